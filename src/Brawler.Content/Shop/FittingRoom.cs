/*
 * Films the hero in a room far from the map and gives the picture as a texture, and makes the two
 * looping animation graphs he can play. Build starts him on Resting and switches him and the
 * camera off at once. From then on a ShowsAlong on the window for each of them turns them on and
 * off with it, so the room stays apart from the window in the scene and yet follows it.
 */
namespace Brawler.Content.Shop;

/// <summary>The shop's preview of the hero, filmed by a camera of its own, out of sight of the map's.</summary>
public static class FittingRoom
{
    private static readonly Vector3 Offstage = new(0, 0, -2000);

    /// <summary>Builds the room, which runs only while <paramref name="window"/> is shown, and returns its picture.</summary>
    public static Texture Build(SceneObject window)
    {
        var room = new SceneObject("ModelRoot") { Layer = Layers.Named("FittingRoom") };
        room.Transform.Position = Offstage;

        var hero = new SceneObject("Player_ph4", room);
        hero.Transform.LocalRotation = Rotations.Euler(0, -100, 0);
        HeroModel.Build(hero).Graphics.Add(new Animator { Graph = Resting(), Unscaled = true });

        // Multiplying first keeps the whole-number division close: a screen 1080 high gives a film
        // of 900 by 990. The 10 to 11 shape matches the 600 by 660 picture in the shop, so a
        // change to one needs the other or he is stretched.
        int height = Math.Clamp(Screen.Height * 11 / 12, 440, 1320);
        var film = Texture.Film("FittingRoom", height * 10 / 11, height);
        // The clear background lets the shop's own scenery show around him.
        Camera camera = new SceneObject("Camera", room).Add(new Camera
        {
            FieldOfView = 21,
            Clear = CameraClear.Color,
            Background = Color.Clear,
            CullingMask = 1 << room.Layer,
            TargetTexture = film,
        });
        camera.Transform.SetLocal(new Vector3(-29.5f, 8.2f, 0), Rotations.Euler(6.6f, 90, 0), Vector3.One);
        // Only these two are switched; the room object itself stays active.
        foreach (SceneObject part in (SceneObject[])[hero, camera.Owner])
        {
            part.SetActive(false);
            window.Add(new ShowsAlong(part));
        }

        return film;
    }

    /// <summary>He admires himself: his chest, then his fists, then one side and the other.</summary>
    public static AnimationGraph Showing()
    {
        Pose proud = Poses.Stand.Look(-4, 14, -4).Hands(0.42f, -0.72f, 0.25f).Elbows(0.6f).Face(Mood.Cocky);
        Pose flex = proud.Sink(0.06f).Hands(0.62f, 0.12f, 0.25f).Elbows(0.2f).Look(0, -10, 4).Face(Mood.Triumph);
        Pose guard = Poses.Guard.Twist(-12).Look(-2, 0).LeadHand(0.3f, -0.12f, 0.55f).RearHand(0.3f, -0.25f, 0.4f).Face(Mood.Cocky);
        // Each pose bobs until 0.3 or 0.4 seconds before the next key, which leaves that time for
        // the change. The last one swaps the guard and spins it the other way to show his other
        // side.
        return Looping(new FigureClip("Shop", 9)
            .Key(0, proud).Bob(3.3f)
            .Key(3.6f, flex, Ease.OutBack).Bob(4.8f)
            .Key(5.2f, guard.Spin(38), Ease.OutBack).Bob(6.9f)
            .Key(7.3f, guard.Swapped().Spin(-42), Ease.OutBack).Bob(8.5f));
    }

    public static AnimationGraph Resting() => Looping(FigureClip.Idle("Shop closed", Poses.Stand));

    /// <summary>
    /// The graph has a single state named after its clip, fitted to the hero's build.
    /// </summary>
    private static AnimationGraph Looping(FigureClip clip)
    {
        var graph = new AnimationGraph(clip.Name);
        graph.Base.Add(clip.Name, clip.Loop().For(Physique.Hero));
        return graph;
    }

    /// <summary>
    /// Sits on one object and switches another, which therefore need not be its child.
    /// </summary>
    private sealed class ShowsAlong(SceneObject other) : Component
    {
        protected override void OnEnable() => other.SetActive(true);

        protected override void OnDisable() => other.SetActive(false);
    }
}
