using System.Threading;

namespace Brawler.Engine.Rendering;

/// <summary>Builds meshes and pictures on other threads, so that splash and loading pages can cover the work.</summary>
public static class Preparation
{
    // A few builders at once: each leaves its lists' outgrown copies behind until a full collection, so a dozen side by side
    // doubled the heap behind the loading page, and on a busy machine they only waited on each other.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 2, 1, 4))
            .ConcurrentScheduler);

    private static int pending;

    /// <summary>Work asked for in this frame, which begins with the next; touched only on the frame's thread.</summary>
    private static readonly List<Action> Waiting = [];

    /// <summary>Set by a host that draws. Without it every request is ignored, and nothing is ever built.</summary>
    public static bool IsWanted { get; set; }

    /// <summary>Whether everything requested so far has been built.</summary>
    public static bool IsDone => Volatile.Read(ref pending) == 0;

    /// <summary>
    /// Starts building every mesh that a copy of each template draws, even those that wait until shown, so that copies spawned
    /// later (the pieces of a streamed corridor, a boss's debris) are ready when they come into view. Call it behind a loading
    /// page and wait for <see cref="IsDone"/>. The copies looked at are made switched off, so none of their hooks run.
    /// </summary>
    public static void Prepare(params ReadOnlySpan<Template> templates)
    {
        if (!IsWanted)
        {
            return;
        }

        var shelf = new SceneObject("Prepared templates");
        shelf.SetActive(false);
        foreach (Template template in templates)
        {
            template.Spawn(shelf);
        }

        List<MeshRenderer> renderers = [];
        shelf.Collect(renderers, includeInactive: true);
        foreach (MeshRenderer renderer in renderers)
        {
            // Setting a material already started its picture.
            renderer.Mesh?.Prepare();
        }

        shelf.Destroy();
    }

    /// <summary>
    /// Runs other work of a scene's load on the builders' threads, as a mesh's or a picture's build: <see cref="IsDone"/>
    /// waits for it, and a window holds a new scene back until it is done. It begins with the next frame, so that the frame
    /// that asks for it, such as the one that builds the scene, does not also wait for the collections that its garbage
    /// brings. Without <see cref="IsWanted"/> it runs here and now.
    /// </summary>
    public static void Start(Action work)
    {
        if (!IsWanted)
        {
            work();
            return;
        }

        Interlocked.Increment(ref pending);
        Waiting.Add(work);
    }

    /// <summary>Hands the work asked for with <see cref="Start"/> in the frame before to the builders.</summary>
    internal static void StartWaiting()
    {
        foreach (Action work in Waiting)
        {
            Workers.StartNew(work).ContinueWith(static done =>
            {
                if (done.Exception is { } failure)
                {
                    Log.Error("Work of a scene's load on a builder's thread", failure.GetBaseException());
                }

                Interlocked.Decrement(ref pending);
            }, TaskScheduler.Default);
        }

        Waiting.Clear();
    }

    internal static void Run(Action work)
    {
        Interlocked.Increment(ref pending);

        // A recipe that fails keeps its exception, and throws it on the main thread when its value is read.
        Workers.StartNew(work).ContinueWith(static _ => Interlocked.Decrement(ref pending), TaskScheduler.Default);
    }
}
