using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The viewer's other keys, its column of buttons and its audio panel, each pressed or clicked and judged by what it moves.
internal sealed partial class ViewerStep
{
    private static TestAnimationStrategy? Viewer => World.FindAny<GameplayStrategy>()?.GetCurrentStrategy() as TestAnimationStrategy;

    private static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    /// <summary>The older bag flies at the hero, and five taps on it break it open and heal him.</summary>
    private void Bag(Playthrough game)
    {
        float before = Hero.RodaHPCtrl.NowHP;
        game.Press(Key.C);
        game.Step(2);
        GoodieBagCtrl? bag = World.FindAll<GoodieBagCtrl>().FirstOrDefault(bag => bag.Owner.IsActive);
        float from = bag is null ? 0 : Vector3.Distance(bag.Transform.Position, Hero.Transform.Position);
        game.Wait(0.8f);
        float to = bag.IsAlive() ? Vector3.Distance(bag!.Transform.Position, Hero.Transform.Position) : from;
        Check("C throws an older goodie bag at the hero", bag is not null && to < from - 1, $"{(bag is null ? "no bag" : bag.Name)}, {from:0.#} from him, then {to:0.#}");
        game.Shot("viewer-bag");
        for (int tap = 0; tap < 8 && bag.IsAlive() && bag!.Owner.IsActive; tap++)
        {
            Transform target = bag.Transform.FindDeep("TouchTarget")!;
            game.Click(Camera.Main!.WorldToScreen(target.Position).XY());
            game.Step(4);
        }

        Check("taps break the bag open and heal the hero", Hero.RodaHPCtrl.NowHP > before, $"hit points {before:0.#} to {Hero.RodaHPCtrl.NowHP:0.#}");
    }

