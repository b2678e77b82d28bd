using Brawler.Content.Scenery.Runner;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// The corridor of boss 2, on the red-light avenue: a quiet first chunk, three chunks of the chase, the first bridge, the
/// lanes' chunk, the second bridge and the throwers' chunk. The chase keeps to the street, where the ball rolls: its obstacles
/// are on a layer that the ball meets, and their looks fly apart when it smashes them. The lanes are filmed along the road,
/// so their chunks have houses on both sides.
/// </summary>
public static class RunnerBossChunks
{
    public const string Prefix = "B2_";

    /// <summary>Where a bridge stands in its chunk, and its end point, at the chunk's far end.</summary>
    public const float BridgeAt = 170;
    public const float EndPointAt = 245;

    /// <summary>Half the width of the lanes' floor: the outer lanes ride at ±20.</summary>
    public const float LaneFloorHalfWidth = 30;

    private const float BridgeHeight = 30;
    private const float BridgeDepth = 6;
    private const int PlankCount = 10;

    private static readonly Townscape Town = Townscape.RedLight;
    private static readonly Material Built = new("RunnerBoss", Shader.Scenery);

    /// <summary>
    /// He starts in the middle of it, and in a checkpoint of the lanes 66 further on: nothing to jump there. The lanes are
    /// filmed along the road, so a fight opened at their checkpoint rides this street with houses on both sides.
    /// </summary>
    public static Template First { get; } = new(Prefix + "First", root =>
    {
        SceneObject chase = FirstChase.Spawn(root);
        SceneObject lanes = FirstLanes.Spawn(root);
        root.Add(new RunnerBossFirstChunkLook { _chaseLook = chase, _lanesLook = lanes });
    });

    private static Template FirstChase => field ??= Wrap(FirstStreet("First"));

    private static Template FirstLanes => field ??= Wrap(FirstStreet("First_Lanes").HousesAcross(), AddLaneFloor);

    /// <summary>
    /// The chase: in each chunk a speed zone on the road sends him into a dash just before a hurdle, which the dash smashes
    /// (riding the zone from a jump smashes it too; jumping it from outside the zone clears it as ever).
    /// </summary>
    public static Template[] Phase1 { get; } =
    [
        Chase(new Chunk(Prefix + "Chase_1", Town)
            .SeedLine(-236, -210).Hurdle(-170).JumpSeeds(over: -170)
            .SeedLine(-130, -100).Bar(-40).SeedLine(-46, -34, height: 2)
            .Heavy(60).JumpSeeds(over: 60).SeedLine(120, 160).Hurdle(200).JumpSeeds(over: 200), zone: 200 - DashRunUp),
        Chase(new Chunk(Prefix + "Chase_2", Town)
            .SeedLine(-236, -200).Bar(-150).Hurdle(-60).JumpSeeds(over: -60)
            .SeedLine(-20, 20).Heavy(90).JumpSeeds(over: 90).Bar(180).SeedLine(174, 186, height: 2), zone: -60 - DashRunUp),
        Chase(new Chunk(Prefix + "Chase_3", Town)
            .SeedLine(-236, -196).Heavy(-150).JumpSeeds(over: -150)
            .Bar(-50).SeedLine(-56, -44, height: 2).SeedLine(0, 40).Hurdle(110).JumpSeeds(over: 110).SeedLine(150, 200), zone: 110 - DashRunUp),
    ];

    public static Template Bridge1 { get; } = Wrap(new Chunk(Prefix + "Bridge1", Town).SeedLine(-200, -100).SeedLine(0, 60), root => AddBridge(root, Splinter.Of));

    public static Template Phase2 { get; } = Wrap(new Chunk(Prefix + "Lanes", Town).HousesAcross(), AddLaneFloor);

    public static Template Bridge2 { get; } = Wrap(new Chunk(Prefix + "Bridge2", Town).HousesAcross(), root =>
    {
        AddLaneFloor(root);
        AddBridge(root, Splinter.Apart);
    });

    public static Template Phase3 { get; } = Wrap(new Chunk(Prefix + "Throwers", Town));

    public static IEnumerable<Template> All => [First, .. Phase1, Bridge1, Phase2, Bridge2, Phase3];

    /// <summary>From a speed zone's middle to the hurdle that its dash smashes: he is still dashing when he gets there.</summary>
    private const float DashRunUp = 14;

    private const float ZoneLength = 8;

    /// <summary>The arrows run on before the zone, so that the side camera shows them coming.</summary>
    private const float ArrowsLength = 24;

