/*
 * Builds hair and beards in head space, where the skull is about a unit ball, and fixes them to
 * the head bone. Cropped is the base for the fuller styles, which add locks to it and may paint
 * over it; the crest, the facial hair and the tufts start from nothing. Side pieces are modelled
 * once and mirrored.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Hair is a few fat locks with a clear outline, never strands.</summary>
public static class Hair
{
    /// <summary>Vud's quiff, which sweeps up and over like a match flame.</summary>
    public static Sculpture Flame(Pigment colour) => Cropped(colour)
        .Add(Horn(new(0.05f, 0.82f, 0.5f), 0.52f, new(0, 1.55f, 1.5f), new(0.4f, 2.25f, 0.55f), 0.05f), 0.1f)
        .Add(Horn(new(-0.55f, 0.75f, 0.35f), 0.42f, new(-1.05f, 1.35f, 0.65f), new(-1.1f, 1.85f, -0.25f), 0.05f), 0.06f)
        .Add(Horn(new(0.55f, 0.75f, 0.35f), 0.42f, new(1.0f, 1.25f, 0.65f), new(1.35f, 1.65f, -0.1f), 0.05f), 0.06f)
        .Add(Horn(new(0, 0.9f, 0), 0.55f, new(-0.1f, 1.7f, -0.1f), new(-0.2f, 2.05f, -1.05f), 0.05f), 0.06f)
        .Add(Horn(new(0.45f, 0.55f, -0.4f), 0.5f, new(0.85f, 0.9f, -0.8f), new(1.15f, 1.15f, -1.45f), 0.05f).Mirrored(), 0.06f)
        .Add(Horn(new(0.4f, 0, -0.65f), 0.42f, new(0.6f, -0.05f, -1.2f), new(0.85f, 0.25f, -1.6f), 0.05f).Mirrored(), 0.06f)
        .Paint(colour.Towards(0xffb030, 0.6f), Above(1.55f));

    /// <summary>
    /// The egg is slightly larger than the skull, and a slanting plane cuts the hairline: it lies
    /// at height 0.8 at the forehead (z = 1), 0.28 at z = 0.3, and falls to about -0.7 at the nape
    /// (z = -1).
    /// </summary>
    public static Sculpture Cropped(Pigment colour) => new Sculpture(colour, Bone.Head) { Finest = 0.13f }
        .Add(Egg(new(0, 0.2f, -0.08f), new(1.14f, 1.08f, 1.14f)).Within(Behind(new(0, 0.28f, 0.3f), new(0, -1, 0.75f))))
        .Add(Cone(new(0.96f, 0.4f, 0.3f), 0.17f, new(0.98f, -0.12f, 0.33f), 0.07f).Mirrored());

    public static Sculpture Mohawk(Pigment colour)
    {
        var crest = new Sculpture(colour, Bone.Head) { Finest = 0.13f };
        // Six spikes fan over the midline, at -0.65, -0.2, 0.25, 0.7, 1.15 and 1.6 radians. Zero
        // points straight up, negative leans to the face, and 1.6 points backwards.
        for (float angle = -0.65f; angle < 1.7f; angle += 0.45f)
        {
            var outward = new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle));
            crest.Add(Cone(outward * 1.05f, 0.33f, outward * 2.35f, 0.06f), 0.12f);
        }

        return crest;
    }

    /// <summary>
    /// Gloss is applied before the pigment reaches Cropped, so the sides shine along with the roll.
    /// </summary>
    public static Sculpture Pompadour(Pigment colour) => Cropped(colour.Glossy)
        .Add(Horn(new(0, 0.85f, -0.3f), 0.68f, new(0, 1.35f, 0.6f), new(0, 1.3f, 1.45f), 0.52f), 0.2f);

    /// <summary>
    /// The crop tops out at 0.2 + 1.08 = 1.28, so a tie that starts at 1.3 leaves it unpainted.
    /// </summary>
    public static Sculpture Topknot(Pigment colour, Pigment tie) => Cropped(colour)
        .Add(Cone(new(0, 1.1f, -0.25f), 0.24f, new(0, 1.6f, -0.35f), 0.2f))
        .Add(Horn(new(0, 1.85f, -0.4f), 0.38f, new(0, 2.3f, -0.9f), new(0, 1.7f, -1.4f), 0.06f))
        .Paint(tie, Above(1.3f), Below(1.52f));

    /// <summary>
    /// Each half starts 0.14 from the midline with radius 0.15, so the two just join under the
    /// nose.
    /// </summary>
    public static Sculpture Moustache(Pigment colour) => new Sculpture(colour, Bone.Head) { Finest = 0.1f }
        .Add(Horn(new(0.14f, -0.48f, 1.1f), 0.15f, new(0.75f, -0.62f, 1.15f), new(0.95f, -0.2f, 0.95f), 0.05f).Mirrored());

    /// <summary>
    /// The side locks end near the midline at radius 0.42, the same as the chin cone's start, so
    /// the three blend into one mass.
    /// </summary>
    public static Sculpture Beard(Pigment colour) => new Sculpture(colour, Bone.Head)
        .Add(Horn(new(1.0f, -0.35f, 0.25f), 0.22f, new(1.15f, -1.3f, 0.55f), new(0.1f, -1.42f, 0.9f), 0.42f).Mirrored())
        .Add(Cone(new(0, -1.45f, 0.9f), 0.42f, new(0, -1.85f, 1.3f), 0.12f), 0.3f);

    /// <summary>The horseshoe that is left round a bald crown, sticking out in tufts.</summary>
    public static Sculpture Tufts(Pigment colour) => new Sculpture(colour, Bone.Head) { Finest = 0.14f }
        .Add(Ball(new(1.02f, 0.42f, 0), 0.33f).Mirrored())
        .Add(Ball(new(1.2f, 0.3f, -0.35f), 0.36f).Mirrored())
        .Add(Ball(new(0.9f, 0.55f, -0.5f), 0.33f).Mirrored())
        .Add(Horn(new(0.9f, 0.1f, -0.3f), 0.34f, new(0.7f, -0.1f, -1), new(0, -0.1f, -0.95f), 0.34f).Mirrored());

    /// <summary>A moustache that hides the mouth.</summary>
    public static Sculpture Walrus(Pigment colour) => new Sculpture(colour, Bone.Head) { Finest = 0.13f }
        .Add(Horn(new(0.16f, -0.46f, 1.08f), 0.2f, new(0.65f, -0.42f, 1.1f), new(0.85f, -0.85f, 0.85f), 0.09f).Mirrored());

    public static Sculpture Bun(Pigment colour) => Cropped(colour).Add(Ball(new(0, 1.35f, -0.55f), 0.55f));

    /// <summary>
    /// The tails swell from 0.2 to 0.36, which puts their weight at the tips.
    /// </summary>
    public static Sculpture Pigtails(Pigment colour) => Cropped(colour)
        .Add(Horn(new(0.95f, 0.6f, -0.4f), 0.2f, new(1.8f, 0.9f, -0.5f), new(1.65f, -0.35f, -0.5f), 0.36f).Mirrored());
}
