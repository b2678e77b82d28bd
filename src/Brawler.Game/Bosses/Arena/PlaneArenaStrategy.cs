namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A fight on the plane arena, boss 1's or mini-boss 1's. Entering sets the stage: the boss music and an ambience, the world's
/// bend, the life meter, the arena and the camera's root, the swipe effects, the camera's view, the hero at his locator; each
/// fight then starts its own attacks. Exiting undoes it.
/// </summary>
public abstract class PlaneArenaStrategy : BaseStrategy
{
    private const float CullingMargin = 15;
    private const float NarrowScreenExtraFov = 10;

    private SonelAudioDescription _usingSonelDesc = null!;

    /// <summary>The stage row that the fight plays.</summary>
    protected abstract string StageIDOfFight { get; }

    public override void OnEnter()
    {
        base.OnEnter();
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        Timer.SetStartTimer();
        MotionController.Get().MotionInputLock = false;
        Sound.Initial();

        FirstBossFightSonelParams names = _usingSonelDesc.FirstBossFightParams;
        Sound.PlayLoopSound(names.MainMusicEvent);
        Sound.SetMainlyBossMusic(names.MainMusicEvent);
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Fighting);
        Sound.PlayLoopSound(AmbienceOf(names));
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss01Phase01);

        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
        StageDataMgr.Instance.NowStageID = StageIDOfFight;
        CameraCtrl camera = CameraCtrl.Get();
        SetUpArena(camera);
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        Arcwell_Assistant.SetPivot(Place(eLocatorType.POSITION_A));

        UIExecution.Instance.DisableDragExecuBtn();
        if (UIKOResource.Instance.OrNull() is { } meter)
        {
            meter.MaxResourceValue = int.MaxValue;
            meter.grp_KOIcon.SetActive(false);
        }

        UICageKeyCount.Get().OrNull()?.Deactive();
        StartFight();

        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(camera.MainCameraFov + CullingMargin);
        Player.AM.Transform.LocalPosition = Vector3.Zero;

        PrototypePhase4Manager.GameEndEvent += GameEndHandler;
        AfterEnter();

        // Listening without a pad costs nothing, lets one plugged in mid-fight pause too, and leaves nothing behind on exit.
        GamepadController.OnPressButtonStart += OpenPauseMenu;
    }

    public override void OnExit()
    {
        base.OnExit();
        StopFight();
        MotionController.Existing?.MotionInputLock = true;
        Sound.StopAllLoopSound();
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        PrototypePhase4Manager.GameEndEvent -= GameEndHandler;
        GamepadController.OnPressButtonStart -= OpenPauseMenu;
    }

    /// <summary>Nothing to do: the boss's states, or the mini-boss himself, end the fight and open its pages.</summary>
    public void GameEndHandler()
    {
    }

    /// <summary>The ambience under the music.</summary>
    protected abstract string AmbienceOf(FirstBossFightSonelParams names);

    /// <summary>Lays out the arena's scenery and roots the camera where this fight is filmed from.</summary>
    protected abstract void SetUpArena(CameraCtrl camera);

    /// <summary>Sets the delayed calls that start the attacks, and tells the hero which fight this is.</summary>
    protected abstract void StartFight();

    /// <summary>Cancels the delayed calls of <see cref="StartFight"/>.</summary>
    protected abstract void StopFight();

    /// <summary>The last of the entry, once the hero stands ready.</summary>
    protected virtual void AfterEnter()
    {
    }

    private static void OpenPauseMenu() => UIPauseMenu.Instance.OpenPauseMenu();
}
