using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Fight.Hero;

// The keys that only show something: sparks, shakes, and the glow of a charge.
public sealed partial class VudAniEventRecevier
{
    private const string DefaultSpark = "GetHitEffect_01";
    private const string BigHitSound = "boss3.phase3.roda.super_hit";
    private static readonly Color PerfectTint = new(1, 1, 0, 1);

    /// <summary>How far in front of the struck bone, towards the hero, the fist meets the body.</summary>
    private const float ContactReach = 0.6f;

    /// <summary>How far out behind a struck head, and above its middle, the spark bursts: clear of the eyes even on a small head.</summary>
    private const float FaceReach = 3.4f;

    private const float FaceRise = 1.6f;

    /// <summary>The beat-up's camera stands far back to frame a giant; at this size a spark there reads as a street spark does.</summary>
    private const float BeatUpSparkScale = 2.2f;

    /// <summary>What a blow lands on: his bones, his body, and the enemy when it is an ordinary one.</summary>
    private readonly record struct StruckFigure(RigDictionary Rig, Transform Body, EnemyCtrlPhase4? Enemy, bool IsThirdBoss = false);

    /// <summary>A spark on the target's bone: yellow for a perfect hit, dull on a guard, huge for a big hit.</summary>
    [ClipEventHandler]
    public override void HitEffect(ClipEvent e)
    {
        if (StruckNow() is not { } struck)
        {
            return;
        }

        var keys = ClipArguments.Of(e);
        var effect = e.Asset as HitEffectEventData;
        string? boneName = effect?.ParentName ?? keys.Text("rigName");
        Template? spark = effect?.particles;
        Color? tint = IsPerfect ? PerfectTint : null;
        if (struck.Enemy is { } enemy && enemy.AM.GetBool(HashIDs.ToBlockingState))
        {
            tint = null;
            spark = effect?.blockedParticles ?? spark;
            boneName = effect?.BlockedParentName ?? boneName;
        }

        if (Chain.MetBonusCameraShake)
        {
            tint = null;
            spark = Tuning.AttackBonusSystemParameter.BonusParticlePrefab;
            Sound.PlayOneShot(BigHitSound);
        }

        QuillmooreEffects effects = QuillmooreEffects.Get();
        spark ??= effects.GetEffectTemplate(keys.Text("effectName") ?? DefaultSpark);
        if (spark is null || boneName is null || struck.Rig.FindRigTransformByName(boneName) is not { } bone)
        {
            return;
        }

        AudioManager.Get().PlayRndHitSound();
        float rotation = effect?.rotation ?? keys.Number("rotation") ?? float.MinValue;
        Vector3 at = struck.IsThirdBoss ? OnThirdBossShins(struck.Body)
            : boneName == nameof(ParentEffectEnemyRig.Face) ? BesideTheFace(bone.Position, bone.Position - Transform.Position, FaceReach) + Vector3.UnitY * FaceRise
            : ContactPoint(bone.Position);
        if (effects.EnableOnceParticle(spark, at, rotation, tint, effect?.drawOnTop ?? false) is { } burst && struck.IsThirdBoss)
        {
            burst.Transform.LocalScale = new Vector3(BeatUpSparkScale);
        }
    }

    /// <summary>
    /// The spark bursts where the fist lands, on the side that faces the hero. A blow to the face bursts out behind the head
    /// instead: a spark drawn over everything hid the victim's eyes, blow after blow in an execution, and on the near side it
    /// lay over the hero's own face, which is close by at the moment of the blow.
    /// </summary>
    private Vector3 ContactPoint(Vector3 bone)
    {
        var towardsHero = Transform.Position - bone;
        towardsHero.Y = 0;
        return towardsHero.LengthSquared() > 1e-4f ? bone + Vector3.Normalize(towardsHero) * ContactReach : bone;
    }

    /// <summary>
    /// Who the blow lands on, and how to find his bones: the enemy struck in the street, boss 1 on his arena, or boss 3 while he
    /// guards or reels in his beat-up.
    /// </summary>
    private StruckFigure? StruckNow()
    {
        if (IsFirstBossFight)
        {
            return Boss001Ctrl.Get() is { } first && first.Animator.Get<RigDictionary>() is { } rig ? new StruckFigure(rig, first.Transform, null) : null;
        }

        if (IsThirdBossBeatUp)
        {
            return BeatUpBoss is { RigDictionary: { } rig } third && (third.IsInState<Boss003Phase03_Blocking>() || third.IsInState<Boss003Phase03_BeatUp>())
                ? new StruckFigure(rig, third.Transform, null, IsThirdBoss: true)
                : null;
        }

        return Manager.CurrentTargetEnemy is { IsDead: false } enemy ? new StruckFigure(enemy.RigDictionary, enemy.Transform, enemy) : null;
    }

    /// <summary>A blow makes a thud only where it sparks: never in thin air.</summary>
    [ClipEventHandler]
    public void PlayImpactSound(ClipEvent e)
    {
        if (StruckNow() is { } struck)
        {
            Sound.PlayOneShot(e.Text, struck.Enemy);
        }
    }

    /// <summary>A blow into thin air does not shake the camera.</summary>
    [ClipEventHandler]
    public void RodaAttackCameraShakeEventHandler(ClipEvent e)
    {
        if (Manager.CurrentTargetEnemy is not null)
        {
            CameraShakeEventHandler(e);
        }
    }

    [ClipEventHandler]
    public void ActiveStartChargingEffect(ClipEvent e)
    {
        if (EventPreProcess(ActiveStartChargingEffect, e) && _controller.IsCharging)
        {
            _controller.ActiveStartChargingEffect();
        }
    }

    [ClipEventHandler]
    public void ActiveFullChargeEffect(ClipEvent e)
    {
        if (EventPreProcess(ActiveFullChargeEffect, e) && _controller.IsCharging)
        {
            _controller.ActiveFullChargeEffect();
        }
    }

    [ClipEventHandler]
    public void DeactiveChargeEffect(ClipEvent e)
    {
        if (EventPreProcess(DeactiveChargeEffect, e))
        {
            _controller.DisableChargingParticleDuringAttack();
        }
    }

    [ClipEventHandler]
    public void ActivatePlayerRigEffect(ClipEvent e)
    {
        if (EventPreProcess(ActivatePlayerRigEffect, e) && ClipArguments.Of(e).Text("name") is { } group)
        {
            PlayerRigParticles.ActivateEffects(group);
        }
    }

    [ClipEventHandler]
    public void DeactivatePlayerRigEffect(ClipEvent e)
    {
        if (EventPreProcess(DeactivatePlayerRigEffect, e) && ClipArguments.Of(e).Text("name") is { } group)
        {
            PlayerRigParticles.DeactivateEffects(group);
        }
    }

    [ClipEventHandler]
    public void EnableSuperVudEffect(ClipEvent e)
    {
        if (e.Asset is not HitEffectEventData effect || Get<RigDictionary>() is not { } bones)
        {
            return;
        }

        if (!effect.MustHasEnemyInA || !IsStreetFight || Manager.CurrentEnemyInA is not null)
        {
            QuillmooreEffects.Get().EnableEffect(effect.Name, effect, bones);
        }
    }
}
