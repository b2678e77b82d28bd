using Brawler.Content.Arena.Cages;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Ring;
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// The graphs of the ring. He faces the end of the hero's slot; each sweep brings his tail or his ladle round to 45° ahead of
/// that and swings it 45° past, the way the ring brings the stacks, so the slot ahead of the hero is broken before his own.
/// </summary>
public static class RingGraphs
{
    public const string TailSweepState = "Boss3Ring_TailSweep";
    public const string HandSweepState = "Boss3Ring_HandSweep";
    public const string ResetState = "Boss3Ring_Reset";
    public const string CrushedState = "Boss3Ring_Crushed";

    /// <summary>
    /// The coil that brings the tail or the ladle round to 45° ahead of where he faces, then the sweep itself: 90° at 450°/s,
    /// over the three slots either side of the hero's, whose own is reached 0.8 s after the sweep's trigger, long enough for a
    /// player to see which it is and still jump or climb out of its way. The tail's tip trails its turn less than the ladle's,
    /// which hangs off his shoulder, so its coil is the longer, or it would reach the hero's slot sooner.
    /// </summary>
    public const float TailCoil = 0.78f;
    public const float HandCoil = 0.74f;
    public const float SweepDegrees = 90;
    public const float SweepSeconds = SweepDegrees / 450;
    public const float AttackSeconds = 1.6f;

    /// <summary>The reset's stamp, which lays the ring out again.</summary>
    public const float ResetAt = 0.8f;

    private const float Fade = CharacterStates.Blend;

    /// <summary>Where the ladle rests, turned from where he faces.</summary>
    private const float LadleRest = 100;

    private static readonly string LowStart = nameof(BossAniEventRecevier.Boss003_02_StartLowAttackDetect);
    private static readonly string MidStart = nameof(BossAniEventRecevier.Boss003_02_StartMidAttackDetect);
    private static readonly string Stop = nameof(BossAniEventRecevier.Boss003_02_StopAttackDetect);
    private static readonly string ResetEvent = nameof(BossAniEventRecevier.Boss003_02_ResetSceneObjects);
    private static readonly string FallEvent = nameof(BossAniEventRecevier.Boss003_02_UpdateScaffolfFallingAmount);

