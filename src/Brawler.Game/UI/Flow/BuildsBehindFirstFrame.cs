namespace Brawler.Game.UI.Flow;

/// <summary>
/// Builds the rest of a scene once its first frame has been shown, so that a window shows something at once instead of waiting
/// for all of it. Without a window nothing is shown, and the rest is built with the scene, as if it had been there all along.
/// </summary>
public sealed class BuildsBehindFirstFrame : Component
{
    internal Action _build = null!;

    private bool hasWaited;

    /// <summary>Adds what <paramref name="build"/> makes to the scene now, or after the scene's first frame in a window.</summary>
    public static void Add(Action build)
    {
        if (Application.IsHeadless)
        {
            build();
            return;
        }

        new SceneObject("BuiltBehindFirstFrame").Add(new BuildsBehindFirstFrame { _build = build });
    }

    // The scene's first update comes before its first frame is drawn.
    protected override void OnUpdate()
    {
        if (!hasWaited)
        {
            hasWaited = true;
            return;
        }

        Enabled = false;
        Owner.Destroy();
        World.Build(_build);
    }
}
