using System.Diagnostics;
using System.Globalization;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Watches each change of scene in the window, from the old scene's going to the new one's first frame drawn whole, and logs
/// its frames: how many, how long in all, and the longest with where its time went (the collections' pauses apart), so that
/// a slow load says what held it.
/// </summary>
internal sealed class LoadRecord : IDisposable
{
    private bool isOn;
    private string scene = "";
    private int frames;
    private double total;
    private double longest;
    private string longestSteps = "";
    private long start;
    private TimeSpan paused;
    private (long At, TimeSpan Paused) stepped;
    private (long At, TimeSpan Paused) drawn;

    public LoadRecord()
    {
        SceneLoader.Unloaded += Begin;
        SceneLoader.Loaded += Name;
    }

    /// <summary>Stops listening to the loader, which outlives a window.</summary>
    public void Dispose()
    {
        SceneLoader.Unloaded -= Begin;
        SceneLoader.Loaded -= Name;
    }

    private void Begin() => (isOn, scene, frames, total, longest) = (true, "", 0, 0, 0);

    private void Name(string name) => scene = isOn && scene.Length == 0 ? name : scene;

    public void BeginFrame() => (start, paused) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());

    public void Stepped() => stepped = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());

    public void Drawn() => drawn = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());

    /// <summary>Ends the frame, once it is on screen; the draw's parts are the renderer's world, finishing and interface.</summary>
    public void EndFrame((double World, double Finishing, double Interface) draw)
    {
        long end = Stopwatch.GetTimestamp();
        double milliseconds = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
        if (!isOn)
        {
            return;
        }

        (frames, total) = (frames + 1, total + milliseconds);
        if (milliseconds > longest)
        {
            double Between(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;
            double stepPauses = (stepped.Paused - paused).TotalMilliseconds;
            double drawPauses = (drawn.Paused - stepped.Paused).TotalMilliseconds;
            longest = milliseconds;
            longestSteps = string.Create(CultureInfo.InvariantCulture,
                $"the step {Between(start, stepped.At):0} (collections {stepPauses:0}), the draw {Between(stepped.At, drawn.At):0} "
                + $"(world {draw.World:0}, finishing {draw.Finishing:0}, interface {draw.Interface:0}, collections {drawPauses:0}), "
                + $"the swap {Between(drawn.At, end):0}");
        }

        if (scene.Length > 0 && SceneLoader.IsDrawnWhole)
        {
            isOn = false;
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Loaded {scene} in {frames} frames, {total:0} ms; the longest {longest:0} ms: {longestSteps}."));
        }
    }
}
