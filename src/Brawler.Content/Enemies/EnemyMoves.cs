/*
 * Builds an enemy's clips from the poses and numbers of its style, anew at each read of a
 * property. Move, Idle, Cycle and Jump are the shared builders, also for the other moves of the
 * class, and each passes its name through Named. Most fighting moves start and end on Stance, so
 * one can follow another without a visible jump; the crowd's cycles and Loiters use poses of their
 * own.
 */
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

/// <summary>Every move of one <see cref="FightingStyle"/>. This file holds the waiting and the getting about.</summary>
public sealed partial class EnemyMoves(FightingStyle style)
{
    /// <summary>When a hop leaves the ground and when it lands, in seconds.</summary>
    public const float HopStart = 0.12f;
    /// <summary>
    /// With HopStart this leaves 0.46 seconds in the air, for each clip built by Jump.
    /// </summary>
    public const float HopLanding = 0.58f;

    public FightingStyle Style => style;

    public FigureClip Waiting => Idle("Waiting", Stance, 1.2f);

    /// <summary>
    /// The body sags 60% towards Winded, but the rear arm is put back to its place in the stance.
    /// </summary>
    public FigureClip WaitingHurt => Idle("WaitingHurt", Stance.Towards(Winded, 0.6f) with { RearArm = Stance.RearArm }, 1.6f);

    public FigureClip Squared => Idle("Squared", Stance, 1);

    /// <summary>Next to the hero, but under orders not to attack.</summary>
    public FigureClip Wary => Idle("Wary", Stance.Lean(2).Face(Mood.Calm), 0.7f);

    public FigureClip CrowdCheers => Cycle("CrowdCheers", 1, Cheer, Cheer.Dipped(2).RearHand(0.5f, 0.25f, 0.3f).Face(Mood.Shout),
        Cheer.Rise(0.35f), Cheer.Dipped(2).RearHand(0.5f, 0.25f, 0.3f));

    public FigureClip CrowdJeers => Cycle("CrowdJeers", 3, Akimbo.Face(Mood.Cocky), Akimbo.Dipped().Face(Mood.Cocky), Point, Point.Dipped(1.5f),
        Laugh, Laugh.Dipped(1.5f));

    public FigureClip CrowdShadowBoxes => Cycle("CrowdShadowBoxes", 2, Brawl, Brawl.Dipped(1.5f), Brawl, Brawl.Towards(Jab, 0.8f).Swell(), Brawl.Dipped(),
        Brawl.Towards(Cross, 0.6f).Swell(), Brawl, Brawl.Dipped(1.5f));

    /// <summary>
    /// Its length is twice the style's beat, so a style with a longer beat gloats more slowly.
    /// </summary>
    public FigureClip Gloats => Cycle("Gloats", 2 * style.Beat, Hooray.Dipped(2.5f).Hands(0.6f, 0.3f, 0.2f), Hooray.Rise(style.Spring),
        Hooray.Dipped(2.5f).Hands(0.6f, 0.3f, 0.2f), Cheer.Rise(style.Spring));

    /// <summary>Before the fight, while the hero rides in.</summary>
    public FigureClip Loiters => Idle("Loiters", style.IsArmed && style.Size != eEnemyType.LARGE ? Shouldered : Akimbo.Face(Mood.Cocky), 0.5f);

    /// <summary>
    /// Only a medium enemy beckons; the other sizes roar. It starts from Stand, not from Stance.
    /// </summary>
    public FigureClip Taunts => Move("Taunts", 1)
        .Key(0, Stand).Key(0.14f, Crouch, Ease.OutQuad).Key(0.3f, style.Size == eEnemyType.MEDIUM ? Beckon : Roar, Ease.OutBack)
        .Sound(0.2f, Sfx.EnemyTaunt(style.Size)).Tremble(0.7f).Key(1, Stance);

    /// <summary>
    /// TransitionEnd comes at 0.7, after the landing at 0.58 and before the clip ends at 0.8.
    /// </summary>
    public FigureClip Hop => Jump("Hop", Poses.Leap.Rise(4 * style.Spring)).Event(0.7f, nameof(Cue.TransitionEnd));

