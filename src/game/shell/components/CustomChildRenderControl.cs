namespace Starvane.Game;

/// <summary>Fades every sprite and text of its owner, hidden ones included.</summary>
public sealed class CustomChildRenderControl : Component
{
    (float Delay, float Time)? startFade;
    Action? Callback_FadeEnd;

    /// <summary>The alpha last asked for. The first frame applies it.</summary>
    public float AlphaSet { get; set; } = 1;

    /// <summary>Asked for before the first frame, the fade begins there. Hiding the owner drops the callback.</summary>
    public void Fade(float fade, float delay, float time, Action? callBack)
    {
        (AlphaSet, Callback_FadeEnd) = (fade, callBack);
        if (!Started)
        {
            if (delay > 0 || time > 0) startFade = (delay, time);
            return;
        }

        StopAllRoutines();
        // An earlier fade left running would end later, and undo this one.
        if (delay <= 0) KillTweens();

        var visuals = VisualsOf(Owner).ToList();
        if (delay == 0 && time == 0)
        {
            foreach (var visual in visuals) visual.Alpha = fade;
        }
        else
        {
            foreach (var sprite in visuals.Where(visual => visual is not Label))
            {
                this.Animate(() => sprite.Alpha, alpha => sprite.Alpha = alpha, fade, time).Delayed(Math.Max(0, delay));
            }
            StartRoutine(TextMeshFade([.. visuals.OfType<Label>()], fade, delay, time));
        }
        if (callBack != null) CallLater(nameof(SendFadeEnd), delay + time, SendFadeEnd);
    }

    protected override void OnFirstFrame()
    {
        if (startFade is var (delay, time)) Fade(AlphaSet, delay, time, Callback_FadeEnd);
        else Fade(AlphaSet, 0, 0, null);
    }

    protected override void OnHidden() => CancelCall();

    // A visual's alpha already applies to whatever lies on it.
    static IEnumerable<Visual> VisualsOf(Node node) => node is Visual visual ? [visual] : node.SelectMany(VisualsOf);

    static IEnumerator<Wait> TextMeshFade(Label[] texts, float fade, float delay, float time)
    {
        var from = Array.ConvertAll(texts, text => text.Alpha);
        if (delay > 0) yield return Wait.Seconds(delay);
        for (var share = 0f; share < 1;)
        {
            share = time > 0 ? Math.Min(1, share + App.Clock.Delta / time) : 1;
            for (var i = 0; i < texts.Length; i++) texts[i].Alpha = float.Lerp(from[i], fade, share);
            yield return Wait.Frame;
        }
    }

    void SendFadeEnd() => Callback_FadeEnd?.Invoke();
}
