namespace Brawler.Game.Data;

// The cars of the runs.
public sealed partial class ParameterDescription
{
    /// <summary>Street cars; how many, and how far ahead they appear.</summary>
    public RunnerEnemyStructure RegularEnemy = new();

    /// <summary>Jailers' cars; their speed factors serve every car of a run.</summary>
    public RunnerEnemyStructure Jailer = new();

    /// <summary>The runner boss's ball and car.</summary>
    public RunnerEnemyStructure RunnerBoss = new();
}
