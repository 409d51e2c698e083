namespace Starvane.Game;

/// <summary>What every scene has: a backdrop, a canvas for its interface with the screens above that, and the common popups on top.</summary>
public class GameScene : Scene
{
    public GameScene()
    {
        var common = new CommonUi();
        Register(common);
        Add(Backdrop);
        Add(Canvas.Holding(RTR_UiRoot.Holding(RTR_PopupUiRoot), common));
    }

    /// <summary>The lowest layer. A camera goes between it and <see cref="Canvas"/>.</summary>
    public UiCanvas Backdrop { get; } = new() { Name = nameof(Backdrop), SortingOrder = -1 };

    public UiCanvas Canvas { get; } = new() { Name = nameof(Canvas), SortingOrder = 1 };

    /// <summary>The part of the canvas that the status bar and the safe area leave. What is added to it lies under the screens.</summary>
    public Node RTR_UiRoot { get; } = new() { Name = nameof(RTR_UiRoot) };

    public Node RTR_PopupUiRoot { get; } = new() { Name = nameof(RTR_PopupUiRoot), SortingOrder = 100 };
}
