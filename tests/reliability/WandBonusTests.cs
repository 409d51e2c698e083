namespace Starvane.Tests;

/// <summary>The day's wand for three missions reaches the disk only with or after the record that says it was taken.</summary>
public sealed class WandBonusTests
{
    const string Collect = "KEY_MISSIONS_BONUS_COLLECT";

    static AppDataMgr Data => AppDataMgr.Instance;

    // Round 0 refuses the player's record until the window closes; each round after it kills the program at one more file
    // operation of the collection. After a restart the bonus is taken once in all, as it would be collected again if it can.
    [Fact]
    public void The_days_wand_is_given_once_whether_its_saves_are_refused_or_cut_short()
    {
        for (var dying = 0; ; dying++)
        {
            using var game = Arrive();
            var wands = Data.Data_User_Item_Wand;
            var steps = 0;
            game.Disk.Fails = dying == 0
                ? (operation, file) => operation == "write" && file.StartsWith("DATA_USER.", StringComparison.Ordinal)
                : (_, _) => ++steps >= dying;
            game.Press(Collect).Wait(1.1f);
            var outlived = dying > 0 && steps < dying;
            if (dying == 0) game.Close();
            else game.Kill();
            game.Disk.Fails = (_, _) => false;

            game.AtTable();
            var again = Open(game).CanPress(Collect);
            if (again) game.Press(Collect).Wait(1.1f).Back().Wait(1);
            Assert.True(wands + 1 == Data.Data_User_Item_Wand, $"Round {dying}: {wands} wands became {Data.Data_User_Item_Wand}, collected again: {again}");
            if (outlived) break;
        }
    }

    // A veteran whose three missions are done and rewarded, on the mission screen.
    static Harness Arrive()
    {
        var game = new Harness().AtTable(data =>
        {
            data.Data_User.Tier_Exp = 1010;
            data.InitMission();
            foreach (var slot in (int[])[0, 1])
            {
                data.ForceCompleteMission(slot);
                data.MissionAt(slot)!.reward_star = 1;
            }
        });
        Open(game);
        Data.ForceCompleteMission(2);
        game.Press("close").Press("game");
        return Open(game);
    }

    static Harness Open(Harness game) => game.Press("missions").Until(() => game.CanPress("help"));
}
