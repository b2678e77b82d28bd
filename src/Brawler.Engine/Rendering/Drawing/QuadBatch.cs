using System.Runtime.InteropServices;

namespace Brawler.Engine.Rendering;

/// <summary>Flat, blended, textured art, drawn in the order in which it is added and seen from both sides.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];

    /// <summary>The picture of what is added next.</summary>
    public Texture Texture { get; set; } = Texture.White;

    /// <summary>Applied to the positions added next.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>What is added next is cut to these screen pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether what is added next adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The draw calls.</summary>
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds an upright rectangle at z = 0.</summary>
    public void Add(Rect area, Rect uv, Color color)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        Add(new(area.X, area.Y, 0), new(right, area.Y, 0), new(right, top, 0), new(area.X, top, 0), uv, color);
    }

    /// <summary>Adds any four corners, named for the corners of <paramref name="uv"/> that they show.</summary>
    public void Add(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft, Rect uv, Color color)
    {
        var (right, top) = (uv.X + uv.Width, uv.Y + uv.Height);
        AddQuad(
            Corner(bottomLeft, new(uv.X, uv.Y), color),
            Corner(bottomRight, new(right, uv.Y), color),
            Corner(topRight, new(right, top), color),
            Corner(topLeft, new(uv.X, top), color));
    }

    /// <summary>Makes a corner for <see cref="AddTriangle"/> or <see cref="AddQuad"/>, under the current settings.</summary>
    public QuadVertex Corner(Vector3 position, Vector2 uv, Color color)
    {
        Vector4 tint = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return new QuadVertex(Vector3.Transform(position, Placement), uv, (tint with { W = Additive ? 0 : 1 }) * tint.W);
    }

    /// <summary>Adds four corners, in order round the edge.</summary>
    public void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds three corners.</summary>
    public void AddTriangle(in QuadVertex a, in QuadVertex b, in QuadVertex c)
    {
        if (runs.Count == 0 || runs[^1].Texture != Texture || !Nullable.Equals(runs[^1].Clip, Clip))
        {
            runs.Add(new QuadRun(Texture, Clip, vertices.Count, 0));
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
    }

    /// <summary>Draws what is added next with a material's picture, adding light if its shader adds.</summary>
    public void Use(Material? material) => (Texture, Additive) = (material?.Texture ?? Texture.White, material?.Shader == Shader.Additive);

    /// <summary>Puts the four settings back to their defaults, as is done before each drawable's turn.</summary>
    public void ResetSettings() => (Texture, Placement, Clip, Additive) = (Texture.White, Matrix4x4.Identity, null, false);

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
        ResetSettings();
    }
}
