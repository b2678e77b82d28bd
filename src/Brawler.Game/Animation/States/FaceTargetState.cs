/*
 * Picks a target by locator type on state entry and passes it to the tracker's facing component.
 * The choice is made once per entry, so a goal or enemy selected later is not picked up until the
 * state is entered again. Nothing is undone on exit, so the facing component is left with the
 * settings given here.
 */
namespace Brawler.Game.Animation;

/// <summary>Turns the character towards a place or a person when its state is entered.</summary>
public sealed class FaceTargetState : BaseAnimationState
{
    internal eLocatorType faceLocatorType = eLocatorType.DUMMY;
    internal bool instant = true;
    internal bool keepFacing = false;
    internal bool inverted = false;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (animator.Get<CharacterAnimationStateInfo>() is { } tracker)
        {
            DoFaceTarget(tracker);
        }
        else
        {
            Log.Warning("There's no CharacterAnimationStateInfo cmp on animator.");
        }
    }

    /// <summary>Gives a facing component its target, and turns it at once or lets it turn by itself.</summary>
    internal static void Face(TargetFacing facing, Transform target, bool keepFacing, bool inverted, bool instant)
    {
        // Target and inversion are set before the immediate turn, which would otherwise work from
        // the previous settings.
        facing.SetTarget(target);
        facing.SetIsTargeting(keepFacing);
        facing.SetIsInverted(inverted);
        if (instant)
        {
            facing.FaceImmediately();
        }
    }

    private void DoFaceTarget(CharacterAnimationStateInfo tracker)
    {
        // FACE_TARGET reuses the component's present target, which changes only the flags. A
        // source that yields no living target leaves the facing untouched.
        Transform? target = faceLocatorType switch
        {
            eLocatorType.PLAYER_TRANSFORM => PlayerCtrlPhase4.Instance.Transform,
            eLocatorType.FACE_TARGET => tracker.TargetFacing?.Target,
            eLocatorType.CURRENT_GOAL => tracker.CurrentGoal,
            eLocatorType.CURRENT_ENEMY_LOCATOR => PrototypePhase4Manager.Instance.CurrentTargetEnemy.OrNull()?.OriginTransform,
            _ => LocatorManager.Get().GetLocator(faceLocatorType),
        };

        if (target.IsAlive() && tracker.TargetFacing is { } facing)
        {
            Face(facing, target, keepFacing, inverted, instant);
        }
    }
}
