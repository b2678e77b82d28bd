/*
 * Builds the shop's hats about a unit skull, together with the loose parts that swing from them.
 * All pairs each name with its sculpting function, and Dangles adds hanging parts under the same
 * names; ItemLooks.Register joins the two. Most shapes are modelled upright and then passed
 * through Tipped to lean back on the head. Paint limits given in upright heights must be tipped as
 * well, or their edges would run askew to the hat. Dangles are kept out of the hat's own
 * sculptures and placed through Tip, which turns a point as the hat is turned.
 */
using static Brawler.Content.Characters.Headwear;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>The shop's hats, modelled about the middle of a unit skull.</summary>
public static class Hats
{
    /// <summary>A hanging part of a hat.</summary>
    /// <param name="From">Where it hangs from, in the hat's space.</param>
    /// <param name="Length">How far below that it reaches.</param>
    public sealed record Dangle(Vector3 From, float Length, Func<Sculpture[]> Sculpt);

    /// <summary>The one hat that leaves the quiff standing.</summary>
    public const string Headphones = "hat_headphones";

    /// <summary>
    /// Names must be unique and equal to any key in Dangles, because ItemLooks finds a hat's
    /// sculpture again by its name. The headphones use the constant since ItemLooks compares
    /// against it.
    /// </summary>
    public static (string Name, Func<Sculpture[]> Sculpt)[] All { get; } =
    [
        ("hat_hardhat", HardHat),
        ("hat_horned", Horned),
        ("hat_dunce", Dunce),
        ("hat_jester", Jester),
        ("hat_icebag", IceBag),
        ("hat_chef", () => [Toque(Paints.Cream, 0x1fb8ac)]),
        ("hat_constable", Constable),
        ("hat_comet", Comet),
        ("hat_cap", () => [Cap(0x3a6df0, 0xffd21f)]),
        ("hat_trilby", () => [Trilby(Paints.Cream, 0x2b2244)]),
        ("hat_bobble", () => [Beanie(0x30b878, Paints.Cream).Stripe(Paints.Cream, 1, 1.1f, 0.2f)]),
        (Headphones, Cans),
        ("hat_crown", Crown),
        ("hat_pirate", Pirate),
        ("hat_topper", Topper),
        ("hat_wizard", Wizard),
    ];

    /// <summary>
    /// The parts of hats that hang from a point of them and swing as he moves: each is modelled about that point, hanging down
    /// by <see cref="Dangle.Length"/>, and shown at rest in the shop's icon.
    /// </summary>
    public static IReadOnlyDictionary<string, Dangle[]> Dangles { get; } = new Dictionary<string, Dangle[]>
    {
        ["hat_jester"] = [Bell(-1), Bell(1)],
        ["hat_wizard"] =
        [
            new(Tip(new(0.5f, 2.7f, -1.1f)), 0.55f, () =>
            [
                Felt(Paints.Gold).Add(Ball(new(0, -0.06f, 0), 0.1f))
                    .Add(Cone(new(0, -0.12f, 0), 0.07f, new(0, -0.5f, 0), 0.17f)),
            ]),
        ],
    };

    /// <summary>A jester's bell on its horn's tip.</summary>
    private static Dangle Bell(float side) =>
        new(Tip(new(2.05f * side, 1.3f, 0.1f)), 0.45f, () => [Felt(Paints.Gold).Add(Ball(new(0, -0.3f, 0), 0.28f))]);

    /// <summary>Where a point of a hat is once the hat is tipped back on the head.</summary>
    private static Vector3 Tip(Vector3 point) => Rotations.Euler(-14, 0, 0).Rotate(point);

    /// <summary>
    /// Coarser than the 0.08 of badges and the 0.07 of the pirate's eye sockets, which are too
    /// small for this setting.
    /// </summary>
    private static Sculpture Felt(Pigment pigment) => new(pigment) { Finest = 0.13f };

    /// <summary>
    /// The egg is cut at y 0.5 before tipping, so the rim leans with the hat. The top comes to 0.55
    /// + height before tipping: 1.65 for a height of 1.1.
    /// </summary>
    private static Shape Dome(float height) => Tipped(Egg(new(0, 0.55f, 0), new(1.2f, height, 1.2f)).Within(Above(0.5f)));

    /// <summary>
    /// The place is given in the upright hat's space. The slab leans back by 14 degrees about
    /// itself and again with the hat, to follow a crown that slopes away.
    /// </summary>
    private static Sculpture Badge(Pigment pigment, Vector3 place, Vector2[] outline) =>
        new Sculpture(pigment) { Finest = 0.08f }.Add(Tipped(Slab(place, 0.09f, outline).Spun(pitch: -14)));

