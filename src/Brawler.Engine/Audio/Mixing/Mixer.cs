using System.Threading;

namespace Brawler.Engine.Audio;

/// <summary>Adds up everything that is playing. The host's audio device pulls samples from it, on any one thread.</summary>
public sealed class Mixer : IDisposable
{
    /// <summary>Frames a second, of the output and of every clip.</summary>
    public const int SampleRate = 44100;

    /// <summary>The output is stereo, left first.</summary>
    public const int Channels = 2;

    internal const int BlockFrames = 256;

    private readonly List<Playback> _playbacks = [];
    private readonly float[] _scratch = new float[BlockFrames * Channels];
    private readonly Limiter _limiter = new();

    internal Mixer()
    {
    }

    /// <summary>Held while mixing, and by the main thread while it changes what is playing.</summary>
    internal Lock Gate { get; } = new();

    internal SoundDecoder Decoder { get; } = new();

    /// <summary>Whether everything that is playing, or waits for its bar line, has a block decoded.</summary>
    internal bool IsDecoderAhead =>
        _playbacks.TrueForAll(static playback => Array.TrueForAll(playback.Tracks, static track => track.IsAhead));

    /// <summary>Fills the buffer with the next interleaved samples, all within -1 to 1. It never waits for decoding.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            for (int start = 0; start < samples.Length; start += _scratch.Length)
            {
                var block = samples.Slice(start, Math.Min(_scratch.Length, samples.Length - start));
                foreach (var playback in _playbacks)
                {
                    playback.MixInto(block, _scratch);
                }
            }

            _playbacks.RemoveAll(static playback => playback.CloseIfOver());
        }

        _limiter.Apply(samples);
    }

    /// <summary>Ends the decoder's thread.</summary>
    public void Dispose() => Decoder.Dispose();

    internal void Add(Playback playback) => _playbacks.Add(playback);
}
