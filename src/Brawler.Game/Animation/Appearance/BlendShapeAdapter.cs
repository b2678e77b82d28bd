namespace Brawler.Game.Animation;

/// <summary>Lets clips drive a skinned mesh's blend shapes through three locators, four shapes each.</summary>
public sealed class BlendShapeAdapter : Component
{
    private const float FullWeight = 100;

    internal Transform? blendShapeLocator = null;
    internal Transform? blendShapeLocator1 = null;
    internal Transform? blendShapeLocator2 = null;

    /// <summary>For each shape, how far it moves each vertex at full weight.</summary>
    internal Vector3[][] shapes = [];

    private readonly MeshData blended = new();
    private MeshData? rest;
    private Mesh? mesh;

    /// <summary>From 0 to 100: a locator's distance along x, y and z, and its pitch.</summary>
    public float WeightOf(int shape) => (shape / 4) switch { 0 => blendShapeLocator, 1 => blendShapeLocator1, 2 => blendShapeLocator2, _ => null }
        is { } locator ? MathF.Abs(shape % 4 < 3 ? locator.LocalPosition[shape % 4] : locator.LocalEulerAngles.X) : 0;

    protected override void OnStart()
    {
        if (Get<SkinnedMeshRenderer>() is { Mesh: { } shared } renderer)
        {
            rest = shared.At(MeshDetail.Fine).Surface;
            blended.Append(rest, Matrix4x4.Identity);
            renderer.Mesh = mesh = new Mesh(shared.Name, () => blended);
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < rest?.Vertices.Count; i++)
        {
            Vertex vertex = rest.Vertices[i];
            for (int shape = 0; shape < shapes.Length; shape++)
            {
                vertex.Position += shapes[shape][i] * WeightOf(shape) / FullWeight;
            }

            blended.Vertices[i] = vertex;
        }

        mesh?.MarkChanged();
    }
}
