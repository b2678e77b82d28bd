/*
 * Adds the states for knockout, celebration, arrival, executions and hurts. Build calls these
 * methods after his blows exist and before his counters, endings first, so in a shared frame a
 * knockout beats a hurt and a hurt beats a counter. Ways made with FromAny close once Finished is
 * set, which both endings do.
 */
using static Brawler.Game.Fight.Hero.eRodaGetHitType;

namespace Brawler.Content.Hero;

// Arriving, executing, being hurt, and the two ways that a fight ends.
public sealed partial class HeroGraph
{
    private void AddEndings()
    {
        FromAny(Interruption(HurtClips.KnockOut).Logic(nameof(VudDeath)).Sets((Finished, 1)).Final()).On("DoBeKO");

        // These name no logic state: entering Idle again would ask for another celebration.
        GraphState celebrate = Interruption(StageClips.Celebrate).Sets((Finished, 1));
        FromAny(celebrate, 0.1f).On("DoCelebrate");
        celebrate.To(State(StageClips.Basking).Final(), 0.1f).After();
    }

    /// <summary>
    /// One trigger serves twice: GenericType 0 puts him on the scooter from any state, and 1 takes
    /// him off, but only from the ride. Nothing else ends the ride, and his fighting logic starts
    /// when the dismount reaches idle.
    /// </summary>
    private void AddEntry()
    {
        GraphState ride = State(StageClips.Riding).Logic(nameof(DummyState));
        GraphState dismount = State(StageClips.Dismount).Logic(nameof(DummyState));
        FromAny(ride).On("DoFighterEntry").When("GenericType", 0);
        ride.To(dismount).On("DoFighterEntry").When("GenericType", 1);
        dismount.Then(idle);
    }

    private void AddExecutions()
    {
        // Goes on to idle with Then rather than Recovers, so no blow can cut an execution's return
        // short.
        GraphState flipHome = FlipsHome(ExecutionClips.Return).Logic(nameof(VudExecution));
        flipHome.Then(idle);

        // The last size stands in for any other, such as the training dummy.
        foreach (eEnemyType size in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.LARGE, eEnemyType.MEDIUM])
        {
            // A near execution is played on his own place and ends in idle. A distant one dashes
            // to the goal first, and so needs the flip home.
            GraphState near = Interruption(ExecutionClips.Of(size, isDistant: false));
            GraphState distant = DashesOut(ExecutionClips.Of(size, isDistant: true), ExecutionClips.Arrival);
            near.Then(idle);
            distant.To(flipHome).After();
            foreach (GraphState state in (GraphState[])[near, distant])
            {
                // ToExecu is a condition that stays set, so each state clears it on the way in;
                // otherwise it would start the execution again.
                Transition way = FromAny(state.Logic(nameof(VudExecution)).Clears("ToExecu")).When("ToExecu").When("IsExecutionInner", state == near ? 1 : 0);
                if (size != eEnemyType.MEDIUM)
                {
                    way.When("EnemyType", (int)size);
                }
            }
        }
    }

    /// <summary>
    /// Hurts with a listed type are added first, and the head hurt, which names none, takes the
    /// rest: JAB gives the body clip, an unlisted type the head.
    /// </summary>
    private void AddHurts()
    {
        Hurt(HurtClips.Floored, SPECIAL_GET_HIT_SML, SPECIAL_GET_HIT_MED, SPECIAL_GET_HIT_LRG, BRICK_GET_HIT);
        Hurt(HurtClips.Flattened, STRONG_SLAM_DOWN, SLASH_DOWN);
        Hurt(HurtClips.Side, SLASH_ACCROSS, GET_HIT_PLANKEL);
        Hurt(HurtClips.Body, JAB, GET_HIT_BLOCKING_LRG, GET_BLOCKING_PUSH);
        FromAny(Reels(HurtClips.Head)).When("ToGetHit").Restarting();

        // Idle, so that he hears the next throw or hit.
        FromAny(Recovers(Interruption(HurtClips.Overrun).Logic(nameof(Idle)).Clears("DoTIAAttack"), 0.9f)).On("DoTIAAttackFail");
        FromAny(Recovers(Interruption(HurtClips.Blindsided).Logic(nameof(Idle)), 0.9f)).On("DoMultiParryFail");
        FromAny(Recovers(Interruption(HurtClips.Shoved).Logic(nameof(Idle)), 0.9f)).On("DoBePushed");

        // At 0.85 of a half-second reel he can strike back after 0.425 seconds.
        GraphState Reels(FigureClip clip) => Recovers(Interruption(clip).Logic(nameof(VudGetHurt)), 0.85f);

        void Hurt(FigureClip clip, params eRodaGetHitType[] types)
        {
            GraphState state = Reels(clip);
            foreach (eRodaGetHitType type in types)
            {
                // Restarting lets a second blow replay the clip he is already in. That is sound
                // only because Interruption clears ToGetHit among the intentions; left set, it
                // would restart him over and over.
                FromAny(state).When("ToGetHit").When("GetHitType", (int)type).Restarting();
            }
        }
    }
}
