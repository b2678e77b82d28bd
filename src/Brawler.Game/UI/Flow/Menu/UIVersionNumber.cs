namespace Brawler.Game.UI.Flow;

/// <summary>Writes the game's version in a label.</summary>
public sealed class UIVersionNumber : Component
{
    internal Label? _text;

    protected override void OnCreate() => _text?.Text = "ver:" + QuillmooreDefine.GetVersionString();
}
