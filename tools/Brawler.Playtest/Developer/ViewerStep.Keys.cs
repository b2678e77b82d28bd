/*
 * Drives the animation viewer with simulated keys, clicks and strokes and compares the scene
 * before and after. A scenario typically takes a reading, sends the input, steps or waits on game
 * time, and hands Check the verdict together with the values it saw. Run calls the scenarios in a
 * fixed order, and they share one live scene, so what one leaves behind is the next one's start:
 * AutoSuccess must switch on before Rush and off after it, and Leave must come last. Pick,
 * Dropdown, SetSpeed and Stroke turn panel choices and finger strokes into pointer input for the
 * scenarios. Poses and places are read by enemy name through Pose, Place and Enemy.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

// The viewer's other keys, its column of buttons and its audio panel, each pressed or clicked and judged by what it moves.
internal sealed partial class ViewerStep
{
    /// <summary>
    /// Looked up afresh on each access, and null when there is no gameplay strategy or the current
    /// one is of another type. Callers therefore use ?. and poll it without holding on to a
    /// strategy.
    /// </summary>
    private static TestAnimationStrategy? Viewer => World.FindAny<GameplayStrategy>()?.GetCurrentStrategy() as TestAnimationStrategy;

    private static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    /// <summary>The older bag flies at the hero, and five taps on it break it open and heal him.</summary>
    private void Bag(Playthrough game)
    {
        // Read before C is pressed, so the last check compares the hit points over the whole
        // scenario, from the throw to the last tap.
        float before = Hero.RodaHPCtrl.NowHP;
        game.Press(Key.C);
        game.Step(2);
        GoodieBagCtrl? bag = World.FindAll<GoodieBagCtrl>().FirstOrDefault(bag => bag.Owner.IsActive);
        // With no bag both distances come out as 0, and a bag gone after the wait counts as not
        // having moved. Either way "to < from - 1" is false and the check fails with a readable
        // line instead of throwing.
        float from = bag is null ? 0 : Vector3.Distance(bag.Transform.Position, Hero.Transform.Position);
        game.Wait(0.8f);
        float to = bag.IsAlive() ? Vector3.Distance(bag!.Transform.Position, Hero.Transform.Position) : from;
        Check("C throws an older goodie bag at the hero", bag is not null && to < from - 1, $"{(bag is null ? "no bag" : bag.Name)}, {from:0.#} from him, then {to:0.#}");
        game.Shot("viewer-bag");
        // Eight taps at most, three to spare over the five it takes. The loop ends early once the
        // bag is destroyed or inactive, and does not run at all if none was found.
        for (int tap = 0; tap < 8 && bag.IsAlive() && bag!.Owner.IsActive; tap++)
        {
            // Found and projected to the screen again for each tap, since the bag may have moved
            // in the four frames since the last one.
            Transform target = bag.Transform.FindDeep("TouchTarget")!;
            game.Click(Camera.Main!.WorldToScreen(target.Position).XY());
            game.Step(4);
        }

        Check("taps break the bag open and heal the hero", Hero.RodaHPCtrl.NowHP > before, $"hit points {before:0.#} to {Hero.RodaHPCtrl.NowHP:0.#}");
    }

    /// <summary>Clicks the audio panel's switch for rushes that succeed by themselves, the panel slid in and out around it.</summary>
    private void AutoSuccess(Playthrough game, bool on)
    {
        // The click below flips the toggle and does not set it, so calls have to alternate: on
        // from an off switch, then off. The check compares both the debug flag and the toggle with
        // the wanted state, so a call out of turn shows up there. The waits of 0.7 s outlast the
        // panel's slide of half a second, during which its button ignores clicks.
        UIAudioTestManager panel = UIAudioTestManager.Get()!;
        game.Click(panel.Toggle._button);
        game.Wait(0.7f);
        // "Clear A" is picked from a dropdown of this same panel, so it has to happen while the
        // panel is open. It sends back the enemy that Rush left at A.
        if (!on)
        {
            ClearA(game);
        }

        Toggle toggle = World.FindAll<Toggle>().First(toggle => toggle.Name == "tgl_AutoSuccess");
        game.Click(toggle);
        game.Step(2);
        Check($"the panel's switch turns rushes that succeed by themselves {(on ? "on" : "off")}", BaseIAWidget.DEBUG_AUTO_COMPLETE == on && toggle.IsOn == on,
            $"auto-complete {BaseIAWidget.DEBUG_AUTO_COMPLETE}");
        game.Click(panel.Toggle._button);
        game.Wait(0.7f);
    }

    /// <summary>
    /// The bomb is looked for two frames after the key, while it should still be in flight; the
    /// loss of hit points is then awaited for up to 4 s. Both must hold, so damage without an
    /// active bomb does not pass.
    /// </summary>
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
        // Kept to compare with the widget running after the second B. The same widget and a count
        // of one active pattern together show that the second press neither replaced the train nor
        // stacked another on it.
        BaseIAWidget? first = Viewer?.CurrentRunningIAWidget;
        game.Shot("viewer-train");
        game.Press(Key.B);
        game.Step(2);
        int open = World.FindAll<UIIAWidgetPattern>().Count(pattern => pattern.Owner.IsActive);
        Check("B opens the train of taps, and B again no second", first?.Name == TestAnimationStrategy.TrainPattern && open == 1
            && Viewer?.CurrentRunningIAWidget == first, $"{first?.Name ?? "nothing"}, {open} open after the second B");
        // Nobody taps, so the train has to run out by itself; the running widget going back to
        // null is the sign of it.
        bool ends = game.TryWaitUntil(() => Viewer?.CurrentRunningIAWidget is null, 15);
        Check("the train ends unanswered and B may open it again", ends, $"still open: {Viewer?.CurrentRunningIAWidget?.Name ?? "none"}");
    }

    /// <summary>
    /// N puts up a rhythm button by itself: a tap as it appears fails it, and once it has gone a second N puts up another, which
    /// a tap inside its window wins.
    /// </summary>
    private void LoneRhythm(Playthrough game)
    {
        // Plays one button from N to its end and returns what happened as text. Only a bare "fail"
        // or "success" can pass the check below; "no button", "never clickable", "none" or an
        // outcome ending in ", still up" fails it and tells where the round stopped.
        string Round(bool early)
        {
            game.Press(Key.N);
            game.Step(2);
            // The button is held in a local because the strategy's own reference is expected to
            // become null once the button has gone, while the handlers and the click still need
            // this one.
            if (Viewer?.LoneRhythmButton is not { } button)
            {
                return "no button";
            }

            string outcome = "none";
            // Both handlers are attached before the click, so an outcome raised during it is not
            // missed.
            button.OnSuccessfulEvents += () => outcome = "success";
            button.OnFailEvents += () => outcome = "fail";
            // Only the round in the window waits for Clickable. The early round goes straight on
            // and taps two frames after N.
            if (!early && !game.TryWaitUntil(() => button.Clickable, 3))
            {
                return "never clickable";
            }

            if (!early)
            {
                game.Shot("viewer-rhythm");
            }

            game.Click(button._button);
            game.TryWaitUntil(() => outcome != "none", 1);
            // The button must be gone before the round returns, because the next round's N is
            // expected to put up a new one.
            bool gone = game.TryWaitUntil(() => Viewer?.LoneRhythmButton is null, 2);
            return gone ? outcome : outcome + ", still up";
        }

        string early = Round(early: true);
        string inWindow = Round(early: false);
        Check("N runs a rhythm button by itself: an early tap fails it, a tap in its window wins it", early == "fail" && inWindow == "success",
            $"early: {early}; in the window: {inWindow}");
    }

    /// <summary>
    /// R opens the rhythm whirl and freezes the fight; five clockwise turns of a held pointer about the screen's middle win it,
    /// and the fight runs again.
    /// </summary>
    private void Whirl(Playthrough game)
    {
        game.Press(Key.R);
        game.Step();
        UIRhythmWhirl whirl = UIRhythmWhirl.Instance;
        (bool open, float frozen) = (whirl.IsOpen, Time.Scale);
        Vector2 middle = Screen.Size / 2;
        // The pointer goes down to the right of the middle, 150 pixels out, and stays down through
        // the loop; the moves keep the same radius.
        game.PointerDown(middle + new Vector2(150, 0));
        int step = 0;
        // Each move turns the pointer by a twelfth of a circle, so five turns take about 60 moves.
        // The limit of 100 allows a little over eight turns, and the loop stops as soon as the
        // whirl's group is hidden, which makes step the number of moves it took.
        for (; step < 100 && whirl.grp_Whirl.ActiveSelf; step++)
        {
            (float sin, float cos) = MathF.SinCos(3 - (step * MathF.Tau / 12));
            game.PointerMove(middle + (150 * new Vector2(cos, sin)));
            // Move 28 falls in the third turn (28 / 12 is about 2.3), so the picture shows the
            // whirl partly wound.
            if (step == 28)
            {
                game.Shot("viewer-whirl");
            }
        }

        game.PointerUp();
        // Read before waiting for the whirl to close, while the verdict is still on its label.
        string verdict = whirl.lab_Count.Text;
        bool closes = game.TryWaitUntil(() => !whirl.IsOpen, 2);
        Check("R opens the rhythm whirl over the frozen fight, and five clockwise turns win it", open && frozen == 0
            && whirl.CircleCount == 5 && verdict == "Success!" && closes && Time.Scale > 0,
            $"open {open} at the scale {frozen}; {whirl.CircleCount} turns in {step} moves, \"{verdict}\", closed {closes}, scale {Time.Scale} after");
    }

    /// <summary>P pops the perfect word over the fight, which fades by itself.</summary>
    private void Perfect(Playthrough game)
    {
        UIHitMessage message = UIHitMessage.Get();
        game.Press(Key.P);
        // Three frames let the word appear. Its state and text are then copied at once, since the
        // check itself runs only after the fade.
        game.Step(3);
        (bool shown, string text) = (message._tfMain.Owner.IsActive, message._tfMain.Text);
        bool fades = game.TryWaitUntil(() => !message._tfMain.Owner.IsActive, 2);
        Check("P pops the perfect word, which then fades", shown && text == Ui.Text("Str_InLevel_01") && fades,
            $"shown {shown}, \"{text}\", gone after {(fades ? "it faded" : "2 s: no")}");
    }

    /// <summary>I splashes the blinded overlay over the fight for two seconds.</summary>
    private void Blinded(Playthrough game)
    {
        SceneObject overlay = UIStatusEffects.Get().BlindedUIStatusEffect._root;
        game.Press(Key.I);
        game.Step(3);
        bool shown = overlay.ActiveSelf;
        game.Shot("viewer-blinded");
        // This wait is meant to time out: true means the overlay was seen up for the whole 1.5 s.
        // The next wait allows 3 s more, so an overlay that goes after 2 s satisfies both.
        bool stays = !game.TryWaitUntil(() => !overlay.ActiveSelf, 1.5f);
        bool goes = game.TryWaitUntil(() => !overlay.ActiveSelf, 3);
        Check("I splashes the blinded overlay for two seconds", shown && stays && goes, $"shown {shown}, still up after 1.5 s {stays}, gone after {goes}");
    }

    /// <summary>E opens the same train by the pattern's own developer's aid: it sets itself up and starts a second later.</summary>
    private void TrainByItsOwnAid(Playthrough game)
    {
        static int Trains() => World.FindAll<UITrain>().Count(train => train.Owner.IsActive);
        game.Press(Key.E);
        game.Step(2);
        BaseIAWidget? pattern = Viewer?.CurrentRunningIAWidget;
        // Half a second is well inside the one second of delay, so no train may be active yet. The
        // following wait then gives it until about 2 s after the key to start.
        game.Wait(0.5f);
        int early = Trains();
        bool starts = game.TryWaitUntil(() => Trains() > 0, 1.5f);
        bool ends = game.TryWaitUntil(() => Viewer?.CurrentRunningIAWidget is null, 15);
        Check("E opens the train by its own aid, which starts it a second later, and it ends unanswered",
            pattern?.Name == TestAnimationStrategy.TrainPattern && early == 0 && starts && ends,
            $"{pattern?.Name ?? "nothing"}: {early} trains after half a second, one later {starts}, ended {ends}");
    }

    /// <summary>Each swap gives the enemy's body the next set's mesh and his animator the set's graph.</summary>
    private void Looks(Playthrough game)
    {
        // The sets are listed in the order the key is expected to bring them, one press each. For
        // L that is RedLight on the first press, Darad on the second and Regular on the third.
        foreach ((Key key, string name, string path, string[] sets) in ((Key, string, string, string[])[])
            [(Key.Period, TestAnimationStrategy.SmallName, CharacterModelDescription.SMALL_PATH, ["RedLight", "Regular"]),
             (Key.L, TestAnimationStrategy.MediumName, CharacterModelDescription.MEDIUM_PATH, ["RedLight", "Darad", "Regular"]),
             (Key.O, TestAnimationStrategy.LargeName, CharacterModelDescription.LARGE_PATH, ["RedLight", "Regular"])])
        {
            var description = Assets.Require<CharacterModelDescription>(path);
            Transform root = Enemy(name)!.Transform;
            // The renderer and the animator are looked up once, before the first press, so a swap
            // has to change the mesh and the graph on these same components to be seen.
            SkinnedMeshRenderer body = root.Find(description.RelativePathDefines.BodyRPath)!.Require<SkinnedMeshRenderer>();
            Animator animator = root.Find(description.RelativePathDefines.AnimatorRPath)!.Require<Animator>();
            List<string> seen = [];
            foreach (string set in sets)
            {
                game.Press(key);
                game.Step(3);
                PartsDetail parts = description.GetPartsDetailByName(set)!;
                // A matching set is recorded under its own name and a mismatch as "not ..." with
                // what was found instead. The list therefore equals the expected one only if every
                // press brought the right mesh and graph with the animator enabled.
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
            // Lets the hero come back to Idle so that the next key does not start in the middle of
            // this state. The result is not judged.
            game.TryWaitUntil(() => Hero.AM.CurrentState().Name == "Idle", 5);
        }
    }

    private void Treasure(Playthrough game)
    {
        game.Press(Key.Digit5);
        game.Wait(0.4f);
        // WindUps serves here only as the list of the three enemies. One that is missing counts as
        // 0, which fails the check.
        float[] glow = [.. WindUps.Select(entry => Enemy(entry.Enemy)?.MaterialEffect(TestAnimationStrategy.TreasureGoblinEffect).ProgressValue ?? 0)];
        Check("5 has every enemy glow like a treasure goblin", glow.All(value => value > 0), string.Join(", ", glow.Select(value => value.ToString("0.00"))));
        game.Shot("viewer-treasure");
    }

    /// <summary>A finger drawn through the corners in turn, a few frames to a side.</summary>
    private static void Stroke(Playthrough game, params Vector2[] corners)
    {
        game.PointerDown(corners[0]);
        for (int side = 1; side < corners.Length; side++)
        {
            // The division has to be in floats: with whole numbers the pointer would stay on the
            // first corner until the sixth move. From (700, 600) to (540, 392), for example, the
            // third move lands halfway, on (620, 496).
            for (int frame = 1; frame <= 6; frame++)
            {
                game.PointerMove(Vector2.Lerp(corners[side - 1], corners[side], frame / 6f));
            }
        }

        game.PointerUp();
        game.Step(2);
    }

    /// <summary>
    /// F, G and H bring their enemies to A in their rushes, V has the one at A open his pattern again and U has the small one rush
    /// where he stands. The panel's switch lets each succeed by itself, so the one last at A stays there.
    /// </summary>
    private void Rush(Playthrough game)
    {
        game.Press(Key.Space);
        // F is judged by who comes to A, so A has to be empty and the small enemy at rest first;
        // otherwise an enemy left there by an earlier scenario could get in the way.
        game.WaitUntil(() => PrototypePhase4Manager.Instance.CurrentEnemyInA is null && Pose(TestAnimationStrategy.SmallName) == "Waiting", 10, "the small enemy to wait");
        game.Press(Key.F);
        bool opens = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 3);
        Check("F starts the small enemy's rush at A", opens && PrototypePhase4Manager.Instance.CurrentEnemyInA == Enemy(TestAnimationStrategy.SmallName),
            $"pattern {opens}, at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
        game.Shot("viewer-rush");
        // Waits for this pattern to end and then 2 s for the rush to play out. Without it the next
        // key's wait could be satisfied by the pattern still running from the last one.
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);
        game.Press(Key.V);
        bool again = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 2);
        Check("V has the enemy at A open his pattern", again, $"at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);

        // A bolt drawn downwards across the street does what V does. Other strokes are the fight's swipes, and would change it.
        Stroke(game, new(700, 600), new(540, 392), new(740, 408), new(572, 200));
        bool bolt = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 2);
        Check("a bolt drawn on the screen has the enemy at A open his pattern", bolt, $"at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
        game.Shot("viewer-bolt");
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);

        foreach ((Key key, string name) in ((Key, string)[])[(Key.G, TestAnimationStrategy.MediumName), (Key.H, TestAnimationStrategy.LargeName)])
        {
            // Taken before the key, so that the check compares the enemy at A with this very one.
            EnemyCtrlPhase4 enemy = Enemy(name)!;
            game.Press(key);
            bool rushes = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 3);

            // H gives a big enemy of level 0 a level and armour first; the viewer's has both.
            bool armed = key != Key.H || (enemy.CurrentLevel > 0 && enemy.GetCostumeCtrl().CurrentArmorStage > 0);
            Check($"{key} brings {name} to A in his rush{(key == Key.H ? ", with a level and armour" : "")}",
                rushes && armed && PrototypePhase4Manager.Instance.CurrentEnemyInA == enemy,
                $"pattern {rushes}, level {enemy.CurrentLevel}, armour {enemy.GetCostumeCtrl().CurrentArmorStage}, at A {PrototypePhase4Manager.Instance.CurrentEnemyInA?.Name ?? "nobody"}");
            game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
            game.Wait(2);
        }

        // Read before U only for the report; the check rests on the pattern and the two attack
        // levels.
        string place = Place(TestAnimationStrategy.SmallName);
        game.Press(Key.U);

        // Read at once: the tug of war that his rush starts clears the hero's.
        (int hero, int small) = (Hero.AM.GetInt("AttackLevel"), Enemy(TestAnimationStrategy.SmallName)!.AM.GetInt("AttackLevel"));
        bool direct = game.TryWaitUntil(UIIAPatterns.Get().HasPatternRunning, 3);
        Check("U has the small enemy rush where he stands, at the first attack level", direct && hero == 1 && small == 1,
            $"pattern {direct} from {place}, attack level {hero} on the hero and {small} on him");
        game.TryWaitUntil(() => !UIIAPatterns.Get().HasPatternRunning(), 15);
        game.Wait(2);
    }

    /// <summary>
    /// Starts from all three at rest, so that the wind-ups collected below come from M.
    /// </summary>
    private void Ordered(Playthrough game)
    {
        game.Press(Key.Space);
        game.TryWaitUntil(() => WindUps.All(entry => Pose(entry.Enemy) == "Waiting"), 10);
        game.Press(Key.M);
        HashSet<string> woundUp = [];
        game.TryWaitUntil(() =>
        {
            // A wind-up is a passing pose, and the first enemy may have left his when the last
            // begins. Each poll therefore adds whoever is winding up at that moment to the set,
            // and the wait ends when all three have been seen, however often each was.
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
        // Found by the text on its label, among active buttons only. If there is none, nothing is
        // clicked and the check fails on the null.
        Button? tab = World.FindAll<Button>().FirstOrDefault(button => button.Owner.IsActive
            && button.GetInChildren<Label>()?.Text == TestAnimationStrategy.ButtonTexts[1]);
        string?[] before = [.. WindUps.Select(entry => Place(entry.Enemy))];
        if (tab is not null)
        {
            game.Click(tab);
        }

        game.Step(2);
        string?[] after = [.. WindUps.Select(entry => Place(entry.Enemy))];
        // Each enemy takes the place of the next in the list and the last takes the first's:
        // places P, Q, R become Q, R, P.
        Check("the column's button rotates the places", tab is not null && after.SequenceEqual([before[1], before[2], before[0]]),
            $"from {string.Join(", ", before)} to {string.Join(", ", after)}");
    }

    /// <summary>The switch slides the panel in over half a second; a district picked there brings its street and its ambience.</summary>
    private void AudioPanel(Playthrough game)
    {
        UIAudioTestManager panel = UIAudioTestManager.Get()!;
        Button toggle = panel.Toggle._button;
        // The panel opens towards smaller x, so a position halfway has to be below this one and
        // above the open one.
        float closed = panel.RtRoot.AnchoredPosition.X;
        game.Click(toggle);
        game.Wait(0.25f);
        float midway = panel.RtRoot.AnchoredPosition.X;
        bool sliding = panel.Toggle.IsSliding;

        // A click while it slides is ignored.
        game.Click(toggle);
        // With the 0.25 s before, this makes 0.6 s, just past the half second of the slide. Had
        // the second click counted, the panel would not be standing open here.
        game.Wait(0.35f);
        float open = panel.RtRoot.AnchoredPosition.X;
        Check("the audio panel slides in over half a second, deaf to a click on the way", sliding && midway < closed && midway > open
            && panel.IsVisible && !panel.Toggle.IsSliding, $"x {closed:0} closed, {midway:0} after 0.25 s, {open:0} after 0.6 s, open {panel.IsVisible}");

        UIDropdownCtrl scenery = Dropdown("grp_Scenery", "dd_Scenery");
        game.Click(scenery.Owner);
        game.Step(2);
        game.Shot("viewer-audio-panel");
        // Row and option share an index, so the row clicked here is the one named by Options[1]
        // below.
        SceneObject row = scenery.Dropdown()!.Rows.ElementAt(1);
        game.Click(row);
        game.Step(3);
        string chosen = scenery.Options[1];
        string[] streets = [.. SceneObjectManager.Get().SceneObjectRoot.Children.Select(child => child.Owner.Name).Where(name => name.StartsWith("BG_", StringComparison.Ordinal))];
        // The names are joined so that an old street left beside the new one shows: two names with
        // a comma between them cannot equal the one picked.
        string street = string.Join(", ", streets);
        string? ambience = SonelAudioManager.GetDefaultDesc().GetSceneAmbianceEvent(chosen);
        bool plays = ambience is not null && SonelAudioManager.Get().GetLoopSound(ambience)?.State == PlaybackState.Playing;
        Check("a scenery picked in the panel brings its street and its ambience", street == chosen && plays,
            $"picked {chosen}: the street is {street}, {ambience} playing {plays}");
        game.Wait(1);
        game.Shot("viewer-audio-scenery");
        // Runs while the panel is still open, as it works the panel's dropdowns and its slider.
        EnemyRow(game, panel);
        game.Click(toggle);
        game.Wait(0.7f);
        Check("the switch slides the panel out again", !panel.IsVisible,
            $"x {panel.RtRoot.AnchoredPosition.X:0}, at the speed of {Timer.GetBaseTimeScale():0.###}; the hero's hit points {Hero.RodaHPCtrl.NowHP:0.#}");
    }

    /// <summary>The small enemy's row: a costume gives him its look and row, an action his wind-up and the enemy's clips; "Clear A" sends him back.</summary>
    private void EnemyRow(Playthrough game, UIAudioTestManager panel)
    {
        EnemyCtrlPhase4 small = Enemy(TestAnimationStrategy.SmallName)!;
        Pick(game, Dropdown("grp_Small", "dd_Costume"), nameof(eCostumeType.DARAD));
        Check("a costume picked for the small enemy dresses him and gives him its row",
            small.GetCostumeCtrl().CurrentType == eCostumeType.DARAD && small.EnemyID == "TestAni_Sml_Darad",
            $"{small.GetCostumeCtrl().CurrentType}, row {small.EnemyID}");

        // An execution, which costs the hero nothing.
        game.TryWaitUntil(() => Pose(TestAnimationStrategy.SmallName) == "Waiting", 5);
        Pick(game, Dropdown("grp_Small", "dd_Behaviour"), "Execution");
        bool executed = game.TryWaitUntil(() => Pose(TestAnimationStrategy.SmallName).StartsWith("GetExecutionHit", StringComparison.Ordinal), 2);
        // Gives the panel's list time to gather the clips of the states he enters.
        game.Wait(0.5f);
        Check("an action picked for the small enemy sets him off, and the enemy's clips list what he enters",
            executed && panel.EnemyClips.Watched == small.AM && panel.EnemyClips.Motions.Count > 0,
            $"executed {executed}, clips: {string.Join(", ", panel.EnemyClips.Motions.Select(clip => clip.Name))}");
        AnimationGraph armed = small.AM.Graph!;
        // Clips he has played that are not in his present graph. An empty list passes only
        // together with a clip count above zero, since with no clips there would be nothing to
        // find.
        List<string> foreign = [.. panel.EnemyClips.Motions.Where(clip => !armed.Clips.Contains(clip)).Select(clip => clip.Name)];
        Check("the armed small enemy's clips are his own set's", small.ArmedState != 0 && panel.EnemyClips.Motions.Count > 0 && foreign.Count == 0,
            $"armed {small.ArmedState}, graph {armed.Name}; not of it: {string.Join(", ", foreign)}");
        game.Shot("viewer-audio-enemy");
        // The execution has to be over, with him alive and waiting again, before the time scale is
        // changed under him.
        game.TryWaitUntil(() => Pose(TestAnimationStrategy.SmallName) == "Waiting" && !small.IsDead, 15);

        (float value, string shown) = SetSpeed(game, 0.5f);
        // A click lands on a pixel of the track and not on an exact value, so the slider only has
        // to be somewhere near the middle, while the time scale must equal whatever value it
        // shows.
        Check("the speed slider sets the base time scale and shows it", Timer.GetBaseTimeScale() == value && value is > 0.2f and < 0.8f
            && shown == value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), $"slider {value:0.###}, scale {Timer.GetBaseTimeScale():0.###}, shown {shown}");
        // Back to full speed, so that the scenarios after this one do not run at half speed.
        SetSpeed(game, 1);
        game.TryWaitUntil(() => Pose(TestAnimationStrategy.SmallName) == "Waiting", 10);
    }

    /// <summary>After his rush the small enemy stays at A, until "Clear A" sends him back.</summary>
    private void ClearA(Playthrough game)
    {
        // Remembered before "Clear A" empties the place, because his name is needed to follow him
        // back. With nobody at A the wait is skipped and the check fails.
        EnemyCtrlPhase4? atA = PrototypePhase4Manager.Instance.CurrentEnemyInA;
        Pick(game, Dropdown("grp_Rushes", "dd_Misc"), "Clear A");
        bool back = atA is not null && game.TryWaitUntil(() => Place(atA.Name).StartsWith("E_PostionB", StringComparison.Ordinal), 5);
        Check("\"Clear A\" sends the enemy at A back", back && PrototypePhase4Manager.Instance.CurrentEnemyInA is null,
            $"{atA?.Name ?? "nobody"} was at A, and stands on {(atA is null ? "-" : Place(atA.Name))}");
    }

    /// <summary>A speed typed into the field beside the slider, Backspace and all, sets the base time scale and moves the slider.</summary>
    private void TypeSpeed(Playthrough game)
    {
        game.Click(World.Find("fld_Speed")!);
        // Four Backspaces clear as many characters, enough for a text like "0.25"; on a shorter
        // one the rest fall on an empty field. Backspace is also the viewer's key for leaving, so
        // the check makes sure that the scene is still the viewer.
        foreach (Key key in (Key[])[Key.Backspace, Key.Backspace, Key.Backspace, Key.Backspace, Key.Digit0, Key.Period, Key.Digit2, Key.Digit5, Key.Enter])
        {
            game.Press(key);
        }

        game.Step(2);
        game.Shot("viewer-audio-speed");
        float slider = World.FindAll<Slider>().First(slider => slider.Name == "sld_Speed").Value;
        string shown = World.FindAll<Label>().First(label => label.Name == "lab_Speed").Text;
        // The speed can be compared exactly because 0.25 has an exact binary form.
        Check("a speed typed into the field sets the base time scale and the slider, and Backspace stays in the viewer",
            SceneLoader.ActiveScene == SceneNames.AnimationViewer && Timer.GetBaseTimeScale() == 0.25f && slider == 0.25f && shown == "0.25",
            $"in {SceneLoader.ActiveScene}: scale {Timer.GetBaseTimeScale():0.###}, slider {slider:0.###}, shown {shown}");
    }

    /// <summary>Clicks the speed slider's track so far along; says what it and its read-out show.</summary>
    private static (float Value, string Shown) SetSpeed(Playthrough game, float share)
    {
        Slider speed = World.FindAll<Slider>().First(slider => slider.Name == "sld_Speed");
        UiRect track = speed.Rect;
        // The track's size is in design units and the pointer works in screen pixels, hence the
        // scale. A track 200 wide at a scale of 1.5 is 300 pixels: its left end lies 150 left of
        // the centre, and a share of 0.5 lands on the centre.
        float width = track.Size.X * Canvas.DesignScale;
        Vector2 left = track.ScreenCentre - new Vector2(width / 2, 0);
        if (share >= 1)
        {
            // Dragged past the end, where it stops at its top.
            game.Drag(speed.Handle!.ScreenCentre, left + new Vector2(width + 100, 0), frames: 4);
        }
        else
        {
            game.Click(left + new Vector2(width * share, 0));
        }

        return (speed.Value, World.FindAll<Label>().First(label => label.Name == "lab_Speed").Text);
    }

    /// <summary>The dropdown of a row of the audio panel, on its header.</summary>
    private static UIDropdownCtrl Dropdown(string line, string name) =>
        World.FindAll<UIDropdownCtrl>().First(list => list.Transform.Parent?.Owner.Name == name && list.Transform.Parent.Parent?.Owner.Name == line);

    /// <summary>
    /// Opens the list and clicks the row at the option's index. An option that is not in the list
    /// gives the index -1, for which ElementAtOrDefault returns null, so nothing is picked and it
    /// is left to the caller's check to notice.
    /// </summary>
    private static void Pick(Playthrough game, UIDropdownCtrl list, string option)
    {
        game.Click(list.Owner);
        game.Step(2);
        if (list.Dropdown()!.Rows.ElementAtOrDefault(list.Options.ToList().IndexOf(option)) is { } row)
        {
            game.Click(row);
        }

        game.Step(2);
    }

    /// <summary>Leaves by Backspace: the hub runs at its own speed again, whatever the panel set.</summary>
    private void Leave(Playthrough game)
    {
        UIAudioTestManager panel = UIAudioTestManager.Get()!;
        game.Click(panel.Toggle._button);
        game.Wait(0.7f);
        TypeSpeed(game);
        // Leaves the speed away from 1 before going. At a speed of 1 the last check would pass
        // even if leaving restored nothing.
        SetSpeed(game, 0.5f);
        float before = Timer.GetBaseTimeScale();
        game.Press(Key.Backspace);
        // Loading the hub may take a while, hence the long limit of 30 s; the speed is read only
        // after the wait.
        bool back = game.TryWaitUntil(IsInHub, 30);
        Check("Backspace returns to the hub at the speed of 1", back && Timer.GetBaseTimeScale() == 1,
            $"in the hub {back}; base time scale {before:0.##} in the viewer, {Timer.GetBaseTimeScale():0.##} after");
    }
}
