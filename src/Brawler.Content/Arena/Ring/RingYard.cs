using SkiaSharp;
using static Brawler.Content.Scenery.DaradHall;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// The palace yard that boss 3's ring turns in: cobbles laid in rings round the turntable, a granite kerb, flagstones out to a
/// circle of lacquered halls with the palace and two pagodas beyond the ring, and the timber derrick whose pulley the scaffold
/// hangs from. All of it stands still, so the sun draws its shadows once.
/// </summary>
internal static class RingYard
{
    /// <summary>Where the hall fronts stand, round the ring's middle.</summary>
    public const float HallRadius = 218;

    /// <summary>How far the yard's flagstones reach, behind the halls.</summary>
    public const float YardRadius = 330;

    /// <summary>Where the derrick's legs stand, just outside the kerb, and the height of its pulley.</summary>
    public const float LegRadius = 128;
    public const float PulleyHeight = 186;

    /// <summary>The halls are built larger than a street's, so that they keep their place beside the ring's giant.</summary>
    private const float HallScale = 1.6f;

    private const float KerbWidth = 3.5f;

    /// <summary>Where the palace stands, in degrees about the middle from +X towards +Z: across the ring from the camera.</summary>
    private const float PalaceBearing = 22;

    private static readonly Pigment Bamboo = 0xb08a48;
    private static readonly Pigment Lashing = 0x6a4a30;
    private static readonly Pigment Hemp = 0xcaa870;

    private static readonly Material Built = new("RingYard", Shader.Scenery);

    private static readonly Texture TurntablePicture = Painted("RingTurntable", RingArt.FloorRadius, 6, PaintTurntable);
    private static readonly Texture YardPicture = Painted("RingYardFloor", YardRadius, 2, PaintYard);

    private static readonly Material TurntableGround = new("RingTurntable", Shader.Ground) { Texture = TurntablePicture };
    private static readonly Material YardGround = new("RingYardFloor", Shader.Ground) { Texture = YardPicture };

    /// <summary>The turntable's cobbles, under the ring.</summary>
    public static readonly Mesh Turntable = new("RingTurntable", () => Annulus(0, RingArt.FloorRadius, RingArt.FloorRadius, 12, 96)) { IsRemade = true };

    /// <summary>The flagstones from the kerb outwards, painted coarser: the camera only sees them far off.</summary>
    private static readonly Mesh Flagstones = new("RingYardFloor", () => Annulus(RingArt.FloorRadius - 1, YardRadius, YardRadius, 8, 96)) { IsRemade = true };

    private static readonly Mesh Kerb = Mason.Build("RingKerb", mason =>
        mason.Lathe(Granite, 72, (RingArt.FloorRadius + KerbWidth, -0.2f), (RingArt.FloorRadius + KerbWidth, 1.1f), (RingArt.FloorRadius + 0.3f, 1.4f), (RingArt.FloorRadius, -0.2f)),
        castsShadow: false);

    /// <summary>
    /// The halls in sectors of bearing, each a mesh of its own, so that those beside or behind the camera's view are left out
    /// of the frame.
    /// </summary>
    private static readonly Mesh[] Halls = BuildHallSectors("RingHalls", IsInRingSight, bearing => IsAtEdge(Normalised(bearing)));

    private static readonly Mesh Derrick = Mason.Build("RingDerrick", BuildDerrick);

    public static IEnumerable<Mesh> Meshes => [Turntable, Flagstones, Kerb, .. Halls, Derrick];

    public static IEnumerable<Texture> Pictures => [TurntablePicture, YardPicture];

    /// <summary>
    /// Starts painting the turntable alone. Boss 3's load asks for it beside the stage's own pictures, before the figures are
    /// sculpted, and for the yard's with the ring's meshes, so that the two large pictures are not painted side by side at
    /// the load's end, when the most is held.
    /// </summary>
    public static void PrepareTurntable() => TurntablePicture.Prepare();

    public static void Prepare()
    {
        TurntablePicture.Prepare();
        YardPicture.Prepare();
        foreach (Mesh mesh in Meshes)
        {
            mesh.Prepare();
        }
    }

