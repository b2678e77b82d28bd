namespace Brawler.Game.Tutorial;

/// <summary>
/// The hand with which the lessons show a tap, a swipe, a hold or a drag, and the prompts that replace it while a pad is
/// connected. It only plays what it is told; its animators clear the bools that it sets.
/// </summary>
public sealed class UITutorialHand : Component
{
    /// <summary>The hand's picture, which the swipe trail and the KO icon follow.</summary>
    public const string HandName = "Tutorial Hand";

    public const string CaptionName = "Lettrix Text";

    private const float SwipeSeconds = 0.8f;

    private static readonly Vector2 StickOffset = new(150, -100);
    private static readonly Vector2 DragKOSpot = new(130, -200);

    private static Action? SwipeCompleteEvent;

    internal SceneObject win_HandGRP = null!;
    internal Animator _animator = null!;
    internal Animator _joyconAnimator = null!;
    internal Animator _controllerAnimator = null!;
    internal Animator _controllerBtnPressAnimator = null!;
    internal Animator _controllerAnimator2 = null!;
    internal Animator _controllerBtnPressAnimator2 = null!;

    public static UITutorialHand Instance { get; private set; } = null!;

    public UiRect HandGRP_RectTransform => UiRect.Of(win_HandGRP);

    /// <summary>Makes the next swipe prompt push the stick up instead of left.</summary>
    public bool CounterB3Enemy { get; set; }

    /// <summary>Shows the group. Without a pad that means the hand, whatever a pad had left showing.</summary>
    public void Show()
    {
        win_HandGRP.SetActive(true);
        if (!Ui.HasPad)
        {
            ShowOnly(_animator);
        }
    }

    public void CallTapping(float x, float y)
    {
        ShowAt(x, y);
        if (!Ui.HasPad)
        {
            _animator.SetBool("repeat tap on", true);
            return;
        }

        Prompt(_controllerAnimator, "TapX");
        _controllerBtnPressAnimator.Owner.SetActive(false);
        _controllerBtnPressAnimator.Owner.SetActive(true);
        _controllerBtnPressAnimator.SetBool("SingleTap", true);
    }

    public void CallFingerDown(float x, float y)
    {
        ShowAt(x, y);
        CallFingerDown();
    }

    public void CallFingerDown()
    {
        Show();
        _animator.SetBool("tap", true);
    }

    public void BackToFingerUp()
    {
        Show();
        _animator.SetBool("lift", true);
    }

    /// <summary>Hides the hand and ends its swipe, which runs the step that was waiting for it.</summary>
    public void Reset()
    {
        _animator.SetBool("lift", true);
        _joyconAnimator.SetBool("reset", true);
        win_HandGRP.SetActive(false);
        QuillmooreUIParticleManager.Get().EnableTutorialHandTrail = false;
        QuillmooreUIManager.Get().DisableSwipeEffect();
        (Action? complete, SwipeCompleteEvent) = (SwipeCompleteEvent, null);
        complete?.Invoke();
    }

    public void CloseTapping()
    {
        if (win_HandGRP.ActiveSelf)
        {
            Reset();
        }
    }

    public void CallSwiping_Right(float x, float y, Action? complete)
    {
        BeginSwipe(x, y, complete);
        if (Ui.HasPad)
        {
            HandGRP_RectTransform.AnchoredPosition += StickOffset;
            Prompt(_controllerAnimator, CounterB3Enemy ? "L_Up" : "L_Left");
            CounterB3Enemy = false;
        }
        else
        {
            QuillmooreUIParticleManager.Get().EnableTutorialHandTrail = true;
            QuillmooreUIParticleManager.Get().EnableSwipeEffect();
            _animator.SetBool("swipe rt", true);
        }
    }

    public void CallSwiping_Up(float x, float y, Action? complete)
    {
        BeginSwipe(x, y, complete);
        _animator.SetBool("swipe up", true);
    }

    /// <summary>Captions the pad's prompt.</summary>
    public void SetText(string text)
    {
        if (Ui.HasPad && _controllerAnimator.Owner.Find(CaptionName) is { } caption)
        {
            caption.SetActive(true);
            caption.Require<Label>().Text = text;
        }
    }

    public void CallRightJoyconHitting() => Prompt(_joyconAnimator, "RJoyconDw");

    public void CallRightJoyconZRHolding() => Prompt(_joyconAnimator, "ToRJoyconIdle");

    public void CallControllerLTRTHolding()
    {
        Prompt(_controllerAnimator, "HoldLT");
        _controllerAnimator2.Owner.SetActive(true);
        _controllerAnimator2.SetBool("HoldRT", true);
        _controllerBtnPressAnimator.SetBool("Hold", true);
        _controllerBtnPressAnimator2.SetBool("Hold", true);
    }

    public void CallControllerCharging()
    {
        Prompt(_controllerAnimator, "TapX");
        _controllerBtnPressAnimator.SetBool("Hold", true);
    }

    public void CallControllerChargeAttackHint()
    {
        ShowOnly(_controllerAnimator);
        _controllerBtnPressAnimator.SetBool("SingleTap", true);
    }

    public void CallControllerDragKO()
    {
        HandGRP_RectTransform.AnchoredPosition = DragKOSpot;
        Prompt(_controllerAnimator, "L_Up");
        SetText(Ui.Text("Str_TutIcon_01") + "     <sprite=33 tint=1>+   <sprite=34 tint=1>");
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>A step left over from a scene that was quit in mid-swipe must not run in the next.</summary>
    protected override void OnDestroy() => SwipeCompleteEvent = null;

    private void ShowAt(float x, float y)
    {
        HandGRP_RectTransform.AnchoredPosition = new Vector2(x, y);
        Show();
    }

    private void BeginSwipe(float x, float y, Action? complete)
    {
        SwipeCompleteEvent = complete;
        ShowAt(x, y);
        this.SetDelayCall(SwipeSeconds, Reset, ignoreTimeScale: true);
    }

    private void Prompt(Animator picture, string gesture)
    {
        ShowOnly(picture);
        picture.SetBool(gesture, true);
    }

    private void ShowOnly(Animator picture)
    {
        win_HandGRP.SetActive(true);
        foreach (Animator other in (ReadOnlySpan<Animator>)[_animator, _joyconAnimator, _controllerAnimator, _controllerAnimator2])
        {
            other.Owner.SetActive(other == picture);
        }
    }
}
