/*
 * Ties the world table to the map's layout, and each stage row to the battles, items, scenery and
 * scenes that it names. CheckWorld reads its table itself, while CheckStage gets one row at a time
 * and passes its challenge and reward cells on to the helpers below it. Both compare raw cells
 * with the loaded stage and item dictionaries, so the tables must be loaded before either runs.
 * Findings gather in the problems list that the whole class shares.
 */
using Brawler.Content.WorldMap;
using static Brawler.Game.Data.CHALLENGE_TYPE;

namespace Brawler.Playtest.Checks;

internal sealed partial class TableCheck
{
    private static readonly string[] Sizes = ["sml", "med", "lrg"];

    private void CheckWorld()
    {
        string[] districts = [DistrictData.Canal, DistrictData.RedLight, DistrictData.Darad];
        HashSet<string> numbers = [];
        // A row's position decides its district, so the order of rows counts: the first must be
        // Canal, and its stages must be numbered "1-".
        foreach ((int index, RawCell[] row) in Rows("XML_World", 4, idColumn: 1).Index())
        {
            Expect(row[1].Text == districts.ElementAtOrDefault(index), row[1], "is not the district that belongs here");
            Expect(row[3].Pieces.Length == MapLayout.StagesPerDistrict, row[3], $"is not {MapLayout.StagesPerDistrict} stages");
            foreach ((int place, RawCell id) in row[3].Pieces.Index())
            {
                StageData stage = Stages.dic_StageData[id.Text];
                // Bonus runs are keyed by one running number over all districts: the first stage
                // of the second district has the key StagesPerDistrict.
                bool hasSideRoad = MapLayout.BonusRuns.ContainsKey((index * MapLayout.StagesPerDistrict) + place);
                Expect(stage.StageNumber.StartsWith($"{index + 1}-", StringComparison.Ordinal), id,
                    "is numbered for another district");
                Expect(numbers.Add(stage.StageNumber), id, "has the number of another stage");
                Expect(stage.HasBonusStage == hasSideRoad, id, "disagrees with the map on whether it has a bonus run");
            }
        }
    }

    private void CheckStage(RawCell[] row)
    {
        BackgroundDescription scenery = BackgroundDescription.Get();
        OneOf(row[2], Enum.GetNames<STAGE_TYPE>());
        Expect(row[2].Text == "BOSS" || Stages.dic_BattleData.ContainsKey(row[3].Text), row[3], "is no battle");
        CheckChallenges(row[4], row[5]);
        CheckChallenges(row[6], row[7]);
        // Only the first set of challenges has to rise; the second may mix its types.
        CheckGoalsRise(row[4], row[5]);
        CheckReward(row[8], stageNumber: row[1].Text);
        Expect(row[10].Text == "" || scenery.GetSkybox(row[10].Text) != null, row[10], "is no sky");
        Expect(scenery.GetBackgroundTemplate(row[12].Text) != null, row[12], "is no background");
        Expect(scenery.GetSkybox(row[13].Text) != null, row[13], "is no sky");
        // Columns 20 and 21, the last two of the row's 22 cells.
        row[20..].ForEach(cutscene => Expect(cutscene.Text == "" || SceneLoader.Exists(cutscene.Text), cutscene, "is no scene"));
    }

    private void CheckChallenges(RawCell types, RawCell limits)
    {
        Expect(types.Pieces.Length == SavedProgress.StarsPerStage, types, "is not three challenges");
        Expect(limits.Pieces.Length == types.Pieces.Length, limits, "is not one limit for each challenge");
        // Zip stops at the shorter list, so a missing limit is reported once above and not again
        // here.
        foreach ((RawCell type, RawCell limit) in types.Pieces.Zip(limits.Pieces))
        {
            bool isSize = Sizes.Contains(limit.Text.ToLowerInvariant());
            // The type decides what its limit may hold. Types in the empty case accept any limit,
            // and those left to the default need a number of zero or more, with or without a
            // percent sign.
            switch ((CHALLENGE_TYPE)Number(type))
            {
                case < HEALTH_REMAIN or > EQUIP_ITEM_KILL_JAILER_LRG:
                    problems.Add(type.Problem("is no challenge that a stage can set"));
                    break;
                case NO_MISS_TIA:
                    Expect(isSize || limit.Text == "x", limit, "is neither an enemy size nor x");
                    break;
                case KILL_JAILER or KO_KILL_JAILER or CHARGE_KILL_JAILER:
                    Expect(isSize, limit, "is no enemy size");
                    break;
                case (>= EQUIP_ITEM and <= EQUIP_ITEM_NO_MISS_TIA) or EQUIP_ITEM_KILL_JAILER_LRG:
                    Expect(Items.ContainsKey(limit.Text), limit, "is no item");
                    break;
                case NEVER_GET_HIT or NEVER_GET_STATUS_EFFECT or NO_MISS_GOODIE_BAG or BIG_HIT_END_FIGHT or KO_END_FIGHT:
                    break;
                default:
                    Expect(Limit(limit) >= 0, limit, "is no number");
                    break;
            }
        }
    }

    /// <summary>The results name only the first goal, and fill the stars by count.</summary>
    private void CheckGoalsRise(RawCell types, RawCell limits)
    {
        // Pieces of one cell share their Place, so Distinct compares them by text alone.
        Expect(types.Pieces.Distinct().Count() == 1, types, "mixes types of goal");
        // A time gets harder as it shrinks: limits of 90, 60 and 30 differ by -30, which times -1
        // is above zero. Equal neighbours give zero and fail, as does a limit that is no number.
        int harder = (CHALLENGE_TYPE)Number(types.Pieces[0]) == COMPLETE_TIME ? -1 : 1;
        Expect(limits.Pieces.Zip(limits.Pieces.Skip(1)).All(pair => (Limit(pair.Second) - Limit(pair.First)) * harder > 0), limits,
            "does not get harder");
    }

    private static float Limit(RawCell cell) => Number(cell with { Text = cell.Text.Replace("%", "") });

    private void CheckReward(RawCell reward, string stageNumber)
    {
        if (!StageCaptions.IsItemReward(reward.Text))
        {
            Expect(Number(reward) > 0, reward, "is neither seeds nor items");
            return;
        }

        // The first piece is not looked up as an item. An unknown ID yields null, which equals no
        // stage number and so is reported as well.
        foreach (RawCell id in reward.Pieces.Skip(1))
        {
            Expect(Items.GetValueOrDefault(id.Text)?.UnlockStage == stageNumber + ItemData.BonusUnlockSuffix, id,
                "is no item that this stage's objectives unlock");
        }
    }
}
