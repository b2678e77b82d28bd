namespace Brawler.Game.UI.Meta;

/// <summary>One rescued citizen on the map.</summary>
public sealed class MapCitizenCtrl : Component
{
    private const float MaxTurn = 50;

    internal Animator _animator = null!;
    internal Renderer _citizenRenderer = null!;

    private float _blendParameter = 1;

    public void InitCitizenColor()
    {
        RandomCitizenColorsDescription colors = RandomCitizenColorsDescription.Get();
        if (colors.GetRandomPreset() is { } preset)
        {
            _citizenRenderer.Materials.ForEach(material => colors.SetCitizenMaterial(material, preset));
        }
    }

    /// <summary>Turns a random way, and takes up one of the idles, counted from 1.</summary>
    public void CitizenChange(float blend)
    {
        Transform.LocalRotation = Rotations.Euler(0, Rng.Cosmetic.Range(-MaxTurn, MaxTurn), 0);
        _blendParameter = blend;
        SetBlendTreeType();
    }

    public void SetBlendTreeType()
    {
        if (Owner.IsActive)
        {
            _animator.SetFloat(HashIDs.GenericFloatType, _blendParameter);
        }
    }
}
