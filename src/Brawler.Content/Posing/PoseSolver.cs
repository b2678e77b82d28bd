namespace Brawler.Content.Posing;

/// <summary>Turns a pose into where each joint of one physique is and how it is turned.</summary>
/// <remarks>It solves with the right side leading, and mirrors the answer for a figure that leads with its left.</remarks>
public sealed class PoseSolver(Physique body)
{
    // A limb may grow this much to reach its target: cartoon stretch, for free, on every big blow.
    private const float MostStretch = 1.3f;
    private const float LeastSpan = 0.22f;

    private readonly Vector3[] places = new Vector3[BoneTree.PosedCount];
    private readonly Quaternion[] turns = new Quaternion[BoneTree.PosedCount];

    public void Solve(Pose pose)
    {
        var (lean, twist, tilt) = (pose.Trunk.X, pose.Trunk.Y, pose.Trunk.Z);
        Quaternion hips = Rotations.Euler(lean * 0.5f, 0, tilt * 0.4f) * Rotations.Euler(0, twist * 0.6f, 0);
        Quaternion chest = Rotations.Euler(lean, 0, tilt) * Rotations.Euler(0, twist, 0);
        Set(Bone.Hips, body.Hips + pose.Pelvis * body.Leg, hips);
        Set(Bone.Chest, Carry(Bone.Hips, body.Waist), chest);
        Set(Bone.Head, Carry(Bone.Chest, body.Neck), Rotations.Euler(pose.Gaze.X, pose.Gaze.Y, pose.Gaze.Z));
        SolveArm(BodySide.Right, pose.LeadArm);
        SolveArm(BodySide.Left, pose.RearArm);
        SolveLeg(BodySide.Right, pose.LeadLeg, twist);
        SolveLeg(BodySide.Left, pose.RearLeg, twist);
        PlaceWhole(pose);
    }

    /// <summary>The pose with its <see cref="Pose.Contact"/> worked out into an offset for this physique.</summary>
    public Pose Landed(Pose pose)
    {
        if (pose.Contact is not { } distance)
        {
            return pose;
        }

        Solve(pose);
        float foremost = float.MinValue;
        foreach (BodySide side in BodySide.Both)
        {
            float swell = (side == BodySide.Right ? pose.LeadArm : pose.RearArm).Swell;
            foremost = MathF.Max(foremost, Carry(side.Hand, body.Joint(side.Hand) + Vector3.UnitZ * body.Hand * swell).Z);
            foremost = MathF.Max(foremost, places[(int)side.Foot].Z + body.Foot * 0.75f);
        }

        return pose.Advance(pose.Offset.Z + distance - foremost * Physique.Unit) with { Contact = null };
    }

    /// <summary>A bone of the last solved pose relative to its parent, in world units.</summary>
    public (Vector3 Position, Quaternion Rotation) Local(Bone bone)
    {
        bool mirrored = body.Lead == BodySide.Left;
        Bone solved = mirrored ? Opposite(bone) : bone;
        var (position, rotation) = (places[(int)solved], turns[(int)solved]);
        if (BoneTree.ParentOf(solved) is { } parent)
        {
            Quaternion undo = Quaternion.Conjugate(turns[(int)parent]);
            (position, rotation) = (Vector3.Transform(position - places[(int)parent], undo), undo * rotation);
        }

        position *= Physique.Unit;
        return mirrored
            ? (position.WithX(-position.X), new(rotation.X, -rotation.Y, -rotation.Z, rotation.W))
            : (position, rotation);
    }

    private static Bone Opposite(Bone bone) => bone switch
    {
        <= Bone.Head => bone,
        <= Bone.LeftHand or (>= Bone.LeftThigh and <= Bone.LeftFoot) => bone + 3,
        _ => bone - 3,
    };

