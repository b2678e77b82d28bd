/*
 * Runs the settings window from opening to closing. Picture choices take effect on the click but
 * are only remembered in two fields, and ClickClose writes them to the save; a language step is
 * applied at once through StringDataMgr. Opening binds the pad's buttons and stick, and closing
 * removes them and hands control back to UIProgressMenu. OnCreate wires the buttons, while OnStart
 * binds the volume sliders and outlines the choices in force.
 */
namespace Brawler.Game.UI.Flow;

/// <summary>The map's settings window: volumes, language, picture, and the way to the credits and the pad map.</summary>
public sealed partial class UISettingMenu : Component
{
    /// <summary>Each language in its own words, in the order of <see cref="LANGUAGE"/>.</summary>
    public static readonly string[] strLanguage =
        ["English", "繁體中文", "简体中文", "Français", "Deutsch", "Italiano", "Polski", "Português", "Русский", "Español", "日本語", "한국어"];

    internal SceneObject win_SettingMenu = null!;
    internal SceneObject Controller_MenuButton = null!;
    internal Slider sli_SFX = null!;
    internal Slider sli_Music = null!;
    internal Selectable grp_LanguageSelect = null!;
    internal Button btn_PreLanguage = null!;
    internal Button btn_NextLanguage = null!;
    internal Label lab_CurrentLanguage = null!;
    internal Button btn_Close = null!;
    internal Button btn_Credits = null!;
    internal SceneObject grp_Video = null!;
    internal Button[] btn_Resolution = [];
    internal SceneObject[] btn_ResolutionOutline = [];
    internal Button[] btn_Quality = [];
    internal SceneObject[] btn_QualityOutline = [];

    /// <summary>
    /// Both an index into strLanguage and the numeric value of LANGUAGE, so the two orders must
    /// agree.
    /// </summary>
    private int currentLanguageIdx;

    // The choices made since the window opened, as they are saved: the button's index + 1, or 0 for none.
    private int CurrentResolutionIdx;
    private int CurrentQualityIdx;

    public static UISettingMenu Instance { get; private set; } = null!;

    public void OpenSettingMenu()
    {
        win_SettingMenu.SetActive(true);
        Controller_MenuButton.SetActive(Ui.HasPad);
        // Set before UpdateTextLanguage, which uses it to show the language's name.
        currentLanguageIdx = (int)Ui.Language;
        UpdateTextLanguage();
        // TakePad only clears the buttons, so the stick handlers are removed here first; opening
        // an open window would otherwise add them twice and move two languages per push.
        ReleasePad();
        TakePad();
        GamepadController.OnLeftStickLeftEvent += ClickLeft;
        GamepadController.OnLeftStickRightEvent += ClickRight;
        // Zero means that nothing was chosen, so closing without a click leaves the saved values
        // alone.
        CurrentResolutionIdx = CurrentQualityIdx = 0;
        // Asked anew on each opening, because the display may have changed since the last one.
        Outline(btn_ResolutionOutline, QualitySelector.ResolutionChoiceInForce());
    }

    public void ClickClose()
    {
        win_SettingMenu.SetActive(false);
        // The pad map is hidden too, so that it is not still open the next time the window
        // appears.
        grp_ControllerMap.SetActive(false);
        ReleasePad();
        if (Ui.HasPad)
        {
            // The pad needs a selected control to move from, so the selection goes back to the
            // current stage's button on the map.
            WorldMapCtrl.Instance.NowSelectedStageButton.Select();
        }

        UIProgressMenu.Instance.EnableControllerEvent();
        SaveChoice(SaveKeys.Quality, CurrentQualityIdx);
        SaveChoice(SaveKeys.Resolution, CurrentResolutionIdx);
        // Comes after both SaveChoice calls, so that their values are included.
        BrambixSave.Save();
    }

    /// <summary>What Escape does: it closes the pad map if that is open, and otherwise the window.</summary>
    public void StepBack()
    {
        if (grp_ControllerMap.ActiveSelf)
        {
            CloseControllerMap();
        }
        else
        {
            ClickClose();
        }
    }

