namespace Brawler.Content.Arena.Cages;

/// <summary>The meshes of the cage wall: iron cages on a lacquered frame, planks nailed across, and a padlock.</summary>
internal static class CageArt
{
    /// <summary>A cage is a little narrower and lower than the wall's spacing, so that no ray from inside one starts in another.</summary>
    public const float Width = 12;
    public const float Height = 12;
    public const float Depth = 10;

    private static readonly Pigment Iron = 0x3a3450;
    private static readonly Pigment Rust = 0x8a4a30;
    private static readonly Pigment Plank = 0xc08848;
    private static readonly Pigment CrackedPlank = 0x8a6034;
    private static readonly Pigment Brass = 0xf0c040;
    private static readonly Pigment BrassLight = 0xfff0a0;
    private static readonly Pigment BrassShade = 0x9a6418;
    private static readonly Pigment Keyhole = 0x2a1a30;
    private static readonly Pigment Steel = 0xd8dce8;
    private static readonly Pigment Danger = Pigment.Of(0xe8281c).Glowing;
    private static readonly Pigment DangerEdge = Pigment.Of(0xffd23a).Glowing;
    private static readonly Pigment DangerInk = Pigment.Of(0x3a0c10).Glowing;

    public static readonly Material Paint = new("Cages", Shader.Scenery);
    public static readonly Material Glow = new("CageHints", Shader.Scenery);

    public static readonly Mesh Frame = Mason.Build("CageFrame", mason =>
    {
        float half = Width / 2;
        mason.Box(Rust, 0, 0, 0, Width, 0.8f, Depth);
        mason.Box(Rust, 0, Height - 0.8f, 0, Width, 0.8f, Depth);
        foreach (float x in (float[])[-half + 0.4f, half - 0.4f])
        {
            foreach (float z in (float[])[-Depth / 2 + 0.4f, Depth / 2 - 0.4f])
            {
                mason.Box(Iron, x, 0, z, 0.8f, Height, 0.8f);
            }
        }

        for (int bar = 1; bar < 6; bar++)
        {
            float x = -half + (bar * Width / 6);
            mason.Rod(Iron, new(x, 0.8f, Depth / 2 - 0.3f), new(x, Height - 0.8f, Depth / 2 - 0.3f), 0.22f);
        }
    }, bounds: new Bounds(new Vector3(-Width / 2, 0, -Depth / 2), new Vector3(Width / 2, Height, Depth / 2)));

    /// <summary>The front bars, hinged at the left edge.</summary>
    public static readonly Mesh Door = Mason.Build("CageDoor", mason =>
    {
        for (int bar = 1; bar < 6; bar++)
        {
            float x = bar * Width / 6;
            mason.Rod(Iron, new(x, 0.8f, 0), new(x, Height - 0.8f, 0), 0.26f);
        }

        mason.Rod(Iron, new(0.3f, Height / 2, 0), new(Width - 0.3f, Height / 2, 0), 0.22f);
    });

    public static readonly Mesh BoardsIntact = Mason.Build("CageBoards", mason => Boards(mason, Plank, cracked: false));

    public static readonly Mesh BoardsBroken = Mason.Build("CageBoardsCracked", mason => Boards(mason, CrackedPlank, cracked: true));

    /// <summary>
    /// A brass padlock hung on the bars: a rounded steel shackle over a body with a dark rim and a keyhole, facing the camera
    /// (which looks along +Z), large enough to read from the wall's distance.
    /// </summary>
    public static readonly Mesh Lock = Mason.Build("CageLock", mason =>
    {
        const float Front = -0.55f;
        mason.Box(BrassShade, 0, -1.5f, 0, 2.9f, 2.5f, 0.9f);
        mason.Box(Brass, 0, -1.3f, Front + 0.1f, 2.5f, 2.1f, 0.2f);
        mason.Box(BrassLight, -0.55f, 0.3f, Front, 1.1f, 0.3f, 0.1f);
        mason.Box(Keyhole, 0, -0.7f, Front - 0.06f, 0.55f, 0.5f, 0.05f);
        mason.Box(Keyhole, 0, -1.05f, Front - 0.06f, 0.26f, 0.5f, 0.05f);
        Vector3[] shackle = [new(-0.85f, -0.1f, 0), new(-0.85f, 0.9f, 0), new(-0.45f, 1.45f, 0), new(0.45f, 1.45f, 0), new(0.85f, 0.9f, 0), new(0.85f, -0.1f, 0)];
        for (int i = 1; i < shackle.Length; i++)
        {
            mason.Rod(Steel, shackle[i - 1], shackle[i], 0.26f);
        }
    });

