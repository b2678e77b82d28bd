using static Brawler.Content.Scenery.DaradHall;

namespace Brawler.Content.Arena.MiniBoss3;

/// <summary>
/// The palace town round the cage tower, for a camera that climbs four hundred high: towers of many storeys at several depths
/// and heights behind the yard's halls, strung with lanterns, and the town's roofs spread out to the haze, to be seen far below
/// once he is high. Everything stands behind the wall's plane and on the far side of the yard, so that nothing comes between
/// the camera and the tower, the bombers or their bombs. The layout is fixed; its own dice only vary the colours.
/// </summary>
internal static class TowerTown
{
    /// <summary>Where the camera stands, from the yard's middle: in front of the tower, looking along +Z.</summary>
    private const float CameraZ = -MiniBoss3Scene.CameraBack;

    /// <summary>Half the picture's width over its depth, a little wider, so that the roofs reach its edges.</summary>
    private const float Spread = 0.9f;

    /// <summary>How far from the yard's middle the town's roofs begin: beyond its flagstones.</summary>
    private const float TownStart = 345;

    /// <summary>How far the roofs reach: to where the camera's far plane and the haze meet.</summary>
    private const float TownEnd = 1420;

    private static readonly Pigment Street = Pigment.Of(0xc8b8a0);
    private static readonly Pigment Hemp = Pigment.Of(0xcaa870);
    private static readonly Pigment[] Tiles = [Jade, 0x386890, 0xd88838, 0x3c7860, 0x585878, Lacquer.Times(0.8f)];

    /// <summary>
    /// The towers, from the yard's middle, with their tiers, scale and stone foot: near ones low at the picture's edges, farther
    /// ones taller and nearer its middle, so that at every height of the climb some stand beside him and some roofs lie below,
    /// while the bombers keep clear air behind them.
    /// </summary>
    private static readonly (float X, float Z, int Tiers, float Scale, float Foot)[] Towers =
    [
        (-134, 100, 6, 1.6f, 14),
        (150, 120, 8, 1.6f, 20),
        (-126, 262, 11, 2.2f, 40),
        (140, 300, 10, 2.3f, 70),
        (-70, 360, 13, 2.3f, 50),
        (-378, 420, 10, 2.6f, 60),
        (192, 440, 12, 2.5f, 90),
        (-310, 640, 12, 3f, 120),
        (500, 560, 12, 2.8f, 110),
        (150, 900, 14, 3.2f, 120),
        (-260, 980, 11, 3.2f, 160),
    ];

    /// <summary>Which towers a string of lanterns runs between, and at what share of the lower one's height.</summary>
    private static readonly (int From, int To, float Height)[] Strings = [(0, 2, 0.8f), (2, 5, 0.7f), (1, 3, 0.8f), (3, 6, 0.65f), (0, 4, 0.6f), (2, 4, 0.85f)];

    /// <summary>How many of the towers, nearest first, have every storey finished as a street's halls are.</summary>
    private const int NearTowers = 4;

    /// <summary>The widest picture's half-width over its depth, on a screen as wide as a long phone's.</summary>
    private static readonly float WidestSpread = MathF.Tan(float.DegreesToRadians(Cages.CageTemplates.ClimbFieldOfView / 2)) * 2.2f;

    /// <summary>The yard's halls, palace and lanterns that the climbing camera can see; those beside and behind it are not built.</summary>
    internal static readonly Mesh Halls = Ring.RingYard.BuildHalls("TowerHalls", IsInView, _ => false);

    /// <summary>Beyond this the haze all but takes the houses: they have less to show, and are built wider, and so fewer.</summary>
    private const float DistantRows = 800;

    /// <summary>How many rows of roofs share a mesh: the camera, as it climbs, leaves the nearer bands below its view.</summary>
    private const int RowsToABand = 4;

    private static readonly Material Built = new("TowerTown", Shader.Scenery);

    /// <summary>The town's houses, in rows across the view from the nearest, each with its own dice.</summary>
    private static readonly House[] Houses = LayHouses();

