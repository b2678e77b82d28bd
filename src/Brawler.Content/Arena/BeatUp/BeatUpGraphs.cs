using Brawler.Content.Arena.Cages;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.BeatUp;
using Brawler.Game.Fight.Hero;
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Hero.VudAniEventRecevier;

namespace Brawler.Content.Arena.BeatUp;

/// <summary>
/// The graphs of boss 3's beat-up. Only the boss's first idle, his guard and his cutscenes name logic states: his attacks and
/// reactions return to a ready pose that names none, since each entry of his idle starts a new cycle. The hero's blows, answers and
/// hurt keep his idle logic too; his crushes end in it.
/// </summary>
public static class BeatUpGraphs
{
    public const string HeroPath = "Graphs/HeroBeatUp";
    public const string BossPath = "Graphs/Boss003BeatUp";
    public const string CitizenPath = "Graphs/Boss003BeatUpCitizen";

    /// <summary>The slowest that the execution's slow motion goes: it is the enemies' time scale, and his clip must still end.</summary>
    public const float SlowestExecution = 0.25f;

    public const float ExecutionSeconds = 2.6f;

    /// <summary>The execution's slow motion, which its clip drives into "GlobalTimeScaleFactor".</summary>
    public static Curve ExecutionSlowMotion =>
        Curve.Linear((0, 1), (0.9f, 1), (1.1f, SlowestExecution), (1.5f, SlowestExecution), (1.8f, 1), (ExecutionSeconds, 1));

    private const float Fade = CharacterStates.Blend;
    private const string Over = "BeatUpIsOver";
    private static readonly string Pop = nameof(BossAniEventRecevier.TryPopNextAttackAnimation_TIA);

    /// <summary>The attack types of his pattern blows, each answered by one of the hero's.</summary>
    public static readonly int[] PatternAttacks = [101, 102, 103, 104, 201, 301, 302, 303];

    public static void Register()
    {
        Assets.Register(HeroPath, BuildHero);
        Assets.Register(BossPath, BuildBoss);
        Assets.Register(CitizenPath, BuildCitizen);
    }

    /// <summary>An onlooker: uneasy while the hero fights, cheering from the last crush on.</summary>
    public static AnimationGraph BuildCitizen()
    {
        var graph = new AnimationGraph("Boss003BeatUpCitizen");
        GraphState watching = graph.State("Onlooker_Watch", Citizen(FigureClip.Idle("Onlooker_Watch", Stand.Hands(0.35f, 0.55f, 0.2f).Face(Mood.Scared), 0.6f)));
        GraphState cheering = graph.State("Onlooker_Cheer", Citizen(FigureClip.Idle("Onlooker_Cheer", Cheer.Face(Mood.Triumph), 0.3f, bounce: 1.6f)));
        watching.To(cheering, Fade).On("DoLastCrush");
        cheering.To(cheering).On("DoLastCrush");
        return graph;
    }

