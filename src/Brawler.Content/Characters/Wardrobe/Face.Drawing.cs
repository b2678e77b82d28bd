/*
 * Draws a face for one mood as coloured bands and ovals laid on the skull. Draw makes a single
 * Decal, adds an eye, a brow and a cheek for each side, then the mouth, and returns the mesh
 * gathered there. Layer numbers decide what covers what: within an eye the rim is 0, the white 1,
 * the iris 2, the pupil 3 and the glint 4. Heights are measured from the middle of the eyes. A
 * band's edges are functions of t, which runs from -1 to 1 across it, and a negative half-width
 * mirrors them for the other side.
 */
using static Brawler.Content.Sculpting.Decal;

namespace Brawler.Content.Characters;

public sealed partial record Face
{
    private const float EyeX = 0.46f;
    /// <summary>
    /// Used as a half-width: an eye spans 0.46 - 0.3 = 0.16 to 0.76 from the middle of the face.
    /// </summary>
    private const float EyeWidth = 0.3f;

    private static readonly Pigment Ink = 0x24122e;
    private static readonly Pigment White = Pigment.Of(0xfffaf0).Glowing;

    public MeshData Draw(Mood mood, bool blinking, Detail detail)
    {
        var decal = new Decal(Skull(), detail);
        foreach (BodySide side in BodySide.Both)
        {
            DrawEye(decal, side.Sign, mood, blinking);
            DrawBrow(decal, side.Sign, mood);
            DrawCheek(decal, side.Sign, mood);
        }

        DrawMouth(decal, mood);
        return decal.Mesh;
    }

    /// <summary>Across an eye, -1 is beside the nose and 1 beside the ear.</summary>
    private void DrawEye(Decal decal, float sign, Mood mood, bool blinking)
    {
        // The order of these cases is the rule: a patch hides every mood, and the moods that draw
        // a shut eye ignore blinking. Hurt shuts one eye only; the other goes on to the blink or
        // the wide stare.
        if (Marks.HasFlag(FaceMarks.EyePatch) && sign < 0)
        {
            decal.Oval(Ink, 2, new(-EyeX, 0), new(0.33f, 0.3f));
            decal.Band(Ink, 1, 0, 0.85f, t => 0.3f + 0.38f * t, t => 0.39f + 0.38f * t);
        }
        else if (mood == Mood.Hurt && sign < 0)
        {
            // The two strokes meet beside the nose and part towards the ear, as in an eye squeezed
            // shut.
            Stroke(1, t => 0.09f * t + 0.085f, 0.085f);
            Stroke(2, t => -0.09f * t - 0.08f, 0.06f);
        }
        else if (mood == Mood.Dazed)
        {
            Stroke(1, t => 0.2f * t, 0.07f);
            Stroke(2, t => -0.2f * t, 0.07f);
        }
        else if (mood == Mood.Triumph)
        {
            Stroke(1, t => 0.14f - 0.22f * t * t, 0.065f);
        }
        else if (blinking)
        {
            Stroke(1, t => 0.07f * t * t - 0.08f, 0.045f);
        }
        else
        {
            DrawOpenEye(decal, sign, mood);
        }

        void Stroke(int layer, Func<float, float> line, float half) =>
            decal.Band(Ink, layer, sign * EyeX, sign * EyeWidth * 0.9f, t => line(t) - half, t => line(t) + half);
    }

