/*
 * Stages the ride-in in two halves, cued on rider, scooter and camera as EntryWaiting and
 * EntryArriving. DoFighterEntry sets up the first half behind a black screen and starts the fake
 * loading, whose callback FakeLoadingComplete hooks up the inputs. The first tap that is accepted
 * unhooks them, clears the black and cues the second half. BlackOut and HoldEnemiesBack also serve
 * the short opening, DoFighterCountDown.
 */
namespace Brawler.Game.Fight.Hero;

// Opening a stage by scooter: he rides against a black screen while the goals are shown, until the player taps.
public sealed partial class PlayerCtrlPhase4
{
    private const string WorldJointPath = GraphicsPath + "/Vud_WorldJoint";
    private const string SpinePath = WorldJointPath + "/spine1_loResSpine1";
    private const string ScooterDustPath = "Ani_grp/Base/FighterSceneEntryScooterDust_01";
    private const int EntryWaiting = 0;
    private const int EntryArriving = 1;
    private const float BlackScreenSeconds = 0.2f;

    /// <summary>
    /// Null until DoFighterEntry has fetched the scooter. Later uses also allow for its having been
    /// destroyed.
    /// </summary>
    private Animator? _entryScooterAnimator;

    public void DoFighterEntry()
    {
        CharacterStateMachine.SetState(new DummyState());
        Sound.SetParameterOnMainCoreFightMusic("Intensity", 0f);
        Sound.PlayLoopSound(SoundNames.RunnerParams.ScooterLoopEvent);
        // The pivot stays on his spine until FighterEntryReady puts it back on his own transform.
        Arcwell_Assistant.SetPivot(Transform.Find(SpinePath)!);

        SceneObject scooter = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.FIGHTER_ENTRY_SCOOTER, false)!;
        Seat(scooter.Transform, Transform.Find(WorldJointPath));
        _entryScooterAnimator = scooter.GetInChildren<Animator>();
        // Has to follow the assignment above: CueRide passes over a missing scooter, which would
        // then not be cued with him.
        CueRide(EntryWaiting);
        HoldEnemiesBack();

        BlackBlockerEffect blocker = BlackOut();
        AnimeLineEffect.Get().ActiveFighterEntry(StageDataMgr.Instance.GetWorldIDByStageString() switch
        {
            "World002" => 200,
            "World003" => 300,
            _ => 100,
        });

        // The effect canvas is handed to the blocker's clone camera for the black screen;
        // OnFighterEntryTapScreen gives it back to the main camera. He himself is made visible 0.2
        // seconds later.
        blocker.SetVisible(MoveEffectCanvas("UI", blocker.CloneCamera));
        this.SetDelayCall(BlackScreenSeconds, () => blocker.SetVisible(Owner));
        FightHudVisibility.Hide();
        UIFighterEntryPanel.Get().SetChallengeMessage();
        UIFighterEntryPanel.Get().DoFakeLoading(FakeLoadingComplete);
    }

    public void FakeLoadingComplete()
    {
        UIFighterEntryPanel.Get().ShowTapToStartText();
        Manager.LstEnemySet.ForEach(enemy => enemy.DisableFartherEffect(0f));
        // Touch, gamepad and motion control all lead to the same handler, so whichever comes first
        // starts the ride.
        PokrinTouch.OnFingerTap += OnFighterEntryTapScreen;
        GamepadController.OnPressButtonA += OnFighterEntryTapScreen;
        MotionController.Get().RightSnap.AddListener(OnFighterEntryTapScreen);
        // These events are static and outlive the scene. If he left without a tap, they would go
        // on calling him, so the scene change unhooks him too.
        LoadSceneManager.DoBeforeGoToNextSceneEvent += RemoveFighterEntryCallbacks;
    }

    /// <summary>
    /// May run twice, after the tap and again at the scene change: taking a handler off an event
    /// that no longer holds it does nothing.
    /// </summary>
    public void RemoveFighterEntryCallbacks()
    {
        PokrinTouch.OnFingerTap -= OnFighterEntryTapScreen;
        GamepadController.OnPressButtonA -= OnFighterEntryTapScreen;
        MotionController.Get().RightSnap.RemoveListener(OnFighterEntryTapScreen);
    }

    public void OnFighterEntryTapScreen(PokrinFinger? finger) => OnFighterEntryTapScreen();

    public void OnFighterEntryTapScreen()
    {
        // A tap during a pause or under the loading page is dropped before the handlers are
        // removed, so a later tap can still start the ride.
        if (IsPaused || (UILoadingPage.Instance.IsAlive() && UILoadingPage.Instance.win_LoadingPage.ActiveSelf))
        {
            return;
        }

        // Unhooked before anything else, so that a second tap cannot cue the arrival again.
        RemoveFighterEntryCallbacks();
        _entryScooterAnimator.OrNull()?.Owner.Find(ScooterDustPath)?.SetActive(false);
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.EntryPlayerTapScreenEvent);
        Sound.SetParameterOnMainCoreFightMusic("Intensity", 1f);
        UIFighterEntryPanel.Get().FadeChallengeMessage();
        UIFighterEntryPanel.Get().HideTapToStartText();
        CueRide(EntryArriving);
        BlackBlockerEffect.Get().FadeOut(BlackScreenSeconds);
        AnimeLineEffect.Get().DeactivateEffect();
        MoveEffectCanvas("Default", Camera.Main);
    }

    private static BlackBlockerEffect BlackOut()
    {
        BlackBlockerEffect blocker = BlackBlockerEffect.Get();
        blocker.Initial();
        blocker.SetAlpha(1f);
        blocker.Activate();
        return blocker;
    }

    /// <summary>
    /// Cues the enemies as waiting. FighterEntryReady later cues each of them as arriving, after a
    /// delay of its own.
    /// </summary>
    private static void HoldEnemiesBack() => Manager.LstEnemySet.ForEach(enemy => Cue(enemy.AM, HashIDs.DoFighterEntry, EntryWaiting));

    /// <summary>
    /// Returns the canvas's object so that DoFighterEntry can pass it straight to the blocker.
    /// </summary>
    private static SceneObject MoveEffectCanvas(string layer, Camera? camera)
    {
        Canvas canvas = QuillmooreUIManager.Get().EffectCanvas;
        canvas.Owner.SetLayerRecursive(Layers.Named(layer));
        canvas.Camera = camera;
        return canvas.Owner;
    }

    private void CueRide(int half)
    {
        Cue(AM, HashIDs.DoFighterEntry, half);
        if (_entryScooterAnimator.IsAlive())
        {
            Cue(_entryScooterAnimator, HashIDs.DoFighterEntry, half);
        }

        // The camera goes over to animation in both halves, before its animator gets the same cue
        // as the rider, so that the shot keeps step with the ride.
        CameraCtrl.Get().SetAnimationCamera(CameraHandOverSeconds, null);
        Cue(CameraCtrl.Get().Animator, HashIDs.DoFighterEntry, half);
    }
}
