/*
 * Pools a bag whose root carries its controller, an invisible touch sphere with the glow inside
 * it, a world-space prompt and the visible sack. The sack hangs beside the touch target, so its
 * bobbing and squashing never move the sphere. When the controller raises Touched, the sack's
 * Bobbing component plays the hit and lets the squash fade over the next frames.
 */
namespace Brawler.Content.Scenes;

/// <summary>The healing bag: a sack of pastries that bobs in a glow, and flinches from each touch.</summary>
public static class GoodieBag
{
    private const float Size = 0.8f;

    /// <summary>Generous, since it has to be hit five times in a hurry.</summary>
    private const float TouchRadius = 1.9f;

    /// <summary>Dropped bags are placed on the street itself, so the sack stands above its place.</summary>
    private static readonly Vector3 Middle = new(0, 1.4f, 0);

    public static ObjectPoolPrefabInfo Pool =>
        new() { ObjectType = eObjetPoolType.GOODIE_BAG_V2, Prefab = new Template("GoodieBag", Build), AmountToBuffer = 4 };

    private static void Build(SceneObject root)
    {
        var target = new SceneObject("TouchTarget", root) { Layer = Layers.Named("TouchDetector") };
        target.Transform.LocalPosition = Middle;
        Emitters.Fill(new SceneObject("Glow", target), Emitters.Rising(SparkArt.Twinkle, 7, 1, 2.2f, Emitters.Lime));

        var sign = new SceneObject("Prompt", root);
        sign.Add(new Canvas { IsInWorld = true });
        // The fight's camera looks along +X, so the sign turns 90 degrees to it and stands 1.2
        // nearer than the sack. At 0.04, its 80-unit box is 3.2 units wide.
        sign.Transform.SetLocal(Middle + new Vector3(-1.2f, 1.2f, -1.4f), Rotations.Euler(0, 90, 0), new Vector3(0.04f));

        GoodieBagV2Ctrl bag = root.Add(new GoodieBagV2Ctrl
        {
            _collider = target.Add(new SphereCollider { Radius = TouchRadius, IsTrigger = true }),
            _buttonPrompt = sign.AddText(40).Sized(80, 80),
        });
        bag.Touched += Props.Show("Sack", Props.GoodieBag, root).Add<Bobbing>().Flinch;
    }

    private sealed class Bobbing : Component
    {
        private const float FlinchSeconds = 0.18f;

        private float flinch;

        public void Flinch()
        {
            flinch = 1;
            QuillmooreEffects.Get().EnableOnceParticle(Particles.BagHit, Transform.Position);
            SonelAudioManager.Get().PlayOneShot(Sfx.BodyGrab);
        }

        /// <summary>
        /// A bag taken from the pool again must not start with a squash left from its last use.
        /// </summary>
        protected override void OnEnable() => flinch = 0;

        protected override void OnUpdate()
        {
            flinch = Scalar.MoveTowards(flinch, 0, Time.Delta / FlinchSeconds);
            // One bob a second; the Z term puts bags that stand apart out of step.
            float phase = Time.Now * MathF.Tau + Transform.Position.Z;
            Transform.SetLocal(
                Middle + Vector3.UnitY * 0.25f * MathF.Sin(phase),
                Rotations.Euler(0, -90 + 20 * MathF.Sin(phase / 2), 8 * MathF.Cos(phase)),
                Size * new Vector3(1 + 0.35f * flinch, 1 - 0.3f * flinch, 1 + 0.35f * flinch));
        }
    }
}
