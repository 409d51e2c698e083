namespace Starvane.Game;

/// <summary>The star counts that one tier covers, and the tier that follows it.</summary>
public sealed record TierBand(Table_TierLevelData Row, Table_TierLevelData? Next, int Index, int FirstStar)
{
    /// <summary>The stars that it takes to get through the tier.</summary>
    public int Size => Row.absolute_max_exp - FirstStar;

    public Picture? Badge => App.Current.Resources.Load<Picture>(Row.icon_path);

    public string Name => Words.Format(Row.name, Row.sub_level);

    static List<Table_TierLevelData> Rows => AppDataMgr.Instance.TableDataList_Tier;

    /// <summary>The band of a tier, or null when the table has no such tier.</summary>
    public static TierBand? Of(int tier) => Rows.FindIndex(row => row.level == tier) is >= 0 and var index ? At(index) : null;

    public static TierBand At(int index) =>
        new(Rows[index], Rows.ElementAtOrDefault(index + 1), index, index == 0 ? 0 : Rows[index - 1].absolute_max_exp);

    /// <summary>How far through the tier a total of stars is, from 0 to 1.</summary>
    public float Share(int stars) => (float)(stars - FirstStar) / Size;

    public string Progress(int stars) => Figures.OutOf(stars - FirstStar, Size);

    /// <summary>Puts the tier's badge and name into two widgets.</summary>
    public void ShowIn(Image icon, Label name)
    {
        icon.Picture = Badge;
        name.Bind(() => Name);
    }
}
