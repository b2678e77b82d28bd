namespace Brawler.Game.Tutorial;

/// <summary>
/// The earlier tutorial's scene: the street without a roster, whose lessons the tutorial state brings on. Between the
/// messages it sends one enemy after another to wind up.
/// </summary>
public sealed class NewTutorialStrategy : EarlierTutorialStrategy
{
    /// <summary>How long after one wind-up the next is called, in the states that keep attacking.</summary>
    public const float NextAttackDelay = 7;

    /// <summary>How soon after the scene opens the first enemy is called.</summary>
    private const float FirstAttackDelay = 1;

    /// <summary>How soon a call that a message held back is tried again.</summary>
    private const float HeldBackRetry = 1;

    private readonly Action callNext;

    public NewTutorialStrategy() => callNext = DoCallNextEnemyAttack;

    protected override bool UsesNewPositions => true;

    public override void OnEnter()
    {
        base.OnEnter();
        NewTutorialMgr.Instance.DoTutorial(NewTutorialMgr.Instance.CurrentState);
        this.SetDelayCall(FirstAttackDelay, callNext);
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(callNext);
        MotionController.Get().MotionInputLock = true;
        SceneObjectManager.Get().HideSceneObject();
    }

    /// <summary>Winds up the next enemy waiting at the back, unless a message is up or nobody is left.</summary>
    public override void DoCallNextEnemyAttack()
    {
        List<EnemyCtrlPhase4> enemies = Manager.LstEnemySet;
        if (Manager.IsGameEnd || enemies.Count == 0)
        {
            return;
        }

        // A call that falls while a message is up waits for it to close; dropped, it would end the enemies' turns for good.
        if (UITutorial.Instance.grp_Msg.ActiveSelf)
        {
            this.SetDelayCall(HeldBackRetry, callNext);
            return;
        }

        SkipInner(enemies);
        EnemyCtrlPhase4 enemy = enemies[CurEnemyIndex];
        Manager.CurrentWindUpInBEnemies.Clear();
        Manager.CurrentWindUpInBEnemies.Add(enemy);
        switch (NewTutorialMgr.Instance.CurrentState)
        {
            case eTutorialState.COUNTER or eTutorialState.COUNTER_AND_ATK or eTutorialState.BUILD_COMBO or eTutorialState.EXECUTION:
                enemy.RegularWindUp();
                this.SetDelayCall(NextAttackDelay, callNext);
                break;
            case eTutorialState.SPECIAL_ATK:
                // As every special attack is launched: the fight and the lesson's arrow read who makes it.
                Manager.SetSpecialAttackEnemy(enemy);
                enemy.SpecialAttackWindup();
                break;
        }
    }

    public override void DoStopWaitingNextEnemyAttack() => this.RemoveDelayCall(callNext);

    /// <summary>What every fight needs before its first blow: the hero's hit points, the meters, the street and the camera.</summary>
    protected override void PrepareBeforeCamera()
    {
        MotionController.Get().MotionInputLock = false;
        Player.SetParam();
        Player.RodaHPCtrl.InitHP();
        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        QuillmooreUIManager.Get().EnableInputEffects();
        LocatorManager.Get().ResetOrigin();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        scenery.Transform.Position = LocatorManager.Get().Transform.Position;
        scenery.DoCoreCombatProcess();
        CameraCtrl.Get().SetRootToDefault();
        CameraCtrl.Get().SetNonAnimationCamera(0f, null);
        Arcwell_Assistant.SetPivot(Player.Transform);
    }
}
