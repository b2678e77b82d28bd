using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Brawler.Desktop.Hosting;

/// <summary>Feeds the default speakers from the engine's mixer, a little at a time, on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Under 12 ms: a blow must be heard when it is seen.</summary>
    private const int BufferFrames = 512;

    private readonly float[] samples = new float[BufferFrames * Mixer.Channels];
    private readonly SDL_AudioStream* stream;
    private readonly Mixer? mixer;
    private GCHandle self;
    private long framesMixed;

    /// <summary>With no device, the game plays on in silence.</summary>
    public AudioDevice()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        self = GCHandle.Alloc(this);
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self))
            : null;
        if (stream == null)
        {
            Log.Warning($"No audio device, so there will be no sound: {SDL_GetError()}");
            return;
        }

        mixer = AudioSystem.OpenMixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The sound that waits ahead of the device: its own buffer and what is in the stream. None with no device.</summary>
    public double? QueuedMilliseconds
    {
        get
        {
            SDL_AudioSpec format;
            int deviceFrames;
            if (stream == null || !SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &deviceFrames))
            {
                return null;
            }

            double streamFrames = (double)SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Mixer.Channels);
            return 1000 * ((double)deviceFrames / format.freq + streamFrames / Mixer.SampleRate);
        }
    }

    /// <summary>How many frames the mixer has given the device so far: where in the sound the next command is heard.</summary>
    public long FramesMixed => Interlocked.Read(ref framesMixed);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer?.Dispose();
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(user).Target!;
        for (int left = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= device.samples.Length)
        {
            Span<float> chunk = device.samples.AsSpan(0, Math.Min(left, device.samples.Length));
            device.mixer!.Read(chunk);
            fixed (float* first = chunk)
            {
                SDL_PutAudioStreamData(stream, (nint)first, chunk.Length * sizeof(float));
            }

            Interlocked.Add(ref device.framesMixed, chunk.Length / Mixer.Channels);
        }
    }
}
