namespace Brawler.Content.Bosses.Runner;

/// <summary>
/// A length of the burst bridge. The burst sends the whole wreck one way; this throws each length out from the bridge's middle
/// as well, the moment it flies, and starts it a little way into its flight, so that the wreck opens at once instead of hanging
/// before the camera as one heap. Each length then shrinks away as it flies, so that the road ahead is clear within a moment.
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

    /// <summary>Seconds of flight at its full size, and until it is gone.</summary>
    private const float Whole = 0.2f;
    private const float Gone = 0.65f;

    /// <summary>Units a second, in the world, added to what the burst gives it.</summary>
    public Vector3 Throw { get; init; }

    private RigidBody? body;
    private MeshRenderer? look;
    private Vector3 size;
    private float flown = -1;

    protected override void OnCreate() => (body, look, size) = (Get<RigidBody>(), Get<MeshRenderer>(), Transform.LocalScale);

    protected override void OnUpdate()
    {
        if (flown < 0 && body is { IsKinematic: false })
        {
            body.Velocity += Throw;
            Vector3 spin = body.AngularVelocity;
            Transform.Position += body.Velocity * FlownAhead;
            Transform.Rotation = Rotations.AngleAxis(spin.Length() * TurnedAhead, spin) * Transform.Rotation;
            flown = 0;
        }
        else if (flown >= 0)
        {
            flown += Time.Delta;
            float left = 1 - Scalar.InverseLerp(Whole, Gone, flown);
            Transform.LocalScale = size * MathF.Max(left, 0.01f);
            if (left <= 0)
            {
                look?.Enabled = false;
                Enabled = false;
            }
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

    /// <summary>
    /// The throw of a length of the lanes' bridge, which their camera films from above and behind: each half flies hard out
    /// to its own side over the houses and only a little up, towards the camera, so that the road between them is left clear.
    /// </summary>
    public static Vector3 Apart(float across, float height, float halfWidth, float fullHeight) =>
        new(MathF.CopySign(Part, across) + Spread * 1.4f * across / halfWidth, Rise * 0.6f * height / fullHeight, Ahead * 2);

    /// <summary>How fast the lanes' bridge's halves part, at its middle.</summary>
    private const float Part = 70;
}
