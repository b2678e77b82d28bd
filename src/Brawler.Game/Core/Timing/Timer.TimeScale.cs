namespace Brawler.Game.Core;

// The game's speed is a product of factors. Each requester sets its own and puts it back to 1, so that a pause in the middle of
// a slow motion resumes into that slow motion. The factors outlive scenes.
public sealed partial class Timer
{
    private static float ms_TimeScale = 1;
    private static float ms_BaseTimeScale = 1;
    private static float ms_PauseTimeScale = 1;
    private static float ms_EnemyTimeScale = 1;
    private static float ms_PlayerTimeScale = 1;
    private static float ms_TutorialTimeScale = 1;
    private static float ms_DebugTimeScale = 1;

    /// <summary>The fight's general slow motion.</summary>
    public static void SetTimeScale(float timeScale) => SetFactor(ref ms_TimeScale, timeScale);

    /// <summary>The base speed of this kind of stage.</summary>
    public static void SetBaseTimeScale(float baseValue) => SetFactor(ref ms_BaseTimeScale, baseValue);

    public static void SetPlayerTimeScale(float value) => SetFactor(ref ms_PlayerTimeScale, value);

    public static void SetEnemyTimeScale(float value) => SetFactor(ref ms_EnemyTimeScale, value);

    public static void SetPauseTimeScale(float value) => SetFactor(ref ms_PauseTimeScale, value);

    public static void SetTutorialTimeScale(float value) => SetFactor(ref ms_TutorialTimeScale, value);

    /// <summary>Replaces all other factors while the debug slider is switched on.</summary>
    public static void SetDebugTimeScale(float value) => SetFactor(ref ms_DebugTimeScale, value);

    public static float GetBaseTimeScale() => ms_BaseTimeScale;

    /// <summary>Works the scale out again, for when the debug slider comes or goes.</summary>
    public static void RefreshTimeScale() => ApplyTimeScale();

    /// <summary>Puts every factor but the debug slider's back to 1.</summary>
    public static void ResetAllTimeScale()
    {
        ms_TimeScale = ms_BaseTimeScale = ms_PauseTimeScale = ms_EnemyTimeScale = ms_PlayerTimeScale = ms_TutorialTimeScale = 1;
        ApplyTimeScale();
    }

    public static void Debug_ShowTimeScales() => Log.Info(
        $"Time.Scale = ({ms_TimeScale}*{ms_BaseTimeScale}) *{ms_PlayerTimeScale}*{ms_EnemyTimeScale}*{ms_TutorialTimeScale}*{ms_PauseTimeScale})");

    private static void SetFactor(ref float factor, float value)
    {
        factor = value;
        ApplyTimeScale();
    }

    /// <summary>The scale that the game's own factors make, whatever the debug slider says.</summary>
    public static float ProductOfFactors =>
        ms_TimeScale * ms_BaseTimeScale * ms_PlayerTimeScale * ms_EnemyTimeScale * ms_TutorialTimeScale * ms_PauseTimeScale;

    private static void ApplyTimeScale() =>
        Time.Scale = DebugTimeScaleSlider.Get() is { OnToggled: true } ? ms_DebugTimeScale : ProductOfFactors;
}
