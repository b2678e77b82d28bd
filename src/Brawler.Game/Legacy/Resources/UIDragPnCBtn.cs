/*
 * Runs one drag from press to drop or time-out, and also takes a plain click as a way to open the
 * pattern. StartDragProcess sets up everything a drag changes and EndDragProcess takes it back;
 * OnEndDrag and UpdateRemainingTime both end there. In between, OnDrag moves the icon and shifts
 * the highlight to the enemy found by GetRaycastHitEnemyOnMouse. The flag isEffectivelyDragging
 * ties these together: once time has run out, later events of the same drag are ignored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brawler.Game.Legacy;

/// <summary>
/// The push-and-counter icon. Dragging it slows the fight to a tenth, pans the camera and outlines the enemies; dropped on
/// the living enemy in front, it opens his timed-input pattern. A drag lasts at most two seconds of real time.
/// </summary>
public sealed class UIDragPnCBtn : Component, IBeginDrag, IDrag, IEndDrag
{
    private const float AimRange = 1000f;
    private const float DragTimeScale = 0.1f;
    private const float FlyHomeSeconds = 0.2f;
    /// <summary>
    /// Offsets from the parent's resting place, not steps from one to the next.
    /// </summary>
    private static readonly Vector3[] Shake = [new(-2, 2, 0), new(2, -2, 0), new(0, 2, 0), new(-2, -2, 0), new(0, -2, 0), new(2, 2, 0)];

    internal Image executionImage = null!;
    internal Image remainingTimeImage = null!;
    internal Color normalColor = Color.White;
    internal Color disabledColor = Color.White;

    private Button? button;
    private Tween? _flight;
    private Routine? _shake;
    /// <summary>
    /// The parent being shaken, or null when nothing is; _shakeHome has meaning only while this is
    /// set.
    /// </summary>
    private Transform? _shaken;
    private Vector3 _shakeHome;

    /// <summary>
    /// In real seconds. It is also the divisor for the remaining-time picture.
    /// </summary>
    public float DRAGGIN_TIME { get; set; } = 2f;

    /// <summary>
    /// World position to which the icon flies back when a drag ends.
    /// </summary>
    public Vector3 OriPosition { get; private set; }

    public EnemyCtrlPhase4? currentDragOnEnemy { get; private set; }

    public float remainingDraggingTime { get; private set; }

    /// <summary>
    /// Goes false at the drop or the time-out. The pointer may still be down after a time-out, so
    /// this is not the same as being pressed.
    /// </summary>
    public bool isEffectivelyDragging { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        OriPosition = Transform.Position;
        StartDragProcess();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isEffectivelyDragging)
        {
            return;
        }

        Transform.Position = pointer.Position.WithZ(0);
        // The returned bool is ignored on purpose of the null check below: a dead enemy in front
        // still comes out through the parameter, and counts as being pointed at.
        GetRaycastHitEnemyOnMouse(pointer.Position, out EnemyCtrlPhase4? enemy);
        if (enemy is null)
        {
            // The pointer has left him, so he goes back to the plain outline that all living
            // enemies got when the drag began.
            if (currentDragOnEnemy.IsAlive())
            {
                Outline(currentDragOnEnemy).PlaySimpleForward();
            }

            currentDragOnEnemy = null;
        }
        else if (enemy == currentDragOnEnemy)
        {
            // Still on the same enemy: the highlight is held at full instead of being played from
            // the start on each move.
            Highlight(enemy).SetProgressValue(1);
        }
        else
        {
            if (currentDragOnEnemy.IsAlive())
            {
                Outline(currentDragOnEnemy).PlaySimpleForward();
            }

            currentDragOnEnemy = enemy;
            Highlight(enemy).PlaySimpleForward();
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isEffectivelyDragging)
        {
            return;
        }

        if (GetRaycastHitEnemyOnMouse(pointer.Position, out EnemyCtrlPhase4? enemy))
        {
            enemy.OpenTIAPattern();
            // Makes the place of the drop the new home, so the flight in EndDragProcess leaves the
            // icon where it is. After a miss it flies back to where the drag began. This has to
            // come before that call.
            OriPosition = Transform.Position;
        }

        EndDragProcess();
    }

    public void StartDragProcess()
    {
        isEffectivelyDragging = true;
        Manager.EnableSlowMotion(this, DragTimeScale);
        // Puts the parent back before a new shake begins, since ShakeParent takes the parent's
        // current place as its home.
        StopShake();
        _shake = StartRoutine(ShakeParent());
        PlayBeginDragEffect();
        CameraPanningInDragging.Get().OrNull()?.Activate();
        // This also starts the countdown: OnUpdate runs it only while the picture is enabled.
        remainingTimeImage.Enabled = true;
        remainingDraggingTime = DRAGGIN_TIME;
    }

    public void EndDragProcess()
    {
        // Cleared so that drag events arriving after a time-out do nothing.
        isEffectivelyDragging = false;
        BackToOriPos(FlyHomeSeconds);
        Manager.DisableSlowMotion(this);
        StopShake();
        PlayEndDragEffect();
        CameraPanningInDragging.Get().OrNull()?.Deactivate();
        remainingTimeImage.Enabled = false;
    }

    /// <summary>
    /// Kills a flight under way first, so that two tweens never pull at the icon. A duration of
    /// zero or less moves it at once.
    /// </summary>
    public void BackToOriPos(float duration)
    {
        _flight?.Kill();
        _flight = null;
        if (duration > 0)
        {
            _flight = Transform.TweenPosition(OriPosition, duration);
        }
        else
        {
            Transform.Position = OriPosition;
        }
    }

    public void PlayBeginDragEffect() => ForEachEnemy(static enemy => Outline(enemy).PlaySimpleForward());

    public void PlayEndDragEffect()
    {
        BlackCornerEffect.Hide();
        ForEachEnemy(static enemy =>
        {
            Outline(enemy).ResetMaterial();
            Highlight(enemy).ResetMaterial();
        });
    }

    /// <summary>
    /// Uses unscaled time, because the drag itself slows the game's clock. Of 2 seconds, 0.5 used
    /// up leaves a fill of 1.5 / 2 = 0.75.
    /// </summary>
    public void UpdateRemainingTime()
    {
        remainingDraggingTime -= Time.UnscaledDelta;
        remainingTimeImage.FillAmount = Scalar.Clamp01(remainingDraggingTime / DRAGGIN_TIME);
        if (remainingDraggingTime <= 0)
        {
            EndDragProcess();
        }
    }

    public void ClickIcon(SceneObject btn)
    {
        if (Manager.CurrentEnemyInA.IsAlive())
        {
            Manager.CurrentEnemyInA.OpenTIAPattern();
        }
    }

    /// <summary>The enemy in front, when the pointer's ray meets his body or head first among the enemies it meets.</summary>
    public bool GetRaycastHitEnemyOnMouse(Vector2 screenPoint, [NotNullWhen(true)] out EnemyCtrlPhase4? hittedEnemy)
    {
        hittedEnemy = null;
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var ray = new Ray(camera.Transform.Position, camera.ScreenToRay(screenPoint).Direction);
        // Hits that are not the body or head of the enemy in front are passed over, so scenery and
        // other enemies do not block him.
        foreach (RayHit hit in PhysicsWorld.RaycastAll(ray, AimRange))
        {
            bool isFlesh = hit.Collider.Name.StartsWith("BodyCollider", StringComparison.Ordinal)
                || hit.Collider.Name.StartsWith("HeadCollider", StringComparison.Ordinal);
            if (isFlesh && hit.Collider.GetInParent<EnemyCtrlPhase4>() is { Owner.Tag: "EnemyNPC" } enemy
                && enemy == Manager.CurrentEnemyInA)
            {
                hittedEnemy = enemy;
                // For a dead enemy the result is false although the parameter is set; callers that
                // need a living one must go by the result.
                return !enemy.IsDead && !enemy.EnemyHPCtrl.IsDead();
            }
        }

        return false;
    }

    protected override void OnStart()
    {
        button = Get<Button>();
        remainingTimeImage.Enabled = false;
        OriPosition = Transform.Position;
    }

    protected override void OnEnable()
    {
        executionImage.Color = normalColor;
        remainingTimeImage.Enabled = false;
        // Looked up here rather than read from the field, which OnStart may not have filled yet.
        if (Get<Button>() is { } clickable)
        {
            clickable.Clicked += ClickSelf;
        }
    }

    /// <summary>
    /// Clears the listeners so that enabling again does not leave ClickSelf subscribed twice.
    /// </summary>
    protected override void OnDisable()
    {
        executionImage.Color = disabledColor;
        remainingTimeImage.Enabled = false;
        (button ?? Get<Button>())?.ClearListeners();
    }

    protected override void OnUpdate()
    {
        if (remainingTimeImage.Enabled)
        {
            UpdateRemainingTime();
        }
    }

    private static MaterialEffect Outline(EnemyCtrlPhase4 enemy) => enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST);

    private static MaterialEffect Highlight(EnemyCtrlPhase4 enemy) => enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST);

    /// <summary>
    /// Dead enemies are skipped, so effects are neither played nor reset on them.
    /// </summary>
    private static void ForEachEnemy(Action<EnemyCtrlPhase4> action)
    {
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            if (enemy.IsAlive())
            {
                action(enemy);
            }
        }
    }

    private void ClickSelf() => ClickIcon(Owner);

    /// <summary>
    /// Safe to call when nothing shakes: the parent is put back only if a shake had recorded its
    /// home.
    /// </summary>
    private void StopShake()
    {
        StopRoutine(_shake);
        _shake = null;
        if (_shaken is not null)
        {
            _shaken.LocalPosition = _shakeHome;
            _shaken = null;
        }
    }

    /// <summary>
    /// Loops until StopShake ends it. Each offset is added to the recorded home, so the parent
    /// cannot drift. Without a parent it ends at once.
    /// </summary>
    private IEnumerator<Wait> ShakeParent()
    {
        if (Transform.Parent is not { } parent)
        {
            yield break;
        }

        (_shaken, _shakeHome) = (parent, parent.LocalPosition);
        while (true)
        {
            foreach (Vector3 offset in Shake)
            {
                parent.LocalPosition = _shakeHome + offset;
                yield return Wait.Seconds(0.001f);
            }

            parent.LocalPosition = _shakeHome;
        }
    }
}
