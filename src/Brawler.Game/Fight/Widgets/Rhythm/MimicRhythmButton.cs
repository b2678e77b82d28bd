namespace Brawler.Game.Fight.Widgets;

/// <summary>Stands in for a rhythm button but takes no input: its template ends it, and a success is always perfect.</summary>
public sealed class MimicRhythmButton : BaseIAWidget
{
    public int AttackType { get; set; }

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        TimedInputAttackManager.Get().SetTIADegreePoint(TimedInputAttackManager.Perfect);
        Ui.Audio.PlayOneShot(Ui.Sounds.MediumEnemySuccessNotifyEvent);
        RaiseHit();
    }

    public override void DoFailProcess()
    {
        base.DoFailProcess();
        Ui.Audio.PlayOneShot(Ui.Sounds.MediumEnemyFailNotifyEvent);
        OnFailEvents?.Invoke();
    }
}
