/*
 * Checks that Launcher.Play turns away an empty or blank data folder with exit code 1 and one line
 * on the error stream, and leaves no crash log behind.
 */
using Brawler.Desktop.Hosting;

namespace Brawler.Tests.Desktop;

public class LauncherTests
{
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ADataFolderWithNoNameIsRefusedWithOneLine(string folder) => Fresh.Run(() =>
    {
        var console = new StringWriter();
        Console.SetError(console);

        Assert.Equal(1, Launcher.Play(folder));
        Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.False(File.Exists("crash.log"), "A crash log was written where the game was started.");
    });
}
