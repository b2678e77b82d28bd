using Brawler.Game.Bosses.Arena;
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Bosses;

/// <summary>The boss's men beside the board. Each takes a bomb or a citizen in hand, winds up and lets go at its column.</summary>
public static class ArenaThrowers
{
    public const string GraphPath = "Graphs/ArenaThrower";

    /// <summary>When the throw leaves the hand, at an animator speed of 1.</summary>
    public const float Release = 0.55f;

    private const float ThrowSeconds = 0.9f;

    public static Physique Body => Physique.Medium;

    public static Outfit Outfit => Gangs.OutfitOf(eCostumeType.CANAL, Body);

    public static Template Template { get; } = new("ProjectileThrower", Build);

    public static void Register() => Assets.Register(GraphPath, BuildGraph);

    public static void Prepare()
    {
        Outfit.Prepare();
        Townsfolk.Citizens[2].Prepare();
    }

    /// <summary>
    /// A thrower's figure in an outfit, animated by a graph, with a bomb and a tucked-up citizen hidden in its hand for a throw to
    /// show one of them.
    /// </summary>
    internal static (FigureModel Model, SceneObject Bomb, SceneObject Citizen) Dress(SceneObject root, Outfit outfit, string graphPath)
    {
        FigureModel model = EnemyModel.Build(root, outfit);
        SceneObject graphics = model.Graphics;
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(graphPath) });
        graphics.Add<CharacterAnimationStateInfo>();
        graphics.Add<EnemyAniEventRecevier>();

        Transform hand = model.Sockets["Hand"];
        SceneObject bomb = Props.Show("BombOnHand", Props.Bomb, hand);
        bomb.Transform.LocalScale = new Vector3(1.2f);
        var citizen = new SceneObject("CitizenOnHand", hand);
        citizen.Transform.LocalScale = new Vector3(0.45f);
        citizen.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        Extras.Citizen(citizen, look: 3).Strike(Tuck);

        // The hand is empty until a throw takes one of them up.
        bomb.SetActive(false);
        citizen.SetActive(false);
        return (model, bomb, citizen);
    }

    private static void Build(SceneObject root)
    {
        (_, SceneObject bomb, SceneObject citizen) = Dress(root, Outfit, GraphPath);
        root.Add(new Boss001ProjectileThrowerCtrl
        {
            _bombOnHand = bomb,
            _citizenOnHand = citizen,
            _citizenRenderer = citizen.GetInChildren<SkinnedMeshRenderer>(),
        });
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph("ArenaThrower");
        GraphState idle = graph.State("ThrowerIdle", FigureClip.Idle("ThrowerIdle", Guard.Face(Mood.Cocky), beat: 0.6f).For(Body));
        GraphState windUp = graph.State("ThrowerThrow", new FigureClip("ThrowerThrow", ThrowSeconds)
            .Key(0, Guard)
            .Key(0.25f, WindUpHigh.Face(Mood.Shout), Ease.OutBack)
            .Key(Release, Push.Lean(30).Reaching(4), Ease.InQuad)
            .Key(ThrowSeconds, Guard, Ease.InOutSine)
            .Event(0.1f, nameof(Cue.Boss001_ShowProjectileInHand))
            .Event(Release - 0.1f, nameof(Cue.Sonel_PlayOneShot), Sfx.SwingHeavy)
            .Event(Release, nameof(Cue.Boss001_DoThrowProjectile))
            .For(Body)).Clears("DoThrow");
        idle.To(windUp, 0.05f).On("DoThrow");
        windUp.To(idle, 0.1f).On("DoReset");
        windUp.Then(idle);
        idle.To(idle).On("DoReset");
        return graph;
    }
}
