namespace Starvane.Game;

/// <summary>What lies on the table besides the cards, drawn at 100 to a world unit.</summary>
public static class TableArt
{
    public const float PerUnit = 100;

    const float ShadowMargin = 10;

    /// <summary>A resting card's shadow: tight, so that a column's many shadows do not add up to a black rim.</summary>
    public static readonly Picture Shadow = AroundCard(ShadowMargin, (canvas, card) =>
    {
        card.Offset(0, 1.6f);
        canvas.Slab(card, CardFronts.Corner, SKColors.Black.Faded(0.30f), blur: 2.6f);
    }, soft: true);

    public static readonly Picture LiftedShadow = AroundCard(24, (canvas, card) =>
    {
        card.Inflate(-2, -2);
        canvas.Slab(card, CardFronts.Corner, SKColors.Black.Faded(0.34f), blur: 8);
    }, soft: true);

    public static readonly Picture HintGlow = Glow(Palette.Gold, Palette.GoldLight);

    public static readonly Picture FlightGlow = Glow(new(0xFF6FD3FF), new(0xFFE2F6FF));

    public static readonly Picture ColumnOutline = Outline("K");

    public static readonly Picture FoundationOutline = Outline("A");

    public static readonly Picture StockOutline = Outline("");

    public static readonly Picture WasteOutline = AroundCard(0, (canvas, card) =>
        canvas.Slab(SKRect.Inflate(card, -3, -3), CardFronts.Corner - 1, SKColors.Black.Faded(0.10f)));

    /// <summary>A white ring, for tinting.</summary>
    public static readonly Picture Ripple = new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 46, Ink.Radial(50, 50, 46, SKColors.White.Faded(0), SKColors.White.Faded(0.04f), SKColors.White.Faded(0.3f)));
        canvas.Disc(50, 50, 46, SKColors.White, stroke: 3.5f);
    });

    /// <summary>A white four-pointed glint, for tinting.</summary>
    public static readonly Picture Glint = new(100, 100, canvas =>
    {
        canvas.Disc(50, 50, 30, Ink.Radial(50, 50, 30, SKColors.White.Faded(0.55f), SKColors.White.Faded(0)));
        canvas.Shape("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", SKColors.White);
    });

    /// <summary>Darkens the table's edges behind the celebration of a win.</summary>
    // Made once for the life of the game: it is drawn in every frame of a celebration.
    static readonly SKShader SpotlightShade = SKShader.CreateRadialGradient(
        new(50, 48), 72, [Palette.Night.Faded(0.12f), Palette.Night.Faded(0.35f), Palette.Night.Faded(0.8f)], SKShaderTileMode.Clamp);

    /// <summary>The shade that puts a table in the spotlight, stretched over the window.</summary>
    public static Wash Spotlight() => new(SpotlightShade, new(100, 100));

    /// <summary>
    /// A card and its <see cref="Shadow"/> as one picture, which costs half as much to turn as the two. Its edge is the shadow's,
    /// but the face within is sharp.
    /// </summary>
    public static Picture WithShadow(Picture face) => AroundCard(ShadowMargin, (canvas, card) =>
    {
        Shadow.Paint(canvas, SKRect.Create(Shadow.Width, Shadow.Height));
        face.Paint(canvas, card);
    }, soft: true, sharpWithin: true);

    /// <summary>The picture at its own size in world units.</summary>
    public static Image Sprite(Picture picture) => new(picture, Fit.Stretch) { Width = picture.Width / PerUnit, Height = picture.Height / PerUnit };

    static Picture AroundCard(float margin, Action<SKCanvas, SKRect> paint, bool soft = false, bool sharpWithin = false) => new(
        CardFronts.Width + 2 * margin, CardFronts.Height + 2 * margin,
        canvas => paint(canvas, SKRect.Create(margin, margin, CardFronts.Width, CardFronts.Height)))
    { Soft = soft, SharpWithin = sharpWithin };

    static Picture Glow(SKColor halo, SKColor rim) => AroundCard(36, (canvas, card) =>
    {
        canvas.Slab(SKRect.Inflate(card, 10, 10), CardFronts.Corner + 10, halo, blur: 9);
        canvas.Slab(SKRect.Inflate(card, 7, 7), CardFronts.Corner + 7, halo);
        canvas.Slab(SKRect.Inflate(card, 6.5f, 6.5f), CardFronts.Corner + 6.5f, rim, stroke: 2);
    });

    // A shallow hollow with a light rim shows on dark and on pale tables alike. It is a little smaller than the card that hides it.
    static Picture Outline(string letter) => AroundCard(0, (canvas, card) =>
    {
        card.Inflate(-3, -3);
        canvas.Slab(card, CardFronts.Corner - 1, Ink.Linear(0, card.Top, 0, card.Bottom, SKColors.Black.Faded(0.26f), SKColors.Black.Faded(0.14f)));
        canvas.Slab(card, CardFronts.Corner - 1, Palette.Text.Faded(0.36f), stroke: 2.6f);
        canvas.Slab(SKRect.Inflate(card, -8, -8), CardFronts.Corner - 6, Palette.Text.Faded(0.10f), stroke: 1.2f);
        if (letter.Length > 0) canvas.Letters(letter, card.MidX, card.MidY + 27, 76, Palette.Text.Faded(0.26f));
    });
}
