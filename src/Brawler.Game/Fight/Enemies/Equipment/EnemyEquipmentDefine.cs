namespace Brawler.Game.Fight.Enemies;

/// <summary>One weapon model and its kind.</summary>
public readonly record struct CustomEnemyEquipmentTypeGameObjectPair(eEnemyEquipmentType Type, SceneObject Model);

/// <summary>A set of weapon models of which at most one is shown.</summary>
public sealed class EnemyEquipmentDefine(CustomEnemyEquipmentTypeGameObjectPair[] equipments)
{
    /// <summary>The kind shown last. It outlasts a disarm, so that the right weapon can be seen to drop.</summary>
    public eEnemyEquipmentType CurrentEquipmentType { get; private set; }

    public SceneObject? GetEquipment(eEnemyEquipmentType type)
    {
        foreach (var pair in equipments)
        {
            if (pair.Type == type)
            {
                return pair.Model;
            }
        }
        return null;
    }

    public SceneObject? GetCurrentEquipment() => GetEquipment(CurrentEquipmentType);

    /// <summary>Shows only this kind. A kind that the set lacks hides them all and leaves the current kind as it is.</summary>
    public SceneObject? ActiveEquipment(eEnemyEquipmentType type)
    {
        DeactiaveAllEquipments();
        var model = GetEquipment(type);
        if (model is not null)
        {
            model.SetActive(true);
            CurrentEquipmentType = type;
        }
        return model;
    }

    public void ActiveCurrentEquipment() => ActiveEquipment(CurrentEquipmentType);

    public void DeactiaveEquipment(eEnemyEquipmentType type) => GetEquipment(type)?.SetActive(false);

    public void DeactiaveAllEquipments()
    {
        foreach (var pair in equipments)
        {
            pair.Model.SetActive(false);
        }
    }

    public void CleanCurrentWeapon() => CurrentEquipmentType = eEnemyEquipmentType.NONE;
}
