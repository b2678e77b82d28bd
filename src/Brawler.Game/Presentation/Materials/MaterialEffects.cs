namespace Brawler.Game.Presentation;

/// <summary>A character's flashes, glows and outlines, by name.</summary>
public sealed class MaterialEffects : Component
{
    /// <summary>Stands in for any effect that a character lacks, so that callers never check.</summary>
    public static readonly MaterialEffect DummyEffect = new DummyMaterialEffect();

    internal CostumeCtrl _costumeCtrl = null!;
    internal MaterialEffectPair[] _materialEffects = [];

    public MaterialEffect GetMaterialEffect(string name)
    {
        foreach (var pair in _materialEffects)
        {
            if (pair.Name == name)
            {
                return pair.materialEffect;
            }
        }

        Log.Warning($"There's no a material effect called '{name}' on {Name}");
        return DummyEffect;
    }

    /// <summary>Takes the materials as they are now as each effect's starting point.</summary>
    public void InitialMaterialEffects()
    {
        foreach (var pair in _materialEffects)
        {
            try
            {
                pair.materialEffect.Initial(_costumeCtrl);
            }
            catch (Exception error)
            {
                Log.Error($"{Name}'s MaterialEffect {pair.Name} throws {error}");
            }
        }
    }

    /// <summary>Leaves every effect's extra pass off until it is played.</summary>
    public void StartMaterialEffects() => Array.ForEach(_materialEffects, static pair => pair.materialEffect.TryRemoveCustomMaterial());

    public void DestroyMaterialEffects() => Array.ForEach(_materialEffects, static pair => pair.materialEffect.Destroy());

    protected override void OnCreate() => InitialMaterialEffects();

    protected override void OnLateUpdate() => Array.ForEach(_materialEffects, static pair => pair.materialEffect.DrawExtraPass());

    protected override void OnDestroy() => DestroyMaterialEffects();
}

/// <summary>An effect with its name.</summary>
public sealed record MaterialEffectPair(string Name, MaterialEffect materialEffect);
