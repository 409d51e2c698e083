namespace Starvane.Game;

/// <summary>A text in the world, with a copy behind it as its shadow.</summary>
public sealed class TextMeshWithShadow : Node
{
    /// <summary>Font sizes and shadow distances count in tenths of a world unit.</summary>
    const float Tenth = 0.1f;

    public TextMeshWithShadow()
    {
        Add(txt_Shadow);
        Add(txt_Text);
    }

    public Label txt_Text { get; } = new(new(1, SKColors.White));
    public Label txt_Shadow { get; } = new(new(1, SKColors.Black));

    public SKColor TextColor { get; set; } = SKColors.White;
    public SKColor ShadowColor { get; set; } = SKColors.Black;

    /// <summary>Rightwards and upwards.</summary>
    public Vector2 ShadowDistance { get; set; } = new(1, -1);

    public int OrderInLayer { get; set; }
    public int fontSize { get; set; } = 30;
    public float characterSize { get; set; } = 1;
    public bool Bold { get; set; }
    public Align alignment { get; set; } = Align.Centre;

    public string text { get => txt_Text.Text; set => SetText(value); }

    public int sortingOrder
    {
        get => txt_Text.SortingOrder;
        set
        {
            // Orders count among siblings, so the pair as a whole takes the text's.
            OrderInLayer = SortingOrder = txt_Text.SortingOrder = value;
            txt_Shadow.SortingOrder = value - 1;
        }
    }

    public void SetText(string value) => txt_Shadow.Text = txt_Text.Text = value;

    /// <summary>Applies the properties above. The first frame does so by itself.</summary>
    public void SetView()
    {
        (txt_Text.Colour, txt_Shadow.Colour) = (TextColor, ShadowColor);
        txt_Shadow.Scale = txt_Text.Scale;
        txt_Shadow.Position = ShadowDistance * Tenth * txt_Text.Scale;
        foreach (var label in (ReadOnlySpan<Label>)[txt_Text, txt_Shadow])
        {
            (label.FontSize, label.Bold, label.TextAlign) = (fontSize * characterSize * Tenth, Bold, alignment);
            (label.AlignX, label.AlignY) = (Align.Centre, Align.Centre);
        }
        sortingOrder = OrderInLayer;
        txt_Shadow.Text = txt_Text.Text;
    }

    protected override void OnFirstFrame() => SetView();
}
