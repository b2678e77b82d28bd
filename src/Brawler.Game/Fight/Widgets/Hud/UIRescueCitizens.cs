namespace Brawler.Game.Fight.Widgets;

/// <summary>The citizens line of the HUD. Nothing counts citizens in a fight, so it always reads 0.</summary>
public sealed class UIRescueCitizens : Component
{
    internal Label _tfMain = null!;
    internal Label _tfOutline = null!;

    public static UIRescueCitizens Instance { get; private set; } = null!;

    public static UIRescueCitizens Get() => Instance;

    public void UpdateText() => _tfMain.Text = _tfOutline.Text = "CITIZEN: 0";

    protected override void OnCreate() => Instance = this;
}
