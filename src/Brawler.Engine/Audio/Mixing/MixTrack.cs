/*
 * Mixes one layer of a sound into a block that other tracks also add to. Play sets or queues a
 * reader, Steer sets the gain and pitch to aim for, and MixInto glides the gain, swaps clips and
 * adds the samples, block by block. The clip swapped out fades in _leaving while its successor
 * already plays.
 */
namespace Brawler.Engine.Audio;

/// <summary>The audible side of one layer. It glides to each new gain, and changes clip on the bar line.</summary>
internal sealed class MixTrack
{
    private const float GlidePerFrame = 1 / (0.08f * Mixer.SampleRate);
    private const float HandOverPerFrame = 1 / (0.06f * Mixer.SampleRate);

    private ClipReader? _current;
    private ClipReader? _next;
    private ClipReader? _leaving;
    private float _leavingLevel;
    private float _gain;
    private float _wantedGain;
    private float _pitch = 1;
    private int _barFrames;
    private long _framesPlayed;

    public bool IsReady => _current?.IsReady ?? true;

    public bool IsAhead => IsReady && (_next?.IsReady ?? true);

    /// <summary>Music is never over, since another section may be asked for.</summary>
    public bool IsOver => _barFrames == 0 && _leaving is null && (_current?.HasEnded ?? true);

    public void Play(ClipReader reader, int barFrames)
    {
        _barFrames = barFrames;
        if (_current is null)
        {
            _current = reader;
            return;
        }

        _next?.Close();
        _next = reader;
    }

    public void Silence() => HandOverTo(null);

    public void Steer(float gain, float pitch)
    {
        _wantedGain = gain;
        _pitch = pitch;
        // Before the first frame the gain is taken at once, or the sound's start would glide up
        // from zero.
        if (_framesPlayed == 0)
        {
            _gain = gain;
        }
    }

    public void MixInto(Span<float> block, Span<float> scratch, float fadeFrom, float fadeTo)
    {
        int frames = block.Length / Mixer.Channels;
        float from = _gain * fadeFrom;
        _gain = Scalar.MoveTowards(_gain, _wantedGain, Math.Max(1, _gain) * GlidePerFrame * frames);
        float to = _gain * fadeTo;

        // With bars of 88200 frames and 88000 played, 200 remain. The outer remainder turns a
        // whole bar into 0, a switch at the block's start.
        int toBarLine = _barFrames == 0 ? 0 : (int)((_barFrames - _framesPlayed % _barFrames) % _barFrames);
        // A reader that is not ready misses this bar line, and the old clip plays on towards the
        // next.
        if (_next is { IsReady: true } && toBarLine < frames)
        {
            Mix(block[..(toBarLine * Mixer.Channels)], scratch, from, from);
            block = block[(toBarLine * Mixer.Channels)..];
            HandOverTo(_next);
        }

        Mix(block, scratch, from, to);
        _framesPlayed += frames;
    }

    public void Close()
    {
        _current?.Close();
        _next?.Close();
        _leaving?.Close();
    }

    private void HandOverTo(ClipReader? reader)
    {
        // Only one clip can fade out at a time, so an older one still fading is cut off here.
        _leaving?.Close();
        _leaving = _current;
        _leavingLevel = 1;
        _current = reader;
        _next = null;
    }

    private void Mix(Span<float> block, Span<float> scratch, float from, float to)
    {
        if (_current is not null)
        {
            Add(_current, block, scratch, from, to);
        }

        if (_leaving is null)
        {
            return;
        }

        // The level falls by 1 / 2646 a frame, so in blocks of 256 frames the old clip is gone in
        // the eleventh.
        float level = Math.Max(0, _leavingLevel - HandOverPerFrame * block.Length / Mixer.Channels);
        Add(_leaving, block, scratch, from * _leavingLevel, to * level);
        _leavingLevel = level;
        if (level == 0)
        {
            _leaving.Close();
            _leaving = null;
        }
    }

    private void Add(ClipReader reader, Span<float> block, Span<float> scratch, float from, float to)
    {
        int count = reader.Read(scratch[..block.Length], _pitch);
        float step = (to - from) / Math.Max(1, block.Length);
        // A reader may return less than was asked, and the rest of the block then stays as it was.
        for (int i = 0; i < count; i++)
        {
            block[i] += scratch[i] * (from + step * i);
        }
    }
}
