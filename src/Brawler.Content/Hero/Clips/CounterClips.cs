using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>Parries of the enemy in front, throws of those who wait, and dodges.</summary>
internal static class CounterClips
{
    public const float MultiParryHit = 0.07f;

    private const float Riposte = 0.3f;

    /// <summary>A travelling clip ends on the enemy's own place; this keeps him at arm's length from it.</summary>
    private const float StandOff = -4.5f;

    /// <summary>By the names that his logic plays them by.</summary>
    public static (string State, FigureClip Clip)[] Parries =>
    [
        ("ParrySml", Parrying("ParrySmall", ParryLow.LeadHand(0.1f, -0.25f, 0.95f), Chamber, FrontKick.LeadFoot(-0.05f, 0.85f, 1.2f, -75), Aim.Head)),
        ("ParryMed", Parrying("ParryMedium", Parry.LeadHand(0.1f, 0.4f, 0.95f), WindUp, Cross, Aim.Head)),
        ("ParryLrg", Parrying("ParryLarge", Block.Lean(-10).Hands(-0.05f, 0.5f, 0.9f).Open(), WindUpLow, BodyBlow.Swell(1, 1.7f), Aim.Stomach)),
    ];

    /// <summary>The enemies let go of the street at fixed times, so the large one takes some lifting.</summary>
    public static (string State, FigureClip Clip, float Arrival)[] Throws =>
    [
        ("ThrowSML", Throwing("ThrowSmall", 0.13f, contact: 0.17f, Grab.Sink(0.2f).Lean(36).Hands(0.05f, -0.2f, 0.9f)), 0.13f),
        ("ThrowMED", Throwing("ThrowMedium", 0.1f, contact: 0.105f, Grab), 0.1f),
        ("ThrowLRG", Throwing("ThrowLarge", 0.14f, contact: 0.44f, Strain.Sink(0.16f)), 0.14f),
    ];

    /// <summary>He springs off his shoulders, over the enemy he has just thrown, and lands on his own place.</summary>
    public static FigureClip Retreat => FlipHome("Retreat", Uncoiled, height: 6.5f)
        .Event(0.36f, nameof(VudAniEventRecevier.ChainTimerRestart));

    public static FigureClip MultiParry => new FigureClip("MultiParry", 0.62f)
        .Key(0.00f, Barge)
        .Key(MultiParryHit, Push.Reaching(-0.8f), Ease.OutQuad)
        .Key(0.20f, Push.Swell().Lean(32).Advance(StandOff - 1), Ease.OutQuad)
        .Key(0.40f, Beckon.Advance(StandOff - 1.5f), Ease.OutBack)
        .Key(0.62f, Guard.Advance(StandOff - 1.5f))
        .Lands(MultiParryHit, Impact.Parry, Aim.Head);

    /// <summary>No second counter was needed after all.</summary>
    public static FigureClip MultiParryReturn => FlipHome("MultiParryReturn", Crouch.Advance(StandOff - 1.5f), height: 4);

    /// <summary>Longer than the bomb blinks, since it is his state as the bomb lands that counts.</summary>
    public static FigureClip DodgeBomb => new FigureClip("DodgeBomb", 0.9f)
        .Key(0.00f, Crouch)
        .Key(0.16f, Tuck.Flip(-170).Shift(0, 3.6f, -2.8f), Ease.OutQuad)
        .Key(0.33f, Land.Flip(-360).Advance(-5.2f), Ease.InQuad)
        .Key(0.42f, Block.Sink(0.16f).Flip(-360).Advance(-5.7f), Ease.OutQuad)
        .Hold(0.64f)
        .Key(0.76f, Leap.Flip(-360).Shift(0, 1.2f, -2.6f), Ease.InQuad)
        .Key(0.90f, Guard.Sink(0.1f).Flip(-360), Ease.OutQuad)
        .Plays(0, Sfx.Jump)
        .Plays(0.33f, Sfx.Skid);

    /// <summary>One for each waiting place: more luck than skill.</summary>
    public static FigureClip[] DrunkDodges =>
    [
        Reeling("DrunkSway", SwayBack.Lean(-68).Advance(-1.5f)),
        Reeling("DrunkStumble", Duck.Lean(62).Hands(0.3f, -0.9f, 0.2f).Open().Advance(-1)),
        Reeling("DrunkTwirl", Drunk.Swapped().Tilt(-38).Sink(0.2f).LeadFoot(0.6f, 0.5f, 0.2f).Shift(-2.2f, 0, -1)),
    ];

    public static FigureClip Deflect => new FigureClip("Deflect", 0.55f)
        .Key(0.00f, Block)
        .Key(0.07f, Parry, Ease.OutBack)
        .Key(0.40f, Parry.Twist(-56).Swell())
        .Key(0.55f, Guard)
        .Plays(0, Sfx.SwingLight);

