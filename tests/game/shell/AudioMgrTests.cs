/*
 * Checks how the sound manager hands clips to its channels, scales their volume, mutes them and
 * lets go at a scene change. The harness is created first, and the constructor then subscribes to
 * its mixer, so every sound that starts is logged in `started` with its channel, clip and scale.
 * The tests compare that log with the requests they made, and move time on only through the
 * harness.
 */
namespace Starvane.Tests;

public sealed class AudioMgrTests : IDisposable
{
    readonly Harness game = Harness.Bare();
    readonly List<(string Channel, string Clip, float Scale)> started = [];

    public AudioMgrTests() => game.App.Mixer.Started += (channel, clip, scale) => started.Add((channel.Name, clip.Name, scale));

    static AudioMgr Audio => AudioMgr.Instance;

    public void Dispose() => game.Dispose();

    static AudioClip Clip(float seconds, string name = "clip") => new(name, seconds, () => []);

    [Fact]
    public void A_clip_is_repeated_only_after_three_tenths_of_its_length()
    {
        // With a 1 s clip the limit is 0.3 s. Requests come at 0, 0.2 and 0.4 s: the second is
        // dropped, and the third starts on the next channel because the first is still sounding.
        var clip = Clip(1);
        for (var request = 0; request < 3; request++)
        {
            Audio.PlaySFX(clip, 1);
            game.Wait(0.2f);
        }
        Assert.Equal(["AudioChannel00", "AudioChannel01"], started.Select(sound => sound.Channel));
    }

    [Fact]
    public void A_ninth_effect_is_dropped_and_a_freed_channel_is_taken_again()
    {
        // Only the second clip is short (0.1 s), so after the 0.2 s wait AudioChannel01 is the one
        // free channel.
        for (var i = 0; i < 9; i++) Audio.PlaySFX(Clip(i == 1 ? 0.1f : 1), 1);
        Assert.Equal(8, started.Count);

        game.Wait(0.2f);
        Audio.PlaySFX(Clip(1, "late"), 1);
        Assert.Equal(("AudioChannel01", "late", 1), started[^1]);
    }

    [Fact]
    public void Keys_play_at_twice_their_volume_the_click_at_two_and_what_is_missing_or_muted_not_at_all()
    {
        Audio.PlayClickSFX();
        Audio.PlaySFX_Key("KEY_UNKNOWN");
        Audio.PlaySFX_Key("");
        Audio.muteSFX = true;
        Audio.PlaySFX_Key(SoundKey.MagicUse);
        Audio.PlayLoopSFX(Clip(1));
        Assert.Empty(started);

        Audio.muteSFX = false;
        Audio.snd_defaultClick = Sounds.Click;
        Audio.PlayClickSFX();
        Audio.PlaySFX_Key(SoundKey.CardMove);
        Audio.PlaySFX(Clip(1), 0);
        // The scales stand in call order: click, key, then the clip requested with volume 0, which
        // still starts, at 2.
        Assert.Equal([2, 1, 2], started.Select(sound => sound.Scale));
    }

    [Fact]
    public void The_master_volume_and_mute_replace_those_of_the_music_and_the_effects()
    {
        (Audio.volumeBGM, Audio.muteBGM) = (0.5f, true);
        Assert.Equal((0.5f, true), (Audio.BGMChannel.Volume, Audio.BGMChannel.Mute));
        Assert.Equal((1, false), (Audio.AudioChannel[7].Volume, Audio.AudioChannel[7].Mute));

        (Audio.volume, Audio.mute) = (0.25f, true);
        AudioSource[] channels = [Audio.BGMChannel, Audio.LoopAudioChannel, .. Audio.AudioChannel];
        Assert.All(channels, channel => Assert.Equal((0.25f, true), (channel.Volume, channel.Mute)));
        Assert.Equal((0.25f, 0.25f, true), (Audio.volumeBGM, Audio.volumeSFX, Audio.muteSFX));
    }

    [Fact]
    public void The_music_ends_with_its_scene()
    {
        // The old manager is kept in a local because Instance returns another one once the scene
        // has been replaced.
        var first = Audio;
        first.PlayBGM(Sounds.Music);
        game.App.LoadScene(nameof(Harness.Bare));
        game.Step();

        Assert.Null(first.BGMChannel.Clip);
        Assert.NotSame(first, Audio);
    }
}
