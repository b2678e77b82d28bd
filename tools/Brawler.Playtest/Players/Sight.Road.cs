namespace Brawler.Playtest.Players;

// What a player sees of a run: the road ahead of him, as distances along it.
internal static partial class Sight
{
    public static bool IsInRun => SceneLoader.ActiveScene == SceneNames.BonusRun;

    /// <summary>Where he is and what he is doing, for the report of a stall.</summary>
    public static string DescribeRun() =>
        $"hero {Hero.GetCurrentStateName()} \"{Hero.AM.CurrentState().Name}\" {Hero.RodaHPCtrl.NowHP} HP at {Hero.Transform.Position}, "
        + $"figure at {Hero.AM.Transform.Position}; time scale {Time.Scale}";
}
