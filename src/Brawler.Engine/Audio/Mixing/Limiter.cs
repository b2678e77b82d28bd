namespace Brawler.Engine.Audio;

/// <summary>Keeps a pile of loud sounds from clipping: turns the whole mix down at once, and back up gently.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.12f * Mixer.SampleRate);

    /// <summary>Longer than half a wave of the deepest thump, so that the gain does not ride the waveform.</summary>
    private const int HoldFrames = Mixer.SampleRate / 60;

    private float _gain = 1;
    private int _hold;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            if (_hold > 0)
            {
                _hold--;
            }
            else
            {
                _gain += (1 - _gain) * RecoveryPerFrame;
            }

            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * _gain > Ceiling)
            {
                _gain = Ceiling / peak;
                _hold = HoldFrames;
            }

            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
