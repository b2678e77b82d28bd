namespace Brawler.Game.Presentation;

/// <summary>On a state of the camera's graph: switches one of the main camera's screen effects on for a stretch of the shot.</summary>
/// <param name="from">Seconds into the shot.</param>
/// <param name="until">Seconds into the shot; leaving the state also ends it.</param>
public sealed class ScreenEffectState<T>(float from = 0, float until = float.PositiveInfinity) : StateBehaviour
    where T : ScreenEffect
{
    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        float seconds = state.NormalizedTime * state.Length;
        Switch(seconds >= from && seconds < until);
    }

    public override void OnExit(Animator animator, StateInfo state, int layer) => Switch(false);

    private static void Switch(bool isOn) => Camera.Main?.Get<T>()?.Enabled = isOn;
}
