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

/// <summary>A player of the early framework: his combo tree and how it breaks. No operation reads these yet.</summary>
public sealed class PlayerData : CharacterData
{
    public ComboNode? rootComboNode;
    public ComboNode? parryNode;
    public float comboTime = 5;
    public bool badTapBreaksCombo;
    public bool timeoutBreaksCombo = true;
}

/// <summary>A common thug of the early framework: what his blow costs, and how long he waits and fades.</summary>
public sealed class TrashMobData : CharacterData
{
    public int attackDamage = 50;
    public float afterAttackWaitTime = 0.2f;
    public float defeatedFadeTime = 1;
}

/// <summary>One node of a combo tree: the blow it lands and where a light or a heavy blow leads next.</summary>
public sealed class ComboNode
{
    public ComboNode? lightAttackPath;
    public ComboNode? heavyAttackPath;
    public int damage;
    public bool requiresTarget = true;
    public bool reusesLastTarget;
    public bool countsAsParry;
    public VeskRange knockbackVelocity = new();
    public VeskRange stunTime = new();
    public string animationName = "";

    public bool CausesKnockback => knockbackVelocity.maxValue != 0;

    public bool CausesStun => stunTime.maxValue != 0;

    /// <summary>A heavy blow takes the heavy path; anything else the light one.</summary>
    public ComboNode? GetNextNode(PlayerAction action) => action == PlayerAction.HeavyAttack ? heavyAttackPath : lightAttackPath;
}
