namespace Starvane.Game;

/// <summary>The words and pictures that the calendar, the crown panel and the trophy collection share.</summary>
static class DailyLook
{
    public const string MonthAndYear = "KEY_DAILY_MONTH_YEAR";

    /// <summary>The months as they stand alone. Inside a date some languages decline them or drop the capital.</summary>
    public static readonly string[] Key_Month =
    [
        "KEY_MONTH_JANUARY", "KEY_MONTH_FEBRARY", "KEY_MONTH_MARCH", "KEY_MONTH_APRIL", "KEY_MONTH_MAY", "KEY_MONTH_JUNE",
        "KEY_MONTH_JULY", "KEY_MONTH_AUGUST", "KEY_MONTH_SEPTEMBER", "KEY_MONTH_OCTOBER", "KEY_MONTH_NOVEMBER", "KEY_MONTH_DECEMBER",
    ];

    /// <summary>Fills a text's YEAR, MONTH, MONTH_NAME and DAY.</summary>
    public static void ShowDate(this Label label, DateTime date)
    {
        label.SetParameter("YEAR", date.Year);
        label.SetParameter("MONTH", Words.Of("KEY_MONTH_" + PlainJson.Text(date.Month)));
        label.SetParameter("MONTH_NAME", Words.Of(Key_Month[date.Month - 1]));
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
