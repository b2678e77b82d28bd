/*
 * Lists the prints of the hero's shirts as chains of ShirtPainter calls. Later calls paint over
 * earlier ones, so each chain starts with Cloth and ends with what lies on top. ShirtPainter.Paint
 * runs a design twice, once for the front and once for the back; Vee and Front draw only in the
 * first run. The designs in All are painted when the factories that ItemLooks registers are run,
 * whereas Usual is painted as this class is initialised.
 */
using static Brawler.Content.Sculpting.Outlines;

namespace Brawler.Content.Characters;

/// <summary>The prints of the hero's shirts.</summary>
public static class Shirts
{
    /// <summary>
    /// Plain RGB numbers, as ShirtPainter takes; its brush adds full opacity.
    /// </summary>
    private const int Cream = 0xfff6e6;
    private const int Soot = 0x2e2440;
    private const int Red = 0xe8362f;
    private const int Gold = 0xffd21f;

    /// <summary>
    /// A little above the middle of the chest, shared by the snail's shell and the tuxedo's upper
    /// button.
    /// </summary>
    private static readonly Vector2 Breast = new(0, 0.2f);

    /// <summary>What he wears when he has bought nothing.</summary>
    public static Texture Usual { get; } =
        ShirtPainter.Paint("vud_usual", shirt => shirt.Cloth(Gold).Vee(Cream, 0.55f, -4).Vee(0x2b2a5c, 0.28f, -1.5f));

    /// <summary>
    /// Names must be unique and match the item table, since they form the asset paths. A Vee
    /// narrows evenly from the top edge at y 1.8 down to its bottom, which may lie beyond the
    /// picture so that the opening runs off the hem. In vud_royal the gold one is 0.85 * 3 / 4.8,
    /// about 0.53, wide each way at y 0, and the cream one 0.55 * 1.8 / 3.6, about 0.28, which
    /// leaves a gold trim of about 0.26 on each side.
    /// </summary>
    public static (string Name, Action<ShirtPainter> Design)[] All { get; } =
    [
        ("vud_tiger", shirt => shirt
            .Cloth(0xff8c1c).Scatter(0.7f, at => shirt.Polygon(Soot, at, new(-0.45f, 0.12f), new(0.4f, 0), new(-0.1f, -0.13f)))
            .Vee(Cream, 0.6f, -1.4f)),
        ("vud_track", shirt => shirt
            .Cloth(0x20a860).Band(Cream, 0.1f, 0.5f).Band(Red, 0.23f, 0.37f).Front(front => front.Panel(Cream, 0.05f, -2, 2))),
        ("vud_apron", shirt => shirt
            .Cloth(Cream)
            .Front(front => front.Panel(0x8a5030, 0.75f, -2, 0.6f).Pair(0x8a5030, new(0.5f, 0), new(0.72f, 0), new(0.72f, 2),
                new(0.5f, 2)).Polygon(0xff90a0, new(0, -0.1f), Heart(0.42f)))),
        ("vud_itchy", shirt => shirt
            .Cloth(0x7a9030).Scatter(0.5f, at => shirt.Polygon(0xc8d060, at, Star(0.2f, 4, 0.3f)))
            .Band(0x8a3c78, -0.1f, 0.35f)),
        ("vud_snail", shirt => shirt
            .Cloth(0x90c8f0).Dot(0x8a5030, Breast, 0.68f).Dot(0xf8d090, Breast, 0.54f).Dot(0x8a5030, new(0.07f, 0.2f), 0.38f)
            .Dot(0xf8d090, new(0.07f, 0.2f), 0.24f).Panel(0x60b040, 0.85f, -0.62f, -0.38f)),
        ("vud_lifevest", shirt => shirt
            .Cloth(0xff6a20).Sleeves(Cream).Band(0xe0e8f8, 0.5f, 0.72f).Band(Soot, -0.15f, 0).Band(Soot, -0.62f, -0.47f)
            .Vee(Cream, 0.4f, -2)),
        ("vud_battery", shirt => shirt
            .Cloth(0x34305c).Sleeves(0x60e850).Panel(Cream, 0.2f, 0.5f, 0.98f).Panel(Cream, 0.52f, -0.75f, 0.82f)
            .Panel(0x40c838, 0.42f, -0.65f, 0.72f).Polygon(Gold, new(0, 0.05f), Bolt(0.55f))),
        ("vud_comet", shirt => shirt
            .Cloth(0xf4f4ff).Sleeves(0x5040d8).Vee(0x5040d8, 1.5f, -1.2f).Polygon(Gold, new(0, 0.35f), Star(0.6f))),
        ("vud_clover", shirt => shirt
            .Cloth(0xd8f4c8).Sleeves(0x28a058).Panel(0x28a058, 0.06f, -0.75f, 0.2f).Dot(0x28a058, new(0, 0.55f), 0.32f)
            .Dot(0x28a058, new(0.33f, 0.05f), 0.32f).Dot(0x28a058, new(-0.33f, 0.05f), 0.32f)),
        ("vud_holiday", shirt => shirt
            .Cloth(0xff6f8e).Scatter(0.8f, at => shirt.Polygon(Cream, at, Star(0.3f, 6, 0.6f)).Dot(Gold, at, 0.1f))
            .Vee(0xffc496, 0.6f, 0.2f)),
        ("vud_referee", shirt => shirt.Cloth(Cream).Pinstripes(Soot, 0.28f, 0.56f)),
        ("vud_bee", shirt => shirt.Cloth(Gold).Stripes(Soot, 0.32f).Sleeves(0xd8f0ff)),
        ("vud_lumberjack", shirt => shirt
            .Cloth(Red).Stripes(0x9c2030, 0.3f).Pinstripes(0x4a1c30, 0.16f, 0.6f).Vee(Cream, 0.35f, 0)),
        ("vud_tuxedo", shirt => shirt
            .Cloth(0x3a2c52).Vee(0x5c4c80, 1, -1.3f).Vee(Cream, 0.7f, -0.9f)
            .Front(front => front.Pair(Red, new(0, 0.65f), new(0.4f, 0.42f), new(0.4f, 0.88f)).Dot(Soot, Breast, 0.07f)
                .Dot(Soot, new(0, -0.15f), 0.07f))),
        ("vud_skeleton", shirt => shirt
            .Cloth(Soot).Panel(Cream, 0.1f, -1.2f, 1.1f).Panel(Cream, 0.85f, 0.6f, 0.78f).Panel(Cream, 0.9f, 0.22f, 0.4f)
            .Panel(Cream, 0.75f, -0.16f, 0.02f).Panel(Cream, 0.5f, -0.54f, -0.36f)),
        ("vud_flames", shirt => shirt
            .Cloth(0x40285c).Polygon(Red, new(0, -1.3f), Star(2.3f, 13, 0.55f))
            .Polygon(Gold, new(0, -1.3f), Star(1.5f, 11, 0.5f))),
        ("vud_royal", shirt => shirt
            .Cloth(0x8a4fe0).Scatter(0.7f, at => shirt.Polygon(Gold, at, Star(0.15f, 4))).Vee(Gold, 0.85f, -3)
            .Vee(Cream, 0.55f, -1.8f)),
    ];
}
