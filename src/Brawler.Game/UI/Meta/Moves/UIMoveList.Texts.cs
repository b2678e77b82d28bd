/*
 * Fills the move list's labels from the string table, with keys built from the move's id.
 * UpdateTextLanguage sets the fixed texts and the button names, while SetMoveInfo sets the name
 * and description of the chosen move and then fits their font sizes to the language.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIMoveList
{
    /// <summary>The first moves are done differently on a pad, and have a description for it.</summary>
    private const int MovesWithPadText = 4;

    internal Label lab_Title = null!;
    internal Label lab_Back = null!;

    /// <summary>The label of each of <see cref="btn_View"/>.</summary>
    internal Label[] txt_MoveName = [];

    internal Label lab_TechniqueName = null!;
    internal Label lab_Description = null!;

    public void UpdateTextLanguage()
    {
        lab_Title.Text = Ui.Text("Str_MV_Title");
        lab_Back.Text = "<sprite index=2> " + Ui.Text("Str_Map_06");
        for (int move = 0; move < txt_MoveName.Length; move++)
        {
            txt_MoveName[move].Text = Ui.Text("Str_Name_" + IdOf(move));
        }
    }

    private void SetMoveInfo(int index)
    {
        string id = IdOf(index);
        lab_TechniqueName.Text = Ui.Text("Str_Paw_" + id);
        // With a pad, index 2 gives Str_Des_MOVE03_Con; index 4 gives Str_Des_MOVE05 with or
        // without one.
        lab_Description.Text = Ui.Text("Str_Des_" + id + (index < MovesWithPadText && Ui.HasPad ? "_Con" : ""));
        SpecialCaseTextProcess(id);
    }

    /// <summary>
    /// Sets all three values each time because the labels are shared: the 19 for MOVE03 in Chinese
    /// has to return to 22 for the next move.
    /// </summary>
    private void SpecialCaseTextProcess(string id) =>
        (lab_TechniqueName.FontSize, lab_Description.FontSize, lab_Description.LineSpacing) = Ui.Language switch
        {
            LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.SIMPLIFIED_CHINESE =>
                (22, id == "MOVE03" && !SceneMenuMgr.Instance.SwitchHandheldMode ? 19 : 22, -25),
            LANGUAGE.JAPANESE or LANGUAGE.KOREAN => (18, 16, -25),
            _ => (22, 22, 0),
        };
}
