/*
 * Wires how an enemy takes what the hero does: hits, parries, throws, dazes, a broken guard and
 * executions. AddEnds runs first of all the Add methods, so that its transitions from any state
 * outrank the others, and AddJolts works on a layer of its own above the base moves. Most
 * reactions finish through GoesHome or in squared, and Answers decides how early a new hit or
 * order may interrupt them.
 */
namespace Brawler.Content.Enemies;

// What the hero does to an enemy.
public sealed partial class EnemyGraphs
{
    private void AddEnds()
    {
        // Setting Down shuts every transition made by the FromAny helper, including this one, so
        // the final pose is not restarted.
        FromAny(State("KnockedOut", moves.KnockedOut).Sets((Down, 1)).Final(), Snap).On("DoBeKO");
        FromAny(State("GetExecutionHit_Death", moves.Executed).Sets((Down, 1)).Final(), Snap).When("ToExecuDead");

        GraphState survives = State("GetExecutionHit_Survive", moves.SurvivesExecution).Clears("ToExecuSurvive");
        FromAny(GoesHome(survives), Snap).When("ToExecuSurvive");

        // Hits and attack orders that piled up before the execution are dropped, or the idle it
        // returns to would act on them at once.
        GraphState pummelled = Travelling("GetExecutionHit", moves.Pummelled, 0, 0.15f).Clears("ToGetHit", "ToRegularWindUp", "ToRegularAttack");
        FromAny(GoesHome(pummelled), Snap).On("DoGetExecution");
    }

    private void AddReactions()
    {
        // A hit is answered at once, a wind-up once the worst of the flinch is over.
        hurt.To(guardUp, Blend).When("ToBlockingState");
        hurt.To(hurt).When("ToGetHit");
        // The guard and the hit already have ungated transitions above, so the 0.4 delays only the
        // daze, the wind-up and the hurt counter.
        GoesHome(Answers(hurt, after: 0.4f));

        GraphState dazedHurt = State("DazedHurt", moves.DazedHurt).Clears("ToGetHit");
        dazed.With(() => new EnemyEnterDizzyState());
        // "ToDizzyState" is a level, not a one-off order: the daze lasts while it is set. Hits go
        // to DazedHurt and back rather than to hurt, so a blow does not end it.
        dazed.To(squared, 0.2f).Unless("ToDizzyState");
        dazed.To(dazedHurt).When("ToGetHit");
        dazedHurt.To(squared, Blend).Unless("ToDizzyState");
        dazedHurt.To(dazedHurt).When("ToGetHit");
        dazedHurt.Then(dazed);

        // The states marked PlayedByName have no transition leading in here, so their names must
        // match what the caller plays.
        GoesHome(Answers(Travelling("BeThrow", moves.Thrown, 0, EnemyMoves.ThrowLanding).PlayedByName(), after: 0.7f));
        GoesHome(State("GetMultiParried", moves.Checked).PlayedByName());
        Answers(State("GetParried", moves.Parried).Logic(nameof(InnerIdle)).PlayedByName(), after: 0.45f).Then(squared, 0);
        State("P&C_ActiveDeflect", moves.DeflectedByTap).Logic(nameof(InnerIdle)).PlayedByName().Then(squared, 0);
    }

    private void AddGuard()
    {
        GraphState guarding = State("Guarding", moves.Guarding).Clears("ToGetHit");
        GraphState strike = State("GuardStrike", moves.GuardStrike).Clears("ToBlockingAttack").Then(guarding);
        // A push outranks a strike in guarding, and clears the strike's order too, so that no
        // strike follows it.
        GraphState push = State("GuardPush", moves.GuardPush).Clears("ToBlockingPush", "ToBlockingAttack").Then(guarding);
        guardUp.Clears("ToGetHit").Then(guarding);
        guarding.To(squared, 0.15f).Unless("ToBlockingState");
        guarding.To(push, Snap).When("ToBlockingPush");
        guarding.To(strike, Blend).When("ToBlockingAttack");

        GraphState broken = State("GuardBroken", moves.GuardBroken).Clears("ToBlockingBroken", "ToBlockingAttack", "ToBlockingPush");
        FromAny(broken, Snap).When("ToBlockingBroken");
        // Added before Answers, which would otherwise let a pending guard or hit win at the same
        // 0.6.
        broken.To(dazed, 0.15f).After(0.6f).When("ToDizzyState");
        GoesHome(Answers(broken, after: 0.6f));
    }

    /// <summary>Blows that do not interrupt the enemy still rock its chest and head.</summary>
    private void AddJolts()
    {
        // The mask limits the additive layer to these two bones, so legs and arms keep the base
        // move.
        HashSet<string> chestAndHead = [BoneTree.PathOf(Bone.Chest, moves.Style.Body), BoneTree.PathOf(Bone.Head, moves.Style.Body)];
        GraphLayer layer = graph.AddLayer("Jolts", additive: true, mask: chestAndHead.Contains);
        GraphState rest = layer.Add("Rest");
        Jolt("BlockJolt", 7, Mood.Effort).When("AdditiveGenericType", (int)eAdditiveAnimType.BLOCKING_STATE_GET_HIT);
        Jolt("FirmBlockJolt", 13, Mood.Effort).When("AdditiveGenericType", (int)eAdditiveAnimType.BLOCKING_STATE_GET_HIT_PERFECT);
        Jolt("LightJolt", 10, Mood.Effort).When("AdditiveGenericType", (int)eAdditiveAnimType.REGULAR_ATTACK_GET_HIT);
        // Has no type condition and so takes every remaining kind of blow; it must stay last, or
        // it would swallow the three above.
        Jolt("HeavyJolt", 24, Mood.Hurt);

        Transition Jolt(string name, float degrees, Mood mood) =>
            layer.FromAny(layer.Add(name, moves.Jolt(name, degrees, mood).For(moves.Style.Body)).Then(rest, 0)).On("DoAdditiveAnim");
    }
}
