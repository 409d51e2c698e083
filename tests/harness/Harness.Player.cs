namespace Starvane.Testing;

// What a player can see and do.
public sealed partial class Harness
{
    /// <summary>The shown nodes of a kind, from the back to the front of the tree.</summary>
    public IEnumerable<T> All<T>() where T : Node => App.Root.SelfAndDescendants().OfType<T>().Where(node => node.Shown);

    public T Find<T>(string? name = null) where T : Node =>
        All<T>().LastOrDefault(node => name == null || node.Name == name) ?? throw Missing(name ?? typeof(T).Name);

    public bool Shows<T>() where T : Node => All<T>().Any();

    /// <summary>Steps until a screen is shown, and answers it.</summary>
    public T Await<T>(float seconds = 30) where T : Node => Until(Shows<T>, seconds, $"{typeof(T).Name} is shown").Find<T>();

    public IEnumerable<string> Texts(Node? within = null) =>
        (within ?? App.Root).SelfAndDescendants().OfType<Label>().Where(label => label.Shown && label.Text != "").Select(label => label.Text);

    /// <summary>A shown label has this term, or contains this text.</summary>
    public bool Sees(string text) =>
        All<Label>().Any(label => label.Term == text || label.Text.Contains(Words.Of(text), StringComparison.Ordinal));

    /// <summary>A button of that name or label is on screen, enabled and not covered.</summary>
    public bool CanPress(string name) => Buttons(name).Any(CanPress);

    public bool CanPress(Button button) => button is { Shown: true, Interactable: true } && App.Input.NodeAt(button.ScreenPosition) == button
        && SKRect.Create(WindowSize.X, WindowSize.Y).Contains(button.ScreenPosition.X, button.ScreenPosition.Y);

    /// <summary>Clicks the button of that name or label, scrolling to it if need be. Fails if it is missing, disabled or covered.</summary>
    public Harness Press(string name)
    {
        var candidates = Buttons(name).ToList();
        return Press(candidates.Find(CanPress) ?? candidates.LastOrDefault() ?? throw Missing(name));
    }

    public Harness Press(Button button)
    {
        if (button.Shown && !CanPress(button) && button.Ancestor<ScrollView>() is { } list)
        {
            list.Reveal(button);
            Step();
        }
        if (CanPress(button)) return Click(button.ScreenPosition);
        var cover = App.Input.NodeAt(button.ScreenPosition);
        var reason = !button.Shown ? "hidden" : !button.Interactable ? "disabled" : $"covered by {cover} of {cover?.Ancestor<Popup>()}";
        throw new HarnessException($"The button \"{button.Name}\" is {reason}.");
    }

    public Harness Click(Vector2 pixels)
    {
        App.Input.PointerDown(pixels);
        App.Input.PointerUp(pixels);
        return Deliver();
    }

    /// <summary>Presses, moves in a straight line, a short way each frame, and releases.</summary>
    public Harness Drag(Vector2 from, Vector2 to)
    {
        App.Input.PointerDown(from);
        Deliver();
        var moves = 1 + (int)(Vector2.Distance(from, to) / (40 * App.Overlay.PixelsPerUnit));
        for (var move = 1; move <= moves; move++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, (float)move / moves));
            Step();
        }
        App.Input.PointerUp(to);
        return Deliver();
    }

    public Harness Hit(Key key)
    {
        App.Input.KeyDown(key);
        return Deliver();
    }

    public Harness Back() => Hit(Key.Back);

    public Harness Type(string text)
    {
        App.Input.Type(text);
        return Deliver();
    }

    /// <summary>What a designer would object to and a machine can see: text cut short, set too small to read, off the window or untranslated.</summary>
    public IEnumerable<string> LayoutFaults()
    {
        App.Renderer.Prepare();
        var window = SKRect.Create(-2, -2, WindowSize.X + 4, WindowSize.Y + 4);
        foreach (var label in All<Label>().Where(label => label.Text != ""))
        {
            if (label.Overflows) yield return $"cut short: \"{label.Text}\"";
            else if (label.Shrink < Label.ReadableShare - 0.01f) yield return $"set too small: \"{label.Text}\" at {label.Shrink:0.00}";
            else if (label.Ancestor<ScrollView>() == null && !window.Contains(label.ScreenBounds) && window.IntersectsWith(label.ScreenBounds))
                yield return $"over the window's edge: \"{label.Text}\"";
            if (Localization.IsTerm(label.Text) || label.Text.Contains("{[", StringComparison.Ordinal)) yield return $"not translated: \"{label.Text}\"";
        }
    }

    Harness Deliver()
    {
        while (App.Input.Pending) Step();
        return this;
    }

    IEnumerable<Button> Buttons(string name) => All<Button>().Where(button =>
        button.Name == name || button.SelfAndDescendants().OfType<Label>().Any(label => label.Shown && (label.Term == name || label.Text == name)));

    HarnessException Missing(string name) => new($"No \"{name}\" is shown. On screen: {string.Join(" | ", Texts())}");
}
