namespace Brawler.Game.UI.Flow;

/// <summary>Short names for the services that every screen calls.</summary>
public static class Ui
{
    /// <summary>How long after a window opens its first control is selected, so that the press that opened it is over.</summary>
    public const float SelectDelay = 0.02f;

    public static bool HasPad => GlobalManager.Instance.IsConnectXBoxController();

    public static LANGUAGE Language => StringDataMgr.Instance.CurrentLanguage;

    public static SonelAudioManager Audio => SonelAudioManager.Get();

    public static GenericUserInterfaceSonelParams Sounds => SonelAudioManager.GetDefaultDesc().GenericUserInterfaceSonelParams;

    public static CoreCombatSonelParams FightSounds => SonelAudioManager.GetDefaultDesc().CoreCombatSonelParams;

    /// <summary>A text in the current language.</summary>
    public static string Text(string id) => StringDataMgr.Instance.GetString(id);

    /// <summary>Gives the pad a control to start on, if there is a pad.</summary>
    public static void SelectSoon(this Selectable control, float delay = SelectDelay)
    {
        if (HasPad)
        {
            control.SetDelayCall(delay, control.Select);
        }
    }

    /// <summary>Shows or hides the tutorial's panel, in the scenes that have one.</summary>
    public static void ShowTutorial(bool shown) => UITutorial.Instance.OrNull()?.EnableTutorialUI(shown);
}
