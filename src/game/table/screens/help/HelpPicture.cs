/*
 * Builds a help illustration as a chain of calls. OnFelt or On makes the picture with its
 * background and fixed size, and the methods after it add content and return the same picture, so
 * that calls can follow one another. All content is positioned through Put. Cards and Spread split
 * a text into card names and have Card turn each name into a node with its shadow, its face from
 * Art and its gold frame.
 */
namespace Starvane.Game;

/// <summary>The illustration of a help page: cards, emblems, arrows and captions, placed from its middle with y upwards.</summary>
sealed class HelpPicture : Image
{
    /// <summary>
    /// Positions count from the middle, so the edges lie at x = -416 and 416 and at y = -250 and
    /// 250.
    /// </summary>
    const float Wide = 832, High = 500;
    const float CardWidth = 128;
    const float RunStep = 0.46f, FaceDownStep = 0.16f;

    static readonly Picture Felt = Backgrounds.Table(Backgrounds.Find("Skins/Backgrounds/felt")!, tiled: true);

    static readonly Picture Outline = new(CardFronts.Width, CardFronts.Height, canvas =>
    {
        // The inset of 2 leaves room for the outer half of the stroke, 1.5 wide, which the
        // picture's edge would otherwise cut off.
        var box = SKRect.Create(2, 2, CardFronts.Width - 4, CardFronts.Height - 4);
        canvas.Slab(box, CardFronts.Corner, SKColors.Black.Faded(0.16f));
        canvas.Slab(box, CardFronts.Corner, SKColors.White.Faded(0.35f), stroke: 3);
    });

    static readonly Picture CardShadow = new(CardFronts.Width + 40, CardFronts.Height + 40, canvas =>
        canvas.Slab(SKRect.Create(20, 21, CardFronts.Width, CardFronts.Height), CardFronts.Corner, SKColors.Black.Faded(0.4f), blur: 4));

    HelpPicture(Picture ground, Fit fit) : base(ground, fit) => (Width, Height, Corner) = (Wide, High, Skins.Corner);

    public static HelpPicture OnFelt() => new(Felt, Fit.Stretch);

    public static HelpPicture On(Picture scenery) => new(scenery, Fit.Cover);

    /// <summary>
    /// Overwrites the node's alignment and position, so values that a caller set on them beforehand
    /// are lost. The point (x, y) is where the node's centre goes, not a corner.
    /// </summary>
    public HelpPicture Put(float x, float y, Node node)
    {
        (node.AlignX, node.AlignY, node.Position) = (Align.Centre, Align.Centre, new(x, y));
        return this.Holding(node);
    }

    /// <summary>Cards as a column lays them, from the one at (x, y) downwards.</summary>
    /// <param name="cards">Such as "# # 9S 8H": "#" lies face down, "_" is an empty place, and a closing "*" lights a card up.</param>
    public HelpPicture Cards(float x, float y, string cards, float width = CardWidth)
    {
        // Names must be parted by exactly one space: a second one yields an empty name, and
        // reading its first character throws.
        foreach (var card in cards.Split(' '))
        {
            Put(x, y, Card(card, width));
            // The step depends on the card just placed, as a face-down card shows less of itself.
            // At width 128, "# # 9S 8H" from y = 200 lands at 200, 179.52, 159.04 and 100.16.
            y -= width * (card[0] == '#' ? FaceDownStep : RunStep);
        }
        return this;
    }

    /// <summary>Cards side by side, from the one at (x, y) rightwards.</summary>
    public HelpPicture Spread(float x, float y, float step, string cards, float width = CardWidth)
    {
        foreach (var (i, card) in cards.Split(' ').Index()) Put(x + i * step, y, Card(card, width));
        return this;
    }

    public HelpPicture Emblem(float x, float y, Picture emblem, float size, SKColor? tint = null) =>
        Put(x, y, new Icon(emblem, size, tint));

    public HelpPicture Caption(float x, float y, string term, float room = 240, SKColor? colour = null) => Put(x, y,
        new Box(Palette.Night.Faded(0.78f), 48) { Padding = (20, 4), MaxWidth = room }
            .Holding(new Label(new(30, colour ?? Palette.Text, Bold: true), term)));

