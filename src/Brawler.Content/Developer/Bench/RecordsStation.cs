/*
 * Gathers build, cutscene and level records into one text read-out, with a command that loads a
 * level. Build first makes sure a distribution exists, then adds the cutscene, segment and loader
 * components to the station's root. The read-out's lambda reads the distribution through its
 * static property when it runs, while the cutscene list is a local that the lambda captures. The
 * command and the read-out share the Levels table.
 */
namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The early records: the build's distribution, held across scenes, with where its build would go; the early cutscenes; and
/// the early levels, the first of which is this bench, which its command loads again through the level loader.
/// </summary>
internal static class RecordsStation
{
    public const string BuildFolder = "artifacts/builds";

    /// <summary>
    /// Order matters: the station's command loads entry 0 by its scene name, so the bench has to
    /// stay first. The read-out adds "(boss)" to an entry only where isBossLevel is set.
    /// </summary>
    public static readonly LevelDescriptor[] Levels =
    [
        new() { sceneName = SceneNames.Bench, levelNameKey = "Str_Level_Bench" },
        new() { sceneName = SceneNames.Boss1, levelNameKey = "Str_Level_Quay", isBossLevel = true },
    ];

    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Records");
        StationScenes.Camera(root, new Vector3(0, 8, -24), new Vector3(0, 4, 0));
        // Building the station again while an instance exists keeps that one. The new object gets
        // no parent, so it does not hang under this station's root.
        if (DistributionBehaviour.Instance is null)
        {
            new SceneObject("Distribution").Add(new DistributionBehaviour
            {
                description = new QuillmooreDistributionDescription
                {
                    Name = "VudDistribution",
                    productName = "Vud",
                    distributionName = "Desktop",
                    isDevelopmentBuild = true,
                    scenePaths = [SceneNames.Boot, SceneNames.Menu, SceneNames.WorldMap, SceneNames.Fight],
                    platforms = [TargetPlatform.Linux64, TargetPlatform.Windows64, TargetPlatform.OSXUniversal],
                },
            });
        }

        var cutscenes = new CutsceneDescription
        {
            _testSplashScreenCutScene = new() { _name = "Splash", _path = SceneNames.Splash, _startDelay = 0.5f },
            _presets = [new() { _name = "Prologue", _path = SceneNames.Prologue }, new() { _name = "Credits", _path = SceneNames.EndCredits, _startDelay = 1 }],
        };
        root.Add<CutsceneManager>();
        root.Add<LevelSegmentBehaviour>();
        LevelLoader loader = root.Add<LevelLoader>();
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 900, 320),
            _lines = () =>
            {
                // Without a distribution the first line says so and the second is empty, which
                // keeps the read-out at five lines.
                DistributionDescription? build = DistributionBehaviour.DistDescription;
                return
                [
                    build is null ? "No distribution" : $"{build.productName} {build.distributionName}{(build.isDevelopmentBuild ? ", development" : "")}: {string.Join(", ", build.platforms)}",
                    build is null ? "" : $"Builds into {build.GetBuildPath(BuildFolder)}, {build.scenePaths.Count} scenes",
                    $"Cutscenes: {string.Join(", ", ((CutscenePreset[])[cutscenes._testSplashScreenCutScene, .. cutscenes._presets]).Select(cut => FormattableString.Invariant($"{cut._name} ({cut._path}, {cut._startDelay:0.#} s)")))}",
                    $"Levels: {string.Join(", ", Levels.Select(level => level.sceneName + (level.isBossLevel ? " (boss)" : "")))}",
                    FormattableString.Invariant($"A level segment is {LevelSegmentBehaviour.SegmentSize} long"),
                ];
            },
        });
        // The loader is captured from this build's root, and Levels is indexed when the command
        // runs.
        return new("Early records", root, "The distribution stays across scenes", new DeveloperStations.Command("Load the first level", () => loader.LoadLevel(Levels[0].sceneName)));
    }
}