    public static AnimationGraph BuildBoss()
    {
        var graph = new AnimationGraph("Boss003BeatUp").Default("BossIdleType", 0);
        GraphState idle = graph.State("B3_Idle", Boss(FigureClip.Idle("B3_Idle", Brawl.Face(Mood.Scowl), 0.4f))).Logic(nameof(Boss003Phase03_Idle));
        GraphState ready = graph.State("B3_Ready", Boss(FigureClip.Idle("B3_Ready", Brawl.Face(Mood.Scowl), 0.7f)));
        idle.Then(ready);
        graph.Base.FromAny(idle, Fade).On("Reset").Unless(Over);

        // The first attack opens the leap's arrow, and holds until it is answered.
        GraphState taunt = graph.State("B3_Taunt", Boss(new FigureClip("B3_Taunt", 1.2f)
            .Key(0, Brawl).Key(0.4f, Heave.Face(Mood.Shout)).Key(1.2f, Heave.Face(Mood.Shout)).Tremble(1.2f)
            .Event(0.1f, nameof(BossAniEventRecevier.OpenInitialTIAPattern))));
        GraphState tauntHold = graph.State("B3_TauntHold", Boss(FigureClip.Idle("B3_TauntHold", Heave.Face(Mood.Shout), 0.5f)));
        taunt.Then(tauntHold);
        graph.Base.FromAny(taunt, Fade).On("DoTimedInputAttack").When("AttackType", 0).Unless(Over);
        ready.To(taunt, Fade).On("DoTimedInputAttack").When("AttackType", 0);
        tauntHold.To(ready, Fade).On("DoNext");
        taunt.To(ready, Fade).On("DoNext");

        // Each pattern blow winds up and holds until the hero's answer, reels from it, and asks for the next one.
        foreach (int type in PatternAttacks)
        {
            Pose windUp = type switch { < 200 => WindUpHigh.Twist(-50), < 300 => Heave, _ => WindUp };
            GraphState winding = graph.State($"B3_Attack{type}", Boss(new FigureClip($"B3_Attack{type}", 0.6f)
                .Key(0, Brawl).Key(0.35f, windUp.Face(Mood.Shout)).Key(0.6f, windUp.Face(Mood.Shout)).Tremble(0.6f)));
            GraphState holding = graph.State($"B3_Hold{type}", Boss(FigureClip.Idle($"B3_Hold{type}", windUp.Face(Mood.Effort), 0.3f)));
            GraphState reeling = graph.State($"B3_Reel{type}", Boss(new FigureClip($"B3_Reel{type}", 0.45f)
                .Key(0, windUp).Key(0.12f, Brawl.Lean(-14).Face(Mood.Hurt), Ease.OutQuad).Key(0.45f, Brawl)
                .Event(0.4f, Pop)));
            graph.Base.FromAny(winding, 0.08f).On("DoTimedInputAttack").When("AttackType", type).Unless(Over);
            winding.Then(holding);
            winding.To(reeling, 0.05f).On("DoNext");
            holding.To(reeling, 0.05f).On("DoNext");
            reeling.Then(ready);
        }

        // A lost pattern: he lands his blow.
        GraphState punish = graph.State("B3_Punish", Boss(new FigureClip("B3_Punish", 0.8f)
            .Key(0, WindUp).Key(0.15f, StraightThrough.Face(Mood.Effort), Ease.OutQuad).Key(0.8f, Brawl)));
        graph.Base.FromAny(punish, 0.05f).On("ToRegularAttack").Unless(Over);
        punish.Then(ready);

        // The break attack knocks him into his guard, which the hero's blows wear down.
        GraphState knocked = graph.State("B3_Knocked", Boss(new FigureClip("B3_Knocked", 0.5f)
            .Key(0, Brawl).Key(0.15f, Brawl.Lean(-20).Face(Mood.Hurt), Ease.OutQuad).Key(0.5f, Guard.Face(Mood.Scowl))))
            .Logic(nameof(Boss003Phase03_Blocking));
        GraphState guard = graph.State("B3_Guard", Boss(FigureClip.Idle("B3_Guard", Guard.Lean(8).Face(Mood.Scowl), 0.5f)));
        graph.Base.FromAny(knocked, 0.05f).On("DoGetHitNow").When("GenericType", 1).Unless(Over);
        knocked.Then(guard);

        // Broken, he reels dizzy and takes the blows.
        Pose dizzy = Brawl.Lean(-10).Tilt(8).Hands(0.5f, 0.2f, 0.3f).Face(Mood.Hurt);
        GraphState reelDizzy = graph.State("B3_Dizzy", Boss(new FigureClip("B3_Dizzy", 1.6f)
            .Key(0, dizzy).Key(0.8f, dizzy.Tilt(-16)).Key(1.6f, dizzy).Loop()));
        GraphState dizzyHit = graph.State("B3_DizzyHit", Boss(new FigureClip("B3_DizzyHit", 0.3f)
            .Key(0, dizzy).Key(0.08f, dizzy.Lean(-22), Ease.OutQuad).Key(0.3f, dizzy))).Clears("DoGetHitNow");
        guard.To(reelDizzy, 0.1f).On("DoNext").When("ToBlockingBroken");
        reelDizzy.Clears("ToBlockingBroken");
        reelDizzy.To(dizzyHit, 0.03f).On("DoGetHitNow").When("GenericType", 0);
        dizzyHit.To(dizzyHit, 0.03f).On("DoGetHitNow").When("GenericType", 0);
        dizzyHit.Then(reelDizzy);

        // The crush: the blow cuts him straight into his fall; he gets up and is back to idle; at the last crush he stays down longer.
        GraphState fall = graph.State("Dizzy LastHit", Boss(new FigureClip("Dizzy LastHit", 2.2f)
            .Key(0, dizzy).Key(0.2f, Flung.Lean(-30).Face(Mood.Hurt), Ease.OutQuad).Key(0.6f, OnBack, Ease.InQuad)
            .Key(1.6f, OnBack).Key(2.2f, Brawl, Ease.OutBack).Plays(0.6f, Sfx.BodyFall)))
            .Logic(nameof(Boss003Phase03_Performace)).Clears("Reset").PlayedByName();
        GraphState floored = graph.State("B3_LastCrush", Boss(new FigureClip("B3_LastCrush", 2.4f)
            .Key(0, OnBack).Key(1.8f, OnBack.Face(Mood.Hurt)).Key(2.4f, Brawl.Face(Mood.Scowl), Ease.OutBack)))
            .Logic(nameof(Boss003Phase03_Performace));
        fall.To(floored, 0.1f).When("HasLastCrush").After(0.7f);
        fall.Then(idle);
        floored.Then(idle);

        // The execution: the clip's end clears the stage.
        GraphState execution = graph.State("B3_Execution", Boss(new FigureClip("B3_Execution", 3.2f)
            .Key(0, dizzy).Key(1.1f, dizzy.Lean(-12)).Key(1.4f, Flung.Lean(-40).Rise(2).Face(Mood.Hurt), Ease.OutQuad)
            .Key(2, OnBack, Ease.InQuad).Key(3.2f, OnBack).Plays(2, Sfx.BodyFall)
            .Event(3.1f, nameof(BossAniEventRecevier.Boss003Ph03_GameClear)))).Sets((Over, 1)).Final();
        graph.Base.FromAny(execution, 0.05f).On("DoGetExecution").Unless(Over);
        AddGuardAndDizzyLayers(graph, dizzy);
        AddHitReactions(graph, dizzy);
        return graph;
    }