    /// <summary>A gold arrow that bows to its left by <paramref name="bow"/>.</summary>
    public HelpPicture Arrow(float fromX, float fromY, float toX, float toY, float bow = 0)
    {
        const float Rim = 28;
        var (from, to) = (new Vector2(fromX, fromY), new Vector2(toX, toY));
        var length = Vector2.Distance(from, to);
        // Rim keeps the line's thickness and the arrowhead, which reaches 14 past the end and 17
        // to either side, inside the picture. The height is doubled because the bow may go either
        // way.
        var half = Math.Abs(bow) + Rim;
        var arrow = new Picture(length + 2 * Rim, 2 * half, canvas => canvas.At(Rim, half, () =>
        {
            // A quadratic curve rises to half the height of its control point, hence 2 * bow. For
            // length 200 and bow 50 the control point is (100, -100) and the curve peaks at 50.
            // The invariant format keeps decimal commas out of the path.
            canvas.Shape(FormattableString.Invariant($"M0 0Q{length / 2} {-2 * bow} {length} 0"), Palette.Gold, stroke: 8);
            // The curve ends in the direction from its control point to its end, here (length / 2,
            // 2 * bow). With length 200 and bow 50 that turns the head by 45 degrees.
            var heading = float.RadiansToDegrees(MathF.Atan2(2 * bow, length / 2));
            canvas.At(length, 0, () => canvas.Shape("M14 0L-16 -17Q-10 0 -16 17Z", Palette.Gold), degrees: heading);
        }));
        var degrees = float.RadiansToDegrees(MathF.Atan2(toY - fromY, toX - fromX));
        var middle = (from + to) / 2;
        return Put(middle.X, middle.Y, new Image(arrow) { Width = arrow.Width, Height = arrow.Height, Rotation = degrees });
    }

    /// <summary>A list of names and values.</summary>
    public HelpPicture Facts(float x, float y, float width, params (string Term, string Value)[] facts) => Put(x, y,
        new Frame(Skins.Well) { Width = width, Padding = (Gap.Wide, Gap.Normal) }.Holding(new Column(Gap.Small)
        {
            facts.Select(fact => new Row(Gap.Normal)
            {
                new Label(Style.Body with { Size = 36 }, fact.Term) { Grow = 1, TextAlign = Align.Start },
                new Label(Style.Heading with { Colour = fact.Value[0] == '-' ? Palette.Muted : Palette.Gold }, fact.Value),
            }),
        }));

    static Node Card(string name, float width)
    {
        var scale = width / CardFronts.Width;
        var card = new Node { Width = width, Height = CardFronts.Height * scale };
        // The shadow picture is 20 larger than the card on every side, so a negative margin of the
        // same scaled size lines the two up. An empty place casts none.
        if (name[0] != '_') card.Add(new Image(CardShadow) { Floats = true, Margin = -20 * scale });
        card.Add(new Image(Art(name.TrimEnd('*'))));
        if (name[^1] == '*')
            card.Add(new Box(SKColors.Transparent, 16) { Floats = true, Margin = -5, Outline = Palette.Gold, OutlineWidth = 6 });
        return card;
    }

    static Picture? Art(string name)
    {
        if (name == "_") return Outline;
        if (name == "#") return CardBacks.Sprite("Skins/CardBacks", "compass");
        // The last character picks the suit by its initial, and an unknown one throws. The closing
        // "*" must therefore be gone by now, which Card sees to.
        var suit = Suits.All.First(sign => sign.Name[0] == name[^1]).Name;
        // Ten is written "T" to keep ranks to one character: "9S" gives 9 and "TS" gives 10.
        var rank = "A23456789TJQK".IndexOf(name[0]) + 1;
        return CardFronts.Face("CardFronts/Classic", "Paper", $"Main_{suit}_{rank}", $"Suit_{suit}", $"Rank_{suit}_{rank}");
    }
}
