/*
 * Builds the hero's portrait, life bar, status badges and countdown, with the tallies of the fight
 * beside them. AddLifeMeter lays out the pictures and hands them to UILifeMeter, with the clock
 * that AddClock makes; AddTallies gives each counter its own component on the HUD. The low-life
 * alarm is not handed over: it follows the fill of the life image by itself.
 */
namespace Brawler.Content.Hud;

// The top left corner: the hero's face and life, and how the fight stands.
public static partial class FightHud
{
    /// <summary>
    /// As a share of the full bar, with the limit included: a fill of 0.3 raises the alarm, 0.31
    /// does not.
    /// </summary>
    private const float LowLife = 0.3f;

    /// <summary>By <see cref="RODA_PORTRAIT"/>.</summary>
    private static readonly Mood[] Faces = [Mood.Cocky, Mood.Effort, Mood.Dazed, Mood.Hurt, Mood.Scowl, Mood.Scared, Mood.Drunk];

    internal static void AddLifeMeter(SceneObject hud, bool tallies = true)
    {
        SceneObject meter = hud.AddGroup("Life Meter").At(Align.TopLeft, 10, -8, 460, 140).PopsIn(from: 0.8f);

        // The lessons bring in enemies of their own, which the tallies know nothing of.
        SceneObject plates = meter.AddGroup("Tallies");
        // A missing stage ID counts as no lesson: the comparison with true then holds, and the
        // plates show if tallies asks for them. An ID such as "StageTut1" hides them.
        plates.SetActive(tallies && StageDataMgr.Instance.NowStageID?.StartsWith("StageTut", StringComparison.Ordinal) != true);
        // Called even when the plates are off, so that the three counters exist on the HUD either
        // way.
        AddTallies(hud, plates);
        SceneObject bar = meter.AddGroup("Bar").At(Align.TopLeft, 96, -26, 350, 46);
        Image trail = bar.AddMeter(Hue.White, Hue.Cream);
        Image life = bar.AddImage(Skins.MeterFill(Hue.Lime, Hue.Green)).Fills();
        Image alarm = bar.AddImage(Skins.MeterFill(Hue.Coral, Hue.Crimson)).Fills();
        alarm.Moves(seconds =>
        {
            // Copying the fill keeps the red exactly over the green, whatever moves the life
            // image. The alpha then swings between 0.6 and 1 about every 0.7 seconds.
            alarm.FillAmount = life.FillAmount;
            alarm.Alpha = life.FillAmount <= LowLife ? 0.8f + 0.2f * MathF.Sin(seconds * 9) : 0;
        });
        meter.AddTitle(26, "VUD").At(Align.TopLeft, 126, -4, 70, 34);

        SceneObject frame = meter.AddDisc(HudArt.PortraitFrame, 124).At(Align.TopLeft, 0, -2, 124, 124).Owner;
        Image face = frame.AddImage(Photographs.Hero(Faces[0])).At(0, 10, 124, 124);
        SceneObject hurt = frame.AddDisc(WidgetArt.Ring, 128).Tinted(Hue.Coral).PopsIn(from: 1.5f).Hidden().Owner;

        SceneObject status = meter.AddImage(Skins.SlabOf(Tone.Hot)).At(Align.TopLeft, 14, -130, 220, 40).Pulses().Hidden().Owner;
        status.AddTitle(20).Fills(16, 4, 16, 8);

        // The portraits keep the order of Faces, so a RODA_PORTRAIT value picks its mood by
        // position: index 3 is Hurt. Reordering either one alone would show wrong faces.
        hud.Add(new UILifeMeter
        {
            pic_Water = life,
            pic_Bg = trail,
            pic_VudPortrait = face,
            arrAllPortrait = [.. Faces.Select(mood => Photographs.Hero(mood))],
            arrPortraitAnimation = [hurt, Badge(HudArt.Drop), Badge(HudArt.NoKO), Badge(HudArt.NoHeal)],
            txt_Dot = status,
            _countDownClock = AddClock(frame),
        });

        // The badges share one spot at the portrait's corner, so two shown together would cover
        // each other.
        SceneObject Badge(Sprite icon) => frame.AddImage(icon).At(-34, -38, 48, 48).Pulses(0.12f, 0.6f).Hidden().Owner;
    }

    private static CountDownClock AddClock(SceneObject frame)
    {
        // This disc is the clock's root, so hiding it hides the band and the number as well. Shown
        // at 112, the band covers radii of about 42 to 51, which keeps it on the disc's 54.
        Image dial = frame.AddDisc(Skins.Dot, 108).Tinted(Hue.Ink).Hidden();
        return new CountDownClock
        {
            _rtRoot = dial.Rect,
            _filledImage = dial.AddGauge(WidgetArt.Band, 112),
            _text = dial.AddTitle(28).Fills(18),
            _startColor = Hue.Of(Hue.Turquoise),
            _endColor = Hue.Of(Hue.Crimson),
        };
    }

    /// <summary>
    /// How the fight stands, in three steps of weight: the enemies still to beat on a plate of their own, like the seeds; the
    /// points on a smaller one; and the citizens, which this street does not count, on the faintest.
    /// </summary>
    private static void AddTallies(SceneObject hud, SceneObject meter)
    {
        SceneObject enemies = meter.AddGroup("Enemies").At(Align.TopLeft, 100, -66, 214, 46);
        enemies.AddImage(Skins.DarkSlab).Fills(18, 0, 0, 0);
        (Label count, Label countBack) = enemies.AddGroup("Count").Fills(52, 4, 16, 7).AddThickTitle(24);
        enemies.AddIcon(Icons.Fist).At(Align.Left, -6, 2, 54, 54).JumpsWith(count);
        // The jump goes to the label's parent rather than to the label, so that whatever lies
        // under that parent moves as one.
        count.Owner.Transform.Parent!.Owner.JumpsWith(count.Shaded(Hue.White, Hue.Azure), 0.15f);
        hud.Add(new UIEnemiesCount { _tfMain = count, _tfOutline = countBack });

        SceneObject points = meter.AddGroup("Points").At(Align.TopLeft, 318, -72, 132, 34);
        // The plates fade from full strength to 0.85 and 0.5 while the titles shrink from 24 to 17
        // and 13; keep both in step to hold the ranking.
        points.AddImage(Skins.DarkSlab).Fills().Tinted(Hue.White, 0.85f);
        (Label score, Label scoreBack) = points.AddGroup("Count").Fills(12, 3, 12, 6).AddThickTitle(17);
        hud.Add(new UIKilled { txt_Killed = score.Golden(), txt_KilledOutline = scoreBack });

        SceneObject citizens = meter.AddGroup("Citizens").At(Align.TopLeft, 330, -2, 116, 24);
        citizens.AddImage(Skins.DarkSlab).Fills().Tinted(Hue.White, 0.5f);
        (Label saved, Label savedBack) = citizens.AddGroup("Count").Fills(10, 2, 10, 4).AddThickTitle(13);
        hud.Add(new UIRescueCitizens { _tfMain = saved.Tinted(Hue.Lilac), _tfOutline = savedBack });
    }
}
