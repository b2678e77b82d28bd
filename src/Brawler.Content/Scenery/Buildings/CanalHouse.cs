/*
 * Builds one canal house from boxes, panels and prisms laid down by a mason. The row builders turn
 * a plot's index into wall colour and gable style, construct a house and call Build, which raises
 * walls and roof, then the gable, the shopfront and the upper windows. The joinery colour is drawn
 * at construction and the rest along the way from the same dice, so moving or adding a draw
 * changes all that is drawn after it.
 */
namespace Brawler.Content.Scenery;

/// <summary>A tall, narrow canal house whose front is at z = 0. Gable, colour and lamps differ; the parts do not.</summary>
public sealed class CanalHouse(Mason mason, Rng dice, Pigment wall, float width, int storeys)
{
    public const float ShopHeight = 9;
    private const float StoreyHeight = 7.2f;
    private const float Depth = 22;

    public static readonly Pigment Trim = 0xfbe8d0;
    /// <summary>
    /// Houses take these by index modulo seven, so neighbours in a row differ, and the clock tower
    /// borrows the first; reordering them recolours both.
    /// </summary>
    public static readonly Pigment[] Walls = [0xd05844, 0x3ca0a8, 0xf8b850, 0x9a4868, 0xf8dcb8, 0x5a78c8, 0xe88050];

    private static readonly Pigment[] Joinery = [0x1f6a68, 0xb83a3c, 0x2c4a8a, 0xd8902c];

    private readonly Pigment joinery = dice.Pick(Joinery);

    private float Eaves => ShopHeight + storeys * StoreyHeight;

    /// <summary>A <see cref="Terrace.Builder"/>.</summary>
    public static void InRow(Mason plot, Rng dice, int index, float width) =>
        new CanalHouse(plot, dice, Walls[index % Walls.Length], width, index % 3 == 1 ? 3 : 2).Build(index);

    /// <summary>A lower <see cref="Terrace.Builder"/>, for rows that must not hide the sky.</summary>
    public static void InLowRow(Mason plot, Rng dice, int index, float width) =>
        new CanalHouse(plot, dice, Walls[index % Walls.Length], width, dice.Range(1, 3)).Build(index);

    public static void Wing(Mason mason, Rng dice) => Terrace.Wing(mason, dice, 16, 0x9c8088, InRow);

    /// <summary>A sash window, given by the middle of its sill.</summary>
    public static void Window(Mason mason, Pigment glass, float x, float y, float height)
    {
        mason.Panel(Trim, x, y - 0.3f, 0.15f, 3, height + 0.7f);
        mason.Panel(glass, x, y, 0.22f, 2.3f, height);
        mason.Panel(Trim.Times(0.8f), x, y, 0.29f, 0.22f, height);
        mason.Panel(Trim.Times(0.8f), x, y + height * 0.62f, 0.29f, 2.3f, 0.22f);
        // Only lit glass equals its own glowing form, so dark panes get no halo.
        if (glass == glass.Glowing)
        {
            mason.Halo(0xff9040, x, y + height / 2, 0.6f, 7.5f, height + 5, 0.3f);
        }

        if (mason.IsFine)
        {
            mason.Box(Trim, x, y - 0.6f, 0.3f, 3.4f, 0.4f, 0.8f);
        }
    }

