using System.Threading;
using NVorbis;

namespace Brawler.Engine.Audio;

/// <summary>Reads a long clip through a ring buffer that the decoder thread keeps full.</summary>
internal sealed class StreamedClipReader(SoundClip clip, SoundClip? loop) : ClipReader
{
    private const int RingSamples = 1 << 16;
    private const int ChunkFrames = 2048;

    private readonly float[] _ring = new float[RingSamples];
    private readonly float[] _chunk = new float[ChunkFrames * Mixer.Channels];
    private SoundClip? _upcoming = clip;
    private VorbisReader? _file;
    private long _framesLeft;
    private long _written;
    private long _read;
    private volatile bool _isDrained;
    private volatile bool _isClosed;

    public string File { get; } = clip.File;

    public override bool IsReady => _isDrained || Buffered >= Mixer.BlockFrames * Mixer.Channels;

    public override bool HasEnded => _isDrained && Buffered == 0;

    private int Buffered => (int)(Volatile.Read(ref _written) - Volatile.Read(ref _read));

    public override int Read(Span<float> stereo, float pitch)
    {
        int count = Math.Min(stereo.Length, Buffered);
        for (int i = 0; i < count; i++)
        {
            stereo[i] = _ring[(_read + i) % RingSamples];
        }

        Volatile.Write(ref _read, _read + count);
        return count;
    }

    public override void Close() => _isClosed = true;

    /// <summary>On the decoder thread: tops the ring up. False when there will be no more to decode.</summary>
    public bool Fill()
    {
        while (!_isClosed && RingSamples - Buffered >= _chunk.Length)
        {
            if (_file is null)
            {
                if (_upcoming is null)
                {
                    return false;
                }

                _file = new VorbisReader(_upcoming.File);
                _framesLeft = _file.TotalSamples;
                _upcoming = loop;
            }

            if (!DecodeChunk(_file))
            {
                _file.Dispose();
                _file = null;
            }
        }

        return !_isClosed;
    }

    /// <summary>On the decoder thread: lets go of the file.</summary>
    public void Finish()
    {
        _file?.Dispose();
        _isDrained = true;
    }

    private bool DecodeChunk(VorbisReader file)
    {
        // Left to itself, the decoder reads a little past the end of some files, which would put a loop out of step.
        int channels = file.Channels;
        int frames = file.ReadSamples(_chunk, 0, (int)Math.Min(ChunkFrames, _framesLeft) * channels) / channels;
        _framesLeft -= frames;
        for (int i = 0; i < frames; i++)
        {
            long at = (_written + i * Mixer.Channels) % RingSamples;
            _ring[at] = _chunk[i * channels];
            _ring[at + 1] = _chunk[i * channels + channels - 1];
        }

        Volatile.Write(ref _written, _written + frames * Mixer.Channels);
        return frames > 0;
    }
}
