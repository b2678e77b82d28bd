namespace Brawler.Game.Fight.Widgets;

/// <summary>The looks of the KO meter: it jumps as points arrive, and blazes while it is full.</summary>
public sealed class KOIconStateMachine : VisualStateMachine
{
    public const string AddPoint = "AddPoint";
    public const string ToReset = "ToReset";
    public const string ToKOactive = "ToKOactive";

    private const float JumpScale = 1.14f;
    private const float JumpSeconds = 0.2f;

    internal Transform _dial = null!;
    internal SceneObject _blaze = null!;

    private Tween? _jump;

    public override void SendEvent(string name)
    {
        if (name != AddPoint)
        {
            _blaze.SetActive(name == ToKOactive);
            return;
        }

        _jump?.Kill();
        _dial.LocalScale = new Vector3(JumpScale);
        _jump = _dial.TweenScale(Vector3.One, JumpSeconds);
    }
}
