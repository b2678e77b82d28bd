using Brawler.Game.Bosses;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>Plays as the player given up to a mark of the fight, then lets go of every control.</summary>
internal sealed class IdleFrom(Playthrough game, Player player, string mark) : Player(game)
{
    /// <summary>The marks, by the phase that reaches them.</summary>
    public static readonly IReadOnlyDictionary<string, string> Marks = new Dictionary<string, string>
    {
        ["phase2"] = nameof(Brawler.Game.Bosses.Runner.RunnerBoss_Phase2),
        ["phase3"] = nameof(Brawler.Game.Bosses.Runner.RunnerBoss_Phase3),
    };

    private bool idle;

    public override void Watch()
    {
        idle |= RunnerBossFightStrategy.CurrentPhase?.Name == Marks[mark];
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
