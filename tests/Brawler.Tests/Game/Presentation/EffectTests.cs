/*
 * Checks the effects on figures and in the scene: material flashes and glows, sparks, auras, the
 * black-out, ribbons and touch feedback. Most tests build the scene with Bench.Rig, start an
 * effect, step a few frames and read the material, particles or object left behind. BodyOf reads
 * the material an effect really changed, and Tap feeds raw mouse input. Several tests destroy one
 * object on purpose to see that the others cope.
 */
using Brawler.Content.Effects;

namespace Brawler.Tests.Game.Presentation;

public class EffectTests
{
    [Fact]
    public void OnlyTheStruckTwinFlashesAndTheFlashEndsInAHitStop() => Fresh.Run(() =>
    {
        Bench.Rig();
        var (struck, twin) = (Bench.Enemy(), Bench.Enemy());
        // At a time scale of 0 scaled time stands still, so the flash can end only if it runs on
        // unscaled time.
        Time.Scale = 0;
        struck.GetMaterialEffect("Hurt").PlaySimpleForward();
        Bench.Wait(0.07f);
        // Both enemies come from the same build, so a material shared between them would make the
        // twin flash too.
        Assert.True(BodyOf(struck).GetColor("_FlashColor").A > 0.1f);
        Assert.Equal(0, BodyOf(twin).GetColor("_FlashColor").A);
        Bench.Wait(0.4f);
        Assert.Equal(0, BodyOf(struck).GetColor("_FlashColor").A);
    });

    /// <summary>A spark is drawn over the face it lands on; light that it added there lay on the face like a pale veil.</summary>
    [Fact]
    public void NoSparkThatLandsOnAFigureAddsLight() => Fresh.Run(() =>
    {
        Bench.Rig();
        Template[] sparks =
        [
            Particles.Hit, Particles.HeavyHit, Particles.PerfectHit, Particles.FinishingHit, Particles.ChainBonus, Particles.BlockedHit,
            Particles.Parry, Particles.HeroHit, Particles.HeavyHeroHit,
        ];
        // Each template is spawned and its whole tree searched, so one additive system on a child
        // is enough to fail.
        Assert.All(sparks, spark => Assert.DoesNotContain(spark.Spawn().GetAllInChildren<ParticleSystem>(), system => system.Additive));
    });

    /// <summary>An enemy who can be met now glows at his edges; light added all over him washed him pale in a special's wind-up.</summary>
    [Fact]
    public void TheReadyGlowLightsTheEdgesAndLeavesTheColours() => Fresh.Run(() =>
    {
        Bench.Rig();
        var enemy = Bench.Enemy();
        enemy.GetMaterialEffect(QuillmooreDefine.ME_INNER_ADDITIVE).SetProgressValue(1);
        Color added = BodyOf(enemy).GetColor("_AdditiveColor");
        // The sum of the three channels is 0 only if none of them adds light; the glow has to come
        // from the rim colour instead.
        Assert.Equal(0, added.R + added.G + added.B);
        Assert.True(BodyOf(enemy).GetColor("_RimColor").A > 0.5f);
    });

    [Fact]
    public void AResetKeepsTheFogAndTheProgress() => Fresh.Run(() =>
    {
        Bench.Rig();
        var enemy = Bench.Enemy();
        var hurt = enemy.GetMaterialEffect("Hurt");
        // A progress of 3 is held to 2, and the reset leaves that 2 in place while it clears the
        // flash.
        hurt.SetProgressValue(3);
        // The fog is written straight to the material, not through the effect, so a reset that
        // restored every property would lose it.
        BodyOf(enemy).SetFloat("_SelfFogStrength", 0.5f);
        hurt.ResetMaterial();
        Assert.Equal((0, 0.5f, 2),
            (BodyOf(enemy).GetColor("_FlashColor").A, BodyOf(enemy).GetFloat("_SelfFogStrength"), hurt.ProgressValue));
    });

    /// <summary>An effect's extra pass draws from its first play until a reset, at progress 0 too, where the renderer stands.</summary>
    [Fact]
    public void AnExtraPassDrawsUntilTheResetAtProgressZeroToo() => Fresh.Run(() =>
    {
        Bench.Rig();
        var enemy = Bench.Enemy();
        var outline = enemy.GetMaterialEffect(QuillmooreDefine.ME_INNER_OUTLINE);
        // A number sets the progress and null resets the material; either way the result is the
        // count of outline passes drawn for this enemy.
        int Passes(float? progress)
        {
            if (progress is { } value)
            {
                outline.SetProgressValue(value);
            }
            else
            {
                outline.ResetMaterial();
            }

            // The draw list holds the passes of the current frame, so one frame has to run after
            // the change before counting.
            Bench.Wait(1 / 30f);
            return DrawList.PassesThisFrame.Count(pass => pass.Material.Shader == Shader.InnerOutline && pass.Renderer.Transform.IsUnder(enemy.Transform.Root));
        }

        int shown = Passes(1);
        Assert.True(shown > 0);
        // Tuple items are evaluated from left to right, so progress 0 is counted before the reset.
        // It has to show as many passes as progress 1 did, and the reset none.
        Assert.Equal((shown, 0), (Passes(0), Passes(null)));
    });

    [Fact]
    public void AOnceOnlyEffectBurstsAndIsSweptAway() => Fresh.Run(() =>
    {
        Bench.Rig();
        var spark = QuillmooreEffects.Get().EnableOnceParticle("GetHitEffect_01", Vector3.Zero, onTop: true)!;
        // Two frames are enough for every system in the tree to have emitted; the 15 that follow
        // cover both the burst and the sweep.
        Bench.Wait(0.07f);
        Assert.All(spark.GetAllInChildren<ParticleSystem>(), system => Assert.True(system.Count > 0));
        Bench.Wait(0.5f);
        Assert.False(spark.IsAlive());
    });

