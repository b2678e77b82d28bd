namespace Brawler.Game.Fight;

/// <summary>One named place of a scene.</summary>
public sealed record EnumTransformData(eLocatorType EnumType, Transform Root);
