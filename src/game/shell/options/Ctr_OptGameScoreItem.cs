/*
 * Shows one record, or an empty place, in a row that the list may fill again for another rank.
 * Both refresh methods go through SetRank for the number and the colours, then choose the card
 * skin and set score and date themselves. Because a row can change from one kind to the other,
 * each path sets the skin, and SetRank sets the text colours for medal ranks and other ranks
 * alike.
 */
namespace Starvane.Game;

/// <summary>One row of the records panel: rank, score and date. The first three ranks are gold, silver and bronze.</summary>
public sealed class Ctr_OptGameScoreItem : Frame
{
    const string Blank = "---";
    const float DiscSize = 76;

    static readonly Alloy[] Metals = [Alloy.Gold, Alloy.Silver, Alloy.Bronze];

    readonly Box img_rankBG = new(SKColors.Transparent, Skins.Corner) { Floats = true, OutlineWidth = 2 };
    readonly Box disc = new(SKColors.Transparent, DiscSize) { Square = DiscSize, OutlineWidth = 4 };
    readonly Label lbl_rank = new(Style.Heading);
    readonly Label lbl_score = new(Style.Title with { Size = 48 }) { Grow = 1, TextAlign = Align.Start };
    readonly Label lbl_date = new(Style.Body with { Size = 36 }) { TextAlign = Align.End };

    public Ctr_OptGameScoreItem() : base(Skins.Card)
    {
        Padding = new(Left: Gap.Small, Right: 40);
        Add(img_rankBG);
        Add(new Row(Gap.Normal) { new Node { Width = 120 }.Holding(disc, lbl_rank), lbl_score, lbl_date });
    }

    public void RefreshUi(int rank, int score, DateTime date)
    {
        SetRank(rank);
        Skin = Skins.Card;
        lbl_score.Text = Figures.Grouped(score);
        lbl_date.Term = "KEY_RECORD_DATE";
        lbl_date.SetParameter("DAY", date.Day);
        lbl_date.SetParameter("MONTH", date.Month);
        lbl_date.SetParameter("YEAR", date.Year);
    }

    public void RefreshUiBlank(int rank)
    {
        SetRank(rank);
        Skin = Skins.Well;
        lbl_score.Term = lbl_date.Term = Blank;
    }

    void SetRank(int rank)
    {
        lbl_rank.Text = Figures.Grouped(rank);
        // Ranks count from 1, so ranks 1 to 3 show the disc and the tinted ground, and rank 4
        // hides both.
        img_rankBG.Active = disc.Active = rank <= Metals.Length;
        if (rank > Metals.Length)
        {
            (lbl_rank.Colour, lbl_score.Colour, lbl_date.Colour) = (Palette.Muted, Palette.Text, Palette.Text);
            return;
        }

        // Rank 1 reads index 0, gold, and rank 3 reads index 2, bronze; a rank of 0 would give
        // index -1 and throw.
        var metal = Metals[rank - 1];
        (img_rankBG.Colour, img_rankBG.Outline) = (metal.Mid.Faded(0.08f), metal.Mid.Faded(0.7f));
        (disc.Colour, disc.Outline, lbl_rank.Colour) = (metal.Mid, metal.Light, Palette.Night);
        lbl_score.Colour = lbl_date.Colour = metal.Mid.Mix(metal.Light, 0.5f);
    }
}
