namespace Brawler.Game.Fight;

// Who is in the fight and in what role. A destroyed enemy holds no role.
public sealed partial class PrototypePhase4Manager
{
    /// <summary>The enemy who belongs to each waiting place, by his <c>Idx</c>.</summary>
    public EnemyCtrlPhase4?[] arrEnemy = new EnemyCtrlPhase4?[3];

    private readonly List<EnemyCtrlPhase4> parryEnemyList = [];
    private readonly List<object> _throwingBombRegisters = [];
    private EnemyCtrlPhase4? speciakAttackEnemy;
    private EnemyCtrlPhase4? currentEnemyInA;
    private EnemyCtrlPhase4? currentTargetEnemy;

    /// <summary>The enemies who take part, waiting or in front, in the order they joined.</summary>
    public List<EnemyCtrlPhase4> LstEnemySet { get; } = [];

    /// <summary>The ids of the enemies still to spawn.</summary>
    public List<string> LstEnemyID { get; set; } = [];

    public int EnemyCount { get; set; } = 3;

    public EnemyCtrlPhase4? CurrentEnemyInA => currentEnemyInA.OrNull();

    public EnemyCtrlPhase4? CurrentTargetEnemy => currentTargetEnemy.OrNull();

    public EnemyCtrlPhase4? SpeciakAttackEnemy => speciakAttackEnemy.OrNull();

    public List<EnemyCtrlPhase4> CurrentWindUpInBEnemies { get; } = [];

    public List<EnemyCtrlPhase4> MultiAtkWaitingEnemies { get; } = [];

    /// <summary>The victims of the running execution, the next one first.</summary>
    public List<EnemyCtrlPhase4> LstEnemyToExcu { get; set; } = [];

    /// <summary>Counters answered so far in the running multi attack.</summary>
    public int AccuThrowEnemy { get; set; }

    /// <summary>Blows of the running multi attack that reached the hero.</summary>
    public int AccuHitRodaEnemy { get; set; }

    /// <summary>Counters that the running multi attack asks for.</summary>
    public int TotalThrowEnemy { get; set; }

    /// <summary>The only enemy left, when nobody is still to come.</summary>
    public EnemyCtrlPhase4? LastEnemy => LstEnemySet.Count == 1 && LstEnemyID.Count == 0 ? LstEnemySet[0] : null;

    public void SetCurrentEnemyInA(EnemyCtrlPhase4? enemy) => currentEnemyInA = enemy;

    public void ClearCurrentEnemyInA()
    {
        if (currentTargetEnemy == currentEnemyInA)
        {
            currentTargetEnemy = null;
        }

        currentEnemyInA = null;
    }

    public void SetCurrentTargetEnemy(EnemyCtrlPhase4? enemy) => currentTargetEnemy = enemy;

    public void ClearCurrentTargetEnemy() => currentTargetEnemy = null;

    public void SetSpecialAttackEnemy(EnemyCtrlPhase4? enemy) => speciakAttackEnemy = enemy;

    public void ClearSpecialAttackEnemy() => speciakAttackEnemy = null;

    public void ClearParryEnemyList() => parryEnemyList.Clear();

    public void AddParryEnemy(EnemyCtrlPhase4 enemy)
    {
        if (!IsInParryEnemyList(enemy))
        {
            parryEnemyList.Add(enemy);
        }
    }

    public bool IsInParryEnemyList(EnemyCtrlPhase4 enemy) => parryEnemyList.Contains(enemy);

    public void RemoveParryEnemy(EnemyCtrlPhase4 enemy) => parryEnemyList.Remove(enemy);

    /// <summary>Takes the earliest parried enemy off the list.</summary>
    public EnemyCtrlPhase4? GetFirstParryEnemyList() => TakeParried(0);

    /// <summary>Takes the latest parried enemy off the list.</summary>
    public EnemyCtrlPhase4? GetLastParryEnemyList() => TakeParried(parryEnemyList.Count - 1);

    /// <summary>A new list of the living enemies who stand on their waiting places.</summary>
    public List<EnemyCtrlPhase4> GetOuterEnemies() =>
        LstEnemySet.FindAll(enemy => enemy.IsAlive() && !enemy.IsDead && enemy.NowLocatorState == eEnemyLocatorStatePh4.Outer);

    public void RegisterThrowingBomb(object obj)
    {
        _throwingBombRegisters.Remove(obj);
        _throwingBombRegisters.Add(obj);
    }

    public void UnRegisterThrowingBomb(object obj) => _throwingBombRegisters.Remove(obj);

    /// <summary>How many bombs and goodie bags are in the air.</summary>
    public int GetThrowingBombCounts() => _throwingBombRegisters.Count;

    private EnemyCtrlPhase4? TakeParried(int index)
    {
        if (parryEnemyList.Count == 0)
        {
            return null;
        }

        EnemyCtrlPhase4 enemy = parryEnemyList[index];
        parryEnemyList.RemoveAt(index);
        return enemy;
    }
}
