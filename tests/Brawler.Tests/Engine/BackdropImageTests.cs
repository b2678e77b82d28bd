namespace Brawler.Tests.Engine;

public class BackdropImageTests
{
    /// <summary>Where each corner of the view samples the picture, scrolled a quarter across and a half up the view.</summary>
    [Theory]
    [InlineData(false, 0.25f, 0.5f, 1.25f, 1.5f)]
    [InlineData(true, 0.5f, 0.25f, 1.5f, 1.25f)]
    public void APictureOnItsSideRunsItsRowsUpTheViewAndScrollsAlongThem(
        bool isOnItsSide, float uAtOrigin, float vAtOrigin, float uAtFarCorner, float vAtFarCorner) => Fresh.Run(() =>
    {
        new SceneObject("Camera").Add(new Camera());
        new SceneObject("Lines").Add(new BackdropImage { Texture = Texture.White, Offset = new Vector2(0.25f, 0.5f), IsOnItsSide = isOnItsSide });
        Frames.Run(2);
        var list = new DrawList();
        list.Build();

        QuadVertex[] drawn = [.. list.Views[0].Backdrop.Vertices];
        Vector2 UvAt(float x, float y) => drawn.First(corner => corner.Position.X == x && corner.Position.Y == y).Uv;
        Assert.Equal(new Vector2(uAtOrigin, vAtOrigin), UvAt(0, 0));
        Assert.Equal(new Vector2(uAtFarCorner, vAtFarCorner), UvAt(Screen.Width, Screen.Height));

        // Across the view, an upright picture moves along its rows and one on its side along its columns.
        Vector2 across = UvAt(Screen.Width, 0) - UvAt(0, 0);
        Assert.Equal(isOnItsSide ? Vector2.UnitY : Vector2.UnitX, across);
    });
}
