using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Runner;

/// <summary>
/// A roadside attacker: it winds up as the hero nears, showing a ghost of him at its attack point, and strikes when he enters
/// its attack trigger, unless he struck first. No input enters the hero's attack in bonus runs, so none stands in them.
/// </summary>
public sealed class RunnerWaitForAttacking : BaseStateOfEnemy
{
    private const int StrikeSeeds = 5;

    private EnemyCtrlRunnerExt? _runnerExtCtrl;
    private SceneObject? _hintVudGo;
    private bool _getParried;
    private bool _isEffectAttack;

    public bool IsParried => _getParried;

    public bool WillLand => _isEffectAttack;

    public void OnEnterWindUpTriggerHandler(Collider other)
    {
        if (other.GetInParent<PlayerCtrlRunnerExt>() is not { } hero)
        {
            return;
        }

        _hintVudGo = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.VUD_FIXED_POSE, false);
        if (_hintVudGo is not null && _runnerExtCtrl?.InfoObjects?.TransformInfos.AttackPoint is { } point)
        {
            _hintVudGo.Transform.Position = point.Position;
            MaterialEffect rim = _hintVudGo.GetInChildren<MaterialEffects>()?.GetMaterialEffect(RunnerNames.ShieldRimEffect)
                ?? MaterialEffects.DummyEffect;
            rim.SetProgressValue(0);
            rim.PlayYoyo(1, -1);
        }

        if (_runnerExtCtrl is not null)
        {
            hero.SetCurrentTargetEnemy(_runnerExtCtrl);
        }

        _getParried = false;
        AM.SetBool(HashIDs.ToRegularWindUp, true);
        AM.SetBool(HashIDs.Resume, false);
    }

    public void OnEnterAttackTriggerHandler(Collider other)
    {
        if (_getParried || other.GetInParent<PlayerCtrlRunnerExt>() is not { } hero || hero.IsInvincible)
        {
            return;
        }

        PutGhostBack();
        hero.ClearCurrentTargetEnemy();
        AM.SetBool(HashIDs.ToRegularAttack, true);
        AM.SetBool(HashIDs.Resume, true);
    }

    public void OnExitAttackTriggerHandler(Collider other)
    {
        if (other.GetInParent<PlayerCtrlRunnerExt>() is not null)
        {
            _isEffectAttack = false;
        }
    }

    public void HitRodaAnimHandler(ClipEvent clipEvent)
    {
        if (Manager.IsGameEnd || !_isEffectAttack)
        {
            return;
        }

        Player.GetHit(Enemy, eRodaGetHitType.NORMAL_GET_HIT);
        UICollectedSeed.Get().TryReduce(StrikeSeeds, true);
    }

    public void GetParryFromVudHandler()
    {
        _getParried = true;
        AM.SetBool(HashIDs.Resume, false);
        AM.SetBool(HashIDs.ToGetHit, true);
        PutGhostBack();
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.HitRodaAnimEvent, HitRodaAnimHandler, on);
    }

    protected override void Begin(BaseStateMachine machine)
    {
        base.Begin(machine);
        _isEffectAttack = true;
        _runnerExtCtrl = Enemy.Get<EnemyCtrlRunnerExt>();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.GetParryFromVudEvent += GetParryFromVudHandler;
        _runnerExtCtrl.OnEnterWindUpTriggerEvent += OnEnterWindUpTriggerHandler;
        _runnerExtCtrl.OnEnterAttackTriggerEvent += OnEnterAttackTriggerHandler;
        _runnerExtCtrl.OnExitAttackTriggerEvent += OnExitAttackTriggerHandler;
    }

    protected override void End()
    {
        base.End();
        PutGhostBack();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.GetParryFromVudEvent -= GetParryFromVudHandler;
        _runnerExtCtrl.OnEnterWindUpTriggerEvent -= OnEnterWindUpTriggerHandler;
        _runnerExtCtrl.OnEnterAttackTriggerEvent -= OnEnterAttackTriggerHandler;
        _runnerExtCtrl.OnExitAttackTriggerEvent -= OnExitAttackTriggerHandler;
    }

    private void PutGhostBack()
    {
        if (_hintVudGo.IsAlive())
        {
            _hintVudGo.GetInChildren<MaterialEffects>()?.GetMaterialEffect(RunnerNames.ShieldRimEffect).ResetMaterial();
            ObjectPoolManager.Get().PoolObject(_hintVudGo);
        }

        _hintVudGo = null;
    }
}
