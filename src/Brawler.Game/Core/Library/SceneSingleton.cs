namespace Brawler.Game.Core;

/// <summary>
/// The rule of a scene singleton: it registers itself in its creation hook and lets go in its destruction hook, but only of
/// its own registration. Destruction waits for the end of the frame, so the one that replaces it may have registered by then.
/// </summary>
public static class SceneSingleton
{
    /// <summary>Clears <paramref name="slot"/> when it still holds <paramref name="self"/>, and leaves a newer one alone.</summary>
    public static void Release<T>(ref T? slot, T self) where T : class
    {
        if (ReferenceEquals(slot, self))
        {
            slot = null;
        }
    }
}
