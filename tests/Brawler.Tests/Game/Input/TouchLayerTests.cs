/*
 * Checks how pointer and finger input becomes taps, swipes, drags, pinches and virtual clicks.
 * Listen puts a PokrinTouch in the scene and logs its static events in the order they are raised;
 * Stroke then plays one mouse press, move and release, and Step runs the frames in which the
 * gesture is recognised. Listen has to come before the first stroke, or nothing is there to hear
 * it.
 */
namespace Brawler.Tests.Game.Input;

public class TouchLayerTests
{
    /// <summary>
    /// A power of two, so frame times add up without rounding: 16 frames are exactly 0.5 s.
    /// </summary>
    private const float Frame = 1 / 32f;

    private static readonly Vector2 Start = new(400, 300);

    /// <summary>
    /// A movement of 49 is still a tap and one of 50 is a swipe. (40, 30) is 50 long and goes up
    /// although x is larger, while the flatter (60, 30) goes right. Unmoved, a press of 16 frames
    /// is a tap and one of 17 is nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "tap")]
    [InlineData(49, 0, 0, "tap")]
    [InlineData(40, 30, 0, "swipe up")]
    [InlineData(60, 30, 0, "swipe right")]
    [InlineData(-60, 30, 0, "swipe left")]
    [InlineData(0, -50, 0, "swipe down")]
    [InlineData(3, 0, 20, "drag right")]
    [InlineData(0, 0, 20, "")]
    [InlineData(0, 0, 17, "")]
    [InlineData(0, 0, 16, "tap")]
    public void AReleaseIsOneGestureAtMost(float x, float y, int framesHeld, string expected) => Fresh.Run(() =>
    {
        List<string> heard = Listen();
        Stroke(new Vector2(x, y), framesHeld);
        Assert.Equal(expected, string.Join(",", heard));
    });

    /// <summary>A tap detector that is switched off parks its object on layer 4, which must still be drawn.</summary>
    [Fact]
    public void TheFightsCameraDrawsWhereTapDetectorsPark() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        game.OpenStage("1-4");
        Assert.True(Layers.Includes(Camera.Main!.CullingMask, 4));
    });

    [Fact]
    public void ASwallowedTapCarriesOverASwipe() => Fresh.Run(() =>
    {
        List<string> heard = Listen();
        // The skip is spent by a tap only: the swipe is heard and leaves it set, the next tap uses
        // it up, and the one after is heard.
        PokrinTouch.FingerTapSkipOnce = true;
        Stroke(new Vector2(80, 0));
        Stroke(Vector2.Zero);
        Assert.Equal(["swipe right"], heard);
        Stroke(Vector2.Zero);
        Assert.Equal(["swipe right", "tap"], heard);
    });

    [Fact]
    public void TapsInQuickSuccessionAreCounted() => Fresh.Run(() =>
    {
        Listen();
        List<int> counts = [];
        PokrinTouch.OnFingerTap += finger => counts.Add(finger.TapCount);
        Stroke(Vector2.Zero);
        Stroke(Vector2.Zero);
        // Adds to the 4 frames that end a stroke, so the third tap comes 0.75 s after the second
        // and the count starts again at 1; the first two are 0.125 s apart.
        Step(20);
        Stroke(Vector2.Zero);
        Assert.Equal([1, 2, 1], counts);
    });

    [Fact]
    public void TwoFingersPinchAndTwist() => Fresh.Run(() =>
    {
        Listen();
        InputFeed.TouchDown(70, Start - new Vector2(50, 0));
        InputFeed.TouchDown(71, Start + new Vector2(50, 0));
        // The fingers need a frame at their first positions, so that there is a distance and an
        // angle to compare the moves with.
        Step(1);
        InputFeed.TouchMove(70, Start - new Vector2(0, 100));
        InputFeed.TouchMove(71, Start + new Vector2(0, 100));
        Step(1);
        // The fingers go from 100 apart side by side to 200 apart one above the other: twice the
        // distance and a quarter turn.
        Assert.Equal(2, PokrinTouch.PinchScale, 0.001);
        Assert.Equal(90, PokrinTouch.TwistDegrees, 0.01);
    });

    [Fact]
    public void TheVirtualMouseClicksOnceUnderItsCursor() => Fresh.Run(() =>
    {
        Brawler.Content.GameContent.Register();
        var button = new SceneObject("Button", new SceneObject("Canvas").Add<Canvas>()).Add<Button>();
        button.Rect.SizeDelta = new Vector2(100);
        int clicks = 0;
        button.Clicked += () => clicks++;
        Step(1);
        VirtualMouseModule.Get().ToggleEnable();
        // The button was given no position of its own and is hit at the middle of the canvas.
        VirtualMouseModule.Get().UpdateCursorPosition(Canvas.DesignSize / 2);
        VirtualMouseModule.Get().FakeLeftClick();
        Step(3);
        Assert.Equal(1, clicks);
    });

    private static List<string> Listen()
    {
        new SceneObject("Touch").Add(new PokrinTouch { ReferenceDpi = 0 });
        List<string> heard = [];
        PokrinTouch.OnFingerTap += _ => heard.Add("tap");
        PokrinTouch.OnFingerSwipeUp += _ => heard.Add("swipe up");
        PokrinTouch.OnFingerSwipeDown += _ => heard.Add("swipe down");
        PokrinTouch.OnFingerSwipeLeft += _ => heard.Add("swipe left");
        PokrinTouch.OnFingerSwipeRight += _ => heard.Add("swipe right");
        PokrinTouch.OnDragRight += _ => heard.Add("drag right");
        PokrinTouch.OnDragDown += _ => heard.Add("drag down");
        return heard;
    }

    /// <summary>With no frames held, the whole stroke arrives between two frames, as a trackpad's does.</summary>
    private static void Stroke(Vector2 movement, int framesHeld = 0)
    {
        InputFeed.MouseMove(Start);
        InputFeed.MouseButton(0, true);
        Step(framesHeld);
        // The move is fed after the hold and together with the release, so the finger is still
        // while it is held.
        InputFeed.MouseMove(Start + movement);
        InputFeed.MouseButton(0, false);
        Step(4);
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(Frame);
        }
    }
}
