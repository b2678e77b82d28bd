namespace Brawler.Tests.Engine.UI;

public class TypefaceTests
{
    [Fact]
    public void AFontOfNoiseNamesItsFile()
    {
        var face = new Typeface(() => new MemoryStream([.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 % 251))])) { Name = "Fonts/Display.otf" };
        var damage = Assert.Throws<InvalidDataException>(() => face.Find('A'));
        Assert.Contains("Fonts/Display.otf", damage.Message);
    }
}
