/*
 * Builds the warnings, the target buttons and the whirl, whose pictures start hidden, and gives
 * references to them to the components that use them. Those components mostly sit on the HUD, but
 * the two drag handlers sit on the hidden objects themselves, so they are only active while those
 * are shown. TelegraphMark and FakeCursor are templates, from which copies are spawned when
 * needed.
 */
namespace Brawler.Content.Hud;

// What lies hidden until code opens it: warnings, marks and the other ways to counter.
public static partial class FightHud
{
    /// <summary>Where the target buttons stand: over the three waiting places.</summary>
    private static readonly Vector2[] TargetSpots = [new(-380, -60), new(-190, -20), new(160, 0)];

    /// <summary>The mark that hangs over an enemy who winds up.</summary>
    public static Template TelegraphMark { get; } = new("UIExclamationMark", mark =>
    {
        // The follower sits on the mark and the pop on its child picture, so that placing and
        // scaling do not act on the same object.
        mark.Sized(92, 92).Add<UIFollowObj>();
        mark.AddImage(HudArt.Telegraph).PopsIn(from: 2);
    });

    public static Template FakeCursor { get; } = new("FakeCursor", cursor =>
    {
        // Anchored to the bottom left corner with no size, so that its position is simply the
        // offset from that corner.
        cursor.At(Align.BottomLeft, 0, 0, 0, 0).Add<ControllerCursorResourceInstnace>();
        Gestures.AddHandPicture(cursor, 0.5f);
    });

    private static void AddWarnings(SceneObject hud)
    {
        // Matches the 620 canvas of the splash, which is painted no finer than the window and
        // would blur if shown larger.
        SceneObject blinded = hud.AddGroup("Blinded").Sized(620, 620).Hidden();
        hud.Add(new UIStatusEffects
        {
            BlindedUIStatusEffect = new BlindedUIStatusEffect
            {
                _root = blinded,
                _mainImage = blinded.AddImage(HudArt.Splash).Tinted(Hue.White, 0.94f).PopsIn(from: 0.3f),
                _flashImage = blinded.AddGlow(Hue.White, 1100),
                _randomRange = new Rect(-200, -110, 200, 10),
                _flashImageFadeInDuration = 0.06f,
                _flashImageFadeOutDuration = 0.3f,
                _mainImageFadeOutDuration = 0.6f,
            },
        });

        Image alarm = hud.AddImage(HudArt.Telegraph).At(Align.Right, -20, 0, 110, 110).Hidden();
        hud.Add(new UIJailerOutOfScreenAlarm { rtRoot = alarm.Rect, mainImg = alarm });
        hud.Add(new UILowScreenCautionBar { _root = hud.AddImage(HudArt.Hazard).Band(Align.Bottom, 0, 44).Hidden().Rect });
        // This group is not hidden, because it is only an empty parent with nothing of its own to
        // draw.
        hud.Add(new UITelegraph { _root = hud.AddGroup("Telegraphs").Transform, _offSetData = new(new(0, 90), new(0, 96), new(0, 104)) });
    }

    private static void AddTargets(SceneObject hud)
    {
        SceneObject targets = hud.AddGroup("Targets");
        Button auto = targets.AddButton(Tone.Quiet, 20).At(Align.BottomLeft, 16, 16, 250, 52).OffThePad().Hidden();
        auto.Caption().Text = "Start Auto Attack";
        // One array serves both as the enemies and as their heads, so both fields see the same
        // buttons. Heads and bodies are built from TargetSpots in the same order, so an index
        // means the same place in each; a body stands 120 lower, one button's height, as
        // (-380,-60) becomes (-380,-180).
        SceneObject[] heads = [.. TargetSpots.Select(spot => Target("Head", spot, Hue.Coral))];
        hud.Add(new UIThrowBtn
        {
            btn_Enemy = heads,
            btn_EnemyHead = heads,
            btn_EnemyBody = [.. TargetSpots.Select(spot => Target("Body", spot - new Vector2(0, 120), Hue.Gold))],
            btn_AutoAttack = auto.Owner,
            txt_AutoAttack = auto.Caption(),
        });

        Image area = targets.AddImage(WidgetArt.Station).At(-200, 0, 150, 150).Tinted(Hue.Coral).Hidden();
        Image shaft = targets.AddImage(WidgetArt.Rail).Sized(0, 24).Hidden();
        // With the pivot at its left end, the shaft keeps that end in place when its width grows
        // from 0. Its height of 24 is that of the rail picture.
        shaft.Rect.Pivot = new(0, 0.5f);
        Image handle = targets.AddImage(Icons.Fist).At(200, 0, 100, 100).Blocking().Hidden();
        hud.Add(new TestUIDraggedArrow
        {
            testUIBouncyDrag = handle.Owner.Add(new TestUIBouncyDrag { stretchedArrow = shaft.Rect, magneticTransform = area.Rect }),
        });

        SceneObject Target(string name, Vector2 spot, uint hue) =>
            targets.AddImage(WidgetArt.Station).Named(name).At(spot.X, spot.Y, 120, 120).Tinted(hue).Spins(90).Hidden()
                .Owner.Add<Button>().OffThePad().Owner;
    }

    private static void AddWhirl(SceneObject hud)
    {
        // The dark fill dims the fight and, as it blocks, keeps touches from what lies beneath
        // while the whirl is open.
        SceneObject window = hud.AddImage().Named("Whirl").Fills().Tinted(Hue.Ink, 0.45f).Blocking().Hidden().Owner;
        Image time = window.AddDisc(WidgetArt.Ring, 560).Tinted(Hue.Turquoise);
        Image arrows = window.AddImage(WidgetArt.Whirl);
        // The drag handler is on the window, which fills the screen, while the arrows are the
        // circle it is given, so a drag need not begin on them.
        hud.Add(new UIRhythmWhirl
        {
            win_Circle = window,
            grp_Whirl = arrows.Owner,
            pic_TimeCircle = time.Owner,
            lab_Count = window.AddTitle(72).Sized(500, 120).Hidden(),
            DragCircleCtrl = window.Add(new UIDragCircle { pic_Circle = arrows.Rect }),
        });
    }
}
