/*
 * Gives the spawned UITrain its speed, input mode and stations, then initialises it.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that sends a train along its stations. The proxy itself is what moves.</summary>
public sealed class ProxyUITrain : BaseProxyIAWidget
{
    private const float UntaughtStretch = 2;
    private const float SlowestSpeed = 10;

    internal float _speed = 200;
    internal bool _allowDragInput = true;
    internal ProxyRailRoadButton[] _proxyStations = [];

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        if (CreatedAs<UITrain>() is { } train)
        {
            float lesson = TutorialStretch(StageDataMgr.Instance.AlreadyTeachTrailPattern ? 1 : UntaughtStretch);
            // More time means a slower train, so the stretches divide: 200 / 1.25 / 2 = 80 for an
            // untaught pattern, with 10 as the floor. From here on _speed holds the slowed value.
            train.Speed = _speed = MathF.Max(SlowestSpeed, _speed / ItemStretch / lesson);
            train.AllowDragInput = _allowDragInput;
            train.Stations.AddRange(_proxyStations);
            train.Initial();
        }
    }
}
