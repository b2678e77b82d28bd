namespace Brawler.Game.Presentation;

/// <summary>A material effect's work on one renderer: the materials that it writes, and untouched copies to measure from.</summary>
public sealed class CustomMaterialStructure
{
    /// <summary>The distance fog is driven by the enemy, so a reset leaves it alone.</summary>
    private static readonly MaterialProperty FogColor = "_SelfFogColor";
    private static readonly MaterialProperty FogStrength = "_SelfFogStrength";

    private readonly Renderer _meshRenderer;
    private readonly Material[] _tweenMaterials;
    private readonly Material[] _defaultSettings;

    public CustomMaterialStructure(Renderer renderer, Material? source)
    {
        _meshRenderer = renderer;
        // In drawing order, the translucent last; each untouched copy keeps the place of its material.
        _tweenMaterials = source is null ? [.. renderer.Materials.OrderBy(static material => material.Queue)] : [new Material(source)];
        _defaultSettings = Array.ConvertAll(_tweenMaterials, material => new Material(material));
        if (_tweenMaterials.Length == 0)
        {
            Log.Warning($"The mesh: {renderer.Name} doesn't have any default material");
        }
    }

    public void UpdateValues(CustomMaterialValueScrtucure[] goals, float progress)
    {
        foreach (var goal in goals)
        {
            for (int i = 0; i < _tweenMaterials.Length; i++)
            {
                var own = _defaultSettings[i].GetVector(goal.Property);
                _tweenMaterials[i].SetVector(goal.Property, own + (goal.Value - own) * progress);
            }
        }
    }

    public void ResetMaterial()
    {
        for (int i = 0; i < _tweenMaterials.Length; i++)
        {
            var material = _tweenMaterials[i];
            var (color, strength) = (material.GetVector(FogColor), material.GetVector(FogStrength));
            material.CopyFrom(_defaultSettings[i]);
            material.SetVector(FogColor, color).SetVector(FogStrength, strength);
        }
    }

    /// <summary>
    /// Draws the renderer again with each material, where the renderer stands. It is not moved aside to keep the pass off the
    /// surface beneath: the pass is drawn clear of it already (an outline behind the figure, a glow a little towards the eye),
    /// and a move along the world's x and z would sink a glow into the figure on the sides turned away from the move.
    /// </summary>
    public void DrawExtraPass()
    {
        if (_meshRenderer is MeshRenderer { Enabled: true, Owner.IsActive: true } renderer)
        {
            foreach (Material material in _tweenMaterials)
            {
                DrawList.DrawAgain(renderer, material);
            }
        }
    }
}
