namespace Brawler.Game.Bosses.Runner;

/// <summary>The places that ride with the runner hero for the boss's phases, found by their paths under him.</summary>
public static class RunnerBossLocators
{
    public const string Phase2Root = "FollowingLocaotrs/Position_B2P2";
    public const string Darad = Phase2Root + "/Darad";
    public const string EnemyCars = Phase2Root + "/EnemyCars";
    public const string BendCenter = Phase2Root + "/BendCenter";
    public const string Camera = Phase2Root + "/Camera";
    public const string AttackHintLeft = Phase2Root + "/AttackHint_Left";
    public const string AttackHintCenter = Phase2Root + "/AttackHint_Center";
    public const string AttackHintRight = Phase2Root + "/AttackHint_Right";

    public static Transform? Phase2Camera => Find(Camera);

    /// <summary>A place under the hero by its path; null when his template has none.</summary>
    public static Transform? Find(string path) => PlayerCtrlPhase4.Instance.OrNull()?.Transform.Find(path);
}
