namespace Brawler.Content.Cameras;

/// <summary>
/// Where the camera stands, said by what it looks at. Shots move between framings, so they swing round their subject.
/// </summary>
/// <param name="Subject">The point in the middle of the picture.</param>
/// <param name="Distance">From the subject, over the ground.</param>
/// <param name="Height">Of the camera above the ground.</param>
/// <param name="Orbit">Degrees round the subject from the usual side; positive goes round to the hero's front.</param>
/// <param name="Roll">Degrees of tilt.</param>
internal readonly record struct Framing(Vector3 Subject, float Distance, float Height, float Orbit = 0, float Roll = 0)
{
    public const float FieldOfView = 35;

    /// <summary>Lets the resting camera stay level, so that walls are upright, and still look down on the street.</summary>
    public const float LensShift = -0.2f;

    private const float RestHeight = 12;

    /// <summary>How far below the camera's axis the middle of the picture lies, for each unit of distance.</summary>
    private static readonly float Dip = -2 * LensShift * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The view of the whole fight, level and along +X.</summary>
    public static readonly Framing Rest = Level(distance: 31);

    public Vector3 Position => (Subject - Rotations.Euler(0, Yaw, 0).Rotate(Vector3.UnitZ) * Distance).WithY(Height);

    public Quaternion Rotation =>
        Rotations.Euler(float.RadiansToDegrees(MathF.Atan2(Height - Subject.Y, Distance) - MathF.Atan(Dip)), Yaw, Roll);

    private float Yaw => 90 + Orbit;

    /// <summary>The resting view from another distance.</summary>
    public static Framing Level(float distance) => new(new(0, RestHeight - distance * Dip, 8), distance, RestHeight);

    public Framing Towards(Framing other, float share) => new(
        Vector3.Lerp(Subject, other.Subject, share),
        float.Lerp(Distance, other.Distance, share),
        float.Lerp(Height, other.Height, share),
        float.Lerp(Orbit, other.Orbit, share),
        float.Lerp(Roll, other.Roll, share));
}
