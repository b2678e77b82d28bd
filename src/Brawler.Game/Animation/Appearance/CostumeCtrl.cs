namespace Brawler.Game.Animation;

/// <summary>Shows one of a model's costumes and one stage of its armour, and retints an enemy as its table row says.</summary>
public sealed class CostumeCtrl : Component
{
    internal CostumeStructurePair[] _defines = [];

    private CostumeStructure? _currentCostume;

    /// <summary>Raised after a switch and after a retint.</summary>
    public event Action? SwitchCostumeEvent;

    public eCostumeType CurrentType { get; private set; }

    /// <summary>The last stage that showed any armour.</summary>
    public int CurrentArmorStage { get; private set; }

    public CostumeStructurePair[] Defines => _defines;

    public void SwitchCostume(eCostumeType type)
    {
        if (Array.Find(_defines, pair => pair.CostumeType == type) is { } found)
        {
            (CurrentType, _currentCostume) = (type, found.CostumeStructure);
            DeactiveAllCostume();
            ActiavteCostume();
            SwitchCostumeEvent?.Invoke();
        }
        else if (type != eCostumeType.NONE)
        {
            Log.Warning($"{Owner} doesn't find the costume: {type}");
        }
    }

    public void DeactiveAllCostume() => Array.ForEach(_defines, static pair => pair.CostumeStructure.Deactivate());

    public void ActiavteCostume() => _currentCostume?.Actiavte();

    public void DeactiveCostume() => _currentCostume?.Deactivate();

    /// <summary>The costume worn; if none is yet, it puts on the plain one or else the canal one.</summary>
    public CostumeStructure? GetCurrentCostume()
    {
        if (_currentCostume is null)
        {
            SwitchCostume(eCostumeType.NONE);
        }

        if (_currentCostume is null)
        {
            SwitchCostume(eCostumeType.CANAL);
        }

        if (_currentCostume is null)
        {
            Log.Info(Name + " need to at least set a defualt costume.");
        }

        return _currentCostume;
    }

    public eCostumeType GetCurrentCostumeType() => CurrentType;

    /// <summary>Stages count from 1; any other number hides all armour.</summary>
    public void SetArmorStage(int stage)
    {
        Renderer[] armors = _currentCostume?.Armors ?? [];
        for (int i = 0; i < armors.Length; i++)
        {
            armors[i].Enabled = i == stage - 1;
            CurrentArmorStage = armors[i].Enabled ? stage : CurrentArmorStage;
        }
    }

    /// <summary>The row names a material for skin and clothes and, after a comma, one for armour.</summary>
    public void SetCostumeMaterial()
    {
        string[] names = EnemyDataMgr.Instance.dic_EnemyData[Require<EnemyCtrlPhase4>().EnemyID].CostumeMaterial.Split(',');
        if (_currentCostume is null || names is [""])
        {
            return;
        }

        var description = CostumeMaterialDescription.Get();
        Material? clothes = description.GetCostumeMaterial(names[0]);
        Material? plates = names.Length > 1 ? description.GetCostumeMaterial(names[1]) : null;
        description.Destroy();

        foreach (Renderer renderer in _currentCostume.GetMeshes(eBitCostumePart.HEAD | eBitCostumePart.BODY | eBitCostumePart.ARMOR))
        {
            string worn = renderer.Material.Name;
            bool isPlate = _currentCostume.Armors.Contains(renderer) && (worn.Contains("Armor") || worn.Contains("Amor"));
            if ((isPlate ? plates : clothes) is { } material)
            {
                renderer.SharedMaterial = material;
            }
        }

        SwitchCostumeEvent?.Invoke();
    }

    public void Debug_SwitchCostume()
    {
        SwitchCostume(CurrentType);
        SetArmorStage(CurrentArmorStage);
    }

    public void Debug_SwitchNextCostume()
    {
        int index = Math.Max(0, Array.FindIndex(_defines, pair => pair.CostumeType == CurrentType));
        SwitchCostume(_defines[(index + 1) % _defines.Length].CostumeType);
    }
}
