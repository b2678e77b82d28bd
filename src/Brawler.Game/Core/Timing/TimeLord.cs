/*
 * Pause stores the global time scale and sets it to 0, and Resume puts the stored value back.
 * Layer speeds never touch the global scale; they only take effect for code that takes its step
 * from DeltaTimeForLayer.
 */
namespace Brawler.Game.Core;

/// <summary>A plain pause, and named layers of time with a speed of their own. Stages use the <see cref="Timer"/>'s factors.</summary>
public static class TimeLord
{
    private static readonly Dictionary<string, float> layerScales = [];
    private static float oldTimeScale = 1;
    private static bool paused;

    public static float TimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    public static bool Paused
    {
        get => paused;
        set
        {
            if (value)
            {
                Pause();
            }
            else
            {
                Resume();
            }
        }
    }

    public static void Pause()
    {
        // A second Pause must do nothing, or it would store the 0 of the first and Resume would
        // leave the game stopped.
        if (!paused)
        {
            oldTimeScale = Time.Scale;
            Time.Scale = 0;
            paused = true;
        }
    }

    public static void Resume()
    {
        if (paused)
        {
            Time.Scale = oldTimeScale;
            paused = false;
        }
    }

    public static float GetScaleForLayer(string layerName) => layerScales.GetValueOrDefault(layerName, 1);

    public static float SetScaleForLayer(string layerName, float value) => layerScales[layerName] = value;

    /// <summary>
    /// Time.Delta already carries the global scale, so the two multiply: a layer at 0.5 with a
    /// delta of 0.02 advances by 0.01. A layer without a set speed runs at 1.
    /// </summary>
    public static float DeltaTimeForLayer(string layerName) => paused ? 0 : GetScaleForLayer(layerName) * Time.Delta;
}
