using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Costumes, material effects and the camera's halo: Z, X and C put the camera's own, the blinded and the drunk settings of
/// the halo on it; the commands hide and show the thug's costumes, play four of his effects, copy his body's mesh onto a
/// plain renderer beside him, and put the eye joints into the bones of his goggles, which show only while they are there.
/// </summary>
internal static class EffectsStation
{
    /// <summary>The halo's strength when drunk, and when blinded.</summary>
    public const float Drunk = 3;
    public const float Blinded = 8;

    /// <summary>A street lamp whose globe glows, so that the halo has something to spread from.</summary>
    private static readonly Mesh Lamp = Maquette.Cast("BenchLamp", 1, () =>
    [
        new Sculpture(Paints.Iron) { Finest = 0.06f }.Add(Drum(new(0, 4, 0), 0.22f, 4, 0.05f)),
        new Sculpture(Pigment.Of(0xffd070).Glowing) { Finest = 0.06f }.Add(Ball(new(0, 8.6f, 0), 0.9f)),
    ]);

    /// <summary>Lit as scenery is, which is what spills a halo.</summary>
    private static readonly Material LampPaint = new("BenchLamp", Shader.Scenery);

    /// <summary>
    /// Two goggle eyes, bound to a list of five bones: the root, the chest, the left ear, then the two eyes. The eyes are sculpted
    /// on the slots 3 and 4, which in that list are the eye joints; each is centred one unit to its side.
    /// </summary>
    private static readonly Mesh Goggles = new("BenchGoggles", level => new Maquette().Put(Matrix4x4.Identity, [.. Eye(-1, Bone.LeftArm), .. Eye(1, Bone.LeftForearm)]).Cast(level))
    {
        Bounds = new Bounds(new Vector3(-1.4f, -0.4f, -0.4f), new Vector3(1.4f, 0.4f, 0.5f)),
    };

    /// <summary>The goggles' bones while the eyes are in them; without them the goggles are not drawn.</summary>
    public const int GoggleBones = 5;

    public static IEnumerable<Mesh> Meshes => [Lamp, Goggles];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Effects");
        foreach (float x in (float[])[-7, 8])
        {
            SceneObject lamp = Props.Show("Lamp", Lamp, root);
            lamp.Transform.Position = new Vector3(x, 0, 4);
            lamp.Require<MeshRenderer>().SharedMaterial = LampPaint;
        }

        Camera camera = StationScenes.Camera(root, new Vector3(6, 9, -26), new Vector3(2, 5, 0));
        camera.Owner.Add<BloomAndDepthOfField>();
        camera.Owner.Add<Antialiasing>();

