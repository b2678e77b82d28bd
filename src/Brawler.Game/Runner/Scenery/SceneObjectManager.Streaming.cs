namespace Brawler.Game.Presentation;

// The corridor of a run: chunks placed one after another along +Z ahead of the hero, three alive at a time.
public sealed partial class SceneObjectManager
{
    public static int MAX_LIST_LENGTH = 3;
    public static readonly Vector3 CHUNK_SPAWN_DIRECTION = Vector3.UnitZ;
    private const float LateDestroySeconds = 8;
    private const float RunnerBossPhase2Shift = 66;

    /// <summary>The chunk templates of the runs; set by the content.</summary>
    internal CustomSceneObjectManagerData _customSceneObjData = new();

    /// <summary>The layout of the fight-to-run ride; set by the content.</summary>
    internal SpawningTransitionSceneObjects _spawningTransitionObjects = new();

    /// <summary>The number of cages of the fight-to-run ride.</summary>
    internal int debugCitizenCount = 20;

    private RunnerParametersStructure? _runnerParams;
    internal SceneObject? _transitionSpawningLocator;
    private List<SceneObject> _currentScenes = [];
    private Transform? _boundAnchor;
    private int _curB2P1PrefabIndex;

    /// <summary>The next chunk due is to be the final one.</summary>
    public bool CallFinalChunk { get; set; }

    /// <summary>The final chunk has been placed: nothing more is streamed.</summary>
    public bool AlreadyFinalChunk { get; set; }

    public List<SceneObject> RunnerBossTracks_Left { get; } = [];

    public List<SceneObject> RunnerBossTracks_Center { get; } = [];

    public List<SceneObject> RunnerBossTracks_Right { get; } = [];

    /// <summary>The chunk last taken off the list, waiting for its late destruction.</summary>
    public SceneObject? removedChunk { get; private set; }

    public CustomSceneObjectManagerData Data => _customSceneObjData;

    /// <summary>The live chunks, newest first.</summary>
    public IReadOnlyList<SceneObject> CurrentScenes => _currentScenes;

    /// <summary>The far end of the newest chunk, where the next begins.</summary>
    public Transform? BoundAnchor => _boundAnchor;

    public Transform? NonStaticRoot => _sceneObjectNonStaticRoot;

    /// <summary>A run's set-up: its first chunk and its sky.</summary>
    public void DoRunnerProcess()
    {
        _ = BackgroundDescription.Get();
        if (_currentScenes.Count == 0)
        {
            SceneObject? first = SpawnAndAttachSceneObject(_customSceneObjData.GetFirstChunkPrefab());
            if (first is not null && StrategyId == eStrategy.RUNNER_BOSS_FIGHT
                && Brawler.Game.Bosses.RunnerBossFightStrategy.EnterState.Name == RunnerBossPhases.Phase2)
            {
                first.Transform.LocalPosition += new Vector3(0, 0, RunnerBossPhase2Shift);
            }
        }

        string stage = StageDataMgr.Instance.NowStageID;
        if (stage.Length > 0)
        {
            if (stage is "StageB002" or "StageMiniB002")
            {
                SwitchSkyBox(stage);
            }
            else if (StageDataMgr.Instance.dic_StageData.TryGetValue(stage, out StageData? data))
            {
                SwitchSkyBoxBySkyBoxName(data.BonusStageSkyBox);
            }
        }
        else
        {
            switch (StageDataMgr.Instance.GetWorldIDByStageString())
            {
                case "World001":
                    SwitchSkyBox("StageF101");
                    break;
                case "World002":
                    SwitchSkyBox("StageB002");
                    break;
                case "World003":
                    SwitchSkyBox("StageF021");
                    break;
            }
        }
    }

    public void StartRunning() => LocatorManager.Get().RepositionToPlayerAnchor();

    public void StopRunning() => LocatorManager.Get().RepositionToPlayerAnchor();

