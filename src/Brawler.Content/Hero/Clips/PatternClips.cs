/*
 * Builds the clips for special attacks and rushes, each from a few poses handed to a private
 * builder that fixes the timing. Braced is the pose that joins them: facing clips and answers end
 * in it, weaving idles in it, and finishers start from it, so one can follow another without a
 * jump. HeroGraph.AddPatterns turns the clips into states. The order within the two answer arrays
 * matters there, because an answer's place in its array decides which AttackType plays it.
 */
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>His half of the enemies' special attacks and rushes: he braces, answers each widget, and ends it.</summary>
internal static class PatternClips
{
    /// <summary>
    /// The strike pose, the landing, the slow motion and the victims' reaction all hang on this
    /// time. It has to stay between the dash at 0.09 and the follow-through at 0.21.
    /// </summary>
    private const float BreakHit = 0.17f;
    /// <summary>
    /// Times both the strike pose and the clash, so limb and weapon meet on the same frame. It must
    /// stay below 0.18, where the recoil begins.
    /// </summary>
    private const float Answer = 0.07f;

    /// <summary>Where his limb meets a weapon that is already on its way.</summary>
    private const float ClashRange = FightLayout.Gap - 1.8f;
    /// <summary>
    /// The follow-through in Breaking reaches 0.3 further, which still leaves it 0.4 short of
    /// SpecialAttack.Z.
    /// </summary>
    private static readonly float BreakRange = FightLayout.SpecialAttack.Z - 0.7f;

    /// <summary>Far longer than any special attack takes; it ends only so that nothing can strand him in it.</summary>
    public static FigureClip Brace => new FigureClip("Brace", 6)
        .Key(0.00f, Guard)
        .Key(0.16f, Braced, Ease.OutBack)
        .Tremble(6, 0.8f);

    /// <summary>Light on his feet between the blows of a rush.</summary>
    public static FigureClip Weaving => FigureClip.Idle("Weaving", Braced, beat: 0.3f, bounce: 1.2f);

    /// <summary>Swiped right: he spins away and back into a low kick.</summary>
    public static FigureClip BreakSmall => Breaking(
        "BreakSmall", Sweep.Spin(180).Advance(3), Sweep.LeadFoot(0, 0.5f, 1.25f, -60).Face(Mood.Shout).Spin(360), Aim.Stomach, eEnemyType.SMALL);

    /// <summary>Swiped left: straight through him.</summary>
    public static FigureClip BreakMedium =>
        Breaking("BreakMedium", Chamber.Shift(0, 1, 2), FlyingKick.Rise(1.4f), Aim.Head, eEnemyType.MEDIUM);

    /// <summary>Swiped up: under the chin.</summary>
    public static FigureClip BreakLarge =>
        Breaking("BreakLarge", Crouch.Advance(4), Uppercut.Swell(2).Rise(2), Aim.Head, eEnemyType.LARGE, eEnemyType.Plankel);

    public static FigureClip FaceBruiser => Facing("FaceBruiser", Beckon);

    public static FigureClip FaceHeavy => Facing("FaceHeavy", Startled);

    /// <summary>Against a bat or a board, by <c>AttackType</c> from 1.</summary>
    public static FigureClip[] BruiserAnswers =>
    [
        Answering("AnswerHigh", Parry.LeadHand(0, 0.55f, 0.85f).Swell(1.6f)),
        Answering("AnswerKick", HighKick, ParentEffectEnemyRig.RightFoot),
    ];

    /// <summary>Against a shield, by the swipe: right, down, left, up.</summary>
    public static FigureClip[] HeavyAnswers =>
    [
        Answering("AnswerRight", Roundhouse, ParentEffectEnemyRig.LeftFoot),
        Answering("AnswerDown", Smash.Swell(1.6f, 1.6f)),
        Answering("AnswerLeft", Straight.Swell(1.7f)),
        Answering("AnswerUp", Uppercut.Rise(0.8f)),
    ];

    /// <summary>
    /// The AttackProgress 0 end of the tug of war. Its reach is 2 less than that of TugWinning, so
    /// the blend moves him bodily forward as he gains.
    /// </summary>
    public static FigureClip TugLosing => Tugging("TugLosing", Strain.Hips(0, -0.36f, -0.1f).Lean(-16).Hands(0.15f, 0.1f, 0.55f).Face(Mood.Scared), FightLayout.Gap - 3.8f);

    public static FigureClip TugWinning => Tugging("TugWinning", Strain.Lean(42).Hands(0.1f, 0.05f, 0.95f).Face(Mood.Shout), FightLayout.Gap - 1.8f);

    public static FigureClip FinishScrapper => Finishing("FinishScrapper", 0.25f, Strain.Lean(-24).Look(-30), Headbutt.Advance(2), Aim.Head);

    /// <summary>
    /// The turn runs one way, 0 to -200 to -360. Passing spin: -360 keeps the leap, landing and
    /// guard at that angle; left at 0, he would whirl back after the kick.
    /// </summary>
    public static FigureClip FinishBruiser =>
        Finishing("FinishBruiser", 0.2f, Crouch.Spin(-200), HighKick.Spin(-360).Rise(0.8f).Reaching(AttackClips.Range), Aim.Head, spin: -360);