    public static AnimationGraph Boss(PropChain tail, PropChain ladle)
    {
        var graph = new AnimationGraph("Boss003Ring");
        AnimationClip Rest(FigureClip clip) => ladle.Sweep(tail.Sweep(clip.For(CageWallGraphs.Darad), _ => 0), _ => LadleRest);

        GraphState idle = graph.State("Boss3Ring_Idle", Rest(FigureClip.Idle("Boss3Ring_Idle", Brawl.Face(Mood.Scowl), 0.7f)));
        GraphState windUp = graph.State("Boss3Ring_WindUp", Rest(new FigureClip("Boss3Ring_WindUp", 0.67f)
            .Key(0, Brawl).Key(0.4f, Heave.Face(Mood.Shout)).Tremble(0.67f)));
        GraphState ready = graph.State("Boss3Ring_Ready", Rest(FigureClip.Idle("Boss3Ring_Ready", Heave.Face(Mood.Shout), 0.4f)));
        idle.To(windUp, Fade).On("DoRegularWindUp");
        windUp.Then(ready, 0.05f);

        // The tail coils a little back, then whips a full turn round, 300° of it in the window.
        AnimationClip tailClip = new FigureClip(TailSweepState, AttackSeconds)
            .Key(0, Heave).Key(TailCoil, Heave.Twist(30).Face(Mood.Effort)).Key(TailCoil + SweepSeconds, Smash.Twist(-40).Face(Mood.Shout))
            .Key(AttackSeconds, Brawl).For(CageWallGraphs.Darad)
            .Event(TailCoil, LowStart).Event(TailCoil + SweepSeconds, Stop);
        tail.Sweep(tailClip, TailYaw, t => 8 * MathF.Sin(MathF.PI * Math.Clamp((t - TailCoil) / SweepSeconds, 0, 1)));
        ladle.Sweep(tailClip, _ => LadleRest);
        GraphState tailSweep = graph.State(TailSweepState, tailClip);

        AnimationClip handClip = new FigureClip(HandSweepState, AttackSeconds)
            .Key(0, Heave).Key(HandCoil, WindUpHigh.Twist(-50).Face(Mood.Effort)).Key(HandCoil + SweepSeconds, SwingThrough.Twist(60).Face(Mood.Shout))
            .Key(AttackSeconds, Brawl).For(CageWallGraphs.Darad)
            .Event(HandCoil, MidStart).Event(HandCoil + SweepSeconds, Stop);
        tail.Sweep(handClip, _ => 0);
        ladle.Sweep(handClip, HandYaw);
        GraphState handSweep = graph.State(HandSweepState, handClip);

        foreach (GraphState from in (GraphState[])[idle, windUp, ready])
        {
            from.To(tailSweep, 0.04f).On("ToRegularAttack").When("GenericType", 0);
            from.To(handSweep, 0.04f).On("ToRegularAttack").When("GenericType", 1);
        }

        tailSweep.Then(idle);
        handSweep.Then(idle);

        // The reset stamps the ring flat; the state after it clears a "Reset" sent meanwhile, which would replay it.
        GraphState reset = graph.State(ResetState, Rest(new FigureClip(ResetState, 1.4f)
            .Key(0, Brawl).Key(0.5f, Heave.Face(Mood.Shout)).Key(ResetAt, Smash.Face(Mood.Effort), Ease.InQuad).Key(1.4f, Brawl))
            .Event(ResetAt, ResetEvent));
        GraphState settle = graph.State("Boss3Ring_Settle", Rest(FigureClip.Idle("Boss3Ring_Settle", Brawl, 0.3f))).Clears("Reset");
        foreach (GraphState from in (GraphState[])[idle, windUp, ready])
        {
            from.To(reset, Fade).On("Reset");
        }

        reset.Then(settle);
        settle.Then(idle);

        // The scaffold lands on him: one count of the fall, then he reels until it is pushed away.
        GraphState crushed = graph.State(CrushedState, Rest(new FigureClip(CrushedState, 1.2f)
            .Key(0, Brawl).Key(0.5f, Stagger.Face(Mood.Hurt)).Key(1.2f, Dizzy)).Event(0.5f, FallEvent));
        GraphState dazed = graph.State("Boss3Ring_Dazed", Rest(FigureClip.Idle("Boss3Ring_Dazed", Dizzy, 0.6f))).Clears("DoDetach");
        crushed.Layer.FromAny(crushed, Fade).On("DoDetach");
        crushed.Then(dazed);
        dazed.To(idle, Fade).On("DoScaffoldPushAway");
        AddGrip(graph);
        return graph;
    }

    /// <summary>
    /// His right fist stays on the ladle's grip, low in front of his belly where the handle starts, whatever the rest of him
    /// does: a layer over the right arm alone.
    /// </summary>
    private static void AddGrip(AnimationGraph graph)
    {
        HashSet<string> arm = [.. ((Bone[])[Bone.RightArm, Bone.RightForearm, Bone.RightHand]).Select(bone => BoneTree.PathOf(bone, CageWallGraphs.Darad))];
        GraphLayer grip = graph.AddLayer("Grip", mask: arm.Contains);
        Pose holding = Brawl.LeadHand(0.05f, -0.62f, 0.55f).Elbows(0.6f, 0.9f);
        grip.Add("Boss3Ring_Grip", new FigureClip("Boss3Ring_Grip", 1).Key(0, holding).Key(1, holding).For(CageWallGraphs.Darad));
    }

    /// <summary>The tail's turn, 0 straight behind him: round to 45° ahead of where he faces, through the sweep, then home.</summary>
    public static float TailYaw(float t) => t <= TailCoil ? -135 * Smooth(t / TailCoil)
        : t <= TailCoil + SweepSeconds ? -135 - (SweepDegrees * ((t - TailCoil) / SweepSeconds))
        : float.Lerp(-135 - SweepDegrees, -360, Smooth((t - TailCoil - SweepSeconds) / (AttackSeconds - TailCoil - SweepSeconds)));