        var thug = new SceneObject("EffectThug", root);
        FigureModel model = BenchFigures.Thug(thug, Posing.Physique.Medium);
        var graph = new AnimationGraph("BenchThug");
        graph.Base.Add("Idle", BenchFigures.Idle("BenchThugIdle", Posing.Physique.Medium));
        model.Graphics.Add(new Animator { Graph = graph });
        CostumeCtrl costume = thug.Require<CostumeCtrl>();
        MaterialEffects effects = model.Graphics.Add(new MaterialEffects
        {
            _costumeCtrl = costume,
            _materialEffects =
            [
                new("MaterialA", new MaterialEffect { _playDuration = 0.3f, GoalValues = [new("_RimColor", Emitters.Teal)] }),
                new("OuterOutline", Outline(Shader.OuterOutline, Emitters.Gold, 0.4f)),
                new("InnerAdditive", new MaterialEffect { _playDuration = 0.3f, GoalValues = [new("_RimColor", Emitters.Orange.WithAlpha(0.9f))] }),
                new("MaterialD", new MaterialEffect { _playDuration = 0.3f, GoalValues = [new("_FlashColor", Color.Hex(0x7a5cff, 0.5f))] }),
            ],
        });
        TestMaterialEffect tester = root.Add(new TestMaterialEffect { _mes = effects, _costume = costume });
        TestShowingBonesOfSMR goggles = AddGoggles(model, model.Meshes.Transform.Find(nameof(eCostumeType.CANAL))!.Owner);
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 900, 90),
            _color = Color.Hex(0x1a1030),
            _lines = () => [$"Goggles' bones ({goggles.Bones.Count} of {GoggleBones}):", string.Join(", ", goggles.Bones.Select(bone => bone.Name))],
        });

        SceneObject copy = new SceneObject("CopiedMesh", root);
        copy.Transform.Position = new Vector3(9, 0, 2);
        MeshRenderer shown = copy.Add(new MeshRenderer());
        TestCombineSubMeshes combiner = root.Add(new TestCombineSubMeshes
        {
            _targetSMR = model.Graphics.GetInChildren<SkinnedMeshRenderer>()!,
            _debugMeshFilter = shown,
        });

        // A second thug of the same build under a root of its own, where the first one's body can be bound to his skeleton.
        var copyRoot = new SceneObject("SkeletonCopy");
        var copy2 = new SceneObject("EffectThug", copyRoot);
        copyRoot.Transform.Position = new Vector3(-14, 0, 10);
        FigureModel copied = BenchFigures.Thug(copy2, Posing.Physique.Medium);
        var waving = new AnimationGraph("BenchThugCopy");
        waving.Base.Add("Cheer", FigureClip.Idle("BenchThugCheer", Poses.Cheer, beat: 0.6f).For(Physique.Medium));
        copied.Graphics.Add(new Animator { Graph = waving });
        TestPreloadSMRBones rebinder = root.Add(new TestPreloadSMRBones { _copySource = thug, _newRoot = copyRoot });

        root.Add(new TestRuntimeCopyPasteCmp
        {
            _drunkSetting = Setting(root, "DrunkSetting", Drunk),
            _blindedSetting = Setting(root, "BlindedSetting", Blinded),
        });
        return new(
            "Costume and camera effects",
            root,
            "Z: the camera's own halo   X: blinded (on after 0.15 s)   C: drunk",
            new("Hide / show costumes", tester.ToggleMeshes),
            new("Material A (rim)", tester.ToggleMaterialA),
            new("Outer outline", tester.ToggleMaterialB),
            new("Inner additive", tester.ToggleMaterialC),
            new("Material D (flash)", tester.ToggleMaterialD),
            new("Merge the body's parts", combiner.Debug_CombineSubMeshes),
            new("Copy the body's mesh", combiner.Debug_CopyToSMR),
            new("Bind a part to the copy's bones", rebinder.Debug_ChangeSourceBonesByNewRoot),
            new("Add the eye joints", goggles.Debug_AddEyesFromBones),
            new("Remove the eye joints", goggles.Debug_RemoveEyesFromBones),
            new("Read the bones again", goggles.Debug_Update))
        { Also = [copyRoot] };
    }

    /// <summary>
    /// A second chain under the chest, as older rigs had it, whose head follows the thug's: the eye joints and the left ear
    /// hang from it. The goggles are bound to root, chest, ear and eyes, and start with the eyes left out.
    /// </summary>
    private static TestShowingBonesOfSMR AddGoggles(FigureModel model, SceneObject costume)
    {
        Physique body = model.Body;
        Transform chain = model[Bone.Chest];
        foreach (string name in (string[])["spine1_loResSpine2", "spine1_loResSpine3", "head1_neck", "head1"])
        {
            chain = new SceneObject(name, chain).Transform;
        }

        chain.Parent!.Owner.Add(new BenchFollowJoint { _source = model[Bone.Head] });
        // Places on the resting physique, in clay units; the chain's head stands at the neck.
        Transform Joint(string name, Transform parent, Vector3 place, Vector3? parentPlace = null)
        {
            Transform joint = new SceneObject(name, parent).Transform;
            joint.LocalPosition = (place - (parentPlace ?? body.Neck)) * Physique.Unit;
            return joint;
        }

        Vector3 eye = new(0.36f, 0.05f, 0.9f);
        Joint(EyeBones.Left, chain, body.Skull + (BodySide.Left.Of(eye) * body.Head));
        Joint(EyeBones.Right, chain, body.Skull + (BodySide.Right.Of(eye) * body.Head));
        Vector3 earRoot = body.Skull + (BodySide.Left.Of(0.9f, 0, 0) * body.Head);
        Transform ear = Joint(EyeBones.After, Joint("LeftEar_Joint1", chain, earRoot), body.Skull + (BodySide.Left.Of(1.1f, 0.1f, 0) * body.Head), earRoot);
        return new SceneObject("GoggleEyes", costume).Add(new SkinnedMeshRenderer
        {
            Mesh = Goggles,
            SharedMaterial = Paints.Plain,
            Bones = [model[Bone.Hips], model[Bone.Chest], ear],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.CreateTranslation(1, 0, 0), Matrix4x4.CreateTranslation(-1, 0, 0)],
        }).Owner.Add<TestShowingBonesOfSMR>();
    }

    /// <summary>A white ball with a dark pupil in front, one unit to a side, on a slot of the goggles' bones.</summary>
    private static Sculpture[] Eye(float side, Bone slot) =>
    [
        new Sculpture(Pigment.Of(0xfffaf0), slot) { Finest = 0.04f }.Add(Ball(new(side, 0, 0), 0.3f)),
        new Sculpture(Paints.Soot, slot) { Finest = 0.04f }.Add(Ball(new(side, 0, 0.22f), 0.13f)),
    ];

    /// <summary>Prepared settings that only hold values for the camera to take.</summary>
    private static BloomAndDepthOfField Setting(SceneObject root, string name, float intensity) =>
        new SceneObject(name, root).Add(new BloomAndDepthOfField { Intensity = intensity, IsPureData = true, Enabled = false });

    private static MaterialEffect Outline(Shader shader, Color color, float width) => new()
    {
        _customMaterialSource = new Material(shader.Name, shader).SetColor("_Color", color).SetFloat("_Width", 0),
        _playDuration = 0.12f,
        GoalValues = [new("_Width", width)],
    };
}
