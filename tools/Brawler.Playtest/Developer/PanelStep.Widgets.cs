/*
 * Works the debug panel's widgets during a fight and reads each effect back from the scene, the
 * clock, a label or a saved value. The methods hand a state on: Switch leaves the panel open with
 * the fight running, Speed turns the override on at quarter speed, and Play and Show work under
 * it. Show shuts and reopens the panel but restores that state. Detail ends by hiding the panel,
 * so a new scene has to bring another before it can be used again. AutoCounter opens its own stage
 * and finds its own way back to the hub.
 */
using System.Globalization;
using Brawler.Content.Developer.Panel;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

internal sealed partial class PanelStep
{
    private void Switch(Playthrough game, Action<string> shot)
    {
        SceneObject button = Named(DebugPanel.SwitchName);
        // The expected lift depends on the screen's shape: at 4:3 the switch must stand 125 above
        // SwitchHeight, at 16:10 it must stand 25 above, and on other shapes exactly at it.
        float lift = UIResolutionMgr.Instance.NowResolution switch
        {
            eResolutionType.eRESOLUTION_4X3 => 125,
            eResolutionType.eRESOLUTION_16X10 => 25,
            _ => 0,
        };
        float y = UiRect.Of(button).AnchoredPosition.Y - DebugPanel.SwitchHeight;
        Check("switch lifted", y == lift, $"on {Screen.Width}x{Screen.Height} the switch stands {y} above its place on a wide screen");

        // Three of these clicks span 2.1 s, too slow to count together. The wait after the fourth
        // also keeps it apart from the quick series below.
        for (int i = 0; i < 4; i++)
        {
            game.Click(button);
            game.Wait(1.05f);
        }

        Check("slow clicks", !IsOpen, "four clicks 1.05 s apart " + (IsOpen ? "opened the panel" : "left it shut"));

        // The gaps of 0.4 s and 0.9 s are uneven but short enough, 1.3 s from the first click to
        // the third, so the third must open the panel.
        game.Click(button);
        game.Wait(0.4f);
        game.Click(button);
        game.Wait(0.9f);
        game.Click(button);
        game.Step();
        Check("three quick clicks", IsOpen && DebugPanelWidget.LiveWidgets > 20, $"open: {IsOpen}, {DebugPanelWidget.LiveWidgets} widgets live");
        Check("frozen", Time.Scale == 0, $"the scale is {Time.Scale} with the panel open");
        shot("panel");

        float before = Time.Now;
        game.Click(Named("btn_DebugNextFrame"));
        game.Step(3);
        // Three steps pass, but the game's clock may gain only about one frame: 0.033 s at 30
        // frames a second, against 0.1 s for all three.
        float stepped = Time.Now - before;
        Check("next frame", stepped > 0 && stepped < 0.1f && Time.Scale == 0, $"next frame ran {stepped:0.###} s and left the scale at {Time.Scale}");

        game.Click(Named("btn_DebugPause"));
        game.Step();
        Check("pause resumes", Time.Scale > 0, $"after the pause button the scale is {Time.Scale}");
    }

    private void Speed(Playthrough game)
    {
        Slider slider = Named("sld_TimeScale").Require<Slider>();
        // An eighth of the track stands for a scale of 0.25. Until the override is on, moving the
        // knob must leave the scale to the timer's factors.
        DragTo(game, slider, 0.125f);
        Check("slider alone", Time.Scale == Timer.ProductOfFactors, $"with the override off the scale is {Time.Scale}");
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        bool held = true;
        // The loop counts unscaled time, because 6 s on the game's clock would take 24 s at
        // quarter speed.
        for (float end = Time.UnscaledNow + 6; Time.UnscaledNow < end;)
        {
            if (Sight.Opponent is { } enemy)
            {
                game.Click(Sight.Body(enemy));
            }

            game.Step();
            // One frame off the wanted scale makes held false for good, so a brief slip during a
            // blow is not missed.
            held &= Near(Time.Scale, 0.25f);
        }

        Check("quarter speed", held, $"the override held the scale at 0.25 through 6 s of blows: {held}, now {Time.Scale}");
        Label caption = Named("grp_TimeScale").GetInChildren<Label>()!;
        // A label without the prefix gives NaN, which is not near any number, so the check fails
        // and shows the text instead of throwing.
        Check("time scale label", Near(NumberIn(caption, "TimeScale: "), 0.25f), $"the label reads \"{caption.Text}\"");
    }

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
        // The default of -1 tells a switch that was not saved at all from one saved with a value.
        int saved = Preferences.GetInt(DebugInfiniteHPToggle.SaveKey, -1);
        float max = Sight.Hero.RodaHPCtrl.MaxHP;
        // The step gives no input during this wait, so the hero is left to whatever the enemies do
        // for a minute.
        game.Wait(60);
        Check("infinite hit points", saved == 1 && max == float.MaxValue && HeroHP > 0,
            $"saved {saved}, maximum {max}, after 60 s {HeroHP}");
        // Switched off again, so that the later scenes keep their hero mortal: the saved switch would carry over.
        Flip(game, Row<DebugInfiniteHPToggle>());

