/*
 * Paints one wide backdrop in map units and shows it on three upright quads side by side along the
 * town's back edge. Each texture runs the whole of Paint, shifted so that only its own third lands
 * on the canvas. The thirds join up because Paint seeds its own dice and so draws the same picture
 * every time. Town calls Prepare to start on the textures early, and Build to place them.
 */
using SkiaSharp;
using static Brawler.Content.Screens.Brush;

namespace Brawler.Content.WorldMap;

/// <summary>The painted cloth behind the town: sunset over the canals, night over the lanterns, and dawn over Darad's hills.</summary>
public static class Horizon
{
    private const int Cloths = 3;
    private const float ClothWidth = (Town.EastEnd - Town.WestEnd) / Cloths;
    private const float Height = 9;
    private const float PixelsPerUnit = 36;

    /// <summary>
    /// Where the colours change, as fractions of the town's width: x = 22 becomes 48 / 168, about
    /// 0.29. Across blends from 22 to 40 and from 68 to 86, and holds the middle colour in between.
    /// It stands above Paintings because static fields are set in the order they are written, and
    /// the painting reads it.
    /// </summary>
    private static readonly float[] Stops =
        [.. new[] { 22f, 40, 68, 86 }.Select(x => (x - Town.WestEnd) / (Town.EastEnd - Town.WestEnd))];

    private static readonly Texture[] Paintings =
    [
        .. Enumerable.Range(0, Cloths)
            .Select(cloth => Texture.Paint("Horizon", (int)(ClothWidth * PixelsPerUnit), (int)(Height * PixelsPerUnit), canvas =>
        {
            // In map units, with y up from the ground.
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            // For cloth 1 this shifts by 26 - 56 = -30, so x = 30 falls on the left edge. With the
            // flipped scale, y = 9 is the top row and y = 0 the bottom.
            canvas.Translate(-Town.WestEnd - (cloth * ClothWidth), -Height);
            Paint(canvas);
        })),
    ];

    public static void Prepare() => Paintings.ForEach(painting => painting.Prepare());

    public static void Build(SceneObject parent)
    {
        foreach ((int i, Texture painting) in Paintings.Index())
        {
            var cloth = new SceneObject("Horizon", parent);
            Vector3 foot = new Vector2(Town.WestEnd + ((i + 0.5f) * ClothWidth), Town.BackEdge).InWorld(Town.WaterLevel);
            Vector3 size = new Vector3(ClothWidth, Height, 1) * MapLayout.Scale;
            // Raised by half its height along its own tilted up direction, so that the foot and
            // not the middle stands at water level.
            cloth.Transform.SetLocal(foot + MapCamera.Facing.Rotate(Vector3.UnitY * size.Y / 2), MapCamera.Facing, size);
            cloth.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material("Horizon", Shader.Unlit) { Texture = painting } });
        }
    }

    private static void Paint(SKCanvas canvas)
    {
        // Nothing drawn from these dice may depend on which cloth is being painted, or the seams
        // would show.
        var dice = new Rng(7);
        canvas.DrawPaint(Across(0xff8848a8, 0xff281458, 0xff38a0b0));
        // The warm colours need a layer of their own: DstIn keeps what is already there only as
        // far as the thinning paint is opaque, and without the layer it would wipe out the sky
        // beneath as well.
        canvas.SaveLayer();
        canvas.DrawPaint(Across(0xffffb868, 0xffe04890, 0xffffe8a8));
        SKPaint thinning = Fade(2, 5.4f, SKColors.White, SKColors.Transparent);
        thinning.BlendMode = SKBlendMode.DstIn;
        canvas.DrawPaint(thinning);
        canvas.Restore();

        for (int i = 0; i < 220; i++)
        {
            canvas.DrawCircle(dice.Range(30, 76), dice.Range(3.2f, Height), dice.Range(0.02f, 0.05f), Fill(0xd0ffffff));
        }

        Light(canvas, new SKPoint(1.5f, 2.7f), 1.15f, 0xfffff4d0);
        Light(canvas, new SKPoint(51, 3.6f), 0.6f, 0xffffe8f0);
        Light(canvas, new SKPoint(112, 3), 1.1f, 0xfffffce8);
        for (float x = Town.WestEnd; x < Town.EastEnd; x += dice.Range(3f, 7f))
        {
            (float y, float length) = (dice.Range(3.2f, 6f), dice.Range(2f, 4f));
            SKPath cloud = Rounded(x, y, length, 0.26f, 0.13f)
                .Op(Rounded(x + (length * 0.25f), y, length * 0.45f, 0.5f, 0.25f), SKPathOp.Union);
            canvas.DrawPath(cloud, Across(0x90ffc0b0, 0x50ff80c0, 0xb0ffffff));
        }

        // The taller skyline goes first, so that the lower one covers its foot.
        Skyline(canvas, dice, 2.1f, Across(0xffe88888, 0xff983080, 0xff98c8b8));
        Skyline(canvas, dice, 1.3f, Across(0xffb86080, 0xff602068, 0xff58a098));
    }

    /// <summary>One colour for each district, blended over the rivers.</summary>
    private static SKPaint Across(SKColor canal, SKColor redLight, SKColor darad) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(Town.WestEnd, 0), new SKPoint(Town.EastEnd, 0), [canal, redLight, redLight,
                darad], Stops, SKShaderTileMode.Clamp),
    };

    private static void Light(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        canvas.DrawCircle(centre, radius * 3.5f, Glow(centre, radius * 3.5f, colour.WithAlpha(0xb0), colour.WithAlpha(0)));
        canvas.DrawCircle(centre, radius, Fill(colour));
    }

    private static void Skyline(SKCanvas canvas, Rng dice, float eaves, SKPaint paint)
    {
        // The body sets width before the step reads it, also after a continue. The 0.03 of overlap
        // keeps the sky from showing between neighbours.
        for (float x = Town.WestEnd, width; x < Town.EastEnd; x += width - 0.03f)
        {
            width = dice.Range(0.6f, 1.1f);
            if (MapLayout.DistrictAt(x) == 2)
            {
                // A hill is an oval centred on the ground, so its lower half falls off the cloth.
                // With a width of 1 it reaches from x - 0.1 to x + 2.1 while the next begins about
                // 1.4 further on, so hills overlap.
                canvas.DrawOval(x + width, 0, width * 1.1f, eaves + dice.Range(0, 1.5f), paint);
                width *= 1.4f;
                continue;
            }

            bool towers = MapLayout.DistrictAt(x) == 1;
            float top = eaves + dice.Range(0, towers ? 1.2f : 0.55f);
            // A ridge level with the top gives towers a flat roof. Elsewhere about one house in
            // ten gets a ridge 1.3 high, and the others get a low gable.
            float ridge = top + (towers ? 0 : dice.Value < 0.1f ? 1.3f : 0.45f);
            canvas.DrawPath(
                Polygon([new(x, 0), new(x, top), new(x + (width / 2), ridge), new(x + width, top), new(x + width, 0)]), paint);
            for (int i = 0; i < 3; i++)
            {
                canvas.DrawRect(x + dice.Range(0.1f, width - 0.2f), top - dice.Range(0.25f, 1), 0.09f, 0.14f, Fill(0xa0ffd890));
            }
        }
    }
}
