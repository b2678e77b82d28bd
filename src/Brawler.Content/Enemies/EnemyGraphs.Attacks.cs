/*
 * Wires the enemy's regular blows, its special attack and its rush into the shared animation
 * graph. The constructor calls the three Add methods after it has made the common states, such as
 * waiting, squared and settle, which these moves start from or end in. The game steers by
 * parameters: On and When let a transition through, while Clears and Sets tidy flags so that an
 * old order does not fire again. Where two transitions can both pass, the one added first is meant
 * to win.
 */
namespace Brawler.Content.Enemies;

// What an enemy does to the hero. The rules count state entries here, so a state more or less changes them.
public sealed partial class EnemyGraphs
{
    /// <summary>
    /// Starts the grapple, each swing and the finishing defeat alike; RushWon and "AttackType" tell
    /// them apart.
    /// </summary>
    private const string NextSwing = "DoGetSequentialPushAndCounter";
    private const string RushWon = EnemyCtrlPhase4.TimedAttackWonParameter;
    private const int FinisherType = 999;

    /// <summary>What an earlier rush may have left set.</summary>
    private static readonly string[] RushLeftovers = [NextSwing, RushWon];

    private void AddRegularAttacks()
    {
        GoesHome(Answers(settle, after: 0.7f));

        // The counter window closes as this one state is left.
        GraphState outerWindUp = State("WindUp&HoldPose", moves.OuterWindUp).Clears("ToRegularWindUp").With(() => new RegularAttackSpeedTweak())
            .With(SquaresUp);
        waiting.To(outerWindUp, Snap).When("ToRegularWindUp");
        outerWindUp.To(Travelling("FreeBlow", moves.FreeBlow, 0, 0.22f).Then(settle), Snap).On("DoMultiParryFail");
        // The warp ends at the moment of contact, so the enemy has arrived when the blow lands.
        outerWindUp.To(Travelling("OuterStrike", moves.OuterStrike, 0, EnemyMoves.OuterContact).Clears("ToRegularAttack").Then(settle), Snap)
            .When("ToRegularAttack");

        GraphState innerStrike = State("Atk-A_1_Finish", moves.InnerStrike).Logic(nameof(InnerIdle)).Clears("ToRegularAttack").Then(squared, 0);
        innerWindUp.Logic(nameof(EnemyRegularWindupA)).Clears("ToRegularWindUp", "FailAttack").With(() => new RegularAttackSpeedTweak());
        innerWindUp.To(innerStrike, Snap).When("FailAttack");
        // After takes a share of the clip, hence the division of seconds by the clip's length.
        // "Resume" is 1 by default, so the strike follows the wind-up by itself unless the flag
        // has been lowered to hold the pose; "FailAttack" above does not wait for either.
        innerWindUp.To(innerStrike, Snap).After(EnemyMoves.InnerWindUpSeconds / EnemyMoves.HeldSeconds).When("Resume");
    }

    private void AddSpecialAttack()
    {
        GraphState windUp = Travelling("SpecialAttack_Transition", moves.SpecialWindUp, 0.08f, EnemyMoves.SpecialRunUp).PlayedByName();
        GraphState broken = Travelling("SpecialBroken", moves.SpecialBroken, 0, EnemyMoves.SpecialCrash).Clears("ToGetHit");
        // Must stay ahead of the plain "Resume" transition, whose condition also holds when a hit
        // is pending; the other way round the strike would always win.
        windUp.To(GoesHome(Answers(broken, after: 0.7f)), Snap).When("Resume").When("ToGetHit");
        windUp.To(GoesHome(Travelling("SpecialStrike", moves.SpecialStrike, 0, 0.26f)), Snap).When("Resume");
    }

    private void AddRush()
    {
        // This state and RushBeaten both raise "Resume" again, since the swings clear it and the
        // wind-ups elsewhere wait for it.
        GraphState lands = State("RushLands", moves.RushLands).Clears("ToRegularAttack").Sets(("Resume", 1)).Then(squared, 0);
        GraphState beaten = GoesHome(Answers(State("RushBeaten", moves.RushBeaten).Sets(("Resume", 1)), after: 0.8f));
        FromAny(beaten, Snap).On(NextSwing).When(RushWon).When("AttackType", FinisherType);

        GraphState deflected = State("RushDeflected", moves.RushDeflected);
        deflected.To(lands, Snap).When("ToRegularAttack");
        // Only reached if the clip runs out after a won rush without the finisher; otherwise the
        // next swing cuts in from any state.
        deflected.To(beaten, Snap).After().When(RushWon);

        foreach (GraphState pressing in moves.Style.Size == eEnemyType.SMALL ? AddGrapple() : AddSwings())
        {
            // A lost pattern sets both flags.
            pressing.To(lands, Snap).When("ToRegularAttack");
            pressing.To(deflected, Snap).When("Resume");
        }
    }

    private List<GraphState> AddGrapple()
    {
        var body = moves.Style.Body;
        GraphState tug = graph.State("Tug", "AttackProgress", (0, moves.Tug(0).For(body)), (1, moves.Tug(1).For(body)));
        // The intro sets the blend to an even tug, so the pull does not start from an earlier
        // grapple's progress. Only the tug is returned, so the intro itself cannot be won or lost.
        FromAny(State("GrappleIntro", moves.GrappleIntro).Sets(("AttackProgress", FranticTapButton.EvenTug)).Then(tug)).On(NextSwing).Unless(RushWon);
        return [tug];
    }

    /// <summary>The pattern opens as the second state after the approach is entered.</summary>
    private List<GraphState> AddSwings()
    {
        GraphState approach = Travelling("RushApproach", moves.RushApproach, EnemyMoves.HopStart, EnemyMoves.HopLanding)
            .Clears(RushLeftovers).Sets(("CommonAnimSpeed", 1));
        GraphState ready = State("RushReady", moves.RushReady);
        // AddErrands later gives waiting a hop on the same "DoTransition" without testing
        // "GenericType", so this narrower transition has to be added first.
        waiting.To(approach, Blend).On("DoTransition").When("GenericType", 1);
        approach.To(State("RushIntro", moves.RushIntro).Then(ready), Blend).When("Resume");

        List<GraphState> pressing = [ready];
        foreach (var (type, move) in moves.RushSwings)
        {
            // "Resume" leads from a swing to RushDeflected, so a value left from before must go as
            // the swing starts.
            pressing.Add(State($"RushSwing{type}", move).AtSpeed(1, "CommonAnimSpeed").Clears("Resume"));
            FromAny(pressing[^1], 0.1f).On(NextSwing).Unless(RushWon).When("AttackType", type);
        }

        return pressing;
    }
}
