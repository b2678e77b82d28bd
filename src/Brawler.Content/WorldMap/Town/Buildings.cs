/*
 * Builds ordinary houses from simple solids, with the ground at y = 0 and the street towards
 * positive z. Raise makes the body, windows, door and shop front, then tops them by district:
 * eaves for 2, a gable for 0, a neon roof otherwise. Awning and Roof also serve the landmarks in
 * CanalSights. Choices come from the caller's dice, so the order of the draws matters: adding or
 * dropping one shifts the later choices for the same seed.
 */
namespace Brawler.Content.WorldMap;

/// <summary>The town's ordinary houses, chunky enough to read from afar. Their fronts are at z = 0.</summary>
public static class Buildings
{
    /// <summary>
    /// Also the step between rows of windows, which keeps them in line with the height of the
    /// house.
    /// </summary>
    public const float Storey = 0.55f;

    public static readonly Pigment Trim = 0xfbe8d0;
    public static readonly Pigment DarkGlass = 0x383c78;

    private const float Depth = 1.35f;

    /// <summary>A heart, a cocktail glass, a bolt and a note.</summary>
    private static readonly Vector2[][] NeonFigures =
    [
        [new(0, -0.9f), new(1, 0.3f), new(0.55f, 0.85f), new(0, 0.4f), new(-0.55f, 0.85f), new(-1, 0.3f), new(0, -0.9f)],
        [new(-0.5f, -0.9f), new(0.5f, -0.9f), new(0, -0.85f), new(0, 0), new(0.85f, 0.85f), new(-0.85f, 0.85f), new(0, 0)],
        [new(-0.4f, 1), new(0.5f, 0), new(-0.5f, 0), new(0.4f, -1)],
        [new(0, -0.4f), new(0.6f, -0.5f), new(0.5f, -0.9f), new(0, -0.8f), new(0, 0.9f), new(-0.7f, 0.5f)],
    ];

    public static void Raise(Mason mason, Rng dice, Quarter quarter, int district, float width, int storeys)
    {
        Pigment wall = dice.Pick(quarter.Walls);
        Pigment light = dice.Pick(quarter.Lights);
        Pigment roof = dice.Pick(quarter.Roofs);
        // Three storeys give 0.55 * 3 + 0.3 = 1.95.
        float height = (Storey * storeys) + 0.3f;
        // Centred half its depth back, which puts the front at z = 0. Doors and panes sit a few
        // hundredths before it, so that they don't flicker against the wall.
        mason.Box(wall, 0, 0, -Depth / 2, width, height, Depth);
        Windows(mason, dice, light, width, height, framed: district == 0);
        mason.Panel(wall.Times(0.45f), -width * 0.24f, 0, 0.02f, 0.26f, 0.46f);
        mason.Panel(light.Glowing, width * 0.16f, 0.14f, 0.02f, width * 0.4f, 0.3f);
        // Leaves before the awning is rolled for, so these houses have none and use fewer draws.
        if (district == 2)
        {
            Eaves(mason, roof, width, height);
            return;
        }

        if (dice.Value < 0.6f)
        {
            // The cloth meets the wall at 0.67, just under the lowest window frames at 0.72.
            Awning(mason.At(0, 0.62f, 0), district == 0 ? dice.Pick(quarter.Walls) : 0xe83050, width - 0.16f);
        }

        if (district == 0)
        {
            Gable(mason.At(0, height, 0), dice.Range(0, 3), wall, roof, width);
        }
        else
        {
            NeonRoof(mason.At(0, height, 0), dice, roof, width);
        }
    }

