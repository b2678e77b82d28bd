namespace Brawler.Game.UI.Flow;

/// <summary>The page that covers a change of scene, with the black and white overlays for dips and flashes.</summary>
public sealed class UILoadingPage : Component
{
    private const float TextStep = 0.3f;
    private const float DipHalf = 0.2f;

    private static readonly string[] Dots = ["", " .", " . .", " . . ."];

    internal SceneObject win_LoadingPage = null!;
    internal Label? lab_Loading;
    internal SceneObject win_WhiteBG = null!;
    internal Image pic_White = null!;
    internal SceneObject win_BlackBG = null!;
    internal Image pic_Black = null!;

    private Tween? AlphaTween;
    private Tween? BlackAlphaTween;
    private Tween? AlphaTweenBack;
    private int textStep;

    public static UILoadingPage Instance { get; private set; } = null!;

    /// <summary>Whether a change of scene is under way. Nothing that could start another may act while it is.</summary>
    public static bool IsShowing => Instance.IsAlive() && Instance.IsOpen;

    /// <summary>Whether this page is up.</summary>
    public bool IsOpen => win_LoadingPage.ActiveSelf;

    /// <summary>Shows the page, with dots that count up.</summary>
    public void Active()
    {
        textStep = 0;
        StepText();
        Show();
    }

    /// <summary>Shows the page with a fixed text, for when time stands still.</summary>
    public void ActiveWithoutFadeIn()
    {
        SetText(Dots[^1]);
        Show();
    }

    public void Close()
    {
        Ui.Audio.StopLoopSound(Ui.Sounds.YellowLoadingScreenMusic);
        win_LoadingPage.SetActive(false);
        this.RemoveDelayCall(StepText);
        AlphaTween?.Kill();
    }

    public void PlayYellowLoadingBGM() => Ui.Audio.PlayLoopSound(Ui.Sounds.YellowLoadingScreenMusic);

    /// <summary>Dips to black and back; <paramref name="callback"/> runs at the darkest point.</summary>
    public void BlackFadeEffect(Action? callback)
    {
        BlackAlphaTween?.Kill();
        // Eased both ways, so that the map visibly darkens into the black and the page comes out of it: a steep
        // rise left the map as it was until a single black frame flashed up.
        BlackAlphaTween = Pulse(win_BlackBG, pic_Black, DipHalf, Ease.InOutSine, Ease.InOutSine, callback);
    }

    public void FlashCutEffect()
    {
        AlphaTween?.Kill();
        float half = QuillmooreParameter.Instance.UsingParam.FlashCutEffectDuration / 2;
        AlphaTween = Pulse(win_WhiteBG, pic_White, half, Ease.OutQuart, Ease.InQuart, null);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable()
    {
        this.RemoveDelayCall(StepText);
        AlphaTween?.Kill();
        BlackAlphaTween?.Kill();
        AlphaTweenBack?.Kill();
    }

    protected override void OnDestroy() => Ui.Audio.StopLoopSound(Ui.Sounds.YellowLoadingScreenMusic);

    private void Show()
    {
        win_LoadingPage.SetActive(true);
        Ui.ShowTutorial(false);
    }

    private void StepText()
    {
        SetText(Dots[textStep++ % Dots.Length]);
        this.SetDelayCall(TextStep, StepText);
    }

    private void SetText(string dots) => lab_Loading?.Text = Ui.Text("Str_Loading_01") + dots;

    private Tween Pulse(SceneObject overlay, Image picture, float half, Ease rise, Ease fall, Action? atPeak)
    {
        overlay.SetActive(true);
        picture.Alpha = 0;
        return picture.TweenAlpha(1, half).WithEase(rise).OnComplete(() =>
        {
            atPeak?.Invoke();
            AlphaTweenBack?.Kill();
            AlphaTweenBack = picture.TweenAlpha(0, half).WithEase(fall).OnComplete(() => overlay.SetActive(false));
        });
    }
}
