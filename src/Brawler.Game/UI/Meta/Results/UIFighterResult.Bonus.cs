/*
 * Runs the bonus page of a won stage. OpenChallengePage fills in the reward and objectives and
 * starts ShowNewComplete, which ticks the newly met goals one at a time. The routine then merges
 * this play's goals into the stored digit code, pays the reward if that completes the code, and
 * goes on to the new items or ends the automatic pages. The order matters, because GrantReward may
 * fill UnlockedItems, which the routine reads straight afterwards to choose between the two.
 */
using System.Globalization;

namespace Brawler.Game.UI.Meta;

public sealed partial class UIFighterResult
{
    private const float FirstTickDelay = 0.2f;
    private const float TickInterval = 0.4f;

    internal Label[] lab_ChallengeText = [];
    internal SceneObject[] pic_CheckMark = [];
    internal Image pic_RewardIcon = null!;
    internal Label lab_RewardCount = null!;
    internal Label lab_RewardItemName = null!;

    private static void GrantReward(string reward)
    {
        if (!StageCaptions.IsItemReward(reward))
        {
            // A reward that is not items must be a whole number, or int.Parse throws before the
            // new code is stored.
            UICollectedSeed.Get().Plus(int.Parse(reward, CultureInfo.InvariantCulture));
            return;
        }

        UnlockedItems.Clear();
        UnlockedItems.AddRange(StageCaptions.RewardItems(reward));
        ItemDataMgr.Instance.MarkUnlockedItemsAsNew();
    }

    private void OpenChallengePage()
    {
        grp_challengePage.SetActive(true);
        if (Played is { Stage: var stage } played)
        {
            StageCaptions.ShowReward(stage.BonusObjectiveReward, pic_RewardIcon, lab_RewardCount, lab_RewardItemName);
            StageCaptions.ShowObjectives(played, lab_ChallengeText, pic_CheckMark);
        }

        StartRoutine(ShowNewComplete());
    }

    private IEnumerator<Wait> ShowNewComplete()
    {
        yield return Wait.Seconds(FirstTickDelay);
        string oldCode = Played?.BonusObjectiveDigitCode ?? "";
        var sounds = Ui.FightSounds;
        Queue<string> ticks =
            new([sounds.OneBonusCheckedResultEvent, sounds.TwoBonusCheckedResultEvent, sounds.ThreeBonusCheckedResultEvent]);
        for (int i = 0; i < IsBonusGoalGet.Count; i++)
        {
            // A goal already met in the old code gets no second tick. With goal 0 met earlier and
            // goals 0 and 2 met now, only index 2 ticks, and it plays the first sound, because
            // sounds are taken in order of new ticks and not by index.
            if (IsBonusGoalGet[i] && !GoalCode.IsMet(oldCode, i))
            {
                pic_CheckMark[i].SetActive(true);
                Ui.Audio.PlayOneShot(ticks.Dequeue());
            }

            // Goals without a tick wait too, so three goals take 0.2 + 3 × 0.4 = 1.4 seconds.
            yield return Wait.Seconds(TickInterval);
        }

        CommitBonusCode(oldCode);
        // Must be set before ClickContinue, which does nothing on this page without it.
        _citizensIconShowComplete = true;
        if (UnlockedItems.Count > 0)
        {
            ClickContinue();
        }
        else
        {
            EndAutomaticPages();
        }
    }

    /// <summary>The reward is paid in the one play that completes the code.</summary>
    private void CommitBonusCode(string oldCode)
    {
        if (Played is not { } played || IsBonusGoalGet.Count == 0)
        {
            return;
        }

        string newCode = GoalCode.Merge(oldCode, IsBonusGoalGet);
        if (oldCode != GoalCode.AllMet && newCode == GoalCode.AllMet)
        {
            GrantReward(played.Stage.BonusObjectiveReward);
        }

        if (SceneMenuMgr.Instance.testMap)
        {
            played.BonusObjectiveDigitCode = newCode;
            SaveCode(played, SaveKeys.BonusCode, newCode);
        }
    }
}
