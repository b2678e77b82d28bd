using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

// Regular and special attacks. The wind-ups snap into their pose and then only creep, so that they read for their whole length.
public sealed partial class EnemyMoves
{
    /// <summary>The seconds that a player has to counter, at a wind-up speed of 1.</summary>
    public const float OuterWindUpSeconds = 1.15f;
    public const float InnerWindUpSeconds = 0.95f;

    public const float OuterContact = 0.2f;
    public const float SpecialRunUp = 0.45f;

    /// <summary>A wind-up's clip goes on holding its pose: timers that fall back on its length must not cut a slowed one short.</summary>
    public const float HeldSeconds = 4;

    /// <summary>It opens the counter window itself, for the waves against a drunk hero, which catch enemies still on their way back.</summary>
    public FigureClip OuterWindUp => WindsUp("OuterWindUp", OuterWindUpSeconds)
        .Event(0, nameof(Cue.SetEnableToBeCounter))
        .Event(OuterWindUpSeconds, nameof(Cue.RegularWindUpB_End));

    public FigureClip InnerWindUp => WindsUp("InnerWindUp", InnerWindUpSeconds)
        .Event(0, nameof(Cue.SetEnableToBeCounter))
        .Event(InnerWindUpSeconds, nameof(Cue.SetDisableToBeCounter))
        .Event(InnerWindUpSeconds, nameof(Cue.RegularWindUpA_End));

    public FigureClip OuterStrike => Strikes("OuterStrike", OuterContact, style.Cocked.Lean(16).Rise(1.2f * style.Spring))
        .Blow(OuterContact, style.Blow).Event(OuterContact + Recovery, nameof(Cue.RegularAttackB_End));

    public FigureClip InnerStrike => Strikes("InnerStrike", 0.14f, Drawn)
        .Blow(0.14f, style.Blow).Event(0.14f + Recovery, nameof(Cue.RegularAttack_End));

    /// <summary>The blow of the second of a pair, on a hero who is still busy with the first.</summary>
    public FigureClip FreeBlow => Strikes("FreeBlow", 0.25f, Poses.Leap.Towards(style.Cocked, 0.7f).Rise(2.4f * style.Spring))
        .Event(0.25f, nameof(Cue.ReduceRodaHpProcess)).Event(0.25f, nameof(Cue.OnVudHit), asset: HitEffects.HeroStruckHard).Sound(0.25f, Sfx.HitHeavy);

    /// <summary>The run-up, and then the pose in which the enemy waits for the swipe. It never loops: its key opens the pattern.</summary>
    public FigureClip SpecialWindUp => Move("SpecialWindUp", HeldSeconds)
        .Key(0, Stance).Key(0.08f, Crouch, Ease.OutQuad).Sound(0, Sfx.SpecialWindUp).Sound(0.05f, Sfx.EnemyTaunt(style.Size))
        .Key(0.26f, Poses.Leap.Rise(2.5f * style.Spring), Ease.OutQuad).Key(SpecialRunUp, Land, Ease.InQuad).Dust(SpecialRunUp)
        .Event(SpecialRunUp, nameof(Cue.Test_SetGoal), nameof(eLocatorType.POSITION_A))
        .Event(0.55f, nameof(Cue.SetEnableToBeCounter)).Event(0.55f, nameof(Cue.PlayReadyToInteractiveHint))
        .Key(0.7f, SpecialPose, Ease.OutBack).Tremble(HeldSeconds, 4);

    public FigureClip SpecialStrike
    {
        get
        {
            var (flight, blow, type) = style.Size switch
            {
                eEnemyType.SMALL => (Tuck.Flip(180).Rise(4), FlyingKick.Rise(2.2f).Flip(360), eRodaGetHitType.SPECIAL_GET_HIT_SML),
                eEnemyType.LARGE => (WindUpHigh.Rise(3.5f), Smash, eRodaGetHitType.SPECIAL_GET_HIT_LRG),
                _ => (Run, Uppercut, eRodaGetHitType.SPECIAL_GET_HIT_MED),
            };
            float turned = blow.Tumble.X;
            return Move("SpecialStrike", 0.9f)
                .Key(0, SpecialPose).Key(0.14f, flight, Ease.OutQuad).Key(0.26f, blow.Reaching(Scenes.FightLayout.Gap - 0.6f), Ease.InQuad).Hold(0.36f)
                .Key(0.56f, Land.Flip(turned), Ease.InQuad).Key(0.9f, Stance.Flip(turned))
                .Sound(0, Sfx.EnemyAttack(style.Size)).Sound(0.1f, Sfx.SwingSpin).Event(0, nameof(Cue.SetDisableToBeCounter))
                .Blow(0.26f, type).Shake(0.26f, 0.5f).Event(0.36f, nameof(Cue.TryAddDebuffOnPlayer)).Event(0.8f, nameof(Cue.SpecialAtkEnd));
        }
    }

    private static float Recovery => 0.46f;

    /// <summary>The wind-up at its very tightest, just before the blow.</summary>
    private Pose Drawn => style.Cocked.Sink(0.1f).Lean(style.Cocked.Trunk.X - 8).Twist(style.Cocked.Trunk.Y - 10).Face(Mood.Shout);

    private Pose SpecialPose => style.Size switch
    {
        eEnemyType.SMALL => Crouch.Hands(0.5f, 0.3f, -0.7f).Swell(1.3f, 1.3f).Face(Mood.Shout),
        eEnemyType.LARGE => Roar.Hands(0.45f, 0.85f, 0).Swell(1.25f, 1.25f),
        _ => Charge.Swell(1, 1.6f),
    };

    private FigureClip WindsUp(string name, float seconds) => Move(name, HeldSeconds)
        .Key(0, Stance).Key(0.06f, Stance.Sink(0.12f).Lean(24), Ease.OutQuad).Key(0.22f, style.Cocked, Ease.OutBack)
        .Key(seconds - 0.3f, Drawn).Tremble(seconds + 0.5f, 3).Warns(seconds);

    private FigureClip Strikes(string name, float contact, Pose onTheWay) => Move(name, contact + Recovery)
        .Key(0, Drawn).Key(contact / 2, onTheWay, Ease.OutQuad).Key(contact, style.Landing, Ease.InQuad).Hold(contact + 0.06f)
        .Key(contact + 0.2f, style.Through.Reaching(style.Contact - 0.9f), Ease.OutQuad).Key(contact + Recovery, Stance)
        .Sound(0, Sfx.EnemyAttack(style.Size)).Sound(contact / 2, style.Swish);
}
