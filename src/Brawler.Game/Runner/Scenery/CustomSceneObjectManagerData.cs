namespace Brawler.Game.Runner;

/// <summary>
/// The chunk templates of the runs, set by the content on the scenery manager: a chunk set per world for the bonus runs,
/// the runner boss's and mini-boss 2's chunks, and the planes and arenas of the other stages. A chunk is 500 long along +Z,
/// centred on its own origin.
/// </summary>
public sealed class CustomSceneObjectManagerData
{
    public static string DESC_RESOURCE_PATH = "Descriptions/RunnerChunkMatchDescription";

    internal Template? _defaultBattlePlane;
    internal Template? _default3rdBossFightBattlePlane;
    internal Template? _emptyPlane;
    internal Template? _FinalChunk;
    internal BonusRunnerChunkStructure[] _bonusRunnerChunk = [];
    internal RunnerBossChunkStructure _runnerBossChunk = new();
    internal SecondMiniBossChunkStructure _secondMiniBossChunk = new();
    internal Template? _tempFinalChunkForThirdBossFight;
    internal Template? _thirdBossFightRunnerChunk;
    internal Template? _firstMiniBossFightChunk;
    internal Template? _thirdMiniBossFightChunk;
    internal GameObjectArrayDescription? _runnerScenePrefabsDesc;
    internal float _widthOfEachScene = 500;
    internal Vector3 _sceneSpawnInitialOffsetPosition = new(0, 0.55f, 0);

    private RunnerChunkMatchDescription? _descs;
    private int _curPrefabIndex;

    public Template? DefaultBattlePlane => _defaultBattlePlane;
    public Template? Default3rdBossFightBattlePlane => _default3rdBossFightBattlePlane;
    public Template? EmptyPlane => _emptyPlane;
    public Template? FinalChunk => _FinalChunk;
    public IReadOnlyList<BonusRunnerChunkStructure> BonusRunnerChunk => _bonusRunnerChunk;
    public RunnerBossChunkStructure RunnerBossChunk => _runnerBossChunk;
    public SecondMiniBossChunkStructure SecondMiniBossChunk => _secondMiniBossChunk;
    public Template? TempFinalChunkForThirdBossFight => _tempFinalChunkForThirdBossFight;
    public Template? ThirdBossFightRunnerChunk => _thirdBossFightRunnerChunk;
    public Template? FirstMiniBossFightChunk => _firstMiniBossFightChunk;
    public Template? ThirdMiniBossFightChunk => _thirdMiniBossFightChunk;
    public float WidthOfEachScene => _widthOfEachScene;
    public Vector3 SceneSpawnInitialOffsetPosition => _sceneSpawnInitialOffsetPosition;
    public RunnerChunkMatchDescription? Descs => _descs;
    public int CurPrefabIndex => _curPrefabIndex;

    public void Initial() => _descs = Assets.Load<RunnerChunkMatchDescription>(DESC_RESOURCE_PATH);

    public Template? GetFirstChunkPrefab() => StrategyId switch
    {
        eStrategy.RUNNER_BOSS_FIGHT => _runnerBossChunk.Phase1ChunkFirstChunk,
        eStrategy.SECOND_MINI_BOSS_FIGHT => _secondMiniBossChunk.FirstChunk,
        _ => GetChunkDataByWorldID(StageDataMgr.Instance.GetWorldIDByStageString())?.FirstChunk,
    };

    public BonusRunnerChunkStructure? GetChunkDataByWorldID(string worldID)
    {
        string id = worldID.Length == 0 ? "World001" : worldID;
        BonusRunnerChunkStructure? set = Array.Find(_bonusRunnerChunk, chunks => chunks.WorldID == id);
        if (set is null)
        {
            Log.Error("No this ID's chunk data : " + id);
        }

        return set;
    }