    public static FigureClip FinishHeavy =>
        Finishing("FinishHeavy", 0.3f, Crouch.Sink(0.1f).Advance(-3), DropKick.Rise(2).Reaching(ClashRange + 0.4f), Aim.Stomach);

    private static Pose Braced => Guard.Hips(0, -0.3f, -0.1f).Lean(18).Twist(-44).LeadHand(0, 0.05f, 0.8f).Open(rear: false).Face(Mood.Scowl);

    /// <summary>
    /// Closes on Braced because HeroGraph sends this clip on into Weaving, which idles around the
    /// same pose.
    /// </summary>
    private static FigureClip Facing(string name, Pose first) => new FigureClip(name, 0.5f)
        .Key(0.00f, Guard)
        .Key(0.14f, first, Ease.OutBack)
        .Key(0.50f, Braced, Ease.OutBack);

    /// <summary>
    /// The limb must be the one that strikes, since Clashes is told it separately from the pose:
    /// kicks name a foot, and punches take the default right hand.
    /// </summary>
    private static FigureClip Answering(string name, Pose strike, ParentEffectEnemyRig limb = ParentEffectEnemyRig.RightHand) => new FigureClip(name, 0.45f)
        .Key(0.00f, Coil)
        .Key(Answer, strike.Reaching(ClashRange), Ease.InQuad)
        .Key(0.18f, strike.Swell().Sink(0.05f).Advance(-0.6f), Ease.OutQuad)
        .Key(0.45f, Braced, Ease.OutBack)
        .Clashes(Answer, limb);

    /// <summary>
    /// One pose held in a loop, so the tremble is all that moves. Both tugs last 0.4, the length
    /// from which HeroGraph works out the share for their warp.
    /// </summary>
    private static FigureClip Tugging(string name, Pose pose, float reach) =>
        new FigureClip(name, 0.4f).Key(0, pose.Reaching(reach)).Tremble(0.4f, 3).Loop();

    /// <summary>
    /// Dash, strike, then a backward somersault home. The flip goes from -190 to -360 and stays
    /// there to the end, since a return to 0 would unroll it.
    /// </summary>
    private static FigureClip Breaking(string name, Pose dash, Pose strike, Aim aim, params eEnemyType[] victims)
    {
        // The turn that the strike ends on, carried through the somersault and guard. BreakSmall
        // strikes at Spin(360), and would unwind on the way home without it.
        float spin = strike.Tumble.Y;
        FigureClip clip = new FigureClip(name, 0.78f)
            .Key(0.00f, Crouch)
            .Key(0.09f, dash, Ease.InQuad)
            .Key(BreakHit, strike.Reaching(BreakRange), Ease.Linear)
            .Key(0.21f, strike.Swell().Reaching(BreakRange + 0.3f), Ease.OutQuad)
            .Key(0.36f, Tuck.Spin(spin).Flip(-190).Shift(0, 4.5f, 0.6f), Ease.OutQuad)
            .Key(0.54f, Land.Spin(spin).Flip(-360).Advance(-1), Ease.InQuad)
            .Key(0.78f, Guard.Spin(spin).Flip(-360), Ease.OutBack)
            .Plays(0, Sfx.VudShout)
            .RaisesDust(0.54f)
            .Lands(BreakHit, Impact.Heavy, aim)
            .Event(BreakHit, nameof(VudAniEventRecevier.EnableSlowMotion), """{"timeScale": 0.25, "duration": 0.04}""");
        // One event for each victim, so BreakLarge sends two at 0.17, for LARGE and Plankel. The
        // accumulator is ignored, which relies on Event adding to the clip in place.
        return victims.Aggregate(clip, (_, size) => clip.Event(BreakHit, nameof(VudAniEventRecevier.EnemySpecialGetHit), number: (int)size));
    }

    /// <summary>
    /// Everything is timed from the hit, which must come later than 0.09 to leave room for the
    /// wind-up. With a hit at 0.2 he winds up by 0.11, holds the strike until 0.27, leaps at 0.4,
    /// lands at 0.54 and is on guard at 0.8.
    /// </summary>
    private static FigureClip Finishing(string name, float hit, Pose windUp, Pose strike, Aim aim, float spin = 0) => new FigureClip(name, hit + 0.6f)
        .Key(0.00f, Braced)
        .Key(hit - 0.09f, windUp, Ease.OutQuad)
        .Key(hit, strike, Ease.InQuad)
        .Hold(hit + 0.07f)
        .Key(hit + 0.2f, Leap.Spin(spin).Shift(0, 1.4f, 0.2f), Ease.OutQuad)
        .Key(hit + 0.34f, Land.Spin(spin), Ease.InQuad)
        .Key(hit + 0.6f, Guard.Spin(spin), Ease.OutBack)
        .Plays(hit - 0.09f, Sfx.VudShout)
        .Lands(hit, Impact.Finisher, aim, (nameof(VudAniEventRecevier.PlayEnemyTIAEndAnimation), ""), (nameof(VudAniEventRecevier.DamageOfTIA), ""))
        .Event(hit, nameof(VudAniEventRecevier.EnableSlowMotion), """{"timeScale": 0.25, "duration": 0.07}""");
}
