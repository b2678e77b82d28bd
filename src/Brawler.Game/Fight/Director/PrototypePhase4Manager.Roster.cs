/*
 * Takes ids from the front of LstEnemyID and turns them into enemies standing on locators.
 * StartSpawningEnemy loads the list for the stage, then FillWaitingPlaces calls SpawnNextEnemyByID
 * for the three B places, which builds, initialises and enlists each enemy. Enlist is the step
 * that makes an enemy a fighter, by entering him in arrEnemy, EnemyCount and LstEnemySet together.
 * Enemies built for other places, and the thrower, stay outside those registries until a fighter
 * leaves and CheckBackendEnemy brings in a replacement.
 */
namespace Brawler.Game.Fight;

// Turning the stage's roster into enemies on the street.
public sealed partial class PrototypePhase4Manager
{
    internal const string ThrowerId = "Lvl0_Lrg";
    private const float IdLabelOffsetAboveBar = 60f;
    /// <summary>
    /// An index here is also the slot in arrEnemy, so B_2 means slot 1. The order and the length of
    /// three must match that array.
    /// </summary>
    private static readonly eLocatorType[] WaitingPlaces = [eLocatorType.B_1, eLocatorType.B_2, eLocatorType.B_3];

    public Template UIHPBarTemplate_NEW { get; internal set; } = null!;

    public Template UIHPDamageLabel { get; internal set; } = null!;

    /// <summary>The bar that boss 3 hangs under the life meter: his damage numbers, shown where his stage shows it.</summary>
    public Template? UIHPBarPrefab_NEW { get; internal set; }

    /// <summary>Builds the enemy of a table row on a place, dressed but not yet part of the fight.</summary>
    public static EnemyCtrlPhase4 BuildEnemy(string enemyId, Transform place)
    {
        // The table row and the template are both looked up before the spawn, so a missing
        // template throws without leaving a half-built body on the street.
        EnemyData record = EnemyDataMgr.Instance.dic_EnemyData[enemyId];
        Template template = Tuning.GetEnemyPrefab(record.EnemyType)
            ?? throw new InvalidOperationException($"The tuning has no template for {record.EnemyType}, which {enemyId} needs.");
        EnemyCtrlPhase4 enemy = SpawnOn(template, place);
        enemy.EnemyID = enemyId;
        enemy.CurrentLevel = record.SpawnedLevel;
        enemy.SetCostume(record.CostumeType);
        enemy.InitSpecialEnemyEquipmentsAndArmor();
        enemy.GetCostumeCtrl().SetCostumeMaterial();
        return enemy;
    }

