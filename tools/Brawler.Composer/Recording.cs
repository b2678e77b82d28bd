using System.Diagnostics;

namespace Brawler.Composer;

/// <summary>One Ogg file: its path without the extension, and how to make its channels.</summary>
internal sealed record Recording(string Name, Func<Wave[]> Render)
{
    /// <summary>An effect in one or more variants, each made from other random numbers and a slightly different tuning.</summary>
    /// <param name="name">The logical name that the game plays it by.</param>
    /// <param name="peak">Its highest sample, in decibels.</param>
    /// <param name="make">Given the factor to tune the variant by.</param>
    /// <param name="variants">How many files to make.</param>
    public static IEnumerable<Recording> Effect(string name, float peak, Func<float, Wave> make, int variants = 1) =>
        Enumerable.Range(0, variants).Select(index => new Recording(
            $"Effects/{name}_{index + 1}",
            () => [make(1 + 0.07f * ((index + 1) / 2) * (index % 2 == 0 ? -1 : 1)).Trimmed().Peak(peak)]));

    /// <summary>An effect that repeats: what sounds beyond its length comes round to its start.</summary>
    public static Recording Loop(string name, float peak, float seconds, Func<Wave> make) =>
        new($"Effects/{name}_1", () => [make().Wrapped(Wave.Frames(seconds)).Peak(peak)]);

    public void Save(string folder)
    {
        Chance.Seed(Name);
        var channels = Render();
        string file = Path.Combine(folder, Name + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);

        string[] options = ["-Q", "--raw", $"--raw-chan={channels.Length}", "--quality=3", "--serial=1", "-o", file, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        using (var samples = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int frame = 0; frame < channels[0].Length; frame++)
            {
                foreach (var channel in channels)
                {
                    samples.Write((short)(Math.Clamp(channel.Samples[frame], -1, 1) * short.MaxValue));
                }
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new InvalidOperationException($"oggenc could not write {file}.");
        }
    }
}
