namespace Brawler.Game.Debug;

/// <summary>Writes its text to the log when the animator enters its state.</summary>
public sealed class DebugLogState : BaseAnimationState
{
    internal string _log = "";

    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);
        Log.Info(_log);
    }
}

/// <summary>Writes the name of the animator's parent object and its message to the log when the animator enters its state.</summary>
public sealed class DebugPrint : BaseAnimationState
{
    internal string debugMsg = "";

    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);

        // An animator at the top of the scene has no parent: it stands for itself.
        string owner = animator.Transform.Parent?.Owner.Name ?? animator.Owner.Name;
        Log.Info(owner + ", DebugPrint: " + debugMsg);
    }
}