    /// <summary>
    /// Layer 3 lays each blow's flinch over his reel, picked by the blow's reaction: a plain blow low (101) folds him forward and
    /// one high (102) snaps his head back; a timed one (103 low, 104 high) does the same twice as hard, shaking as he takes it.
    /// </summary>
    private static void AddHitReactions(AnimationGraph graph, Pose dizzy)
    {
        HashSet<string> upper = [.. ((Bone[])[Bone.Chest, Bone.Head, Bone.LeftArm, Bone.RightArm])
            .Select(bone => BoneTree.PathOf(bone, CageWallGraphs.Darad))];
        GraphLayer hits = graph.AddLayer("Hits", additive: true, mask: upper.Contains);
        GraphState rest = hits.Add("B3_HitRest");
        foreach (var (type, name, lean, pitch, seconds) in (ReadOnlySpan<(int, string, float, float, float)>)[
            (101, "B3_HitLow", 14, 12, 0.35f), (102, "B3_HitHigh", -14, -24, 0.35f),
            (103, "B3_PerfectHitLow", 28, 22, 0.5f), (104, "B3_PerfectHitHigh", -28, -44, 0.5f)])
        {
            Pose struck = dizzy.Lean(dizzy.Trunk.X + lean).Look(dizzy.Gaze.X + pitch, dizzy.Gaze.Y, dizzy.Gaze.Z).Face(Mood.Hurt);
            FigureClip clip = new FigureClip(name, seconds).Key(0, dizzy).Key(0.05f, struck, Ease.OutQuad).Key(seconds, dizzy);
            if (type > 102)
            {
                clip = clip.Tremble(seconds * 0.6f, degrees: 5);
            }

            hits.FromAny(hits.Add(name, Boss(clip)).Clears("DoGetHitNow").Then(rest, 0)).On("DoAdditiveAnim").When("GenericType", type);
        }
    }

