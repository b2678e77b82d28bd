namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// The cars that chase Vud along a run, as rigid props: a gang's hatchback, a taxi, and the jailers' barred van. Each faces +Z
/// with its wheels on the origin, and is at most 6 high, so that the body capsule over it stays under the jump.
/// </summary>
public static class RunnerCars
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);
    private static readonly Material Built = new("Scenery", Shader.Scenery);
    private static readonly Pigment Tyre = 0x24203a;
    private static readonly Pigment Glass = Pigment.Of(0x88b8e0).Glowing;

    // Side outlines, front at +X, from the road up.
    private static readonly Vector2[] Hatchback =
        [new(-5.2f, 0.9f), new(5.2f, 0.9f), new(5.4f, 2.6f), new(4, 3.2f), new(2, 5.1f), new(-4, 5.2f), new(-5.2f, 3.4f)];

    private static readonly Vector2[] Saloon =
        [new(-6.8f, 0.9f), new(6.8f, 0.9f), new(7, 2.5f), new(3.4f, 3.1f), new(1.6f, 5), new(-3.2f, 5), new(-4.6f, 3.2f), new(-6.9f, 3)];

    private static readonly Vector2[] Van =
        [new(-8.2f, 0.9f), new(8.2f, 0.9f), new(8.4f, 2.6f), new(7, 3.2f), new(5.6f, 5.4f), new(-8.2f, 5.4f)];

    /// <summary>A small car: a street gang's dented hatchback.</summary>
    public static Mesh Small { get; } = Mason.Build(RunnerNames.SmallCar, mason => Car(mason, Hatchback, 0xe85a3c, width: 6.6f));

    /// <summary>A middling car: a taxi with its sign lit.</summary>
    public static Mesh Medium { get; } = Mason.Build(RunnerNames.MediumCar, mason =>
    {
        Car(mason, Saloon, 0xf8c040, width: 7);
        mason.At(0, 5, -0.5f).Box(Pigment.Of(0xfff0b0).Glowing, 0, 0, 0, 2.6f, 0.9f, 1.6f);
        for (int square = 0; square < 12; square++)
        {
            Pigment check = square % 2 == 0 ? Pigment.Of(0x202030) : Pigment.Of(0xfff4e0);
            foreach (float side in (float[])[-1, 1])
            {
                mason.At(side * 3.56f, 2.75f, -6 + square, yaw: side * 90).Panel(check, 0, 0, 0, 1, 0.7f);
            }
        }
    });

    /// <summary>A large car: the jailers' van, with barred windows and a lamp that turns on its roof.</summary>
    public static Mesh Large { get; } = Mason.Build(RunnerNames.LargeCar, mason =>
    {
        Car(mason, Van, 0x3c4c8c, width: 7.6f);
        mason.At(0, 5.4f, 3).Lathe(Pigment.Of(0x50a0ff).Glowing, 8, (0.7f, 0), (0.7f, 0.5f), (0, 0.9f));
        mason.At(0, 5.4f, 3).Halo(0x50a0ff, 0, 0.5f, 0, 5, 5);
        foreach (float side in (float[])[-1, 1])
        {
            for (float z = -5.5f; z < 1; z += 0.9f)
            {
                mason.Rod(StreetFurniture.Iron, new(side * 3.85f, 2.7f, z), new(side * 3.85f, 4.6f, z), 0.1f);
            }
        }
    });

    /// <summary>The names under which each car's model is found.</summary>
    public static IReadOnlyList<(string Name, Mesh Mesh)> All { get; } =
        [(RunnerNames.SmallCar, Small), (RunnerNames.MediumCar, Medium), (RunnerNames.LargeCar, Large)];

    /// <summary>Adds a child of each car's name to a car's joint, each showing its model; the car switches on the one it is.</summary>
    public static void AddModels(SceneObject joint)
    {
        foreach (var (name, mesh) in All)
        {
            var model = new SceneObject(name, joint);
            model.Transform.LocalScale = Mirror;
            model.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Built });
        }
    }

    /// <summary>Starts building the three models.</summary>
    public static void Prepare()
    {
        foreach (var (_, mesh) in All)
        {
            mesh.Prepare();
        }
    }

    /// <summary>A body drawn from its side outline, with wheels, windows and lamps.</summary>
    private static void Car(Mason mason, Vector2[] outline, Pigment paint, float width)
    {
        // Turned so that the outline's front looks along +Z; its depth runs across the road.
        Mason body = mason.At(0, 0, 0, yaw: -90);
        body.At(0, 0, width / 2).Prism(paint.Times(1.15f), width, outline);
        float front = outline.Max(point => point.X);
        float back = outline.Min(point => point.X);
        float roof = outline.Max(point => point.Y);
        foreach (float yaw in (float[])[0, 180])
        {
            Mason flank = body.At(0, 0, 0, yaw);
            float sign = yaw == 0 ? 1 : -1;
            // Turned about, the outline is mirrored, and so must be wound the other way.
            Vector2[] glass = [.. Window(outline, roof).Select(point => point with { X = point.X * sign })];
            flank.At(0, 0, width / 2 + 0.05f).Fill(Glass, 0, sign > 0 ? glass : [.. glass.Reverse()]);
            flank.Panel(paint.Times(0.8f), 0, 2.1f, width / 2 + 0.06f, (front - back) * 0.9f, 0.35f);
            foreach (float x in (float[])[front - 2.4f, back + 2.4f])
            {
                flank.Disc(Tyre, x * sign, 1.5f, width / 2 + 0.1f, 1.5f, 12);
                flank.Disc(0xd8d8e8, x * sign, 1.5f, width / 2 + 0.15f, 0.65f, 8);
            }
        }

        Mason nose = body.At(front + 0.05f, 0, 0, yaw: 90);
        Mason tail = body.At(back - 0.05f, 0, 0, yaw: -90);
        foreach (float x in (float[])[-width / 2 + 1.1f, width / 2 - 1.1f])
        {
            nose.Disc(Pigment.Of(0xfff4c0).Glowing, x, 2, 0, 0.6f, 8);
            nose.Halo(0xfff0b0, x, 2, 0.2f, 4, 3, 0.4f);
            tail.Disc(Pigment.Of(0xff4040).Glowing, x, 2.2f, 0, 0.45f, 6);
        }

        nose.Box(0x605878, 0, 0.9f, 0.3f, width + 0.2f, 0.7f, 0.6f);
        tail.Box(0x605878, 0, 0.9f, 0.3f, width + 0.2f, 0.7f, 0.6f);
    }

    /// <summary>The glass: the outline's upper part, drawn in a little from its edges.</summary>
    private static Vector2[] Window(Vector2[] outline, float roof)
    {
        float sill = roof - 2.2f;
        float left = outline.Where(point => point.Y >= sill).Min(point => point.X) + 0.6f;
        float right = outline.Where(point => point.Y >= sill - 0.5f).Max(point => point.X) - 0.8f;
        return [new(left, sill), new(right, sill), new(right - 1, roof - 0.4f), new(left, roof - 0.4f)];
    }
}
