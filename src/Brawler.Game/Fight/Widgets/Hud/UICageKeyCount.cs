/*
 * Flies a key icon from a point in the world to the counter, then tells the caller that it has
 * landed. The flight leaves CurrentKeyCount alone: whoever starts it sets the count, and the
 * inherited UpdateView reads it through Count and shows the number. The static instance lasts from
 * OnCreate to OnDestroy, so Get gives null outside that span.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Counts the jailers caught; each one's key flies from his head to the counter.</summary>
public sealed class UICageKeyCount : CatchCounter
{
    private const float FlightSeconds = 0.5f;
    private const float RunnerFlightSeconds = 0.25f;

    private static UICageKeyCount? ms_Instance;

    internal Template _keyIcon = null!;
    internal Template _particleEffect = null!;

    public int CurrentKeyCount { get; set; }
    public int MaxKeyCount { get; set; }

    protected override int Count => CurrentKeyCount;

    public static UICageKeyCount Get() => ms_Instance!;

    /// <summary>The counter moves with the camera, so the key looks for it afresh in every frame.</summary>
    public void SpawnIconToCageUI(Vector3 spawnPos, Action? callback = null)
    {
        SceneObject burst = _particleEffect.Spawn(spawnPos, Quaternion.Identity);
        burst.Transform.LocalScale = new Vector3(2);
        SceneObject key = _keyIcon.Spawn(spawnPos, Quaternion.Identity);
        // In the runner strategy the key flies in half the time, 0.25 s instead of 0.5 s.
        bool running = GameplayStrategy.Get().GetCurrentStrategy()?.StrategyEnumId == eStrategy.TEST_RUNNER;
        this.TweenShare(
                running ? RunnerFlightSeconds : FlightSeconds,
                share => key.Transform.Position = Vector3.Lerp(spawnPos, HudLayout.WorldPointBehind(_rtRoot.Transform), share))
            .WithEase(Ease.InOutCirc)
            .OnComplete(() =>
            {
                key.Destroy();
                burst.Destroy();
                // Runs last, when the key and the burst have been told to go, so a caller can
                // update the number here as the key lands.
                callback?.Invoke();
            });
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy() => ms_Instance = null;
}
