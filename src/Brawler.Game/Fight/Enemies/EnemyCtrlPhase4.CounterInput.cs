/*
 * Connects player input to SingleTapColliderButton in one of two modes, chosen by
 * Switches.TestUseSwipeToCounter. With the switch off, EnableColliderButtons subscribes to the tap
 * detectors, and the Activate and Deactivate methods turn those detectors on and off. With it on,
 * ActivateColliderButtons subscribes to finger drags and to the pad and motion events, and both
 * DisableColliderButtons and DeactivateColliderButtons unsubscribe. Pad bindings depend on the
 * enemy's place at the time, so after a change of place they must be cleared and made again.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The drags, sticks and gestures that ask for a counter. They are heard only while a wind-up keeps the buttons active.
public partial class EnemyCtrlPhase4
{
    /// <summary>
    /// Added to the tuned swipe distance, and the sum must be exceeded: with a tuned distance of
    /// 50, a swipe of 53 is still ignored.
    /// </summary>
    private const float DragSlackPixels = 3;

    /// <summary>The body and the head. Both colliders share one layer.</summary>
    internal SingleTapDetector[] colliderButtons = [];

    /// <summary>
    /// While set, this enemy's ControllerCounterMe does nothing. The flag is kept per enemy, so it
    /// does not hold back the counter of another one.
    /// </summary>
    private bool _skipParryOnceForParryA;

    public SingleTapDetector GetColliderButtons(int idx) => colliderButtons[idx];

    public void EnableColliderButtons()
    {
        if (Switches.TestUseSwipeToCounter)
        {
            return;
        }
        // Every call adds one more subscription per detector, so pair it with one
        // DisableColliderButtons call, or a single tap will counter twice.
        foreach (var button in colliderButtons)
        {
            button.SingleTapEvent += SingleTapColliderButton;
        }
    }

    public void DisableColliderButtons()
    {
        if (Switches.TestUseSwipeToCounter)
        {
            StopListeningForCounters();
            return;
        }
        foreach (var button in colliderButtons)
        {
            button.SingleTapEvent -= SingleTapColliderButton;
        }
    }

    /// <summary>Starts listening for a counter, as a wind-up begins.</summary>
    public void ActivateColliderButtons()
    {
        if (Switches.TestUseSwipeToCounter)
        {
            // Clearing first makes a repeated call harmless: the drag handler stays subscribed
            // once, and bindings from an earlier place are gone before new ones are made.
            StopListeningForCounters();
            PokrinTouch.OnFingerDrag += OnDrag;
            RegistControllerEvent();
            return;
        }
        foreach (var button in colliderButtons)
        {
            button.Activate();
        }
    }

    public void DeactivateColliderButtons()
    {
        if (Switches.TestUseSwipeToCounter)
        {
            StopListeningForCounters();
            return;
        }
        foreach (var button in colliderButtons)
        {
            button.Deactivate();
        }
    }

    /// <summary>Counters this enemy when a finger that has travelled far enough passes over it.</summary>
    public void OnDrag(PokrinFinger finger)
    {
        if (UIExecution.Instance.IsDragExecuBtn() || finger.IsOverGui || UILetterBox.Instance.IsLetterboxing
            || finger.SwipeDelta.Length() <= Tuning.testSwipeToCounterDistance + DragSlackPixels)
        {
            return;
        }
        // The mask keeps only the buttons' layer: layer 8 gives 1 << 8 = 256. The test inside is
        // still needed, since other colliders on that layer can be hit too.
        foreach (var hit in PhysicsWorld.RaycastAll(finger.GetRay(), float.PositiveInfinity, 1 << colliderButtons[0].Owner.Layer))
        {
            if (hit.Collider.Owner == colliderButtons[0].Owner || hit.Collider.Owner == colliderButtons[1].Owner)
            {
                SingleTapColliderButton();
                // Leaving at the first match keeps a ray that crosses both body and head from
                // countering twice.
                return;
            }
        }
    }

    /// <summary>Binds the stick direction and the gesture that belong to the place where this enemy stands now.</summary>
    public void RegistControllerEvent()
    {
        var motion = MotionController.Get();
        // The stick events gain a handler on each call, while the gestures are kept to one. Call
        // ClearControllerEvent first, as ActivateColliderButtons does through
        // StopListeningForCounters.
        if (EnemyInA == this)
        {
            GamepadController.OnCounterEnemyA += ControllerCounterMe;

            // First in line: the same gesture also counters the first waiting enemy.
            motion.LeftMove.Left = ControllerCounterMeInA + (motion.LeftMove.Left - ControllerCounterMeInA);
        }
        else if (Manager.arrEnemy[0] == this)
        {
            GamepadController.OnCounterEnemyB1 += ControllerCounterMe;
            BindOnce(ref motion.LeftMove.Left);
        }
        else if (Manager.arrEnemy[1] == this)
        {
            GamepadController.OnCounterEnemyB2 += ControllerCounterMe;
            BindOnce(ref motion.LeftMove.Up);
        }
        else if (Manager.arrEnemy[2] == this)
        {
            GamepadController.OnCounterEnemyB3 += ControllerCounterMe;
            BindOnce(ref motion.LeftMove.Up);
            BindOnce(ref motion.LeftMove.Right);
        }

        // Removing before adding leaves one entry, placed last. It also works on a null gesture,
        // where the removal gives null and the addition gives the handler alone.
        void BindOnce(ref Action? gesture) => gesture = gesture - ControllerCounterMe + ControllerCounterMe;
    }

    /// <summary>
    /// Takes the handlers off every place, not just the present one, because the enemy may have
    /// moved since they were bound. Removing a handler that is not there does nothing.
    /// </summary>
    public void ClearControllerEvent()
    {
        Action counter = ControllerCounterMe;
        GamepadController.OnCounterEnemyA -= counter;
        GamepadController.OnCounterEnemyB1 -= counter;
        GamepadController.OnCounterEnemyB2 -= counter;
        GamepadController.OnCounterEnemyB3 -= counter;

        var motion = MotionController.Get();
        motion.LeftMove.Left -= ControllerCounterMeInA;
        motion.LeftMove.Left -= counter;
        motion.LeftMove.Right -= counter;
        motion.LeftMove.Up -= counter;
        motion.LeftMove.Down -= counter;
    }

    public void ControllerCounterMe()
    {
        if (!_skipParryOnceForParryA && !UIPauseMenu.Instance.win_PauseMenu.ActiveSelf && !IsPadHoldingKOIcon)
        {
            SingleTapColliderButton();
        }
    }

    public void ControllerCounterMeInA()
    {
        if (IsPadHoldingKOIcon)
        {
            return;
        }
        // Set before the counter and lowered by a delayed call. Lowering it directly after the
        // counter would let ControllerCounterMe, if bound to the same gesture, counter this enemy
        // again.
        _skipParryOnceForParryA = true;
        SingleTapColliderButton();
        this.SetDelayCall(0, () => _skipParryOnceForParryA = false);
    }

    private static bool IsPadHoldingKOIcon => GamepadController.Get()?.GetInputController() is { HoldingKOIcon: true };

    private void StopListeningForCounters()
    {
        PokrinTouch.OnFingerDrag -= OnDrag;
        ClearControllerEvent();
    }
}
