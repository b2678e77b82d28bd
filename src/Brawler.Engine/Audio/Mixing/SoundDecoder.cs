using System.Collections.Concurrent;
using System.Threading;
using NVorbis;

namespace Brawler.Engine.Audio;

/// <summary>The thread that does all decoding: streams first, then clips that are waited for, then clips that will be wanted.</summary>
internal sealed class SoundDecoder : IDisposable
{
    private const int IdleMilliseconds = 50;

    /// <summary>How many samples are decoded at a time before they are stored as 16 bits.</summary>
    private const int DecodeChunk = 1 << 14;

    private readonly ConcurrentQueue<StreamedClipReader> _opened = new();
    private readonly ConcurrentQueue<SoundClip> _awaited = new();
    private readonly ConcurrentQueue<SoundClip> _preloads = new();
    private readonly List<StreamedClipReader> _streams = [];
    private readonly AutoResetEvent _wake = new(false);
    private volatile bool _isDisposed;

    public SoundDecoder() => new Thread(Run) { Name = "Sound decoder", IsBackground = true }.Start();

    /// <summary>Files that could not be read, for the main thread to log. They play as silence.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    public void Preload(SoundEvent sound)
    {
        foreach (var clip in sound.Clips.Where(clip => !clip.IsStreamed))
        {
            _preloads.Enqueue(clip);
        }
    }

    public ClipReader Open(SoundClip clip, SoundClip? loop)
    {
        if (clip.IsStreamed)
        {
            var stream = new StreamedClipReader(clip, loop);
            _opened.Enqueue(stream);
            _wake.Set();
            return stream;
        }

        Await(clip);
        Await(loop);
        return new MemoryClipReader(clip, loop);
    }

    public void Dispose()
    {
        _isDisposed = true;
        _wake.Set();
    }

    private static bool IsBadFile(Exception error) =>
        error is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException;

    private void Await(SoundClip? clip)
    {
        if (clip is { Decoded: null })
        {
            _awaited.Enqueue(clip);
            _wake.Set();
        }
    }

    private void Run()
    {
        while (!_isDisposed)
        {
            FillStreams();
            if (_awaited.TryDequeue(out var clip) || _preloads.TryDequeue(out clip))
            {
                clip.Decoded ??= Decode(clip);
            }
            else
            {
                _wake.WaitOne(IdleMilliseconds);
            }
        }

        _streams.ForEach(stream => stream.Finish());
    }

    /// <summary>Tops up every stream, taking in those opened since.</summary>
    private void FillStreams()
    {
        while (_opened.TryDequeue(out var stream))
        {
            _streams.Add(stream);
        }

        for (int i = _streams.Count - 1; i >= 0; i--)
        {
            if (!TryFill(_streams[i]))
            {
                _streams[i].Finish();
                _streams.RemoveAt(i);
            }
        }
    }

    private bool TryFill(StreamedClipReader stream)
    {
        try
        {
            return stream.Fill();
        }
        catch (Exception error) when (IsBadFile(error))
        {
            Failures.Enqueue($"Cannot play {stream.File}: {error.Message}");
            return false;
        }
    }

    /// <summary>A sample at full scale, kept in 16 bits.</summary>
    public const float Full = short.MaxValue;

    /// <summary>Rounds a decoded sample to 16 bits, clipping what overshoots.</summary>
    public static short ToSixteenBits(float decoded) => (short)MathF.Round(Math.Clamp(decoded, -1, 1) * Full);

    private static void Store(ReadOnlySpan<float> decoded, Span<short> kept)
    {
        for (int i = 0; i < decoded.Length; i++)
        {
            kept[i] = ToSixteenBits(decoded[i]);
        }
    }

    private DecodedSound Decode(SoundClip clip)
    {
        try
        {
            using var file = new VorbisReader(clip.File);
            var samples = new short[file.TotalSamples * file.Channels];
            var chunk = new float[Math.Min(samples.Length, DecodeChunk)];
            for (int done = 0, read; done < samples.Length && (read = file.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - done))) > 0; done += read)
            {
                Store(chunk.AsSpan(0, read), samples.AsSpan(done));

                // The streams come first between chunks too: on a busy machine a long clip's decoding could take longer than
                // a stream's ring holds, and the music would fall silent until it ended.
                FillStreams();
            }

            return DecodedSound.Pack(samples, file.Channels);
        }
        catch (Exception error) when (IsBadFile(error))
        {
            Failures.Enqueue($"Cannot play {clip.File}: {error.Message}");
            return DecodedSound.Empty;
        }
    }
}
