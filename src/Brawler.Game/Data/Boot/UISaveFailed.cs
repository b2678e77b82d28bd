namespace Brawler.Game.Data;

/// <summary>
/// Tells the player, over whatever is on screen and across a change of scene, that the game could not be saved just now; it
/// goes by itself and takes no input.
/// </summary>
public sealed class UISaveFailed : Component
{
    public const string ResourcePath = "UI/SaveFailedCanvas";

    /// <summary>Seconds on screen at least, in real time: a pause or a slow motion does not hold it there.</summary>
    private const float Shown = 8;

    /// <summary>Letters a second that a player reads, past the first seconds it takes to see that something is said.</summary>
    private const float ReadingRate = 14;

    /// <summary>The most of a frame that counts towards it: a scene's load stalls the game, and would take its time to read.</summary>
    private const float LongestStep = 0.1f;

    internal Label _text = null!;
    private float _left;

    /// <summary>Watches the save's writer from the component that outlives every scene.</summary>
    internal static void TellIfFailed()
    {
        if (Preferences.TakeFailedFolder() is { } folder)
        {
            var notice = Assets.Load<Template>(ResourcePath)!.Spawn().Require<UISaveFailed>();
            notice.Owner.KeepAcrossScenes();
            notice._text.Text = string.Format(Ui.Text("Str_Save_09"), UIMenu_Stable.Shortened(folder));
            notice._left = MathF.Max(Shown, 3 + (notice._text.Text.Length / ReadingRate));
        }
    }

    protected override void OnUpdate()
    {
        _left -= MathF.Min(Time.UnscaledDelta, LongestStep);
        if (_left <= 0)
        {
            Owner.Destroy();
        }
    }
}
