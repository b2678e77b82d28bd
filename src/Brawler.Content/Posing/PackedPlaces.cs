namespace Brawler.Content.Posing;

/// <summary>
/// A joint's places through a move, each kept as three 16-bit steps across the box the track spans, in six bytes instead of
/// twelve. A place comes back within half a step: the box's size over 131,070, a hundredth of a millimetre for a body's reach.
/// </summary>
internal sealed class PackedPlaces
{
    private const float Steps = ushort.MaxValue;

    private readonly Vector3 low;
    private readonly Vector3 step;
    private readonly ushort[] steps;

    public PackedPlaces(ReadOnlySpan<Vector3> places)
    {
        Vector3 high = places[0];
        low = places[0];
        foreach (Vector3 place in places)
        {
            (low, high) = (Vector3.Min(low, place), Vector3.Max(high, place));
        }

        step = (high - low) / Steps;
        Vector3 scale = new(Inverse(step.X), Inverse(step.Y), Inverse(step.Z));
        steps = new ushort[places.Length * 3];
        for (int i = 0; i < places.Length; i++)
        {
            Vector3 share = Vector3.Clamp(Vector3.Round((places[i] - low) * scale), Vector3.Zero, new Vector3(Steps));
            (steps[3 * i], steps[3 * i + 1], steps[3 * i + 2]) = ((ushort)share.X, (ushort)share.Y, (ushort)share.Z);
        }
    }

    public Vector3 this[int sample] => low + step * new Vector3(steps[3 * sample], steps[3 * sample + 1], steps[3 * sample + 2]);

    private static float Inverse(float size) => size > 0 ? 1 / size : 0;
}
