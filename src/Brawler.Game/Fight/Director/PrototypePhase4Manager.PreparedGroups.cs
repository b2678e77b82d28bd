/*
 * Builds one hand-placed group at a time. CreateEnemySet empties the books of the previous set,
 * then spawns, dresses, initialises, tints and enlists each member, and raises EnemyCreatedEvent
 * once when the whole group stands.
 */
namespace Brawler.Game.Fight;

// Hand-placed groups of enemies, which developer scenes build in place of a roster.
public sealed partial class PrototypePhase4Manager
{
    private const int PreparedLevel = 5;
    private const int PreparedArmourStage = 2;

    public EnemySet[] EnemyGroup { get; internal set; } = [];

    public EnemySet[] TutorialEnemyGroup { get; internal set; } = [];

    public TutorialEnemyMap[] Map_TutorialEnemy { get; internal set; } = [];

    public int NowEnemySetIdx { get; private set; }

    public void CreateEnemySet(int idx)
    {
        NowEnemySetIdx = idx;
        LstEnemySet.Clear();
        EnemyCount = 0;
        Array.Clear(arrEnemy);
        // The index must lie within EnemyGroup, or this throws.
        EnemyLoc[] members = EnemyGroup[idx].enemiesLoc;
        for (int slot = 0; slot < members.Length; slot++)
        {
            EnemyCtrlPhase4 enemy = SpawnOn(members[slot].EnemyTemplate, members[slot].location);
            // The id, level and costume are set before InitEnemy runs, so it starts from the
            // dressed enemy rather than the bare template.
            DressPrepared(enemy);
            enemy.InitEnemy();
            enemy.ArmedState = 0;
            enemy.CheckSpecialEquipments();
            TintAsWaiting(enemy);
            if (Switches.testEnemyHPBar)
            {
                AttachHPBar(enemy);
            }

            Enlist(enemy, slot);
        }

        EnemyCreatedEvent?.Invoke();
    }

    private static void DressPrepared(EnemyCtrlPhase4 enemy)
    {
        string? veteran = enemy.EnemyType switch
        {
            eEnemyType.SMALL => "Lvl2_Sml",
            eEnemyType.MEDIUM => "Lvl2_Med",
            eEnemyType.LARGE => "Lvl2_Lrg",
            _ => null,
        };

        // Enemies of other sizes get the tutorial id and keep the level and costume they spawned
        // with.
        enemy.EnemyID = veteran ?? "Tut_OnlyAttack_PLK";
        if (veteran is not null)
        {
            enemy.CurrentLevel = PreparedLevel;
            enemy.SetCostume(eCostumeType.DARAD);
        }

        // The armour stage goes on the costume's controller, so it is set after SetCostume.
        if (enemy.EnemyType == eEnemyType.LARGE)
        {
            enemy.GetCostumeCtrl().SetArmorStage(PreparedArmourStage);
        }
    }
}
