namespace Brawler.Tests.Game.Runner;

public sealed class RunnerFloorTests
{
    /// <summary>
    /// Floors round a rider, by their tops' heights above his feet: a drop of up to 5 leaves him hovering where he was, a
    /// deeper one starts a fall to it, and an upper floor nearer his middle than the street lifts him onto it unless it is a
    /// bridge 9 or more above.
    /// </summary>
    [Theory]
    [InlineData("0", "Idle", 0)]
    [InlineData("-3", "Idle", 0)]
    [InlineData("-5", "Idle", 0)]
    [InlineData("-6", "Fall", -6)]
    [InlineData("-12", "Fall", -12)]
    [InlineData("0 bridge7", "Idle", 7)]
    [InlineData("0 bridge8", "Idle", 8)]
    [InlineData("0 bridge13", "Idle", 0)]
    [InlineData("0 9", "Idle", 0)]
    [InlineData("0 6", "Idle", 6)]
    public void He_hovers_over_a_shallow_drop_falls_down_a_deep_one_and_is_lifted_onto_a_near_top(string floors, string state, float height) =>
        Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        foreach (string floor in floors.Split(' '))
        {
            bool bridge = floor.StartsWith("bridge", StringComparison.Ordinal);
            rig.Floor(float.Parse(bridge ? floor[6..] : floor), bridge ? ePlatformType.BRIDGE : ePlatformType.DEFAULT);
        }

        rig.Ride(new RunnerIdle());
        rig.Game.Wait(1);
        Assert.Equal("Runner" + state, rig.Hero.CharacterStateMachine.GetCurrentState().GetType().Name);
        Assert.Equal(height, rig.Runner.JumpLocator.LocalPosition.Y, 2);
        Assert.Equal(height, rig.Hero.AM.Transform.LocalPosition.Y, 2);
    });

    [Fact]
    public void A_jump_rises_17_55_unless_a_ceiling_caps_it_and_a_down_swipe_high_up_drops_him_into_a_slide() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        rig.Swipe(Vector2.UnitY);
        Assert.True(rig.IsIn<RunnerJumpUp>());
        rig.Game.Wait(0.3f);
        Assert.Equal(17.55f, rig.Runner.JumpLocator.LocalPosition.Y, 1);

        rig.Swipe(-Vector2.UnitY);
        rig.Game.WaitUntil(() => rig.IsIn<RunnerSlide>(), 1);
        Assert.Equal(0, rig.Runner.JumpLocator.LocalPosition.Y, 2);
        Assert.Equal(4, rig.Body.Height);
    });

    [Fact]
    public void With_a_pad_x_or_the_stick_jumps_and_a_or_the_stick_slides() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig(InputKind.Pad);
        rig.Floor(0);
        foreach (Action move in (Action[])[() => rig.Game.Press(PadButton.West), () => rig.Game.Flick(Vector2.UnitY)])
        {
            rig.Ride(new RunnerIdle());
            rig.Game.Step(2);
            move();
            Assert.True(rig.IsIn<RunnerJumpUp>());
        }

        foreach (Action move in (Action[])[() => rig.Game.Press(PadButton.South), () => rig.Game.Flick(-Vector2.UnitY)])
        {
            rig.Ride(new RunnerIdle());
            rig.Game.Step(2);
            move();
            Assert.True(rig.IsIn<RunnerSlide>());
        }
    });

    /// <summary>On a platform, a down swipe drops him through it to the street when he stands 5 or more up; lower, he slides.</summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(4.9f, false)]
    public void A_down_swipe_high_on_a_platform_drops_him_through_it_into_a_slide(float top, bool drops) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Hero.Transform.Position = rig.Hero.Transform.Position with { Y = top };
        rig.Floor(0.55f - top);
        SceneObject platform = rig.Floor(0);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        rig.Swipe(-Vector2.UnitY);
        Assert.Equal(drops, rig.IsIn<RunnerForceFall>() || !platform.Require<BoxCollider>().Enabled);
        rig.Game.WaitUntil(() => rig.IsIn<RunnerSlide>(), 1);
        Assert.Equal(drops, !platform.Require<BoxCollider>().Enabled);
        Assert.Equal(drops ? 0.55f : top, rig.Hero.AM.Transform.Position.Y, 1);
    });
}
