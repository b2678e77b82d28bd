namespace Brawler.Engine.Rendering;

/// <summary>A number drawn anew for each particle. A number or a pair of numbers converts to it.</summary>
/// <param name="Min">The least value.</param>
/// <param name="Max">The greatest value.</param>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>Always this value.</summary>
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>Anything between the two.</summary>
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);
}
