namespace Brawler.Tests.Window;

/// <summary>A test that needs a display. Without one it is reported as skipped, except under CI, where it must run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = "Needs a display: run the tests under xvfb-run.";
        }
    }
}