    public void Build(int style)
    {
        mason.Box(wall.Brick, 0, 0, -Depth / 2, width, Eaves, Depth);
        // The gable is 1 thick, so the roof starts 1 behind the front and is 1 shorter than the
        // house. Its ridge, at 8.5, stays below the lowest gable top, 10.5.
        mason.At(0, Eaves, -1).Prism(0x6a3a58, Depth - 1, new(width / 2, 0), new(0, 8.5f), new(-width / 2, 0));
        mason.Box(wall.Times(0.8f), width * 0.3f, Eaves, -8, 1.8f, 9.5f, 1.8f);
        mason.Box(Trim, 0, Eaves - 0.4f, 0, width + 0.4f, 0.6f, 1);
        Gable(style);
        Shopfront();

        int bays = width > 14.5f ? 3 : 2;
        for (int storey = 0; storey < storeys; storey++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                // Bays are centred on x = 0: at a width of 12, two stand at about ±2.55. Shutters
                // are 5 wide, so they fit there but would overlap with three bays at widths under
                // 16.75.
                float x = (bay - (bays - 1) / 2f) * width / (bays + 0.35f);
                DressedWindow(x, ShopHeight + 1.5f + storey * StoreyHeight, 4.3f, shutters: bays == 2);
            }
        }
    }

    /// <summary>Half an outline, in half-widths and units, from the eaves to the ridge: stepped, bell or spout.</summary>
    private static Vector2[] GableHalf(int style) => (style % 3) switch
    {
        0 => [new(1, 0), new(1, 2.6f), new(0.74f, 2.6f), new(0.74f, 5.2f), new(0.48f, 5.2f),
            new(0.48f, 7.8f), new(0.22f, 7.8f), new(0.22f, 10.6f)],
        1 => [new(1, 0), new(0.97f, 1.4f), new(0.72f, 2.3f), new(0.55f, 4.2f), new(0.48f, 7.4f),
            new(0.4f, 9.2f), new(0.2f, 10.5f)],
        _ => [new(1, 0), new(0.2f, 8.6f), new(0.2f, 11)],
    };

    private void Gable(int style)
    {
        // Only X is scaled: at a width of 12, the point (0.74, 5.2) becomes (4.44, 5.2), so a
        // gable is as high on a narrow house as on a wide one.
        Vector2[] right = [.. GableHalf(style).Select(point => point * new Vector2(width / 2, 1))];
        // The mirrored half is reversed, so that the outline runs up the right side and down the
        // left without crossing itself.
        Vector2[] edge = [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        Mason top = mason.At(0, Eaves, 0);
        top.Prism(wall.Brick, 1, [Vector2.Zero, .. edge]);
        top.At(0, 0, 0.4f).Stroke(Trim, 0.7f, edge);
        top.At(0, right[^1].Y + 0.9f, 0).Ball(Trim, 0.75f, 6);
        DressedWindow(0, Eaves + 1.8f, 3.6f, shutters: false);
    }

    private void DressedWindow(float x, float y, float height, bool shutters)
    {
        Pigment glass = dice.Range(0, 10) switch
        {
            < 3 => Pigment.Of(0xffc860).Glowing,
            < 5 => Pigment.Of(0xffa24e).Glowing,
            _ => 0x3c4480,
        };
        Window(mason, glass, x, y, height);
        if (shutters)
        {
            mason.Panel(joinery, x, y, 0.08f, 5, height);
        }

        // The draw comes before the detail test, so a coarse house uses up as many draws as a fine
        // one and the two stay alike.
        if (dice.Range(0, 4) == 0 && mason.IsFine)
        {
            mason.Box(0x3f7a4a, x, y - 0.3f, 0.7f, 2.9f, 0.8f, 0.8f);
            mason.Box(0xff6a8a, x, y + 0.5f, 0.7f, 2.5f, 0.45f, 0.6f);
        }
    }

    private void Shopfront()
    {
        mason.Box(joinery, 0, 0, 0, width - 0.8f, ShopHeight - 0.6f, 0.7f);
        mason.Panel(joinery.Times(0.55f), width * 0.3f, 0, 0.5f, 2.8f, 6.4f);
        for (int pane = 0; pane < 3; pane++)
        {
            // Pane centres lie at -0.31, -0.13 and 0.05 of the width and the last pane ends at
            // 0.125, clear of the door around 0.3 on fronts wider than 8.
            mason.Panel(Pigment.Of(0xe8a050).Glowing, width * (pane * 0.18f - 0.31f), 2, 0.5f, width * 0.15f, 4.4f);
        }

        if (dice.Range(0, 3) > 0)
        {
            StreetFurniture.Awning(mason.At(0, ShopHeight, 0.4f), joinery.Times(1.25f), width - 1.5f, 3.6f);
        }
    }
}
