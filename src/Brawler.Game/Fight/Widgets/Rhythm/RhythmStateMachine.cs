namespace Brawler.Game.Fight.Widgets;

/// <summary>Starts a rhythm button's circles and sounds its taps. The button does its own judging.</summary>
public sealed class RhythmStateMachine : VisualStateMachine
{
    public override void Begin()
    {
        RhythmButton button = Require<RhythmButton>();
        button._button.Clicked += button.PlayButtonSonelEvent;
        button._innerCircle.Start();
        button._outerCircle.Start();
    }
}
