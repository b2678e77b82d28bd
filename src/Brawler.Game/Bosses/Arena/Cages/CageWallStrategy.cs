namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// A fight on the cage wall, boss 3's first stage or mini-boss 3's climb. The two set the stage and clear it in orders of their
/// own, so each calls the steps that they share where it needs them.
/// </summary>
public abstract class CageWallStrategy : BaseStrategy
{
    private const string Section = "Boss_Stage_Section";

    public override void Update()
    {
        base.Update();
        if (!SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            return;
        }

        if (RawInput.Key(Key.R).IsDown)
        {
            UIPauseMenu.Instance.ClickRestart();
        }
        else
        {
            TestKeys();
        }
    }

    /// <summary>The hero is beaten: the music goes to its defeat section.</summary>
    public void GameOverSonelMusicEventHandler()
    {
        string music = SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.MainMusicEvent;
        SonelAudioManager.Get().PlayLoopSound(music);
        SonelAudioManager.Get().SetParameter(music, Section, 5);
    }

    /// <summary>The ambience under the music.</summary>
    protected abstract string AmbienceOf(ThirdBossFightSonelParams names);

    /// <summary>What this fight adds to the scenery once it is set up, before the world bends.</summary>
    protected abstract void LayScenery(SceneObjectManager scenery);

    /// <summary>The developers' keys other than restart, while the keyboard test switch is on.</summary>
    protected abstract void TestKeys();

    /// <summary>Starts the fight's clock, and the boss music in its fighting section under the ambience.</summary>
    protected void StartClockAndMusic()
    {
        Timer.SetStartTimer();
        SonelAudioManager sound = SonelAudioManager.Get();
        sound.Initial();
        var names = SonelAudioManager.GetDefaultDesc().ThirdBossFightParams;
        sound.PlayLoopSound(names.MainMusicEvent);
        sound.SetMainlyBossMusic(names.MainMusicEvent);
        sound.SetParameterOnMainBossMusic(Section, 1);
        sound.PlayLoopSound(AmbienceOf(names));
    }

    /// <summary>The HUD, the scenery, the world's bend and the swipe effects.</summary>
    protected void SetUpScreen()
    {
        SetUpHud();
        SceneObjectManager scenery = SceneObjectManager.Get();
        scenery.Initial();
        LayScenery(scenery);
        Arcwell_Assistant.SetParams(Tuning.WorldBendParams.Boss03Phase01);
        QuillmooreUIManager.Get().EnableInputEffects();
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
    }

    /// <summary>The life meter; a fight adds what else its HUD shows.</summary>
    protected virtual void SetUpHud()
    {
        UILifeMeter.Instance.Init();
        UILifeMeter.Instance.SwitchToLifeMeter();
    }

    /// <summary>Puts a hero who is still there back at his locator, off the wall.</summary>
    protected void PutHeroBack()
    {
        if (PlayerCtrlPhase4.Instance.IsAlive() && LocatorManager.Get().OrNull()?.GetLocator(eLocatorType.PLAYER_LOCATOR) is { } place)
        {
            Player.Transform.SetParent(place);
            Player.Transform.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>Switches the input effects off, and stops listening for the hero's defeat, of whatever still stands.</summary>
    protected void ClearScreen()
    {
        if (QuillmooreUIManager.Get().OrNull() is { } ui)
        {
            ui.DisableInputEffects();
            ui.DisableTIAInputEffects();
            ui.DisableTIASwipeEffect();
        }

        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Player.RodaHPCtrl.HPOverEvent -= GameOverSonelMusicEventHandler;
        }
    }
}
