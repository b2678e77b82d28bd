using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Content.Arena.Cages;

/// <summary>
/// The cage wall's templates: the wall with its camera and hint cubes, the two cages, and the warnings laid over the cells.
/// </summary>
public static class CageTemplates
{
    /// <summary>Columns and rows are this far apart.</summary>
    public const float Spacing = 13;

    /// <summary>The wall stands this far behind the street's middle, so that the hero hangs in front of the houses.</summary>
    public static readonly Vector3 WallPlace = new(0, 0, 30);

    /// <summary>
    /// Looks along +z at the whole wall, its seven rows from the court to the top cage below the HUD, and the boss beside it,
    /// column 0 on the left.
    /// </summary>
    public static readonly Vector3 CameraPlace = new(10, 61, -107);

    /// <summary>Mini-boss 3's climb: level with the wall's foot, the world's y 0, straight at the wall, since it rises.</summary>
    public static readonly Vector3 ClimbCameraPlace = new(0, 0, -Arena.MiniBoss3.MiniBoss3Scene.CameraBack);

    public const float ClimbFieldOfView = 50;

    private const float DoorSwing = -105;

    private static readonly Vector3 ColliderCentre = new(0, CageArt.Height / 2, 0);

    public static readonly Template Cage = new("BossFightCage", root => BuildCage(root, citizens: true));

    /// <summary>Mini-boss 3's cages hold no citizens.</summary>
    public static readonly Template MiniBossCage = new("MiniBossFightCage", root => BuildCage(root, citizens: false));

    public static readonly Template Wall = new(ThirdBossFightObjects.PREFAB_PATH, BuildWall);

    public static readonly Template SwipeHints = new(UIBossSwipeHint.PREFAB_PATH, BuildHints);

    private static readonly AnimationGraph CageGraph = BuildCageGraph();

    private static readonly AnimationGraph CageCitizenGraph = BuildCitizenGraph();

    /// <summary>Each caged citizen is dressed as the next of the town's citizens.</summary>
    private static int looks;

    public static void Register()
    {
        Assets.Register(ThirdBossFightObjects.PREFAB_PATH, () => Wall);
        Assets.Register(UIBossSwipeHint.PREFAB_PATH, () => SwipeHints);
    }

    public static IEnumerable<Mesh> Meshes =>
        [CageArt.Frame, CageArt.Door, CageArt.BoardsIntact, CageArt.BoardsBroken, CageArt.Lock, CageArt.RowHint, CageArt.ColumnHint, CageArt.CellHint, CageArt.CageHint];

    private static void BuildCage(SceneObject root, bool citizens)
    {
        var graphics = new SceneObject("CageGraphics", root);
        var animator = graphics.Add(new Animator { Graph = CageGraph });
        var body = new SceneObject("Cage_base", graphics);
        CageArt.Show(body, CageArt.Frame);

        var door = new SceneObject("Door", body);
        door.Transform.LocalPosition = new Vector3(-CageArt.Width / 2, 0, -CageArt.Depth / 2);
        CageArt.Show(door, CageArt.Door);

        var intact = new SceneObject("BoardsIntact", body);
        intact.Transform.LocalPosition = new Vector3(0, 0, -CageArt.Depth / 2 - 0.5f);
        CageArt.Show(intact, CageArt.BoardsIntact);
        var broken = new SceneObject("BoardsBroken", body);
        broken.Transform.LocalPosition = intact.Transform.LocalPosition;
        CageArt.Show(broken, CageArt.BoardsBroken);

        var padlock = new SceneObject("Lock", body);
        padlock.Transform.LocalPosition = new Vector3(CageArt.Width / 2 - 1.5f, CageArt.Height / 2, -CageArt.Depth / 2 - 0.6f);
        CageArt.Show(padlock, CageArt.Lock);

        var citizen = new SceneObject("Citizen", body);
        citizen.Transform.LocalPosition = new Vector3(1.5f, 0.8f, 1);
        SkinnedMeshRenderer? dressed = null;
        if (citizens)
        {
            var figure = new SceneObject("Figure", citizen);
            figure.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
            Extras.Citizen(figure, looks++);
            Animator idles = figure.Add(new Animator { Graph = CageCitizenGraph });
            figure.Add(new ThirdBossFightCitizen { _animator = idles });
            dressed = figure.GetInChildren<SkinnedMeshRenderer>();
        }

        var collider = new SceneObject("Collider", root);
        collider.Add(new BoxCollider { Center = ColliderCentre, Size = new Vector3(CageArt.Width, CageArt.Height, CageArt.Depth) });

        var climb = new SceneObject("ClimbLocator", root);
        climb.Transform.LocalPosition = PlayerCtrl3rdBossFightExt.HangOffset;

        root.Add(new CageCtrl { _animator = animator }).Initial();
        root.Add(new BossFightCageCtrl
        {
            _goRoot = body,
            _goLock = padlock,
            _goBoardsIntact = intact,
            _goBoardsBroken = broken,
            _goCitizen = citizen,
            _goDoor = door,
            _citizenRenderer = dressed,
            _animator = animator,
            _climbLocator = climb.Transform,
            _horizonFallingCurve = new Curve().Add(0, 0).Add(1, 1, Ease.InQuad),
            _verticalFallingCurve = new Curve().Add(0, 0).Add(1, 1, Ease.OutBounce),
        });
    }

