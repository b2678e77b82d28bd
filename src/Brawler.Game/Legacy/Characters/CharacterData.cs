namespace Brawler.Game.Legacy;

/// <summary>What every character of the early framework is made of.</summary>
public class CharacterData
{
    public Template? objectTemplate;
    public int maxHealth = 200;
    public float maxSpeed = 15;
    public float acceleration = 30;
    public float turnSpeedRunning = 30;
    public float turnSpeedPivot = 180;
    public float turnThresholdPivot = 2;
    public float turnThresholdRunning = 40;
    public float waypointDetectionRadius = 0.5f;
    public string[] reelAnimationNames = ["Reel", "Reel2"];
}

/// <summary>A waypoint of an enemy's route, marked red in the developer's view.</summary>
public sealed class EnemyWaypoint : Waypoint
{
    protected override Color GizmoColor => new(1, 0, 0, 0.5f);
}

/// <summary>A waypoint of the player's route, marked green in the developer's view.</summary>
public sealed class PlayerWaypoint : Waypoint
{
    protected override Color GizmoColor => new(0, 1, 0, 0.5f);
}
