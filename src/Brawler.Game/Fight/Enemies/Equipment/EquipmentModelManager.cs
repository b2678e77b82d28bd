namespace Brawler.Game.Fight.Enemies;

/// <summary>A model that can be attached to a figure, and the bone that it goes on.</summary>
public sealed record EquipmentModelData(string Name, Template Template, string AttachRigName);

/// <summary>The asset that lists the attachable models.</summary>
public sealed class EquipmentModelList(params EquipmentModelData[] models)
{
    public const string Path = "Descriptions/EquipmentModelDescription";

    public EquipmentModelData? FindEquipmentModelData(string name) => Array.Find(models, model => model.Name == name);
}

/// <summary>Finds attachable models by name.</summary>
public sealed class EquipmentModelManager
{
    private static EquipmentModelManager? _instance;

    private readonly EquipmentModelList? _list = Assets.Load<EquipmentModelList>(EquipmentModelList.Path);

    public static EquipmentModelManager Get() => _instance ??= new EquipmentModelManager();

    public EquipmentModelData? FindEquipmentModelData(string name) => _list?.FindEquipmentModelData(name);
}