    /// <summary>The turntable's look, on the ring's floor.</summary>
    public static void ShowTurntable(SceneObject floor) =>
        floor.Add(new MeshRenderer { Mesh = Turntable, SharedMaterial = TurntableGround });

    /// <summary>Stands the yard round the ring, under its root, which stays at the world's origin.</summary>
    public static void Raise(SceneObject root)
    {
        var yard = new SceneObject("Yard", root);
        new SceneObject("Flagstones", yard).Add(new MeshRenderer { Mesh = Flagstones, SharedMaterial = YardGround });
        foreach (Mesh mesh in (Mesh[])[Kerb, .. Halls, Derrick])
        {
            new SceneObject(mesh.Name, yard).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Built });
        }
    }

    /// <summary>What <see cref="RaiseTown"/> shows, with the halls that it is given, built behind the loading page.</summary>
    public static void PrepareTown(Mesh halls)
    {
        TurntablePicture.Prepare();
        YardPicture.Prepare();
        foreach (Mesh mesh in (Mesh[])[Turntable, Flagstones, halls])
        {
            mesh.Prepare();
        }
    }

    /// <summary>
    /// The yard without its ring: cobbles across the middle, the flagstones and the halls given, under a root that the caller
    /// places. Mini-boss 3's tower stands at its middle, with halls of its own built for its camera's view.
    /// </summary>
    public static void RaiseTown(SceneObject root, Mesh halls)
    {
        var yard = new SceneObject("Yard", root);
        ShowTurntable(new SceneObject("Cobbles", yard));
        new SceneObject("Flagstones", yard).Add(new MeshRenderer { Mesh = Flagstones, SharedMaterial = YardGround });
        new SceneObject(halls.Name, yard).Add(new MeshRenderer { Mesh = halls, SharedMaterial = Built });
    }

    /// <summary>
    /// The palace, its pagodas and the circle of halls, with what stands before them, for a camera that sees what
    /// <paramref name="isInSight"/> says, by a bearing and a distance from the middle: nothing else is built. What lies at the
    /// edges of its picture, by <paramref name="isAtEdge"/>, is built rough.
    /// </summary>
    public static Mesh BuildHalls(string name, Func<float, float, bool> isInSight, Func<float, bool> isAtEdge) =>
        Mason.Build(name, yard => BuildHalls(yard, isInSight, isAtEdge, _ => true));

    /// <summary>The sectors that the ring's halls are cut into: all that the ring's camera sees lies from the first to the last.</summary>
    private const float FirstSector = -40, SectorWidth = 20;
    private const int Sectors = 9;

    /// <summary>
    /// What <see cref="BuildHalls(string, Func{float, float, bool}, Func{float, bool})"/> builds, as one mesh for each sector
    /// of bearing: each lays what stands within its sector, and only steps through the rest.
    /// </summary>
    internal static Mesh[] BuildHallSectors(string name, Func<float, float, bool> isInSight, Func<float, bool> isAtEdge) =>
    [
        .. Enumerable.Range(0, Sectors).Select(sector =>
        {
            float from = FirstSector + sector * SectorWidth;
            return Mason.Build(
                $"{name}{sector}",
                yard => BuildHalls(yard, isInSight, isAtEdge, bearing => Normalised(bearing) is var b && b >= from && b < from + SectorWidth),
                sortsByFacing: true);
        }),
    ];

    /// <summary>A point of the yard, by its bearing from +X towards +Z and its distance from the middle.</summary>
    private static Vector3 Around(float bearing, float radius, float height = 0)
    {
        float a = float.DegreesToRadians(bearing);
        return new Vector3(MathF.Cos(a) * radius, height, MathF.Sin(a) * radius);
    }

    /// <summary>A mason standing at a bearing, its front (+Z) turned to the middle.</summary>
    private static Mason Facing(Mason yard, float bearing, float radius, float scale = 1)
    {
        Vector3 at = Around(bearing, radius);
        float yaw = float.RadiansToDegrees(MathF.Atan2(-at.X, -at.Z));
        return yard.At(at.X, 0, at.Z, yaw, scale);
    }

    /// <summary>
    /// The camera rides outside the ring on its -X side and looks across it towards +X and +Z, and its shots and a drag swing it
    /// only a little: the yard behind it is never seen, so nothing is built there.
    /// </summary>
    private static bool IsInSight(float bearing) => bearing is > -40 and < 140;

    /// <summary>What the ring's camera sees, and the lanterns round the kerb where it looks down past the hero.</summary>
    private static bool IsInRingSight(float bearing, float radius) =>
        IsInSight(Normalised(bearing)) || (radius < LegRadius && bearing is > 140 and < 165);

    /// <summary>At the edges of the picture, where details would be lost.</summary>
    private static bool IsAtEdge(float bearing) => bearing is < -15 or > 110;

    /// <param name="isLaid">Whether what stands at a bearing is laid into this mesh; the rest is only stepped through.</param>
    private static void BuildHalls(Mason yard, Func<float, float, bool> isInSight, Func<float, bool> isAtEdge, Func<float, bool> isLaid)
    {
        Mason At(float bearing) => isLaid(bearing) ? yard : yard.Unlaid();

        var dice = new Rng(NameHash.Of("RingHalls"));
        Palace(Facing(At(PalaceBearing), PalaceBearing, HallRadius + 14, HallScale));
        foreach (float bearing in (float[])[PalaceBearing - 36, PalaceBearing + 36])
        {
            if (isInSight(bearing, HallRadius))
            {
                Mason pagoda = Facing(At(bearing), bearing, HallRadius + 6, HallScale);
                Pagoda(pagoda, 4, Jade);
                Greenery.Pine(Facing(At(bearing), bearing + 7, HallRadius - 10, 1.5f), dice, 0x388868);
            }
        }

        // Halls shoulder to shoulder round the rest of the circle, each on a straight plot across its share of the arc.
        const float Width = 21 * HallScale;
        float step = float.RadiansToDegrees(Width / HallRadius);
        int index = 0;
        for (float bearing = PalaceBearing + 44 + step / 2; bearing < PalaceBearing + 360 - 44; bearing += step)
        {
            var (lean, tilt, spread, width) = (dice.Spread(1), dice.Spread(1.2f), dice.Spread(3), 21 * (1 + dice.Spread(0.06f)));
            if (isInSight(bearing, HallRadius))
            {
                Mason plot = Facing(isAtEdge(bearing) ? At(bearing).Rough() : At(bearing), bearing, HallRadius + spread, HallScale);
                InRow(plot.Tipped(1 + lean, tilt), dice, index, width);
            }

            index++;
        }

        // Lanterns round the kerb, but none where the camera looks down past the hero.
        for (float bearing = 15; bearing < 360; bearing += 30)
        {
            if (isInSight(bearing, RingArt.FloorRadius + 9))
            {
                DaradProps.StoneLantern(Facing(At(bearing), bearing, RingArt.FloorRadius + 9, 1.6f));
            }
        }

        foreach (float bearing in (float[])[PalaceBearing - 18, PalaceBearing + 18])
        {
            if (isInSight(bearing, HallRadius - 16))
            {
                DaradProps.Flagpole(Facing(At(bearing), bearing, HallRadius - 16, 1.8f), bearing < PalaceBearing ? Lacquer : Jade);
                DaradProps.Brazier(Facing(At(bearing), bearing, HallRadius - 30, 1.8f));
            }
        }
    }

    private static float Normalised(float bearing) => ((bearing + 180) % 360 + 360) % 360 - 180;

    /// <summary>The palace on its terrace, seen over the ring.</summary>
    private static void Palace(Mason mason)
    {
        const float Terrace = 6;
        mason.Box(Lacquer.Towards(Granite, 0.35f).Brick, 0, 0, -40, 120, Terrace, 80);
        for (int step = 0; step < 6; step++)
        {
            mason.Box(Granite.Times(1.15f), 0, 0, ((6 - step) * 1.6f) - 0.8f, 34, (step + 1) * Terrace / 6, 1.6f);
        }

        DaradProps.Balustrade(mason.At(-60, Terrace, -1), Plaster, 42);
        DaradProps.Balustrade(mason.At(18, Terrace, -1), Plaster, 42);
        Mason hall = mason.At(0, Terrace, -40);
        Storey(hall, 58, 13, 24);
        Roof(hall.At(0, 12, 0), Gold, 76, 40, 5, open: 0.45f);
        Storey(hall.At(0, 15, 0), 42, 8, 16);
        Roof(hall.At(0, 22, 0), Gold, 58, 28, 8);
        for (int pillar = 0; pillar < 6; pillar++)
        {
            Pillar(hall.At(pillar * 12.4f - 31, 0, 16.5f), 12);
            if (pillar is not (2 or 5))
            {
                DaradProps.Lantern(hall.At(pillar * 12.4f - 24.8f, 9, 17, scale: 1.6f));
            }
        }
    }

    /// <summary>
    /// Four bamboo legs lean in from outside the kerb to a pulley high over the boss, braced and lashed, with pennants on the
    /// braces. The scaffold's hoist rope runs up to the pulley.
    /// </summary>
    private static void BuildDerrick(Mason yard)
    {
        const float Top = 20;
        Vector3 Leg(float bearing, float height) => Around(bearing, float.Lerp(LegRadius, Top, height / PulleyHeight), height);

        float[] bearings = [45, 135, 225, 315];
        foreach (float bearing in bearings)
        {
            Vector3 foot = Leg(bearing, 0);
            yard.At(foot.X, 0, foot.Z).Lathe(Granite, 8, (4.5f, 0), (4.2f, 2.4f), (2.6f, 3.2f), (0, 3.2f));
            yard.Rod(Bamboo, foot + Vector3.UnitY * 2, Leg(bearing, PulleyHeight), 1.7f);
            for (float height = 14; height < PulleyHeight - 6; height += 14)
            {
                yard.At(Leg(bearing, height)).Lathe(Lashing, 8, (1.95f, -0.5f), (1.95f, 0.5f));
            }
        }

        // Braces from leg to leg, high above the stacks and the hanging scaffold.
        foreach (float height in (float[])[110, 150, PulleyHeight - 4])
        {
            for (int leg = 0; leg < bearings.Length; leg++)
            {
                Vector3 from = Leg(bearings[leg], height), to = Leg(bearings[(leg + 1) % bearings.Length], height);
                yard.Rod(Bamboo.Times(0.9f), from, to, 0.9f);
                if (height < 150)
                {
                    StreetFurniture.Garland(yard, from, to, 9, 9, (knot, i) => StreetFurniture.Pennant(knot, i % 2 == 0 ? Lacquer : Gold));
                }
            }
        }

        Mason pulley = yard.At(0, PulleyHeight + 2, 0);
        pulley.Box(Bamboo.Times(0.8f), 0, 0, -Top, 4, 4, Top * 2);
        pulley.At(0, -3, -2).Tipped(pitch: 90).Lathe(Lashing, 12, (4, -1), (4, 1), (0, 1));
        pulley.Rod(Hemp, new Vector3(0, -6, 0), new Vector3(0, -1, 0), 0.4f);
    }

    /// <summary>A flat ring from one radius to another, its picture laid over a square of the outer radius given.</summary>
    private static MeshData Annulus(float inner, float outer, float painted, int rings, int sectors)
    {
        var mesh = new MeshData();
        for (int ring = 0; ring <= rings; ring++)
        {
            float radius = float.Lerp(inner, outer, (float)ring / rings);
            for (int sector = 0; sector <= sectors; sector++)
            {
                float a = MathF.Tau * sector / sectors;
                var (x, z) = (MathF.Cos(a) * radius, MathF.Sin(a) * radius);
                mesh.Add(new Vertex(new(x, -0.2f, z), Vector3.UnitY, 0xffffff, Uv: new((x + painted) / (2 * painted), (z + painted) / (2 * painted))));
            }
        }

        for (int ring = 0; ring < rings; ring++)
        {
            for (int sector = 0; sector < sectors; sector++)
            {
                int a = ring * (sectors + 1) + sector, b = a + sectors + 1;
                mesh.AddQuad(a, a + 1, b + 1, b);
            }
        }

        return mesh;
    }

    /// <summary>A square picture of a disc, painted in yard units with the middle at the origin and +Z up the canvas.</summary>
    private static Texture Painted(string name, float radius, int pixelsPerUnit, Action<YardPainter> paint)
    {
        int size = (int)(radius * 2 * pixelsPerUnit);
        var picture = Texture.Paint(name, size, size, canvas =>
        {
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(radius, -radius);
            using var painter = new YardPainter(canvas);
            paint(painter);
        });
        (picture.HasMipmaps, picture.IsOpaque) = (true, true);
        return picture;
    }

    /// <summary>
    /// Granite cobbles in rings, a band of red stones where the riders go round, gold lines either side of it, and a jade and
    /// gold star under the boss.
    /// </summary>
    private static void PaintTurntable(YardPainter paint)
    {
        paint.Canvas.Clear(new SKColor(0xff5a5460));
        const float Course = 2.8f;
        for (int ring = 0; ring * Course < RingArt.FloorRadius; ring++)
        {
            float radius = (ring + 0.5f) * Course;
            Pigment quarry = radius switch
            {
                < 14 => Jade,
                < 17 => Gold,
                > 76 and < 98 => 0xb86050,
                _ => ring % 7 == 3 ? 0xd8b890 : 0xc4bcb0,
            };
            paint.Ring(quarry, radius, Course, length: 4);
        }

        foreach (float radius in (float[])[76, 98, RingArt.FloorRadius - 2])
        {
            paint.Canvas.DrawCircle(0, 0, radius, paint.Pen(new SKColor(0xffe8b850), 0.9f));
        }

        paint.Star(Gold, 13, 8);
    }

    /// <summary>Large flagstones in rings, lighter near the kerb.</summary>
    private static void PaintYard(YardPainter paint)
    {
        paint.Canvas.Clear(new SKColor(0xff6a6068));
        const float Course = 9;
        for (int ring = 0; RingArt.FloorRadius + ring * Course < YardRadius; ring++)
        {
            float radius = RingArt.FloorRadius + (ring + 0.5f) * Course;
            Pigment quarry = ring == 1 ? 0xb8a890 : Pigment.Of(0xd8ccb4).Times(1 - (ring * 0.012f));
            paint.Ring(quarry, radius, Course, length: 12);
        }
    }

    private sealed class YardPainter(SKCanvas canvas) : Easel(canvas, seed: 11)
    {
        /// <summary>One ring of stones, each a little different, with a dark edge towards the middle.</summary>
        public void Ring(Pigment quarry, float radius, float course, float length)
        {
            int stones = Math.Max(6, (int)(MathF.Tau * radius / length));
            float offset = Dice.Value;
            float along = MathF.Tau * radius / stones;
            for (int stone = 0; stone < stones; stone++)
            {
                float degrees = 360 * (stone + offset) / stones;
                float a = float.DegreesToRadians(degrees);
                Pigment tone = quarry.Towards(Dice.Value < 0.5f ? 0x8080b0 : 0xd0a090, Dice.Value * 0.18f).Times(1 + Dice.Spread(0.06f));
                Canvas.Save();
                Canvas.Translate(MathF.Cos(a) * radius, MathF.Sin(a) * radius);
                Canvas.RotateDegrees(degrees + 90);
                var face = new SKRect(-along / 2 + 0.12f, -course / 2 + 0.12f, along / 2 - 0.12f, course / 2 - 0.12f);
                float corner = course * 0.18f;
                Canvas.DrawRoundRect(face, corner, corner, Fill(tone.Times(0.78f), 1));
                Canvas.DrawRoundRect(SKRect.Inflate(face, -course * 0.05f, -course * 0.05f), corner, corner, Fill(tone.Times(1.1f), 1));
                Canvas.DrawRoundRect(SKRect.Inflate(face, -course * 0.1f, -course * 0.1f), corner, corner, Fill(tone, 1));
                Canvas.Restore();
            }
        }

        public void Star(Pigment colour, float radius, int points) =>
            Polygon(Fill(colour, 1), FlatShapes.Star(radius, points));
    }
}
