using Brawler.Desktop.Rendering;

namespace Brawler.Tests.Desktop;

public class QuadCoverTests
{
    /// <summary>
    /// Only a quad that lays one opaque colour over every pixel of the screen may be drawn as a clear: one that leaves a strip,
    /// shows through, shows a picture, adds light or stands turned is shaded as ever.
    /// </summary>
    [Theory]
    [InlineData("the whole screen", true)]
    [InlineData("beyond the screen", true)]
    [InlineData("the left half", false)]
    [InlineData("see-through", false)]
    [InlineData("a picture", false)]
    [InlineData("adding light", false)]
    [InlineData("turned", false)]
    [InlineData("folded", false)]
    public void A_card_is_cleared_only_where_it_covers_the_screen_in_one_opaque_colour(string card, bool isCleared) => Fresh.Run(() =>
    {
        Screen.Resize(1280, 720);
        var batch = new QuadBatch();
        var colour = new Color(0.2f, 0.1f, 0.3f, card == "see-through" ? 0.5f : 1);
        batch.Texture = card == "a picture" ? Texture.SoftDisc : Texture.White;
        batch.Additive = card == "adding light";
        if (card == "turned")
        {
            batch.Placement = Matrix4x4.CreateRotationZ(0.1f, new Vector3(640, 360, 0));
        }

        var area = card switch
        {
            "the left half" => new Rect(0, 0, 640, 720),
            "beyond the screen" or "turned" => new Rect(-200, -200, 1680, 1120),
            _ => new Rect(0, 0, 1280, 720),
        };
        if (card == "folded")
        {
            // Corners only on the screen's edges, but two of them the same: half the screen stays bare.
            var (corner, across, far) = (Vector3.Zero, new Vector3(1280, 0, 0), new Vector3(1280, 720, 0));
            batch.Add(corner, across, far, far, new Rect(0, 0, 1, 1), colour);
        }
        else
        {
            batch.Add(area, new Rect(0, 0, 1, 1), colour);
        }

        Vector4? cleared = QuadPass.CoverColour(batch.Vertices, batch.Texture);
        Assert.Equal(isCleared ? new Vector4(0.2f, 0.1f, 0.3f, 1) : null, cleared);
    });
}
