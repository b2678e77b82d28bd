/*
 * Adds the states for throws, parries, dodges, special attacks and rushes to the graph that Build
 * is filling. Build must have added his blows first, because Recovers links each state to the
 * blows known at that moment. Where several ways share a trigger, the one added first wins, so
 * ways with more conditions come before the catch-all. DashesOut and FlipsHome carry him to a goal
 * and back, and Rush gives a state the logic of a rush.
 */
namespace Brawler.Content.Hero;

// His answers to the enemies' attacks.
public sealed partial class HeroGraph
{
    private const float FlipHomeSeconds = 0.36f;

    private void AddCounters()
    {
        // One way home shared by all the throws, made first because each of them leads into it.
        GraphState retreat = FlipsHome(CounterClips.Retreat).Logic(nameof(VudParryB_Retreat));
        Recovers(retreat, 0.75f);
        foreach (var (name, clip, arrival) in CounterClips.Throws)
        {
            // No transition leads here: the state is started by its name, so the names in
            // CounterClips.Throws must be the ones his logic plays.
            DashesOut(clip, arrival, name).Logic(nameof(VudParryB)).PlayedByName().To(retreat).After();
        }

        foreach (var (name, clip) in CounterClips.Parries)
        {
            Recovers(Interruption(clip, name).Logic(nameof(VudParryA)).PlayedByName(), 0.6f);
        }

        // Idle throughout, so that he hears the next throw, or the blow of the enemy he missed.
        GraphState multiParry = DashesOut(CounterClips.MultiParry, CounterClips.MultiParryHit).Logic(nameof(Idle));
        FromAny(multiParry).On("ToMultiParry");
        multiParry.To(Recovers(FlipsHome(CounterClips.MultiParryReturn).Logic(nameof(Idle)), 0.75f)).After();

        // The enemy's swing clears FailAttack if it meets his hand; only then does he strike back.
        GraphState deflect = Interruption(CounterClips.Deflect).Logic(nameof(VudPushAndCounterInA));
        FromAny(deflect).On("DoPushAndCounterInA");
        deflect.To(Recovers(State(CounterClips.DeflectRiposte).Logic(nameof(VudPushAndCounterInA)), 0.7f)).Unless("FailAttack");
        // Added after the riposte, which therefore goes first. If FailAttack stays set, he may
        // strike from 0.9 of the clip or else falls back to idle.
        Recovers(deflect, 0.9f);

        FromAny(Recovers(Interruption(CounterClips.KickBack).Logic(nameof(Idle)), 0.75f)).On("DoKickProjectile");
    }

    /// <summary>Their logic slides him home itself, so they only forget the old goal.</summary>
    private void AddDodges()
    {
        // GenericType counts from 1 here, so the first drunken dodge answers to 1.
        foreach (var (index, clip) in CounterClips.DrunkDodges.Index())
        {
            FromAny(Dodge(clip).Logic(nameof(VudDodge))).On("DoDodge").When("GenericType", index + 1);
        }

        // Has no GenericType, so it would take every DoDodge if it were added before the loop
        // above.
        FromAny(Dodge(CounterClips.DodgeBomb).Logic(nameof(VudDodgeProjectile))).On("DoDodge");

        GraphState Dodge(FigureClip clip) => Recovers(State(clip).With(() => new HeadHomeState()).Clears(Intentions), 0.95f);
    }