    /// <summary>What the effects' slider does: the volume is applied and stored.</summary>
    public void SFXChanged(float volume) => VolumeSliders.SFXChanged(volume);

    /// <summary>What the music's slider does: the volume is applied and stored.</summary>
    public void MusicChanged(float volume) => VolumeSliders.MusicChanged(volume);

    public void ClickPreLanguage() => StepLanguage(-1);

    public void ClickNextLanguage() => StepLanguage(1);

    public void ClickResolution(Button btn)
    {
        // The second button has index 1, which gives choice 2 and so the two-thirds fractions in
        // QualitySelector. Outline and the save use the same numbering.
        CurrentResolutionIdx = Array.IndexOf(btn_Resolution, btn) + 1;
        Outline(btn_ResolutionOutline, CurrentResolutionIdx);
        QualitySelector.ApplyResolution(CurrentResolutionIdx);
    }

    public void ClickQuality(Button btn)
    {
        CurrentQualityIdx = Array.IndexOf(btn_Quality, btn) + 1;
        Outline(btn_QualityOutline, CurrentQualityIdx);
        // Applied as a level counted the other way: choice 3 sets Quality.Level to 0 and choice 1
        // sets it to 2.
        QualitySelector.ApplyQuality(CurrentQualityIdx);
    }

    public void ClickCredits()
    {
        // B, Y and X are released so that they do not act on this window behind the credits. The
        // stick stays bound, but it steps the language only while grp_LanguageSelect is selected,
        // and the selection is cleared below.
        ReleasePadButtons();
        MapCreditsCtrl.Instance.OpenCredits();
        UiInput.Selected = null;
    }

    protected override void OnCreate()
    {
        Instance = this;
        btn_Close.Clicked += ClickClose;
        btn_Credits.Clicked += ClickCredits;
        btn_PreLanguage.Clicked += ClickPreLanguage;
        btn_NextLanguage.Clicked += ClickNextLanguage;
        // Each lambda captures its own button, which is how ClickResolution learns which one was
        // pressed.
        Array.ForEach(btn_Resolution, button => button.Clicked += () => ClickResolution(button));
        Array.ForEach(btn_Quality, button => button.Clicked += () => ClickQuality(button));
    }

    protected override void OnStart()
    {
        VolumeSliders.Bind(sli_SFX, sli_Music);
        grp_Video.SetActive(true);
        Outline(btn_ResolutionOutline, QualitySelector.ResolutionChoiceInForce());
        // A saved value of 0 outlines none of the buttons.
        Outline(btn_QualityOutline, BrambixSave.GetInt(SaveKeys.Quality));
    }

    /// <summary>
    /// The pad's events are static, so a window destroyed while open must take its handlers off
    /// them.
    /// </summary>
    protected override void OnDestroy() => ReleasePad();

    /// <summary>
    /// The choice counts from 1: 2 lights outlines[1] and turns the others off, and 0 turns them
    /// all off.
    /// </summary>
    private static void Outline(SceneObject[] outlines, int choice)
    {
        for (int i = 0; i < outlines.Length; i++)
        {
            outlines[i].SetActive(i == choice - 1);
        }
    }

    private static void SaveChoice(string key, int choice)
    {
        if (choice != 0)
        {
            BrambixSave.SetInt(key, choice);
        }
    }

    private void StepLanguage(int step)
    {
        // The length is added so that the remainder is never negative: with twelve languages, a
        // step back from 0 gives 11, and a step on from 11 gives 24 % 12 = 0.
        currentLanguageIdx = (currentLanguageIdx + step + strLanguage.Length) % strLanguage.Length;
        // The language must change before either menu reads its texts again.
        StringDataMgr.Instance.SetLanguage((LANGUAGE)currentLanguageIdx);
        UpdateTextLanguage();
        UIProgressMenu.Instance.UpdateTextLanguage();
    }
}
