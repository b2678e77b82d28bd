/*
 * Sets three drawing tests side by side in one scene: static marking on a crate shelf, a mesh
 * drawn by hand, and a second camera limited to part of the screen. Build creates the objects,
 * hands each to its test component, and wires those components to the commands. The readout
 * queries the same components, so it reflects what the commands have done.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The library's drawing operations: a shelf of crates that turns slowly and that F5 marks static, and unmarks; a kettle beside its
/// twin drawn by hand, white, corner by corner; and a second camera, cut by F6 to a rectangle of the screen with its own
/// dusk behind the same picture, which F7 gives the whole screen again.
/// </summary>
internal static class LibraryStation
{
    public const string Name = "Library drawing";

    /// <summary>
    /// In fractions of the screen: it spans 0.55 to 0.95 across and 0.12 to 0.62 the other way, so
    /// it stays within the 0 to 1 range.
    /// </summary>
    public static readonly Rect Window = new(0.55f, 0.12f, 0.4f, 0.5f);

    private static readonly Mesh Crate = Maquette.Cast("LibraryCrate", 1, () => [new Sculpture(Paints.Wood) { Finest = 0.06f }.Add(Box(Vector3.Zero, new(0.9f), 0.08f))]);

    private static readonly Mesh Kettle = Maquette.Cast("LibraryKettle", 1, () =>
    [
        new Sculpture(Paints.Scarlet) { Finest = 0.08f }.Add(Shapes.Ball(new(0, 1, 0), 1)).Add(Cone(new(0.8f, 1.2f, 0), 0.25f, new(1.8f, 1.8f, 0), 0.05f)),
    ]);

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Library");
        Camera main = StationScenes.Camera(root, new Vector3(0, 7, -18), new Vector3(0, 2, 0));

        var shelf = new SceneObject("StaticShelf", root);
        shelf.Transform.Position = new Vector3(-5, 0.9f, 2);
        // The spinner sits on a child, so the shelf object itself stays still while the crates
        // turn; the marker below is given the shelf, the top of this tree.
        var turning = new SceneObject("Turning", shelf);
        turning.Add(new Spinner { DegreesPerSecond = 12 });
        for (int i = 0; i < 3; i++)
        {
            // A crate is 1.8 tall (0.9 either side of its centre), so a step of 1.9 leaves a gap
            // of 0.1. With the shelf at 0.9 the lowest crate rests at height 0.
            Props.Show($"Crate{i}", Crate, turning).Transform.LocalPosition = new Vector3(0, i * 1.9f, 0);
        }

        SceneObject kettle = Props.Show("Kettle", Kettle, root);
        kettle.Transform.Position = new Vector3(2, 0, 2);
        var twin = new SceneObject("HandDrawnKettle", root);
        twin.Transform.Position = new Vector3(5.5f, 0, 2);
        // Uses the very mesh of the kettle beside it, so any difference between the two comes from
        // how they are drawn.
        MeshFilter filter = twin.Add(new MeshFilter { Mesh = Kettle });
        TestDrawWithGL byHand = twin.Add(new TestDrawWithGL { _filter = filter });

        // The field of view is copied once here; a later change to the main camera's has to be
        // repeated on this one.
        Camera window = new SceneObject("ScissorCamera", root).Add(new Camera
        {
            Depth = 1,
            FieldOfView = main.FieldOfView,
            Clear = CameraClear.Color,
            Background = new Color(0.16f, 0.12f, 0.3f, 1),
            Atmosphere = new Atmosphere { HasFloor = true },
        });
        TestScissorRect scissor = root.Add(new TestScissorRect { _camera = window, _rect = Window });
        TestStaticRecursive marker = root.Add(new TestStaticRecursive { _tree = shelf });
        // Starts the station already cut. The call relies on the camera and rectangle set in the
        // initializer above.
        scissor.Debug_Cut();
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 900, 200),
            _lines = () =>
            [
                $"Shelf: {marker.Count.Static} of {marker.Count.All} objects static",
                $"Hand-drawn kettle: {byHand.LastTriangles} triangles",
                scissor.IsCut ? FormattableString.Invariant($"Second camera cut to {Window.X:0.##}, {Window.Y:0.##}, {Window.Width:0.##} x {Window.Height:0.##}") : "Second camera on the whole screen",
            ],
        });

        // Command order decides the keys, counted from F5, so inserting one ahead of the others
        // shifts theirs.
        return new(Name, root, "",
            new DeveloperStations.Command("Mark the shelf static or not", marker.Debug_Toggle),
            new DeveloperStations.Command("Cut the second camera down", scissor.Debug_Cut),
            new DeveloperStations.Command("Give it the whole screen", scissor.Debug_Whole));
    }
}