    private void SolveArm(BodySide side, ArmPose arm)
    {
        Vector3 shoulder = Carry(Bone.Chest, body.Shoulder(side));
        Vector3 target = shoulder + side.Of(arm.Reach) * body.Arm;
        target = Outside(target, Carry(Bone.Chest, body.Spine(0.66f)), body.Chest * 0.85f + body.Hand * 0.3f);
        target = Outside(target, Carry(Bone.Hips, body.Spine(0.25f)), body.Belly + body.Hand * 0.3f);
        target = Outside(target, Carry(Bone.Head, body.Skull), body.Head * 1.1f + body.Hand * 0.3f);
        target.Y = MathF.Max(target.Y, body.Hand);
        Vector3 elbowHint = Vector3.Lerp(side.Of(0.1f, -1, -0.3f), side.Of(1, -0.1f, -0.5f), arm.Elbow);
        var (wrist, forward) = SolveLimb(side.Arm, Bone.Chest, target, elbowHint);

        // An open hand turns its thumb up, or the camera would see it edge on.
        Vector3 free = Joints.Square(arm.IsOpen ? side.Of(-0.45f, forward.Z, -forward.Y) : side.Of(-1, 0.25f, 0.3f), forward);
        float aiming = MathF.Min(arm.Aim.Length(), 1);
        Vector3 thumb = (free * (1 - aiming) + side.Of(arm.Aim)).Normalized();

        // A fist that aims a weapon also turns the weapon's broad side outwards.
        Vector3 knuckles = forward + Vector3.Cross(Vector3.UnitX, thumb) * aiming * 1.4f;
        Matrix4x4 frame = Matrix4x4.CreateWorld(Vector3.Zero, -Joints.Square(knuckles, thumb), thumb);
        Set(side.Hand, wrist, Quaternion.CreateFromRotationMatrix(frame));
    }

    private void SolveLeg(BodySide side, LegPose leg, float twist)
    {
        Vector3 target = body.Hip(side) + (side.Of(leg.Step) - Vector3.UnitY) * body.Leg;
        float splay = side.Sign * 22 + twist * 0.5f;
        Vector3 kneeHint = Vector3.Transform(new Vector3(0, 0.3f, 1), Rotations.Euler(0, splay, 0));
        var (ankle, _) = SolveLimb(side.Thigh, Bone.Hips, target, kneeHint);
        Set(side.Foot, ankle, Rotations.Euler(leg.Toes, splay, 0));
    }

    /// <summary>
    /// Two bones of equal length: the joint sits beside the midpoint, on the side that the hint gives. All stretch goes
    /// into the joint, whose skin is shared between the bones, so that no bone has to be scaled.
    /// </summary>
    private (Vector3 End, Vector3 Direction) SolveLimb(Bone upper, Bone parent, Vector3 target, Vector3 hint)
    {
        Vector3 root = Carry(parent, body.Joint(upper));
        Vector3 rest = body.Joint(upper + 2) - body.Joint(upper);
        float length = rest.Length();
        Vector3 axis = Vector3.Normalize(target - root + new Vector3(0, -1e-4f, 0));
        float span = Math.Clamp(Vector3.Distance(root, target), length * LeastSpan, length * MostStretch);
        float bulge = MathF.Sqrt(MathF.Max(0, length * length - span * span)) / 2;
        Vector3 end = root + axis * span;
        Vector3 joint = end - axis * MathF.Min(span, length) / 2 + Joints.Square(hint, axis) * bulge;

        Quaternion first = Joints.Between(Vector3.Transform(rest, turns[(int)parent]), joint - root) * turns[(int)parent];
        Set(upper, root, first);
        Set(upper + 1, joint, Joints.Between(joint - root, end - joint) * first);
        return (end, Vector3.Normalize(end - joint));
    }

    private void PlaceWhole(Pose pose)
    {
        Vector3 pivot = places[(int)Bone.Hips];
        Quaternion tumble = Rotations.Euler(pose.Tumble.X, pose.Tumble.Y, pose.Tumble.Z);
        for (int bone = 0; bone < places.Length; bone++)
        {
            places[bone] = pivot + Vector3.Transform(places[bone] - pivot, tumble) + pose.Offset / Physique.Unit;
            turns[bone] = tumble * turns[bone];
        }

        float clearance = MathF.Min(
            MathF.Min(places[(int)Bone.Hips].Y - body.Belly * 0.85f, Carry(Bone.Chest, body.Spine(0.66f)).Y - body.Chest * 0.75f),
            Carry(Bone.Head, body.Skull).Y - body.Head);
        float drop = clearance < 0 ? clearance : clearance * pose.Lying;
        for (int bone = 0; bone < places.Length; bone++)
        {
            places[bone].Y -= drop;
        }
    }

    /// <summary>
    /// Keeps a hand from passing through the head or the trunk, which is far wider on some physiques than on others.
    /// </summary>
    private static Vector3 Outside(Vector3 point, Vector3 centre, float radius) =>
        Vector3.Distance(point, centre) < radius ? centre + (point - centre).Normalized() * radius : point;

    private Vector3 Carry(Bone bone, Vector3 restPoint) =>
        places[(int)bone] + Vector3.Transform(restPoint - body.Joint(bone), turns[(int)bone]);

    private void Set(Bone bone, Vector3 place, Quaternion turn) => (places[(int)bone], turns[(int)bone]) = (place, turn);
}
