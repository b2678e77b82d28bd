/*
 * Holds the steps that OnEnter and OnExit run to set up and clear the sound, hero, scenery, camera
 * and screen elements. StartMusic and PrepareStreet read _usingSonelDesc, so OnEnter must fill it
 * first. ClearStreet hides or disables things that PrepareHero and PrepareHud switched on, so a
 * new element there usually needs its counterpart here.
 */
namespace Brawler.Game.Fight;

// Setting the stage before the fight, and striking it afterwards.
public partial class PrototypePhase4Strategy
{
    private static void PrepareHud()
    {
        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        UIChaincount.Instance.ResetChain();
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        UICageKeyCount.Get().Deactive();
    }

    private static void FitCameraToScreen()
    {
        CameraCtrl camera = CameraCtrl.Get();
        bool isNarrow = UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3;
        // The offset is set on every screen, to zero on wider ones, so that none stays from an
        // earlier fight. The culling angle is worked out last, from the angle the camera then
        // reports: 60 gives 75.
        camera.SetOffsetFov(isNarrow ? NarrowScreenExtraFov : 0f);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);
    }

    private static void EquipItems()
    {
        ItemDataMgr.Instance.InitEquipItem();

        // The items' models must flash and blink with the rest of him.
        if (Player.AM.Get<MaterialEffects>() is { } effects)
        {
            effects.DestroyMaterialEffects();
            effects.InitialMaterialEffects();
            effects.StartMaterialEffects();
        }

        // Raised after the items are in place. OnExit mirrors this, raising the end events before
        // it destroys the items.
        GenericEventManager.Get().RaiseFightBeginEvents();
    }

    private static void ClearStreet()
    {
        // The null checks let the fight be left even when some of these objects are already gone;
        // each one missing skips only its own step.
        LocatorManager.Get().OrNull()?.GetLocator(eLocatorType.D_1)?.Owner.SetActive(false);
        UIKOResource.Instance.OrNull()?.grp_KOIcon.SetActive(false);
        UIExecution.Instance.OrNull()?.ExecuBtnOpen(false);
        UITutorial.Instance.OrNull()?.TutorialMsg("");
        Manager.ClearEnemy();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }
    }

    private void StartMusic()
    {
        var names = _usingSonelDesc.CoreCombatSonelParams;
        StageDataMgr stages = StageDataMgr.Instance;
        string music = stages.GetWorldIDByStageID() switch
        {
            "World002" => names.RedLightMusicEvent,
            "World003" when stages.GetCurrentStageIdx() + 1 > LastEarlyDaradStage => names.DaradLaterStagesMusicEvent,
            "World003" => names.DaradEarlyStagesMusicEvent,
            _ => names.CanalMusicEvent,
        };

        Sound.Initial();
        Sound.PlayLoopSound(music);
        Sound.SetMainCoreFightMusic(music);
    }

    private void PrepareHero()
    {
        Player.SetParam();
        Player.RodaHPCtrl.InitHP();
        Manager.ResetFightRecord();
        Chain.MaxChainCount = 0;
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.grp_KOIcon.SetActive(true);
            meter.MaxResourceValue = Tuning.ExecutionResourcesParameter.ExecutionResourcesThreshold;
        }

        if (Switches.UsingStamina)
        {
            UILifeMeter.Instance.SwitchToStaminaMeter();
            // Repeats until OnExit removes it, so the drain also runs while the hero is drunk.
            this.SetDelayCall(StaminaDrainPeriod, Test_DecayStamina, Forever);
        }

        if (Switches.ProgressPrototype)
        {
            EquipItems();
        }
    }

    private void PrepareStreet()
    {
        LocatorManager.Get().ResetOrigin();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        // The scenery takes its position from the locators, so their origin has to be reset before
        // this.
        scenery.Transform.Position = LocatorManager.Get().Transform.Position;
        scenery.DoCoreCombatProcess();
        // A second loop beside the music; OnExit ends both with StopAllLoopSound.
        Sound.PlayLoopSound(_usingSonelDesc.GetSceneAmbianceEvent(Stage.BackgroundID));
        CameraCtrl.Get().SetRootToDefault();
        CameraCtrl.Get().SetNonAnimationCamera(0f, null);
    }
}
