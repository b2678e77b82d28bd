using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>
/// The string of blows, and the rhythm that the game is about. Each blow lands, then there is a beat in which a tap is too
/// early and starts a plain blow, then he blinks until the clip ends, and a tap starts a perfect one.
/// </summary>
internal static class AttackClips
{
    /// <summary>Seconds after the hit from which the next blow may start.</summary>
    public const float Recovery = 0.15f;

    /// <summary>How far ahead his fists and feet arrive: just into the enemy in front.</summary>
    public const float Range = FightLayout.Gap - 0.6f;

    private const float PlainHit = 0.13f;
    private const float PerfectHit = 0.16f;
    private const float BlinkAfterHit = 0.26f;
    private const float BlinkSeconds = 0.44f;
    private const string AcceptNextTap = """{"ToRegularAttack": false, "PerfectAttack": false}""";

    /// <summary>The plain blows, by <c>AttackType</c>.</summary>
    public static (int Type, FigureClip Clip)[] Plain =>
    [
        (0, Blow("Jab", Coil.Towards(Guard, 0.3f), Jab, Jab.Swell().Twist(-58).LeadHand(-0.15f, 0.1f, 0.9f), Impact.Punch, Aim.Head)),
        (1, Blow("Cross", WindUp.Towards(Guard, 0.25f), Cross, CrossThrough, Impact.Punch, Aim.Head)),
        (2, Blow("BodyBlow", Coil.Sink(0.14f).Lean(14), LowStraight, LowStraight.Swell().Lean(42).Twist(-78), Impact.Punch, Aim.Stomach)),
        (3, Blow("Hook", WindUp.LeadHand(0.1f, 0, 0.5f), RearHook, CrossThrough.Twist(72), Impact.Punch, Aim.Cheek)),
        (4, Blow("FrontKick", Chamber, FrontKick, FrontKick.Lean(-32).LeadFoot(0, 0.9f, 0.95f, -40), Impact.Kick, Aim.Stomach)),
        (8, Blow("Roundhouse", Crouch.Twist(-55), Roundhouse, Roundhouse.Twist(80).RearFoot(-0.4f, 0.9f, 1, 20), Impact.Kick, Aim.Cheek)),
        (9, Blow("Uppercut", Coil.Sink(0.2f).Lean(24), Uppercut, SkyPunch.Towards(Uppercut, 0.4f), Impact.Kick, Aim.Chin)),
    ];

    /// <summary>The six perfect blows, in the order of the string. Each leaves the floor or turns him right round.</summary>
    public static FigureClip[] Perfect =>
    [
        Flourish("Comet")
            .Key(0.00f, Coil)
            .Key(0.08f, Coil.Sink(0.12f).Twist(38).Advance(-1.6f), Ease.OutQuad)
            .Key(PerfectHit, Straight.Swell(1.9f).Lean(30).RearFoot(0.2f, 0.4f, -0.6f, 70).Rise(0.8f).Reaching(Range + 0.4f), Ease.InCubic)
            .Key(0.30f, StraightThrough.Advance(0.6f), Ease.OutQuad)
            .Settle(Aim.Head),
        Flourish("SpinningBackfist")
            .Key(0.00f, Guard.Sink(0.1f).Spin(-60))
            .Key(0.08f, Block.Sink(0.1f).Spin(-210), Ease.Linear)
            .Key(PerfectHit, Hook.Swell(1.9f).LeadHand(0, 0.3f, 1.15f).RearHand(0.3f, 0, -0.9f).Spin(-360).Reaching(Range + 0.3f), Ease.Linear)
            .Key(0.30f, StraightThrough.LeadHand(-0.6f, 0.1f, 0.7f).Spin(-385), Ease.OutQuad)
            .Settle(Aim.Cheek, spin: -360),
        Flourish("FlyingKnee")
            .Key(0.00f, Crouch)
            .Key(0.06f, Crouch.Sink(0.08f).Advance(-0.6f), Ease.OutQuad)
            .Key(PerfectHit, Knee.Lean(-18).RearFoot(0, 0.95f, 0.75f, 65).LeadFoot(0.1f, 0.1f, -0.3f, 60).Shift(0, 1.4f, 2.4f), Ease.OutQuad)
            .Key(0.25f, Leap.Shift(0, 2, 1.4f), Ease.OutQuad)
            .Key(0.38f, Land, Ease.InQuad)
            .Settle(Aim.Stomach),
        Flourish("Whirlwind")
            .Key(0.00f, Crouch.Spin(40))
            .Key(0.08f, Leap.Spin(200).Rise(1.2f), Ease.Linear)
            .Key(PerfectHit, Roundhouse.LeadFoot(0.05f, 0.4f, 0.1f, 50).Spin(360).Rise(1.2f).Reaching(Range + 0.3f), Ease.Linear)
            .Key(0.25f, Roundhouse.Twist(80).RearFoot(-0.4f, 1, 1, 20).Spin(380).Rise(1), Ease.OutQuad)
            .Key(0.38f, Crouch.Spin(360), Ease.InQuad)
            .Settle(Aim.Cheek, spin: 360),
        Flourish("FlyingKick")
            .Key(0.00f, Crouch)
            .Key(0.07f, Chamber.Shift(0, 0.6f, -1.4f), Ease.OutQuad)
            .Key(PerfectHit, FlyingKick.Rise(1.3f).Reaching(Range + 0.4f), Ease.InQuad)
            .Key(0.24f, FlyingKick.Lean(-42).Shift(0, 1.7f, -0.3f), Ease.OutQuad)
            .Key(0.39f, Land, Ease.InQuad)
            .Settle(Aim.Head),
        Flourish("Skyrocket")
            .Key(0.00f, Crouch)
            .Key(0.08f, Coil.Sink(0.32f).Lean(34).LeadHand(0.2f, -0.6f, 0.1f).Advance(0.6f), Ease.OutQuad)
            .Key(PerfectHit, Uppercut.Swell(2).Rise(0.6f).Reaching(Range), Ease.InQuad)
            .Key(0.29f, SkyPunch.Spin(-200).Shift(0, 3.4f, 1), Ease.OutQuad)
            .Key(0.44f, Land.Spin(-360), Ease.InQuad)
            .Settle(Aim.Chin, spin: -360),
    ];