    /// <summary>
    /// The ridge reaches y 0.6 + 1.22 = 1.82, above the dome's 1.65, and so shows as a rib. The
    /// lamp's face is at z 1.4, so the glow before 1.34 colours only its front.
    /// </summary>
    private static Sculpture[] HardHat() =>
    [
        Felt(Pigment.Of(0xff9a1c).Glossy).Add(Dome(1.1f))
            .Add(Tipped(Drum(new(0, 0.58f, 0.18f), 1.38f, 0.09f, 0.08f, 1.1f)))
            .Add(Tipped(Egg(new(0, 0.6f, 0), new(0.25f, 1.22f, 1.28f)).Within(Above(0.6f)))),
        Felt(Paints.Soot).Add(Tipped(Disc(new(0, 1.08f, 1.2f), 0.36f, 0.2f)))
            .Paint(Pigment.Of(0xfff8c0).Glowing, Tipped(Before(1.34f))),
    ];

    private static Sculpture[] Horned() =>
    [
        Helmet(Paints.Steel, Paints.Gold),
        Felt(Paints.Cream).Add(Tipped(Horn(new(1, 0.95f, 0), 0.36f, new(2, 1, 0.1f), new(1.8f, 2.2f, 0.3f), 0.06f).Mirrored())),
    ];

    /// <summary>
    /// The cut at y 0.7 gives the cone's wide end a flat rim. The bands take separate Paint calls
    /// because limits within one call narrow each other.
    /// </summary>
    private static Sculpture[] Dunce() =>
    [
        Felt(Paints.Cream).Add(Tipped(Cone(new(0, 0.75f, 0), 1, new(0, 3, 0), 0.08f).Within(Above(0.7f))))
            .Paint(Paints.Scarlet, Tipped(Above(1.15f)), Tipped(Below(1.45f)))
            .Paint(Paints.Scarlet, Tipped(Above(2)), Tipped(Below(2.3f))),
    ];

    /// <summary>
    /// The horn's tip at (2.05, 1.35, 0.1) is matched by the point in Bell, so move both together.
    /// The two-colour split at x = 0 needs no tipping, because tipping turns about the X axis and
    /// leaves x as it was.
    /// </summary>
    private static Sculpture[] Jester() =>
    [
        Felt(0x9040d0).Add(Dome(0.85f))
            .Add(Tipped(Horn(new(0.45f, 1, 0), 0.62f, new(1.4f, 2.6f, 0), new(2.05f, 1.35f, 0.1f), 0.1f).Mirrored()), 0.2f)
            .Paint(0x30c070, Behind(Vector3.Zero, Vector3.UnitX))
            .Paint(Paints.Gold, Tipped(Below(0.78f))),
    ];

    private static Sculpture[] IceBag() =>
    [
        Felt(0x78c8f8).Add(Tipped(Egg(new(0, 1.25f, 0), new(1.25f, 0.55f, 1.2f))))
            .Add(Tipped(Drum(new(0, 1.85f, 0), 0.32f, 0.3f, 0.1f)), 0.3f)
            .Add(Tipped(Drum(new(0, 2.15f, 0), 0.48f, 0.13f, 0.08f)))
            .Paint(Paints.Cream, Tipped(Above(1.15f)), Tipped(Below(1.38f)))
            .Paint(Paints.Steel, Tipped(Above(1.98f))),
    ];

    private static Sculpture[] Constable() =>
    [
        Felt(0x2c3c8c).Add(Dome(1.75f)).Add(Tipped(Drum(new(0, 0.56f, 0.1f), 1.36f, 0.09f, 0.08f, 1.1f)))
            .Add(Tipped(Ball(new(0, 2.36f, 0), 0.22f)))
            .Paint(Paints.Steel, Tipped(Above(2.22f)))
            .Paint(Paints.Soot, Tipped(Below(0.85f))),
        Badge(Paints.Gold, new(0, 1.35f, 1.1f), Outlines.Star(0.42f, 7, 0.65f)),
    ];

    /// <summary>
    /// The yaw of 90 stands the flat fin along the middle line, with the outline's +X end trailing
    /// behind the head. The fin is placed directly, without Tipped.
    /// </summary>
    private static Sculpture[] Comet() =>
    [
        Helmet(Pigment.Of(0xf4f4ff).Glossy, Pigment.Of(0x5040d8).Glossy),
        Felt(Pigment.Of(0x5040d8).Glossy)
            .Add(Slab(new(0, 1.5f, -0.3f), 0.14f, new(-1, -0.1f), new(-0.3f, 0.6f), new(1.6f, 0.8f), new(0.9f, 0.1f),
                new(1.6f, -0.2f), new(0.7f, -0.8f))
                .Spun(yaw: 90)),
        Badge(Paints.Gold, new(0, 1.05f, 1.14f), Outlines.Star(0.42f)),
    ];

