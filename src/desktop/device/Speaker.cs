using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>Plays a mixer on the default sound card, from the card's own thread.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    /// <summary>Without a sound card it stays silent.</summary>
    public Speaker(Mixer mixer)
    {
        this.mixer = new(mixer);
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(this.mixer));
        if (IsConnected) SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsConnected => stream != null;

    public void Dispose()
    {
        if (IsConnected) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Without a sound card ALSA writes a page of complaints to the terminal; one line in the log is enough.
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