        Flip(game, Row<DebugAutoAttackToggle>());
        // Hit points are noted per enemy, so that a drop is measured against the same enemy's own
        // start and not against another's.
        Dictionary<EnemyCtrlPhase4, float> untouched = Sight.Enemies.Where(Sight.IsStanding).ToDictionary(enemy => enemy, enemy => enemy.EnemyHPCtrl.NowHP);
        EnemyCtrlPhase4? hurt = null;
        game.TryWaitUntil(() => (hurt = untouched.Keys.FirstOrDefault(enemy => enemy.EnemyHPCtrl.NowHP < untouched[enemy])) is not null, 12);
        Check("auto attack", hurt is not null,
            hurt is null ? $"in 12 s untouched no enemy lost a hit point; {PokrinTouch.FingerTapListeners}" : $"untouched, {hurt.Name} went from {untouched[hurt]} to {hurt.EnemyHPCtrl.NowHP} hit points");

        // The taps go on, so enemies fall and others come in: those come in weak.
        Flip(game, Row<DebugWeakEnemyToggle>());
        // Auto attack stays on until after this call, because enemies must fall for others to come
        // in. A timeout gives null, which does not equal 20 and is reported as "no" hit points.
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
        // Rows and mirrors are paired by index, so an entry added, removed or moved in one needs
        // the same change in the other.
        SceneObject[] rows =
        [
            Row<DebugInfinityTimeInRunnerToggle>(), Row<DebugDownwardInRunnerToggle>(), Row<DebugSwipeToCounterToggle>(),
            Row<DebugSetMotionMoveLock>(), Row<DebugSetPrimaryHand>(), Row<DebugSetDefaultMethod>(),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            Toggle toggle = rows[i].Require<Toggle>();
            // The starting position does not matter: a toggle that begins on must read false after
            // the first flip and true after the second, which also puts it back.
            Flip(game, rows[i]);
            (bool shown, bool read) = (toggle.IsOn, mirrors[i].Read());
            Flip(game, rows[i]);
            Check(mirrors[i].Name, read == shown && mirrors[i].Read() == toggle.IsOn && toggle.IsOn != shown,
                $"{mirrors[i].Name} read {read} with the toggle {shown}, then {mirrors[i].Read()} with it {toggle.IsOn}");
        }

