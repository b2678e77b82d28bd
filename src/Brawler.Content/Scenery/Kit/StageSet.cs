using SkiaSharp;

namespace Brawler.Content.Scenery;

/// <summary>
/// The parts of one place, laid out in stage space: X to the right of the resting camera, which is at (0, 14, 36), and Z
/// towards it. Nothing is built until it is prepared or drawn. Near parts come first, so that what they hide is never shaded.
/// </summary>
public sealed class StageSet
{
    /// <summary>Where the floor ends, behind the crowd.</summary>
    public const float Edge = -36;

    /// <summary>How far the floor reaches to the sides and behind the camera.</summary>
    public const float Wing = 78;

    /// <summary>The floor is sunk a little, or it would cut off the ink line under every shoe.</summary>
    private const float FloorLevel = -0.2f;

    private static readonly SKRect SharpFloor = new(-44, Edge, 44, 10);
    private static readonly Material Built = new("Scenery", Shader.Scenery);

    private readonly List<(Mesh Mesh, Material Material, Action<SceneObject>? Place)> parts = [];

    /// <summary>Something solid. Each part has dice of its own, so that editing one never reshuffles another.</summary>
    public void Part(string name, Action<Mason, Rng> build, bool castsShadow = true) =>
        parts.Add((Mason.Build(name, mason => build(mason, new Rng(NameHash.Of(name))), castsShadow), Built, null));

    /// <summary>Something that turns about an axle at a point.</summary>
    public void Turning(string name, Vector3 axle, float yaw, float degreesPerSecond, Action<Mason> build)
    {
        parts.Add((Mason.Build(name, build, castsShadow: false), Built, Mount));

        void Mount(SceneObject part)
        {
            var bearing = new SceneObject("Bearing", part.Transform.Parent).Transform;
            (bearing.LocalPosition, bearing.LocalRotation) = (axle, Rotations.Euler(0, yaw, 0));
            part.Transform.SetParent(bearing, keepWorld: false);
            part.Add(new Spinner { DegreesPerSecond = degreesPerSecond });
        }
    }

    /// <summary>Closes both sides and the back, which only a moving camera sees, with a row about 170 long on each.</summary>
    public void Surround(Action<Mason, Rng> row)
    {
        Part("Left wing", (mason, dice) => row(mason.At(-Wing, 0, -8, yaw: 90).Rough(), dice), castsShadow: false);
        Part("Right wing", (mason, dice) => row(mason.At(Wing, 0, -8, yaw: -90).Rough(), dice), castsShadow: false);
        Part("Rear", (mason, dice) => row(mason.At(0, 0, Wing, yaw: 180).Rough(), dice), castsShadow: false);
    }

    /// <summary>
    /// One painting, made twice: sharp where the fight is, and coarse round about. Long or moving worlds lay
    /// <see cref="FloorTiles"/> instead.
    /// </summary>
    public void Floor(Action<Paver> paint)
    {
        var (all, sharp) = (Paver.Area, SharpFloor);
        AddFloor("Floor", paint, sharp, 28, sharp);
        AddFloor(
            "Outer floor", paint, all, 8,
            all with { Right = sharp.Left, Bottom = sharp.Bottom },
            all with { Left = sharp.Right, Bottom = sharp.Bottom },
            all with { Top = sharp.Bottom });
    }

    /// <summary>Water from the floor's edge back to a depth.</summary>
    public void Water(float level, int colour, float back = -900)
    {
        Mesh mesh = Mason.Build("Water", mason => mason.Patch(0, 0, 0, (back + Edge) / 2, 1800, Edge - back), castsShadow: false);
        var material = new Material("Water", Shader.Water) { Color = Color.Hex(colour) };
        parts.Add((mesh, material, part => part.Transform.LocalPosition = Vector3.UnitY * level));
    }

    public void Prepare()
    {
        foreach (var (mesh, material, _) in parts)
        {
            material.Texture?.Prepare();
            mesh.Prepare();
        }
    }

    /// <summary>Stands the parts under an object at the world's origin.</summary>
    public void Raise(SceneObject root)
    {
        Transform stage = new SceneObject("Stage", root).Transform;
        (stage.LocalPosition, stage.LocalRotation, stage.LocalScale) = (new(0, 0, 8), Rotations.Euler(0, 90, 0), new(1, 1, -1));
        foreach (var (mesh, material, place) in parts)
        {
            var part = new SceneObject(mesh.Name, stage);
            part.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
            place?.Invoke(part);
        }
    }

    private static MeshData Tiles(SKRect painted, SKRect[] tiles)
    {
        var mesh = new MeshData();
        foreach (SKRect tile in tiles)
        {
            mesh.AddQuad(Corner(tile.Left, tile.Top), Corner(tile.Left, tile.Bottom), Corner(tile.Right, tile.Bottom), Corner(tile.Right, tile.Top));
        }

        return mesh;

        int Corner(float x, float z) => mesh.Add(new Vertex(
            new(x, FloorLevel, z), Vector3.UnitY, 0xffffff, Uv: new((x - painted.Left) / painted.Width, (painted.Bottom - z) / painted.Height)));
    }

    private void AddFloor(string name, Action<Paver> paint, SKRect area, int pixelsPerUnit, params SKRect[] tiles)
    {
        var picture = Texture.Paint(name, (int)area.Width * pixelsPerUnit, (int)area.Height * pixelsPerUnit, canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(-area.Left, -area.Top);
            using var paver = new Paver(canvas);
            paint(paver);
        });
        (picture.HasMipmaps, picture.IsOpaque) = (true, true);
        parts.Add((new Mesh(name, () => Tiles(area, tiles)) { IsRemade = true }, new Material(name, Shader.Ground) { Texture = picture }, null));
    }
}
