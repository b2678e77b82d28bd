namespace Brawler.Engine.Rendering;

/// <summary>A corner of flat art, as the host reads it.</summary>
/// <param name="Position">In screen pixels or in the world, as its batch says.</param>
/// <param name="Uv">Texture coordinates.</param>
/// <param name="Tint">Premultiplied; with an alpha of 0 it adds light.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Tint);
