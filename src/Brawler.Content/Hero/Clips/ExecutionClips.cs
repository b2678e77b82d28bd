using static Brawler.Content.Posing.Poses;

namespace Brawler.Content.Hero;

/// <summary>The finishing move: four blows in a blur, a long breath in, and one that the clock all but stops for.</summary>
internal static class ExecutionClips
{
    /// <summary>The time by which he has reached a victim who stands on a waiting place.</summary>
    public const float Arrival = 0.17f;

    private const float Seconds = 1.6f;
    private const float LastBlow = 1.15f;
    private static readonly float[] Flurry = [0.25f, 0.42f, 0.58f, 0.75f];

    /// <summary>From beside a distant victim back to his own place.</summary>
    public static FigureClip Return => CounterClips.FlipHome("ExecutionReturn", Crouch.Advance(-FightLayout.Gap), height: 5);

    /// <param name="isDistant">The state carries him on to the victim's place, so the clip keeps him short of it.</param>
    public static FigureClip Of(eEnemyType size, bool isDistant)
    {
        float mark = isDistant ? -FightLayout.Gap : 0;
        var (blows, windUp, strike, through) = Routine(size);
        var clip = new FigureClip($"Execution{size}{(isDistant ? "Distant" : "")}", Seconds)
            .Key(0, isDistant ? Barge.Lean(48) : Guard)
            .Key(Arrival, Coil.Advance(mark), Ease.OutQuad)
            .Event(0, nameof(VudAniEventRecevier.EnemyGetNewExecution));
        for (int i = 0; i < Flurry.Length; i++)
        {
            clip.Key(Flurry[i], blows[i].Pose.Reaching(mark + AttackClips.Range), Ease.InQuad)
                .Key(Flurry[i] + 0.1f, blows[i].Pose.Towards(Guard, 0.55f).Advance(mark), Ease.InOutSine)
                .Lands(Flurry[i], i % 2 == 0 ? Impact.Punch : Impact.Kick, blows[i].Aim);
        }

        float spin = through.Tumble.Y;
        return clip
            .Key(1.04f, windUp.Advance(mark - 1.2f), Ease.OutQuad)
            .Key(LastBlow, strike.Reaching(mark + AttackClips.Range + 0.3f), Ease.InCubic)
            .Key(1.30f, through.Advance(mark + 0.6f), Ease.OutQuad)
            .Key(1.46f, Land.Spin(spin).Advance(mark), Ease.InQuad)
            .Key(Seconds, (isDistant ? Crouch : Guard).Spin(spin).Advance(mark), Ease.OutQuad)
            .Plays(1, Sfx.VudShout)
            .RaisesDust(1.46f)
            .Lands(LastBlow, Impact.Finisher, Aim.Head, (nameof(VudAniEventRecevier.EnemyBeExecution), ""))
            .Drive("GlobalTimeScaleFactor", SlowAroundLastBlow(0.3f))
            .Drive("ExecutionFinishingTimeScaleFactor", SlowAroundLastBlow(0.17f))
            .Drive("FighterSceneExitTimeScaleFactor", SlowAroundLastBlow(0.1f));
    }

    private static ((Pose Pose, Aim Aim)[] Blows, Pose WindUp, Pose Strike, Pose Through) Routine(eEnemyType size) => size switch
    {
        // A small enemy is kicked about like a ball, and then over the bar.
        eEnemyType.SMALL => (
            [(BodyBlow, Aim.Head), (FrontKick, Aim.Stomach), (Smash, Aim.Head), (Sweep.LeadFoot(0, 0.4f, 1.2f, -50), Aim.Stomach)],
            Guard.Lean(30).Twist(-50).RearFoot(0.1f, 0.7f, -0.9f, 80).Hands(0.7f, 0.2f, 0).Face(Mood.Effort),
            Roundhouse.RearFoot(-0.1f, 1.1f, 1.45f, -20),
            Roundhouse.Lean(-50).RearFoot(0, 2, 0.9f, -90).LeadFoot(0.1f, 0.2f, 0.2f, 50).Rise(2)),
        eEnemyType.LARGE => (
            [(BodyBlow, Aim.Stomach), (Straight, Aim.Stomach), (Cross, Aim.Stomach), (HighKick, Aim.Head)],
            Charge.Sink(0.14f).Swell(1, 1.9f),
            Cross.Lean(8).RearHand(-0.1f, 0.65f, 1.1f).Swell(1, 2.6f).LeadFoot(0.05f, 0.5f, 0.6f, 30).Rise(1.8f),
            SkyPunch.Swapped().Swell(1, 1.8f).Rise(4)),
        _ => (
            [(Jab, Aim.Head), (Cross, Aim.Head), (BodyBlow.Swapped(), Aim.Stomach), (Roundhouse, Aim.Head)],
            Coil.Sink(0.32f).Lean(36).LeadHand(0.2f, -0.65f, -0.1f).Swell(1.7f),
            Uppercut.Swell(2.4f).Rise(0.6f),
            SkyPunch.Swell(1.8f).Spin(-360).Rise(4)),
    };

    /// <summary>The curve sets the speed of the very clip that drives it, so it must never reach zero.</summary>
    private static Curve SlowAroundLastBlow(float slowest) =>
        Curve.Linear((0, 1), (0.92f, 1), (1.02f, 0.55f), (1.1f, 1), (LastBlow, slowest), (1.21f, slowest), (1.3f, 1), (Seconds, 1));
}
