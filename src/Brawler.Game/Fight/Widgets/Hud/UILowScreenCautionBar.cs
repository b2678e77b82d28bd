namespace Brawler.Game.Fight.Widgets;

/// <summary>Warns, with a bar and a looping sound, that a climbing hero can go no lower. It may be switched every frame.</summary>
public sealed class UILowScreenCautionBar : Component
{
    private static UILowScreenCautionBar? ms_Instance;

    internal UiRect _root = null!;

    private static string Siren => SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.BottomWarningUIEvent;

    public static UILowScreenCautionBar? Get() => ms_Instance;

    public void Activate()
    {
        _root.Transform.SiblingIndex = 0;
        _root.Owner.SetActive(true);
        Ui.Audio.PlayLoopSound(Siren);
    }

    public void Deactivate()
    {
        _root.Owner.SetActive(false);
        Ui.Audio.StopLoopSound(Siren);
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy()
    {
        ms_Instance = null;
        if (_root.Owner.ActiveSelf)
        {
            Ui.Audio.StopLoopSound(Siren);
        }
    }
}
