/*
 * Shapes a wave's tone and adds echo. Band, Below and Above each choose an output of the filter in
 * Filtered, which Map runs over the samples in order, as its state carries from one to the next.
 * Echoing sums feedback delays of the wave, filters them and adds them to it.
 */
namespace Brawler.Composer;

internal sealed partial record Wave
{
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];

    /// <summary>Only what lies around a frequency, which may glide to another.</summary>
    public Wave Band(float from, float? to = null, float sharpness = 1) =>
        Filtered(from, to, sharpness, (_, band, _) => band / sharpness);

    public Wave Below(float from, float? to = null) => Filtered(from, to, 0.7f, (low, _, _) => low);

    public Wave Above(float hertz) => Filtered(hertz, null, 0.7f, (_, _, high) => high);

    /// <summary>With the echo of a street after it.</summary>
    public Wave Echoing(float seconds = 0.35f, float decibels = -16) => Peak() + Many(EchoSeconds.Length, index =>
    {
        int delay = Frames(EchoSeconds[index]);
        // Each delay loses 60 dB over the given seconds, so all fade together: for 0.7 s, the
        // 0.0297 s delay keeps 0.746 per pass and the 0.0533 s one 0.591.
        float feedback = Gain(-60 * EchoSeconds[index] / seconds);
        var echo = new float[Length + Frames(seconds)];
        for (int i = delay; i < echo.Length; i++)
        {
            echo[i] = (i - delay < Length ? Samples[i - delay] : 0) + echo[i - delay] * feedback;
        }

        return new Wave(echo);
    }).Below(3500).Above(200).Peak(decibels);

    /// <summary>A state-variable filter; <paramref name="choose"/> picks from its low, band and high outputs.</summary>
    private Wave Filtered(float from, float? to, float sharpness, Func<float, float, float, float> choose)
    {
        float first = 0;
        float second = 0;
        float damping = 1 / sharpness;
        return Map((sample, time) =>
        {
            // Worked out anew for each sample because the frequency may glide. It must stay below
            // half of Rate, where the tangent runs off to infinity.
            float g = MathF.Tan(MathF.PI * (to is { } end ? Synth.Glide(from, end, time / Seconds) : from) / Rate);
            float band = (first + g * (sample - second)) / (1 + g * (g + damping));
            float low = second + g * band;
            (first, second) = (2 * band - first, 2 * low - second);
            // High is what remains, since the sample equals low + damping * band + high.
            return choose(low, band, sample - damping * band - low);
        });
    }
}
