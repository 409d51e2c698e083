namespace Starvane.Game;

/// <summary>Gives the button that it is added to a sound and a bounce at every click.</summary>
public sealed class CustomBtnClick : Component
{
    public AudioClip? snd_click;
    public bool UseDefaultClickSound;
    public float scale_click = 0.9f;
    public float time_click_act = 0.1f;

    Tween? bounce;

    void OnClick()
    {
        if (snd_click != null) AudioMgr.Instance.PlaySFX(snd_click, -1);
        else if (UseDefaultClickSound) AudioMgr.Instance.PlayClickSFX();

        // A second bounce would take the shrunken size for the one to return to.
        if (time_click_act > 0 && bounce is not { Playing: true })
            bounce = this.Animate(() => Owner.Scale, scale => Owner.Scale = scale, scale_click, time_click_act).Looped(2, LoopType.Yoyo);
    }

    protected override void OnCreated() => ((Button)Owner).Clicking += OnClick;
}
