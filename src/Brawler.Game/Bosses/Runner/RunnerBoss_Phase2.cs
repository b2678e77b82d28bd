namespace Brawler.Game.Bosses.Runner;

/// <summary>The duel on three lanes, after the first bridge.</summary>
public sealed class RunnerBoss_Phase2 : BaseState;
