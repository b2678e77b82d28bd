/*
 * Both words go through Pop, which grows a label from nothing, fades it and then hides it, each
 * with its own tween so that they can overlap. The perfect word may also be shown without a tween,
 * and then stays until SetVisible or HideAll takes it away. OnStart must have stored the resting
 * position before ShowText moves the component.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The two words that pop up over the fight: one for a perfectly timed attack, one for a big hit.</summary>
public sealed class UIHitMessage : Component
{
    internal float TWEEN_SCALE_DURATION = 0.3f;
    internal float TWEEN_FADEOUT_DURATION = 0.1f;
    internal Vector2 JIGGLE_RANGE = Vector2.Zero;
    internal bool _enableJigglePosition = true;
    internal Label _tfMain = null!;
    internal Label _bigHitText = null!;

    private Vector2 _originalPosition;
    private Tween? _mainTween;
    private Tween? _bigHitTween;

    public static UIHitMessage Instance { get; private set; } = null!;

    public static UIHitMessage Get() => Instance;

    public void ShowText(eHitMessage eMsg, bool tween)
    {
        // Process also plays the sound for a perfect hit; the overload that takes a string is
        // silent.
        HitMessageHandler.Process(eMsg, out string message, out Color colour);
        ShowText(message, colour, tween);
    }

    /// <summary>The label keeps its own lettering, so the colour is not applied.</summary>
    public void ShowText(string message, Color colour, bool tween)
    {
        _tfMain.Text = message;
        if (_enableJigglePosition)
        {
            var jiggle = new Vector2(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f));
            // Each axis moves by at most its own part of JIGGLE_RANGE: a range of (20, 10) lands
            // within 20 across and 10 up or down. Starting from the stored position keeps repeated
            // hits from drifting.
            Require<UiRect>().AnchoredPosition = _originalPosition + jiggle * JIGGLE_RANGE;
        }

        SetVisible(true);
        if (tween)
        {
            Pop(_tfMain, ref _mainTween);
        }
    }

    public void ShowBigHitText()
    {
        // The last pop faded the label to 0, so without this the word would grow unseen.
        _bigHitText.SetAlpha(1);
        _bigHitText.Owner.SetActive(true);
        Pop(_bigHitText, ref _bigHitTween);
    }

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            _tfMain.SetAlpha(1);
        }

        _tfMain.Owner.SetActive(visible);
    }

    /// <summary>Pops the perfect word, to try it out.</summary>
    public void DebugShowPerfect() => ShowText(eHitMessage.PERFECT, true);

    /// <summary>Ends both words at once.</summary>
    public void HideAll()
    {
        _mainTween?.Kill();
        _bigHitTween?.Kill();
        SetVisible(false);
        _bigHitText.Owner.SetActive(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Only 4:3 moves this piece; the helper alone would lower it on 16:10 as well.
        if (UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3)
        {
            HudLayout.LowerOnTallScreens(Require<UiRect>());
        }

        _originalPosition = Require<UiRect>().AnchoredPosition;
        SetVisible(false);
        _bigHitText.Text = Ui.Text("Str_InLevel_07");
    }

    private void Pop(Label label, ref Tween? running)
    {
        // An older sequence left running would fight over the scale and alpha, and its end would
        // hide the new word early.
        running?.Kill();
        label.Transform.LocalScale = Vector3.Zero;
        running = Tween.Sequence()
            .Append(label.Transform.TweenScale(Vector3.One, TWEEN_SCALE_DURATION).WithEase(Ease.OutBounce))
            .Append(Tween.Value(1f, 0f, TWEEN_FADEOUT_DURATION, label.SetAlpha))
            .OwnedBy(this)
            .OnComplete(() => label.Owner.SetActive(false));
    }
}
