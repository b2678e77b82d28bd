using Brawler.Content.Characters;
using Brawler.Content.Posing;
using Brawler.Content.Sculpting;
using Brawler.Desktop;
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Playtest.Sheets;

/// <summary>
/// Bodies that are no fighters, posed by clip tracks through <see cref="PropRig"/>: a tail that sweeps a ring, a rolling
/// ball and a car. Each is shown at moments of its clip, and the tip or part that the rig lookup finds is marked.
/// </summary>
internal sealed class RigSheets(Photographer photographer, string folder)
{
    /// <summary>The ring that a tail sweeps is far too big for a cell.</summary>
    private const float TailScale = 0.045f;
    private const float TailRadius = 87;
    private const float SweepSeconds = 2;
    private const float LookDown = -55;

    private static readonly Mesh Link = Maquette.Cast("TailLink", 1, () =>
        [new Sculpture(0x8a5cc8).Add(Cone(Vector3.Zero, 0.5f, new(0, 0, 1), 0.36f)).Paint(0xf0d0ff, Above(0.2f))]);

    private static readonly Mesh Stump = Maquette.Cast("TailStump", 1, () =>
        [new Sculpture(0x6e44a8).Add(Egg(new(0, 0, 0), new(9, 8, 9))).Paint(0xf0d0ff, Above(4))]);

    /// <summary>The ring that the tail's tip should reach, a tenth of its size.</summary>
    private static readonly Mesh Reach = Maquette.Cast("TailReach", 1, () =>
        [new Sculpture(Pigment.Of(0xfff4b0).Glowing) { Finest = 0.1f }.Add(Ring(Vector3.Zero, TailRadius / 10, 0.3f))]);

    private static readonly Mesh Shell = Maquette.Cast("BallShell", 1, () =>
    [
        new Sculpture(Pigment.Of(0xe8a040).Glossy) { Finest = 0.14f }.Add(Ball(Vector3.Zero, 2.6f))
            .Paint(Paints.Scarlet, Between(0.35f)).Paint(Paints.Cream, Above(1.7f)),
        new Sculpture(Paints.Soot).Add(Ring(Vector3.Zero, 2.62f, 0.22f).Spun(roll: 90)),
    ]);

    private static readonly Mesh Body = Maquette.Cast("CarBody", 1, () =>
    [
        new Sculpture(Pigment.Of(0x3c78e0).Glossy) { Finest = 0.16f }.Add(Box(new(0, 1.5f, 0), new(1.6f, 0.7f, 3.2f), 0.4f))
            .Add(Box(new(0, 2.5f, -0.4f), new(1.3f, 0.6f, 1.6f), 0.45f), 0.2f)
            .Paint(Paints.Cream, Above(2.2f), Below(2.9f), Before(0.9f)),
        new Sculpture(Pigment.Of(0xfff4b0).Glowing).Add(Ball(new(1, 1.6f, 3.1f), 0.3f).Mirrored()),
    ]);

    private static readonly Mesh Wheel = Maquette.Cast("CarWheel", 1, () =>
    [
        new Sculpture(Paints.Soot).Add(Drum(Vector3.Zero, 0.75f, 0.3f, 0.15f).Turned(Vector3.Zero, roll: 90)),
        new Sculpture(Paints.Steel).Add(Drum(new(0, 0, 0), 0.35f, 0.33f, 0.1f).Turned(Vector3.Zero, roll: 90)),
    ]);

    public void Rigs()
    {
        var sheet = new ContactSheet(4, new(10, 10), 30);
        foreach (float share in (float[])[0, 0.25f, 0.5f, 0.75f])
        {
            SceneObject stand = sheet.Cell($"Tail, {share:0.##} of the sweep");
            stand.Transform.LocalRotation *= Rotations.Euler(0, 0, LookDown);
            var (rig, sweep) = Tail(stand);
            Pose(rig, sweep, share * SweepSeconds);
            Mark(rig.Graphics.Require<RigDictionary>().FindRigTransformByName("Tail"));
        }

        foreach (float share in (float[])[0, 0.5f])
        {
            var (rig, roll) = RollingBall(sheet.Cell($"Ball, {share:0.#} of a roll", -90));
            Pose(rig, roll, share * roll.Length);
        }

        foreach (float share in (float[])[0, 0.5f])
        {
            var (rig, drive) = Car(sheet.Cell($"Car, {share:0.#} of a bump", -40));
            Pose(rig, drive, share * drive.Length);
        }

        sheet.Save(photographer, Path.Combine(folder, "rigs.png"));
    }

