/*
 * Builds clips that are chained by one pose: GuardUp ends on style.Guarded, Guarding idles in it,
 * and GuardStrike and GuardPush both start from it and return to it, so they can follow one
 * another without a jump. GuardBroken alone leaves the guard and ends on Stagger.
 */
using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

// The guard of an armed enemy, and its two ways of striking back.
public sealed partial class EnemyMoves
{
    public FigureClip GuardUp => Move("GuardUp", 0.3f)
        .Key(0, Stance).Key(0.08f, style.Guarded.Lean(-8).Sink(-0.1f), Ease.OutQuad).Key(0.3f, style.Guarded, Ease.OutBack)
        .Sound(0, Sfx.WeaponDraw).Event(0.12f, nameof(Cue.ActiveBlockingIcon));

    public FigureClip Guarding => Idle("Guarding", style.Guarded, 0.6f);

    /// <summary>
    /// The hit window runs from 0.3 to 0.6 and has to enclose the blow at 0.44. BlockingAtkDamage
    /// is handed to the blow as its own cue.
    /// </summary>
    public FigureClip GuardStrike => Move("GuardStrike", 0.9f)
        .Key(0, style.Guarded).Key(0.2f, style.Cocked, Ease.OutBack).Key(0.34f, Drawn).Key(0.44f, style.Landing, Ease.InQuad).Hold(0.5f)
        .Key(0.62f, style.Through.Reaching(style.Contact - 0.9f), Ease.OutQuad).Key(0.9f, style.Guarded)
        .Sound(0.3f, Sfx.EnemyAttack(style.Size)).Sound(0.36f, style.Swish)
        .Event(0.3f, nameof(Cue.OpenValidHitWindow)).Event(0.6f, nameof(Cue.CloseValidHitWindow))
        .Blow(0.44f, style.Blow, nameof(Cue.BlockingAtkDamage));

    /// <summary>
    /// Pose, sound, shake and both cues meet at 0.16, so retiming the push means moving them
    /// together.
    /// </summary>
    public FigureClip GuardPush => Move("GuardPush", 0.6f)
        .Key(0, style.Guarded).Key(0.08f, style.Guarded.Sink(0.12f).Lean(-6), Ease.OutQuad)
        .Key(0.16f, (Push with { RearArm = style.Guarded.RearArm }).RearHand(0, 0, 0.95f).Reaching(Scenes.FightLayout.Gap - 1), Ease.InQuad).Hold(0.26f).Key(0.6f, style.Guarded)
        .Sound(0.04f, Sfx.EnemyAttack(style.Size)).Sound(0.16f, Sfx.HitHeavy).Shake(0.16f, 0.3f)
        .Event(0.16f, nameof(Cue.EnemyPushStart)).Event(0.16f, nameof(Cue.BlockingPushDamage));

    public FigureClip GuardBroken
    {
        get
        {
            // The first key is already 60% of the way to Deflected, because the blow has landed
            // when the clip starts.
            var clip = Move("GuardBroken", 0.6f)
                .Key(0, style.Guarded.Towards(Deflected, 0.6f)).Key(0.1f, Deflected.Hands(0.6f, 0.6f, -0.1f).Advance(-1.5f), Ease.OutCubic)
                .Key(0.35f, Startled.Advance(-1.2f)).Key(0.6f, Stagger).Shake(0, 0.4f).Sound(0.05f, Sfx.EnemyHurt(style.Size));
            // Each size adds its own breaking sound at 0; the small one also swaps its bottle at
            // that moment.
            return style.Size switch
            {
                eEnemyType.SMALL => clip.Sound(0, Sfx.BreakGlass).Event(0, nameof(Cue.HideBottleAndSwitchToDummy)),
                eEnemyType.LARGE => clip.Sound(0, Sfx.BreakMetal),
                _ => clip.Sound(0, Sfx.BreakWood),
            };
        }
    }
}
