namespace Starvane.Game;

public enum FittingOption { FullyFill, LimitSize }

/// <summary>Gives the label that it is added to the largest whole font size at which its text fits its box on one line.</summary>
/// <remarks>The label's box must come from its layout, not from its text.</remarks>
public sealed class SingleLineFit : Component
{
    (string Text, FittingOption Option, int Cap, Vector2 Room)? fitted;
    float fittedSize;

    public FittingOption fittingOption { get; set; }

    /// <summary>Counts only with <see cref="FittingOption.LimitSize"/>.</summary>
    public int maximumFontSize { get; set; } = 50;

    public void ForceUpdateFontSize() => fitted = null;

    protected override void OnFrame()
    {
        var label = (Label)Owner;
        var wanted = (label.Text, fittingOption, maximumFontSize, Room: label.Size);

        // Measuring allocates, so it waits for a change. A size set from outside stands as long as it fits.
        if (wanted != fitted || (label.FontSize != fittedSize && label.PreferredSize.X >= label.Size.X)) Fit(label);
        if (label.FontSize <= 0)
        {
            Log.Warning("Font size must not be 0. It was automatically changed.");
            label.FontSize = 1;
        }
        (fitted, fittedSize) = (wanted, label.FontSize);
    }

    void Fit(Label label)
    {
        var measured = label.PreferredSize;
        if (measured.X <= 0 || measured.Y <= 0) return;

        var sizes = label.Size * label.FontSize / measured;
        var best = MathF.Floor(Math.Min(sizes.X, sizes.Y));
        label.Lines = 1;
        label.FontSize = fittingOption == FittingOption.LimitSize ? Math.Min(best, maximumFontSize) : best;
    }
}
