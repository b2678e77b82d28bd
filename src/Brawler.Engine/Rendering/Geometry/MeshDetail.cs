namespace Brawler.Engine.Rendering;

/// <summary>How finely a mesh is built. <see cref="Quality"/> says which is used where.</summary>
public enum MeshDetail
{
    /// <summary>For a real graphics card.</summary>
    Fine,

    /// <summary>Fighters on a software renderer: about 6,000 triangles a figure.</summary>
    Medium,

    /// <summary>The crowd on a software renderer: about 2,500 triangles a figure.</summary>
    Coarse,
}
