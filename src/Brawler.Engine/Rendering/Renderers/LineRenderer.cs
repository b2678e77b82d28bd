namespace Brawler.Engine.Rendering;

/// <summary>Draws a strip through points in the world, turned to the camera. Its picture's u runs along it.</summary>
public class LineRenderer : Renderer
{
    /// <summary>In the world, from the start to the end.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>The width at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The colour at the first point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at the last point.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <inheritdoc/>
    public override void Draw(CameraView view)
    {
        if (Points.Count < 2)
        {
            return;
        }

        Color tint = ApplyMaterial(view.Quads);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        (QuadVertex Left, QuadVertex Right) previous = default;
        for (int i = 0; i < Points.Count; i++)
        {
            float share = i / (Points.Count - 1f);
            Vector3 along = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            Vector3 side = Vector3.Cross(along, forward).Normalized() * float.Lerp(StartWidth, EndWidth, share) / 2;
            Color color = Color.Lerp(StartColor, EndColor, share) * tint;
            QuadVertex left = view.Quads.Corner(Points[i] - side, new(share, 1), color);
            QuadVertex right = view.Quads.Corner(Points[i] + side, new(share, 0), color);
            if (i > 0)
            {
                view.Quads.AddQuad(previous.Left, previous.Right, right, left);
            }

            previous = (left, right);
        }
    }
}
