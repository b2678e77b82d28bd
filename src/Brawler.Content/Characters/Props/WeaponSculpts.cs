/*
 * Sculpts the weapons and the flakes that fly off them. Weapons casts each weapon at a scale taken
 * from its carrier's hand, so sizes here are relative to that hand. A damaged state is the whole
 * weapon with pieces carved away afterwards, which keeps the grip in place when one mesh is
 * swapped for another. Jagged and Crack describe regions as functions of a point that are negative
 * inside and positive outside.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>
/// The gangs' weapons. The grip is the origin and a weapon points up, with its broad side to +X, where the camera is.
/// A wear of 0 is a new weapon.
/// </summary>
public static class WeaponSculpts
{
    private static readonly Pigment Splinter = 0xf8dca8;

    public static Sculpture[] Bottle(bool champagne, bool broken)
    {
        Sculpture bottle = Piece(Pigment.Of(champagne ? 0x1f8a54 : 0xb86820).Glossy)
            .Add(Cone(new(0, -0.7f, 0), 0.2f, new(0, 0.9f, 0), 0.22f))
            .Add(champagne ? Drum(new(0, 2.45f, 0), 0.76f, 1.3f, 0.28f) : Drum(new(0, 2.2f, 0), 0.66f, 1.1f, 0.25f), 0.5f)
            .Paint(champagne ? Paints.Gold : Paints.Cream, Above(1.8f), Below(2.75f))
            .Paint(champagne ? Paints.Soot : Paints.Scarlet, Above(2.1f), Below(2.45f))
            .Paint(Paints.Gold, Below(champagne ? 0.85f : -0.6f));
        // The cut wavers between 1.9 - 0.35 = 1.55 and 2.25, through the label, so scraps of it
        // stay on the teeth. The ball then hollows the stump, leaving a glass wall about 0.76 -
        // 0.45 = 0.31 thick for champagne and 0.21 for beer.
        return [broken ? bottle.Carve(Jagged(1.9f, 0.35f, around: true), 0.02f).Carve(Ball(new(0, 2, 0), 0.45f)) : bottle];
    }

    public static Sculpture[] Bat() =>
    [
        Piece(Pigment.Of(0xe0a45e).Glossy)
            .Add(Cone(new(0, -0.6f, 0), 0.15f, new(0, 0.8f, 0), 0.17f))
            .Add(Cone(new(0, 0.8f, 0), 0.16f, new(0, 3.3f, 0), 0.44f))
            .Add(Drum(new(0, -0.72f, 0), 0.27f, 0.1f, 0.09f))
            .Paint(0xc93a3a, Above(2.3f), Below(2.6f)),
    ];

    public static Sculpture[] Board(int wear)
    {
        Sculpture board = Piece(0xc88a50)
            .Add(Box(new(0, 0, 0), new(0.15f, 0.8f, 0.22f), 0.1f))
            .Add(Box(new(0, 2.3f, 0), new(0.16f, 1.7f, 0.62f), 0.08f), 0.3f)
            .Paint(0xf5318c, Above(1.1f), Below(1.45f))
            .Pen(0x8a5430, Before(0.16f), After(0.22f), Above(1.6f))
            .Pen(0x8a5430, Before(-0.3f), After(-0.24f), Above(2));
        // The paint follows the same zigzag as the cut but 0.25 lower, which leaves an even rim of
        // pale wood under the break. The nails sit at 3.3 and 3.6, above the highest tooth at 2.9,
        // so they belong to the whole board only.
        return wear > 0
            ? [board.Carve(Jagged(2.5f, 0.4f, around: false), 0.02f).Paint(Splinter, Jagged(2.25f, 0.4f, around: false))]
            : [board, Piece(Paints.Steel).Add(Egg(new(0.14f, 3.6f, 0.25f), new(0.14f)).Mirrored())
                .Add(Egg(new(0.14f, 3.3f, -0.25f), new(0.14f)).Mirrored())];
    }

    public static Sculpture[] Pan(int wear)
    {
        var middle = new Vector3(0, 2.2f, 0);
        // The carving drum is shifted 0.3 towards +X, so it hollows only the side that faces the
        // camera and leaves a floor and a rim 1.3 - 1.08 = 0.22 wide.
        Sculpture pan = Piece(Pigment.Of(0x9098c0).Metal)
            .Add(Drum(middle, 1.3f, 0.26f, 0.16f).Spun(roll: 90))
            .Carve(Drum(middle + new Vector3(0.3f, 0, 0), 1.08f, 0.3f, 0.16f).Spun(roll: 90))
            .Add(Cone(new(0, -0.7f, 0), 0.2f, new(0, 1, 0), 0.15f))
            .Paint(0xb9703c, Below(0.8f));
        // Wear adds up: 2 gets this notch and crack as well as the hole below. Carve and Pen
        // change the sculpture itself, so their results need not be kept.
        if (wear > 0)
        {
            pan.Carve(Box(new(0, 3.4f, 0.75f), new(0.6f), 0.02f).Spun(pitch: 20), 0.03f)
                .Pen(Paints.Soot, Crack(middle, Vector3.UnitZ));
        }

        if (wear > 1)
        {
            pan.Carve(Ball(new(0, 2.05f, -0.2f), 0.55f)).Carve(Box(new(0, 3.2f, -1), new(0.6f), 0.02f).Spun(pitch: 35), 0.03f);
        }

        return [pan];
    }

    // Shields face +Z, just in front of the knuckles.
    public static Sculpture[] Lid() =>
    [
        Piece(Pigment.Of(0x9cb0c0).Glossy)
            .Add(Egg(new(0, 0, 0.6f), new(1.6f, 1.6f, 0.4f)).Within(Before(0.5f)))
            .Add(Hoop(new(0, 0, 0.58f), 1.6f, 0.16f))
            .Add(Hoop(new(0, 0, 0.88f), 0.95f, 0.1f))
            .Add(Horn(new(0.4f, 0, 0.95f), 0.11f, new(0.4f, 0, 1.35f), new(0, 0, 1.32f), 0.11f).Mirrored())
            .Paint(Pigment.Of(0x5c7890).Glossy, After(0.72f))
            .Paint(Pigment.Of(0x5c7890).Glossy, Before(1.02f)),
    ];

    public static Sculpture[] SewerCover(int wear)
    {
        Sculpture cover =
            Piece(Pigment.Of(0x7a6070).Glossy).Add(Disc(new(0, 0, 0.7f), 1.7f, 0.2f)).Add(Hoop(new(0, 0, 0.86f), 1.55f, 0.15f));
        // Bars lie at heights -0.92 to 0.92 and shorten by the square of their number, to
        // half-lengths of 1.15, 1.01 and 0.59, so their ends stay within the round rim.
        for (int bar = -2; bar <= 2; bar++)
        {
            cover.Add(Box(new(0, bar * 0.46f, 0.9f), new(1.15f - bar * bar * 0.14f, 0.12f, 0.12f), 0.08f));
        }

        // Only the raised rim and bars reach past z = 0.94; the plate ends at 0.9 and stays dark.
        cover.Paint(0xc08a68, Before(0.94f));
        return [wear > 0 ? cover.Carve(Bite(1, 1.2f, 0.95f), 0.03f).Paint(Paints.Soot, Crack(Vector3.Zero, Vector3.UnitX)) : cover];
    }

    public static Sculpture[] RiotShield(int wear)
    {
        // The box is deep enough for corners rounded by 0.55, then cut to a flat slab from z =
        // 0.55 to 0.92, which keeps the rounded outline.
        Sculpture shield = Piece(Pigment.Of(0x3c5cb8).Glossy)
            .Add(Box(new(0, 0, 0.72f), new(1.4f, 2.1f, 0.6f), 0.55f).Within(Before(0.55f)).Within(After(0.92f)))
            .Paint(Pigment.Of(0xa8e4f8).Glossy, Above(0.95f), Below(1.6f), Between(1))
            .Paint(0xffd21f, Above(-0.5f), Below(0.3f))
            .Paint(Paints.Soot, Above(-0.22f), Below(0.02f));
        if (wear > 0)
        {
            shield.Carve(Bite(1.25f, 1.9f, 0.8f), 0.03f).Paint(Paints.Cream, Crack(new(0.3f, 0, 0), Vector3.UnitX));
        }

        return [wear > 1 ? shield.Carve(Bite(-1.2f, -1.7f, 1.05f), 0.03f).Carve(Bite(-0.9f, 2.2f, 0.8f), 0.03f) : shield];
    }

    /// <summary>A flake of a weapon, to fly off when it breaks.</summary>
    public static Sculpture[] Chip() =>
        [Piece(Paints.Steel).Add(Slab(Vector3.Zero, 0.12f, new(-0.4f, -0.3f), new(0.45f, -0.15f), new(0, 0.5f)))];

    /// <summary>
    /// Shares its brown with Board, so that the debris matches; change both together.
    /// </summary>
    public static Sculpture[] WoodChip() =>
        [Piece(0xc88a50).Add(Slab(Vector3.Zero, 0.13f, new(-0.25f, -0.6f), new(0.25f, -0.4f), new(0.15f, 0.7f), new(-0.2f, 0.3f)))];

    private static Sculpture Piece(Pigment pigment) => new(pigment) { Finest = 0.13f };

    private static Shape Bite(float x, float y, float radius) => Slab(new(x, y, 0.7f), 1, Outlines.Star(radius * 0.7f, 4, 0.3f));

    /// <summary>All above a saw-toothed line.</summary>
    private static Shape Jagged(float height, float tooth, bool around) => new(
        p => (height + Zigzag(around ? MathF.Atan2(p.X, p.Z) * 5 / MathF.Tau : p.Z * 2.2f) * tooth - p.Y) * 0.4f, default, default);

    /// <summary>The two borders of a thin upright zigzag.</summary>
    private static Shape[] Crack(Vector3 through, Vector3 across)
    {
        // How far a point lies to one side of the crack, which leans 0.45 sideways for each unit
        // of height. One unit above a centre at height 2.2, the line is 0.45 + 0.16 * Zigzag(2.88)
        // = 0.53 across.
        float Aside(Vector3 p) => Vector3.Dot(p - through, across) - (p.Y - through.Y) * 0.45f - Zigzag(p.Y * 0.9f) * 0.16f;
        // Each border alone covers half the weapon; Paint and Pen must receive both to leave a
        // strip 0.1 wide.
        return [new(p => Aside(p) - 0.05f, default, default), new(p => -Aside(p) - 0.05f, default, default)];
    }

    /// <summary>
    /// A triangle wave of period 1 between 1 and -1: 0 gives 1, 0.25 gives 0 and 0.5 gives -1.
    /// Around a bottle the argument runs from -2.5 to 2.5, and both ends give -1, so the teeth meet
    /// at the seam only while their number is whole.
    /// </summary>
    private static float Zigzag(float x) => MathF.Abs(x - MathF.Floor(x) - 0.5f) * 4 - 1;
}
