/*
 * Continues the hub step with its flat map, video page and stage menus, driven through clicks,
 * drags and timed waits and judged with Check. FlatMap, Video and StageTest are called in that
 * order by Run, and each starts from the open hub and leaves the game there again. FlatMap hands
 * one path to DragControlPoint between the ride and the Back click. StageTest first goes through
 * FixedStage if that scene exists, then plays a whole round trip: hub, fight, map, hub.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The flat district map, the video settings and the stage menus.
internal sealed partial class HubStep
{
    /// <summary>
    /// The yaw the rider should face once idle, kept as a quaternion because FlatMap compares
    /// rotations by their dot product.
    /// </summary>
    private static readonly Quaternion Resting = Rotations.Euler(0, -120, 0);

    /// <summary>
    /// District 2 is index 1 in the button, map, path and marker lists, while page.Place counts
    /// from 1, so stage 5 there reads (2, 5) and its path is paths[4]. The checks build on each
    /// other: the paths must be bent before the ride, and the ride must end before a control point
    /// is dragged.
    /// </summary>
    private void FlatMap(Playthrough game)
    {
        Open(game, "btn_FlatMap");
        Check("the districts open", UIStageSelect.Instance.win_StageSelect.IsActive, "their window shows");
        game.Click(UIStageSelect.Instance.btn_World[1]);
        game.Wait(Settling);
        FlatMapPage page = FlatMapPage.Instance;
        WorldMapRodaAnimationCtrl rider = WorldMapRodaAnimationCtrl.Instance;
        List<UIMapCurvePathCtrl> paths = rider.GetWorldPath(1)!;
        UiRect marker = rider.GetRodaOnMap(1)!;
        Check("district 2 shows its map, the marker on stage 1",
            page._maps[1].IsActive && marker.Owner.IsActive && marker.AnchoredPosition == UiRect.Of(paths[0].Owner).AnchoredPosition,
            $"map shown {page._maps[1].IsActive}, marker at {marker.AnchoredPosition}");
        // Read before the click, so the check can tell paths drawn by bending from paths that were
        // drawn already.
        bool drawnBefore = paths.Exists(path => path.CurvePathLine.Enabled);
        game.Click(page.btn_Bend);
        Check("the paths draw once bent", !drawnBefore && paths.TrueForAll(path => path.CurvePathLine is { Enabled: true, Points.Count: 11 }),
            $"drawn before {drawnBefore}, after: {paths.Count(path => path.CurvePathLine.Enabled)} of {paths.Count}");

        game.Click(paths[4].GetInChildren<Button>()!);
        float start = Time.Now;
        // Headings are gathered all through the ride, since one reading at the end would miss the
        // turns on the way. Heading rounds to whole degrees, which lets Contains look for exactly
        // 165 and -30.
        HashSet<float> headings = [];
        bool shot = false;
        game.WaitUntil(() =>
        {
            // The wait's condition doubles as a sampler, run each time the wait polls. Heading
            // wraps the yaw: 240 becomes 420, repeats to 60 and ends as -120.
            headings.Add(Heading(rider.RodaModel!.Transform.LocalRotation));
            // Takes the picture once, part way through a ride expected to last 4 s; the flag stops
            // later polls from taking it again.
            if (!shot && Time.Now - start > 2.5f)
            {
                game.Shot("flat-map");
                shot = true;
            }

            return !rider.IsRunning;
        }, 10, "the ride to stage 5");
        float seconds = Time.Now - start;
        Check("the ride from stage 1 to 5 takes 4 s", MathF.Abs(seconds - 4) < 0.2f && page.Place == (2, 5), $"{seconds:0.00} s, now on {page.Place}");
        Check("the scooter turns with the way", headings.Contains(165) && headings.Contains(-30), $"headings {string.Join(", ", headings)}");
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped. An absolute value above 0.999 allows about 5 degrees between the two.
        float rest = Quaternion.Dot(rider.RodaModel!.Transform.LocalRotation, Resting);
        Check("he idles facing -120", MathF.Abs(rest) > 0.999f, $"{Heading(rider.RodaModel.Transform.LocalRotation)}");
        DragControlPoint(game, page, paths[2]);
        game.Click(page.btn_Back);
        game.Wait(Settling);
        Check("Back returns to the districts", UIStageSelect.Instance.win_StageSelect.IsActive && !page.win_FlatMap.IsActive,
            $"districts {UIStageSelect.Instance.win_StageSelect.IsActive}, map {page.win_FlatMap.IsActive}");
        // Back leaves the district window open, so it is closed here to uncover the hub for the
        // next visit.
        CloseWindow(game, "win_StageSelect");
    }

    /// <summary>The button puts an anchor and its control on a path; the control dragged bends the curve as far as it goes.</summary>
    private void DragControlPoint(Playthrough game, FlatMapPage page, UIMapCurvePathCtrl path)
    {
        game.Click(page.btn_Controls!);
        game.Step();
        // Markers of other paths are filtered out and the rest sorted by number, because the list
        // pattern below expects number 0, the anchor, before number 1, the control.
        List<CurvePointControl> markers = [.. World.FindAll<CurvePointControl>().Where(marker => marker._path == path).OrderBy(marker => marker.objectNumber)];
        // A failed check ends the method, as the drag below needs markers[1] to exist.
        if (!Check("the button puts an anchor holding its control on the path's first two points",
            markers is [{ objectNumber: 0 } anchor, { objectNumber: 1 } control] && anchor.controlObject == control.Owner
            && UiRect.Of(control.Owner).AnchoredPosition == path.GetAllPoints()[1],
            $"{markers.Count} markers: {string.Join(", ", markers.Select(marker => marker.objectNumber))}"))
        {
            return;
        }

        // Both points are noted before the drag, so that what is compared afterwards is how far
        // they moved and not where they lie.
        Vector2 middle = path.CurrentMiddlePoint;
        Vector2 halfway = path.GetAllPoints()[5];
        Vector2 from = markers[1].Owner.Require<UiRect>().ScreenCentre;
        game.Drag(from, from + new Vector2(0, 90), frames: 6);
        game.Step(2);
        Vector2 bent = path.CurrentMiddlePoint - middle;
        // Index 5 is the midpoint of the curve's eleven points, 0 to 10. If the middle point moves
        // 40 up, this one should move 30, give or take 0.5; the check also wants a move of more
        // than 30, so that a drag that barely registered cannot pass.
        Vector2 followed = path.GetAllPoints()[5] - halfway;
        game.Shot("flat-map-control");
        Check("a dragged control point bends its path, the curve's middle following by three quarters",
            bent.Length() > 30 && Vector2.Distance(followed, bent * 0.75f) < 0.5f && path.CurvePathLine.Enabled,
            FormattableString.Invariant($"middle moved {bent.Length():0.#}, the curve's halfway point {followed.Length():0.#}"));
    }

    /// <summary>
    /// Compares the read-out with grades worked out here, steps three settings once each, then
    /// leaves by the load screen and waits to be back in the hub.
    /// </summary>
    private void Video(Playthrough game)
    {
        Open(game, "btn_Video");
        var page = World.FindAny<UIVideoOptionsPage>()!;
        // What the host reported, graded by the thresholds: a drawing processor stands below a card.
        static string Grade(int figure, int low, int medium, int high) =>
            figure >= high ? "HighSpec" : figure >= medium ? "MidSpec" : figure >= low ? "MinSpec" : "BelowMinSpec";
        // Thresholds are inclusive and tried from the highest down: a figure equal to MEDIUM_VRAM
        // is MidSpec, and one just under LOW_VRAM is BelowMinSpec.
        string memory = Grade(PlatformVideo.GraphicsMemorySize, VideoOptions.LOW_VRAM, VideoOptions.MEDIUM_VRAM, VideoOptions.HIGH_VRAM);
        string fill = Grade(PlatformVideo.GraphicsPixelFillrate, VideoOptions.LOW_FILLRATE, VideoOptions.MEDIUM_FILLRATE,
            VideoOptions.HIGH_FILLRATE);
        // Must match the page's wording to the letter, as the check looks for this whole string
        // inside the read-out.
        string told = FormattableString.Invariant(
            $"memory {memory} ({PlatformVideo.GraphicsMemorySize} MB{(PlatformVideo.IsGraphicsMemoryReported ? "" : ", a stand-in")}), fill rate {fill} ({PlatformVideo.GraphicsPixelFillrate}, a stand-in)");
        Check("the read-out grades the hardware that the host reported", page.lab_Readout.Text.Contains(told, StringComparison.Ordinal),
            page.lab_Readout.Text.Split('\n')[0]);
        game.Click(page.btn_Texture);
        game.Click(page.btn_VSync);
        game.Click(page.btn_FullScreen);
        // Read again after all three clicks, since the earlier text is out of date. The checks
        // pick lines by position, counted from 0, so a line added to or moved in the read-out
        // shifts them.
        string[] lines = page.lab_Readout.Text.Split('\n');
        Check("textures step to half", lines[1] == "Textures: Half (limit 1)", lines[1]);
        Check("vertical sync switches off and reads true", lines[4] == "Vertical sync: asked off, reads True, count 0", lines[4]);
        string window = $"Window: {Screen.Width}x{Screen.Height}, full screen asked off";
        Check("full screen switches off, the window at the size first stored", lines[5] == window, lines[5]);
        game.Shot("video");
        game.Click(page.btn_LoadScreen);
        // The load screen has to be seen first; only then does the check go on to wait for the
        // hub, so being in the hub all along does not pass.
        bool loaded = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.LoadScreen, 5);
        Check("the load screen goes on to the hub", loaded && game.TryWaitUntil(IsInHub, 10), $"now in {SceneLoader.ActiveScene}");
    }

    private void StageTest(Playthrough game)
    {
        // The fixed buttons are tried only where their scene exists. FixedStage comes back to the
        // hub, so the menu can be opened afresh below.
        if (SceneLoader.Exists(SceneNames.DiffEnemy))
        {
            FixedStage(game);
        }

        Open(game, "btn_StageTest");
        UItestProgress menu = UItestProgress.Instance;
        List<Button> districts = menu.WorldGridPanel.Owner.GetAllInChildren<Button>();
        Check("the stage test lists the districts", districts.Count == StageDataMgr.Instance.dic_DistrictData.Count, $"{districts.Count} buttons");
        game.Click(districts[1]);
        game.Wait(Settling);
        // The expected list comes from the stage data, so the check follows the data when stages
        // are added; it compares the count and the title, and the numbers are only reported.
        List<string> ids = StageDataMgr.Instance.dic_DistrictData[DistrictData.RedLight].LstStageID;
        string numbers = string.Join(' ', menu.LstUIStage.Select(stage => stage.lab_Name.Text));
        Check("a district lists its stages by number", menu.txt_DistrictName.Text == DistrictData.RedLight && menu.LstUIStage.Count == ids.Count,
            $"\"{menu.txt_DistrictName.Text}\": {numbers}");
        game.Shot("stage-test");
        game.Click(menu.btn_Back);
        game.Click(districts[0]);
        game.Wait(Settling);
        // Taken only after the other district has been opened, because LstUIStage follows the
        // district on show.
        UIStageBtnObject second = menu.LstUIStage[1];
        game.Click(second.grp_Stage.Get<Button>()!);
        // The scene becoming active is not enough: the loading page must also be gone before the
        // fight is used.
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight && !UILoadingPage.IsShowing, 30);
        Check("a number starts its stage", opened && StageDataMgr.Instance.NowStageID == second.ThisStageDada.StageID,
            $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}");

        // The street fight knows no hub: quit to the map, and go on from there as a developer does.
        game.Wait(3);
        game.Press(Key.Escape);
        game.Wait(Settling);
        game.Click(UIPauseMenu.Instance.btn_Quit);
        bool onMap = game.TryWaitUntil(() => Navigator.IsMapReady, 30);
        Check("the fight quits to the map", onMap, $"in {SceneLoader.ActiveScene}");
        // The header must match the saved seeds even after the store visit, where it was seen to
        // change only on screen.
        Check("back on the map the seeds are as saved", UIHeader.Instance.lab_Coin.Text == $"{DeveloperSave.Seeds}",
            $"the header shows {UIHeader.Instance.lab_Coin.Text}");
        game.Click(UIProgressMenu.Instance.btn_DebugSetting);
        game.Click(UIProgressMenu.Instance.btn_DeveloperScenes);
        Check("the map leads back to the hub", game.TryWaitUntil(IsInHub, 30), $"in {SceneLoader.ActiveScene}");
    }

    /// <summary>A fixed button opens the developer fight at once, on the stage its name gives.</summary>
    private void FixedStage(Playthrough game)
    {
        // The click below follows the opened menu directly and the scene is awaited, so no window
        // needs closing on this side.
        Open(game, "btn_StageTest");
        game.Click(UIStageTest.Instance.btn_Stage[0]);
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.DiffEnemy, 5);
        Check("button 1 opens the developer fight on Stage001", opened && StageDataMgr.Instance.NowStageID == "Stage001",
            $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}");
        game.Wait(1);
        game.Press(Key.Backspace);
        Check("Backspace leaves the developer fight for the hub", game.TryWaitUntil(IsInHub, 30), $"in {SceneLoader.ActiveScene}");
    }

    /// <summary>The turn about the vertical, in whole degrees from -180 to 180.</summary>
    private static float Heading(Quaternion rotation) => MathF.Round(Scalar.Repeat(rotation.ToEuler().Y + 180, 360) - 180);

    /// <summary>
    /// Picks the first btn_Close beneath the named window, and throws if the window or the button
    /// is missing. The wait lets the window go before the next click.
    /// </summary>
    private static void CloseWindow(Playthrough game, string window)
    {
        game.Click(World.Find(window)!.GetAllInChildren<Button>().First(button => button.Name == "btn_Close"));
        game.Wait(Settling);
    }
}
