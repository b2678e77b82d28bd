/*
 * Turns each accepted tap into animator parameters. Whether the hero touches the ground picks the
 * intro or the combo sequence, and Next hands out its current entry and moves on. The two
 * sequences keep separate positions, which both go back to the start when the state is entered.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Centred in front of the stunned boss: taps from the ground launch him, taps in the air run the combo.</summary>
public sealed class BossFightAttacking : BaseBossFightStateOfVud
{
    public static readonly int[] REGULAR_ATTACK_SEQUENCE = [0, 1, 2, 3, 4, 5];
    public static readonly int[] INTRO_ATTACK_SEQUENCE = [9, 10];

    private int _currentAttackIndex;
    private int _currentIntroAttackIndex;

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        _currentAttackIndex = _currentIntroAttackIndex = 0;
    }

    public override void TryDoAttack(PokrinFinger? finger)
    {
        if (!PreCheckIsAbleToTapAttack(finger))
        {
            return;
        }

        // A perfect flag still set in the animator keeps this tap perfect, even if it falls
        // outside the timing window.
        bool perfect = AM.GetBool(HashIDs.PerfectAttack) || _controller.IsPerfectAttackTiming;
        AM.SetBool(HashIDs.ToRegularAttack, true);
        AM.SetBool(HashIDs.PerfectAttack, perfect);
        int type = _controller.IsTouchedGround() ? Next(INTRO_ATTACK_SEQUENCE, ref _currentIntroAttackIndex) : Next(REGULAR_ATTACK_SEQUENCE, ref _currentAttackIndex);
        AM.SetInt(HashIDs.AttackType, type);
        if (perfect)
        {
            Chain.AddAttackBonusPoint(eAttackPointType.PERFECT_ATK);
            UIHitMessage.Get().ShowText(eHitMessage.PERFECT, true);
        }
    }

    private static int Next(int[] sequence, ref int index)
    {
        int type = sequence[index];
        // Wraps at the end: the intro gives 9, 10, 9 and so on, and the combo goes from 5 back to
        // 0.
        index = (index + 1) % sequence.Length;
        return type;
    }
}
