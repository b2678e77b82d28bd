namespace Brawler.Game.UI.Meta;

/// <summary>The tips that the defeat page shows, in the order in which they are browsed.</summary>
public sealed class GameTipsDescription(params GameTipsPreset[] _gameTips)
{
    public int GameTipsCount => _gameTips.Length;

    public GameTipsPreset? GetData(int idx) => idx < GameTipsCount ? _gameTips[idx] : null;
}

/// <param name="TipText">Exactly the English of a row of the string table, by which its translations are found.</param>
/// <param name="TipImagePath">The resource path of its picture.</param>
public sealed record GameTipsPreset(string TipText, string TipImagePath);
