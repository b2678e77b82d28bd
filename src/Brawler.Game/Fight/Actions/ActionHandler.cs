/*
 * Carries out one queued counter: Process picks the handler by action type, and the handler starts
 * the matching throw on the hero.
 */
namespace Brawler.Game.Fight;

/// <summary>Turns a queued counter into the hero's throw, if both parties are still there.</summary>
public static class ActionHandler
{
    public static void Process(ActionStructure action)
    {
        switch (action.ActionType)
        {
            case eActionType.PARRY_IN_B:
                ParryInBHandler(action.From, action.To);
                break;
            case eActionType.MULTI_PARRY:
                MultiParryHandler(action.From, action.To);
                break;
            // DUMMY and unknown values end up here, so they are logged and use up their turn in
            // the queue without a throw.
            default:
                Log.Info($"Didn't define the handler: {action.ActionType}");
                break;
        }
    }

    public static void ParryInBHandler(BaseCharacterCtrl? from, BaseCharacterCtrl? to)
    {
        // A type pattern fails on null, so the counter is dropped quietly when either party is
        // gone or is of another class.
        if (from.OrNull() is PlayerCtrlPhase4 hero && to.OrNull() is EnemyCtrlPhase4 enemy)
        {
            hero.ThrowB(enemy);
        }
    }

    public static void MultiParryHandler(BaseCharacterCtrl? from, BaseCharacterCtrl? to)
    {
        if (from.OrNull() is PlayerCtrlPhase4 hero && to.OrNull() is EnemyCtrlPhase4 enemy)
        {
            hero.MultiThrowB(enemy);
        }
    }
}
