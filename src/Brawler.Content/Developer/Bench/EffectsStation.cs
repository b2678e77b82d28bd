using Brawler.Content.Characters;
using Brawler.Content.Effects;
using Brawler.Content.Posing;
using Brawler.Content.Sculpting;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Costumes, material effects and the camera's halo: Z, X and C put the camera's own, the blinded and the drunk settings of
/// the halo on it; the commands hide and show the thug's costumes, play four of his effects and copy his body's mesh onto a
/// plain renderer beside him.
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

    public static IEnumerable<Mesh> Meshes => [Lamp];

    public static BenchStations.Station Build()
    {
        var root = new SceneObject("Effects");
        foreach (float x in (float[])[-7, 8])
        {
            SceneObject lamp = Props.Show("Lamp", Lamp, root);
            lamp.Transform.Position = new Vector3(x, 0, 4);
            lamp.Require<MeshRenderer>().SharedMaterial = LampPaint;
        }

        Camera camera = BenchFigures.Camera(root, new Vector3(6, 9, -26), new Vector3(2, 5, 0));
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
            new("Bind a part to the copy's bones", rebinder.Debug_ChangeSourceBonesByNewRoot))
        { Also = [copyRoot] };
    }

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
