using static Brawler.Content.Posing.Poses;
using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

// The moves of a thug who lies in wait at the roadside of a bonus run and swings at Vud as he rides by.
public sealed partial class EnemyMoves
{
    /// <summary>From the start of the swing to the moment it would meet a rider level with him.</summary>
    public const float RoadsideContact = 0.2f;

    /// <summary>When a struck thug's back meets the pavement.</summary>
    private const float RoadsideLanding = 0.28f;

    public FigureClip RoadsideLurks => Idle("RoadsideLurks", Akimbo.Face(Mood.Cocky), 0.8f);

    /// <summary>He draws back and holds it, trembling, for as long as the rider takes to come.</summary>
    public FigureClip RoadsideWindUp => Move("RoadsideWindUp", HeldSeconds)
        .Key(0, Stance).Key(0.06f, Stance.Sink(0.12f).Lean(24), Ease.OutQuad).Key(0.22f, style.Cocked, Ease.OutBack)
        .Key(0.6f, Drawn).Tremble(HeldSeconds, 3).Sound(0, Sfx.EnemyTaunt(style.Size));

    /// <summary>The swing: only its blow's key tells the rules, which decide whether it lands.</summary>
    public FigureClip RoadsideStrike => Move("RoadsideStrike", RoadsideContact + Recovery)
        .Key(0, Drawn).Key(RoadsideContact / 2, style.Cocked.Lean(16), Ease.OutQuad).Key(RoadsideContact, style.Strike, Ease.InQuad)
        .Hold(RoadsideContact + 0.06f).Key(RoadsideContact + 0.2f, style.Through, Ease.OutQuad).Key(RoadsideContact + Recovery, Stance)
        .Sound(0, Sfx.EnemyAttack(style.Size)).Sound(RoadsideContact / 2, style.Swish)
        .Event(RoadsideContact, nameof(Cue.HitRoda), number: (int)eRodaGetHitType.NORMAL_GET_HIT);

    /// <summary>
    /// Struck first: the backhand lifts him off his feet and throws him down on his back on the pavement, where he skids and
    /// stays. He is down within a third of a second, as a thug floored in a fight is, so that no frame shows him hanging in the air.
    /// </summary>
    public FigureClip RoadsideKnockedDown => Move("RoadsideKnockedDown", 1.2f)
        .Key(0, HurtHigh).Key(0.12f, Flung.Flip(-60).Shift(0, 1.4f, -1.8f), Ease.OutQuad)
        .Key(RoadsideLanding, Crash.Flip(-100).Advance(-3.6f), Ease.InQuad)
        .Key(RoadsideLanding + 0.12f, (Crash with { Lying = 0.6f }).Flip(-90).Advance(-4.5f), Ease.OutQuad)
        .Key(RoadsideLanding + 0.26f, OnBack.Advance(-5), Ease.InQuad).Hold(1.2f)
        .Sound(0, Sfx.EnemyHurt(style.Size)).Effect(RoadsideLanding, HitEffects.Slam(ParentEffectEnemyRig.Stomach));
}
