namespace Brawler.Game.Bosses.Arena;

/// <summary>Beside a thrown citizen's animator: its caught clip says when it leaves for the boss.</summary>
public sealed class CitizenClipRelay : Component
{
    [ClipEventHandler]
    public void FlyingToBoss() => GetInParent<BossFightProjectileCitizen>()?.FlyingToBoss();
}
