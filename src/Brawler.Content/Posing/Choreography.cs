using System.Threading;

namespace Brawler.Content.Posing;

/// <summary>A run of key poses worked out for one physique. It is baked into per-bone tracks when prepared or first played.</summary>
/// <param name="keepsEveryPlace">
/// Whether the tracks keep where every joint is, as a figure posed without an animator needs; a clip moves only the
/// <see cref="Moved"/> joints, so a clip's tracks keep those alone until another is asked for.
/// </param>
public sealed class Choreography(string name, float seconds, Physique body, IReadOnlyList<PoseKey> keys, bool keepsEveryPlace = true)
{
    private const float SamplesPerSecond = 120;

    /// <summary>The joints whose places a clip moves; the others never leave theirs, as a limb stretches at its elbow or knee.</summary>
    public static readonly Bone[] Moved = [Bone.Hips, Bone.LeftForearm, Bone.RightForearm, Bone.LeftShin, Bone.RightShin];

    private readonly int lastSample = Math.Max(1, (int)MathF.Ceiling(seconds * SamplesPerSecond));

    /// <summary>Held while baking, so that a move prepared on a builder's thread and played on the frame's is baked once.</summary>
    private readonly Lock baking = new();
    private Baked? baked;

    public string Name => name;

    public float Seconds => seconds;

    public Physique Body => body;

    public IReadOnlyList<PoseKey> Keys => keys;

    private Baked Tracks => Volatile.Read(ref baked) ?? BakeOnce(everyPlace: keepsEveryPlace);

    /// <summary>Bakes it now, on any thread, so that its first playing costs nothing.</summary>
    public void Prepare() => _ = Tracks;

    public Vector3 Position(Bone bone, float time)
    {
        var (index, share) = Locate(time);

        // The same poses baked again give the same places, so the joints a clip did not keep are worked out when first asked.
        PackedPlaces track = Tracks.Positions[(int)bone] ?? BakeOnce(everyPlace: true).Positions[(int)bone]!;
        return Vector3.Lerp(track[index], track[index + 1], share);
    }

    public Quaternion Rotation(Bone bone, float time)
    {
        var (index, share) = Locate(time);
        PackedTurn[] track = Tracks.Rotations[(int)bone];
        return Quaternion.Lerp(track[index].Turn, track[index + 1].Turn, share);
    }

    public Vector3 Swell(BodySide side, float time)
    {
        var (index, share) = Locate(time);
        float[] track = side == body.Lead ? Tracks.LeadSwell : Tracks.RearSwell;
        return new Vector3(float.Lerp(track[index], track[index + 1], share));
    }

    public Expression Expression(float time) => Tracks.Expressions[Locate(time).Index];

    private static Pose PoseAt(PoseKey[] keys, float time)
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Pose;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Towards(to.Pose, to.Ease.Apply(Scalar.InverseLerp(from.Time, to.Time, time)));
    }

    private (int Index, float Share) Locate(float time)
    {
        float place = Scalar.InverseLerp(0, seconds, time) * lastSample;
        int index = Math.Min((int)place, lastSample - 1);
        return (index, place - index);
    }

    /// <summary>Bakes the tracks, unless another thread has baked them, keeping every place, meanwhile.</summary>
    private Baked BakeOnce(bool everyPlace)
    {
        lock (baking)
        {
            if (baked is { } done && (!everyPlace || done.KeepsEveryPlace))
            {
                return done;
            }

            Baked tracks = Bake(everyPlace);
            Volatile.Write(ref baked, tracks);
            return tracks;
        }
    }

    private Baked Bake(bool everyPlace)
    {
        var solver = new PoseSolver(body);
        PoseKey[] landed = [.. keys.Select(key => key with { Pose = solver.Landed(key.Pose) })];
        var tracks = new Baked(lastSample + 1, everyPlace);
        Vector3[]?[] places =
            [.. Enumerable.Range(0, BoneTree.PosedCount).Select(bone => everyPlace || Moved.Contains((Bone)bone) ? new Vector3[lastSample + 1] : null)];
        for (int sample = 0; sample <= lastSample; sample++)
        {
            Pose pose = PoseAt(landed, seconds * sample / lastSample);
            solver.Solve(pose);
            for (int bone = 0; bone < BoneTree.PosedCount; bone++)
            {
                (Vector3 place, Quaternion turn) = solver.Local((Bone)bone);
                tracks.Rotations[bone][sample] = new PackedTurn(turn);
                if (places[bone] is { } track)
                {
                    track[sample] = place;
                }
            }

            (tracks.LeadSwell[sample], tracks.RearSwell[sample]) = (pose.LeadArm.Swell, pose.RearArm.Swell);
            var (left, right) = body.Lead == BodySide.Left ? (pose.LeadArm, pose.RearArm) : (pose.RearArm, pose.LeadArm);
            tracks.Expressions[sample] = new Expression(pose.Mood, left.IsOpen, right.IsOpen);
        }

        for (int bone = 0; bone < BoneTree.PosedCount; bone++)
        {
            tracks.Positions[bone] = places[bone] is { } track ? new PackedPlaces(track) : null;
        }

        return tracks;
    }

    private sealed class Baked(int samples, bool everyPlace)
    {
        public bool KeepsEveryPlace { get; } = everyPlace;

        public PackedPlaces?[] Positions { get; } = new PackedPlaces?[BoneTree.PosedCount];

        /// <summary>The joints' turns, packed: they are most of what a move holds, and every scene's moves are held at once.</summary>
        public PackedTurn[][] Rotations { get; } =
            [.. Enumerable.Range(0, BoneTree.PosedCount).Select(_ => new PackedTurn[samples])];

        public float[] LeadSwell { get; } = new float[samples];

        public float[] RearSwell { get; } = new float[samples];

        public Expression[] Expressions { get; } = new Expression[samples];
    }
}

/// <summary>A pose, when it is reached, and how.</summary>
public sealed record PoseKey(float Time, Pose Pose, Ease Ease);
