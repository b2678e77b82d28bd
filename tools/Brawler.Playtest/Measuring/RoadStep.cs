namespace Brawler.Playtest.Measuring;

/// <summary>
/// How far the road moves on screen from one frame to the next in a run: the hero's drawn advance along the road (the camera
/// rides on his root) against his speed times the frame's time. Frames in which his speed or the clock's scale changed, or in
/// which he stood, say nothing of the step and are left out. The stepped figures are those of his root as the steps leave it,
/// which is what the screen would show undrawn between steps.
/// </summary>
internal sealed class RoadStep
{
    private const float Tolerance = 0.15f;

    private readonly List<float> drawn = [];
    private readonly List<float> stepped = [];
    private PlayerCtrlRunnerExt? hero;
    private float lastDrawn;
    private float lastStepped;
    private float lastRate = float.NaN;

    /// <summary>Takes one frame, once it is drawn.</summary>
    public void Record()
    {
        hero = hero.IsAlive() ? hero : World.FindAny<PlayerCtrlRunnerExt>();
        if (hero?.Owner.Get<SmoothedMotion>() is not { } motion)
        {
            lastRate = float.NaN;
            return;
        }

        float rate = hero.GetCalcHSpeed() * hero.SpeedMultiplier * Time.Scale;
        float expected = rate / Time.TargetFrameRate;
        float drawnZ = motion.DrawnPosition.Z;
        float steppedZ = hero.Transform.LocalPosition.Z;
        if (rate == lastRate && expected > 0 && steppedZ != lastStepped)
        {
            drawn.Add((drawnZ - lastDrawn) / expected);
            stepped.Add((steppedZ - lastStepped) / expected);
        }

        (lastDrawn, lastStepped, lastRate) = (drawnZ, steppedZ, rate);
    }

    public RoadStepFigures? Figures() => drawn.Count == 0 ? null : new RoadStepFigures(
        drawn.Count, Within(drawn), Worst(drawn), Within(stepped), Worst(stepped));

    private static double Within(List<float> ratios) => Math.Round(ratios.Count(r => MathF.Abs(r - 1) <= Tolerance) / (double)ratios.Count, 3);

    private static double Worst(List<float> ratios) => Math.Round(ratios.Max(r => MathF.Abs(r - 1)), 3);
}

/// <summary>
/// Of the frames measured, the share whose drawn advance lies within 15 % of speed times frame time, and the worst departure
/// from it as a share; then the same for his stepped root.
/// </summary>
internal sealed record RoadStepFigures(int Frames, double WithinShare, double Worst, double SteppedWithinShare, double SteppedWorst);
