using Brawler.Content.Enemies;
using Brawler.Content.Hud;

namespace Brawler.Content.Scenes;

/// <summary>
/// The fight's director, on an object of its own beside the director's machine and a tutorial manager that stays off. Every
/// fight and run has one: the hero's states ask its machine every step, and it holds the enemies' bars and the bricks' catcher.
/// </summary>
internal static class FightManager
{
    /// <param name="names">The states that the hero's machine names.</param>
    /// <param name="machine">The director's own machine; an idle one unless given.</param>
    /// <param name="bar">The enemies' bar; the street's unless given.</param>
    /// <param name="bossBar">The bar of a boss fought in a crowd, if any.</param>
    /// <param name="catchesBricks">Whether it catches the bricks thrown in the fight.</param>
    public static PrototypePhase4Manager Build(
        LocatorManager layout,
        StateNameDescription names,
        CharacterStateMachine? machine = null,
        Template? bar = null,
        Template? bossBar = null,
        bool catchesBricks = true)
    {
        var host = new SceneObject("FightManager");
        host.Add(machine ?? new DummyStateMachine());
        host.Add(new NewTutorialMgr { CurrentState = eTutorialState.NONE });
        return host.Add(new PrototypePhase4Manager
        {
            AttackPositionA = layout.RequireLocator(eLocatorType.POSITION_A),
            UIHPBarTemplate_NEW = bar ?? EnemyBar.Template,
            UIHPDamageLabel = EnemyBar.DamageLabel,
            UIHPBarPrefab_NEW = bossBar,
            SeedExplosionTemplate = SeedBurst.Template,
            _brickDetector = catchesBricks ? ThrownThings.AddDetector(host).Owner : null!,
            _stateNameDescription = names,
        });
    }
}
