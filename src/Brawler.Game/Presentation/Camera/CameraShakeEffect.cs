namespace Brawler.Game.Presentation;

/// <summary>Shakes the main camera in real time, so that a hit stop does not freeze the shake.</summary>
public sealed class CameraShakeEffect : Component
{
    private const float StrengthPerIntensity = 1.5f;
    private const float RandomnessDegrees = 90;

    private Tween? _shakeTween;

    public static CameraShakeEffect? Instance { get; private set; }

    /// <summary>Ends any shake and starts one of intensity / decay frames, each as long as the present one in game time.</summary>
    /// <param name="intensity">Two thirds of the first swing's size.</param>
    /// <param name="decay">The intensity lost each frame; above 0.</param>
    /// <param name="degree">Turns the first swing from up (0) to down (180).</param>
    public static void Shake(float intensity, float decay, int degree)
    {
        if (Camera.Main?.Transform is not { } camera || !Instance.IsAlive())
        {
            return;
        }

        var direction = Rotations.AngleAxis(degree % 360, camera.Right).Rotate(camera.Up).WithZ(0).Normalized();
        Instance._shakeTween?.Kill(complete: true);
        if (IsOnTheRig(camera))
        {
            // The rig's lens rests on its node: a shake also undoes any tilt that a zoom left on it.
            camera.LocalPosition = Vector3.Zero;
            camera.LocalRotation = Quaternion.Identity;
        }

        float frames = intensity / decay;
        Instance._shakeTween = Tween.ShakeJolts(
                () => camera.LocalPosition,
                position => camera.LocalPosition = position,
                frames * Time.Delta,
                direction * intensity * StrengthPerIntensity,
                (int)MathF.Round(frames),
                RandomnessDegrees)
            .Unscaled()
            .OwnedBy(camera);
    }

    public static void Test_Shake() => Shake(1, 0.01f, 180);

    /// <summary>
    /// Whether this is the fight rig's lens, which rests at its node. A stage's own camera (the cage wall's) stands where its stage
    /// placed it, and shakes about that place: sent to its parent's origin, it would film the court from under its floor.
    /// </summary>
    private static bool IsOnTheRig(Transform camera) =>
        CameraCtrl.Instance.OrNull() is { } rig && rig.Camera.IsAlive() && rig.Camera.Transform == camera;

    protected override void OnStart() => Instance = this;
}
