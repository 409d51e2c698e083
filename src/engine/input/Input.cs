namespace Starvane.Engine;

public enum Key { Back, Enter, Backspace, Paste, M }

/// <summary>
/// The pointer and the keys. The host queues what happens; each step takes from the queue no more than one press or
/// release, so a click quicker than a frame still arrives as a press in one frame and a release in the next.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> queue = new(64);
    readonly App app;
    readonly PointerRouter router;
    int keys;

    internal Input(App app)
    {
        this.app = app;
        router = new(app);
    }

    enum Kind { Move, Down, Up, Wheel, Key, Text, Composition }

    /// <summary>Where the pointer is, in pixels from the window's top left corner.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>The pointer went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The pointer is down, the frame of its press included.</summary>
    public bool Held { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The pointer is over a node that catches it, so a press is not the table's.</summary>
    public bool OverUi => router.Over != null;

    /// <summary>The pointer is over a button that can be pressed.</summary>
    public bool OverButton => router.Over is Button { Interactable: true, Shown: true };

    /// <summary>Events are waiting for a later step.</summary>
    public bool Pending => queue.Count > 0;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus { get; internal set; }

    public bool KeyPressed(Key key) => (keys & (1 << (int)key)) != 0;

    /// <summary>Hides this frame's press of a key from the nodes that have yet to look.</summary>
    public void Consume(Key key) => keys &= ~(1 << (int)key);

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public Node? NodeAt(Vector2 pixels) => router.NodeAt(pixels);

    public void PointerMove(Vector2 pixels) => queue.Enqueue(new(Kind.Move, pixels));

    public void PointerDown(Vector2 pixels) => queue.Enqueue(new(Kind.Down, pixels));

    public void PointerUp(Vector2 pixels) => queue.Enqueue(new(Kind.Up, pixels));

    /// <summary>Notches of the wheel; positive is away from the user.</summary>
    public void Wheel(float notches) => queue.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>What an input method is composing and has not yet committed.</summary>
    public void Compose(string text) => queue.Enqueue(new(Kind.Composition, Text: text));

    /// <summary>The release of a press may never be seen once the window is gone, so it is made up.</summary>
    internal void Interrupt()
    {
        queue.Clear();
        if (Held) PointerUp(Position);
    }

    internal void Poll()
    {
        (Pressed, Released, keys) = (false, false, 0);
        try
        {
            var moved = false;
            // A drag's last movement gets a frame of its own before the release.
            while (!Pressed && !Released && keys == 0 && queue.TryPeek(out var next) && !(next.Kind == Kind.Up && Held && moved))
            {
                moved |= next.Kind == Kind.Move;
                Take(queue.Dequeue());
            }
            router.Route(this);
        }
        catch (Exception failure)
        {
            app.Logger.Write(failure);
        }
    }

    void Take(Event happened)
    {
        if (happened.Kind is Kind.Move or Kind.Down or Kind.Up) Position = happened.Point;
        switch (happened.Kind)
        {
            case Kind.Down when !Held: Pressed = Held = true; break;
            case Kind.Up when Held: (Held, Released) = (false, true); break;
            case Kind.Wheel: router.Wheel(Position, happened.Point.Y); break;
            case Kind.Text: Focus?.Insert(happened.Text); break;
            case Kind.Composition: Focus?.Compose(happened.Text); break;
            case Kind.Key when Focus?.Press(happened.Key) != true: keys |= 1 << (int)happened.Key; break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
