/*
 * Turns gestures into animator parameters and keeps the hero facing the engaged enemy. Who is
 * engaged is held by the level manager, not here: a counter changes it through
 * SetCurrentAttackEnemy, and the facing step and the hit handler read it back. Hits arrive
 * separately, through the action events subscribed to in OnCreate.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// The battle ring's hero: a tap is a light blow and a sideways swipe a heavy one, the two alternating their type; a swipe
/// up (or any other gesture while he acts) counters the enemy that is winding up.
/// </summary>
public sealed class PlayerActionController_br : Component, IScreenGestureHandler
{
    internal Animator? _animator;
    internal ActionEventManager? _actionEvents;
    internal int _attackType;

    public Animator? Animator => _animator;

    public int AttackType => _attackType;

    /// <summary>The type that follows: 1, 0, 1, ...</summary>
    public static int NextAttackType(int attackType) => attackType + 1 >= 2 ? 0 : attackType + 1;

    public void HandlePlayerInput(ScreenGestures gesture)
    {
        if (_animator is not { } animator)
        {
            return;
        }

        bool acting = animator.CurrentState().TagHash == HashIDs.ActingTag;
        if (gesture is ScreenGestures.SwipeLeft or ScreenGestures.SwipeRight or ScreenGestures.Tap)
        {
            // Light and heavy blows share this counter: from 0, tap, swipe, tap gives light 1,
            // heavy 0, light 1.
            _attackType = NextAttackType(_attackType);
            animator.SetInt(HashIDs.AttackType, _attackType);
            animator.SetBool(HashIDs.AttackHeavy, gesture != ScreenGestures.Tap);
            animator.SetTrigger(HashIDs.AttackTrigger);
        }
        else if (gesture == ScreenGestures.SwipeUp || acting)
        {
            // This lookup also changes the enemy: its wind-up routine stops and its attack and
            // combat flags are cleared. With nobody winding up, the gesture ends here and the
            // facing stays as it was.
            if (PrototypeBattleRingLevelManager.GetNextPrepareAttackEnemy() is not { } enemy)
            {
                return;
            }

            PrototypeBattleRingLevelManager.SetCurrentAttackEnemy(enemy);
            // The animator gets the enemy's size, 0 to 2, while _attackType is untouched, so the
            // next blow carries on the alternation.
            animator.SetInt(HashIDs.AttackType, (int)enemy.EnemyType);
            animator.SetTrigger(HashIDs.CounterTrigger);
            // The lookup cleared this flag; set again, it lets SetCurrentAttackEnemy send this
            // enemy home once another is engaged.
            enemy.Animator?.SetBool(HashIDs.IsInCombat, true);
            enemy.Animator?.SetBool(HashIDs.ActingTag, true);
        }

        if (Get<TargetFacing>() is { } facing && PrototypeBattleRingLevelManager.CurrentAttackEnemy is { } engaged)
        {
            facing.SetTarget(engaged.Transform);
        }
    }

    protected override void OnCreate()
    {
        if (_actionEvents is { } events)
        {
            events.hitCurrentEnemyInsideCallback += HitEnemyInsideHandler;
        }
    }

    protected override void OnStart() => _animator?.SetBool(HashIDs.IsInCombat, true);

    protected override void OnDestroy()
    {
        if (_actionEvents is { } events)
        {
            events.hitCurrentEnemyInsideCallback -= HitEnemyInsideHandler;
        }
    }

    /// <summary>
    /// Strikes whoever is engaged when the clip event fires, which may differ from when the blow
    /// began.
    /// </summary>
    private void HitEnemyInsideHandler(Animator sourceAnimator, ClipEvent animationEvent) =>
        PrototypeBattleRingLevelManager.CurrentAttackEnemy?.Animator?.SetTrigger(HashIDs.IsHitToInsideTrigger);
}
