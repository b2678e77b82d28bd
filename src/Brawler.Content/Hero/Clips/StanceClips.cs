/*
 * Builds his idles and the stages of a charged blow. HeroGraph blends the idles by their place in
 * the array, and leads the charge from Charging through ChargePeak to FullyCharged, with
 * ChargedBlow open from any of the three. Charge and Brimming are the poses in which one stage
 * ends and the next begins.
 */
using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>Waiting, in good health and bad, and winding up a charged blow.</summary>
internal static class StanceClips
{
    /// <summary>
    /// Times both the strike pose and its landing. Keep it between the wind-up at 0.05 and the
    /// follow-through at 0.22.
    /// </summary>
    public const float ChargedHit = 0.13f;

    /// <summary>By <c>VudIdleType</c>: well, drained of healing, drained of KO points, poisoned.</summary>
    public static FigureClip[] Idles =>
    [
        FigureClip.Idle("Ready", Guard, bounce: 1.3f),
        FigureClip.Idle("Drained", Guard.Towards(Winded, 0.45f), beat: 0.65f),
        FigureClip.Idle("Shaken", Guard.Towards(Cower, 0.5f), beat: 0.3f, bounce: 0.5f),
        FigureClip.Idle("Queasy", Guard.Lean(24).RearHand(-0.2f, -0.55f, 0.25f).Look(8, -30, 12).Face(Mood.Drunk), beat: 0.75f),
    ];

    public static FigureClip Charging => new FigureClip("Charging", 0.6f)
        .Key(0.00f, Guard)
        .Key(0.14f, Charge, Ease.OutBack)
        .Tremble(0.6f, 1.5f)
        .Plays(0, Sfx.ChargeStart)
        .Event(0, nameof(VudAniEventRecevier.ActiveStartChargingEffect));

    /// <summary>The moment that the charge is full: he snaps lower, and the fist flares.</summary>
    public static FigureClip ChargePeak => new FigureClip("ChargePeak", 0.14f)
        .Key(0.00f, Charge)
        .Key(0.14f, Brimming, Ease.OutBack)
        .Plays(0, Sfx.ChargeFull)
        .Event(0, nameof(VudAniEventRecevier.ActiveFullChargeEffect));

    /// <summary>
    /// Looped because he may hold the charge as long as he likes: HeroGraph leaves this state only
    /// for the blow or when ToCharging is dropped.
    /// </summary>
    public static FigureClip FullyCharged => new FigureClip("FullyCharged", 0.4f).Key(0, Brimming).Tremble(0.4f, 4).Loop();

    /// <summary>
    /// HeroGraph lets another blow cut in after 0.55 of this clip, about 0.385 seconds, just before
    /// the arm has swung through at 0.40.
    /// </summary>
    public static FigureClip ChargedBlow => new FigureClip("ChargedBlow", 0.7f)
        .Key(0.00f, Brimming)
        .Key(0.05f, Brimming.Twist(-88).Advance(-1.5f), Ease.OutQuad)
        .Key(ChargedHit, Cross.Lean(32).Swell(1, 2.3f).RearFoot(0.2f, 0.3f, -0.6f, 70).Reaching(AttackClips.Range + 0.8f), Ease.InCubic)
        .Key(0.22f, Cross.Lean(38).Twist(54).Swell(1, 1.7f).Advance(0.3f), Ease.OutQuad)
        .Key(0.40f, CrossThrough, Ease.OutQuad)
        .Key(0.70f, Guard, Ease.OutBack)
        .Plays(0.02f, Sfx.VudShout)
        .Event(0, nameof(VudAniEventRecevier.DeactiveChargeEffect))
        .Lands(ChargedHit, Impact.Heavy, Aim.Stomach, (nameof(VudAniEventRecevier.DoChargeAttack), HeroKeys.Hurting(Aim.Stomach, 1)));

    private static Pose Brimming => Charge.Sink(0.08f).Twist(-76).Swell(1, 1.75f).Face(Mood.Shout).Advance(-0.5f);
}
