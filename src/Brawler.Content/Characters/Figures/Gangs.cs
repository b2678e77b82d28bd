/*
 * Supplies the enemies' outfits, making each on first request and handing the same object to later
 * callers. OutfitOf looks in the Made cache, then finds the costume's row in Tailors and runs its
 * first or second maker. A maker chooses values by size with Pick, gets a face from Mug and
 * returns an Outfit that holds a callback for dressing a figure. The callback runs later, when the
 * mesh is built for a level of detail, perhaps on another thread after Outfit.Prepare, so it
 * should only read what it captures.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>
/// The enemies' costumes. Size is told by silhouette (a pin, a wedge, a boulder) and gang by colour. The main cloth and its
/// trim are dyed by the material, so that <see cref="Retints"/> can recolour them. Each gang dresses each size in two ways,
/// so that a street of one size still reads as a gang of different men; the second changes the head, the hair and the
/// clothes, never the body.
/// </summary>
public static class Gangs
{
    /// <summary>How many ways each gang dresses each size.</summary>
    public const int Looks = 2;

    /// <summary>
    /// Keyed by all three of costume, size and look, since each changes the meshes. Nothing here
    /// removes an entry, so an outfit once made is kept and shared by its wearers.
    /// </summary>
    private static readonly Dictionary<(eCostumeType, Physique, int), Outfit> Made = [];

    /// <summary>
    /// A gang exists for this class only through its row here: Make dresses look 0 and Other the
    /// rest. The jailers name one maker twice, so both of their looks come out the same, though
    /// they are cached as two outfits.
    /// </summary>
    private static readonly (eCostumeType Type, Func<Physique, Outfit> Make, Func<Physique, Outfit> Other)[] Tailors =
    [
        (eCostumeType.CANAL, Bargeman, Docker),
        (eCostumeType.RED_LIGHT, Doorman, Dancer),
        (eCostumeType.DARAD, Cook, Porter),
        (eCostumeType.RED, Bandit, Enforcer),
        (eCostumeType.SPECIAL, Jailer, Jailer),
    ];

    /// <summary>
    /// Follows the order of the rows above and is worked out anew each time it is enumerated. It
    /// leaves out eCostumeType.NONE, which has no row.
    /// </summary>
    public static IEnumerable<eCostumeType> Costumes => Tailors.Select(tailor => tailor.Type);

    /// <param name="look">Which of the <see cref="Looks"/> ways to dress; the first is the gang's usual.</param>
    public static Outfit OutfitOf(eCostumeType costume, Physique body, int look = 0)
    {
        // The look is used in the key as given. Looks 1 and 2 would both run the Other maker, but
        // would get an outfit each, so callers should stay below Looks.
        if (Made.TryGetValue((costume, body, look), out Outfit? known))
        {
            return known;
        }

        // First throws when no row has this costume, as with eCostumeType.NONE. It does so before
        // anything is stored, so a failed request leaves the cache as it was.
        var tailor = Tailors.First(tailor => tailor.Type == costume);
        return Made[(costume, body, look)] = look == 0 ? tailor.Make(body) : tailor.Other(body);
    }

    /// <summary>One of three things, by an enemy's size.</summary>
    public static T Pick<T>(this Physique body, T small, T medium, T large) =>
        body == Physique.Small ? small : body == Physique.Medium ? medium : large;

    /// <summary>Navy stripes and clogs.</summary>
    private static Outfit Bargeman(Physique body)
    {
        // One colour for the brows of each size and for the beard and moustache of the large man,
        // so that they match. Pick gives the plain number, which becomes a Pigment on assignment.
        Pigment whiskers = body.Pick(0x8a5a2c, 0x4a2c24, 0xd9dce8);
        Face face = Mug(body, body.Pick(0xf7bd9a, 0xf0ac86, 0xf2a88e), whiskers,
            body.Pick(FaceMarks.GapTooth | FaceMarks.Freckles, FaceMarks.None, FaceMarks.RosyCheeks));
        // Docker repeats this material's name and its two dyes. A change to the canal's colours
        // has to be made in both, or the two looks stop reading as one gang.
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
        // The names fit the material below: its first colour, the pink, fills MainDye and its
        // second, the dark violet, fills TrimDye. A retint replaces both, whatever these are
        // called.
        var (neon, leather) = (Paints.MainDye, Paints.TrimDye);
        Face face = Mug(body, body.Pick(0xf5c4a8, 0xb87a52, 0xe8a888), Paints.Soot,
            body.Pick(FaceMarks.Plaster | FaceMarks.Bags, FaceMarks.GoldTooth, FaceMarks.GoldTooth | FaceMarks.Scar));
        // Pick is an ordinary method, so all three jackets and all three sets of headgear are made
        // whenever this callback runs, and two of each are dropped. The hand wrap and the lenses
        // of the shades repeat the two dyes as fixed numbers, so they must be edited along with
        // them.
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
        // The face is made before the outfit because the callback needs it too: the large cook's
        // tunic opens on face.Skin, a bare chest that has to match his head, where the other two
        // show linen.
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
        // Mug has no parameter for a mask, so it is added to a copy of the face. Both the callback
        // and the Outfit take this copy, which keeps the mask in the modelled head and in the
        // drawings of each mood.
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

    /// <summary>
    /// The canal's other men: a plain knitted jumper and a cap, a bald head over a rolled-up shirt and a sash, or a bowler.
    /// </summary>
    private static Outfit Docker(Physique body)
    {
        // Shared by the brows, passed to Mug, and by the hair or moustache of each size, so a new
        // colour here changes them together.
        Pigment hair = body.Pick(0xd8662c, 0x2c2430, 0x9a9aae);
        Face face = Mug(body, body.Pick(0xe2a47a, 0xc98a62, 0xf5c0a0), hair,
            body.Pick(FaceMarks.Plaster, FaceMarks.Scar | FaceMarks.Bags, FaceMarks.GapTooth), look: 1);
        // The top and the waist are made once, outside the callback, and the same two sculptures
        // are worn each time the mesh is built. Only the medium man gets the open shirt, its front
        // in his own skin colour; small and large share the jumper.
        Sculpture top = body == Physique.Medium
            ? Garments.Top(body, Paints.Linen, 0.4f, 0.1f).OpenFront(body, face.Skin, Paints.Linen, 0.7f, 0.3f)
            : Garments.Top(body, Paints.TrimDye, 0.84f, 0.1f);
        // Tests the same size as the top does: the sash belongs to the open shirt and the belt to
        // the jumper. Change the two conditions together.
        Sculpture waist = body == Physique.Medium ? Garments.Sash(body, Paints.TrimDye) : Garments.Belt(body, Paints.Soot, Paints.Steel);
        return new($"Canal {body.Name} docker", body, face, Paints.Dyed("Canal", 0x27458c, 0xd23c3c), figure => figure
            .Bare(face, Paints.Soot)
            .Wear(top, Garments.Collar(body, body.Pick(Paints.Linen, Paints.TrimDye, Paints.Linen), 0.28f))
            .Wear(Garments.Trousers(body, body.Pick(0x6a5040, Paints.MainDye, 0x6a5040), body.Pick(0.7f, 0.9f, 0.8f), 0.3f), waist)
            .OnFeet(foot => Footwear.Boot(foot, Paints.Leather, Paints.Soot))
            .OnHead(body.Pick<Sculpture[]>(
                [Hair.Cropped(hair), Headwear.Cap(Paints.MainDye, Paints.Soot)],
                [Hair.Tufts(hair), Hair.Walrus(hair)],
                [Headwear.Bowler(Paints.Soot, Paints.TrimDye), Hair.Moustache(hair)])));
    }

    /// <summary>The night's other faces: a shirt of one colour, a bandana, a crest or a trilby, and shades.</summary>
    private static Outfit Dancer(Physique body)
    {
        // The same dyes in the same roles as in Doorman. The sizes are told apart by swapping
        // them: the small dancer wears neon striped with leather, the medium one leather striped
        // with neon.
        var (neon, leather) = (Paints.MainDye, Paints.TrimDye);
        Face face = Mug(body, body.Pick(0x9a6040, 0xf0c0a0, 0xc08060), Paints.Soot,
            body.Pick(FaceMarks.GoldTooth, FaceMarks.Freckles, FaceMarks.EyePatch), look: 1);
        return new($"Red Light {body.Name} dancer", body, face, Paints.Dyed("RedLight", 0xf5318c, 0x4c3870), figure => figure
            .Bare(face, Paints.Soot)
            .Wear(Garments.Top(body, body.Pick(neon, leather, neon), 0.3f).Striped(body, body.Pick(leather, neon, Paints.Linen)))
            .Wear(Garments.Sash(body, Paints.Gold))
            .Wear(Garments.Trousers(body, body.Pick(Paints.Soot, neon.Times(0.6f), leather), 0.95f, 0.15f))
            .OnFeet(foot => Footwear.Sneaker(foot, Paints.Linen, neon))
            .OnHead(body.Pick<Sculpture[]>(
                [Headwear.Bandana(leather), Headwear.Shades(Paints.Gold, 0x58c8f0)],
                [Hair.Mohawk(0x58e0f0), Hair.Beard(Paints.Soot)],
                [Headwear.Trilby(leather, neon), Hair.Moustache(Paints.Soot), Headwear.Shades(Paints.Soot, neon)])), wrap: Paints.Soot);
    }

    /// <summary>The market's other hands: a short jacket, a bun, a helmet-like cap or a bald head with a headband.</summary>
    private static Outfit Porter(Physique body)
    {
        // The look of 1 is passed by hand and must agree with the place of this maker in Tailors,
        // because makers are not told which look was asked for.
        Face face = Mug(body, body.Pick(0xd89a68, 0xf0c08c, 0xb07048), Paints.Soot,
            body.Pick(FaceMarks.Freckles, FaceMarks.Scar, FaceMarks.GoldTooth), look: 1);
        // Cook's dyes with their roles exchanged: the jacket takes the trim and its front edging
        // the main dye, so the second look is mostly red above where the first is green. The
        // trousers use a darkened main dye and so still follow a retint.
        return new($"Darad {body.Name} porter", body, face, Paints.Dyed("Darad", 0x3f9c4c, 0xd8402e), figure => figure
            .Bare(face, face.Skin)
            .Wear(Garments.Top(body, Paints.TrimDye, body.Pick(0.2f, 0.5f, 0))
                .OpenFront(body, Paints.Linen, Paints.MainDye, body.Pick(0.3f, 0.2f, 0.6f), 0.18f))
            .Wear(Garments.Trousers(body, Paints.MainDye.Times(0.55f), 0.62f, 0.55f), Garments.Belt(body, Paints.Leather, Paints.Gold))
            .OnFeet(foot => Footwear.Boot(foot, 0x4a3020, Paints.Linen))
            .OnHead(body.Pick<Sculpture[]>(
                [Hair.Bun(Paints.Soot)],
                [Hair.Cropped(Paints.Soot), Headwear.Beret(Paints.MainDye, Paints.TrimDye), Hair.Beard(Paints.Soot)],
                [Headwear.Headband(Paints.MainDye), Hair.Walrus(0x6a3c30)])), wrap: Paints.TrimDye);
    }

    /// <summary>The gang's other picked men: a crimson helmet, a bowler or a bandana, and no mask.</summary>
    private static Outfit Enforcer(Physique body)
    {
        // The eye patch and the bags go to all three sizes, so here only the skin, the jaw, nose
        // and eyes, and the headgear tell the faces apart.
        Face face = Mug(body, body.Pick(0xc08868, 0xf5c8a8, 0xe0a882), 0x1c1428, FaceMarks.EyePatch | FaceMarks.Bags, look: 1);
        return new($"Red {body.Name} enforcer", body, face, Paints.Dyed("Red", 0xd4202e, 0x30223e), figure => figure
            .Bare(face, Paints.Soot)
            .Wear(Garments.Top(body, Paints.TrimDye, 0.84f).Striped(body, Paints.MainDye))
            .Wear(Garments.Belt(body, Paints.Soot, Paints.Gold))
            .Wear(Garments.Trousers(body, Paints.TrimDye, 0.9f, 0.1f))
            .OnFeet(foot => Footwear.Boot(foot, Paints.MainDye, Paints.Soot))
            .OnHead(body.Pick<Sculpture[]>(
                [Headwear.Helmet(Paints.MainDye, Paints.Gold)],
                [Headwear.Bowler(Paints.TrimDye, Paints.MainDye), Hair.Moustache(Paints.Soot)],
                [Headwear.Bandana(Paints.TrimDye), Hair.Beard(Paints.Soot)])), wrap: Paints.MainDye);
    }

    /// <summary>The keepers of the cages: a bright uniform, a peaked cap and a great key, to be picked out of any crowd.</summary>
    private static Outfit Jailer(Physique body)
    {
        // Leaves Mug's look at 0, so a jailer asked for as look 1 has the same face as well as the
        // same clothes.
        Face face = Mug(body, body.Pick(0xf5c8b0, 0xe8b090, 0xf0b498), 0x3a2a3a,
            body.Pick(FaceMarks.GoldTooth, FaceMarks.EyePatch, FaceMarks.OneBrow));
        // The wrap repeats the violet trim dye as a fixed number, so it has to be changed along
        // with the material.
        return new($"Jailer {body.Name}", body, face, Paints.Dyed("Jailer", 0xeef0fa, 0x6a3cc8), figure =>
        {
            // Painted before it is worn, and kept in a variable because Studs needs the same tunic
            // to set the buttons on. The trim covers only what lies above nine tenths of the
            // spine, which makes a violet yoke on pale cloth.
            Sculpture tunic = Garments.Top(body, Paints.MainDye, 0.44f).Paint(Paints.TrimDye, Above(body.Spine(0.9f).Y));
            // Buttons grow with the chest, but slowly: a Chest of 1 gives 0.15 and a Chest of 2
            // gives 0.2.
            float button = 0.1f + body.Chest * 0.05f;
            // Headgear goes on in two calls, the cap that all sizes share and then the whiskers,
            // for which the small jailer has an empty list. The four studs are two mirrored pairs,
            // the upper set slightly wider apart.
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
        // Behind the body is negative z. The key is pushed back by whichever sticks out further,
        // chest or belly, and then 0.3 more. With a Chest of 2 and a Belly of 2.2 that is the
        // larger of 1.52 and 1.76, so 2.06.
        Vector3 middle = body.Spine(0.62f) - new Vector3(0, 0, MathF.Max(body.Chest * 0.76f, body.Belly * 0.8f) + 0.3f);
        // Half the key's length, roughly, growing with the torso. A Torso of 4 gives 2.3: the
        // shaft runs from -2.3 to 1.61, and the ring's centre lies at 2.31, its own radius of 0.7
        // above the shaft's end, so the two just meet.
        float reach = body.Torso * 0.35f + 0.9f;
        // Each part is modelled upright about the origin, then moved, then turned about the new
        // middle. Turning first would need another pivot. The yaw comes before the tilt and swings
        // the teeth, which stick out along x, into the z direction. Every part must pass through
        // here, or it would come away from the rest.
        Shape Slung(Shape shape) => shape.Moved(middle).Turned(middle, yaw: 90).Turned(middle, pitch: -28, roll: -18);
        // The whole key hangs from the chest bone, so it stays rigid while the body bends. The two
        // teeth are placed up from the shaft's lower end, at 0.15 and 0.75, and therefore follow
        // it when reach changes.
        return new Sculpture(Paints.Gold, Bone.Chest) { Finest = 0.17f }
            .Add(Slung(Cone(new(0, -reach, 0), 0.2f, new(0, reach * 0.7f, 0), 0.2f)))
            .Add(Slung(Hoop(new(0, reach * 0.7f + 0.7f, 0), 0.7f, 0.2f)))
            .Add(Slung(Box(new(0.45f, 0.15f - reach, 0), new(0.45f, 0.17f, 0.17f), 0.1f)))
            .Add(Slung(Box(new(0.38f, 0.75f - reach, 0), new(0.38f, 0.17f, 0.17f), 0.1f)));
    }

    /// <param name="look">The second way to dress a size also gives it another jaw, nose and eyes.</param>
    private static Face Mug(Physique body, Pigment skin, Pigment brow, FaceMarks marks, int look = 0)
    {
        // The three numbers are jaw, nose and eye, in that order. A medium man gets 0.7, 1.4 and
        // 0.2 in his first look and 1, 1.9 and 0.17 in his second. Any look but 0 counts as the
        // second.
        var (jaw, nose, eye) = look == 0
            ? body.Pick((0.12f, 1.7f, 0.24f), (0.7f, 1.4f, 0.2f), (1f, 1.8f, 0.18f))
            : body.Pick((0.5f, 1.3f, 0.2f), (1f, 1.9f, 0.17f), (0.6f, 1.4f, 0.22f));
        // Only medium men have stubble, mixed three tenths of the way from their own skin to a
        // bluish grey so that it suits each complexion. The others get null.
        return new Face(skin, brow, Paints.Soot, jaw, nose, eye)
        {
            Stubble = body == Physique.Medium ? skin.Towards(0x50486e, 0.3f) : (Pigment?)null,
            Marks = marks,
        };
    }
}
