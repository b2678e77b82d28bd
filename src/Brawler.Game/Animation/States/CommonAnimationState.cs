namespace Brawler.Game.Animation;

/// <summary>
/// Reports a state to the character's tracker. It must come first on every layer-0 state, or the behaviours that wait for
/// the next entry take their own for it.
/// </summary>
public sealed class CommonAnimationState : BaseAnimationState
{
    internal bool ignoreDefaultRootMotion = true;

    private CharacterAnimationStateInfo? _charAnimInfo;

    public void SetCharAnimInfo(CharacterAnimationStateInfo info) => _charAnimInfo = info;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        _charAnimInfo ??= animator.Get<CharacterAnimationStateInfo>();
        if (_charAnimInfo is null)
        {
            Log.Warning(animator.Name + ": There's no CharacterAnimationStateInfo cmp.");
            return;
        }

        animator.SetFloat(HashIDs.NormalizedTime, 0);
        if (layer == 0)
        {
            _charAnimInfo.SetEnterStateId(state.PathHash, QuillmooreDefine.NextCustomStateId());
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        animator.SetFloat(HashIDs.NormalizedTime, state.NormalizedTime);
        if (state.NormalizedTime >= 1)
        {
            _charAnimInfo?.AnimationOverTheEnd();
        }
    }

    public override void OnMove(Animator animator, StateInfo state, int layer)
    {
        if (!ignoreDefaultRootMotion)
        {
            animator.Transform.Rotation *= animator.DeltaRotation;
            animator.Transform.Position += animator.DeltaPosition;
        }
    }
}