    /// <summary>
    /// Layer 1 keeps his fists up and shaking while he blocks, whatever the base layer plays; layer 2 rolls his head and chest
    /// while he is dizzy. His logic gives each its weight, 0 the rest of the time.
    /// </summary>
    private static void AddGuardAndDizzyLayers(AnimationGraph graph, Pose dizzy)
    {
        HashSet<string> arms = [.. ((Bone[])[Bone.LeftArm, Bone.LeftForearm, Bone.LeftHand, Bone.RightArm, Bone.RightForearm, Bone.RightHand])
            .Select(bone => BoneTree.PathOf(bone, CageWallGraphs.Darad))];
        GraphLayer guard = graph.AddLayer("Guard", weight: 0, mask: arms.Contains);
        Pose raised = Guard.Lean(8).Face(Mood.Scowl);
        guard.Add("B3_GuardArms", Boss(new FigureClip("B3_GuardArms", 0.6f).Key(0, raised).Key(0.6f, raised).Tremble(0.6f, degrees: 4).Loop()));

        HashSet<string> upper = [BoneTree.PathOf(Bone.Chest, CageWallGraphs.Darad), BoneTree.PathOf(Bone.Head, CageWallGraphs.Darad)];
        GraphLayer reeling = graph.AddLayer("Dizzy", additive: true, weight: 0, mask: upper.Contains);
        reeling.Add("B3_DizzyRoll", Boss(new FigureClip("B3_DizzyRoll", 2)
            .Key(0, dizzy).Key(0.5f, dizzy.Tilt(14).Look(20, 0, 0)).Key(1, dizzy.Tilt(-6).Lean(-6))
            .Key(1.5f, dizzy.Tilt(-14).Look(-20, 0, 0)).Key(2, dizzy).Loop()));
    }

    public static AnimationGraph BuildHero()
    {
        var graph = new AnimationGraph("HeroBeatUp").Default("GlobalTimeScaleFactor", 1);
        GraphState idle = graph.State("BeatUp_Idle", Hero(StanceClips.Idles[0])).Logic(nameof(ThirdBossFightBeatUpPhaseIdle));
        GraphState stance = graph.State("BeatUp_Stance", Hero(FigureClip.Idle("BeatUp_Stance", Guard.Lean(10).Face(Mood.Effort), beat: 0.4f)));

        graph.State("BeatUp_KO", Hero(HurtClips.KnockOut)).Logic(nameof(DummyState)).Sets((Over, 1)).FromAnyOn("DoBeKO").Final();
        GraphState hurt = graph.State("BeatUp_Hurt", Hero(HurtClips.Head));
        graph.Base.FromAny(hurt, Fade).On("DoGetHitNow").Unless(Over);
        hurt.Then(stance);

        AddBlows(graph, idle, stance);
        AddAnswers(graph, stance);
        AddCharge(graph, stance);
        AddCrushes(graph, idle);

        GraphState execution = graph.State("BeatUp_Execution", Hero(new FigureClip("BeatUp_Execution", ExecutionSeconds)
            .Key(0, Guard).Key(0.4f, Coil.Sink(0.3f).Lean(30).Face(Mood.Effort), Ease.OutQuad)
            .Key(1.1f, SkyPunch.Swell(2, 1).Rise(6).Reaching(10), Ease.InQuad).Key(1.6f, SkyPunch.Rise(4))
            .Key(2.1f, Land, Ease.InQuad).Key(2.6f, Cheer.Face(Mood.Triumph))
            .Lands(1.1f, Impact.Finisher, Aim.Chin)
            .Plays(0.4f, Sfx.VudShout)
            .Drive("GlobalTimeScaleFactor", ExecutionSlowMotion)))
            .Logic(nameof(ThirdBossFightBeatUpPhaseExecution)).Sets((Over, 1)).Final();
        graph.Base.FromAny(execution, 0.05f).On("DoExecution").Unless(Over);
        return graph;
    }

