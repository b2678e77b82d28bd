namespace Brawler.Game.Presentation;

// The planes and arenas of the boss stages, which are not streamed.
public sealed partial class SceneObjectManager
{
    public void DoThirdBossFightProcess()
    {
        SpawnAndAttachSceneObject(_customSceneObjData.Default3rdBossFightBattlePlane);
        SwitchSkyBox(StageDataMgr.Instance.NowStageID);
    }

    /// <summary>Boss 3's runner chunk; the sky stays as it is.</summary>
    public SceneObject? DoThirdBossFightRunnerStageProcess() => SpawnAndAttachSceneObject(_customSceneObjData.ThirdBossFightRunnerChunk);

    public void DoFirstMiniBossFightProcess()
    {
        SpawnAndAttachSceneObject(_customSceneObjData.FirstMiniBossFightChunk);
        SwitchSkyBox(StageDataMgr.Instance.NowStageID);
    }

    public void DoThirdMiniBossFightProcess()
    {
        SpawnAndAttachSceneObject(_customSceneObjData.ThirdMiniBossFightChunk);
        SwitchSkyBox(StageDataMgr.Instance.NowStageID);
    }

    public Template? GetDefaultBattlePlanePrefab() => _customSceneObjData.DefaultBattlePlane;
}
