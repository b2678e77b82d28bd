/*
 * Builds hats and glasses on the head bone. A hat is modelled upright, then its shapes and its
 * paint limits go through Tipped, so that a ribbon or band leans with the crown it belongs to.
 * Glasses skip that step and stay level with the eyes, as do the loose tails of Bandana and
 * Headband.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Hats and glasses. Hats sit tipped back, or the raised camera would never see the eyes.</summary>
public static class Headwear
{
    /// <summary>
    /// The cuff spans heights 0.45 to 0.87 and so hides the edge where the dome is cut off at 0.5.
    /// </summary>
    public static Sculpture Beanie(Pigment wool, Pigment trim) => new Sculpture(wool, Bone.Head)
        .Add(Tipped(Egg(new(0, 0.75f, 0), new(0.98f, 0.85f, 0.98f)).Within(Above(0.5f))))
        .Add(Tipped(Drum(new(0, 0.66f, 0), 1.1f, 0.21f, 0.17f)))
        .Add(Tipped(Ball(new(0, 1.78f, 0), 0.32f)))
        .Paint(trim, Tipped(Above(1.56f)));

    /// <summary>
    /// The band colour covers everything below 0.95, peak included; the yellow is painted after it,
    /// or the band would cover the strip from 0.8 to 0.95.
    /// </summary>
    public static Sculpture Skipper(Pigment crown, Pigment band) => new Sculpture(crown, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Drum(new(0, 0.8f, 0), 0.98f, 0.3f, 0.1f)))
        .Add(Tipped(Egg(new(0, 1.22f, 0.1f), new(1.3f, 0.34f, 1.3f))), 0.15f)
        .Add(Tipped(Egg(new(0, 0.58f, 0.85f), new(0.8f, 0.11f, 0.68f))))
        .Paint(band.Glossy, Tipped(Below(0.95f)))
        .Paint(0xffc83c, Tipped(Below(0.95f)), Tipped(Above(0.8f)));

    /// <summary>
    /// The peak is pitched 14 degrees down before Tipped leans it back by 14, so it ends up level
    /// while the crown stays tipped.
    /// </summary>
    public static Sculpture Cap(Pigment crown, Pigment peak) => new Sculpture(crown, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Egg(new(0, 0.55f, 0), new(1.17f, 0.98f, 1.17f)).Within(Above(0.48f))))
        .Add(Tipped(Egg(new(0, 0.62f, 1.2f), new(0.85f, 0.11f, 0.95f)).Turned(new(0, 0.6f, 0.9f), pitch: 14)))
        .Paint(peak, Tipped(Before(1.12f)));

    /// <summary>
    /// The carving reaches down to 1.5 in a crown 1.7 high, which leaves a crease 0.2 deep. The
    /// ribbon starts at 0.78, just clear of the brim's top at 0.75.
    /// </summary>
    public static Sculpture Trilby(Pigment felt, Pigment ribbon) => new Sculpture(felt, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Drum(new(0, 1.15f, 0), 0.98f, 0.55f, 0.3f)))
        .Carve(Tipped(Egg(new(0, 1.85f, 0), new(0.3f, 0.35f, 1.2f))), 0.2f)
        .Add(Tipped(Drum(new(0, 0.66f, 0), 1.65f, 0.09f, 0.08f)))
        .Paint(ribbon, Tipped(Above(0.78f)), Tipped(Below(1.08f)));

    /// <summary>
    /// Between limits the width and needs no Tipped, as a pitch leaves X unchanged. It keeps the
    /// band colour off the sides of the crown, which overhang the band.
    /// </summary>
    public static Sculpture Beret(Pigment felt, Pigment band) => new Sculpture(felt, Bone.Head) { Finest = 0.14f }
        .Add(Tipped(Drum(new(0, 0.72f, 0), 1.02f, 0.16f, 0.1f)))
        .Add(Tipped(Egg(new(0.25f, 1.08f, 0), new(1.3f, 0.42f, 1.2f)).Spun(roll: -14)), 0.15f)
        .Add(Tipped(Cone(new(0.2f, 1.4f, 0), 0.1f, new(0.3f, 1.72f, 0), 0.08f)))
        .Paint(band, Tipped(Below(0.78f)), Between(1.12f));

    /// <summary>
    /// The ring's top is at 0.83, so a ribbon from 0.86 stays off the brim.
    /// </summary>
    public static Sculpture Bowler(Pigment felt, Pigment ribbon) => new Sculpture(felt, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Egg(new(0, 0.95f, 0), new(1.02f, 0.95f, 1.02f)).Within(Above(0.6f))))
        .Add(Tipped(Ring(new(0, 0.68f, 0), 1.18f, 0.15f)), 0.15f)
        .Paint(ribbon, Tipped(Above(0.86f)), Tipped(Below(1.08f)));

    /// <summary>A cloth tied over the skull.</summary>
    public static Sculpture Bandana(Pigment cloth) => new Sculpture(cloth, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Egg(new(0, 0.3f, 0), new(1.2f, 1.08f, 1.2f)).Within(Above(0.42f))))
        .Add(Horn(new(0, 0.3f, -1.15f), 0.16f, new(0.5f, 0.5f, -1.8f), new(0.8f, -0.4f, -1.9f), 0.18f).Mirrored());

    /// <summary>A steel cap, which needs horns, a spike or a crest to be told from a pot.</summary>
    public static Sculpture Helmet(Pigment steel, Pigment rim) => new Sculpture(steel, Bone.Head) { Finest = 0.14f }
        .Add(Tipped(Egg(new(0, 0.5f, 0), new(1.2f, 1.05f, 1.2f)).Within(Above(0.45f))))
        .Add(Tipped(Ring(new(0, 0.55f, 0), 1.2f, 0.14f)))
        .Paint(rim, Tipped(Below(0.7f)));

    public static Sculpture Toque(Pigment cloth, Pigment band)
    {
        Sculpture toque = new Sculpture(cloth, Bone.Head).Add(Tipped(Drum(new(0, 1.05f, 0), 0.95f, 0.5f, 0.1f)));
        // Six balls at 60 degree steps close the circle. Neighbouring centres are 0.68 apart and
        // each radius is 0.58, so they merge into one puffed ring. The yaw comes before Tipped, so
        // the ring turns about the hat's own upright axis.
        for (int puff = 0; puff < 6; puff++)
        {
            toque.Add(Tipped(Ball(new(0, 1.85f, 0.68f), 0.58f).Turned(Vector3.Zero, yaw: puff * 60)));
        }

        return toque.Paint(band, Tipped(Below(0.85f)));
    }

    public static Sculpture Headband(Pigment cloth) => new Sculpture(cloth, Bone.Head) { Finest = 0.13f }
        .Add(Tipped(Drum(new(0, 0.52f, 0), 1.1f, 0.15f, 0.08f)))
        .Add(Horn(new(0, 0.2f, -1.15f), 0.12f, new(0.4f, 0.5f, -1.8f), new(0.8f, -0.2f, -2), 0.16f).Mirrored());

    /// <summary>
    /// The lens paint stops at height 0.15 and depth 0.8, which leaves the top rim and most of the
    /// arms in the frame's colour.
    /// </summary>
    public static Sculpture Shades(Pigment frame, Pigment lens) => new Sculpture(frame, Bone.Head) { Finest = 0.08f }
        .Add(Box(new(0.48f, 0, 1.15f), new(0.42f, 0.27f, 0.11f), 0.1f).Turned(new(0.48f, 0, 1.15f), 0, 16, 6).Mirrored())
        .Add(Cone(new(-0.2f, 0.12f, 1.25f), 0.07f, new(0.2f, 0.12f, 1.25f), 0.07f))
        .Add(Cone(new(0.9f, 0.16f, 0.92f), 0.07f, new(1.1f, 0.15f, 0), 0.06f).Mirrored())
        .Paint(lens.Glossy, Below(0.15f), Before(0.8f));

    /// <summary>
    /// A ring lies flat until turned, so the 90 degree pitch stands it up before the eye and the 14
    /// degree yaw wraps it round the face.
    /// </summary>
    public static Sculpture Spectacles(Pigment frame) => new Sculpture(frame.Glossy, Bone.Head) { Finest = 0.06f }
        .Add(Ring(new(0.48f, 0, 1.14f), 0.4f, 0.06f).Turned(new(0.48f, 0, 1.14f), 90, 14).Mirrored())
        .Add(Cone(new(0.88f, 0.1f, 1.02f), 0.055f, new(1.12f, 0.12f, 0), 0.055f).Mirrored());

    /// <summary>
    /// Turns about the head's centre, where negative pitch leans back. Pass a hat's height limits
    /// through it too, or its colour edges will run level across a tilted hat.
    /// </summary>
    public static Shape Tipped(Shape shape) => shape.Turned(Vector3.Zero, pitch: -14);
}