    /// <summary>Seven ways to wait behind bars, drawn by the citizen himself; let out, he cheers.</summary>
    private static AnimationGraph BuildCitizenGraph()
    {
        FigureClip[] idles =
        [
            FigureClip.Cycle("Caged_Wave", 1, Poses.Wave.Face(Mood.Scared), Poses.Wave.Tilt(10).Dipped().Face(Mood.Scared)),
            FigureClip.Idle("Caged_Cower", Poses.Cower, beat: 0.3f),
            FigureClip.Cycle("Caged_Beckon", 1.2f, Poses.Beckon, Poses.Beckon.Tilt(-8)),
            FigureClip.Idle("Caged_Folded", Poses.ArmsFolded.Face(Mood.Scowl), beat: 0.7f),
            FigureClip.Cycle("Caged_Startled", 0.8f, Poses.Startled, Poses.Startled.Dipped()),
            FigureClip.Idle("Caged_Shrug", Poses.Shrug, beat: 0.6f),
            FigureClip.Cycle("Caged_Point", 1, Poses.Point.Face(Mood.Shout), Poses.Point.Tilt(6).Face(Mood.Shout)),
        ];
        var graph = new AnimationGraph("Caged citizen");
        GraphState waiting = graph.Base.AddBlend("Idle", "GenericFloatType", [.. idles.Select((idle, i) => (i + 1f, idle.For(Physique.Citizen)))]);
        GraphState freed = graph.Base.Add("Freed", FigureClip.Cycle("Caged_Freed", 0.8f, Poses.Cheer, Poses.Hooray.Rise(0.9f)).For(Physique.Citizen)).Final();
        waiting.To(freed, 0.1f).On("DoNext");
        return graph;
    }

    private static AnimationGraph BuildCageGraph()
    {
        var graph = new AnimationGraph("Cage");
        GraphLayer layer = graph.Base;
        GraphState shut = layer.Add("CageShut", DoorAt("CageShut", 0, 0));
        GraphState opening = layer.Add("CageOpening", DoorAt("CageOpening", 0, DoorSwing));
        GraphState closing = layer.Add("CageClosing", DoorAt("CageClosing", DoorSwing, 0));
        GraphState open = layer.Add("CageOpen", DoorAt("CageOpen", DoorSwing, DoorSwing));
        GraphState falling = layer.Add("CageFall", Wobble());
        shut.To(opening).On("DoOpenGate");
        opening.To(open).After();
        open.To(closing).On("DoCloseGate");
        closing.To(shut).After();
        layer.FromAny(falling).On("Fall");
        falling.To(shut).After();
        return graph;
    }

