namespace Brawler.Content.Sculpting;

/// <summary>How finely a figure is meshed.</summary>
/// <param name="Cell">The sampling grid's pitch, as a share of a sculpture's finest feature.</param>
/// <param name="Tolerance">How far, in world units, the mesh may stray from the field.</param>
/// <param name="DecalColumns">Segments across an eye or a mouth.</param>
public sealed record Detail(float Cell, float Tolerance, int DecalColumns, bool PenLines)
{
    public static readonly Detail Full = new(0.42f, 0.005f, 16, PenLines: true);
    public static readonly Detail Fighter = new(0.65f, 0.026f, 8, PenLines: true);
    public static readonly Detail Crowd = new(0.85f, 0.062f, 6, PenLines: false);
}