    /// <summary>Puts the enemy's root, and the model that his clips move, back on the place he belongs to.</summary>
    public static void CentreOnPlace(EnemyCtrlPhase4 enemy)
    {
        enemy.Transform.LocalPosition = Vector3.Zero;
        enemy.AM.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// With five ids, three go to the waiting places and two remain in LstEnemyID when the crowd
    /// starts. In TutorialScene the list and the counter are still set up, but SpawnNextEnemyByID
    /// returns at once and places nobody.
    /// </summary>
    public void StartSpawningEnemy()
    {
        string scene = SceneLoader.ActiveScene;
        if (scene.StartsWith("ProgressionPrototype", StringComparison.Ordinal)
            || scene is "NewTutorialScene" or "CoreMechanicPhase4_testStage" or "CoreMechanicPhase4_testAnimation"
                or "CoreMechanicPhase4_testTransition" or "CoreMechanicPhase4_testRunnerStage")
        {
            return;
        }

        UIRescueCitizens.Get().UpdateText();
        LstEnemyID = [.. EnemyDataMgr.Instance.GetBattleEnemyID(StageId).Take(Tuning.OnlyOneEnemyInFighter ? 1 : int.MaxValue)];
        // The total must be read before the places are filled, because each spawn removes an id:
        // five would otherwise show as two.
        UIEnemiesCount.Get().SetEnemiesTotalCount(LstEnemyID.Count);
        UIEnemiesCount.Get().UpdateText();
        // The property starts at 3, so it has to be zeroed before Enlist counts the enemies up one
        // by one.
        EnemyCount = 0;
        StageStartEvent?.Invoke();
        LstEnemySet.Clear();
        FillWaitingPlaces();
        CrowdEnemyManager.Get().Initial();
    }

    /// <summary>
    /// Does nothing once the ids run out, so callers may ask for more enemies than are left.
    /// </summary>
    public void SpawnNextEnemyByID(eLocatorType locator)
    {
        if (SceneLoader.ActiveScene is "TutorialScene" or "NewTutorialScene" || LstEnemyID.Count == 0)
        {
            return;
        }

        EnemyCtrlPhase4 enemy = BuildEnemy(LstEnemyID[0], Place(locator));
        // Gives 0 to 2 for a waiting place and -1 for any other, which decides below whether the
        // enemy becomes a fighter now.
        int slot = Array.IndexOf(WaitingPlaces, locator);
        if (slot >= 0)
        {
            enemy.InitEnemy();
            enemy.Owner.Tag = FighterTag;
            TintAsWaiting(enemy);
        }
        else if (locator == eLocatorType.C_1)
        {
            enemy.Owner.Add<MinorMove>();
            enemy.SetSelfFogColor(StageDataMgr.Instance.GetFarEnemyColor_PosC());
            enemy.TweenSelfFog_C(0f);
        }

        if (Switches.testEnemyHPBar)
        {
            CreateEnemyHPBar(enemy);
        }

        // Enlisting comes after the bar, so that AfterSpawningCommand runs on an enemy who already
        // has his bar when bars are switched on.
        if (slot >= 0)
        {
            Enlist(enemy, slot);
        }

        // The id leaves the list only now, so LastEnemy is still null while a sole enemy is being
        // enlisted, and already returns him when the event below is raised.
        LstEnemyID.RemoveAt(0);
        EnemySpawnCompleteEvent?.Invoke(enemy);
    }

    /// <summary>
    /// Only the background's width follows the table: an HPBarScale of 1.5 makes it half as wide
    /// again, with height unchanged. An id label, if the enemy has one, is lifted to clear the bar.
    /// </summary>
    public void CreateEnemyHPBar(EnemyCtrlPhase4 enemy)
    {
        SceneObject bar = AttachHPBar(enemy);
        float width = Tuning.EnableHPBarScaleX ? RecordOf(enemy).HPBarScale : 1f;
        bar.Find("pic_BarBG")!.Transform.LocalScale = new Vector3(width, 1f, 1f);
        if (enemy.UIEnemyIDObj.OrNull()?.Get<UIFollowObj>() is { } idLabel)
        {
            idLabel.offset_Y = IdLabelOffsetAboveBar;
        }
    }

    /// <summary>Places a thrower at the back of the street. He joins the fight when the crowd is used up.</summary>
    public void CreateProjectileEnemy()
    {
        EnemyData record = EnemyDataMgr.Instance.dic_EnemyData[ThrowerId];
        // The body is the LARGE template whatever type the row names; the row supplies only level
        // and costume. He must stand on D_1, because EnemyAt looks for him there when he is to
        // join.
        EnemyCtrlPhase4 thrower = SpawnOn(Tuning.GetEnemyPrefab(eEnemyType.LARGE)!, Place(eLocatorType.D_1));
        thrower.EnemyID = ThrowerId;
        thrower.CurrentLevel = record.SpawnedLevel;
        thrower.Owner.Tag = BystanderTag;
        thrower.Owner.Name = "ProjectileThrower";
        thrower.SetCostume(record.CostumeType);
    }

    private static EnemyCtrlPhase4 SpawnOn(Template template, Transform place)
    {
        SceneObject body = template.Spawn(place);
        ClearPose(body.Transform);
        body.Transform.LocalScale = Vector3.One;
        return body.Require<EnemyCtrlPhase4>();
    }

    private static void TintAsWaiting(EnemyCtrlPhase4 enemy)
    {
        enemy.SetSelfFogColor(StageDataMgr.Instance.GetFarEnemyColor_PosB());
        enemy.TweenSelfFog_B(0f);
    }

    /// <summary>
    /// With two ids left, B_1 and B_2 are filled and the third call returns. Nothing checks whether
    /// a place is taken, so call this when the waiting places are empty.
    /// </summary>
    private void FillWaitingPlaces()
    {
        foreach (eLocatorType place in WaitingPlaces)
        {
            SpawnNextEnemyByID(place);
        }
    }

    /// <summary>
    /// Expects an enemy on whom InitEnemy has run, and a slot from 0 to 2, whose former holder is
    /// overwritten. The command comes last so that it finds him in the registries.
    /// </summary>
    private void Enlist(EnemyCtrlPhase4 enemy, int slot)
    {
        arrEnemy[slot] = enemy;
        EnemyCount++;
        LstEnemySet.Add(enemy);
        enemy.MainCommands.AfterSpawningCommand();
    }

    private SceneObject AttachHPBar(EnemyCtrlPhase4 enemy)
    {
        SceneObject bar = UIHPBarTemplate_NEW.Spawn(UILifeMeter.Instance.Transform);
        bar.Transform.LocalScale = Vector3.One;
        bar.Require<UIFollowObj>().SetFollowObj(enemy.RigDictionary.FindRigTransformByName("Head")!.Owner);
        bar.Transform.SiblingIndex = 0;
        enemy.SetHPBarObj(bar);
        return bar;
    }
}