    /// <summary>
    /// His string of blows on the boss, the street's own, landing on whoever is in front. A tap on his blink throws the street's
    /// perfect blow instead, in the state by which his timing is known wherever he fights.
    /// </summary>
    private static void AddBlows(AnimationGraph graph, GraphState idle, GraphState stance)
    {
        (int Type, FigureClip Clip)[] plain = AttackClips.Plain;
        FigureClip[] perfect = AttackClips.Perfect;
        List<(int Type, bool IsPerfect, GraphState State)> blows = [];
        foreach (int type in ThirdBossFightBeatUpPhaseIdle.REGULAR_ATTACK_SEQUENCE)
        {
            // The sixth of the string is the street's first finisher.
            int street = type < 5 ? type : 8;
            blows.Add((type, false, graph.State($"BeatUp_Blow{type}", Hero(plain.First(blow => blow.Type == street).Clip))));
            blows.Add((type, true, graph.State(PlayerCtrlPhase4.PerfectAttackStateNames[type], Hero(perfect[type]))));
        }

        foreach (var (_, _, state) in blows)
        {
            foreach (var (type, isPerfect, next) in blows)
            {
                Throws(state, next, type, isPerfect).After(0.35f);
            }

            state.Then(stance);
        }

        foreach (GraphState from in (GraphState[])[stance, idle])
        {
            foreach (var (type, isPerfect, state) in blows)
            {
                Throws(from, state, type, isPerfect);
            }
        }

        static Transition Throws(GraphState from, GraphState blow, int type, bool isPerfect) =>
            from.To(blow).When("ToRegularAttack").When("PerfectAttack", isPerfect ? 1 : 0).When("AttackType", type);
    }

    /// <summary>Braced for each pattern blow, he answers it; in a frantic pattern he pushes back at every tap.</summary>
    private static void AddAnswers(AnimationGraph graph, GraphState stance)
    {
        GraphState brace = graph.State("BeatUp_Brace", Hero(FigureClip.Idle("BeatUp_Brace", Guard.Sink(0.15f).Face(Mood.Effort), beat: 0.3f)));
        graph.Base.FromAny(brace, 0.05f).On("DoTIAInitial").Unless(Over);
        GraphState answer = graph.State("BeatUp_Answer", Hero(new FigureClip("BeatUp_Answer", 0.45f)
            .Key(0, Guard).Key(0.12f, Cross.Lean(20).Face(Mood.Shout), Ease.OutQuad).Key(0.45f, Guard)
            .Plays(0.1f, Sfx.SwingHeavy))).Clears("DoTIAAttack");
        GraphState push = graph.State("BeatUp_Push", Hero(new FigureClip("BeatUp_Push", 0.3f)
            .Key(0, Push).Key(0.1f, Push.Lean(24).Face(Mood.Shout), Ease.OutQuad).Key(0.3f, Push))).Clears("DoNext");
        foreach (int type in PatternAttacks)
        {
            graph.Base.FromAny(type == 201 ? push : answer, 0.05f).On("DoTIAAttack").When("AttackType", type).Unless(Over);
        }

        push.To(push, 0.03f).On("DoNext");
        answer.Then(stance);
        push.Then(stance, 0.2f);
        brace.To(stance, Fade).After(3);

        // The break: three won in a row, and he knocks the boss into his guard.
        GraphState breaking = graph.State("BeatUp_Break", Hero(new FigureClip("BeatUp_Break", 0.8f)
            .Key(0, Crouch).Key(0.25f, Coil.Sink(0.3f).Lean(30), Ease.OutQuad).Key(0.4f, Cross.Lean(36).Swell(1, 2).Reaching(9), Ease.InQuad)
            .Key(0.8f, Guard).Lands(0.4f, Impact.Finisher, Aim.Stomach)
            .Event(0.4f, nameof(Cue.BreakBossTIAAttack))
            .Plays(0.2f, Sfx.VudShout)));
        graph.Base.FromAny(breaking, 0.05f).On("DoBreakTIAAttack").Unless(Over);
        breaking.Then(stance);

        GraphState leap = graph.State("BeatUp_Leap", Hero(new FigureClip("BeatUp_Leap", 0.5f)
            .Key(0, Crouch).Key(0.2f, Tuck.Rise(3), Ease.OutQuad).Key(0.5f, Land, Ease.InQuad).Plays(0, Sfx.Jump)));
        graph.Base.FromAny(leap, 0.05f).On("Jump").Unless(Over);
        leap.Then(stance);
    }