    /// <summary>The ladle's turn, 0 where he faces: from its rest to 45° ahead, through the sweep, then back to rest.</summary>
    public static float HandYaw(float t) => t <= HandCoil ? float.Lerp(LadleRest, SweepDegrees / 2, Smooth(t / HandCoil))
        : t <= HandCoil + SweepSeconds ? (SweepDegrees / 2) - (SweepDegrees * ((t - HandCoil) / SweepSeconds))
        : float.Lerp(-SweepDegrees / 2, LadleRest, Smooth((t - HandCoil - SweepSeconds) / (AttackSeconds - HandCoil - SweepSeconds)));

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    /// <summary>
    /// A citizen waves from his stack to be fetched; touched, he hops with joy, and at the top of the hop goes to the rope and
    /// is counted. The waving keeps the street's beat, as everybody who waits does.
    /// </summary>
    public static AnimationGraph Citizen()
    {
        Pose waving = Wave.Face(Mood.Scared);
        var graph = new AnimationGraph("RingCitizen");
        GraphLayer layer = graph.Base;
        GraphState wave = layer.Add("RingCitizen_Wave", FigureClip.Cycle("RingCitizen_Wave", 1.2f,
            waving, waving.RearHand(0.95f, 0.5f, 0.1f).Tilt(-10).Dipped(), waving, waving.RearHand(0.5f, 0.75f, 0).Tilt(-2))
            .For(Physique.Citizen));
        GraphState rescued = layer.Add("RingCitizen_Rescued", new FigureClip("RingCitizen_Rescued", 0.5f)
            .Key(0, Cheer).Key(0.1f, Stand.Sink(0.25f).Lean(10).Face(Mood.Triumph), Ease.OutQuad).Key(0.3f, Hooray.Rise(Up(3)), Ease.OutQuad)
            .Key(0.5f, Cheer, Ease.InQuad)
            .Event(0.3f, nameof(MiscAniEventReceiver.CitizenMoveToRope))
            .Event(0.3f, nameof(MiscAniEventReceiver.RescueCitizen))
            .For(Physique.Citizen));
        GraphState held = layer.Add("RingCitizen_Held", FigureClip.Idle("RingCitizen_Held", Cheer).For(Physique.Citizen)).Final();
        wave.To(rescued).On("DoNext");
        rescued.To(held).After();
        return graph;
    }

    /// <summary>A height in world units, as a citizen's figure carries it inside his larger size.</summary>
    private static float Up(float height) => height / RingTemplates.CitizenSize;

    /// <summary>
    /// On the scaffold he climbs hand over hand from his rope and cheers on its deck; on "Jump" they all stamp on it together,
    /// break it loose, and are gone with it.
    /// </summary>
    public static AnimationGraph SeatedCitizen()
    {
        Pose reach = Stand.Hands(0.2f, 0.95f, 0.25f).Open().Look(-20, 0).Face(Mood.Shout);
        var graph = new AnimationGraph("RingCitizenSeated");
        GraphLayer layer = graph.Base;
        GraphState climb = layer.Add("RingCitizen_Climb", new FigureClip("RingCitizen_Climb", 0.6f)
            .Key(0, reach.LeadHand(0.2f, 1.1f, 0.25f).RearHand(0.2f, 0.5f, 0.25f).Rise(Up(-6)))
            .Key(0.2f, reach.LeadHand(0.2f, 0.5f, 0.25f).RearHand(0.2f, 1.1f, 0.25f).Rise(Up(-4)))
            .Key(0.4f, reach.LeadHand(0.2f, 1.1f, 0.25f).RearHand(0.2f, 0.5f, 0.25f).Rise(Up(-2)))
            .Key(0.6f, Cheer, Ease.OutQuad)
            .For(Physique.Citizen));
        GraphState sit = layer.Add("RingCitizen_Sit", FigureClip.Cycle("RingCitizen_Sit", 1, Cheer, Hooray.Dipped())
            .For(Physique.Citizen));
        Pose stamp = Stand.Sink(0.25f).Lean(10).Hands(0.4f, 0.3f, 0.2f).Face(Mood.Shout);
        FigureClip stamping = new FigureClip("RingCitizen_Jump", 1.6f).Key(0, stamp);
        for (float hop = 0; hop < 1.5f; hop += 0.5f)
        {
            stamping.Key(hop + 0.25f, Hooray.Rise(Up(4)), Ease.OutQuad).Key(hop + 0.5f, stamp, Ease.InQuad);
        }

        GraphState jump = layer.Add("RingCitizen_Jump", stamping.Key(1.6f, stamp.Face(Mood.Scared))
            .Event(0.2f, nameof(MiscAniEventReceiver.CitizenShakeScaffold))
            .Event(0.9f, nameof(MiscAniEventReceiver.CitizenDetachScaffold))
            .Event(1.5f, nameof(MiscAniEventReceiver.DestroyCitizen))
            .For(Physique.Citizen));
        climb.To(sit).After();
        sit.To(jump).On("Jump");
        climb.To(jump).On("Jump");
        return graph;
    }

