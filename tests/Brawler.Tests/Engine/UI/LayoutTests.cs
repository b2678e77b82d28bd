/*
 * Checks how canvases place and scale their pieces, how labels measure, wrap and shrink text, and
 * that an unchanging screen costs no allocations. The tests build a canvas through UiBench, change
 * the screen, text or box, and read back the computed sizes and positions. Layout after a resize
 * is read once a frame has run, whereas the label tests read their measurements directly after
 * setting the text.
 */
using Brawler.Content.Screens;
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class LayoutTests
{
    /// <summary>
    /// The scales match the smaller of width/1280 and height/720: 1024x768 gives 0.8 and 1.07, so
    /// 0.8; 2520x1080 gives 1.97 and 1.5, so 1.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void AfterAResizePositionsAreScreenPixelsForTheUiCameraToo(int width, int height, float scale) => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        canvas.Camera = new SceneObject("UI Camera").Add(new Camera { Orthographic = true });
        UiRect corner = canvas.AddImage().At(Align.TopRight, 0, 0, 100, 100).Rect;
        Screen.Resize(width, height);
        Frames();

        // The piece is 100 wide and its position is its centre, so it stands 50 scaled units in
        // from both edges.
        var expected = new Vector2(width, height) - new Vector2(50 * scale);
        Assert.True(Vector2.Distance(expected, corner.Transform.Position.XY()) < 0.01f);
        Assert.True(Vector3.Distance(expected.WithZ(0), canvas.Camera.ScreenToWorld(expected.WithZ(10))) < 0.01f);

        corner.Transform.Position -= new Vector3(30 * scale, 0, 0);
        // Writing the world position must feed back into the anchored one, in canvas units: -50
        // less 30 is -80.
        Assert.Equal(-80, corner.AnchoredPosition.X, precision: 2);
    });

    [Theory]
    [InlineData("<sprite=3>")]
    [InlineData("<sprite index=2>")]
    [InlineData("<sprite=3 tint=1>")]
    [InlineData("<sprite=3\t>")]
    [InlineData("<b><color=#ffe04a><size=100%><sprite=5></size></color></b>")]
    public void EveryFormOfSpriteTagGivesOnePicture(string text) => Fresh.Run(() =>
    {
        Label.InlineSprites = PadGlyphs.Sheet;
        Label label = NewCanvas().AddText(20, text);
        Assert.Empty(label.MissingGlyphs);
        // One picture is 26 wide at size 20; tag text shown as letters or a second picture would
        // change the width.
        Assert.Equal(26, label.TextSize.X, precision: 1);
    });

    [Fact]
    public void TextFallsBackByGlyphWrapsWithoutSpacesAndShrinksRatherThanCutAWord() => Fresh.Run(() =>
    {
        Label label = NewCanvas().AddText(20, "Polski Русский 日本語 한국어 \u0E01").Sized(400, 100);
        Assert.Equal([0x0E01], label.MissingGlyphs);

        label.Sized(100, 100).Text = "繁體中文简体中文日本語";
        // Eleven characters without a space break across lines at full size instead of shrinking.
        Assert.Equal((20, false), (label.FittedFontSize, label.Overflows));
        Assert.Equal(70, label.TextSize.Y, precision: 1);

        label.Text = "Einstellungen";
        // A single Latin word is not broken; it shrinks until it fits the width of 100.
        Assert.InRange(label.FittedFontSize, 10, 16);
        Assert.False(label.Overflows);

        label.Text = "Einstellungsmöglichkeiten";
        // Shrinking has a limit: this longer word still does not fit and is reported as
        // overflowing.
        Assert.True(label.Overflows);
    });

    [Fact]
    public void ASteadyScreenAllocatesNothing() => Fresh.Run(() =>
    {
        Image panel = NewCanvas().AddWindow("Window").AddPanel().Sized(600, 400);
        panel.AddHeading().Text = "Paused";
        panel.AddScrollView().Content.AddColumn().AddSlider().Value = 0.5f;
        // Shared by all three passes, so that storage it gained in an earlier one is not counted
        // again.
        var list = new DrawList();
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(20);
            list.Build();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass rasterises the glyphs, and the second is the first to find them.
        Allocated();
        Allocated();
        Assert.Equal(0, Allocated());
    });
}
