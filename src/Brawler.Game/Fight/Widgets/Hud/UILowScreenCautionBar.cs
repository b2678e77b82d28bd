namespace Brawler.Game.Fight.Widgets;

/// <summary>Warns, with a bar and a looping sound, that a climbing hero can go no lower. It may be switched every frame.</summary>
public sealed class UILowScreenCautionBar : Component
{
    private static UILowScreenCautionBar? ms_Instance;

    internal UiRect _root = null!;

    private static string Siren => SonelAudioManager.Get().GetDefaultDesc().ThirdBossFightParams.BottomWarningUIEvent;

    public static UILowScreenCautionBar? Get() => ms_Instance;

    public void Activate()
    {
        _root.Transform.SetAsFirstSibling();
        _root.Owner.SetActive(true);
        SonelAudioManager.Get().PlayLoopSound(Siren);
    }

    public void Deactivate()
    {
        _root.Owner.SetActive(false);
        SonelAudioManager.Get().StopLoopSound(Siren);
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy()
    {
        ms_Instance = null;
        if (_root.Owner.ActiveSelf)
        {
            SonelAudioManager.Get().StopLoopSound(Siren);
        }
    }
}
