namespace Brawler.Content.Scenes;

/// <summary>
/// Where everything stands in a street fight. The camera looks along +X, so +Z is to the left of the screen: the hero stands
/// right of centre facing left, and the enemies wait on an arc round the place in front of him.
/// </summary>
public static class FightLayout
{
    /// <summary>From the hero to whoever he trades blows with: room for a lunge, and for the spark not to hide his face.</summary>
    public const float Gap = 7;

    public static readonly Vector3 InFront = new(0, 0, Gap);
    public static readonly Vector3[] Waiting = [new(3, 0, 21), new(13, 0, 15), new(16, 0, -12.5f)];

    /// <summary>The third waiting place of the first lesson, which is where its hand swipes.</summary>
    public static readonly Vector3 LessonWaiting = new(15, 0, 2);

    public static readonly Vector3 SpecialAttack = new(0, 0, 12);

    private static readonly Vector3 GrandpaWatching = new(19, 0, 19);

    /// <summary>In the order that they fill, which starts in the gaps between the fighters.</summary>
    private static readonly Vector3[] Crowd =
    [
        new(25, 0, 12), new(27, 0, -1), new(24, 0, 34.5f), new(29, 0, 26), new(27, 0, -21.5f),
        new(30, 0, 17), new(30, 0, 5), new(29, 0, 40), new(30, 0, -7),
    ];

    /// <summary>Floating where neither a fighter nor the HUD is, a bag's width apart: six under the HUD, two at the front.</summary>
    private static readonly Vector3[] Bags =
    [
        new(-4, 10, 18.4f), new(-4, 10.8f, 15), new(-4, 11.2f, 11.5f), new(-4, 10.8f, 8.1f), new(-4, 10.5f, 4.7f), new(-4, 10.2f, 1.25f),
        new(-5, 1.2f, 13.9f), new(-5, 0.9f, 10.5f),
    ];

    /// <summary>The yaw of somebody who stands there and looks at the hero.</summary>
    public static Vector3 FacingHero(Vector3 position) => Rotations.LookAlong(-position.WithY(0)).ToEuler();

    public static LocatorManager Build()
    {
        var root = new SceneObject("Locators");
        List<EnumTransformData> places = [];
        Add(eLocatorType.PLAYER_LOCATOR, "PlayerLocator", Vector3.Zero);
        Add(eLocatorType.POSITION_A, "E_PostionA_locator", InFront);
        for (int i = 0; i < Waiting.Length; i++)
        {
            Add(eLocatorType.B_1 + 100 * i, $"E_PostionB{i + 1}_locator", Waiting[i]);
            Add(eLocatorType.A_1 + 100 * i, $"E_PostionA{i + 1}_locator", Waiting[i].Normalized() * Gap);
            Add(eLocatorType.SML_ATTACL_SPECIAL_LOCATOR_0 + 100 * i, $"Special{(eEnemyType)i}", SpecialAttack);
        }

        Add(eLocatorType.C_1, "E_PostionC", new(21, 0, 20));
        Add(eLocatorType.D_1, "Thrower", new(12, 0, 30));
        Add(eLocatorType.ESCAPE_POINT, "EscapePoint", new(18, 0, 52));
        Add(eLocatorType.PROJETILE_ROOT, "Projectiles", Vector3.Zero);
        AddRow(eLocatorType.CROWD_C1, Crowd);
        AddRow(eLocatorType.GD_V2_A1, Bags);
        AddGrandpa(new SceneObject("Grandpa_Locator", root));

        return root.Add(new LocatorManager
        {
            _fixedLocators = [.. places],
            _originPoint = new SceneObject("OriginPoint", root).Transform,
            _playerAnchor = new SceneObject("PlayerAnchor", root).Transform,
        });

        void Add(eLocatorType type, string name, Vector3 position)
        {
            Transform place = new SceneObject(name, root).Transform;
            place.LocalPosition = position;
            place.LocalEulerAngles = position == Vector3.Zero ? Vector3.Zero : FacingHero(position);
            places.Add(new EnumTransformData(type, place));
        }

        void AddRow(eLocatorType first, Vector3[] positions)
        {
            for (int i = 0; i < positions.Length; i++)
            {
                Add(first + i, $"{first + i}", positions[i]);
            }
        }
    }

    /// <summary>He watches the lessons, and the scenery shows him for as long as his cafe is whole.</summary>
    private static void AddGrandpa(SceneObject place)
    {
        place.SetActive(false);
        place.Transform.LocalPosition = GrandpaWatching;
        place.Transform.LocalEulerAngles = FacingHero(GrandpaWatching);
        var graph = new AnimationGraph("Grandpa");
        graph.Base.Add("Watch",
            FigureClip.Idle("GrandpaWatches", Poses.ArmsFolded.Face(Mood.Calm), beat: 1.2f, bounce: 0.4f).For(Physique.Elder));
        Extras.Grandpa(new SceneObject("Grandpa", place)).Graphics.Add(new Animator { Graph = graph });
    }
}
