namespace Brawler.Engine;

/// <summary>The game's only clock. A frame's steps are fixed when it begins, whatever happens to the scale within it.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The longest frame: after a stall the game runs late rather than skipping part of a fight.</summary>
    public const float MaxStep = 0.1f;

    private static double now;
    private static double unscaledNow;

    /// <summary>This frame's scaled seconds; exactly 0 at scale 0, and <see cref="FixedStep"/> within a physics step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>This frame's real seconds.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)now;

    /// <summary>Real seconds since the start.</summary>
    public static float UnscaledNow => (float)unscaledNow;

    /// <summary>How fast game time runs, from the next frame on. Never negative.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The number of this frame; the first is 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>The frames a second that the host should keep to. Some rules count frames, so this is part of play.</summary>
    public static int TargetFrameRate { get; set => field = value > 0 ? value : 60; } = 60;

    internal static void BeginFrame(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxStep);
        Delta = UnscaledDelta * Scale;
        now += Delta;
        unscaledNow += UnscaledDelta;
        Frame++;
    }
}
