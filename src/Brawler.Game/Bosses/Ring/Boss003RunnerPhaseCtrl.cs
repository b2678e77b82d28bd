/*
 * Gives the ring fight one place to find the boss's animator and rig. OnCreate registers the
 * instance and fills both; Get searches the scene again when the registered one is gone, and
 * returns null if there is none.
 */
namespace Brawler.Game.Bosses.Ring;

/// <summary>Boss 3 on his ring: his animator and the rig whose "Tail" and "RightHand" sweep the stacks.</summary>
public sealed class Boss003RunnerPhaseCtrl : BaseCharacterCtrl
{
    private static Boss003RunnerPhaseCtrl? ms_Instance;

    private RigDictionary? _rigDictionary;

    public Animator Animator => _animator;

    public RigDictionary? RigDictionary => _rigDictionary;

    public static Boss003RunnerPhaseCtrl? Get()
    {
        if (!ms_Instance.IsAlive())
        {
            ms_Instance = World.FindAny<Boss003RunnerPhaseCtrl>();
        }

        return ms_Instance;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        _animator ??= GetInChildren<Animator>()!;
        // Read from the animator's own object, so the animator must be settled first.
        _rigDictionary = _animator.Get<RigDictionary>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);
    }
}
