/*
 * Writes the window's fixed captions in the player's language and then adapts type sizes and
 * spacing to it. OnStart calls UpdateTextLanguage, which ends in AdjustTypeToLanguage; captions
 * that depend on the stage, item or tip are written by the pages that show them.
 */
namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    internal Label lab_Prev = null!;
    internal Label lab_Next = null!;
    internal Label lab_SuccessRetry = null!;
    internal Label lab_SuccessWorldMap = null!;
    internal Label lab_GoToShop = null!;
    internal Label lab_ChallengePageTitle = null!;
    internal Label lab_ChallengePageDes = null!;
    internal Label lab_NewItemDes = null!;
    internal Label lab_Defeat = null!;
    internal Label lab_FailRetry = null!;
    internal Label lab_FailBackToMap = null!;

    private void UpdateTextLanguage()
    {
        lab_Prev.Text = Ui.Text("Str_End_05");
        lab_Next.Text = Ui.Text("Str_End_06");
        // The winning and losing sides have separate labels for the same action, so each caption
        // is written to both.
        lab_SuccessRetry.Text = lab_FailRetry.Text = Ui.Text("Str_End_07");
        lab_SuccessWorldMap.Text = lab_FailBackToMap.Text = Ui.Text("Str_End_08");
        lab_GoToShop.Text = Ui.Text("Str_End_10");
        lab_ChallengePageTitle.Text = Ui.Text("Str_StageInfo_12");
        lab_ChallengePageDes.Text = Ui.Text("Str_StageInfo_08");
        lab_NewItemDes.Text = Ui.Text("Str_End_09");
        lab_Defeat.Text = Ui.Text("Str_End_11");
        AdjustTypeToLanguage();
    }

    private void AdjustTypeToLanguage()
    {
        // Languages without a case keep the type the labels were built with. The cases set fixed
        // values and never restore any, so they expect labels that no other language has adjusted.
        switch (Ui.Language)
        {
            case LANGUAGE.FRENCH or LANGUAGE.GERMAN or LANGUAGE.PORTUGESE_BR or LANGUAGE.POLISH:
                lab_SuccessRetry.FontSize = lab_SuccessWorldMap.FontSize = lab_GoToShop.FontSize = 14;
                lab_FailBackToMap.FontSize = lab_FailRetry.FontSize = 15;
                break;
            case LANGUAGE.RUSSIAN:
                lab_Tip.LineSpacing = -13;
                break;
            case LANGUAGE.JAPANESE:
                lab_ChallengePageDes.Wraps = false;
                lab_ChallengePageDes.FontSize = lab_NewItemDes.FontSize = 20;
                lab_GoToShop.FontSize = lab_RewardItemName.FontSize = 18;
                // The item's name is written later by ShowUnlockItem, which changes only the text,
                // so this size holds for every item.
                lab_ItemName.FontSize = 22;
                lab_Tip.FontSize = 13;
                lab_Tip.LineSpacing = -10;
                OpenUpObjectives();
                break;
            case LANGUAGE.KOREAN:
                lab_NewItemDes.FontSize = 20;
                lab_Tip.LineSpacing = -10;
                break;
            case LANGUAGE.TRADITIONAL_CHINESE or LANGUAGE.SIMPLIFIED_CHINESE:
                lab_NewItemDes.FontSize = 25;
                OpenUpObjectives();
                break;
        }
    }

    /// <summary>
    /// Reaches only labels already in the array, which therefore has to be filled before OnStart.
    /// </summary>
    private void OpenUpObjectives() => Array.ForEach(lab_ChallengeText, line => line.LineSpacingFactor = 1.2f);
}
