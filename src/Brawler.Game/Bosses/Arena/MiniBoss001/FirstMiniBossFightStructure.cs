namespace Brawler.Game.Bosses.Arena;

/// <summary>Mini-boss 1's tuning: his bombs, his pauses, and one wave of throws for each citizen that beats him down.</summary>
public sealed class FirstMiniBossFightStructure
{
    internal int _bombDamage = 10;
    internal float _firstAttackDelay = 5;
    internal float _attackDelayAfterGetHit = 2;
    internal float _getHitInvincibilityTime = 2.5f;
    internal FirstMiniBossFightData[] _fightData = [];

    public int BombDamage => _bombDamage;
    public float FirstAttackDelay => _firstAttackDelay;
    public float AttackDelayAfterGetHit => _attackDelayAfterGetHit;
    public float GetHitInvincibilityTime => _getHitInvincibilityTime;

    /// <summary>One wave per citizen hit that it takes to beat him.</summary>
    public FirstMiniBossFightData[] FightData => _fightData;
}

/// <summary>A wave: the basic sets once, then the final sets over and over until a citizen hits him.</summary>
public sealed class FirstMiniBossFightData
{
    internal FirstMiniBossFightThrowingSet[] _basicThrowing = [];
    internal FirstMiniBossFightThrowingSet[] _finalThrowing = [];

    public FirstMiniBossFightThrowingSet[] BasicThrowingSet => _basicThrowing;
    public FirstMiniBossFightThrowingSet[] FinalThrowingSet => _finalThrowing;
}

/// <summary>Throws in a row, at one speed of his arm.</summary>
public sealed class FirstMiniBossFightThrowingSet
{
    internal FirstMiniBossFightThrowingSetIndex[] _throwingIndexs = [];
    internal float _animationSpeed = 1;
    internal float _delayBetweenEachThrowingSet = 0.5f;
    internal float _delayAfterFinalThrowing = 5;

    public FirstMiniBossFightThrowingSetIndex[] ThrowingIndexs => _throwingIndexs;
    public float AnimationSpeed => _animationSpeed;

    /// <summary>The pause before this set, when it follows another of its list.</summary>
    public float DelayBetweenEachThrowingSet => _delayBetweenEachThrowingSet;

    /// <summary>Read from the last final set: the pause before the final sets start again.</summary>
    public float DelayAfterFinalThrowing => _delayAfterFinalThrowing;
}