    /// <summary>Places a chunk centred half a chunk past the anchor, moves the anchor on a chunk, and drops the oldest of four.</summary>
    public SceneObject? SpawnAndAttachSceneObject(Template? template)
    {
        if (template is null || _boundAnchor is null)
        {
            return null;
        }

        Vector3 half = CHUNK_SPAWN_DIRECTION * (_customSceneObjData.WidthOfEachScene * 0.5f);
        Vector3 position = _boundAnchor.Position + half + _customSceneObjData.SceneSpawnInitialOffsetPosition;
        _boundAnchor.Position += half * 2;
        SceneObject chunk = template.Spawn(_sceneObjectRoot);
        chunk.Transform.Position = position;
        _currentScenes.Insert(0, chunk);
        if (_currentScenes.Count > MAX_LIST_LENGTH)
        {
            removedChunk = _currentScenes[^1];
            _currentScenes.RemoveAt(_currentScenes.Count - 1);
            if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase2))
            {
                this.SetDelayCall(LateDestroySeconds, DelayDestroyChunk);
            }
            else
            {
                removedChunk.Destroy();
            }
        }

        return chunk;
    }

    public void DelayDestroyChunk() => removedChunk.OrNull()?.Destroy();

    /// <summary>Puts a new chunk in place of a live one, at its position and place in the list.</summary>
    public void ReplaceChunk(int idx, Template template)
    {
        if (idx >= _currentScenes.Count)
        {
            Log.Error("ReplaceChunk Error : " + idx);
            return;
        }

        SceneObject old = _currentScenes[idx];
        _currentScenes.RemoveAt(idx);
        SceneObject chunk = template.Spawn(_sceneObjectRoot);
        chunk.Transform.Position = old.Transform.Position;
        _currentScenes.Insert(idx, chunk);
        old.Destroy();
    }

    public Template? GetRunnerBossPhase1ChunkPrefab()
    {
        Template[] chunks = _customSceneObjData.RunnerBossChunk.Phase1RunnTimeChunk;
        if (chunks.Length == 0)
        {
            return null;
        }

        if (_curB2P1PrefabIndex >= chunks.Length)
        {
            _curB2P1PrefabIndex = 0;
        }

        return chunks[_curB2P1PrefabIndex++];
    }

    public Template? GetRunnerBossPhase2ChunkPrefab() => _customSceneObjData.RunnerBossChunk.Phase2Chunk;

    public Template? GetRunnerBossPhase3ChunkPrefab() => _customSceneObjData.RunnerBossChunk.Phase3Chunk;

    public Template? GetNextRunnerScenePrefab() => _customSceneObjData.GetNextRunnerScenePrefab();

    protected override void OnStart() => _runnerParams = QuillmooreParameter.Instance.OrNull()?.UsingParam.RunnerParameters;

    protected override void OnUpdate()
    {
        if (GameplayStrategy.Get() is not { } selector || _boundAnchor is null || !PlayerCtrlPhase4.Instance.IsAlive())
        {
            return;
        }

        eStrategy strategy = selector.GetCurrentStrategy().StrategyEnumId;
        if (strategy is not (eStrategy.TEST_RUNNER or eStrategy.TRANSITION or eStrategy.RUNNER_BOSS_FIGHT or eStrategy.SECOND_MINI_BOSS_FIGHT)
            || !IsDue(PlayerCtrlPhase4.Instance.Transform.Position))
        {
            return;
        }

        StreamNext(strategy);
    }

    /// <summary>The hero is due a chunk when he is within a chunk's width of the anchor on every axis.</summary>
    private bool IsDue(Vector3 hero)
    {
        Vector3 gap = Vector3.Abs(hero - _boundAnchor!.Position);
        float width = _customSceneObjData.WidthOfEachScene;
        return gap.X <= width && gap.Y <= width && gap.Z <= width;
    }

    private void StreamNext(eStrategy strategy)
    {
        bool boss = strategy == eStrategy.RUNNER_BOSS_FIGHT;
        if (!CallFinalChunk)
        {
            SpawnAndAttachSceneObject(!boss ? _customSceneObjData.GetNextRunnerScenePrefab()
                : RunnerBossPhases.IsIn(RunnerBossPhases.Phase2) ? _customSceneObjData.RunnerBossChunk.Phase2Chunk
                : RunnerBossPhases.IsIn(RunnerBossPhases.Phase3) ? _customSceneObjData.RunnerBossChunk.Phase3Chunk
                : GetRunnerBossPhase1ChunkPrefab());
            return;
        }

        if (AlreadyFinalChunk)
        {
            return;
        }

        AlreadyFinalChunk = true;
        if (!boss)
        {
            SpawnAndAttachSceneObject(_customSceneObjData.GetFinalChunkPrefab());
        }
        else if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase1))
        {
            SpawnAndAttachSceneObject(_customSceneObjData.RunnerBossChunk.Bridge1);
            CallFinalChunk = false;
            AlreadyFinalChunk = false;
        }
        else if (RunnerBossPhases.IsIn(RunnerBossPhases.Phase2))
        {
            SpawnAndAttachSceneObject(_customSceneObjData.RunnerBossChunk.Bridge2);
        }
    }
}
