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

    private static readonly Pigment Slat = 0xb07a40;
    private static readonly Pigment DarkSlat = 0x7a5228;
    private static readonly Pigment Iron = 0x3a3450;
    private static readonly Pigment Timber = 0x9a6a3a;
    private static readonly Pigment Hemp = 0xcaa870;
    private static readonly Pigment Scale = 0x7e44a0;
    private static readonly Pigment Copper = 0xd08040;
    private static readonly Pigment Post = 0x5a3c26;
    private static readonly Pigment Stamp = 0xc03828;
    private static readonly Pigment Belly = 0xc89a70;
    private static readonly Pigment Ridge = 0x9a5aa0;
    private static readonly Pigment Grip = 0x6a3a20;

    public static readonly Material Paint = new("Ring", Shader.Scenery);

    /// <summary>
    /// The crates' coarsest level, at which the software renderer draws the ring's stacks, all of them beyond its near
    /// distance: a crate is far larger than a figure, and the figures' coarse tolerance kept some two thousand triangles on
    /// each crate's rounded edges that no pixel shows. This one lets its surface stray a tenth of a unit, under two pixels on
    /// the nearest crate at 720 lines; much looser, the long triangles left on its walls shade them in dark wedges.
    /// </summary>
    private static readonly Detail CrowdDetail = Detail.Of(MeshDetail.Coarse) with { Tolerance = 0.1f };

    /// <summary>
    /// A crate sculpted as the streets' props are, inked and lit as a figure is: a slatted box on four corner posts shod and
    /// capped in iron, braced across its long sides, with the palace's stamp on each. The lower half between the posts is
    /// open, so that an open crate has a way through it; <see cref="CrateBottom"/> closes it.
    /// </summary>
    public static readonly Mesh Crate = Maquette.Cast("RingCrate", 1, () =>
    {
        float w = CrateWidth / 2, d = CrateDepth / 2, middle = (Open + CrateHeight) / 2;
        Sculpture box = Planked(new Sculpture(Slat) { Finest = 0.5f }
            .Add(Shapes.Box(new(0, middle, 0), new(w - 0.7f, (CrateHeight - Open) / 2, d - 0.7f), 0.7f)), Open, CrateHeight - 0.6f, 4);

        // The lid's planks run across it, a shade apart.
        for (int plank = 0; plank < 5; plank++)
        {
            float x = -w + (plank + 1) * CrateWidth / 5;
            box.Paint(Slat.Times(plank % 2 == 0 ? 1.1f : 0.96f), Lid(x - CrateWidth / 5, x));
            if (plank < 4)
            {
                box.Pen(DarkSlat, Lid(x - 0.12f, x + 0.12f));
            }
        }

        Sculpture braces = new Sculpture(DarkSlat) { Finest = 0.4f };
        Sculpture posts = new Sculpture(Post) { Finest = 0.5f };
        foreach (float side in (float[])[-1, 1])
        {
            braces.Add(Shapes.Cone(new(-w + 2.2f, Open + 1, side * d), 0.5f, new(w - 2.2f, CrateHeight - 1.3f, side * d), 0.5f));
            foreach (float end in (float[])[-1, 1])
            {
                posts.Add(Shapes.Box(new(end * (w - 0.9f), CrateHeight / 2, side * (d - 0.9f)), new(1, CrateHeight / 2, 1), 0.35f));
            }
        }

        posts.Paint(Iron, Shapes.Above(CrateHeight - 2)).Paint(Iron, Shapes.Below(1.2f)).Paint(Iron, Shapes.Above(Open - 0.7f), Shapes.Below(Open + 0.4f));
        return [box, braces, posts, Mark(new(w * 0.5f, middle, d + 0.05f), 1), Mark(new(-w * 0.5f, middle, -d - 0.05f), -1)];
    }, coarsest: CrowdDetail, sortsByFacing: true);

    /// <summary>The boards that close the lower half of a solid crate, between its posts.</summary>
    public static readonly Mesh CrateBottom = Maquette.Cast("RingCrateBottom", 1, () =>
    [
        Planked(new Sculpture(DarkSlat.Times(1.15f)) { Finest = 0.5f }
            .Add(Shapes.Box(new(0, (Open + 0.2f) / 2, 0), new((CrateWidth / 2) - 1.2f, (Open - 0.2f) / 2, (CrateDepth / 2) - 1.2f), 0.4f)), 0.2f, Open, 3),
    ], coarsest: CrowdDetail, sortsByFacing: true);

    /// <summary>Where the open lower half of a crate ends and its walls begin.</summary>
    private const float Open = 7.5f;

    /// <summary>Level planks from one height to another, each its own tone, with a pen line between them.</summary>
    private static Sculpture Planked(Sculpture wall, float from, float to, int count)
    {
        float step = (to - from) / count;
        for (int plank = 0; plank < count; plank++)
        {
            float y = from + plank * step;
            // The lowest plank reaches on down and the highest on up, without a cut along the wall's bottom or top face,
            // where the clay's corners lie a hair either side of the level and a cut there would shred the face.
            Shape[] band = plank == 0 ? [Shapes.Below(y + step)] : plank == count - 1 ? [Shapes.Above(y)] : [Shapes.Above(y), Shapes.Below(y + step)];
            wall.Paint(wall.Pigment.Times(plank % 2 == 0 ? 0.92f : 1.06f), band);
            if (plank > 0)
            {
                wall.Pen(DarkSlat.Times(0.8f), Shapes.Above(y - 0.13f), Shapes.Below(y + 0.13f));
            }
        }

        return wall;
    }

    /// <summary>
    /// The lid's top from one x to another, as one block: it cuts only the triangles that cross its edges, where the lid's
    /// level and two planes across the crate would each cut the whole crate through, walls and all, into many more.
    /// </summary>
    private static Shape Lid(float from, float to)
    {
        const float Reach = 5;
        return Shapes.Box(new((from + to) / 2, CrateHeight - 0.5f + Reach, 0), new((to - from) / 2, Reach, CrateDepth), 0);
    }

    /// <summary>The palace's mark, a red ring round a seed, stamped on a crate's side facing <paramref name="facing"/> along Z.</summary>
    private static Sculpture Mark(Vector3 at, float facing) =>
        new Sculpture(Stamp) { Finest = 0.12f }
            .Add(Shapes.Hoop(at, 1.8f, 0.28f))
            .Add(Shapes.Egg(at + new Vector3(0, 0, facing * 0.05f), new(0.6f, 1, 0.2f)));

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
    /// One link of the tail, a unit long along -z and scaled to its link: a scaled body swelling in its middle, inked as a
    /// figure is, a pale belly under it banded where the scales overlap, and a ridge of horns along its back.
    /// </summary>
    public static readonly Mesh TailLink = Maquette.Cast("RingTailLink", 1, () =>
    {
        Sculpture body = new Sculpture(Scale) { Finest = 0.05f }
            .Add(Shapes.Cone(new(0, 0, -0.02f), 0.3f, new(0, 0, -0.98f), 0.28f))
            .Add(Shapes.Egg(new(0, 0.02f, -0.5f), new(0.37f, 0.35f, 0.5f)), 0.15f)
            .Paint(Belly, Shapes.Below(-0.1f))
            .Paint(Scale.Times(1.25f), Shapes.Above(0.2f));
        for (float z = -0.25f; z > -1; z -= 0.25f)
        {
            body.Pen(Scale.Times(0.75f), Shapes.Before(z - 0.02f), Shapes.After(z + 0.02f));
        }

        Sculpture ridge = new Sculpture(Ridge) { Finest = 0.035f };
        foreach (float z in (float[])[-0.2f, -0.55f, -0.88f])
        {
            ridge.Add(Shapes.Cone(new(0, 0.26f, z), 0.1f, new(0, 0.5f, z + 0.14f), 0.02f));
        }

        return [body, ridge];
    });

    /// <summary>One length of the ladle's handle, a unit long along +z: copper, with a band at its middle.</summary>
    public static readonly Mesh LadleHandle = Maquette.Cast("RingLadleHandle", 1, () =>
    [
        new Sculpture(Copper.Metal) { Finest = 0.05f }
            .Add(Shapes.Cone(new(0, 0, 0), 0.17f, new(0, 0, 1), 0.16f))
            .Add(Shapes.Hoop(new(0, 0, 0.5f), 0.17f, 0.06f), 0.04f)
            .Paint(Copper.Times(0.7f).Metal, Shapes.Before(0.45f), Shapes.After(0.55f)),
    ]);

    /// <summary>The ladle's grip, in his fist: wood bound with copper.</summary>
    public static readonly Mesh LadleGrip = Maquette.Cast("RingLadleGrip", 1, () =>
    [
        new Sculpture(Grip) { Finest = 0.06f }.Add(Shapes.Cone(new(0, 0, -0.15f), 0.22f, new(0, 0, 1.55f), 0.19f)),
        new Sculpture(Copper.Metal) { Finest = 0.05f }.Add(Shapes.Hoop(new(0, 0, 1.55f), 0.19f, 0.08f)),
    ]);

    /// <summary>A deep copper bowl with a rolled rim, open towards +z, darker inside.</summary>
    public static readonly Mesh LadleBowl = Maquette.Cast("RingLadleBowl", 1, () =>
    [
        new Sculpture(Copper.Metal) { Finest = 0.07f }
            .Add(Shapes.Egg(new(0, 0, -0.25f), new(1.35f, 1.35f, 1.05f)).Within(Shapes.After(0.32f)))
            .Add(Shapes.Hoop(new(0, 0, 0.3f), 1.28f, 0.1f), 0.08f)
            .Carve(Shapes.Egg(new(0, 0, 0.15f), new(1.12f, 1.12f, 0.85f)), 0.06f)
            .Paint(Copper.Times(0.55f).Metal, Shapes.Egg(new(0, 0, 0.15f), new(1.17f, 1.17f, 0.9f))),
    ]);

    public static IEnumerable<Mesh> Meshes => [Crate, CrateBottom, Scaffold, Rope, TailLink, LadleHandle, LadleGrip, LadleBowl];

    public static MeshRenderer Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = IsSculpted(mesh) ? Paints.Plain : Paint });

    /// <summary>The crates, the tail and the ladle are sculpted, and drawn in their own colours with an ink line.</summary>
    private static bool IsSculpted(Mesh mesh) => mesh != Scaffold && mesh != Rope;
}
