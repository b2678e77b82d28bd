namespace Brawler.Game.Fight.Hero;

// The blow that ends the fight is recognised as it starts, so that the camera can close in and time can slow before it lands.
public sealed partial class PlayerCtrlPhase4
{
    private const float AttackSlowMotionDelay = 0.03f;
    private const float ParrySlowMotionDelay = 0.5f;
    private const float ZoomSeconds = 0.02f;
    private const float CameraHandOverSeconds = 0.1f;
    private const float ExitPanelDelay = 0.06f;

    /// <summary>The last blow is on its way. Nothing may interrupt it, since no further attack would be accepted.</summary>
    public bool IsLastHitPredicted { get; private set; }

    /// <summary>Set for the rest of the scene once the last blow has slowed time.</summary>
    public bool IsDoingLastHitSlowMotion { get; set; }

    /// <summary>Whether a blow of this kind, started now, will knock out the last enemy. If so he is made to wait for it.</summary>
    public bool CheckIsTheLastHit(eExecutionPointType type)
    {
        if (Manager.LastEnemy is not { } enemy || !CanLandOn(enemy, type) || IsInState<VudExecution>())
        {
            return false;
        }

        int damage = type switch
        {
            eExecutionPointType.REGULAR_ATK or eExecutionPointType.PERFECT_TIME_ATK =>
                RegularDamageTo(enemy, AM.GetBool(HashIDs.PerfectAttack) || IsPerfectAttackTiming),
            eExecutionPointType.CHARGE_ATK => ChargeDamage(),
            eExecutionPointType.REGULAR_COUNTER => (int)(RecordOf(enemy).DmgFromNormal * RodaAttackDamage),
            _ => 0,
        };

        enemy.SpecialAbilityCheck(eEnemyType.LARGE, ref damage);
        if (enemy.EnemyHPCtrl.NowHP > damage)
        {
            return false;
        }

        IsLastHitPredicted = true;
        enemy.IsRodaLastAttack = true;
        enemy.ToIdle();
        return true;
    }

    /// <summary>Closes in on the last enemy, keeps him still, and makes the hero safe from anything still in the air.</summary>
    public void StageLastHit()
    {
        DynamicZoomIn(null);
        Manager.LstEnemySet[0].ToIdle();
        RodaHPCtrl.Lock();
    }

    public void ParryAFightExitProcess()
    {
        DynamicZoomIn(null);
        this.SetDelayCall(ParrySlowMotionDelay, LastHitSlowMotion);
    }

    public void DynamicZoomIn(Action? callback)
    {
        FightHudVisibility.HideForFinale();
        if (Manager.LstEnemySet is not [var enemy, ..])
        {
            return;
        }

        foreach (SetCameraAnimatorParameterState cameraCue in enemy.AM.Behaviours<SetCameraAnimatorParameterState>())
        {
            cameraCue.Enable = false;
        }

        CameraCtrl camera = CameraCtrl.Get();
        Vector3 lookAt = (FindBone("LeftFoot")!.Position + enemy.RigDictionary.FindRigTransformByName("Stomach")!.Position) / 2f;
        Vector3 start = lookAt.WithX(camera.Camera.Transform.Position.X);
        camera.DynamicZoomCameraRoot(Vector3.Lerp(start, lookAt, Tuning.DynamicZoomInLerpParameter), lookAt, ZoomSeconds, this, callback);
    }

    public void LastHitSlowMotion()
    {
        IsDoingLastHitSlowMotion = true;
        Timer.SetPlayerTimeScale(Tuning.LastHitSlowMotionParameters.LastHitTimeScale);
        this.SetDelayCall(Tuning.LastHitSlowMotionParameters.Duration, BackToNormalTimeScale);
    }

    public void BackToNormalTimeScale()
    {
        Timer.SetPlayerTimeScale(1f);
        PlayClosingShot(HashIDs.DoFighterExit);
        this.SetDelayCall(ExitPanelDelay, UIFighterExitPanel.Get().UIOpen);
    }

    /// <summary>Undoes any zoom and lets the camera's own graph play one of the shots that end a fight.</summary>
    internal static void PlayClosingShot(int trigger)
    {
        CameraCtrl camera = CameraCtrl.Get();
        ClearPose(camera.CameraRootNode);
        camera.Camera.Transform.LocalRotation = Quaternion.Identity;
        camera.SetAnimationCamera(CameraHandOverSeconds, null);
        camera.Animator.SetTrigger(trigger);
    }

    /// <summary>A blow that would miss, be blocked or be cut short must not be predicted: the fight could never end.</summary>
    private bool CanLandOn(EnemyCtrlPhase4 enemy, eExecutionPointType type)
    {
        // A hit that has already reached him, and will make him reel on the next step, wins over any blow started now.
        if (AM.GetBool(HashIDs.ToGetHit))
        {
            return false;
        }

        // A raised guard stops every blow; one still on its way up stops only a charge, which it turns aside.
        if (enemy.AM.GetBool(HashIDs.ToBlockingState)
            && (!enemy.AM.GetBool(HashIDs.IsInBlockingEnter) || type == eExecutionPointType.CHARGE_ATK))
        {
            return false;
        }

        return type != eExecutionPointType.CHARGE_ATK
            || (enemy == Manager.CurrentEnemyInA && enemy != Manager.SpeciakAttackEnemy && !UIIAPatterns.Get().HasPatternRunning());
    }
}
