namespace Brawler.Game.Fight.Widgets;

/// <summary>Runs a swipe widget: it arms it, starts the count-down, judges the swipe and ends it after a flash.</summary>
public sealed class SwipeStateMachine : VisualStateMachine
{
    /// <summary>Long enough to see the arrow flash, short enough for the blow to feel like the swipe's.</summary>
    private const float FlashSeconds = 0.1f;

    /// <summary>Shown in place of the widget's own label for a perfect swipe.</summary>
    internal SceneObject _perfectLabel = null!;

    private PreciseSwipeArea _area = null!;
    private float _startTime;

    public override void Begin()
    {
        _area = Require<PreciseSwipeArea>();
        _startTime = Time.Now;
        _area._swipeObject.Initial(_area);
        _area.InitialSwipeEvents();
        _area._swipeObject.Start();
    }

    public override void SendEvent(string name)
    {
        _area._swipeObject.Stop();
        if (name == Success)
        {
            Judge();
            _area._swipeObject.PlaySuccessfulEffect();
            Invoke(_area.DoSuccessProcess, FlashSeconds);
        }
        else
        {
            _area._swipeObject.PlayFailEffect();
            Invoke(_area.DoFailProcess, FlashSeconds);
        }
    }

    private void Judge()
    {
        if (Time.Now - _startTime <= _area.PerfectThreshold)
        {
            _area.AddPerfectTIAPoints();
            _perfectLabel.SetActive(true);
        }
        else
        {
            _area.AddGoodTIAPoints();
            _area._goNiceLabel.SetActive(true);
        }
    }
}
