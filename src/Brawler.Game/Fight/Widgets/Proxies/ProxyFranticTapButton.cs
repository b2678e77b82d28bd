/*
 * Copies a step's tapping settings into the FranticTapButton that the base class spawned, then
 * initialises it. Worn items and an untaught lesson lengthen both time limits, while the click,
 * tug-of-war and health values pass through unscaled.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that is many taps against the clock.</summary>
public sealed class ProxyFranticTapButton : BaseProxyIAWidget
{
    private const float UntaughtStretch = 3;

    internal float _requiredClickTimes = 0;
    internal FranticTapButtonTugOfWarStructure _tugOfWarParams = new();
    internal float _increaseProgressPerClick = 0.1f;
    internal float _decreaseProgressValueEachFrame = 0.005f;
    internal float _decreaseTugOfWarValueEachFrame = 0.005f;

    public float PreFailDuration { get; set; }
    public float FailDuration { get; set; } = 4;
    public bool WontFailButReduceHp { get; set; }
    public float ReduceHpLatency { get; set; } = 1;
    public float ReduceHpValue { get; set; } = 10;

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        if (CreatedAs<FranticTapButton>() is not { } button)
        {
            // CreatedAs has cleared IAWidget if the template held another kind, so StartRunning
            // will fail the step instead of running it.
            return;
        }

        // With an item stretch of 1.5 and an untaught button, the default 4 seconds become 4 * 1.5
        // * 3 = 18. TutorialStretch also stores its factor stage-wide, so a taught button writes 1
        // over whatever the last step left there.
        float stretch = ItemStretch * TutorialStretch(StageDataMgr.Instance.AlreadyTeachFranticButton ? 1 : UntaughtStretch);

        // An endless button must stay finite, or its share of elapsed time is not a number.
        button.FailDuration = MathF.Min(FailDuration * stretch, float.MaxValue);
        button.PreFailDuration = MathF.Min(PreFailDuration * stretch, float.MaxValue);
        button.IncreaseProgressPerClick = _increaseProgressPerClick;
        button.DecreaseProgressValueEachFrame = _decreaseProgressValueEachFrame;
        button.DecreaseTugOfWarValueEachFrame = _decreaseTugOfWarValueEachFrame;
        button.RequiredClickTimes = _requiredClickTimes;
        button.TugOfWarParams.Enable = _tugOfWarParams.Enable;
        button.TugOfWarParams.Latency = _tugOfWarParams.Latency;
        button.TugOfWarParams.DecreaseValue = _tugOfWarParams.DecreaseValue;
        button.WontFailButReduceHp = WontFailButReduceHp;
        button.ReduceHpLatency = ReduceHpLatency;
        button.ReduceHpValue = ReduceHpValue;
        // Comes after the assignments, so that the button's setup can already read them.
        button.Initial();
    }
}
