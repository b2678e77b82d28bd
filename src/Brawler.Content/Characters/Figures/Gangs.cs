using Brawler.Content.Posing;
using Brawler.Content.Sculpting;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>
/// The enemies' costumes. Size is told by silhouette (a pin, a wedge, a boulder) and gang by colour. The main cloth and its
/// trim are dyed by the material, so that <see cref="Retints"/> can recolour them.
/// </summary>
public static class Gangs
{
    private static readonly Dictionary<(eCostumeType, Physique), Outfit> Made = [];

    private static readonly (eCostumeType Type, Func<Physique, Outfit> Make)[] Tailors =
    [
        (eCostumeType.CANAL, Bargeman),
        (eCostumeType.RED_LIGHT, Doorman),
        (eCostumeType.DARAD, Cook),
        (eCostumeType.RED, Bandit),
        (eCostumeType.SPECIAL, Jailer),
    ];

    public static IEnumerable<eCostumeType> Costumes => Tailors.Select(tailor => tailor.Type);

    public static Outfit OutfitOf(eCostumeType costume, Physique body) => Made.TryGetValue((costume, body), out Outfit? known)
        ? known
        : Made[(costume, body)] = Tailors.First(tailor => tailor.Type == costume).Make(body);

    /// <summary>One of three things, by an enemy's size.</summary>
    public static T Pick<T>(this Physique body, T small, T medium, T large) =>
        body == Physique.Small ? small : body == Physique.Medium ? medium : large;

    /// <summary>Navy stripes and clogs.</summary>
    private static Outfit Bargeman(Physique body)
    {
        Pigment whiskers = body.Pick(0x8a5a2c, 0x4a2c24, 0xd9dce8);
        Face face = Mug(body, body.Pick(0xf7bd9a, 0xf0ac86, 0xf2a88e), whiskers,
            body.Pick(FaceMarks.GapTooth | FaceMarks.Freckles, FaceMarks.None, FaceMarks.RosyCheeks));
        return new($"Canal {body.Name}", body, face, Paints.Dyed("Canal", 0x27458c, 0xd23c3c), figure => figure
            .Bare(face, Paints.Linen)
            .Wear(Garments.Top(body, Paints.Linen, 0.3f).Striped(body, Paints.MainDye), Garments.Collar(body, Paints.TrimDye, 0.2f))
            .Wear(Garments.Trousers(body, 0x39628f, 0.84f, 0.2f, cuff: 0x87a3c4), Garments.Belt(body, Paints.Leather, Paints.Gold))
            .OnFeet(Footwear.Clog)
            .OnHead(body.Pick<Sculpture[]>(
                [Headwear.Beanie(Paints.TrimDye, Paints.Linen)],
                [Headwear.Beanie(Paints.MainDye, Paints.TrimDye)],
                [Headwear.Skipper(Paints.Linen, Paints.Soot), Hair.Beard(whiskers), Hair.Moustache(whiskers)])));
    }

    /// <summary>Leather and neon pink.</summary>
    private static Outfit Doorman(Physique body)
    {
        var (neon, leather) = (Paints.MainDye, Paints.TrimDye);
        Face face = Mug(body, body.Pick(0xf5c4a8, 0xb87a52, 0xe8a888), Paints.Soot,
            body.Pick(FaceMarks.Plaster | FaceMarks.Bags, FaceMarks.GoldTooth, FaceMarks.GoldTooth | FaceMarks.Scar));
        return new($"Red Light {body.Name}", body, face, Paints.Dyed("RedLight", 0xf5318c, 0x4c3870), figure => figure
            .Bare(face, Paints.Linen)
            .Wear(body.Pick(
                Garments.Top(body, leather).OpenFront(body, neon, Paints.Linen, 0, 0.2f),
                Garments.Top(body, neon, 0.44f).OpenFront(body, face.Skin, Paints.Soot, 0.25f, 0.25f),
                Garments.Top(body, leather).OpenFront(body, neon, Paints.Linen, -0.3f, 0.16f)))
            .Wear(Garments.Collar(body, Paints.Gold, 0.15f + body.Limb * 0.08f), Garments.Belt(body, Paints.Soot, Paints.Gold))
            .Wear(Garments.Trousers(body, body.Pick(neon.Times(0.72f), Paints.Linen, neon.Times(0.6f)), 0.9f, 0))
            .OnFeet(foot => Footwear.Boot(foot, Paints.Soot, neon))
            .OnHead(body.Pick<Sculpture[]>(
                [Hair.Mohawk(neon)],
                [Hair.Pompadour(0x3a2c6a)],
                [Hair.Mohawk(0xf0e6ff), Headwear.Shades(Paints.Soot, 0xf5318c)])), wrap: 0x4c3870);
    }

    /// <summary>From the night market: jade tunics and red sashes.</summary>
    private static Outfit Cook(Physique body)
    {
        Face face = Mug(body, body.Pick(0xe8b07c, 0xc98a58, 0xe0a070), Paints.Soot,
            body.Pick(FaceMarks.OneBrow, FaceMarks.None, FaceMarks.Bags));
        return new($"Darad {body.Name}", body, face, Paints.Dyed("Darad", 0x3f9c4c, 0xd8402e), figure => figure
            .Bare(face, Paints.Linen)
            .Wear(Garments.Top(body, Paints.MainDye, body.Pick(0.42f, 0.3f, 0.2f))
                .OpenFront(body, body.Pick(Paints.Linen, Paints.Linen, face.Skin), 0xe3b04a, body.Pick(0.5f, 0.4f, 0.1f), 0.22f))
            .Wear(Garments.Trousers(body, 0xc8a064, 0.76f, 0.42f), Garments.Sash(body, Paints.TrimDye))
            .OnFeet(Footwear.Slipper)
            .OnHead(body.Pick<Sculpture[]>(
                [Hair.Cropped(Paints.Soot), Headwear.Headband(Paints.TrimDye)],
                [Headwear.Toque(Paints.Linen, Paints.TrimDye), Hair.Moustache(Paints.Soot)],
                [Hair.Topknot(0x5a2c28, Paints.TrimDye), Hair.Moustache(0x5a2c28)])), wrap: Paints.Linen);
    }

