/*
 * Takes the stage from entry to exit. OnEnter builds the wall, lets the manager set itself up on
 * it, and fades the screen in; a second later the count-down starts, and its callback,
 * MiniBossStageStart, hands the fight to the manager. From then on the climb is the manager's
 * work, and this class just answers for bomb damage, test keys and pausing. OnExit cancels a
 * count-down still waiting and takes the wall down.
 */
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>Mini-boss 3's stage: the tall cage wall, a count-down, then the climb to the elevator under falling bombs.</summary>
public sealed class ThirdMiniBossFightStrategy : CageWallStrategy, IBombThrowingFight
{
    private static readonly int VudIdleType = NameHash.Of("VudIdleType");

    private ThirdMiniBossFightStructure _usingParam = null!;

    /// <summary>
    /// Static, so subscribers outlive a single stage and must remove themselves. It is raised once
    /// the wall and the manager are set up, before the count-down.
    /// </summary>
    public static event Action? OnEnterThirdMiniBossFightStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.THIRD_MINI_BOSS_FIGHT;

    /// <summary>
    /// Read straight from Tuning, as _usingParam is null until OnEnter.
    /// </summary>
    public float BombDamage => Tuning.ThirdMiniBossFightParameter.BombDamage;

    public float BombHitInvincibleSeconds => Tuning.ThirdMiniBossFightParameter.GetHitInvincibilityTime;

    public override void OnEnter()
    {
        base.OnEnter();
        _usingParam = Tuning.ThirdMiniBossFightParameter;
        StartClockAndMusic();
        UICageKeyCount.Get().OrNull()?.Deactive();
        SetUpScreen();

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        // Size and ratio go in before the wall is initialised and its cages are laid.
        wall.TotalCageSlots = _usingParam.TotalCageAmounts;
        wall.CustomSpawnCageTypeRatio = _usingParam.FirstStageSpawnCageTypeRatio;
        wall.Initial();
        wall.InitialCages();
        // Must follow the cages, as the manager looks up each platform and takes the wall's
        // camera. Get sets up only a manager it had to search for; one already registered by
        // OnCreate needs this explicit call, and a second Initial returns at once.
        ThirdMiniBossFightManager.Get()?.Initial();
        FadeInStartProcess();

        UIExecution.Instance.OrNull()?.DisableDragExecuBtn();
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);
        OnEnterThirdMiniBossFightStrategyEvent?.Invoke();
        Player.RodaHPCtrl.HPOverEvent += GameOverSonelMusicEventHandler;

        // Listening without a pad costs nothing, lets one plugged in mid-fight pause too, and leaves nothing behind on exit.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    /// <summary>The scene may be going: only what still stands is touched, and nothing is built anew.</summary>
    public override void OnExit()
    {
        base.OnExit();
        // Leaving within the first second would otherwise still open the count-down.
        this.RemoveDelayCall(CountDownProcess);
        SonelAudioManager.Get().OrNull()?.StopAllLoopSound();
        PutHeroBack();
        CameraCtrlRunnerExt.Get().OrNull()?.Enabled = false;
        ThirdBossFightObjects.Existing?.Destroy();
        ClearScreen();
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    protected override string AmbienceOf(ThirdBossFightSonelParams names) => names.MiniBossAmbienceEvent;

    protected override void LayScenery(SceneObjectManager scenery)
    {
        scenery.DoThirdMiniBossFightProcess();
        CameraCtrlRunnerExt.Get().OrNull()?.Enabled = false;
    }

    protected override void TestKeys()
    {
        if (RawInput.Key(Key.Q).IsDown && ThirdMiniBossFightManager.Existing is { } second)
        {
            // Changes the manager's copy of the gate, so the tuning keeps its value for the next
            // fight.
            second.SecondPhaseCageGateIndex = 0;
            second.RestartBombThrowing();
        }
        else if (RawInput.Key(Key.W).IsDown && ThirdMiniBossFightManager.Existing is { } third)
        {
            third.ThirdPhaseCageGateIndex = 0;
            third.RestartBombThrowing();
        }
    }

    public void FadeInStartProcess()
    {
        BlackBlockerEffect blocker = BlackBlockerEffect.Get();
        blocker.Initial();
        blocker.SetAlpha(1);
        blocker.Activate();
        blocker.FadeOut(0.5f);
        // The fade takes 0.5 s, which leaves half a second of clear view before the count-down.
        this.SetDelayCall(1, CountDownProcess);
    }

    public void CountDownProcess() => UIFighterEntryPanel.Get().DoStartCountingByAnimator(MiniBossStageStart);

    public void MiniBossStageStart()
    {
        // The count-down may end after the stage has been left. Existing is used because Get would
        // search for a manager and set it up.
        if (StrategyId != eStrategy.THIRD_MINI_BOSS_FIGHT || ThirdMiniBossFightManager.Existing is not { } manager)
        {
            return;
        }

        manager.StartMiniBossFight(0, _usingParam.StartThrowingBombDelay);
        // LockInputAndMoveToCenter sets this parameter back to 0 near the top.
        Player.AM.SetFloat(VudIdleType, 1);
        UITutorialOtherStage.Instance.OrNull()?.OpenMiniBoss3TutorialHint();
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();
}