    /// <summary>
    /// The roll of 90 turns the drums to face sideways, covering x 1.02 to 1.58. Between and Beside
    /// measure from the middle on both sides, so one call each colours both cushions and both outer
    /// caps.
    /// </summary>
    private static Sculpture[] Cans() =>
    [
        Felt(Paints.Soot).Add(Hoop(new(0, 0.1f, 0), 1.4f, 0.14f).Within(Above(0))),
        Felt(Pigment.Of(0xf5318c).Glossy).Add(Drum(new(1.3f, -0.1f, 0), 0.56f, 0.28f, 0.2f).Spun(roll: 90).Mirrored())
            .Paint(Paints.Soot, Between(1.25f))
            .Paint(Paints.Cream, Beside(1.55f)),
    ];

    /// <summary>
    /// One spike, ball and gem is modelled at the front, and AddAround sets six of each about the
    /// vertical axis. The gems reach z 0.93 + 0.19 = 1.12, beyond the band's radius of 0.96, so
    /// they show.
    /// </summary>
    private static Sculpture[] Crown() =>
    [
        Felt(Paints.Gold).AddAround(6, Cone(new(0, 1.3f, 0.7f), 0.26f, new(0, 2.05f, 1), 0.07f))
            .AddAround(6, Ball(new(0, 2.1f, 1.02f), 0.16f))
            .Add(Drum(new(0, 1.1f, 0), 0.96f, 0.32f, 0.1f)),
        Felt(Paints.Scarlet.Glossy).AddAround(6, Ball(new(0, 1.14f, 0.93f), 0.19f)),
    ];

    /// <summary>
    /// The sockets are balls reaching z 1.3, just proud of the bone's surface of about 1.25 at that
    /// place; set further back they would vanish inside it.
    /// </summary>
    private static Sculpture[] Pirate() =>
    [
        Felt(0x3a2c52).Add(Dome(0.9f))
            .Add(Tipped(Egg(new(0, 0.6f, 0.65f), new(2, 1.45f, 0.55f)).Within(Above(0.6f))))
            .Paint(Paints.Gold, Tipped(Below(0.78f))),
        Felt(Paints.Cream).Add(Tipped(Egg(new(0, 1.42f, 1.1f), new(0.4f, 0.33f, 0.16f))))
            .Add(Tipped(Box(new(0, 1.12f, 1.14f), new(0.2f, 0.14f, 0.12f), 0.08f))),
        new Sculpture(Paints.Soot) { Finest = 0.07f }.Add(Tipped(Ball(new(0.15f, 1.4f, 1.2f), 0.1f).Mirrored())),
    ];

    /// <summary>
    /// The ribbon is a painted band, y 0.82 to 1.22, and starts above the brim, whose top is at
    /// 0.77.
    /// </summary>
    private static Sculpture[] Topper() =>
    [
        Felt(Pigment.Of(0x3a2c52).Glossy).Add(Tipped(Drum(new(0, 1.55f, 0), 0.98f, 0.92f, 0.12f)))
            .Add(Tipped(Drum(new(0, 0.68f, 0), 1.55f, 0.09f, 0.08f)))
            .Paint(Paints.Scarlet, Tipped(Above(0.82f)), Tipped(Below(1.22f))),
    ];

    /// <summary>
    /// The horn ends at (0.5, 2.75, -1.1), and the tassel in Dangles hangs from 0.05 below that.
    /// Moving the tip means moving that point too, or the tassel floats.
    /// </summary>
    private static Sculpture[] Wizard() =>
    [
        Felt(0x4a48d0)
            .Add(Tipped(Horn(new(0, 0.7f, 0), 1.05f, new(0, 2.9f, 0), new(0.5f, 2.75f, -1.1f), 0.08f).Within(Above(0.62f))))
            .Add(Tipped(Drum(new(0, 0.68f, 0), 1.85f, 0.09f, 0.08f)))
            .Paint(Paints.Gold, Tipped(Above(0.82f)), Tipped(Below(1.05f))),
        Badge(Paints.Gold, new(0, 1.6f, 0.9f), Outlines.Star(0.34f)),
    ];
}