    /// <summary>
    /// The scaffold hangs high, is lowered over him, shakes under the jumping citizens, drops onto him and breaks the ring
    /// clear, then is pushed away up and lowered again.
    /// </summary>
    public static AnimationGraph Scaffold()
    {
        const string path = "Frame";
        var graph = new AnimationGraph("RingScaffold");
        GraphLayer layer = graph.Base;
        GraphState raised = layer.Add("Scaffold_Raised", new AnimationClip("Scaffold_Raised", 1).Move(path, _ => new Vector3(0, RingTemplates.ScaffoldRise, 0)));
        GraphState lowering = layer.Add("Scaffold_Lowering", new AnimationClip("Scaffold_Lowering", 1)
            .Move(path, t => new Vector3(0, RingTemplates.ScaffoldRise * (1 - Settle(t)), 0)));
        GraphState hanging = layer.Add("Scaffold_Hanging", new AnimationClip("Scaffold_Hanging", 2)
            .Move(path, t => new Vector3(0, 0.6f * MathF.Sin(t * MathF.PI), 0)));
        GraphState shaking = layer.Add("Scaffold_Shaking", new AnimationClip("Scaffold_Shaking", 0.3f)
            .Turn(path, t => Rotations.Euler(3 * MathF.Sin(t * 40), 0, 3 * MathF.Cos(t * 33))));
        GraphState falling = layer.Add("Scaffold_Falling", new AnimationClip("Scaffold_Falling", 1.4f)
            .Move(path, t => new Vector3(0, -RingTemplates.ScaffoldDrop * Math.Min(t / 0.45f, 1) * Math.Min(t / 0.45f, 1), 0))
            .Turn(path, t => Rotations.Euler(t > 0.45f ? 6 * MathF.Sin(t * 25) * (1.4f - t) : 0, 0, 0))
            .Event(0.45f, nameof(MiscAniEventReceiver.Boss003_02_ScaffoldBreakAllObjects))
            .Event(1.3f, nameof(MiscAniEventReceiver.HideScaffoldMeshes)));
        GraphState fallen = layer.Add("Scaffold_Fallen", new AnimationClip("Scaffold_Fallen", 1).Move(path, _ => new Vector3(0, -RingTemplates.ScaffoldDrop, 0)));
        GraphState away = layer.Add("Scaffold_PushedAway", new AnimationClip("Scaffold_PushedAway", 0.5f)
            .Move(path, _ => new Vector3(0, RingTemplates.ScaffoldRise, 0))
            .Event(0.1f, nameof(MiscAniEventReceiver.ShowScaffoldMeshes)));
        raised.To(lowering).On("DoNext").When("GenericType", 1);
        away.To(lowering).On("DoNext").When("GenericType", 1);
        lowering.To(hanging).After();
        hanging.To(shaking).On("DoShake");
        foreach (GraphState from in (GraphState[])[hanging, shaking, lowering])
        {
            from.To(falling).On("DoDetach");
        }

        falling.To(fallen).After();
        fallen.To(away).On("DoScaffoldPushAway");
        return graph;
    }

    public static AnimationGraph Rope()
    {
        var graph = new AnimationGraph("RingRope");
        graph.Base.Add("Rope_Hanging", new AnimationClip("Rope_Hanging", 1));
        return graph;
    }

    private static float Settle(float t) => 1 - ((1 - t) * (1 - t));
}
