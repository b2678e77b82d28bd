/*
 * Builds the blocks, towers and signs of a neon-lit street, and lends its tube colours and Sign to
 * other scenery. InRow derives a block's colours, storeys, trade and roof from its index, while
 * the dice settle windows and the shop sign's tilt and frame. Wing hands InRow to Terrace as the
 * builder of each block. InRow and Tower both fill their walls through Windows, whose dice draws
 * do not depend on the level of detail.
 */
namespace Brawler.Content.Scenery;

/// <summary>A flat-roofed block of the night-life district, outlined and signed in neon. Its front is at z = 0.</summary>
public static class NeonBlock
{
    /// <summary>
    /// The shop's share of the front: the windows of the storeys start 2.2 above it.
    /// </summary>
    private const float ShopHeight = 10;
    private const float StoreyHeight = 6;
    private const float Depth = 22;

    public static readonly Pigment Board = 0x201838;

    /// <summary>Pink, cyan, gold, green, red and violet.</summary>
    public static readonly Pigment[] Tubes = [.. ((int[])[0xff58b8, 0x50e8ff, 0xffd050, 0x70ff98, 0xff6858, 0xc088ff]).Select(hex => Pigment.Of(hex).Glowing)];

    /// <summary>
    /// As many walls as tubes, so in a row a given wall colour comes with the same tube colour each
    /// time.
    /// </summary>
    private static readonly Pigment[] Walls = [0xa84878, 0x5058b8, 0x8848a8, 0x3c7898, 0xb85860, 0x6850a0];
    private static readonly string[] Trades = ["JAZZ", "PIZZA", "DISCO", "HOTEL", "SODA", "ARCADE", "DANCE", "RADIO", "DINER", "KARAOKE", "TOAST"];

    /// <summary>A <see cref="Terrace.Builder"/>.</summary>
    public static void InRow(Mason plot, Rng dice, int index, float width)
    {
        var (wall, tube) = (Walls[index % Walls.Length], Tubes[index % Tubes.Length]);
        // The remainder is taken before the sum, so indexes 0, 1, 2 give 2, 4, 3 storeys and
        // neighbours differ in height. Index 0 is 10 + 2 * 6 + 1.5 = 23.5 high.
        int storeys = 2 + index * 2 % 3;
        float height = ShopHeight + storeys * StoreyHeight + 1.5f;
        plot.Box(wall.Brick, 0, 0, -Depth / 2, width, height, Depth);
        plot.Box(wall.Times(1.25f), 0, height, -Depth / 2, width + 1, 1, Depth + 1);
        plot.Panel(tube, 0, height - 0.7f, 0.2f, width - 1, 0.35f);
        Windows(plot.At(0, ShopHeight + 2.2f, 0.15f), dice, width, storeys, StoreyHeight, litShare: 0.5f);
        // Two steps along the tubes, so the shop's letters differ in colour from the line under
        // the roof.
        Shopfront(plot, dice, width, Trades[index % Trades.Length], Tubes[(index + 2) % Tubes.Length]);
        if (index % 2 == 0)
        {
            // Halving the even index makes the designs follow one another: blocks 0, 2 and 4 get
            // designs 0, 1 and 2. The lift of 5 sets the foot of the sign's post, 4 below its
            // origin, on top of the cornice.
            RoofSign(plot.At(0, height + 5, -1), tube, index / 2);
        }
        else
        {
            plot.Box(wall.Times(0.8f), -width * 0.15f, height + 1, -6, width * 0.45f, 3.5f, 8);
        }
    }

    public static void Wing(Mason mason, Rng dice) => Terrace.Wing(mason, dice, 19, 0x504070, InRow);

    /// <summary>A stepped tower with lit windows on its front and sides.</summary>
    public static void Tower(Mason mason, Rng dice, float width, float height)
    {
        var (wall, tube) = (dice.Pick(Walls).Times(0.8f), dice.Pick(Tubes));
        mason.Box(wall, 0, 0, 0, width, height, width);
        mason.Box(wall.Times(1.15f), 0, height, 0, width * 0.66f, 5, width * 0.66f);
        // Four sides make a square spire in line with the walls. The tip is at least 10 up, so it
        // stays above the ring at 9.
        mason.Lathe(wall.Times(1.3f), 4, (width * 0.25f, height + 5), (0.4f, height + 9), (0, height + dice.Range(10f, 20f)));
        // Yaws of -90, 0 and 90 cover the front and both sides; the back gets no windows.
        for (int side = -1; side <= 1; side++)
        {
            Mason face = mason.At(0, 0, 0, yaw: side * 90).At(0, 0, width / 2 + 0.3f).Rough();
            face.Panel(tube, 0, height - 1.2f, 0, width, 0.7f);
            // The scale shrinks a storey to 6 * 0.75 = 4.5, hence the division of the height, and
            // the width is divided by 0.75 to fill the face again. A height of 60 gives 13 - 1 =
            // 12 storeys; one below 9 gives none.
            Windows(face.At(0, 1, 0, scale: 0.75f), dice, width / 0.75f, (int)(height / 4.5f) - 1, StoreyHeight, litShare: 0.42f);
        }
    }

