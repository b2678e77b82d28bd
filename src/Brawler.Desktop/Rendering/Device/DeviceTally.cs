using System.Threading;

namespace Brawler.Desktop.Rendering;

/// <summary>
/// What the device holds, by kind, in bytes as it stores them. A software renderer keeps every one of these copies in the
/// process's own memory, beside the managed heap.
/// </summary>
internal static class DeviceTally
{
    private static long meshes;
    private static long pictures;
    private static long targets;

    /// <summary>The meshes' vertex and index buffers, and the flat art's batch.</summary>
    public static long Meshes => Volatile.Read(ref meshes);

    /// <summary>The painted pictures, with their mip levels.</summary>
    public static long Pictures => Volatile.Read(ref pictures);

    /// <summary>What is drawn into: the scene's frames, bloom, reflections, films, photographs and shadow maps.</summary>
    public static long Targets => Volatile.Read(ref targets);

    public static void AddMeshes(long bytes) => Interlocked.Add(ref meshes, bytes);

    public static void AddPictures(long bytes) => Interlocked.Add(ref pictures, bytes);

    public static void AddTargets(long bytes) => Interlocked.Add(ref targets, bytes);
}
