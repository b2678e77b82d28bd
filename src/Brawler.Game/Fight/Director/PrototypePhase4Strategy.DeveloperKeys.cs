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
        if (RawInput.Key(Key.F1).IsDown)
        {
            Player.GetPoison(eDebuffType.DOT, TestPoisonStrength, TestPoisonSeconds);
        }

        if (RawInput.Key(Key.F2).IsDown)
        {
            foreach (HPCtrl health in World.FindAll<HPCtrl>())
            {
                health.SetNowHP(1f);
            }
        }

        if (RawInput.Key(Key.F3).IsDown)
        {
            Manager.LstEnemySet.ForEach(enemy => enemy.delayAttackInA());
        }

        if (RawInput.Key(Key.F4).IsDown)
        {
            Manager.LstEnemySet.ForEach(enemy => enemy.EnterBlockingState());
        }

        if (RawInput.Key(Key.Q).IsDown)
        {
            Manager.CurrentEnemyInA?.ReArm();
        }
    }
}
