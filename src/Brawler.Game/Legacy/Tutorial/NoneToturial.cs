namespace Brawler.Game.Legacy.Tutorial.State;

/// <summary>The earlier tutorial before any lesson: it does what every state does, and nothing else.</summary>
public sealed class NoneToturial : BaseState;
