using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Developer.Prototype;

/// <summary>
/// The prototype hero's states. His clips land his blows through the prototype's clip events; each of his actions marks
/// him busy and names the state whose end frees him again.
/// </summary>
public static class PrototypeHeroGraph
{
    public const string Path = "Graphs/PrototypeHero";

    /// <summary>The hit names that the enemy's reactions follow "GetHit_" with.</summary>
    internal static readonly string[] HitNames = ["High1", "High2", "Low1", "Low2"];

    private const float Fade = CharacterStates.Blend;
    private const string SetPlayerActionType = nameof(SetPlayerActionType);

    public static AnimationGraph Build()
    {
        var graph = new AnimationGraph("PrototypeHero");
        GraphLayer layer = graph.Base;
        GraphState idle = layer.Add("RunToIdle", Of(FigureClip.Idle("ProtoIdle", Guard, 0.5f)));
        GraphState run = layer.Add("IdleToRun", Of(FigureClip.Cycle("ProtoRun", 0.44f, Run, RunPassing, Run.Swapped(), RunPassing.Swapped())));
        idle.To(run, Fade).On("IdleToRun");
        run.To(idle, 0.15f).On("RunToIdle");

        // A tap while he dodges is the counter; added first, as the first way that holds wins.
        GraphState dodge = Acting(layer, "ToDodge", Dodge, "DODGE", 0.6f).Sets(("Dodged", 1));
        FromFight(layer, dodge).On("ToDodge");
        GraphState counter = Attack(layer, "Counter", Uppercut.Swell(1.6f), eAttackType.DODGE_COUNTER_ATTACK, HitNames[2]).Clears("Dodged");
        FromFight(layer, counter).On("DoLightAttackTrigger").When("Dodged");
        dodge.Then(idle);
        counter.Then(idle);
        idle.Clears("Dodged");

        GraphState light = Attack(layer, "LightAttack", Jab, eAttackType.LIGHT, HitNames[0]);
        FromFight(layer, light).On("DoLightAttackTrigger");
        light.Then(idle);
        for (int variant = 0; variant < PlayerCtrl.MAX_ATTACK_TYPE; variant++)
        {
            Pose[] strikes = [Roundhouse, Uppercut, FrontKick];
            GraphState heavy = Attack(layer, $"HeavyAttack{variant}", strikes[variant], eAttackType.HEAVY, HitNames[1 + variant]);
            FromFight(layer, heavy).On("DoHeavyAttackTrigger").When("HeavyAttackType", variant);
            heavy.Then(idle);
        }

        foreach (eEnemyType size in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
        {
            GraphState throwing = Acting(layer, $"Throw_{size}", Grab.Towards(Heave, 0.3f + 0.2f * (int)size), "THROW", 0.7f);
            FromFight(layer, throwing).When("ThrowType", (int)size + 1);
            throwing.Then(idle);
        }

        foreach (var (trigger, pose) in ((string, Pose)[])[("ToLightFail", Deflected), ("ToHeavyFail", Stagger), ("ToGetHit", HurtHigh)])
        {
            GraphState failed = layer.Add(trigger, Of(new FigureClip(trigger, 0.45f).Key(0, Guard).Key(0.1f, pose, Ease.OutQuad).Key(0.45f, Guard)
                .Event(0, nameof(SetPlayerActionType), ActionTo("DEFAULT"))));
            FromFight(layer, failed).On(trigger);
            failed.Then(idle);
        }

        GraphState dead = layer.Add("ToDead", Of(new FigureClip("ProtoDead", 1.2f).Key(0, HurtHigh).Key(0.5f, OnBack, Ease.InQuad).Hold(1.2f)))
            .Sets(("Fallen", 1)).Final();
        FromFight(layer, dead).On("ToDead");

        for (int number = 1; number <= 4; number++)
        {
            GraphState execution = Execution(layer, number);
            FromFight(layer, execution).On($"ToExecu{number}");
            execution.Then(idle);
        }

        return graph;
    }

    internal static AnimationClip Of(FigureClip clip) => clip.For(Physique.Hero);

    /// <summary>He is busy until he leaves the state: the exit action frees him, whatever cut the state short.</summary>
    private static string ActionTo(string type, string? state = null) => state is null
        ? $"{{\"type\":\"{type}\"}}"
        : $"{{\"type\":\"{type}\",\"state\":\"{state}\",\"exit\":{{\"foo\":\"SetPlayerActionType\",\"params\":{{\"type\":\"DEFAULT\"}}}}}}";

    /// <summary>A blow: busy, the enemy's reaction, then the hit itself, and the beat in which a new blow keeps the chain.</summary>
    private static GraphState Attack(GraphLayer layer, string name, Pose strike, eAttackType type, string hit)
    {
        var clip = new FigureClip(name, 0.5f)
            .Key(0, Guard).Key(0.08f, Coil, Ease.OutQuad).Key(0.16f, strike.Swell(), Ease.InCubic).Key(0.5f, Guard, Ease.OutBack)
            .Event(0, nameof(SetPlayerActionType), ActionTo("ATTACK", name))
            .Event(0.15f, "EnemyGetHitEvent", hit)
            .Event(0.16f, "HitEffect", """{"RigName":"RightHand","IsMajor":false}""")
            .Event(0.2f, "PromoteCallChainDetection")
            .Event(0.45f, "CallChainDetection");
        if (type == eAttackType.DODGE_COUNTER_ATTACK)
        {
            clip.Event(0, "SetAnimatorParameters", """{"AttackType":3}""");
        }

        return layer.Add(name, Of(clip)).Tagged("Attack");
    }

    /// <summary>A throw or a dodge: the enemy is called to act, and what he wanted next is dropped at the end.</summary>
    private static GraphState Acting(GraphLayer layer, string name, Pose pose, string type, float seconds) =>
        layer.Add(name, Of(new FigureClip(name, seconds)
                .Key(0, Guard).Key(seconds * 0.3f, pose, Ease.OutQuad).Hold(seconds * 0.7f).Key(seconds, Guard)
                .Event(0, nameof(SetPlayerActionType), ActionTo(type, name))
                .Event(seconds * 0.3f, "VudDodgeAndCallEnemyAct")
                .Event(seconds * 0.95f, "VudDodgeComplete")))
            .Tagged(type == "DODGE" ? "Dodging" : "Acting");

    /// <summary>An execution: the blow on the first listed enemy, its fall, and the step to the next.</summary>
    private static GraphState Execution(GraphLayer layer, int number) => layer.Add($"ToExecu{number}", Of(new FigureClip($"ProtoExecu{number}", 1.1f)
            .Key(0, Crouch).Key(0.25f, Coil.Sink(0.2f), Ease.OutQuad).Key(0.35f, (number % 2 == 0 ? Roundhouse : Uppercut).Swell(1.8f), Ease.InCubic)
            .Hold(0.8f).Key(1.1f, Guard)
            .Event(0.34f, "EnemyGetExecuteEvent", HitNames[number % HitNames.Length])
            .Event(0.35f, "ExecuteEffect", """{"RigName":"RightHand","IsMajor":true}""")
            .Event(0.35f, "AdditiveEffectEventHandler")
            .Event(0.35f, "CameraShakeEventHandler", """{"intensity":0.6,"decay":0.04,"degree":120}""")
            .Event(0.8f, "EnemyBeExecution")
            .Event(1.0f, "CheckNextExecu")))
        .Tagged("Attack");

    private static Transition FromFight(GraphLayer layer, GraphState target) => layer.FromAny(target, Fade).Unless("Fallen");

    private static Pose Dodge => SwayBack.Sink(0.2f).Lean(-30).Face(Mood.Cocky);
}
