/*
 * Sets up the map's view: a track object, and under it an eye that looks down at 38 degrees from
 * 36 map units away. The track carries the map scale, so whatever moves along it can be placed in
 * map units. Facing is shared with the map's signs, which copy it to lie flat to the picture.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The camera that slides along the map, in map units.</summary>
public static class MapCamera
{
    /// <summary>Map units across the middle of the picture.</summary>
    public const float ViewWidth = 27;

    private const float Pitch = 38;
    private const float Distance = 36;
    private const float DesignAspect = 16f / 9;

    public static Quaternion Facing { get; } = Rotations.Euler(Pitch, 0, 0);

    private static Atmosphere Dusk { get; } = new()
    {
        TowardsSun = new Vector3(-0.5f, 0.68f, -0.54f).Normalized(),
        SceneryLight = (new(0.98f, 0.88f, 0.86f), new(1.12f, 0.98f, 0.86f)),
        SceneryShade = (new(0.52f, 0.46f, 0.72f), new(0.66f, 0.56f, 0.82f)),
        Haze = (new(0.80f, 0.50f, 0.68f), new(0.86f, 0.52f, 0.68f)),
        RoofHeight = 24,
        HazeStart = 305,
        HazeDensity = 0.0022f,
        Vignette = new(0.76f, 0.7f, 0.86f),
    };

    public static void Build()
    {
        var track = new SceneObject("CameraTrack");
        track.Transform.LocalScale = new Vector3(MapLayout.Scale);
        var eye = new SceneObject("Main Camera", track) { Tag = Camera.MainTag };
        // The inverse scale cancels the track's, so the eye ends at world scale 1, while its
        // distance is still multiplied to 36 * 8 = 288 world units.
        eye.Transform.SetLocal(Facing.Rotate(-Vector3.UnitZ * Distance), Facing, new Vector3(1 / MapLayout.Scale));
        Camera camera = eye.Add(new Camera
        {
            Near = 10,
            Far = 800,
            Clear = CameraClear.Color,
            Background = Color.Hex(0x3a2468),
            Atmosphere = Dusk,
            CullingMask = Layers.Mask("Default"),
        });
        eye.Add<TestControllerRollScreen>();
        eye.Add(new WidthKeeper(camera));
    }

    /// <summary>A narrow window sees more above and below rather than less to the sides, where the stages are.</summary>
    private sealed class WidthKeeper(Camera camera) : Component
    {
        protected override void OnCreate() => OnUpdate();

        /// <summary>
        /// The angle is the vertical one. At 16:9 it is about 23.8 degrees, and at 4:3 about 31.4.
        /// Beyond 16:9 it stays at 23.8, and the picture gains at the sides.
        /// </summary>
        protected override void OnUpdate() =>
            camera.FieldOfView = 2 * MathF.Atan(ViewWidth / Math.Min(camera.Aspect, DesignAspect) / 2 / Distance) * Scalar.RadToDeg;
    }
}
