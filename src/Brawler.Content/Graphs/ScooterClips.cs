namespace Brawler.Content.Graphs;

/// <summary>
/// The scooter under Vud in a run: its wheels always turn, its frame bucks over the cobbles, rears on a jump and noses down
/// into a fall. It keeps his states, so each of his clips has one here of the same length or longer.
/// </summary>
internal static class ScooterClips
{
    /// <summary>Below the scooter's animator: its frame, which carries "Scooter" with its two wheels.</summary>
    public const string Frame = "Ani_grp/Base";

    private const float WheelDegreesPerSecond = 1440;
    private const float GrindDegreesPerSecond = 2600;

    public static RunnerCast Cast => new(
        Rolling("ScooterRide", 0.5f, Bump(0.06f, 4)),
        Rolling("ScooterGrind", 0.2f, Bump(0.03f, 10), spin: GrindDegreesPerSecond),
        [Rolling("ScooterIdle0", 0.9f, Bump(0.06f, 4)), Rolling("ScooterIdle1", 0.8f, Bump(0.06f, 4)), Rolling("ScooterIdle2", 1, Bump(0.04f, 6))],
        [Rolling("ScooterCheer0", 0.6f, Wheelie(0.6f, 8)), Rolling("ScooterCheer1", 0.7f, Wheelie(0.7f, 12))],
        Rolling("ScooterFinish", 1.1f, Wheelie(0.5f, 16), spin: 400),
        Held("ScooterBasking", 1.2f, 0),
        Rolling("ScooterRise", 0.4f, Wheelie(0.8f, 14)),
        Held("ScooterDrop", 0.5f, 12),
        Held("ScooterApex", 0.6f, -4),
        Rolling("ScooterLand", 0.1f, time => (Vector3.UnitY * -0.15f * (1 - time / 0.1f), Quaternion.Identity)),
        Held("ScooterForceFall", 0.3f, 18),
        Rolling("ScooterSlide", 1.5f, Bump(0.03f, 8)),
        Rolling("ScooterHurt", 0.55f, Wheelie(0.55f, -10)),
        Held("ScooterKnockOut", 0.9f, 0, spin: 0),
        Rolling("ScooterDash", 0.4f, Bump(0.02f, 12), spin: GrindDegreesPerSecond),
        Rolling("ScooterSkid", 0.6f, Wheelie(0.6f, -8), spin: 300),
        Rolling("ScooterAttack", 0.45f, Bump(0.06f, 4)),
        [Rolling("ScooterCrashStart", 0.5f, Wheelie(0.5f, -20)), Held("ScooterCrashInAir", 0.4f, -30), Held("ScooterCrashEnd", 2, 0, spin: 0)]);

    /// <summary>Bucks up and down a few times a second.</summary>
    private static Func<float, (Vector3, Quaternion)> Bump(float height, float perSecond) =>
        time => (Vector3.UnitY * height * (1 - MathF.Cos(time * MathF.Tau * perSecond)), Quaternion.Identity);

    /// <summary>Rears its nose by so many degrees and sets it down again over the clip.</summary>
    private static Func<float, (Vector3, Quaternion)> Wheelie(float seconds, float degrees) =>
        time => (Vector3.Zero, Rotations.Euler(-degrees * MathF.Sin(MathF.PI * Math.Clamp(time / seconds, 0, 1)), 0, 0));

    /// <summary>Tilted nose down by so many degrees for as long as it is held.</summary>
    private static AnimationClip Held(string name, float seconds, float noseDown, float spin = WheelDegreesPerSecond) =>
        Rolling(name, seconds, _ => (Vector3.Zero, Rotations.Euler(noseDown, 0, 0)), spin);

    private static AnimationClip Rolling(
        string name, float seconds, Func<float, (Vector3 Offset, Quaternion Tilt)> frame, float spin = WheelDegreesPerSecond) =>
        new AnimationClip(name, seconds) { Loop = true }
            .Move(Frame, time => frame(time).Offset)
            .Turn(Frame, time => frame(time).Tilt)
            .Turn($"{Frame}/Scooter/FrontWheel", time => Rotations.Euler(spin * time, 0, 0))
            .Turn($"{Frame}/Scooter/RearWheel", time => Rotations.Euler(spin * time, 0, 0));
}
