namespace Brawler.Game.Presentation;

/// <summary>How strongly the world bends along each axis, and how far from the pivot it stays flat.</summary>
public sealed record ArcwellParam(float XAxisBendSize = 0, float XBias = 0, float ZAxisBendSize = 0, float ZBias = 0);

/// <summary>The bend for each kind of stage.</summary>
public sealed class ArcwellParams
{
    public ArcwellParam UniverseFighterStages { get; init; } = new();
    public ArcwellParam UniverseRunnerStages { get; init; } = new();
    public ArcwellParam Boss01Phase01 { get; init; } = new();
    public ArcwellParam Boss01Phase02 { get; init; } = new();
    public ArcwellParam Boss02Phase01 { get; init; } = new();
    public ArcwellParam Boss02Phase02 { get; init; } = new();
    public ArcwellParam Boss02Phase03 { get; init; } = new();
    public ArcwellParam Boss03Phase01 { get; init; } = new();
    public ArcwellParam Boss03Phase02 { get; init; } = new();
    public ArcwellParam Boss03Phase03 { get; init; } = new();
}
