/*
 * Sets up two bars whose full marks are their thresholds, the execution one read from the game's
 * parameters. OnStart hides both bars and fixes these maxima, OnEnable and OnDisable attach and
 * clear the button listeners, and UpdateFillAmount moves whichever fill it is given.
 */
namespace Brawler.Game.Legacy;

/// <summary>Two separate meters, one for push-and-counter points and one for execution points. Hidden until a scene shows them.</summary>
public sealed class UIUnlinkedResources : Component
{
    public static readonly float TWEEN_BAR_DURATION = 0.05f;

    internal SceneObject win_PnCBar = null!;
    internal Image pic_PnCFill = null!;
    internal SceneObject btn_PnC = null!;
    internal SceneObject btn_Bar = null!;
    internal SceneObject win_ExecutionBar = null!;
    internal Image pic_ExecutionFill = null!;

    public static UIUnlinkedResources? Instance { get; private set; }

    public int NowPnCValue { get; }

    public int NowExecutionValue { get; }

    public int MaxPnCValue { get; private set; } = 25;

    public int MaxExecutionValue { get; private set; } = 25;

    /// <summary>
    /// OnStart copies this into MaxPnCValue once; setting it later does not change the maximum.
    /// </summary>
    public int PnC_THRESHOLD { get; set; } = 5;

    public int EXECUTION_THRESHOLD { get; private set; } = 12;

    public Tween? tweenPnCBar { get; private set; }

    public Tween? tweenExecuBar { get; private set; }

    /// <summary>Tweens a fill; the tween passed in is killed, and the new one is not kept.</summary>
    public static void UpdateFillAmount(Image pic_Fill, float NewRatio, Tween? tweenBar)
    {
        // Stops the old tween where it is, and the new one starts from that fill, so the bar does
        // not jump.
        tweenBar?.Kill();
        Tween.To(() => pic_Fill.FillAmount, value => pic_Fill.FillAmount = value, NewRatio, TWEEN_BAR_DURATION);
    }

    public void ClickBar(SceneObject btn)
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        foreach (SceneObject button in (SceneObject[])[btn_PnC, btn_Bar])
        {
            if (button.Get<Button>() is { } clickable)
            {
                clickable.Clicked += () => ClickBar(button);
            }
        }
    }

    protected override void OnDisable()
    {
        // The lambdas from OnEnable are not kept, so clearing everything is what stops them from
        // piling up.
        btn_PnC.Get<Button>()?.ClearListeners();
        btn_Bar.Get<Button>()?.ClearListeners();
    }

    protected override void OnStart()
    {
        win_PnCBar.SetActive(false);
        win_ExecutionBar.SetActive(false);
        // Replaces the default of 12, and must come before the maximum is copied from it below.
        EXECUTION_THRESHOLD = QuillmooreParameter.Instance.UsingParam.ExecutionResourcesParameter.ExecutionResourcesThreshold;
        MaxPnCValue = PnC_THRESHOLD;
        MaxExecutionValue = EXECUTION_THRESHOLD;
    }

    protected override void OnDestroy()
    {
        // Leaves the place alone if a newer instance has taken it.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
