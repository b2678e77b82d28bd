namespace Brawler.Engine.Rendering;

/// <summary>Holds a mesh for whatever draws it by hand; it draws nothing by itself.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
