namespace Starvane.Game;

/// <summary>The words and pictures that the calendar, the crown panel and the trophy collection share.</summary>
static class DailyLook
{
    public const string MonthAndYear = "KEY_DAILY_MONTH_YEAR";

    public static string MonthName(int month) => Words.Of("KEY_MONTH_" + PlainJson.Text(month));

    /// <summary>Fills a text's YEAR, MONTH and DAY.</summary>
    public static void ShowDate(this Label label, DateTime date)
    {
        label.SetParameter("YEAR", date.Year);
        label.SetParameter("MONTH", MonthName(date.Month));
        label.SetParameter("DAY", date.Day);
    }

    /// <summary>Puts a month's picture on a postcard; false when the daily table has no row for it.</summary>
    public static bool ShowMonth(this Postcard postcard, int month)
    {
        if (AppDataMgr.Instance.TableDataList_Daily.Find(row => row.month_time == month) is not { } data)
            return false;
        postcard.Picture = App.Current.Resources.Load<Picture>(data.bg_path);
        return true;
    }

    public static Picture Emblem(this Crown crown) => crown switch
    {
        Crown.SameDay => Emblems.Crown,
        Crown.OtherDay => Emblems.CrownLate,
        _ => Emblems.CrownEmpty,
    };
}
