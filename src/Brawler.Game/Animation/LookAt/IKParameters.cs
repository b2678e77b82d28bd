namespace Brawler.Game.Animation;

/// <summary>One bone of a look-at chain: how far it follows, and the goal that it is easing to.</summary>
public sealed class IKParameters
{
    public bool Enable;
    public SmartTransform Node = null!;

    /// <summary>How far from the animated rotation towards the goal, 0 to 1.</summary>
    public float Weight;

    /// <summary>Goals farther than this many degrees from the pose are refused.</summary>
    public float MaxAngle = 180;

    /// <summary>Goals nearer than this many degrees are not worth a turn.</summary>
    public float IgnoreJaggyAngle = 1;
    public bool usingCustomLocRot;
    public Quaternion customLocRot = Quaternion.Identity;
    public float StartDelay;
    public float TweenDuration;

    /// <summary>So many first goals are taken without easing, and nothing shows before the last of them.</summary>
    public int skipTimes = 5;

    private Quaternion currentRotationGoal = Quaternion.Identity;
    private float accuStartDelay;
    private float accuTweenDuration;
    private int accuSkipTimes;

    public Quaternion LastRotationGoal { get; private set; } = Quaternion.Identity;

    internal Transform Bone => Node.GetTransform()!;

    public void SetNewRotationGoal(Quaternion goal)
    {
        if (accuSkipTimes < skipTimes)
        {
            (LastRotationGoal, accuStartDelay, accuTweenDuration) = (goal, StartDelay, TweenDuration);
            accuSkipTimes++;
        }
        else
        {
            (LastRotationGoal, accuStartDelay, accuTweenDuration) = (currentRotationGoal, 0, 0);
        }

        currentRotationGoal = goal;
    }

    public void SetOriginalRotationGoal() => SetNewRotationGoal(Bone.Rotation);

    /// <summary>Turns the bone from this frame's animated pose towards the goal.</summary>
    public void LateUpdate()
    {
        if (!Enable || accuSkipTimes < skipTimes)
        {
            return;
        }

        Quaternion goal = LastRotationGoal;
        accuStartDelay += Time.Delta;
        if (accuStartDelay >= StartDelay)
        {
            accuTweenDuration += Time.Delta;
            goal = Quaternion.Lerp(goal, currentRotationGoal, TweenDuration > 0 ? Scalar.Clamp01(accuTweenDuration / TweenDuration) : 1);
        }

        Bone.Rotation = Quaternion.Slerp(Bone.Rotation, goal, Weight);
    }

    /// <summary>Like <see cref="LateUpdate"/>, while easing back to the animation.</summary>
    public void GonnaDisable_LateUpdate()
    {
        Quaternion animated = Bone.Rotation;
        LateUpdate();
        Offer(animated);
    }

    /// <summary>Takes a goal if it is neither too near the bone's rotation nor too far from it.</summary>
    internal void Offer(Quaternion goal)
    {
        float angle = Rotations.Angle(Bone.Rotation, goal);
        if (angle >= IgnoreJaggyAngle && angle <= MaxAngle)
        {
            SetNewRotationGoal(goal);
        }
    }
}
