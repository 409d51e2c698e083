namespace Starvane.Game;

/// <summary>A picture in a square. Give a tint for the white pictograms of <see cref="Icons"/>.</summary>
public sealed class Icon : Image
{
    public Icon(Picture? picture, float size = 56, SKColor? tint = null) : base(picture)
    {
        Square = size;
        Tint = tint ?? SKColors.White;
    }
}

/// <summary>A mark on its parent's top right corner: a dot that asks for attention, or a pill with a text.</summary>
public sealed class Badge : Box
{
    public Badge(string text = "", SKColor? colour = null) : base(colour ?? Palette.Danger.Mix(Palette.Night, 0.1f), 48)
    {
        (Floats, AlignX, AlignY, SortingOrder, Position) = (true, Align.End, Align.Start, 2, new(8, 8));
        (Outline, Height, MinWidth) = text == "" ? (Palette.Text, 32, 32) : (Palette.Text, 48, 48);
        Add(Label = new(new(30, colour == null ? SKColors.White : Palette.Night, Bold: true), text) { Margin = (12, 0) });
    }

    public Label Label { get; }
}

/// <summary>A ring of dots that turns while it is shown.</summary>
public sealed class Spinner : Image
{
    const int Dots = 10;

    static readonly Picture Ring = new(100, 100, canvas =>
    {
        for (var i = 0; i < Dots; i++)
        {
            var share = (i + 1f) / Dots;
            canvas.At(50, 50, () => canvas.Disc(0, -40, 4 + 5 * share, Palette.Gold.Faded(share)), degrees: 360 * share);
        }
    });

    public Spinner(float size = 112) : base(Ring) => Square = size;

    protected override void OnFrame() => Rotation = -360f / Dots * (int)(App.Clock.RealTime * 12 % Dots);
}
