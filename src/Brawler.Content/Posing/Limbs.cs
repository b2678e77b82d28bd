namespace Brawler.Content.Posing;

/// <summary>One arm of a <see cref="Pose"/>.</summary>
/// <param name="Reach">The wrist from the shoulder (outward, up, forward), in arm lengths. Beyond 1 the arm stretches.</param>
/// <param name="Elbow">0 tucks the elbow down, 1 flares it out.</param>
/// <param name="Swell">The scale of the fist. A blow that swells for a frame reads from across the room.</param>
/// <param name="Aim">Where the thumb, and so a held weapon, points; zero lets the fist follow the forearm.</param>
public readonly record struct ArmPose(
    Vector3 Reach, float Elbow = 0.35f, float Swell = 1, Vector3 Aim = default, bool IsOpen = false)
{
    public static ArmPose Blend(ArmPose from, ArmPose to, float share) => new(
        Vector3.Lerp(from.Reach, to.Reach, share),
        float.Lerp(from.Elbow, to.Elbow, share),
        float.Lerp(from.Swell, to.Swell, share),
        Vector3.Lerp(from.Aim, to.Aim, share),
        share < 0.5f ? from.IsOpen : to.IsOpen);
}

/// <summary>One leg of a <see cref="Pose"/>.</summary>
/// <param name="Step">The foot from the floor under its hip (outward, up, forward), in leg lengths.</param>
/// <param name="Toes">Degrees that the foot points down.</param>
public readonly record struct LegPose(Vector3 Step, float Toes = 0)
{
    private const float PlantedBelow = 0.09f;
    private const float LiftPerStride = 0.3f;
    private const float HighestLift = 0.22f;

    /// <summary>A foot that is on the floor at both ends steps from the one place to the other instead of sliding.</summary>
    /// <param name="carried">How far the whole body travels meanwhile, in leg lengths.</param>
    public static LegPose Blend(LegPose from, LegPose to, float share, Vector3 carried)
    {
        Vector3 step = Vector3.Lerp(from.Step, to.Step, share);
        if (from.Step.Y < PlantedBelow && to.Step.Y < PlantedBelow)
        {
            float stride = (to.Step - from.Step + carried).WithY(0).Length();
            step.Y += MathF.Min(stride * LiftPerStride, HighestLift) * MathF.Sin(MathF.PI * Scalar.Clamp01(share));
        }

        return new LegPose(step, float.Lerp(from.Toes, to.Toes, share));
    }
}
