using Brawler.Content.Arena.Cages;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Ring;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// The ring's templates. The ring's root stands at the world origin with the world's up, since its slots are measured about
/// it; the hero rides on its edge, at the ring's radius, and the boss and the scaffold stand at its middle.
/// </summary>
public static class RingTemplates
{
    /// <summary>Degrees the ring turns each physics step. Negative, so that the slots after the hero's reach him first.</summary>
    public const float Spin = -0.2f;

    /// <summary>Where the scaffold hangs over the boss, how far it is raised out of sight, and how far it drops onto him.</summary>
    public const float ScaffoldHeight = 52;
    public const float ScaffoldRise = 60;
    public const float ScaffoldDrop = 22;

    /// <summary>The hurt trigger stops this far below a crate's top, so that a hero standing on it is never hurt.</summary>
    public const float HurtGap = 1;

    public const int CrateDamage = 5;

    /// <summary>A crate's top overhangs its sides to the slot's whole chord, so that a row of single crates is one floor.</summary>
    public const float TopWidth = 22.6f;

    private const int TailLinks = 8;
    private const int LadleLinks = 4;

    public static readonly Template Ring = new("ThirdBossFightRunnerChunk", BuildRing);

    public static readonly Template Crate = new("RingCrate", BuildCrate);

    public static readonly Template Citizen = new("RingCitizen", BuildCitizen);

    public static readonly Template Rope = new("RingRope", BuildRope);

    public static readonly Template Boss = new("Boss003RunnerPhase", BuildBoss);

    /// <summary>A stack's citizen is drawn larger than the street's, as tall as the hero on his scooter, to be read from the ring's edge.</summary>
    public const float CitizenSize = 1.4f;

    /// <summary>He turns from the ring's middle to its edge, where the hero rides and the camera looks from.</summary>
    private const float CitizenFacing = 180;

    /// <summary>Each citizen on the stacks is dressed as the next of the town's citizens.</summary>
    private static int citizenLooks;

    private static readonly AnimationGraph CitizenGraph = RingGraphs.Citizen();
    private static readonly AnimationGraph SeatedGraph = RingGraphs.SeatedCitizen();
    private static readonly AnimationGraph ScaffoldGraph = RingGraphs.Scaffold();
    private static readonly AnimationGraph RopeGraph = RingGraphs.Rope();

    public static ObjectPoolPrefabInfo BossPool =>
        new() { ObjectType = eObjetPoolType.THIRD_BOSS_RUNNER_PHASE, Prefab = Boss, AmountToBuffer = 1 };

    private static void BuildRing(SceneObject root)
    {
        var floor = new SceneObject("RingFloor", root) { Layer = Layers.Named(RunnerNames.TerrainLayer), Tag = RunnerNames.PlatformTag };
        RingYard.ShowTurntable(floor);
        floor.Add(new BoxCollider { Size = new Vector3(RingArt.FloorRadius * 2, 2, RingArt.FloorRadius * 2), Center = new Vector3(0, -1, 0) });
        floor.Add<PlatformInfo>();
        RingYard.Raise(root);

        var spinning = new SceneObject("RingRoot", root);
        spinning.Add(new SelfSpinScript { _strength = Spin });

        var scaffold = new SceneObject("Scaffold", spinning);
        scaffold.Transform.LocalPosition = new Vector3(0, ScaffoldHeight, 0);
        var frame = new SceneObject("Frame", scaffold);
        var look = new SceneObject("Look", frame);
        MeshRenderer mesh = RingArt.Show(look, RingArt.Scaffold);
        var seats = new SceneObject("Seats", frame);
        seats.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var ropes = new SceneObject("Ropes", frame);
        Animator animator = scaffold.Add(new Animator { Graph = ScaffoldGraph });
        scaffold.Add<MiscAniEventReceiver>();
        ScaffoldObjectManager manager = scaffold.Add(new ScaffoldObjectManager
        {
            _ropeTemplate = Rope,
            _animator = animator,
            _slotsRoot = seats.Transform,
            _animatorRoot = ropes.Transform,
            _meshes = [mesh],
        });

        root.Add(new RotateSceneManager
        {
            _root = spinning.Transform,
            _citizenTemplate = Citizen,
            _crateTemplate = Crate,
            _scaffoldObjectMgr = manager,
        });
    }

