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

    public static readonly Mesh Lock = Mason.Build("CageLock", mason =>
    {
        mason.Box(Brass, 0, -1.2f, 0, 2.2f, 1.8f, 0.8f);
        mason.Stroke(Iron, 0.35f, new(-0.7f, 0.6f), new(-0.7f, 1.4f), new(0, 1.9f), new(0.7f, 1.4f), new(0.7f, 0.6f));
    });

    /// <summary>A warning over a cell, unit-sized and stretched over a row or a column.</summary>
    public static readonly Mesh Hint = Mason.Build("CageHint", mason => mason.Box(Pigment.Of(0xff3020).Glowing, 0, -0.5f, 0, 1, 1, 0.2f), castsShadow: false);

    public static void Show(SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Paint });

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
