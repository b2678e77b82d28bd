/*
 * Builds the shop's gloves as whole hands, with the wrist near z = 0 and the fingers towards +Z.
 * All pairs each name with a function that ItemLooks.Register casts through a mirroring matrix to
 * make a left hand. Gloved and Gauntlet dress Anatomy.Fist, while Mitt and most of the special
 * gloves are built up from Stuff. Emblem, Knuckles and Fur return separate sculptures laid over
 * the hand, so their fixed positions must agree with the shape beneath.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>The shop's gloves. Each is a whole hand, placed like <see cref="Anatomy.Fist"/>: its back faces +X.</summary>
public static class Gloves
{
    /// <summary>
    /// Knuckles serves three looks by its length alone: 0.12 for the gauntlet's gems, 0.42 for
    /// studs and 1.2 for claws.
    /// </summary>
    public static (string Name, Func<Sculpture[]> Sculpt)[] All { get; } =
    [
        ("glove_medic", () => [Gloved(Paints.Cream, 0x30b878), Emblem(Paints.Scarlet, Outlines.Heart(0.3f))]),
        ("glove_oven", Oven),
        ("glove_bolt", () => [Gloved(0x3858e8, 0xffd21f), Emblem(Pigment.Of(0xffe040).Glowing, Outlines.Bolt(0.5f))]),
        ("glove_studded", () => [Gloved(0x4a3a66, Paints.Soot), Knuckles(Paints.Steel, 0.16f, 0.42f)]),
        ("glove_keeper", () => [Anatomy.OpenHand(0x80e030).Add(Disc(Vector3.Zero, 0.48f, 0.26f)).Paint(Paints.Soot, After(0.2f))
            .Paint(Paints.Cream, Before(1))]),
        ("glove_boxing", () => [Mitt(Pigment.Of(0xf03040).Glossy, Paints.Cream)]),
        ("glove_gauntlet", () => [Gauntlet(Paints.Gold), Knuckles(Pigment.Of(0x30d0f0).Glossy, 0.17f, 0.12f)]),
        ("glove_claws", () => [Gloved(0xf08020, Paints.Soot), Knuckles(Paints.Steel, 0.13f, 1.2f)]),
        ("glove_fluffy", () => [Mitt(0xffa8d0, Paints.Cream), Fur(Paints.Cream)]),
        ("glove_foam", Foam),
        ("glove_dapper", () => [Gloved(0xfafaff, 0xfafaff).Add(Hoop(new(0, 0, -0.15f), 0.48f, 0.16f))]),
        ("glove_hook", Hook),
        ("glove_puppet", Puppet),
        ("glove_paws", Paws),
        ("glove_lobster", Lobster),
        ("glove_robot", () => [Gauntlet(Paints.Steel), Emblem(Pigment.Of(0x50f0ff).Glowing, Outlines.Star(0.26f, 6, 0.87f))]),
        ("glove_drill", Drill),
    ];

    private static Sculpture Stuff(Pigment pigment) => new(pigment) { Finest = 0.12f };

    /// <summary>
    /// The cuff colour takes everything behind z 0.16, the wrist end of the fist as well as the
    /// added disc.
    /// </summary>
    private static Sculpture Gloved(Pigment glove, Pigment cuff) =>
        Anatomy.Fist(glove).Add(Disc(new(0, 0, -0.08f), 0.48f, 0.26f)).Paint(cuff, After(0.16f));

    /// <summary>
    /// The two paint limits overlap only from z -0.08 to 0.08, which leaves an iron ring where the
    /// sleeve starts to flare.
    /// </summary>
    private static Sculpture Gauntlet(Pigment metal) => Anatomy.Fist(metal)
        .Add(Sleeve(new(0, 0, 0.1f), 0.44f, new(0, 0, -0.7f), 0.64f))
        .Paint(Paints.Iron, Before(-0.08f), After(0.08f));

    private static Sculpture Mitt(Pigment cloth, Pigment cuff) => Stuff(cloth)
        .Add(Egg(new(0, 0, 0.68f), new(0.62f, 0.68f, 0.76f)))
        .Add(Cone(new(-0.2f, 0.45f, 0.35f), 0.28f, new(-0.42f, 0.52f, 0.8f), 0.24f))
        .Add(Disc(Vector3.Zero, 0.48f, 0.26f))
        .Paint(cuff, After(0.12f));

    /// <summary>
    /// The outline is drawn facing +Z, and the yaw of 90 turns it to face +X, the back of the hand.
    /// Its centre at x 0.36 suits a hand about that thick; a thicker one would bury it.
    /// </summary>
    private static Sculpture Emblem(Pigment pigment, Vector2[] outline) =>
        new Sculpture(pigment) { Finest = 0.08f }.Add(Slab(new(0.36f, 0, 0.54f), 0.09f, outline).Spun(yaw: 90));

    private static Sculpture Knuckles(Pigment pigment, float radius, float length)
    {
        var spikes = new Sculpture(pigment) { Finest = 0.08f };
        foreach (float y in (float[])[-0.3f, 0, 0.3f])
        {
            // The tips fan out with length: at 1.2 the outer spikes go from y 0.3 to 0.3 * 1.48 =
            // 0.444 and end at z 2.24, while the middle one stays straight.
            spikes.Add(Cone(new(0.22f, y, 0.98f), radius, new(0.22f, y * (1 + length * 0.4f), 1.04f + length), 0.05f), 0.01f);
        }

        return spikes;
    }

    private static Sculpture Fur(Pigment pigment)
    {
        Sculpture fur = Stuff(pigment);
        for (int tuft = 0; tuft < 8; tuft++)
        {
            // Eight steps of 45 degrees close the circle round the wrist. Neighbouring centres are
            // about 0.35 apart, less than two radii of 0.27, so the tufts merge into a ring
            // without gaps.
            fur.Add(Ball(new(0.46f, 0, -0.05f), 0.27f).Turned(Vector3.Zero, roll: tuft * 45));
        }

        return fur;
    }

    /// <summary>
    /// The final paint uses the stripes' own colour to make the cuff plain; its disc, z -0.46 to
    /// -0.14, lies wholly behind the limit of -0.1.
    /// </summary>
    private static Sculpture[] Oven() =>
    [
        Stuff(Paints.Cream).Add(Box(new(0, 0, 0.55f), new(0.36f, 0.56f, 0.95f), 0.35f))
            .Add(Cone(new(0, 0.4f, 0.3f), 0.28f, new(-0.1f, 0.9f, 0.7f), 0.24f))
            .Add(Disc(new(0, 0, -0.3f), 0.56f, 0.16f))
            .Stripe(0xe86040, -0.45f, 1, 0.2f)
            .Paint(0xe86040, After(-0.1f)),
    ];

    private static Sculpture[] Foam() =>
    [
        Stuff(0x28b0f0).Add(Box(new(0, 0, 0.55f), new(0.32f, 0.72f, 0.8f), 0.28f))
            .Add(Cone(new(0, 0.35f, 1.2f), 0.3f, new(0, 0.4f, 2.4f), 0.3f))
            .Add(Cone(new(0, 0.6f, 0.4f), 0.26f, new(0, 1.05f, 0.8f), 0.24f)),
        Emblem(Paints.Cream, Outlines.Star(0.45f)),
    ];

    /// <summary>
    /// The ring's lowest point, z 1.4 - 0.45 = 0.95, is where the shaft ends, so the two must move
    /// together. The slanted plane then cuts the ring open into a hook.
    /// </summary>
    private static Sculpture[] Hook() =>
    [
        Stuff(Paints.Leather).Add(Egg(new(0, 0, -0.05f), new(0.52f, 0.52f, 0.65f)).Within(Before(-0.2f)))
            .Paint(Paints.Gold, After(0)),
        Stuff(Paints.Steel).Add(Cone(new(0, 0, 0.5f), 0.14f, new(0, 0, 0.95f), 0.14f))
            .Add(Ring(new(0, 0, 1.4f), 0.45f, 0.14f).Spun(roll: 90).Within(Behind(new(0, 0.2f, 1.4f), new(0, 1, -0.7f)))),
    ];

    /// <summary>
    /// The scarlet mouth is whatever surface falls inside a ball set between the jaws. The pupils'
    /// centres are about 0.18 from those of the eyes, so with a radius of 0.12 they stand out of
    /// the 0.25 eyeballs.
    /// </summary>
    private static Sculpture[] Puppet() =>
    [
        Stuff(0x60c848).Add(Cone(new(0, 0, -0.4f), 0.46f, new(0, 0.1f, 0.6f), 0.52f))
            .Add(Egg(new(0, 0.28f, 1), new(0.48f, 0.3f, 0.62f)), 0.2f)
            .Add(Egg(new(0, -0.3f, 0.9f), new(0.4f, 0.18f, 0.52f)).Spun(pitch: 20))
            .Paint(Paints.Scarlet, Ball(new(0, -0.1f, 1.15f), 0.34f))
            .Paint(Paints.Cream, After(-0.3f), Before(-0.5f)),
        Stuff(Paints.Cream).Add(Ball(new(0.26f, 0.66f, 0.7f), 0.25f).Mirrored()),
        new Sculpture(Paints.Soot) { Finest = 0.08f }.Add(Ball(new(0.37f, 0.7f, 0.84f), 0.12f).Mirrored()),
    ];

    private static Sculpture[] Paws()
    {
        Sculpture paw =
            Stuff(0xf0a040).Add(Egg(new(0, 0, 0.5f), new(0.5f, 0.64f, 0.7f))).Add(Disc(Vector3.Zero, 0.46f, 0.26f), 0.2f);
        foreach (float y in (float[])[-0.42f, 0, 0.42f])
        {
            // The squared term sets the outer toes back: z is 1.05 in the middle and about 0.94 at
            // y 0.42.
            paw.Add(Ball(new(-0.05f, y, 1.05f - y * y * 0.6f), 0.29f), 0.03f);
        }

        // Limits in one Paint call narrow each other, so each of the two stripes needs its own
        // call.
        return [paw.Paint(0xa85020, Before(0.1f), After(0.26f)).Paint(0xa85020, Before(0.44f), After(0.6f))
            .Paint(Paints.Cream, Before(0.85f))];
    }

    private static Sculpture[] Lobster() =>
    [
        Stuff(Pigment.Of(0xf04828).Glossy).Add(Egg(new(0, 0, 0.4f), new(0.48f, 0.6f, 0.7f)))
            .Add(Horn(new(0, -0.22f, 0.7f), 0.42f, new(0, -0.7f, 1.5f), new(0, -0.05f, 1.95f), 0.07f))
            .Add(Horn(new(0, 0.35f, 0.7f), 0.28f, new(0, 0.8f, 1.3f), new(0, 0.3f, 1.7f), 0.07f))
            .Paint(0xffc8a0, Before(1.55f)),
    ];

    private static Sculpture[] Drill()
    {
        Sculpture bit = Stuff(Paints.Steel).Add(Cone(new(0, 0, 0.4f), 0.58f, new(0, 0, 2.1f), 0.05f));
        // Runs four times, at z 0.7, 1.06, 1.42 and 1.78, and stops short of the tip at 2.1.
        for (float z = 0.7f; z < 1.8f; z += 0.36f)
        {
            // The two planes face opposite ways and are 0.13 apart along z, so only the slanted
            // band between them is painted, like a turn of thread.
            bit.Paint(Paints.Iron, Behind(new(0, 0, z), new(0, 0.35f, -1)), Behind(new(0, 0, z + 0.13f), new(0, -0.35f, 1)));
        }

        return [bit, Stuff(0xffc020).Add(Disc(new(0, 0, 0.05f), 0.66f, 0.4f)).Paint(Paints.Soot, Before(-0.08f), After(0.16f))];
    }
}
