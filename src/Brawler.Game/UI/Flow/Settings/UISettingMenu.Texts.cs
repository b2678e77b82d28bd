/*
 * Writes the texts of the settings window and its pad maps in the current language.
 * OpenSettingMenu calls UpdateTextLanguage after it has read the language index, and StepLanguage
 * calls it after the language has been switched; both orders matter, because the texts are looked
 * up at the moment of the call. UpdateTextLanguage fills the window itself and then hands over to
 * UpdatePadMaps and UpdateMotionMap. Text and Language come from the static import of Ui.
 */
using static Brawler.Game.UI.Flow.Ui;

namespace Brawler.Game.UI.Flow;

public sealed partial class UISettingMenu
{
    internal Label lab_Title = null!;
    internal Label lab_SFX = null!;
    internal Label lab_Music = null!;
    internal Label lab_Language = null!;
    internal Label lab_ViewCredits = null!;
    internal Label lab_Back = null!;
    internal Label lab_Select = null!;
    internal Label lab_ControllerMap = null!;
    internal Label lab_TutorialIconDisplay = null!;
    internal Label lab_Joycon = null!;
    internal Label lab_Controller = null!;
    internal Label lab_Credits = null!;

    internal Label lab_XboxControllerLabel = null!;
    internal Label lab_XboxActivateKO = null!;
    internal Label lab_XboxPauseMenu = null!;
    internal Label lab_XboxGoodieBag = null!;
    internal Label lab_XboxAttack = null!;
    internal Label lab_XboxLStick = null!;
    internal Label lab_XboxBack = null!;

    internal Label lab_NSControllerLabel = null!;
    internal Label lab_NSActivateKO = null!;
    internal Label lab_NSPauseMenu = null!;
    internal Label lab_NSGoodieBag = null!;
    internal Label lab_NSAttack = null!;
    internal Label lab_NSLStick = null!;
    internal Label lab_NSBack = null!;
    internal Label lab_AnalogControlL = null!;
    internal Label lab_ControllerMapR = null!;

    internal Label lab_MotionTitle = null!;
    internal Label lab_MotionHold = null!;

    /// <summary>Attack, charged attack, KO, counter and goodie bag.</summary>
    internal Label[] lab_MotionMoves = [];

    public void UpdateTextLanguage()
    {
        // The name comes from strLanguage and not from the translated texts, so each language is
        // shown in its own words; currentLanguageIdx must be up to date by now.
        lab_CurrentLanguage.Text = strLanguage[currentLanguageIdx];
        lab_Title.Text = Text("Str_Setting_01");
        lab_SFX.Text = Text("Str_Setting_02");
        lab_Music.Text = Text("Str_Setting_03");
        lab_Language.Text = Text("Str_Setting_04");
        lab_TutorialIconDisplay.Text = Text("Str_Setting_06");
        lab_Joycon.Text = Text("Str_Setting_07");
        lab_Controller.Text = Text("Str_Setting_08");
        lab_ViewCredits.Text = Text("Str_Setting_05");
        // The normal size is written as well, so stepping on from German brings back 28.
        lab_ViewCredits.FontSize = Language == LANGUAGE.GERMAN ? 22 : 28;
        // One string serves the window and both pad maps; the sprite tag draws the button's icon
        // in front of the word.
        lab_Back.Text = lab_XboxBack.Text = lab_NSBack.Text = "<sprite index=2> " + Text("Str_Map_06");
        lab_Select.Text = "<sprite index=3> " + Text("Str_Button_01");
        lab_ControllerMap.Text = "<sprite index=5> " + Text("Str_Setting_09");
        lab_Credits.Text = "<sprite index=4> " + Text("Str_Setting_05");
        UpdatePadMaps();
        UpdateMotionMap();
    }

    private void UpdatePadMaps()
    {
        // Two looked-up texts joined by a slash, built once because both pads' attack labels use
        // it.
        string attack = $"{Text("Str_ConMap_03")}/{Text("Str_Name_MOVE04")}";
        lab_XboxControllerLabel.Text = Text("Str_Setting_09");
        lab_XboxActivateKO.Text = "<sprite=33> +    <sprite=34> " + Text("Str_ConMap_12");
        lab_XboxPauseMenu.Text = "<sprite=30> " + Text("Str_ConMap_13");
        lab_XboxGoodieBag.Text = "<sprite=4> " + Text("Str_ConMap_07");
        lab_XboxAttack.Text = "<sprite=5> " + attack;
        // The stick's text is the same for both pads, with one icon on the line above and another
        // after the words.
        lab_XboxLStick.Text = lab_NSLStick.Text = $"<sprite=44>\n{Text("Str_ConMap_09")}    <sprite=47>";
        lab_NSControllerLabel.Text = Text("Str_ConMap_10");
        // This label and the pause label below carry no sprite tag, unlike their Xbox
        // counterparts.
        lab_NSActivateKO.Text = Text("Str_ConMap_12");
        lab_NSPauseMenu.Text = Text("Str_ConMap_13");
        // Sprites 4 and 5 change places against the Xbox map: there the goodie bag has 4 and the
        // attack 5.
        lab_NSGoodieBag.Text = "<sprite=5> " + Text("Str_ConMap_07");
        lab_NSAttack.Text = "<sprite=4> " + attack;
        lab_AnalogControlL.Text = "<sprite index=8> " + Text("Str_ConMap_10");
        lab_ControllerMapR.Text = "<sprite index=9> " + Text("Str_ConMap_11");
    }

    /// <summary>
    /// Each row of the table belongs to the label at the same index in lab_MotionMoves, so the two
    /// must be kept in the same order.
    /// </summary>
    private void UpdateMotionMap()
    {
        (string Move, string Gesture, bool IsLong)[] moves =
        [
            ("Str_ConMap_03", "Str_ConMap_04", false),
            ("Str_Name_MOVE04", "Str_ConMap_05", false),
            ("Str_InLevel_02", "Str_ConMap_06", false),
            ("Str_ConMap_09", "Str_ConMap_08", true),
            ("Str_ConMap_07", "Str_ConMap_08", true),
        ];
        bool isJapanese = Language == LANGUAGE.JAPANESE;
        lab_MotionTitle.Text = Text("Str_ConMap_01");
        lab_MotionHold.Text = Text("Str_ConMap_02");
        // Zip stops at the shorter side: with fewer labels the last moves are not shown, and a
        // label beyond the fifth keeps its text.
        foreach (var (label, (move, gesture, isLong)) in lab_MotionMoves.Zip(moves))
        {
            label.Text = $"{Text(move)}\n{Text(gesture)}";
            label.FontSize = isJapanese ? 18 : 22;
            // Only the last two rows may wrap, and not in Japanese, which uses the smaller size 18
            // instead. In French the fourth row wraps at size 22. Both values are set on every
            // pass, so a change of language leaves nothing behind.
            label.Wraps = isLong && !isJapanese;
        }
    }
}
