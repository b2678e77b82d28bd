/*
 * Builds clothes as sculptures measured from a Physique, so one recipe follows bodies of different
 * builds. Top, Trousers and ScarfTails give their parts to several bones so that the cloth bends
 * with the figure. Striped and OpenFront paint a top that is already built and return it for
 * chaining. Studs also needs the finished top, because it probes that surface to seat each piece.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Characters;

/// <summary>Clothes cut to a physique. Only what changes the silhouette is sculpted; the rest is paint.</summary>
public static class Garments
{
    /// <param name="sleeve">The share of the arm that is covered.</param>
    /// <param name="padding">Extra thickness, for a layer worn over another.</param>
    public static Sculpture Top(Physique body, Pigment cloth, float sleeve = 0, float padding = 0)
    {
        var extra = new Vector3(padding);
        var chest = new Vector3(body.Chest, body.Torso * 0.33f, body.Chest * 0.76f);
        var belly = new Vector3(body.Belly, body.Torso * 0.33f, body.Belly * 0.9f);
        Sculpture top = new Sculpture(cloth, Bone.Chest) { Finest = 0.22f + body.Limb * 0.1f }
            .Add(Egg(body.Spine(0.66f), chest + extra))
            .Add(Egg(body.Spine(0.3f) + new Vector3(0, 0, body.Stoop * 0.35f), belly + extra), 0.5f, Bone.Hips)
            .Add(Cone(body.Spine(0.88f), body.Limb * 1.3f + padding, body.Shoulder(BodySide.Right) * new Vector3(0.8f, 1.01f, 1),
                body.Limb * 1.15f + padding).Mirrored(), 0.3f);
        // A sleeve of zero gives an empty loop and a sleeveless top. Otherwise each tube runs from
        // 3% of the arm to the given share, so the share has to be above 0.03 for the tube to run
        // down the arm.
        foreach (BodySide side in sleeve > 0 ? BodySide.Both : [])
        {
            float radius = body.Limb * 1.25f + 0.1f;
            top.Add(Sleeve(body.AlongArm(side, 0.03f), radius, body.AlongArm(side, sleeve), radius + 0.03f), 0.15f, side.Arm);
        }

        return top;
    }

    /// <summary>
    /// The limits are shares of the spine and the last measure scales with the torso, so the
    /// stripes follow the body instead of sitting at fixed heights.
    /// </summary>
    public static Sculpture Striped(this Sculpture top, Physique body, Pigment stripe) =>
        top.Stripe(stripe, body.Spine(0.22f).Y, body.Spine(0.9f).Y, body.Torso * 0.095f);

    /// <summary>Shows what is underneath, in a V from <paramref name="depth"/> up the spine to the collar.</summary>
    public static Sculpture OpenFront(this Sculpture top, Physique body, Pigment under, Pigment lapel, float depth, float spread)
    {
        // The wider lapel goes on first and the under colour then covers its middle, which leaves
        // a lapel strip on either side. In the other order the lapel would hide the under colour.
        Paint(lapel, body.Chest * 0.2f);
        Paint(under, 0);
        return top;

        // The V is the front half cut by two mirrored slanting planes. Its half-width is wider +
        // spread times the height above depth: with spread 0.5 and wider 0, it reaches 1 to each
        // side two units up.
        void Paint(Pigment pigment, float wider) => top.Paint(pigment, Before(0),
            Behind(body.Spine(depth) + new Vector3(wider, 0, 0), new(1, -spread, 0)),
            Behind(body.Spine(depth) - new Vector3(wider, 0, 0), new(-1, -spread, 0)));
    }

    /// <summary>
    /// The upper tube ends and the lower one begins at half the leg with the same knee radius, so
    /// they meet flush. The length is a share of the leg and has to be above 0.5 for the shin tube
    /// to run downwards.
    /// </summary>
    public static Sculpture Trousers(Physique body, Pigment cloth, float length, float bagginess, Pigment? cuff = null)
    {
        float thigh = body.Belly * 0.32f + body.Limb * 0.75f;
        float knee = body.Limb * 1.05f + 0.08f + bagginess * 0.5f;
        Sculpture trousers = new Sculpture(cloth, Bone.Hips) { Finest = 0.28f }
            .Add(Egg(body.Spine(0.04f), new(body.Belly * 0.95f, 0.35f + body.Belly * 0.35f, body.Belly * 0.84f)));
        foreach (BodySide side in BodySide.Both)
        {
            Vector3 At(float share) => body.AlongLeg(side, share);
            trousers.Add(Cone(At(0.04f), thigh, At(0.5f), knee), 0.15f, side.Thigh);
            // The hem is narrower than the knee by 0.06 at bagginess 0, equal to it at 0.12, and
            // flares beyond that.
            trousers.Add(Sleeve(At(0.5f), knee, At(length), knee + bagginess * 0.5f - 0.06f), 0.05f, side.Shin);
        }

        // One level plane, 0.42 above the right hem, colours both legs, which relies on the two
        // hems being at the same height.
        return cuff is { } turnUp ? trousers.Paint(turnUp, Below(body.AlongLeg(BodySide.Right, length).Y + 0.42f)) : trousers;
    }

    public static Sculpture Belt(Physique body, Pigment leather, Pigment buckle)
    {
        Vector3 centre = body.Spine(0.13f) + new Vector3(0, 0, body.Stoop * 0.2f);
        float radius = body.Belly * 0.95f + 0.14f;
        float height = 0.11f + body.Limb * 0.22f;
        // The belt is flattened to 0.92 of its depth, so the buckle paint starts 0.01 in front of
        // that and catches only the box that sticks out. Change the two 0.92 factors together, or
        // the paint will spread onto the leather or miss the buckle.
        return new Sculpture(leather, Bone.Hips) { Finest = 0.17f }
            .Add(Drum(centre, radius, height, 0.1f, 0.92f))
            .Add(Box(centre + new Vector3(0, 0, radius * 0.88f), new(height * 1.6f, height * 1.25f, 0.2f), 0.1f))
            .Paint(buckle.Glossy, Before(centre.Z + radius * 0.92f + 0.01f));
    }

    public static Sculpture Sash(Physique body, Pigment cloth)
    {
        Vector3 centre = body.Spine(0.16f) + new Vector3(0, 0, body.Stoop * 0.2f);
        // The offset is about 0.99 of the belly long, which keeps the knot at the sash's surface
        // on any girth. The tails use fixed offsets from the knot, so they don't grow with the
        // body.
        Vector3 knot = centre + new Vector3(0.5f, 0, 0.85f) * body.Belly;
        return new Sculpture(cloth, Bone.Hips)
            .Add(Drum(centre, body.Belly + 0.14f, 0.16f + body.Limb * 0.35f, 0.2f, 0.92f))
            .Add(Ball(knot, 0.34f))
            .Add(Horn(knot, 0.16f, knot + new Vector3(0.5f, -0.3f, 0.4f), knot + new Vector3(0.5f, -1.3f, 0.3f), 0.24f))
            .Add(Horn(knot, 0.16f, knot + new Vector3(-0.1f, -0.4f, 0.5f), knot + new Vector3(-0.2f, -1, 0.4f), 0.22f));
    }

    /// <summary>
    /// Stoop moves the ring forward, widens it and tips it further, from 14 degrees at stoop 0 to
    /// 36 at stoop 1. Turning about the ring's own centre tilts it without shifting it.
    /// </summary>
    public static Sculpture Collar(Physique body, Pigment pigment, float thickness)
    {
        Vector3 centre = body.Spine(0.99f) + new Vector3(0, 0, body.Stoop * 0.7f);
        float radius = body.Limb * 1.25f + 0.1f + body.Stoop * 0.2f;
        return new Sculpture(pigment, Bone.Chest) { Finest = thickness * 0.9f }
            .Add(Ring(centre, radius, thickness).Turned(centre, pitch: 14 + body.Stoop * 22));
    }

    /// <summary>
    /// Things sewn on the front of a top, such as buttons: each at a share of the chest's width and of the spine.
    /// </summary>
    public static Sculpture Studs(Physique body, Sculpture top, Pigment pigment, float radius,
        params (float Across, float Up)[] places)
    {
        var studs = new Sculpture(pigment, Bone.Chest) { Finest = MathF.Min(radius * 0.7f, 0.16f) };
        foreach (var (across, up) in places)
        {
            Vector3 point = body.Spine(up) + new Vector3(across * body.Chest, 0, body.Chest * 1.5f);
            // The point starts well in front of the chest and steps back by its distance to the
            // top, which closes in on the surface without passing through it. Only Z changes, so a
            // place must have cloth straight behind it; otherwise the point never settles.
            for (int step = 0; step < 8; step++)
            {
                point.Z -= top.Distance(point);
            }

            // Low studs follow the hips, as the belly of a top does, so they stay with the cloth
            // when the figure bends.
            studs.Add(Egg(point, new Vector3(1, 1, 0.6f) * radius), movedBy: up < 0.42f ? Bone.Hips : Bone.Chest);
        }

        return studs;
    }

    /// <summary>Two ribbons, cut into a length for each of the scarf's bones.</summary>
    public static Sculpture ScarfTails(Physique body, Pigment cloth, Pigment stripe)
    {
        var tails = new Sculpture(cloth, Bone.ScarfKnot) { Finest = 0.11f };
        foreach (Shape ribbon in (Shape[])[Ribbon(4.4f, 0.04f, 0), Ribbon(3.2f, -0.3f, 1.2f)])
        {
            float middle = body.Joint(Bone.ScarfMiddle).Z;
            float tip = body.Joint(Bone.ScarfTip).Z;
            // Neighbouring lengths overlap by 0.12 around each joint, so a bend at the bone
            // doesn't open a gap.
            tails.Add(ribbon.Within(Before(middle - 0.06f), 0.01f), 0.01f)
                .Add(ribbon.Within(After(middle + 0.06f), 0.01f).Within(Before(tip - 0.06f), 0.01f), 0.01f, Bone.ScarfMiddle)
                .Add(ribbon.Within(After(tip + 0.06f), 0.01f), 0.01f, Bone.ScarfTip);
        }

        // The stripe lies 3.4 to 3.65 behind the neck, which only the longer ribbon reaches, as
        // the other ends at about 3.2.
        return tails.Paint(stripe, After(body.Neck.Z - 3.4f), Before(body.Neck.Z - 3.65f));

        // A strip that widens as it goes, and ends in a swallow's tail.
        Shape Ribbon(float length, float rise, float phase) => new(point =>
        {
            Vector3 local = point - body.Neck;
            float along = -local.Z;
            float height = MathF.Abs(local.Y + 0.1f - rise * along - MathF.Sin(along * 1.9f + phase) * 0.04f * along);
            float face = MathF.Abs(local.X - MathF.Sin(along * 2.4f + phase) * 0.14f) - 0.12f;
            // The ribbon starts 0.3 behind the neck. Its end depends on the height from the
            // midline, which cuts the notch: at length 4.4 the middle stops at 3.9, while an edge
            // 0.5 away reaches 4.4.
            float ends = MathF.Max(0.3f - along, along - length + 0.5f - height);
            // Negating around SmoothMin gives a smooth maximum, which intersects thickness and
            // outline with a rounded edge. The waves and the taper make the raw value overstate
            // the true distance, so it is scaled down by 0.8.
            return -Shape.SmoothMin(-face, -MathF.Max(height - 0.15f - along * 0.085f, ends), 0.1f) * 0.8f;
        }, body.Neck - new Vector3(0.4f, 2, length + 0.2f), body.Neck + new Vector3(0.4f, 1.2f, 0));
    }
}
