namespace Starvane.Engine;

/// <summary>One line that the player types, in any script, with input methods, backspace and paste. It has no backdrop of its own.</summary>
public class TextField : Node
{
    const float BlinkSeconds = 0.53f;

    readonly Label typed;
    readonly Label prompt;
    readonly Box caret;
    string composing = "";
    double lastEdit;

    public TextField(TextStyle style, string placeholder)
    {
        CatchesPointer = true;
        Add(prompt = new(style, placeholder) { Alpha = 0.45f });
        Add(new Row(2) { Justify = Align.Centre }.Holding(
            typed = new(style),
            caret = new(style.Colour) { Width = 3, Height = style.Size * 1.1f, Alpha = 0 }));
    }

    public event Action<string>? Changed;

    public event Action? Submitted;

    /// <summary>The most UTF-16 units that typing can put in; a character is never cut in two.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            Compose("");
            if (changed) Changed?.Invoke(value);
        }
    } = "";

    public bool Typing => App.Input.Focus == this;

    public void BeginTyping()
    {
        App.Input.Focus = this;
        App.Device.SetTextInput(ScreenBounds);
        Compose("");
    }

    public void EndTyping()
    {
        if (!Typing) return;
        App.Input.Focus = null;
        App.Device.SetTextInput(null);
        Insert(composing);
    }

    protected override void OnFrame() => caret.Alpha = Typing && (int)((App.Clock.RealTime - lastEdit) / BlinkSeconds) % 2 == 0 ? 1 : 0;

    protected override void OnHidden() => EndTyping();

    internal void Insert(string text)
    {
        var result = Text + string.Concat(text.Where(character => !char.IsControl(character)));
        Text = result.Length <= MaxLength ? result : result[..StringInfo.ParseCombiningCharacters(result).Last(start => start <= MaxLength)];
    }

    internal void Compose(string text)
    {
        composing = text;
        typed.Text = Text + composing;
        prompt.Active = typed.Text == "" && !Typing;
        lastEdit = App.Clock.RealTime;
    }

    /// <summary>Answers whether the field took the key.</summary>
    internal bool Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text != "" && composing == "": Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]; break;
            case Key.Paste: Insert(App.Device.ClipboardText); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
        return key != Key.Back;
    }
}
