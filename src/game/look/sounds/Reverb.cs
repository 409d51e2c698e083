namespace Starvane.Game;

/// <summary>A soft room: damped echoes side by side, blurred by all-pass filters in a row.</summary>
sealed class Reverb
{
    const float Damping = 0.35f;
    const float Blur = 0.55f;

    // Primes, so that the echoes never line up into a pitch.
    static readonly int[] EchoDelays = [1087, 1201, 1319, 1433, 1549, 1667, 1789, 1913];
    static readonly int[] BlurDelays = [593, 431, 307, 199];

    readonly Delay[] echoes;
    readonly Delay[] blurs;

    Reverb(float decay, int spread)
    {
        echoes = [.. EchoDelays.Select(frames => new Delay(frames + spread, MathF.Pow(0.001f, frames / (decay * Mixer.SampleRate))))];
        blurs = [.. BlurDelays.Select(frames => new Delay(frames + spread, Blur))];
    }

    /// <param name="spread">Lengthens every delay; give the two ears different ones.</param>
    public static void Apply(float[] samples, float wet, float decay, int spread, bool loops)
    {
        var room = new Reverb(decay, spread);
        if (loops)
        {
            // The room is still ringing with the end of a loop when its start comes round.
            foreach (var sample in samples.AsSpan(samples.Length - (int)(2 * decay * Mixer.SampleRate))) room.Next(sample);
        }
        foreach (ref var sample in samples.AsSpan()) sample += wet * room.Next(sample);
    }

    float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * (1 - Damping);
            echo.Push(input + echo.Dulled * echo.Feedback);
        }
        sum /= echoes.Length;
        foreach (var blur in blurs)
        {
            var fed = sum + blur.Oldest * blur.Feedback;
            sum = blur.Oldest - fed * blur.Feedback;
            blur.Push(fed);
        }
        return sum;
    }

    sealed class Delay(int frames, float feedback)
    {
        readonly float[] line = new float[frames];
        int next;

        public float Dulled { get; set; }
        public float Feedback => feedback;
        public float Oldest => line[next];

        public void Push(float value)
        {
            line[next] = value;
            if (++next == line.Length) next = 0;
        }
    }
}
