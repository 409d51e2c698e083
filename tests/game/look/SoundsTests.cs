/*
 * Renders the game's sound effects and music to samples and checks their naming, length, loudness,
 * quiet ends and the join where the music repeats.
 */
namespace Starvane.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_key_has_one_sound()
    {
        var named = typeof(SoundKey).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        var keys = named.Concat(Enumerable.Range(1, 7).Select(SoundKey.TrashCombo));
        Assert.Equal(keys.Order(), Sounds.Effects.Select(clip => clip.Name).Order());
    }

    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_begins_and_ends_in_silence()
    {
        Assert.All(Sounds.Effects.Append(Sounds.Click), clip =>
        {
            var samples = clip.Render();
            Assert.Equal(clip.Length, (float)samples.Length / Mixer.Channels / Mixer.SampleRate, 0.001f);
            // The click's peak is doubled before the comparison, so its raw peak may reach just
            // 0.3 of full scale.
            Assert.InRange(samples.Max() * (clip == Sounds.Click ? 2f : 1f) / short.MaxValue, 0.1f, 0.6f);
            Assert.All(samples[..4].Concat(samples[^40..]), sample => Assert.InRange(sample, -8, 8));
        });
    }

    [Fact]
    public void The_music_runs_through_its_seam_as_smoothly_as_before_it()
    {
        var samples = Sounds.Music.Render();
        short[] around = [.. samples[^2000..], .. samples[..20]];
        // Measures curvature from samples two apart: 0, 10, 20 gives 0, while 0, 10, 0 gives 20.
        // The last 20 values end on the 20 samples after the seam, so they are held against the
        // bends before it.
        var bends = Enumerable.Range(4, around.Length - 4).Select(i => Math.Abs(around[i] - 2 * around[i - 2] + around[i - 4])).ToArray();

        Assert.True(around.Max() > 100, "The music falls silent at its seam.");
        Assert.InRange(bends[^20..].Max(), 0, bends[..^20].Max() + 2);
    }
}
