/*
 * Lets a clip act on its character and on the fight: set graph parameters, turn towards a locator,
 * choose a warp goal, run queued actions or remove its owner. Test_SetGoal and DebugLog ask
 * EventPreProcess first, so they may run up to two frames late or be dropped. The other handlers
 * with a body act at once, even for a state that is being left.
 */
namespace Brawler.Game.Animation;

public partial class BaseAnimationEventHandler
{
    public static void SetParameters(Animator animator, ClipArguments json)
    {
        // Text that is no well-formed object has no fields, so nothing is set. A key written twice
        // counts once, with its last value.
        foreach (var (name, value) in json.Fields)
        {
            HashIDs.SetParameter(animator, name, value);
        }
    }

    [ClipEventHandler]
    public void SetAnimatorParameters(ClipEvent e) => SetParameters(_animator, ClipArguments.Of(e));

    [ClipEventHandler]
    public void FaceTarget(ClipEvent e)
    {
        var json = ClipArguments.Of(e);
        if (_charAnimStateInfo?.TargetFacing is { } facing
            && json.Text("locatorName")?.ParseEnum<eLocatorType>() is { } type and not eLocatorType.DUMMY
            && LocatorManager.Get().GetLocator(type) is { } target)
        {
            // A flag that is missing or does not parse takes its default, so arguments with a
            // locatorName alone turn the character at once, neither targeting nor inverted.
            FaceTargetState.Face(facing, target, json.Flag("targeting") ?? false, json.Flag("inverted") ?? false, json.Flag("instantly") ?? true);
        }
    }

    /// <summary>Makes the locator named by the event's text the goal of the next warp.</summary>
    [ClipEventHandler]
    public void Test_SetGoal(ClipEvent e)
    {
        if (EventPreProcess(Test_SetGoal, e) && e.Text.ParseEnum<eLocatorType>() is var type and not eLocatorType.DUMMY)
        {
            _charAnimStateInfo.SetTransitionGoal(LocatorManager.Get().GetLocator(type));
        }
    }

    /// <summary>For those who attack in patterns.</summary>
    [ClipEventHandler]
    public virtual void TryPopNextAttackAnimation_TIA(ClipEvent e)
    {
    }

    [ClipEventHandler]
    public void TryPopNextPlayerAction_TIA(ClipEvent e) => TimedInputAttackManager.Get().TryPopPlayerAction();

    [ClipEventHandler]
    public void DequeueNextAction(ClipEvent e) => ActionQueueManager.Get().DequeueAndExecute();

    [ClipEventHandler]
    public void DisableSelf(ClipEvent e) => Owner.SetActive(false);

    [ClipEventHandler]
    public void DestroySelf(ClipEvent e) => Owner.Destroy();

    [ClipEventHandler]
    public void DebugLog(ClipEvent e)
    {
        if (EventPreProcess(DebugLog, e))
        {
            Log.Info(e.Text);
        }
    }

    [ClipEventHandler]
    public void Debug_Log(ClipEvent e) => Log.Info(e.Text);
}
