namespace Brawler.Engine.Rendering;

/// <summary>
/// Triangles given a corner at a time while a camera draws, from a drawable's <see cref="Drawable.Draw"/>. Corners are placed
/// by the drawing matrix into the camera's own space, and join that camera's flat art in the world, white and untextured.
/// Outside a camera's turn, as in a run that draws nothing, there is nothing to draw into and corners are dropped.
/// </summary>
public static class ImmediateDrawing
{
    private static readonly Stack<Matrix4x4> Pushed = [];
    private static readonly List<QuadVertex> Corners = [];
    private static Matrix4x4 cameraToWorld = Matrix4x4.Identity;
    private static Vector2 uv;
    private static bool isDrawing;

    /// <summary>From the space of the corners given next to the drawing camera's own space.</summary>
    public static Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The view being drawn, while a camera has its turn.</summary>
    public static CameraView? CurrentView { get; private set; }

    /// <summary>The number of triangles given since the current camera's turn began.</summary>
    public static int TrianglesThisView { get; private set; }

    public static void PushMatrix() => Pushed.Push(Matrix);

    public static void PopMatrix() => Matrix = Pushed.Pop();

    /// <summary>Applies <paramref name="matrix"/> to corners before the drawing matrix.</summary>
    public static void MultMatrix(in Matrix4x4 matrix) => Matrix = matrix * Matrix;

    /// <summary>Starts a run of triangles, three corners to each.</summary>
    public static void BeginTriangles()
    {
        Corners.Clear();
        isDrawing = true;
    }

    /// <summary>The texture coordinates of the corners given next; z is not used.</summary>
    public static void TexCoord(Vector3 value) => uv = new Vector2(value.X, value.Y);

    /// <summary>Gives a corner, in the space that the drawing matrix places.</summary>
    public static void Vertex(Vector3 position)
    {
        if (!isDrawing)
        {
            throw new InvalidOperationException("A corner was given outside BeginTriangles and End.");
        }

        if (CurrentView is not { } view)
        {
            return;
        }

        Corners.Add(view.Quads.Corner(Vector3.Transform(Vector3.Transform(position, Matrix), cameraToWorld), uv, Color.White));
        if (Corners.Count == 3)
        {
            view.Quads.AddTriangle(Corners[0], Corners[1], Corners[2]);
            Corners.Clear();
            TrianglesThisView++;
        }
    }

    /// <summary>Ends the run; a last triangle left unfinished is not drawn.</summary>
    public static void End() => isDrawing = false;

    internal static void Into(CameraView? view)
    {
        (CurrentView, TrianglesThisView) = (view, 0);
        Matrix4x4.Invert(view?.WorldToCamera ?? Matrix4x4.Identity, out cameraToWorld);
        (Matrix, isDrawing) = (Matrix4x4.Identity, false);
        Pushed.Clear();
        Corners.Clear();
    }
}
