using Brawler.Game.Bosses.Arena;

namespace Brawler.Content.Bosses;

/// <summary>
/// The plane arena: nine planes in rows of three in front of the boss, who stands beyond row A. The camera looks along +X, so
/// +Z is the screen's left: column 0 lies there. Rows B and C lie behind the hero, towards the camera.
/// </summary>
public static class ArenaBoard
{
    /// <summary>Between the middles of two planes, across and along.</summary>
    public const float Spacing = 9;

    public static readonly Vector3 BossPlace = new(17, 0, 0);

    /// <summary>The thrower of each column, beside the board and clear of the boss.</summary>
    public static readonly Vector3[] ThrowerPlaces = [new(14, 0, 24), new(24, 0, -18), new(14, 0, -24)];

    /// <summary>The camera's root: the resting view, drawn back and raised to take in the boss.</summary>
    public static readonly Vector3 CameraRoot = new(-12, 6, -8);

    /// <summary>A plane is a pool of light on the cobbles that fades at its rim: a hard-edged tile would read as a pane of glass.</summary>
    private static readonly Material Slab = new Material("ArenaSlab", Shader.Unlit) { Texture = Texture.SoftDisc, Color = Color.Hex(0xffe0b0, 0.4f) };
    private static readonly Material Shadow = new Material("SmashShadow", Shader.Unlit) { Texture = Texture.SoftDisc, Color = Color.Hex(0x1a0820, 0.75f) };

    /// <summary>Where the hero stands on a plane, by column and row.</summary>
    public static Vector3 PlaceOf(int column, int row) => new(-row * Spacing, 0, (1 - column) * Spacing);

    public static (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[] Locators =>
    [
        (eLocatorType.BOSS_FIGHT_CAMERA_LOCATOR, "BossFightCamera", CameraRoot, Vector3.Zero),
        .. Enumerable.Range(0, 9).Select(plane => (LocatorOf(plane), $"BossFightPlane{plane}", PlaceOf(plane % 3, plane / 3), Facing)),
    ];

    private static Vector3 Facing => Rotations.LookAlong(Vector3.UnitX).ToEuler();

    public static void Build(SceneObject root)
    {
        root.Add<BossFightManager>();
        var planes = new HintPlane[9];
        var platforms = new SceneObject[9];
        for (int plane = 0; plane < 9; plane++)
        {
            Vector3 place = PlaceOf(plane % 3, plane / 3);
            var slab = new SceneObject($"Platform{plane}", root);
            slab.Transform.LocalPosition = place + new Vector3(0, 0.05f, 0);
            var tile = new SceneObject("Tile", slab);
            tile.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = Slab });
            tile.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            tile.Transform.LocalScale = new Vector3(Spacing * 1.2f, Spacing * 1.2f, 1);
            tile.SetActive(plane < 3);
            platforms[plane] = slab;
            planes[plane] = new HintPlane { _regularPlane = Hint("Regular", slab), _dangerPlane = Hint("Danger", slab) };
        }

        var points = new Transform[3];
        for (int column = 0; column < 3; column++)
        {
            Transform point = new SceneObject($"ProjectilePoint{column}", root).Transform;
            point.LocalPosition = ThrowerPlaces[column];
            point.LocalRotation = Rotations.LookAlong((PlaceOf(column, 0) - ThrowerPlaces[column]).WithY(0));
            points[column] = point;
        }

        root.Add(new BossFightObjects
        {
            _planes = planes,
            _basePlatforms = platforms,
            _projectilePoints = points,
            _shadowAnimators = [.. Enumerable.Range(0, 3).Select(column => ShadowOf(root, column))],
            _projectileThrowerTemplate = ArenaThrowers.Template,
        });
    }

    private static eLocatorType LocatorOf(int plane) => plane switch
    {
        < 3 => eLocatorType.BOSS_FIGHT_A_1 + plane,
        < 6 => eLocatorType.BOSS_FIGHT_B_1 + plane - 3,
        _ => eLocatorType.BOSS_FIGHT_C_1 + plane - 6,
    };

    /// <summary>Hidden: the arena warns by sound, wind-up, sparks and shadow.</summary>
    private static SceneObject Hint(string name, SceneObject slab)
    {
        var hint = new SceneObject(name, slab);
        hint.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = Slab });
        hint.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        hint.Transform.LocalScale = new Vector3(Spacing * 1.2f, Spacing * 1.2f, 1);
        hint.SetActive(false);
        return hint;
    }

    /// <summary>A shadow that darkens and grows under the falling hand, and shrinks away after it.</summary>
    private static Animator ShadowOf(SceneObject root, int column)
    {
        var shadow = new SceneObject($"SmashShadow{column}", root);
        shadow.Transform.LocalPosition = PlaceOf(column, 0) + new Vector3(0, 0.1f, 0);
        var disc = new SceneObject("Disc", shadow);
        disc.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = Shadow });
        disc.Transform.LocalEulerAngles = new Vector3(90, 0, 0);

        var graph = new AnimationGraph("SmashShadow");
        GraphState rest = graph.Base.Add("Rest", new AnimationClip("ShadowRest", 0.1f) { Loop = true }.Scale("Disc", _ => Vector3.Zero));
        GraphState grow = graph.Base.Add("Grow", new AnimationClip("ShadowGrow", Boss1Graph.Contact)
            .Scale("Disc", time => new Vector3(Spacing * (0.3f + 0.8f * Ease.OutQuad.Apply(time / Boss1Graph.Contact)))));
        GraphState shrink = graph.Base.Add("Shrink", new AnimationClip("ShadowShrink", 0.3f)
            .Scale("Disc", time => new Vector3(Spacing * 1.1f * (1 - time / 0.3f))));
        rest.To(grow).On("DoNext");
        grow.To(shrink).On("DoReset");
        grow.To(grow).On("DoNext");
        shrink.To(grow).On("DoNext");
        shrink.To(rest).After();
        Animator animator = shadow.Add(new Animator { Graph = graph });
        shadow.Add<DummyAniEventReceiver>();
        shadow.SetActive(false);
        return animator;
    }
}
