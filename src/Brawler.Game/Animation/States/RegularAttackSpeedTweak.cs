/*
 * Works out a playback speed on entry, writes it to the animator on each update, and returns the
 * speed to 1 when the registered state-change callback runs.
 */
namespace Brawler.Game.Animation;

/// <summary>Plays an enemy's wind-up at the speed of its table row, which is what sets the time the player has to counter.</summary>
public sealed class RegularAttackSpeedTweak : BaseAnimationState
{
    private float _speed = 1;
    private bool _lock;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        _lock = false;
        // StateChangeHandler dereferences _animator, so it must be set before the handler is
        // registered.
        SetAnimator(animator);
        if (EnemyOf(animator) is { } enemy)
        {
            EnemyData row = EnemyDataMgr.Instance.dic_EnemyData[enemy.EnemyID];
            float slower = PlayerCtrlPhase4.Instance.SlowerEnemyWindup;
            _speed = SceneMenuMgr.Instance.DifficultMode ? row.RegularCounterTimeBoxSpeed_Difficult : row.RegularCounterTimeBoxSpeed_Normal;
            // The player's factor counts only above zero: a row speed of 0.8 with 0.5 gives 0.4,
            // while a factor of 0 leaves 0.8.
            _speed *= slower > 0 ? slower : 1;
        }

        StateChangeCallbackManager.Get().Register(animator, StateChangeHandler);
        animator.Speed = _speed;
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!_lock)
        {
            animator.Speed = _speed;
        }
    }

    internal static EnemyCtrlPhase4? EnemyOf(Animator animator)
    {
        var enemy = animator.GetInParent<EnemyCtrlPhase4>();
        if (enemy is null)
        {
            Log.Error("Can't find EnemyCtrl from parent of animator.");
        }

        return enemy;
    }

    private void StateChangeHandler()
    {
        // Without the lock, an update of this state after the callback would overwrite the speed
        // of 1.
        _lock = true;
        _animator!.Speed = 1;
    }
}
