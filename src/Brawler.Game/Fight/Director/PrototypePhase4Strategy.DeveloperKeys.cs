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
            FightingEnemies().ForEach(enemy => enemy.delayAttackInA());
        }

        if (RawInput.Key(Key.F4).IsDown)
        {
            FightingEnemies().ForEach(enemy => enemy.EnterBlockingState());
        }

        if (RawInput.Key(Key.Q).IsDown)
        {
            Manager.CurrentEnemyInA?.ReArm();
        }
    }

    // Every enemy that carries the fighters' tag, whether or not the set still holds him.
    private static List<EnemyCtrlPhase4> FightingEnemies() =>
        World.FindAll<EnemyCtrlPhase4>().FindAll(enemy => enemy.Owner.Tag == Fighting.FighterTag);
}
