/*
 * Resolves a screen point to a living enemy by a ray from the camera, and uses the answer in two
 * ways. MoveTo runs at each step of a drag and shifts the highlight, while DropAt runs once and
 * has the hero execute whoever is found. currentDragOnEnemy and _isHitBoss03Ph03 remember what the
 * previous step found, so that marks change only as the icon enters or leaves a target.
 * PlayEndDragEffect clears both, together with the materials.
 */
using System.Diagnostics.CodeAnalysis;

using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Fight.Widgets;

// Finding the enemy under the icon, marking him, and executing him.
public sealed partial class UIDragExecuBtn
{
    private const float AimRange = 1000;

    /// <summary>
    /// The enemy found by the last MoveTo. The pad's cursor speed also depends on it, so it must be
    /// null once no drag is under way.
    /// </summary>
    private EnemyCtrlPhase4? currentDragOnEnemy;

    /// <summary>In boss 3's beat-up: the icon is over the boss.</summary>
    private bool _isHitBoss03Ph03;

    /// <summary>The living enemy under a screen point; of several, the one hit nearest to the hero.</summary>
    public bool GetRaycastHitEnemyOnMouse(Vector2 screenPoint, [NotNullWhen(true)] out EnemyCtrlPhase4? enemy)
    {
        enemy = null;
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        float nearest = float.MaxValue;
        var ray = new Ray(camera.Transform.Position, camera.ScreenToRay(screenPoint).Direction);
        foreach (RayHit hit in PhysicsWorld.RaycastAll(ray, AimRange))
        {
            // Measured from the hero, not along the ray: of two hits 6 and 3 units from him the
            // second wins, even if the first is nearer the camera. The distance shrinks only for a
            // valid target, so scenery in front hides nobody.
            float distance = Vector3.Distance(hit.Point, PlayerCtrlPhase4.Instance.Transform.Position);
            if (distance <= nearest && TargetOf(hit.Collider) is { } target)
            {
                nearest = distance;
                enemy = target;
            }
        }

        return enemy != null;
    }

    /// <summary>Where on an enemy the pad's icon clings.</summary>
    public Vector3 GetEnemyToUIPosition(EnemyCtrlPhase4 enemy)
    {
        // A rig without the named bone falls back to the enemy's root. Depth is dropped because
        // the icon lives in screen pixels.
        Transform? bone = enemy.RigDictionary.FindRigTransformByName(enemy.EnemyType == eEnemyType.LARGE ? "Face" : "Stomach");
        return Camera.Main!.WorldToScreen((bone ?? enemy.Transform).Position).WithZ(0);
    }

    public void PlayBeginDragEffect()
    {
        ForEachEnemy(static enemy => Outline(enemy).PlaySimpleForward());
        BeatUpExecution.BossMarks()?.Outline.PlaySimpleForward();
    }

    /// <summary>
    /// SetOpen also calls this with no drag under way, so it must work when nothing is marked.
    /// </summary>
    public void PlayEndDragEffect()
    {
        BlackCornerEffect.Hide();
        currentDragOnEnemy = null;
        _isHitBoss03Ph03 = false;
        ForEachEnemy(static enemy =>
        {
            Outline(enemy).ResetMaterial();
            Highlight(enemy).ResetMaterial();
        });
        // The deconstructing pattern fails on null, so nothing happens here when there are no boss
        // marks.
        if (BeatUpExecution.BossMarks() is var (outline, highlight))
        {
            outline.ResetMaterial();
            highlight.ResetMaterial();
        }
    }

    private static EnemyCtrlPhase4? TargetOf(Collider collider)
    {
        // Only colliders with these name prefixes count as the body; any other collider of an
        // enemy is ignored, so renaming them in a rig makes him impossible to target.
        bool isFlesh = collider.Name.StartsWith("BodyCollider", StringComparison.Ordinal)
            || collider.Name.StartsWith("HeadCollider", StringComparison.Ordinal);
        EnemyCtrlPhase4? enemy = isFlesh ? collider.GetInParent<EnemyCtrlPhase4>() : null;

        // An enemy killed by an execution has no hit points well before he is marked dead.
        return enemy is { IsDead: false, Owner.Tag: "EnemyNPC" } && !enemy.EnemyHPCtrl.IsDead() ? enemy : null;
    }

