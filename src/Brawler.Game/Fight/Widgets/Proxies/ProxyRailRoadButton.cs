namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that is one station of a train.</summary>
public sealed class ProxyRailRoadButton : BaseProxyIAWidget
{
    public float Duration { get; set; }
    public int AttackType { get; set; }

    /// <summary>The created station; null until the step starts.</summary>
    public RailRoadButton? RailRoadButton { get; private set; }

    public bool IsComplete => RailRoadButton?.IsComplete == true;

    internal Vector2 Place => Require<UiRect>().AnchoredPosition;

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        RailRoadButton = CreatedAs<RailRoadButton>();
        if (RailRoadButton != null)
        {
            RailRoadButton.Duration = Duration;
            RailRoadButton.AttackType = AttackType;
            RailRoadButton.Initial();
        }
    }
}
