using Brawler.Content;
using Brawler.Content.Screens;
using Brawler.Playtest.Checks;

namespace Brawler.Tests.Content;

public class LetteringTests
{
    /// <summary>A number's sign is drawn with the font's minus, which reads under a title's outline; a dash keeps its hyphen.</summary>
    [Theory]
    [InlineData("-25", true)]
    [InlineData("Point : -700", true)]
    [InlineData("1-5", false)]
    [InlineData("Hi-Score 3", false)]
    public void ANumbersSignIsAMinusAndADashStaysAHyphen(string text, bool isSign) => Fresh.Run(() =>
    {
        GameContent.Register();
        var screen = new SceneObject("Screen");
        Rect hyphen = Dash(screen.AddTitle(26, "a-b"));
        Label label = screen.AddTitle(26, text);
        Assert.Equal(isSign, Dash(label).Width > 1.3f * hyphen.Width);
        Assert.Empty(LabelCheck.Faults(label));
    });

    private static Rect Dash(Label label) => label.Inks.First(ink => ink.CodePoint == '-').Ink;
}
