/*
 * Turns a stage's battle row into the list of enemy IDs to fight. GetBattleEnemyID draws tickets,
 * moves the jailers, and then lets the demo or the tutorial mode change the result.
 * GetBattleEnemyID_OLD reads the same row but draws by weight alone and skips those later steps.
 * Both draw from Rng.Play, so adding or reordering a draw changes the roster that a given random
 * sequence yields.
 */
namespace Brawler.Game.Data;

public sealed partial class EnemyDataMgr
{
    private const int DemoWaveSize = 3;

    /// <summary>Draws a stage's enemies in their order of arrival. Every call draws anew.</summary>
    public List<string> GetBattleEnemyID(string stageID)
    {
        List<string> roster = DrawTickets(BattleOf(stageID));
        MoveJailersNearTheEnd(roster);

        SceneMenuMgr modes = SceneMenuMgr.Instance;
        if (modes.SHOW_DEMO)
        {
            // The demo discards the roster drawn above and takes the first rows in table order,
            // whatever their weights.
            BattleData demo = StageDataMgr.Instance.dic_BattleData["DemoBattle"];
            roster = [.. demo.LstEnemyAppearChance.Take(DemoWaveSize).Select(chance => chance.EnemyID)];
            modes.SHOW_DEMO_SpawnIdx = roster.Count;
        }

        bool useDummies = modes.TestUsingPlankelinTutorial && StageDataMgr.Instance.CurrentStageString == "1-1";
        return useDummies ? roster.ConvertAll(id => id + "_PLK") : roster;
    }

    /// <summary>Draws each enemy by weight, independently of the others.</summary>
    public List<string> GetBattleEnemyID_OLD(string stageID)
    {
        BattleData battle = BattleOf(stageID);
        List<EnemyAppearChance> chances = battle.LstEnemyAppearChance;
        List<string> roster = [];
        while (roster.Count < battle.EnemyCount)
        {
            float left = Rng.Play.Range(0f, chances.Sum(chance => chance.Percent));
            // Each weight is taken off until nothing is left: with weights 30 and 70, a draw of 50
            // leaves 20, then -50, and picks the second. The last row catches a remainder left by
            // rounding.
            roster.Add((chances.Find(chance => (left -= chance.Percent) <= 0) ?? chances[^1]).EnemyID);
        }

        return roster;
    }

    private static BattleData BattleOf(string stageID) =>
        StageDataMgr.Instance.dic_BattleData[StageDataMgr.Instance.dic_StageData[stageID].UsingID];

    /// <summary>Draws without replacement, so weights that add up to the enemy count give an exact roster.</summary>
    private static List<string> DrawTickets(BattleData battle)
    {
        List<string> roster = [];
        List<string> tickets = [];
        while (roster.Count < battle.EnemyCount)
        {
            if (tickets.Count == 0)
            {
                // Weights of 2 and 1 give three tickets, so a fourth enemy starts a new set. The
                // cast drops fractions: a weight of 0.5 gives no ticket.
                tickets.AddRange(
                    battle.LstEnemyAppearChance.SelectMany(chance => Enumerable.Repeat(chance.EnemyID, (int)chance.Percent)));
            }

            int drawn = Rng.Play.Range(0, tickets.Count);
            roster.Add(tickets[drawn]);
            tickets.RemoveAt(drawn);
        }

        return roster;
    }

    /// <summary>Jailers arrive together, before the last one or two of the others.</summary>
    private static void MoveJailersNearTheEnd(List<string> roster)
    {
        static bool IsJailer(string id) => id.StartsWith("Special", StringComparison.Ordinal);

        List<string> jailers = roster.FindAll(IsJailer);
        roster.RemoveAll(IsJailer);
        // The second draw is 0 or 1, so among five others the jailers go in at index 4 or 3. Max
        // keeps the index valid when one or none remain.
        roster.InsertRange(Math.Max(0, roster.Count - 1 - Rng.Play.Range(0, 2)), jailers);
    }
}
