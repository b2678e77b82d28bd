/*
 * Turns a challenge and its threshold into the sentence the player reads. The challenge's value
 * picks a text number, the text comes from StringDataMgr in the current language, and the
 * threshold replaces its "{0}", after being turned into an enemy or item name where the challenge
 * calls for one.
 */
using static Brawler.Game.Data.CHALLENGE_TYPE;

namespace Brawler.Game.Data;

public sealed partial class StageDataMgr
{
    /// <summary>The number of each challenge's "Str_BJ_" text, from challenge 1 on.</summary>
    private static readonly int[] GoalTextNumbers =
    [
        1, 6, 2, 9, 18, 19, 3, 10, 16, 4, 8, 7, 5, 17, 20, 21, 22, 33, 34, 35, 32,
        23, 24, 31, 30, 25, 26, 27, 28, 29, 11, 12, 13, 14, 36, 37, 38, 39, 40, 41, 42, 15,
    ];

    /// <summary>The text of the current stage's goal, counted from 1.</summary>
    public string GetNowStageGoalString(int i) => dic_StageData.TryGetValue(NowStageID, out StageData? stage)
        ? GetGoalDescriptionWithThreshold(stage.arrStageGoal[i - 1], stage.StageGoalThreshold[i - 1])
        : "";

    public string GetGoalDescriptionWithThreshold(CHALLENGE_TYPE type, string amount)
    {
        // Has to come before the array lookup below, which would fail for a value outside the
        // table.
        if (type is < HEALTH_REMAIN or > EQUIP_ITEM_KILL_JAILER_LRG)
        {
            return "";
        }

        StringDataMgr strings = StringDataMgr.Instance;
        // Challenges count from 1 and the array from 0: challenge 2 reads entry 1, which is 6, and
        // so asks for "Str_BJ_006".
        string text = strings.GetString($"Str_BJ_{GoalTextNumbers[(int)type - 1]:000}");
        switch (type)
        {
            // Must stay ahead of the next case, which would look up "x" as an enemy ID.
            case NO_MISS_TIA when amount == "x":
                // Any enemy: the name goes, and with it the word that joined it to the rest.
                text = strings.CurrentLanguage == LANGUAGE.JAPANESE ? text.Replace(" の", "") : text;
                // Taking "{0}" out of the middle of a sentence leaves two spaces, which are folded
                // into one.
                return text.Replace("{0}", "").Replace("  ", " ").Trim();
            case NO_MISS_TIA or KILL_JAILER or KO_KILL_JAILER or CHARGE_KILL_JAILER:
                amount = EnemyDataMgr.Instance.GetEnemyName(amount);
                break;
            // The plural "s" goes at the very end of the text, and the number itself is filled in
            // below.
            case REGULAR_BIG_HITS or PERFECT_BIG_HITS or CHARGES_BIG_HITS when strings.CurrentLanguage == LANGUAGE.ENG
                && amount != "1":
                text += "s";
                break;
            // The range follows the enum's numeric order, so a challenge inserted between its ends
            // would have its threshold treated as an item ID.
            case (>= EQUIP_ITEM and <= EQUIP_ITEM_NO_MISS_TIA) or EQUIP_ITEM_KILL_JAILER_LRG:
                amount = ItemName(amount);
                break;
        }

        // Challenges without a case above get their threshold inserted unchanged.
        return text.Replace("{0}", amount);
    }

    /// <summary>The short label of a goal, for the results.</summary>
    public string GetGoalDescription(CHALLENGE_TYPE type) => type switch
    {
        HEALTH_REMAIN => StringDataMgr.Instance.GetString("Str_End_02"),
        COMPLETE_TIME => StringDataMgr.Instance.GetString("Str_End_03"),
        NUMBER_OF_COMBO => StringDataMgr.Instance.GetString("Str_End_04"),
        NEVER_GET_HIT => "Never Get Hit",
        NEVER_GET_STATUS_EFFECT => "Never Get Status effect",
        PERFECT_ATTACK => "Perfect Attacks",
        CHARGE_ATK_KILLS => "Charge Attack Kills",
        KO_KILLS => "KO Kills",
        COLLECT_GOODIE_BAG => "Goodie bags",
        NUMBER_OF_PUSH_COUNTER => "Push and Counter",
        WITH_HARD_MODE_SET => "Hard Mode Set",
        PERFECT_TIA => "Perfect TIA",
        _ => "",
    };

    /// <summary>
    /// Checks the ID first because GetString answers a missing text with its ID, which would then
    /// show in the goal; an unknown item is logged and leaves a blank instead.
    /// </summary>
    private static string ItemName(string itemID)
    {
        if (ItemDataMgr.Instance.dic_ItemData.ContainsKey(itemID))
        {
            return StringDataMgr.Instance.GetString("Str_It_" + itemID);
        }

        Log.Error("Error : Wrong ItemID : " + itemID);
        return "";
    }
}
