/*
 * Shows a caption and a number on a tile. The constructor builds the parts, and Show, which may be
 * called repeatedly, resets them and starts the count.
 */
namespace Starvane.Game;

/// <summary>One figure of a won game on a tile. It counts up to its value, and then shows whether that is a new best.</summary>
public sealed class ResultFigure : Frame
{
    const float CountTime = 0.7f;

    readonly Label value = new(Style.Title);
    readonly Box newBest = new(Palette.Gold, 48)
    {
        Floats = true,
        Height = 48,
        AlignX = Align.Centre,
        AlignY = Align.Start,
        Y = 24,
        Padding = (Gap.Small, 0),
    };

    public ResultFigure(string term, Picture icon) : base(Skins.Card)
    {
        (Name, Grow, Padding) = (term, 1, new(Gap.Small, Gap.Wide, Gap.Small, Gap.Normal));
        Add(new Column(Gap.Tight)
        {
            new Row(Gap.Tight) { Justify = Align.Centre }.Holding(new Icon(icon, 36, Palette.Gold), new Label(Style.Caption, term)),
            value,
        });
        Add(newBest.Holding(new Label(new(28, Palette.Night, Bold: true), "KEY_RESULT_NEW_BEST")));
    }

    public void Show(int amount, Func<int, string> format, bool isNewBest)
    {
        // ShowWin can run twice for one win, through Foresee and RefreshUi, and two counts would
        // write to the same label.
        KillTweens();
        (value.Text, newBest.Active, Skin) = (format(0), isNewBest, isNewBest ? Skins.Chosen : Skins.Card);
        // A float holds whole numbers exactly just up to 16,777,216, so the product is taken in
        // double and the count ends on the exact amount.
        _ = new Tween(this, CountTime, null, share => value.Text = format((int)Math.Round(amount * (double)share)));
        newBest.PopIn(0.3f, CountTime);
    }
}
