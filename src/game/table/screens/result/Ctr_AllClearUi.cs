namespace Starvane.Game;

/// <summary>The cheer across the table at the moment of a win. However it closes, it hands on to the result sequence.</summary>
public sealed partial class Ctr_AllClearUi : Popup
{
    const float Seconds = 1.4f;
    const float FadeTime = 0.25f;

    protected override void OnShown()
    {
        Enter();
        this.FadeTo(0, FadeTime).Delayed(Seconds - FadeTime).OnComplete(Hide);
    }

    protected override void OnHidden()
    {
        KillTweens();
        // The panel is also hidden when its scene ends.
        if (!Active) InGameMgr.Instance!.ShowGameResult();
    }
}
