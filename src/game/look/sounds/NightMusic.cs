namespace Starvane.Game;

/// <summary>The table's music: a slow waltz of sixteen bars for harp, pad and a few bells, which runs round without a seam.</summary>
static class NightMusic
{
    public const float Seconds = 8 * Phrase;

    const float Beat = 1;
    const float Phrase = 6 * Beat;
    const int Rest = int.MinValue;

    /// <summary>Two bars each: the chord in semitones from D, bass first, and the tune in notes of the scale, one a beat.</summary>
    static readonly (int[] Chord, int[] Tune)[] Phrases =
    [
        ([-12, -5, 2, 4], [7, Rest, 8, 5, Rest, Rest]),
        ([-15, -8, 0, 7], [Rest, 4, 5, 7, Rest, 6]),
        ([-19, -7, -3, 4], [5, Rest, Rest, 4, Rest, 3]),
        ([-17, -5, 0, 2], [6, Rest, Rest, Rest, Rest, Rest]),
        ([-15, -8, -3, 4], [7, Rest, 8, 9, Rest, Rest]),
        ([-19, -7, 0, 7], [Rest, 10, 9, 8, Rest, 7]),
        ([-10, -3, 0, 5], [6, Rest, 7, 4, Rest, Rest]),
        ([-17, -5, 2, 7], [3, Rest, Rest, Rest, 5, 6]),
    ];

    /// <summary>The harp's figure: when, in beats, and which note of the chord.</summary>
    static readonly (float Beat, int Voice)[] Figure = [(0, 0), (0.5f, 1), (1, 2), (1.5f, 3), (3, 1), (3.5f, 2), (4, 3), (5, 2)];

    public static short[] Render()
    {
        var track = new Track(Seconds, loops: true);
        for (var i = 0; i < Phrases.Length; i++)
        {
            Accompany(track, i * Phrase, Phrases[i].Chord);
            Sing(track, i * Phrase, Phrases[i].Tune);
        }
        track.Room(wet: 0.5f, decay: 2.8f);
        return track.Master(decibels: -22);
    }

    static void Accompany(Track track, float at, int[] chord)
    {
        // The pad starts early, so that it has swelled by the first beat.
        track.Pad((at - 1.5f * Beat + Seconds) % Seconds, Phrase + 3 * Beat, chord.AsSpan(1), 0.055f);
        foreach (var (beat, voice) in Figure)
        {
            var touch = track.Between(0.8f, 1) * (voice == 0 ? 0.6f : 0.36f);
            var late = track.Between(0, 0.02f);
            track.Harp(at + beat * Beat + late, Instruments.Semitone(chord[voice]), touch, voice == 0 ? 6 : 3.2f, 0.3f * voice - 0.5f);
        }
    }

    static void Sing(Track track, float at, int[] tune)
    {
        for (var beat = 0; beat < tune.Length; beat++)
        {
            if (tune[beat] != Rest) track.Bell(at + beat * Beat, tune[beat], track.Between(0.22f, 0.28f), ring: 3.5f, pan: 0.25f);
        }
    }
}
