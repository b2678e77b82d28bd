using System.Globalization;
using Brawler.Content.Developer.Panel;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The debug panel over 1-4, worked by clicks, drags and keys only: the switch's timing, then every widget's effect, read back
/// through what the scene shows.
/// </summary>
internal sealed class PanelStep
{
    private readonly List<(string Name, bool Passed, string Line)> results = [];

    public IReadOnlyList<(string Name, bool Passed, string Line)> Results => results;

    /// <summary>A piece of the panel by its name; the rest of the scene has names of its own, some the same.</summary>
    private static SceneObject Named(string name) =>
        Find(DebugActiveDebugPanel.Instance?.Transform.Parent ?? throw new InvalidOperationException("No debug panel in the scene"), name)
        ?? throw new InvalidOperationException($"No {name} in the debug panel");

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

    private static SceneObject Row<T>() => Named("tgl_" + typeof(T).Name);

    private static bool IsOpen => World.FindAny<ToggleDebugPanelButton>() is { IsActivated: true };

    private static float HeroHP => Sight.Hero.RodaHPCtrl.NowHP;

    /// <summary>Plays it in a fight that has just been opened, and leaves through the panel's map button.</summary>
    public void Run(Playthrough game, Action<string> shot)
    {
        for (float end = Brawler.Engine.Time.UnscaledNow + 60; Sight.IsRidingIn && Brawler.Engine.Time.UnscaledNow < end; game.Wait(0.5f))
        {
            game.Click(Sight.OpenGround);
        }

        game.WaitUntil(() => !Sight.IsRidingIn && Sight.Opponent is not null, 60);
        Before(game);
        Switch(game, shot);
        Time(game);
        Play(game);
        Show(game);
        Detail(game);
        Leave(game);
    }

    private void Check(string name, bool passed, string line) => results.Add((name, passed, line));

    private void Before(Playthrough game)
    {
        float full = HeroHP;
        bool hurt = game.TryWaitUntil(() => HeroHP < full, 40);
        Check("a hit hurts", hurt, $"the hero's hit points went from {full} to {HeroHP}");
        Check("KO meter", UIKOResource.Instance.MaxResourceValue == 25, $"the KO meter holds {UIKOResource.Instance.MaxResourceValue}");
        Check("no auto counter", !BaseIAWidget.DEBUG_AUTO_COMPLETE, $"auto complete is {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        Check("time scale", Brawler.Game.Core.Timer.ProductOfFactors == Brawler.Engine.Time.Scale,
            $"the scale is {Brawler.Engine.Time.Scale}, the factors make {Brawler.Game.Core.Timer.ProductOfFactors}");
        Check("hidden widgets", DebugPanelWidget.LiveWidgets == 0, $"{DebugPanelWidget.LiveWidgets} widgets live before any click");
    }

