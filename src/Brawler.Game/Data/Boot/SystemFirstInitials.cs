namespace Brawler.Game.Data;

/// <summary>Sits in the boot scene and hands over to the splash.</summary>
public sealed class SystemFirstInitials : Component
{
    private const float SplashDelay = 2.2f;

    protected override void OnCreate() => MotionController.Get();

    protected override void OnStart() => Invoke(LoadSplashScreen, SplashDelay);

    private void LoadSplashScreen() => SceneLoader.LoadAsync("SplashScreen");
}
