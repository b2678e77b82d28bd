/*
 * Shows an idling hero before a camera that carries FxTest, with a readout of the two settings the
 * station is about: the target frame rate and whether the camera keeps depth.
 */
namespace Brawler.Content.Developer.Bench;

/// <summary>A camera readied for screen effects that read depth, which holds the frame rate at 60 while the station is live.</summary>
internal static class FxStation
{
    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Fx");
        Camera camera = StationScenes.Camera(root, new Vector3(0, 10, -26), new Vector3(0, 4, 0));
        camera.Owner.Add<FxTest>();
        var graph = new AnimationGraph("BenchFxVud");
        graph.Base.Add("Idle", BenchFigures.Idle("BenchFxIdle", Posing.Physique.Hero));
        BenchFigures.Vud(new SceneObject("FxVud", root), graph);
        // The lines are a delegate that reads Time and the camera whenever it is called, so they
        // show the values in force then, not those at build time.
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 700, 200),
            _lines = () =>
            [
                FormattableString.Invariant($"Target frame rate: {Time.TargetFrameRate}"),
                FormattableString.Invariant($"Camera keeps depth: {camera.KeepsDepth}"),
            ],
        });
        return new("Fx test", root, "The camera keeps its depth for effects, at 60 frames a second; the other stations run at 30");
    }
}
