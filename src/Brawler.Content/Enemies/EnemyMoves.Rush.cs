using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

// The timed-input attack: blow for blow with a medium or a large enemy, a tug of war with a small one.
public sealed partial class EnemyMoves
{
    /// <summary>A small enemy flips its bottle for this long before it grapples.</summary>
    public const float GrappleIntroSeconds = 0.7f;

    /// <summary>When the hero's answer to one swing lands.</summary>
    private const float Answer = 0.07f;

    public FigureClip RushApproach => Jump("RushApproach", style.Cocked.Towards(Poses.Leap, 0.5f).Rise(3 * style.Spring))
        .Sound(0, Sfx.SpecialWindUp).Event(0.66f, nameof(Cue.TransitionEnd));

    public FigureClip RushIntro => Move("RushIntro", 0.35f)
        .Key(0, Stance.Sink(0.1f)).Key(0.18f, Roar, Ease.OutBack).Tremble(0.35f).Sound(0, Sfx.EnemyTaunt(style.Size));

    public FigureClip RushReady => Move("RushReady", 1).Key(0, Roar).Key(0.2f, style.Cocked, Ease.OutQuad).Tremble(1);

    /// <summary>Swings by their <c>AttackType</c>. A large enemy's come from the side that the swipe pushes back to.</summary>
    public (int Type, FigureClip Swing)[] RushSwings => style.Size == eEnemyType.LARGE
        ?
        [
            (0, RushSwing("RushRight", style.Cocked)), (1, RushSwing("RushDown", WindUpLow.Advance(-1.5f))),
            (2, RushSwing("RushLeft", Stance.Lean(-10).Twist(20).LeadHand(0.4f, 0.7f, -0.5f).Swell(1.3f).Advance(-1.5f))),
            (3, RushSwing("RushUp", WindUpHigh.Advance(-0.8f))),
        ]
        : [(1, RushSwing("RushForehand", style.Cocked)), (2, RushSwing("RushLow", WindUpLow.Weapon(0.3f, 0, -1))), (999, RushSwing("RushLast", WindUpHigh))];

    /// <summary>One swing is turned aside. The enemy goes on to the next, or reels until the hero's finisher.</summary>
    public FigureClip RushDeflected => Move("RushDeflected", 1.6f)
        .Key(0, style.Landing).Key(Answer, style.Landing).Key(0.17f, Deflected.Advance(-0.8f), Ease.OutCubic)
        .Key(0.6f, Deflected.Towards(Dizzy, 0.6f)).Key(1.6f, Dizzy).Sound(0, style.Swish).Event(0.24f, nameof(Cue.TryPopNextAttackAnimation_TIA));

    public FigureClip RushBeaten => FloorsAndRises("RushBeaten");

    public FigureClip RushLands => Strikes("RushLands", 0.16f, Drawn)
        .Event(0.16f, nameof(Cue.Temp_DoPushAndCounterFail)).Event(0.16f, nameof(Cue.ReduceRodaHpProcess))
        .Event(0.16f, nameof(Cue.OnVudHit), asset: HitEffects.HeroStruckHard).Sound(0.16f, Sfx.HitHeavy).Shake(0.16f, 0.5f)
        .Event(0.16f + Recovery, nameof(Cue.TimedInputAttackA_End));

    public FigureClip GrappleIntro => Move("GrappleIntro", GrappleIntroSeconds)
        .Key(0, Stance).Key(0.1f, Stance.Look(-45).RearHand(0.3f, 0.5f, 0.4f).Open().Face(Mood.Cocky), Ease.OutQuad).Hold(0.4f)
        .Key(0.54f, style.Cocked, Ease.OutQuad).Key(GrappleIntroSeconds, Grappling(0.5f), Ease.InQuad)
        .Sound(0, Sfx.SpecialWindUp).Sound(0.55f, Sfx.EnemyAttack(style.Size)).Sound(GrappleIntroSeconds, Sfx.BodyGrab)
        .Event(GrappleIntroSeconds, nameof(Cue.OpenPushAndCounterIAPattern), "{}");

    /// <summary>The tug of war with the hero at 0 (losing) to 1 (winning).</summary>
    public FigureClip Tug(float progress) => Move(progress > 0.5f ? "TugLosing" : "TugWinning", 0.4f).Key(0, Grappling(progress)).Tremble(0.4f, 3).Loop();

    private static Pose Grappling(float progress)
    {
        var pressing = Strain.Lean(26).Hands(0, 0.75f, 0.7f).Weapon(0, 0.7f, 0.7f).Look(-20).Advance(1.6f).Face(Mood.Cocky);
        var yielding = Strain.Hips(0, -0.2f, -0.05f).Lean(-22).Hands(0, 0.9f, 0.45f).Weapon(0, 0.8f, -0.5f).Look(-20).Advance(1.2f).Face(Mood.Scared);
        return pressing.Towards(yielding, progress);
    }

    /// <summary>It takes a second at normal speed and never lands: the pattern decides how it ends.</summary>
    private FigureClip RushSwing(string name, Pose cocked) => Move(name, 1)
        .Key(0, Stance).Key(0.18f, cocked, Ease.OutBack).Key(0.75f, cocked.Sink(0.1f).Face(Mood.Shout))
        .Key(1, cocked.Towards(style.Strike, 0.25f), Ease.InQuad);
}
