namespace Starvane.Game;

/// <summary>Gives the button that it is added to a click sound and a bounce.</summary>
public sealed class CustomBtnClick : Component
{
    Tween? bounce;
    float restingScale;

    public AudioClip? snd_click { get; set; }
    public bool UseDefaultClickSound { get; set; }
    public float scale_click { get; set; } = 0.9f;

    /// <summary>Seconds to shrink, and as many to come back; 0 for no bounce.</summary>
    public float time_click_act { get; set; } = 0.1f;

    protected override void OnCreated() => ((Button)Owner).Clicked += OnClick;

    void OnClick()
    {
        if (snd_click != null) AudioMgr.Instance.PlaySFX(snd_click, -1);
        else if (UseDefaultClickSound) AudioMgr.Instance.PlayClickSFX();
        if (time_click_act <= 0) return;

        // A click in the middle of a bounce starts from the full size, or quick clicks would shrink the button for good.
        if (bounce is { Playing: true }) Owner.Scale = restingScale;
        bounce?.Kill();
        restingScale = Owner.Scale;
        bounce = Owner.ScaleTo(scale_click, time_click_act).Looped(2, LoopType.Yoyo);
    }
}
