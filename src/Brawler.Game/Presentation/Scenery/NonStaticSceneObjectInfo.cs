namespace Brawler.Game.Presentation;

/// <summary>Marks a part of a background that moves, such as a windmill's sails. It is taken out of the background.</summary>
public sealed class NonStaticSceneObjectInfo : Component;
