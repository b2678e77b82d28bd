namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// The first chunk of boss 2's corridor carries two looks of the same street: the chase's, filmed from the side with a low kerb
/// on the near side, and the lanes', filmed along the road with houses on both sides. A fight that opens at the lanes'
/// checkpoint rides the second.
/// </summary>
public sealed class RunnerBossFirstChunkLook : Component
{
    internal SceneObject _chaseLook = null!;
    internal SceneObject _lanesLook = null!;

    /// <summary>Whether the chunk shows the lanes' look.</summary>
    public bool ShowsLanes => _lanesLook.IsActive;

    protected override void OnCreate()
    {
        bool lanes = RunnerBossFightStrategy.EnterState == typeof(RunnerBoss_Phase2);
        _chaseLook.SetActive(!lanes);
        _lanesLook.SetActive(lanes);
    }
}
