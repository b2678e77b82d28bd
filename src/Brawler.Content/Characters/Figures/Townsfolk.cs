/*
 * Makes the outfits of the grandfather, the training dummy and four citizens once, when the class
 * is initialised, and shares them through static properties. Each maker hands Outfit a callback
 * that dresses a figure when its mesh is built. The grandfather and the dummy have fixed colours,
 * while the citizens are cut from one pattern and take their clothes' colours from a dyed
 * material. Static fields are set in the order they are written, so the colour and face at the top
 * must stay above the properties that use them.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Everybody who is neither the hero nor of a gang.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Has to stay above OldFace, which reads it for the brows while the class is being
    /// initialised.
    /// </summary>
    private static readonly Pigment Snow = 0xf4f2fa;
    /// <summary>
    /// Used for both the full figure and the portrait head, so that the two stay alike.
    /// </summary>
    private static readonly Face OldFace =
        new(0xf5b898, Snow, 0x1c8c84, Jaw: 0.45f, Nose: 1.7f, Eye: 0.26f) { Marks = FaceMarks.RosyCheeks };

    /// <summary>Vud's grandfather, who keeps the cafe and taught him to fight.</summary>
    public static Outfit Grandpa { get; } = MakeGrandpa(Physique.Elder);

    /// <summary>His head alone, for portraits.</summary>
    public static Mesh GrandpaHead { get; } =
        Maquette.Cast("Grandpa's head", Physique.Elder.Head * Physique.Unit, () => [OldFace.Head(), .. Whiskers()]);

    /// <summary>The training dummy: a barrel, four poles and a painted scowl.</summary>
    public static Outfit Dummy { get; } = MakeDummy(Physique.Medium);

    /// <summary>Their clothes take the two tints of their material.</summary>
    public static Outfit[] Citizens { get; } =
    [
        Citizen("Baker", 0xf7c4a0, 0x8a4a28, () => [Hair.Bun(0x8a4a28)]),
        Citizen("Clerk", 0xc98a58, Paints.Soot, () =>
            [Headwear.Bowler(Paints.TrimDye, Paints.MainDye), Hair.Moustache(Paints.Soot)]),
        Citizen("Pupil", 0xffd0b0, 0xc08830, () => [Hair.Pigtails(0xf0c050)]),
        Citizen("Courier", 0x9c6444, Paints.Soot, () => [Hair.Cropped(Paints.Soot), Headwear.Cap(Paints.MainDye, Paints.TrimDye)]),
    ];

    /// <summary>Pairs of colours for the citizens' tops and trousers.</summary>
    public static (int Top, int Trousers)[] CitizenColours { get; } =
    [
        (0xf08070, 0x4a5a9c), (0x70c0f0, 0x8a5a3c), (0x90d060, 0x5a4a80), (0xf0a8d0, 0x3c7a80),
        (0xf8a040, 0x44507a), (0xb090f0, 0xd8c090), (0xf6ecdc, 0xb84050), (0x48b8a0, 0x6a4058),
    ];

    /// <summary>
    /// Uses the plain material and no dyes, so each colour is written out here and a tint has no
    /// cloth to act on.
    /// </summary>
    private static Outfit MakeGrandpa(Physique body)
    {
        return new("Grandpa", body, OldFace, Paints.Plain, figure => figure
            .Bare(OldFace, Paints.Linen)
            .Wear(Garments.Top(body, 0xb8503c, 0.44f).OpenFront(body, Paints.Cream, 0x8a3428, 0.2f, 0.25f))
            .Wear(Garments.Collar(body, 0x1fb8ac, 0.2f), Garments.Sash(body, Paints.Cream))
            .Wear(Garments.Trousers(body, 0x5c5078, 0.86f, 0.25f))
            .OnFeet(Footwear.Slipper)
            .OnHead(Whiskers()));
    }

    /// <summary>
    /// Gives new sculptures on each call. The body and the portrait both call it, so a change to
    /// his hair or glasses reaches both.
    /// </summary>
    private static Sculpture[] Whiskers() => [Hair.Tufts(Snow), Hair.Walrus(Snow), Headwear.Spectacles(Paints.Gold)];

    /// <summary>
    /// Stands on a fighter's skeleton, so barrel and poles are placed by the body's own spine, arms
    /// and legs and move with its bones.
    /// </summary>
    private static Outfit MakeDummy(Physique body)
    {
        Pigment dark = 0x6a4a48;
        var face = new Face(0xe8d8a8, Paints.Soot, Paints.Soot, Jaw: 0.3f, Nose: 1.2f, Eye: 0.22f) { Marks = FaceMarks.Plaster };
        // Starts from the same point of the spine as the barrel's egg and goes forward by 1.35,
        // the egg's own depth, so it lies on the front of the barrel. Change the two together, or
        // the target sinks in or floats off.
        Vector3 bullseye = body.Spine(0.55f) + new Vector3(0, 0, 1.35f);
        // The barrel is an egg with its ends cut off at 0.12 and 0.97 of the spine. The target is
        // painted from the largest ball to the smallest, since each coat covers the one before:
        // radii of 0.85, 0.6 and 0.32 leave two rings and a centre. In another order the large
        // scarlet ball would hide the rest.
        return new("Dummy", body, face, Paints.Plain, figure => figure
            .OnHead(face.Head(), Headwear.Helmet(Paints.Iron, Paints.Steel))
            .Wear(new Sculpture(0xa8642c, Bone.Chest) { Finest = 0.16f }
                .Add(Egg(body.Spine(0.55f), new(1.5f, 2.6f, 1.35f)).Within(Above(body.Spine(0.12f).Y))
                    .Within(Below(body.Spine(0.97f).Y)))
                .Pen(0x5a3020, Beside(0.3f), Between(0.37f))
                .Pen(0x5a3020, Beside(0.95f), Between(1.02f))
                .Stripe(Paints.Iron, body.Spine(0.2f).Y, body.Spine(0.3f).Y, 0.25f)
                .Stripe(Paints.Iron, body.Spine(0.82f).Y, body.Spine(0.9f).Y, 0.25f)
                .Paint(Paints.Scarlet, Ball(bullseye, 0.85f))
                .Paint(Paints.Cream, Ball(bullseye, 0.6f))
                .Paint(Paints.Scarlet, Ball(bullseye, 0.32f)))
            .Wear(Anatomy.Neck(body, dark), new Sculpture(dark).Add(Egg(body.Hips, new(1, 0.6f, 0.8f))))
            .WearPair(side => Poles(side.Arm, share => body.AlongArm(side, share)))
            .WearPair(side => Poles(side.Thigh, share => body.AlongLeg(side, share)))
            .OnFeet(Footwear.Clog), wrap: Paints.Scarlet);

        // Makes an arm or a leg from two poles that meet halfway along the limb. The lower pole
        // and the middle joint move with upper + 1, so Bone must list each lower limb straight
        // after its upper one. The paint balls are 0.06 larger than the joints, which colours each
        // joint whole, with a little of the poles beside it.
        Sculpture Poles(Bone upper, Func<float, Vector3> along) => new Sculpture(Paints.Wood, upper)
            .Add(Cone(along(0), 0.27f, along(0.5f), 0.27f))
            .Add(Cone(along(0.5f), 0.27f, along(1), 0.27f), movedBy: upper + 1)
            .Add(Ball(along(0), 0.58f))
            .Add(Ball(along(0.5f), 0.48f), movedBy: upper + 1)
            .Paint(dark, Ball(along(0), 0.64f))
            .Paint(dark, Ball(along(0.5f), 0.54f));
    }

    /// <summary>
    /// The hair comes as a function because it is called inside the dressing callback, giving new
    /// sculptures for each build of the mesh.
    /// </summary>
    private static Outfit Citizen(string name, Pigment skin, Pigment brow, Func<Sculpture[]> hair)
    {
        Physique body = Physique.Citizen;
        var face = new Face(skin, brow, 0x5a3c2c, Jaw: 0.05f, Nose: 1, Eye: 0.28f) { Marks = FaceMarks.RosyCheeks };
        // The two dyes are the first pair in CitizenColours, so an untinted citizen already wears
        // one of the listed combinations. The clerk's and the courier's hats use the same dyes and
        // change with the clothes.
        return new(name, body, face, Paints.Dyed("Citizen", 0xf08070, 0x4a5a9c), figure => figure
            .Bare(face, Paints.Linen)
            .Wear(Garments.Top(body, Paints.MainDye, 0.42f), Garments.Trousers(body, Paints.TrimDye, 0.84f, 0.15f))
            .OnFeet(Footwear.Slipper)
            .OnHead(hair()));
    }
}
