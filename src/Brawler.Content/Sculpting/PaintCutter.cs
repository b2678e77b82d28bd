namespace Brawler.Content.Sculpting;

/// <summary>Cuts triangles along the border of each coat of paint, so stripes stay sharp on the coarsest mesh.</summary>
public static class PaintCutter
{
    public static MeshData Paint(MeshData bare, Sculpture sculpture, Detail detail)
    {
        List<Vertex[]> polygons = [.. bare.Indices.Select(index => bare.Vertices[index]).Chunk(3)];
        foreach (Sculpture.Coat coat in sculpture.Coats.Where(coat => detail.PenLines || !coat.IsPenLine))
        {
            polygons = Apply(coat, polygons, sculpture);
        }

        return Weld(polygons);
    }

    /// <summary>Each border cuts all the way round: a cut that stops short opens a crack when a joint bends.</summary>
    private static List<Vertex[]> Apply(Sculpture.Coat coat, List<Vertex[]> polygons, Sculpture sculpture)
    {
        List<(Vertex[] Polygon, bool Covered)> pieces = [.. polygons.Select(polygon => (polygon, true))];
        List<(Vertex[] Polygon, bool Covered)> halves = new(pieces.Count);
        foreach (Shape border in coat.Region)
        {
            halves.Clear();
            foreach (var (polygon, covered) in pieces)
            {
                var (inside, outside) = Split(polygon, border, sculpture);
                if (inside.Length > 0)
                {
                    halves.Add((inside, covered));
                }

                if (outside.Length > 0)
                {
                    halves.Add((outside, false));
                }
            }

            (pieces, halves) = (halves, pieces);
        }

        // Every polygon belongs to one piece alone, so it is painted where it lies rather than copied.
        return [.. pieces.Select(piece => piece.Covered ? Recolour(piece.Polygon) : piece.Polygon)];

        Vertex[] Recolour(Vertex[] polygon)
        {
            foreach (ref Vertex vertex in polygon.AsSpan())
            {
                vertex.Pigment = coat.Pigment;
            }

            return polygon;
        }
    }

    /// <summary>Most polygons lie wholly on one side of a border, and are passed on as they are.</summary>
    private static (Vertex[] Inside, Vertex[] Outside) Split(Vertex[] polygon, Shape border, Sculpture sculpture)
    {
        Span<bool> isInside = polygon.Length <= 64 ? stackalloc bool[polygon.Length] : new bool[polygon.Length];
        int insideCount = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            isInside[i] = border.Distance(polygon[i].Position) < 0;
            insideCount += isInside[i] ? 1 : 0;
        }

        if (insideCount == polygon.Length || insideCount == 0)
        {
            return insideCount == 0 ? ([], polygon) : (polygon, []);
        }

        List<Vertex> inside = new(polygon.Length + 1);
        List<Vertex> outside = new(polygon.Length + 1);
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex here = polygon[i];
            Vertex next = polygon[(i + 1) % polygon.Length];
            bool hereInside = isInside[i];
            (hereInside ? inside : outside).Add(here);
            if (hereInside != isInside[(i + 1) % polygon.Length])
            {
                // Always measured from the inner end, so that neighbours get the very same vertex and weld.
                Vertex crossing = hereInside ? Crossing(here, next, border) : Crossing(next, here, border);
                crossing.Skin = sculpture.Skin(crossing.Position);
                inside.Add(crossing);
                outside.Add(crossing);
            }
        }

        return ([.. inside], [.. outside]);
    }

    private static Vertex Crossing(Vertex inner, Vertex outer, Shape border)
    {
        float depth = border.Distance(inner.Position);
        float share = depth / (depth - border.Distance(outer.Position));
        return inner with
        {
            Position = Vector3.Lerp(inner.Position, outer.Position, share),
            Normal = Vector3.Lerp(inner.Normal, outer.Normal, share),
        };
    }

    private static MeshData Weld(List<Vertex[]> polygons)
    {
        var mesh = new MeshData(0, polygons.Sum(polygon => polygon.Length - 2) * 3);
        var known = new Dictionary<Vertex, int>();
        foreach (Vertex[] polygon in polygons)
        {
            for (int i = 2; i < polygon.Length; i++)
            {
                mesh.AddTriangle(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
            }
        }

        return mesh;

        int IndexOf(Vertex vertex) => known.TryGetValue(vertex, out int index) ? index : known[vertex] = mesh.Add(vertex);
    }
}
