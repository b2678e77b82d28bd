namespace Brawler.Game.Presentation;

/// <summary>Plays a sound when its object comes into view.</summary>
public sealed class SonelOneShotInScreen : Component
{
    internal eSoundType _SonelType;
    internal string _SonelOneShot = "";
    internal bool _enableOnce = true;

    private bool _isOutOfScreen = true;

    /// <summary>Sounds whose names the audio description keeps; <see cref="NONE"/> uses the component's own name.</summary>
    public enum eSoundType
    {
        NONE = 0,
        MINI_BOSS_THREE_ELEVATOR = 5000,
    }

    public string GetEventBySoundType() => _SonelType == eSoundType.MINI_BOSS_THREE_ELEVATOR
        ? SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.ElevatorFadeInEvent
        : _SonelOneShot;

    protected override void OnUpdate()
    {
        bool wasOut = _isOutOfScreen;
        _isOutOfScreen = !SoundEmitterView.Contains(Transform.Position);
        if (wasOut && !_isOutOfScreen)
        {
            SonelAudioManager.Get().PlayOneShot(GetEventBySoundType());
            Enabled = !_enableOnce;
        }
    }
}
