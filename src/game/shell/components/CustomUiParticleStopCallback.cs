namespace Starvane.Game;

/// <summary>Raises an event when the particles that it is added to stop, and also a set time after each showing.</summary>
public sealed class CustomUiParticleStopCallback : Component
{
    /// <summary>Seconds; 0 for no timed event.</summary>
    public float Time_Disable { get; set; }

    public Action? StopEvent { get; set; }

    protected override void OnFirstFrame()
    {
        ((Particles)Owner).Stopped += OnParticleSystemStopped;
        OnShown();
    }

    protected override void OnShown()
    {
        if (Started && Time_Disable > 0) CallLater(nameof(OnParticleSystemStopped), Time_Disable, OnParticleSystemStopped);
    }

    void OnParticleSystemStopped() => StopEvent?.Invoke();
}
