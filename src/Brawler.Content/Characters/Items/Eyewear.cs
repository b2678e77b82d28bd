/*
 * Builds the clay sculptures for the shop's glasses, which ItemLooks.Register casts at head scale.
 * All pairs each look's name with a function, so nothing is sculpted until that function is
 * called. Most looks start from Frame, which gives a bridge and two temples, or from Band, which
 * goes round the skull. Lenses are modelled once, flat in front of Eye, and go through Pair to be
 * turned and doubled. A look returns several sculptures when its parts need their own base pigment
 * or fineness, all in the same skull space.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>The shop's glasses, modelled about the middle of a unit skull.</summary>
public static class Eyewear
{
    /// <summary>
    /// The eye on the +X side. It lies about 1.24 from the skull's middle (0.5 across, 1.14
    /// forward), so lenses centred here stand clear of the unit skull.
    /// </summary>
    private static readonly Vector3 Eye = new(0.5f, 0, 1.14f);

    /// <summary>
    /// Each name becomes part of the asset paths for both model and icon, so it must be unique and
    /// match the item table.
    /// </summary>
    public static (string Name, Func<Sculpture[]> Sculpt)[] All { get; } =
    [
        ("eyes_comet", () => [Band(Pigment.Of(0xf4f4ff).Glossy, 0.34f)
            .Paint(Pigment.Of(0x50e0ff).Glowing, Above(-0.16f), Below(0.18f), Before(0.5f))]),
        ("eyes_specs", () => [Headwear.Spectacles(0x28a058)]),
        ("eyes_blindfold", () => [Band(0xd83848, 0.3f), Knot(0xd83848)]),
        ("eyes_goggles", Goggles),
        ("eyes_hypno", Hypno),
        ("eyes_monocle", Monocle),
        ("eyes_diver", Diver),
        ("eyes_shades", () => [Headwear.Shades(0x2b2244, 0xff7a3c)]),
        ("eyes_hearts", () => Shaped(Outlines.Heart(0.44f), Outlines.Heart(0.28f), Paints.Scarlet, 0xff9cc0)),
        ("eyes_stars", () => Shaped(Outlines.Star(0.58f), Outlines.Star(0.32f), Paints.Gold, 0x9040d0)),
        ("eyes_cinema", Cinema),
        ("eyes_disguise", Disguise),
        ("eyes_mask", Mask),
        ("eyes_shutters", Shutters),
        ("eyes_carnival", Carnival),
    ];

    private static Sculpture Wire(Pigment pigment) => new(pigment) { Finest = 0.075f };

    /// <summary>Turns what is modelled flat before one eye to follow the skull, and gives it its twin.</summary>
    private static Shape Pair(Shape lens) => lens.Turned(Eye, yaw: 15).Mirrored();

    /// <summary>
    /// The bridge spans only x -0.2 to 0.2, so a caller must add lenses or rims wide enough to join
    /// it to the temples.
    /// </summary>
    private static Sculpture Frame(Pigment pigment) => Wire(pigment)
        .Add(Cone(new(-0.2f, 0.1f, 1.24f), 0.07f, new(0.2f, 0.1f, 1.24f), 0.07f))
        .Add(Cone(new(0.92f, 0.12f, 0.98f), 0.065f, new(1.14f, 0.14f, 0), 0.06f).Mirrored());

    /// <summary>
    /// The carved drum is 1 high each way and must outreach halfHeight to leave an open ring;
    /// callers pass 0.13 to 0.4.
    /// </summary>
    private static Sculpture Band(Pigment pigment, float halfHeight) => new Sculpture(pigment) { Finest = 0.1f }
        .Add(Drum(new(0, 0.04f, 0.02f), 1.14f, halfHeight, 0.12f, 1.08f))
        .Carve(Drum(Vector3.Zero, 0.92f, 1, 0.1f, 1.08f));

    private static Sculpture Knot(Pigment cloth) => new Sculpture(cloth) { Finest = 0.12f }
        .Add(Horn(new(0, 0.05f, -1.2f), 0.13f, new(0.5f, 0.3f, -1.8f), new(0.8f, -0.5f, -1.9f), 0.17f).Mirrored());

    /// <summary>
    /// The lens needs a smaller outline than the rim and sits 0.07 further forward. At the same
    /// depth the solid rim slab, which is thicker, would swallow it.
    /// </summary>
    private static Sculpture[] Shaped(Vector2[] rim, Vector2[] lens, Pigment frame, Pigment glass) =>
    [
        Frame(frame.Glossy).Add(Pair(Slab(Eye, 0.09f, rim))),
        Wire(glass.Glossy).Add(Pair(Slab(Eye + new Vector3(0, 0, 0.07f), 0.08f, lens))),
    ];

    private static Sculpture[] Goggles() =>
    [
        Band(Paints.Leather, 0.16f),
        Wire(Paints.Gold).Add(Pair(Disc(Eye, 0.48f, 0.22f))),
        Wire(Pigment.Of(0x80e8d0).Glossy).Add(Pair(Egg(Eye + new Vector3(0, 0, 0.2f), new(0.36f, 0.36f, 0.14f)))),
    ];

    private static Sculpture[] Hypno() =>
    [
        Frame(Paints.Cream).Add(Pair(Disc(Eye, 0.46f, 0.08f))),
        Wire(0xb040f0).Add(Pair(Hoop(Eye + new Vector3(0, 0, 0.05f), 0.45f, 0.065f)))
            .Add(Pair(Hoop(Eye + new Vector3(0, 0, 0.06f), 0.21f, 0.06f))),
    ];

    /// <summary>
    /// Pair would add a twin, so the single ring is placed by hand: moving it by -1 takes x from
    /// 0.5 to -0.5, and the yaw of 15 - 30 = -15 mirrors the turn that Pair gives.
    /// </summary>
    private static Sculpture[] Monocle() =>
    [
        Wire(Paints.Gold).Add(Hoop(Eye, 0.42f, 0.08f).Turned(Eye, yaw: 15).Moved(new(-1, 0, 0)).Spun(yaw: -30))
            .Add(Horn(new(-0.85f, -0.2f, 1.05f), 0.06f, new(-1.2f, -1.5f, 0.8f), new(-1.15f, -0.4f, 0.1f), 0.06f)),
    ];

    /// <summary>
    /// The mask's front face is at z 1.05 + 0.36 = 1.41, so painting before 1.37 colours just a
    /// thin pane. Change the box and the limit together.
    /// </summary>
    private static Sculpture[] Diver() =>
    [
        Band(Paints.Soot, 0.13f),
        Wire(0x1c9ce8).Add(Box(new(0, 0, 1.05f), new(0.95f, 0.46f, 0.36f), 0.3f))
            .Paint(Pigment.Of(0xc0f4ff).Glossy, Before(1.37f)),
        new Sculpture(0xffd21f) { Finest = 0.12f }
            .Add(Horn(new(-0.35f, -0.75f, 1.1f), 0.14f, new(-1.5f, -1.1f, 0.7f), new(-1.4f, 1.5f, 0.1f), 0.14f))
            .Paint(Paints.Scarlet, Above(1.1f)),
    ];

    /// <summary>
    /// Both lenses come from one mirrored shape, so the plane through x = 0 is what gives them
    /// different colours.
    /// </summary>
    private static Sculpture[] Cinema() =>
    [
        Frame(Paints.Cream).Add(Pair(Box(Eye, new(0.5f, 0.36f, 0.08f), 0.05f))),
        Wire(Pigment.Of(0xf03040).Glowing).Add(Pair(Box(Eye + new Vector3(0, 0, 0.05f), new(0.33f, 0.22f, 0.08f), 0.05f)))
            .Paint(Pigment.Of(0x30c0f0).Glowing, Behind(Vector3.Zero, Vector3.UnitX)),
    ];

    private static Sculpture[] Disguise() =>
    [
        Headwear.Spectacles(Paints.Soot),
        Wire(0xf8907c).Add(Cone(new(0, 0, 1.2f), 0.14f, new(0, -0.3f, 1.42f), 0.27f)),
        Wire(Paints.Soot).Add(Pair(Egg(Eye + new Vector3(0, 0.5f, 0), new(0.42f, 0.15f, 0.13f))))
            .Add(Egg(new(0.25f, -0.58f, 1.15f), new(0.34f, 0.15f, 0.15f)).Spun(roll: -18).Mirrored()),
    ];

    /// <summary>
    /// The second carving is slightly larger than the unit skull and widens Band's narrower hole,
    /// so that the cloth fits over the face.
    /// </summary>
    private static Sculpture[] Mask() =>
    [
        Band(0x2858e0, 0.4f).Carve(Pair(Egg(Eye, new(0.32f, 0.26f, 0.6f))), 0.04f)
            .Carve(Egg(new(0, 0.05f, 0), new(1.02f, 1.6f, 1.04f))),
        Knot(0x2858e0),
    ];

    private static Sculpture[] Shutters()
    {
        Sculpture frame = Frame(Pigment.Of(0x90f030).Glowing);
        // The slats sit at y 0.3, 0.09, -0.12 and -0.33 from the eye, and the squared term narrows
        // them faster towards the bottom: half widths 0.46, 0.446, 0.404 and 0.334.
        for (int slat = 0; slat < 4; slat++)
        {
            frame.Add(Pair(Box(Eye + new Vector3(0, 0.3f - slat * 0.21f, 0.04f), new(0.46f - slat * slat * 0.014f, 0.055f, 0.07f),
                0.04f)), 0.01f);
        }

        return [frame.Add(Pair(Box(Eye + new Vector3(0.4f, 0, 0.04f), new(0.06f, 0.33f, 0.07f), 0.04f)), 0.01f)];
    }

    /// <summary>
    /// The eye holes are cut 0.5 deep through a slab of 0.08, after it is added. The feathers are
    /// not mirrored, so they stand on the -X side alone.
    /// </summary>
    private static Sculpture[] Carnival() =>
    [
        Frame(Paints.Gold)
            .Add(Pair(Slab(Eye, 0.08f, new(-0.5f, 0.25f), new(0.2f, 0.4f), new(0.85f, 0.7f), new(0.55f, -0.2f), new(0, -0.42f),
                new(-0.5f, -0.1f))))
            .Carve(Pair(Egg(Eye - new Vector3(0.03f, 0, 0), new(0.3f, 0.23f, 0.5f))), 0.03f),
        new Sculpture(0xe040a0) { Finest = 0.1f }
            .Add(Egg(new(-1.3f, 1.1f, 0.9f), new(0.24f, 0.75f, 0.1f)).Spun(roll: 14))
            .Add(Egg(new(-1.6f, 0.8f, 0.85f), new(0.2f, 0.6f, 0.1f)).Spun(roll: 50)),
    ];
}