    /// <summary>The speed zone's arrows, gold on nothing; they scroll along the road while the zone is there.</summary>
    private static readonly Material ZoneArrows = new("B2 speed zone", Shader.Unlit)
    {
        Texture = Texture.Paint("B2 speed zone", 64, 64, canvas =>
        {
            using var gold = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0xff, 0xd2, 0x3c, 0xff), IsAntialias = true };
            using var builder = new SkiaSharp.SKPathBuilder();
            builder.AddPoly([new(4, 44), new(32, 16), new(60, 44), new(60, 60), new(32, 32), new(4, 60)], close: true);
            using SkiaSharp.SKPath chevron = builder.Detach();
            canvas.DrawPath(chevron, gold);
        }),
        TextureScale = new Vector2(1, 4),
    };

    private static Template Chase(Chunk road, float zone) => Wrap(road, root =>
    {
        AddSpeedZone(root, zone);
        foreach (HurtObstacle hurdle in root.GetAllInChildren<HurtObstacle>())
        {
            float along = hurdle.Transform.LocalPosition.Z - zone;
            if (along is > 0 and <= DashRunUp + ZoneLength)
            {
                hurdle._dashBreakable = true;
                hurdle._onlyRunnerBoss = true;
            }
        }
    });

    /// <summary>A speed zone across the road: in the chase it sends him into a dash; elsewhere it switches itself off.</summary>
    private static void AddSpeedZone(SceneObject root, float at)
    {
        var zone = new SceneObject("SpeedZone", root) { Layer = Layers.IgnoreRays };
        zone.Transform.LocalPosition = Vector3.UnitZ * at;
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(RoadProps.HazardWidth, 30, ZoneLength), Center = Vector3.UnitY * 15 });
        zone.Add<SpeedUpObj>();

        var arrows = new SceneObject("Arrows", zone);
        arrows.Transform.LocalPosition = Vector3.UnitY * 0.08f;
        arrows.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        arrows.Transform.LocalScale = new Vector3(RoadProps.HazardWidth, ArrowsLength, 1);
        arrows.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = ZoneArrows });
        var scroll = new SceneObject("Scroll", zone);
        scroll.Moves(age => scroll.Transform.LocalPosition = new Vector3(0, -(age * 1.5f % 1), 0));
        arrows.Add(new SetTextureOffsetByLoc { _loc = scroll.Transform });
    }

    private static Chunk FirstStreet(string name) => new Chunk(Prefix + name, Town).SeedLine(-200, -150).SeedLine(-60, 20).SeedLine(120, 200);

    /// <summary>The bridge's paint: red lacquer planks with a gold edge, on lacquered posts, pale wood where it splinters.</summary>
    private static readonly Pigment Lacquer = 0xd8503a;
    private static readonly Pigment DarkLacquer = 0xa83a30;
    private static readonly Pigment Trim = 0xf0b838;
    private static readonly Pigment Splintered = 0xf0c890;

    private static readonly Mesh BridgeMesh = Mason.Build("B2 bridge", mason =>
    {
        foreach (float side in (float[])[-1, 1])
        {
            mason.Box(DarkLacquer, side * LaneFloorHalfWidth, 0, 0, 2.2f, BridgeHeight, BridgeDepth);
            mason.Box(Trim, side * LaneFloorHalfWidth, BridgeHeight, 0, 2.8f, 0.8f, BridgeDepth + 0.6f);
        }

        for (int plank = 0; plank < PlankCount; plank++)
        {
            float y = 2 + plank * 2.6f;
            mason.Box(plank % 2 == 0 ? Lacquer : Lacquer.Times(0.9f), 0, y, 0, 2 * LaneFloorHalfWidth, 1.6f, 1.3f);
            mason.Box(Trim, 0, y + 1.6f, 0, 2 * LaneFloorHalfWidth, 0.25f, 1.35f);
        }
    });

    /// <summary>The wreck splinters each plank into this many lengths, small enough to tumble clear of the camera.</summary>
    private const int PiecesPerPlank = 12;

    private const float PieceLength = 2 * LaneFloorHalfWidth / PiecesPerPlank;

    /// <summary>
    /// Two lengths of a broken plank, sculpted and inked as the streets' props are: the bridge's lacquer with its gold edge,
    /// the pale wood showing where each end snapped.
    /// </summary>
    private static readonly Mesh[] PlankMeshes = [.. Enumerable.Range(0, 2).Select(look => Maquette.Cast($"B2 bridge plank {look}", 1, () =>
    {
        float half = (PieceLength / 2) - 0.2f, tilt = look == 0 ? 1 : -1;
        Sculpture plank = new Sculpture(look == 0 ? Lacquer : Lacquer.Times(0.9f)) { Finest = 0.2f }
            .Add(Shapes.Box(new(0, 0.8f, 0), new(half, 0.8f, 0.65f), 0.25f))
            .Carve(Shapes.Box(new(half, 1.5f, 0), new(0.9f, 0.5f, 1), 0.1f).Spun(roll: 30 * tilt), 0.1f)
            .Carve(Shapes.Box(new(-half, 0.1f, 0), new(0.8f, 0.6f, 1), 0.1f).Spun(roll: -25 * tilt), 0.1f)
            .Paint(Trim, Shapes.Above(1.35f))
            .Paint(Splintered, Shapes.Beside(half - 0.55f));
        return [plank];
    }))];

    private static readonly Mesh LaneFloorMesh = Mason.Build("B2 lane floor", mason =>
        mason.Box(Pigment.Of(0x3a3440), 0, -0.55f, 0, 2 * LaneFloorHalfWidth, 0.5f, 2 * Chunk.HalfLength), castsShadow: false);

    public static void Prepare()
    {
        Preparation.Prepare([.. All]);

        Array.ForEach([BridgeMesh, .. PlankMeshes, LaneFloorMesh], mesh => mesh.Prepare());
    }

    /// <summary>The road's chunk, with its obstacles on the ball's layer and their looks ready to fly, and whatever else it needs.</summary>
    private static Template Wrap(Chunk road, Action<SceneObject>? more = null) => new(road.Name, root =>
    {
        road.Template.Spawn(root).Name = "Road";
        int obstacle = Layers.Named(DaradBall.ObstacleLayer);
        foreach (HurtObstacle hurt in root.GetAllInChildren<HurtObstacle>())
        {
            hurt.Owner.Layer = obstacle;
            hurt.Owner.Transform.Find("Look")?.Owner.Add(new RigidBody { IsKinematic = true });
        }

        more?.Invoke(root);
    });

    /// <summary>
    /// A bridge across every lane, as the ball finds it: a trigger "Bridge" with the intact and the broken model under it, the
    /// sleeping end point beside it at the chunk's far end, and the dust of its fall under the chunk.
    /// </summary>
    private static void AddBridge(SceneObject root, Func<float, float, float, float, Vector3> thrown)
    {
        var set = new SceneObject("BridgeSet", root);
        set.Transform.LocalPosition = Vector3.UnitZ * BridgeAt;
        var bridge = new SceneObject(BrambixBallCollider.BridgeName, set) { Layer = Layers.Named(DaradBall.BridgeLayer) };
        bridge.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * LaneFloorHalfWidth + 4, BridgeHeight, BridgeDepth),
            Center = new Vector3(0, BridgeHeight / 2, 0),
        });
        var models = new SceneObject("New_Bridge", bridge);
        var whole = new SceneObject("w2_10_bridge", models);
        whole.Add(new MeshRenderer { Mesh = BridgeMesh, SharedMaterial = Built });
        var broken = new SceneObject("w2_10_bridge_broken", models);
        for (int plank = 0; plank < PlankCount * PiecesPerPlank; plank++)
        {
            var piece = new SceneObject($"Piece {plank}", broken);
            float along = ((plank % PiecesPerPlank) + 0.5f) * PieceLength - LaneFloorHalfWidth;
            float height = 2 + plank / PiecesPerPlank * 2.6f;
            piece.Transform.LocalPosition = new Vector3(along, height, 0);
            piece.Add(new MeshRenderer { Mesh = PlankMeshes[plank % 2], SharedMaterial = Paints.Plain });
            piece.Add(new RigidBody { IsKinematic = true });
            piece.Add(new Splinter { Throw = thrown(along, height, LaneFloorHalfWidth, BridgeHeight) });
        }

        // The posts break too, each into three lengths of the bridge's paint.
        for (int post = 0; post < 6; post++)
        {
            var piece = new SceneObject($"Post {post}", broken);
            var place = new Vector3((post % 2 == 0 ? -1 : 1) * LaneFloorHalfWidth, BridgeHeight * (post / 2) / 3, 0);
            piece.Transform.SetLocal(place, Rotations.Euler(0, 0, 90), Vector3.One);
            piece.Add(new MeshRenderer { Mesh = PlankMeshes[post % 2], SharedMaterial = Paints.Plain });
            piece.Add(new RigidBody { IsKinematic = true });
            piece.Add(new Splinter { Throw = thrown(place.X, place.Y, LaneFloorHalfWidth, BridgeHeight) });
        }

        broken.SetActive(false);

        var end = new SceneObject(RunnerNames.EndPointCollider, set) { Layer = Layers.IgnoreRays };
        end.Transform.LocalPosition = Vector3.UnitZ * (EndPointAt - BridgeAt);
        end.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * LaneFloorHalfWidth + 20, 60, 2), Center = Vector3.UnitY * 30 });
        end.SetActive(false);

        var dust = new SceneObject(BrambixBallCollider.BridgeParticles, root);
        dust.Transform.LocalPosition = Vector3.UnitZ * BridgeAt;
        Effects.Particles.Explosion.Spawn(dust).Transform.LocalScale = Vector3.One * 4;
        Effects.Particles.Dust.Spawn(dust).Transform.LocalScale = Vector3.One * 6;
        dust.SetActive(false);
    }

    /// <summary>The lanes' floor, wider than the street, at its height: his figure rides it at height 0 in every lane.</summary>
    private static void AddLaneFloor(SceneObject root)
    {
        var floor = new SceneObject("LaneFloor", root);
        floor.Add(new MeshRenderer { Mesh = LaneFloorMesh, SharedMaterial = Built });
    }
}
