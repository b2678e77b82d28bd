/*
 * Times the enemy's reaction to a parry, a throw or a multi-parry. Each path ends the normalized
 * time effect, and then the reaction follows at once or after a delay chosen by EnemyType.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The hero's counter has started; the enemy reacts when the hero's hands arrive, which depends on its size.
public partial class EnemyCtrlPhase4
{
    private const float HeavyParryDelay = 0.03f;

    public void DoBeParried()
    {
        StopNormalizedTimeEffect();
        switch (EnemyType)
        {
            case eEnemyType.SMALL or eEnemyType.MEDIUM:
                CallDoBeParried();
                break;
            case eEnemyType.LARGE or eEnemyType.Plankel:
                Invoke(CallDoBeParried, HeavyParryDelay);
                break;
        }
    }

    public void CallDoBeParried()
    {
        // Asked again when the call arrives, so a parry that ended during the heavy enemies' 0.03
        // seconds has no effect.
        if (IsRodaParryMe)
        {
            ToBeParried();
        }
    }

    public void ToBeThrow()
    {
        StopNormalizedTimeEffect();
        Manager.AddParryEnemy(this);
        // Seconds until the throw event is raised; a type not listed gives null and raises none,
        // although it is already registered as parried.
        float? contact = EnemyType switch
        {
            eEnemyType.SMALL => 0.17f,
            eEnemyType.MEDIUM => 0.105f,
            eEnemyType.LARGE => 0.44f,
            eEnemyType.Plankel => 0.25f,
            _ => null,
        };
        if (contact is { } delay)
        {
            Invoke(CallToBeThrowEvent, delay);
        }
    }

    public void CallToBeThrowEvent() => ToBeThrowEvent?.Invoke();

    public void ToBeMultiParried()
    {
        Manager.AddParryEnemy(this);
        CallToBeMultiParried();
    }

    public void CallToBeMultiParried()
    {
        StopNormalizedTimeEffect();
        ToBeMultiParriedEvent?.Invoke();
    }

    /// <summary>
    /// Only requests the idle; DontAttackInA is not set.
    /// </summary>
    public void MakeEnemyDontAtkInA() => AM.SetTrigger(HashIDs.DoIdle);
}
