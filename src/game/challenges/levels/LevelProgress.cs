namespace Starvane.Game;

/// <summary>Where the player stands among the levels, which open strictly in order.</summary>
/// <param name="Current">The level on the table, or else the next one.</param>
public readonly record struct LevelProgress(int LastCleared, int Current)
{
    public int Next => LastCleared + 1;

    public static LevelProgress OfPlayer()
    {
        var (playing, cleared) = (AppDataMgr.Instance.Data_Playing, AppDataMgr.Instance.Data_User.LastClearLevel);
        return new(cleared, playing.NowGameMode == GameMode.LevelChallenge ? playing.NowLevel : cleared + 1);
    }

    public static int Length(Table_LevelData chapter) => chapter.end_level - chapter.begin_level + 1;

    public int ClearedIn(Table_LevelData chapter) => Math.Clamp(Next - chapter.begin_level, 0, Length(chapter));
}
