namespace Brawler.Composer;

/// <summary>One channel of sound. Every operation returns a new wave, and waves add up to a mix.</summary>
internal sealed partial record Wave(float[] Samples)
{
    public const int Rate = 44100;

    public int Length => Samples.Length;

    public float Seconds => (float)Length / Rate;

    public static Wave operator +(Wave a, Wave b)
    {
        var (longer, shorter) = a.Length >= b.Length ? (a, b) : (b, a);
        float[] sum = [.. longer.Samples];
        for (int i = 0; i < shorter.Length; i++)
        {
            sum[i] += shorter.Samples[i];
        }

        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, float gain) => new(Array.ConvertAll(wave.Samples, sample => sample * gain));

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A wave from a function of the seconds, which is called in order.</summary>
    public static Wave Of(float seconds, Func<float, float> sample) =>
        new([.. Enumerable.Range(0, Frames(seconds)).Select(frame => sample((float)frame / Rate))]);

    /// <summary>So many waves, each made from its index, added up.</summary>
    public static Wave Many(int count, Func<int, Wave> make) => Enumerable.Range(0, count).Select(make).Aggregate((a, b) => a + b);

    /// <summary>Scaled so that its highest sample is at this many decibels.</summary>
    public Wave Peak(float decibels = 0) => this * (Gain(decibels) / Samples.Max(Math.Abs));

    /// <summary>Beginning later.</summary>
    public Wave At(float seconds) => new([.. new float[Frames(seconds)], .. Samples]);

    /// <summary>Each sample changed, given it and the seconds.</summary>
    public Wave Map(Func<float, float, float> change) =>
        new([.. Samples.Select((sample, frame) => change(sample, (float)frame / Rate))]);

    /// <summary>Struck: it starts at once and has died away by its end.</summary>
    public Wave Decay(float steepness = 5) =>
        Map((sample, time) => sample * Math.Min(1, time * 2000) * MathF.Exp(-steepness * time / Seconds) * (1 - time / Seconds));

    /// <summary>It grows until a share of its length, and then dwindles.</summary>
    public Wave Swell(float crest = 0.5f) =>
        Map((sample, time) => sample * MathF.Pow(Math.Min(time / Seconds / crest, (1 - time / Seconds) / (1 - crest)), 2));

    public Wave Tremolo(float hertz, float depth = 1) =>
        Map((sample, time) => sample * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time))));

    /// <summary>Overdriven, which makes it denser and lets small speakers hint at its bass.</summary>
    public Wave Driven(float amount) => Peak().Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Cut or padded to a length, with a short fade.</summary>
    public Wave Lasting(float seconds, float fade = 0.03f) =>
        new Wave([.. Samples.Concat(new float[Frames(seconds)]).Take(Frames(seconds))])
        .Map((sample, time) => sample * Math.Min(1, (seconds - time) / fade));

    /// <summary>Without the inaudible end of its tail.</summary>
    public Wave Trimmed()
    {
        float floor = Samples.Max(Math.Abs) * Gain(-48);
        return Lasting((float)Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) / Rate + 0.01f, fade: 0.01f);
    }

    /// <summary>A loop of so many frames, with whatever lay beyond added to its start.</summary>
    public Wave Wrapped(int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < Length; i++)
        {
            loop[i % frames] += Samples[i];
        }

        return new Wave(loop);
    }
}
