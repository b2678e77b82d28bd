/*
 * Assembles the tutorial's layer of a fight scene. Build puts the counters on the HUD itself and
 * the rest on a canvas of its own: first the letter box, then a root that holds the hand and the
 * panel, so that these lie over the bars. The components for the hand and the panel go on the
 * canvas before TutorialMgr joins them there.
 */
namespace Brawler.Content.Hud;

/// <summary>The tutorial's side of a fight scene: its manager, letter box, hand, counters and panel.</summary>
internal static partial class TutorialScreens
{
    /// <summary>Over the HUD and the widgets, under the options and the pages.</summary>
    private const int SortOrder = CanvasOrder.Options - 10;

    private const float BarHeight = 76;
    private const float BarSeconds = 0.4f;

    /// <summary>The lessons' places for the hand are spread this much wider, to match the camera's framing.</summary>
    private const float HandSpread = 1.25f;

    /// <summary>The lessons give the hand's places about this point, which is the middle of the fighters.</summary>
    private static readonly Vector2 HandOrigin = new(-52, -100);

    /// <summary>
    /// Gestures.Graph rests in its first clip, so the bars start off the screen. The order of the
    /// other two counts as well: if both bools are set, the bars go out first and then come in.
    /// </summary>
    private static readonly AnimationGraph Bars = Gestures.Graph(
        "Letter Box", Slide("away", _ => 0), Slide("animate out", share => 1 - share), Slide("animate in", share => share));

    public static void Build(SceneObject hud)
    {
        AddCounters(hud);
        SceneObject canvas = Pieces.NewCanvas("Tutorial", SortOrder).Owner;
        AddLetterBox(canvas);
        SceneObject root = canvas.AddGroup("Root").Band(Align.Centre, 0, Canvas.DesignSize.Y);
        canvas.Add(Hand(root));
        canvas.Add(Panel(root));
        canvas.Add<TutorialMgr>();
    }

    private static void AddCounters(SceneObject hud)
    {
        // The three counters share one place at the top, so two shown together would overlap.
        SceneObject counters = hud.AddGroup("Counter Objects").Band(Align.Centre, 0, Canvas.DesignSize.Y);
        AddCounter("swipeCounter", WidgetArt.Arrow);
        AddCounter("tapCounter", Icons.Fist);
        AddCounter("KOCounter", HudArt.KOIcon);

        void AddCounter(string name, Sprite icon)
        {
            SceneObject counter = counters.AddGroup(name).At(Align.Top, 0, -6, 210, 66).SlidesIn(0, 90).Hidden();
            Image flag = counter.AddImage(Skins.DarkSlab).Named("keyflag").Fills(20, 4, 0, 4);
            Label count = flag.AddTitle(42).Named("keyInt").Golden().Fills(50, 4, 20, 8);
            // A new count swells the flag to 1.2 and the icon to 1.3 times its size; both settle
            // within 0.2 unscaled seconds.
            flag.JumpsWith(count, 0.2f);
            counter.AddIcon(icon).At(Align.Left, -6, 1, 76, 76).JumpsWith(count);
        }
    }

    private static void AddLetterBox(SceneObject canvas)
    {
        // The clips find the bars by the names Top and Bottom below the animator's object, so a
        // renamed bar would no longer slide.
        SceneObject bars = canvas.AddGroup("Letter Box");
        bars.AddImage().Named("Top").Band(Align.Top, BarHeight, BarHeight).Tinted(Hue.Ink)
            .AddTitle(30).Says("Str_Hud_Watch").Golden().Pulses(0.03f);
        bars.AddImage().Named("Bottom").Band(Align.Bottom, -BarHeight, BarHeight / 3).Tinted(Hue.Ink);
        bars.Add(new UILetterBox { _animator = bars.Add(new Animator { Graph = Bars, Unscaled = true }) });
    }

    private static AnimationClip Slide(string name, Func<float, float> shown)
    {
        return new AnimationClip(name, BarSeconds)
            .Set<UiRect>("Top", (bar, seconds) => Place(bar, 1, seconds))
            .Set<UiRect>("Bottom", (bar, seconds) => Place(bar, -1, seconds));

        // Uses each bar's own height, as the bottom one is only a third of the top one's. The top
        // bar goes from 38 at nothing shown to -38 at all shown; halfway through coming in, the
        // easing gives 0.875 and so -28.5.
        void Place(UiRect bar, float outwards, float seconds) =>
            bar.AnchoredPosition = new(0, outwards * bar.Size.Y * (0.5f - shown(Ease.OutCubic.Apply(seconds / BarSeconds))));
    }

    private static UITutorialHand Hand(SceneObject root)
    {
        SceneObject group = root.AddGroup("Hand Space").At(HandOrigin.X, HandOrigin.Y, 0, 0).AddGroup("Hand").Sized(0, 0).Hidden();
        // Stretches the places within the space but not the pictures: a hand put at x 100 stands
        // 125 from the origin, while its own scale of 0.8 cancels the 1.25. Offsets inside the
        // hand's group, such as the second prompt's 160, are therefore not spread.
        group.Transform.Parent!.LocalScale = new(HandSpread, 1, 1);
        group.Transform.LocalScale = new(1 / HandSpread, 1, 1);
        Animator first = Gestures.AddPadPrompt(group, "Pad Prompt", new(0, 40));
        Animator second = Gestures.AddPadPrompt(group, "Second Pad Prompt", new(160, 40));
        // A child of the first prompt, so it can be seen only while that prompt is shown.
        first.AddTitle(28).Named(UITutorialHand.CaptionName).At(0, 104, 560, 44).Hidden();
        return new UITutorialHand
        {
            win_HandGRP = group,
            _animator = Gestures.AddHand(group, UITutorialHand.HandName),
            _joyconAnimator = Gestures.AddMotionPrompt(group),
            _controllerAnimator = first,
            _controllerBtnPressAnimator = Gestures.AddPress(first),
            _controllerAnimator2 = second,
            _controllerBtnPressAnimator2 = Gestures.AddPress(second),
        };
    }
}
