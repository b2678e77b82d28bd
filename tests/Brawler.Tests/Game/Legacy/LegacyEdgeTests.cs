namespace Brawler.Tests.Game.Legacy;

public class LegacyEdgeTests
{
    /// <summary>A plane of scale 1 has the surface of a ball of radius √(100 / 4π).</summary>
    [Theory]
    [InlineData(1, 1, 2.821f)]
    [InlineData(2, 2, 5.642f)]
    [InlineData(2, 0.5f, 2.821f)]
    public void A_plane_sizes_the_sphere_of_its_surface(float x, float z, float radius) =>
        Assert.Equal(radius, PlaneParameters.SphereRadiusOf(new Vector3(x, 1, z)), 3);

    /// <summary>Lifted out of the skin, stopped on it, or left alone when already moving up.</summary>
    [Theory]
    [InlineData(0f, 0.01f, 0.02f)]
    [InlineData(-1f, 0.5f, -0.47f)]
    [InlineData(-1f, 0.03f, 0f)]
    [InlineData(0.5f, 0.01f, 0.5f)]
    public void The_controller_keeps_a_skin_over_the_ground(float vertical, float hitDistance, float moved) =>
        Assert.Equal(moved, VeskCharacterController.OntoSkin(vertical, hitDistance, 0.03f), 4);

    /// <summary>Full health is green; half is yellow; 30 of 200 is 30 % of the way from red to yellow.</summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 1f, 0.92f)]
    [InlineData(0.15f, 1f, 0.276f)]
    public void The_health_bar_turns_from_green_to_red(float share, float red, float green)
    {
        var (width, color) = EnemyBehaviour.BarOf(share);
        Assert.Equal(share, width);
        Assert.Equal(red, color.R, 3);
        Assert.Equal(green, color.G, 3);
    }

    /// <summary>With the walk's weight at 0 the mix runs at the walk's pace; at 1, at the run's.</summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 1f, 1f)]
    [InlineData(1f, 0.5f, 0.5f, 0.6667f)]
    public void Sync_scales_to_the_mixed_cycle(float walk, float run, float weight, float factor) =>
        Assert.Equal(factor, CharacterAnimator.SyncFactor(walk, run, weight), 3);

    /// <summary>The first press plays index 1, then 0, then 1 of two; of three, 1, 2, 0.</summary>
    [Theory]
    [InlineData(2, new[] { 1, 0, 1 })]
    [InlineData(3, new[] { 1, 2, 0 })]
    public void The_keypad_cycles_its_actions(int count, int[] played)
    {
        int index = 0;
        Assert.Equal(played, played.Select(_ => index = PlayerControllerOnTest.Next(index, count)).ToArray());
    }

    /// <summary>Tilting right walks left along the pilot's axes, and tilting away walks forwards, three and a half times as fast.</summary>
    [Theory]
    [InlineData(1f, 0f, -2f, 0f)]
    [InlineData(0f, 1f, 0f, 3.5f)]
    public void A_tilt_gives_the_walking_direction(float x, float y, float walkX, float walkZ) =>
        Assert.Equal(new Vector3(walkX, 0, walkZ), PlayerControllerOnRoundWorld.TargetOf(new Vector3(x, y, -1)));
}

public class GizmoTests
{
    /// <summary>The arc passes every interval below its time; an interval of 0 or less, which would never end, draws nothing.</summary>
    [Theory]
    [InlineData(1f, 0.25f, new[] { 0f, 0.25f, 0.5f, 0.75f })]
    [InlineData(0.5f, 0.5f, new[] { 0f })]
    [InlineData(0f, 0.25f, new float[0])]
    [InlineData(1f, 0f, new float[0])]
    [InlineData(1f, -0.5f, new float[0])]
    public void A_ballistic_arc_passes_each_interval_below_its_time(float time, float interval, float[] times)
    {
        var (start, velocity, force) = (new Vector3(1, 2, 3), new Vector3(4, 10, 0), new Vector3(0, -20, 0));
        Vector3[] expected = [.. times.Select(t => start + velocity * t + 0.5f * force * t * t)];
        Assert.Equal(expected, MoreGizmos.BallisticArcPoints(start, velocity, force, time, interval));
    }

    [Fact]
    public void A_turned_box_is_measured_unturned_and_turned_with_its_object()
    {
        Vector3[] corners = DrawColliderBox.Box(Vector3.Zero, new Bounds(new(-1, -0.5f, -0.5f), new(1, 0.5f, 0.5f)), Rotations.Euler(0, 90, 0));
        Assert.All(corners, corner =>
        {
            Assert.Equal(0.5f, MathF.Abs(corner.X), 4);
            Assert.Equal(0.5f, MathF.Abs(corner.Y), 4);
            Assert.Equal(1f, MathF.Abs(corner.Z), 4);
        });
    }
}
