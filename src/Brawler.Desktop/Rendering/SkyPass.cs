using static Brawler.Desktop.Rendering.Gpu;

namespace Brawler.Desktop.Rendering;

/// <summary>Draws a sky's panorama on a capped cylinder at infinity, wherever nothing else has been drawn.</summary>
internal sealed class SkyPass(DeviceStore store)
{
    private const int Sides = 64;

    private readonly GpuProgram program = new("sky");
    private readonly MeshData cylinder = BuildCylinder();

    public void Draw(Sky sky)
    {
        Cover(depthTest: true);
        store.Bind(sky.Panorama, isScenery: true);
        program.Use();
        store.Draw(cylinder);
    }

    private static MeshData BuildCylinder()
    {
        (float Radius, float Y, float V)[] rings = [(0, -1, 0), (1, Sky.LowestSlope, 0), (1, Sky.HighestSlope, 1), (0, 1, 1)];
        var mesh = new MeshData();
        for (int side = 0; side < Sides; side++)
        {
            for (int ring = 1; ring < rings.Length; ring++)
            {
                mesh.AddQuad(Corner(side, ring - 1), Corner(side + 1, ring - 1), Corner(side + 1, ring), Corner(side, ring));
            }
        }

        return mesh;

        int Corner(int side, int ring)
        {
            // From +Z, at the panorama's left edge, through +X to -Z; and back again behind.
            float turn = (float)side / Sides;
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var (radius, y, v) = rings[ring];
            return mesh.Add(new Vertex(new(sin * radius, y, cos * radius), default, 0, Uv: new(1 - MathF.Abs(turn * 2 - 1), v)));
        }
    }
}
