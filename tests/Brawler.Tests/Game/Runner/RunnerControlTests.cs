/*
 * Exercises the runner controller's touch input, speed sum and hidden boxes without a fight's
 * stage. The drag tests take a hero from BareHero, whose event handlers write each swipe into the
 * shared Swipes list, then call the finger and drag methods directly and read that list back. The
 * speed test needs only a PlayerRunnerHSpeed record, and the box test compares positions as soon
 * as the controller has been added.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class RunnerControlTests
{
    private static readonly List<string> Swipes = [];

    /// <summary>Drags, each the movement of one frame, with the swipes that they make. A finger is down throughout.</summary>
    [Theory]
    [InlineData("0,19", "")]
    [InlineData("0,19 0,2", "up")]
    [InlineData("25,0", "")]
    [InlineData("25,0 0,19", "")]
    [InlineData("0,-25", "down")]
    [InlineData("-25,0", "left")]
    [InlineData("18,18", "up")]
    [InlineData("-18,18", "up")]
    [InlineData("-18,-18", "down")]
    [InlineData("0,10 0,10 0,10 0,10 0,10", "up up")]
    [InlineData("14,-14 -14,-14 -21,0", "down left")]
    public void A_drag_makes_a_swipe_every_20_pixels_but_none_to_the_right(string drags, string swipes) => Fresh.Run(() =>
    {
        PlayerCtrlRunnerExt runner = BareHero();
        runner.OnFingerDown(null!);
        // The drags add up until their sum is 20 long, and a swipe starts the sum afresh: five
        // drags of 10 give "up" at the second and the fourth. The length counts, not one axis:
        // 18,18 is about 25.5 long, and the tie between its axes goes to up.
        foreach (string drag in drags.Split(' '))
        {
            float[] xy = [.. drag.Split(',').Select(float.Parse)];
            runner.OnDrag(new Vector2(xy[0], xy[1]));
        }

        Assert.Equal(swipes, string.Join(' ', Swipes));
    });

    [Fact]
    public void Drags_count_only_while_a_finger_is_down() => Fresh.Run(() =>
    {
        PlayerCtrlRunnerExt runner = BareHero();
        // Either drag of 30 would be a swipe if it counted; the 15 made while the finger is down
        // is too short for one.
        runner.OnDrag(new Vector2(0, 30));
        runner.OnFingerDown(null!);
        runner.OnDrag(new Vector2(0, 15));
        runner.OnFingerUp(null!);
        runner.OnDrag(new Vector2(0, 30));
        Assert.Empty(Swipes);
    });

    /// <summary>
    /// With float.MinValue there is no override, and the sum is held at 0: 40 + 0 - 50 gives 0. An
    /// override is returned as it is, even -5.
    /// </summary>
    [Theory]
    [InlineData(float.MinValue, 0, 0, 40)]
    [InlineData(float.MinValue, 10, 0, 50)]
    [InlineData(float.MinValue, 0, -50, 0)]
    [InlineData(float.MinValue, 10, 100, 150)]
    [InlineData(0, 10, 100, 0)]
    [InlineData(-5, 0, 0, -5)]
    public void The_speed_is_an_override_or_40_and_more_never_below_0(float absolute, float grinding, float dash, float speed)
    {
        var record = new PlayerRunnerHSpeed { AbsSpeed = absolute, GrindingSpeed = grinding, DashSkidSpeed = dash };
        Assert.Equal(speed, record.GetCalcSpeed());
    }

    /// <summary>The hidden boxes sit on the hero wherever he is made.</summary>
    [Fact]
    public void The_hidden_boxes_are_made_where_the_hero_is() => Fresh.Run(() =>
    {
        var place = new SceneObject("Place");
        // Away from the origin, so that a box left at the origin would show.
        place.Transform.Position = new Vector3(7, 0, 120);
        PlayerCtrlRunnerExt runner = BareHero(place);
        Assert.Equal(runner.Transform.Position, runner.JumpLocator.Position);
        Assert.Equal(runner.BodyCollider.Transform.Position, runner.ThroughPlatformCollider.Transform.Position);
        Assert.Equal(runner.BodyCollider.Transform.Position, runner.SeedCountingBox.Transform.Position);
    });

    /// <summary>A hero as bare as the controller allows: a machine, a model with a body capsule, and a world joint.</summary>
    internal static PlayerCtrlRunnerExt BareHero(SceneObject? place = null)
    {
        var root = new SceneObject("Player_ph4", place);
        root.Add<CharacterStateMachine>();
        var model = new SceneObject("PlayerGraphics", root);
        model.Add<Animator>();
        model.Add(new CapsuleCollider { IsTrigger = true, Center = new Vector3(0, 4, 0), Radius = 2, Height = 8 });
        _ = new SceneObject(RunnerNames.WorldJoint, model);
        PlayerCtrlRunnerExt runner = root.Add<PlayerCtrlRunnerExt>();
        runner.OnSwipeUpEvent += _ => Swipes.Add("up");
        runner.OnSwipeDownEvent += _ => Swipes.Add("down");
        runner.OnSwipeLeftEvent += _ => Swipes.Add("left");
        return runner;
    }
}
