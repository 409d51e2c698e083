namespace Starvane.Game;

/// <summary>Reports the colliders of the same camera that come to overlap its owner's, stay on it, and leave it.</summary>
public sealed class CustomCollision2DEvent : Component
{
    List<Node> touching = [];
    List<Node> touchedBefore = [];

    /// <summary>The owner's collider is an area to pass through, which raises the trigger events in place of the collision ones.</summary>
    public bool IsTrigger { get; set; }

    public Action<Node>? OnTriggerEnterEvent { get; set; }
    public Action<Node>? OnTriggerStayEvent { get; set; }
    public Action<Node>? OnTriggerExitEvent { get; set; }
    public Action<Node>? OnCollisionEnterEvent { get; set; }
    public Action<Node>? OnCollisionStayEvent { get; set; }
    public Action<Node>? OnCollisionExitEvent { get; set; }

    protected override void AfterFrame()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        if (Ancestor<Camera>() is { } world) Collect(world);

        var (enter, stay, exit) = IsTrigger
            ? (OnTriggerEnterEvent, OnTriggerStayEvent, OnTriggerExitEvent)
            : (OnCollisionEnterEvent, OnCollisionStayEvent, OnCollisionExitEvent);
        foreach (var other in touching) (touchedBefore.Contains(other) ? stay : enter)?.Invoke(other);
        foreach (var other in touchedBefore)
        {
            if (!touching.Contains(other)) exit?.Invoke(other);
        }
    }

    void Collect(Node node)
    {
        if (!node.Shown) return;
        if (node != Owner && node.Collider != Vector2.Zero
            && Vector2.LessThanAll(2 * Vector2.Abs(node.WorldPosition - Owner.WorldPosition), node.Collider + Owner.Collider))
        {
            touching.Add(node);
        }
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i]);
    }
}
