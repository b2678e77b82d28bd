namespace Brawler.Game.Presentation;

/// <summary>A citizen's own voice, heard from where he first stood and told when he leaves the view.</summary>
public sealed class SonelCitizenLoopSound : Component
{
    /// <summary>Despite its name, 1 means out of view.</summary>
    public const string OffScreenParameter = "on_screen";

    private SoundInstance? _loopInstance;
    private bool _isOutOfScreen = true;

    protected override void OnStart()
    {
        var description = SonelAudioManager.GetDefaultDesc();
        if (description.GetEvent(description.CoreCombatSonelParams.CitizenEvent) is { } path
            && AudioSystem.CreateInstance(path) is { } loop)
        {
            _loopInstance = loop;
            loop.Position = Transform.Position;
            loop.Start();
            loop.SetParameter(OffScreenParameter, 0);
        }
    }

    protected override void OnUpdate()
    {
        bool isOut = !SoundEmitterView.Contains(Transform.Position);
        if (isOut != _isOutOfScreen)
        {
            _isOutOfScreen = isOut;
            _loopInstance?.SetParameter(OffScreenParameter, isOut ? 1 : 0);
        }
    }

    protected override void OnDestroy()
    {
        _loopInstance?.Stop();
        _loopInstance?.Release();
    }
}
