/*
 * Opens the default playback device as an SDL stream and lets SDL pull sound from the mixer
 * through Feed, which runs on SDL's audio thread. IsHeard tells the mixer whether playback
 * started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ziriv.Desktop.Shell;

/// <summary>Feeds the mixer to the speakers. Without a device the game plays silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Keeps the mixer reachable and gives native code a pointer-sized value that Feed turns back
    /// into it.
    /// </summary>
    private readonly GCHandle<Mixer> mixer;
    private readonly SDL_AudioStream* stream;

    public AudioDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        // SDL opens such a stream paused, so it must be resumed.
        source.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!source.IsHeard)
        {
            Log.Warning($"[AudioDevice] Playing without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle until then.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockSamples = 512;
        const int blockBytes = blockSamples * sizeof(float);
        var block = stackalloc float[blockSamples];
        // Whole blocks round the request up: 5000 bytes take three blocks of 2048, and the extra
        // 1144 wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
