using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Bosses.Arena;

// Boss 3's keys in the beat-up: his attack clips open patterns and play them through, and his execution clears the stage.
public sealed partial class BossAniEventRecevier
{
    private const string BossThreeWinAchievement = "ACHIEVE03";
    private const string BossThreeSeedsAchievement = "ACHIEVE06";
    private const int BossThreeSeeds = 150;
    private const float BossThreeSeedSeconds = 1.5f;

    [ClipEventHandler]
    public void OpenInitialTIAPattern(ClipEvent e) => Boss003BeatUpPhaseCtrl.Get()?.OpenInitialTIAPattern();

    public override void TryPopNextAttackAnimation_TIA(ClipEvent e) => Boss003BeatUpPhaseCtrl.Get()?.TryPopNextAttackAnimation();

    /// <summary>The end of his execution: the picture goes dark, and the results count his seeds in.</summary>
    [ClipEventHandler]
    public void Boss003Ph03_GameClear(ClipEvent e)
    {
        if (Manager.IsGameEnd)
        {
            return;
        }

        BlackBlockerEffect blocker = BlackBlockerEffect.Get();
        blocker.Initial();
        blocker.SetAlpha(1);
        blocker.Activate();
        Timer.SetEnemyTimeScale(1);
        Manager.IsGameEnd = true;
        Manager.CallGameEndEvent();
        Player.StopPlayerIdleTimer();
        Sound.SetParameterOnMainBossMusic(BossMusic.Section, BossMusic.Won);
        if (Switches.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue(BossThreeWinAchievement, 1);
        UIFighterResult.Instance.StageClearUIOpen();
        UICollectedSeed.Get().PlusOver(BossThreeSeeds, BossThreeSeedSeconds);
        AchievementDataMgr.Instance.SetAchievementDataValue(BossThreeSeedsAchievement, BossThreeSeeds);
    }
}
