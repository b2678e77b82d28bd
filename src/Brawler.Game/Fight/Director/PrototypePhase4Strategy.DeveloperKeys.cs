using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Fight;

// Keys that put the fight into a state worth looking at. They are off unless the game was started with them on.
public partial class PrototypePhase4Strategy
{
    private const float TestPoisonStrength = 50f;
    private const float TestPoisonSeconds = 100f;

    public override void Update()
    {
        base.Update();
        if (SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION)
        {
            ReadDeveloperKeys();
        }
    }

    private static void ReadDeveloperKeys()
    {
        if (RawInput.IsHeld(Key.F1))
        {
            Player.GetPoison(eDebuffType.DOT, TestPoisonStrength, TestPoisonSeconds);
        }

        if (RawInput.IsHeld(Key.F2))
        {
            foreach (HPCtrl health in World.FindAll<HPCtrl>())
            {
                health.SetNowHP(1f);
            }
        }

        if (RawInput.IsHeld(Key.F3))
        {
            Manager.LstEnemySet.ForEach(enemy => enemy.delayAttackInA());
        }

        if (RawInput.IsHeld(Key.F4))
        {
            Manager.LstEnemySet.ForEach(enemy => enemy.EnterBlockingState());
        }

        if (RawInput.IsHeld(Key.Q))
        {
            Manager.CurrentEnemyInA?.ReArm();
        }
    }
}
