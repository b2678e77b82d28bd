namespace Brawler.Game.Debug;

/// <summary>
/// Readies its camera for screen effects that read depth, and holds the frame rate at 60. Never put it in a scene built on the
/// fight: fights count frames at 30.
/// </summary>
public sealed class FxTest : Component
{
    public const int FrameRate = 60;

    protected override void OnStart() => Get<Camera>()?.KeepsDepth = true;

    protected override void OnUpdate()
    {
        if (Time.TargetFrameRate != FrameRate)
        {
            Time.TargetFrameRate = FrameRate;
        }
    }
}
