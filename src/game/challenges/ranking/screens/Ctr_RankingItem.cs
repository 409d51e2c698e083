namespace Starvane.Game;

/// <summary>One row of a ranking: place, tier, nickname and value.</summary>
public sealed class Ctr_RankingItem : Frame
{
    /// <summary>The colours of the first three places.</summary>
    public static readonly IReadOnlyList<SKColor> List_Rank_Color =
        [Palette.Gold, Alloy.Silver.Mid, Alloy.Bronze.Light.Mix(Alloy.Bronze.Mid, 0.5f)];

    readonly Icon medal, user_tier;
    readonly Label user_rank = new(Style.Heading with { Colour = Palette.Muted });
    readonly Label user_name = new(Style.Body) { Grow = 1, TextAlign = Align.Start, Clips = true };
    readonly Label user_score = new(Style.Heading) { MaxWidth = 240, TextAlign = Align.End };

    public Ctr_RankingItem(float height) : base(Skins.Card)
    {
        (Height, Padding) = (height, new(Left: Gap.Small, Right: Gap.Wide));
        float picture = height - Gap.Small;
        // The badges come with the ranking's reply, a row or a page of them at once: no frame waits for their baking.
        Add(new Row(Gap.Small)
        {
            new Node { Width = 96 }.Holding(user_rank, medal = new(null, picture) { BakesInBackground = true }),
            (user_tier = new(null, picture) { BakesInBackground = true }),
            user_name,
            user_score,
        });
    }

    /// <summary>The row is marked as the player's own.</summary>
    public bool Selected => Skin == Skins.Chosen;

    /// <summary>The badge of the tier that so many stars give; none without a star.</summary>
    public static Picture? TierIcon(int stars)
    {
        var data = AppDataMgr.Instance;
        int level = data.GetTierLevel(stars);
        var row = data.TableDataList_Tier.Find(tier => tier.level == level);
        return stars > 0 && row != null ? App.Resources.Load<Picture>(row.icon_path) : null;
    }

    public static string NumberOrNothing(int value) => value > 0 ? Figures.Grouped(value) : RankingEntry.Nothing;

    public void SetVaue(RankingEntry entry, bool isOwn)
    {
        bool hasMedal = entry.Rank <= List_Rank_Color.Count;
        medal.Picture = hasMedal ? Emblems.Medal(entry.Rank) : null;
        medal.Alpha = entry.IsVacant ? 0.45f : 1;
        (user_rank.Text, user_rank.Active) = (Figures.Grouped(entry.Rank), !hasMedal);
        user_tier.Picture = TierIcon(entry.Stars);
        (user_name.Text, user_name.Bold) = (entry.Nickname, isOwn);
        user_score.Text = NumberOrNothing(entry.Score);
        user_name.Colour = user_score.Colour = hasMedal ? List_Rank_Color[entry.Rank - 1] : Palette.Text;
        user_name.Alpha = user_score.Alpha = entry.IsVacant ? 0.45f : 1;
        Skin = isOwn ? Skins.Chosen : entry.IsVacant ? Skins.Well : Skins.Card;
    }
}