    /// <summary>Clicks the audio panel's switch for rushes that succeed by themselves, the panel slid in and out around it.</summary>
    private void AutoSuccess(Playthrough game, bool on)
    {
        UIAudioTestManager panel = UIAudioTestManager.Get()!;
        game.Click(panel.Toggle._button);
        game.Wait(0.7f);
        Toggle toggle = World.FindAll<Toggle>().First(toggle => toggle.Name == "tgl_AutoSuccess");
        game.Click(toggle);
        game.Step(2);
        Check($"the panel's switch turns rushes that succeed by themselves {(on ? "on" : "off")}", BaseIAWidget.DEBUG_AUTO_COMPLETE == on && toggle.IsOn == on,
            $"auto-complete {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        game.Click(panel.Toggle._button);
        game.Wait(0.7f);
    }

    private void Bomb(Playthrough game)
    {
        float before = Hero.RodaHPCtrl.NowHP;
        game.Press(Key.D);
        game.Step(2);
        bool flies = World.FindAll<CoreCombatBombCtrl>().Any(bomb => bomb.Owner.IsActive);
        bool hurts = game.TryWaitUntil(() => Hero.RodaHPCtrl.NowHP < before, 4);
        Check("D throws a bomb that hurts the hero", flies && hurts, $"in flight {flies}, hit points {before:0.#} to {Hero.RodaHPCtrl.NowHP:0.#}");
    }

    private void Train(Playthrough game)
    {
        game.Press(Key.B);
        game.Step(2);
        BaseIAWidget? first = Viewer?.CurrentRunningIAWidget;
        game.Shot("viewer-train");
        game.Press(Key.B);
        game.Step(2);
        int open = World.FindAll<UIIAWidgetPattern>().Count(pattern => pattern.Owner.IsActive);
        Check("B opens the train of taps, and B again no second", first?.Name == TestAnimationStrategy.TrainPattern && open == 1
            && Viewer?.CurrentRunningIAWidget == first, $"{first?.Name ?? "nothing"}, {open} open after the second B");
        bool ends = game.TryWaitUntil(() => Viewer?.CurrentRunningIAWidget is null, 15);
        Check("the train ends unanswered and B may open it again", ends, $"still open: {Viewer?.CurrentRunningIAWidget?.Name ?? "none"}");
    }

    /// <summary>Each swap gives the enemy's body the next set's mesh and his animator the set's graph.</summary>
    private void Looks(Playthrough game)
    {
        foreach ((Key key, string name, string path, string[] sets) in ((Key, string, string, string[])[])
            [(Key.Period, TestAnimationStrategy.SmallName, CharacterModelDescription.SMALL_PATH, ["RedLight", "Regular"]),
             (Key.L, TestAnimationStrategy.MediumName, CharacterModelDescription.MEDIUM_PATH, ["RedLight", "Darad", "Regular"]),
             (Key.O, TestAnimationStrategy.LargeName, CharacterModelDescription.LARGE_PATH, ["RedLight", "Regular"])])
        {
            var description = Assets.Require<CharacterModelDescription>(path);
            Transform root = Enemy(name)!.Transform;
            SkinnedMeshRenderer body = root.Find(description.RelativePathDefines.BodyRPath)!.Require<SkinnedMeshRenderer>();
            Animator animator = root.Find(description.RelativePathDefines.AnimatorRPath)!.Require<Animator>();
            List<string> seen = [];
            foreach (string set in sets)
            {
                game.Press(key);
                game.Step(3);
                PartsDetail parts = description.GetPartsDetailByName(set)!;
                seen.Add(body.Mesh == parts.BodyMeshMaterial.Mesh && animator.Graph == parts.AnimatorController && animator.Enabled
                    ? set : $"not {set} ({body.Mesh?.Name}, {animator.Graph?.Name})");
                if (seen.Count == 1)
                {
                    game.Shot($"viewer-looks-{key}");
                }
            }

            Check($"{key} swaps {name}'s model sets in turn", seen.SequenceEqual(sets), string.Join(" > ", seen));
        }
    }

    private void HeroStates(Playthrough game)
    {
        foreach ((Key key, string state) in ((Key, string)[])
            [(Key.T, TestAnimationStrategy.SmallHitState), (Key.Y, TestAnimationStrategy.LargeHitState), (Key.Comma, "TestTugOfWar")])
        {
            game.Press(key);
            bool plays = game.TryWaitUntil(() => Hero.AM.CurrentState().Name == state, 1);
            Check($"{key} has the hero play {state}", plays, $"he plays {Hero.AM.CurrentState().Name}");
            game.TryWaitUntil(() => Hero.AM.CurrentState().Name == "Idle", 5);
        }
    }

    private void Treasure(Playthrough game)
    {
        game.Press(Key.Digit5);
        game.Wait(0.4f);
        float[] glow = [.. WindUps.Select(entry => Enemy(entry.Enemy)?.MaterialEffect(TestAnimationStrategy.TreasureGoblinEffect).ProgressValue ?? 0)];
        Check("5 has every enemy glow like a treasure goblin", glow.All(value => value > 0), string.Join(", ", glow.Select(value => value.ToString("0.00"))));
        game.Shot("viewer-treasure");
    }

    /// <summary>F brings the small enemy to A in his rush; once it is over V opens his pattern again where he stands.</summary>
    private void Rush(Playthrough game)
    {
        game.Press(Key.Space);
        game.WaitUntil(() => PrototypePhase4Manager.Instance.CurrentEnemyInA is null && Pose(TestAnimationStrategy.SmallName) == "Waiting", 10, "the small enemy to wait");
        game.Press(Key.F);
        bool opens = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 3);
        Check("F starts the small enemy's rush at A", opens && PrototypePhase4Manager.Instance.CurrentEnemyInA == Enemy(TestAnimationStrategy.SmallName),
            $"pattern {opens}, at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
        game.Shot("viewer-rush");
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);
        game.Press(Key.V);
        bool again = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 2);
        Check("V has the enemy at A open his pattern", again, $"at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);
        game.Press(Key.Space);
    }

