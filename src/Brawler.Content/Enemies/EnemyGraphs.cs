namespace Brawler.Content.Enemies;

/// <summary>
/// The enemies' animation graph. Armed and unarmed are the same states with other clips, so the rules may swap them in mid-move.
/// Only the idles and the exchange at A name a logic state: anywhere else, that would change the enemy's side or revive it.
/// </summary>
public sealed partial class EnemyGraphs
{
    /// <summary>Set once the enemy has gone down for good, so that no order from any state can raise it again.</summary>
    private const string Down = "IsDown";
    private const string Held = EnemyCtrlPhase4.HoldParameter;
    private const float Snap = 0.04f;
    private const float Blend = CharacterStates.Blend;

    private static readonly Dictionary<(eEnemyType, bool), AnimationGraph> Made = [];

    private readonly AnimationGraph graph;
    private readonly EnemyMoves moves;
    private readonly GraphState waiting;
    private readonly GraphState squared;
    private readonly GraphState wary;
    private readonly GraphState settle;
    private readonly GraphState hurt;
    private readonly GraphState dazed;
    private readonly GraphState innerWindUp;
    private readonly GraphState guardUp;

    private EnemyGraphs(FightingStyle style)
    {
        moves = new EnemyMoves(style);
        graph = new AnimationGraph($"Enemy_{style.Size}{(style.IsArmed ? "_Armed" : "")}")
            .Default("GlobalTimeScaleFactor", 1).Default("CommonAnimSpeed", 1).Default("Resume", 1).Default("IsOuter", 1);

        waiting = Idle("Waiting", nameof(OuterIdle),
                (eEnemyIdleType.B_IDLE_DEFAULT, moves.Waiting), (eEnemyIdleType.B_IDLE_DAMAGED, moves.WaitingHurt),
                (eEnemyIdleType.C_IDLE_01, moves.CrowdCheers), (eEnemyIdleType.C_IDLE_02, moves.CrowdJeers),
                (eEnemyIdleType.C_IDLE_03, moves.CrowdShadowBoxes))
            .Marked(eAnimationStateHashType.ENEMY_IDLE_B)
            .With(() => LooksAtHero(EnemyGaze.Gaze, CustomLogicSituation.VUD_IS_NOT_IN_IDLE_STATE));
        squared = Idle("Squared", nameof(InnerIdle), (eEnemyIdleType.B_IDLE_DAMAGED, moves.Squared))
            .Marked(eAnimationStateHashType.ENEMY_IDLE_DEFAULT_A);
        wary = Idle("Wary", nameof(InnerIdle), (eEnemyIdleType.B_IDLE_DAMAGED, moves.Wary));
        settle = Travelling("Settle", moves.Settle, 0, 0.28f);
        hurt = graph.State("Hurt", "HurtOrgan", [.. moves.Hurts.Select((move, organ) => ((float)organ, move.For(style.Body)))]).Clears("ToGetHit");
        dazed = State("Dazed", moves.Dazed);
        innerWindUp = State("Atk-A_1_WindUp", moves.InnerWindUp).With(SquaresUp);
        guardUp = State("GuardUp", moves.GuardUp);

        // Orders that may come in any state take precedence in the order they are added.
        AddEnds();
        AddOrders();
        AddReactions();
        AddGuard();
        AddRegularAttacks();
        AddSpecialAttack();
        AddRush();
        AddErrands();
        AddJolts();
    }

    public static AnimationGraph Of(eEnemyType size, bool armed) => Made.TryGetValue((size, armed), out AnimationGraph? known)
        ? known
        : Made[(size, armed)] = new EnemyGraphs(FightingStyle.Of(size, armed)).graph;

    /// <summary>Being sent back, and being told to stop whatever it is doing.</summary>
    private void AddOrders()
    {
        GraphState retreat = Travelling("Retreat", moves.Retreat, 0, 0.38f)
            .Clears("ToBackToB", "ToBlockingState", "IsInBlockingEnter", "ToBlockingBroken", "ToDizzyState")
            .Then(waiting);
        FromAny(retreat).When("ToBackToB").Restarting();

        FromAny(waiting, 0.12f).On("DoIdle").When("IsOuter");
        FromAny(wary, 0.12f).On("DoIdle").When(Held);
        FromAny(squared, 0.12f).On("DoIdle");

        waiting.To(squared, Blend).Unless("IsOuter");
        waiting.To(hurt).When("ToGetHit");
        Answers(squared).To(wary, 0.2f).When(Held);
        Answers(wary).To(squared, 0.2f).Unless(Held);
    }

