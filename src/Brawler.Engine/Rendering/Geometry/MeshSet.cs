namespace Brawler.Engine.Rendering;

/// <summary>A mesh at one level of detail.</summary>
/// <param name="Surface">What is shaded.</param>
/// <param name="Hull">Swollen and turned inside out, it is the ink line and the outline. None draws neither.</param>
/// <param name="Shadow">A coarse copy that casts a figure's shadow. None casts no shadow.</param>
public sealed record MeshSet(MeshData Surface, MeshData? Hull = null, MeshData? Shadow = null)
{
    /// <summary>For scenery: soft spots of light round what glows, which the lightest quality draws in place of bloom.</summary>
    public MeshData? Halos { get; init; }

    /// <summary>The box round the surface as it was built.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = Measure(Surface);

    private static (Vector3, Vector3) Measure(MeshData mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Vertex vertex in mesh.Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        return (min, max);
    }
}