    /// <summary>A warning over the three cells of a row.</summary>
    public static readonly Mesh RowHint = Warning("CageRowHint", Across, 6, marks: 3, upright: false);

    /// <summary>A warning over the three cells of a column.</summary>
    public static readonly Mesh ColumnHint = Warning("CageColumnHint", 6, Across, marks: 3, upright: true);

    /// <summary>A warning over one cell, for a punch.</summary>
    public static readonly Mesh CellHint = Warning("CageCellHint", 7, 7, marks: 1, upright: false);

    /// <summary>The wall's own warning over a whole cage.</summary>
    public static readonly Mesh CageHint = Warning("CageHint", Width, Height, marks: 1, upright: false);

    /// <summary>From the left edge of the wall's first column to the right edge of its last.</summary>
    private const float Across = (CageTemplates.Spacing * 2) + Width;

    public static void Show(SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Paint });

    /// <summary>
    /// A warning plate of the shared look's danger red with a gold rim, and an inked "!" over each cell it covers, given by its
    /// middle and facing the camera; the plate is thin, laid in front of the bars.
    /// </summary>
    private static Mesh Warning(string name, float width, float height, int marks, bool upright) => Mason.Build(name, mason =>
    {
        const float Rim = 0.45f;
        const float Near = -0.2f;
        mason.Box(DangerEdge, 0, -height / 2, 0, width, height, 0.2f);
        mason.Box(Danger, 0, -height / 2 + Rim, Near, width - (2 * Rim), height - (2 * Rim), 0.1f);
        float cell = (upright ? height : width) / marks;
        float size = MathF.Min(MathF.Min(width, height) - (3 * Rim), 5);
        for (int mark = 0; mark < marks; mark++)
        {
            float along = ((mark + 0.5f) * cell) - ((upright ? height : width) / 2);
            var (x, y) = upright ? (0f, along) : (along, 0f);
            Mark(mason, x, y, Near - 0.1f, size);
        }
    }, castsShadow: false);

    /// <summary>An inked "!" with a gold core, this tall, centred on a point.</summary>
    private static void Mark(Mason mason, float x, float y, float z, float tall)
    {
        float stem = tall * 0.62f;
        float dot = tall * 0.2f;
        float bottom = y - (tall / 2);
        float ink = tall * 0.09f;
        mason.Box(DangerInk, x, bottom + dot + (tall * 0.18f) - ink, z, (tall * 0.26f) + (2 * ink), stem + (2 * ink), 0.05f);
        mason.Box(DangerInk, x, bottom - ink, z, dot + (2 * ink), dot + (2 * ink), 0.05f);
        z -= 0.05f;
        mason.Box(DangerEdge, x, bottom + dot + (tall * 0.18f), z - 0.05f, tall * 0.26f, stem, 0.05f);
        mason.Box(DangerEdge, x, bottom, z - 0.05f, dot, dot, 0.05f);
    }

    private static void Boards(Mason mason, Pigment wood, bool cracked)
    {
        float half = Width / 2;
        for (int board = 0; board < 4; board++)
        {
            float y = 1.4f + (board * 2.6f);
            float tilt = board % 2 == 0 ? 0.5f : -0.4f;
            Mason row = mason.At(0, y, 0).Tipped(roll: tilt * 4);
            if (cracked && board % 2 == 1)
            {
                row.Box(wood, -half / 2, 0, 0, half - 0.6f, 1.9f, 0.6f);
                row.Tipped(roll: -12).Box(wood, half / 2, -0.3f, 0, half - 1, 1.9f, 0.6f);
            }
            else
            {
                row.Box(wood, 0, 0, 0, Width + 0.6f, 1.9f, 0.6f);
            }
        }

        for (int nail = -1; nail <= 1; nail += 2)
        {
            mason.Box(cracked ? CrackedPlank : 0x8a6034, nail * (half - 1.4f), 0.8f, -0.4f, 1.2f, Height - 1.6f, 0.5f);
        }
    }
}