    /// <summary>What an idle enemy does on request: the entry, hops, drawing a weapon, dodging and throwing.</summary>
    private void AddErrands()
    {
        GraphState loiters = State("Loiters", moves.Loiters);
        waiting.To(loiters).On("DoFighterEntry").When("GenericType", 0);
        loiters.To(GoesHome(State("Taunts", moves.Taunts)), Blend).On("DoFighterEntry");

        GraphState hop = GoesHome(Travelling("Hop", moves.Hop, EnemyMoves.HopStart, EnemyMoves.HopLanding).Clears(RushLeftovers));
        GraphState draw = GoesHome(Answers(State("Draw", moves.Draw), after: 0.4f));
        foreach (GraphState idle in (GraphState[])[waiting, squared, wary])
        {
            idle.To(hop, Blend).On("DoTransition");
            idle.To(draw, Blend).On("DoReArm");
        }

        squared.To(GoesHome(State("Dodge", moves.Dodge)), Snap).On("DoDodge");
        waiting.To(GoesHome(State("ThrowsCan", moves.ThrowsCan)), Blend).On("DoThrowFromD");
    }

    private GraphState State(string name, FigureClip move) => graph.State(name, move.For(moves.Style.Body));

    /// <summary>Everybody gloats over a fallen hero, whatever the idle.</summary>
    private GraphState Idle(string name, string logicState, params (eEnemyIdleType At, FigureClip Move)[] blend) => graph
        .State(name, "EnemyFloatIdleType",
            [.. blend.Append((eEnemyIdleType.VUD_DEAD_IDLE_01, moves.Gloats)).Select(entry => ((float)entry.Item1, entry.Item2.For(moves.Style.Body)))])
        .Logic(logicState)
        .Clears("FailAttack", "ToRegularAttack", "ToBlockingAttack", "ToBlockingPush")
        .With(EyesOnHero)
        .With(() => new ReturnToPlace());

    /// <summary>A state that carries the enemy to its goal between two moments of its move, given in seconds.</summary>
    private GraphState Travelling(string name, FigureClip move, float from, float to, Ease ease = Ease.Linear) =>
        State(name, move).Warps(from / move.Seconds, to / move.Seconds, ease).With(EyesOnHero);

    /// <summary>While the hero stands idle, the crowd at the back has nothing to watch.</summary>
    private static IKControlState LooksAtHero(string chain, CustomLogicSituation gate) => new() { _iKName = chain, _customLogicSituation = gate };

    /// <summary>A wind-up squares the chest and the head to the hero, whatever he is doing.</summary>
    private static IKControlState SquaresUp() => LooksAtHero(EnemyGaze.Square, CustomLogicSituation.NONE);

    private static FaceTargetState EyesOnHero() => new() { faceLocatorType = eLocatorType.PLAYER_LOCATOR, instant = false, keepFacing = true };

    private Transition FromAny(GraphState target, float fade = Blend) => graph.Base.FromAny(target, fade).Unless(Down);

    /// <summary>From <paramref name="after"/> of its clip on, the state gives way to what may happen to an enemy next to the hero.</summary>
    private GraphState Answers(GraphState state, float? after = null)
    {
        // The guard goes first: its flag already stops all damage, so flinching must not keep it down.
        Gate(state.To(guardUp, Blend).When("ToBlockingState"));
        Gate(state.To(hurt).When("ToGetHit"));
        Gate(state.To(dazed, 0.15f).When("ToDizzyState"));
        Gate(state.To(innerWindUp, Snap).When("ToRegularWindUp").Unless("IsOuter"));
        Gate(state.To(innerWindUp, Snap).On("DoGetHurtCounter"));
        return state;

        void Gate(Transition transition)
        {
            if (after is { } share)
            {
                transition.After(share);
            }
        }
    }

    /// <summary>Ends in the idle of its side. Next to the hero that is a cut, since a state ignores hits while it fades in.</summary>
    private GraphState GoesHome(GraphState state)
    {
        state.To(waiting, Blend).After().When("IsOuter");
        return state.Then(squared, 0);
    }
}