    /// <summary>A word in a frame of light, on a dark board, centred on the mason's origin.</summary>
    public static void Sign(Mason mason, string word, float height, Pigment letters, Pigment frame)
    {
        float width = SignWriting.WidthOf(word, height) + height * 0.9f;
        // A box rises from its Y, so the board starts 0.95 heights down to be centred on the
        // origin.
        mason.Box(Board, 0, -height * 0.95f, -0.4f, width + 0.8f, height * 1.9f, 0.6f);
        mason.Stroke(frame, height * 0.09f, FlatShapes.Frame(width, height * 1.62f));
        mason.Write(letters, word, height);
        mason.Halo(letters, 0, 0, 0.3f, width * 1.7f, height * 4.4f, 0.4f);
    }

    /// <summary>A tall sign that sticks out into the street, centred on the mason's origin.</summary>
    public static void Blade(Mason mason, string word, float letterHeight, Pigment letters, Pigment frame)
    {
        // Each letter takes 1.35 letter heights, plus 0.5 over for the ends: five letters of
        // height 2 need 14.5.
        var (width, height) = (letterHeight * 1.5f, (word.Length * 1.35f + 0.5f) * letterHeight);
        mason.Box(Board, 0, -height / 2 - 0.4f, -0.5f, width + 0.8f, height + 0.8f, 0.8f);
        mason.Stroke(frame, letterHeight * 0.1f, FlatShapes.Frame(width, height));
        mason.WriteDown(letters, word, letterHeight);
        mason.Halo(letters, 0, 0, 0.3f, width * 3, height * 1.6f, 0.4f);
    }

    private static void Windows(Mason mason, Rng dice, float width, int storeys, float storeyHeight, float litShare)
    {
        Pigment[] lamps = [0xd8a058, 0xc87858, 0xc868a0, 0x60a8c8];
        int bays = Math.Max(2, (int)(width / 4.6f));
        for (int pane = 0; pane < bays * storeys; pane++)
        {
            // Columns spread evenly about the middle. A width of 20 gives 4 bays, 20 / 4.4 = 4.55
            // apart, at X of about -6.8, -2.3, 2.3 and 6.8.
            var (x, y) = ((pane % bays - (bays - 1) / 2f) * width / (bays + 0.4f), pane / bays * storeyHeight);
            // Both draws are made before anything is skipped, so the same windows light up in the
            // same colours whether the mason is fine or not.
            bool isLit = dice.Value < litShare;
            Pigment lamp = dice.Pick(lamps).Glowing;
            // Dark panes are left out when the mason is not fine and there are six storeys or
            // more.
            if (isLit || mason.IsFine || storeys < 6)
            {
                mason.Panel(isLit ? lamp : Board.Times(1.6f), x, y, 0, 2.5f, 3.5f);
            }

            if (mason.IsFine)
            {
                mason.Box(0xb0a0d0, x, y - 0.4f, 0.2f, 3.1f, 0.4f, 0.7f);
                mason.Panel(Board, x, y + 2.1f, 0.08f, 2.5f, 0.2f);
            }
        }
    }

    private static void Shopfront(Mason plot, Rng dice, float width, string trade, Pigment tube)
    {
        plot.Box(Board.Times(1.5f), 0, 0, 0, width - 1, ShopHeight - 2, 0.8f);
        for (int pane = -1; pane <= 1; pane++)
        {
            // The middle pane is the door, from the ground to 6.4; the side windows start at 1.6
            // and are 4.8 high, so the tops line up.
            plot.Panel(tube.Towards(0xffb070, 0.5f).Times(0.68f), pane * width * 0.28f, pane == 0 ? 0 : 1.6f, 0.5f, width * 0.22f, pane == 0 ? 6.4f : 4.8f);
        }

        // Long words shrink to fit: at a width of 20, seven letters get 15.6 / 7 = 2.2, while four
        // are held at 2.5.
        float letterHeight = MathF.Min(2.5f, width * 0.78f / trade.Length);
        Sign(plot.At(0, ShopHeight - 0.6f, 1.6f).Tipped(roll: dice.Spread(3)), trade, letterHeight, tube, dice.Pick(Tubes));
    }

    private static void RoofSign(Mason mason, Pigment tube, int design)
    {
        mason.Box(Board, 0, -4, -0.5f, 0.6f, 4, 0.5f);
        Vector2[] shape = (design % 3) switch
        {
            0 => FlatShapes.Star(3.8f),
            1 => [new(1.5f, 4), new(-2, -0.3f), new(0, -0.3f), new(-1.2f, -4), new(2.4f, 1), new(0.4f, 1), new(1.5f, 4)],
            _ => [new(-1, -2), new(-2, -1.5f), new(-2.8f, -2.4f), new(-1.8f, -3.1f), new(-1, -2), new(-1, 2.6f), new(2.8f, 3.6f),
                new(2.8f, -1), new(2, -2.1f), new(1, -1.4f), new(1.8f, -0.5f), new(2.8f, -1)],
        };
        mason.Stroke(tube, 0.5f, shape);
        mason.Halo(tube, 0, 0, 0.3f, 15, 15, 0.4f);
    }
}
