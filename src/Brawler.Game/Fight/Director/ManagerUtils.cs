/*
 * Picks the kind of the next attack by drawing a number between zero and the sum of the weights
 * and finding the band it falls in, so the weights need not add up to one.
 */
namespace Brawler.Game.Fight;

/// <summary>Weighted draws of the next attack's kind.</summary>
public static class ManagerUtils
{
    private const string MultiAttacksOnlyStage = "StageF003";

    public static EnemyAttackType RandomDecide(float regularProb, float multiProb) =>
        Rng.Play.Range(0f, regularProb + multiProb) <= regularProb ? EnemyAttackType.REGULAR_ATTACK : EnemyAttackType.MULTI_ATTACK;

    public static EnemyAttackType RandomDecide(float regularProb, float multiProb, float specialProb)
    {
        float draw = Rng.Play.Range(0f, regularProb + multiProb + specialProb);
        if (Fighting.StageId == MultiAttacksOnlyStage)
        {
            return EnemyAttackType.MULTI_ATTACK;
        }

        // With weights 2, 1 and 1, a draw up to 2 is regular, up to 3 multi, and above that
        // special.
        if (draw <= regularProb)
        {
            return EnemyAttackType.REGULAR_ATTACK;
        }

        return draw <= regularProb + multiProb ? EnemyAttackType.MULTI_ATTACK : EnemyAttackType.SPECIAL_ATTACK;
    }
}
