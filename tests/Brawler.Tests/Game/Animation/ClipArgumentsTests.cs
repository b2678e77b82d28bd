/*
 * Checks that an event's JSON text yields its keys, quoted numbers included, and that malformed or
 * plain text yields none, not even a key read before the break.
 */
namespace Brawler.Tests.Game.Animation;

public class ClipArgumentsTests
{
    [Theory]
    [InlineData("""{"intensity": 0.5, "degree": "180"}""", "intensity=0.5 degree=180")]
    [InlineData("""{"intensity": 0.5,""", "")]
    [InlineData("{intensity: 0.5}", "")]
    [InlineData("Sfx_Punch", "")]
    public void AClipEventsTextGivesItsKeysOrNoneAtAll(string text, string expected)
    {
        var fields = ClipArguments.Of(new ClipEvent(0, "Handler", text)).Fields;
        Assert.Equal(expected, string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}")));
    }
}
