namespace Brawler.Composer;

/// <summary>Sets stereo sound to a loudness, and keeps its peaks down.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.7f;
    private const int BlockFrames = Wave.Rate * 4 / 10;

    /// <summary>Scales to a level in decibels: the mean power, deep bass discounted, of the stretches that are not rests.</summary>
    public static Wave[] AtLoudness(this Wave[] channels, float decibels)
    {
        double[] powers = [.. channels
            .Select(channel => channel.Above(70).Samples.Chunk(BlockFrames).Select(block =>
                block.Sum(x => (double)x * x) / BlockFrames))
            .Aggregate((left, right) => left.Zip(right, (a, b) => (a + b) / 2))];
        double rest = powers.Max() / 20;
        float gain = Wave.Gain(decibels) / (float)Math.Sqrt(powers.Where(power => power > rest).Average());
        return [.. channels.Select(channel => channel * gain)];
    }

    /// <summary>Eases the gain down before each peak and up after it, round the end of a loop too.</summary>
    public static Wave[] Limited(this Wave[] channels)
    {
        float[] gains = [.. channels[0].Samples.Zip(channels[1].Samples, (a, b) =>
            Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(a), Math.Abs(b))))];
        int length = gains.Length;
        for (int i = 1; i < 2 * length; i++)
        {
            gains[i % length] = Math.Min(gains[i % length], gains[(i - 1) % length] + 1f / Wave.Frames(0.15f));
        }

        for (int i = 2 * length - 2; i >= 0; i--)
        {
            gains[i % length] = Math.Min(gains[i % length], gains[(i + 1) % length] + 1f / Wave.Frames(0.005f));
        }

        return [.. channels.Select(channel => new Wave([.. channel.Samples.Zip(gains, (sample, gain) => sample * gain)]))];
    }

    public static Wave[] Mixed(this IEnumerable<Wave[]> tracks) => tracks.Aggregate((a, b) => [a[0] + b[0], a[1] + b[1]]);
}