    /// <summary>
    /// An effect destroyed elsewhere holds up the sweep of those behind it until the spawner's sixtieth frame; from then on it is
    /// dropped before the sweep.
    /// </summary>
    [Fact]
    public void AnEffectDestroyedElsewhereHoldsTheSweepOnlyInTheFirstSixtyFrames() => Fresh.Run(() =>
    {
        Bench.Rig();
        QuillmooreEffects effects = QuillmooreEffects.Get();
        // Spawns two effects and destroys the first behind the spawner's back, so the returned one
        // waits behind a dead entry.
        SceneObject Behind()
        {
            effects.EnableOnceParticle("GetHitEffect_01", Vector3.Zero)!.DestroyNow();
            return effects.EnableOnceParticle("GetHitEffect_01", Vector3.Zero)!;
        }

        SceneObject early = Behind();
        // Rig has already run 3 frames, so this brings the count to 33, short of sixty: the
        // particles have stopped, but the object is still there. The next second makes it 63.
        Bench.Wait(1);
        Assert.True(early.IsAlive());
        Assert.DoesNotContain(early.GetAllInChildren<ParticleSystem>(), system => system.IsRunning);
        Bench.Wait(1);
        Assert.False(early.IsAlive());

        // The spawner is now past its sixtieth frame, so the same arrangement is cleared within
        // one second.
        SceneObject late = Behind();
        Bench.Wait(1);
        Assert.False(late.IsAlive());
    });

    [Fact]
    public void APersistentEffectThatDiedWithItsEnemyIsMadeAgain() => Fresh.Run(() =>
    {
        Bench.Rig();
        var (first, second) = (Bench.Enemy(), Bench.Enemy());
        QuillmooreEffects.Get().EnableEffect("Aura", HitEffects.StatusAura, first.Require<RigDictionary>());
        first.Transform.Root.Owner.DestroyNow();
        // The same key is asked for again after the first aura died with its enemy; handing back
        // the remembered object would give the second enemy a dead one.
        QuillmooreEffects.Get().EnableEffect("Aura", HitEffects.StatusAura, second.Require<RigDictionary>());
        Assert.True(second.GetInChildren<ParticleSystem>().IsAlive());
    });

    [Fact]
    public void ABlackOutReopenedDuringItsFadeStays() => Fresh.Run(() =>
    {
        Bench.Rig();
        var blocker = BlackBlockerEffect.Get();
        blocker.Initial();
        blocker.Activate();
        blocker.FadeOut(1);
        Bench.Wait(0.5f);
        // The fade of 1 s is half done when the black-out is reopened. The later wait runs past
        // the old fade's end, where a fade left running would have switched the quad off.
        blocker.Initial();
        // 1.7 lies above the range, and the alpha is expected to read 1.
        blocker.SetAlpha(1.7f);
        blocker.Activate();
        Bench.Wait(1);
        Assert.Equal((1, true), (blocker.Alpha, blocker._quadBlocker.IsActive));
    });

    [Fact]
    public void ARibbonGoesWithItsEmitter() => Fresh.Run(() =>
    {
        var emitter = new SceneObject().Add(new OptimizedTrailRenderer { material = new Material("Ribbon", Shader.Unlit) });
        for (int step = 0; step < 10; step++)
        {
            emitter.Transform.Position += new Vector3(1.5f, 0, 0);
            Bench.Wait(1 / 30f);
        }

        // Ten moves of 1.5 give eleven points: one for the start and one for each step.
        Assert.Equal(11, emitter.PointCount);
        emitter.Owner.Destroy();
        Bench.Wait(0.1f);
        // The ribbon is found under its own name, so destroying the emitter has to take it along.
        Assert.Null(World.Find("Trail"));
    });

    [Fact]
    public void TouchFeedbackDestroyedBeforeItsRootLeavesTheTouchEvents() => Fresh.Run(() =>
    {
        var root = World.Build(UiRoot.Build);
        // The reference is taken before the manager is destroyed, because the test still reads the
        // echo's position afterwards.
        var feedback = QuillmooreUIParticleManager.Get()._ssCanvasParticles;
        new SceneObject().Add<PokrinTouch>();
        root.EnableInputEffects();
        Tap(new Vector2(300, 200));
        Assert.Equal(0, Vector3.Distance(new Vector3(300, 200, 0), feedback.TapEcho.Transform.Position), 0.01f);

        QuillmooreUIParticleManager.Get().DestroyNow();
        Tap(new Vector2(500, 400));
        // The second tap is at X 500, so an echo still at 300 shows that the destroyed manager no
        // longer hears touches.
        Assert.Equal(300, feedback.TapEcho.Transform.Position.X, 0.01f);
    });

    private static void Tap(Vector2 point)
    {
        InputFeed.MouseMove(point);
        // Press and release are both fed before a frame runs; the 9 frames afterwards let the tap
        // be handled.
        InputFeed.MouseButton(0, true);
        InputFeed.MouseButton(0, false);
        Bench.Wait(0.3f);
    }

    /// <summary>
    /// The first body mesh stands for the whole figure; a costume must be worn, or there is nothing
    /// to read.
    /// </summary>
    private static Material BodyOf(MaterialEffects figure) =>
        figure._costumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.BODY)[0].Material;
}
