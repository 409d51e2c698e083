namespace Starvane.Game;

/// <summary>Every sound of the game, as a recipe: how long it lasts, how loud it is, and what is played.</summary>
public static class Sounds
{
    // Levels in decibels, as heard. What is heard at every move is quiet, so that a reward stands out without being loud.
    const float Paper = -25;
    const float Cue = -21;
    const float Reward = -18;
    const float Fanfare = -16;

    /// <summary>The click is played at twice its recorded level.</summary>
    const float Doubled = -6;

    public static readonly AudioClip Click = Make("click", 0.1f, Paper + Doubled, track => track.Wood(0, 7));

    public static readonly AudioClip Music = new("music", NightMusic.Seconds, NightMusic.Render);

    /// <summary>The clips of the sound table, each named by its <see cref="SoundKey"/>.</summary>
    public static readonly IReadOnlyList<AudioClip> Effects = [.. Cards(), .. Cues(), .. Combos(), .. Rewards(), .. Fanfares()];

    /// <summary>
    /// Makes every sound now, so that none is late the first time: the effects, then the music, which a muted channel runs on
    /// silently, so that turning it on is heard at once. Takes a moment: call it off the game's thread, where there is something
    /// to hear them on. Where the music is already being made, it waits for it.
    /// </summary>
    public static void RenderAll()
    {
        foreach (var clip in Effects.Prepend(Click).Append(Music)) clip.Render();
    }

    static AudioClip[] Cards() =>
    [
        Make(SoundKey.CardMove, 0.15f, Paper, track =>
        {
            track.Noise(0, 0.09f, 1500, 3000, 0.55f, crest: 0.35f);
            track.Flick(0.04f, 0.6f);
            track.Pat(0.055f, 0.8f);
        }),
        Make(SoundKey.CardNotMove, 0.28f, Paper + 2, track =>
        {
            track.Wood(0, -1, ring: 0.12f);
            track.Wood(0.1f, -2, 0.8f, ring: 0.14f);
        }),
        Make(SoundKey.DeckMove, 0.42f, Paper, track =>
        {
            track.Noise(0, 0.3f, 1000, 2400, 0.5f, crest: 0.5f);
            track.Riffle(0.03f, 0.2f, 6);
            track.Pat(0.26f, 1.1f);
        }),
        Make(SoundKey.DeckReload, 0.52f, Paper, track =>
        {
            track.Noise(0, 0.36f, 2600, 1000, 0.45f, crest: 0.4f);
            track.Riffle(0, 0.3f, 12);
            track.Pat(0.34f, 1.3f);
        }),
        Make(SoundKey.UndoClick, 0.22f, Paper, track =>
        {
            track.Noise(0, 0.14f, 3000, 1100, 0.9f, crest: 0.6f);
            track.Wood(0, 6, 0.45f);
            track.Wood(0.09f, 3, 0.5f);
        }),
        Make(SoundKey.GameStartMove, 1.05f, Paper, track =>
        {
            track.Noise(0, 0.9f, 1200, 2000, 0.15f, crest: 0.4f);
            track.Riffle(0, 0.8f, 16, -0.7f, 0.7f);
        }),
    ];

    static AudioClip[] Cues() =>
    [
        Ringing(SoundKey.GameStart, 1.1f, Cue, track =>
        {
            track.Noise(0, 0.35f, 700, 2400, 0.4f, crest: 0.55f);
            track.Harp(0, Instruments.Pitch(0));
            track.Harp(0.08f, Instruments.Pitch(3));
            track.Bell(0.16f, 5, 0.8f);
        }),
        Ringing(SoundKey.HintClick, 0.7f, Cue - 3, track => track.Chime(0, 0.08f, [8, 10], ring: 0.6f)),
        Ringing(SoundKey.NotFoundHint, 0.8f, Cue, track =>
        {
            track.Harp(0, Instruments.Pitch(2), ring: 0.5f);
            track.Harp(0.16f, Instruments.Pitch(-1), ring: 0.8f);
        }),
        Ringing(SoundKey.AutoMoveTrash, 1, Cue, track => track.Glissando(0, 0.055f, 3, 8)),
        Ringing(SoundKey.AutoMoveTrashAll, 1.8f, Cue, track =>
        {
            track.Glissando(0, 0.07f, -2, 10);
            track.Glitter(0.7f, 0.6f, 7, 0.2f);
        }),
        Ringing(SoundKey.MagicOpen, 1.1f, Cue, track =>
        {
            track.Chime(0, 0.06f, [6, 9, 8, 11]);
            track.Glitter(0.15f, 0.4f, 5, 0.18f);
        }),
        Ringing(SoundKey.MagicUse, 1.4f, Reward - 1, track =>
        {
            track.Noise(0, 0.6f, 900, 4200, 0.5f, crest: 0.5f);
            track.Chime(0, 0.04f, [5, 6, 7, 8, 9, 10, 11, 12, 13]);
            track.Glitter(0.3f, 0.65f, 12, 0.35f);
        }),
        Ringing(SoundKey.GameStartProgress, 1.3f, Cue, track =>
        {
            for (var i = 0; i < 11; i++) track.Wood(0.9f * MathF.Pow(i / 10f, 0.8f), i / 2 + i % 2 * 2, 0.5f + i * 0.05f, ring: 0.2f);
        }),
        Ringing(SoundKey.DailyProgressCrown, 0.8f, Cue, track => track.Chime(0, 0.065f, [5, 6, 7, 8], ring: 0.6f)),
    ];