    private void Ordered(Playthrough game)
    {
        game.Press(Key.Space);
        game.TryWaitUntil(() => WindUps.All(entry => Pose(entry.Enemy) == "Waiting"), 10);
        game.Press(Key.M);
        HashSet<string> woundUp = [];
        game.TryWaitUntil(() =>
        {
            woundUp.UnionWith(WindUps.Select(entry => entry.Enemy).Where(enemy => Pose(enemy).StartsWith("WindUp", StringComparison.Ordinal)));
            return woundUp.Count == WindUps.Length;
        }, 6);
        Check("M winds the three up one after another", woundUp.Count == WindUps.Length, string.Join(", ", woundUp));
        game.Wait(3);
        game.Press(Key.Space);
    }

    /// <summary>A click on the column's "Tab" button rotates the places as the key does.</summary>
    private void ColumnButton(Playthrough game)
    {
        Button? tab = World.FindAll<Button>().FirstOrDefault(button => button.Owner.IsActive
            && button.GetInChildren<Label>()?.Text == TestAnimationStrategy.ButtonTexts[1]);
        string?[] before = [.. WindUps.Select(entry => Place(entry.Enemy))];
        if (tab is not null)
        {
            game.Click(tab);
        }

        game.Step(2);
        string?[] after = [.. WindUps.Select(entry => Place(entry.Enemy))];
        Check("the column's button rotates the places", tab is not null && after.SequenceEqual([before[1], before[2], before[0]]),
            $"from {string.Join(", ", before)} to {string.Join(", ", after)}");
    }

    /// <summary>The switch slides the panel in over half a second; a district picked there brings its street and its ambience.</summary>
    private void AudioPanel(Playthrough game)
    {
        UIAudioTestManager panel = UIAudioTestManager.Get()!;
        Button toggle = panel.Toggle._button;
        float closed = panel.RtRoot.AnchoredPosition.X;
        game.Click(toggle);
        game.Wait(0.25f);
        float midway = panel.RtRoot.AnchoredPosition.X;
        bool sliding = panel.Toggle.IsSliding;

        // A click while it slides is ignored.
        game.Click(toggle);
        game.Wait(0.35f);
        float open = panel.RtRoot.AnchoredPosition.X;
        Check("the audio panel slides in over half a second, deaf to a click on the way", sliding && midway < closed && midway > open
            && panel.IsVisible && !panel.Toggle.IsSliding, $"x {closed:0} closed, {midway:0} after 0.25 s, {open:0} after 0.6 s, open {panel.IsVisible}");

        AudioTestDropdown scenery = World.FindAll<AudioTestDropdown>().First(drop => drop.Name == "dd_Scenery");
        game.Click(scenery._header);
        game.Step(2);
        game.Shot("viewer-audio-panel");
        UIDropdownItemCtrl row = scenery.Rows.ElementAt(1);
        game.Click(row);
        game.Step(3);
        string chosen = scenery.Ctrl.Options[1];
        string[] streets = [.. SceneObjectManager.Get().SceneObjectRoot.Children.Select(child => child.Owner.Name).Where(name => name.StartsWith("BG_", StringComparison.Ordinal))];
        string street = string.Join(", ", streets);
        string? ambience = SonelAudioManager.GetDefaultDesc().GetSceneAmbianceEvent(chosen);
        bool plays = ambience is not null && SonelAudioManager.Get().GetLoopSound(ambience)?.State == PlaybackState.Playing;
        Check("a scenery picked in the panel brings its street and its ambience", street == chosen && plays,
            $"picked {chosen}: the street is {street}, {ambience} playing {plays}");
        game.Wait(1);
        game.Shot("viewer-audio-scenery");
        game.Click(toggle);
        game.Wait(0.7f);
        Check("the switch slides the panel out again", !panel.IsVisible, $"x {panel.RtRoot.AnchoredPosition.X:0}");
    }
}
