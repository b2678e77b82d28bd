using System.Runtime.InteropServices;

namespace Brawler.Tests.Window;

/// <summary>What SDL's disk audio driver wrote: the samples that a device would have played, as the game's 32-bit floats.</summary>
internal static class Recording
{
    private const float Audible = 0.05f;

    public static void AssertHeard(string path)
    {
        var (samples, loudest) = Loudest(path);
        Assert.True(loudest > Audible, $"The loudest of {samples} samples is {loudest}.");
    }

    /// <summary>Whether anything audible has been written yet, while the driver may still be writing.</summary>
    public static bool IsHeard(string path) => File.Exists(path) && Loudest(path).Value > Audible;

    private static (int Samples, float Value) Loudest(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        ReadOnlySpan<float> samples = MemoryMarshal.Cast<byte, float>(bytes);
        float loudest = 0;
        foreach (float sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        return (samples.Length, loudest);
    }
}
