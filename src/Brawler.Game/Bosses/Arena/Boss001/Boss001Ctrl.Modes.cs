namespace Brawler.Game.Bosses.Arena;

// Regular, fury and super-fury, and the interlude of scripted throws between fury runs.
public sealed partial class Boss001Ctrl
{
    private const float FurySpeed = 1.25f;
    private const float SuperFurySpeed = 1.75f;
    private const float FuryThrowerSpeed = 1.25f;
    private const float SuperFuryThrowerSpeed = 1.5f;
    private const float InterludeRest = 3;
    private const int Forever = -1;

    private static readonly int[] FuryColumns = [0, 1, 2, 1, 0, 1, 2, 1];

    private int[] _furyThrowColumns = [];
    private int _furyThrowStep;

    private static BossFightManager Manager => BossFightManager.Get()!;

    public void EnableRegularMode()
    {
        Manager.StopBoss001Attacking();
        Manager.StopBoss001ThrowingBomb();
        Manager.StartBoss001ThrowingBomb(0, _usingParam.RegularThrowingBombLatency);
        Manager.StartAttacking_Boss001(_usingParam.RegularAttackLatency, true);
        FuryEffect()?.ResetMaterial();
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Fighting);
    }

    /// <summary>
    /// Does nothing once the fight is over. A fury start can still be on its way then, from the interlude's rest or a revive,
    /// and would otherwise stop the throwers, turn the music back to his fury over the defeat or win and set his hands going
    /// behind the results page.
    /// </summary>
    public void EnableFuryMode()
    {
        if (PrototypePhase4Manager.Instance.IsGameEnd)
        {
            return;
        }

        IsInFuryMode = true;
        if (_repeatLastEasyAttack)
        {
            DoEnableFuryToThrowMode();
            return;
        }

        _repeatLastEasyAttack = true;
        _animator.Speed = FurySpeed;
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Fury);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss01Phase02);
        Manager.StopBoss001Attacking();
        Manager.StopBoss001ThrowingBomb();
        FuryEffect()?.SetProgressValue(1);
        this.SetDelayCall(_usingParam.FuryModeAttackDelayTime, Delay_StartFuryAttacking);
        OnEnterFuryMode?.Invoke();
    }

    /// <summary>Does nothing once the fight is over, as <see cref="EnableFuryMode"/>.</summary>
    public void EnableSuperFuryMode()
    {
        if (PrototypePhase4Manager.Instance.IsGameEnd)
        {
            return;
        }

        EnableFuryMode();
        IsInSuperFuryMode = true;
        _animator.Speed = SuperFurySpeed;
    }

    /// <summary>Does nothing once the fight is over, so that no smash comes from behind the defeat page.</summary>
    public void Delay_StartFuryAttacking()
    {
        if (!PrototypePhase4Manager.Instance.IsGameEnd)
        {
            Manager.StartAttacking_Boss001(IsInSuperFuryMode ? _usingParam.SuperFuryAttackLatency : _usingParam.FuryAttackLatency, false);
        }
    }

    public void DoEnableFuryToThrowMode()
    {
        _animator.Speed = 1;
        EnableFuryThrowMode();
    }

    public void EnableFuryThrowMode()
    {
        _animator.SetTrigger(HashIDs.DoIdle);
        _animator.SetInt(HashIDs.GenericType, 2);
        Manager.StopBoss001Attacking();
        Manager.StopBoss001ThrowingBomb();
        _furyThrowColumns = IsInSuperFuryMode ? [.. Enumerable.Repeat(new[] { 0, 1, 2, 1 }, 4).SelectMany(row => row)] : FuryColumns;
        Manager.SetThrowerAnimatorSpeed(IsInSuperFuryMode ? SuperFuryThrowerSpeed : FuryThrowerSpeed);
        _furyThrowStep = 0;
        this.SetDelayCall(_usingParam.FuryThrowActionLatency, FuryThrowStep, Forever);
    }

    public void UnregisterTimer()
    {
        this.RemoveDelayCall(EnableFuryMode);
        this.RemoveDelayCall(DoEnableFuryToThrowMode);
    }

    private void FuryThrowStep()
    {
        if (PrototypePhase4Manager.Instance.IsGameEnd)
        {
            return;
        }

        if (_furyThrowStep < _furyThrowColumns.Length)
        {
            bool isLast = _furyThrowStep == _furyThrowColumns.Length - 1;
            Manager.DoThrowProjectileFull(_furyThrowColumns[_furyThrowStep], isLast ? eBossProjectileType.T_SHAPE_OBJECT : eBossProjectileType.BOMB);
            _furyThrowStep++;
            return;
        }

        this.RemoveDelayCall(FuryThrowStep);
        if (IsInSuperFuryMode)
        {
            this.SetDelayCall(InterludeRest, EnableSuperFuryMode);
        }
        else
        {
            this.SetDelayCall(InterludeRest, EnableFuryMode);
        }
    }

    private MaterialEffect? FuryEffect() => GetInChildren<MaterialEffects>()?.GetMaterialEffect(QuillmooreDefine.ME_FURY_MODE);
}
