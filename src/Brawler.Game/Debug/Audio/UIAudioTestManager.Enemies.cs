/*
 * Binds three dropdowns to a single enemy, so that a picked index becomes a costume, an armed
 * state or an action on him. Initial fills the lists, subscribes the handlers and puts the first
 * costume on at once; Destroy unsubscribes them. The indexes mean something only against the
 * arrays that filled the lists, the enemy's costumes and the manager's action defines. Each
 * handler looks the enemy up afresh through Enemy and does nothing when there is none.
 */
namespace Brawler.Game.Debug;

/// <summary>One enemy's row: his costume, whether he is armed, and what he does next.</summary>
public sealed class UIAudioTestManager_EnemyBehaviour
{
    internal UIDropdownCtrl _costumeDropdownCtrl = null!;
    internal UIDropdownCtrl _isEquipmentDropdownCtrl = null!;
    internal UIDropdownCtrl _behaviourDropdownCtrl = null!;

    private EnemyCtrlPhase4? _enemyCtrl;
    private UIAudioTestManager _manager = null!;
    private eCostumeType[] _costumes = [];

    public EnemyCtrlPhase4? Enemy => _enemyCtrl.OrNull();

    /// <summary>The enemy-table row that an enemy of a size takes in a costume.</summary>
    public static string? RowOf(eEnemyType size, eCostumeType costume)
    {
        // A size outside these three has no row, so the method returns null whatever the costume.
        // MEDIUM with RED gives "TestAni_Med_RedLight".
        string? prefix = size switch
        {
            eEnemyType.SMALL => "TestAni_Sml_",
            eEnemyType.MEDIUM => "TestAni_Med_",
            eEnemyType.LARGE => "TestAni_Lrg_",
            _ => null,
        };
        string district = costume switch
        {
            eCostumeType.DARAD => "Darad",
            eCostumeType.RED_LIGHT or eCostumeType.RED => "RedLight",
            _ => "Canal",
        };
        return prefix is null ? null : prefix + district;
    }

    public void Initial(UIAudioTestManager manager, EnemyCtrlPhase4 enemy)
    {
        (_manager, _enemyCtrl) = (manager, enemy);
        // Kept in the order of the dropdown's options, because ChooseCostume uses the clicked
        // index directly on this array.
        _costumes = [.. enemy.GetCostumeCtrl().Defines.Select(pair => pair.CostumeType)];
        _costumeDropdownCtrl.SetOptions(_costumes.Select(type => type.ToString()));
        _costumeDropdownCtrl.OnItemClickEvent += ChooseCostume;
        if (_costumes.Length > 0)
        {
            SwitchCostume(_costumes[0]);
        }

        _isEquipmentDropdownCtrl.SetOptions(["Unarmed", "Armed"]);
        _isEquipmentDropdownCtrl.OnItemClickEvent += ChooseEquipment;
        _behaviourDropdownCtrl.SetOptions(manager.EnemyActionDefines.Select(define => define.Name));
        _behaviourDropdownCtrl.OnItemClickEvent += ChooseBehaviour;
    }

    public void Destroy()
    {
        // The manager destroys every panel, even one whose enemy was not found and which never ran
        // Initial; removing a handler that was not added does nothing.
        _costumeDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseCostume;
        _isEquipmentDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseEquipment;
        _behaviourDropdownCtrl.OrNull()?.OnItemClickEvent -= ChooseBehaviour;
    }

    public void SwitchCostume(eCostumeType type)
    {
        if (Enemy is not { } enemy)
        {
            return;
        }

        enemy.SetCostume(type);
        // Costume and table row change together; when the size has no row, the enemy keeps the ID
        // he had.
        if (RowOf(enemy.EnemyType, type) is { } row)
        {
            enemy.EnemyID = row;
        }
    }

    private void ChooseCostume(int index)
    {
        if (index >= 0 && index < _costumes.Length)
        {
            SwitchCostume(_costumes[index]);
        }
    }

    private void ChooseEquipment(int index)
    {
        if (Enemy is { } enemy)
        {
            (index == 0 ? (Action<EnemyCtrlPhase4>)UIAudioTestEnemyActions.DoUnarm : UIAudioTestEnemyActions.DoArm)(enemy);
        }
    }

    private void ChooseBehaviour(int index)
    {
        if (Enemy is not { } enemy || index < 0 || index >= _manager.EnemyActionDefines.Length)
        {
            return;
        }

        // The enemy becomes the current target and the watched one before his action runs, so the
        // clips that the action brings on are listed.
        Manager.SetCurrentTargetEnemy(enemy);
        _manager.SetEnemyTargetOnScrollView(enemy);
        _manager.EnemyActionDefines[index].Content(enemy);
    }
}
