/*
 * Steers three linked bones at the hero's spine by giving each IKParameters a rotation goal to
 * ease its bone to. Activate and Deactivate schedule a switch after a short random delay, and that
 * switch sets the two flags by which OnLateUpdate aims, releases or does nothing. While aiming,
 * new goals are worked out only at intervals, but the bones keep turning between them. OnStart has
 * to supply the nodes, lengths and target first.
 */
namespace Brawler.Game.Animation;

/// <summary>Turns a chain of three bones towards the hero, on top of the animation. It belongs on the chain's first bone.</summary>
public class IKControl : Component
{
    private const string HeroSpine = "Vud_WorldJoint/spine1_loResSpine1";
    private const float LongestSwitchDelay = 0.1f;
    private const float ReleaseSeconds = 1;
    private const float ChanceToSkipFrame = 0.2f;

    internal float _setNewIKLatency = 0.5f;
    internal IKParameters _firstNodeIK = new();
    internal IKParameters _secondNodeIK = new();
    internal IKParameters _lastNodeIK = new();

    private IKParameters[] _nodes = [];
    private Transform? _target;
    /// <summary>
    /// Bone lengths are measured once in OnStart and serve Bent as two sides of a triangle, so a
    /// later change of scale goes unnoticed.
    /// </summary>
    private float _firstNodeDistance;
    private float _secondNodeDistance;
    private float _accuLatency;
    private bool _enable;
    private bool _goingToDisable;

    public virtual void Activate() => SwitchSoon(DoActive);

    public virtual void Deactivate() => SwitchSoon(DoDeactivate);

    public void DeactiveImmediately()
    {
        // Pending steps go first, or a delayed DoActive could switch the chain back on after this
        // call.
        CancelSteps();
        AimAtAnimation();
        DoGonnaDeactive();
    }

    protected override void OnStart()
    {
        _target = PlayerCtrlPhase4.Instance.OrNull()?.AM.Transform.Find(HeroSpine);
        _nodes = [_firstNodeIK, _secondNodeIK, _lastNodeIK];
        _firstNodeDistance = Vector3.Distance(_firstNodeIK.Bone.Position, _secondNodeIK.Bone.Position);
        _secondNodeDistance = Vector3.Distance(_secondNodeIK.Bone.Position, _lastNodeIK.Bone.Position);
    }

    protected override void OnLateUpdate()
    {
        if (!_enable || !_target.IsAlive())
        {
            return;
        }

        if (_goingToDisable)
        {
            Array.ForEach(_nodes, static node => node.GonnaDisable_LateUpdate());
        }
        else
        {
            IKEnableLateUpdate(_target.Position);
        }
    }

    /// <summary>The rotation that swings what a bone points along onto the target.</summary>
    private static Quaternion Aimed(IKParameters node, Vector3 pointsAlong, Vector3 target)
    {
        // The twist is the bone's rotation relative to the direction it points along; applying it
        // after the new direction keeps the bone's roll.
        Quaternion twist = node.usingCustomLocRot ? node.customLocRot : Quaternion.Conjugate(Rotations.LookAlong(pointsAlong)) * node.Bone.Rotation;
        return Rotations.LookAlong(target - node.Bone.Position) * twist;
    }

    private static void Offer(IKParameters node, Quaternion aimed)
    {
        if (node.Enable)
        {
            node.Offer(Quaternion.Lerp(node.Bone.Rotation, aimed, node.Weight));
        }
    }

    private void IKEnableLateUpdate(Vector3 target)
    {
        // Bones turn before new goals are computed, so the poses read below already include this
        // frame's turn.
        Array.ForEach(_nodes, static node => node.LateUpdate());
        // A skipped frame adds no time, since the random test short-circuits the sum: a latency of
        // 0.5 s becomes about 0.5 / 0.8 = 0.625 s on average.
        if (Rng.Cosmetic.Value < ChanceToSkipFrame || (_accuLatency += Time.Delta) < _setNewIKLatency)
        {
            return;
        }

        _accuLatency = 0;
        var (first, second, last) = (_firstNodeIK.Bone, _secondNodeIK.Bone, _lastNodeIK.Bone);
        Offer(_firstNodeIK, Bent(Aimed(_firstNodeIK, second.Position - first.Position, target), target));
        Offer(_secondNodeIK, Aimed(_secondNodeIK, last.Position - second.Position, target));
        Offer(_lastNodeIK, Aimed(_lastNodeIK, last.Forward, target));
    }

    /// <summary>Tilts the first bone off the line to the target by as much as lets the two bones together just reach it.</summary>
    private Quaternion Bent(Quaternion aimed, Vector3 target)
    {
        Transform first = _firstNodeIK.Bone;
        var (a, b) = (_firstNodeDistance, _secondNodeDistance);
        // By the law of cosines, lengths 3 and 4 with the target at 5 give (25 + 9 - 16) / 30 =
        // 0.6, a tilt of about 53 degrees. A target at 20 is cut to just under 7, which leaves the
        // chain almost straight.
        float reach = MathF.Min(Vector3.Distance(first.Position, target), a + b - 0.00001f);
        float cosine = reach > 0 && a > 0 ? Math.Clamp((reach * reach + a * a - b * b) / (2 * reach * a), -1, 1) : 1;
        Vector3 axis = Transform.IsUnder(first) ? (aimed * Quaternion.Conjugate(first.Rotation)).Rotate(Transform.Forward) : Transform.Forward;
        return Rotations.AngleAxis(-MathF.Acos(cosine) * Scalar.RadToDeg, axis) * aimed;
    }

    private void SwitchSoon(Action step)
    {
        CancelSteps();
        this.SetDelayCall(Rng.Cosmetic.Range(0, LongestSwitchDelay), step);
    }

    private void CancelSteps()
    {
        this.RemoveDelayCall(DoActive);
        this.RemoveDelayCall(DoDeactivate);
        this.RemoveDelayCall(DoGonnaDeactive);
    }

    private void DoActive() => (_enable, _goingToDisable) = (true, false);

    private void DoDeactivate()
    {
        if (IsDestroyed)
        {
            DoGonnaDeactive();
            return;
        }

        // _enable stays on during the release, because OnLateUpdate needs it to ease the bones
        // back until DoGonnaDeactive clears both flags.
        _goingToDisable = true;
        AimAtAnimation();
        this.SetDelayCall(ReleaseSeconds, DoGonnaDeactive);
    }

    private void DoGonnaDeactive() => (_enable, _goingToDisable) = (false, false);

    private void AimAtAnimation()
    {
        if (!IsDestroyed)
        {
            Array.ForEach(_nodes, static node => node.SetOriginalRotationGoal());
        }
    }
}
