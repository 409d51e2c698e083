namespace Starvane.Engine;

/// <summary>
/// Adds up what the channels play. The game's thread starts and stops sounds while a device's thread calls <see cref="Mix"/>;
/// neither allocates.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A change of volume, a mute and a stop glide by this much a sample, because a jump is heard as a click.</summary>
    const float GainStep = 1 / (0.02f * SampleRate);

    /// <summary>The limiter turns the mix down to this peak at once, and back up over about a fifth of a second.</summary>
    const float Ceiling = 0.9f;
    const float Recovery = 1 / (0.2f * SampleRate);

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[32];
    long started;
    float limiterGain = 1;

    /// <summary>Multiplies every channel's volume.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Raised on the game's thread with the channel, the clip and its volume scale.</summary>
    public event Action<AudioSource, AudioClip, float>? Started;

    /// <summary>Fills a buffer with the next left and right samples, each between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Source != null) Add(ref voice, output);
            }
            Limit(output);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float scale, bool loop)
    {
        lock (gate)
        {
            voices[SpareVoice()] = new Voice { Source = source, Clip = clip, Scale = scale, Loop = loop, Order = ++started };
        }
        Started?.Invoke(source, clip, scale);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                if (voice.Source != source) continue;
                if (voice.Sounding) voice.Stopping = true;
                else voice = default;
            }
        }
    }

    /// <summary>A free voice, or else the oldest that is not a running loop. Without a device no voice ever ends by itself.</summary>
    int SpareVoice()
    {
        var (spare, oldest) = (0, long.MaxValue);
        for (var i = 0; i < voices.Length; i++)
        {
            ref var voice = ref voices[i];
            if ((!voice.Loop || voice.Stopping) && voice.Order < oldest) (spare, oldest) = (i, voice.Order);
        }
        return spare;
    }

    void Add(ref Voice voice, Span<float> output)
    {
        // A loop runs on whether or not it is heard, and whether or not its samples are made yet, so that it comes in at its
        // place. Nobody hears one on a muted channel, so that does not ask for its samples: a long one holds megabytes.
        var samples = voice.Loop && voice.Source!.Mute && !voice.Clip.IsReady ? null : voice.Clip.Poll();
        if (samples == null)
        {
            if (voice.Loop) voice.Waited += output.Length;
            return;
        }

        var target = voice.Stopping || voice.Source!.Mute ? 0 : voice.Scale * voice.Source.Volume * Volume;
        var (gain, position) = (voice.Sounding ? voice.Gain : target, voice.Position);
        if (voice.Loop && !voice.Sounding)
        {
            gain = 0; // A loop, unlike an effect, does not begin in silence.
            position = (int)(voice.Waited % samples.Length);
        }

        if (gain == 0 && target == 0)
        {
            // Silent: only the place moves on.
            position = voice.Loop ? (int)((position + (long)output.Length) % samples.Length) : Math.Min(samples.Length, position + output.Length);
        }
        else
        {
            for (var i = 0; i < output.Length && position < samples.Length; i += Channels)
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                output[i] += samples[position] * gain / short.MaxValue;
                output[i + 1] += samples[position + 1] * gain / short.MaxValue;
                position += Channels;
                if (voice.Loop && position == samples.Length) position = 0;
            }
        }

        (voice.Gain, voice.Position, voice.Sounding) = (gain, position, true);
        if (position == samples.Length || (voice.Stopping && gain == 0)) voice = default;
    }

    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            limiterGain += (1 - limiterGain) * Recovery;
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    /// <summary>One clip being played. Free when it has no source.</summary>
    struct Voice
    {
        public AudioSource? Source;
        public AudioClip Clip;
        public long Order;
        public int Position;

        /// <summary>How many samples a loop has run for while its own were not yet there.</summary>
        public long Waited;
        public float Scale;
        public float Gain;
        public bool Loop;
        public bool Sounding;
        public bool Stopping;
    }
}
