namespace Brawler.Playtest.Playing;

/// <summary>Finds its way through the menus, the map and the results, by pointer or by pad as the playthrough says.</summary>
internal sealed class Navigator(Playthrough game)
{
    /// <summary>Long enough for a window to pop in, so that its buttons are where they will stay.</summary>
    private const float SettleSeconds = 0.5f;

    private const int MostSteps = 60;

    /// <summary>Longer than the credits take to roll.</summary>
    private const float CreditsSeconds = 60;

    /// <summary>Longer than the closing cutscene takes to play.</summary>
    private const float EndingSeconds = 30;

    public static bool IsMapReady => SceneLoader.ActiveScene == SceneNames.WorldMap && UIProgressMenu.Instance.IsMapIdle();

    private static bool HasPad => Ui.HasPad;

    /// <summary>From the first start to the map: skips the prologue, chooses English and presses Play.</summary>
    public void StartNewGame()
    {
        game.Boot();
        SkipCutscenesUntil(() => SceneLoader.ActiveScene == SceneNames.Menu);
        Work(UILanguageSetting.Instance.btn_Language[0]);
        Work(UIMenu_Stable.Instance.btn_Play);
        game.WaitUntil(() => IsMapReady);
    }

    /// <summary>Loads the map directly, on a save that has come so far with so many stars.</summary>
    public void OpenMap(int progress, int stars = 0, string latest = SavedProgress.FirstStage)
    {
        PrepareSave(progress, stars, latest);
        SceneLoader.Load(SceneNames.WorldMap);
        game.Step();
        game.WaitUntil(() => IsMapReady);
    }

    /// <summary>Writes a save that has come so far with so many stars, for the game to read when it starts.</summary>
    public static void PrepareSave(int progress, int stars, string latest)
    {
        Preferences.SetInt(SaveKeys.Layout, 1);
        Preferences.SetInt(SaveKeys.WorldProgression, progress);
        Preferences.SetString(SaveKeys.LatestStage, latest);
        for (int stage = 0; stars > 0; stage++, stars -= SavedProgress.StarsPerStage)
        {
            Preferences.SetInt(SaveKeys.Stars(stage), Math.Min(stars, SavedProgress.StarsPerStage));
        }
    }

    /// <summary>Clicks a button, or steers the selection to it and presses A.</summary>
    public void Work(Button button)
    {
        game.WaitUntil(() => button.IsUsable, what: $"{button.Owner.Path} to be usable");
        game.Wait(SettleSeconds);
        if (!HasPad)
        {
            game.Click(button);
            return;
        }

        Repeat(() => UiInput.Selected == button, $"selecting {button.Owner.Path}", () =>
        {
            Vector2 way = button.Rect.ScreenCentre - (UiInput.Selected?.Rect.ScreenCentre ?? Vector2.Zero);
            bool sameRow = Math.Abs(way.Y) < button.Rect.Size.Y * Canvas.DesignScale / 2;
            game.Flick(sameRow ? new Vector2(Math.Sign(way.X), 0) : new Vector2(0, Math.Sign(way.Y)));
        });
        game.Press(PadButton.South);
    }

    /// <summary>Brings a stage into view, or selects it, and opens its window.</summary>
    public void OpenStageInfo(string number)
    {
        Open(WorldMapCtrl.Instance.GetUIStageObjByStageNum(number)!.btn_Stage, number);
        game.WaitUntil(() => UIMap.Instance.win_StageInfo.IsActive, 1);
    }

    /// <summary>Opens a stage's window and presses Enter; for a bonus run, such as "1-3_Bonus", its own window and Enter.</summary>
    public void Enter(string place)
    {
        if (!MapPlace.IsBonus(place))
        {
            OpenStageInfo(place);
            Work(UIMap.Instance.btn_Enter);
            return;
        }

        UIStageObj root = WorldMapCtrl.Instance.GetUIStageObjByStageNum(MapPlace.RootOf(place))!;
        Open(root.btn_BonusStage!, place, byway: root.btn_Stage);
        game.WaitUntil(() => UIMap.Instance.win_BonusStageInfo.IsActive, 1);
        Work(UIMap.Instance.btn_EnterBonus);
    }

    /// <summary>Waits through the results and any cutscene, and through the map's unlock animation.</summary>
    public void LeaveResults()
    {
        if (UIBonusRunner.Instance is { IsShown: true } bonus)
        {
            Work(bonus.btn_WorldMap);
            SkipCutscenesUntil(() => IsMapReady);
            return;
        }

        UIFighterResult results = UIFighterResult.Instance;
        bool won = results.grp_Success.IsActive;
        Work(won ? results.btn_WorldMap : results.btn_FailBackToMap);
        string after = StageDataMgr.Instance.GetAfterCutScene(StageDataMgr.Instance.NowStageID);
        if (won && after is SceneNames.Ending or SceneNames.EndCredits)
        {
            // The last stage: its closing cutscene, left to end by itself, then the credits, which roll by themselves and end
            // at the title.
            if (after == SceneNames.Ending)
            {
                game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Ending, what: "the closing cutscene");
                game.WaitUntil(() => SceneLoader.ActiveScene != SceneNames.Ending, EndingSeconds, "the end of the closing cutscene");
            }

            game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits, what: "the credits");
            game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu, CreditsSeconds, "the title after the credits");
            return;
        }

        SkipCutscenesUntil(() => IsMapReady);
    }

    public void SkipCutscenesUntil(Func<bool> arrived) => Repeat(arrived, "getting past the cutscenes", () =>
    {
        if (game.TryWaitUntil(arrived, 1) || World.FindAny<KinovoObject>() == null)
        {
            return;
        }

        if (HasPad)
        {
            game.Press(PadButton.West);
        }
        else
        {
            game.Click(Screen.Size / 2);
        }
    });

    /// <summary>Brings a button of the map into view, or selects it, and works it.</summary>
    /// <param name="byway">The stage button from which the pad goes up to a bonus run's.</param>
    private void Open(Button button, string place, Button? byway = null)
    {
        float Offset() => (button.Rect.ScreenCentre.X / Screen.Width) - 0.5f;
        if (HasPad)
        {
            Button road = byway ?? button;
            Repeat(() => UiInput.Selected == road, $"selecting {place}", () =>
                game.Flick(new Vector2(Math.Sign(road.Transform.Position.X - UiInput.Selected!.Transform.Position.X), 0)));
        }
        else
        {
            Vector2 sky = Screen.Size * new Vector2(0.5f, 0.8f);
            Repeat(() => Math.Abs(Offset()) < 0.45f, $"dragging to {place}", () =>
            {
                game.Drag(sky, sky - new Vector2(Math.Sign(Offset()) * Screen.Width * 0.3f, 0), frames: 6);
                game.Wait(SettleSeconds);
            });
        }

        Work(button);
    }

    private void Repeat(Func<bool> done, string what, Action step)
    {
        for (int steps = 0; !done(); steps++)
        {
            if (steps == MostSteps)
            {
                throw new TimeoutException($"Gave up {what} in {SceneLoader.ActiveScene}. {game.Errors.FirstOrDefault()}");
            }

            step();
        }
    }
}
