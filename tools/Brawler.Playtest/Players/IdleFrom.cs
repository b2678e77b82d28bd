using Brawler.Game.Bosses;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>Plays as the player given up to a mark of the fight, then lets go of every control.</summary>
internal sealed class IdleFrom(Playthrough game, Player player, string mark) : Player(game)
{
    /// <summary>The marks, by what the fight shows when it reaches them: boss 2's phases, boss 3's ring and beat-up.</summary>
    public static readonly IReadOnlyDictionary<string, Func<bool>> Marks = new Dictionary<string, Func<bool>>
    {
        ["phase2"] = () => RunnerBossFightStrategy.CurrentPhase?.Name == nameof(Brawler.Game.Bosses.Runner.RunnerBoss_Phase2),
        ["phase3"] = () => RunnerBossFightStrategy.CurrentPhase?.Name == nameof(Brawler.Game.Bosses.Runner.RunnerBoss_Phase3),
        ["ring"] = () => Strategy == eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE,
        ["beatup"] = () => Strategy == eStrategy.THIRD_BOSS_FIGHT_BEAT_UP_STAGE,
    };

    private bool idle;

    private static eStrategy? Strategy => GameplayStrategy.Get().OrNull()?.GetCurrentStrategy().StrategyEnumId;

    public override void Watch()
    {
        idle |= Marks[mark]();
        if (!idle)
        {
            player.Watch();
        }
    }

    public override void Act()
    {
        if (idle)
        {
            base.Act();
        }
        else
        {
            player.Act();
        }
    }
}