    public static void Windows(Mason mason, Rng dice, Pigment light, float width, float height, bool framed)
    {
        // A width of 1.5 gives 3 bays at x = -0.45, 0 and 0.45. Narrow fronts still get two.
        int bays = Math.Max(2, (int)(width / 0.42f));
        // Starts above the door and stops where a pane would pass the top. A height of 1.95 gets
        // rows at 0.76 and 1.31; a single storey, 0.85 high, gets none.
        for (float y = 0.76f; y + 0.34f < height; y += Storey)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                float x = (bay - ((bays - 1) / 2f)) * width / (bays + 0.3f);
                if (framed)
                {
                    mason.Panel(Trim, x, y - 0.04f, 0.012f, 0.27f, 0.4f);
                }

                // Each pane takes one draw, and about six in ten are lit. The frame lies behind it
                // at 0.012.
                mason.Panel(dice.Value < 0.6f ? light.Glowing : DarkGlass, x, y, 0.024f, framed ? 0.19f : 0.3f, 0.32f);
            }
        }
    }

    public static void Awning(Mason mason, Pigment colour, float width, float reach = 0.3f)
    {
        // The count is odd, so both ends have the main colour: a width of 1.34 gives 3 * 2 + 1 = 7
        // stripes.
        int stripes = ((int)(width / 0.34f) * 2) + 1;
        for (int i = 0; i < stripes; i++)
        {
            (float left, float right) = ((((float)i / stripes) - 0.5f) * width, (((i + 1f) / stripes) - 0.5f) * width);
            Pigment cloth = i % 2 == 0 ? colour : Trim;
            // The cloth slopes from 0.05 at the wall to -0.12 at its outer edge, where the panel
            // below hangs on as a valance.
            mason.Face(cloth, new(left, -0.12f, reach), new(right, -0.12f, reach), new(right, 0.05f, 0), new(left, 0.05f, 0));
            mason.Panel(cloth, (left + right) / 2, -0.2f, reach, right - left, 0.08f);
        }
    }

    /// <summary>A pitched roof whose ridge runs back from the front.</summary>
    public static void Roof(Mason mason, Pigment tiles, float width, float rise, float depth) =>
        mason.Prism(tiles, depth, [new(width / 2, 0), new(0, rise), new(-width / 2, 0)]);

    private static void Gable(Mason top, int style, Pigment wall, Pigment tiles, float width)
    {
        // The right half from the base up. X is a share of half the width and is scaled below,
        // while Y is a plain height, so wide houses don't get taller gables.
        Vector2[] half = style switch
        {
            0 => [new(1, 0), new(1, 0.24f), new(0.68f, 0.24f), new(0.68f, 0.5f), new(0.32f, 0.5f), new(0.32f, 0.8f)],
            1 => [new(1, 0), new(0.95f, 0.16f), new(0.62f, 0.3f), new(0.48f, 0.62f), new(0.24f, 0.82f)],
            _ => [new(1, 0), new(0.18f, 0.68f), new(0.18f, 0.86f)],
        };
        Vector2[] right = Array.ConvertAll(half, point => point with { X = point.X * width / 2 });
        // Starts at the middle of the base, climbs the right side and comes down the left as its
        // mirror image.
        Vector2[] outline = [Vector2.Zero, .. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        top.Prism(wall, 0.1f, outline);
        // Starting at 2 skips the middle of the base, so the trim runs from corner to corner over
        // the top and leaves the bottom edge bare.
        for (int i = 2; i < outline.Length; i++)
        {
            top.Rod(Trim, outline[i - 1].WithZ(-0.02f), outline[i].WithZ(-0.02f), 0.05f);
        }

        top.Panel(Trim, 0, 0.12f, 0.012f, 0.24f, 0.32f);
        top.Panel(DarkGlass, 0, 0.16f, 0.024f, 0.16f, 0.24f);
        // Begins behind the gable, 0.1 thick, and ends flush with the back wall. Its ridge at 0.62
        // stays below the gables' tops, 0.8 at the least.
        Roof(top.At(0, 0, -0.1f), tiles, width, 0.62f, Depth - 0.1f);
        top.Box(wall.Times(0.8f), width * 0.26f, 0, -0.9f, 0.17f, 0.66f, 0.17f);
    }

    private static void NeonRoof(Mason top, Rng dice, Pigment felt, float width)
    {
        top.Box(dice.Pick(NeonBlock.Tubes), 0, 0, -Depth / 2, width + 0.04f, 0.06f, Depth + 0.04f);
        // A tenth narrower than the slab beneath, which leaves a rim of the tube's colour round
        // the roof.
        top.Box(felt, 0, 0.06f, -Depth / 2, width - 0.06f, 0.02f, Depth - 0.06f);
        top.Box(dice.Pick(NeonBlock.Tubes), width * 0.44f, -0.62f, 0.12f, 0.14f, 0.54f, 0.2f);
        // A roof carries either this tank or the neon board, never both.
        if (dice.Value < 0.4f)
        {
            top.At(dice.Range(-0.25f, 0.25f), 0.08f, -0.6f)
                .Lathe(0xb87878, 8, (0.16f, 0), (0.26f, 0.14f), (0.26f, 0.46f), (0.3f, 0.46f), (0, 0.64f));
            return;
        }

        top.Box(NeonBlock.Board, 0, 0.1f, -0.4f, width * 0.66f, 0.66f, 0.06f);
        // The figures are drawn within about one unit of their middle, so the scale of 0.26 fits
        // them to the board, just before its front at -0.37.
        top.At(0, 0.42f, -0.36f, 0, 0.26f).Stroke(dice.Pick(NeonBlock.Tubes), 0.24f, dice.Pick(NeonFigures));
    }

    /// <summary>Lacquered posts under a sweeping roof.</summary>
    private static void Eaves(Mason mason, Pigment tiles, float width, float height)
    {
        mason.Box(DaradHall.Lacquer, -width * 0.47f, 0, 0, 0.11f, height, 0.11f);
        mason.Box(DaradHall.Lacquer, width * 0.47f, 0, 0, 0.11f, height, 0.11f);
        mason.Box(DaradHall.Lacquer, 0, 0.54f, 0, width, 0.1f, 0.1f);
        // The scale follows the width and is 1 at 1.4. It acts on the height too, so a wider house
        // gets a taller roof.
        Mason top = mason.At(0, height, -Depth / 2, 0, width / 1.4f);
        // Four sides turn the lathe's round profile into a square, pyramid-like roof.
        top.Lathe(DaradHall.Gold, 4, (1.1f, -0.02f), (1.16f, 0.05f));
        top.Lathe(tiles, 4, (1.16f, 0.05f), (0.72f, 0.18f), (0.34f, 0.42f), (0.06f, 0.76f));
        top.At(0, 0.8f, 0).Ball(DaradHall.Gold, 0.09f, 5);
    }
}
