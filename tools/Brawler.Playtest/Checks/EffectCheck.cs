/*
 * Two separate entry points turn missing names into sentences. The parameterless Problems looks up
 * fixed lists and the debuff marks in the effect description and in the material sets built for
 * hero and enemy. The other takes one clip and the figure that plays it, and tests each cue
 * against that figure's bones and material effects. Both find absent material effects through
 * Lacking.
 */
using Brawler.Content.Effects;
using static Brawler.Game.Core.QuillmooreDefine;

namespace Brawler.Playtest.Checks;

/// <summary>Proves that every particle and material effect that code or clips ask for exists, and has its bone.</summary>
internal static class EffectCheck
{
    private static readonly string[] NamedParticles =
        ["GetHitEffect_01", "GetHitEffect_04", "HPRecover_Particle", "BombExplosion_Particle", "SlideDust_Particle"];

    private static readonly string[] OnTheHero =
    [
        ME_HURT, ME_BLINK, ME_DEBUFF_DOT, ME_DEBUFF_DRUNK, ME_DEBUFF_SCARED, ME_DEBUFF_BLINDED, ME_DEBUFF_KO_ABSORB,
            ME_DEBUFF_HEAL_ABSORB,
    ];

    private static readonly string[] OnEnemies =
    [
        ME_HURT, ME_SUCCESS, ME_INNER_ADDITIVE, ME_INNER_OUTLINE, ME_OUTER_OUTLINE, ME_STATUS_EFFECT_ENEMY, ME_OUTLINE_TEST,
        ME_OUTLINE_COLOR_CHANGE_TEST,
    ];

    public static IEnumerable<string> Problems()
    {
        var effects = EffectDescription.Get();
        // IsPow2 keeps the debuffs of a single bit: 4 is looked up, while 0 and a combination such
        // as 6 are passed over. The collection expression runs the lookups at once; only the
        // wording below is deferred.
        IEnumerable<string> missing =
        [
            .. NamedParticles.Where(name => effects.GetTemplate(name) is null),
            .. Enum.GetValues<eDebuffType>()
                .Where(debuff => int.IsPow2((int)debuff) && effects.GetDebuffEffectTemplate(debuff) is null)
                .Select(debuff => $"the mark of {debuff}"),
            .. new[] { HE_SPECIAL_ENEMY_ESCAPE_SMOKE_PUFF }.Where(name => effects.GetHitEffectEventData(name) is null),
            .. Lacking(FigureEffects.Hero(null!), OnTheHero),
            .. Lacking(FigureEffects.Enemy(null!), OnEnemies),
        ];
        return missing.Select(name => $"There is no effect \"{name}\"");
    }

    /// <summary>The effects that a figure's clips show on the figure itself.</summary>
    public static IEnumerable<string> Problems(AnimationClip clip, Animator figure) =>
        from cue in clip.Events
        let missing = cue switch
        {
            { Name: "PlayOnceEffect" or "EnableSingletonEffect", Asset: HitEffectEventData effect }
                when figure.Get<RigDictionary>()?.FindRigTransformByName(effect.ParentName) is null =>
                    $"the bone \"{effect.ParentName}\"",
            { Name: "PlayMaterialEffect" } when Lacking(figure.Get<MaterialEffects>(),
                [ClipArguments.Of(cue).Text("name") ?? ""]).Any() =>
                $"the material effect of {cue.Text}",
            _ => null,
        }
        where missing is not null
        select $"Clip {clip.Name} needs {missing}, which {figure.Name} lacks";

    /// <summary>
    /// Gives the names that the set does not hold, each once. A null set holds none, so a figure
    /// without MaterialEffects lacks whatever is asked for.
    /// </summary>
    private static IEnumerable<string> Lacking(MaterialEffects? set, string[] names) =>
        names.Except(set?._materialEffects.Select(pair => pair.Name) ?? []);
}
