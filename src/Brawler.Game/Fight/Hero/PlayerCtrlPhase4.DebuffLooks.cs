/*
 * Keeps a head particle for each debuff in _debuffParticles, and walks DEBUFF_ORDER with a cursor
 * so that debuffs running together take turns. AddDebuffEffect spawns the particle and starts a
 * pulse that repeats every 0.55 seconds; RemoveDebuffEffect destroys it and stops the repeats once
 * the dictionary is empty. The turns follow HasDebuff and not the dictionary, so the status bit
 * must be set before AddDebuffEffect is called.
 */
namespace Brawler.Game.Fight.Hero;

// How debuffs show on him: a particle over his head, his stance, and a pulse of colour for each in turn.
public sealed partial class PlayerCtrlPhase4
{
    private const float DebuffPulseSeconds = 0.55f;

    private static readonly eDebuffType[] DEBUFF_ORDER =
        [eDebuffType.BLINDED, eDebuffType.DOT, eDebuffType.DRUNK, eDebuffType.HEAL_ABSORB, eDebuffType.KO_ABSORB, eDebuffType.SCARED];

    private readonly Dictionary<eDebuffType, SceneObject?> _debuffParticles = [];
    private int _curDebuffMEIndex;
    private int _curDebuffIdleIndex;

    public static string GetDebuffMaterialEffectName(eDebuffType type) => type switch
    {
        eDebuffType.DOT => QuillmooreDefine.ME_DEBUFF_DOT,
        eDebuffType.KO_ABSORB => QuillmooreDefine.ME_DEBUFF_KO_ABSORB,
        eDebuffType.HEAL_ABSORB => QuillmooreDefine.ME_DEBUFF_HEAL_ABSORB,
        eDebuffType.DRUNK => QuillmooreDefine.ME_DEBUFF_DRUNK,
        eDebuffType.SCARED => QuillmooreDefine.ME_DEBUFF_SCARED,
        eDebuffType.BLINDED => QuillmooreDefine.ME_DEBUFF_BLINDED,
        _ => "",
    };

    public MaterialEffect? GetMaterialEffect(string name) => AM.Get<MaterialEffects>()?.GetMaterialEffect(name);

    public void AddDebuffEffect(eDebuffType type)
    {
        if (FindBone("Head") is { } head)
        {
            // A debuff applied again still has its old particle. It is destroyed first, because
            // the entry that refers to it is about to be overwritten.
            _debuffParticles.GetValueOrDefault(type).OrNull()?.Destroy();
            SceneObject? particle = QuillmooreEffects.Get().GetDebuffEffectTemplate(type)?.Spawn(head);
            particle?.Transform.LocalPosition = Vector3.Zero;
            // The entry is stored even when there is no template and the particle is null, since
            // RemoveDebuffEffect goes by the keys to tell which debuffs are left.
            _debuffParticles[type] = particle;
        }

        SetDebuffIdleAnimation(type);
        // Played by hand once, so that the colour shows at once and not only after the first
        // interval.
        PlayNextDebuffMaterialEffect();
        this.SetDelayCall(DebuffPulseSeconds, PlayNextDebuffMaterialEffect, Forever);
    }

    public void RemoveDebuffEffect(eDebuffType type)
    {
        if (!_debuffParticles.Remove(type, out SceneObject? particle))
        {
            return;
        }

        particle.OrNull()?.Destroy();
        // The pulse may be cut off halfway, so the material is reset to take its colour off him.
        GetMaterialEffect(GetDebuffMaterialEffectName(type))?.ResetMaterial();
        if (_debuffParticles.Count == 0)
        {
            SetDebuffIdleAnimation(eDebuffType.NONE);
            this.RemoveDelayCall(PlayNextDebuffIdleAnimation);
            this.RemoveDelayCall(PlayNextDebuffMaterialEffect);
        }
    }

    /// <summary>
    /// Drunkenness, fear, blindness and NONE share stance 0, so adding one of them while he is
    /// poisoned takes him out of stance 3.
    /// </summary>
    public void SetDebuffIdleAnimation(eDebuffType type) => AM.SetFloat(HashIDs.VudIdleType, type switch
    {
        eDebuffType.DOT => 3f,
        eDebuffType.KO_ABSORB => 2f,
        eDebuffType.HEAL_ABSORB => 1f,
        _ => 0f,
    });

    public void PlayNextDebuffMaterialEffect()
    {
        eDebuffType debuff = NextActiveDebuff(ref _curDebuffMEIndex);
        // NONE means that a whole round of DEBUFF_ORDER found nothing running, so the repeat
        // cancels itself.
        if (debuff == eDebuffType.NONE)
        {
            Log.Warning("A loop in PlayNextDebuffMaterialEffect has execute more than 50 times, this is not correct");
            SetDebuffIdleAnimation(debuff);
            this.RemoveDelayCall(PlayNextDebuffMaterialEffect);
        }
        else if (GetMaterialEffect(GetDebuffMaterialEffectName(debuff)) is { } pulse)
        {
            // Reset and set back to zero, so that a pulse still under way starts again from its
            // beginning.
            pulse.ResetMaterial();
            pulse.SetProgressValue(0f);
            pulse.PlaySimpleForward();
        }
    }

    public void PlayNextDebuffIdleAnimation()
    {
        eDebuffType debuff = NextActiveDebuff(ref _curDebuffIdleIndex);
        SetDebuffIdleAnimation(debuff);
        if (debuff == eDebuffType.NONE)
        {
            Log.Error("A loop in PlayNextDebuffIdleAnimation has execute more than 50 times, this is not correct");
            this.RemoveDelayCall(PlayNextDebuffIdleAnimation);
        }
    }

    /// <summary>
    /// Moves the cursor on before testing, so the debuff shown last is tried last. With DOT (1) and
    /// SCARED (5) running and the cursor at 1, it passes 2, 3 and 4 and stops at 5; the next call
    /// wraps to 0 and stops at 1. A debuff running alone is found again on the sixth try. The
    /// cursor is passed by reference so that pulse and stance each keep their own place.
    /// </summary>
    private eDebuffType NextActiveDebuff(ref int cursor)
    {
        for (int tries = 0; tries < DEBUFF_ORDER.Length; tries++)
        {
            cursor = (cursor + 1) % DEBUFF_ORDER.Length;
            if (HasDebuff(DEBUFF_ORDER[cursor]))
            {
                return DEBUFF_ORDER[cursor];
            }
        }

        return eDebuffType.NONE;
    }
}
