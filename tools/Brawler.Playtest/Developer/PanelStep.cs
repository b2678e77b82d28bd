/*
 * Plays one long session with the debug panel, from the hub through several fights and back. Run
 * calls the scenes in a fixed order, and each relies on the state the one before it left: whether
 * the panel is open, whether the time override is on, and which scene is active. Widgets are found
 * by name below the panel's parent, worked with real pointer and key input, and followed by a step
 * or a wait before their effect is read. OpenStage and Begin bring a fight to the point where the
 * panel can be tried, and the small helpers at the end do the clicking, dragging and comparing.
 */
using System.Globalization;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Scenes;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The debug panel over 1-4, worked by clicks, drags and keys only: the switch's timing, then every widget's effect, read back
/// through what the scene shows.
/// </summary>
internal sealed class PanelStep : DeveloperStep
{
    public override string Name => "panel";

    /// <summary>A piece of the panel by its name; the rest of the scene has names of its own, some the same.</summary>
    private static SceneObject Named(string name) =>
        Find(DebugActiveDebugPanel.Instance?.Transform.Parent ?? throw new InvalidOperationException("No debug panel in the scene"), name)
        ?? throw new InvalidOperationException($"No {name} in the debug panel");

    /// <summary>
    /// Searches depth first and returns the first match, so of two pieces with one name the earlier
    /// in the tree wins. The parent's own name is not tested, and null means that nothing below it
    /// matched.
    /// </summary>
    private static SceneObject? Find(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.Name == name)
            {
                return child.Owner;
            }

            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Ties a toggle's row to its widget's type name: Row&lt;DebugWeakEnemyToggle&gt;() looks for
    /// "tgl_DebugWeakEnemyToggle". Renaming the type therefore changes the name looked for, and
    /// Named throws if the panel has no such piece.
    /// </summary>
    private static SceneObject Row<T>() => Named("tgl_" + typeof(T).Name);

    /// <summary>
    /// Looked up afresh at each read, so it holds across scene changes; with no switch in the scene
    /// it is false.
    /// </summary>
    private static bool IsOpen => World.FindAny<ToggleDebugPanelButton>() is { IsActivated: true };

    /// <summary>
    /// Reads the present hero at each call, so a wait's condition sees the value change and does
    /// not keep an old one.
    /// </summary>
    private static float HeroHP => Sight.Hero.RodaHPCtrl.NowHP;

    /// <summary>Opens 1-4, plays the panel there, and leaves through its map button and the map's way back to the hub.</summary>
    public override void Run(Playthrough game)
    {
        // The order matters from here on. Before needs a panel that has not been touched, and
        // Speed, Play and Show need the one Switch leaves open.
        OpenFourthStage(game);
        Begin(game);
        Before(game);
        // Adds the window's size to the picture's name, so "panel" at 1280 by 720 is saved as
        // "panel-1280x720" and runs at other sizes keep their own pictures.
        Switch(game, name => game.Shot(FormattableString.Invariant($"{name}-{Screen.Width}x{Screen.Height}")));
        Speed(game);
        Play(game);
        Show(game);
        Detail(game);
        // Detail has just hidden the panel with the rest of the HUD, so the next scene must begin
        // with a restart, which brings a new one.
        Reload(game);
        Leave(game);
        // Leave ends in the hub, which is where ToMenu and then AutoCounter each start to open a
        // stage.
        ToMenu(game);
        AutoCounter(game);
    }

    /// <summary>From the hub's stage test: the first district, then its fourth stage.</summary>
    private void OpenFourthStage(Playthrough game) => OpenStage(game, 4);

