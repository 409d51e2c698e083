namespace Starvane.Game;

/// <summary>A sound to play some seconds after a node is shown.</summary>
public sealed record CustomDataPlaySFX(AudioClip? sndClip, float delay = 0, float volume = 1)
{
    internal float leftDelay { get; set; }
}

/// <summary>Plays sounds and raises events as its owner is shown and hidden. Hiding drops the sounds that are still waiting.</summary>
public sealed class CustomActiveEvent : Component
{
    public Action? EnableEvent { get; set; }
    public Action? DisableEvent { get; set; }
    public List<CustomDataPlaySFX> List_CustomPlaySFX { get; } = [];

    protected override void OnFirstFrame() => CheckEnable();

    protected override void OnShown()
    {
        if (Started) CheckEnable();
    }

    protected override void OnHidden() => DisableEvent?.Invoke();

    void CheckEnable()
    {
        foreach (var sound in List_CustomPlaySFX)
        {
            if (sound.sndClip == null) continue;
            if (sound.delay > 0) sound.leftDelay = sound.delay;
            else AudioMgr.Instance.PlaySFX(sound.sndClip, sound.volume);
        }
        if (AnyWaiting()) StartRoutine(DoPlaySFX());
        EnableEvent?.Invoke();
    }

    IEnumerator<Wait> DoPlaySFX()
    {
        while (AnyWaiting())
        {
            yield return Wait.Frame;
            foreach (var sound in List_CustomPlaySFX)
            {
                if (sound.leftDelay <= 0) continue;
                sound.leftDelay = Math.Max(0, sound.leftDelay - App.Clock.Delta);
                if (sound.leftDelay == 0) AudioMgr.Instance.PlaySFX(sound.sndClip, sound.volume);
            }
        }
    }

    bool AnyWaiting() => List_CustomPlaySFX.Exists(static sound => sound.leftDelay > 0);
}
