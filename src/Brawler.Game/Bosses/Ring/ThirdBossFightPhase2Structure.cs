/*
 * Holds the tuning values for the ring stage, with defaults in internal fields and read-only
 * properties for the code that uses them.
 */
namespace Brawler.Game.Bosses.Ring;

/// <summary>The designers' numbers for boss 3's ring. Times are seconds; slots count round the ring.</summary>
public sealed class ThirdBossFightPhase2Structure
{
    internal int _citizenAmountOnScaffold = 4;
    /// <summary>
    /// Counts tries, not citizens: a try that lands on a slot with a citizen is used up.
    /// </summary>
    internal int _citizenSpawnAmount = 4;
    internal int _resetingAttackGate = 2;
    internal int _furyResetingAttackGate = 6;
    internal int _universeAttackDamage = 10;
    internal float _delayAttackAfterRotating = 0.67f;
    internal int _furyModeScaffoldGate = 1;
    internal int _endPhaseScaffoldGate = 2;
    internal float _regularModeAttackLatency = 4;
    internal float _furyModeAttackLatency = 2;
    /// <summary>
    /// With the hero in slot 0, the defaults let crates stand in slots 6 to 22: the layout steps on
    /// from 0 + 5 before placing and stops at 24 - 1.
    /// </summary>
    internal int _headSpawnSection = 5;
    internal int _tailSpawnSection = 1;
    /// <summary>
    /// Both pairs are drawn as Range(First, Second + 1), here Range(1, 4) for slots in a group and
    /// Range(1, 3) for empty slots between groups.
    /// </summary>
    internal IntTwoValueAtttribute _minMaxCratesForGroup = new(1, 3);
    internal IntTwoValueAtttribute _minMaxGap = new(1, 2);

    public int CitizenAmountOnScaffold => _citizenAmountOnScaffold;

    public int CitizenSpawnAmount => _citizenSpawnAmount;

    public int RegularResetingAttackGate => _resetingAttackGate;

    public int FuryResetingAttackGate => _furyResetingAttackGate;

    public int UniverseAttackDamage => _universeAttackDamage;

    public float DelayAttackAfterRotating => _delayAttackAfterRotating;

    public int FuryModeScaffoldGate => _furyModeScaffoldGate;

    public int EndPhaseScaffoldGate => _endPhaseScaffoldGate;

    public float RegularModeAttackLatency => _regularModeAttackLatency;

    public float FuryModeAttackLatency => _furyModeAttackLatency;

    public int HeadSpawnSection => _headSpawnSection;

    public int TailSpawnSection => _tailSpawnSection;

    public IntTwoValueAtttribute MinMaxCratesForGroup => _minMaxCratesForGroup;

    public IntTwoValueAtttribute MinMaxGap => _minMaxGap;
}
