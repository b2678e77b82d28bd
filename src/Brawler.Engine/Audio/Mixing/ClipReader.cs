namespace Brawler.Engine.Audio;

/// <summary>A place in a clip, and in the loop that may follow it.</summary>
internal abstract class ClipReader
{
    /// <summary>Whether a block can be read without running ahead of the decoder.</summary>
    public abstract bool IsReady { get; }

    public abstract bool HasEnded { get; }

    /// <summary>Reads interleaved stereo and returns how many samples there were.</summary>
    public abstract int Read(Span<float> stereo, float pitch);

    public virtual void Close()
    {
    }
}

/// <summary>
/// The interleaved samples of a whole clip, kept as 16 bits: every short clip of the game is decoded at the start and held
/// for the whole run, so floats would hold twice the memory for a difference no one can hear.
/// </summary>
internal sealed record DecodedSound(short[] Samples, int Channels)
{
    private const float Full = short.MaxValue;

    public int Frames { get; } = Samples.Length / Channels;

    public float this[int sample] => Samples[sample] / Full;

    /// <summary>Rounds decoded samples to 16 bits, clipping what overshoots.</summary>
    public static void Store(ReadOnlySpan<float> decoded, Span<short> kept)
    {
        for (int i = 0; i < decoded.Length; i++)
        {
            kept[i] = (short)MathF.Round(Math.Clamp(decoded[i], -1, 1) * Full);
        }
    }
}

/// <summary>Reads short clips from memory, at any pitch.</summary>
internal sealed class MemoryClipReader(SoundClip clip, SoundClip? loop) : ClipReader
{
    private SoundClip? _clip = clip;
    private double _position;

    public override bool IsReady => _clip is null || (_clip.Decoded is not null && loop is not { Decoded: null });

    public override bool HasEnded => _clip is null;

    public override int Read(Span<float> stereo, float pitch)
    {
        int count = 0;
        while (count < stereo.Length && _clip?.Decoded is { } sound)
        {
            int frame = (int)_position;
            if (frame >= sound.Frames)
            {
                _position -= sound.Frames;
                _clip = sound.Frames > 0 ? loop : null;
                continue;
            }

            float between = (float)(_position - frame);
            int here = frame * sound.Channels;
            int next = Math.Min(frame + 1, sound.Frames - 1) * sound.Channels;
            int right = sound.Channels - 1;
            stereo[count++] = float.Lerp(sound[here], sound[next], between);
            stereo[count++] = float.Lerp(sound[here + right], sound[next + right], between);
            _position += pitch;
        }

        return count;
    }
}
