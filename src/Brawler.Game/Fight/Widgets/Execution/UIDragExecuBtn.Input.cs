/*
 * Feeds pointer, pad and motion input into one drag. Pointer callbacks store their position and
 * then call the same methods that the pad's events reach through HearPad: PickUp starts the drag,
 * ControllerHoldingKOIcon moves the icon and ControllerTriggerKO drops it, with TakesInput as the
 * common gate. GetInputPosition decides which device's position counts. Motion works apart from
 * these, by pushing the icon's transform in OnLateUpdate.
 */
namespace Brawler.Game.Fight.Widgets;

// Picking the icon up, moving it and dropping it, by pointer, by pad or by motion.
public sealed partial class UIDragExecuBtn : IBeginDrag, IDrag, IEndDrag
{
    /// <summary>How far a full stick moves the cursor in a frame, in canvas units: slower over an enemy, so that it is easy to stop there.</summary>
    private const float StickStep = 15;

    private const float StickStepOverEnemy = 10;

    private static readonly Vector2 MotionGain = new(2500, 2700);

    /// <summary>The pad's cursor, which moves on while the icon clings to an enemy.</summary>
    private Vector3 preIconPosition;

    private Vector2 _pointerPosition;
    private Vector3 _oldLeftJoyConAngle;
    private Vector3 _oldRightJoyConAngle;

    private static ControllerInputDriver Pad => GamepadController.Get().GetInputController();

    private static bool PadHasIcon => Pad.HoldingKOIcon || Pad.TriggerKO;

    /// <summary>
    /// Asked at every step, not just at pick-up: while it is false a drag neither moves nor drops,
    /// though its time limit goes on running.
    /// </summary>
    private bool TakesInput =>
        Enabled && Owner.IsActive && !BaseIAWidget.IsGamePaused && !UITutorial.Instance.grp_Msg.ActiveSelf
        && !SceneMenuMgr.Instance.DoubleTapToExecution && !SceneMenuMgr.Instance.ScribbleToExecution;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _pointerPosition = pointer.Position;
        PickUp();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pointerPosition = pointer.Position;
        ControllerHoldingKOIcon();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _pointerPosition = pointer.Position;
        ControllerTriggerKO();
    }

    /// <summary>With both icons open, the pad takes the first.</summary>
    public void ControllerActiveKO()
    {
        UIExecution window = UIExecution.Instance;
        bool both = PlayerCtrlPhase4.Instance.Enable2ndExecution && window.Have1stExecution && window.HaveStoredExecution;
        // Only the second icon stands back, and only while both are open; when it is the only one
        // open, it answers the pad.
        if (!both || Owner != window.btn_Execu_2nd)
        {
            // Seeds the pointer position with the icon's own place, so a step taken before the pad
            // counts as holding it doesn't jump to an old pointer position.
            _pointerPosition = Transform.Position.XY();
            PickUp();
        }
    }

    public void ControllerHoldingKOIcon()
    {
        if (IsEffectivelyDragging && TakesInput)
        {
            MoveTo(GetInputPosition());
        }
    }

    public void ControllerTriggerKO()
    {
        if (IsEffectivelyDragging && TakesInput)
        {
            DropAt(GetInputPosition());
        }
    }

    /// <summary>Where the icon is wanted. Each call is one step of the pad's cursor.</summary>
    public Vector3 GetInputPosition()
    {
        if (!PadHasIcon)
        {
            return _pointerPosition.WithZ(0);
        }

        if (!IsUsingStickDragKOIcon())
        {
            // With the stick at rest the icon stays put, whether it clings to an enemy or was
            // moved there by motion.
            return Transform.Position;
        }

        // With a DesignScale of 2, a full push to the right moves the cursor 30 pixels, or 20
        // while an enemy is marked.
        Vector3 step = Pad.KOIconStickVector * Canvas.DesignScale * (currentDragOnEnemy.IsAlive() ? StickStepOverEnemy : StickStep);
        // The clamped value is stored as well as returned, so pushing against a screen edge builds
        // up no distance that must be undone.
        return preIconPosition = Vector3.Clamp(preIconPosition + step, Vector3.Zero, new Vector3(Screen.Width, Screen.Height, 0));
    }

    public bool IsUsingStickDragKOIcon() => Pad.KOIconStickVector != Vector3.Zero;

    protected override void OnLateUpdate()
    {
        MotionController motion = MotionController.Get();
        // The hand that turns faster steers; the other is ignored for this frame.
        bool left = motion.LeftJoyConAngularVelocity.Length() > motion.RightJoyConAngularVelocity.Length();
        Vector3 turn = left ? motion.LeftJoyConAngle - _oldLeftJoyConAngle : motion.RightJoyConAngle - _oldRightJoyConAngle;
        if (IsEffectivelyDragging && turn != Vector3.Zero)
        {
            // By the default method a turn of 0.01 about X gives a move of (0, 0.01), which the
            // gain makes 27 pixels upward.
            Vector2 move = motion.IsDefaultMethod ? new Vector2(-turn.Y / 1.5f - turn.Z, turn.X) : new Vector2(turn.X, turn.Z);
            Transform.Position += (move * MotionGain).WithZ(0);
        }

        // Done every frame, dragging or not, so that a turn is one frame's change and not all
        // movement since the last drag.
        RememberHands();
    }

    private void PickUp()
    {
        // Refused while the hero is still executing someone, so a second execution can't be aimed
        // over the first.
        if (TakesInput && !PlayerCtrlPhase4.Instance.IsInState<VudExecution>())
        {
            StartDragProcess();
        }
    }

    private void RememberHands()
    {
        _oldLeftJoyConAngle = MotionController.Get().LeftJoyConAngle;
        _oldRightJoyConAngle = MotionController.Get().RightJoyConAngle;
    }

    private void HearPad()
    {
        GamepadController.OnKOIconSelect += ControllerActiveKO;
        GamepadController.OnHoldingKOIcon += ControllerHoldingKOIcon;
        GamepadController.OnKOTrigger += ControllerTriggerKO;
    }

    private void StopHearingPad()
    {
        GamepadController.OnKOIconSelect -= ControllerActiveKO;
        GamepadController.OnHoldingKOIcon -= ControllerHoldingKOIcon;
        GamepadController.OnKOTrigger -= ControllerTriggerKO;
    }
}
