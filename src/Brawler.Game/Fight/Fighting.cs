namespace Brawler.Game.Fight;

/// <summary>Short names for the things that nearly every rule of a fight reaches for.</summary>
internal static class Fighting
{
    /// <summary>The tag of enemies that take part in the fight, as opposed to those who look on.</summary>
    public const string FighterTag = "EnemyNPC";
    public const string BystanderTag = "Untagged";

    public static PrototypePhase4Manager Manager => PrototypePhase4Manager.Instance;

    public static PlayerCtrlPhase4 Player => PlayerCtrlPhase4.Instance;

    public static ParameterDescription Tuning => QuillmooreParameter.Instance.UsingParam;

    public static SceneMenuMgr Switches => SceneMenuMgr.Instance;

    public static ChainMgrPhase4 Chain => ChainMgrPhase4.Instance;

    public static SonelAudioManager Sound => SonelAudioManager.Get();

    public static SonelAudioDescription SoundNames => SonelAudioManager.GetDefaultDesc();

    public static string StageId => StageDataMgr.Instance.NowStageID;

    public static eStrategy StrategyId => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId;

    /// <summary>Pads and swipes keep reporting while the pause menu is open, so their listeners have to ask.</summary>
    public static bool IsPaused => UIPauseMenu.Instance.IsAlive() && UIPauseMenu.Instance.win_PauseMenu.ActiveSelf;

    public static Transform Place(eLocatorType type) => LocatorManager.Get().RequireLocator(type);

    public static bool StageIdStartsWith(string prefix) => StageId.StartsWith(prefix, StringComparison.Ordinal);

    public static EnemyData RecordOf(EnemyCtrlPhase4 enemy) => EnemyDataMgr.Instance.dic_EnemyData[enemy.EnemyID];

    public static void CountStatistic(string id) => AchievementDataMgr.Instance.SetStatsDataValue(id, 1);

    /// <summary>Chooses where the character's next travelling clip ends.</summary>
    public static void SetGoal(Animator character, Transform? goal) =>
        character.Require<CharacterAnimationStateInfo>().SetTransitionGoal(goal);

    /// <summary>Makes the child stand exactly on its new parent.</summary>
    public static void Seat(Transform child, Transform? parent)
    {
        child.SetParent(parent, keepWorld: false);
        ClearPose(child);
    }

    public static void ClearPose(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Fires a trigger whose variant the graph picks by <c>GenericType</c>.</summary>
    public static void Cue(Animator animator, int trigger, int variant)
    {
        animator.SetInt(HashIDs.GenericType, variant);
        animator.SetTrigger(trigger);
    }
}
