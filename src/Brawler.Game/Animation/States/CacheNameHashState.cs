namespace Brawler.Game.Animation;

/// <summary>Teaches a character, at the first entry, which of its states is of a kind.</summary>
public sealed class CacheNameHashState : BaseAnimationState
{
    internal eAnimationStateHashType _thisStateType;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (_thisStateType != eAnimationStateHashType.NONE
            && animator.GetInParent<BaseCharacterCtrl>() is { } controller
            && !controller.HasAnimStateHashId(_thisStateType))
        {
            controller.SetAnimStateHashId(_thisStateType, state.PathHash);
        }
    }
}
