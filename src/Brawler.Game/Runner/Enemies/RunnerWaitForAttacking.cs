namespace Brawler.Game.Runner;

/// <summary>
/// A roadside attacker: it winds up as the hero nears, showing a ghost of him at its attack point, and strikes when he enters
/// its attack trigger, unless he struck first. While it winds up at him, a tap on it (or the pad's counter push, the stick to
/// the left) makes him strike from the saddle: his graph enters <see cref="RunnerAttack"/>, which parries it.
/// </summary>
public sealed class RunnerWaitForAttacking : BaseStateOfEnemy
{
    private const int StrikeSeeds = 5;

    private EnemyCtrlRunnerExt? _runnerExtCtrl;
    private PlayerCtrlRunnerExt? _hero;
    private bool _listensForStrike;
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

        // Back into it after a jump out of it: the ghost shown already goes, so that only one is ever out.
        PutGhostBack();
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
        _hero = hero;
        ListenForStrike(true);
    }

    /// <summary>The hero strikes at it, if he is riding; a hero in the air, hurt or already striking cannot.</summary>
    public void StrikeFromHero()
    {
        if (_hero.OrNull() is not { } hero || hero.CurrentTargetEnemy != _runnerExtCtrl
            || hero.CharStateMachine.GetCurrentState() is not RunnerIdle)
        {
            return;
        }

        ListenForStrike(false);
        hero.Animator.SetBool(HashIDs.ToRegularAttack, true);
        hero.ScooterAnimator?.SetBool(HashIDs.ToRegularAttack, true);
    }

    public void OnEnterAttackTriggerHandler(Collider other)
    {
        if (_getParried || other.GetInParent<PlayerCtrlRunnerExt>() is not { } hero || hero.IsInvincible)
        {
            return;
        }

        PutGhostBack();
        ListenForStrike(false);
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
        ListenForStrike(false);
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

        // Its tap targets answer the hero's strike here, never the fight's counter.
        Enemy.DisableColliderButtons();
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
        ListenForStrike(false);
        if (_runnerExtCtrl is null)
        {
            return;
        }

        _runnerExtCtrl.GetParryFromVudEvent -= GetParryFromVudHandler;
        _runnerExtCtrl.OnEnterWindUpTriggerEvent -= OnEnterWindUpTriggerHandler;
        _runnerExtCtrl.OnEnterAttackTriggerEvent -= OnEnterAttackTriggerHandler;
        _runnerExtCtrl.OnExitAttackTriggerEvent -= OnExitAttackTriggerHandler;
    }

    private void ListenForStrike(bool on)
    {
        if (on == _listensForStrike)
        {
            return;
        }

        _listensForStrike = on;
        foreach (SingleTapDetector button in Enemy.colliderButtons)
        {
            if (on)
            {
                button.Activate();
                button.SingleTapEvent += OnTapped;
            }
            else
            {
                button.OrNull()?.Deactivate();
                button.SingleTapEvent -= OnTapped;
            }
        }

        if (on)
        {
            GamepadController.OnCounterEnemyA += StrikeFromHero;
        }
        else
        {
            GamepadController.OnCounterEnemyA -= StrikeFromHero;
        }
    }

    private void OnTapped(PokrinFinger finger) => StrikeFromHero();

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
