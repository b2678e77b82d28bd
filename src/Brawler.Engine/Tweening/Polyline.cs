namespace Brawler.Engine.Tweening;

/// <summary>Points joined by straight lines, for shakes and paths.</summary>
internal static class Polyline
{
    private const int StepsPerLeg = 16;

    /// <summary>The point at a share of the way, each leg taking the same time.</summary>
    public static Vector3 At(Vector3[] points, float share)
    {
        float place = Scalar.Clamp01(share) * (points.Length - 1);
        int leg = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[leg], points[leg + 1], place - leg);
    }

    /// <summary>Evenly spaced points along a way through the given ones, so that it is travelled at a steady speed.</summary>
    public static Vector3[] Through(Vector3[] way, bool smooth)
    {
        var fine = new Vector3[(way.Length - 1) * StepsPerLeg + 1];
        var shareByDistance = new Curve();
        float distance = 0;
        for (int i = 0; i < fine.Length; i++)
        {
            float share = i / (fine.Length - 1f);
            fine[i] = smooth ? CatmullRom(way, i / StepsPerLeg, i % StepsPerLeg / (float)StepsPerLeg) : At(way, share);
            distance += Vector3.Distance(fine[i], fine[Math.Max(0, i - 1)]);
            shareByDistance.Add(distance, share);
        }

        return [.. fine.Select((_, i) => At(fine, shareByDistance.Evaluate(distance * i / (fine.Length - 1))))];
    }

    private static Vector3 CatmullRom(Vector3[] way, int leg, float t)
    {
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int index) => way[Math.Clamp(index, 0, way.Length - 1)];
    }
}