        // The earlier count is only for the message; the check asks for exactly one manager
        // afterwards, whatever was there before.
        int before = World.FindAll<CrowdEnemyManager>().Count();
        game.Click(Named("btn_SpawnCrowd"));
        game.Step();
        game.Click(Named("btn_SpawnCrowd"));
        game.Step();
        int crowds = World.FindAll<CrowdEnemyManager>().Count();
        Check("one crowd manager", crowds == 1, $"two clicks left {crowds} crowd managers, where there were {before}");
    }

    private void Show(Playthrough game)
    {
        Flip(game, Row<DebugImageEffectsToggle>());
        // A missing camera or effect counts as enabled, so the check cannot pass because there was
        // nothing to read.
        bool bloom = Camera.Main?.Get<BloomAndDepthOfField>()?.Enabled ?? true;
        Check("effects off", !bloom, $"bloom and depth enabled: {bloom}");
        Flip(game, Row<DebugSceneObjectsToggle>());
        bool scenery = SceneObjectManager.Instance.SceneObjectRoot.Owner.ActiveSelf;
        Check("scenery off", !scenery, $"the scenery shows: {scenery}");
        Flip(game, Row<DebugSceneObjectsToggle>());
        Flip(game, Row<DebugImageEffectsToggle>());

        // This read-out and the stopwatch are left on, since a later check wants both still
        // showing with the panel shut.
        Flip(game, Row<DebugShowFPSToggle>());
        Label fps = Named("lab_Fps").Require<Label>();
        game.Wait(3);
        // The first word must be a number; text that does not parse becomes 0, which is 30 away
        // from the target and fails.
        float reading = float.TryParse(fps.Text.Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
        Check("FPS", Math.Abs(reading - 30) < 3, $"the read-out says \"{fps.Text}\"");

        Flip(game, Row<DebugPlayingTime>());
        Label watch = Named("lab_Stopwatch").Require<Label>();
        game.Wait(1);
        string first = watch.Text;
        game.Wait(1);
        string second = watch.Text;
        Check("stopwatch runs", first != second && second.EndsWith('s'), $"the stopwatch read {first}, then {second}");

        Slider music = Named("sld_Music").Require<Slider>();
        DragTo(game, music, 0.3f);
        float volume = AudioSystem.GetChannel(SonelAudioManager.MusicChannel).Volume;
        Label label = music.Transform.Parent!.Owner.GetInChildren<Label>()!;
        Check("music channel", Near(volume, 0.3f) && Near(NumberIn(label, "Music Vol: "), volume),
            $"the music channel is at {volume}, the label reads \"{label.Text}\"");

        ClickSwitch(game, 3);
        Check("closed at quarter speed", !IsOpen && Near(Time.Scale, 0.25f), $"closed: {!IsOpen}, the scale {Time.Scale}");
        Check("read-outs stay", fps.Owner.IsActive && watch.Owner.IsActive, $"with the panel shut the FPS shows {fps.Owner.IsActive}, the stopwatch {watch.Owner.IsActive}");

        ClickSwitch(game, 3);
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        // The open panel freezes the fight through the timer's factors, and the override had
        // covered that: with it off, the scale falls from 0.25 to 0.
        Check("override off", Time.Scale == Timer.ProductOfFactors && Time.Scale == 0,
            $"the override off, the open panel leaves the scale at {Time.Scale}");
        string held = watch.Text;
        game.Wait(1);
        Check("stopwatch holds", watch.Text == held, $"frozen, the stopwatch read {held}, then {watch.Text}");
        // Resumes the fight and turns the override back on, as they were when Show began.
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
        Vector3 shade = (Camera.Main!.Atmosphere ?? Atmosphere.Default).Shade;
        game.Click(Named("Swatch6"));
        game.Step();
        Vector3 picked = (Camera.Main!.Atmosphere ?? Atmosphere.Default).Shade;
        Check("ambient colour", picked != shade, $"a swatch turned the shade from {shade} to {picked}");
        game.Click(Named("btn_NextAntialias"));
        game.Step();
        string smoothing = Named("lab_Antialias").Require<Label>().Text;
        Check("antialias mode", smoothing == "Antialias\nSoft" && Camera.Main.Get<Antialiasing>()?.Mode == SmoothingMode.Soft,
            $"the label reads \"{smoothing.Replace('\n', '|')}\"");
        Label info = Named("lab_EnemyInfo").Require<Label>();
        Check("detail read-out", info.Text.StartsWith("Target: ", StringComparison.Ordinal) && info.Text.Contains("\nAnimation: ", StringComparison.Ordinal),
            $"the page reads \"{info.Text.Replace('\n', '|')}\"");
        int count = Sight.Enemies.Count;
        var indices = new List<string>();
        // With three enemies the loop notes three headings and clicks three times, and the third
        // click has to bring back the first heading. An enemy joining or leaving meanwhile would
        // upset the count.
        for (int i = 0; i < count; i++)
        {
            indices.Add(info.Text.Split('\n')[0]);
            game.Click(Named("btn_NextEnemy"));
            game.Step(2);
        }

        string last = info.Text.Split('\n')[0];
        // The test for a count above zero comes first so that an empty list is not indexed.
        Check("wrapping index", count > 0 && indices[0] == last && indices.Distinct().Count() == count,
            $"{count} enemies; next-enemy went {string.Join(", ", indices)} and back to {last}");
        game.Click(Named("btn_Detail"));
        game.Step();

        // The key hides the whole HUD with the life meter, and with it the one that listens for the key: once is all it does.
        SceneObject root = DebugActiveDebugPanel.Instance!.Owner;
        game.Press(Key.U);
        Check("U hides the panel", !root.ActiveSelf && !UILifeMeter.Instance.Owner.ActiveSelf,
            $"after U the panel shows: {root.ActiveSelf}, the life meter: {UILifeMeter.Instance.Owner.ActiveSelf}");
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
        bool came = game.TryWaitUntil(() => Sight.IsInPattern, 90);
        bool hurt = false, broke = false;
        HashSet<string> rush = [];
        void Watch()
        {
            hurt |= Sight.Hero.IsInState<VudGetHurt>();
            broke |= Sight.Hero.IsInState<BreakAttack>();
            rush.UnionWith(World.FindAll<BaseIAWidget>().Where(widget => widget is not UIIAWidgetPattern).Select(widget => widget.GetType().Name));
        }

        // Watch runs on the Stepped event, so a state that comes and goes inside one of the waits
        // below is still recorded.
        game.Stepped += Watch;
        float start = Time.Now;
        game.TryWaitUntil(() => rush.Count > 0, 2);
        game.Shot("panel-rush-left-alone");
        // Without a rush came is false, and the 30 s wait is skipped.
        bool ended = came && game.TryWaitUntil(() => !Sight.IsInPattern, 30);
        float lasted = Time.Now - start;
        // The break may show only after the pattern has ended, so it gets 2 s more before Watch is
        // taken off.
        game.TryWaitUntil(() => broke, 2);
        game.Stepped -= Watch;
        Check("auto counter's effect", came && ended && broke && !hurt,
            !came ? $"no rush came: {Sight.Describe()}"
            : FormattableString.Invariant($"a rush of {string.Join(", ", rush)}, left alone, ended after {lasted:0.0} s: the hero {(broke ? "broke it" : "did not break it")}{(hurt ? ", and was hurt" : "")}"));
        Flip(game, Row<DebugAutoCounterToggle>());
        Check("auto counter off", !BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        game.Click(Named("btn_DebugMap"));
        UIProgressMenu? menu = null;
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap && (menu = World.FindAny<UIProgressMenu>()) is not null
            && menu.IsMapIdle() && !UILoadingPage.IsShowing, 60, "the map to settle");
        ToHub(game, menu!);
    }
}
