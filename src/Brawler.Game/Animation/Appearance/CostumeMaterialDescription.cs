/*
 * Keeps one loaded set of materials in a static field and finds them by exact name, giving null
 * for an unknown one. CostumeCtrl calls Destroy after its lookups, so its next Get loads afresh.
 */
namespace Brawler.Game.Animation;

/// <summary>The materials that the enemy table may name.</summary>
public sealed class CostumeMaterialDescription
{
    public const string DESC_PATH = "Descriptions/CostumeMaterialDescription";

    internal Material[] _costumeMaterialData = [];

    private static CostumeMaterialDescription? ms_Instance;

    public static CostumeMaterialDescription Get() => ms_Instance ??= Assets.Require<CostumeMaterialDescription>(DESC_PATH);

    public Material? GetCostumeMaterial(string name) => Array.Find(_costumeMaterialData, material => material.Name == name);

    /// <summary>Forgets the loaded description.</summary>
    public void Destroy() => ms_Instance = null;
}
