using Brawler.Content.Scenes.BonusRun;

namespace Brawler.Content.Tuning;

/// <summary>
/// The numbers of a bonus run, on top of the fight's. The tuning has one run time, so a run's scene is given the time of its
/// own district when it is built. Times are seconds, distances units.
/// </summary>
public static class RunTuning
{
    /// <summary>The runner legs of <c>XML_RunnerData</c>, by district.</summary>
    private static readonly string[] Legs = ["Run_Canal", "Run_RedLight", "Run_Darad"];

    /// <summary>The leg of the run that branches from a stage, by the district in its number ("2-7" is in the second).</summary>
    public static RunnerData LegOf(string stageNumber)
    {
        int district = stageNumber.Length > 0 && char.IsAsciiDigit(stageNumber[0]) ? stageNumber[0] - '0' : 1;
        return StageDataMgr.Instance.dic_RunnerData[Legs[Math.Clamp(district, 1, Legs.Length) - 1]];
    }

    /// <summary>Gives the scene the fight's tuning with that of a run of the given leg.</summary>
    public static void Build(RunnerData leg) =>
        new SceneObject("Parameters").Add(new QuillmooreParameter { UsingParam = Describe(leg) });

    public static ParameterDescription Describe(RunnerData leg)
    {
        ParameterDescription tuning = FightTuning.Describe();

        // Its default of 0 would stand him still, and the final chunk would never come.
        tuning.RodaSpeedMultiplier = 1;
        tuning.RunnerTime = leg.RunningTime;
        tuning.RunnerSceneBaseTimeScale = 1;

        // Two or three street cars, spread over the first four fifths of the run. Every car drives at the jailers' pace,
        // slower than his, so he gains on each; once passed, one falls back at half that, so it never catches him up.
        tuning.RegularEnemy = new RunnerEnemyStructure { min_appear = 2, max_appear = 4, spawnTimeParameter = 0.8f, spawnDistance = 160 };
        tuning.Jailer = new RunnerEnemyStructure { min_SpeedMultiplier = 0.5f, max_SpeedMultiplier = 0.6f, spawnDistance = 160 };
        tuning.SlowDownMultiplierWhenRodaPass = 0.5f;

        // A car under a deck jumps up onto it about one look in three, and looks again only two seconds after a jump.
        tuning.JumpingProbability = 0.35f;
        tuning.JumpingCheckTime = 2;
        tuning.AdditionalBossPrefab = RunCar.Template;

        // The road falls gently away ahead of him and behind, as a street does over a hump.
        tuning.WorldBendParams = new ArcwellParams { UniverseRunnerStages = new ArcwellParam(ZAxisBendSize: -0.6f, ZBias: 30) };
        return tuning;
    }
}
