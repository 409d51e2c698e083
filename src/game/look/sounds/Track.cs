namespace Starvane.Game;

/// <summary>A stereo recording being made: tones and noise are laid onto it, then it is given a room and a level.</summary>
/// <param name="loops">What runs over the end comes back in at the start, so the recording has no seam.</param>
sealed class Track(float seconds, bool loops = false)
{
    const int Rate = Mixer.SampleRate;

    readonly float[] left = new float[Frames(seconds)];
    readonly float[] right = new float[Frames(seconds)];
    readonly Random chance = new(Frames(seconds));

    static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A number that differs from call to call, but is the same in every run.</summary>
    public float Between(float low, float high) => low + (high - low) * chance.NextSingle();

    /// <summary>A struck sine: it rises over the attack and falls by 60 dB over the ring. Pan runs from -1 (left) to 1.</summary>
    public void Strike(float at, float hertz, float gain, float ring, float attack = 0.002f, float pan = 0)
    {
        if (hertz > 12000) return;
        var (start, count, rise) = (Frames(at), Frames(ring * 1.2), Frames(attack));
        var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (ring * Rate)), Math.Tau * hertz / Rate);
        var wave = new Complex(gain, 0);
        for (var i = 0; i < count; i++, wave *= turn)
        {
            Add(start + i, (float)wave.Imaginary * (i < rise ? Smooth((float)i / rise) : 1), pan);
        }
    }

    /// <summary>A held sine that swells and fades over a third of its length each.</summary>
    public void Swell(float at, float length, float hertz, float gain, float pan = 0)
    {
        var (start, count) = (Frames(at), Frames(length));
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);
        var wave = Complex.FromPolarCoordinates(gain, Between(0, MathF.Tau));
        for (var i = 0; i < count; i++, wave *= turn)
        {
            Add(start + i, (float)wave.Imaginary * Smooth(Math.Min(1, 3f * Math.Min(i, count - i) / count)), pan);
        }
    }

    /// <summary>A band of noise that glides between two pitches, and is loudest at a share of its length.</summary>
    public void Noise(float at, float length, float fromHertz, float toHertz, float gain, float crest, float pan = 0)
    {
        var (start, count) = (Frames(at), Frames(length));
        float low = 0, band = 0, dull = 0;
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, share) / Rate);
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - 0.9f * band);
            dull += tuning * (band - dull); // Takes off the hiss that a single filter lets through.
            var envelope = share < crest ? Smooth(share / crest) : MathF.Pow((1 - share) / (1 - crest), 2.5f);
            Add(start + i, dull * envelope * gain / MathF.Sqrt(tuning), pan);
        }
    }

    /// <summary>Adds the sound of a room whose echo dies away in the time given.</summary>
    public void Room(float wet, float decay)
    {
        Reverb.Apply(left, wet, decay, spread: 0, loops);
        Reverb.Apply(right, wet, decay, spread: 23, loops);
    }

    /// <summary>The finished samples, with the loudest tenth of a second at a level in decibels below full scale.</summary>
    public short[] Master(float decibels)
    {
        var gain = MathF.Pow(10, decibels / 20) / LoudestMoment() * short.MaxValue;
        var fade = loops ? 1 : left.Length / 4;
        var samples = new short[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            var level = gain * Smooth(Math.Min(1, (float)(left.Length - i) / fade));
            samples[2 * i] = Quantise(left[i] * level);
            samples[2 * i + 1] = Quantise(right[i] * level);
        }
        return samples;

        static short Quantise(float value) => (short)Math.Clamp(MathF.Round(value), -short.MaxValue, short.MaxValue);
    }

    float LoudestMoment()
    {
        const int Window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(i) - (i >= Window ? Power(i - Window) : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Window);

        double Power(int i) => (left[i] * left[i] + right[i] * right[i]) / 2;
    }

    void Add(int frame, float value, float pan)
    {
        if (frame >= left.Length)
        {
            if (!loops) return;
            frame -= left.Length;
        }
        left[frame] += value * (1 - pan * 0.5f);
        right[frame] += value * (1 + pan * 0.5f);
    }

    static float Smooth(float x) => x * x * (3 - 2 * x);
}
