/*
 * Lays out the result window of a bonus run and hands its labels and buttons to a UIBonusRunner.
 * BonusRunScene calls Build after UiRoot.Build and before UiRoot.AddLayout.
 */
namespace Brawler.Content.Scenes.BonusRun;

/// <summary>The end of a bonus run: its name, the seeds that it brought in, and the ways on.</summary>
public static class BonusRunPanel
{
    public static void Build()
    {
        Canvas pages = Pieces.NewCanvas("Bonus Run Result", CanvasOrder.Pages);
        SceneObject host = pages.AddGroup("BonusRunner");
        SceneObject window = host.AddWindow("win_BonusRunnerResult", dimming: 0.6f);
        window.AddImage(Skins.Rays).Tinted(Hue.Gold, 0.5f).At(0, 30, 1250, 1250).Spins(-6);
        Image panel = window.AddPanel().At(0, 30, 760, 400);
        panel.AddImage(Photographs.Hero(Mood.Triumph)).At(Align.TopLeft, -40, 70, 230, 230).PopsIn(from: 0.4f, delay: 0.2f);
        Label title = panel.AddHeading(520).Golden();
        Label listing = panel.AddTitle(30).Tinted(Hue.Turquoise).At(Align.Top, 0, -56, 560, 42);

        // The caption is "Seeds collected : " in English, and longer in some languages; the count follows it.
        SceneObject purse = panel.AddGroup("Seeds").At(40, -40, 640, 110);
        purse.AddIcon(Icons.Seed).At(-270, 0, 96, 96).Bobs(4, 1.6f).PopsIn(from: 0.3f, delay: 0.3f);
        // Aligned right, so that a longer caption grows towards the icon and never into the count.
        // Its right edge is at -45 + 350 / 2 = 130 and the count's left edge at 235 - 200 / 2 =
        // 135, which keeps the gap at 5 in every language.
        Label seeds = purse.AddTitle(34).Aligned(Align.Right).At(-45, 0, 350, 60);
        Label count = purse.AddTitle(64).Golden().Aligned(Align.Left).At(235, 4, 200, 90).PopsIn(from: 0.2f, delay: 0.45f);
        title.Says("Str_End_01");

        StackLayout buttons = window.AddRow().At(0, -230, 700, 72);
        Button retry = buttons.AddButton().Named("btn_Retry").PopsIn();
        Button map = buttons.AddButton(Tone.Go, 32).Named("btn_WorldMap").Sized(280, 72).PopsIn();
        // Added last, because its initializer takes widgets that must exist by then. It sits on
        // the window's parent, so hiding the window does not switch it off.
        host.Add(new UIBonusRunner
        {
            win_BonusRunnerResult = window,
            txt_stageListing = listing,
            txt_Seeds = seeds,
            txt_SeedsCount = count,
            btn_WorldMap = map,
            btn_Retry = retry,
            txt_WorldMap = map.Caption().NominalSize(16),
            txt_Retry = retry.Caption().NominalSize(16),
        });
    }
}
