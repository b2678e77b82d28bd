using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>The skin that shows. Nothing is modelled under clothes, so nothing can poke through them.</summary>
public static class Anatomy
{
    /// <summary>Forearms are thicker than upper arms: the weight at the far end is what makes a punch look heavy.</summary>
    public static Sculpture Arm(Physique body, BodySide side, Pigment skin)
    {
        float limb = body.Limb;
        Vector3 At(float share) => body.AlongArm(side, share);
        return new Sculpture(skin, side.Arm) { Finest = limb * 0.6f }
            .Add(Ball(At(0.04f), limb * 1.25f))
            .Add(Cone(At(0.24f), limb * 1.12f, At(0.5f), limb * 0.78f), limb * 0.6f)
            .Add(Cone(At(0.5f), limb * 0.78f, At(0.7f), limb * 1.15f), limb * 0.2f, side.Forearm)
            .Add(Cone(At(0.7f), limb * 1.15f, At(0.98f), body.Hand * 0.3f), limb * 0.2f, side.Forearm);
    }

    public static Sculpture Neck(Physique body, Pigment skin) => new Sculpture(skin, Bone.Chest) { Finest = 0.3f }
        .Add(Cone(body.Spine(0.9f), body.Limb * 1.15f, body.Neck + new Vector3(0, 0.3f, 0), body.Limb * 1.05f));

    public static Sculpture Shin(Physique body, BodySide side, Pigment skin) => new Sculpture(skin, side.Shin) { Finest = 0.25f }
        .Add(Cone(body.AlongLeg(side, 0.66f), body.Limb, body.AlongLeg(side, 1), body.Limb * 0.7f));

    /// <summary>A right fist: the wrist is the origin, the knuckles face +Z and the thumb +Y.</summary>
    public static Sculpture Fist(Pigment skin)
    {
        var fist = new Sculpture(skin) { Finest = 0.12f };
        fist.Add(Box(new(0, 0, 0.48f), new(0.34f, 0.46f, 0.46f), 0.3f));
        for (int finger = 0; finger < 4; finger++)
        {
            float y = 0.39f - finger * 0.26f;
            float z = 0.92f - finger * finger * 0.012f;
            fist.Add(Cone(new(0.2f, y, z), 0.19f, new(-0.3f, y, z), 0.17f), 0.03f);
        }

        foreach (float y in (float[])[-0.26f, 0, 0.26f])
        {
            fist.Pen(skin.Towards(0x6a2038, 0.6f), Above(y - 0.025f), Below(y + 0.025f), Before(0.74f));
        }

        return fist.Add(Horn(new(-0.1f, 0.3f, 0.28f), 0.24f, new(-0.45f, 0.62f, 0.6f), new(-0.5f, 0.15f, 0.78f), 0.15f));
    }

    /// <summary>A right hand with its fingers spread, placed like <see cref="Fist"/>.</summary>
    public static Sculpture OpenHand(Pigment skin)
    {
        var open = new Sculpture(skin) { Finest = 0.12f };
        open.Add(Box(new(0, 0, 0.42f), new(0.22f, 0.44f, 0.44f), 0.21f));
        for (int finger = 0; finger < 4; finger++)
        {
            float y = 0.33f - finger * 0.22f;
            float length = 1.42f - MathF.Abs(y - 0.08f) * 0.5f;
            open.Add(Horn(new(0, y, 0.72f), 0.15f, new(0.06f, y * 1.5f, length - 0.25f), new(-0.16f, y * 2, length), 0.125f),
                0.03f);
        }

        return open.Add(Horn(new(-0.08f, 0.28f, 0.25f), 0.21f, new(-0.2f, 0.7f, 0.35f), new(-0.3f, 0.92f, 0.62f), 0.13f));
    }

    /// <summary>Binds a hand in a cuff and a fingerless wrap.</summary>
    public static Sculpture Wrapped(this Sculpture hand, Pigment wrap) => hand
        .Add(Disc(Vector3.Zero, 0.43f, 0.22f))
        .Paint(wrap, After(0.66f))
        .Paint(Paints.Cream, After(0.04f));
}