    /// <summary>A boss's tail of eight joints, from his middle out to the ring he stands in, and one sweep round it.</summary>
    private static (PropRig Rig, AnimationClip Sweep) Tail(SceneObject stand)
    {
        var graphics = new SceneObject("Graphics", stand);
        graphics.Transform.LocalScale = new Vector3(TailScale);
        var rig = new PropRig(graphics);
        rig.Part("Body", new(0, 8, 0));
        Props.Show("Stump", Stump, rig["Body"]);
        PropChain tail = rig.Chain("Tail", new(0, 8, 0), new(0, 0, -TailRadius), links: 8);
        foreach (string path in tail.Paths[..^1])
        {
            Transform joint = graphics.Transform.Find(path)!;
            float thickness = 12 * (1 - 0.08f * Array.IndexOf(tail.Paths, path));
            Props.Show("Link", Link, joint).Transform.SetLocal(Vector3.Zero, Rotations.Euler(0, 180, 0), new(thickness, thickness, TailRadius / 8));
        }

        Props.Show("Reach", Reach, graphics).Transform.LocalScale = new Vector3(10);
        rig.Finish();
        var clip = new AnimationClip("TailSweep", SweepSeconds);
        return (rig, tail.Sweep(clip, time => 360 * time / SweepSeconds, time => 14 * MathF.Cos(MathF.PI * time / SweepSeconds * 2) + 14));
    }

    /// <summary>A ball that rolls forwards about its axle, while what rides inside it stays upright.</summary>
    private static (PropRig Rig, AnimationClip Roll) RollingBall(SceneObject stand)
    {
        var rig = new PropRig(new SceneObject("Graphics", stand));
        rig.Part("Ball", new(0, 2.6f, 0));
        rig.Part("Inner", Vector3.Zero, under: "Ball");
        Props.Show("Shell", Shell, rig["Ball"]);
        rig.Finish();
        var clip = new AnimationClip("BallRoll", 1) { Loop = true };
        clip.Turn(rig.PathOf("Ball"), time => Rotations.Euler(360 * time, 0, 0))
            .Turn(rig.PathOf("Inner"), time => Rotations.Euler(-360 * time, 0, 0));
        return (rig, clip);
    }

    /// <summary>A car whose body bobs over its wheels, which spin.</summary>
    private static (PropRig Rig, AnimationClip Drive) Car(SceneObject stand)
    {
        var rig = new PropRig(new SceneObject("Graphics", stand));
        rig.Part("Body", Vector3.Zero);
        rig.Part("FrontWheels", new(0, 0.75f, 2));
        rig.Part("RearWheels", new(0, 0.75f, -2));
        Props.Show("Shell", Body, rig["Body"]);
        foreach (string axle in (string[])["FrontWheels", "RearWheels"])
        {
            foreach (float side in (float[])[-1.6f, 1.6f])
            {
                Props.Show("Wheel", Wheel, rig[axle]).Transform.LocalPosition = new(side, 0, 0);
            }
        }

        rig.Finish();
        var clip = new AnimationClip("CarDrive", 0.5f) { Loop = true };
        clip.Move(rig.PathOf("Body"), time => new Vector3(0, 0.35f * MathF.Sin(MathF.Tau * time / 0.5f), 0))
            .Turn(rig.PathOf("Body"), time => Rotations.Euler(4 * MathF.Cos(MathF.Tau * time / 0.5f), 0, 0))
            .Turn(rig.PathOf("FrontWheels"), time => Rotations.Euler(720 * time, 0, 0))
            .Turn(rig.PathOf("RearWheels"), time => Rotations.Euler(720 * time, 0, 0));
        return (rig, clip);
    }

    private static void Pose(PropRig rig, AnimationClip clip, float seconds) => rig.Graphics.Add<Animator>().Sample(clip, seconds);

    /// <summary>A bright bead on what the rig lookup finds under that name.</summary>
    private static void Mark(Transform? found) =>
        Props.Show("Found", Props.Seed, found ?? throw new InvalidOperationException("The rig lookup finds no tip.")).Transform.LocalScale = new Vector3(25);
}