    /// <summary>From the hub's stage test: the first district, then its stage of that number.</summary>
    private void OpenStage(Playthrough game, int number)
    {
        game.WaitUntil(IsInHub, what: "the hub to open");
        game.Click(World.Find("btn_StageTest")!.Require<Button>());
        game.Wait(0.7f);
        UItestProgress menu = UItestProgress.Instance;
        game.Click(menu.WorldGridPanel.Owner.GetAllInChildren<Button>()[0]);
        game.Wait(0.7f);
        // Stages are numbered from 1 and the list from 0, so stage 4 is entry 3.
        UIStageBtnObject stage = menu.LstUIStage[number - 1];
        UiRect target = stage.grp_Stage.Require<UiRect>();

        // The list runs below its window: drag it up, from its middle, until the stage shows.
        ScrollView list = target.GetInParent<ScrollView>()!;
        Button button = stage.grp_Stage.Require<Button>();
        // The stage counts as reachable when a ray at its centre hits its own button or something
        // inside it, which also rules out a stage that is clipped or covered. Eight drags are the
        // limit; after that the click is tried anyway and the wait for the fight decides.
        for (int drag = 0; drag < 8 && UiInput.Raycast(target.ScreenCentre)?.GetInParent<Button>() != button; drag++)
        {
            Vector2 from = list.Rect.ScreenCentre;
            // The distance is 120 design units turned into screen pixels, so the list moves by the
            // same share of its window at every window size.
            game.Drag(from, from + new Vector2(0, 120 * Canvas.DesignScale), frames: 6);
            // Lets the list come to rest, so that the next ray and drag use its settled position.
            game.Wait(0.7f);
        }

        game.Click(target.ScreenCentre);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight && !UILoadingPage.IsShowing, 30, $"1-{number} to open");
        // The expected name is put together from the number: 4 gives "StageF104" and 5 gives
        // "StageF105".
        Check($"the hub opens 1-{number}", StageDataMgr.Instance.NowStageID == $"StageF10{number}", $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}");
    }

    /// <summary>Taps through the opening, as a player would, until an enemy stands in front of the hero.</summary>
    private static void Begin(Playthrough game)
    {
        // Taps every half second, and only while the hero is riding in. The clock is unscaled, so
        // a slowed or frozen opening cannot stretch the limit of 60 s.
        for (float end = Time.UnscaledNow + 60; Sight.IsRidingIn && Time.UnscaledNow < end; game.Wait(0.5f))
        {
            game.Click(Sight.OpenGround);
        }

        // The ride's end is not enough, as an opponent may still be on the way; without one the
        // callers would have nobody to fight.
        game.WaitUntil(() => !Sight.IsRidingIn && Sight.Opponent is not null, 60, "the fight to begin");
    }

    /// <summary>
    /// Records how the fight behaves before the panel is touched, so that later changes can be put
    /// down to its toggles. It sends no input and needs the hero to be hit within 40 s.
    /// </summary>
    private void Before(Playthrough game)
    {
        float full = HeroHP;
        bool hurt = game.TryWaitUntil(() => HeroHP < full, 40);
        Check("a hit hurts", hurt, $"the hero's hit points went from {full} to {HeroHP}");
        // This is the same 25 that Play expects to find again after switching the cheap KO off.
        Check("KO meter", UIKOResource.Instance.MaxResourceValue == 25, $"the KO meter holds {UIKOResource.Instance.MaxResourceValue}");
        Check("no auto counter", !BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        Check("time scale", Timer.ProductOfFactors == Time.Scale,
            $"the scale is {Time.Scale}, the factors make {Timer.ProductOfFactors}");
        // The widgets must not be live until the panel is opened; Switch then expects more than 20
        // of them.
        Check("hidden widgets", DebugPanelWidget.LiveWidgets == 0, $"{DebugPanelWidget.LiveWidgets} widgets live before any click");
    }

    /// <summary>
    /// Shows that only clicks in quick succession open the panel, then that opening it freezes the
    /// fight. It ends with the panel still open but the fight resumed, which Speed needs for its
    /// blows.
    /// </summary>
    private void Switch(Playthrough game, Action<string> shot)
    {
        SceneObject button = Named(DebugPanel.SwitchName);
        float lift = UIResolutionMgr.Instance.NowResolution switch
        {
            eResolutionType.eRESOLUTION_4X3 => 125,
            eResolutionType.eRESOLUTION_16X10 => 25,
            _ => 0,
        };
        // Subtracts the wide-screen height, so y is the lift alone and can be compared directly
        // with the value chosen above.
        float y = UiRect.Of(button).AnchoredPosition.Y - DebugPanel.SwitchHeight;
        Check("switch lifted", y == lift, $"on {Screen.Width}x{Screen.Height} the switch stands {y} above its place on a wide screen");

        for (int i = 0; i < 4; i++)
        {
            game.Click(button);
            // A wait of 1.05 s follows each click, the last one too, so the slow series cannot
            // lend a click to the quick one.
            game.Wait(1.05f);
        }

        Check("slow clicks", !IsOpen, "four clicks 1.05 s apart " + (IsOpen ? "opened the panel" : "left it shut"));

        game.Click(button);
        game.Wait(0.4f);
        game.Click(button);
        game.Wait(0.9f);
        game.Click(button);
        game.Step();
        Check("three quick clicks", IsOpen && DebugPanelWidget.LiveWidgets > 20, $"open: {IsOpen}, {DebugPanelWidget.LiveWidgets} widgets live");
        Check("frozen", Time.Scale == 0, $"the scale is {Time.Scale} with the panel open");
        shot("panel");

        // Taken from the game's clock, which stands still at scale 0, so any gain comes from the
        // button alone.
        float before = Time.Now;
        game.Click(Named("btn_DebugNextFrame"));
        game.Step(3);
        float stepped = Time.Now - before;
        // The upper bound shows that the fight did not simply start running, and the scale must be
        // back at 0 once the frame is over.
        Check("next frame", stepped > 0 && stepped < 0.1f && Time.Scale == 0, $"next frame ran {stepped:0.###} s and left the scale at {Time.Scale}");

        game.Click(Named("btn_DebugPause"));
        game.Step();
        Check("pause resumes", Time.Scale > 0, $"after the pause button the scale is {Time.Scale}");
    }

    private void Speed(Playthrough game)
    {
        Slider slider = Named("sld_TimeScale").Require<Slider>();
        DragTo(game, slider, 0.125f);
        // With the override off the slider must have no effect, so the scale is still exactly what
        // the timer's factors make.
        Check("slider alone", Time.Scale == Timer.ProductOfFactors, $"with the override off the scale is {Time.Scale}");
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        bool held = true;
        for (float end = Time.UnscaledNow + 6; Time.UnscaledNow < end;)
        {
            // There may be no opponent for a moment, between one enemy and the next; the scale is
            // still checked on those frames.
            if (Sight.Opponent is { } enemy)
            {
                game.Click(Sight.Body(enemy));
            }

            game.Step();
            // Compared with a tolerance because the knob is placed by a pointer and may land a
            // hair off the exact value.
            held &= Near(Time.Scale, 0.25f);
        }

        Check("quarter speed", held, $"the override held the scale at 0.25 through 6 s of blows: {held}, now {Time.Scale}");
        Label caption = Named("grp_TimeScale").GetInChildren<Label>()!;
        Check("time scale label", Near(NumberIn(caption, "TimeScale: "), 0.25f), $"the label reads \"{caption.Text}\"");
    }

    /// <summary>
    /// Flips the panel's toggles one after another and reads each effect where the game itself
    /// reads it. Those that would disturb later scenes, such as endless hit points and weak
    /// enemies, are flipped back once checked, so the order of the flips is part of the test.
    /// </summary>
    private void Play(Playthrough game)
    {
        Flip(game, Row<DebugButtonColliderBoxAlphaToggle>());
        float alpha = Named(DebugPanel.SwitchName).Require<Image>().Color.A;
        Check("touch areas", alpha == 0.25f, $"the switch's area shows at alpha {alpha}");

        Flip(game, Row<DebugMinimizeCostOfKOToggle>());
        Check("cheap KO", UIKOResource.Instance.MaxResourceValue == 1, $"the KO meter holds {UIKOResource.Instance.MaxResourceValue}");
        Flip(game, Row<DebugMinimizeCostOfKOToggle>());
        Check("KO back", UIKOResource.Instance.MaxResourceValue == 25, $"switched off, the KO meter holds {UIKOResource.Instance.MaxResourceValue}");

        Flip(game, Row<DebugInfiniteHPToggle>());
        int saved = Preferences.GetInt(DebugInfiniteHPToggle.SaveKey, -1);
        // Read as soon as the toggle is on, while the hit points in the check are read after the
        // minute's wait: together they show that the maximum was raised and that the hero lived.
        float max = Sight.Hero.RodaHPCtrl.MaxHP;
        game.Wait(60);
        Check("infinite hit points", saved == 1 && max == float.MaxValue && HeroHP > 0,
            $"saved {saved}, maximum {max}, after 60 s {HeroHP}");
        // Switched off again, so that the later scenes keep their hero mortal: the saved switch would carry over.
        Flip(game, Row<DebugInfiniteHPToggle>());

        Flip(game, Row<DebugAutoAttackToggle>());
        // Only enemies now standing are noted, since one out of sight or in the pool cannot be
        // struck. The step sends no taps during the wait, so a blow has to come from the toggle.
        Dictionary<EnemyCtrlPhase4, float> untouched = Sight.Enemies.Where(Sight.IsStanding).ToDictionary(enemy => enemy, enemy => enemy.EnemyHPCtrl.NowHP);
        EnemyCtrlPhase4? hurt = null;
        game.TryWaitUntil(() => (hurt = untouched.Keys.FirstOrDefault(enemy => enemy.EnemyHPCtrl.NowHP < untouched[enemy])) is not null, 12);
        Check("auto attack", hurt is not null,
            hurt is null ? $"in 12 s untouched no enemy lost a hit point; {PokrinTouch.FingerTapListeners}" : $"untouched, {hurt.Name} went from {untouched[hurt]} to {hurt.EnemyHPCtrl.NowHP} hit points");

        // The taps go on, so enemies fall and others come in: those come in weak.
        Flip(game, Row<DebugWeakEnemyToggle>());
        // The weak switch is already on here, so only enemies that step in from now on are judged;
        // those on the field keep what they had.
        float? newcomer = ComingIn(game, 90);
        Check("weak enemies", newcomer == 20, $"an enemy that came in afterwards had {newcomer?.ToString(CultureInfo.InvariantCulture) ?? "no"} hit points");
        Flip(game, Row<DebugWeakEnemyToggle>());
        Flip(game, Row<DebugAutoAttackToggle>());

        Flip(game, Row<DebugAutoCounterToggle>());
        Check("auto counter", BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        Flip(game, Row<DebugAutoCounterToggle>());

        (string Name, Func<bool> Read)[] mirrors =
        [
            ("runner time", () => DebugInfinityTimeInRunnerToggle.Get()?.IsEnable() == true),
            ("drop through", () => PlatformInfo.FORCE_SILDE_THROUGH_FROM_TOP_TRUE),
            ("swipe to counter", () => SceneMenuMgr.Instance.TestUsingPlankelinTutorial),
            ("move lock", () => SceneMenuMgr.Instance.TestMotionMoveButton),
            ("right hand", () => MotionController.Get().IsPrimaryRightHand),
            ("default method", () => MotionController.Get().IsDefaultMethod),
        ];
        // The order here is that of the mirrors above: row 0 is checked by mirror 0, and so on.
        // The loop runs to the number of rows, so a mirror without a row would go unchecked.
        SceneObject[] rows =
        [
            Row<DebugInfinityTimeInRunnerToggle>(), Row<DebugDownwardInRunnerToggle>(), Row<DebugSwipeToCounterToggle>(),
            Row<DebugSetMotionMoveLock>(), Row<DebugSetPrimaryHand>(), Row<DebugSetDefaultMethod>(),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            Toggle toggle = rows[i].Require<Toggle>();
            Flip(game, rows[i]);
            (bool shown, bool read) = (toggle.IsOn, mirrors[i].Read());
            Flip(game, rows[i]);
            // Three things must hold: the game agrees with the toggle after each of the two flips,
            // and the toggle really moved between them. Without the last, a toggle that ignored
            // clicks would pass.
            Check(mirrors[i].Name, read == shown && mirrors[i].Read() == toggle.IsOn && toggle.IsOn != shown,
                $"{mirrors[i].Name} read {read} with the toggle {shown}, then {mirrors[i].Read()} with it {toggle.IsOn}");
        }

        int before = World.FindAll<CrowdEnemyManager>().Count();
        game.Click(Named("btn_SpawnCrowd"));
        // The step lets the first manager come into being before the second click, so the click is
        // tested against one that is there.
        game.Step();
        game.Click(Named("btn_SpawnCrowd"));
        game.Step();
        int crowds = World.FindAll<CrowdEnemyManager>().Count();
        // Two clicks in a row must not pile up managers, so the count has to be 1 and not 2.
        Check("one crowd manager", crowds == 1, $"two clicks left {crowds} crowd managers, where there were {before}");
    }

    private void Show(Playthrough game)
    {
        Flip(game, Row<DebugImageEffectsToggle>());
        bool bloom = Camera.Main?.Get<BloomAndDepthOfField>()?.Enabled ?? true;
        Check("effects off", !bloom, $"bloom and depth enabled: {bloom}");
        Flip(game, Row<DebugSceneObjectsToggle>());
        bool scenery = SceneObjectManager.Instance.SceneObjectRoot.Owner.ActiveSelf;
        Check("scenery off", !scenery, $"the scenery shows: {scenery}");
        // Both toggles hide something while they are on, so they are flipped back before the
        // scenes that take pictures.
        Flip(game, Row<DebugSceneObjectsToggle>());
        Flip(game, Row<DebugImageEffectsToggle>());

        Flip(game, Row<DebugShowFPSToggle>());
        Label fps = Named("lab_Fps").Require<Label>();
        game.Wait(3);
        // Reads the number before the first space, in the invariant culture so that a point is the
        // decimal mark on any machine. A reading from just above 27 to just below 33 passes.
        float reading = float.TryParse(fps.Text.Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
        Check("FPS", Math.Abs(reading - 30) < 3, $"the read-out says \"{fps.Text}\"");

        Flip(game, Row<DebugPlayingTime>());
        Label watch = Named("lab_Stopwatch").Require<Label>();
        game.Wait(1);
        string first = watch.Text;
        game.Wait(1);
        string second = watch.Text;
        // At quarter speed the stopwatch is slow but must still show a different text after a
        // second.
        Check("stopwatch runs", first != second && second.EndsWith('s'), $"the stopwatch read {first}, then {second}");

        Slider music = Named("sld_Music").Require<Slider>();
        DragTo(game, music, 0.3f);
        // The volume is read from the audio channel, not from the slider, so the check covers the
        // way from the knob to the sound and then to the label.
        float volume = AudioSystem.GetChannel(SonelAudioManager.MusicChannel).Volume;
        Label label = music.Transform.Parent!.Owner.GetInChildren<Label>()!;
        Check("music channel", Near(volume, 0.3f) && Near(NumberIn(label, "Music Vol: "), volume),
            $"the music channel is at {volume}, the label reads \"{label.Text}\"");

        ClickSwitch(game, 3);
        // Shutting the panel must not end the override: the fight goes on at 0.25 and not at full
        // speed.
        Check("closed at quarter speed", !IsOpen && Near(Time.Scale, 0.25f), $"closed: {!IsOpen}, the scale {Time.Scale}");
        Check("read-outs stay", fps.Owner.IsActive && watch.Owner.IsActive, $"with the panel shut the FPS shows {fps.Owner.IsActive}, the stopwatch {watch.Owner.IsActive}");

        ClickSwitch(game, 3);
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        Check("override off", Time.Scale == Timer.ProductOfFactors && Time.Scale == 0,
            $"the override off, the open panel leaves the scale at {Time.Scale}");
        // The text is kept and read again after a wait, during which the scale stays 0, so a
        // stopwatch tied to the game's clock must not move.
        string held = watch.Text;
        game.Wait(1);
        Check("stopwatch holds", watch.Text == held, $"frozen, the stopwatch read {held}, then {watch.Text}");
        game.Click(Named("btn_DebugPause"));
        game.Click(Named("tgl_TimeScale"));
        game.Step();
    }

    private void Detail(Playthrough game)
    {
        game.Click(Named("btn_Detail"));
        game.Step(2);
        game.Click(Named("btn_Ambient"));
        game.Step(2);
        game.Shot(FormattableString.Invariant($"panel-detail-{Screen.Width}x{Screen.Height}"));
        // A camera without an atmosphere of its own is read as having the default one, both before
        // and after, so the two shades can be compared in either case.
        Vector3 shade = (Camera.Main!.Atmosphere ?? Atmosphere.Default).Shade;
        game.Click(Named("Swatch6"));
        game.Step();
        Vector3 picked = (Camera.Main!.Atmosphere ?? Atmosphere.Default).Shade;
        Check("ambient colour", picked != shade, $"a swatch turned the shade from {shade} to {picked}");
        game.Click(Named("btn_NextAntialias"));
        game.Step();
        string smoothing = Named("lab_Antialias").Require<Label>().Text;
        // One click from the starting mode has to reach Soft, and both the label and the camera's
        // effect must say so. The label breaks its line, which the message shows as a bar.
        Check("antialias mode", smoothing == "Antialias\nSoft" && Camera.Main.Get<Antialiasing>()?.Mode == SmoothingMode.Soft,
            $"the label reads \"{smoothing.Replace('\n', '|')}\"");
        Label info = Named("lab_EnemyInfo").Require<Label>();
        Check("detail read-out", info.Text.StartsWith("Target: ", StringComparison.Ordinal) && info.Text.Contains("\nAnimation: ", StringComparison.Ordinal),
            $"the page reads \"{info.Text.Replace('\n', '|')}\"");
        int count = Sight.Enemies.Count;
        var indices = new List<string>();
        for (int i = 0; i < count; i++)
        {
            // Only the first line names the target; the lines below it, such as the animation,
            // change as the fight goes on and would spoil the comparison.
            indices.Add(info.Text.Split('\n')[0]);
            game.Click(Named("btn_NextEnemy"));
            game.Step(2);
        }

        string last = info.Text.Split('\n')[0];
        // All headings must differ and the last must equal the first, so a button that sticks on
        // one enemy or skips another fails here.
        Check("wrapping index", count > 0 && indices[0] == last && indices.Distinct().Count() == count,
            $"{count} enemies; next-enemy went {string.Join(", ", indices)} and back to {last}");
        game.Click(Named("btn_Detail"));
        game.Step();

        // The key hides the whole HUD with the life meter, and with it the one that listens for the key: once is all it does.
        SceneObject root = DebugActiveDebugPanel.Instance!.Owner;
        game.Press(Key.U);
        // ActiveSelf is each object's own flag, so both must have been switched off themselves and
        // not just lie under a hidden parent.
        Check("U hides the panel", !root.ActiveSelf && !UILifeMeter.Instance.Owner.ActiveSelf,
            $"after U the panel shows: {root.ActiveSelf}, the life meter: {UILifeMeter.Instance.Owner.ActiveSelf}");
    }

    /// <summary>Restarts from the pause menu, then reloads through the panel, with its override on as it goes.</summary>
    private void Reload(Playthrough game)
    {
        game.Press(Key.Escape);
        game.WaitUntil(() => Sight.IsPaused, 10, "the pause menu");
        game.Click(UIPauseMenu.Instance.btn_Restart);
        // Kept so that the wait can tell the new fight's panel from this one, as both answer to
        // the same Instance.
        DebugActiveDebugPanel? old = DebugActiveDebugPanel.Instance;
        game.WaitUntil(() => DebugActiveDebugPanel.Instance is { } fresh && fresh != old && !UILoadingPage.IsShowing, 60, "the restart");
        Begin(game);

        ClickSwitch(game, 3);
        // Opening the panel has frozen the fight, so it is resumed first; the override then goes
        // on, to see whether it outlives a reload.
        game.Click(Named("btn_DebugPause"));
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        old = DebugActiveDebugPanel.Instance;
        game.Click(Named("btn_DebugReload"));
        bool blackOut = false;
        game.WaitUntil(() => DebugActiveDebugPanel.Instance is { } fresh && fresh != old, 60, "the reload");
        // Read at once after the new panel appears, because the count-down belongs to the start of
        // the fight and would be over later.
        bool countDown = GlobalManager.Instance.DoingFighterCountDown;
        game.TryWaitUntil(() => blackOut |= World.FindAny<BlackBlockerEffect>() is { Alpha: > 0.5f }, 5);
        Check("reload", SceneLoader.ActiveScene == FightScene.Name && countDown && blackOut,
            $"{SceneLoader.ActiveScene} again, with its count-down: {countDown}, behind the black-out: {blackOut}");
        // A leftover override would hold the scale at its own value, so the scale must equal the
        // product of the factors.
        Check("override gone with it", Time.Scale == Timer.ProductOfFactors,
            $"the reloaded fight runs at {Time.Scale}, its factors make {Timer.ProductOfFactors}");
        Begin(game);
        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugPause"));
        game.Click(Named("tgl_TimeScale"));
        game.Step();
    }

    /// <summary>Leaves with the override on, then goes back to the hub the way the map offers.</summary>
    private void Leave(Playthrough game)
    {
        bool overriding = DebugTimeScaleSlider.Get()?.OnToggled == true;
        game.Click(Named("btn_DebugMap"));
        UIProgressMenu? menu = null;
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap && (menu = World.FindAny<UIProgressMenu>()) is not null
            && menu.IsMapIdle() && !UILoadingPage.IsShowing, 60, "the map to settle");
        // Both halves are needed: a normal speed on the map proves nothing unless the override was
        // still on when the fight closed.
        Check("map at normal speed", overriding && Time.Scale == 1,
            $"the override was on as the fight left: {overriding}; the map runs at {Time.Scale}");
        ToHub(game, menu!);
    }

    /// <summary>
    /// Expects the map to be idle already. The settings toggle opens the group that holds the hub's
    /// button, so it must be clicked first and given two frames to show it.
    /// </summary>
    private static void ToHub(Playthrough game, UIProgressMenu menu)
    {
        game.Click(menu.btn_DebugSetting);
        game.Step(2);
        game.Click(menu.btn_DeveloperScenes);
        game.WaitUntil(IsInHub, 60, "the hub from the map");
    }

    /// <summary>
    /// 1-4's enemies make no rushes; 1-5's do. With the auto counter on there, the first rush is left alone, and it ends as if
    /// it had been answered: the hero breaks the attack, and takes no blow from it.
    /// </summary>
    private void AutoCounter(Playthrough game)
    {
        OpenStage(game, 5);
        Begin(game);
        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugPause"));
        game.Step();
        Flip(game, Row<DebugAutoCounterToggle>());
        // Enemies choose when to rush, so this waits up to 90 s; if none comes, the check below
        // fails with a description of the scene.
        bool came = game.TryWaitUntil(() => Sight.IsInPattern, 90);
        bool hurt = false, broke = false;
        HashSet<string> rush = [];
        // Gathers what happened over the whole rush: the two flags stay true once set, and the set
        // keeps each kind of widget once, leaving out the pattern's own.
        void Watch()
        {
            hurt |= Sight.Hero.IsInState<VudGetHurt>();
            broke |= Sight.Hero.IsInState<BreakAttack>();
            rush.UnionWith(World.FindAll<BaseIAWidget>().Where(widget => widget is not UIIAWidgetPattern).Select(widget => widget.GetType().Name));
        }

        game.Stepped += Watch;
        float start = Time.Now;
        // Waits for a widget to come into view, at most 2 s, so that the picture shows the rush
        // and not the moment before it.
        game.TryWaitUntil(() => rush.Count > 0, 2);
        game.Shot("panel-rush-left-alone");
        bool ended = came && game.TryWaitUntil(() => !Sight.IsInPattern, 30);
        float lasted = Time.Now - start;
        game.TryWaitUntil(() => broke, 2);
        // Taken off before the check, so that a blow after the rush cannot count against it.
        game.Stepped -= Watch;
        Check("auto counter's effect", came && ended && broke && !hurt,
            !came ? $"no rush came: {Sight.Describe()}"
            : FormattableString.Invariant($"a rush of {string.Join(", ", rush)}, left alone, ended after {lasted:0.0} s: the hero {(broke ? "broke it" : "did not break it")}{(hurt ? ", and was hurt" : "")}"));
        // The flag is static and would stay on after this fight closes, so it is switched off and
        // checked before leaving.
        Flip(game, Row<DebugAutoCounterToggle>());
        Check("auto counter off", !BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        game.Click(Named("btn_DebugMap"));
        UIProgressMenu? menu = null;
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap && (menu = World.FindAny<UIProgressMenu>()) is not null
            && menu.IsMapIdle() && !UILoadingPage.IsShowing, 60, "the map to settle");
        ToHub(game, menu!);
    }

    /// <summary>Opens 1-4 again, leaves it through the panel's menu button, and plays on from the menu back to the hub.</summary>
    private void ToMenu(Playthrough game)
    {
        OpenFourthStage(game);
        Begin(game);
        ClickSwitch(game, 3);
        game.Click(Named("btn_DebugMenu"));
        // A timeout gives false instead of ending the step here, so the check can report which
        // scene was reached.
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.Menu && !UILoadingPage.IsShowing, 60);
        Check("menu", opened, $"the menu button led to {SceneLoader.ActiveScene}");
        game.Wait(0.7f);
        if (UILanguageSetting.Instance.IsAlive() && UILanguageSetting.Instance.win_LanguageSetting.IsActive)
        {
            game.Click(UILanguageSetting.Instance.btn_Language[0]);
            game.Wait(0.7f);
        }

        game.Click(UIMenu_Stable.Instance.btn_Play);
        game.WaitUntil(() => Navigator.IsMapReady && !UILoadingPage.IsShowing, 60, "the map from the menu");
        game.Click(UIProgressMenu.Instance.btn_DebugSetting);
        game.Step(2);
        game.Click(UIProgressMenu.Instance.btn_DeveloperScenes);
        game.WaitUntil(IsInHub, 60, "the hub from the map");
    }

    /// <summary>The hit points of the first enemy that steps in, from out of sight or the pool, within so many seconds.</summary>
    private static float? ComingIn(Playthrough game, float seconds)
    {
        // Remembers who stands now, so that these are not taken for newcomers. With nobody
        // standing the set is empty, and the first enemy to stand is the answer.
        var standing = Sight.Enemies.Where(Sight.IsStanding).ToHashSet();
        float? found = null;
        game.TryWaitUntil(
            () =>
            {
                foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
                {
                    bool stands = Sight.IsStanding(enemy);
                    if (stands && !standing.Contains(enemy))
                    {
                        found = enemy.EnemyHPCtrl.NowHP;
                        return true;
                    }

                    if (!stands)
                    {
                        // Forgetting an enemy once it is down lets the same object count as new
                        // when it comes back from the pool: it stands, falls and is removed, and
                        // is found when it stands again.
                        standing.Remove(enemy);
                    }
                }

                return false;
            },
            seconds);
        // Stays null if nobody stepped in before the time ran out.
        return found;
    }

    /// <summary>
    /// Three clicks one frame apart are well inside the limits Switch tests, so callers pass 3 to
    /// open or to shut the panel.
    /// </summary>
    private static void ClickSwitch(Playthrough game, int clicks)
    {
        for (int i = 0; i < clicks; i++)
        {
            game.Click(Named(DebugPanel.SwitchName));
            game.Step();
        }
    }

    /// <summary>
    /// The step after the click gives the toggle a frame to act, so callers can read its effect at
    /// once.
    /// </summary>
    private static void Flip(Playthrough game, SceneObject row)
    {
        game.Click(row);
        game.Step();
    }

    /// <summary>Drags the knob to a value: as near as a pointer gets, which at some window sizes is a few millionths off.</summary>
    private static void DragTo(Playthrough game, Slider slider, float value)
    {
        // The value is a fraction of the track, measured from its middle: 0.125 ends 0.375 of the
        // width to the left, 0.3 ends 0.2 to the left, and 0.5 would not move.
        Vector2 centre = slider.Rect.ScreenCentre;
        game.Drag(centre, new Vector2(centre.X + (value - 0.5f) * slider.Rect.Size.X * Canvas.DesignScale, centre.Y));
        game.Step();
    }

    /// <summary>
    /// The margin of 0.0001 takes in the few millionths a drag can be off, and NaN compares as
    /// false.
    /// </summary>
    private static bool Near(float value, float wanted) => MathF.Abs(value - wanted) < 1e-4f;

    /// <summary>The number after a label's prefix.</summary>
    private static float NumberIn(Label label, string prefix) =>
        label.Text.StartsWith(prefix, StringComparison.Ordinal)
        && float.TryParse(label.Text[prefix.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;
}
