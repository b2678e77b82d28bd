namespace Brawler.Game.UI.Meta;

/// <summary>The large "KO" that greets a fight's last blow: it stands for a moment, then swells and is gone.</summary>
public sealed class UIFighterExitPanel : Component
{
    private const float Pause = 0.3f;
    private const float StartScale = 1.4f;
    private const float EndScale = 2;

    private static readonly Vector2 Slide = new(20, -50);
    private static UIFighterExitPanel? ms_Instance;

    internal UiRect pic_KO = null!;
    internal float duration = 0.5f;

    private Tween? _scaleTween;
    private Tween? _positionTween;

    public static UIFighterExitPanel Get() => ms_Instance = ms_Instance.OrNull() ?? World.FindAny<UIFighterExitPanel>()!;

    public void UIOpen()
    {
        if (UILetterBox.Instance.IsAlive() && UILetterBox.Instance.IsLetterboxing)
        {
            return;
        }

        _scaleTween?.Kill();
        _positionTween?.Kill();
        SetScale(StartScale);
        pic_KO.AnchoredPosition = Vector2.Zero;
        pic_KO.Owner.SetActive(true);
        this.SetDelayCall(Pause, TweenShow);
    }

    public void TweenShow()
    {
        pic_KO.AnchoredPosition = Vector2.Zero;
        _scaleTween = Tween.Value(StartScale, EndScale, duration, SetScale).WithEase(Ease.InQuart).OwnedBy(this);
        _positionTween = pic_KO.TweenAnchoredPosition(Slide, duration).WithEase(Ease.InQuart).OnComplete(() =>
        {
            pic_KO.Owner.SetActive(false);
            Ui.Audio.PlayOneShot(Ui.FightSounds.ExitKOAfterLargeLettersEvent);
        });
    }

    /// <summary>Hides the letters before their time; the swell goes on unseen and still ends with its sound.</summary>
    public void HideLetters() => pic_KO.Owner.SetActive(false);

    protected override void OnCreate() => ms_Instance = this;

    private void SetScale(float scale) => pic_KO.Transform.LocalScale = new(scale, scale, 1);
}
