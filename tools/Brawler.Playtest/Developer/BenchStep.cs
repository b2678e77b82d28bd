/*
 * Tours the developer bench, giving each station its own keys, clicks or drags and comparing the
 * live components and on-screen text with what should follow. Run opens the bench and hands each
 * station's name and method to Visit, which tabs there, checks the title, plays the method and
 * takes a picture. GuiText and GuiButton find immediate-mode controls by their text. The stations
 * share one running scene, so some checks rest on earlier visits: States looks at what the camera
 * and fx stations left behind. Records comes last and loads the scene anew.
 */
using Brawler.Content.Developer.Bench;
using Brawler.Playtest.Playing;
using static System.FormattableString;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The developer bench, station by station by Tab: arrows in time raise the chain, the left arrow turns the camera 45°,
/// keypad plus held steps the enemy a state a frame, Z, X and C swap the camera's halo, F5 outlines Vud, and each other station
/// answers its own command, drag or key. A picture of each station.
/// </summary>
internal sealed class BenchStep : DeveloperStep
{
    public override string Name => "bench";

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, SceneNames.Bench);
        game.Step(5);
        // The names must match the stations' own, as Visit compares them with the current one and
        // with the end of the title.
        Visit(game, "Attack timing", Attack);
        Visit(game, "Animator states", Animator);
        Visit(game, "Third boss's wind-ups", Boss);
        Visit(game, "Camera and transforms", Transforms);
        Visit(game, "Costume and camera effects", Effects);
        Visit(game, "Mesh cache highlights", Outline);
        Visit(game, "UI experiments", UiTests);
        Visit(game, "Drag and dropdown", Drag);
        // Must come before the logging states, which check that the frame rate went back on
        // leaving here.
        Visit(game, "Fx test", Fx);
        Visit(game, "Logging states", States);
        Visit(game, "Additive hits and dodges", Additive);
        Visit(game, LibraryStation.Name, Library);
        Visit(game, "Early records", Records);
    }

    /// <summary>Presses Tab until the station is live, checks the legend, plays it and takes its picture.</summary>
    private void Visit(Playthrough game, string station, Action<Playthrough> play)
    {
        // Presses nothing if the station is already live, and gives up after 12 presses so that a
        // wrong name can't loop for ever.
        for (int presses = 0; presses < 12 && DeveloperStations.Instance?.Current != station; presses++)
        {
            game.Press(Key.Tab);
        }

        Label title = World.Find("txt_Station")!.Require<Label>();
        Label keys = World.Find("txt_Keys")!.Require<Label>();
        // The title may carry more in front of the name, so its end is compared. A station that
        // isn't reached is reported and skipped, and the tour goes on.
        if (Check($"Tab reaches {station}", title.Text.EndsWith(station, StringComparison.Ordinal) && keys.Text.Contains("Tab", StringComparison.Ordinal),
            $"the title reads \"{title.Text}\", the legend \"{keys.Text}\""))
        {
            game.Step(3);
            play(game);
            game.Step(2);
            // Keeps the letters and lowers them: "Drag and dropdown" becomes
            // bench-draganddropdown.
            game.Shot("bench-" + string.Concat(station.Where(char.IsLetter)).ToLowerInvariant());
        }
    }

    /// <summary>The text of an immediate-mode label that starts so, as it stands on the screen.</summary>
    private static string GuiText(string start) =>
        World.FindAll<Label>().FirstOrDefault(label => label.Owner.Name == "GuiLabel" && label.Owner.IsActive && label.Text.StartsWith(start, StringComparison.Ordinal))?.Text ?? "";

    /// <summary>An immediate-mode button by its text.</summary>
    private static SceneObject? GuiButton(string text) =>
        World.FindAll<Button>().FirstOrDefault(button => button.Owner.Name == "GuiButton" && button.Owner.IsActive && button.GetInChildren<Label>()?.Text == text)?.Owner;

    private void Attack(Playthrough game)
    {
        AttackTest test = World.FindAny<AttackTest>()!;
        game.Press(Key.Left);
        Check("the first press chains nothing", test.Chain == 0 && GuiText("Chain: x") == "Chain: x 0", $"\"{GuiText("Chain: x")}\"");

        // The next press goes in as the move ends, within a frame of it.
        game.TryWaitUntil(() => Time.Now >= test.LastTime - (1.5f / Time.TargetFrameRate), 3);
        // The wait above ends 1.5 frames ahead of the move's end, which is 0.05 s at 30 frames a
        // second, so the press falls right beside it.
        game.Press(Key.Down);
        game.Step();
        Check("a press as the move ends raises \"Chain: x 1\"", GuiText("Chain: x") == "Chain: x 1" && GuiText("Perfect: x") == "Perfect: x 1",
            $"\"{GuiText("Chain: x")}\", \"{GuiText("Perfect: x")}\"");
        game.Wait(0.4f);
        game.Shot("bench-attack-moving");
        game.Wait(2.5f);
        // About 2.9 s have gone by since the last press, far past the move's end, so the chain
        // must fall back from 1 to 0.
        game.Press(Key.Left);
        Check("a late press starts again", test.Chain == 0, $"\"{GuiText("Chain: x")}\"");
    }

    /// <summary>
    /// Shares its name with the engine's type. Where a type is expected, as in the declarations
    /// below, C# still takes the type.
    /// </summary>
    private void Animator(Playthrough game)
    {
        TestIterateClipsInAnimator stepper = World.FindAny<TestIterateClipsInAnimator>()!;
        Animator animator = stepper.Require<Animator>();
        int before = stepper.CurrentIndex;
        var states = new HashSet<string>();
        // Feeds the key's state directly, because it has to stay down over many frames. The
        // matching release below keeps it from being held into later checks.
        InputFeed.Key(Key.KeypadPlus, down: true);
        for (int frame = 0; frame < 12; frame++)
        {
            game.Step();
            states.Add(animator.CurrentState().Name);
        }

        InputFeed.Key(Key.KeypadPlus, down: false);
        // Two more frames with the key up: the index must still be exactly 12 on, which shows that
        // the stepping stopped with the release.
        game.Step(2);
        // Names are collected in a set, so ten different ones are enough and two of the 12 frames
        // may repeat a name.
        Check("holding keypad plus steps a state a frame", stepper.CurrentIndex - before == 12 && states.Count >= 10,
            $"the index went from {before} to {stepper.CurrentIndex} over 12 frames through {states.Count} states, now {stepper.CurrentPlayState?.FullPath}");
        Check("the read-out names the clip", GuiText("- Clip name: ").Length > 0, $"\"{GuiText("- Clip name: ")}\"");

        // Both files under the resources are read: the models' list, and the clips' models that the read-out shows in red.
        testAnimatiorInfo info = World.FindAny<testAnimatiorInfo>()!;
        // Counts above zero show that both lists were filled. The exact label ties the clip now
        // playing to its model.
        Check("the clip's model shows from the animation data", info.ModelIndex.Count > 0 && info.ClipModelMapping.Count > 0 && GuiText("- Model name: ") == "- Model name: 1",
            $"{info.ModelIndex.Count} models, {info.ClipModelMapping.Count} clips mapped; \"{GuiText("- Model name: ")}\"");
    }

    private void Boss(Playthrough game)
    {
        Animator boss = World.Find("Boss")!.GetInChildren<TestBoss003AnimatorController>()!.Require<Animator>();
        game.Press(Key.Keypad4);
        game.Step(3);
        string state = boss.CurrentState().Name;
        // Both fists are read, so a key that set the left one too would fail here.
        Check("keypad 4 sets the right fist 3 and winds the boss up",
            boss.GetInt("RightPunchIndex") == 3 && boss.GetInt("LeftPunchIndex") == -1 && state.Contains("WindUp", StringComparison.Ordinal),
            $"right {boss.GetInt("RightPunchIndex")}, left {boss.GetInt("LeftPunchIndex")}, in {state}");
    }

    private void Transforms(Playthrough game)
    {
        // The follower starts to follow the camera half a second after the station wakes.
        game.Wait(0.6f);
        TestCameraRotater rotater = World.FindAny<TestCameraRotater>()!;
        Vector3 before = rotater.Transform.Forward;
        Transform follower = World.Find("Transforms/CameraFollower")!.Transform;
        Vector3 followerBefore = follower.Position;
        Vector3 cameraBefore = Camera.Main!.Transform.Position;
        game.Press(Key.Left);
        game.Wait(0.7f);
        // The angle between the two forward directions comes from their dot product: 0.707 gives
        // 45°. The clamp keeps a rounded 1.0000001 from making the arc cosine NaN.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(before, rotater.Transform.Forward), -1, 1)) * 180 / MathF.PI;
        Check("the left arrow turns the camera 45°", MathF.Abs(turned - 45) < 0.5f && rotater.CurrentRotateIndex == 1, Invariant($"it turned {turned:0.#}°, step {rotater.CurrentRotateIndex}"));
        Vector3 cameraMoved = Camera.Main!.Transform.Position - cameraBefore;
        Vector3 followed = follower.Position - followerBefore;
        // The camera's own move is flattened to the ground before comparing. It must exceed 1, or
        // a camera and follower that both stood still would pass.
        Check("the follower moves with the camera along the ground only", Vector3.Distance(followed, cameraMoved with { Y = 0 }) < 0.01f && cameraMoved.Length() > 1,
            Invariant($"the camera moved {cameraMoved}, the follower {followed}"));
        TestCameraMover mover = World.FindAny<TestCameraMover>()!;
        // Where the cube stands since the station woke comes round to the start each turn, so it is watched frame by frame over
        // a stretch: the plate keeps near the cube's way from the start all through, and travels with it.
        Transform cube = World.Find("CirclingCube")!.Transform;
        // Hold the largest distance seen, the plate's total path, and the cube's offset at that
        // largest distance for the message.
        var (lag, travelled, worst) = (0f, 0f, Vector3.Zero);
        Vector3 last = mover.Transform.Position;
        void Watch()
        {
            // The plate's position stands for the cube's offset from its start: a cube 3 along X
            // from there calls for a plate at (3, 0, 0).
            Vector3 gone = cube.Position - mover.OriginalPosition;
            Vector3 plate = mover.Transform.Position;
            travelled += Vector3.Distance(plate, last);
            last = plate;
            if (Vector3.Distance(plate, gone) > lag)
            {
                (lag, worst) = (Vector3.Distance(plate, gone), gone);
            }
        }

        // Attached for just this stretch, so that the other moves at the station don't count.
        game.Stepped += Watch;
        game.Wait(1.5f);
        game.Stepped -= Watch;
        // Steps of a unit leave the plate somewhat behind, hence the allowance of 2.5. The path of
        // more than 2 rules out a plate that merely stays near the middle.
        Check("the plate follows the circling cube a unit at a time", lag < 2.5f && travelled > 2,
            Invariant($"over 1.5 s it travelled {travelled:0.##} and lagged at most {lag:0.##}, behind the cube's way {worst}"));

        testDistanceScript ball = World.FindAny<testDistanceScript>()!;
        bool offered = GuiButton("Recalc") is { } recalc;
        // A missing button becomes a failed check with "no button" in its message, where a click
        // on null could end the run.
        if (offered)
        {
            game.Click(GuiButton("Recalc")!);
        }

        // The ball starts straight above the ground, so its starting height is the distance
        // expected.
        Check("the ball's \"Recalc\" button measures 6 to the ground", offered && MathF.Abs(ball.DistanceToGround - CameraStation.BallStart.Y) < 0.01f,
            Invariant($"{(offered ? "clicked" : "no button")}; {ball.DistanceToGround:0.##} to the ground, {ball.DistanceToCore:0.#} to the core"));

        game.Press(Key.F5);
        game.Step();
        Check("F5 logs the ball's vectors on the screen", GuiText("Position Value: ").Length > 0 && GuiText("Up: x: ").Length > 0, $"\"{GuiText("Position Value: ")}\"");
        game.Press(Key.F6);
        // Gives the boxes time to fall into the trigger, whose line on the screen is then looked
        // for.
        game.Wait(1.5f);
        Check("F6 drops the boxes onto the landing's trigger", GuiText("Box").Contains(" Enter LandingZone", StringComparison.Ordinal), $"\"{GuiText("Box")}\"");

        SceneObject field = World.Find("fld_TurnSeconds")!;
        game.Click(field);
        // Three backspaces clear the old text before 1.2 is typed. Backspace might also be taken
        // as a way out of the scene, which is why the check below asks for the active scene too.
        foreach (Key key in (Key[])[Key.Backspace, Key.Backspace, Key.Backspace, Key.Digit1, Key.Period, Key.Digit2, Key.Enter])
        {
            game.Press(key);
        }

        Check("the field takes 1.2 s a turn, and Backspace stays in the bench", SceneLoader.ActiveScene == SceneNames.Bench && rotater._tweenDuration == 1.2f,
            Invariant($"a turn takes {rotater._tweenDuration} s in {SceneLoader.ActiveScene}"));
    }

    private void Effects(Playthrough game)
    {
        BloomAndDepthOfField halo = Camera.Main!.Get<BloomAndDepthOfField>()!;
        game.Shot("bench-effects-own");
        game.Press(Key.C);
        (float Intensity, bool On) drunk = (halo.Intensity, halo.Enabled);
        game.Shot("bench-effects-drunk");
        game.Press(Key.X);
        (float Intensity, bool On) blinded = (halo.Intensity, halo.Enabled);
        game.Wait(0.3f);
        game.Shot("bench-effects-blinded");
        // X turns the halo off at first and on again within 0.3 s, so the state is read twice: off
        // at once, on here.
        bool blindedLater = halo.Enabled;
        game.Press(Key.Z);
        (float Intensity, bool On) own = (halo.Intensity, halo.Enabled);
        // Pairs are equal when both parts are. After Z the halo must be back at intensity 1 and
        // switched on.
        Check("Z, X and C swap the camera's halo settings",
            drunk == (EffectsStation.Drunk, true) && blinded == (EffectsStation.Blinded, false) && blindedLater && own == (1, true) && !halo.IsPureData,
            Invariant($"drunk {drunk}, blinded {blinded} then on {blindedLater}, own {own}"));

        CostumeCtrl costume = World.Find("EffectThug")!.Require<CostumeCtrl>();
        game.Press(Key.F5);
        // Hidden means that no costume in the list is active. After the second press it is enough
        // that the current one is, and having none counts as not shown.
        bool hidden = costume.Defines.All(pair => !pair.CostumeStructure.IsActivated());
        game.Press(Key.F5);
        bool shown = costume.GetCurrentCostume()?.IsActivated() == true;
        Check("F5 hides the costumes and shows them again", hidden && shown, $"hidden {hidden}, shown {shown}");

        // Ends with the eye joints added, so the goggles' list fits again for the last picture
        // below.
        Goggles(game);
        SkinnedMeshRenderer part = World.Find("Effects/EffectThug")!.GetInChildren<SkinnedMeshRenderer>()!;
        SceneObject copy = World.Find("SkeletonCopy")!;
        // Counted before the click, because binding must swap the bones and not change their
        // number. The check also asks for more than none, since All holds for an empty list.
        int bones = part.Bones.Length;
        game.Click(World.Find("Stations")!.Require<DeveloperStations>()._commandButtons[7]);
        Check("the button binds a part of the thug to the copy's skeleton", bones > 0 && part.Bones.Length == bones && part.Bones.All(bone => bone.IsUnder(copy.Transform)),
            $"{part.Bones.Count(bone => bone.IsUnder(copy.Transform))} of {bones} bones now under {copy.Name}");
        game.Wait(0.3f);
        game.Shot("bench-effects-rebound");
    }

    /// <summary>The goggles show only while their bones hold the eye joints, which go in after the left ear and come out again.</summary>
    private void Goggles(Playthrough game)
    {
        // The button at index 8 adds the two eye joints and the one at 9 takes them out.
        Button[] buttons = World.Find("Stations")!.Require<DeveloperStations>()._commandButtons;
        TestShowingBonesOfSMR goggles = World.FindAny<TestShowingBonesOfSMR>()!;
        SkinnedMeshRenderer renderer = goggles.Require<SkinnedMeshRenderer>();
        // Being active isn't enough: the renderer must also count as in view of the main camera.
        bool Drawn() => renderer.Owner.IsActive && renderer.IsInView(Camera.Main!);
        string Names() => string.Join(", ", goggles.Bones.Select(bone => bone.Name));
        (bool Drawn, string Bones) before = (Drawn(), Names());
        game.Click(buttons[8]);
        (bool Drawn, string Bones) added = (Drawn(), Names());
        string shown = GuiText("Goggles' bones (");
        game.Shot("bench-effects-goggles");
        // A second click puts the joints in once more, two above the number that fits, so the
        // goggles must vanish again.
        game.Click(buttons[8]);
        (bool Drawn, int Bones) twice = (Drawn(), goggles.Bones.Count);
        game.Click(buttons[9]);
        (bool Drawn, string Bones) removed = (Drawn(), Names());
        // The list goes from two short, to GoggleBones, to two over, and is drawn at the middle
        // step alone. One removal must bring back the very first list, although the joints went in
        // twice.
        Check("the eye joints go into the goggles' bones after the left ear, and the goggles show while the list fits them",
            !before.Drawn && before.Bones.EndsWith("LeftEar_Joint2", StringComparison.Ordinal)
                && added.Drawn && added.Bones.EndsWith("LeftEar_Joint2, Eye_L_joint, Eye_R_joint", StringComparison.Ordinal)
                && shown == $"Goggles' bones ({EffectsStation.GoggleBones} of {EffectsStation.GoggleBones}):"
                && twice == (false, EffectsStation.GoggleBones + 2) && !removed.Drawn && removed.Bones == before.Bones,
            $"before \"{before.Bones}\" drawn {before.Drawn}; added \"{added.Bones}\" drawn {added.Drawn}, \"{shown}\"; twice {twice}; removed \"{removed.Bones}\" drawn {removed.Drawn}");
        // Adds the joints a last time, so that the goggles are left with a list that fits.
        game.Click(buttons[8]);
    }

    private void Outline(Playthrough game)
    {
        SceneObject vud = World.Find("OutlinedVud")!;
        // Counts this frame's draws with the named material on Vud's meshes. It reads the live
        // list at each call, so results from before a key must be kept in a variable.
        int Passes(string material) => DrawList.PassesThisFrame.Count(pass => pass.Material.Name == material && pass.Renderer.Transform.IsUnder(vud.Transform));
        int before = Passes("DebugOutline");
        game.Press(Key.F5);
        int outlined = Passes("DebugOutline");
        // The number of shown meshes is the upper bound: a mesh may go without an outline pass,
        // but there can't be more passes than meshes.
        int skinned = vud.GetAllInChildren<SkinnedMeshRenderer>().Count(renderer => renderer.Owner.IsActive && renderer.Enabled);
        Check("F5 outlines the figure", before == 0 && outlined > 0 && outlined <= skinned, $"{before} outline passes before, {outlined} after, of {skinned} shown meshes");
        game.Press(Key.F6);
        // Compared with the earlier outline count, so each outlined mesh must have gained its
        // additive pass.
        Check("F6 adds the additive pass after the outline", Passes("DebugAdditive") == outlined, $"{Passes("DebugAdditive")} additive passes");
        // F5 and F6 work as switches, and a second press of each must bring both counts back to 0.
        game.Press(Key.F5);
        game.Press(Key.F6);
        game.Press(Key.F7);
        SceneObject crate = World.Find("OutlinedCrate")!;
        // Looks for a material of the crate's own, so Vud's passes can't be mistaken for it, and
        // expects exactly one pass.
        int crateOutlined = DrawList.PassesThisFrame.Count(pass => pass.Material.Name == "DebugCrateOutline" && pass.Renderer.Transform.IsUnder(crate.Transform));
        Check("F5 and F6 again take Vud's passes off, and F7 outlines the crate", Passes("DebugOutline") == 0 && Passes("DebugAdditive") == 0 && crateOutlined == 1,
            $"Vud {Passes("DebugOutline")} and {Passes("DebugAdditive")}, the crate {crateOutlined}");
    }

    private void UiTests(Playthrough game)
    {
        TestUIPosition flyer = World.FindAny<TestUIPosition>()!;
        // May be null. The distance below then becomes the largest float, so the check fails
        // without an exception.
        SceneObject? seed = flyer.Figure;
        Check("the flying figure comes from the seed pool", seed?.Name == "VisualGO", seed?.Path ?? "none");
        game.Press(Key.F6);
        game.Wait(0.8f);
        game.Shot("bench-uiexperiments-flying");
        // With the 0.8 s before the picture this makes 2.3 s, a little more than the 2 s flight.
        game.Wait(1.5f);
        // The mark is an interface element, so its place is turned into a world point before it is
        // compared with the seed's.
        Vector3 goal = UiWorldPoint.Under(World.Find(UiStation.SecondMark)!.Transform);
        float off = seed is null ? float.MaxValue : Vector3.Distance(seed.Transform.Position, goal);
        Check("F6 flies the seed to the second mark in 2 s", !flyer.IsFlying && off < 0.05f, Invariant($"{off:0.###} from the mark"));
        game.Press(Key.F7);
        game.Wait(0.5f);
        string copied = World.Find("txt_CopiedMessage")!.Require<Label>().Text;
        Check("F7 pops the message, and the copy follows it", copied == UiStation.Message, $"the copy reads \"{copied}\"");

        Transform upCar = World.Find("pic_UpCar")!.Transform;
        Transform turningCar = World.Find("pic_TurningCar")!.Transform;
        // Tilt from upright, read from the height of the up vector: a Y of 0.5 gives 60°. It has
        // no sign, so a turn to either side counts.
        float turned = MathF.Acos(Math.Clamp(turningCar.Up.Y, -1, 1)) * 180 / MathF.PI;
        float kept = MathF.Acos(Math.Clamp(upCar.Up.Y, -1, 1)) * 180 / MathF.PI;
        Check("the wheel turns one car and the other keeps its up", turned > 10 && kept < 0.5f, Invariant($"one car at {turned:0.#}°, the other at {kept:0.##}°"));
        KeyToCounter(game);
    }

    /// <summary>The jailer's key flies for 10 s; the counter moves on the way, and the key still lands on it and counts.</summary>
    private void KeyToCounter(Playthrough game)
    {
        Button[] buttons = World.Find("Stations")!.Require<DeveloperStations>()._commandButtons;
        UICageKeyCount counter = UICageKeyCount.Get();
        TestSpawnIconToCageUI jailer = World.FindAny<TestSpawnIconToCageUI>()!;
        Label count = counter.RtRoot.GetInChildren<Label>()!;
        // The counter's place before it moves. The sparkle is measured against this one and the
        // key against the later one.
        Vector3 first = UiWorldPoint.Under(counter.RtRoot.Transform);
        string before = count.Text;
        game.Click(buttons[5]);
        // Kept in a variable because the jailer's own reference becomes null when the key lands.
        SceneObject? icon = jailer.Icon;
        Vector3 start = icon?.Transform.Position ?? Vector3.Zero;
        game.Wait(3);
        game.Shot("bench-uiexperiments-key");
        // Moves the counter about 3 s into the flight, so a key that aimed at the old place would
        // miss.
        game.Click(buttons[6]);
        Vector3 moved = UiWorldPoint.Under(counter.RtRoot.Transform);
        // Allows a whole flight's time although some 3 s of it have passed, which leaves that much
        // slack.
        game.TryWaitUntil(() => jailer.Icon is null, TestSpawnIconToCageUI.FlightSeconds);
        SceneObject? arrival = World.Find("KeyArrival");
        // Without a recorded landing the distance is the largest float, so the check fails.
        float off = jailer.LandedAt is { } landed ? Vector3.Distance(landed, moved) : float.MaxValue;
        float burst = arrival is null ? float.MaxValue : Vector3.Distance(arrival.Transform.Position, first);
        // The key must have started more than 10 from its goal, so that it truly flew. The count
        // is expected to go from 0 to 1, so no key may have been counted before this.
        Check("the jailer's key lands on the counter that moved, which counts it, and the sparkle goes off where it stood",
            icon is not null && Vector3.Distance(start, moved) > 10 && off < 0.5f && burst < 0.01f && before == "0" && count.Text == "1",
            Invariant($"the key ended {off:0.###} from the moved counter, the sparkle {burst:0.###} from its first place; the count went from {before} to {count.Text}"));
        game.Click(buttons[6]);
    }

    private void Drag(Playthrough game)
    {
        // The button starts hidden, so the search has to include inactive objects.
        SceneObject dragged = World.FindAny<TestDragButton>(includeInactive: true)!.Owner;
        bool hiddenFirst = !dragged.IsActive;
        for (int i = 0; i < 3; i++)
        {
            game.Click(World.Find(DragStation.SwitchName)!);
        }

        bool shown = dragged.IsActive;
        Vector2 from = dragged.Require<UiRect>().ScreenCentre;
        // Drags by a known offset in four frames. The button's centre must then have moved by the
        // same amount, give or take 2.
        game.Drag(from, from + new Vector2(120, -80), frames: 4);
        Vector2 moved = dragged.Require<UiRect>().ScreenCentre - from;
        Check("three clicks on the station's switch show the hidden button, which drags", hiddenFirst && shown && Vector2.Distance(moved, new Vector2(120, -80)) < 2,
            Invariant($"shown {shown}, moved by {moved}"));

        TestRhythmSlider slider = World.FindAny<TestRhythmSlider>()!;
        SceneObject handle = World.Find("pic_RhythmHandle")!;
        Vector2 start = handle.Require<UiRect>().ScreenCentre;
        // The goal is the middle of the trail's last step, in screen coordinates like the
        // handle's.
        Vector2 last = World.Find("RhythmTrail")!.Transform.Find("Step4/BG")!.Owner.Require<UiRect>().ScreenCentre;
        game.Drag(start, last, frames: 8);
        // Kept before the second drag, which writes its own outcome over it.
        string along = slider.LastOutcome;
        // Starts from wherever the handle is now and leaves the trail, 200 above or below its
        // first place.
        game.Drag(handle.Require<UiRect>().ScreenCentre, start + new Vector2(0, 200), frames: 3);
        Check("the handle reaches the trail's end, and is sent back off it", along == "Success!" && slider.LastOutcome == "Failed!",
            $"along the trail \"{along}\", off it \"{slider.LastOutcome}\"");

        Dropdown dropdown = World.FindAny<Dropdown>()!;
        Label clicked = World.Find(DragStation.ClickedName)!.Require<Label>();
        var reported = new List<string>();
        // Chooses row 1, then the same row again, then the locked one.
        foreach (int row in (int[])[1, 1, DragStation.LockedRow])
        {
            game.Click(dropdown.Owner);
            if (row == 1 && reported.Count == 0)
            {
                game.Shot("bench-draganddropdown-open");
            }

            game.Click(dropdown.Rows.ElementAt(row));
            reported.Add(clicked.Text);
            // A list that is still open after the click is closed here. Otherwise the next round's
            // opening click would shut it.
            if (dropdown.IsOpen)
            {
                game.Click(dropdown.Owner);
            }
        }

        // The label keeps its last text, so a third "Clicked item: 1" means that the locked row
        // wrote nothing. The dropdown's value must have stayed at 1 too.
        Check("a dropdown row reports its index, the chosen one again, and the locked one nothing",
            reported is ["Clicked item: 1", "Clicked item: 1", "Clicked item: 1"] && dropdown.Value == 1,
            $"{string.Join(", ", reported)}; chosen {dropdown.Value}");
    }

    /// <summary>
    /// The rate must hold while the station is live. The next station checks that it is given back.
    /// </summary>
    private void Fx(Playthrough game) =>
        Check("the fx camera holds 60 frames a second", Time.TargetFrameRate == FxTest.FrameRate && Camera.Main!.KeepsDepth,
            Invariant($"{Time.TargetFrameRate} a second, depth kept {Camera.Main!.KeepsDepth}"));

    private void States(Playthrough game)
    {
        // Counts the box stacks dropped with F6 at the camera station, which must not be found
        // from here.
        Check("the boxes that fell from the camera station stay there", World.FindAll<TestRagdoll>().Count == 0, $"{World.FindAll<TestRagdoll>().Count} live stacks");
        Check("leaving the fx station brings 30 frames a second back", Time.TargetFrameRate == BenchScene.FrameRate, Invariant($"{Time.TargetFrameRate} a second"));
        game.Press(Key.Z);
        game.Step(3);
        // A missing instance gives an empty name, which fails the check instead of throwing.
        string latest = TestInputForStateMachine.Instance?.LatestEnterStateName ?? "";
        string path = GuiText("Full path: ");
        bool logged = GuiText("  OtherTestState entered").Length > 0 && GuiText("  LoggingVud, DebugPrint: OtherTestState").Length > 0;
        string goal = GuiText("Transition goal: ");
        Check("Z hands the next goal over", goal == "Transition goal: Goal1", $"\"{goal}\"");
        // The full path must end in a dot and the state's name, so a longer name that merely ends
        // the same way is refused.
        Check("Z enters a state that logs its lines", latest == "OtherTestState" && logged && path.EndsWith(".OtherTestState", StringComparison.Ordinal),
            $"latest \"{latest}\", \"{path}\", logged {logged}; \"{GuiText("Latest enter state: ")}\"");
    }

    /// <summary>7 and 8 rock the thug over his idle, in the body and then the head; 7, 8 and 9 each dodge Vud by its own trigger.</summary>
    private void Additive(Playthrough game)
    {
        Animator thug = World.Find("AdditiveThug")!.GetInChildren<AniTest_Additive_GetHit>()!.Require<Animator>();
        Animator vud = World.Find("AdditiveVud")!.GetInChildren<AniTest_VUD_PoisonedState>()!.Require<Animator>();
        int jolts = thug.GetLayerIndex("Jolts");
        List<string> seen = [];
        // Each row holds the key, the dodge expected of Vud and the organ value expected of the
        // thug: 0 for the body, 1 for the head.
        foreach ((Key key, string dodge, float organ) in ((Key, string, float)[])[(Key.Digit7, "dodgeB1", 0), (Key.Digit8, "dodgeB2", 1)])
        {
            game.Press(key);
            game.Step(2);
            seen.Add(Invariant($"{thug.CurrentState().Name} + {thug.CurrentState(jolts).Name}, organ {thug.GetFloat(HashIDs.HurtOrgan)}, kind {thug.GetInt(HashIDs.AdditiveGenericType)}; Vud {vud.CurrentState().Name}"));
            // The jolt must play on its own layer while the base layer is in some other state.
            // That is what tells an additive hit from one that replaces the idle.
            bool jolted = thug.CurrentState(jolts).Name.EndsWith("Jolt", StringComparison.Ordinal) && thug.GetFloat(HashIDs.HurtOrgan) == organ
                && thug.GetInt(HashIDs.AdditiveGenericType) == AniTest_Additive_GetHit.GenericType && !thug.CurrentState().Name.EndsWith("Jolt", StringComparison.Ordinal);
            Check($"{key} rocks the thug over his own state, {(organ == 0 ? "in the body" : "in the head")}", jolts >= 0 && jolted, seen[^1]);
            Check($"{key} dodges Vud by {dodge}", vud.CurrentState().Name == dodge, seen[^1]);
            // Gives both figures a second to settle before the next key.
            game.Wait(1);
        }

        game.Press(Key.Digit9);
        game.Step(2);
        // Read at once, because the check wants both the dodge itself and the guard he is back in
        // a second later.
        string third = vud.CurrentState().Name;
        game.Shot("bench-additive-dodge");
        game.Wait(1);
        Check("9 dodges Vud low, and he comes back to his guard", third == "dodgeB3" && vud.CurrentState().Name == "Guard",
            $"{third}, then {vud.CurrentState().Name}");
    }

    /// <summary>The distribution tells where its build goes; the command loads the bench again, and the distribution stays.</summary>
    /// <summary>
    /// The library's drawing: F5 marks the turning shelf static, so that its crates rest in the picture, and unmarks it; the
    /// kettle's twin is drawn by hand where it stands; F6 and F7 cut the second camera down and give it the whole screen.
    /// </summary>
    private void Library(Playthrough game)
    {
        // A list of the check's own, filled by the Build calls below, so its contents change just
        // when this method asks.
        var list = new DrawList();
        SceneObject shelf = World.Find("Library/StaticShelf")!;
        // A renderer is seen to move once it has been looked at on two frames.
        int Resting()
        {
            for (int frame = 0; frame < 3; frame++)
            {
                game.Step();
                list.Build();
            }

            // Counts the crates in the first view that are not marked as moving.
            return list.Views[0].Meshes.ToArray().Count(draw => !draw.Moves && draw.Mesh.Name == "LibraryCrate");
        }

        int moving = Resting();
        game.Press(Key.F5);
        game.Step(2);
        // The mark must reach the shelf's objects below it as well, as the crates are drawn from
        // there.
        bool marked = shelf.GetAllInChildren<Transform>().All(transform => transform.Owner.IsStatic);
        int resting = Resting();
        game.Press(Key.F5);
        game.Step(2);
        int unmarked = Resting();
        // The crates resting go from 0 to 3 and back to 0, so marking and unmarking are both
        // shown. The label must end at none of the shelf's five objects.
        Check("F5 marks the turning shelf static, so its crates rest in the picture, and unmarks it",
            moving == 0 && marked && resting == 3 && unmarked == 0 && GuiText("Shelf: ") == "Shelf: 0 of 5 objects static",
            $"{moving} crates rest before, {resting} static, {unmarked} after; \"{GuiText("Shelf: ")}\"");

        Transform twin = World.Find("Library/HandDrawnKettle")!.Transform;
        // These are the corners from the last Build inside Resting. The list is built again
        // further down, so they are used before that.
        ReadOnlySpan<QuadVertex> corners = list.Views[0].Quads.Vertices;
        int triangles = World.FindAny<TestDrawWithGL>()!.LastTriangles;
        // Averages the corners to find the drawing's middle. With no corners the result is the
        // largest float, which avoids dividing by zero and fails the check.
        float offCentre = corners.Length == 0 ? float.MaxValue : Vector3.Distance(corners.ToArray().Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Length, twin.Position);
        // Three corners to a triangle must account for the whole batch, so anything else drawn
        // into it would fail the check too.
        Check("the kettle's twin is drawn by hand where it stands", triangles > 100 && corners.Length == triangles * 3 && offCentre < 2,
            Invariant($"{triangles} triangles, {corners.Length} corners, their middle {offCentre:0.##} from the twin"));

        Camera second = World.Find("Library/ScissorCamera")!.Require<Camera>();
        // Cut down means the window's viewport together with a projection of its own. The whole
        // screen means the full rectangle and no such projection.
        bool cut = second.Viewport == LibraryStation.Window && second.Projection is not null;
        game.Press(Key.F7);
        game.Step();
        bool whole = second.Viewport == new Rect(0, 0, 1, 1) && second.Projection is null;
        game.Shot("bench-library-whole");
        // F6 comes after F7, so the camera ends as it was found, and the picture is compared in
        // that state.
        game.Press(Key.F6);
        game.Step();
        // Built again because the view taken below must carry the cut-down camera's matrix.
        list.Build();
        Vector3 kettle = World.Find("Library/Kettle")!.Transform.Position;
        Vector2 mainSees = Camera.Main!.WorldToViewport(kettle).XY();
        CameraView secondView = list.Views.ToArray().First(view => view.Camera == second);
        Vector4 clip = Vector4.Transform(new Vector4(kettle, 1), secondView.ViewProjection);
        // Dividing by W gives -1 to 1, which becomes 0 to 1 within the window and then a share of
        // the whole screen. A point at 0 in a window from 0.25 with width 0.5 lands at 0.25 + 0.5
        // × 0.5 = 0.5.
        Vector2 secondSees = new Vector2(second.Viewport.X, second.Viewport.Y) + ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * second.Viewport.Size;
        // Both cameras must put the kettle at the same share of the screen, to within 0.002, so
        // the window cuts the picture without shifting or scaling it.
        Check("F7 and F6 give the second camera the whole screen and cut it down again, the picture staying put",
            cut && whole && second.Viewport == LibraryStation.Window && Vector2.Distance(mainSees, secondSees) < 0.002f,
            Invariant($"cut {cut}, whole {whole}, now {second.Viewport}; the kettle at {mainSees} in the main view, {secondSees} in the second"));
    }

    private void Records(Playthrough game)
    {
        // Kept to compare after the reload: the very same object must still be the instance.
        DistributionBehaviour? held = DistributionBehaviour.Instance;
        string path = GuiText("Builds into ");
        Check("the distribution tells where its build goes", held is not null
            && path.StartsWith($"Builds into {Path.Combine(RecordsStation.BuildFolder, "Desktop")}", StringComparison.Ordinal), $"\"{path}\"");
        DeveloperStations before = DeveloperStations.Instance!;
        game.Press(Key.F5);
        // The scene has the same name before and after, so its name alone can't show a reload. A
        // different stations object does, and while there is none the pattern keeps the wait
        // going.
        bool reloaded = game.TryWaitUntil(() => DeveloperStations.Instance is { } now && now != before && SceneLoader.ActiveScene == SceneNames.Bench, 10);
        game.Step(3);
        // The same instance and a count of one together show that it survived and that the loaded
        // scene added no second one.
        Check("the level loader loads the bench again, and the distribution stays across", reloaded && DistributionBehaviour.Instance == held
            && World.FindAll<DistributionBehaviour>().Count == 1, $"reloaded {reloaded}, {World.FindAll<DistributionBehaviour>().Count} distributions");
    }
}
