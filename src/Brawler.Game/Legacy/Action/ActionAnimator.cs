namespace Brawler.Game.Legacy;

/// <summary>
/// What moves a fighter of the action yard between his stance point and his attack stance: his graph, the transform and body
/// that are moved, and the two points. The graph is found below, and the rest from it, unless they were given.
/// </summary>
public abstract class ActionAnimator : Component
{
    internal Animator? _animator;
    internal Transform? character;
    internal RigidBody? characterBody;
    internal Transform? stance;
    internal Transform? attackStance;

    protected override void OnCreate()
    {
        _animator ??= GetInChildren<Animator>();
        if (_animator is null)
        {
            Log.Error("Cannot find Animator for player");
            return;
        }

        character ??= _animator.Transform;
        characterBody ??= _animator.Get<RigidBody>();
    }
}
