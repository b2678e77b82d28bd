/*
 * Describes the pooled scooter and builds it: a group that follows the hero, a frame inside it
 * that the clips move, and an animator on the root. It loops its ride until DoFighterEntry comes
 * with GenericType 1, the same signal that makes the hero dismount, then runs off and destroys
 * itself on the clip's last event.
 */
namespace Brawler.Content.Hero;

/// <summary>The scooter that the hero arrives on. It carries on without him when he jumps off, and removes itself.</summary>
public static class EntryScooter
{
    /// <summary>
    /// Path from the root, where the Animator sits. It must match the names given to the objects in
    /// Build.
    /// </summary>
    private const string Frame = "Ani_grp/Base";
    /// <summary>
    /// Four turns a second, so the half-second ride loop holds exactly two and closes without a
    /// jump in the wheels.
    /// </summary>
    private const float WheelDegreesPerSecond = 1440;
    /// <summary>
    /// Matches the jump sound in StageClips.Dismount; both the swerve and the wheelie start from
    /// here.
    /// </summary>
    private const float RiderLeaves = 0.22f;

    public static ObjectPoolPrefabInfo Pool =>
        new() { ObjectType = eObjetPoolType.FIGHTER_ENTRY_SCOOTER, Prefab = new Template("FighterEntryScooter", Build), AmountToBuffer = 0 };

    private static void Build(SceneObject root)
    {
        // Two levels, because two things move the scooter: OnTheRoad places this group, and the
        // clips shift only Base within it.
        var group = new SceneObject("Ani_grp", root);
        group.Add<OnTheRoad>();
        var frame = new SceneObject("Base", group);
        Props.Scooter(frame);
        SceneObject dust = Particles.ScooterDust.Spawn(frame);
        dust.Name = "FighterSceneEntryScooterDust_01";
        dust.Transform.LocalPosition = new Vector3(0, 0.6f, -3.2f);

        var graph = new AnimationGraph("EntryScooter");
        graph.Base.Add("Ride", Rolling(new AnimationClip("ScooterRide", 0.5f) { Loop = true }).Move(Frame, Bump))
            .To(graph.Base.Add("RunOff", RunOff()).Final())
            .On("DoFighterEntry")
            .When("GenericType", 1);
        root.Add(new Animator { Graph = graph });
        root.Add<DummyAniEventReceiver>();
        root.Add(new ScooterCtrl { _worldJoint = group.Transform });
        // Comes last so that it reaches the children added above.
        root.SetLayerRecursive(Layers.Named(HeroTemplate.Layer));
    }

    /// <summary>
    /// Four bumps a second, from 0 up to 0.12 and never below the street. It is back at 0 at 0.5
    /// seconds, where the loop joins.
    /// </summary>
    private static Vector3 Bump(float time) => Vector3.UnitY * 0.06f * (1 - MathF.Cos(time * MathF.Tau * 4));

    /// <summary>It rears up, and swerves off past the camera rather than into the enemies.</summary>
    private static AnimationClip RunOff() => Rolling(new AnimationClip("ScooterRunOff", StageClips.DismountSeconds))
        .Move(Frame, time => new Vector3(-26 * Away(time) * Away(time), 0.7f * Wheelie(time), 34 * Away(time)))
        .Turn(Frame, time => Rotations.Euler(-22 * Wheelie(time), -58 * Away(time), 18 * Away(time)))
        .Event(StageClips.DismountSeconds, nameof(BaseAnimationEventHandler.DestroySelf));

    /// <summary>
    /// Runs from 0 at 0.22 to 1 at 1.15. Halfway, at 0.685, it is 0.25: the scooter is 8.5 forward
    /// but only 1.6 aside, as RunOff squares it again for the sideways move.
    /// </summary>
    private static float Away(float time) => Ease.InQuad.Apply(Scalar.InverseLerp(RiderLeaves, 1.15f, time));

    /// <summary>
    /// Half a sine wave: flat at 0.22, highest at 0.56, down again at 0.9.
    /// </summary>
    private static float Wheelie(float time) => MathF.Sin(MathF.PI * Scalar.InverseLerp(RiderLeaves, 0.9f, time));

    private static AnimationClip Rolling(AnimationClip clip) => clip
        .Turn($"{Frame}/Scooter/FrontWheel", Spin)
        .Turn($"{Frame}/Scooter/RearWheel", Spin);

    private static Quaternion Spin(float time) => Rotations.Euler(WheelDegreesPerSecond * time, 0, 0);

    /// <summary>The scooter hangs from the hero's hips, which lean and somersault. This keeps it on the street under him.</summary>
    private sealed class OnTheRoad : Component
    {
        protected override void OnLateUpdate()
        {
            // Needs a living player for as long as the scooter exists, as it is read afresh on
            // every late update.
            Transform rider = PlayerCtrlPhase4.Instance.Transform;
            (Transform.Position, Transform.Rotation) = (rider.Position, rider.Rotation);
        }
    }
}
