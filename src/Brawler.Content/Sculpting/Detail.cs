namespace Brawler.Content.Sculpting;

/// <summary>How finely a figure is meshed.</summary>
/// <param name="Cell">The sampling grid's pitch, as a share of a sculpture's finest feature.</param>
/// <param name="Tolerance">How far, in clay units, the mesh may stray from the field.</param>
/// <param name="DecalColumns">Segments across an eye or a mouth.</param>
public sealed record Detail(float Cell, float Tolerance, int DecalColumns, bool PenLines)
{
    public static Detail Of(MeshDetail level) => level switch
    {
        MeshDetail.Fine => new(0.46f, 0.007f, 16, PenLines: true),
        MeshDetail.Medium => new(0.65f, 0.026f, 8, PenLines: true),
        _ => new(0.85f, 0.062f, 6, PenLines: false),
    };
}
