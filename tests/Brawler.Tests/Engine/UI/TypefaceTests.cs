/*
 * Opens faces over unreadable font data and checks that a lookup gives null, the game's exit code
 * becomes 1 and the error names the font.
 */
namespace Brawler.Tests.Engine.UI;

public class TypefaceTests
{
    [Theory]
    [InlineData("noise")]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("missing")]
    public void ADamagedFontNamesItsFileOnceAndEndsTheGame(string damage) => Fresh.Run(() =>
    {
        byte[] font = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Resources/Fonts/Display.otf"));
        // The missing case gets an empty array too, but never reads it: its stream opener fails
        // first.
        byte[] bytes = damage switch
        {
            "noise" => [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 % 251))],
            "cut short" => font[..1000],
            _ => [],
        };
        Typeface Face(string name) => new(() => damage == "missing" ? File.OpenRead("/nowhere/" + name) : new MemoryStream(bytes)) { Name = name };

        Assert.Null(Face("Fonts/Display.otf").Find('A'));
        // A second damaged face also yields null, though the expected error names the first.
        Assert.Null(Face("Fonts/Text.ttf").Find('A'));
        Assert.Equal(1, Application.ExitCode);
        Fresh.ExpectError("The font Fonts/Display.otf cannot be read");
    });
}
