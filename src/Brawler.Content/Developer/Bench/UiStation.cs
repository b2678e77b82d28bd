/*
 * Lays out a canvas of small, mostly independent UI trials and returns a station whose commands
 * drive them. Build creates the marks first, because the seed flyer and the connecting line take
 * their transforms. It then adds the message, the panels, the key flight and the wheel, the last
 * two through helpers. AddPools is separate from Build and creates the seed pool on an object of
 * its own. The key flight hands its counter's rectangle back so that a command can move it.
 */
using Brawler.Content.Hud;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Small UI experiments: a seed from the seed pool flies between two marks of the screen, a mark pulses, a line joins the
/// marks, a short message pops up and a second label copies it, two panels log the pointer coming and going, a jailer's
/// key flies to the cage key counter wherever it is moved, and one car of a turning wheel keeps its up.
/// </summary>
internal static class UiStation
{
    public const string FirstMark = "pic_First";
    public const string SecondMark = "pic_Second";
    public const string Message = "Seeds fly to the marks";
    public const string Counter = "grp_CageKeys";
    public const string WheelName = "grp_Wheel";

    /// <summary>The counter's second place, below its first.</summary>
    public static readonly Vector2 CounterMove = new(0, -200);

    /// <summary>The bench's pools: seeds for the flying figure.</summary>
    public static void AddPools() => new SceneObject("Pools").Add(new ObjectPoolManager
    {
        _objPoolInfos =
        [
            new ObjectPoolPrefabInfo
            {
                // Two seeds are buffered, and the template scales the seed's look by 5.
                ObjectType = eObjetPoolType.COLLECTIBLE_SEED,
                AmountToBuffer = 2,
                Prefab = new Template("Seed", seed => Props.Show("Look", Props.Seed, seed).Transform.LocalScale = new Vector3(5)),
            },
        ],
    });

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("UiTests");
        StationScenes.Camera(root, new Vector3(0, 8, -30), new Vector3(0, 8, 0));
        Canvas ui = Pieces.NewCanvas("UiTestScreen", CanvasOrder.Hud, root);
        Image first = ui.AddImage(Skins.DarkSlab).Named(FirstMark).At(Align.Left, 160, 40, 120, 120);
        Image second = ui.AddImage(Skins.DarkSlab).Named(SecondMark).At(Align.Left, 620, 40, 120, 120);
        first.Owner.AddText(20, "First").Fills();
        second.Owner.AddText(20, "Second").Fills();
        first.Owner.Add<TestUIAutoFade>();
        // The flyer holds the marks' transforms rather than copied positions, so the marks must
        // exist before it.
        TestUIPosition flyer = ui.Owner.AddGroup("SeedFlyer").Add(new TestUIPosition { _firstTransform = first.Transform, _secondTransform = second.Transform });

        // Both line components sit on this one object and are given a width of 6, so a change of
        // thickness touches both.
        SceneObject lineHolder = ui.AddGroup("Line").At(Align.Left, 215, 40, 10, 10);
        lineHolder.Add(new UiLine { Width = 6, Color = Hue.Of(Hue.Gold) });
        UILineRenderer line = lineHolder.Add(new UILineRenderer { LineThickness = 6 });
        TestUILineConnecter connecter = ui.Owner.Add(new TestUILineConnecter { start = UiRect.Of(first.Owner), end = UiRect.Of(second.Owner), lineRenderer = line });

        Label message = ui.AddGroup("ShortMessage").At(Align.Top, 0, -90, 700, 70).AddTitle(40).Named("txt_ShortMessage");
        // The label is a child of the ShortMessage group. The messenger goes on that group, one
        // level above the text.
        TestUIShortMessageMgr messenger = message.Owner.Transform.Parent!.Owner.Add<TestUIShortMessageMgr>();
        Label copied = ui.AddGroup("CopiedMessage").At(Align.Top, 0, -170, 700, 50).AddText(26).Named("txt_CopiedMessage");
        // The copier needs two sources: the label for its text and the label's parent group for
        // its rectangle.
        copied.Owner.Add(new TestUICopyScale { _sourceText = message, _sourceRT = UiRect.Of(message.Owner.Transform.Parent!.Owner) });

        for (int i = 0; i < 2; i++)
        {
            // The panels overlap on purpose of their offsets: the first starts at (60, 120), the
            // second at (150, 160), and both measure 160 by 110, so they share a corner of 70 by
            // 70.
            Image panel = ui.AddImage(Skins.Well).Named($"OrderPanel{i + 1}").At(Align.BottomLeft, 60 + (90 * i), 120 + (40 * i), 160, 110).Blocking();
            panel.Owner.AddText(18, $"Panel {i + 1}").Fills(8);
            panel.Owner.Add<TestUIOrderClick>();
        }

