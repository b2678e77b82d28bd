/*
 * Checks how the rider's downward probe chooses among stacked floors, and what a `PlatformInfo`
 * makes of its parent's name and of the static drop-through toggle. The probe cases are written as
 * text such as `ground 1, bridge 10`, which the test turns into slabs through `Floor` before
 * asking for the hit point.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class GroundProbeTests
{
    /// <summary>No floor within the probe's reach.</summary>
    private const float None = -99;

    /// <summary>
    /// Floors under a body 8 high standing at the height given, whose middle is 4 above it: the probe takes the hit nearest
    /// the middle, unless a bridge is less than 5 farther.
    /// </summary>
    [Theory]
    [InlineData(0, "ground 1, bridge 10", 10)]
    [InlineData(0, "ground 1, bridge 12.5", 1)]
    [InlineData(0, "ground 1, bridge 5", 5)]
    [InlineData(0, "ground 1, wire 10", 1)]
    [InlineData(0, "ground 1, ground 6", 6)]
    [InlineData(-1.5f, "ground -2", -0.8f)]
    [InlineData(0, "ground -3", None)]
    public void The_probe_prefers_the_nearest_floor_or_a_bridge_about_as_near(float feet, string floors, float found) => Fresh.Run(() =>
    {
        var body = new SceneObject("Body");
        body.Transform.Position = new Vector3(0, feet, 0);
        body.Add(new CapsuleCollider { IsTrigger = true, Center = new Vector3(0, 4, 0), Radius = 2, Height = 8 });
        PlayerRunnerBelowRaycast probe = body.Add<PlayerRunnerBelowRaycast>();
        foreach (string floor in floors.Split(", "))
        {
            string[] words = floor.Split(' ');
            Floor(float.Parse(words[1]), words[0] switch
            {
                "bridge" => ePlatformType.BRIDGE,
                "wire" => ePlatformType.WIRE,
                _ => ePlatformType.DEFAULT,
            });
        }

        // With feet at 0 the middle is at 4. Ground 1 is 3 away and bridge 10 is 6 away, only 3
        // farther, so the bridge wins; bridge 12.5 is 8.5 away, 5.5 farther, so the ground does. A
        // wire gets no such preference.
        Vector3? point = probe.GetHitPoint();
        // `None` in a row stands for a null result, so the exact comparison with the same constant
        // is enough.
        Assert.Equal(found == None, point is null);
        if (point is { } hit)
        {
            Assert.Equal(found, hit.Y, 3);
        }
    });

    /// <summary>
    /// The match is on lower-case `wire` and also accepts a longer name such as `wireBend`; it then
    /// overrides even a kind set explicitly. `Wire` with a capital leaves the kind as set.
    /// </summary>
    [Theory]
    [InlineData("wire", ePlatformType.DEFAULT, ePlatformType.WIRE)]
    [InlineData("wireBend", ePlatformType.BRIDGE, ePlatformType.WIRE)]
    [InlineData("Wire", ePlatformType.TUBE, ePlatformType.TUBE)]
    [InlineData("street", ePlatformType.DEFAULT, ePlatformType.DEFAULT)]
    public void A_platform_under_a_wire_parent_is_a_wire(string parent, ePlatformType set, ePlatformType kind) => Fresh.Run(() =>
    {
        var owner = new SceneObject(parent);
        // The parent is given at construction because the kind is already settled when `Add`
        // returns.
        var platform = new SceneObject("Platform", owner);
        Assert.Equal(kind, platform.Add(new PlatformInfo { PlatformType = set }).PlatformType);
    });

    [Fact]
    public void Platforms_made_while_the_debug_toggle_is_off_cannot_be_dropped_through() => Fresh.Run(() =>
    {
        Assert.True(new SceneObject().Add<PlatformInfo>().SlideThroughFromTop);
        // The flag is static and takes effect as a platform is made, so the second one must be
        // created after this line.
        PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE = false;
        Assert.False(new SceneObject().Add<PlatformInfo>().SlideThroughFromTop);
    });

    /// <summary>A Terrain slab 20 wide whose top is at the height given.</summary>
    internal static SceneObject Floor(float top, ePlatformType kind = ePlatformType.DEFAULT, float length = 20, float z = 0)
    {
        var floor = new SceneObject("Floor") { Layer = RunnerNames.Terrain, Tag = RunnerNames.PlatformTag };
        // The slab is 1 thick and centred on its position, so a top at 10 needs a centre at 9.5.
        floor.Transform.Position = new Vector3(0, top - 0.5f, z);
        floor.Add(new BoxCollider { Size = new Vector3(20, 1, length) });
        floor.Add(new PlatformInfo { PlatformType = kind });
        return floor;
    }
}
