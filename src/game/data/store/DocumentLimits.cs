namespace Starvane.Game;

/// <summary>
/// What a document from outside (a cloud save, or the previous version's data) may name: the levels, skins and days that the
/// game's tables hold. One that names more is refused whole. A level far beyond the last would otherwise give the record a clear
/// of every level up to it, and make every later save slow.
/// </summary>
/// <param name="days">How many days, from the first, have a daily challenge.</param>
public sealed class DocumentLimits(int lastLevel, IEnumerable<(SkinType Kind, int Id)> skins, int days)
{
    readonly HashSet<(SkinType, int)> skins = [.. skins];
    readonly DateTime lastDay = DailyCalendar.FirstDay.AddDays(days - 1);

    public int Level(int level) => level <= lastLevel ? level : throw new FormatException($"There is no level {level}.");

    public int Skin(SkinType kind, int id) => skins.Contains((kind, id)) ? id : throw new FormatException($"There is no {kind} skin {id}.");

    public DateTime Day(DateTime day) =>
        day.Date >= DailyCalendar.FirstDay && day.Date <= lastDay ? day : throw new FormatException($"There is no challenge on {day:d}.");

    /// <summary>A day opened by an ad, in the text form in which the records keep it.</summary>
    public string AdDay(string text) =>
        AppDataMgr.DailyAdDay(text) is { } day && Day(day) == day ? text : throw new FormatException($"There is no day {text}.");
}