    private void Switch(Playthrough game, Action<string> shot)
    {
        SceneObject button = Named(DebugPanel.SwitchName);
        for (int i = 0; i < 4; i++)
        {
            game.Click(button);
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
        Check("frozen", Brawler.Engine.Time.Scale == 0, $"the scale is {Brawler.Engine.Time.Scale} with the panel open");
        shot("panel");

        float before = Brawler.Engine.Time.Now;
        game.Click(Named("btn_DebugNextFrame"));
        game.Step(3);
        float stepped = Brawler.Engine.Time.Now - before;
        Check("next frame", stepped > 0 && stepped < 0.1f && Brawler.Engine.Time.Scale == 0, $"next frame ran {stepped:0.###} s and left the scale at {Brawler.Engine.Time.Scale}");

        game.Click(Named("btn_DebugPause"));
        game.Step();
        Check("pause resumes", Brawler.Engine.Time.Scale > 0, $"after the pause button the scale is {Brawler.Engine.Time.Scale}");
    }

    private void Time(Playthrough game)
    {
        Slider slider = Named("sld_TimeScale").Require<Slider>();
        DragTo(game, slider, 0.125f);
        Check("slider alone", Brawler.Engine.Time.Scale == Brawler.Game.Core.Timer.ProductOfFactors, $"with the override off the scale is {Brawler.Engine.Time.Scale}");
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        bool held = true;
        for (float end = Brawler.Engine.Time.UnscaledNow + 6; Brawler.Engine.Time.UnscaledNow < end;)
        {
            if (Sight.Opponent is { } enemy)
            {
                game.Click(Sight.Body(enemy));
            }

            game.Step();
            held &= Brawler.Engine.Time.Scale == 0.25f;
        }

        Check("quarter speed", held, $"the override held the scale at 0.25 through 6 s of blows: {held}, now {Brawler.Engine.Time.Scale}");
        Label caption = Named("grp_TimeScale").GetInChildren<Label>()!;
        Check("time scale label", caption.Text == "TimeScale: 0.25", $"the label reads \"{caption.Text}\"");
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
        int saved = Preferences.GetInt(DebugInfiniteHPToggle.SaveKey, -1);
        float max = Sight.Hero.RodaHPCtrl.MaxHP;
        game.Wait(60);
        Check("infinite hit points", saved == 1 && max == float.MaxValue && HeroHP > 0,
            $"saved {saved}, maximum {max}, after 60 s {HeroHP}");

        Flip(game, Row<DebugAutoAttackToggle>());
        EnemyCtrlPhase4? opponent = null;
        game.TryWaitUntil(() => (opponent = Sight.Opponent) is not null, 20);
        float enemyHP = opponent?.EnemyHPCtrl.NowHP ?? 0;
        game.Wait(4);
        float after = opponent?.EnemyHPCtrl.NowHP ?? 0;
        Check("auto attack", opponent is not null && after < enemyHP, $"untouched, the enemy in front went from {enemyHP} to {after} hit points");

        // The taps go on, so enemies fall and others come in: those come in weak.
        Flip(game, Row<DebugWeakEnemyToggle>());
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
            Check(mirrors[i].Name, read == shown && mirrors[i].Read() == toggle.IsOn && toggle.IsOn != shown,
                $"{mirrors[i].Name} read {read} with the toggle {shown}, then {mirrors[i].Read()} with it {toggle.IsOn}");
        }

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
        bool bloom = Camera.Main?.Get<BloomAndDepthOfField>()?.Enabled ?? true;
        Check("effects off", !bloom, $"bloom and depth enabled: {bloom}");
        Flip(game, Row<DebugSceneObjectsToggle>());
        bool scenery = SceneObjectManager.Instance.SceneObjectRoot.Owner.ActiveSelf;
        Check("scenery off", !scenery, $"the scenery shows: {scenery}");
        Flip(game, Row<DebugSceneObjectsToggle>());
        Flip(game, Row<DebugImageEffectsToggle>());

        Flip(game, Row<DebugShowFPSToggle>());
        Label fps = Named("lab_Fps").Require<Label>();
        game.Wait(3);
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
        Check("music channel", Math.Abs(volume - 0.3f) < 0.002f && label.Text.StartsWith("Music Vol: 0.3", StringComparison.Ordinal),
            $"the music channel is at {volume}, the label reads \"{label.Text}\"");

        ClickSwitch(game, 3);
        Check("closed at quarter speed", !IsOpen && Brawler.Engine.Time.Scale == 0.25f, $"closed: {!IsOpen}, the scale {Brawler.Engine.Time.Scale}");
        Check("read-outs stay", fps.Owner.IsActive && watch.Owner.IsActive, $"with the panel shut the FPS shows {fps.Owner.IsActive}, the stopwatch {watch.Owner.IsActive}");

        ClickSwitch(game, 3);
        game.Click(Named("tgl_TimeScale"));
        game.Step();
        Check("override off", Brawler.Engine.Time.Scale == Brawler.Game.Core.Timer.ProductOfFactors && Brawler.Engine.Time.Scale == 0,
            $"the override off, the open panel leaves the scale at {Brawler.Engine.Time.Scale}");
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
        Label info = Named("lab_EnemyInfo").Require<Label>();
        Check("detail read-out", info.Text.StartsWith("Target: ", StringComparison.Ordinal) && info.Text.Contains("\nAnimation: ", StringComparison.Ordinal),
            $"the page reads \"{info.Text.Replace('\n', '|')}\"");
        int count = Sight.Enemies.Count;
        var indices = new List<string>();
        for (int i = 0; i < count; i++)
        {
            indices.Add(info.Text.Split('\n')[0]);
            game.Click(Named("btn_NextEnemy"));
            game.Step(2);
        }

        string last = info.Text.Split('\n')[0];
        Check("wrapping index", count > 0 && indices[0] == last && indices.Distinct().Count() == count,
            $"{count} enemies; next-enemy went {string.Join(", ", indices)} and back to {last}");
        game.Click(Named("btn_Detail"));
        game.Step();
    }

    private void Leave(Playthrough game)
    {
        game.Click(Named("btn_DebugMap"));
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.WorldMap, 60);
        game.Step(10);
        Check("map at normal speed", Brawler.Engine.Time.Scale == 1, $"the override was on as the fight left; the map runs at {Brawler.Engine.Time.Scale}");
    }

    /// <summary>The hit points of the first enemy that steps in, from out of sight or the pool, within so many seconds.</summary>
    private static float? ComingIn(Playthrough game, float seconds)
    {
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
                        standing.Remove(enemy);
                    }
                }

                return false;
            },
            seconds);
        return found;
    }

    private static void ClickSwitch(Playthrough game, int clicks)
    {
        for (int i = 0; i < clicks; i++)
        {
            game.Click(Named(DebugPanel.SwitchName));
            game.Step();
        }
    }

    private static void Flip(Playthrough game, SceneObject row)
    {
        game.Click(row);
        game.Step();
    }

    private static void DragTo(Playthrough game, Slider slider, float value)
    {
        UiRect rect = slider.Rect;
        Vector2 centre = rect.ScreenCentre;
        float scale = Canvas.DesignScale;
        var from = new Vector2(centre.X, centre.Y);
        var to = new Vector2(centre.X + (value - 0.5f) * rect.Size.X * scale, centre.Y);
        game.Drag(from, to);
        game.Step();
    }
}
