/*
 * Checks what DrawList collects for a camera: whether a mesh counts as moving, where points land
 * after the viewport is cut, and which vertices a hand-drawn mesh adds. Each test sets up a small
 * scene, calls Build and reads Views[0], the view of its one camera. The list holds the scene as
 * it was at that call, so a test builds again after it changes the camera. OnScreen turns a world
 * point into a screen position, and ByHand draws a mesh when a camera asks for it.
 */
namespace Brawler.Tests.Game.Core;

public sealed class DrawingLibraryTests
{
    /// <summary>A static tree's renderers rest however they move, so that they cast still scenery's shadow; unmarked, they move.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_static_tree_rests_in_the_picture_however_it_moves(bool isStatic) => Fresh.Run(() =>
    {
        new SceneObject("Camera").Add(new Camera()).Transform.Position = new Vector3(0, 0, -10);
        var root = new SceneObject("Root");
        var middle = new SceneObject("Middle", root);
        var leaf = new SceneObject("Leaf", middle);
        var side = new SceneObject("Side", root);
        leaf.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Crate", Shader.Scenery) });
        // The whole tree is marked first and then set to the case's value, so the false case shows
        // that the mark also comes off, not just that it was never set.
        root.SetStaticRecursive(true);
        Assert.All(new[] { root, middle, leaf, side }, obj => Assert.True(obj.IsStatic, obj.Name));
        root.SetStaticRecursive(isStatic);

        var list = new DrawList();
        for (int frame = 0; frame < 4; frame++)
        {
            // The leaf is never moved itself: it shifts one unit a frame through its parent, whose
            // own mark came down from the root.
            middle.Transform.Position = new Vector3(frame, 0, 0);
            GameLoop.Step(1 / 30f);
            list.Build();
        }

        Assert.Equal((isStatic, !isStatic), (leaf.IsStatic, list.Views[0].Meshes[0].Moves));
    });

    /// <summary>A cut camera draws into the rectangle cut to the screen, and each point stays on the pixel the whole view shows it on.</summary>
    [Theory]
    [InlineData(-0.25f, 0, 1, 1, 0, 0, 0.75f, 1)]
    [InlineData(0.5f, 0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f, 0.5f)]
    [InlineData(0.75f, -0.1f, 0.5f, 0.6f, 0.75f, 0, 0.25f, 0.5f)]
    public void A_scissor_rect_cuts_the_viewport_and_keeps_the_whole_views_picture(
        float x, float y, float width, float height, float cutX, float cutY, float cutWidth, float cutHeight) => Fresh.Run(() =>
    {
        // The lens shift, together with the tilted view set below, puts the picture off centre, so
        // a cut that only suits a centred projection would move the points.
        Camera camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 50, LensShift = new Vector2(0, -0.1f) });
        camera.Transform.Position = new Vector3(1, 2, -10);
        camera.Transform.LookAt(new Vector3(0, 1, 0));
        Vector3[] points = [new(0, 1, 0), new(3, -1, 4), new(-4, 2.5f, 2)];
        var list = new DrawList();
        list.Build();
        // The reference positions are worked out here in full, before the scissor rectangle
        // changes the camera.
        Vector2[] whole = [.. points.Select(point => OnScreen(point, list.Views[0].ViewProjection, new Rect(0, 0, 1, 1)))];

        camera.SetScissorRect(new Rect(x, y, width, height));
        list.Build();
        // The expected part is where the rectangle meets the screen's 0 to 1. For example, x -0.25
        // with width 1 reaches 0.75, so 0 to 0.75 remains; x 0.75 with width 0.5 would reach 1.25,
        // so a width of 0.25 remains.
        var cut = new Rect(cutX, cutY, cutWidth, cutHeight);
        Assert.Equal(cut, camera.Viewport);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 seen = OnScreen(points[i], list.Views[0].ViewProjection, camera.Viewport);
            // Distances are in parts of the screen, so on a picture 1000 pixels wide the tolerance
            // is a tenth of a pixel.
            Assert.True(Vector2.Distance(whole[i], seen) < 1e-4f, $"{points[i]} moved from {whole[i]} to {seen}");
        }

        // The viewport and the projection are put back separately, and the point must then land
        // exactly where it did before the cut.
        camera.Viewport = new Rect(0, 0, 1, 1);
        camera.ResetProjection();
        list.Build();
        Assert.Equal(OnScreen(points[1], list.Views[0].ViewProjection, camera.Viewport), whole[1]);
    });

    /// <summary>A hand-drawn mesh is drawn once a camera's turn, its corners where its object stands and with their own texture coordinates.</summary>
    [Fact]
    public void A_mesh_drawn_by_hand_lands_where_its_object_stands() => Fresh.Run(() =>
    {
        var data = new MeshData();
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(0, 2, 0)];
        foreach (Vector3 corner in corners)
        {
            // Halving Y brings the corner at height 2 to texture coordinate 1, so the three
            // corners get (0, 0), (1, 0) and (0, 1), and a mix-up between them would show.
            data.Add(new Vertex(corner, -Vector3.UnitZ, default, Uv: new Vector2(corner.X, corner.Y / 2)));
        }

        data.AddTriangle(0, 1, 2);
        var mesh = new Mesh("Triangle", () => data);
        Camera camera = new SceneObject("Camera").Add(new Camera());
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(3, 1, -8), Rotations.Euler(0, 20, 0));
        var owner = new SceneObject("Owner");
        (owner.Transform.Position, owner.Transform.Rotation, owner.Transform.LocalScale) = (new Vector3(2, 1, 5), Rotations.Euler(0, 90, 0), new Vector3(2));
        MeshFilter filter = owner.Add(new MeshFilter { Mesh = mesh });
        // This call comes outside any camera's turn and must add nothing. The count of 3 vertices
        // below would be 6 if it did.
        filter.DrawWithGL();
        owner.Add(new ByHand { Filter = filter });

        var list = new DrawList();
        list.Build();
        QuadVertex[] drawn = [.. list.Views[0].Quads.Vertices];
        Assert.Equal(3, drawn.Length);
        for (int i = 0; i < 3; i++)
        {
            // The corners are expected in world space, with the owner's scale, turn and position
            // applied. Corner (0, 2, 0) doubles to (0, 4, 0), stays put in the turn about Y, and
            // ends at (2, 5, 5).
            Vector3 expected = owner.Transform.TransformPoint(corners[i]);
            Assert.True(Vector3.Distance(expected, drawn[i].Position) < 1e-4f, $"corner {i} at {drawn[i].Position}, not {expected}");
            Assert.Equal(new Vector2(corners[i].X, corners[i].Y / 2), drawn[i].Uv);
        }
    });

    /// <summary>
    /// Projects a world point, divides by W, and maps the -1 to 1 range onto the viewport, giving a
    /// position in parts of the whole screen. The middle of the view, (0, 0), in a viewport at
    /// (0.5, 0.25) of size (0.25, 0.5) lands on (0.625, 0.5). W must not be 0, so the point may not
    /// lie in the camera's own plane.
    /// </summary>
    private static Vector2 OnScreen(Vector3 point, Matrix4x4 viewProjection, Rect viewport)
    {
        Vector4 clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
        Vector2 ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector2(viewport.X, viewport.Y) + ((ndc + Vector2.One) / 2 * new Vector2(viewport.Width, viewport.Height));
    }

    private sealed class ByHand : Drawable
    {
        /// <summary>
        /// Must be set when the object is made, since Draw uses it without a check.
        /// </summary>
        public MeshFilter Filter { get; init; } = null!;

        public override void Draw(CameraView view) => Filter.DrawWithGL();
    }
}
