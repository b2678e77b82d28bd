using Brawler.Content.Cameras;

namespace Brawler.Content.Arena.Ring;

/// <summary>
/// The camera's moves over boss 3's ring, framed by where the eye stands and what it looks at in the world. The ring's locator
/// holds the resting view, so each pose becomes an offset from it; every move ends on the resting view, where the camera waits.
/// </summary>
internal static class RingShots
{
    /// <summary>Back and up, looking over the hero to the full scaffold as the citizens jump on it.</summary>
    private static readonly (Vector3 Eye, Vector3 Target) Scaffold =
        (RingScene.WidePlace + new Vector3(-14, 4, -12), new(-35, 48, 15));

    /// <summary>In towards the boss as the scaffold lands on him.</summary>
    private static readonly (Vector3 Eye, Vector3 Target) Impact =
        (RingScene.WidePlace + new Vector3(-4, -1, -8), new(-28, 38, 12));

    private static readonly (Vector3 Eye, Vector3 Target) Rest = (RingScene.CameraPlace, RingScene.CameraTarget);

    private static readonly Quaternion Resting = Quaternion.Conjugate(Rotations.LookAlong(RingScene.CameraTarget - RingScene.CameraPlace));

    /// <summary>The scaffold is full: the eye rises to it and holds there until it drops.</summary>
    public static AnimationClip PreDetach() => Clip("Ring_PreDetach", [(0, Rest, Ease.Linear), (0.8f, Scaffold, Ease.InOutSine), (2.5f, Scaffold, Ease.Linear)]);

    /// <summary>It drops onto him: the eye follows it down, shakes with the blow and settles back to rest.</summary>
    public static AnimationClip Detach() => Clip(
        "Ring_Detach",
        [(0, Scaffold, Ease.Linear), (0.45f, Impact, Ease.InQuad), (1.3f, Impact, Ease.Linear), (2.4f, Rest, Ease.InOutSine)],
        shake: (0.45f, 0.5f));

    private static AnimationClip Clip(
        string name, (float Time, (Vector3 Eye, Vector3 Target) Pose, Ease Ease)[] keys, (float Start, float Length)? shake = null)
    {
        return new AnimationClip(name, keys[^1].Time)
            .Move(Shot.Root, time => Resting.Rotate(At(time).Eye - RingScene.CameraPlace) + Shaken(time))
            .Turn(Shot.Root, time =>
            {
                var (eye, target) = At(time);
                return Resting * Rotations.LookAlong(target - eye);
            });

        (Vector3 Eye, Vector3 Target) At(float time)
        {
            int next = 1;
            while (next < keys.Length - 1 && time > keys[next].Time)
            {
                next++;
            }

            var (from, to) = (keys[next - 1], keys[next]);
            float share = to.Ease.Apply(Scalar.InverseLerp(from.Time, to.Time, time));
            return (Vector3.Lerp(from.Pose.Eye, to.Pose.Eye, share), Vector3.Lerp(from.Pose.Target, to.Pose.Target, share));
        }

        Vector3 Shaken(float time)
        {
            if (shake is not var (start, length) || time < start || time > start + length)
            {
                return Vector3.Zero;
            }

            float fade = 1 - ((time - start) / length);
            return new Vector3(MathF.Sin(time * 71), MathF.Sin(time * 53 + 1), 0) * (1.6f * fade);
        }
    }
}
