namespace Brawler.Game.Fight.Hero;

/// <summary>The receiver for a model of the hero that does not fight: it answers only the keys common to every character.</summary>
public sealed class VudRunnerAniExtEventRecevier : BaseAnimationEventHandler;