    /// <summary>A run-time chunk drawn at random, repeats allowed.</summary>
    public Template? GetNextRunnerScenePrefab()
    {
        // Mini-boss 2's road has no world set, only the chunks of his phases.
        Template[] chunks = StrategyId == eStrategy.SECOND_MINI_BOSS_FIGHT
            ? GetMiniBoss2RunnTimeChunk() ?? []
            : GetChunkDataByWorldID(StageDataMgr.Instance.GetWorldIDByStageString())?.RunnTimeChunk ?? [];

        if (chunks.Length == 0)
        {
            return null;
        }

        _curPrefabIndex = Rng.Play.Range(0, chunks.Length);
        return chunks[_curPrefabIndex];
    }

    public Template[]? GetMiniBoss2RunnTimeChunk() =>
        _secondMiniBossChunk.GetChunks(Brawler.Game.Bosses.MiniBoss002.SecondMiniBossFightStrategy.CurrentPhase);

    public Template? GetFinalChunkPrefab() => GetChunkDataByWorldID(StageDataMgr.Instance.GetWorldIDByStageString())?.FinalChunk;
}

/// <summary>One world's chunks: the first, those drawn while running, and the final one with the end point.</summary>
public sealed class BonusRunnerChunkStructure
{
    internal string _worldID = "";
    internal Template? _firstChunk;
    internal Template[] _runTimeChunk = [];
    internal Template? _finalChunk;

    public string WorldID => _worldID;
    public Template? FirstChunk => _firstChunk;
    public Template[] RunnTimeChunk => _runTimeChunk;
    public Template? FinalChunk => _finalChunk;
}

/// <summary>The runner boss's chunks, phase by phase, with the bridges between.</summary>
public sealed class RunnerBossChunkStructure
{
    internal Template? _phase1FirstChunk;
    internal Template[] _phase1RunnTimeChunk = [];
    internal Template? _bridge1;
    internal Template? _phase2Chunk;
    internal Template? _bridge2;
    internal Template? _phase3Chunk;

    public Template? Phase1ChunkFirstChunk => _phase1FirstChunk;
    public Template[] Phase1RunnTimeChunk => _phase1RunnTimeChunk;
    public Template? Bridge1 => _bridge1;
    public Template? Phase2Chunk => _phase2Chunk;
    public Template? Bridge2 => _bridge2;
    public Template? Phase3Chunk => _phase3Chunk;
}

/// <summary>The phases of the second mini-boss fight.</summary>
public enum eSecondMiniBossPhase
{
    NONE = 0,
    A_1 = 101,
    B_1 = 102,
    B_2 = 103,
    C_1 = 104,
    D_1 = 105,
    E_1 = 106,
}

/// <summary>Mini-boss 2's chunks: a first one, and run-time chunks by phase.</summary>
public sealed class SecondMiniBossChunkStructure
{
    internal Template? _firstChunk;
    internal SecondMiniBossPhase2ChunkStructure[] _phaseChunkSetting = [];

    public Template? FirstChunk => _firstChunk;
    public IReadOnlyList<SecondMiniBossPhase2ChunkStructure> PhaseChunkSetting => _phaseChunkSetting;

    public Template[]? GetChunks(eSecondMiniBossPhase phase)
    {
        SecondMiniBossPhase2ChunkStructure? setting = Array.Find(_phaseChunkSetting, entry => entry.Phase == phase);
        if (setting is null)
        {
            Log.Error("Get no chunk : phase = " + phase);
        }

        return setting?.RunnTimeChunk;
    }
}

public sealed class SecondMiniBossPhase2ChunkStructure
{
    internal eSecondMiniBossPhase _phase;
    internal Template[] _runnTimeChunk = [];

    public eSecondMiniBossPhase Phase => _phase;
    public Template[] RunnTimeChunk => _runnTimeChunk;
}

/// <summary>Named chunk templates at "Descriptions/RunnerChunkMatchDescription".</summary>
public sealed class RunnerChunkMatchDescription
{
    internal (string Name, Template Prefab)[] _data = [];

    public IReadOnlyList<(string Name, Template Prefab)> Data => _data;

    public Template? GetPrefab(string name) => Array.Find(_data, entry => entry.Name == name).Prefab;
}

/// <summary>A plain list of templates.</summary>
public sealed class GameObjectArrayDescription
{
    internal Template[] _data = [];

    public IReadOnlyList<Template> Data => _data;
}
