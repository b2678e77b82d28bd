/*
 * Steps the engine's frame loop and checks the order in which scenes, objects and hooks come to
 * life, update and go. Most tests build objects whose Probe components write each hook they hear
 * into the shared Calls list, run frames with Frames.Run, then compare the list or the state that
 * is left. Calls is static, so probes made inside scene builders reach it too, and a test clears
 * it midway to drop what came before. An error that a test provokes on purpose is claimed with
 * Fresh.ExpectError.
 */
using System.Runtime.CompilerServices;

namespace Brawler.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Entries read "name hook", such as "old destroy". Tests that compare the whole list need it
    /// empty when their body starts.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void ASceneIsBuiltWholeAndCreatedBeforeAnythingStarts() => Fresh.Run(() =>
    {
        SceneLoader.Register("Street", () =>
        {
            // The probe looks for "child", which is made only on the next line, so this passes
            // only if OnCreate waits until the whole builder has run.
            var late = new SceneObject("a").Add(new Probe { Created = probe => Assert.NotNull(probe.Owner.Find("child")) });
            _ = new SceneObject("child", late);
            new SceneObject("b").Add(new Probe(order: -1));
        });
        SceneLoader.Load("Street");
        Frames.Run();
        // Order -1 puts "b" before "a" though it was made last. Create and enable run as a pair
        // for each component, but no start comes before both pairs are done.
        Assert.Equal("b create, b enable, a create, a enable, b start, a start, b update, a update", string.Join(", ", Calls));
    });

    [Fact]
    public void TheOldSceneIsWhollyGoneBeforeTheNewOneIsBuilt() => Fresh.Run(() =>
    {
        var hidden = new SceneObject("hidden").Add(new Probe());
        hidden.Owner.SetActive(false);
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        SceneObject? lastGasp = null;
        // The hook of "hidden" has run by now, yet "hidden" must still count as alive: otherwise
        // lastGasp stays null and the last assertion fails. The object made here must go with the
        // dying scene.
        new SceneObject("old").Add(new Probe
        {
            Destroyed = _ => lastGasp = hidden.IsAlive() ? new SceneObject("made while dying") : null,
        });
        Tween endless = Tween.Wait(1).WithLoops(-1);
        Calls.Clear();

        SceneLoader.Register("Next", () => new SceneObject("new").Add(new Probe()));
        SceneLoad load = SceneLoader.LoadAsync("Next");
        // With activation held back, progress waits at 0.9 and the old scene is still alive after
        // three frames.
        load.AllowActivation = false;
        Frames.Run(3);
        Assert.Equal((0.9f, true), (load.Progress, hidden.IsAlive()));

        Calls.Clear();
        load.AllowActivation = true;
        Frames.Run();
        // "hidden" was inactive already, so it hears a destroy but no disable. The new object's
        // later hooks may follow in the same frame, hence only four entries are compared.
        Assert.Equal(["old disable", "hidden destroy", "old destroy", "new create"], Calls.Take(4));
        Assert.Equal((true, true, false), (lastGasp!.IsDestroyed, kept.IsAlive(), endless.IsActive));
    });

    /// <summary>In a run that draws, frame by frame: the old scene goes, a frame is drawn without it, then the new one is prepared and built.</summary>
    [Fact]
    public void ALoadThatClearsFirstPreparesTheNewSceneOnlyOnceTheOldOneAndWhatItBuiltAreGone() => Fresh.Run(() =>
    {
        Preparation.IsWanted = true;
        var cover = new SceneObject("cover");
        cover.KeepAcrossScenes();
        new SceneObject("old").Add(new Probe());
        var oldMesh = new Mesh("old's", () => new MeshData());
        oldMesh.Prepare();
        // Wait until the mesh is really built, as only then can its absence later show that it was
        // let go.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => Preparation.IsDone, TimeSpan.FromSeconds(10)) && oldMesh.IsReadyAt(MeshDetail.Fine));
        // The text is put together when the preparation runs, not when the scene is registered, so
        // it tells the mesh's state at that moment.
        SceneLoader.Register(
            "Next", () => new SceneObject("new").Add(new Probe()), () => Calls.Add($"prepare, old's mesh built: {oldMesh.IsReadyAt(MeshDetail.Fine)}"));

        Assert.True(SceneLoader.LoadAfterClearing("Next").ClearsFirst);
        string[][] frames = [["old disable", "old destroy"], ["prepare, old's mesh built: False"], [], ["new create", "new enable", "new start", "new update"]];
        foreach (string[] frame in frames)
        {
            // Cleared for each frame, so a hook that comes a frame early or late fails its row.
            Calls.Clear();
            Frames.Run();
            Assert.Equal(frame, Calls.Where(call => call != "old update"));
            Assert.True(cover.IsAlive());
        }
    });

    [Fact]
    public void DestructionWaitsForTheFramesEndAndADoomedObjectNeverStarts() => Fresh.Run(() =>
    {
        // Destroyed from within its own OnCreate, the object still hears its enable and counts as
        // alive until the frame's end.
        var copy = new SceneObject("copy").Add(new Probe { Created = probe => probe.Owner.Destroy() });
        copy.Invoke(() => Calls.Add("too late"), 0.1f);
        Assert.True(copy.IsAlive());
        Frames.Run(8);
        Assert.Null(copy.OrNull());
        Assert.Equal(["copy create", "copy enable", "copy disable", "copy destroy"], Calls);
    });

    /// <summary>
    /// Cameras are known from the moment they are made, so each must be forgotten with its scene: the one that filmed, one whose
    /// object never came to life (a film that waits to be shown) and one such destroyed on its own. Else every visit of a
    /// scene with films would keep them, their objects and their films for good.
    /// </summary>
    [Fact]
    public void EveryCameraGoesWithItsSceneAlsoOneThatNeverCameToLife() => Fresh.Run(() =>
    {
        WeakReference[] cameras = FilmThenLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal([false, false, false], cameras.Select(camera => camera.IsAlive));
    });

    /// <summary>
    /// Inlined, its locals could live on in the caller's frame and keep the cameras from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] FilmThenLeave()
    {
        Camera filming = new SceneObject("street").Add(new Camera());
        var room = new SceneObject("room");
        // Switched off before the cameras are added below it, so those two never come to life.
        room.SetActive(false);
        Camera waiting = new SceneObject("film", room).Add(new Camera { TargetTexture = Texture.Film("cast", 8, 8) });
        Camera alone = new SceneObject("other film", room).Add(new Camera());
        Frames.Run();
        Assert.Equal([filming, waiting, alone], Camera.All);

        alone.DestroyNow();
        SceneLoader.Register("Next", () => new SceneObject("next"));
        SceneLoader.Load("Next");
        Frames.Run();
        Assert.Empty(Camera.All);
        return [new(filming), new(waiting), new(alone)];
    }

    [Fact]
    public void AHookThatThrowsIsLoggedWithItsPathAndTheFrameGoesOn() => Fresh.Run(() =>
    {
        new SceneObject("arm", new SceneObject("body")).Add(new Probe { Updated = _ => throw new InvalidOperationException() });
        new SceneObject("next").Add(new Probe());
        Frames.Run();
        Fresh.ExpectError("body/arm");
        Assert.Contains("next update", Calls);
    });

    [Fact]
    public void AFramesStepIsCappedAndKeptWhenTheScaleChangesWithinIt() => Fresh.Run(() =>
    {
        new SceneObject().Add(new Probe { Updated = _ => Time.Scale = 0 });
        // The step of 5 is cut to Time.MaxStep. The probe sets the scale to 0 within that frame,
        // but its delta stays; only the next frame's delta is 0, while the unscaled one goes on.
        GameLoop.Step(5);
        Assert.Equal(Time.MaxStep, Time.Delta);
        Frames.Run();
        Assert.Equal((0, Frames.Length), (Time.Delta, Time.UnscaledDelta));
    });

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndZeroDirectionsChangeNothing() => Fresh.Run(() =>
    {
        Transform parent = new SceneObject().Transform;
        parent.SetLocal(new Vector3(1, 2, 3), Rotations.Euler(0, 90, 0), new Vector3(2));
        Transform child = new SceneObject().Transform;
        child.SetLocal(new Vector3(5, 2, 3), Rotations.Euler(20, 30, 40), Vector3.One);
        child.SetParent(parent);
        child.LookAt(child.Position);

        // The child stands 4 along world X from its parent, whose quarter turn about Y points its
        // own Z that way and whose scale of 2 halves the distance: (0, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 30, 40), child.EulerAngles) < 1e-2f);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
    });

    private sealed class Probe(int order = 0) : Component
    {
        public Action<Probe>? Created { get; init; }

        public Action<Probe>? Updated { get; init; }

        public Action<Probe>? Destroyed { get; init; }

        protected override int Order => order;

        protected override void OnCreate() => Note("create", Created);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", Updated);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy", Destroyed);

        private void Note(string hook, Action<Probe>? then = null)
        {
            // Noted before the callback runs, so the entry is there even if the callback throws.
            Calls.Add($"{Name} {hook}");
            then?.Invoke(this);
        }
    }
}
