namespace Starvane.Engine;

/// <summary>One channel of a mixer: a volume and a mute shared by whatever is played on it.</summary>
public sealed class AudioSource(Mixer mixer, string name, bool loop = false)
{
    public string Name => name;
    public bool Loop => loop;
    public float Volume { get; set; } = 1;

    /// <summary>A muted channel keeps running, silently.</summary>
    public bool Mute { get; set; }

    /// <summary>What <see cref="Play"/> last started, until the channel is stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Plays a clip from its start, in place of everything on the channel.</summary>
    public void Play(AudioClip clip)
    {
        Stop();
        Clip = clip;
        mixer.Start(this, clip, 1, loop);
    }

    /// <summary>Plays a clip once, over whatever is on the channel. The scale multiplies the channel's volume.</summary>
    public void PlayOneShot(AudioClip clip, float scale) => mixer.Start(this, clip, scale, loop: false);

    public void Stop()
    {
        Clip = null;
        mixer.Stop(this);
    }
}
