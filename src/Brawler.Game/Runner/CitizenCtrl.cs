/*
 * Replays the hero's recorded frames on one citizen. CitizenFollowManager calls Initial when it
 * takes the citizen from a pool, then hands UpdateByRecordedData records already drawn back for
 * its place in the queue, and calls FaceTarget when it sends the citizen home.
 */
namespace Brawler.Game.Runner;

/// <summary>A citizen of the queue behind the hero. Its graph clears each replayed flag on entering the state it leads to.</summary>
public sealed class CitizenCtrl : BaseCharacterCtrl
{
    private TargetFacing? _targetFacing;

    /// <summary>The pool it was taken from.</summary>
    public eObjetPoolType PoolType { get; internal set; } = eObjetPoolType.CITIZEN_ADULT_RUNNER;

    /// <summary>
    /// Undoes the last use: a citizen sent home still has its goal as facing target when it returns
    /// to the pool.
    /// </summary>
    public void Initial()
    {
        _targetFacing?.SetTarget(null);
        _animator.Transform.LocalRotation = Quaternion.Identity;
    }

    public void FaceTarget(Transform target) => _targetFacing?.SetTarget(target);

    /// <summary>
    /// The manager refills one record object for each citizen in turn, so its values must be used
    /// here and not kept.
    /// </summary>
    public void UpdateByRecordedData(CustomFrameRecordStructure record)
    {
        Transform.Position = record.Position;
        _animator.SetFloat(HashIDs.VerticalSpeed, record.VerticalSpeed);
        // One frame can hold several actions, applied in the order they were noted; with none,
        // only position and speed change.
        foreach (ePlayerRecordAnimationType action in record.RecordAnimationTypes)
        {
            switch (action)
            {
                case ePlayerRecordAnimationType.JUMP:
                    _animator.SetBool(HashIDs.Jump, true);
                    break;
                case ePlayerRecordAnimationType.FALL:
                    _animator.SetBool(HashIDs.Fall, true);
                    break;
                case ePlayerRecordAnimationType.SLIDE:
                    _animator.SetTrigger(HashIDs.DoSlide);
                    break;
                case ePlayerRecordAnimationType.HURT:
                    _animator.SetBool(HashIDs.ToGetHit, true);
                    break;
                case ePlayerRecordAnimationType.RESUME:
                    _animator.SetBool(HashIDs.Resume, true);
                    break;
                case ePlayerRecordAnimationType.HIT_GROUND:
                    _animator.SetBool(HashIDs.HitGround, true);
                    break;
                // An unknown action is logged and skipped, and the rest of the list still plays.
                default:
                    Log.Warning("Missing case: " + action);
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
        _targetFacing = GetInChildren<TargetFacing>();
    }
}
