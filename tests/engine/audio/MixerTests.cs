/*
 * Checks the mixer by reading the samples it puts out, without a sound device. Steady makes a clip
 * of one constant level, so an expected output is plain arithmetic on volumes. Listen mixes the
 * next stretch of sound, and since the mixer keeps its place between calls, successive calls hear
 * successive stretches. The last two tests use clips with their own makers, to see when a clip is
 * made and where it is heard from.
 */
namespace Starvane.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    static AudioClip Steady(float level, float seconds)
    {
        var count = (int)(seconds * Mixer.SampleRate) * Mixer.Channels;
        var clip = new AudioClip("steady", seconds, () => [.. Enumerable.Repeat((short)(level * short.MaxValue), count)]);
        // Rendered here, so that the clip is heard from the first mix on and does not start late.
        clip.Render();
        return clip;
    }

    float[] Listen(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }

    [Fact]
    public void Sounds_add_up_under_their_scale_channel_and_master_volumes_and_end()
    {
        var channel = new AudioSource(mixer, "effects") { Volume = 0.5f };
        mixer.Volume = 0.5f;
        channel.PlayOneShot(Steady(0.4f, 0.1f), 2);
        channel.PlayOneShot(Steady(0.4f, 0.2f), 1);

        // Both sounds play at first: (0.4 × 2 + 0.4 × 1) × 0.5 × 0.5 = 0.3. After 0.1 s only the
        // second is left, 0.4 × 0.25 = 0.1, and after 0.2 s there is silence.
        Assert.Equal(0.3f, Listen(0.1f)[0], 0.001f);
        Assert.Equal(0.1f, Listen(0.1f)[^1], 0.001f);
        Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_starts_mutes_and_stops_without_a_click()
    {
        var music = new AudioSource(mixer, "music", loop: true);
        (Action Change, float Level)[] steps =
        [
            (() => music.Play(Steady(0.5f, 0.03f)), 0.5f),
            (() => music.Mute = true, 0),
            (() => music.Mute = false, 0.5f),
            (music.Stop, 0),
        ];
        // The leading 0 stands for the silence before the start, so a jump at the very first
        // sample is caught too.
        List<float> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(0.1f));
            Assert.Equal(level, heard[^1], 0.001f);
        }
        // A step between neighbouring samples is a click. Each change of 0.5 must therefore be
        // spread over at least 500 of them.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact, FirstUse]
    public void A_pile_of_effects_neither_clips_nor_allocates_nor_pushes_the_music_out()
    {
        new AudioSource(mixer, "music", loop: true).Play(Steady(0.1f, 1));
        // Listening once here creates the output buffer and runs the mixer before the count of
        // allocated bytes is taken.
        var (effects, loud, output) = (new AudioSource(mixer, "effects"), Steady(0.9f, 0.1f), Listen(0.05f));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) effects.PlayOneShot(loud, 2);
        mixer.Mix(output);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A hundred sounds at 0.9 × 2 would add up to 180, yet the peak stays loud and within 1.
        // Two seconds later only the music is left, at its own level.
        Assert.InRange(output.Max(), 0.8f, 1);
        Assert.Equal(0.1f, Listen(2)[^1], 0.001f);
    }

    [Fact]
    public void A_clip_is_made_only_once_it_is_listened_to_and_is_then_heard_from_its_start()
    {
        using var asked = new ManualResetEventSlim();
        using var allowed = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 1, () =>
        {
            asked.Set();
            allowed.Wait();
            return [8192, 8192];
        });
        new AudioSource(mixer, "effects").PlayOneShot(clip, 1);
        Assert.False(asked.IsSet);

        // Listening starts the making on another thread: Mix returns silence although the maker is
        // still blocked.
        Assert.Equal(0, Listen(0.01f)[0]);
        Assert.True(asked.Wait(TimeSpan.FromMinutes(1)));
        allowed.Set();
        clip.Render();
        // 8192 of 32768 is 0.25. The clip has only these two samples, so hearing them first shows
        // that no time was lost while it was being made.
        Assert.Equal(0.25f, Listen(0.01f)[0], 0.001f);
    }

    // A muted loop keeps running, silently, so that it is heard at once where it has got to when it is unmuted. Nobody hears
    // it, so it is not made meanwhile: its samples rise from 0 to 0.5 over its second, which shows the place it is heard at.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_muted_loop_runs_on_silently_and_is_heard_at_its_place_once_unmuted(bool madeBefore)
    {
        var made = 0;
        var clip = new AudioClip("ramp", 1, () =>
        {
            made++;
            // The whole-number division i / 2 gives both samples of a stereo pair the same height.
            return [.. Enumerable.Range(0, Mixer.SampleRate * Mixer.Channels).Select(i => (short)(i / 2 * 0.5f / Mixer.SampleRate * short.MaxValue))];
        });
        if (madeBefore) clip.Render();
        var music = new AudioSource(mixer, "music", loop: true) { Mute = true };
        music.Play(clip);
        Assert.All(Listen(1.25f), sample => Assert.Equal(0, sample));
        // Gives a making that was wrongly started in the background the time to show up in the
        // count.
        Thread.Sleep(50);
        Assert.Equal(madeBefore ? 1 : 0, made);

        music.Mute = false;
        clip.Render();
        var heard = Listen(0.1f);
        Assert.Equal(1, made);
        // After 1.25 s the loop is 0.25 s into its second round. The sound fades in from 0 rather
        // than starting at 0.125, and 0.1 s later it has reached the ramp's height at 0.35 s.
        Assert.InRange(heard[0], 0, 0.001f);
        Assert.Equal(0.5f * 0.35f, heard[^1], 0.001f);
    }
}
