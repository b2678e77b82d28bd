using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>Taking a blow. Each is on its hardest pose by the second frame, and he is back in his guard soon enough to answer the next.</summary>
internal static class HurtClips
{
    public static FigureClip Head => Reeling("HurtHead", HurtHigh);

    public static FigureClip Body => Reeling("HurtBody", HurtLow);

    public static FigureClip Side => Reeling("HurtSide", HurtSide);

    public static FigureClip Flattened => Reeling("HurtFlattened", Duck.Sink(0.1f).Hands(0.7f, 0.1f, 0.2f).Open().Look(20, -40).Face(Mood.Hurt));

    public static FigureClip Floored => Flooring("Floored", 0);

    /// <summary>The blow that ends a lost pattern, for which nobody else plays his part.</summary>
    public static FigureClip Overrun => Flooring("Overrun", 0).Smarts(0);

    /// <summary>The attacker he did not counter catches him from the side.</summary>
    public static FigureClip Blindsided => Flooring("Blindsided", 0.25f).Smarts(0.25f);

    public static FigureClip Shoved => new FigureClip("Shoved", 0.65f)
        .Key(0.00f, Deflected)
        .Key(0.16f, Startled.Lean(-30).Advance(-3.2f), Ease.OutQuad)
        .Key(0.32f, Land.Advance(-4), Ease.OutQuad)
        .Key(0.50f, Leap.Shift(0, 0.7f, -1.5f))
        .Key(0.65f, Guard, Ease.OutQuad)
        .Plays(0, Sfx.HitBlock, Sfx.Skid)
        .Shakes(0, 0.25f);

    /// <summary>Thrown back on to the street, where the side-on camera sees him slide away across the frame.</summary>
    public static FigureClip KnockOut => KnockedOut("KnockOut", 1);

    /// <summary>
    /// The arena's camera stands behind him: thrown back, he would slide off the foot of the screen. The bomb throws him up and
    /// forward instead, so that he comes down on his back, whole, between the camera and the thrower.
    /// </summary>
    public static FigureClip ArenaKnockOut => KnockedOut("ArenaKnockOut", -1);

    private static FigureClip KnockedOut(string name, float back) => new FigureClip(name, 2.2f)
        .Key(0.00f, HurtChin)
        .Key(0.22f, Flung.Flip(-70).Shift(0, 3.6f, -2.4f * back), Ease.OutQuad)
        .Key(0.46f, Crash.Advance(-4.2f * back), Ease.InQuad)
        .Key(0.60f, Crash.Flip(-112).Shift(0, 1, -4.8f * back) with { Lying = 0.6f }, Ease.OutQuad)
        .Key(0.76f, Crash.Advance(-5 * back), Ease.InQuad)
        .Key(1.10f, OnBack.Advance(-5 * back), Ease.OutBounce)
        .Plays(0, Sfx.VudDown, Sfx.HitHeavy)
        .Plays(0.46f, Sfx.BodySlam)
        .Plays(0.76f, Sfx.BodyFall, Sfx.CrowdCheer)
        .Shows(0, HitEffects.HeroStruckHard)
        .Shakes(0.46f, 0.5f)
        .Event(0, nameof(VudAniEventRecevier.EnableSlowMotion), """{"timeScale": 0.35, "duration": 0.25}""")
        .Event(1.9f, nameof(VudAniEventRecevier.OpenGameOverUI));

    private static FigureClip Reeling(string name, Pose struck) => new FigureClip(name, 0.5f)
        .Key(0.00f, Guard.Towards(struck, 0.7f))
        .Key(0.05f, struck.Advance(-1), Ease.OutQuad)
        .Key(0.16f, struck.Advance(-1.8f), Ease.OutQuad)
        .Key(0.32f, Stagger.Towards(Guard, 0.3f).Face(Mood.Effort).Advance(-1.2f))
        .Key(0.50f, Guard.Face(Mood.Scowl), Ease.OutBack)
        .Plays(0, Sfx.VudHurt)
        .Shows(0, HitEffects.HeroStruck);

    /// <summary>Thrown on to his back, he rolls over his shoulders and hops home.</summary>
    private static FigureClip Flooring(string name, float blow) => new FigureClip(name, blow + 0.9f)
        .Key(0, blow > 0 ? Startled : HurtChin)
        .Hold(blow)
        .Key(blow + 0.04f, HurtChin.Advance(-0.8f), Ease.OutQuad)
        .Key(blow + 0.17f, Flung.Shift(0, 2.2f, -1.8f), Ease.OutQuad)
        .Key(blow + 0.32f, Crash.Advance(-2.8f), Ease.InQuad)
        .Key(blow + 0.45f, Tuck.Flip(-250).OnFloor().Advance(-4), Ease.Linear)
        .Key(blow + 0.58f, Land.Flip(-360).Advance(-4.6f), Ease.OutQuad)
        .Key(blow + 0.75f, Leap.Flip(-360).Shift(0, 1, -2))
        .Key(blow + 0.90f, Guard.Flip(-360).Face(Mood.Scowl), Ease.OutQuad)
        .Plays(blow, Sfx.VudHurt, Sfx.HitHeavy)
        .Plays(blow + 0.32f, Sfx.BodyFall)
        .Shows(blow, HitEffects.HeroStruckHard)
        .Shakes(blow, 0.4f);

    private static FigureClip Smarts(this FigureClip clip, float at) =>
        clip.Event(at, nameof(VudAniEventRecevier.PlayMaterialEffect), """{"name": "Hurt"}""");
}
