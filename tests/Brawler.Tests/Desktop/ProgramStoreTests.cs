/*
 * Checks the folder in which ProgramStore keeps compiled shader programs. Keep stores a binary
 * under a name with its format and the text it was made from, and Find returns it only if the text
 * asked for is the same.
 */
using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class ProgramStoreTests
{
    /// <summary>A kept binary comes back for the very same text alone, and only the finished file is left in the folder.</summary>
    [Theory]
    [InlineData("renderer 1\0void main() {}", true)]
    [InlineData("renderer 2\0void main() {}", false)]
    [InlineData("renderer 1\0void main() { }", false)]
    public void AKeptBinaryComesBackForTheSameTextAlone(string asked, bool isFound)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"vud-programs-{Guid.NewGuid():N}");
        try
        {
            var store = new ProgramStore(folder);
            // The cases differ from this text in the renderer before the zero character, or by one
            // space in the source.
            store.Keep("quad+WORLD", "renderer 1\0void main() {}", 0x8741, [1, 2, 3]);

            (int Format, byte[] Binary)? found = store.Find("quad+WORLD", asked);

            Assert.Equal(isFound, found is not null);
            if (found is var (format, binary))
            {
                Assert.Equal(0x8741, format);
                Assert.Equal([1, 2, 3], binary);
            }

            // This holds after a miss too: a text that does not match leaves the kept file where
            // it is.
            Assert.Equal(["quad+WORLD.bin"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The folder has a fresh name and holds nothing, and Find has to answer null and not throw.
    /// </summary>
    [Fact]
    public void NothingKeptIsNothingFound() =>
        Assert.Null(new ProgramStore(Path.Combine(Path.GetTempPath(), $"vud-programs-{Guid.NewGuid():N}")).Find("copy", "text"));
}
