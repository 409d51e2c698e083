namespace Starvane.Game;

/// <summary>The keys of the facts of a won game, which missions are tested against. An absent key means "no".</summary>
public static class MissionFact
{
    public const string Wands = "Cnt_UseItem_MagicWand";
    public const string Undos = "Cnt_UseUndo";
    public const string Hints = "Cnt_UseHint";
    public const string Recycles = "Cnt_RefreshDeck";
    public const string Score = "NowScore";
    public const string Moves = "NowMove";
    public const string Time = "NowTime";
    public const string GameMode = "GameMode";
    public const string ScoreType = "ScoreType";
    public const string DrawThree = "is3DrawGame";
    public const string Level = "NowLevel";
    public const string Chapter = "Chapter";
    public const string Today = "Today";
    public const string BronzeTrophy = "isBronzeTrophy";
    public const string SilverTrophy = "isSilverTrophy";
    public const string GoldTrophy = "isGoldTrophy";
}
