using Brawler.Content.Screens;
using SkiaSharp;

namespace Brawler.Tests.Content;

public class PaintingDensityTests
{
    /// <summary>
    /// A resize that changes the window's density paints the art anew and retires the picture at the old density, so that the
    /// device lets go of its copy: otherwise each resize added a copy of every painting for the rest of the scene. Going
    /// back to a size paints it anew again, and a resize within one density step keeps the picture.
    /// </summary>
    [Fact]
    public void A_new_density_retires_the_picture_at_the_old_one() => Fresh.Run(() =>
    {
        Preparation.IsWanted = true;
        var art = new Painting("Sign", 40, 20, static canvas => canvas.Clear(SKColors.Orange));
        Texture small = art.Texture;
        Assert.Same(small, art.Texture);
        Assert.False(Retired.TakePicture(out _));

        Screen.Resize(1920, 1080);
        Texture large = art.Texture;
        Assert.NotSame(small, large);
        Assert.True(Retired.TakePicture(out Texture? retired));
        Assert.Same(small, retired);

        Screen.Resize(1900, 1070);
        Assert.Same(large, art.Texture);
        Screen.Resize(1280, 720);
        Assert.NotSame(large, art.Texture);
        Assert.True(Retired.TakePicture(out retired));
        Assert.Same(large, retired);
        Assert.False(Retired.TakePicture(out _));
    });
}