    public static FigureClip DeflectRiposte => new FigureClip("DeflectRiposte", 0.55f)
        .Key(0.00f, Parry)
        .Key(0.07f, Coil, Ease.OutQuad)
        .Key(0.15f, Push.Reaching(AttackClips.Range), Ease.InQuad)
        .Key(0.28f, Push.Swell().Lean(34), Ease.OutQuad)
        .Key(0.55f, Guard, Ease.OutBack)
        .Plays(0, Sfx.HitParry)
        .Lands(0.15f, Impact.Heavy, Aim.Stomach, (nameof(VudAniEventRecevier.DamageOfPushCounter), ""));

    /// <summary>A bicycle kick that sends a brick back.</summary>
    public static FigureClip KickBack => new FigureClip("KickBack", 0.6f)
        .Key(0.00f, Crouch)
        .Key(0.14f, Roundhouse.Rise(1.5f), Ease.OutQuad)
        .Key(0.26f, Leap.Rise(1.8f), Ease.OutQuad)
        .Key(0.40f, Land, Ease.InQuad)
        .Key(0.60f, Guard, Ease.OutBack)
        .Plays(0.04f, Sfx.SwingKick)
        .Event(0.14f, nameof(VudAniEventRecevier.KickBrick));

    /// <summary>On his back with a foot in the enemy's belt. Lying low, he leaves the air to the one who is flying.</summary>
    private static Pose Catapult => new Pose()
        .Lean(24).Look(30, -30).Hands(0.15f, 0.45f, 0.75f).Elbows(0.6f).LeadFoot(0, 0.75f, 1.15f, -60).RearFoot(0.12f, 0.4f, 0.25f, 10)
        .Flip(-92).OnFloor().Face(Mood.Shout).Advance(StandOff + 0.6f);

    private static Pose Uncoiled => Catapult.Hands(0.4f, 0.9f, 0).Open().LeadFoot(0, 1.1f, 1.25f, 30).RearFoot(0.15f, 0.7f, 0.8f, 20).Flip(-118);

    /// <summary>For a state that carries him home: the somersault is the clip's, the distance the state's.</summary>
    public static FigureClip FlipHome(string name, Pose from, float height) => new FigureClip(name, 0.5f)
        .Key(0.00f, from)
        .Key(0.17f, Tuck.Flip(from.Tumble.X / 2 - 180).Shift(0, height, from.Offset.Z / 2), Ease.OutQuad)
        .Key(0.36f, Land.Flip(-360), Ease.InQuad)
        .Key(0.50f, Guard.Flip(-360), Ease.OutBack)
        .Plays(0, Sfx.Jump)
        .RaisesDust(0.36f);

    private static FigureClip Parrying(string name, Pose sweep, Pose windUp, Pose strike, Aim aim) => new FigureClip(name, 0.7f)
        .Key(0.00f, Block)
        .Key(0.04f, sweep.Advance(1.4f), Ease.OutQuad)
        .Key(0.13f, sweep.Swell().Advance(-0.3f), Ease.OutQuad)
        .Key(0.22f, windUp.Advance(-0.3f))
        .Key(Riposte, strike.Reaching(AttackClips.Range), Ease.InQuad)
        .Key(0.42f, strike.Swell().Sink(0.06f), Ease.OutQuad)
        .Key(0.70f, Guard, Ease.OutBack)
        .Clashes(0.04f, ParentEffectEnemyRig.RightHand)
        .Lands(Riposte, Impact.Kick, aim);

    /// <summary>He dashes in, takes hold, and at the moment of contact drops back and kicks the enemy over his head.</summary>
    private static FigureClip Throwing(string name, float arrival, float contact, Pose hold) => new FigureClip(name, contact + 0.3f)
        .Key(0.00f, Barge.Lean(48).Advance(-1))
        .Key(arrival, hold.Advance(StandOff), Ease.OutQuad)
        .Tremble(contact, 5)
        .Key(contact + 0.11f, Catapult, Ease.OutQuad)
        .Key(contact + 0.30f, Uncoiled, Ease.OutCubic)
        .Plays(0, Sfx.Skid)
        .Plays(arrival, Sfx.BodyGrab)
        .Plays(contact, Sfx.VudShout, Sfx.SwingHeavy)
        .Event(contact + 0.2f, nameof(VudAniEventRecevier.DequeueNextAction));

    private static FigureClip Reeling(string name, Pose clear) => new FigureClip(name, 0.75f)
        .Key(0.00f, Drunk)
        .Key(0.12f, clear.Face(Mood.Drunk), Ease.OutBack)
        .Key(0.40f, clear.Sink(0.05f).Face(Mood.Drunk))
        .Key(0.58f, Drunk.Swapped())
        .Key(0.75f, Guard.Face(Mood.Drunk))
        .Plays(0, Sfx.SwingLight);
}
