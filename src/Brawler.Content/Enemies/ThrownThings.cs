/*
 * Holds the templates of the bomb, the can and the brick, and fits a scene with what throws them.
 * The bomb's flight is a set of curves handed to its controller, the can's is an animation clip
 * started by a trigger, and the brick leaves its motion to its own controller. AddDetector ties
 * the last two together: it puts the brick in a scene-level pool and gives the can to the swipe
 * detector.
 */
namespace Brawler.Content.Enemies;

/// <summary>What comes flying at the hero: the bomb of the street fights, and the can and the brick that he can kick back.</summary>
public static class ThrownThings
{
    private const float BombSize = 1.25f;

    public static Template Bomb { get; } = new("Bomb", root =>
    {
        // Both looks and the shadow hang from this child, which is given to the controller as the
        // projectile's root.
        var lifted = new SceneObject("Lifted", root);
        lifted.Add(new BlobShadow { Radius = 2 });
        // At 1.2 times the size, the danger look encloses the regular one, 1.5 against 1.25, so it
        // covers it when both are drawn.
        SceneObject danger = Look("Danger", 1.2f * BombSize);
        danger.Require<MeshRenderer>().Material.SetColor("_FlashColor", Emitters.Scarlet.WithAlpha(0.85f));
        // The share and the duration work together: 0.625 × 1.6 s is 1 s, which leaves the 0.6 s
        // of blinking. Changing either one moves that moment.
        root.Add(new CoreCombatBombCtrl
        {
            _projectileRoot = lifted,
            _regularBomb = Look("Regular", BombSize),
            _dangerBomb = danger,
            _trailRendererObject = Streak(root, Emitters.Orange).Owner,

            // It blinks for the last 0.6 s, which the hero's dodge outlasts.
            _flyingToVudData = new SimpleFlyingCurveData
            {
                _duration = 1.6f,
                _ableToInteractPercent = 0.625f,
                _moveCurve = Curve.Linear((0, 0), (1, 1)),
                _heightCurve = new Curve().Add(0, 0).Add(0.5f, 8, Ease.OutQuad).Add(1, 0, Ease.InQuad),
                FromOffset = new Vector3(0, 6, 0),
                GoalOffset = new Vector3(0, 3, 1),
            },
        });

        SceneObject Look(string name, float size)
        {
            SceneObject look = Props.Show(name, Props.Bomb, lifted);
            look.Transform.LocalScale = new Vector3(size);
            return look;
        }
    });

    public static Template Can { get; } = new("Can", root =>
    {
        const float Seconds = 2;
        Props.Show("Lid", Weapons.MeshOf(eEnemyEquipmentType.LARGE_GARBAGE_CAN_LID), root);
        // The streak is built switched off, so a can that is still held leaves no trail.
        Streak(root, Emitters.Cream).Enabled = false;
        // The tag is the detector's own constant, shared so that both sides agree on it.
        root.Tag = BrickDetect.BrickTag;
        root.Add(new SphereCollider { IsTrigger = true, Radius = 3.5f });

        var graph = new AnimationGraph("Can");
        // A straight line from (12, 10, 30) to (0, 4, 0) with an arc on top. The arc is 0 at both
        // ends and 5 at 1 s, where the height is 7 + 5 = 12, so the can still ends exactly on its
        // goal.
        AnimationClip flight = new AnimationClip("Flight", Seconds).Move("", time =>
            Vector3.Lerp(new Vector3(12, 10, 30), new Vector3(0, 4, 0), time / Seconds) + Vector3.UnitY * (5 * time * (Seconds - time)));
        // It rests in Held until the ThrowProjectile trigger, then flies once and stays in the
        // last state.
        graph.Base.Add("Held").To(graph.Base.Add("Flight", flight).Final()).On("ThrowProjectile");
        root.Add(new Animator { Graph = graph });
        root.Add<ProjectileCtrl>();
    });

    public static Template Brick { get; } = new("Brick", root =>
    {
        Props.Show("Look", Props.Brick, root);
        root.Add(new SphereCollider { IsTrigger = true, Radius = 2.5f });
        root.Add(new BrickCtrl { MES = root.Add<MaterialEffects>() });
    });

    /// <summary>Gives a fight scene the swipe detector and the maker of bricks.</summary>
    public static BrickDetect AddDetector(SceneObject host)
    {
        // The pool gets an object of its own with no parent, so it isn't tied to the host. Each
        // call makes another, so call this once for a scene.
        new SceneObject("Bricks").Add(new ObjPoolPhase4 { _simpleBrick = Brick });
        return host.Add(new BrickDetect { ProjectileTemplate = Can });
    }

    /// <summary>
    /// The tail fades to the same colour at zero alpha, so it thins out without shifting in hue.
    /// </summary>
    private static TrailRenderer Streak(SceneObject root, Color color) => new SceneObject("Streak", root)
        .Add(new TrailRenderer { Seconds = 0.35f, StartWidth = 1.3f, EndWidth = 0, StartColor = color, EndColor = color.WithAlpha(0) });
}
