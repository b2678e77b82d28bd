namespace Brawler.Game.Legacy;

// The attack: a wind-up, a blow from its place, and the fight from position A.
public sealed partial class EnemyCtrl
{
    public void CallAttack()
    {
        if (AM is null)
        {
            return;
        }

        AM.SetTrigger("StartFight");
        Manager.CurrentAttackEnemy = this;
        if (PrototypeCoreMechanicMgr.IsTwoSide)
        {
            Hero.CheckVudFaceDirect();
        }
    }

    /// <summary>The wind-up is over: it strikes, unless the hero is throwing it.</summary>
    public void PrepareComplete()
    {
        (Manager.EnemyPrepareToAttack, Manager.CanThrowWhenWindUp) = (false, false);
        if (Hero.AM.GetInt(HashIDs.ThrowType) != 0)
        {
            return;
        }

        FaceTarget(_attackTransform.Owner);
        AimClipsAtA();
        AM?.SetTrigger("ToAttackInB");
        PreEnemyGoBack();
    }

    /// <summary>The hero throws it to position A.</summary>
    public void CallByVudDodge()
    {
        PreEnemyGoBack();
        FaceTarget(_attackTransform.Owner);
        AimClipsAtA();
        AM?.SetTrigger("DodgeByVud");
        (Manager.EnemyPrepareToAttack, Manager.CanThrowWhenWindUp) = (false, false);
        Manager.StartNextEnemyAttackTimer();
    }

    /// <summary>The blow from its place has landed it at A.</summary>
    public void AttackComplete()
    {
        Manager.CurrentEnemyInA = this;
        FaceTarget(Hero.Owner);
        ChangeState(RandomStance());
        Manager.StartNextEnemyAttackTimer();
        Hero.IdleTimerRestart();
    }

    /// <summary>Thrown to the inner ring.</summary>
    public void StandAtAttackPosition()
    {
        FaceTarget(Hero.Owner);
        ChangeState(RandomStance());
    }

    public void StandAtOriPosition()
    {
        Body.SetParent(_originTransform, keepWorld: false);
        Body.LocalPosition = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void BackToPreStateAfterAttackInA()
    {
        IsAttackInANow = false;
        switch (NowState)
        {
            case eEnemyState.BLOCK:
                AM?.SetTrigger(BlockLevel());
                break;
            case eEnemyState.DODGE:
                AM?.SetTrigger("GetDodging");
                break;
            case eEnemyState.CORE_DAMAGE when CoreHP != 0:
                ChangeState(RandomStance());
                Hero.IdleTimerRestart();
                break;
        }
    }

    /// <summary>The hero has waited 3 s.</summary>
    public void RodaIdle3Sec()
    {
        if (NowState == eEnemyState.CORE_DAMAGE)
        {
            ChangeState(RandomStance());
            Hero.IdleTimerRestart();
        }
        else if (NowState is eEnemyState.BLOCK or eEnemyState.DODGE && Manager.CurrentAttackEnemy == this)
        {
            AM?.SetTrigger("ToAttackInA");
            Hero.IdleTimerRestart();
        }
    }

    public void PushComplete()
    {
        IsPushNow = false;
        int roll = Rng.Play.Range(0, 100);
        int threshold = ParameterEditor_Ver2.Instance is { CtrlPush: true } editor ? Math.Clamp(editor.AttackAfterPushPUpperLimit, 0, 100) : 50;
        if (roll >= threshold)
        {
            ChangeState(roll < threshold + (100 - threshold) / 2 ? eEnemyState.BLOCK : eEnemyState.DODGE);
            Hero.IdleTimerRestart();
        }
        else if (Manager.CurrentAttackEnemy == this)
        {
            AM?.SetTrigger("ToAttackInA");
        }
    }

    /// <summary>How worn the block looks: whole, one heavy blow down, or more.</summary>
    private string BlockLevel() =>
        BlockHP == MaxBlockHP ? "GetBlocking"
        : BlockHP >= MaxBlockHP - Hero.HeavyATK ? "GetBlocking_LV2"
        : "GetBlocking_LV3";

    /// <summary>The attack's and the throw's clips carry it to A by themselves: no code moves it there.</summary>
    private void AimClipsAtA() => Get<CharacterAnimationStateInfo>()?.SetTransitionGoal(_attackTransform);

    private void PreEnemyGoBack()
    {
        if (Manager.EnemyToGoback is { } previous)
        {
            previous.ChangeState(eEnemyState.IDLE);
            Manager.EnemyToGoback = null;
        }
    }
}
