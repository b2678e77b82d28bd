using System.Threading;
using NVorbis;

namespace Brawler.Engine.Audio;

/// <summary>
/// Reads a long clip through a ring buffer that the decoder thread keeps full. The ring holds 16 bits a sample, as the short
/// clips are kept: the map streams six files at once, and a ring of floats would hold a quarter of a megabyte for each.
/// </summary>
internal sealed class StreamedClipReader(SoundClip clip, SoundClip? loop) : ClipReader
{
    private const int RingSamples = 1 << 16;
    private const int ChunkFrames = 2048;

    private readonly short[] _ring = new short[RingSamples];
    private readonly float[] _chunk = new float[ChunkFrames * Mixer.Channels];

    /// <summary>A looping file's first chunk as first decoded, to check that going back to its start lands there exactly.</summary>
    private readonly float[]? _opening = loop is null ? null : new float[ChunkFrames * Mixer.Channels];

    private SoundClip? _upcoming = clip;
    private VorbisReader? _file;
    private string? _fileName;

    private int _openingSamples;
    private bool _isAtStart;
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
            stereo[i] = _ring[(_read + i) % RingSamples] / SoundDecoder.Full;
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
                _fileName = _upcoming.File;
                _framesLeft = _file.TotalSamples;
                _isAtStart = true;
                _upcoming = loop;
            }

            if (DecodeChunk(_file))
            {
                continue;
            }

            // A loop that plays its own file again goes back to the file's start rather than opening it anew: a reader's
            // set-up (its code books and their tables, a few hundred kilobytes, much of it large arrays) would otherwise be
            // built again at every pass and outlive the young generation, waiting in the old one for the next full sweep.
            if (_upcoming?.File == _fileName && Rewind(_file))
            {
                _upcoming = loop;
                continue;
            }

            _file.Dispose();
            _file = null;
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
        int samples = ReadChunk(file);
        if (_isAtStart && _opening is not null)
        {
            _chunk.AsSpan(0, samples).CopyTo(_opening);
            _openingSamples = samples;
        }

        _isAtStart = false;
        Write(samples / file.Channels, file.Channels);
        return samples > 0;
    }

    /// <summary>
    /// Goes back to the start of the file just played, if the reader lands there exactly. In some files the reader's seek to
    /// the start lands some hundred frames past where a first reading begins, so the first chunk must come out as it did at
    /// the first pass (and be more than silence, which would match anywhere); otherwise the file is opened anew.
    /// </summary>
    private bool Rewind(VorbisReader file)
    {
        if (_opening is null || !_opening.AsSpan(0, _openingSamples).ContainsAnyExcept(0f))
        {
            return false;
        }

        file.SeekTo(0);
        _framesLeft = file.TotalSamples;
        int samples = ReadChunk(file);
        if (!_chunk.AsSpan(0, samples).SequenceEqual(_opening.AsSpan(0, _openingSamples)))
        {
            return false;
        }

        Write(samples / file.Channels, file.Channels);
        return true;
    }

    /// <summary>Decodes the next chunk into <see cref="_chunk"/>; the count of samples, of all channels.</summary>
    private int ReadChunk(VorbisReader file)
    {
        // Left to itself, the decoder reads a little past the end of some files, which would put a loop out of step.
        int channels = file.Channels;
        int frames = file.ReadSamples(_chunk, 0, (int)Math.Min(ChunkFrames, _framesLeft) * channels) / channels;
        _framesLeft -= frames;
        return frames * channels;
    }

    private void Write(int frames, int channels)
    {
        for (int i = 0; i < frames; i++)
        {
            long at = (_written + i * Mixer.Channels) % RingSamples;
            _ring[at] = SoundDecoder.ToSixteenBits(_chunk[i * channels]);
            _ring[at + 1] = SoundDecoder.ToSixteenBits(_chunk[i * channels + channels - 1]);
        }

        Volatile.Write(ref _written, _written + frames * Mixer.Channels);
    }
}
