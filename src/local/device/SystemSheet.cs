namespace Starvane.Local;

/// <summary>Something that the device, not the game, puts over the whole screen. It takes the pointer and the back key.</summary>
public abstract class SystemSheet : Box
{
    protected SystemSheet(SKColor backdrop) : base(backdrop) => CatchesPointer = true;

    public virtual void Close() => Destroy();

    protected override void OnCreated() => App.Persistent<BackKey>();

    /// <summary>Lives among the residents, which see each frame's keys before the scene does.</summary>
    sealed class BackKey : Node
    {
        protected override void OnFrame()
        {
            if (!App.Input.KeyPressed(Key.Back) || App.Overlay.OfType<SystemSheet>().LastOrDefault() is not { } sheet)
                return;
            App.Input.Consume(Key.Back);
            sheet.Close();
        }
    }
}
