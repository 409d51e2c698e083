namespace Starvane.Game;

/// <summary>
/// What a document from outside (a cloud save, or the previous version's data) may name: the levels and skins that the game's
/// tables hold, and the days that the calendar can open. One that names more is refused whole. A level far beyond the last would
/// otherwise give the record a clear of every level up to it, and make every later save slow.
/// </summary>
/// <remarks>
/// The days are not bound to the daily table: a day past its end is played with one of its deals, and a day can be opened ahead,
/// so a document that this game wrote on any date, on this device or another, is always taken back.
/// </remarks>
public sealed class DocumentLimits(int lastLevel, IEnumerable<(SkinType Kind, int Id)> skins)
{
    readonly HashSet<(SkinType, int)> skins = [.. skins];

    public int Level(int level) => level <= lastLevel ? level : throw new FormatException($"There is no level {level}.");

    public int Skin(SkinType kind, int id) => skins.Contains((kind, id)) ? id : throw new FormatException($"There is no {kind} skin {id}.");

    public DateTime Day(DateTime day) =>
        day.Date >= DailyCalendar.FirstDay && day.Date <= DailyCalendar.LastDay ? day : throw new FormatException($"There is no challenge on {day:d}.");

    /// <summary>A day opened by an ad, in the text form in which the records keep it.</summary>
    public string AdDay(string text) =>
        AppDataMgr.DailyAdDay(text) is { } day && Day(day) == day ? text : throw new FormatException($"There is no day {text}.");
}
