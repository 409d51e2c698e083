namespace Starvane.Game;

/// <summary>A screen: hidden until it is wanted, built on its first showing, and in front of the others each time it is shown.</summary>
public abstract class Popup : Node
{
    /// <summary>The room that a banner ad takes at the top of the window.</summary>
    public const float BannerHeight = 152;

    protected Popup()
    {
        (Active, WaitsForPictures) = (false, true);
        Add(new ComesToFront());
    }

    /// <summary>The strip behind a banner ad. While it is shown, the screen lays itself out below it.</summary>
    public Box Obj_PanBannerAdBG { get; } = new(Palette.Night) { Height = BannerHeight, CatchesPointer = true, Active = false };

    public void Hide() => Active = false;

    /// <summary>The back key, when this is the topmost screen. A screen that something waits for answers as its close or no button.</summary>
    public virtual void OnBack() => Hide();

    /// <summary>The screen's tree, usually a <see cref="Dialog"/> or a <see cref="Page"/>.</summary>
    protected abstract Node Build();

    protected override void OnCreated() => BuildOnce();

    /// <summary>Builds the screen's tree now, unseen, unless it has been built: for a screen laid out before its first showing.</summary>
    protected void BuildOnce()
    {
        if (Children.Count == 0) Add(new Column { Obj_PanBannerAdBG, Build().With(content => content.Grow = 1) });
    }

    sealed class ComesToFront : Component
    {
        protected override void OnShown() => Owner.SiblingIndex = int.MaxValue;
    }
}

/// <summary>The screens of the current scene, one of each kind.</summary>
public static class Popups
{
    /// <summary>The screen in front, if any is shown.</summary>
    public static Popup? Topmost
    {
        get
        {
            var popups = Scene.RTR_PopupUiRoot.Children;
            for (var i = popups.Count - 1; i >= 0; i--)
            {
                if (popups[i] is Popup { Active: true } shown) return shown;
            }
            return null;
        }
    }

    static GameScene Scene => (GameScene)App.Current.Scene;

    /// <summary>The screen of a kind, made hidden on first use.</summary>
    public static T Get<T>() where T : Popup, new()
    {
        if (Scene.Find<T>() is { } existing) return existing;
        var made = new T();
        Scene.Register(made);
        Scene.RTR_PopupUiRoot.Add(made);
        return made;
    }

    public static T Show<T>() where T : Popup, new() => Get<T>().With(popup => popup.Active = true);

    public static bool IsShown<T>() where T : Popup => Scene.Find<T>() is { Active: true };
}
