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

/// <summary>The interleaved samples of a whole clip.</summary>
internal sealed record DecodedSound(float[] Samples, int Channels)
{
    public int Frames { get; } = Samples.Length / Channels;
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
            stereo[count++] = float.Lerp(sound.Samples[here], sound.Samples[next], between);
            stereo[count++] = float.Lerp(sound.Samples[here + right], sound.Samples[next + right], between);
            _position += pitch;
        }

        return count;
    }
}
