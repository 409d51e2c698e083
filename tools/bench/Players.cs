namespace Starvane.Bench;

/// <summary>Installs whose data folders the probes start from. Each player has consented and has left a game on the table.</summary>
static class Players
{
    /// <summary>The lowest card of the run that is dragged.</summary>
    public const string Run = "S13";

    /// <summary>The card that is still to go up in a game that is all but won.</summary>
    public const string LastCard = "H13";

    /// <summary>A clear animation that keeps all the cards in the air for over a second, each of them turned.</summary>
    const int Ring = 23;

    public static Harness InMidGame() => Leave(
        "S13 H12 C11 D10 S9 H8 C7 | -S2 H5 | -S3 -D4 C9 | -S4 -D5 -C2 D12 | -S5 -D6 -C3 -H2 S7 | -S6 -D7 -C4 -H3 -H4 D3 S10"
        + " | -S8 -D8 -C5 -H6 -H7 -H9 C13 | * | C6 | S1 | D1 | H1 | C1");

    public static Harness AboutToWin(int levels = 0, int days = 0, int scores = 0) => Leave(
        $"{LastCard} | | | | | | | | | S1..13 | D1..13 | H1..12 | C1..13", data =>
        {
            var (user, today) = (data.Data_User, App.Current.Calendar.Today);
            user.Selected_CardAnimation = Ring;
            user.ClearLevelsUpTo(levels);
            for (var day = 1; day <= days; day++) user.AddClearedDay(today.AddDays(-day), today);
            user.Tier_Exp = levels + days;
            data.Data_ListGameRecord =
                [.. Enumerable.Range(0, scores).Select(i => new GameRecordData { score = i, date = today.AddHours(-i) })];
            data.SaveGameRecordData();
        });

    public static Harness Veteran() => AboutToWin(levels: 600, days: 3000, scores: 10_000);

    static Harness Leave(string piles, Action<AppDataMgr>? prepare = null)
    {
        var game = new Harness().Laid(piles, prepare: data =>
        {
            // The clock starts with the first move.
            data.Data_Playing.NowMove = 20;
            App.Current.Prefs.SetInt(SettingKeyName.AgreeTerm, 1);
            App.Current.Prefs.SetInt(SettingKeyName.AgreePrivacy, 1);
            prepare?.Invoke(data);
        });
        game.Close();
        return game;
    }
}
