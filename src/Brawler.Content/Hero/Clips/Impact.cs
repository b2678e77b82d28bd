namespace Brawler.Content.Hero;

/// <summary>How a kind of blow looks, sounds and shakes the camera as it lands.</summary>
/// <param name="Swing">The sound of the limb on its way.</param>
/// <param name="Thud">A sound on top of the one that every hit makes.</param>
internal sealed record Impact(Func<ParentEffectEnemyRig, HitEffectEventData> Spark, string Swing, string? Thud, float Shake)
{
    public static readonly Impact Punch = new(HitEffects.Punch, Sfx.SwingLight, null, 0.12f);
    public static readonly Impact Kick = new(HitEffects.Kick, Sfx.SwingKick, Sfx.HitKick, 0.18f);
    public static readonly Impact Perfect = new(HitEffects.Perfect, Sfx.SwingSpin, Sfx.HitPerfect, 0.3f);
    public static readonly Impact Heavy = new(HitEffects.Heavy, Sfx.SwingHeavy, Sfx.HitHeavy, 0.45f);
    public static readonly Impact Parry = new(HitEffects.Parry, Sfx.SwingLight, Sfx.HitParry, 0.2f);
    public static readonly Impact Finisher = new(HitEffects.Finisher, Sfx.SwingHeavy, Sfx.HitFinisher, 0.75f);
}

/// <summary>Where a blow lands. The numbers are what an enemy's graph knows as <c>HurtOrgan</c>.</summary>
internal enum Aim
{
    Head = 0,
    Stomach = 1,
    Cheek = 2,
    Chin = 3,
}
