namespace Brawler.Game.Debug;

/// <summary>A named action on one enemy, as the audio panel's enemy table lists it.</summary>
public sealed class CustomEnemyCtrlEventStringPair : GenericStringPair<CustomEnemyCtrlEvent>
{
    public CustomEnemyCtrlEventStringPair()
    {
    }

    public CustomEnemyCtrlEventStringPair(string name, CustomEnemyCtrlEvent content) => (Name, Content) = (name, content);
}

/// <summary>A named action of the audio panel's other table.</summary>
public sealed class CustomActionEventStringPair : GenericStringPair<Action>
{
    public CustomActionEventStringPair()
    {
    }

    public CustomActionEventStringPair(string name, Action content) => (Name, Content) = (name, content);
}

/// <summary>A scenery by the background id under which the audio description keeps its ambience.</summary>
public sealed class SceneObjectStringPair : GenericStringPair<Template>
{
    public SceneObjectStringPair()
    {
    }

    public SceneObjectStringPair(string name, Template content) => (Name, Content) = (name, content);
}

/// <summary>What the audio panel's tables bind: each acts on the enemy of the panel that runs it.</summary>
public sealed class UIAudioTestEnemyActions : Component
{
    private const float BlockingDelay = 0.01f;

    private static PrototypePhase4Manager Manager => PrototypePhase4Manager.Instance;

    public static void DoDefaultIdle(EnemyCtrlPhase4 enemy) => enemy.ToIdle();

    public static void DoReArm(EnemyCtrlPhase4 enemy)
    {
        enemy.ToIdle();
        enemy.AM.SetTrigger(HashIDs.DoReArm);
    }

    public static void DoRegularAttack(EnemyCtrlPhase4 enemy) => TestAnimationStrategy.DoRegularAttack(enemy);

    /// <summary>Sends another enemy at A back, but leaves A as it is.</summary>
    public static void DoSpecialAttack(EnemyCtrlPhase4 enemy)
    {
        if (enemy.IsDead)
        {
            return;
        }

        if (Manager.CurrentEnemyInA is { } atA && atA != enemy)
        {
            atA.BackToB();
        }

        enemy.SpecialAttackWindup();
    }

    public static void DoExecution(EnemyCtrlPhase4 enemy) => TestAnimationStrategy.DoExecution(enemy);

    /// <summary>As written, it acts on a fallen enemy too.</summary>
    public static void DoTIAAttack(EnemyCtrlPhase4 enemy)
    {
        if (Manager.CurrentEnemyInA != enemy)
        {
            Manager.CurrentEnemyInA?.BackToB();
            Manager.SetCurrentEnemyInA(enemy);
            Manager.SetCurrentTargetEnemy(enemy);
        }

        enemy.TimedInputAttack();
    }

    public void DoEnterBlockingState(EnemyCtrlPhase4 enemy)
    {
        enemy.ToIdle();
        this.SetDelayCall(BlockingDelay, () => enemy.OrNull()?.EnterBlockingState());
    }

    public static void DoBlockingPush(EnemyCtrlPhase4 enemy) => enemy.DoBlockingPush();

    public static void DoArm(EnemyCtrlPhase4 enemy) => enemy.AM.SetTrigger(HashIDs.DoReArm);

    public static void DoUnarm(EnemyCtrlPhase4 enemy)
    {
        enemy.ArmedState = 0;
        enemy.CheckSpecialEquipments();
    }
}

/// <summary>The audio panel's other actions.</summary>
public sealed class UIAudioTestMiscActions : Component
{
    /// <summary>Sends the enemy at A back and the camera back from him.</summary>
    public static void ClearA() => TestAnimationStrategy.Reset();
}
