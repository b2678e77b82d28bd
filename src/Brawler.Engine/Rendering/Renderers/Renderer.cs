namespace Brawler.Engine.Rendering;

/// <summary>Draws its object with a material.</summary>
public abstract class Renderer : Drawable
{
    private Material[]? own;

    /// <summary>The material as it was given, which other renderers may share. Setting it drops this renderer's copy.</summary>
    public Material? SharedMaterial
    {
        get;
        set
        {
            (field, own) = (value, null);
            value?.Texture?.Prepare();
        }
    }

    /// <summary>This renderer's own copy, made on first use, so that changing it changes nothing else.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : throw new InvalidOperationException($"{Name} has no material.");
        set => own = [value];
    }

    /// <summary>The own copy in an array, which is empty if the renderer has no material.</summary>
    public Material[] Materials => own ??= SharedMaterial is null ? [] : [new Material(SharedMaterial)];

    /// <summary>What is drawn with: the own copy if one has been made.</summary>
    protected Material? MaterialInUse => own is [var material] ? material : SharedMaterial;

    /// <summary>Sets a batch up for flat art in this renderer's material, and returns the material's colour.</summary>
    protected Color ApplyMaterial(QuadBatch batch)
    {
        batch.Use(MaterialInUse);
        return MaterialInUse?.Color ?? Color.White;
    }
}
