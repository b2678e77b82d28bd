using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Arena.Cages;

/// <summary>
/// The graphs of the cage wall. The boss's names only <see cref="Boss003_Idle"/>: leaving that logic state would stop his attack
/// loop for good, so his wind-ups and blows name none. Each wind-up sends the warning event and flows into its blow, which
/// sends the hit; a double punch's second swing comes on "DoRegularAttack" and sends a hit of its own.
/// </summary>
public static class CageWallGraphs
{
    public const string HeroPath = "Graphs/HeroOnCages";
    public const string BossPath = "Graphs/Boss003";

    private const string WindUpTrigger = "DoRegularWindUp";
    private const float Fade = CharacterStates.Blend;
    private const string Finished = "CageFightIsOver";

    private static readonly string Warn = nameof(BossAniEventRecevier.ShowVeryDangerCubeEffect);
    private static readonly string Hit = nameof(BossAniEventRecevier.Boss003_RegularAttackHitVud);

    /// <summary>Darad's own build: a towering wrestler with arms like barrels.</summary>
    public static readonly Physique Darad = new("Darad", 3.1f, 5.6f, 5.4f, 2.7f, 2.5f, 2.6f, 1.0f, 1.05f, 2.2f, 1.35f, 1.0f);

    public static void Register()
    {
        Assets.Register(HeroPath, BuildHero);
        Assets.Register(BossPath, BuildBoss);
    }

    /// <summary>Clip events that each attack's clips send, in order, by the first attack type that uses them.</summary>
    public static AnimationGraph BuildBoss()
    {
        var graph = new AnimationGraph("Boss003").Default("LeftPunchIndex", -1).Default("RightPunchIndex", -1).Default("Row", -1).Default("Column", -1);
        GraphState idle = graph.State("Boss3_Idle", Clip(FigureClip.Idle("Boss3_Idle", Brawl.Face(Mood.Scowl), 0.7f))).Logic(nameof(Boss003_Idle));

        // The hero is hurt: the boss waits, and only from idle, so that no wind-up is cut short and loses its blow.
        GraphState waiting = graph.State("Boss3_Wait", Clip(FigureClip.Idle("Boss3_Wait", ArmsFolded, 0.8f)));
        idle.To(waiting, Fade).On("DoIdle");
        waiting.To(idle, Fade).On("DoNext");

        Attack(graph, idle, "Swipe", [100, 101, 102], SwipeWindUp, SwipeBlow);
        Attack(graph, idle, "Smash", [201, 202, 203], SmashWindUp, SmashBlow);
        GraphState punch = Attack(graph, idle, "Punch", [.. Enumerable.Range(0, 9)], PunchWindUp, PunchBlow);
        GraphState second = graph.State("Boss3_PunchAgain", Clip(PunchBlow("Boss3_PunchAgain", hits: true))).Clears(WindUpTrigger);
        punch.To(second, 0.04f).On("DoRegularAttack");
        second.Then(idle);
        return graph;
    }

    public static AnimationGraph BuildHero()
    {
        var graph = new AnimationGraph("HeroOnCages");
        GraphState hang = graph.State("Cage_Hang", Hero(FigureClip.Idle("Cage_Hang", Hanging, 0.6f))).Logic(nameof(ThirdBossFightIdle));

        // Added first, so that a death's hurt and knock-out in one frame end in the knock-out.
        // Once he is down, no late trigger pulls him out of it.
        graph.State("Cage_KO", Hero(HurtClips.KnockOut)).Logic(nameof(DummyState)).Sets((Finished, 1)).FromAnyOn("DoBeKO").Final();
        GraphState hurt = graph.State("Cage_Hurt", Hero(HurtClips.Head)).Logic(nameof(ThirdBossFightGetHit));
        hurt.Layer.FromAny(hurt, Fade).On("DoGetHitNow").Unless(Finished);
        hurt.Then(hang);

        string[] ways = ["Left", "Up", "Right", "Down"];
        for (int way = 0; way < 4; way++)
        {
            GraphState move = graph.State($"Cage_Move{ways[way]}", Hero(Leap($"Cage_Move{ways[way]}", way)));
            hang.To(move, 0.03f).On("DoMove").When("GenericType", way);
            move.To(move, 0.03f).On("DoMove").When("GenericType", way);
            move.Then(hang, 0.06f);
        }

        GraphState unlock = graph.State("Cage_Unlock", Hero(new FigureClip("Cage_Unlock", 0.5f)
            .Key(0, Hanging).Key(0.15f, Cheer.Face(Mood.Triumph)).Key(0.5f, Hanging)));
        unlock.Layer.FromAny(unlock, Fade).On("DoUnlockCage").Unless(Finished);
        unlock.Then(hang);
        return graph;
    }

