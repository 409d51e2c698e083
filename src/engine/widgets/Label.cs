namespace Starvane.Engine;

public readonly record struct TextStyle(float Size, SKColor Colour, bool Bold = false);

/// <summary>
/// Text, centred in its box. What does not fit is set smaller, and only as a last resort cut short with an ellipsis.
/// The labels of one size in the buttons of one row or grid are set alike, as small as the one that needs it most.
/// A term follows the current language by itself.
/// </summary>
public class Label : Visual
{
    const float SmallestShare = 0.55f;

    /// <summary>Below this share of its size a button's text is hard to read, and needs more room instead.</summary>
    public const float ReadableShare = 0.8f;

    readonly TextBlock block = new();
    Dictionary<string, string>? parameters;
    Func<string>? source;
    string? language;
    string text = "";
    (ShapedText?, Vector2, float, int) fitted;
    TextGroup? group;

    /// <param name="content">A term, or any other text.</param>
    public Label(TextStyle style, string content = "")
    {
        (FontSize, Colour, Bold) = style;
        Term = content;
    }

    /// <summary>What is shown. Setting it shows exactly that text, even one that looks like a term.</summary>
    public string Text
    {
        get => Digits == null ? text : string.Concat(text.Select((_, index) => CharacterAt(index)));
        set
        {
            source = null;
            Show(value);
        }
    }

    /// <summary>A text beginning "KEY_" is shown translated, with this label's parameters; any other as it is.</summary>
    public string Term
    {
        get;
        set
        {
            if (field == value && source != null) return;
            field = value;
            if (Localization.IsTerm(value)) Bind(Translate);
            else Text = value;
        }
    } = "";

    /// <summary>A number whose digits take the place of the zeros in a line such as "00:00". Changing it makes no garbage.</summary>
    public int? Digits { get; set => Repaint(ref field, value); }

    public float FontSize { get; set => Relayout(ref field, value); }

    public bool Bold { get; set => Relayout(ref field, value); }

    public SKColor Colour { get; set => Repaint(ref field, value); }

    /// <summary>A copy of the text just beneath it, for legibility on pictures.</summary>
    public SKColor Shadow { get; set => Repaint(ref field, value); }

    public Align TextAlign { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>The most lines that the text wraps into; 0 for any number. Line breaks in the text always count.</summary>
    public int Lines { get; set => Relayout(ref field, value); } = 1;

    /// <summary>The text did not fit even at the smallest size, and is cut short.</summary>
    public bool Overflows => block.CutShort;

    /// <summary>The share of <see cref="FontSize"/> at which the text is shown: where it fits, or where its group's texts all fit.</summary>
    public float Shrink => group?.ShareFor(this) ?? FittedShare;

    /// <summary>The share at which the text fits its own box.</summary>
    internal float FittedShare { get; private set; } = 1;

    /// <summary>The height of one line of text at <see cref="FontSize"/>.</summary>
    public float LineSpacing => TextBlock.LineHeight * FontSize;

    /// <summary>The size of the text on one line at <see cref="FontSize"/>.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var unbroken = new TextBlock();
            unbroken.Break(Shaped, float.PositiveInfinity);
            return unbroken.Size * FontSize;
        }
    }

    protected internal override SKRect PaintBounds =>
        SKRect.Inflate(SKRect.Union(Bounds, Geometry.Centred(block.Size * FontSize * Shrink)), FontSize / 3, FontSize / 3);

    ShapedText Shaped => App.Persistent<TextShaper>().Shape(text, Bold);

    /// <summary>Shows what a function answers, now and again after every change of language.</summary>
    public Label Bind(Func<string> compute)
    {
        source = compute;
        language = App.Localization.Language;
        Show(compute());
        return this;
    }

    /// <summary>Fills the term's {[name]}.</summary>
    public void SetParameter(string name, string value)
    {
        if ((parameters ??= []).GetValueOrDefault(name) == value) return;
        parameters[name] = value;
        if (source != null) Bind(source);
    }

    public void SetParameter(string name, int value) => SetParameter(name, value.ToString(CultureInfo.InvariantCulture));

    protected override void OnShown()
    {
        base.OnShown();
        group?.Changed();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        group?.Changed();
    }

    internal void GroupChanged() => Repaint();

    protected override void AfterFrame()
    {
        if (source != null && language != App.Localization.Language) Bind(source);
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = FitInto(room with { Y = float.PositiveInfinity });
        // A line that had to shrink keeps its full height, so that neighbours stay where they are.
        return new(size.X, Math.Max(size.Y, TextBlock.LineHeight * FontSize));
    }

    protected override void ArrangeContent(SKRect area)
    {
        Repaint();
        base.ArrangeContent(area);
        if (TextGroup.Of(this) is var joined && joined != group)
        {
            group?.Leave(this);
            (group = joined)?.Join(this);
            fitted = default;
        }
        FitInto(new(area.Width, area.Height));
    }

    protected internal override void Paint(Painter painter)
    {
        var area = Padding.Inside(Bounds);
        // Measuring for another room may have broken the lines differently since they were arranged.
        FitInto(new(area.Width, area.Height));
        var size = block.Size * FontSize * Shrink;
        if (block.Blob(TextAlign) is not { } blob) return;
        var left = TextAlign switch { Align.Start => area.Left, Align.End => area.Right - size.X, _ => area.MidX - size.X / 2 };
        var origin = new Vector2(left, area.MidY - size.Y / 2);
        var scale = FontSize * Shrink / TextShaper.Em;
        if (Digits == null)
        {
            Write(painter, blob, origin, scale);
            return;
        }

        // Every digit is as wide as the zero that it stands for.
        var (shaper, indent) = (App.Persistent<TextShaper>(), 0f);
        for (var i = 0; i < text.Length; i++)
        {
            var (glyph, advance) = shaper.Character(CharacterAt(i), Bold);
            if (glyph != null) Write(painter, glyph, origin, scale, indent);
            indent += advance * TextShaper.Em;
        }
    }

    void Write(Painter painter, SKTextBlob blob, Vector2 origin, float scale, float indent = 0)
    {
        if (Shadow.Alpha > 0) painter.Text(blob, origin + new Vector2(0, FontSize / 16), scale, Shadow, indent);
        painter.Text(blob, origin, scale, Colour, indent);
    }

    char CharacterAt(int index)
    {
        if (text[index] != '0' || Digits is not { } number) return text[index];
        for (var later = text.AsSpan(index + 1).Count('0'); later > 0; later--) number /= 10;
        return (char)('0' + number % 10);
    }

    string Translate()
    {
        var result = Words.Of(Term);
        foreach (var (name, value) in parameters ?? []) result = Words.Fill(result, name, value);
        return result;
    }

    void Show(string content) => Relayout(ref text, content);

    Vector2 FitInto(Vector2 room)
    {
        var shaped = Shaped;
        if ((shaped, room, FontSize, Lines) != fitted)
        {
            fitted = (shaped, room, FontSize, Lines);
            var share = block.Fit(shaped, room / FontSize, Lines, group == null ? SmallestShare : ReadableShare);
            if (Lines != 1 && TextAlign == Align.Centre) block.Balance();
            if (share != FittedShare)
            {
                FittedShare = share;
                group?.Changed();
            }
        }
        return block.Size * FontSize * FittedShare;
    }
}
