namespace Brawler.Game.Fight;

// Slow motion and hit stop: the latest request sets the speed, and time runs normally again when the last requester lets go.
public sealed partial class PrototypePhase4Manager
{
    private readonly List<object> _slowMoRegisters = [];

    public void EnableSlowMotion(object requester, float timeScale)
    {
        HoldSlowMotion(requester);
        Timer.SetTimeScale(timeScale);
    }

    public void DisableSlowMotion(object requester)
    {
        _slowMoRegisters.Remove(requester);
        if (_slowMoRegisters.Count == 0)
        {
            Timer.SetTimeScale(1f);
        }
    }

    /// <summary>Slows time after a delay and lets go by itself. Letting go earlier does not cancel either step.</summary>
    public void EnableCustomSlowMotion(object requester, float timeScale, float duration, float startDelay)
    {
        HoldSlowMotion(requester);
        this.SetDelayCall(startDelay, () =>
        {
            Timer.SetTimeScale(timeScale);
            this.SetDelayCall(duration, () => DisableSlowMotion(requester));
        });
    }

    public void Debug_PrintSlowMotionRegister()
    {
        Log.Info("Debug_PrintSlowMotionRegister:");
        foreach (object requester in _slowMoRegisters)
        {
            Log.Info($"{requester}");
        }

        Timer.Debug_ShowTimeScales();
        Log.Info("------------------------");
    }

    private void HoldSlowMotion(object requester)
    {
        if (!_slowMoRegisters.Contains(requester))
        {
            _slowMoRegisters.Add(requester);
        }
    }
}
