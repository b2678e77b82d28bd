using Brawler.Content.Tuning;

namespace Brawler.Content.Developer;

/// <summary>What the scenes of stations, the bench and the yard, are built on.</summary>
internal static class StationScenes
{
    /// <summary>Readies the meshes of every station before the scene is built.</summary>
    public static void Prepare(params IEnumerable<Mesh>[] stations)
    {
        foreach (Mesh mesh in stations.SelectMany(meshes => meshes))
        {
            mesh.Prepare();
        }
    }

    /// <summary>
    /// The services, the tables and the fight's tuning, at the scene's own frame rate and pace: a fight left for the hub may
    /// have left time slowed or paused. False when the tables did not load, and the scene is to stop.
    /// </summary>
    public static bool Begin(int frameRate)
    {
        DeveloperScenes.BuildServices();
        if (!GameTables.LoadOrStop(GameTables.LoadAll))
        {
            return false;
        }

        FightTuning.Build();
        Time.TargetFrameRate = frameRate;
        Timer.ResetAllTimeScale();
        return true;
    }
}
