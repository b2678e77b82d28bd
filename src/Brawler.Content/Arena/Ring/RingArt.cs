using Brawler.Content.Scenery;

namespace Brawler.Content.Arena.Ring;

/// <summary>The meshes of boss 3's ring: the crates, the scaffold and the boss's tail and ladle.</summary>
internal static class RingArt
{
    /// <summary>A crate's width along the ring; a slot's chord is 22.8.</summary>
    public const float CrateWidth = 20;

    /// <summary>A crate's depth across the ring.</summary>
    public const float CrateDepth = 16;

    public const float CrateHeight = 14.7f;

    public const float FloorRadius = 112;

    private const float Wall = 1.2f;

    private static readonly Pigment Slat = 0xb07a40;
    private static readonly Pigment DarkSlat = 0x7a5228;
    private static readonly Pigment Iron = 0x3a3450;
    private static readonly Pigment Timber = 0x9a6a3a;
    private static readonly Pigment Hemp = 0xcaa870;
    private static readonly Pigment Scale = 0x6a3a70;
    private static readonly Pigment Copper = 0xd08040;

    public static readonly Material Paint = new("Ring", Shader.Scenery);

    /// <summary>Four walls and a lid; the bottom pieces are apart, so that an open crate has a way through it.</summary>
    public static readonly Mesh Crate = Mason.Build("RingCrate", mason =>
    {
        float w = CrateWidth / 2, d = CrateDepth / 2;
        float open = 7.5f;
        mason.Box(Slat, 0, CrateHeight - Wall, 0, CrateWidth, Wall, CrateDepth);
        foreach (float side in (float[])[-d + (Wall / 2), d - (Wall / 2)])
        {
            mason.Box(Slat, 0, open, side, CrateWidth, CrateHeight - Wall - open, Wall);
        }

        foreach (float end in (float[])[-w + (Wall / 2), w - (Wall / 2)])
        {
            mason.Box(DarkSlat, end, open, 0, Wall, CrateHeight - Wall - open, CrateDepth);
        }

        foreach (float x in (float[])[-w + 0.8f, w - 0.8f])
        {
            foreach (float z in (float[])[-d + 0.8f, d - 0.8f])
            {
                mason.Box(Iron, x, 0, z, 1.6f, CrateHeight, 1.6f);
            }
        }
    });

    /// <summary>The boards that close the lower half of a solid crate.</summary>
    public static readonly Mesh CrateBottom = Mason.Build("RingCrateBottom", mason =>
    {
        float w = CrateWidth / 2, d = CrateDepth / 2;
        for (int board = 0; board < 3; board++)
        {
            float y = 0.2f + (board * 2.5f);
            mason.Box(board % 2 == 0 ? Slat : DarkSlat, -w + (Wall / 2), y, 0, Wall, 2.3f, CrateDepth - 1);
            mason.Box(board % 2 == 0 ? Slat : DarkSlat, w - (Wall / 2), y, 0, Wall, 2.3f, CrateDepth - 1);
            mason.Box(Slat, 0, y, -d + (Wall / 2), CrateWidth - 1, 2.3f, Wall);
            mason.Box(Slat, 0, y, d - (Wall / 2), CrateWidth - 1, 2.3f, Wall);
        }
    });

    public static readonly Mesh Scaffold = Mason.Build("RingScaffold", mason =>
    {
        mason.Lathe(Timber, 16, (34, 0), (34, 1.5f), (0, 1.5f));
        for (int post = 0; post < 8; post++)
        {
            float a = float.DegreesToRadians(post * 45);
            var foot = new Vector3(MathF.Cos(a) * 32, 1.5f, MathF.Sin(a) * 32);
            mason.Rod(Timber, foot, foot + new Vector3(0, 6, 0), 0.6f);
            mason.Rod(Hemp, foot + new Vector3(0, 6, 0), new Vector3(0, 40, 0), 0.25f);
        }

        // The hoist rope, up to the derrick's pulley.
        mason.Rod(Hemp, new Vector3(0, 39, 0), new Vector3(0, 140, 0), 0.45f);
    });

    public static readonly Mesh Rope = Mason.Build("RingRope", mason => mason.Rod(Hemp, Vector3.Zero, new Vector3(0, ScaffoldRope.Length, 0), 0.3f));

    /// <summary>One link of the tail, a unit long along -z, scaled to its link.</summary>
    public static readonly Mesh TailLink = Mason.Build("RingTailLink", mason =>
        mason.Rod(Scale, Vector3.Zero, -Vector3.UnitZ, 0.25f));

    /// <summary>One length of the ladle's handle, a unit long along +z; the bowl sits on the last.</summary>
    public static readonly Mesh LadleHandle = Mason.Build("RingLadleHandle", mason =>
        mason.Rod(Copper, Vector3.Zero, Vector3.UnitZ, 0.12f));

    public static readonly Mesh LadleBowl = Mason.Build("RingLadleBowl", mason => mason.Ball(Copper, 1.2f, 10, 0.6f));

    public static IEnumerable<Mesh> Meshes => [Crate, CrateBottom, Scaffold, Rope, TailLink, LadleHandle, LadleBowl];

    public static MeshRenderer Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paint });
}