    /// <summary>Its top is a ride surface; the hurt trigger covers its sides from the ground to a unit under the top.</summary>
    private static void BuildCrate(SceneObject root)
    {
        var look = new SceneObject("Look", root);
        RingArt.Show(look, RingArt.Crate);
        var bottom = new SceneObject("BottomPieces", root);
        RingArt.Show(bottom, RingArt.CrateBottom);

        var top = new SceneObject("Top", root) { Layer = Layers.Named(RunnerNames.TerrainLayer), Tag = RunnerNames.PlatformTag };
        top.Add(new BoxCollider
        {
            Size = new Vector3(RingArt.CrateDepth, 1, TopWidth),
            Center = new Vector3(0, RingArt.CrateHeight - 0.5f, 0),
        });
        top.Add<PlatformInfo>();

        var sides = new SceneObject("Sides", root) { Layer = Layers.IgnoreRays };
        float height = RingArt.CrateHeight - HurtGap;
        sides.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(RingArt.CrateDepth, height, RingArt.CrateWidth),
            Center = new Vector3(0, height / 2, 0),
        });
        HurtObstacle obstacle = sides.Add(new HurtObstacle { _decreaseHpAmount = CrateDamage, _decreaseSeedAmount = 0 });
        root.Add(new CrateCtrl { _goBottomPieces = bottom, _hurtObstacle = obstacle });
    }

    /// <summary>A townsman who waves from a stack; the hero touching him sends him up his rope.</summary>
    private static void BuildCitizen(SceneObject root)
    {
        var figure = new SceneObject("Figure", root);
        figure.Transform.LocalScale = new Vector3(CitizenSize);
        figure.Transform.LocalRotation = Rotations.Euler(0, CitizenFacing, 0);
        Extras.Citizen(figure, citizenLooks++).Grounded();
        var renderer = figure.GetInChildren<SkinnedMeshRenderer>();
        Animator animator = figure.Add(new Animator { Graph = CitizenGraph });
        figure.Add<MiscAniEventReceiver>();
        var rope = new SceneObject("Rope", root);
        rope.Transform.LocalPosition = new Vector3(0, 6, 0);
        RingArt.Show(rope, RingArt.Rope);
        rope.Add<ScaffoldRope>();

        var touch = new SceneObject("Touch", root) { Layer = Layers.IgnoreRays };
        touch.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10, 11, 10), Center = new Vector3(0, 5.5f, 0) });
        touch.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        var citizen = root.Add(new Boss003Phase002CitizenCtrl
        {
            _animator = animator,
            _offsensiveAnimatorController = SeatedGraph,
            _citizenRenderer = renderer,
            _goRope = rope,
        });
        touch.Add(new TriggerMessenger { _onTriggerEnter = citizen.EnterTouch });
    }

    private static void BuildRope(SceneObject root)
    {
        RingArt.Show(root, RingArt.Rope);
        root.Add(new Animator { Graph = RopeGraph });
    }

    /// <summary>Darad at the ring's middle, with a tail that reaches its edge low down and a ladle that sweeps at chest height.</summary>
    private static void BuildBoss(SceneObject root)
    {
        root.Transform.LocalScale = new Vector3(Boss003Template.Size);
        FigureModel model = EnemyModel.Build(root, Boss003Template.Outfit);
        SceneObject graphics = model.Graphics;
        var rig = new PropRig(graphics);
        float size = Boss003Template.Size;
        PropChain tail = rig.Chain("Tail", new Vector3(0, 3.2f / size, -0.8f), new Vector3(0, 0, -((RotateSceneObjectSlotManager.RADIUS / size) - 0.8f)), TailLinks);
        PropChain ladle = rig.Chain("RightHand", new Vector3(0.9f, 20 / size, 0.4f), new Vector3(0, 0, 60 / size), LadleLinks);
        Links(rig, "Tail", TailLinks, RingArt.TailLink, tail.Reach / TailLinks, 2.4f / size * 4, taper: 0.5f);
        Links(rig, "RightHand", LadleLinks, RingArt.LadleHandle, ladle.Reach / LadleLinks, 1.2f / size * 4, taper: 0);
        var bowl = new SceneObject("Bowl", rig["RightHand"]);
        bowl.Transform.LocalScale = new Vector3(4f / size);
        RingArt.Show(bowl, RingArt.LadleBowl);
        var grip = new SceneObject("Grip", rig["RightHand1"]);
        grip.Transform.LocalPosition = new Vector3(0, 0, -0.35f / size * 4);
        grip.Transform.LocalScale = new Vector3(4f / size);
        RingArt.Show(grip, RingArt.LadleGrip);

        // The ladle's tip is the hand the middle sweep is tested by; it must come before the figure's own wrist.
        RigDictionary lookup = rig.Finish();
        lookup._rigMapping = [new RigMappingStructure("Tail", rig["Tail"]), new RigMappingStructure("RightHand", rig["RightHand"]), .. lookup._rigMapping];

        graphics.Add(new Animator { Graph = RingGraphs.Boss(tail, ladle) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));
        root.Add<Boss003RunnerPhaseCtrl>()._animator = graphics.Require<Animator>();
    }

    /// <summary>
    /// A look on every link of a chain, stretched from its joint to the next, each thinner than the one before by a share of
    /// <paramref name="taper"/>, so that the last is that much thinner than the first.
    /// </summary>
    private static void Links(PropRig rig, string chain, int links, Mesh mesh, float length, float thickness, float taper)
    {
        for (int i = 1; i <= links; i++)
        {
            var look = new SceneObject("Look", rig[$"{chain}{i}"]);
            float thick = thickness * (1 + (taper / 2) - (taper * (i - 1) / (links - 1)));
            look.Transform.LocalScale = new Vector3(thick, thick, length);
            RingArt.Show(look, mesh);
        }
    }
}
