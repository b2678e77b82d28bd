namespace Brawler.Content.Hud;

// The hint that opens as a bonus run begins: up jumps, down slides; a pad shows the stick and its buttons instead.
public static partial class RunnerHud
{
    /// <summary>Left of the middle, over the road that he rides into, and below the purse and the life meter.</summary>
    private static readonly Vector2 HintPlace = new(-130, 40);

    /// <summary>
    /// Boss 2's lanes show Vud in the middle of the screen: there the hint stands over the road just ahead of him, where the
    /// player looks, its dark slab behind the captions so that they read on the purple street; its middle is this far below the
    /// middle of the screen's top edge, under the boss's bar, and its foot stays above his head.
    /// </summary>
    private static readonly (Vector2 Place, float Scale) LanesPlace = (new(0, -195), 0.9f);

    public static void AddHint(SceneObject hud)
    {
        SceneObject hint = hud.AddGroup("RunnerHint").At(HintPlace.X, HintPlace.Y, 620, 280).PopsIn(from: 0.6f).Hidden();
        Image backing = hint.AddImage(Skins.DarkSlab).Fills();
        backing.Alpha = 0.7f;

        SceneObject touch = hint.AddGroup("grp_RunnerTouch");
        SceneObject up = Swiping(touch, "SwipeUp", Vector2.UnitY, -150);
        SceneObject down = Swiping(touch, "SwipeDown", -Vector2.UnitY, 150);
        SceneObject left = Swiping(touch, "SwipeLeft", -Vector2.UnitX, -150);
        SceneObject right = Swiping(touch, "SwipeRight", Vector2.UnitX, 150);

        SceneObject pad = hint.AddGroup("grp_RunnerController").Hidden();
        Animator jumpStick = Gestures.AddPadPrompt(pad, "JumpStick", new Vector2(-215, -10));
        Animator slideStick = Gestures.AddPadPrompt(pad, "SlideStick", new Vector2(85, -10));
        jumpStick.Owner.SetActive(true);
        slideStick.Owner.SetActive(true);
        Animator jumpButton = Gestures.AddPressedGlyph(pad, "JumpButton", PadGlyphs.X);
        Animator slideButton = Gestures.AddPressedGlyph(pad, "SlideButton", PadGlyphs.A);
        jumpButton.Transform.Parent!.LocalPosition = new Vector3(-95, -10, 0);
        slideButton.Transform.Parent!.LocalPosition = new Vector3(205, -10, 0);

        hud.Add(new UITutorialOtherStage
        {
            grp_Runner = hint,
            _lanesPlace = LanesPlace,
            grp_RunnerController = pad,
            _controllerAnimator_Runner1 = jumpStick,
            _controllerBtnAnimator_Runner1 = jumpButton,
            lab_Text_Runner1 = Caption(pad, -150),
            _controllerAnimator_Runner2 = slideStick,
            _controllerBtnAnimator_Runner2 = slideButton,
            lab_Text_Runner2 = Caption(pad, 150),
            grp_RunnerTouch = touch,
            _touchSwipeUp = up,
            _touchSwipeDown = down,
            _touchSwipeLeft = left,
            _touchSwipeRight = right,
            lab_Text_RunnerTouch1 = Caption(touch, -150),
            lab_Text_RunnerTouch2 = Caption(touch, 150),
        });
    }

    /// <summary>How far the hand travels either side of its place: the arrow under it is twice as long.</summary>
    private const float SwipeReach = 80;

    /// <summary>Up and down travel less, and lower, to stay under the captions.</summary>
    private const float UpDownReach = 60;

    private const float UpDownDrop = 20;

    /// <summary>A hand that swipes along an arrow about a place, and is shown or hidden with the group of that name.</summary>
    private static SceneObject Swiping(SceneObject touch, string name, Vector2 way, float x)
    {
        SceneObject place = touch.AddGroup(name).At(x, 10, 0, 0);
        var (reach, middle) = way.Y == 0 ? (SwipeReach, Vector2.Zero) : (UpDownReach, new Vector2(0, -UpDownDrop));
        Gestures.AddSwipingHand(place, "Hand", middle - way * reach, middle + way * reach, scale: 0.75f);
        return place;
    }

    /// <summary>Above the hands, which hang below their fingertips.</summary>
    private static Label Caption(SceneObject group, float x) => group.AddTitle(28).Golden().Wrapping().At(x, 92, 300, 76);
}
