namespace Starvane.Engine;

public sealed partial class App
{
    readonly Node root;
    readonly Node residents = new() { Name = "Residents" };
    readonly Dictionary<string, Func<Scene>> scenes = [];
    readonly List<Node> shown = [];
    bool shownIsStale = true;
    string? nextScene;
    (string Name, Scene Scene)? prepared;

    public Scene Scene { get; private set; } = new();

    /// <summary>A canvas above every scene, for what the device itself would draw.</summary>
    public UiCanvas Overlay { get; } = new() { Name = "Overlay" };

    /// <summary>The top of the node tree: residents, scene and overlay.</summary>
    public Node Root => root;

    internal Scheduler Scheduler { get; } = new();

    public void RegisterScene(string name, Func<Scene> make) => scenes[name] = make;

    /// <summary>Replaces the scene at the end of this step, or of the next when called between steps.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>
    /// Makes the scene that the next step opens, so that the step does not have to. Callable from another thread while
    /// nothing else touches the game.
    /// </summary>
    public void PrepareScene()
    {
        if (nextScene is { } name && prepared == null) prepared = (name, scenes[name]());
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        current = this;
        Clock.Advance(seconds);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var reply); waiting--) Guard(reply);

        UpdateLayout();
        Input.Poll();
        StartNewNodes();
        Tell(Moment.Frame);
        Scheduler.Advance(this);
        SwitchScene();
        StartNewNodes();
        Tell(Moment.AfterFrame);
        UpdateLayout();
        Prefs.SaveChanges();
    }

    internal void TreeChanged() => shownIsStale = true;

    internal void UpdateLayout() => root.LayOutAsRoot(Display.Size);

    void SwitchScene()
    {
        if (nextScene is not { } name) return;
        nextScene = null;
        Scene.Destroy();
        Clock.TimeScale = 1;
        if (prepared is { } made && made.Name != name) made.Scene.Destroy();
        Scene = prepared is { } ready && ready.Name == name ? ready.Scene : scenes[name]();
        prepared = null;
        Scene.Name = name;
        root.Insert(1, Scene);
    }

    // A first frame may show further nodes; they too start before anything is drawn.
    void StartNewNodes()
    {
        bool anyStarted;
        do
        {
            anyStarted = false;
            foreach (var node in ShownNodes())
            {
                if (node.Started || !node.Shown) continue;
                UpdateLayout();
                node.Tell(Moment.FirstFrame);
                anyStarted = true;
            }
        }
        while (anyStarted && shownIsStale);
    }

    void Tell(Moment moment)
    {
        foreach (var node in ShownNodes())
        {
            if (node.Shown && node.Started) node.Tell(moment);
        }
    }

    List<Node> ShownNodes()
    {
        if (!shownIsStale) return shown;
        shownIsStale = false;
        shown.Clear();
        root.CollectShown(shown);
        return shown;
    }
}
