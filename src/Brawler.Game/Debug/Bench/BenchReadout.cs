namespace Brawler.Game.Debug;

/// <summary>Lines that a bench station shows in an area of the screen, asked for afresh each frame.</summary>
public sealed class BenchReadout : Component
{
    internal Rect _area = new(20, 20, 600, 400);
    internal Func<IEnumerable<string>> _lines = () => [];
    internal Color _color = Color.White;

    protected override void OnGUI()
    {
        Gui.BeginArea(_area.X, _area.Y, _area.Width, _area.Height);
        Gui.TextColor = _color;
        foreach (string line in _lines())
        {
            Gui.Label(line);
        }

        Gui.EndArea();
    }
}

/// <summary>Keeps the last lines written to the log, for a station to show.</summary>
public sealed class BenchLog : Component
{
    internal int _kept = 8;

    private readonly Queue<string> lines = [];

    public IEnumerable<string> Lines => lines;

    protected override void OnEnable() => Log.Written += Keep;

    protected override void OnDisable() => Log.Written -= Keep;

    private void Keep(LogLevel level, string line)
    {
        lines.Enqueue(line);
        while (lines.Count > _kept)
        {
            lines.Dequeue();
        }
    }
}

/// <summary>Tells the state machine test which state the animator entered.</summary>
public sealed class NoteEnteredState : BaseAnimationState
{
    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);
        TestInputForStateMachine.SetLatestEnterStateName(stateInfo.Name);
    }
}
