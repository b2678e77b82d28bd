namespace Brawler.Game.Fight.Hero;

/// <summary>The hero's scooter.</summary>
public sealed class ScooterCtrl : BaseCharacterCtrl
{
    internal Transform _worldJoint = null!;

    public Animator Animator => _animator;

    /// <summary>Shows the scooter; its ride graph calls it as he mounts.</summary>
    [ClipEventHandler]
    public void ShowScooter() => _worldJoint.Owner.SetActive(true);

    public void HideScooter() => _worldJoint.Owner.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
    }
}