    private static MaterialEffect Outline(EnemyCtrlPhase4 enemy) => enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST);

    private static MaterialEffect Highlight(EnemyCtrlPhase4 enemy) => enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST);

    private static void ForEachEnemy(Action<EnemyCtrlPhase4> action)
    {
        foreach (EnemyCtrlPhase4 enemy in PrototypePhase4Manager.Instance.LstEnemySet)
        {
            if (enemy.IsAlive())
            {
                action(enemy);
            }
        }
    }

    private void MoveTo(Vector3 screenPoint)
    {
        Transform.Position = screenPoint;
        GetRaycastHitEnemyOnMouse(screenPoint.XY(), out EnemyCtrlPhase4? enemy);
        // An enemy lights up on the second step in a row that finds him. Going from A to B, the
        // first step dims A and remembers B, and the next one lights B.
        if (enemy != null && enemy == currentDragOnEnemy)
        {
            Highlight(enemy).SetProgressValue(1);
        }
        else if (currentDragOnEnemy.IsAlive())
        {
            Outline(currentDragOnEnemy).SetProgressValue(1);
            Highlight(currentDragOnEnemy).SetProgressValue(0);
        }

        currentDragOnEnemy = enemy;
        // Runs after the ray test, so the test uses the pad's cursor and not the snapped place.
        // The cursor is kept in preIconPosition, which lets the stick pull the icon off again.
        if (enemy != null && PadHasIcon && IsUsingStickDragKOIcon())
        {
            Transform.Position = GetEnemyToUIPosition(enemy);
        }

        MarkBoss(screenPoint.XY());
    }

    // In the beat-up the boss lights up while the icon is over him, as an enemy does.
    private void MarkBoss(Vector2 screenPoint)
    {
        // Returns unless the answer differs from the remembered one, so the marks are written only
        // when the icon enters or leaves the boss.
        if (!BeatUpExecution.IsBeatUp || BeatUpExecution.IsOnBoss(screenPoint) == _isHitBoss03Ph03)
        {
            return;
        }

        _isHitBoss03Ph03 = !_isHitBoss03Ph03;
        if (BeatUpExecution.BossMarks() is var (outline, highlight))
        {
            outline.SetProgressValue(_isHitBoss03Ph03 ? 0 : 1);
            highlight.SetProgressValue(_isHitBoss03Ph03 ? 1 : 0);
        }
    }

    private void DropAt(Vector3 screenPoint)
    {
        // Cleared before the execution starts, so that a CancelDrag reached from the calls below
        // finds no drag and doesn't end it a second time.
        IsEffectivelyDragging = false;
        if (GetRaycastHitEnemyOnMouse(screenPoint.XY(), out EnemyCtrlPhase4? enemy))
        {
            PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
            if (DebugTimeLinePanel.ENABLE_FEATURE)
            {
                DebugTimeLinePanel.Get().CreateLabel("Execu in Vud's state: " + hero.GetCurrentStateName(), 0)
                    .SetWidth(50).SetBGColor(new Color(0, 1, 0, 1));
            }

            hero.ContinuousExecutionCount = 1;
            // Owner tells the hero, and the resource below, which of the icons was spent.
            hero.Execution(enemy, Owner);
            UIKOResource.Instance.RunOutResourceByExecution(Owner);
        }

        if (BeatUpExecution.IsDropOnBoss(screenPoint.XY()))
        {
            UIKOResource.Instance.RunOutResourceByExecution(Owner);
            BeatUpExecution.RaiseExecution();
        }

        // Reached on a hit and on a miss alike: the icon flies home and normal speed returns in
        // both cases.
        EndDragProcess();
    }
}
