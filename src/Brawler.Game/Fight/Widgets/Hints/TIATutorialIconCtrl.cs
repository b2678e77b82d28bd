/*
 * Lends a widget an icon with several pictures and plays a gesture on one of them by setting its
 * animator's bools. A widget takes the icon with Borrow, calls a hint method, hides it with a
 * Disable method and hands it back with GiveBack. Ui.HasPad chooses between the touch and pad
 * pictures and their places. Since icons are reused, delayed calls and finger tweens could outlast
 * a loan, so Borrow clears them first.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A pooled icon that mimes the input a widget wants, until that kind of widget has been learnt.</summary>
public sealed class TIATutorialIconCtrl : Component
{
    private const float SwipeRepeatSeconds = 0.8f;
    private const float PadTrainHintDelay = 1;
    private const float HandFadeSeconds = 0.5f;
    private const float HandTravelSeconds = 1.6f;

    /// <summary>
    /// Added to the caller's offset: the frantic button's (0, 70) becomes (100, -70).
    /// </summary>
    private static readonly Vector2 PadFranticOffset = new(100, -140);
    private static readonly Vector2 PadSwipePlace = new(100, -70);
    private static readonly Vector2 PadTrainPlace = new(100, -50);
    private static readonly Vector2 HandTrainOffset = new(20, -50);

    // By ePreciseSwipeType.
    private static readonly string[] HandSwipes = ["swipe rt", "swipe up", "swipe lf", "swipe dw"];
    private static readonly string[] StickSwipes = ["L_Right", "L_Up", "L_Left", "L_Down"];

    internal Animator _touchHintAnimator = null!;
    internal Animator _joyconHintAnimator = null!;
    internal Animator _controllerHintAnimator = null!;

    /// <summary>
    /// Kept in a field because the delayed repeat passes no direction.
    /// </summary>
    private ePreciseSwipeType TeacDir = ePreciseSwipeType.SWIPE_DOWN;
    private Tween? _fingerPosTween;
    private Tween? _fingerColorTween;

    /// <summary>An icon shows the train hint only once in its life.</summary>
    private bool _beCallOnce;

    private UiRect Rect => Require<UiRect>();

    /// <summary>Takes an icon from the pool and hangs it beside a widget, with nothing left of its last loan.</summary>
    public static TIATutorialIconCtrl? Borrow(BaseIAWidget widget)
    {
        TIATutorialIconCtrl? icon = ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.TIA_TUTORIAL_ICON, false)?.Get<TIATutorialIconCtrl>();
        if (icon != null)
        {
            // A repeat or tween left from the last loan would otherwise act on the new one.
            icon.StopMiming();
            icon.HideAll();
            // A train hint stopped in mid-fade leaves the hand partly transparent, which would
            // carry over to the next touch hint.
            icon._touchHintAnimator.GetInChildren<Image>()?.SetAlpha(1);
            // The icon becomes a sibling of the widget, so it does not take on the widget's own
            // scale. Its scale and place are set afterwards because they are relative to the new
            // parent.
            icon.Transform.SetParent(widget.Transform.Parent, keepWorld: false);
            icon.Transform.LocalScale = Vector3.One;
            icon.Rect.AnchoredPosition = Vector2.Zero;
        }

        // Null if the pool yields no icon, so callers must cope without one.
        return icon;
    }

    /// <summary>Returns a borrowed icon to the pool, and says whether there was one.</summary>
    public static bool GiveBack(ref TIATutorialIconCtrl? icon)
    {
        if (icon == null)
        {
            return false;
        }

        ObjectPoolManager.Get().PoolObject(eObjetPoolType.TIA_TUTORIAL_ICON, icon.Owner);
        // Clears the caller's own field, so a second call returns false and cannot pool the icon
        // twice.
        icon = null;
        return true;
    }

    public void CallFranticHint(Vector2 pos)
    {
        if (Ui.HasPad)
        {
            Rect.AnchoredPosition = pos + PadFranticOffset;
            Mime(_controllerHintAnimator, "TapX");
        }
        else
        {
            Rect.AnchoredPosition = pos;
            Mime(_touchHintAnimator, "mashing");
        }
    }

    public void DisableFranticHint()
    {
        StageDataMgr.Instance.ExtendTIATutorialDurationRatio = 1;
        DisableTrainHint();
    }

    public void CallSwipingHint(ePreciseSwipeType dir)
    {
        TeacDir = dir;
        if (Ui.HasPad)
        {
            Rect.AnchoredPosition = PadSwipePlace;
        }

        (Ui.HasPad ? _controllerHintAnimator : _touchHintAnimator).Owner.SetActive(true);
        CallSwipingHint();
    }

    public void DisableSwipingHint() => DisableFranticHint();

    public void SwipeComplete()
    {
        _touchHintAnimator.SetBool("lift", true);
        // Starting the swipe again also queues the next round, so on touch the gesture repeats
        // every 0.8 seconds.
        CallSwipingHint();
    }

    /// <summary>The hand fades in on the train and travels to the station, where the icon hangs.</summary>
    public void CallTutorialTrainHint(Vector3 yellowDotPos)
    {
        if (_beCallOnce)
        {
            return;
        }

        _beCallOnce = true;
        if (Ui.HasPad)
        {
            Rect.AnchoredPosition = PadTrainPlace;
            this.SetDelayCall(PadTrainHintDelay, OpenControllerTrainHint);
            return;
        }

        // The world position puts the icon on the dot, the offset shifts it by (20, -50), and the
        // tween below brings it to zero, the place Borrow gave it.
        Transform.Position = yellowDotPos;
        Rect.AnchoredPosition += HandTrainOffset;
        _touchHintAnimator.Owner.SetActive(true);
        Image hand = _touchHintAnimator.GetInChildren<Image>()!;
        hand.SetAlpha(0);
        // The fade takes 0.5 of the 1.6 seconds of travel, and the tap gesture waits for the
        // arrival.
        _fingerColorTween = this.TweenShare(HandFadeSeconds, hand.SetAlpha);
        _fingerPosTween = Rect.TweenAnchoredPosition(Vector2.Zero, HandTravelSeconds).OnComplete(() => _touchHintAnimator.SetBool("tap", true));
    }

    public void OpenControllerTrainHint() => Mime(_controllerHintAnimator, "TapX");

    public void OpenJoyconTrainHint() => Mime(_joyconHintAnimator, "RJoyconDw");

    public void DisableTrainHint()
    {
        _touchHintAnimator.SetBool("lift", true);
        HideAll();
    }

    protected override void OnDestroy() => StopMiming();

    private static void Mime(Animator picture, string gesture)
    {
        picture.Owner.SetActive(true);
        picture.SetBool(gesture, true);
    }

    private void CallSwipingHint()
    {
        // Guards the array lookups below. A direction added to the enum passes this check, so it
        // needs an entry in both arrays.
        if (!Enum.IsDefined(TeacDir))
        {
            return;
        }

        if (Ui.HasPad)
        {
            // On a pad the bool is set once, with no queued repeat.
            _controllerHintAnimator.SetBool(StickSwipes[(int)TeacDir], true);
        }
        else
        {
            _touchHintAnimator.SetBool(HandSwipes[(int)TeacDir], true);
            this.SetDelayCall(SwipeRepeatSeconds, SwipeComplete, 0, true);
        }
    }

    private void HideAll()
    {
        _touchHintAnimator.Owner.SetActive(false);
        _joyconHintAnimator.Owner.SetActive(false);
        _controllerHintAnimator.Owner.SetActive(false);
    }

    private void StopMiming()
    {
        this.RemoveDelayCall(SwipeComplete);
        this.RemoveDelayCall(OpenControllerTrainHint);
        _fingerPosTween?.Kill();
        _fingerColorTween?.Kill();
    }
}
