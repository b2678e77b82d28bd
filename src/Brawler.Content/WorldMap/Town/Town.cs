/*
 * Assembles the town from meshes held in static fields, so that building the scene again reuses
 * them. Model wraps a builder so that it can work in map units, and Show puts the finished mesh
 * into the scene with the shared material. Prepare gets the large meshes going ahead of time, and
 * Build then places everything and sets the sails, wheel, ripples and boats moving. The cafe is
 * left to AddCafe, since it comes in two states. The static fields depend on each other from top
 * to bottom, so their order matters.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The toy town under the map: islands between canals, built once and kept for the whole run.</summary>
public static class Town
{
    /// <summary>
    /// On the map y grows away from the viewer, so the front has the smaller value.
    /// </summary>
    public const float FrontQuay = -6.9f;
    public const float BackEdge = 8.4f;
    public const float WaterLevel = -0.55f;
    public const float WestEnd = -26;
    public const float EastEnd = 142;

    /// <summary>The waterways that cross the town from front to back.</summary>
    public static readonly (float X, float HalfWidth)[] Channels =
    [
        (-14.2f, 0.6f), (3.4f, 0.55f), (21.1f, 0.55f), (MapLayout.Rivers[0], 1.6f), (47.7f, 0.55f), (65.7f, 0.55f),
        (MapLayout.Rivers[1], 1.6f), (93.2f, 0.55f), (106.6f, 0.55f), (128, 0.8f),
    ];

    private static readonly Material Paint = new("Town", Shader.Scenery);

    /// <summary>
    /// Pairs the east bank of each channel with the west bank of the next, with the town's ends at
    /// either side. Ten channels give eleven islands, the first from -26 to -14.8. Channels must
    /// therefore be listed from west to east and must not overlap.
    /// </summary>
    private static readonly Mesh[] Islands =
    [
        .. Channels.Select(channel => channel.X + channel.HalfWidth).Prepend(WestEnd)
            .Zip(Channels.Select(channel => channel.X - channel.HalfWidth).Append(EastEnd))
            .Select(shores => Model("Island", mason => new Island(mason, shores.First, shores.Second).Build())),
    ];

    /// <summary>
    /// The cafe's landmark has no builder and drops out here, though its ground stays reserved.
    /// </summary>
    private static readonly (Mesh Mesh, Vector2 Spot)[] Sights =
        [.. Landmarks.All.Where(sight => sight.Build != null).Select(sight => (Model("Landmark", sight.Build!), sight.Spot))];

    private static readonly Mesh Roads = Model("Roads", Roadworks.Build);
    private static readonly Mesh Cafe = Model("Cafe", mason => CanalSights.Cafe(mason.At(0, 0, 0, scale: 1.15f), wrecked: false));
    private static readonly Mesh WreckedCafe =
        Model("Wrecked cafe", mason => CanalSights.Cafe(mason.At(0, 0, 0, scale: 1.15f), wrecked: true));
    private static readonly Mesh Sails = Model("Sails", CanalSights.Sails, castsShadow: false);
    private static readonly Mesh Wheel = Model("Big wheel", RedLightSights.Wheel, castsShadow: false);
    private static readonly Mesh[] Boats =
        [.. Enumerable.Range(0, 3).Select(kind => Model("Boat", mason => Trinkets.Boat(mason, kind), castsShadow: false))];

    private static readonly Mesh Water = Model("Water", Canals.Surface, castsShadow: false);
    private static readonly Mesh Ripples = Model("Ripples", Canals.Ripples, castsShadow: false);

    /// <summary>Starts on the heavy meshes and pictures, on other threads.</summary>
    public static void Prepare()
    {
        Islands.Concat(Sights.Select(sight => sight.Mesh)).Append(Roads).ForEach(mesh => mesh.Prepare());
        Horizon.Prepare();
    }

    public static void Build(SceneObject parent)
    {
        var town = new SceneObject("Town", parent);
        Islands.Append(Roads).ForEach(mesh => Show(town, mesh));
        Show(town, Water, Vector2.Zero.InWorld(WaterLevel));
        SceneObject ripples = Show(town, Ripples);
        // The ripples slide 0.25 map units to either side, set from the time rather than added up,
        // so they cannot drift away.
        ripples.Moves(time => ripples.Transform.LocalPosition = new Vector2(0.25f * MathF.Sin(time * 0.9f), 0).InWorld(WaterLevel));
        Sights.ForEach(sight => Stand(town, sight.Mesh, sight.Spot));
        Horizon.Build(town);
        Turn(Show(town, Sails, Landmarks.MillHub), degreesPerSecond: -28);
        Turn(Show(town, Wheel, Landmarks.WheelHub), degreesPerSecond: 9);
        for (int i = 0; i < 15; i++)
        {
            // Boats start 9.7 apart, from -11 to 124.8, in two lanes half a unit apart. The phase
            // keeps them from swaying in step.
            Sail(Show(town, Boats[i % Boats.Length]), new Vector2(-11 + (i * 9.7f), FrontQuay - 1 - (i % 2 * 0.5f)),
                phase: i * 2.1f);
        }
    }

    public static SceneObject AddCafe(SceneObject parent, bool wrecked) =>
        Stand(parent, wrecked ? WreckedCafe : Cafe, Landmarks.CafeSpot);

    /// <summary>A mesh that is laid out in map units.</summary>
    public static Mesh Model(string name, Action<Mason> build, bool castsShadow = true) =>
        Mason.Build(name, mason => build(mason.At(0, 0, 0, scale: MapLayout.Scale)), castsShadow);

    public static SceneObject Show(SceneObject parent, Mesh mesh, Vector3 position = default)
    {
        var shown = new SceneObject(mesh.Name, parent);
        shown.Transform.LocalPosition = position;
        shown.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paint });
        return shown;
    }

    /// <summary>Stands on a spot with its front, which is +z, towards the viewer.</summary>
    public static Mason Facing(this Mason mason, Vector2 spot, float turn = 0, float scale = 1) =>
        mason.At(spot.X, 0, spot.Y, 180 + turn, scale);

    /// <summary>For the buildings and props of the fights' streets, which are many times too large for the town.</summary>
    public static Mason Miniature(this Mason mason, float scale) => mason.At(0, 0, 0, scale: scale).Rough();

    /// <summary>Mirrored rather than turned to face the viewer, which is how lettering comes out the right way round.</summary>
    private static SceneObject Stand(SceneObject parent, Mesh mesh, Vector2 spot)
    {
        SceneObject sight = Show(parent, mesh, spot.InWorld());
        // Models face +z and the viewer is on the other side. Flipping z brings a point at (1, 1)
        // to (1, -1), where half a turn would also have swapped left and right.
        sight.Transform.LocalScale = new Vector3(1, 1, -1);
        return sight;
    }

    /// <summary>
    /// Half a turn about y brings the front to the viewer, and the spin is about the mesh's own
    /// origin, so the model must have its hub there. The angle comes straight from the time,
    /// whatever the frame rate.
    /// </summary>
    private static void Turn(SceneObject wheel, float degreesPerSecond) =>
        wheel.Moves(time => wheel.Transform.LocalRotation = Rotations.Euler(0, 180, time * degreesPerSecond));

    private static void Sail(SceneObject boat, Vector2 mooring, float phase) => boat.Moves(time =>
    {
        // A slow drift of up to 1.6 along the canal, and a faster rocking of up to 3 degrees about
        // the boat's length.
        boat.Transform.LocalPosition = (mooring + new Vector2(1.6f * MathF.Sin(phase + (time * 0.12f)), 0)).InWorld(WaterLevel);
        boat.Transform.LocalRotation = Rotations.Euler(3 * MathF.Sin(phase + (time * 1.3f)), 0, 0);
    });
}
