namespace Starvane.Game;

/// <summary>
/// Lays the panel that it is added to out for portrait, landscape or a tablet, again at every change of the window's
/// size, and can hide the panel some time after each showing.
/// </summary>
public sealed class AutoDisable_N_OrientationScale : Component
{
    const float TabletShape = 0.69f;

    public ScreenOrientation curOrientation = ScreenOrientation.Portrait;
    public Node? TR_OrientObject;
    public float Scale_Portrait = 1, Scale_Landscape = 1;

    /// <summary>Zero stands for the size that the object started with.</summary>
    public Vector2 SizeDelta_Portait, SizeDelta_Landscape;

    public List<Node> List_PortraitObject = [], List_LandscapeObject = [];
    public Node? TR_Pad_OrientObject, TR_Pad_MoveContent, TR_Pad_BackToRoot;
    public float Pad_Scale_Portrait = 1, Pad_Scale_Landscape = 1;
    public List<Node> List_Pad_PopupObject = [], List_Pad_DisableObject = [];
    public float AutoDisableTime;
    public Action? CallBack_Disable;

    /// <summary>Raised after the first layout and after every change of orientation.</summary>
    public Action? CallBack_OrientChange;

    (float? Width, float? Height) SizeDelta_Default;
    Vector2 laidOutFor;

    public Vector2 checkNowScreenSize => App.Display.Size;

    public bool isPad => Math.Min(checkNowScreenSize.X, checkNowScreenSize.Y) / Math.Max(checkNowScreenSize.X, checkNowScreenSize.Y) > TabletShape;

    public void SetOrientationView()
    {
        LayOut();
        CallBack_OrientChange?.Invoke();
    }

    public void SetActiveListGameObject(List<Node> _list, bool _view) => _list.SetActive(_view);

    public void AutoDisable_Invoke()
    {
        CallBack_Disable?.Invoke();
        Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        SizeDelta_Default = (TR_OrientObject?.Width, TR_OrientObject?.Height);
        curOrientation = App.Display.Orientation;
        SetOrientationView();
    }

    protected override void OnShown()
    {
        if (AutoDisableTime > 0) CallLater(nameof(AutoDisable_Invoke), AutoDisableTime, AutoDisable_Invoke);
    }

    protected override void OnHidden() => CancelCall(nameof(AutoDisable_Invoke));

    // Dragging a window's edge changes its size in every frame; only a turn is worth telling the screen about.
    protected override void AfterFrame()
    {
        var turned = curOrientation != App.Display.Orientation;
        curOrientation = App.Display.Orientation;
        if (turned) SetOrientationView();
        else if (laidOutFor != checkNowScreenSize) LayOut();
    }

    void LayOut()
    {
        laidOutFor = checkNowScreenSize;
        var landscape = curOrientation.IsLandscape();
        var tablet = isPad ? TR_Pad_OrientObject : null;
        if (TR_Pad_MoveContent != null) (tablet ?? TR_Pad_BackToRoot)?.Add(TR_Pad_MoveContent);
        SetActiveListGameObject(List_Pad_DisableObject, false);
        SetActiveListGameObject(List_Pad_PopupObject, tablet != null);
        if (tablet != null)
        {
            tablet.Scale = landscape ? Pad_Scale_Landscape : Pad_Scale_Portrait;
            return;
        }

        if (TR_OrientObject is { } part)
        {
            part.Scale = landscape ? Scale_Landscape : Scale_Portrait;
            var size = landscape ? SizeDelta_Landscape : SizeDelta_Portait;
            if (SizeDelta_Portait != default || SizeDelta_Landscape != default)
                (part.Width, part.Height) = size == default ? SizeDelta_Default : (size.X, size.Y);
        }
        SetActiveListGameObject(List_LandscapeObject, landscape);
        SetActiveListGameObject(List_PortraitObject, !landscape);
    }
}
