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

    /// <summary>
    /// A character moves by the engine's controller when it has one: stopped by a solid wall a skin short of it and sliding
    /// along it, grounded; the early controller alone keeps him to the ground but walks him through; with neither he stays.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1.98f, 5f, CollisionFlags.Below)]
    [InlineData(false, true, 10f, 5f, CollisionFlags.Below)]
    [InlineData(false, false, 0f, 0f, CollisionFlags.None)]
    public void A_character_moves_by_the_engine_controller_first(bool engine, bool early, float x, float z, CollisionFlags flags) => Fresh.Run(() =>
    {
        new SceneObject("Ground").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(100, 1, 100) });
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(3, 0, 0);
        wall.Add(new BoxCollider { Size = new Vector3(1, 10, 100) });
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(0, 0.02f, 0);
        walker.Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.5f, Height = 2 });
        walker.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        if (engine)
        {
            walker.Add<CharacterController>();
        }

        if (early)
        {
            walker.Add<VeskCharacterController>();
        }

        CollisionFlags moved = walker.Add<Walker>().Move(new Vector3(10, -0.2f, 5));
        Vector3 at = walker.Transform.Position;
        Assert.True(moved == flags && MathF.Abs(at.X - x) < 0.03f && MathF.Abs(at.Z - z) < 0.03f && MathF.Abs(at.Y - 0.02f) < 0.03f,
            $"{moved} at {at}");
    });

    private sealed class Walker : CharacterBehaviour;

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

    /// <summary>
    /// Every point of a capsule's outline lies on its surface, along the axis asked for; one shorter than its width is a wire
    /// ball, every point a radius from its centre.
    /// </summary>
    [Theory]
    [InlineData(0, 6f)]
    [InlineData(1, 6f)]
    [InlineData(2, 6f)]
    [InlineData(1, 1.5f)]
    public void A_wire_capsule_lies_on_its_surface_along_its_axis(int direction, float height)
    {
        const float Radius = 1;
        var center = new Vector3(1, 2, 3);
        Matrix4x4 moved = Matrix4x4.CreateTranslation(10, 0, 0);
        Vector3 axis = direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        float half = height < 2 * Radius ? 0 : height / 2 - Radius;
        List<(Vector3 From, Vector3 To)> lines = MoreGizmos.WireCapsuleLines(center, Radius, height, direction, moved);
        Assert.True(lines.Count > 40, $"{lines.Count} lines");
        float reach = 0;
        foreach (Vector3 point in lines.SelectMany(line => (Vector3[])[line.From, line.To]))
        {
            Vector3 local = point - center - new Vector3(10, 0, 0);
            float along = Math.Clamp(Vector3.Dot(local, axis), -half, half);
            Assert.Equal(Radius, Vector3.Distance(local, axis * along), 3);
            reach = MathF.Max(reach, MathF.Abs(Vector3.Dot(local, axis)));
        }

        Assert.Equal(MathF.Max(height, 2 * Radius) / 2, reach, 3);
    }

    /// <summary>
    /// The box drawer makes its line material once, and sends each edge to it in pieces along the straight edge: the line pass
    /// bends them with the world as it bends the crate under them, so bent here as well they rose twice as far.
    /// </summary>
    [Fact]
    public void A_box_edge_goes_to_the_line_pass_straight_and_in_pieces() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        camera.Add(new WorldBend { Size = new Vector2(0.002f, 0.004f) });
        camera.Add<Arcwell_Assistant>();
        CameraDrawColliderBoxLines drawer = camera.Add<CameraDrawColliderBoxLines>();
        Material made = drawer.lineMaterial!;
        drawer.CreateLineMaterial();
        Assert.Same(made, drawer.lineMaterial);
        Assert.Equal(("Lines/Colored Blended", Shader.ColoredLines), (made.Shader.Name, Shader.Find("Lines/Colored Blended")));

        Frames.Run();
        var (from, to) = (new Vector3(-30, 1, 40), new Vector3(30, 1, 40));
        Vector3[] edge = CameraDrawColliderBoxLines.EdgePoints(from, to);
        Assert.Equal(CameraDrawColliderBoxLines.Pieces + 1, edge.Length);
        Assert.All(edge.Index(), point => Assert.Equal(Vector3.Lerp(from, to, point.Index / (float)CameraDrawColliderBoxLines.Pieces), point.Item));

        drawer.setOutlines([[from, to]], new Color(1, 0, 0, 1));
        var list = new DrawList();
        list.Build();
        QuadBatch lines = list.Views[0].Quads;
        Assert.Equal(CameraDrawColliderBoxLines.Pieces * 6, lines.Vertices.Length);
        Assert.All(lines.Vertices.ToArray(), corner => Assert.Equal(new Vector4(1, 0, 0, 1), corner.Tint));
        Assert.All(lines.Vertices.ToArray(), corner => Assert.Equal(1, corner.Position.Y, 1));
    });

    /// <summary>Each corner keeps its name: top is up, front is ahead and right is +x, as the object is turned.</summary>
    [Fact]
    public void A_box_names_its_corners() => Fresh.Run(() =>
    {
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(1, 2, 3);
        crate.Add(new BoxCollider { Size = new Vector3(2, 4, 6) });
        DrawColliderBox box = crate.Add<DrawColliderBox>();
        box.init();
        Assert.Equal(
            [new(2, 4, 6), new(0, 4, 6), new(0, 4, 0), new(2, 4, 0), new(2, 0, 6), new(0, 0, 6), new(0, 0, 0), new(2, 0, 0)],
            (Vector3[])[box.topFrontRight, box.topFrontLeft, box.topBackLeft, box.topBackRight,
                box.bottomFrontRight, box.bottomFrontLeft, box.bottomBackLeft, box.bottomBackRight]);
        Assert.Equal([box.topFrontRight, box.topFrontLeft], box.Corners.Take(2));
    });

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