    /// <summary>Laid over a blow, it bends him down to a small enemy's height.</summary>
    public static FigureClip Stoop => new FigureClip("Stoop", 0.45f)
        .Key(0.00f, Guard)
        .Key(0.12f, Guard.Lean(24), Ease.OutQuad)
        .Hold(0.28f)
        .Key(0.45f, Guard);

    private static Pose LowStraight => Straight.Hips(0, -0.42f, 0.3f).Lean(32).LeadHand(-0.1f, 0.02f, 1.1f).Face(Mood.Effort);

    private static Pose RearHook => Cross.Twist(55).Tilt(-12).Elbows(0.4f, 1).RearHand(-0.35f, 0.3f, 0.95f).Swell(1, 1.6f);

    /// <summary>Poised on the balls of his feet while he blinks.</summary>
    private static Pose Poised => Guard.Sink(0.07f).Lean(14).Face(Mood.Cocky);

    /// <summary>The share of an attack's clip after which the next blow may cut in.</summary>
    public static float ChainShare(FigureClip attack) => (attack.Seconds - BlinkSeconds - BlinkAfterHit + Recovery) / attack.Seconds;

    private static FigureClip Blow(string name, Pose windUp, Pose strike, Pose through, Impact impact, Aim aim) =>
        new FigureClip(name, PlainHit + BlinkAfterHit + BlinkSeconds)
            .Key(0.00f, Guard.Towards(windUp, 0.6f))
            .Key(0.06f, windUp, Ease.OutQuad)
            .Key(PlainHit, strike.Reaching(Range), Ease.InQuad)
            .Key(0.24f, through, Ease.OutQuad)
            .Key(0.42f, Poised, Ease.OutBack)
            .Key(PlainHit + BlinkAfterHit + BlinkSeconds, Guard)
            .Beats(PlainHit, impact, aim);

    private static FigureClip Flourish(string name) => new(name, PerfectHit + BlinkAfterHit + BlinkSeconds);

    private static FigureClip Settle(this FigureClip clip, Aim aim, float spin = 0) => clip
        .Key(0.56f, Poised.Spin(spin), Ease.OutBack)
        .Key(clip.Seconds, Guard.Spin(spin))
        .Plays(0.05f, Sfx.VudEffort)
        .Beats(PerfectHit, Impact.Perfect, aim);

    /// <summary>A tap is refused until the damage is dealt, since it would change the points that price this blow.</summary>
    private static FigureClip Beats(this FigureClip clip, float hit, Impact impact, Aim aim) => clip
        .Lands(hit, impact, aim, (nameof(VudAniEventRecevier.HitInnerEnemy), HeroKeys.Hurting(aim)), (nameof(VudAniEventRecevier.ReduceEnemyHP), "{}"))
        .Event(hit, nameof(VudAniEventRecevier.SetAnimatorParameters), AcceptNextTap)
        .Event(hit + BlinkAfterHit, nameof(VudAniEventRecevier.OpenAutoPerfectAttackTiming));
}
