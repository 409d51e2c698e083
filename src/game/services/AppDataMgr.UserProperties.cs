/*
 * Starts the services and tells analytics who the player is. HelperLoadSDK is a routine that loads
 * the SDK, waits for it and then restores the ad counters. InitUserDates settles the two dates
 * before it calls SendUserProperty, which puts them in its event. SendUserProperty gathers its
 * values in groups, sets them as single properties and then sends them together as one event.
 */
namespace Starvane.Game;

// The data manager's part of starting the services, and what analytics are told about the player.
public sealed partial class AppDataMgr
{
    const string RegistrationDateKey = "DATEREGISTUSER";

    /// <summary>Records when the player first came and when they came this time.</summary>
    public void InitUserDates()
    {
        Date_Login = Toolkit.Time_PST.now;
        if (Toolkit.isNRU)
        {
            // Both dates take the one reading of the clock, so a new player's registration and
            // first login are equal.
            Date_Regist = Date_Login;
            Prefs.SetString(RegistrationDateKey, DateText.General(Date_Regist));
        }
        else
        {
            // If the stored text cannot be read as a date, Date_Regist keeps the value it already
            // had.
            Date_Regist = DateText.Read(Prefs.GetString(RegistrationDateKey)) ?? Date_Regist;
        }
        SendUserProperty();
    }

    /// <summary>Sets every user property, and sends them all again as one event.</summary>
    public void SendUserProperty()
    {
        var (one, three) = (Data_User.Cloud_Statistics, Data_User.Cloud_Statistics_3Draw);
        int plays = Saturating.Add(one.Cnt_TotalPlay, three.Cnt_TotalPlay);
        // The ratio below divides only when there is at least one win, so a player without plays
        // gets "0" and not 0/0. With 3 wins in 12 plays it is "25.00 %".
        int wins = Saturating.Add(one.Cnt_SuccessGame, three.Cnt_SuccessGame);
        (string Name, object Value)[] group = [("ab_uid", NowConfigData?.UID ?? "")];
        (string Name, object Value)[] progress =
        [
            ("review_flag", EventText.Flag(Prefs.GetInt(SettingKeyName.ReviewDo) > 9)),
            ("notification_flag", EventText.Flag(Prefs.GetInt(SettingKeyName.OptionPush) > 0)),
            ("game_count", plays),
            ("clear_ratio", wins < 1 ? "0" : ((float)wins / plays).ToString("P2", CultureInfo.InvariantCulture)),
            ("best_level", Data_User.LastClearLevel),
            ("cur_star", Data_User.Tier_Exp),
            ("theme_change_count", Cnt_ChangeTheme),
        ];
        (string Name, object Value)[] records =
        [
            ("new_record_score", Math.Max(one.BestScore, three.BestScore)),
            ("new_record_move", Math.Min(one.Cnt_BestMoveSuccess, three.Cnt_BestMoveSuccess)),
            ("new_record_time", Math.Min(one.Sec_BestClear, three.Sec_BestClear)),
        ];
        (string Name, object Value)[] holdings =
        [
            ("seed_level_ver", TableData_SeedLevel.version),
            ("seed_daily_ver", TableData_SeedDaily.version),
            ("seed_winning_ver", TableData_SeedWinning.version),
            ("item_wand", Data_User_Item_Wand),
        ];

        // Loops rather than queries over the pairs, which the ahead-of-time compiler leaves out: this runs in a frame of the start.
        Toolkit.LogSetUserProperty("user_id", Toolkit.ev_uuid);
        SetEach(group);
        SetEach(progress);
        // A record of 0 or less is not set as a property, though Flatten still puts it in the
        // event.
        SetEach(records, onlyAboveZero: true);
        SetEach(holdings);

        // The order of the calls below is the order of the event's fields. The dates and
        // platform_id go only into the event, while user_id is set only as a property.
        var summary = new List<object>();
        Flatten(group);
        Add("regist_date", DateText.General(Date_Regist));
        Add("last_login_date", DateText.General(Date_Login));
        Flatten(progress);
        Flatten(records);
        Add("platform_id", Data_User.UserID == "" ? EventText.NotAvailable : Data_User.UserID);
        Flatten(holdings);
        Toolkit.LogEvent("UserProperty_Event", [.. summary]);

        void Flatten((string Name, object Value)[] properties)
        {
            foreach (var (name, value) in properties)
                Add(name, value);
        }

        void Add(string name, object value)
        {
            summary.Add(name);
            summary.Add(value);
        }

        void SetEach((string Name, object Value)[] properties, bool onlyAboveZero = false)
        {
            foreach (var (name, value) in properties)
            {
                // The value is an object, so this pattern matches only a boxed int above zero; a
                // record held in another number type would be skipped.
                if (!onlyAboveZero || value is > 0)
                    Toolkit.LogSetUserProperty(name, value);
            }
        }
    }

    IEnumerator<Wait> HelperLoadSDK()
    {
        // The click handlers are in place before loading starts, so an ad that the SDK brings up
        // finds them set.
        Toolkit.Callback_AdClick_Interstitial = OnClickAd_Interstitial;
        Toolkit.Callback_AdClick_Banner = OnClickAd_Banner;
        Toolkit.Callback_AdClick_RewardAd = OnClickAd_Reward;
        Toolkit.LoadSDK();
        // The routine rests here until loading is complete; what follows, including the restored
        // counters, must not be expected earlier.
        yield return Wait.Until(() => Toolkit.LoadSdkComplete);

        var counters = AppUtil.LoadBinaryData<AdsCountData>(SaveDataName.AdsCount);
        // When nothing could be loaded, new counters take over and are saved at once, so the next
        // start has a file to read.
        Data_AdsCount = counters ?? new();
        if (counters == null)
            SaveUserAdsData();

        Toolkit.LogSetUserID(Toolkit.ev_uuid);
        // Only these days are reported: day 3 sends af_d3, day 4 sends nothing.
        if (Toolkit.dayFromInstall is 1 or 2 or 3 or 5 or 7 or 14 or 30)
            Toolkit.LogEventAttr($"af_d{Toolkit.dayFromInstall}", "user-id", Toolkit.ev_uuid);
        // Comes last, so the routine is not reported as ended before Data_AdsCount is set.
        EndRoutine_Enum(Name_Routine.HelperLoadSDK);
    }
}
