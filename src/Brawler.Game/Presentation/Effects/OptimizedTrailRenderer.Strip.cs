namespace Brawler.Game.Presentation;

// Builds the ribbon's mesh, in world space, coloured and widened by each point's age.
public sealed partial class OptimizedTrailRenderer
{
    /// <summary>From new to old. None is white, and one colour fades to nothing.</summary>
    internal Color[] colors = [];

    /// <summary>From new to old. None is 1.</summary>
    internal float[] widths = [];

    private readonly MeshData strip = new();

    /// <summary>Which two neighbours of a gradient an age lies between, and how far.</summary>
    private static (int Index, float Share) Segment(int stops, float age)
    {
        float along = age * (stops - 1);
        int index = Math.Min((int)along, stops - 2);
        return (index, along - index);
    }

    private void BuildStrip()
    {
        strip.Clear();
        float span = points[^1].TimeAlive - points[0].TimeAlive;
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            float age = point.TimeAlive / lifeTime;
            float u = span > 0 ? (point.TimeAlive - points[0].TimeAlive) / span : 0;
            var color = ColorAt(age);
            var pigment = new Pigment(new Vector3(color.R, color.G, color.B));
            var half = point.Rotation.Rotate(Vector3.UnitY) * WidthAt(age) / 2;
            strip.Add(new Vertex(point.Position + half, Vector3.UnitY, pigment, Uv: new(u, 0), Alpha: color.A));
            strip.Add(new Vertex(point.Position - half, Vector3.UnitY, pigment, Uv: new(u, 1), Alpha: color.A));
            if (i > 0)
            {
                strip.AddTriangle(2 * i - 2, 2 * i - 1, 2 * i);
                strip.AddTriangle(2 * i + 1, 2 * i, 2 * i - 1);
            }
        }
    }

    private Color ColorAt(float age)
    {
        if (colors.Length < 2)
        {
            return Color.Lerp(colors.Length == 0 ? Color.White : colors[0], default, age);
        }

        var (index, share) = Segment(colors.Length, age);
        return Color.Lerp(colors[index], colors[index + 1], share);
    }

    private float WidthAt(float age)
    {
        if (widths.Length < 2)
        {
            return widths.Length == 0 ? 1 : widths[0];
        }

        var (index, share) = Segment(widths.Length, age);
        return Scalar.Lerp(widths[index], widths[index + 1], share);
    }
}
