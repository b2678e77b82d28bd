namespace Brawler.Game.Fight.Hero;

/// <summary>
/// Makes the hero's own place the goal of the state that it is on. Listed before a warp, it brings him back from wherever an
/// interrupted move left him.
/// </summary>
public sealed class HeadHomeState : BaseAnimationState
{
    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        base.OnEnter(animator, state, layer);
        Fighting.SetGoal(animator, Fighting.Place(eLocatorType.PLAYER_LOCATOR));
        animator.Require<TargetFacing>().SetIsTargeting(false);
    }
}
