namespace Brawler.Content.Hero;

/// <summary>The events of the hero's clips, in the order that the rules need them.</summary>
internal static class HeroKeys
{
    private const float SwingLead = 0.1f;
    private const float ShakeSeconds = 0.2f;
    private const float FramesPerSecond = 30;

    public static FigureClip Plays(this FigureClip clip, float at, params string[] sounds) =>
        sounds.Aggregate(clip, (_, sound) => clip.Event(at, nameof(VudAniEventRecevier.Sonel_PlayOneShot), sound));

    /// <summary>
    /// The sight and sound of a blow, around the events that make it count. The spark goes first because it skips a dead
    /// target, and the shake last because it uses up a big hit's flourish.
    /// </summary>
    public static FigureClip Lands(this FigureClip clip, float at, Impact impact, Aim aim, params (string Handler, string Text)[] effects)
    {
        HitEffectEventData spark = impact.Spark(aim == Aim.Stomach ? ParentEffectEnemyRig.Stomach : ParentEffectEnemyRig.Face);
        clip.Plays(MathF.Max(0, at - SwingLead), impact.Swing)
            .Event(at, nameof(VudAniEventRecevier.HitEffect), asset: spark);
        if (impact.Thud is { } thud)
        {
            clip.Event(at, nameof(VudAniEventRecevier.PlayImpactSound), thud);
        }

        foreach (var (handler, text) in effects)
        {
            clip.Event(at, handler, text);
        }

        return clip.Event(at, nameof(VudAniEventRecevier.RodaAttackCameraShakeEventHandler), Tremor(impact.Shake));
    }

    /// <summary>A blow turned aside: the spark is on the limb that met it.</summary>
    public static FigureClip Clashes(this FigureClip clip, float at, ParentEffectEnemyRig limb) =>
        clip.Event(at, nameof(VudAniEventRecevier.PlayOnceEffect), asset: HitEffects.Parry(limb)).Shakes(at, 0.2f);

    /// <summary>His feet meet the street.</summary>
    public static FigureClip RaisesDust(this FigureClip clip, float at) =>
        clip.Event(at, nameof(VudAniEventRecevier.PlayOnceEffect), asset: HitEffects.Dust(ParentEffectEnemyRig.LeftFoot));

    public static FigureClip Shakes(this FigureClip clip, float at, float intensity) =>
        clip.Event(at, nameof(VudAniEventRecevier.CameraShakeEventHandler), Tremor(intensity));

    /// <summary>A particle on one of his own bones.</summary>
    public static FigureClip Shows(this FigureClip clip, float at, EventData effect) =>
        clip.Event(at, nameof(VudAniEventRecevier.OnVudHit), asset: effect);

    /// <summary>What a hit tells its victim's graph.</summary>
    public static string Hurting(Aim aim, float intensity = 0) =>
        FormattableString.Invariant($$"""{"intensity": {{intensity:0.0#}}, "organ": {{(int)aim}}}""");

    private static string Tremor(float intensity) =>
        FormattableString.Invariant($$"""{"intensity": {{intensity}}, "decay": {{intensity / (ShakeSeconds * FramesPerSecond)}}, "degree": 10}""");
}
