namespace Starvane.Game;

/// <summary>The ways to come by a skin.</summary>
public static class SkinPriceTypeName
{
    /// <summary>Owned from the start.</summary>
    public const string None = "None";

    /// <summary>Won by a rewarded ad.</summary>
    public const string Ads = "Ads";

    /// <summary>Given at a tier.</summary>
    public const string Gift = "gift";

    /// <summary>Given when the level named by the price is cleared.</summary>
    public const string Level = "level";
}

/// <summary>What the rows of the four skin tables share.</summary>
public abstract class Table_SkinData
{
    public string price_type = SkinPriceTypeName.None;
    public int price;
    public string atlas_path = "";

    public abstract int Id { get; }

    public virtual bool IsOwnedFromStart => price_type == SkinPriceTypeName.None;
}

/// <summary>One set of card faces.</summary>
public sealed class Table_CardFrontSkinData : Table_SkinData
{
    public int card_front_skin_id;
    public int thumbnail_card_id;

    public override int Id => card_front_skin_id;
}

/// <summary>One card back.</summary>
public sealed class Table_CardBackSkinData : Table_SkinData
{
    public int card_back_skin_id;
    public string skin_name = "";
    public string skin_bg_name = "";

    public override int Id => card_back_skin_id;
}

/// <summary>One clear animation. Times are in seconds.</summary>
public sealed class Table_CardAnimationData : Table_SkinData
{
    public int card_animation_id;
    public string game_type = "game";
    public int bundle_count;
    public float ani_delay;
    public float fade_start_time;
    public float fade_time;
    public float finish_time;
    public string thumbnail_name = "";
    public string card_animation_path = "";

    public override int Id => card_animation_id;

    public bool IsKlondike => game_type == "Klondike";

    public override bool IsOwnedFromStart => IsKlondike && base.IsOwnedFromStart;
}

/// <summary>One table background. Colours are HTML colour texts.</summary>
public sealed class Table_GameBgSkinData : Table_SkinData
{
    public int game_bg_skin_id;
    public string game_bg_skin_type = "None";
    public string thumbnail_name = "";
    public string bg_skin_path = "";
    public string topbar_skin_path = "";
    public string top_bg_color = "";
    public string arrow_color = "";

    public override int Id => game_bg_skin_id;

    public bool IsTiling => game_bg_skin_type == "Tiling";
}

public static class SkinTables
{
    /// <summary>The row of a selected skin. Old data can name a skin that has none: that is drawn as the first free one.</summary>
    public static T RowToDraw<T>(this List<T> table, int id) where T : Table_SkinData =>
        table.Find(row => row.Id == id) ?? table.Find(row => row.IsOwnedFromStart) ?? table[0];
}
