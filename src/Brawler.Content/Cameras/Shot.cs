namespace Brawler.Content.Cameras;

/// <summary>A camera move from framing to framing. It becomes a clip of offsets from the resting view.</summary>
internal sealed class Shot(string name, Framing first)
{
    /// <summary>The animator's child that shots move.</summary>
    public const string Root = "AnimationRoot";

    private static readonly Quaternion ToRig = Quaternion.Conjugate(Framing.Rest.Rotation);

    private readonly List<(float Time, Framing Framing, Ease Ease)> keys = [(0, first, Ease.Linear)];

    /// <summary>Arrives at a framing so many seconds into the shot.</summary>
    public Shot To(float time, Framing framing, Ease ease = Ease.InOutSine)
    {
        keys.Add((time, framing, ease));
        return this;
    }

    public AnimationClip Clip(bool loops = false) => new AnimationClip(name, keys[^1].Time) { Loop = loops }
        .Move(Root, time => ToRig.Rotate(At(time).Position - Framing.Rest.Position))
        .Turn(Root, time => ToRig * At(time).Rotation);

    private Framing At(float time)
    {
        int next = 1;
        while (next < keys.Count - 1 && time > keys[next].Time)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Framing.Towards(to.Framing, to.Ease.Apply(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
