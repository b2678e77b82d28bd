namespace Brawler.Content.Screens;

/// <summary>The pages that every stage scene carries, over its HUD.</summary>
public static class StagePages
{
    /// <summary>
    /// Adds the corner buttons, the entry and KO panels, the results, the pause menu, the loading page and the loader.
    /// </summary>
    /// <param name="tips">The defeat page's tips: the street's, unless the stage is of another kind.</param>
    /// <param name="climbTips">Those of a knock-out on the cage wall, for a stage that climbs it.</param>
    public static void Build(GameTipsDescription? tips = null, GameTipsDescription? climbTips = null)
    {
        BuildOptions();
        Canvas pages = Pieces.NewCanvas("Stage Pages", CanvasOrder.Pages);
        EntryPage.Build(pages);
        BuildKnockout(pages);
        ResultsWindow.Build(pages, tips ?? GameTips.Description, climbTips);
        PauseWindow.Build();
        LoadingPage.Build();
    }

    private static void BuildOptions()
    {
        Canvas canvas = Pieces.NewCanvas("Options", CanvasOrder.Options);
        SceneObject frame = canvas.AddGroup("Frame").Band(Align.Centre, 0, Canvas.DesignSize.Y);
        StackLayout row = frame.AddRow(spacing: 2, Align.Right).Named("OptionsPanel").At(Align.TopRight, -14, -14, 190, 64);
        row.Owner.Add(new UIOptionsPanel
        {
            _optionsRoot = row.Rect,
            _homeButton = row.AddRoundButton(Icons.Home, Tone.Quiet).Named("btn_Home").Sized(48, 48).OffThePad(),
            _restartButton = row.AddRoundButton(Icons.Restart, Tone.Quiet).Named("btn_Restart").Sized(48, 48).OffThePad(),
            _pauseButton = row.AddRoundButton(Icons.Pause, Skins.CreamDisc).Named("btn_Pause").OffThePad(),
        });

        // The frame is placed once, for the window's shape at the start; the buttons must stay in reach if that changes.
        Vector2 home = row.Rect.AnchoredPosition;
        UiRect frameRect = UiRect.Of(frame);
        row.Moves(_ => row.Rect.AnchoredPosition = home + Vector2.UnitY * (canvas.Rect.Max.Y - frameRect.Max.Y - frameRect.AnchoredPosition.Y));
    }

    private static void BuildKnockout(Canvas pages)
    {
        SceneObject panel = pages.AddGroup("FighterExitPanel");
        panel.Add(new UIFighterExitPanel { pic_KO = panel.AddImage(Emblems.Knockout).Named("pic_KO").Hidden().Rect });
    }
}
