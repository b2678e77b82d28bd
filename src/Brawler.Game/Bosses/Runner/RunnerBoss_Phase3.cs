namespace Brawler.Game.Bosses.Runner;

/// <summary>The throwers, after the second bridge.</summary>
public sealed class RunnerBoss_Phase3 : BaseState;
