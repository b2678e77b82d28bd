using Cue = Brawler.Game.Fight.Enemies.EnemyAniEventRecevier;

namespace Brawler.Content.Enemies;

/// <summary>The runs of keys that many enemy clips share, each in the order that the rules need.</summary>
internal static class EnemyClipKeys
{
    /// <summary>The hit points go this long after the contact, so that a deflected blow has left its clip by then.</summary>
    private const float DamageLag = 0.08f;

    public static FigureClip Sound(this FigureClip clip, float time, string name) => clip.Event(time, nameof(Cue.Sonel_PlayOneShot), name);

    public static FigureClip Effect(this FigureClip clip, float time, HitEffectEventData effect) =>
        clip.Event(time, nameof(Cue.PlayOnceEffect), asset: effect);

    public static FigureClip Dust(this FigureClip clip, float time) => clip.Effect(time, HitEffects.Dust(ParentEffectEnemyRig.WorldJoint));

    /// <summary>A body meets the street.</summary>
    public static FigureClip Crashes(this FigureClip clip, float time) =>
        clip.Effect(time, HitEffects.Slam(ParentEffectEnemyRig.Stomach)).Shake(time, 0.3f);

    public static FigureClip Shake(this FigureClip clip, float time, float intensity) => clip.Event(
        time, nameof(Cue.CameraShakeEventHandler), FormattableString.Invariant($$"""{"intensity":{{intensity}},"decay":0.05,"degree":1}"""));

    /// <summary>A swing reaches the hero: he reels, and then pays by the key <paramref name="damage"/>.</summary>
    public static FigureClip Blow(this FigureClip clip, float time, eRodaGetHitType type, string damage = nameof(Cue.ReduceRodaHpProcess)) =>
        clip.Event(time, nameof(Cue.HitRoda), number: (int)type).Event(time + DamageLag, damage);

    /// <summary>The glint and the outline that closes in over the first <paramref name="seconds"/> of the clip.</summary>
    public static FigureClip Warns(this FigureClip clip, float seconds) => clip
        .Event(0, nameof(Cue.PlayOutlineMaterialEffect), FormattableString.Invariant($$"""{"scale":{{clip.Seconds / seconds}}}"""))
        .Effect(0.16f, HitEffects.Glint(ParentEffectEnemyRig.Weapon_Hand));
}
