/*
 * Sets up a bench station where overlay passes can be switched on two models, one animated and one
 * still. Build makes the scene root, gives Vud his graph and meshes, shows the crate, and adds a
 * highlight controller to the object that holds each model. The controllers carry the overlay
 * materials, and the returned commands call straight into those two instances.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// Highlights drawn over a model without touching its materials: Vud and a crate each draw their meshes again with an
/// outline pass and an additive pass, switched by the commands.
/// </summary>
internal static class OutlineStation
{
    public static readonly Color VudOutline = Color.Hex(0x35f0d8);
    public static readonly Color VudAdditive = new(0.45f, 0.18f, 0.05f, 1);

    /// <summary>
    /// Held in a static field, so the mesh that Meshes lists is the very one that Build shows.
    /// </summary>
    private static readonly Mesh Crate = Maquette.Cast("BenchCrate", 1, () =>
    [
        new Sculpture(Paints.Wood) { Finest = 0.06f }.Add(Box(new(0, 1.6f, 0), new(1.6f), 0.15f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Crate];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Outline");
        StationScenes.Camera(root, new Vector3(3, 9, -24), new Vector3(3, 4.5f, 0));
        var vud = new SceneObject("OutlinedVud", root);
        var graph = new AnimationGraph("BenchOutlinedVud");
        graph.Base.Add("Idle", BenchFigures.Idle("BenchOutlineIdle", Posing.Physique.Hero));
        BenchFigures.Vud(vud, graph);
        // The outline's colour is written to its material, but the additive colour goes through
        // the controller's own field.
        TestSkinnedMeshCacheController figure = vud.Add(new TestSkinnedMeshCacheController
        {
            _debugOutlineMaterial = new Material("DebugOutline", Shader.OuterOutline).SetColor("_Color", VudOutline),
            _debugOutlineWidth = 0.008f,
            _debugAdditiveMaterial = new Material("DebugAdditive", Shader.Additive),
            _debugAdditiveColor = VudAdditive,
        });

        var crate = new SceneObject("OutlinedCrate", root);
        crate.Transform.Position = new Vector3(9, 0, 2);
        Props.Show("Look", Crate, crate);
        // Here the additive colour is set on the material, and no outline colour or width is
        // given.
        TestMeshCacheController prop = crate.Add(new TestMeshCacheController
        {
            _debugOutlineMaterial = new Material("DebugCrateOutline", Shader.OuterOutline),
            _debugAdditiveMaterial = new Material("DebugCrateAdditive", Shader.Additive).SetColor("_Color", new Color(0.3f, 0.3f, 0.5f, 1)),
        });
        return new(
            "Mesh cache highlights",
            root,
            "The commands switch each model's overlay passes",
            new("Outline Vud", figure.Debug_DrawOutline),
            new("Additive Vud", figure.Debug_DrawAdditive),
            new("Outline the crate", prop.Debug_DrawOutline),
            new("Additive crate", prop.Debug_DrawAdditive),
            new("Gather Vud again", figure.UpdateMeshCache));
    }
}
