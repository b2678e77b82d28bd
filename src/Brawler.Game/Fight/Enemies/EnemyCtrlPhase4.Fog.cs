/*
 * Tints an enemy's costume materials with the stage's haze colour and fades the strength of that
 * haze as the enemy changes place. The enable and disable calls pick a colour and a target
 * strength for the place, and both end in TweenSelfFogEffect, which runs a single tween per enemy.
 * The colour is written at once and only the strength is animated. The current strength is read
 * back from the materials, so no separate copy of it has to be kept in step.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The haze that sets waiting enemies and the crowd back from the two who are fighting.
public partial class EnemyCtrlPhase4
{
    /// <summary>How long the haze takes to come or go as an enemy changes place.</summary>
    public const float FogFadeSeconds = 0.3f;

    private const string FogColor = "_SelfFogColor";
    private const string FogStrength = "_SelfFogStrength";

    private Tween? _distanceEffectTween;

    /// <summary>Fades the haze in, to the strength that the stage gives to this enemy's place.</summary>
    public void EnableFartherEffect(float duration = FogFadeSeconds, float toValue = 0)
    {
        if (StrategyId == eStrategy.DUMMY || IsRunnerStage)
        {
            return;
        }
        // The place is taken from the root's parent, so the enemy must already have been handed to
        // its new place. Anything other than C_1, even no parent at all, gets the strength for B.
        if (Transform.Parent is { } place && place == LocatorManager.Get().GetLocator(eLocatorType.C_1))
        {
            TweenSelfFog_C(duration);
        }
        else
        {
            TweenSelfFog_B(duration);
        }
    }

    public void DisableFartherEffect(float duration = FogFadeSeconds)
    {
        if (!IsRunnerStage)
        {
            TweenSelfFog_A(duration);
        }
    }

    /// <summary>
    /// Fading out keeps the colour of B and only brings the strength down to 0.
    /// </summary>
    public void TweenSelfFog_A(float duration) => TweenSelfFog(Stages.GetFarEnemyColor_PosB(), 0, duration);

    public void TweenSelfFog_B(float duration) => TweenSelfFog(Stages.GetFarEnemyColor_PosB(), Stages.GetEnemyB_Strength(), duration);

    public void TweenSelfFog_C(float duration) => TweenSelfFog(Stages.GetFarEnemyColor_PosC(), Stages.GetEnemyC_Strength(), duration);

    public void SetSelfFogColor(Color color) => SetCostumeColor(FogColor, color);

    public void SetAdditiveColor(Color color) => SetCostumeColor("_AdditiveColor", color);

    /// <summary>Fades from wherever the haze stands now.</summary>
    public void TweenSelfFogEffect(float strength, float duration)
    {
        // An older fade still running would write its own strength into the same materials, so it
        // is stopped before the new one starts.
        _distanceEffectTween?.Kill();
        MaterialEffect(QuillmooreDefine.ME_HURT).ResetMaterial();
        MaterialEffect(QuillmooreDefine.ME_SUCCESS).ResetMaterial();
        MaterialEffect(QuillmooreDefine.ME_INNER_ADDITIVE).ResetMaterial();

        // Fetched after the resets, so the starting strength is the one that stands once those
        // effects are undone.
        var renderers = CostumeRenderers(eBitCostumePart.ALL);
        _distanceEffectTween = Tween
            .Value(GetFirstSelfFogStrength(renderers), strength, duration, value => SetSelfFogStrength(renderers, value))
            .OwnedBy(this);
    }

    /// <summary>
    /// The first material with the property speaks for the whole costume, and without one the fade
    /// starts from 0. A fade interrupted at 0.2 therefore goes on from 0.2.
    /// </summary>
    public static float GetFirstSelfFogStrength(Renderer[] renderers) =>
        MaterialsWith(FogStrength, renderers).FirstOrDefault()?.GetFloat(FogStrength) ?? 0;

    public static void SetSelfFogStrength(Renderer[] renderers, float strength)
    {
        foreach (var renderer in renderers)
        {
            foreach (var material in renderer.Materials)
            {
                if (material.Has(FogStrength))
                {
                    material.SetFloat(FogStrength, strength);
                }
            }
        }
    }

    private static IEnumerable<Material> MaterialsWith(string property, Renderer[] renderers) =>
        renderers.SelectMany(renderer => renderer.Materials).Where(material => material.Has(property));

    /// <summary>
    /// Without a costume this is an empty array, so the callers simply have nothing to write to.
    /// </summary>
    private Renderer[] CostumeRenderers(eBitCostumePart parts) => GetCostumeCtrl().GetCurrentCostume()?.GetMeshes((int)parts) ?? [];

    private void TweenSelfFog(Color color, float strength, float duration)
    {
        SetSelfFogColor(color);
        TweenSelfFogEffect(strength, duration);
    }

    private void SetCostumeColor(string property, Color color)
    {
        foreach (var material in MaterialsWith(property, CostumeRenderers(eBitCostumePart.ALL)))
        {
            material.SetColor(property, color);
        }
    }
}
