/*
 * Checks how events fed through InputFeed show up in RawInput. Each test queues a burst of events
 * first, then runs frames and reads the state after them, because what matters is which frame
 * shows which step.
 */
namespace Brawler.Tests.Engine;

public class RawInputTests
{
    [Fact]
    public void AFlickAndAClickWithinOneFrameAreSeenStepByStep() => Fresh.Run(() =>
    {
        InputFeed.TouchDown(9001, new Vector2(10, 0));
        InputFeed.TouchMove(9001, new Vector2(40, 0));
        // The lift brings its own position: 70 is seen with the finger still down, and only the
        // next frame shows it up. The move to 40 is passed over.
        InputFeed.TouchUp(9001, new Vector2(70, 0));
        InputFeed.TouchDown(9002, new Vector2(5, 0));
        InputFeed.TouchUp(9002, new Vector2(5, 0));

        List<(int, float, bool)> seen = [];
        for (int frame = 0; frame < 6; frame++)
        {
            Frames.Run();
            seen.AddRange(RawInput.Touches.Select(finger => (finger.Id, finger.Position.X, finger.IsDown)));
        }

        Assert.Equal([(0, 10, true), (0, 70, true), (0, 70, false), (0, 5, true), (0, 5, false)], seen);
    });

    [Fact]
    public void UnpluggingAndLosingFocusReleaseWhatWasHeld() => Fresh.Run(() =>
    {
        InputFeed.PadConnected(3, "Pad");
        InputFeed.PadButton(3, PadButton.West, down: true);
        InputFeed.PadAxis(3, PadAxis.LeftX, 1);
        InputFeed.MouseButton(0, down: true);
        Frames.Run();
        Pad pad = RawInput.Pads[0];

        InputFeed.PadDisconnected(3);
        Frames.Run();
        // An unplugged pad stays listed for the frame that reports its releases, and is gone by
        // the next.
        Assert.Equal((true, 0, 1), (pad.Button(PadButton.West).WasReleased, pad.Axis(PadAxis.LeftX), RawInput.Pads.Count));

        InputFeed.ReleaseAll();
        Frames.Run();
        Assert.Equal((true, 0), (RawInput.Mouse.WasReleased, RawInput.Pads.Count));
    });
}
