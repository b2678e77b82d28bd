/*
 * OnEnter picks a speed by tuning asset and enemy size and applies it to the animator. OnUpdate
 * applies it again until the state-change callback clears _isActive and puts the speed back to 1.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>Plays its animator state at a speed that depends on the enemy's size and on the tuning asset in use.</summary>
public sealed class ChangeEnemyAnimationSpeed : BaseAnimationState
{
    internal CustomAnimationSpeedParamsters[] _speedParamSet = [];

    /// <summary>
    /// Keeps its value when the enemy is missing or of another size, so it is 1 until a size has
    /// matched.
    /// </summary>
    private float _speed = 1;
    private bool _isActive;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (_speedParamSet.Length == 0)
        {
            Log.Warning("There is no animation speed set in this state.");
            return;
        }
        // The first set made for the current tuning wins; without a match the first in the array
        // serves, which is why an empty array returns above.
        var set = Array.Find(_speedParamSet, candidate => candidate.IsUsingThisParameterSet(Tuning)) ?? _speedParamSet[0];
        if (animator.GetInParent<EnemyCtrlPhase4>() is { } enemy)
        {
            _speed = enemy.EnemyType switch
            {
                eEnemyType.SMALL => set.SmallEnemySpeed,
                eEnemyType.MEDIUM => set.MediumEnemySpeed,
                eEnemyType.LARGE => set.LargeEnemySpeed,
                _ => _speed,
            };
        }
        else
        {
            Log.Error("Can't find EnemyCtrl from parent of animator.");
        }

        _isActive = true;
        StateChangeCallbackManager.Get().Register(animator, () =>
        {
            // Without this flag, a later OnUpdate would undo the reset to 1.
            _isActive = false;
            animator.Speed = 1;
        });
        animator.Speed = _speed;
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (_isActive)
        {
            animator.Speed = _speed;
        }
    }
}
