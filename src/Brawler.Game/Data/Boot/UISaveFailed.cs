namespace Brawler.Game.Data;

/// <summary>
/// Tells the player, over whatever is on screen and across a change of scene, that the game could not be saved just now; it
/// goes by itself and takes no input.
/// </summary>
public sealed class UISaveFailed : Component
{
    public const string ResourcePath = "UI/SaveFailedCanvas";

    /// <summary>Seconds on screen, in real time: a pause or a slow motion does not hold it there.</summary>
    private const float Shown = 8;

    internal Label _text = null!;
    private float _left = Shown;

    /// <summary>Watches the save's writer from the component that outlives every scene.</summary>
    internal static void TellIfFailed()
    {
        if (Preferences.TakeFailedFolder() is { } folder)
        {
            var notice = Assets.Load<Template>(ResourcePath)!.Spawn().Require<UISaveFailed>();
            notice.Owner.KeepAcrossScenes();
            notice._text.Text = string.Format(Ui.Text("Str_Save_09"), UIMenu_Stable.Shortened(folder));
        }
    }

    protected override void OnUpdate()
    {
        _left -= Time.UnscaledDelta;
        if (_left <= 0)
        {
            Owner.Destroy();
        }
    }
}
