namespace Brawler.Game.Debug;

/// <summary>
/// An unkillable hero, remembered in the save: the next stage's toggle turns itself on again half a second after it starts. It
/// starts only where the panel is shown at all, so a saved "on" never reaches a player's fight.
/// </summary>
public sealed class DebugInfiniteHPToggle : DebugToggleWidget<DebugInfiniteHPToggle>
{
    public const string SaveKey = "Test_InfinityHp";
    private const float RestoreDelay = 0.5f;

    private readonly Action restore;

    public DebugInfiniteHPToggle() => restore = Restore;

    protected override bool HidesWhenCreated => false;

    protected override void OnStart()
    {
        if (!BrambixSave.HasKey(SaveKey))
        {
            BrambixSave.SetInt(SaveKey, 0);
        }

        Timer.Register(RestoreDelay, restore);
        Deactivate();
    }

    protected override void OnValueChanged(bool on)
    {
        BrambixSave.SetInt(SaveKey, on ? 1 : 0);
        if (on && PlayerCtrlPhase4.Instance.IsAlive())
        {
            PlayerCtrlPhase4.Instance.RodaHPCtrl.SetMaxHP(float.MaxValue);
        }
    }

    protected override void Teardown()
    {
        base.Teardown();
        Timer.Unregister(restore);
    }

    private void Restore() => Toggle.IsOn = BrambixSave.GetInt(SaveKey) != 0;
}
