using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Developer.Prototype;

/// <summary>
/// A prototype enemy's states. Its stance is the code's; when a stance breaks is the graph's: a blow taken in the third
/// block level or in a dodge plays the breaking reaction. Its attack and its flight when thrown carry it to A by
/// themselves, and its way home lands it back in its place. The states that end in a pose held are left by the code's
/// triggers alone, so they are final: they have no way out of their own.
/// </summary>
public static class PrototypeEnemyGraph
{
    public const string Path = "Graphs/PrototypeEnemy_";

    private const float Fade = CharacterStates.Blend;

    /// <summary>Set in the stances that the next fitting blow breaks.</summary>
    private const string Worn = "StanceWorn";

    public static string PathOf(Physique body) => Path + body.Name;

    public static AnimationGraph Build(Physique body)
    {
        var graph = new AnimationGraph("PrototypeEnemy" + body.Name);
        GraphState idle = graph.State("Idle", Of(FigureClip.Idle("ProtoEnemyIdle", Stance, 0.6f), body));

        GraphState windUp = graph.State("StartFight", Of(new FigureClip("ProtoWindUp", 0.6f)
            .Key(0, Stance).Key(0.25f, WindUp.Lean(-16).Face(Mood.Shout), Ease.OutQuad).Tremble(0.6f)
            .Event(0.02f, "EnemySlowMotion")
            .Event(0.6f, "EnemyPrepareComplete"), body)).Final();
        FromAny(graph, windUp).On("StartFight");

        GraphState attackInB = graph.State("ToAttackInB", Of(Blow("ProtoAttackInB", 0.9f, travels: true)
            .Event(0.45f, "RodaGetHitEffect")
            .Event(0.88f, "EnemyAttackComplete"), body)).Warps(0, 0.4f).Final();
        FromAny(graph, attackInB).On("ToAttackInB");

        GraphState thrown = graph.State("DodgeByVud", Of(new FigureClip("ProtoThrown", 0.8f)
            .Key(0, Stance).Key(0.3f, Flung.Rise(2), Ease.OutQuad).Key(0.6f, Crash, Ease.InQuad).Key(0.8f, Stance)
            .Event(0.78f, "EnemyBeHitToInnerRing"), body)).Warps(0, 0.6f).Final();
        FromAny(graph, thrown).On("DodgeByVud");

        GraphState attackInA = graph.State("ToAttackInA", Of(Blow("ProtoAttackInA", 1.0f, travels: false)
            .Event(0.05f, "EnemyAttackInAStart")
            .Event(0.5f, "RodaGetHitEffect")
            .Event(0.55f, "SetVudDodgeLimit")
            .Event(0.95f, "EnemyAttackInAComplete"), body)).Final();
        FromAny(graph, attackInA).On("ToAttackInA");

        GraphState home = graph.State("ToIdle", Of(new FigureClip("ProtoHome", 0.5f)
            .Key(0, Stance).Key(0.2f, Leap.Rise(1.5f), Ease.OutQuad).Key(0.45f, Stance.Sink(0.1f), Ease.InQuad).Key(0.5f, Stance)
            .Event(0.48f, "EnemyStandAtOriPosition"), body));
        FromAny(graph, home).On("ToIdle");
        home.Then(idle);

        GraphState core = Loop(graph, "GetCoreDamage", Dizzy.Face(Mood.Dazed), body);
        GraphState dodging = Loop(graph, "GetDodging", Stance.Sink(0.15f).Lean(-10).Face(Mood.Cocky), body);
        GraphState[] blocks =
        [
            Loop(graph, "GetBlocking", Block, body),
            Loop(graph, "GetBlocking_LV2", Block.Lean(-8).Face(Mood.Effort), body),
            Loop(graph, "GetBlocking_LV3", Block.Lean(-16).Sink(0.1f).Face(Mood.Hurt), body),
        ];

        // Reactions, in the order that their triggers are tested: a blow on a worn block or on a dodge breaks it.
        foreach (string hit in PrototypeHeroGraph.HitNames)
        {
            Pose hurt = hit.StartsWith("High", StringComparison.Ordinal) ? HurtHigh : HurtLow;
            GraphState breaking = graph.State($"Break_{hit}", Of(React($"ProtoBreak{hit}", hurt.Face(Mood.Hurt), 0.6f)
                .Event(0.55f, "HPOverToNextState"), body));
            FromAny(graph, breaking).On("GetHit_" + hit).When(Worn);
            breaking.Clears(Worn).Then(core);

            GraphState reaction = graph.State("GetHit_" + hit, Of(React($"ProtoHit{hit}", hurt, 0.45f)
                .Event(0.4f, "BackToOriStateAfterGetHit"), body));
            FromAny(graph, reaction).On("GetHit_" + hit);
            reaction.Then(Fallen(graph, $"Emptied_{hit}", body, idle));
        }

        GraphState countered = graph.State("CounterByVud", Of(React("ProtoCountered", Flung, 0.5f)
            .Event(0.45f, "BackToOriStateAfterGetHit"), body));
        FromAny(graph, countered).On("CounterByVudTrigger");
        countered.Then(Fallen(graph, "Emptied_Counter", body, idle));

        foreach (GraphState stance in (GraphState[])[core, dodging, .. blocks])
        {
            FromAny(graph, stance).On(stance.Name);
            stance.Sets((Worn, stance == dodging || stance == blocks[2] ? 1 : 0));
        }

        idle.Clears(Worn);

        GraphState evade = graph.State("ToDodge", Of(new FigureClip("ProtoEvade", 0.45f)
            .Key(0, Stance).Key(0.12f, Duck, Ease.OutQuad).Key(0.45f, Stance)
            .Event(0.4f, "BackToOriStateAfterGetHit"), body));
        FromAny(graph, evade).On("ToDodge");
        evade.Then(dodging);

        GraphState push = graph.State("ToPush", Of(new FigureClip("ProtoPush", 0.7f)
            .Key(0, Stance).Key(0.2f, Coil, Ease.OutQuad).Key(0.3f, Poses.Push.Swell(), Ease.InCubic).Key(0.7f, Stance)
            .Event(0.65f, "EnemyPushComplete"), body));
        FromAny(graph, push).On("ToPush");
        push.Then(core);

        GraphState knockedOut = graph.State("ToKO", Of(new FigureClip("ProtoKO", 0.9f)
            .Key(0, HurtHigh).Key(0.35f, Flung.Rise(1.5f), Ease.OutQuad).Key(0.7f, OnBack, Ease.InQuad).Hold(0.9f), body))
            .Sets(("Fallen", 1)).Final();
        FromAny(graph, knockedOut).On("ToKO");
        return graph;
    }

