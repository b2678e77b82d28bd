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

/// <summary>Reads short clips from memory, at any pitch.</summary>
internal sealed class MemoryClipReader(SoundClip clip, SoundClip? loop) : ClipReader
{
    private SoundClip? _clip = clip;
    private double _position;

    public override bool IsReady => _clip is null || (_clip.Decoded is not null && loop is not { Decoded: null });

    public override bool HasEnded => _clip is null;

    public override int Read(Span<float> stereo, float pitch)
    {
        // The block of samples last unpacked, of which sound: a block is unpacked afresh at each read, as it costs little.
        Span<short> held = stackalloc short[DecodedSound.BlockFrames * 2];
        (DecodedSound? heldSound, int heldBlock) = (null, -1);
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

            int block = frame / DecodedSound.BlockFrames;
            if (heldSound != sound || heldBlock != block)
            {
                sound.Unpack(block, held);
                (heldSound, heldBlock) = (sound, block);
            }

            float between = (float)(_position - frame);
            int right = sound.Channels - 1;
            int here = (frame - block * DecodedSound.BlockFrames) * sound.Channels;
            var (nextLeft, nextRight) = (held[here], held[here + right]);
            if (frame + 1 < sound.Frames)
            {
                // The next frame may begin the next block, whose first samples are kept whole.
                (nextLeft, nextRight) = frame + 1 < (block + 1) * DecodedSound.BlockFrames
                    ? (held[here + sound.Channels], held[here + sound.Channels + right])
                    : (sound.Leader(block + 1, 0), sound.Leader(block + 1, right));
            }

            stereo[count++] = float.Lerp(held[here] / SoundDecoder.Full, nextLeft / SoundDecoder.Full, between);
            stereo[count++] = float.Lerp(held[here + right] / SoundDecoder.Full, nextRight / SoundDecoder.Full, between);
            _position += pitch;
        }

        return count;
    }
}
