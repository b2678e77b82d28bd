namespace Brawler.Content.Developer.Yard;

/// <summary>
/// Collider boxes: three crates, outlined in green while the collider-box toggle is on. The left one is measured by its
/// renderers rather than its collider; a click turns the right one's outline off and on. Behind them a box, a ball and a
/// capsule show their colliders as the developer's view draws them, wire over a tint.
/// </summary>
internal static class GizmosStation
{
    private static readonly Mesh Crate = StationScenes.Crate("YardGizmoCrate", Paints.Leather);

    public static IEnumerable<Mesh> Meshes => [Crate];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Gizmos");
        Camera camera = StationScenes.Camera(root, new Vector3(0, 16, -30), new Vector3(0, 2, 0));
        camera.Owner.Add<CameraDrawColliderBoxLines>();

        AddCrate(root, "RendererBox", new(-10, 2, 0), 20, new DrawColliderBox { colliderBased = false });
        AddCrate(root, "PermanentBox", new(0, 3, 2), -15, new DrawColliderBox());
        AddCrate(root, "ClickableBox", new(10, 2, 0), 35, new DrawColliderBox { permanent = false, lineColor = new Color(1, 0.8f, 0.2f, 0.9f) });

        AddTinted(root, "TintedBox", new(-9, 3, 12), new BoxCollider { Size = new Vector3(4, 3, 3) });
        AddTinted(root, "TintedBall", new(0, 3, 12), new SphereCollider { Radius = 2.2f });
        AddTinted(root, "TintedCapsule", new(9, 3.5f, 12), new CapsuleCollider { Radius = 1.3f, Height = 6 });

        Canvas ui = Pieces.NewCanvas("GizmoButtons", CanvasOrder.Pages, root);
        // The switch is the debug panel's own widget, which hides itself with the panel; the yard's button works it.
        var widget = new SceneObject("DebugColliderBoxToggle", ui);
        Toggle boxes = widget.Add<Toggle>();
        widget.Add<DebugButtonColliderBoxAlphaToggle>();
        Button button = ui.AddButton(Tone.Quiet, 24).Named("tgl_ColliderBox").At(Align.BottomRight, -30, 30, 300, 64);
        button.Caption().Text = "Collider boxes";
        button.Clicked += () => boxes.IsOn = !boxes.IsOn;
        return new("Gizmos", root, "Button: collider boxes on and off   Click the right crate: its outline off and on");
    }

    private static void AddTinted(SceneObject root, string name, Vector3 place, Collider collider)
    {
        var thing = new SceneObject(name, root);
        thing.Transform.Position = place;
        thing.Transform.Rotation = Rotations.Euler(0, 30, 15);
        thing.Add(collider);
        thing.Add(new TintedColliderBehaviour { wireframeColor = new Color(0.2f, 1, 0.5f, 1), tintColor = new Color(0.3f, 0.5f, 1, 0.3f) });
    }

    private static void AddCrate(SceneObject root, string name, Vector3 place, float yaw, DrawColliderBox box)
    {
        SceneObject crate = new SceneObject(name, root);
        crate.Transform.Position = place;
        crate.Transform.Rotation = Rotations.Euler(0, yaw, 0);
        SceneObject look = Props.Show("Look", Crate, crate);
        look.Transform.LocalScale = new Vector3(4);
        crate.Add(new BoxCollider { Size = new Vector3(4) });
        crate.Add(box);
    }
}
