/*
 * Shapes the scooter, pastry bag, seed, bomb, cage and brick as lists of sculptures, which Props
 * passes as functions to Maquette.Cast at scale 1. A sculpture starts with one colour, gathers
 * solids, may be cut or clipped, and is painted by region; regions given together to one Paint
 * narrow each other, so Above with Below leaves a band. Before keeps what lies further along +Z,
 * After what lies behind. Some numbers are tied to Props: the tyre's outer radius, 0.52 + 0.28 =
 * 0.8, is the height at which Props.Scooter hangs the wheels, and the bomb's fuse reads
 * Props.FuseTip.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>The things that lie, fly and drive about a fight, in world units.</summary>
public static class PropSculpts
{
    /// <summary>
    /// Base colour of the scooter's body. The cream stripe covers it between heights 1.45 and 1.8
    /// and only behind z = 0; without After(0) the stripe would also cross the upright front panel,
    /// which spans those heights.
    /// </summary>
    private static readonly Pigment Enamel = Pigment.Of(0x2cc8c0).Glossy;

    /// <summary>It stands on the origin and faces +Z; its saddle, bars and footboard fit <see cref="Poses.Ride"/>.</summary>
    public static Sculpture[] ScooterBody() =>
    [
        new Sculpture(Enamel) { Finest = 0.16f }
            .Add(Egg(new(0, 1.6f, -1.55f), new(1.05f, 1.05f, 1.75f)).Within(Above(0.8f)))
            .Add(Box(new(0, 0.82f, 0.6f), new(0.95f, 0.16f, 1.4f), 0.14f), 0.3f)
            .Add(Box(new(0, 2.15f, 2.1f), new(1, 1.45f, 0.2f), 0.19f).Spun(pitch: -6), 0.4f)
            .Add(Egg(new(0, 1.25f, 2.85f), new(0.55f, 0.62f, 1.05f)).Within(Above(1.1f)), 0.15f)
            .Add(Cone(new(0, 2, 2.35f), 0.32f, new(0, 4.2f, 2.05f), 0.28f), 0.2f)
            .Add(Egg(new(0, 4.3f, 2.1f), new(0.7f, 0.4f, 0.48f)), 0.15f)
            .Paint(Paints.Cream, Above(1.45f), Below(1.8f), After(0)),
        new Sculpture(Paints.Leather).Add(Box(new(0, 2.65f, -1.05f), new(0.68f, 0.26f, 1.2f), 0.25f)),
        new Sculpture(Paints.Steel) { Finest = 0.1f }
            .Add(Cone(new(0, 4.35f, 2.05f), 0.12f, new(1.45f, 4.35f, 1.8f), 0.14f).Mirrored())
            .Add(Cone(new(0.8f, 4.4f, 2), 0.07f, new(1.1f, 5.1f, 2.1f), 0.07f).Mirrored())
            .Add(Disc(new(1.15f, 5.25f, 2.1f), 0.28f, 0.08f).Mirrored())
            .Add(Cone(new(0.7f, 0.7f, -1.5f), 0.16f, new(0.75f, 0.85f, -3.2f), 0.22f))
            .Add(Disc(new(0, 4.3f, 2.5f), 0.42f, 0.18f))
            .Paint(Pigment.Of(0xfff4b0).Glowing, Before(2.64f)),
        new Sculpture(Paints.Scarlet).Add(Box(new(0, 3.15f, -2.95f), new(0.8f, 0.7f, 0.62f), 0.16f))
            .Paint(Paints.Cream, Above(3.2f), Below(3.48f)),
    ];

    /// <summary>About its axle, which lies along X.</summary>
    public static Sculpture[] ScooterWheel() =>
    [
        new Sculpture(Paints.Soot).Add(Ring(Vector3.Zero, 0.52f, 0.28f).Spun(roll: 90)),
        new Sculpture(Paints.Cream) { Finest = 0.14f }.Add(Egg(Vector3.Zero, new(0.3f, 0.45f, 0.45f)))
            .Paint(Paints.Scarlet, Above(-0.1f), Below(0.1f)),
    ];

    /// <summary>A sack of the cafe's pastries, about its middle.</summary>
    public static Sculpture[] GoodieBag() =>
    [
        new Sculpture(0xf0c078) { Finest = 0.16f }
            .Add(Egg(new(0, -0.25f, 0), new(1.35f, 1.2f, 1.35f)))
            .Add(Cone(new(0, 0.6f, 0), 0.6f, new(0, 1.1f, 0), 0.35f), 0.3f)
            .AddAround(6, Cone(new(0, 1.15f, 0.15f), 0.22f, new(0, 1.75f, 0.55f), 0.24f))
            .Add(Ring(new(0, 1.08f, 0), 0.42f, 0.16f))
            .Paint(0x30b878, Above(0.92f), Below(1.24f)),
        new Sculpture(Paints.Scarlet.Glossy) { Finest = 0.12f }
            .AddAround(4, Slab(new(0, -0.2f, 1.3f), 0.16f, Outlines.Heart(0.52f))),
    ];

    /// <summary>The currency: a sunflower seed, one and a half units long, about its middle.</summary>
    public static Sculpture[] Seed() =>
    [
        new Sculpture(Paints.Gold) { Finest = 0.12f }
            .Add(Egg(new(0, -0.2f, 0), new(0.48f, 0.58f, 0.26f)))
            .Add(Cone(new(0, 0.1f, 0), 0.22f, new(0, 0.72f, 0), 0.06f), 0.3f)
            .Paint(0xc87820, Beside(0.12f), Between(0.2f)),
    ];

    /// <summary>About its middle; the fuse ends at <see cref="Props.FuseTip"/>.</summary>
    public static Sculpture[] Bomb() =>
    [
        new Sculpture(Pigment.Of(0x3c3458).Glossy).Add(Ball(Vector3.Zero, 1.05f)).Add(Drum(new(0, 1.08f, 0), 0.38f, 0.2f, 0.08f))
            .Paint(Paints.Steel, Above(1.02f))
            .Paint(Paints.Scarlet, Above(-0.16f), Below(0.16f)),
        new Sculpture(0xe8d0a0) { Finest = 0.09f }.Add(Horn(new(0, 1.2f, 0), 0.1f, new(0, 1.9f, 0), Props.FuseTip, 0.1f)),
    ];

    /// <summary>
    /// One bar at z = 3 is repeated six times about the upright axis, on the same radius as the
    /// floor ring. The bars end at 7.2, inside the dome, which is an egg cut off below 7; end them
    /// lower than that and the roof would float. The hanging ring is rolled upright and reaches
    /// down to 9.4 - 0.6 - 0.22 = 8.58, below the dome's crown at 9, which joins the two. Gold
    /// needs two Paint calls, since Below(7.5) and Above(8.9) in one call would have no point in
    /// common.
    /// </summary>
    public static Sculpture[] Cage() =>
    [
        new Sculpture(Paints.Gold) { Finest = 0.17f }
            .AddAround(6, Cone(new(0, 0.2f, 3), 0.13f, new(0, 7.2f, 3), 0.13f))
            .Add(Ring(new(0, 0.25f, 0), 3, 0.28f)),
        new Sculpture(Pigment.Of(0x6a3cc8).Glossy) { Finest = 0.3f }
            .Add(Egg(new(0, 7.1f, 0), new(3.35f, 1.9f, 3.35f)).Within(Above(7)))
            .Add(Ring(new(0, 9.4f, 0), 0.6f, 0.22f).Spun(roll: 90))
            .Paint(Paints.Gold, Below(7.5f))
            .Paint(Paints.Gold, Above(8.9f)),
    ];

    /// <summary>About its middle.</summary>
    public static Sculpture[] Brick() =>
    [
        new Sculpture(0xd05838) { Finest = 0.14f }.Add(Box(Vector3.Zero, new(1, 0.38f, 0.55f), 0.1f))
            .Carve(Box(new(0, 0.42f, 0), new(0.65f, 0.16f, 0.26f), 0.1f))
            .Carve(Ball(new(1.1f, 0.45f, 0.6f), 0.35f)),
    ];
}
