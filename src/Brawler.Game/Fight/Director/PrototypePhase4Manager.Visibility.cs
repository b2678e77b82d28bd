/*
 * Hides and shows enemies by switching their meshes and special equipment while they stay in the
 * fight, and removes them for good in ClearEnemy. Fighters and crowd are reached through
 * LstEnemySet and the crowd's locators, while the back row is looked up on C_1 and D_1.
 */
namespace Brawler.Game.Fight;

// Clearing the street for close-ups, and for good.
public sealed partial class PrototypePhase4Manager
{
    /// <summary>Shows everybody but the excluded, who are hidden.</summary>
    public void ShowAllEnemyMesh(params EnemyCtrlPhase4?[]? excludeEnemies)
    {
        SetFightersAndCrowdVisible(true, excludeEnemies);
        foreach (EnemyCtrlPhase4? excluded in excludeEnemies ?? [])
        {
            SetVisible(excluded, false);
        }

        SetBackRowVisible(true);
    }

    /// <summary>Hides everybody but the excluded, who stay as they are.</summary>
    public void HideAllEnemiesMesh(params EnemyCtrlPhase4?[]? excludeEnemies)
    {
        SetFightersAndCrowdVisible(false, excludeEnemies);
        SetBackRowVisible(false);
    }

    public void ClearEnemy()
    {
        // The back row is found through the locators, so nothing can be cleared once their manager
        // is gone.
        if (!LocatorManager.Get().IsAlive())
        {
            return;
        }

        foreach (EnemyCtrlPhase4? enemy in arrEnemy)
        {
            Remove(enemy);
        }

        Remove(EnemyAt(eLocatorType.C_1));
        Remove(EnemyAt(eLocatorType.D_1));
    }

    /// <summary>
    /// Gives null both when the place does not exist and when nobody stands there; SetVisible and
    /// Remove pass over null.
    /// </summary>
    private static EnemyCtrlPhase4? EnemyAt(eLocatorType place) =>
        LocatorManager.Get().GetLocator(place)?.GetInChildren<EnemyCtrlPhase4>();

    private static void SetBackRowVisible(bool visible)
    {
        SetVisible(EnemyAt(eLocatorType.C_1), visible);
        SetVisible(EnemyAt(eLocatorType.D_1), visible);
    }

    private static void SetVisible(EnemyCtrlPhase4? enemy, bool visible)
    {
        if (enemy.IsAlive())
        {
            enemy.MeshOpen(visible);
            enemy.SpecialEqupimentVisible(visible);
        }
    }

    private static void Remove(EnemyCtrlPhase4? enemy)
    {
        if (enemy.IsAlive())
        {
            enemy.UIEnemyIDObj.OrNull()?.Destroy();
            // The bar hangs under the life meter, not under the enemy, so destroying his body
            // alone would leave it on screen.
            enemy.UIHPBarObj.OrNull()?.Destroy();
            enemy.Owner.Destroy();
        }
    }

    private void SetFightersAndCrowdVisible(bool visible, EnemyCtrlPhase4?[]? excluded)
    {
        var crowd = CrowdEnemyManager.Get().CrowdEnemyLocators.Select(place => place.Enemy);
        // Except also drops duplicates, so an enemy found in both sources is switched once, and
        // empty crowd places shrink to a single null that SetVisible skips.
        foreach (EnemyCtrlPhase4? enemy in crowd.Concat(LstEnemySet).Except(excluded ?? []))
        {
            SetVisible(enemy, visible);
        }
    }
}
