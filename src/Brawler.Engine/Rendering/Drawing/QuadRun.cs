namespace Brawler.Engine.Rendering;

/// <summary>Consecutive triangles of a <see cref="QuadBatch"/> that can be drawn in one call.</summary>
/// <param name="Texture">Their picture.</param>
/// <param name="Clip">In screen pixels.</param>
/// <param name="First">The index of the first corner.</param>
/// <param name="Count">The number of corners, three to a triangle.</param>
public readonly record struct QuadRun(Texture Texture, Rect? Clip, int First, int Count);