    /// <summary>The upper lid does the acting.</summary>
    private void DrawOpenEye(Decal decal, float sign, Mood mood)
    {
        bool staring = mood is Mood.Hurt or Mood.Scared;
        float height = staring ? 0.34f : Eye;
        // Lid is the height of the upper lid as a share of the eye, and slant raises it towards
        // the ear. Effort runs from 0.42 - 0.5 = -0.08 at the nose to 0.92 at the ear, which makes
        // the glare.
        var (lid, slant) = mood switch
        {
            Mood.Hurt or Mood.Scared => (2, 0),
            Mood.Calm => (0.92f, 0.04f),
            Mood.Cocky => (0.72f, 0.15f),
            Mood.Effort => (0.42f, 0.5f),
            Mood.Drunk => (sign > 0 ? 0.05f : 0.4f, -0.18f),
            _ => (0.55f, 0.5f),
        };
        float Top(float t) => height * MathF.Min(Arc(t), lid + slant * t);
        float Bottom(float t) => -height * 0.85f * Arc(t);
        decal.Band(Ink, 0, sign * (EyeX + 0.012f), sign * (EyeWidth + 0.04f), t => Bottom(t) - 0.025f, t => Top(t) + 0.075f);
        decal.Band(White, 1, sign * EyeX, sign * EyeWidth, Bottom, Top);

        float iris = staring ? 0.07f : Eye * 0.6f;
        float irisX = EyeX - (staring ? 0 : mood == Mood.Drunk ? 0.1f : 0.05f);
        DrawDisc(staring ? Ink : Iris, 2, iris);
        if (Eye > 0.25f && !staring)
        {
            DrawDisc(Ink, 3, iris * 0.6f);
            // The glint is shifted by -0.06 on both sides, not mirrored, so both eyes seem lit
            // from one direction. Its height is capped below the lid, so a drooping lid pushes it
            // down.
            decal.Oval(White, 4, new(sign * irisX - 0.06f, MathF.Min(0.06f, Top(0) - 0.05f)), new(0.05f));
        }

        void DrawDisc(Pigment pigment, int layer, float radius)
        {
            // Turns a place on the disc into the matching place on the eye, so that the lids can
            // clip the iris. With Eye at 0.3 and the iris at 0.41, its outer edge is (-0.05 +
            // 0.18) / 0.3 = 0.43.
            float OnEye(float t) => (irisX - EyeX + t * radius) / EyeWidth;
            decal.Band(pigment, layer, sign * irisX, sign * radius,
                t => MathF.Max(-radius * 1.2f * Arc(t), Bottom(OnEye(t))),
                t => MathF.Min(radius * 1.2f * Arc(t), Top(OnEye(t))));
        }
    }

    private void DrawBrow(Decal decal, float sign, Mood mood)
    {
        var (lift, slant) = mood switch
        {
            Mood.Calm => (0.17f, 0),
            Mood.Cocky => sign > 0 ? (0.2f, 0.02f) : (0.09f, 0.07f),
            Mood.Hurt or Mood.Scared => (0.28f, -0.1f),
            Mood.Dazed or Mood.Drunk => (sign > 0 ? 0.08f : 0.22f, -0.08f),
            Mood.Triumph => (0.18f, -0.02f),
            Mood.Effort => (-0.01f, 0.17f),
            _ => (0.03f, 0.14f),
        };
        float Line(float t) => Eye + lift + slant * t - 0.04f * t * t;
        float thickness = 0.12f + Jaw * 0.1f;
        // A single brow reaches from 0 to 0.8 on each side, so the halves meet in the middle;
        // separate brows start at 0.13.
        var (centre, halfWidth) = Marks.HasFlag(FaceMarks.OneBrow) ? (0.4f, 0.4f) : (EyeX, 0.33f);
        decal.Band(Brow, 5, sign * centre, sign * halfWidth, Line, t => Line(t) + thickness * (1 - 0.3f * t));
    }

