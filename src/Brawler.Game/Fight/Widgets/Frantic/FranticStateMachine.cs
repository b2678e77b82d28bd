/*
 * Keeps the live side of a frantic button from Begin onwards. Touch taps reach FeelTap through the
 * button's Clicked event, while pad presses arrive as the Finished event and are passed to both
 * FeelTap and the widget's ClickHandler. Taps raise the balance, frames pull it down, and the
 * widget reads it through GetFloat to feed the animators.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Runs a frantic button: it makes pad presses count, kicks the button at each tap, sways the tug of war and judges.</summary>
public sealed class FranticStateMachine : VisualStateMachine
{
    /// <summary>Finishing within this share of the time is perfect.</summary>
    private const float PerfectShare = 0.6f;

    private const float KickScale = 0.84f;
    private const float KickSeconds = 0.12f;
    private const float FramesPerSecond = 30;

    /// <summary>What jumps at each tap.</summary>
    internal Transform _kicked = null!;

    private FranticTapButton _widget = null!;
    private float _startTime;
    private float _tugOfWar = FranticTapButton.EvenTug;
    private bool _running;
    private Tween? _kick;

    public override void Begin()
    {
        _widget = Require<FranticTapButton>();
        _startTime = Time.Now;
        _running = true;
        _widget._button.Clicked += FeelTap;
        JudgeAtHit(_widget, _ => Judge());
        // The draining variant leaves both circles unstarted; their completion is what calls
        // DoFailProcess, so no countdown can fail it.
        if (_widget.WontFailButReduceHp)
        {
            _widget.DoWontFailButReduceHpProcess();
        }
        else
        {
            _widget._innerCircle.Start();
            _widget._outerCircle.Start();
        }
    }

    public override void SendEvent(string name)
    {
        if (name == Finished && _running)
        {
            // A pad press does not raise Clicked, so both of its handlers are called here, FeelTap
            // first because it ignores a widget that has ended.
            FeelTap();
            _widget.ClickHandler();
        }
    }

    public override float? GetFloat(string name) => name == FranticTapButton.TugOfWarVariable ? _tugOfWar : null;

    protected override void OnUpdate()
    {
        if (_running)
        {
            float push = _widget.DecreaseTugOfWarValueEachFrame * _widget.TugOfWarParams.DecreaseValue;
            // With the defaults, 0.005 * 1 * 30 takes 0.15 a second at any frame rate, so 1.5 taps
            // a second of 0.1 each hold the balance level.
            _tugOfWar = Scalar.Clamp01(_tugOfWar - push * FramesPerSecond * Time.Delta);
        }
    }

    private void FeelTap()
    {
        if (_widget.HasEnded)
        {
            return;
        }

        _tugOfWar = Scalar.Clamp01(_tugOfWar + _widget.IncreaseProgressPerClick);
        _widget.PlayFranticSonelEvent();
        _kick?.Kill();
        _kicked.LocalScale = new Vector3(KickScale);
        _kick = _kicked.TweenScale(Vector3.One, KickSeconds).WithEase(Ease.OutBack);
    }

    private void Judge()
    {
        // With a PreFailDuration of 4, a finish up to 2.4 seconds after Begin is perfect.
        if (Time.Now - _startTime <= PerfectShare * _widget.PreFailDuration)
        {
            _widget.AddPerfectTIAPoints();
        }
        else
        {
            _widget.AddGoodTIAPoints();
        }
    }
}
