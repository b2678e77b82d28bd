/*
 * Models the two bombers' boards, bomb bags and the elevator cab, and supplies the animation graph
 * that the bombers play. Register must run before Build, because Build requires the graph by its
 * path. Meshes hands the scene what to prepare ahead of time, and Build then assembles one bomber
 * under the given parent. The animator and bag it returns go to the fight manager.
 */
using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Arena.MiniBoss3;

/// <summary>
/// The two bombers who ride the top of the screen on their scaffold boards, each with a bag of bombs; and the elevator cab that
/// waits beside the wall's top row.
/// </summary>
public static class MiniBoss3Figures
{
    public const string GraphPath = "Graphs/MiniBoss003";

    /// <summary>The clip of "DoNext": only it sends the vanish key, once, so each bomber pays once.</summary>
    public const string VanishClip = "MiniBoss3_Vanish";

    public const float Size = 1.5f;

    /// <summary>
    /// Shared by the pushing pose and the clip's event, so both move together; keep it between the
    /// neighbouring keys at 0.3 and 1.2.
    /// </summary>
    private const float VanishAt = 0.55f;

    private static readonly Pigment Timber = 0x7a5230;
    private static readonly Pigment Rope = 0xd8c090;
    private static readonly Pigment Steel = 0x5a6478;
    private static readonly Pigment Lamp = 0xffd060;

    /// <summary>
    /// The outfit and all three clips are fitted to this one physique, so a change here reaches
    /// both figure and animation.
    /// </summary>
    public static Physique Body => Physique.Medium;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.RED, Body);

    public static readonly Mesh Board = Mason.Build("MiniBoss3Board", mason =>
    {
        // A box is placed by its underside: starting at -0.6 and 0.6 thick, the plank's top lies
        // at height 0, where the bomber's root stands.
        mason.Box(Timber, 0, -0.6f, 0, 9, 0.6f, 4);
        mason.Rod(Rope, new(-4.2f, 0, 0), new(-4.2f, 14, 0), 0.12f);
        mason.Rod(Rope, new(4.2f, 0, 0), new(4.2f, 14, 0), 0.12f);
    });

    public static readonly Mesh Bag = Mason.Build("MiniBoss3BombBag", mason =>
    {
        mason.Box(Rope, 0, 0, 0, 2.2f, 2.4f, 1.6f);
        mason.Box(Timber, 0, 2.4f, 0, 1.2f, 0.5f, 1.0f);
    });

    public static readonly Mesh Cab = Mason.Build("ElevatorCab", mason =>
    {
        mason.Box(Steel, 0, 0, 0, 11, 0.8f, 10);
        // The roof spans 13 to 13.8, so posts 13.8 tall end flush with its top, where the hoisting
        // rod begins.
        mason.Box(Steel, 0, 13, 0, 11, 0.8f, 10);
        foreach (float x in (float[])[-5.2f, 5.2f])
        {
            mason.Box(Steel, x, 0, 4.6f, 0.6f, 13.8f, 0.6f);
            mason.Box(Steel, x, 0, -4.6f, 0.6f, 13.8f, 0.6f);
        }

        mason.Box(Lamp, 0, 12.2f, -4.8f, 3, 0.8f, 0.4f);
        mason.Rod(Steel, new(0, 13.8f, 0), new(0, 60, 0), 0.35f);
    });

    /// <summary>
    /// Props.Bomb is listed too, since Build hangs one in each bag.
    /// </summary>
    public static IEnumerable<Mesh> Meshes => [Board, Bag, Cab, Props.Bomb];

    public static void Register() => Assets.Register(GraphPath, BuildGraph);

    /// <summary>A bomber on his board; his bag of bombs hangs at his side.</summary>
    public static (Animator Animator, SceneObject Bag) Build(Transform parent, string name, Vector3 place, float yaw)
    {
        var board = new SceneObject($"{name}Board", parent);
        board.Transform.LocalPosition = place;
        Props.Show("Board", Board, board);

        // Only this root takes the scale and yaw; the board and the bag are outside it and keep
        // their own size and heading.
        var root = new SceneObject(name, board);
        (root.Transform.LocalScale, root.Transform.LocalRotation) = (new Vector3(Size), Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), 0, 0));
        FigureModel model = EnemyModel.Build(root, Outfit);
        SceneObject graphics = model.Graphics;
        Animator animator = graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(GraphPath) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<BossAniEventRecevier>();
        // The costume controller is looked up on the root, so the model has to be built first.
        graphics.Add(FigureEffects.Enemy(root.Require<CostumeCtrl>()));

        SceneObject bag = Props.Show("BombBag", Bag, board);
        // At 2.6 the bag, 2.2 wide, spans 1.5 to 3.7 and clears the rope at 4.2.
        bag.Transform.LocalPosition = new Vector3(2.6f, 0, 0);
        SceneObject bomb = Props.Show("Bomb", Props.Bomb, bag);
        (bomb.Transform.LocalPosition, bomb.Transform.LocalScale) = (new Vector3(0, 2.6f, 0), new Vector3(0.9f));
        return (animator, bag);
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("MiniBoss003");
        GraphState idle = graph.State("MiniBoss3_Idle", FigureClip.Idle("MiniBoss3_Idle", Guard.Face(Mood.Cocky), beat: 0.6f).For(Body));
        GraphState vanish = graph.State(VanishClip, new FigureClip(VanishClip, 1.2f)
            .Key(0, Guard)
            .Key(0.3f, WindUpHigh.Face(Mood.Shout), Ease.OutBack)
            .Key(VanishAt, Push.Lean(20), Ease.InQuad)
            .Key(1.2f, Cheer.Face(Mood.Triumph), Ease.InOutSine)
            .Event(VanishAt, nameof(BossAniEventRecevier.MiniBoss003_VanishBombs))
            .For(Body));
        GraphState cheer = graph.State("MiniBoss3_Cheer", FigureClip.Idle("MiniBoss3_Cheer", Cheer.Face(Mood.Triumph), beat: 0.5f).For(Body));
        // Only the idle state answers the trigger; the throw then runs on through the cheer and
        // back to idle, ready for another.
        idle.To(vanish, 0.1f).On("DoNext");
        vanish.Then(cheer);
        cheer.Then(idle);
        return graph;
    }
}
