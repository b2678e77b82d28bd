namespace Brawler.Game.Tutorial;

/// <summary>
/// The state of the earlier tutorial, by which the fight and the shop bend their rules. Every scene that runs them carries
/// one, set to <see cref="eTutorialState.NONE"/>. That tutorial's own scene, with its messages and enemies, is not in the game.
/// </summary>
public sealed class NewTutorialMgr : Component
{
    public eTutorialState CurrentState = eTutorialState.REGULAR_ATK;
    public int PerfectTimeAtkCount;
    public int NormalAtkCount;

    /// <summary>The button that the tutorial lets the player click next; none lets any through.</summary>
    public Selectable? TargetBtn;

    public static NewTutorialMgr Instance { get; private set; } = null!;

    public void DoTutorial(eTutorialState state) => CurrentState = state;

    /// <summary>Freezes the fight until the player swipes the right way.</summary>
    public void TeachBreak() => Time.Scale = 0;

    public bool CanDoBreakAtk_Tutorial(eInputDirection direction) =>
        Time.Scale == 0
        && (PrototypePhase4Manager.Instance.SpeciakAttackEnemy?.EnemyType, direction)
            is (eEnemyType.SMALL, eInputDirection.RIGHT) or (eEnemyType.MEDIUM, eInputDirection.LEFT) or (eEnemyType.LARGE, eInputDirection.UP);

    public void TeachBreakSuccess() => Time.Scale = 1;

    /// <summary>Whether a click may go through: any in <see cref="eTutorialState.NONE"/> or without a target, else only the target's.</summary>
    public bool BtnCheck(Selectable button)
    {
        if (CurrentState == eTutorialState.NONE || TargetBtn is null || button == TargetBtn)
        {
            TargetBtn = null;
            return true;
        }

        Log.Error("Can't Click, the target is :" + TargetBtn.Owner.Name);
        return false;
    }

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;
}
