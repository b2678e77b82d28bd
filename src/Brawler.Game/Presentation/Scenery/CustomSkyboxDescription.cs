namespace Brawler.Game.Presentation;

/// <summary>A sky, by the id that the stage table uses.</summary>
public sealed record CustomSkyboxDescription(string ID, Sky Sky);
