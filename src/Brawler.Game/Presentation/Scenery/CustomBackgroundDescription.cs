namespace Brawler.Game.Presentation;

/// <summary>A place to fight in, by the id that the stage table uses. It holds its own floor.</summary>
public sealed record CustomBackgroundDescription(string ID, Template? Template = null);
