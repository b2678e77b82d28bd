namespace Brawler.Content.Posing;

/// <summary>A run of key poses worked out for one physique. It is baked into per-bone tracks when prepared or first played.</summary>
public sealed class Choreography(string name, float seconds, Physique body, IReadOnlyList<PoseKey> keys)
{
    private const float SamplesPerSecond = 120;

    private readonly int lastSample = Math.Max(1, (int)MathF.Ceiling(seconds * SamplesPerSecond));
    private Baked? baked;

    public string Name => name;

    public float Seconds => seconds;

    public Physique Body => body;

    public IReadOnlyList<PoseKey> Keys => keys;

    private Baked Tracks => baked ??= Bake();

    /// <summary>Bakes it now, on any thread, so that its first playing costs nothing.</summary>
    public void Prepare() => baked ??= Bake();

    public Vector3 Position(Bone bone, float time)
    {
        var (index, share) = Locate(time);
        Vector3[] track = Tracks.Positions[(int)bone];
        return Vector3.Lerp(track[index], track[index + 1], share);
    }

    public Quaternion Rotation(Bone bone, float time)
    {
        var (index, share) = Locate(time);
        Quaternion[] track = Tracks.Rotations[(int)bone];
        return Quaternion.Lerp(track[index], track[index + 1], share);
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

    private Baked Bake()
    {
        var solver = new PoseSolver(body);
        PoseKey[] landed = [.. keys.Select(key => key with { Pose = solver.Landed(key.Pose) })];
        var tracks = new Baked(lastSample + 1);
        for (int sample = 0; sample <= lastSample; sample++)
        {
            Pose pose = PoseAt(landed, seconds * sample / lastSample);
            solver.Solve(pose);
            for (int bone = 0; bone < BoneTree.PosedCount; bone++)
            {
                (tracks.Positions[bone][sample], tracks.Rotations[bone][sample]) = solver.Local((Bone)bone);
            }

            (tracks.LeadSwell[sample], tracks.RearSwell[sample]) = (pose.LeadArm.Swell, pose.RearArm.Swell);
            var (left, right) = body.Lead == BodySide.Left ? (pose.LeadArm, pose.RearArm) : (pose.RearArm, pose.LeadArm);
            tracks.Expressions[sample] = new Expression(pose.Mood, left.IsOpen, right.IsOpen);
        }

        return tracks;
    }

    private sealed class Baked(int samples)
    {
        public Vector3[][] Positions { get; } = [.. Enumerable.Range(0, BoneTree.PosedCount).Select(_ => new Vector3[samples])];

        public Quaternion[][] Rotations { get; } =
            [.. Enumerable.Range(0, BoneTree.PosedCount).Select(_ => new Quaternion[samples])];

        public float[] LeadSwell { get; } = new float[samples];

        public float[] RearSwell { get; } = new float[samples];

        public Expression[] Expressions { get; } = new Expression[samples];
    }
}

/// <summary>A pose, when it is reached, and how.</summary>
public sealed record PoseKey(float Time, Pose Pose, Ease Ease);
