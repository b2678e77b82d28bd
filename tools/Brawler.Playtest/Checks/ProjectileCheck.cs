/*
 * Loads the spawner's prefab, spawns one copy under a switched-off object, and gathers a line of
 * text for each fault in its flight records and in the two sounds of its bombs. An empty result is
 * a pass.
 */
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Playtest.Checks;

/// <summary>Proves that the spawner of things thrown at the running hero loads, with every flight record whole, and its sounds.</summary>
internal static class ProjectileCheck
{
    private const int Records = 13;

    public static IEnumerable<string> Problems()
    {
        if (Assets.Load<Template>(RunnerBossProjectileSpawner.PREFAB_PATH) is not { } template)
        {
            return [$"There is no spawner of thrown things at \"{RunnerBossProjectileSpawner.PREFAB_PATH}\""];
        }

        // The parent is switched off before anything is spawned under it, so the copy is read
        // without running in the scene.
        var shelf = new SceneObject("Check");
        shelf.SetActive(false);
        RunnerBossProjectileSpawner? spawner = template.Spawn(shelf).GetInChildren<RunnerBossProjectileSpawner>();
        // The spread runs the lazy InRecords to its end here; left unread, it would touch the
        // spawner only after DestroyNow.
        List<string> problems = spawner is null ? [$"{template.Name} holds no spawner"] : [.. InRecords(spawner)];
        shelf.DestroyNow();

        SecondBossFightSonelParams sounds = SonelAudioManager.GetDefaultDesc().SecondBossFightParams;
        // A sound passes two lookups: its name must give a path, and the audio system must know
        // that path.
        problems.AddRange(((string[])[sounds.BombExplodeEvent, sounds.BombFlyingLoopEvent])
            .Where(name => SonelAudioManager.GetDefaultDesc().GetEvent(name) is not { } path || !AudioSystem.AllEvents.ContainsKey(path))
            .Select(name => $"A thrown bomb asks for the sound \"{name}\", which does not exist"));
        return problems;
    }

    private static IEnumerable<string> InRecords(RunnerBossProjectileSpawner spawner)
    {
        var records = spawner.Records.ToList();
        if (records.Count != Records)
        {
            yield return $"The spawner has {records.Count} flight records, not {Records}";
        }

        foreach ((string name, SimpleFlyingCurveData record) in records)
        {
            if (record.Duration <= 0 || record.MoveCurve is null || record.HeightCurve is null)
            {
                yield return $"The spawner's {name} needs a length, a move curve and a height curve";
            }
        }
    }
}