    /// <summary>Hands up on the bars, knees bent.</summary>
    private static Pose Hanging => Stand.Lean(-4).Look(-6, -18, 4).LeadHand(0.45f, 0.92f, 0.28f).RearHand(0.5f, 0.88f, 0.18f).Elbows(0.8f)
        .LeadFoot(0.2f, 0.25f, 0.1f).RearFoot(0.25f, 0.1f, -0.05f);

    private static FigureClip Leap(string name, int way)
    {
        Pose stretched = way switch
        {
            0 => Hanging.Tilt(14).LeadHand(0.9f, 0.6f, 0.2f),
            1 => Hanging.Rise(0.8f).Hands(0.3f, 1.1f, 0.25f),
            2 => Hanging.Tilt(-14).RearHand(0.9f, 0.6f, 0.2f),
            _ => Hanging.Sink(0.2f).Hands(0.4f, 0.5f, 0.3f),
        };
        return new FigureClip(name, 0.3f).Key(0, stretched).Key(0.12f, stretched.Face(Mood.Effort)).Key(0.3f, Hanging);
    }

    private static GraphState Attack(
        AnimationGraph graph, GraphState idle, string name, int[] types, Func<string, FigureClip> windUp, Func<string, bool, FigureClip> blow)
    {
        FigureClip warning = windUp($"Boss3_{name}WindUp");
        GraphState winding = graph.State(warning.Name, Clip(warning.Event(warning.Seconds * 0.7f, Warn)));
        GraphState striking = graph.State($"Boss3_{name}", Clip(blow($"Boss3_{name}", true)));
        foreach (int type in types)
        {
            idle.To(winding, Fade).On(WindUpTrigger).When("GenericType", type);
        }

        winding.Then(striking, 0.04f);
        striking.Then(idle);
        return striking;
    }

    /// <summary>
    /// How long a row or column is warned before its blow, and a cell before its punch: long enough that a player who looks up
    /// late still has a moment to step out, which costs the boss a beat of his quicker phase.
    /// </summary>
    public const float WindUpSeconds = 1.2f;
    public const float PunchWindUpSeconds = 1.0f;

    private static FigureClip SwipeWindUp(string name) => new FigureClip(name, WindUpSeconds)
        .Key(0, Brawl).Key(0.6f, WindUpHigh.Twist(-60).Face(Mood.Shout)).Tremble(WindUpSeconds);

    private static FigureClip SwipeBlow(string name, bool hits) => Hits(new FigureClip(name, 0.7f)
        .Key(0, WindUpHigh.Twist(-60)).Key(0.12f, SwingThrough.Twist(50).Face(Mood.Effort), Ease.OutQuad).Key(0.7f, Brawl), hits);

    private static FigureClip SmashWindUp(string name) => new FigureClip(name, WindUpSeconds)
        .Key(0, Brawl).Key(0.6f, Heave.Face(Mood.Shout)).Tremble(WindUpSeconds);

    private static FigureClip SmashBlow(string name, bool hits) => Hits(new FigureClip(name, 0.7f)
        .Key(0, Heave).Key(0.12f, Smash.Face(Mood.Effort), Ease.InQuad).Key(0.7f, Brawl), hits);

    private static FigureClip PunchWindUp(string name) => new FigureClip(name, PunchWindUpSeconds)
        .Key(0, Brawl).Key(0.55f, WindUp.Face(Mood.Shout)).Tremble(PunchWindUpSeconds);

    private static FigureClip PunchBlow(string name, bool hits) => Hits(new FigureClip(name, 0.6f)
        .Key(0, WindUp).Key(0.1f, StraightThrough.Face(Mood.Effort), Ease.OutQuad).Key(0.6f, Brawl), hits);

    private static FigureClip Hits(FigureClip clip, bool hits) => hits ? clip.Event(0.12f, Hit) : clip;

    private static AnimationClip Clip(FigureClip clip) => clip.For(Darad);

    private static AnimationClip Hero(FigureClip clip) => clip.For(Physique.Hero);
}
