/*
 * Shows the fight manager's kill count against a total handed in through SetEnemiesTotalCount. The
 * label is written only by UpdateText, so call that after either number changes.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Shows how many of the stage's enemies are down.</summary>
public sealed class UIEnemiesCount : Component
{
    internal Label _tfMain = null!;
    internal Label _tfOutline = null!;

    private int _enemiesTotalCount;

    public static UIEnemiesCount Instance { get; private set; } = null!;

    public static UIEnemiesCount Get() => Instance;

    public void SetEnemiesTotalCount(int count) => _enemiesTotalCount = count;

    public void UpdateText() =>
        _tfMain.Text = _tfOutline.Text = $"Enemies: {PrototypePhase4Manager.Instance.KilledEnemyCount}／{_enemiesTotalCount}";

    protected override void OnCreate() => Instance = this;
}
