namespace Brawler.Game.Core;

// Drawing by hand and cutting a camera's picture down.
public static partial class VeskExtensions
{
    /// <summary>Draws the filter's mesh where its object stands, now, into the camera that is drawing.</summary>
    public static void DrawWithGL(this MeshFilter meshFilter)
    {
        MeshData mesh = meshFilter.Mesh!.At(Quality.NearDetail).Surface;
        ImmediateDrawing.PushMatrix();
        ImmediateDrawing.MultMatrix(ImmediateDrawing.CurrentView?.WorldToCamera ?? Matrix4x4.Identity);
        ImmediateDrawing.MultMatrix(meshFilter.Transform.LocalToWorld);
        ImmediateDrawing.BeginTriangles();
        foreach (int index in mesh.Indices)
        {
            Vertex corner = mesh.Vertices[index];
            ImmediateDrawing.TexCoord(new Vector3(corner.Uv, 0));
            ImmediateDrawing.Vertex(corner.Position);
        }

        ImmediateDrawing.End();
        ImmediateDrawing.PopMatrix();
    }

    /// <summary>
    /// Makes the camera draw only into <paramref name="r"/>, in viewport units, cut to the screen, while what it shows there
    /// stays where the whole viewport would show it.
    /// </summary>
    public static void SetScissorRect(this Camera cam, Rect r)
    {
        if (r.X < 0)
        {
            (r.Width, r.X) = (r.Width + r.X, 0);
        }

        if (r.Y < 0)
        {
            (r.Height, r.Y) = (r.Height + r.Y, 0);
        }

        (r.Width, r.Height) = (MathF.Min(1 - r.X, r.Width), MathF.Min(1 - r.Y, r.Height));
        cam.Viewport = new Rect(0, 0, 1, 1);
        cam.ResetProjection();
        Matrix4x4 m1 = cam.ProjectionInUse;
        cam.Viewport = r;
        Matrix4x4 m2 = Matrix4x4.CreateScale(1 / r.Width, 1 / r.Height, 1) * Matrix4x4.CreateTranslation((1 / r.Width) - 1, (1 / r.Height) - 1, 0);
        var m3 = Matrix4x4.CreateTranslation(-2 * r.X / r.Width, -2 * r.Y / r.Height, 0);

        // Corners are rows here: the full view's projection comes first, then the scale, then the slide.
        cam.Projection = m1 * m2 * m3;
    }

    /// <summary>Marks the object and everything below it as staying where it is, or not.</summary>
    public static void SetStaticRecursive(this SceneObject obj, bool value)
    {
        obj.IsStatic = value;
        for (int i = 0; i < obj.Transform.Children.Count; i++)
        {
            obj.Transform.Children[i].Owner.SetStaticRecursive(value);
        }
    }
}
