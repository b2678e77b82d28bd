using System.Runtime.InteropServices;

namespace Brawler.Tests.Window;

/// <summary>What SDL's disk audio driver wrote: the samples that a device would have played, as the game's 32-bit floats.</summary>
internal static class Recording
{
    public static void AssertHeard(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        float loudest = MemoryMarshal.Cast<byte, float>(bytes).ToArray().Select(MathF.Abs).DefaultIfEmpty().Max();
        Assert.True(loudest > 0.05f, $"The loudest of {bytes.Length / sizeof(float)} samples is {loudest}.");
    }
}