    private static void AddCharge(AnimationGraph graph, GraphState stance)
    {
        GraphState charging = graph.State("BeatUp_Charging", Hero(StanceClips.Charging));
        GraphState full = graph.State("BeatUp_Full", Hero(StanceClips.FullyCharged));
        GraphState blow = graph.State("BeatUp_ChargedBlow", Hero(StanceClips.ChargedBlow)).Clears("DoChargeAttack", "ToChargeAttack");
        graph.Base.FromAny(charging, 0.03f).On("ToChargeAttack").Unless(Over);
        charging.To(full).When("ToFullCharged");
        foreach (GraphState stage in (GraphState[])[charging, full])
        {
            stage.To(blow).On("DoChargeAttack");
            stage.To(stance, Fade).On("DoChargeCancel");
        }

        charging.To(stance, Fade).After(4);
        blow.Then(stance);
    }

    /// <summary>A crush leaps at the dizzy boss, fells him and leaps back; the last one brings the crowd in.</summary>
    private static void AddCrushes(AnimationGraph graph, GraphState idle)
    {
        GraphState crush = graph.State("BeatUp_Crush", Hero(Crushing("BeatUp_Crush", lastCrush: false)));
        GraphState lastCrush = graph.State("BeatUp_LastCrush", Hero(Crushing("BeatUp_LastCrush", lastCrush: true)));
        graph.Base.FromAny(lastCrush, 0.05f).On("DoLastCrush").Unless(Over);
        graph.Base.FromAny(crush, 0.05f).On("DoCrush").Unless(Over);
        crush.Then(idle);
        lastCrush.Then(idle);
    }

    private static FigureClip Crushing(string name, bool lastCrush)
    {
        FigureClip clip = new FigureClip(name, 3)
            .Key(0, Crouch).Key(0.3f, Tuck.Rise(5), Ease.OutQuad).Key(0.6f, Smash.Rise(3).Face(Mood.Shout), Ease.InQuad)
            .Key(0.9f, Land).Key(1.6f, Guard).Key(1.9f, Tuck.Rise(4), Ease.OutQuad).Key(2.3f, Land, Ease.InQuad).Key(3, Guard.Face(Mood.Triumph))
            .Lands(0.6f, Impact.Finisher, Aim.Head)
            .Event(0, nameof(Cue.Boss00303_RestLocator))
            .Event(0.05f, nameof(Cue.LeapAtBeatUpBoss))
            .Event(0.6f, nameof(Cue.Boss00303_TriggerBossLastHit))
            .Event(1.9f, nameof(Cue.Boss00303_FlyToAirLocator))
            .Plays(0.3f, Sfx.VudShout);
        return lastCrush ? clip.Event(1, nameof(Cue.Boss00303_TriggerCitizensDoLastCrush)) : clip;
    }

    private static AnimationClip Boss(FigureClip clip) => clip.For(CageWallGraphs.Darad);

    private static AnimationClip Hero(FigureClip clip) => clip.For(Physique.Hero);

    private static AnimationClip Citizen(FigureClip clip) => clip.For(Physique.Citizen);
}
