namespace Brawler.Game.Fight.Widgets;

/// <summary>Hangs an exclamation mark over an enemy who is about to strike. Each enemy keeps one mark for the whole fight.</summary>
public sealed class UITelegraph : Component
{
    public const string TELEGRAPH_PATH = "Prefab/UIExclamationMark";

    /// <summary>The game shows wind-ups by pose and outline instead, so the marks are off.</summary>
    public static bool DISABLE_EXCLAMATION_MARK = true;

    private static UITelegraph? ms_Instance;

    internal Transform _root = null!;
    internal TelegraphPositionOffset _offSetData = default;

    private readonly Dictionary<EnemyCtrlPhase4, UIFollowObj> _registers = [];
    private bool _registerLock;

    public static UITelegraph? Get() => ms_Instance;

    public static void Register(EnemyCtrlPhase4 enemy)
    {
        if (ms_Instance is { _registerLock: false } && !DISABLE_EXCLAMATION_MARK)
        {
            ms_Instance.ShowMark(enemy);
        }
    }

    /// <summary>Hides an enemy's mark; without an enemy, the current target's.</summary>
    public static void UnRegister(EnemyCtrlPhase4? enemy)
    {
        if (ms_Instance != null && !DISABLE_EXCLAMATION_MARK && (enemy ?? PrototypePhase4Manager.Instance.CurrentTargetEnemy) is { } marked)
        {
            ms_Instance._registers.GetValueOrDefault(marked)?.Owner.SetActive(false);
        }
    }

    public static void DisableRegister() => ms_Instance?._registerLock = true;

    public static void EnableRegister() => ms_Instance?._registerLock = false;

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy() => ms_Instance = null;

    private void ShowMark(EnemyCtrlPhase4 enemy)
    {
        if (!_registers.TryGetValue(enemy, out UIFollowObj? mark))
        {
            mark = _registers[enemy] = Assets.Load<Template>(TELEGRAPH_PATH)!.Spawn(_root).Require<UIFollowObj>();
            mark.SetFollowObj(enemy.Bone("Head").Owner);
            mark.IsFollowing = true;
        }

        Vector2 offset = enemy.EnemyType switch
        {
            eEnemyType.SMALL => _offSetData.SmallOffset,
            eEnemyType.MEDIUM => _offSetData.MediumOffset,
            eEnemyType.LARGE => _offSetData.LargeOffset,
            _ => Vector2.Zero,
        };
        mark.offset_X = offset.X;
        mark.offset_Y = offset.Y;
        mark.Update();
        mark.Owner.SetActive(true);
    }
}

/// <summary>How far from an enemy's head his mark hangs, by his size.</summary>
public readonly record struct TelegraphPositionOffset(Vector2 SmallOffset, Vector2 MediumOffset, Vector2 LargeOffset);
