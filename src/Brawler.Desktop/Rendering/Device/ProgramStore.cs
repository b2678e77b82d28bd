using System.Text;
using Brawler.Desktop.Hosting;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// Keeps each linked program's binary in the user's cache, beside the very text it was compiled from. The software renderer's
/// compiler takes some 6.6 MB for its built-in functions at its first compile and keeps them for the window's life; a window
/// whose programs all come back from their binaries never compiles, and so never takes them. A binary is used only if its
/// text, the driver's own name and version among it, is the same to the letter; anything else compiles anew.
/// </summary>
internal sealed class ProgramStore(string folder)
{
    /// <summary>The user's cache, or none if the system names no home.</summary>
    public static ProgramStore? ForUser { get; } = UserCache() is { } cache ? new ProgramStore(Path.Combine(cache, GlWindow.Title, "programs")) : null;

    /// <summary>The binary kept for this program, if its text is the same.</summary>
    public (int Format, byte[] Binary)? Find(string name, string text)
    {
        string path = PathOf(name);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
            if (reader.ReadString() != text)
            {
                return null;
            }

            int format = reader.ReadInt32();
            byte[] binary = reader.ReadBytes(reader.ReadInt32());
            return binary.Length > 0 ? (format, binary) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The program {name} was compiled anew: its binary could not be read ({failure.Message}).");
            return null;
        }
    }

    /// <summary>Keeps a binary, written whole under another name first, so that another window never reads half of it.</summary>
    public void Keep(string name, string text, int format, ReadOnlySpan<byte> binary)
    {
        string path = PathOf(name);
        string draft = $"{path}.{Environment.ProcessId}.draft";
        try
        {
            Directory.CreateDirectory(folder);
            using (var writer = new BinaryWriter(File.Create(draft), Encoding.UTF8))
            {
                writer.Write(text);
                writer.Write(format);
                writer.Write(binary.Length);
                writer.Write(binary);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The program {name}'s binary was not kept ({failure.Message}).");
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".bin");

    private static string? UserCache()
    {
        string? cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(cache))
        {
            return cache;
        }

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length == 0 ? null : Path.Combine(home, ".cache");
    }
}
