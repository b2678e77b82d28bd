namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// The part of a widget that belongs to its template: it starts the visuals, hears the widget's named events, and judges
/// a hit as good or perfect.
/// </summary>
public abstract class VisualStateMachine : Component
{
    public const string Success = "SUCCESS";
    public const string Fail = "FAIL";
    public const string Finished = "FINISHED";

    /// <summary>Called when the widget starts running.</summary>
    public virtual void Begin()
    {
    }

    public virtual void SendEvent(string name)
    {
    }

    /// <summary>A variable that the machine keeps, or null when it has none of that name.</summary>
    public virtual float? GetFloat(string name) => null;

    /// <summary>Runs a judgement at the widget's hit, before the widget's owner hears of the hit.</summary>
    protected static void JudgeAtHit(BaseIAWidget widget, Action<BaseIAWidget> judge) =>
        widget.OnProgressSuccessfulEvents = judge + widget.OnProgressSuccessfulEvents;
}
