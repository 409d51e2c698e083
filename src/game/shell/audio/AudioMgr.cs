using System.Runtime.InteropServices;

namespace Starvane.Game;

/// <summary>Plays a scene's sound: music, one looping effect, and one-shot effects spread over eight channels.</summary>
public sealed class AudioMgr : Node
{
    const int OneShotChannels = 8;
    const float DefaultScale = 2;

    /// <summary>A clip is not started again while more than this share of it is still to play.</summary>
    const float RepeatShare = 0.7f;

    readonly List<PlayingClipInfo> playing = new(OneShotChannels);
    readonly AudioSource[] effectChannels;

    public AudioMgr()
    {
        BGMChannel = new(App.Mixer, nameof(BGMChannel), loop: true);
        LoopAudioChannel = new(App.Mixer, nameof(LoopAudioChannel), loop: true);
        AudioChannel = [.. Enumerable.Range(0, OneShotChannels).Select(index => new AudioSource(App.Mixer, $"AudioChannel{index:00}"))];
        effectChannels = [.. AudioChannel, LoopAudioChannel];
        AssetData_GameSound.Init();
    }

    public static AudioMgr Instance => App.Scene.Single<AudioMgr>();

    public AudioSource BGMChannel { get; }
    public AudioSource LoopAudioChannel { get; }
    public IReadOnlyList<AudioSource> AudioChannel { get; }
    public GameSoundAssetData AssetData_GameSound { get; } = GameSoundAssetData.Load();
    public IReadOnlyList<PlayingClipInfo> PlayingSFX_List => playing;

    /// <summary>What buttons play. They are silent until a scene sets it.</summary>
    public AudioClip? snd_defaultClick { get; set; }

    /// <summary>Replaces both the music's and the effects' volume.</summary>
    public float volume
    {
        get;
        set
        {
            if (field != value) BGMChannel.Volume = value;
            field = volumeBGM = volumeSFX = value;
        }
    } = 1;

    public float volumeBGM
    {
        get;
        set
        {
            if (field != value) BGMChannel.Volume = value;
            field = value;
        }
    } = 1;

    public float volumeSFX
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var channel in effectChannels) channel.Volume = value;
        }
    } = 1;

    public bool mute { get; set => field = muteBGM = muteSFX = value; }

    public bool muteBGM { get => BGMChannel.Mute; set => BGMChannel.Mute = value; }

    public bool muteSFX
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var channel in effectChannels) channel.Mute = value;
        }
    }

    public void InitAudioMgr(float setVolum)
    {
        Log.Info("AudioMgr Init!");
        volume = setVolum;
    }

    public void SetDefaultClickSound(AudioClip? clip) => snd_defaultClick = clip;

    public void PlayBGM(AudioClip? clip)
    {
        if (clip != null) BGMChannel.Play(clip);
    }

    public void PlayBGM_Key(string? key)
    {
        if (AssetData_GameSound.GetGameSoundByKey(key) is not { } clip) return;
        volumeBGM = AssetData_GameSound.GetVolumeByKey(key);
        PlayBGM(clip);
    }

    public void StopBGM() => BGMChannel.Stop();

    /// <summary>Turns the music channel up or down and leaves <see cref="volumeBGM"/> as it is.</summary>
    public void SetBgmVolume(float value) => BGMChannel.Volume = value;

    /// <param name="vol">The volume scale; 0 or less stands for 2.</param>
    public void PlaySFX(AudioClip? clip, float vol)
    {
        if (clip == null || muteSFX) return;

        var busyChannels = 0;
        foreach (var entry in playing)
        {
            if (entry.clip == clip && entry.leftEndTime > RepeatShare * clip.Length) return;
            busyChannels |= 1 << entry.ch;
        }

        var channel = BitOperations.TrailingZeroCount(~busyChannels);
        if (channel >= OneShotChannels) return;
        playing.Add(new(channel, clip, clip.Length));
        AudioChannel[channel].PlayOneShot(clip, vol > 0 ? vol : DefaultScale);
    }

    /// <param name="key">A <see cref="SoundKey"/>.</param>
    public void PlaySFX_Key(string? key) =>
        PlaySFX(AssetData_GameSound.GetGameSoundByKey(key), 2 * AssetData_GameSound.GetVolumeByKey(key));

    public void PlayClickSFX() => PlaySFX(snd_defaultClick, -1);

    public void PlayLoopSFX(AudioClip? clip)
    {
        if (clip != null && !muteSFX) LoopAudioChannel.Play(clip);
    }

    public void StopLoopSFX() => LoopAudioChannel.Stop();

    protected override void OnCreated() => Ancestor<Scene>()?.Register(this);

    protected override void OnFrame()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if ((CollectionsMarshal.AsSpan(playing)[i].leftEndTime -= App.Clock.Delta) <= 0) playing.RemoveAt(i);
        }
    }

    protected override void OnDestroyed()
    {
        StopBGM();
        foreach (var channel in effectChannels) channel.Stop();
    }
}

/// <summary>A one-shot effect that holds its channel for its length in frame time, whether or not it is heard.</summary>
public record struct PlayingClipInfo(int ch, AudioClip clip, float leftEndTime);