    /// <summary>Back to the waiting place, to make room for another attacker.</summary>
    public FigureClip Retreat => Move("Retreat", 0.55f)
        .Key(0, Stance).Key(0.2f, Poses.Leap.Lean(-12).Rise(2.2f * style.Spring), Ease.OutQuad).Key(0.38f, Stance.Sink(0.22f).Lean(26), Ease.InQuad)
        .Dust(0.38f).Key(0.55f, Stance);

    /// <summary>The skip from wherever an attack ended to where the enemy is to stand.</summary>
    public FigureClip Settle => Move("Settle", 0.42f)
        .Key(0, Stance).Key(0.14f, Stance.Towards(Poses.Leap, 0.5f).Rise(0.9f), Ease.OutQuad).Key(0.28f, Stance.Sink(0.12f), Ease.InQuad)
        .Sound(0.28f, Sfx.Step).Key(0.42f, Stance);

    /// <summary>
    /// The weapon appears at 0.22, just after the hand has reached its lowest pose at 0.18 and
    /// before it swings up at 0.4.
    /// </summary>
    public FigureClip Draw => Move("Draw", 0.7f)
        .Key(0, Stance).Key(0.18f, Brawl.Twist(-55).Look(10, -50).RearHand(0.1f, -0.5f, -0.7f).Face(Mood.Cocky))
        .Event(0.22f, nameof(Cue.ShowWeapon)).Sound(0.22f, Sfx.WeaponDraw)
        .Key(0.4f, Cheer.RearHand(0.4f, 0.7f, 0.3f).Weapon(0.1f, 1, 0).Face(Mood.Cocky), Ease.OutBack).Hold(0.48f).Key(0.7f, Stance);

    public FigureClip Dodge => Move("Dodge", 0.5f).Key(0, Stance).Key(0.1f, SwayBack, Ease.OutCubic).Hold(0.25f).Key(0.5f, Stance);

    /// <summary>
    /// The can must be created before it is thrown: it appears at the stoop, at 0.25, and leaves at
    /// 0.88, just before the Hurl pose is complete at 0.92.
    /// </summary>
    public FigureClip ThrowsCan => Move("ThrowsCan", 1.3f)
        .Key(0, Stance).Key(0.25f, Land).Event(0.25f, nameof(Cue.CreateProjectile)).Key(0.6f, Heave, Ease.OutBack).Tremble(0.8f)
        .Key(0.92f, Hurl, Ease.InCubic).Event(0.88f, nameof(Cue.ThrowGarbageCan)).Sound(0.82f, Sfx.SwingHeavy).Key(1.3f, Stance);

    private Pose Stance => style.Stance;

    private FigureClip Move(string name, float seconds) => new(Named(name), seconds);

    private FigureClip Idle(string name, Pose stance, float bounce) => FigureClip.Idle(Named(name), stance, style.Beat, bounce);

    private FigureClip Cycle(string name, float seconds, params Pose[] poses) => FigureClip.Cycle(Named(name), seconds, poses);

    /// <summary>
    /// "Hop" becomes "ArmedHop" or "EnemyHop". Size is not part of the name, so two armed styles
    /// give equal names.
    /// </summary>
    private string Named(string move) => (style.IsArmed ? "Armed" : "Enemy") + move;

    /// <summary>
    /// The top at 0.35 is the midpoint of HopStart and HopLanding: (0.12 + 0.58) / 2. It is a plain
    /// number, so it must be moved by hand if either constant changes, and the landing must stay
    /// below 0.8.
    /// </summary>
    private FigureClip Jump(string name, Pose top) => Move(name, 0.8f)
        .Key(0, Stance).Key(HopStart, Crouch, Ease.OutQuad).Sound(HopStart, Sfx.Jump)
        .Key(0.35f, top, Ease.OutQuad).Key(HopLanding, Stance.Towards(Land, 0.7f), Ease.InQuad).Dust(HopLanding).Key(0.8f, Stance);
}
