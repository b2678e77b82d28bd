using Brawler.Game.Bosses;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Playtest.Players;

/// <summary>What a player sees of the runner boss's fight: the phase by what is on screen, the ball, the bridge, the bar.</summary>
internal static class RunnerBossSight
{
    /// <summary>The ball of the chase, shown or not; null once the chase is over.</summary>
    public static SceneObject? Ball =>
        PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase1 { ECR: { } ball } ? ball.OrNull()?.Owner : null;

    /// <summary>How far the shown ball is behind him along the road; negative once it has passed him.</summary>
    public static float? BallBehind =>
        Ball is { ActiveSelf: true } ball ? Sight.Hero.Transform.Position.Z - ball.Transform.Position.Z : null;

    /// <summary>A bridge is flying apart.</summary>
    public static bool IsBridgeBreaking => World.FindAll<EquipmentBoom>().Any(boom => boom.Owner.Name == "w2_10_bridge_broken");

    public static string PhaseName => RunnerBossFightStrategy.CurrentPhase?.Name ?? "none";

    public static int Progress()
    {
        var hash = new HashCode();
        hash.Add(PhaseName);
        hash.Add(Sight.Hero.RodaHPCtrl.NowHP);
        hash.Add(UIBossHP.Instance.OrNull()?.Ratio ?? -1);
        hash.Add(Ball?.ActiveSelf);
        if (PrototypePhase4Manager.Instance.OrNull()?.StateMachine?.GetCurrentState() is RunnerBoss_Phase1 chase)
        {
            hash.Add(chase.AmountOfTime);
        }

        hash.Add(SceneObjectManager.Get().OrNull()?.AlreadyFinalChunk);
        return hash.ToHashCode();
    }

    public static string Describe() =>
        $"phase {PhaseName}, bar {(UIBossHP.Instance.OrNull()?.Ratio ?? -1) * 100:0}, ball {(BallBehind is { } behind ? $"{behind:0} behind" : "hidden")}";
}
