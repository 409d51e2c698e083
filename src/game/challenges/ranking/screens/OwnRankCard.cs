/*
 * Shows one own score and rank on a highlighted card, for the results popup as well as the ranking
 * board. Both call Show again on each tab change, and the card keeps no state besides its labels.
 */
namespace Starvane.Game;

/// <summary>The player's own rank and value in one ranking, whether or not they are in its list.</summary>
public sealed class OwnRankCard : Frame
{
    const int LastExactRank = 20;

    readonly Label myRank = new(Style.Title with { Colour = Palette.Gold });
    readonly Label myScore = new(Style.Title);
    readonly Label scoreTitle = new(Style.Caption);

    public OwnRankCard() : base(Skins.Chosen)
    {
        Padding = (Gap.Normal, Gap.Small);
        Add(new Row(Gap.Normal)
        {
            new Column { Grow = 1 }.Holding(new Label(Style.Caption, "KEY_RANKING_YOUR_RANK"), myRank),
            new Box(Palette.Line) { Width = 2, Margin = (0, Gap.Small) },
            new Column { Grow = 1 }.Holding(scoreTitle, myScore),
        });
    }

    public void Show(RankingKind kind, (int Score, int Rank) own)
    {
        scoreTitle.Term = kind.Term;
        myScore.Text = Ctr_RankingItem.NumberOrNothing(own.Score);
        // Rank 20 is still written out, while 21 and beyond become "20+". The limit is the card's
        // own and does not follow the length of the list beside it.
        myRank.Text = own.Rank > LastExactRank ? $"{LastExactRank}+" : Ctr_RankingItem.NumberOrNothing(own.Rank);
    }
}