    private void AddPatterns()
    {
        // Right and left are tested first; BreakLarge has no direction and takes whatever remains,
        // so it must stay last.
        Break(PatternClips.BreakSmall).When("InputDirection", (int)eInputDirection.RIGHT);
        Break(PatternClips.BreakMedium).When("InputDirection", (int)eInputDirection.LEFT);
        Break(PatternClips.BreakLarge);

        // Idle, because that is the state which hears that the special attack was broken.
        GraphState brace = Interruption(PatternClips.Brace).Logic(nameof(Idle));
        FromAny(brace, 0.05f).On("DoTIAInitial");
        brace.Then(idle);

        // A rush has no way back to idle but its finisher, or being lost.
        GraphState weaving = State(PatternClips.Weaving).Logic(nameof(VudPushAndCounter)).Final();
        Rush(PatternClips.FaceBruiser, "TIA_MED_Initial").PlayedByName().Then(weaving);
        Rush(PatternClips.FaceHeavy, "TIA_LRG_Initial").PlayedByName().Then(weaving);
        AddAnswers(eEnemyType.MEDIUM, PatternClips.FinishBruiser, PatternClips.BruiserAnswers, firstType: 1, weaving);
        AddAnswers(eEnemyType.LARGE, PatternClips.FinishHeavy, PatternClips.HeavyAnswers, firstType: 0, weaving);

        // Starts from an even tug, with any old result wiped. A Resume and AttackLevel left from
        // before would otherwise count as a win at once.
        GraphState tug = HeadsHome(Blend("TugOfWar", "AttackProgress", PatternClips.TugLosing, PatternClips.TugWinning), 0.15f, PatternClips.TugLosing)
            .Logic(nameof(VudPushAndCounter))
            .Clears([.. Intentions, "Resume", "AttackLevel"])
            .Sets(("AttackProgress", FranticTapButton.EvenTug))
            .Final();
        // Names no EnemyType, so it must follow both AddAnswers calls, whose last answers take
        // every remaining cue for MEDIUM and LARGE.
        FromAny(tug, 0.3f).On("DoTIAAttack");
        // Clears the two parameters that lead here, or the way from any state would still be open
        // once he had finished.
        GraphState tugWon = Recovers(Rush(PatternClips.FinishScrapper).Clears("Resume", "AttackLevel"), 0.8f);
        FromAny(tugWon, 0.05f).When("Resume").When("AttackLevel", VudPushAndCounter.TugWon);

        Transition Break(FigureClip clip) => FromAny(Recovers(Interruption(clip).Logic(nameof(BreakAttack)), 0.85f)).When("ToBreakAtk");
    }

    /// <summary>
    /// Gives each answer the AttackType firstType plus its index, except the last, which takes any
    /// other value. For MEDIUM, from 1, AnswerHigh needs 1 and AnswerKick takes the rest; for
    /// LARGE, from 0, the first three need 0, 1 and 2, and AnswerUp takes the rest.
    /// </summary>
    private void AddAnswers(eEnemyType size, FigureClip finisher, FigureClip[] answers, int firstType, GraphState next)
    {
        // The finisher goes in before the answers, or the last of them, having no AttackType,
        // would take its cue.
        Cue(Recovers(Rush(finisher), 0.8f)).When("AttackType", VudPushAndCounter.Finisher);
        foreach (var (index, clip) in answers.Index())
        {
            Transition way = Cue(Rush(clip).Then(next));
            if (index < answers.Length - 1)
            {
                way.When("AttackType", firstType + index);
            }
        }

        Transition Cue(GraphState state) => FromAny(state).On("DoTIAAttack").When("EnemyType", (int)size);
    }

    private GraphState Rush(FigureClip clip, string? name = null) => Interruption(clip, name).Logic(nameof(VudPushAndCounter));

    /// <summary>Carries him to the goal that his logic has set, facing it.</summary>
    private GraphState DashesOut(FigureClip clip, float arrival, string? name = null) => State(clip, name)
        .Clears(Intentions)
        .Faces(eLocatorType.CURRENT_GOAL)
        .Warps(from: 0, to: arrival / clip.Seconds, Ease.OutQuad);

    /// <summary>
    /// Unlike Interruption it clears no intentions, so a blow asked for on the way home can still
    /// be struck when the state allows it.
    /// </summary>
    private GraphState FlipsHome(FigureClip clip) => HeadsHome(State(clip), FlipHomeSeconds, clip);
}
