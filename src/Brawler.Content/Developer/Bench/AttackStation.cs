/*
 * Sets up a scene where AttackTest drives a stick figure's hands and legs between marker
 * transforms. Build shows the body, makes a limb and its attack, origin and wind-up markers for
 * each side, then passes them to AttackTest with the timings and two particle effects. The meshes
 * are cast once into static fields, which Meshes also lists.
 */
using static Brawler.Content.Sculpting.Shapes;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The chain's timing on a stick figure: the left arrow throws a light move, down a heavy one, up and right their wind-ups.
/// A press near the end of the last move chains; nearer still it is perfect too.
/// </summary>
internal static class AttackStation
{
    public const float LightTime = 0.6f;
    public const float HeavyTime = 1;
    /// <summary>
    /// PerfectThreshold has to stay below this, so that a perfect press falls inside the chaining
    /// window too.
    /// </summary>
    public const float ChainThreshold = 0.2f;
    public const float PerfectThreshold = 0.08f;

    /// <summary>
    /// The trunk spans heights 2.8 to 7.2 and the head's underside is at 7.2, so they touch; hips
    /// at height 3 fall inside the trunk.
    /// </summary>
    private static readonly Mesh Body = Maquette.Cast("StickBody", 1, () =>
    [
        new Sculpture(Paints.Soot) { Finest = 0.06f }.Add(Drum(new(0, 5, 0), 0.35f, 2.2f, 0.1f)).Add(Ball(new(0, 8.2f, 0), 1)),
    ]);

    private static readonly Mesh Fist = Maquette.Cast("StickFist", 1, () => [new Sculpture(Paints.Scarlet) { Finest = 0.06f }.Add(Ball(Vector3.Zero, 0.6f))]);

    /// <summary>
    /// The hip is at the mesh's origin, so rotating the limb swings the whole leg from there.
    /// </summary>
    private static readonly Mesh Leg = Maquette.Cast("StickLeg", 1, () =>
    [
        new Sculpture(Paints.Soot) { Finest = 0.06f }.Add(Cone(Vector3.Zero, 0.3f, new(0, -3, 0), 0.25f)).Add(Ball(new(0, -3.2f, 0.3f), 0.45f)),
    ]);

    public static IEnumerable<Mesh> Meshes => [Body, Fist, Leg];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Attack");
        StationScenes.Camera(root, new Vector3(14, 9, -16), new Vector3(0, 4.5f, 0));
        Props.Show("Body", Body, root);

        // Hands move between places; legs turn at the hip.
        (Transform hand, Transform attack, Transform origin, Transform windup) Hand(string side, float x) => (
            Limb(root, side + "Hand", Fist, new(x, 5.5f, 0.6f)),
            Marker(root, side + "HandAttack", new(x * 0.4f, 6.5f, 4)),
            Marker(root, side + "HandOrigin", new(x, 5.5f, 0.6f)),
            Marker(root, side + "HandWindup", new(x * 1.3f, 6, -1.6f)));
        (Transform leg, Transform attack, Transform origin, Transform windup) LegOf(string side, float x) => (
            Limb(root, side + "Leg", Leg, new(x, 3, 0)),
            Marker(root, side + "LegAttack", new(x, 3, 0), Rotations.Euler(-75, 0, 0)),
            Marker(root, side + "LegOrigin", new(x, 3, 0)),
            Marker(root, side + "LegWindup", new(x, 3, 0), Rotations.Euler(40, 0, 0)));
        // The sign of x picks the side and mirrors the markers: the left hand rests at -1.4,
        // strikes inwards at -0.56 and winds up outwards at -1.82. Each limb starts where its
        // origin marker is.
        var left = Hand("Left", -1.4f);
        var right = Hand("Right", 1.4f);
        // A leg's three markers share one position and differ in pitch alone: -75 degrees kicks
        // the foot forwards and 40 draws it back.
        var leftLeg = LegOf("Left", -0.5f);
        var rightLeg = LegOf("Right", 0.5f);

        root.Add(new AttackTest
        {
            lightTime = LightTime,
            heavyTime = HeavyTime,
            chainThreshold = ChainThreshold,
            perfectThreshold = PerfectThreshold,
            leftHand = left.hand,
            leftHandAttack = left.attack,
            leftHandOrigin = left.origin,
            leftHandWindup = left.windup,
            rightHand = right.hand,
            rightHandAttack = right.attack,
            rightHandOrigin = right.origin,
            rightHandWindup = right.windup,
            leftLeg = leftLeg.leg,
            leftLegAttack = leftLeg.attack,
            leftLegOrigin = leftLeg.origin,
            leftLegWindup = leftLeg.windup,
            rightLeg = rightLeg.leg,
            rightLegAttack = rightLeg.attack,
            rightLegOrigin = rightLeg.origin,
            rightLegWindup = rightLeg.windup,
            lightParticle = Burst(root, Particles.Hit, new(0, 6.5f, 4.5f)),
            heavyParticle = Burst(root, Particles.HeavyHit, new(0, 2, 4.5f)),
        });
        return new("Attack timing", root, "Left: light   Down: heavy   Up: light wind-up   Right: heavy wind-up   (press as a move ends to chain)");
    }

    /// <summary>
    /// The position is set on the object that Props.Show returns, and its transform is what
    /// AttackTest receives to move.
    /// </summary>
    private static Transform Limb(SceneObject root, string name, Mesh look, Vector3 at)
    {
        SceneObject limb = Props.Show(name, look, root);
        limb.Transform.Position = at;
        return limb.Transform;
    }

    /// <summary>
    /// A marker is an empty object that holds a pose. Without a turn it gets the identity rotation,
    /// as the hand markers do.
    /// </summary>
    private static Transform Marker(SceneObject root, string name, Vector3 at, Quaternion? turn = null)
    {
        var marker = new SceneObject(name, root);
        (marker.Transform.Position, marker.Transform.Rotation) = (at, turn ?? Quaternion.Identity);
        return marker.Transform;
    }

    /// <summary>
    /// Spawns the effect in place and stops its particle systems from starting by themselves when
    /// enabled, so that a burst waits to be played. The effect must carry a ParticleSystem for
    /// Require to return.
    /// </summary>
    private static ParticleSystem Burst(SceneObject root, Template effect, Vector3 at)
    {
        SceneObject burst = effect.Spawn(root);
        burst.Transform.Position = at;
        foreach (ParticleSystem system in burst.GetAllInChildren<ParticleSystem>())
        {
            system.PlaysOnEnable = false;
        }

        return burst.Require<ParticleSystem>();
    }
}
