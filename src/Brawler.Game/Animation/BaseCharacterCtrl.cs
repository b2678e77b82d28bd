namespace Brawler.Game.Animation;

/// <summary>The kinds of animator state that code asks about. A graph marks them with <see cref="CacheNameHashState"/>.</summary>
public enum eAnimationStateHashType
{
    NONE = 0,
    VUD_CHARGE_ATTACK = 200,
    ENEMY_IDLE_B = 1000,
    ENEMY_IDLE_DEFAULT_A = 1001,
    ENEMY_REGULAR_IN_A_WINDUP = 1100,
    ENEMY_REGULAR_IN_A_FINISH = 1102,
    ENEMY_TIMED_INPUT_ATTACK_00 = 2001,
    ENEMY_TIMED_INPUT_ATTACK_01 = 2002,
    ENEMY_TIMED_INPUT_ATTACK_02 = 2003,
    ENEMY_TIMED_INPUT_ATTACK_03 = 2004,
    ENEMY_TIMED_INPUT_ATTACK_END = 2999,
}

/// <summary>The base of every character and animated prop. It knows a marked state only once that has been entered.</summary>
public class BaseCharacterCtrl : Component
{
    /// <summary>Set by each subclass when it is created.</summary>
    internal Animator _animator = null!;

    private readonly Dictionary<eAnimationStateHashType, int> _animHashIdMap = [];

    public bool IsInAnimationTransition() => _animator.IsInTransition();

    public bool HasAnimStateHashId(eAnimationStateHashType type) => _animHashIdMap.ContainsKey(type);

    public void SetAnimStateHashId(eAnimationStateHashType type, int hash) => _animHashIdMap[type] = hash;

    public bool IsInAnimationState(eAnimationStateHashType type) =>
        _animHashIdMap.TryGetValue(type, out int hash) && _animator.CurrentState().PathHash == hash;

    public bool IsNextInAnimationState(eAnimationStateHashType type) =>
        _animHashIdMap.TryGetValue(type, out int hash) && _animator.NextState().PathHash == hash;
}
