using System.Diagnostics.CodeAnalysis;

namespace Brawler.Engine.Rendering;

/// <summary>
/// What the scene will not show again while it lasts, such as the scenery of a boss's stage that is over. A host that draws
/// frees the device's copies in its next frame, rather than letting them rest until the scene goes. Drawn again after all, a
/// picture is painted anew and a mesh built anew, as when the device has let go of them on its own.
/// </summary>
public static class Retired
{
    private static readonly Queue<Texture> Pictures = [];
    private static readonly Queue<Mesh> Meshes = [];

    /// <summary>Retires a picture; call it from the frame's thread. A run that draws nothing has no copies, and ignores it.</summary>
    public static void Add(Texture picture)
    {
        if (Preparation.IsWanted)
        {
            Pictures.Enqueue(picture);
        }
    }

    /// <summary>Retires every built level of a mesh; call it from the frame's thread. A run that draws nothing ignores it.</summary>
    public static void Add(Mesh mesh)
    {
        if (Preparation.IsWanted)
        {
            Meshes.Enqueue(mesh);
        }
    }

    /// <summary>For a host that draws: the next picture retired since it last asked.</summary>
    public static bool TakePicture([NotNullWhen(true)] out Texture? picture) => Pictures.TryDequeue(out picture);

    /// <summary>For a host that draws: the next mesh retired since it last asked.</summary>
    public static bool TakeMesh([NotNullWhen(true)] out Mesh? mesh) => Meshes.TryDequeue(out mesh);
}
