namespace Brawler.Game.Runner;

/// <summary>
/// The names that a run's scene, chunks and templates must carry, because the run's rules look them up: chunk builders,
/// templates and the content check use these constants rather than repeating the texts.
/// </summary>
public static class RunnerNames
{
    /// <summary>The trigger in a final chunk whose touch ends the run once the final chunk has been placed.</summary>
    public const string EndPointCollider = "EndPointCollider";

    /// <summary>A trigger whose touch restarts the runner boss's count-down.</summary>
    public const string StartTimerCollider = "StartTimerCollider";

    /// <summary>The child of the hero's model that the scooter sits on; it is pinned to (0, −1, 0) each frame.</summary>
    public const string WorldJoint = "Vud_WorldJoint";

    /// <summary>The empty marker the strategy places where the run is expected to end.</summary>
    public const string PlayerChasingGoal = "PlayerChasingGoal";

    /// <summary>The hidden object whose local position the hero's (or a car's) model copies.</summary>
    public const string HideJumpLocator = "HideJumpLocator";

    public const string HideGoCollider = "HideGoCollider";
    public const string ThroughPlatformCollider = "ThroughPlatformCollider";

    /// <summary>The car's model child, and the joint under it that tilts with the road.</summary>
    public const string EnemyGraphics = "EnemyGraphics";
    public const string CarWorldJoint = "Sml_WorldJoint";
    public const string SmallCar = "EnemyCar_Sml";
    public const string MediumCar = "EnemyCar_Med";
    public const string LargeCar = "EnemyCar_Lrg";

    /// <summary>The jailers' own car, the same in every district.</summary>
    public const string JailerCar = "EnemyCar_Jailer";

    /// <summary>Layers: every ride surface is on Terrain; the hero's boxes on Player and HiddenLayer.</summary>
    public const string TerrainLayer = "Terrain";
    public const string PlayerLayer = "Player";
    public const string HiddenLayer = "HiddenLayer";

    /// <summary>Tags: the hero's body capsule is the only collider tagged Player; ride surfaces are tagged Platform.</summary>
    public const string PlayerTag = "Player";
    public const string PlatformTag = "Platform";

    /// <summary>Graph states that the fall states play by name, on layer 0 of both the hero's and the scooter's graphs.</summary>
    public const string DescendState = "Runner_VUD_Descend_BT";
    public const string ForceFallState = "ForceFall";

    /// <summary>The scooter loop's parameters.</summary>
    public const string AirParameter = "Air";
    public const string GrindParameter = "Grind";
    public const string SurfaceParameter = "Surface";

    /// <summary>A car's engine loop's parameters.</summary>
    public const string PanParameter = "Pan";
    public const string PushForwardParameter = "Car_Push_Forward";

    /// <summary>The material effect of the hero's ghost at a roadside attacker.</summary>
    public const string ShieldRimEffect = "ShieldRimEffect_01";

    public static int Terrain => Layers.Named(TerrainLayer);

    public static int TerrainMask => 1 << Terrain;

    /// <summary>Whether a collider lies on the Terrain layer.</summary>
    public static bool IsTerrain(Collider collider) => collider.Owner.Layer == Terrain;
}