    static IEnumerable<AudioClip> Combos() => Enumerable.Range(1, SoundKey.HighestCombo).Select(combo =>
        // The ear is keener higher up, so each step is recorded a little softer.
        Ringing(SoundKey.TrashCombo(combo), 0.7f, Cue - 0.25f * combo, track =>
        {
            track.Bell(0, 4 + combo, ring: 0.75f);
            track.Harp(0, Instruments.Pitch(combo - 1), 0.25f, ring: 0.4f);
        }));

    static AudioClip[] Rewards() =>
    [
        Ringing(SoundKey.ResultStart, 1.6f, Reward - 1, track =>
        {
            track.Glissando(0, 0.045f, 0, 3, 0.7f);
            track.Chime(0.18f, 0.11f, [5, 8, 7], ring: 1.4f);
        }),
        Ringing(SoundKey.ResultGainStar, 0.6f, Reward - 2, track =>
        {
            track.Chime(0, 0.06f, [10, 13], ring: 0.6f);
            track.Glitter(0.08f, 0.2f, 3, 0.15f);
        }),
        Ringing(SoundKey.ResultShowCrown, 1.8f, Reward, track =>
        {
            track.Pad(0, 1.3f, [0, 7], 0.13f);
            track.Chime(0, 0.1f, [3, 5, 7, 8, 10], ring: 1.4f);
            track.Glitter(0.45f, 0.7f, 7, 0.18f);
        }),
        Ringing(SoundKey.ResultGainCrown, 1.2f, Reward, track =>
        {
            track.Harp(0, Instruments.Pitch(0), 0.7f);
            track.Chime(0, 0.035f, [5, 8, 10], ring: 1.1f);
            track.Glitter(0.1f, 0.4f, 5, 0.2f);
        }),
        Ringing(SoundKey.MissionBonus, 1.3f, Reward, track =>
        {
            track.Harp(0, Instruments.Pitch(3), 0.5f);
            track.Chime(0, 0.09f, [7, 8, 7, 10], ring: 1.1f);
        }),
    ];

    static AudioClip[] Fanfares() =>
    [
        Ringing(SoundKey.ResultAllClear, 3, Fanfare, track =>
        {
            track.Glissando(0, 0.05f, -2, 7, 0.7f);
            track.Chime(0.5f, 0.15f, [8, 7, 8, 9]);
            Finale(track, 1.15f, 10);
        }),
        Ringing(SoundKey.ResultTierUp, 2.6f, Fanfare, track =>
        {
            track.Chime(0, 0.1f, [3, 5, 7]);
            track.Chime(0.36f, 0.1f, [5, 7, 8]);
            Finale(track, 0.76f, 12);
        }),
        Ringing(SoundKey.ResultGainTrophy, 2.8f, Fanfare, track =>
        {
            track.Harp(0, Instruments.Pitch(-2), 0.7f);
            track.Chime(0, 0.12f, [3, 3, 3, 5]);
            track.Chime(0.6f, 0.12f, [7, 8]);
            Finale(track, 0.92f, 10);
        }),
    ];

    /// <summary>The full chord on which a fanfare lands.</summary>
    static void Finale(Track track, float at, int topNote)
    {
        track.Pad(at - 0.35f, 1.9f, [-12, -5, 4], 0.12f);
        track.Harp(at, Instruments.Pitch(-5), 0.7f, ring: 2);
        track.Chime(at, 0.025f, [5, 8, topNote], ring: 1.9f);
        track.Glitter(at + 0.1f, 1, 12, 0.22f);
    }

    static AudioClip Ringing(string name, float seconds, float decibels, Action<Track> play) => Make(name, seconds, decibels, track =>
    {
        play(track);
        track.Room(wet: 0.3f, decay: Math.Min(seconds, 1.5f));
    });

    static AudioClip Make(string name, float seconds, float decibels, Action<Track> play) => new(name, seconds, () =>
    {
        var track = new Track(seconds);
        play(track);
        return track.Master(decibels);
    });
}
