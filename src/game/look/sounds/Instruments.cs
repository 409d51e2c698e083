namespace Starvane.Game;

/// <summary>
/// What the game is played on: paper, wood, bells, a harp and a pad. A note is a step of the one pentatonic scale (D major),
/// 0 being the D above middle C and 5 the D above that, so whatever sounds together is in tune.
/// </summary>
static class Instruments
{
    static readonly int[] Scale = [0, 2, 4, 7, 9];

    /// <summary>The pitch some semitones away from note 0.</summary>
    public static float Semitone(int semitones) => 293.665f * MathF.Pow(2, semitones / 12f);

    public static float Pitch(int note)
    {
        var octave = (int)MathF.Floor(note / 5f);
        return Semitone(12 * octave + Scale[note - 5 * octave]);
    }

    /// <summary>A small bell. Its upper partials die first, and a slightly mistuned twin makes it shimmer.</summary>
    public static void Bell(this Track track, float at, int note, float gain = 1, float ring = 0.9f, float pan = 0)
    {
        var hertz = Pitch(note);
        track.Strike(at, hertz, gain, ring, pan: pan);
        track.Strike(at, hertz + 2.2f, gain * 0.22f, ring, pan: -pan);
        track.Strike(at, hertz * 2, gain * 0.26f, ring * 0.55f, pan: pan);
        track.Strike(at, hertz * 3.01f, gain * 0.08f, ring * 0.3f, pan: pan);
        track.Strike(at, hertz * 4.17f, gain * 0.07f, ring * 0.16f, pan: pan);
        track.Strike(at, hertz * 5.43f, gain * 0.035f, ring * 0.08f, pan: pan);
    }

    /// <summary>Bells one after another, moving from left to right. The last one rings on.</summary>
    public static void Chime(this Track track, float at, float gap, ReadOnlySpan<int> notes, float gain = 1, float ring = 0.9f)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            var share = (i + 1f) / notes.Length;
            track.Bell(at + i * gap, notes[i], gain * (0.6f + 0.4f * share), i == notes.Length - 1 ? ring : ring * 0.6f, share - 0.6f);
        }
    }

    /// <summary>Tiny high bells scattered over a time, fading.</summary>
    public static void Glitter(this Track track, float at, float length, int count, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            var share = (i + track.Between(0, 0.7f)) / count;
            var hertz = Pitch((int)track.Between(13, 19));
            track.Strike(at + share * length, hertz, gain * (1 - 0.75f * share), 0.35f, pan: track.Between(-1, 1));
        }
    }

    /// <summary>A softly plucked string.</summary>
    public static void Harp(this Track track, float at, float hertz, float gain = 1, float ring = 1.2f, float pan = 0)
    {
        for (var harmonic = 1; harmonic <= 5; harmonic++)
        {
            track.Strike(at, hertz * harmonic, gain / MathF.Pow(harmonic, 1.9f), ring / MathF.Sqrt(harmonic), attack: 0.006f, pan);
        }
    }

    /// <summary>A run up the harp, growing louder.</summary>
    public static void Glissando(this Track track, float at, float gap, int from, int to, float gain = 1)
    {
        for (var note = from; note <= to; note++)
        {
            var share = (float)(note - from) / (to - from);
            track.Harp(at + (note - from) * gap, Pitch(note), gain * (0.55f + 0.45f * share), 0.8f, 1.4f * share - 0.7f);
        }
    }

    /// <summary>A warm held chord, in semitones from note 0. Each ear gets its own tuning, which makes it wide.</summary>
    public static void Pad(this Track track, float at, float length, ReadOnlySpan<int> semitones, float gain)
    {
        foreach (var semitone in semitones)
        {
            var hertz = Semitone(semitone);
            track.Swell(at, length, hertz * 0.9992f, gain, -1.6f);
            track.Swell(at, length, hertz * 1.0008f, gain, 1.6f);
            track.Swell(at, length, hertz * 2, gain * 0.3f);
        }
    }

    /// <summary>A knock on a block of wood.</summary>
    public static void Wood(this Track track, float at, int note, float gain = 1, float ring = 0.09f)
    {
        var hertz = Pitch(note);
        track.Strike(at, hertz, gain, ring, attack: 0.001f);
        track.Strike(at, hertz * 2.57f, gain * 0.35f, ring * 0.45f, attack: 0.001f);
        track.Strike(at, hertz * 4.2f, gain * 0.12f, ring * 0.25f, attack: 0.001f);
        track.Noise(at, 0.012f, 2200, 1400, gain * 0.5f, crest: 0.15f);
    }

    /// <summary>A card's edge snapping off another.</summary>
    public static void Flick(this Track track, float at, float gain = 1, float pan = 0)
    {
        var hertz = track.Between(2300, 3300);
        track.Noise(at, 0.04f, hertz, hertz * 0.6f, gain, crest: 0.1f, pan);
        track.Noise(at, 0.03f, 750, 520, gain * 0.5f, crest: 0.12f, pan);
    }

    /// <summary>Cards coming to rest on felt.</summary>
    public static void Pat(this Track track, float at, float gain = 1)
    {
        track.Noise(at, 0.06f, 950, 380, gain, crest: 0.08f);
        track.Strike(at, 165, gain * 0.3f, 0.07f, attack: 0.003f);
    }

    /// <summary>Flicks in quick succession, loudest in the middle, moving from one side to another.</summary>
    public static void Riffle(this Track track, float at, float length, int cards, float fromPan = 0, float toPan = 0)
    {
        for (var i = 0; i < cards; i++)
        {
            var share = (i + track.Between(0, 0.35f)) / cards;
            var gain = (0.55f + 0.45f * MathF.Sin(share * MathF.PI)) * track.Between(0.75f, 1);
            track.Flick(at + share * length, gain, float.Lerp(fromPan, toPan, share));
        }
    }
}
