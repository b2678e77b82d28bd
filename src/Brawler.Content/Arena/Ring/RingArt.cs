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
    private static readonly Pigment Post = 0x5a3c26;
    private static readonly Pigment Stamp = 0xc03828;
    private static readonly Pigment Belly = 0xc89a70;
    private static readonly Pigment Ridge = 0x9a5aa0;
    private static readonly Pigment Grip = 0x6a3a20;

    public static readonly Material Paint = new("Ring", Shader.Scenery);

    /// <summary>
    /// Four slatted walls and a lid on corner posts, braced and shod in iron, with the palace's stencil on each long side; the
    /// bottom pieces are apart, so that an open crate has a way through it.
    /// </summary>
    public static readonly Mesh Crate = Mason.Build("RingCrate", mason =>
    {
        float w = CrateWidth / 2, d = CrateDepth / 2;
        float open = 7.5f;
        float wall = CrateHeight - Wall - open;

        // The lid: planks across, a shade apart, on two battens.
        for (int plank = 0; plank < 5; plank++)
        {
            float x = -w + 0.2f + (plank * (CrateWidth - 0.4f) / 5) + ((CrateWidth - 0.4f) / 10);
            mason.Box(plank % 2 == 0 ? Slat : Slat.Times(0.92f), x, CrateHeight - Wall, 0, ((CrateWidth - 0.4f) / 5) - 0.25f, Wall, CrateDepth - 0.2f);
        }

        mason.Box(DarkSlat, 0, CrateHeight - Wall - 0.3f, 0, CrateWidth - 1, 0.3f, CrateDepth - 1);
        foreach (float side in (float[])[-1, 1])
        {
            var face = mason.At(0, open, side * (d - (Wall / 2)));
            Slats(face, CrateWidth, wall, Wall, along: true);
            var brace = mason.At(0, open + (wall / 2), side * (d + 0.05f));
            brace.Stroke(DarkSlat, 1.1f, new Vector2(-w + 1.6f, -wall / 2 + 0.8f), new Vector2(w - 1.6f, wall / 2 - 0.8f));
            Stencil(mason.At(w * 0.45f, open + (wall / 2), side * (d + 0.2f), yaw: side > 0 ? 0 : 180));
        }

        foreach (float end in (float[])[-1, 1])
        {
            Slats(mason.At(end * (w - (Wall / 2)), open, 0, yaw: 90), CrateDepth, wall, Wall, along: true, dark: true);
        }

        // Corner posts, with iron brackets at the lid and the shoes the crate stands on.
        foreach (float x in (float[])[-w + 0.8f, w - 0.8f])
        {
            foreach (float z in (float[])[-d + 0.8f, d - 0.8f])
            {
                mason.Box(Post, x, 0.9f, z, 1.7f, CrateHeight - 0.9f, 1.7f);
                mason.Box(Iron, x, 0, z, 2.1f, 1.1f, 2.1f);
                mason.Box(Iron, x, CrateHeight - 2, z, 2, 2.1f, 2);
                mason.Box(Iron, x, open - 0.6f, z, 1.95f, 0.9f, 1.95f);
            }
        }
    });

    /// <summary>The boards that close the lower half of a solid crate.</summary>
    public static readonly Mesh CrateBottom = Mason.Build("RingCrateBottom", mason =>
    {
        float w = CrateWidth / 2, d = CrateDepth / 2;
        foreach (float side in (float[])[-1, 1])
        {
            Slats(mason.At(0, 0.2f, side * (d - (Wall / 2))), CrateWidth - 1, 7.3f, Wall, along: false);
            Slats(mason.At(side * (w - (Wall / 2)), 0.2f, 0, yaw: 90), CrateDepth - 1, 7.3f, Wall, along: false, dark: true);
        }
    });

    /// <summary>Planks side by side on a face, a shade apart and each its own tone, centred on the mason's place.</summary>
    private static void Slats(Mason face, float width, float height, float thickness, bool along, bool dark = false)
    {
        Pigment wood = dark ? DarkSlat : Slat;
        int count = along ? 4 : 3;
        float step = height / count;
        for (int plank = 0; plank < count; plank++)
        {
            Pigment tone = plank % 2 == 0 ? wood : wood.Times(plank % 3 == 0 ? 1.08f : 0.9f);
            face.Box(tone, 0, (plank * step) + 0.1f, 0, width - 0.1f, step - 0.3f, thickness);
        }
    }

    /// <summary>The palace's mark, a red ring round a seed, painted on a crate's side.</summary>
    private static void Stencil(Mason side)
    {
        side.Disc(Stamp, 0, 0, 0, 2.1f, 18);
        side.Disc(Slat, 0, 0, -0.02f, 1.5f, 18);
        side.Stroke(Stamp, 0.55f, new Vector2(0, -0.9f), new Vector2(0.55f, 0), new Vector2(0, 0.9f), new Vector2(-0.55f, 0), new Vector2(0, -0.9f));
    }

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

    /// <summary>
    /// One link of the tail, a unit long along -z and scaled to its link: a scaled round body swelling in its middle, a pale
    /// belly under it and a ridge of plates along its back.
    /// </summary>
    public static readonly Mesh TailLink = Mason.Build("RingTailLink", mason =>
    {
        Mason along = mason.Tipped(pitch: -90);
        along.Lathe(Scale, 10, (0.27f, 0), (0.33f, 0.3f), (0.34f, 0.55f), (0.29f, 1.02f));
        along.At(0, 0, -0.05f).Lathe(Belly, 10, (0.2f, 0.05f), (0.26f, 0.5f), (0.2f, 0.98f));
        foreach (float z in (float[])[-0.2f, -0.55f, -0.88f])
        {
            mason.At(0, 0.3f, z).Prism(Ridge, 0.08f, new Vector2(-0.16f, 0), new Vector2(0.02f, 0.2f), new Vector2(0.14f, 0));
        }
    });

    /// <summary>One length of the ladle's handle, a unit long along +z: copper, banded, with a wooden grip at the hand's end.</summary>
    public static readonly Mesh LadleHandle = Mason.Build("RingLadleHandle", mason =>
    {
        Mason along = mason.Tipped(pitch: 90);
        along.Lathe(Copper.Metal, 8, (0.13f, 0), (0.12f, 0.5f), (0.13f, 1));
        along.Lathe(Copper.Times(0.7f).Metal, 8, (0.16f, 0.46f), (0.16f, 0.54f));
    });

    /// <summary>The ladle's grip, in his fist: wood bound with copper.</summary>
    public static readonly Mesh LadleGrip = Mason.Build("RingLadleGrip", mason =>
    {
        Mason along = mason.Tipped(pitch: 90);
        along.Lathe(Grip, 8, (0.2f, -0.2f), (0.24f, 0.1f), (0.22f, 1.4f), (0.18f, 1.6f));
        along.Lathe(Copper.Metal, 8, (0.26f, 1.45f), (0.26f, 1.7f));
    });

    /// <summary>A deep copper bowl with a rolled rim, open towards the sweep.</summary>
    public static readonly Mesh LadleBowl = Mason.Build("RingLadleBowl", mason =>
    {
        Mason bowl = mason.Tipped(pitch: 90);
        bowl.Lathe(Copper.Metal, 14, (0, -0.9f), (0.7f, -0.75f), (1.15f, -0.3f), (1.3f, 0.25f), (1.42f, 0.3f), (1.3f, 0.38f), (1.05f, 0.1f), (0.6f, -0.45f), (0, -0.6f));
        bowl.Lathe(Copper.Times(0.55f), 14, (0, -0.55f), (0.6f, -0.42f), (1.02f, 0.08f), (0, 0.05f));
    });

    public static IEnumerable<Mesh> Meshes => [Crate, CrateBottom, Scaffold, Rope, TailLink, LadleHandle, LadleGrip, LadleBowl];

    public static MeshRenderer Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paint });
}
