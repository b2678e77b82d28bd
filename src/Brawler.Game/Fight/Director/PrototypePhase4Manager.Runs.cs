namespace Brawler.Game.Fight;

// The cars of a run.
public sealed partial class PrototypePhase4Manager
{
    private static readonly Vector3 LargeTapTarget = new(5, 5, 5);

    /// <summary>The street cars of the run under way, emptied with their objects destroyed when it ends.</summary>
    public List<EnemyCtrlPhase4> RegularEnemiesInRunner { get; } = [];

    /// <summary>The number of street cars planned for the run.</summary>
    public int AllRegularInRunnerCount { get; set; }

    /// <summary>
    /// A car of the tuning's runner template, its spawn distance ahead of the hero under his locator, showing its district's
    /// model, or the jailers' own. It is made first and placed after, so that its hidden parts are made where it is made.
    /// </summary>
    public EnemyCtrlPhase4? CreateRunnerEnemy(eRunnerEnemyType type)
    {
        if (Tuning.AdditionalBossPrefab is not { } template)
        {
            Log.Error("The tuning has no runner car template.");
            return null;
        }

        Transform locator = Place(eLocatorType.PLAYER_LOCATOR);
        SceneObject car = template.Spawn(locator);
        RunnerEnemyStructure record = type == eRunnerEnemyType.REGULAR ? Tuning.RegularEnemy : Tuning.Jailer;
        car.Transform.LocalPosition = Player.Transform.LocalPosition + new Vector3(0, 0, record.SpawnDistance);
        car.Transform.LocalRotation = Quaternion.Identity;
        car.Transform.LocalScale = Vector3.One;
        car.Get<SmoothedMotion>()?.Snap();

        EnemyCtrlPhase4 enemy = car.GetInChildren<EnemyCtrlPhase4>()!;
        string id = type == eRunnerEnemyType.REGULAR ? "Lvl0_Sml" : "Lvl0_Golden_Sml";
        if (EnemyDataMgr.Instance.dic_EnemyData.TryGetValue(id, out EnemyData? data))
        {
            enemy.EnemyID = id;
            enemy.CurrentLevel = data.SpawnedLevel;
            enemy.SetCostume(data.CostumeType);
        }

        enemy.GetColliderButtons(1).OrNull()?.Get<BoxCollider>()?.Size = LargeTapTarget;
        enemy.InitSpecialEnemyEquipmentsAndArmor();
        car.Tag = Tags.ENEMY_NPC;

        EnemyCtrlRunnerExt runner = car.GetInChildren<EnemyCtrlRunnerExt>()!;
        runner.RunnerEnemyType = type;
        runner.Enabled = true;
        if (car.GetInChildren<PlayerRunnerBelowRaycast>() is { } probe)
        {
            probe.Enabled = true;
        }

        ShowDistrictCar(enemy.AM.Transform, type);
        EnemySpawnCompleteEvent?.Invoke(enemy);
        return enemy;
    }

    /// <summary>Destroys every street car still on the road.</summary>
    public void DestroyRegularEnemiesInRunner()
    {
        foreach (EnemyCtrlPhase4 enemy in RegularEnemiesInRunner)
        {
            enemy.OrNull()?.Owner.Destroy();
        }

        RegularEnemiesInRunner.Clear();
    }

    /// <summary>Shifts the camera rig aside for the runner boss.</summary>
    public void RunnerBossCameraSetting()
    {
        if (Camera.Main?.Transform.Parent?.Parent is { } rig)
        {
            rig.LocalPosition += new Vector3(-20, 0, 0);
        }
    }

    /// <summary>
    /// A street car shows its district's car. A jailer rides the jailers' own car instead, in every district: the jailer is
    /// the one car he should ride into (that catches him), while a street car is one to jump (riding into it costs seeds), so
    /// the car to catch and the cars to avoid must never look alike.
    /// </summary>
    private static void ShowDistrictCar(Transform model, eRunnerEnemyType type)
    {
        string wanted = type == eRunnerEnemyType.JAILER ? RunnerNames.JailerCar : StageDataMgr.Instance.GetWorldIDByStageString() switch
        {
            "World002" => RunnerNames.MediumCar,
            "World003" => RunnerNames.LargeCar,
            _ => RunnerNames.SmallCar,
        };
        model.FindDeep(wanted)?.Owner.SetActive(true);
    }
}
