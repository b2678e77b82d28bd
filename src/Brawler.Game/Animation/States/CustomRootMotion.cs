namespace Brawler.Game.Animation;

/// <summary>
/// Warps a clip so that it ends on the tracker's goal: its root motion is stretched to the real distance and pulled towards
/// the straight line. The next state's entry stops it, so in a cross-fade both position curves must have reached 1.
/// </summary>
public sealed class CustomRootMotion : BaseAnimationState
{
    private static readonly Curve Rising = Curve.Linear((0, 0), (1, 1));

    /// <summary>What the clip's root motion covers; negative for the distance from a waiting place to the hero's side.</summary>
    internal float AnimationUnitDistance = -1;
    internal bool usingPositionCurve = true;

    /// <summary>How much of the straight line has been covered, by normalised time.</summary>
    internal Curve positionWeightCurve = Rising;

    /// <summary>How much the straight line counts against the root motion, by normalised time.</summary>
    internal Curve timeWeightCurve = Rising;
    internal bool applyGoalRotation;
    internal Curve rotationWeightCurve = Rising;

    private CharacterAnimationStateInfo? charAnimInfo;
    private Transform? currentTarget;
    private Vector3 originPosition;
    private Vector3 direction;
    private float scaleFactor;
    private Quaternion updateRotation = Quaternion.Identity;
    private float ignoreNormalizeTimeOnRotation;
    private bool isLocked;
    private int skipExitProcessTimes;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        charAnimInfo = animator.Get<CharacterAnimationStateInfo>();
        if (charAnimInfo?.CurrentGoal is not { } goal)
        {
            isLocked = true;
        }
        else if (charAnimInfo.EnableCustomRootMotion)
        {
            (isLocked, currentTarget, ignoreNormalizeTimeOnRotation) = (false, goal, 0);
            (originPosition, updateRotation) = (animator.Transform.Position, animator.Transform.Rotation);
            AnimationUnitDistance = AnimationUnitDistance < 0 ? QuillmooreDefine.A_B_DISTANCE : AnimationUnitDistance;
            direction = goal.Position - originPosition;
            scaleFactor = direction.Length() / AnimationUnitDistance;
            charAnimInfo.EnterStateChangeEvent += StateChangedHandler;
        }
    }

    public override void OnMove(Animator animator, StateInfo state, int layer)
    {
        if (charAnimInfo is not { EnableCustomRootMotion: true } || isLocked || Time.Delta == 0 || !currentTarget.IsAlive())
        {
            return;
        }

        Transform body = animator.Transform;
        float time = state.NormalizedTime;
        body.Rotation *= animator.DeltaRotation;
        if (applyGoalRotation)
        {
            TurnTowards(currentTarget.Rotation, body, time);
        }

        Vector3 stretched = body.Position + animator.DeltaPosition * scaleFactor;
        body.Position = usingPositionCurve
            ? Vector3.Lerp(stretched, originPosition + direction * positionWeightCurve.Evaluate(time), Scalar.Clamp01(timeWeightCurve.Evaluate(time)))
            : stretched;
    }

    public override void OnExit(Animator animator, StateInfo state, int layer)
    {
        if (charAnimInfo is not { EnableCustomRootMotion: true })
        {
            return;
        }

        charAnimInfo.EnterStateChangeEvent -= StateChangedHandler;
        if (isLocked)
        {
            return;
        }

        if (skipExitProcessTimes > 0)
        {
            skipExitProcessTimes--;
        }
        else if (currentTarget.IsAlive())
        {
            animator.Transform.Position = currentTarget.Position;
            if (applyGoalRotation)
            {
                animator.Transform.Rotation = currentTarget.Rotation;
            }
        }
    }

    /// <summary>While the curve is 0 the blend's start follows the clip; the rest of the clip is then the whole blend.</summary>
    private void TurnTowards(Quaternion goal, Transform body, float time)
    {
        if (rotationWeightCurve.Evaluate(time) == 0)
        {
            (updateRotation, ignoreNormalizeTimeOnRotation) = (body.Rotation, time);
            return;
        }

        float share = ignoreNormalizeTimeOnRotation >= 1 ? 1 : Scalar.InverseLerp(ignoreNormalizeTimeOnRotation, 1, time);
        body.Rotation = Quaternion.Lerp(updateRotation, goal, Scalar.Clamp01(rotationWeightCurve.Evaluate(share)));
    }

    private void StateChangedHandler(Animator animator, int stateHash, uint customId)
    {
        isLocked = true;
        skipExitProcessTimes++;
    }
}
