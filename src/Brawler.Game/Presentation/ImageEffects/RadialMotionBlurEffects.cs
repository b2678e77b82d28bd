namespace Brawler.Game.Presentation;

/// <summary>
/// Streaks the picture away from a point. All instances follow the shared values, which the last one started has set.
/// </summary>
public sealed class RadialMotionBlurEffects() : ShaderScreenEffect(nameof(RadialMotionBlurEffects))
{
    /// <summary>The shared intensity.</summary>
    public static float ChangeValue { get; set; }

    /// <summary>The shared centre's x.</summary>
    public static float ChangeValue2 { get; set; }

    /// <summary>The shared centre's y.</summary>
    public static float ChangeValue3 { get; set; }

    /// <summary>The shared number of samples.</summary>
    public static float ChangeValue4 { get; set; }

    public float IterationNumber { get; set; } = 15;

    public float Intensity { get; set; } = 0.125f;

    public float OffsetX { get; set; } = 0.5f;

    public float OffsetY { get; set; } = 0.5f;

    protected override void SetParameters(Material material, int width, int height) => material
        .SetFloat("_IterationNumber", IterationNumber)
        .SetFloat("_Value", Intensity)
        .SetFloat("_Value2", OffsetX)
        .SetFloat("_Value3", OffsetY)
        .SetVector("_ScreenResolution", new Vector4(width, height, 0, 0));

    protected override void OnStart()
    {
        (ChangeValue, ChangeValue2, ChangeValue3, ChangeValue4) = (Intensity, OffsetX, OffsetY, IterationNumber);
        base.OnStart();
    }

    protected override void OnUpdate() =>
        (Intensity, OffsetX, OffsetY, IterationNumber) = (ChangeValue, ChangeValue2, ChangeValue3, ChangeValue4);
}
