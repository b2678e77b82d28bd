namespace Brawler.Engine.Rendering;

/// <summary>
/// A run of a mesh's triangles that face roughly one way, kept together in its index list (see
/// <see cref="MeshData.SortedByFacing"/>), so that a view which sees all of them from behind can leave them out: the device
/// would cull them anyway, but the software renderer still shades their corners and sets each one up first.
/// </summary>
/// <param name="Way">The way they face, roughly: a unit vector in the mesh's own space.</param>
/// <param name="FirstIndex">Where the run starts in the index list.</param>
/// <param name="IndexCount">Three for each of its triangles.</param>
/// <param name="Planes">Each triangle's plane, as its unit normal and its distance along it, in the run's order.</param>
public readonly record struct Facing(Vector3 Way, int FirstIndex, int IndexCount, Vector4[] Planes)
{
    /// <summary>Whether an eye at this point of the mesh's space stands behind the plane of every triangle of the run.</summary>
    public bool IsTurnedAwayFrom(Vector3 eye)
    {
        var at = new Vector4(eye, -1);
        foreach (Vector4 plane in Planes)
        {
            if (Vector4.Dot(plane, at) >= 0)
            {
                return false;
            }
        }

        return true;
    }
}
