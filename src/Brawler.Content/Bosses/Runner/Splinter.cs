namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// A length of the burst bridge. The burst sends the whole wreck one way; this throws each length out from the bridge's middle
/// as well, the moment it flies, and starts it a little way into its flight, so that the wreck opens at once instead of hanging
/// before the camera as one heap.
/// </summary>
public sealed class Splinter : Component
{
    private const float Lean = 35;
    private const float Spread = 55;
    private const float Lift = 100;
    private const float Rise = 50;
    private const float Ahead = 15;

    /// <summary>
    /// How far into its spin, in seconds, a length is drawn on the burst's first frame: far enough that the wreck is seen
    /// broken from that frame on, each length turned its own way, never whole.
    /// </summary>
    private const float TurnedAhead = 0.1f;

    /// <summary>How far into its flight it is drawn then: a little, so that the lanes' camera still sees the wreck fly.</summary>
    private const float FlownAhead = 0.03f;

    /// <summary>Units a second, in the world, added to what the burst gives it.</summary>
    public Vector3 Throw { get; init; }

    private RigidBody? body;

    protected override void OnCreate() => body = Get<RigidBody>();

    protected override void OnUpdate()
    {
        if (body is { IsKinematic: false })
        {
            body.Velocity += Throw;
            Vector3 spin = body.AngularVelocity;
            Transform.Position += body.Velocity * FlownAhead;
            Transform.Rotation = Rotations.AngleAxis(spin.Length() * TurnedAhead, spin) * Transform.Rotation;
            Enabled = false;
        }
    }

    /// <summary>
    /// The throw of a length that stands <paramref name="across"/> from the road's middle and <paramref name="height"/> up:
    /// up and out over the houses, the higher the faster, and away from the chase's camera, which stands on the road's -X
    /// side; so the side that the camera films along the road empties upwards, and the lanes' camera, which looks down the
    /// road, sees the two halves part.
    /// </summary>
    public static Vector3 Of(float across, float height, float halfWidth, float fullHeight) =>
        new(Lean + Spread * across / halfWidth, Lift + Rise * height / fullHeight, Ahead);

}