    private void DrawCheek(Decal decal, float sign, Mood mood)
    {
        Pigment mark = Skin.Towards(0xa83c28, 0.55f);
        if (mood == Mood.Drunk || Marks.HasFlag(FaceMarks.RosyCheeks))
        {
            decal.Oval(Skin.Towards(0xf0405a, mood == Mood.Drunk ? 0.65f : 0.3f), 0, new(sign * 0.58f, -0.42f), new(0.2f, 0.12f));
        }

        for (int i = 0; Marks.HasFlag(FaceMarks.Freckles) && i < 3; i++)
        {
            decal.Oval(mark, 1, new(sign * (0.46f + 0.11f * i), i == 1 ? -0.45f : -0.38f), new(0.028f));
        }

        if (Marks.HasFlag(FaceMarks.Bags))
        {
            decal.Band(Skin.Towards(0x6a3a78, 0.45f), 0, sign * EyeX, sign * 0.26f, t => -Eye - 0.13f * Arc(t), t => -Eye * Arc(t));
        }

        // Scar and plaster are drawn for one side only, which is why their positions need no sign.
        if (Marks.HasFlag(FaceMarks.Scar) && sign > 0)
        {
            decal.Band(mark, 1, 0.66f, 0.1f, t => -0.46f + 0.16f * t - 0.09f * Arc(t), t => -0.46f + 0.16f * t + 0.09f * Arc(t));
        }

        if (Marks.HasFlag(FaceMarks.Plaster) && sign > 0)
        {
            decal.Band(Paints.Cream, 1, 0.62f, 0.18f, t => -0.47f + 0.06f * t, t => -0.32f + 0.06f * t);
        }
    }

    private void DrawMouth(Decal decal, Mood mood)
    {
        // A positive curve lifts the corners into a smile, skew tilts the mouth, open is its depth
        // and a negative drop raises it. Hurt has no line of its own and takes the last one.
        var (scale, curve, skew, open, drop) = mood switch
        {
            Mood.Calm => (0.8f, 0.09f, 0, 0, 0.06f),
            Mood.Cocky => (1, 0.1f, 0.05f, 0.16f, 0.02f),
            Mood.Scowl => (1, -0.1f, -0.03f, 0.1f, 0.02f),
            Mood.Effort => (1.2f, -0.05f, 0.02f, 0.19f, -0.02f),
            Mood.Shout => (1, -0.03f, 0.01f, 0.38f, -0.06f),
            Mood.Scared => (0.55f, -0.1f, 0, 0.3f, -0.02f),
            Mood.Dazed => (0.7f, -0.04f, -0.07f, 0.24f, 0),
            Mood.Drunk => (0.95f, 0.08f, -0.09f, 0.22f, 0),
            Mood.Triumph => (1.2f, 0.1f, 0, 0.36f, -0.04f),
            _ => (0.8f, -0.14f, 0.06f, 0.42f, -0.08f),
        };
        float width = (0.32f + Jaw * 0.2f) * scale;
        bool gaping = open > 0.2f;
        float Top(float t) => -0.6f - Jaw * 0.08f - drop + curve * t * t + skew * t;
        float Bottom(float t) => Top(t) - open * MathF.Sqrt(Arc(t)) * (mood == Mood.Cocky ? Arc(t) : 1);
        // A gaping mouth shows a strip of teeth 0.09 high. Otherwise the limit of 1 lies below any
        // such mouth's floor, so teeth fill it.
        float TeethEnd(float t) => MathF.Max(Bottom(t), Top(t) - (gaping ? 0.09f : 1));
        decal.Band(0x3c0f24, 0, 0, width + 0.035f, t => Bottom(t) - 0.03f, t => Top(t) + 0.03f);
        decal.Band(White, 2, 0, width * 0.95f, TeethEnd, Top);
        if (gaping)
        {
            // The tongue is 0.65 as wide as the mouth, so t is scaled alike to keep it resting on
            // the mouth's floor.
            decal.Band(0xf0607a, 1, 0, width * 0.65f, t => Bottom(t * 0.65f), t => Bottom(t * 0.65f) + 0.14f * Arc(t));
        }

        if ((Marks & (FaceMarks.GapTooth | FaceMarks.GoldTooth)) != 0)
        {
            // Gold wins if both marks are set. A gap takes the colour of the mouth's inside, so it
            // looks like a hole in the teeth.
            Pigment tooth = Marks.HasFlag(FaceMarks.GoldTooth) ? Pigment.Of(0xffc020).Glowing : 0x3c0f24;
            decal.Band(tooth, 3, width * 0.35f, 0.06f, _ => TeethEnd(0.35f), _ => Top(0.35f));
        }
    }
}
