/*
 * Looks up scenery assets by exact id in two arrays, where the first matching entry wins.
 */
namespace Brawler.Game.Presentation;

/// <summary>The backgrounds and skies that the stage table can name.</summary>
public sealed class BackgroundDescription
{
    public const string DESC_PATH = "Descriptions/StageBackgroundDescription";

    internal CustomBackgroundDescription[] _backgroundData = [];
    internal CustomSkyboxDescription[] _skyboxData = [];

    public IReadOnlyList<CustomBackgroundDescription> BackgroundData => _backgroundData;

    public static BackgroundDescription Get() => Assets.Require<BackgroundDescription>(DESC_PATH);

    /// <summary>
    /// Null means either that no entry has this id or that the entry has no template; callers can't
    /// tell the two apart.
    /// </summary>
    public Template? GetBackgroundTemplate(string name) => Array.Find(_backgroundData, entry => entry.ID == name)?.Template;

    public Sky? GetSkybox(string name) => Array.Find(_skyboxData, entry => entry.ID == name)?.Sky;
}
