/*
 * Input.Poll calls Route once a step, after taking events: it finds the topmost node under the
 * pointer, handles a press, hold or release, then updates the hovered button. A press is
 * remembered until release, and ends as a click or, once a ScrollView takes it, as a drag.
 */
namespace Starvane.Engine;

/// <summary>Turns the pointer into hovers, clicks and drags of the widgets under it.</summary>
internal sealed class PointerRouter(App app)
{
    const float DragThreshold = 16;

    Button? hovered;
    Button? pressed;
    Node? pressedOn;
    ScrollView? dragged;
    Vector2 pressedAt;

    public Node? Over { get; private set; }

    public Node? NodeAt(Vector2 pixels)
    {
        app.UpdateLayout();
        return NodeAt(app.Root, Matrix3x2.Identity, pixels);
    }

    public void Route(Input input)
    {
        Over = NodeAt(input.Position);
        if (input.Pressed) Press(input);
        else if (input.Held) Drag(input.Position);
        else if (input.Released) Release();

        // While the pointer is held, only the pressed button may light up; a drag has cleared
        // pressed, so then none does.
        var under = input.Held && Over != pressed ? null : Over as Button;
        if (under != hovered) hovered?.SetState(hovered: false, pressed: false);
        hovered = under;
        hovered?.SetState(hovered: true, pressed: hovered == pressed);
    }

    public void Wheel(Vector2 pixels, float notches) => ScrollerOf(NodeAt(pixels), null)?.Wheel(notches);

    void Press(Input input)
    {
        (pressedOn, pressedAt, pressed) = (Over, input.Position, Over as Button);
        ScrollerOf(Over, null)?.Stop();
        if (Over is TextField field) field.BeginTyping();
        else if (pressed == null) input.Focus?.EndTyping();
    }

    void Drag(Vector2 position)
    {
        var travel = position - pressedAt;
        // The threshold is in overlay units: at 1.5 pixels per unit the pointer must travel over
        // 24 pixels.
        if (dragged == null && pressedOn != null && travel.Length() > DragThreshold * app.Overlay.PixelsPerUnit)
        {
            dragged = ScrollerOf(pressedOn, Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical);
            dragged?.BeginDrag(pressedAt);
            // Forgetting the button keeps the release that ends a drag from clicking it.
            if (dragged != null) pressed = null;
        }
        dragged?.DragTo(position);
    }

    void Release()
    {
        // A click needs the release over the button that was pressed.
        var clicked = pressed == Over ? pressed : null;
        dragged?.EndDrag();
        (pressed, pressedOn, dragged) = (null, null, null);
        clicked?.Click();
    }

    static ScrollView? ScrollerOf(Node? node, Axis? axis)
    {
        // Climbs from the node to the nearest scroller with something to scroll; a null axis
        // accepts either direction.
        for (; node != null; node = node.Parent)
        {
            if (node is ScrollView { Range: > 0 } view && (axis ?? view.Axis) == view.Axis) return view;
        }
        return null;
    }

    static Node? NodeAt(Node node, in Matrix3x2 parent, Vector2 pixels)
    {
        if (!node.Shown || node is Camera) return null;
        var matrix = node.LocalMatrix * parent;
        var inside = (node.Clips || node.CatchesPointer) && matrix.Map(node.Bounds).Contains(pixels.X, pixels.Y);
        if (node.Clips && !inside) return null;
        var children = node.DrawOrder;
        // Backwards through the drawing order, so what is drawn last is hit first.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (NodeAt(children[i], matrix, pixels) is { } found) return found;
        }
        return node.CatchesPointer && inside ? node : null;
    }
}
