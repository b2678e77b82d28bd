using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Enemies;

/// <summary>How one size of enemy carries itself, armed or not. All its moves are built round these few poses.</summary>
/// <param name="Cocked">The top of the wind-up: the silhouette that tells the player to counter.</param>
/// <param name="Shortfall">How far short of the hero the fist stops when the blow lands. Weapons do the rest of the reaching.</param>
/// <param name="Beat">Seconds to a bob of the idle.</param>
/// <param name="Spring">How high it jumps, against a medium enemy's 1.</param>
public sealed record FightingStyle(
    eEnemyType Size, bool IsArmed, Pose Stance, Pose Cocked, Pose Strike, Pose Through, Pose Guarded,
    float Shortfall, eRodaGetHitType Blow, string Swish, float Beat, float Spring)
{
    public Physique Body => EnemyModel.PhysiqueOf(Size);

    /// <summary>How far ahead the fist is when the blow lands.</summary>
    public float Contact => Scenes.FightLayout.Gap - Shortfall;

    /// <summary>The instant that a plain blow lands.</summary>
    public Pose Landing => Strike.Reaching(Contact);

    public static FightingStyle Of(eEnemyType size, bool armed) => (size, armed) switch
    {
        (eEnemyType.SMALL, false) => new(
            size, armed, Brawl.Lean(18), WindUp.RearHand(0.5f, 0.7f, -0.7f).Swell(1, 1.6f), Cross.RearHand(-0.1f, 0.6f, 1.15f).Rise(1.4f),
            CrossThrough, Block, 0.8f, eRodaGetHitType.JAB, Sfx.SwingLight, 0.4f, 1.3f),
        (eEnemyType.SMALL, true) => new(
            size, armed, Armed.Lean(18), WindUp.RearHand(0.5f, 0.75f, -0.5f), Swing.RearHand(0, 0.4f, 1).Rise(1.4f),
            SwingThrough, WeaponBlock, 1.6f, eRodaGetHitType.SLASH_DOWN, Sfx.SwingWeapon, 0.4f, 1.3f),
        (eEnemyType.LARGE, false) => new(
            size, armed, Brawl.Lean(8).Hands(0.3f, -0.5f, 0.35f), WindUpHigh.Hands(0.25f, 0.95f, -0.15f), Smash,
            Smash.Lean(54).Hands(-0.05f, -0.6f, 0.6f).Swell(), Block, 0.4f, eRodaGetHitType.STRONG_SLAM_DOWN, Sfx.SwingHeavy, 0.667f, 0.6f),
        (eEnemyType.LARGE, true) => new(
            size, armed, Shielded.Lean(8).LeadHand(0.3f, -0.5f, 0.35f), WindUp.RearHand(0.4f, 0.7f, -0.35f).Weapon(0, 1, -0.3f).Swell(),
            Cross.RearHand(-0.15f, -0.1f, 0.9f).Weapon(0, 1, 0).Swell(), CrossThrough.RearHand(-0.2f, -0.45f, 0.6f).Weapon(0, 1, 0.3f),
            ShieldBlock.Twist(-12).RearHand(0.12f, -0.18f, 0.55f).Advance(-1.6f), 0.8f, eRodaGetHitType.GET_HIT_BLOCKING_LRG, Sfx.SwingHeavy, 0.667f, 0.6f),
        (_, false) => new(
            size, armed, Brawl, WindUp.RearHand(0.45f, 0.65f, -0.7f).Swell(1, 1.45f), Cross.RearHand(-0.12f, 0.15f, 1.2f), CrossThrough, Block,
            0.7f, size == eEnemyType.Plankel ? eRodaGetHitType.GET_HIT_PLANKEL : eRodaGetHitType.NORMAL_GET_HIT, Sfx.SwingHeavy, 0.5f, 1),
        (_, true) => new(
            size, armed, Armed, WindUp, Swing, SwingThrough, WeaponBlock, 2.2f, eRodaGetHitType.SLASH_ACCROSS, Sfx.SwingWeapon, 0.5f, 1),
    };
}
