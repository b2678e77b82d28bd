using System.Buffers.Binary;

namespace Brawler.Engine.Audio;

/// <summary>
/// A short clip's samples at 16 bits, packed without loss: every short clip of the game is decoded at the start and held
/// for the whole run. In each block of <see cref="BlockFrames"/> frames the first two frames are kept whole, and every
/// later sample as its difference from the line through the two before it on its channel, in as few bits as the block's
/// largest difference needs. A sound changes little from one sample to the next, so the clips take half the memory, and
/// they play the very samples that were decoded. Only the two channels the mixer reads are kept: the first and the last.
/// </summary>
internal sealed class DecodedSound
{
    public const int BlockFrames = 128;

    private const int WholeBits = 16;
    private const int Leading = 2;

    private readonly byte[] _bits;
    private readonly int[] _starts;
    private readonly byte[] _widths;

    private DecodedSound(byte[] bits, int[] starts, byte[] widths, int frames, int channels) =>
        (_bits, _starts, _widths, Frames, Channels) = (bits, starts, widths, frames, channels);

    /// <summary>One or two: a clip of more channels keeps its first and its last.</summary>
    public int Channels { get; }

    public int Frames { get; }

    public static DecodedSound Empty { get; } = Pack([], 1);

    /// <summary>Packs interleaved samples of any number of channels.</summary>
    public static DecodedSound Pack(ReadOnlySpan<short> interleaved, int channels)
    {
        int kept = Math.Min(channels, 2);
        int frames = interleaved.Length / channels;
        ReadOnlySpan<short> samples = kept == channels ? interleaved[..(frames * kept)] : OuterChannels(interleaved, channels);

        int blocks = (frames + BlockFrames - 1) / BlockFrames;
        var (starts, widths) = (new int[blocks], new byte[blocks]);
        long length = 0;
        for (int block = 0; block < blocks; block++)
        {
            var (from, count) = Range(block, frames, kept);
            int whole = Math.Min(count, Leading * kept);
            int width = 0;
            for (int i = from + whole; i < from + count; i++)
            {
                width = Math.Max(width, WidthOf(samples[i] - Predicted(samples, i, kept)));
            }

            (starts[block], widths[block]) = (checked((int)length), (byte)width);
            length += (long)whole * WholeBits + (long)(count - whole) * width;
        }

        // Eight spare bytes, so that every read can take a whole word.
        var bits = new byte[checked((int)((length + 7) / 8) + sizeof(ulong))];
        for (int block = 0; block < blocks; block++)
        {
            var (from, count) = Range(block, frames, kept);
            int whole = Math.Min(count, Leading * kept);
            long place = starts[block];
            for (int i = from; i < from + count; i++)
            {
                int width = i < from + whole ? WholeBits : widths[block];
                Write(bits, place, samples[i] - (i < from + whole ? 0 : Predicted(samples, i, kept)), width);
                place += width;
            }
        }

        return new DecodedSound(bits, starts, widths, frames, kept);
    }

    /// <summary>A sample that begins a block, read at once.</summary>
    public short Leader(int block, int channel) => (short)Read(_starts[block] + channel * WholeBits, WholeBits);

    /// <summary>Unpacks one block's interleaved samples, and returns how many there are.</summary>
    public int Unpack(int block, Span<short> samples)
    {
        var (_, count) = Range(block, Frames, Channels);
        int whole = Math.Min(count, Leading * Channels);
        int width = _widths[block];
        long place = _starts[block];
        for (int i = 0; i < count; i++)
        {
            if (i < whole)
            {
                samples[i] = (short)Read(place, WholeBits);
                place += WholeBits;
            }
            else
            {
                samples[i] = (short)(Predicted(samples, i, Channels) + Read(place, width));
                place += width;
            }
        }

        return count;
    }

    private static short[] OuterChannels(ReadOnlySpan<short> interleaved, int channels)
    {
        var outer = new short[interleaved.Length / channels * 2];
        for (int frame = 0; frame < outer.Length / 2; frame++)
        {
            (outer[2 * frame], outer[2 * frame + 1]) = (interleaved[frame * channels], interleaved[frame * channels + channels - 1]);
        }

        return outer;
    }

    private static (int From, int Count) Range(int block, int frames, int channels) =>
        (block * BlockFrames * channels, (Math.Min(frames, (block + 1) * BlockFrames) - block * BlockFrames) * channels);

    private static int Predicted(ReadOnlySpan<short> samples, int i, int channels) =>
        2 * samples[i - channels] - samples[i - 2 * channels];

    /// <summary>The fewest bits that hold a signed number; none for nought.</summary>
    private static int WidthOf(int value) => value == 0 ? 0 : 33 - int.LeadingZeroCount(value < 0 ? ~value : value);

    private static void Write(byte[] bits, long place, int value, int width)
    {
        ulong field = (ulong)(uint)value & ((1UL << width) - 1);
        var word = bits.AsSpan((int)(place >> 3), sizeof(ulong));
        BinaryPrimitives.WriteUInt64LittleEndian(word, BinaryPrimitives.ReadUInt64LittleEndian(word) | field << (int)(place & 7));
    }

    private int Read(long place, int width)
    {
        if (width == 0)
        {
            return 0;
        }

        ulong word = BinaryPrimitives.ReadUInt64LittleEndian(_bits.AsSpan((int)(place >> 3))) >> (int)(place & 7);
        return (int)((long)(word << (64 - width)) >> (64 - width));
    }
}