    /// <summary>The gang's picked men: crimson from head to foot, and masked.</summary>
    private static Outfit Bandit(Physique body)
    {
        Face face = Mug(body, body.Pick(0xf0c0a0, 0xe6b494, 0xa86c4c), 0x1c1428, FaceMarks.Scar) with { Mask = 0x4a3a66 };
        return new($"Red {body.Name}", body, face, Paints.Dyed("Red", 0xd4202e, 0x30223e), figure => figure
            .Bare(face, Paints.Soot)
            .Wear(Garments.Top(body, Paints.MainDye, 0.44f).OpenFront(body, Paints.TrimDye, Paints.Gold, 0.3f, 0.26f))
            .Wear(Garments.Collar(body, Paints.TrimDye, 0.26f), Garments.Sash(body, Paints.TrimDye))
            .Wear(Garments.Trousers(body, Paints.MainDye.Times(0.7f), 0.82f, 0.3f))
            .OnFeet(foot => Footwear.Boot(foot, Paints.Soot, Paints.MainDye))
            .OnHead(body.Pick<Sculpture[]>(
                [Headwear.Bandana(Paints.MainDye)],
                [Headwear.Trilby(Paints.MainDye, Paints.TrimDye)],
                [Headwear.Beret(Paints.MainDye, Paints.TrimDye), Hair.Beard(Paints.Soot)])), wrap: Paints.Soot);
    }

    /// <summary>The keepers of the cages: a bright uniform, a peaked cap and a great key, to be picked out of any crowd.</summary>
    private static Outfit Jailer(Physique body)
    {
        Face face = Mug(body, body.Pick(0xf5c8b0, 0xe8b090, 0xf0b498), 0x3a2a3a,
            body.Pick(FaceMarks.GoldTooth, FaceMarks.EyePatch, FaceMarks.OneBrow));
        return new($"Jailer {body.Name}", body, face, Paints.Dyed("Jailer", 0xeef0fa, 0x6a3cc8), figure =>
        {
            Sculpture tunic = Garments.Top(body, Paints.MainDye, 0.44f).Paint(Paints.TrimDye, Above(body.Spine(0.9f).Y));
            float button = 0.1f + body.Chest * 0.05f;
            figure
                .Bare(face, Paints.Soot)
                .Wear(tunic, Garments.Studs(body, tunic, Paints.Gold, button, (0.36f, 0.52f), (-0.36f, 0.52f), (0.4f, 0.74f),
                    (-0.4f, 0.74f)))
                .Wear(Garments.Trousers(body, Paints.TrimDye, 0.85f, 0.1f), Garments.Belt(body, Paints.Soot, Paints.Gold),
                    Key(body))
                .OnFeet(foot => Footwear.Boot(foot, Paints.Soot, Paints.Gold))
                .OnHead(Headwear.Skipper(Paints.TrimDye, Paints.Soot))
                .OnHead(body.Pick<Sculpture[]>([], [Hair.Moustache(face.Brow)], [Hair.Walrus(face.Brow)]));
        }, wrap: 0x6a3cc8);
    }

    /// <summary>Slung on the back, and taller than its keeper's shoulders.</summary>
    private static Sculpture Key(Physique body)
    {
        Vector3 middle = body.Spine(0.62f) - new Vector3(0, 0, MathF.Max(body.Chest * 0.76f, body.Belly * 0.8f) + 0.3f);
        float reach = body.Torso * 0.35f + 0.9f;
        Shape Slung(Shape shape) => shape.Moved(middle).Turned(middle, yaw: 90).Turned(middle, pitch: -28, roll: -18);
        return new Sculpture(Paints.Gold, Bone.Chest) { Finest = 0.17f }
            .Add(Slung(Cone(new(0, -reach, 0), 0.2f, new(0, reach * 0.7f, 0), 0.2f)))
            .Add(Slung(Hoop(new(0, reach * 0.7f + 0.7f, 0), 0.7f, 0.2f)))
            .Add(Slung(Box(new(0.45f, 0.15f - reach, 0), new(0.45f, 0.17f, 0.17f), 0.1f)))
            .Add(Slung(Box(new(0.38f, 0.75f - reach, 0), new(0.38f, 0.17f, 0.17f), 0.1f)));
    }

    private static Face Mug(Physique body, Pigment skin, Pigment brow, FaceMarks marks)
    {
        var (jaw, nose, eye) = body.Pick((0.12f, 1.7f, 0.24f), (0.7f, 1.4f, 0.2f), (1f, 1.8f, 0.18f));
        return new Face(skin, brow, Paints.Soot, jaw, nose, eye)
        {
            Stubble = body == Physique.Medium ? skin.Towards(0x50486e, 0.3f) : (Pigment?)null,
            Marks = marks,
        };
    }
}
