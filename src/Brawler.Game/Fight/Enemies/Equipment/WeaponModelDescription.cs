namespace Brawler.Game.Fight.Enemies;

/// <summary>A weapon's mesh and material under the name that the rules know it by.</summary>
public sealed record WeaponNamePartsPair(string WeaponName, MeshMaterialPair MeshMaterialPair);

/// <summary>The weapon models that are swapped in by name: the whole and the broken bottles.</summary>
public sealed class WeaponModelDescription(params WeaponNamePartsPair[] pairDefines)
{
    public const string Path = "Descriptions/WeaponModelDescription";

    public static WeaponModelDescription Get() =>
        Assets.Load<WeaponModelDescription>(Path) ?? throw new InvalidOperationException($"{Path} is not registered.");

    public static (string Whole, string Broken) BottleNames(bool beer) =>
        beer ? ("Beer_Bottle", "Beer_Broken_Bottle") : ("Champagne_Bottle", "Champagne_Broken_Bottle");

    public MeshMaterialPair? GetDetailsByName(string weaponName) =>
        Array.Find(pairDefines, pair => pair.WeaponName == weaponName)?.MeshMaterialPair;

    /// <summary>Gives <paramref name="renderer"/> the named weapon's mesh and a copy of its material.</summary>
    public void Dress(MeshRenderer renderer, string weaponName)
    {
        var model = GetDetailsByName(weaponName) ?? throw new InvalidOperationException($"There is no weapon model {weaponName}.");
        renderer.Mesh = model.Mesh;
        renderer.Material = new Material(model.Material);
    }
}
