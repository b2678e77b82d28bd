namespace Brawler.Engine.Rendering;

/// <summary>
/// The pictures that make a window's first real picture, such as the boot's art over its bare card, which is only a colour.
/// The host says when a frame on the screen has drawn them all, painted, and the steps on the way there can be marked.
/// </summary>
public static class FirstPicture
{
    private static Sprite[] awaited = [];

    /// <summary>Told of each step on the way to the first picture, by name, as it ends.</summary>
    public static Action<string>? StepEnded { get; set; }

    /// <summary>Whether a frame has shown the first picture.</summary>
    public static bool IsShown { get; private set; }

    /// <summary>Whether the first picture's pictures are known and not yet shown, so that a frame should note what it draws.</summary>
    public static bool IsAwaited => !IsShown && awaited.Length > 0;

    /// <summary>Names the sprites that the first real picture draws; the first call before it is shown counts.</summary>
    public static void Await(params Sprite[] sprites)
    {
        if (!IsShown && awaited.Length == 0)
        {
            awaited = sprites;
        }
    }

    /// <summary>Whether a frame that drew these painted pictures drew every one of the first picture's.</summary>
    public static bool IsAmong(IReadOnlySet<Texture> drawn) => IsAwaited && awaited.All(sprite => drawn.Contains(sprite.Texture));

    /// <summary>Starts again for a new window, which has shown nothing yet and awaits nothing until its first scene says.</summary>
    public static void Restart() => (awaited, IsShown) = ([], false);

    /// <summary>Says that a frame showing the first picture is on the screen.</summary>
    public static void NoteShown() => IsShown = true;

    /// <summary>Marks the end of a step on the way to the first picture.</summary>
    public static void Mark(string step)
    {
        if (!IsShown)
        {
            StepEnded?.Invoke(step);
        }
    }
}
