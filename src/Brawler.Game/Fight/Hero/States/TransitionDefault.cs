namespace Brawler.Game.Fight.Hero;

/// <summary>The hero on his way from a fight to a run: only the reactions common to every state.</summary>
public sealed class TransitionDefault : BaseStateOfVud;