    /// <summary>
    /// The town in parts, nearest first and the street last, so that little is shaded twice over: each tower, each string of
    /// lanterns and each band of rows is one mesh, so that what lies outside the climbing view is not drawn.
    /// </summary>
    internal static readonly Mesh[] Parts =
    [
        .. Towers.Select((tower, index) => Mason.Build($"TowerTown{index}", town =>
        {
            var (x, z, tiers, scale, foot) = tower;
            Tower(town.Rough().At(x, 0, z, yaw: 180 + (x * 0.1f)), tiers, scale, foot, Tiles[index % Tiles.Length], index);
        }, castsShadow: false)),
        .. Strings.Select((line, index) => Mason.Build($"TowerTownLanterns{index}", town =>
            Lanterns(town, Towers[line.From], Towers[line.To], line.Height), castsShadow: false)),
        .. Houses.GroupBy(house => house.Row / RowsToABand).Select(band => Mason.Build($"TowerTownRoofs{band.Key}", town =>
        {
            foreach (House house in band)
            {
                FarHouse(
                    town.Rough().At(house.X, 0, house.Z, yaw: 180), new Rng(house.Seed), house.Width, house.Height, house.Depth, house.Tiles,
                    isDistant: house.Z > DistantRows);
            }
        }, castsShadow: false)),
        Mason.Build("TowerTownStreet", town =>
        {
            float reach = Spread * (TownEnd - CameraZ);
            town.Patch(Street, 0, -0.4f, (CameraZ + TownEnd + 200) / 2, reach * 2, TownEnd + 200 - CameraZ);
        }, castsShadow: false),
    ];

    public static void Prepare()
    {
        Ring.RingYard.PrepareTown(Halls);
        foreach (Mesh part in Parts)
        {
            part.Prepare();
        }
    }

    /// <summary>
    /// Stands the town under the yard's root, which lies at the yard's middle on its ground: the near towers and their lanterns
    /// before the yard's halls, and the halls before what stands behind them, so that the nearest is drawn first.
    /// </summary>
    public static void Raise(SceneObject root)
    {
        var near = new SceneObject("TowerTown", root) { IsStatic = true };
        Ring.RingYard.RaiseTown(root, Halls);
        var far = new SceneObject("FarTown", root) { IsStatic = true };
        for (int index = 0; index < Parts.Length; index++)
        {
            bool isNear = index < NearTowers || (index >= Towers.Length && index < Towers.Length + Strings.Length);
            var part = new SceneObject(Parts[index].Name, isNear ? near : far) { IsStatic = true };
            part.Add(new MeshRenderer { Mesh = Parts[index], SharedMaterial = Built });
        }
    }

    /// <summary>
    /// Whether a point of the yard, by its bearing from +X towards +Z and its distance from the middle, is within the widest
    /// picture, give or take a hall's half-width. The camera only climbs, so what is beside it stays beside it.
    /// </summary>
    private static bool IsInView(float bearing, float radius)
    {
        const float HalfAHall = 30;
        float angle = float.DegreesToRadians(bearing);
        var (x, z) = (MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        return MathF.Abs(x) - HalfAHall < WidestSpread * (z - CameraZ);
    }

    /// <summary>
    /// A tall pagoda on a stone foot: storeys that narrow slowly, each under its own sweep of eaves. The far ones, which the haze
    /// takes, have plain storeys and skirts of tiles under the full roof at the top, so that the town stays light to draw.
    /// </summary>
    private static void Tower(Mason mason, int tiers, float scale, float foot, Pigment tiles, int index)
    {
        bool isNear = index < NearTowers;
        const float Base = 17, Taper = 0.55f, Rise = 9;
        float baseWidth = (Base + 6) * scale;
        for (int course = 0; course < 4; course++)
        {
            float inset = course * 0.8f * scale;
            mason.Box(course % 2 == 0 ? Granite : Granite.Times(0.9f), 0, course * foot / 4, 0, baseWidth - inset, foot / 4 - 0.3f, baseWidth - inset);
        }

        mason.Box(Lacquer.Towards(Granite, 0.35f), 0, foot - 0.5f, 0, baseWidth + 2, 1.2f, baseWidth + 2);
        Mason body = mason.At(0, foot, 0, scale: scale);
        for (int tier = 0; tier < tiers; tier++)
        {
            float width = Base - (tier * Taper);
            bool isTop = tier == tiers - 1;
            if (isNear || isTop)
            {
                Storey(body.At(0, tier * Rise, 0), width, Rise, width);
                Roof(body.At(0, (tier * Rise) + 7.4f, 0), tiles, width + 8, width + 8, isTop ? 7 : 3.2f, isTop ? 0 : 0.5f);
            }
            else
            {
                PlainStorey(body.At(0, tier * Rise, 0), width, tiles);
            }

            if (tier % 3 == 1 && isNear)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    DaradProps.Lantern(body.At(side * (width / 2 + 3.2f), (tier * Rise) + 5.6f, width / 2 + 3.2f));
                }
            }
        }

