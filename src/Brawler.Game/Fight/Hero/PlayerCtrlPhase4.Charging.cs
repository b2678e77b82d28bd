/*
 * Turns the time a press is held into animator states, and switches three glow objects attached to
 * the left hand. InitAllChargingParticle has to run before a glow is switched on, because it
 * spawns them. While IsCharging is set, AdvanceCharge adds to ChargeTimer and moves the animator
 * on at the medium and full thresholds; the glows are switched separately, by the Active and
 * Disable methods. A blow may leave a delayed hide behind, which the next build-up cancels.
 */
namespace Brawler.Game.Fight.Hero;

// Holding a press winds up a heavy blow, which glows on his left fist.
public sealed partial class PlayerCtrlPhase4
{
    private const float FullChargeGlowScale = 3f;
    private const float GlowAfterBlowSeconds = 2f;

    public bool IsCharging { get; set; }

    /// <summary>Seconds for which the press has been held.</summary>
    public float ChargeTimer { get; set; }

    public SceneObject ChargingParticle_Init { get; set; } = null!;

    public SceneObject ChargingParticle_Charging { get; set; } = null!;

    public SceneObject ChargingParticle_Full { get; set; } = null!;

    public void InitAllChargingParticle()
    {
        ChargingParticle_Init = AttachToFist(Tuning.ChargingEffect_Init);
        ChargingParticle_Charging = AttachToFist(Tuning.ChargingEffect_Charging);
        ChargingParticle_Full = AttachToFist(Tuning.ChargingEffect_Full);
    }

    public void StartChargingPose()
    {
        AM.SetTrigger(HashIDs.ChargingTrigger);
        AM.SetBool(HashIDs.ToCharging, true);
        AM.SetBool(HashIDs.ToChargeAttack, false);
    }

    public void ActiveStartChargingEffect()
    {
        // The last blow may have left a hide pending for up to two seconds. Left in place, it
        // would put out the new start glow in the middle of this build-up.
        this.RemoveDelayCall(DisableInitAndFullChargedEffect);
        DisableInitAndFullChargedEffect();
        ChargingParticle_Init.SetActive(true);
        ChargingParticle_Charging.SetActive(true);
    }

    public void ActiveFullChargeEffect()
    {
        ChargingParticle_Full.SetActive(true);
        // The charging glow grows to three times its size and keeps it until HideChargingGlow sets
        // the scale back to one.
        ChargingParticle_Charging.Transform.LocalScale = new Vector3(FullChargeGlowScale);
    }

    public void DisableInitAndFullChargedEffect()
    {
        ChargingParticle_Init.OrNull()?.SetActive(false);
        ChargingParticle_Full.OrNull()?.SetActive(false);
    }

    public void DisableChargingParticle()
    {
        HideChargingGlow();
        DisableInitAndFullChargedEffect();
    }

    /// <summary>Ends the build-up but leaves the fist glowing through the blow.</summary>
    public void DisableChargingParticleDuringAttack()
    {
        HideChargingGlow();
        this.SetDelayCall(GlowAfterBlowSeconds, DisableInitAndFullChargedEffect);
    }

    private void HideChargingGlow()
    {
        if (ChargingParticle_Charging.IsAlive())
        {
            ChargingParticle_Charging.SetActive(false);
            ChargingParticle_Charging.Transform.LocalScale = Vector3.One;
        }
    }

    private SceneObject AttachToFist(Template template)
    {
        SceneObject glow = template.Spawn(FindBone("LeftHand"));
        glow.Transform.LocalPosition = Vector3.Zero;
        glow.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
        glow.Transform.LocalScale = Vector3.One;
        glow.SetActive(false);
        return glow;
    }

    private void AdvanceCharge()
    {
        // The timer is not set back here, so a press that began with an old value would reach the
        // thresholds early.
        if (!IsCharging || !Switches.TestBlockingState)
        {
            return;
        }

        ChargeTimer += Time.Delta;
        // StartChargingPose sets ToCharging, so this branch runs on the first frame past the
        // threshold and is skipped on the later ones.
        if (ChargeTimer >= Tuning.RodaChargeAtkThreshold_Medium && !AM.GetBool(HashIDs.ToCharging))
        {
            Chain.ChainTimeOutDisable();
            StartChargingPose();
        }

        // ToCharging is read again, after the branch above may have set it, so one long frame that
        // passes both thresholds takes both steps.
        if (ChargeTimer >= Tuning.RodaChargeAtkThreshold_Full && AM.GetBool(HashIDs.ToCharging))
        {
            AM.SetBool(HashIDs.ToFullCharged, true);
        }
    }
}
