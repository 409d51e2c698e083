#if DEVELOPER
namespace Starvane.Game;

// The commands that set stars, levels and daily clears. A signed-in player's cloud save would undo them, so they are refused then.
public sealed partial class Ctr_DevMenu
{
    const string RefusedWhenSignedIn = "플랫폼 로그인한 경우\n데이터 변경이 불가능합니다.\n(자동 업데이트됨)";
    const string NoSuchMonth = "2018년 이전 선택\n또는 월을 잘못 입력";
    const string FutureMonth = "미래 선택 불가";
    const int FirstDailyYear = 2018;

    static void Alert(string message) => CommonUi.Instance.ShowMsgAlertPopup(message, MsgButtonType.OK);

    static bool RefuseWhenSignedIn()
    {
        if (User.UserID != "") Alert(RefusedWhenSignedIn);
        return User.UserID != "";
    }

    /// <summary>Lowers a value to its limit, in the entry too.</summary>
    static int AtMost(int most, int value, TextField entry)
    {
        if (value > most) entry.Text = Figures.Plain(most);
        return Math.Min(value, most);
    }

    void BtnClick_SaveTierExp()
    {
        if (RefuseWhenSignedIn() || Amount(ipl_tierExp) is not { } stars || stars == User.Tier_Exp) return;
        User.Tier_Exp = AtMost(Data.TableDataList_Tier[^1].absolute_max_exp, stars, ipl_tierExp);
        Table.Ui_MainMenu.RefreshTierInfo();
        Data.SaveUserData_Local();
    }

    void BtnClick_SaveMaxLevel()
    {
        if (RefuseWhenSignedIn() || Amount(ipl_level) is not { } entered || entered == User.LastClearLevel) return;
        int level = AtMost(Data.TableDataList_Level[^1].end_level, Math.Max(entered, 1), ipl_level);
        if (level < User.LastClearLevel) User.List_LevelClearInfo.RemoveAll(clear => clear.Level > level);
        else User.RecordLevelsUpTo(level);
        User.LastClearLevel = level;
        Data.SaveUserData_Local();
    }

    // At even odds a day counts as cleared on the day itself or a day late, so that both crowns can be seen.
    void BtnClick_DailyClear() => ChangeEnteredDays(day => User.AddClearedDay(day, day.AddHours(App.Random.Next(100) < 50 ? 12 : 24)));

    void BtnClick_DeleteDaily() => ChangeEnteredDays(day =>
    {
        if (User.Data_DailyChallenge.Find(cleared => cleared.Challenge_Date == day) is { } record) User.Data_DailyChallenge.Remove(record);
    });

    /// <summary>Applies a change to every day of the entered month that has come, and saves.</summary>
    void ChangeEnteredDays(Action<DateTime> change)
    {
        if (RefuseWhenSignedIn() || WholeNumber(ipl_dailyYear) is not { } year || WholeNumber(ipl_dailyMonth) is not { } month) return;
        var today = App.Calendar.Today;
        if (year < FirstDailyYear || month is < 1 or > 12)
        {
            Alert(NoSuchMonth);
        }
        else if (year > today.Year || (year == today.Year && month > today.Month))
        {
            Alert(FutureMonth);
        }
        else
        {
            for (var day = new DateTime(year, month, 1); day.Month == month && day <= today; day = day.AddDays(1)) change(day);
            Data.SaveUserData_Local();
        }
    }
}
#endif
