using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Yard;

/// <summary>
/// The small scene components: a crate that turns a little every frame, a hopping crate whose shadow keeps to the ground,
/// a stack whose drawing a button switches, a crate that notes when it is in view, one that is gone on its first frame, and
/// a field of stars where the sky would be; and the first prototype's pickups, each labelled with what it would give.
/// </summary>
internal static class PropsStation
{
    private static readonly Mesh Crate = StationScenes.Crate("YardPropCrate", Paints.Scarlet);

    private static readonly Mesh Shadow = Maquette.Cast("YardPropShadow", 1, () =>
        [new Sculpture(Pigment.Of(0x3a2850)) { Finest = 0.05f }.Add(Drum(Vector3.Zero, 0.5f, 0.02f, 0.01f))]);

    public static IEnumerable<Mesh> Meshes => [Crate, Shadow];

    /// <summary>A pouch of seeds, a cup of coffee and a hot pepper, and a pepper whose boost is over before it starts.</summary>
    internal static readonly (string Name, PickupData Data)[] Pickups =
    [
        ("Seed pouch", new PickupData { flowerReward = 30, comboReward = 1 }),
        ("Coffee", new PickupData { healthPercentageReward = 25 }),
        ("Hot pepper", new PickupData { damageMultiplier = 2, damageMultiplierDuration = 5 }),
        ("Cold pepper", new PickupData { damageMultiplier = 2 }),
    ];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Props");
        Camera camera = StationScenes.Camera(root, new Vector3(0, 18, -34), new Vector3(0, 3, 0));
        camera.Background = new Color(0.04f, 0.04f, 0.1f);
        root.Add<CreateStars>();

        Place(root, "Spinner", new(-14, 3, 0), 3).Add<rotate>();
        SceneObject hopper = Place(root, "Hopper", new(-4, 6, 0), 3);
        hopper.Add(new Bobbing { Height = 4, Seconds = 1.2f });
        SceneObject shadow = Props.Show("HopperShadow", Shadow, root);
        shadow.Transform.LocalScale = new Vector3(4, 1, 4);
        shadow.Add(new ShadowProjector { _followTarget = new SmartTransform(hopper.Transform), _updateWorldY = false });

        var stack = new SceneObject("Stack", root);
        stack.Transform.Position = new Vector3(7, 0, 0);
        for (int level = 0; level < 3; level++)
        {
            Place(stack, $"StackCrate{level}", new(7, 1.5f + level * 3, 0), 3);
        }

        MeshesInChildren meshes = stack.Add<MeshesInChildren>();
        Place(root, "Watched", new(16, 2, 0), 3).Find("Look")!.Add<RendererEvent>();
        Place(root, "Gone", new(0, 2, 8), 3).Add<FirstFrameDeactivator>();

        Canvas ui = Pieces.NewCanvas("PropButtons", CanvasOrder.Pages, root);
        Button toggle = ui.AddButton(Tone.Quiet, 24).Named("btn_Meshes").At(Align.BottomRight, -30, 30, 280, 64);
        toggle.Caption().Text = "Stack: hide";
        toggle.Clicked += () =>
        {
            bool shown = meshes.Meshes.Count > 0 && meshes.Meshes[0].Enabled;
            (shown ? (Action)meshes.DeactiveAllMeshes : meshes.ActiveAllMeshes)();
            toggle.Caption().Text = shown ? "Stack: show" : "Stack: hide";
        };
        for (int i = 0; i < Pickups.Length; i++)
        {
            (string name, PickupData data) = Pickups[i];
            ui.AddImage(Skins.SlabOf(Tone.Quiet)).At(Align.TopLeft, 30, -110 - i * 46, 560, 40).Owner
                .AddText(22).Named($"txt_Pickup{i}").Fills(12, 2, 12, 2).Aligned(Align.Left).Text = $"{name}: {data.Describe()}";
        }

        return new("Props", root, "Button: switch the stack's drawing");
    }

    private static SceneObject Place(SceneObject parent, string name, Vector3 at, float size)
    {
        var thing = new SceneObject(name, parent);
        thing.Transform.Position = at;
        Props.Show("Look", Crate, thing).Transform.LocalScale = new Vector3(size);
        return thing;
    }
}
