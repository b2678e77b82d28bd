/*
 * Reads a start value once through get, then hands set a mix of it and the end.
 */
namespace Brawler.Engine.Tweening;

/// <summary>Mixes from a value read at the start to an end value.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix, bool endsOnTarget = true)
    : Tween(seconds)
{
    private T from = default!;
    private T current = default!;

    public void AimAt(T target, bool fromCurrent)
    {
        end = target;
        // Before the tween begins nothing has been read, so from is left for Capture to fill.
        from = fromCurrent ? current : from;
    }

    private protected override void Capture() => from = current = get();

    private protected override void Apply(float progress) => set(current = progress == 1 && endsOnTarget ? end : mix(from, end, progress));
}
