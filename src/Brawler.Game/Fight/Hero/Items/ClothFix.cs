namespace Brawler.Game.Fight.Hero;

/// <summary>
/// Starts an item model's cloth again from the pose of the moment it is switched on, so that it never swings in from where it
/// hung when it was put away. A run that draws nothing never switches the cloth on.
/// </summary>
public sealed class ClothFix : Component
{
    private ClothChain? cloth;

    protected override void OnCreate() => cloth = Get<ClothChain>();

    protected override void OnEnable()
    {
        if (cloth is not null && !Application.IsHeadless)
        {
            cloth.Enabled = false;
            cloth.Enabled = true;
        }
    }

    protected override void OnDisable() => cloth?.Enabled = false;
}
