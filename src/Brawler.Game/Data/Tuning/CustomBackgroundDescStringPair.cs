namespace Brawler.Game.Data;

/// <summary>The name of an ambience, and the background in which it plays.</summary>
public sealed class CustomBackgroundDescStringPair : GenericStringPair<CustomBackgroundDescription>;