    private static AnimationClip DoorAt(string name, float from, float to) => new AnimationClip(name, 0.25f)
        .Turn("Cage_base/Door", t => Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(float.Lerp(from, to, t / 0.25f)), 0, 0));

    /// <summary>The cage rattles on its way down.</summary>
    private static AnimationClip Wobble() => new AnimationClip("CageFall", 0.5f)
        .Turn("Cage_base", t => Quaternion.CreateFromYawPitchRoll(0, 0, float.DegreesToRadians(MathF.Sin(t * 40) * 4 * (1 - (t / 0.5f)))));

    private static void BuildWall(SceneObject root)
    {
        root.Transform.LocalPosition = WallPlace;
        var origin = new SceneObject("Origin", root);
        origin.Transform.LocalPosition = SlotOffset(0);

        var lens = new SceneObject("WallCamera", root) { Tag = Camera.MainTag };
        bool climb = GameplayStrategy.Instance.OrNull()?.GetCurrentStrategy()?.StrategyEnumId == eStrategy.THIRD_MINI_BOSS_FIGHT;
        lens.Transform.LocalPosition = climb ? ClimbCameraPlace : CameraPlace;
        lens.Transform.LocalRotation = climb ? Quaternion.Identity : Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(6), 0);
        var camera = lens.Add(new Camera { FieldOfView = climb ? ClimbFieldOfView : 62, Near = 2, Far = 1500 });
        camera.Enabled = false;

        var cubes = new SceneObject("HintCubes", root);
        HintCube[] hintCubes = new HintCube[9];
        for (int cell = 0; cell < 9; cell++)
        {
            var cube = new SceneObject($"HintCube_{cell}", cubes);
            cube.Transform.LocalPosition = SlotOffset(cell) + ColliderCentre;
            var danger = new SceneObject("DangerCube", cube);
            danger.Transform.LocalPosition = new Vector3(0, 0, -CageArt.Depth / 2 - 1.2f);
            CageArt.Show(danger, CageArt.CageHint, CageArt.Glow);
            hintCubes[cell] = new HintCube { _dangerCube = danger };
        }

        root.Add(new ThirdBossFightObjects
        {
            _originReference = origin.Transform,
            _usingCamera = camera,
            _offset = new Vector2(Spacing, Spacing),
            _cagePrefab = Cage,
            _miniBossCagePrefab = MiniBossCage,
            _hintCubesRoot = cubes.Transform,
            _hintCubes = hintCubes,
        });
    }

    /// <summary>Three bars across the rows, three down the columns and nine cell frames, laid just in front of the cages.</summary>
    private static void BuildHints(SceneObject root)
    {
        float front = -CageArt.Depth / 2 - 1.2f;
        SceneObject[] rows = [.. Enumerable.Range(0, 3).Select(row =>
            Hint(root, $"Row_{row}", new Vector3(0, (row * Spacing) + (CageArt.Height / 2), front), CageArt.RowHint))];
        SceneObject[] columns = [.. Enumerable.Range(0, 3).Select(column =>
            Hint(root, $"Column_{column}", new Vector3((column - 1) * Spacing, (Spacing * 2 + CageArt.Height) / 2, front), CageArt.ColumnHint))];
        SceneObject[] cells = [.. Enumerable.Range(0, 9).Select(cell =>
            Hint(root, $"Cell_{cell}", SlotOffset(cell) + new Vector3(0, CageArt.Height / 2, front), CageArt.CellHint))];
        root.Add(new UIBossSwipeHint { _rowHints = rows, _columnHints = columns, _cellHints = cells, _showSeconds = HintSeconds });
    }

    /// <summary>
    /// A hint burns until its blow has landed: a wind-up that starts as the last blow's follow-through ends lands up to a quarter
    /// second after its wind-up's length, and a hint gone sooner draws the hero back into the row it warned of.
    /// </summary>
    public const float HintSeconds = CageWallGraphs.WindUpSeconds + 0.4f;

    /// <summary>Where a slot stands from the wall's origin; column 0 is on the left.</summary>
    private static Vector3 SlotOffset(int slot) => new((slot % 3 * Spacing) - Spacing, slot / 3 * Spacing, 0);

    private static SceneObject Hint(SceneObject root, string name, Vector3 place, Mesh plate)
    {
        var hint = new SceneObject(name, root);
        hint.Transform.LocalPosition = place;
        var bar = new SceneObject("Bar", hint);
        CageArt.Show(bar, plate, CageArt.Glow);
        return hint;
    }
}
