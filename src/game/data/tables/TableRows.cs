namespace Starvane.Game;

/// <summary>One chapter of the level challenge.</summary>
public sealed class Table_LevelData
{
    public int chapter_id;
    public string name = "0";
    public int begin_level;
    public int end_level;
}

/// <summary>The pictures of one card, by their names in a front skin's atlas.</summary>
public sealed class Table_CardData
{
    public int card_id;

    /// <summary>"Spade", "Diamond", "Heart" or "Clover".</summary>
    public string card_type = "0";

    /// <summary>"Num_" and the rank.</summary>
    public string card_number = "0";
    public string main_icon_name = "0";
    public string type_icon_name = "0";
    public string number_icon_name = "0";
    public string bg_skin_name = "0";
}

/// <summary>The calendar picture of one month.</summary>
public sealed class Table_DailyChallengeData
{
    public int daily_id;
    public int month_time;
    public string bg_path = "";
}

/// <summary>One tier.</summary>
public sealed class Table_TierLevelData
{
    public int level;

    /// <summary>A term whose "{0}" takes <see cref="sub_level"/>.</summary>
    public string name = "None";
    public int sub_level;

    /// <summary>The star count at which the next tier begins.</summary>
    public int absolute_max_exp;
    public string icon_path = "";
}

/// <summary>The skin gift of one tier.</summary>
public sealed class Table_TierGiftSkinData
{
    public int tier;
    public int gift;

    /// <summary>1 front, 2 back, 3 background, 4 animation; 0 any kind.</summary>
    public int type;
}

/// <summary>One mission.</summary>
public sealed class Table_MissonData
{
    public int idx;

    /// <summary>0 keeps the row out of every draw.</summary>
    public int appear = 1;

    /// <summary>Only grades 1 and 2 replace a mission that the player changes.</summary>
    public int grade = 1;

    /// <summary>The missions of a day are all of different types.</summary>
    public int type;
    public int reward_star;
    public string localize_idx = "";
    public int value1;
    public int value2;
    public int isContinueWinning;

    /// <summary>The target: "[v1]", "[v2]" or "[range]"; any other text means 1.</summary>
    public string max_progress = "";
}
