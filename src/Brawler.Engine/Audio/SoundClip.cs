using System.Buffers.Binary;

namespace Brawler.Engine.Audio;

/// <summary>An Ogg Vorbis file, mono or stereo, at the mixer's sample rate.</summary>
/// <param name="file">The file's full path.</param>
/// <param name="isStreamed">Long clips are decoded as they play; short ones once, whole.</param>
public sealed class SoundClip(string file, bool isStreamed = false)
{
    private const int LongestOggPage = 65307;
    private const int GranuleOffset = 6;

    private float? _seconds;

    /// <summary>The file's full path.</summary>
    public string File { get; } = file;

    /// <summary>Whether the clip is decoded as it plays. Such a clip cannot be pitched.</summary>
    public bool IsStreamed { get; } = isStreamed;

    /// <summary>The length, read from the file's last page without decoding; 0 when the file is missing.</summary>
    public float Seconds => _seconds ??= (float)CountFrames() / Mixer.SampleRate;

    /// <summary>A short clip's samples, once the decoder thread has made them.</summary>
    internal volatile DecodedSound? Decoded;

    private long CountFrames()
    {
        if (!System.IO.File.Exists(File))
        {
            return 0;
        }

        using var stream = System.IO.File.OpenRead(File);
        var tail = new byte[Math.Min(stream.Length, LongestOggPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        int page = tail.AsSpan().LastIndexOf("OggS\0"u8);
        return page < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + GranuleOffset));
    }
}
