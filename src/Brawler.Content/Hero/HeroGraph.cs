namespace Brawler.Content.Hero;

/// <summary>
/// The hero's states. His logic sets parameters and never clears most of them: that is done here, by the states they lead to.
/// This file holds what he does of his own accord; the others hold what interrupts it.
/// </summary>
public sealed partial class HeroGraph
{
    public const string Path = "Graphs/Hero";

    /// <summary>Set by the states that end the fight, so that no late trigger can pull him out of them.</summary>
    private const string Finished = "FightIsOver";
    private const float SettleFade = CharacterStates.Blend;

    /// <summary>What he was about to do, which is dropped when something else happens first.</summary>
    private static readonly string[] Intentions =
        ["ToRegularAttack", "PerfectAttack", "ToCharging", "ToFullCharged", "ToChargeAttack", "ToGetHit", "ToBreakAtk"];

    private readonly AnimationGraph graph = new AnimationGraph("Hero")
        .Default(PlayerCtrlPhase4.AttackChoiceParameter, PlayerCtrlPhase4.StringWithFinishers)
        .Default("GlobalTimeScaleFactor", 1)
        .Default("ExecutionFinishingTimeScaleFactor", 1)
        .Default("FighterSceneExitTimeScaleFactor", 1);

    private readonly List<(int? Type, bool IsPerfect, GraphState State)> attacks = [];
    private readonly GraphState idle;

    private HeroGraph() => idle = Blend("Idle", "VudIdleType", StanceClips.Idles).Logic(nameof(Idle));

    public static AnimationGraph Build()
    {
        var hero = new HeroGraph();
        hero.AddAttacks();
        hero.AddCharge();
        hero.AddStoop();

        // Of two things that happen in one frame, the one added first wins.
        hero.AddEndings();
        hero.AddEntry();
        hero.AddExecutions();
        hero.AddHurts();
        hero.AddPatterns();
        hero.AddCounters();
        hero.AddDodges();
        return hero.graph;
    }

    private void AddAttacks()
    {
        List<(GraphState State, FigureClip Clip)> blows = [];
        foreach (var (index, clip) in AttackClips.Perfect.Index())
        {
            Add(index < 5 ? index : null, isPerfect: true, clip, PlayerCtrlPhase4.PerfectAttackStateNames[index]);
        }

        foreach (var (type, clip) in AttackClips.Plain)
        {
            Add(type, isPerfect: false, clip, clip.Name);
        }

        attacks.Add((null, false, blows[^1].State));
        AttacksFrom(idle, after: null);
        foreach (var (state, clip) in blows)
        {
            Recovers(state, AttackClips.ChainShare(clip));
            state.To(idle, SettleFade).When("ToCharging").After(AttackClips.ChainShare(clip));
        }

        void Add(int? type, bool isPerfect, FigureClip clip, string name)
        {
            GraphState state = State(clip, name).Logic(nameof(VudRegularAttack));
            attacks.Add((type, isPerfect, state));
            blows.Add((state, clip));
        }
    }

    private void AddCharge()
    {
        GraphState charging = State(StanceClips.Charging).Logic(nameof(Idle)).Clears("ChargingTrigger");
        GraphState peak = State(StanceClips.ChargePeak).Logic(nameof(Idle));
        GraphState full = State(StanceClips.FullyCharged).Logic(nameof(Idle));

        // Marked before the logic changes, or leaving Idle would throw the full charge away.
        GraphState blow = State(StanceClips.ChargedBlow)
            .Marked(eAnimationStateHashType.VUD_CHARGE_ATTACK)
            .Logic(nameof(VudRegularAttack))
            .Clears("ToChargeAttack");

        idle.To(charging, 0.03f).When("ToCharging");
        foreach (GraphState stage in (GraphState[])[charging, peak, full])
        {
            stage.To(blow).When("ToChargeAttack");
            stage.To(idle, SettleFade).Unless("ToCharging");
        }

        charging.To(peak).When("ToFullCharged");
        peak.To(full).After();
        Recovers(blow, 0.55f);
    }

    /// <summary>His logic gives this layer its weight while the enemy in front is a small one.</summary>
    private void AddStoop()
    {
        string chest = BoneTree.PathOf(Bone.Chest, Physique.Hero);
        GraphLayer layer = graph.AddLayer(BaseStateOfVud.StoopLayer, additive: true, weight: 0, mask: path => path == chest);
        GraphState upright = layer.Add("Upright");
        GraphState stoop = layer.Add("Stoop", AttackClips.Stoop.For(Physique.Hero));
        upright.To(stoop).When("ToRegularAttack");
        stoop.To(upright).After();
    }

    private GraphState State(FigureClip clip, string? name = null) => graph.State(name ?? clip.Name, clip.For(Physique.Hero));

    /// <summary>Mixes clips by a parameter that counts through them from 0.</summary>
    private GraphState Blend(string name, string parameter, params FigureClip[] clips) =>
        graph.State(name, parameter, [.. clips.Select((clip, index) => ((float)index, clip.For(Physique.Hero)))]);

    /// <summary>A state that cuts in wherever he is, and plays on his own place.</summary>
    private GraphState Interruption(FigureClip clip, string? name = null) => HeadsHome(State(clip, name), seconds: 0.15f, clip).Clears(Intentions);

    private Transition FromAny(GraphState target, float fade = 0) => graph.Base.FromAny(target, fade).Unless(Finished);

    private static GraphState HeadsHome(GraphState state, float seconds, FigureClip clip) =>
        state.With(() => new HeadHomeState()).Warps(from: 0, to: seconds / clip.Seconds, Ease.InOutSine, takeGoalRotation: true);

    /// <summary>Ends in idle, or earlier in a blow that the player has asked for.</summary>
    private GraphState Recovers(GraphState state, float mayAttackAfter)
    {
        AttacksFrom(state, mayAttackAfter);
        state.Then(idle);
        return state;
    }

    /// <summary>Blows cut in without a fade: the state being left would go on sending events, and might start him blinking.</summary>
    private void AttacksFrom(GraphState state, float? after)
    {
        foreach (var (type, isPerfect, attack) in attacks)
        {
            Transition way = state.To(attack).When("ToRegularAttack").When("PerfectAttack", isPerfect ? 1 : 0);
            if (type is { } wanted)
            {
                way.When("AttackType", wanted);
            }

            if (after is { } share)
            {
                way.After(share);
            }
        }
    }
}
