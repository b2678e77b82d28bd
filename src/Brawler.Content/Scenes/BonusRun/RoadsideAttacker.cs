using Brawler.Content.Enemies;
using Brawler.Content.Scenery.Runner;

namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// A thug who waits on the far pavement of a bonus run, beside the ride line, and swings at Vud as he rides past. His triggers
/// lie on the ride line before him: the first makes him wind up and shows Vud's ghost where he should strike from the saddle,
/// the second, from the ghost to a little past the thug, starts the swing. His runner controller only relays, and never drives.
/// </summary>
public static class RoadsideAttacker
{
    /// <summary>How far from the ride line he stands, towards the houses.</summary>
    public const float Aside = 11;

    /// <summary>The wind-up starts this far before him along the road, some 1.7 s of riding before him.</summary>
    public const float WindUpFrom = 70;

    /// <summary>The swing starts when Vud rides in this far before him: where his ghost shows.</summary>
    public const float AttackFrom = 10;

    /// <summary>The swing's trigger ends this far past him, so that a rider is still in it when the blow comes.</summary>
    public const float AttackTo = 10;

    /// <summary>Low enough that a jump leaves it at once, or clears it.</summary>
    public const float AttackHeight = 5;

    /// <summary>The ghost rides its scooter with its wheels on the street, where his own would be.</summary>
    private const float GhostHeight = 0;

    private const float TriggerWidth = 12;

    /// <summary>A rider on the street winds him up; one on a deck above passes by too high to strike at.</summary>
    private const float WindUpHeight = 10;

    public static Template Template { get; } = new("RoadsideAttacker", Build);

    /// <summary>Vud's ghost on his scooter, shown in his backhand's pose, glowing, wherever an attacker winds up at him.</summary>
    public static ObjectPoolPrefabInfo GhostPool =>
        new() { ObjectType = eObjetPoolType.VUD_FIXED_POSE, Prefab = Ghost, AmountToBuffer = 1 };

    private static Template Ghost { get; } = new("VudGhost", BuildGhost);

    public static void Prepare() => Outfit.Prepare();

    private static Outfit Outfit => Gangs.OutfitOf(eCostumeType.CANAL, EnemyModel.PhysiqueOf(eEnemyType.SMALL));

    private static void Build(SceneObject root)
    {
        var moves = new EnemyMoves(FightingStyle.Of(eEnemyType.SMALL, armed: false));
        var place = new SceneObject("Figure", root);

        // Turned from the houses to the road and a little towards the rider who comes.
        place.Transform.LocalRotation = Rotations.Euler(0, -120, 0);
        FigureModel figure = EnemyModel.Build(place, Outfit);
        Physique body = figure.Body;
        figure.Graphics.Add(new Animator { Graph = Graph(moves, body) });
        figure.Graphics.Add<CharacterAnimationStateInfo>();

        // One large tap target round his body: a tap on him is Vud's strike.
        var button = new SceneObject("Button", place) { Layer = Layers.Named(ChunkRaiser.TapLayer) };
        button.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(7, 9, 7), Center = new Vector3(0, 4.5f, 0) });

        root.Add(new CharacterStateMachine { _initialState = RunnerStateNames.RoadsideAttacker });
        EnemyCtrlPhase4 enemy = root.Add(new EnemyCtrlPhase4
        {
            EnemyType = eEnemyType.SMALL,
            EnemyHPCtrl = root.Add<HPCtrl>(),
            colliderButtons = [button.Add<SingleTapDetector>()],
        });
        figure.Graphics.Add(new EnemyAniEventRecevier { _EC = enemy });

        var attackPoint = new SceneObject("AttackPoint", root).Transform;
        attackPoint.LocalPosition = new Vector3(-Aside, GhostHeight, -AttackFrom);
        Collider windUp = Trigger(root, "WindUpTrigger", -WindUpFrom, -AttackFrom, WindUpHeight);
        Collider attack = Trigger(root, "AttackTrigger", -AttackFrom, AttackTo, AttackHeight);
        RunnerEnemyInfoObjects info = root.Add(new RunnerEnemyInfoObjects
        {
            _triggerInfos = new RunnerEnemyTriggerInfos { _windUpTrigger = windUp, _attackTrigger = attack },
            _transformInfos = new RunnerEnemyTransformInfos { _attackPoint = attackPoint },
        });
        EnemyCtrlRunnerExt runner = root.Add(new EnemyCtrlRunnerExt { _infoObjects = info });
        runner.Enabled = false;
        windUp.Owner.Add(new TriggerMessenger { _onTriggerEnter = other => Relay(other, runner.OnEnterWindUpTrigger) });
        attack.Owner.Add(new TriggerMessenger
        {
            _onTriggerEnter = other => Relay(other, runner.OnEnterAttackTrigger),
            _onTriggerExit = other => Relay(other, runner.OnExitAttackTrigger),
        });
    }

    /// <summary>The road's layer, which the hero's body meets and rays pass through.</summary>
    private static Collider Trigger(SceneObject root, string name, float from, float to, float height)
    {
        var trigger = new SceneObject(name, root) { Layer = Layers.IgnoreRays };
        return trigger.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(TriggerWidth, height, to - from),
            Center = new Vector3(-Aside, height / 2, (from + to) / 2),
        });
    }

    /// <summary>Only his body counts: his scooter's wheels touch the triggers too.</summary>
    private static void Relay(Collider other, Action<Collider> handler)
    {
        if (other.Owner.Tag == RunnerNames.PlayerTag)
        {
            handler(other);
        }
    }

    /// <summary>Lurking; the wind-up, held until the rider comes; the swing; knocked down by his strike, and left lying there.</summary>
    private static AnimationGraph Graph(EnemyMoves moves, Physique body)
    {
        var graph = new AnimationGraph("RoadsideAttacker").Default("Resume", 1);
        GraphState lurks = graph.State("Lurks", moves.RoadsideLurks.For(body));
        GraphState windUp = graph.State("WindUp", moves.RoadsideWindUp.For(body)).Clears("ToRegularWindUp");
        GraphState strike = graph.State("Strike", moves.RoadsideStrike.For(body)).Clears("ToRegularAttack");
        GraphState down = graph.State("KnockedDown", moves.RoadsideKnockedDown.For(body)).Clears("ToGetHit").Final();
        graph.Base.FromAny(down, 0.05f).When("ToGetHit");
        lurks.To(windUp, 0.08f).When("ToRegularWindUp");
        windUp.To(strike, 0.04f).When("ToRegularAttack").When("Resume");
        strike.Then(lurks);
        return graph;
    }

    private static void BuildGhost(SceneObject root)
    {
        FigureModel figure = HeroModel.Build(root).Strike(Poses.Ride.Twist(60).LeadHand(1.1f, 0.3f, 0.3f).Face(Mood.Shout));

        // He strikes from the saddle, so his ghost rides a ghost of his scooter, which glows with him.
        SceneObject scooter = Props.Scooter(root);
        CostumeStructure costume = root.Require<CostumeCtrl>().GetCurrentCostume()!;
        scooter.GetAllInChildren<Renderer>().ForEach(part => costume.AddMesh(part, (int)eBitCostumePart.OTHERS));
        figure.Graphics.Add(new MaterialEffects
        {
            _costumeCtrl = root.Require<CostumeCtrl>(),
            _materialEffects =
            [
                new(RunnerNames.ShieldRimEffect, new MaterialEffect
                {
                    _playDuration = 0.35f,
                    GoalValues = [new("_RimColor", Emitters.Teal), new("_FlashColor", Color.Hex(0x9afff0, 0.45f))],
                }),
            ],
        });
    }
}