        // The counter's rectangle comes back through the out parameter because the last command
        // below moves it.
        TestSpawnIconToCageUI jailer = AddKeyFlight(root, ui, out UiRect counter);
        AddWheel(ui);

        ui.Owner.AddGroup("SpawnedFirst").Add(new TestSpawnUIFirst { _templates = [new Template("HiddenNote", note => note.Add(new Label { Text = "made once a run" }))] });
        // The last command toggles. At its first place the counter's Y is -30, above the threshold
        // of -31, so CounterMove takes it to -230. From there the test fails and the opposite move
        // brings it back to -30. The margin of 1 keeps the comparison from resting on exact
        // equality.
        return new(
            "UI experiments",
            root,
            "The commands fly the seed, pop the message and show or hide the line   Point at the panels bottom left to log them",
            new("Seed to the first mark", flyer.GoToFirst),
            new("Seed to the second mark", flyer.GoToSecond),
            new("Pop a message", () => messenger.ShowMessage(Message, Hue.Of(Hue.Gold))),
            new("Show the line", connecter.Show),
            new("Hide the line", connecter.Hide),
            new("Jailer's key to the counter", jailer.Debug_SpawnIconToCageUI),
            new("Move the counter", () => counter.AnchoredPosition += counter.AnchoredPosition.Y > CounterTop.Y - 1 ? CounterMove : -CounterMove));
    }

    /// <summary>
    /// Used both to place the counter and to decide which way it moves next, so the two stay in
    /// step.
    /// </summary>
    private static readonly Vector2 CounterTop = new(40, -30);

    /// <summary>A jailer in the street whose key flies to the cage key counter, which counts each key that lands.</summary>
    private static TestSpawnIconToCageUI AddKeyFlight(SceneObject root, Canvas ui, out UiRect counter)
    {
        SceneObject keys = ui.AddGroup(Counter).At(Align.TopLeft, CounterTop.X, CounterTop.Y, 116, 48);
        counter = UiRect.Of(keys);
        Label count = keys.AddCounter(HudArt.Key);
        count.Text = "0";
        // Receives the same rectangle that the caller gets, so moving the counter moves what this
        // component holds.
        ui.Owner.Add(new UICageKeyCount
        {
            _rtRoot = counter,
            _text = count,
            _keyIcon = Flying("Key", HudArt.Key, 3),
            _particleEffect = Flying("KeyBurst", Icons.Sparkle, 3),
        });

        var jailer = new SceneObject("Jailer", root);
        jailer.Transform.Position = new Vector3(12, 0, 20);
        FigureModel model = BenchFigures.Thug(jailer, Physique.Medium).Strike(Poses.Guard.Face(Mood.Cocky));
        // Parented to the head socket, so the spawner follows the jailer's head through his pose
        // and position. Its key is drawn at size 5, the counter's at 3.
        return new SceneObject("KeySpawner", model.Sockets["Head"]).Add(new TestSpawnIconToCageUI
        {
            _iconTemplate = Flying("Key", HudArt.Key, 5),
            _particleEffect = new Template("KeyArrival", burst =>
            {
                // Built by hand rather than with Flying because the burst also needs a
                // BenchKeyArrival component.
                burst.Add(new SpriteRenderer { Sprite = Icons.Sparkle, Size = new(4), FacesCamera = true });
                burst.Add<BenchKeyArrival>();
            }),
        });

        static Template Flying(string name, Sprite picture, float size) =>
            new(name, icon => icon.Add(new SpriteRenderer { Sprite = picture, Size = new(size), FacesCamera = true }));
    }

    /// <summary>A turning wheel with two cars: the bright one keeps its up, the dark one turns with the wheel.</summary>
    private static void AddWheel(Canvas ui)
    {
        // The cars are children of this small group, so the spinner carries them round; 40 degrees
        // a second makes a full turn in 9 seconds.
        SceneObject wheel = ui.AddGroup(WheelName).At(Align.BottomLeft, 560, 210, 10, 10);
        wheel.Add(new Spinner { DegreesPerSecond = 40 });
        foreach ((string name, float x, bool keepsUp) in ((string, float, bool)[])[("pic_UpCar", 62, true), ("pic_TurningCar", -62, false)])
        {
            Image car = wheel.AddImage(keepsUp ? Skins.SlabOf(Tone.Hot) : Skins.DarkSlab).Named(name).At(x, 0, 90, 36);
            car.Owner.AddText(18, keepsUp ? "Up" : "Turns").Fills();
            // Without this component a car simply inherits the wheel's rotation, which is what the
            // dark one is there to show.
            if (keepsUp)
            {
                car.Owner.Add<TestUIFixedUpDirection>();
            }
        }
    }
}
