namespace Brawler.Tests.Window;

/// <summary>A test that needs a display. Without one it is reported as skipped, except under CI, where it must run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Display.Missing;
}

/// <summary>A table of cases that need a display, skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = Display.Missing;
}

internal static class Display
{
    /// <summary>Windows on one display overlap, and a click goes to the one on top: those of these tests take turns.</summary>
    public const string Collection = "Display";

    public static string? Missing =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("CI") != "true"
            ? "Needs a display: run the tests under xvfb-run."
            : null;
}
