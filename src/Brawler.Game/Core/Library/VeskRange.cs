namespace Brawler.Game.Core;

/// <summary>A range of numbers.</summary>
public sealed class VeskRange(float min = 0, float max = 0)
{
    public float minValue = min;
    public float maxValue = max;

    public float Size => maxValue - minValue;

    public float RandomValue => Rng.Play.Range(minValue, maxValue);

    public float Lerp(float d) => MathLib.Lerp(minValue, maxValue, d);

    public float Lerp(float d, CurveName curve) => Lerp(d, TweenCurves.GetFunction(curve));

    /// <summary>Unlike the plain form, this one is not clamped.</summary>
    public float Lerp(float d, EaseFunc func) => minValue + (func(d) * Size);

    public float ClampToRange(float val) => MathLib.Clamp(val, minValue, maxValue);

    public float Percentage(float val) => Size <= 0 ? 0 : (ClampToRange(val) - minValue) / Size;

    /// <summary>Both ends are outside.</summary>
    public bool InRange(float val) => minValue < val && val < maxValue;
}
