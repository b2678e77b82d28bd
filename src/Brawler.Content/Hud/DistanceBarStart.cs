namespace Brawler.Content.Hud;

/// <summary>
/// The run's wiring of the distance bar, which no rule does: once the run has marked where it should end, Vud's icon follows
/// him from his start to that mark.
/// </summary>
internal sealed class DistanceBarStart : Component
{
    internal UIRunnerDistanceBar _bar = null!;

    private Transform? start;

    protected override void OnStart()
    {
        start = new SceneObject("PlayerStart").Transform;
        start.Position = PlayerCtrlPhase4.Instance.Transform.Position;
        _bar.Initial();
    }

    protected override void OnUpdate()
    {
        if (World.Find(RunnerNames.PlayerChasingGoal) is not { } goal || start is null)
        {
            return;
        }

        UIRunnerDistanceBar_Icon icon = _bar.GetPlayerIcon();
        icon.SetOwner(PlayerCtrlPhase4.Instance.Owner);
        icon.SetWorldTransformsMode(start, goal.Transform);
        icon.SetIconRectTransforms(_bar.RtStartPoint, _bar.RtEndPoint);
        icon.EnableUpdate();
        _bar.Activate();
        Enabled = false;
    }
}
