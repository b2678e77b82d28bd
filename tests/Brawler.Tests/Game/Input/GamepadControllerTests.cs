/*
 * Feeds raw pad and key states to InputFeed, advances the game by frames of 1/30 s and records
 * which events the input classes raise. Tests of GamepadController call PlugIn first and then
 * subscribe to its static events, which is why every test runs inside Fresh.Run. Held inputs stay
 * as they were fed until changed, so a single call can act over many frames. The spin test needs
 * no frames, as it hands its moves straight to the controller.
 */
namespace Brawler.Tests.Game.Input;

public class GamepadControllerTests
{
    private const int PadId = 1;

    [Fact]
    public void AShortPressAttacksEvenStraightAfterACharge() => Fresh.Run(() =>
    {
        PlugIn();
        List<string> heard = [];
        GamepadController.OnChargingEndEvent += () => heard.Add("release");
        GamepadController.OnAttack += () => heard.Add("attack");
        // Three frames (0.1 s) give a release and an attack; nine (0.3 s) are a charge and give
        // only the release. With zero, press and release arrive between two frames and must still
        // attack, unspoilt by the charge before.
        foreach (int frames in (int[])[3, 9, 0])
        {
            InputFeed.PadButton(PadId, PadButton.West, true);
            Step(frames);
            InputFeed.PadButton(PadId, PadButton.West, false);
            Step(2);
        }

        Assert.Equal(["release", "attack", "release", "release", "attack"], heard);
    });

    [Fact]
    public void AHeldStickFlicksOnceButCountersInEveryFrame() => Fresh.Run(() =>
    {
        PlugIn();
        (int flicks, int counters) = (0, 0);
        GamepadController.OnLeftStickUpEvent += () => flicks++;
        GamepadController.OnCounterEnemyB2 += () => counters++;
        InputFeed.PadAxis(PadId, PadAxis.LeftY, -1);
        Step(30);
        Assert.Equal((1, 30), (flicks, counters));
    });

    [Theory]
    [InlineData(eControllerType.XBOX_360)]
    [InlineData(eControllerType.SWITCH_PRO)]
    public void BothTriggersPickUpHoldAndDropTheKOIcon(eControllerType kind) => Fresh.Run(() =>
    {
        PlugIn();
        GamepadController.Get().SetControllerByEnum(kind);
        string heard = "";
        GamepadController.OnKOIconSelect += () => heard += "S";
        GamepadController.OnHoldingKOIcon += () => heard += "h";
        GamepadController.OnKOTrigger += () => heard += "T";
        InputFeed.PadAxis(PadId, PadAxis.LeftTrigger, 1);
        // The left trigger stays down throughout. The first pull of the right one gives S and h's,
        // and letting go gives T; the second pull is still held at the end, so its "Shh" has no T.
        foreach (float pull in (float[])[0, 1, 0, 1])
        {
            InputFeed.PadAxis(PadId, PadAxis.RightTrigger, pull);
            Step(2);
        }

        Assert.Equal("ShhhTShh", heard);
    });

    [Fact]
    public void TheLockEndsWithItsScene() => Fresh.Run(() =>
    {
        PlugIn();
        int presses = 0;
        GamepadController.OnCounterEnemyA += () => presses++;
        GamepadController.Get().ControllerInputLock = true;
        InputFeed.PadAxis(PadId, PadAxis.LeftX, -1);
        Step(3);
        Assert.Equal(0, presses);
        SceneLoader.Register("Next", () => { });
        // The stick is still held from before, so the press heard after one frame shows that the
        // scene change lifted the lock.
        SceneLoader.Load("Next");
        Step(1);
        Assert.Equal(1, presses);
    });

    [Fact]
    public void FourQuarterTurnsMakeASpin() => Fresh.Run(() =>
    {
        MotionSpinController spins = MotionSpinController.Get();
        int clockwise = 0;
        spins.RightJoyConSpinClockwiseEvent += () => clockwise++;
        spins.EnableDetecting();
        // The jump from LEFT back to RIGHT breaks the first run. The second run has made only
        // three quarter turns when it reaches UP, and the RIGHT sent below is the fourth.
        foreach (string move in "RIGHT DOWN LEFT RIGHT DOWN LEFT UP".Split())
        {
            spins.RightHandMoved(Enum.Parse<eJoyConSnapDirection>(move));
        }

        Assert.Equal(0, clockwise);
        spins.RightHandMoved(eJoyConSnapDirection.RIGHT);
        Assert.Equal(1, clockwise);
    });

    [Fact]
    public void OnlyInputsThatComeCloseTogetherMakeACombo() => Fresh.Run(() =>
    {
        var host = new SceneObject("Parser");
        host.Add(new ActionInputParser { _comboBuffer = host.Add<ActionInputBuffer>(), _chainBuffer = host.Add<ActionInputBuffer>() });
        // Right follows Left after 3 frames and joins it; the last Left comes 10 frames later, a
        // third of a second, and stays out of the chain.
        foreach ((Key key, int frames) in ((Key, int)[])[(Key.Left, 3), (Key.Right, 10), (Key.Left, 30)])
        {
            InputFeed.Key(key, true);
            InputFeed.Key(key, false);
            Step(frames);
        }

        Assert.Equal([ActionInput.LightAttack, ActionInput.HeavyAttack], host.Require<ActionInputParser>()._chainBuffer.Queue.Select(hit => hit.type));
    });

    private static void PlugIn()
    {
        // Get creates the controller before the pad is connected, and the frame lets it take the
        // pad in before a test feeds input.
        GamepadController.Get();
        InputFeed.PadConnected(PadId, "Pad");
        Step(1);
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(1 / 30f);
        }
    }
}
