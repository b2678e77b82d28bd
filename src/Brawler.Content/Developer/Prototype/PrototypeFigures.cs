/*
 * Assembles the prototype's fighters by taking the body that HeroModel or EnemyModel builds and
 * hanging the animation graph, control, facing and shadow components on its graphics object.
 * PrototypeScene calls BuildHero once, then passes the returned transforms and trigger to the
 * camera and the fight manager. Enemies are not built there: Enemy returns a Template holding a
 * callback to BuildEnemy, and the encounters keep that template. The graphs are fetched by path,
 * so PrototypeScene.Register has to run before a fighter is built.
 */
namespace Brawler.Content.Developer.Prototype;

/// <summary>The prototype's hero and enemies: the game's own figures, with the prototype's rules and clip events.</summary>
public static class PrototypeFigures
{
    /// <summary>Where the camera that films an execution stands, beside and behind him, in his own space.</summary>
    private static readonly Vector3 ExecutionEye = new(9, 6, -7);

    /// <summary>
    /// Static, so a template outlives the scene that first asked for it and is shared by both
    /// encounters.
    /// </summary>
    private static readonly Dictionary<eEnemyType, Template> Enemies = [];

    /// <summary>Builds Vud at the top of the ball: his root, his running body, and the trigger that meets battle areas.</summary>
    public static (Transform Player, Transform Graphics, TriggerEvent Trigger) BuildHero(Transform attractor)
    {
        var root = new SceneObject("Player");
        FigureModel model = HeroModel.Build(root);
        SceneObject graphics = model.Graphics;
        Animator animator = graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(PrototypeHeroGraph.Path) });
        graphics.Add(new RigidBody { IsKinematic = true });
        // Centred at 3.5 with a height of 7, the capsule runs from his feet at 0 up to 7, within
        // the 0 to 8 that the battle area's gate covers.
        graphics.Add(new CapsuleCollider { IsTrigger = true, Radius = 1.2f, Height = 7, Center = new Vector3(0, 3.5f, 0) });
        TriggerEvent trigger = graphics.Add<TriggerEvent>();
        graphics.Add(new TargetFacing { Enabled = false });
        PlayerCtrl hero = graphics.Add<PlayerCtrl>();
        graphics.Add(new ActionEventManager { _animator = animator });
        graphics.Add<BattleModeSwitcher>();
        graphics.Add(new BlobShadow { Radius = 2.4f });

        var locator = new SceneObject("Camera_locator", graphics);
        locator.Transform.LocalPosition = ExecutionEye;
        // The target point is given in his own space, 7 ahead and 3 up, and is turned into world
        // space because the locator sits off to his side.
        locator.Transform.LookAt(graphics.Transform.TransformPoint(new Vector3(0, 3, 7)), graphics.Transform.Up);
        new SceneObject("ExecutionCamera", locator).Add(new Camera
        {
            FieldOfView = 40,
            Depth = 1,
            Sky = Scenery.Skies.Named("Sky_Canal_1"),
            CullingMask = ~Layers.Mask("UI"),
            Enabled = false,
        });

        // Added last, since it ties the root to the graphics, control and animator made above.
        root.Add(new PlayerController { _playerGraphics = graphics.Transform, _playerCtrl = hero, _animator = animator, _attractor = attractor });
        return (root.Transform, graphics.Transform, trigger);
    }

    /// <summary>An enemy of a size, made afresh for each encounter.</summary>
    public static Template Enemy(eEnemyType size)
    {
        // The two encounters ask for SMALL three times, yet only the first request makes a
        // template; the others get the same one back.
        if (!Enemies.TryGetValue(size, out Template? template))
        {
            template = Enemies[size] = new Template($"PrototypeEnemy_{size}", root => BuildEnemy(root, size));
        }

        return template;
    }

    private static void BuildEnemy(SceneObject root, eEnemyType size)
    {
        root.Tag = PrototypeCoreMechanicMgr.EnemyTag;
        FigureModel model = EnemyModel.Build(root, size);
        SceneObject graphics = model.Graphics;
        Animator animator = graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(PrototypeEnemyGraph.PathOf(model.Body)) });
        graphics.Add<TargetFacing>();
        graphics.Add<CharacterAnimationStateInfo>();
        SceneObject stars = Particles.DizzyStars.Spawn(model.Sockets["Head"]);
        stars.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        graphics.Add(new EnemyCtrl { EnemyType = size, _dizzyStartEffect = stars });
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
        graphics.Add(new ActionEventManager { _animator = animator });
        // The shadow widens by 1 for each step in the enum's number, so renumbering eEnemyType
        // would resize it.
        graphics.Add(new BlobShadow { Radius = 1.6f + (int)size });
    }
}