        body.At(0, (tiers * Rise) + 3.5f, 0).Lathe(Gold, 6, (1.2f, 0), (0.4f, 2), (1.1f, 3), (0.3f, 4), (0.8f, 5), (0, 12));
        if (index % 2 == 0)
        {
            DaradProps.Banner(body.At(Base / 2 - 2, (tiers * 0.45f * Rise) + 7, Base / 2 + 0.3f, scale: 1.2f), index % 4 == 0 ? Lacquer : Gold);
        }
    }

    /// <summary>A far tower's storey: plastered walls, a band of lacquer, a lit window and a skirt of tiles over it.</summary>
    private static void PlainStorey(Mason mason, float width, Pigment tiles)
    {
        const float Height = 9, Eave = 4;
        mason.Box(Plaster, 0, 0, 0, width, Height, width);
        mason.Box(Lacquer, 0, Height * 0.7f, 0, width + 0.4f, Height * 0.12f, width + 0.4f);
        mason.Panel(Pigment.Of(0xd8a868).Glowing, 0, Height * 0.2f, (width / 2) + 0.1f, width * 0.5f, Height * 0.42f);
        float inner = width / 2, outer = inner + Eave;
        (float Y, float Reach)[] skirt = [(Height + 0.6f, inner), (Height - 1.6f, outer)];
        for (int side = 0; side < 4; side++)
        {
            Mason face = mason.At(0, 0, 0, yaw: side * 90);
            face.Face(
                tiles.Times(side % 2 == 0 ? 1 : 0.86f),
                new(-skirt[1].Reach, skirt[1].Y, skirt[1].Reach),
                new(skirt[1].Reach, skirt[1].Y, skirt[1].Reach),
                new(skirt[0].Reach, skirt[0].Y, skirt[0].Reach),
                new(-skirt[0].Reach, skirt[0].Y, skirt[0].Reach));
        }
    }

    /// <summary>A rope between two towers' eaves, sagging, hung with lanterns.</summary>
    private static void Lanterns(
        Mason town, (float X, float Z, int Tiers, float Scale, float Foot) from, (float X, float Z, int Tiers, float Scale, float Foot) to, float share)
    {
        float Height((float X, float Z, int Tiers, float Scale, float Foot) tower) => tower.Foot + (tower.Tiers * 9 * tower.Scale);
        float y = MathF.Min(Height(from), Height(to)) * share;
        Vector3 a = new(from.X, y, from.Z), b = new(to.X, y, to.Z);
        float length = Vector3.Distance(a, b);
        const int Pieces = 12;
        Vector3 At(float t) => Vector3.Lerp(a, b, t) - (Vector3.UnitY * 4 * length * 0.06f * t * (1 - t));
        for (int piece = 0; piece < Pieces; piece++)
        {
            town.Rod(Hemp, At((float)piece / Pieces), At((piece + 1f) / Pieces), 0.35f);
        }

        int count = (int)(length / 14);
        for (int lantern = 1; lantern < count; lantern++)
        {
            Vector3 hang = At((float)lantern / count);
            DaradProps.Lantern(town.At(hang.X, hang.Y - 2.4f, hang.Z, scale: 1.8f), isFar: true);
        }
    }

    /// <summary>
    /// The town's streets and houses beyond the yard, in rows across the camera's view: from high up they are seen from above,
    /// far off the haze takes them. Each house has a seed of its own for its windows and its sign.
    /// </summary>
    private static House[] LayHouses()
    {
        var dice = new Rng(NameHash.Of("TowerTown"));
        List<House> houses = [];
        float z = 10f;
        int row = 0;
        while (z < TownEnd)
        {
            float depth = 18 + (z / 60);
            float half = (Spread * (z - CameraZ)) + 40;
            float x = -half + (dice.Value * 20);
            while (x < half)
            {
                float width = (22 + (dice.Value * 22) + (z / 30)) * (z > DistantRows ? 1.8f : 1);
                float height = 8 + (dice.Value * 10) + (row % 3 * 4);
                var (middle, shift) = (x + (width / 2), dice.Spread(3));
                if (float.Hypot(middle, z) > TownStart)
                {
                    houses.Add(new House(row, middle, z + shift, width, height, depth, dice.Pick(Tiles), houses.Count));
                }

                x += width + (dice.Value < 0.2f ? 18 : 3);
            }

            z += depth + 10 + (z / 40);
            row++;
        }

        return [.. houses];
    }

    /// <summary>A house of the town, by its middle, its front turned to the camera.</summary>
    private readonly record struct House(int Row, float X, float Z, float Width, float Height, float Depth, Pigment Tiles, int Seed);
}
