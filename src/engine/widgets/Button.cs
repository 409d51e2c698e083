namespace Starvane.Engine;

/// <summary>A box that can be clicked. It draws nothing itself: its children are its look.</summary>
public class Button : Node
{
    public Button(Action? clicked = null)
    {
        CatchesPointer = true;
        Clicked += clicked;
    }

    /// <summary>Raised ahead of <see cref="Clicked"/>, for feedback that must come before the click's effect.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>When false the button still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool Hovered { get; private set; }

    public bool Pressed { get; private set; }

    protected virtual void OnStateChanged() { }

    protected virtual void OnClick() => Clicked?.Invoke();

    internal void Click()
    {
        if (!Interactable) return;
        Clicking?.Invoke();
        OnClick();
    }

    internal void SetState(bool hovered, bool pressed)
    {
        if ((hovered, pressed) == (Hovered, Pressed)) return;
        (Hovered, Pressed) = (hovered, pressed);
        OnStateChanged();
    }
}

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it to another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool on)
    {
        isOn = on;
        OnStateChanged();
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
