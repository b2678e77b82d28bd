using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Scenes.BonusRun;

/// <summary>
/// The street enemies' cars, a size for each district: a bubble of a runabout, a delivery van, a lorry's cab. They stand on
/// the origin, face +Z, and stay short, for Vud jumps them from behind.
/// </summary>
internal static class CarModels
{
    private static readonly Pigment Glass = Pigment.Of(0x9fe0ff).Glossy;
    private static readonly Pigment Lamp = Pigment.Of(0xfff4b0).Glowing;

    private static readonly Mesh Wheel = Maquette.Cast("CarWheel", 1, () =>
    [
        new Sculpture(Paints.Soot).Add(Ring(Vector3.Zero, 0.62f, 0.34f).Spun(roll: 90)),
        new Sculpture(Paints.Steel) { Finest = 0.14f }.Add(Egg(Vector3.Zero, new(0.34f, 0.5f, 0.5f))),
    ]);

    /// <summary>By size: length, height of the body, height of the roof, and the paint.</summary>
    private static readonly (float Length, float Body, float Roof, Pigment Paint)[] Sizes =
    [
        (5.2f, 1.9f, 3.4f, Pigment.Of(0xe8362f).Glossy),
        (5.8f, 2.2f, 3.9f, Pigment.Of(0x6a4ae0).Glossy),
        (6.4f, 2.5f, 4.3f, Pigment.Of(0x30b878).Glossy),
        (6.0f, 2.3f, 4.0f, Pigment.Of(0xeef0fa).Glossy),
    ];

    /// <summary>The jailers' car is the last size: white, with their violet band and a beacon on the roof.</summary>
    private const int Jailer = 3;

    private static readonly Pigment JailerBand = Pigment.Of(0x6a3cc8).Glossy;
    private static readonly Pigment Beacon = Pigment.Of(0x4a7bff).Glowing;

    private static readonly Mesh[] Bodies = [.. Sizes.Select((size, index) => Maquette.Cast($"Car{index}", 1, () => index == Jailer ? JailerBody(size) : Body(size)))];

    /// <summary>Fills the size objects of a car, in the order small, medium, large, then the jailers'.</summary>
    public static void Build(SceneObject[] sizes)
    {
        foreach (var (index, holder) in sizes.Index())
        {
            SceneObject body = Props.Show("Body", Bodies[index], holder);
            body.Add(new BlobShadow { Radius = Sizes[index].Length * 0.55f });
            float axle = Sizes[index].Length * 0.32f;
            foreach (var (name, z) in (ReadOnlySpan<(string, float)>)[("FrontWheel", axle), ("RearWheel", -axle)])
            {
                foreach (float x in (ReadOnlySpan<float>)[-1.25f, 1.25f])
                {
                    Props.Show(name, Wheel, holder).Transform.LocalPosition = new Vector3(x, 0.62f, z);
                }
            }
        }
    }

    public static void Prepare()
    {
        Wheel.Prepare();
        Array.ForEach(Bodies, mesh => mesh.Prepare());
    }

    private static Sculpture[] JailerBody((float Length, float Body, float Roof, Pigment Paint) size)
    {
        Sculpture[] body = Body(size);
        body[0].Paint(JailerBand, Above(size.Body - 1.05f), Below(size.Body - 0.55f));
        return
        [
            .. body,
            new Sculpture(Beacon) { Finest = 0.1f }.Add(Egg(new(0, size.Roof + 0.1f, -0.35f), new(0.55f, 0.32f, 0.4f))),
            new Sculpture(Paints.Steel).Add(Box(new(0, size.Roof - 0.08f, -0.35f), new(0.7f, 0.1f, 0.5f), 0.06f)),
        ];
    }

    private static Sculpture[] Body((float Length, float Body, float Roof, Pigment Paint) size)
    {
        float half = size.Length / 2;
        return
        [
            new Sculpture(size.Paint) { Finest = 0.16f }
                .Add(Box(new(0, (size.Body + 0.7f) / 2, 0), new(1.35f, (size.Body - 0.7f) / 2 + 0.2f, half), 0.45f))
                .Add(Egg(new(0, size.Body, -0.35f), new(1.2f, size.Roof - size.Body, half * 0.62f)).Within(Above(size.Body - 0.1f)), 0.3f)
                .Paint(Paints.Cream, Above(size.Body - 0.25f), Below(size.Body - 0.05f)),
            new Sculpture(Glass) { Finest = 0.12f }
                .Add(Egg(new(0, size.Body + 0.05f, -0.35f), new(1.24f, (size.Roof - size.Body) * 0.8f, half * 0.5f)).Within(Above(size.Body + 0.15f))),
            new Sculpture(Lamp).Add(Egg(new(0.85f, size.Body - 0.35f, half - 0.05f), new(0.28f, 0.22f, 0.12f)).Mirrored()),
            new Sculpture(Paints.Steel).Add(Box(new(0, 0.85f, half + 0.05f), new(1.3f, 0.14f, 0.12f), 0.08f))
                .Add(Box(new(0, 0.85f, -half - 0.05f), new(1.3f, 0.14f, 0.12f), 0.08f)),
        ];
    }
}
