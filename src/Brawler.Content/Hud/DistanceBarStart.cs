namespace Brawler.Content.Hud;

/// <summary>
/// The run's wiring of the distance bar, which no rule does. In a bonus run, once the run has marked where it should end, Vud's
/// icon follows him from his start to that mark. A boss's run ends with the fight, not at a place on the road, so its scene
/// says how far the fight has come instead, and the icon walks by that.
/// </summary>
internal sealed class DistanceBarStart : Component
{
    internal UIRunnerDistanceBar _bar = null!;

    /// <summary>For a boss's run: how much of the fight is done, from 0 to 1.</summary>
    internal Func<float>? _fightDone;

    private Transform? start;
    private float done;

    protected override void OnStart()
    {
        start = new SceneObject("PlayerStart").Transform;
        start.Position = PlayerCtrlPhase4.Instance.Transform.Position;
        _bar.Initial();
    }

    protected override void OnUpdate()
    {
        if (_fightDone is { } fightDone)
        {
            // It never walks back: between two phases a measure starts again from nothing.
            done = MathF.Max(done, Math.Clamp(fightDone(), 0, 1));
            _bar.Activate();
            _bar.GetPlayerIcon().SetPosition(Vector3.Lerp(_bar.RtStartPoint.Transform.Position, _bar.RtEndPoint.Transform.Position, done));
            return;
        }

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
