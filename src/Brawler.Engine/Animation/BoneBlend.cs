/*
 * Starts each frame from the rest pose and folds the layers over it, lowest first. The order of
 * calls matters: Begin, then for each layer the gathering calls, EndLayer and any AddOffset, and
 * Write last. Gathered values wait in a weighted sum that only EndLayer mixes into the pose,
 * whereas AddOffset changes the pose at once.
 */
namespace Brawler.Engine.Animation;

/// <summary>Gathers one frame's weighted tracks for one transform, and writes the channels that any clip has ever moved.</summary>
internal sealed class BoneBlend(Transform target)
{
    private readonly LocalPose rest = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    private LocalPose pose = new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    private LocalPose held;
    private LocalPose sum;
    /// <summary>
    /// Weight gathered in this layer, apart for position (X), rotation (Y) and scale (Z), since a
    /// track may lack a channel.
    /// </summary>
    private Vector3 weights;
    private bool moves;
    private bool turns;
    private bool scales;

    /// <summary>Keeps the last pose as the start of a fade.</summary>
    public void Hold() => held = pose;

    public void Begin() => pose = rest;

    public void Gather(AnimationClip.BoneTrack track, float seconds, float weight)
    {
        if (track.Position is { } position)
        {
            (sum.Position, weights.X, moves) = (sum.Position + position(seconds) * weight, weights.X + weight, true);
        }

        if (track.Rotation is { } rotation)
        {
            (sum.Rotation, weights.Y, turns) = (Add(sum.Rotation, rotation(seconds), weight), weights.Y + weight, true);
        }

        if (track.Scale is { } scale)
        {
            (sum.Scale, weights.Z, scales) = (sum.Scale + scale(seconds) * weight, weights.Z + weight, true);
        }
    }

    public void GatherHeld(float weight)
    {
        // A bone that was first bound after the pose was held starts from rest.
        LocalPose from = held == default ? rest : held;
        sum = new LocalPose(sum.Position + from.Position * weight, Add(sum.Rotation, from.Rotation, weight), sum.Scale + from.Scale * weight);
        // Counts for all three channels but sets no flag, so a held pose alone never causes a
        // channel to be written.
        weights += new Vector3(weight);
    }

    /// <summary>Ends a layer: what its clips did not claim stays as the layers beneath left it.</summary>
    public void EndLayer()
    {
        if (weights != Vector3.Zero)
        {
            // The layers beneath fill the weight left over: position 8 at weight 0.25 over a pose
            // at 4 gives 2 + 4 * 0.75 = 5.
            pose.Position = sum.Position + pose.Position * (1 - weights.X);
            pose.Rotation = Quaternion.Normalize(Add(sum.Rotation, pose.Rotation, 1 - weights.Y));
            pose.Scale = sum.Scale + pose.Scale * (1 - weights.Z);
            (sum, weights) = (default, default);
        }
    }

    public void AddOffset(AnimationClip.BoneTrack track, float seconds, float weight)
    {
        if (track.Position is { } position)
        {
            (pose.Position, moves) = (pose.Position + (position(seconds) - position(0)) * weight, true);
        }

        if (track.Rotation is { } rotation)
        {
            // The turn since the clip's own start, so a clip adds nothing at time 0.
            Quaternion offset = Quaternion.Conjugate(rotation(0)) * rotation(seconds);
            (pose.Rotation, turns) = (pose.Rotation * Quaternion.Lerp(Quaternion.Identity, offset, weight), true);
        }

        if (track.Scale is { } scale)
        {
            (pose.Scale, scales) = (pose.Scale + (scale(seconds) - scale(0)) * weight, true);
        }
    }

    /// <summary>
    /// The flags are never cleared, so a channel that a clip once moved returns to rest afterwards,
    /// while an untouched one keeps the transform's present value.
    /// </summary>
    public void Write() => target.SetLocal(
        moves ? pose.Position : target.LocalPosition, turns ? pose.Rotation : target.LocalRotation, scales ? pose.Scale : target.LocalScale);

    /// <summary>
    /// A quaternion and its negative are the same turn, so the sign is flipped where the two would
    /// otherwise cancel out.
    /// </summary>
    private static Quaternion Add(Quaternion total, Quaternion turn, float weight) =>
        total + turn * (Quaternion.Dot(total, turn) < 0 ? -weight : weight);

    private record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
