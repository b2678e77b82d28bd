/*
 * Builds the defeat page of the results: a panel with a tip's picture and text, arrows to browse
 * the tips, and the buttons to retry or leave. It loads the tips' pictures while the scene is
 * built, so GameTips.Register must have run first. AddPortrait, AddArrow and AddShoulderHint are
 * shared with the win's pages.
 */
namespace Brawler.Content.Screens;

public static partial class ResultsWindow
{
    private static void AddDefeat(UIFighterResult results, SceneObject side, GameTipsDescription tips, GameTipsDescription? climbTips)
    {
        Image panel = side.AddPanel().At(0, 30, 860, 440);
        results.lab_Defeat = panel.AddHeading(520);
        (results._tipsData, results._climbTipsData) = (tips, climbTips);

        // The page opens on any of its tips and browses them all: each picture is taken with the scene, so that none is empty
        // as it shows.
        foreach (GameTipsDescription set in climbTips is null ? (GameTipsDescription[])[tips] : [tips, climbTips])
        {
            for (int tip = 0; tip < set.GameTipsCount; tip++)
            {
                // Looks the picture up by the path that GameTips registered it under.
                Assets.Require<Sprite>(set.GetData(tip)!.TipImagePath).Texture.TakeWithScene();
            }
        }

        Image picture = panel.AddWell().At(Align.Left, 40, -18, 430, 300);
        picture.AddImage(Skins.Shine).Tinted(Hue.Pink, 0.8f).Fills(4);
        // Starts without a sprite. The well's 430 less 4 on both sides is 422, the
        // TipPicture.ShownWidth that the photographs are made for.
        results.pic_TipImage = picture.AddIcon(null).Named("pic_TipImage").Fills(4);
        panel.AddTitle(30).Says("Str_End_Tip").Tinted(Hue.Turquoise).Aligned(Align.Left).At(Align.TopRight, -44, -92, 322, 40);
        results.lab_Tip = panel.AddText(28).NominalSize(14).Aligned(Align.TopLeft).At(Align.TopRight, -44, -146, 322, 240);
        AddPortrait(panel, Mood.Hurt);

        results.btn_PreTip = AddArrow(panel, "btn_PreTip", -1);
        results.btn_NextTip = AddArrow(panel, "btn_NextTip", 1);
        results.Controller_FailMenuButton = panel.AddGroup("Controller_FailMenuButton");
        AddShoulderHint(results.Controller_FailMenuButton, -1);
        AddShoulderHint(results.Controller_FailMenuButton, 1);

        // Its top, at -204, clears the panel's lower edge at -190.
        StackLayout buttons = side.AddRow().At(0, -240, 900, 72);
        results.btn_FailBackToMap = buttons.AddButton().Named("btn_FailBackToMap").Sized(260, 64);
        results.btn_Retry = buttons.AddButton(Tone.Go, 32).Named("btn_Retry").Sized(280, 72);
        results.lab_FailBackToMap = results.btn_FailBackToMap.Caption().NominalSize(17);
        results.lab_FailRetry = results.btn_Retry.Caption().NominalSize(17);
    }
}
