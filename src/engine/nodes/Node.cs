using System.Collections;

namespace Starvane.Engine;

internal enum Moment { Created, Shown, FirstFrame, Frame, AfterFrame, Hidden, Paused, Resumed, Leaving, Focused, Unfocused, Destroyed }

/// <summary>
/// Anything in the game's tree: a card, a widget, a screen, a manager. This file holds the tree and the moments of a
/// node's life; placement, layout and timing have files of their own. Children draw above their parent, in order.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<Node>? components;
    int treeVersion;
    bool isRoot;
    bool created;

    public Node() => Name = GetType().Name;

    /// <summary>What tests and the back key know the node by; its class's name unless set.</summary>
    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. It is on screen only when its ancestors' are on too: see <see cref="Shown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>Active, with every ancestor active, in the running game.</summary>
    public bool Shown { get; private set; }

    /// <summary>The node has had its first frame.</summary>
    public bool Started { get; private set; }

    public bool Destroyed { get; private set; }

    /// <summary>The node stops the pointer: nothing beneath it, the table included, is pressed or hovered through it.</summary>
    public bool CatchesPointer { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set => Parent?.Insert(value, this);
    }

    protected static App App => App.Current;

    protected static bool IsLandscape => App.Display.IsLandscape;

    /// <summary>Makes a node the last child, taking it from its former parent. Its local values stay. Null is skipped.</summary>
    public virtual void Add(Node? child)
    {
        if (child != null) Insert(int.MaxValue, child);
    }

    public void Add(IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes) Add(node);
    }

    public void Insert(int index, Node child)
    {
        child.Detach();
        var list = child is Component ? components ??= [] : children;
        list.Insert(Math.Clamp(index, 0, list.Count), child);
        child.Parent = this;
        ChildrenChanged();
        child.RefreshShown();
        child.InvalidateSubtree();
    }

    /// <summary>Takes the node out of the tree for good, with all that it has running.</summary>
    public void Destroy()
    {
        Detach();
        RefreshShown();
        foreach (var node in SelfAndDescendants().ToList())
        {
            node.Destroyed = true;
            if (node.created) node.Tell(Moment.Destroyed);
        }
    }

    public void DestroyChildren()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    /// <summary>This node, its components and everything below it, hidden ones included.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
            node.components?.ForEach(pending.Push);
        }
    }

    public T? Ancestor<T>() where T : class
    {
        for (var node = Parent; node != null; node = node.Parent)
        {
            if (node is T found) return found;
        }
        return null;
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name;

    /// <summary>Once, when the node is first shown, before its children are.</summary>
    protected virtual void OnCreated() { }

    /// <summary>At every showing, the first included, after its children's.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, after the first showing has been laid out and before it is drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>In every frame, after all nodes' <see cref="OnFrame"/> and all routines and tweens.</summary>
    protected virtual void AfterFrame() { }

    protected virtual void OnHidden() { }

    /// <summary>The game goes to the background (true) or comes back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The program is about to end while it is in the background already: the last chance to save.</summary>
    protected virtual void OnLeave() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDestroyed() { }

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshShown();
    }

    internal void CollectShown(List<Node> into)
    {
        if (!Shown) return;
        into.Add(this);
        for (var i = 0; i < components?.Count; i++) components[i].CollectShown(into);
        foreach (var child in children) child.CollectShown(into);
    }

    internal void Tell(Moment moment)
    {
        try
        {
            switch (moment)
            {
                case Moment.Created: OnCreated(); break;
                case Moment.Shown: IsAppearing = true; OnShown(); break;
                case Moment.FirstFrame: Started = true; OnFirstFrame(); break;
                case Moment.Frame: OnFrame(); break;
                case Moment.AfterFrame: AfterFrame(); break;
                case Moment.Hidden: OnHidden(); break;
                case Moment.Paused or Moment.Resumed: OnPause(moment == Moment.Paused); break;
                case Moment.Leaving: OnLeave(); break;
                case Moment.Focused or Moment.Unfocused: OnFocus(moment == Moment.Focused); break;
                case Moment.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            App.Logger.Write(failure);
        }
    }

    void Detach()
    {
        if (Parent is not { } parent) return;
        if (!parent.children.Remove(this)) parent.components?.Remove(this);
        parent.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        treeVersion++;
        drawOrderIsStale = true;
        InvalidateLayout();
        if (Shown) App.TreeChanged();
    }

    // Handlers may show or hide anything, this node included, so the state is checked again after each of them.
    void RefreshShown()
    {
        var shown = Active && (isRoot || Parent is { Shown: true });
        if (shown == Shown) return;
        Shown = shown;
        App.TreeChanged();
        App.Renderer.Invalidate();
        if (!shown) StopAllRoutines();
        if (shown && !created)
        {
            created = true;
            Tell(Moment.Created);
        }
        RefreshShown(children);
        if (components != null) RefreshShown(components);
        if (Shown == shown) Tell(shown ? Moment.Shown : Moment.Hidden);
    }

    void RefreshShown(List<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var version = treeVersion;
            nodes[i].RefreshShown();
            if (version != treeVersion) i = -1;
        }
    }
}

/// <summary>Behaviour added to a node like a child. It shares the node's moments and takes no place in its layout.</summary>
public abstract class Component : Node
{
    public Node Owner => Parent ?? throw new InvalidOperationException($"{Name} has not been added to a node.");
}

/// <summary>The root of one scene. Its children are layers, drawn in order, and whatever else lives as long as it does.</summary>
public class Scene : Node
{
    readonly Dictionary<Type, object> singles = [];

    /// <summary>Makes an object the scene's one <typeparamref name="T"/>.</summary>
    public void Register<T>(T single) where T : class => singles[typeof(T)] = single;

    public T? Find<T>() where T : class => (T?)singles.GetValueOrDefault(typeof(T));

    /// <summary>The scene's one <typeparamref name="T"/>, added to it on first use.</summary>
    public T Single<T>() where T : Node, new()
    {
        if (Find<T>() is { } existing) return existing;
        var made = new T();
        Register(made);
        Add(made);
        return made;
    }
}

public static class Nodes
{
    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes) node.Active = active;
    }

    /// <summary>Adjusts a node in the middle of a layout's tree.</summary>
    public static T With<T>(this T node, Action<T> adjust) where T : Node
    {
        adjust(node);
        return node;
    }

    /// <summary>Adds children to a node whose initialiser is taken up by its properties.</summary>
    public static T Holding<T>(this T node, params ReadOnlySpan<Node?> children) where T : Node
    {
        foreach (var child in children) node.Add(child);
        return node;
    }
}
