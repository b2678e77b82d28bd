namespace Brawler.Game.Fight.Enemies;

/// <summary>The speeds of one animator state by enemy size, as meant for one tuning asset.</summary>
public sealed class CustomAnimationSpeedParamsters
{
    /// <summary>The asset that this set is made for. A set without one serves only as the fallback.</summary>
    public ParameterDescription? UsingParam { get; init; }

    public float SmallEnemySpeed { get; init; } = 1;

    public float MediumEnemySpeed { get; init; } = 1;

    public float LargeEnemySpeed { get; init; } = 1;

    public bool IsUsingThisParameterSet(ParameterDescription param) => UsingParam == param;
}
