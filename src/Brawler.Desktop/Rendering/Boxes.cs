namespace Brawler.Desktop.Rendering;

/// <summary>Upright boxes, as mesh bounds are.</summary>
internal static class Boxes
{
    public const int Corners = 8;

    public static Vector3 Corner(Vector3 min, Vector3 max, int index) =>
        new((index & 1) == 0 ? min.X : max.X, (index & 2) == 0 ? min.Y : max.Y, (index & 4) == 0 ? min.Z : max.Z);

    /// <summary>Whether all of a box lies beyond one side of a view, which is made taller, and wider, by a factor.</summary>
    public static bool IsOutOfView(Vector3 min, Vector3 max, in Matrix4x4 toClip, float tallerBy, float widerBy = 1)
    {
        var leastBeyond = new Vector4(float.MaxValue);
        for (int corner = 0; corner < Corners; corner++)
        {
            Vector4 clip = Vector4.Transform(Corner(min, max, corner), toClip);
            var beyond = new Vector4(clip.X / widerBy, -clip.X / widerBy, clip.Y / tallerBy, -clip.Y / tallerBy) - new Vector4(clip.W);
            leastBeyond = Vector4.Min(leastBeyond, beyond);
        }

        return Vector4.GreaterThanAny(leastBeyond, Vector4.Zero);
    }
}
