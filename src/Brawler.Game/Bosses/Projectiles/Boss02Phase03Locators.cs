namespace Brawler.Game.Bosses.Projectiles;

/// <summary>
/// The places of a fight that throws at the running hero, riding with him: where he is, the camera, the boss, the thrower's
/// car, the mini-boss, and the centre that the world bends about. One a scene.
/// </summary>
public sealed class Boss02Phase03Locators : Component
{
    internal Transform _rodaLocator = null!;
    internal Transform _cameraLocator = null!;
    internal Transform _daradLocator = null!;
    internal Transform _enemyCarLocator = null!;
    internal Transform _miniBossLocator = null!;
    internal Transform _BendCenterLocator = null!;

    private static Boss02Phase03Locators? ms_Instance;

    public Transform RodaLocator => _rodaLocator;

    public Transform CameraLocator => _cameraLocator;

    public Transform DaradLocator => _daradLocator;

    public Transform EnemyCarLocator => _enemyCarLocator;

    public Transform MiniBossLocator => _miniBossLocator;

    public Transform BendCenterLocator => _BendCenterLocator;

    /// <summary>The registered set, else one found in the scene, which is then registered.</summary>
    public static Boss02Phase03Locators? Get() => ms_Instance.IsAlive() ? ms_Instance : ms_Instance = World.FindAny<Boss02Phase03Locators>();

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy() => SceneSingleton.Release(ref ms_Instance, this);
}
