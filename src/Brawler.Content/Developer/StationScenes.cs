using Brawler.Content.Tuning;

namespace Brawler.Content.Developer;

/// <summary>What the scenes of stations, the bench and the yard, are built on.</summary>
internal static class StationScenes
{
    /// <summary>Readies the meshes of every station before the scene is built.</summary>
    public static void Prepare(params IEnumerable<Mesh>[] stations)
    {
        foreach (Mesh mesh in stations.SelectMany(meshes => meshes))
        {
            mesh.Prepare();
        }
    }

    /// <summary>
    /// A unit crate banded top and bottom in a paint, that declares its bounds, so that a box can be measured by it even where
    /// no mesh is built.
    /// </summary>
    public static Mesh Crate(string name, Pigment bands) => new(name, level => new Maquette().Put(Matrix4x4.Identity,
        new Sculpture(Paints.Wood) { Finest = 0.05f }.Add(Shapes.Box(Vector3.Zero, new(0.5f, 0.5f, 0.5f), 0.06f))
            .Paint(bands, Shapes.Above(0.4f)).Paint(bands, Shapes.Below(-0.4f))).Cast(level))
    {
        Bounds = new Bounds(-Vector3.One / 2, Vector3.One / 2),
    };

    /// <summary>
    /// The services, the tables and the fight's tuning, at the scene's own frame rate and pace: a fight left for the hub may
    /// have left time slowed or paused. False when the tables did not load, and the scene is to stop.
    /// </summary>
    public static bool Begin(int frameRate)
    {
        DeveloperScenes.BuildServices();
        if (!GameTables.LoadOrStop(GameTables.LoadAll))
        {
            return false;
        }

        FightTuning.Build();
        Time.TargetFrameRate = frameRate;
        Timer.ResetAllTimeScale();
        return true;
    }

    /// <summary>
    /// The station's main camera at a place, looking at a point, over the canal's sky; over a floor unless it looks at a world
    /// of its own.
    /// </summary>
    public static Camera Camera(
        SceneObject root, Vector3 at, Vector3 lookAt, float fieldOfView = 40, SceneEntity? parent = null, bool floor = true)
    {
        Camera camera = new SceneObject(root.Name + "Camera", parent ?? root) { Tag = Engine.Rendering.Camera.MainTag }
            .Add(new Camera
            {
                Sky = Scenery.Skies.Named("Sky_Canal_1"),
                FieldOfView = fieldOfView,
                Atmosphere = floor ? new Atmosphere { HasFloor = true } : null,
            });
        camera.Transform.Position = at;
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    /// <summary>
    /// Holds the stations, one live at a time, under the bar's title and keys. They are switched off as they stand, so that a
    /// station's components first wake when it is reached.
    /// </summary>
    public static void Hold(DeveloperStations.Station[] stations, Label title, Label keys, int frameRate, Button[]? commandButtons = null)
    {
        Array.ForEach(stations, station => station.Root.SetActive(false));
        new SceneObject("Stations").Add(new DeveloperStations
        {
            _stations = stations,
            _title = title,
            _keys = keys,
            _commandButtons = commandButtons ?? [],
            _frameRate = frameRate,
        });
    }
}
