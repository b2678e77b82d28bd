/*
 * Starts the break from a swipe, a drag or a completed timed input. Swipes and drags meet in
 * DoBreakAtk, which asks the tutorial and then CanDoBreakAtk. A completed timed input goes
 * straight to StartBreakAttack with the enemy's own opening as its direction. StartBreakAttack
 * holds the enemy still and sets the hero's animator going.
 */
namespace Brawler.Game.Fight.Hero;

// Breaking an enemy's special attack. Each size of enemy is open from one direction.
public partial class Idle
{
    public static bool CanDoBreakAtk(eInputDirection direction)
    {
        if (BrickDetect.Instance.IsThrowBrickNow || Manager.SpeciakAttackEnemy is not { IsAbleToBeCounter: true } enemy)
        {
            return false;
        }

        // The three listed sizes demand their own direction, while other types accept any. A SMALL
        // enemy gives true for RIGHT and false for LEFT.
        return enemy.EnemyType is not (eEnemyType.SMALL or eEnemyType.MEDIUM or eEnemyType.LARGE) || direction == OpeningOf(enemy);
    }

    public void TimedInputProgressSuccessHandler(BaseIAWidget? widget)
    {
        if (Manager.SpeciakAttackEnemy is { } enemy)
        {
            StartBreakAttack(enemy, OpeningOf(enemy));
        }
        else
        {
            Log.Info("Can't find specialAttackEnemy");
        }
    }

    public void DoBreakAtk(eInputDirection direction)
    {
        NewTutorialMgr tutorial = NewTutorialMgr.Instance;
        // During this lesson the tutorial judges the direction first, and one it refuses ends here
        // without touching the fight.
        if (tutorial.CurrentState == eTutorialState.SPECIAL_ATK)
        {
            if (!tutorial.CanDoBreakAtk_Tutorial(direction))
            {
                return;
            }

            tutorial.TeachBreakSuccess();
        }

        if (!Manager.IsGameEnd && CanDoBreakAtk(direction))
        {
            Manager.CurrentEnemyInA?.Dodge();
            // CanDoBreakAtk has just matched a special attack enemy, which is why the null check
            // can be waived.
            StartBreakAttack(Manager.SpeciakAttackEnemy!, direction);
        }
    }

    public void OnSwipeUp(PokrinFinger finger) => DoBreakAtk(eInputDirection.UP);

    public void OnDragUp(PokrinFinger finger) => DoBreakAtk(eInputDirection.UP);

    public void OnSwipeLeft(PokrinFinger finger) => DoBreakAtk(eInputDirection.LEFT);

    public void OnDragLeft(PokrinFinger finger) => DoBreakAtk(eInputDirection.LEFT);

    public void OnDragRight(PokrinFinger finger) => DoBreakAtk(eInputDirection.RIGHT);

    /// <summary>
    /// UP is the answer for LARGE and also for types without an opening of their own.
    /// </summary>
    private static eInputDirection OpeningOf(EnemyCtrlPhase4 enemy) => enemy.EnemyType switch
    {
        eEnemyType.SMALL => eInputDirection.RIGHT,
        eEnemyType.MEDIUM => eInputDirection.LEFT,
        _ => eInputDirection.UP,
    };

    private void StartBreakAttack(EnemyCtrlPhase4 enemy, eInputDirection direction)
    {
        Manager.SetCurrentTargetEnemy(enemy);
        // Resume off holds the enemy in his clip while the hero comes in.
        enemy.AM.SetBool(HashIDs.Resume, false);
        DoFaceTargetInstantly(Place(eLocatorType.POSITION_A));
        // The direction is written before the bool that requests the break, so the request doesn't
        // go out with the direction of an earlier one.
        AM.SetInt(HashIDs.InputDirection, (int)direction);
        SetBool(HashIDs.ToBreakAtk, true);
        _controller.PlayerIdleTimer();
        enemy.StopNormalizedTimeEffect();
        enemy.SuccessfulTapEffect();
    }
}
