/*
 * Runs the life of one KO icon drag: its start, its time limit and its end. StartDragProcess slows
 * the player's time and switches on the shake, the marks, the camera and the enemy bars, and
 * EndDragProcess undoes them. A drop, the countdown in OnUpdate and CancelDrag lead to that same
 * end, so anything added to the start needs its reverse there. RememberHome must have stored the
 * home position before the icon is first sent back to it.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// A KO icon. While it is dragged the fight runs in slow motion for a limited real time; dropped on a living enemy, it has
/// the hero execute him. Its position is in screen pixels, so it must be on a screen canvas.
/// </summary>
public sealed partial class UIDragExecuBtn : Component
{
    private const float FlyHomeSeconds = 0.2f;

    /// <summary>
    /// Offsets of the whole execution window around its home, which BtnJump cycles through during a
    /// drag.
    /// </summary>
    private static readonly Vector2[] Shake = [new(-2, 2), new(2, -2), new(0, 2), new(-2, -2), new(0, -2), new(2, 2)];

    internal Image executionImage = null!;
    internal Image remainingTimeImage = null!;
    internal SceneObject OutLineBG = null!;
    internal Color normalColor = Color.White;
    internal Color disabledColor = Color.White;

    private float remainingDraggingTime;
    private Tween? _flight;
    private Routine? _shake;

    /// <summary>The icon's anchored home, which unlike a screen position survives a resize.</summary>
    public Vector2 OriPosition { get; private set; }

    /// <summary>While set, the icon sticks to this object.</summary>
    public SceneObject? TutorialFollowObj { get; set; }

    public bool IsEffectivelyDragging { get; private set; }

    private static float DRAGGIN_TIME => QuillmooreParameter.Instance.UsingParam.ExecutionIconDragTimer;

    private static UiRect Window => UIExecution.Instance.win_Execu.Require<UiRect>();

    private UiRect Rect => Require<UiRect>();

    public void DoEnable()
    {
        executionImage.Color = normalColor;
        remainingTimeImage.Enabled = IsEffectivelyDragging;
        // Unhooks before hooking, so that enabling twice still leaves one subscription and each
        // pad event is handled once.
        StopHearingPad();
        HearPad();
    }

    public void DoDisable()
    {
        executionImage.Color = disabledColor;
        remainingTimeImage.Enabled = false;
        StopHearingPad();
    }

    public void StartDragProcess()
    {
        IsEffectivelyDragging = true;
        // Takes the present hand angles as the baseline, so the first frame of the drag brings no
        // jump.
        RememberHands();
        Timer.SetPlayerTimeScale(QuillmooreParameter.Instance.UsingParam.ExecutionDraggingTimeScale);
        UIExecution.Instance.ScaleBtn(false);
        // An icon grabbed again within 0.2 seconds of its release is still flying home, and the
        // tween would fight the drag.
        _flight?.Kill();
        StopRoutine(_shake);
        _shake = StartRoutine(BtnJump());
        PlayBeginDragEffect();
        CameraPanningInDragging.Get().Activate();
        remainingTimeImage.Enabled = true;
        OutLineBG.SetActive(false);
        remainingDraggingTime = DRAGGIN_TIME;
        Ui.Audio.PlayOneShot(Ui.FightSounds.KoButtonMoveEvent);
        LocatorManager.Get().DoDraggingExecutionTween();
        ForEachEnemy(static enemy => enemy.HPBarVisible(true));
        // The pad's cursor starts where the icon is, not where the last drag left it.
        preIconPosition = Transform.Position;
    }

    public void EndDragProcess()
    {
        // The shake may have left the window at any of its offsets; without this it would stay up
        // to 2 units off.
        Window.AnchoredPosition = UIExecution.Instance.OriParentWinPosition;
        IsEffectivelyDragging = false;
        BackToOriPos(FlyHomeSeconds);
        Timer.SetPlayerTimeScale(1);
        StopRoutine(_shake);
        PlayEndDragEffect();
        CameraPanningInDragging.Get().Deactivate();
        remainingTimeImage.Enabled = false;
        OutLineBG.SetActive(true);
        RestoreEnemyBars();
        Ui.Audio.PlayOneShot(Ui.FightSounds.KoButtonReturnEvent);
        LocatorManager.Get().ResetDraggingExecutionTween();
    }

    /// <summary>
    /// A duration of zero or less puts the icon home at once. An earlier flight is stopped first,
    /// so that two never pull at it.
    /// </summary>
    public void BackToOriPos(float duration)
    {
        _flight?.Kill();
        if (duration > 0)
        {
            _flight = Rect.TweenAnchoredPosition(OriPosition, duration);
        }
        else
        {
            Rect.AnchoredPosition = OriPosition;
        }

        UIExecution.Instance.ScaleBtn(true);
    }

    internal void RememberHome() => OriPosition = Rect.AnchoredPosition;

    /// <summary>Ends a drag that is under way. A hidden or disabled icon cannot time out, and would stay "dragging" for good.</summary>
    internal void CancelDrag()
    {
        // The guard lets callers cancel freely, with no sound or effect when nothing is dragged.
        if (IsEffectivelyDragging)
        {
            EndDragProcess();
        }
    }

    /// <summary>
    /// Closing cancels the drag before the object is switched off, and clears the marks even if
    /// there was none. Since the flag is then down, the icon goes straight home. Opening in the
    /// middle of a drag leaves it where the player holds it.
    /// </summary>
    internal void SetOpen(bool open)
    {
        if (!open)
        {
            CancelDrag();
            PlayEndDragEffect();
        }

        if (!IsEffectivelyDragging)
        {
            Rect.AnchoredPosition = OriPosition;
        }

        Owner.SetActive(open);
    }

    protected override void OnCreate()
    {
        if (Enabled)
        {
            DoEnable();
        }
    }

    protected override void OnUpdate()
    {
        if (IsEffectivelyDragging)
        {
            UpdateRemainingTime();
        }

        // Comes after the countdown and overrides the position set by a drag or a flight for as
        // long as the followed object exists.
        if (TutorialFollowObj.IsAlive())
        {
            Transform.Position = TutorialFollowObj.Transform.Position;
        }
    }

    /// <summary>
    /// The pad's events are static and would keep calling a destroyed icon if it stayed hooked.
    /// </summary>
    protected override void OnDestroy() => DoDisable();

    private static IEnumerator<Wait> BtnJump()
    {
        // Has no end of its own: StartDragProcess and EndDragProcess stop it through _shake.
        while (true)
        {
            foreach (Vector2 offset in Shake)
            {
                Window.AnchoredPosition = UIExecution.Instance.OriParentWinPosition + offset;
                yield return Wait.Seconds(0.001f);
            }
        }
    }

    private static void RestoreEnemyBars()
    {
        // A drag shows the bars of all living enemies. Afterwards they are hidden first, and then
        // the enemy in front gets his back.
        ForEachEnemy(static enemy => enemy.HPBarVisible(false));
        if (PrototypePhase4Manager.Instance.CurrentEnemyInA.OrNull() is { IsDead: false } inner)
        {
            inner.HPBarVisible(true);
            // The blocking icon returns only once he is past the entry into his block.
            if (inner.AM.GetBool(HashIDs.ToBlockingState) && !inner.AM.GetBool(HashIDs.IsInBlockingEnter))
            {
                inner.SetBlockingIconVisible(true);
            }
        }
    }

    private void UpdateRemainingTime()
    {
        // Counts real time, or the slow motion would stretch the limit. With a limit of 4 seconds
        // and 1 left, the image is filled to 0.25; the clamp covers the last frame, when the rest
        // may drop below zero.
        remainingDraggingTime -= Time.UnscaledDelta;
        remainingTimeImage.FillAmount = Scalar.Clamp01(remainingDraggingTime / DRAGGIN_TIME);
        if (remainingDraggingTime <= 0)
        {
            EndDragProcess();
        }
    }
}