    private static AnimationClip Of(FigureClip clip, Physique body) => clip.For(body);

    private static Transition FromAny(AnimationGraph graph, GraphState target) => graph.Base.FromAny(target, Fade).Unless("Fallen");

    private static GraphState Loop(AnimationGraph graph, string name, Pose pose, Physique body) =>
        graph.State(name, Of(FigureClip.Idle("Proto" + name, pose, 0.45f), body)).Tagged("Stance").Final();

    private static FigureClip React(string name, Pose pose, float seconds) =>
        new FigureClip(name, seconds).Key(0, Stance).Key(0.06f, pose, Ease.OutQuad).Key(seconds, Stance);

    private static FigureClip Blow(string name, float seconds, bool travels) => new FigureClip(name, seconds)
        .Key(0, Stance).Key(seconds * 0.3f, travels ? Leap.Lean(20) : WindUp, Ease.OutQuad)
        .Key(seconds * 0.5f, Straight.Swell().Face(Mood.Shout), Ease.InCubic).Key(seconds, Stance);

    /// <summary>
    /// A reaction that ends without being sent back to a stance has taken the last of the core: it falls. A state that
    /// sends nothing to fall by, such as an idle one's, goes home.
    /// </summary>
    private static GraphState Fallen(AnimationGraph graph, string name, Physique body, GraphState idle)
    {
        GraphState emptied = graph.State(name, Of(new FigureClip("Proto" + name, 0.2f).Key(0, Stance).Key(0.2f, Stance.Sink(0.1f))
            .Event(0, "HPOverToNextState"), body));
        emptied.Then(idle);
        return emptied;
    }

    private static Pose Stance => Brawl.Face(Mood.Scowl);
}
