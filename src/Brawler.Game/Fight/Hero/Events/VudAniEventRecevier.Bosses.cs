/*
 * Plays boss 1's beat-up from the keys of the hero's clips. DoHitFirstBoss makes him reel and
 * starts the hit stop, while DoReduceFirstBossHP, reached from ReduceEnemyHP, takes his hit
 * points. Both do nothing once the game has ended or while he cannot be struck by a regular
 * attack. At the end, the ending key records the win and then opens the results.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Game.Fight.Hero;

// The hero's blows on boss 1 in his beat-up, and the keys that end that fight.
public sealed partial class VudAniEventRecevier
{
    private const string BossWinAchievement = "ACHIEVE01";
    private const float HeavyIntensity = 0.5f;

    private static bool IsFirstBossFight => StrategyId == eStrategy.BOSS_FIGHT;

    [ClipEventHandler]
    public void Boss001_LastHit(ClipEvent e)
    {
        // The key is dropped quietly when the extension is absent or nobody listens for the last
        // hit.
        if (_controller.Get<PlayerCtrlBossFightExt>()?.LastHitAnimEvent is { } lastHit)
        {
            lastHit(e);
        }
    }

    [ClipEventHandler]
    public void Boss001s_EndingComplete()
    {
        if (Switches.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue(BossWinAchievement, 1);
        UIFighterResult.Instance.StageClearUIOpen();
    }

    /// <summary>His cheer at the end of boss 2 is over: the results follow.</summary>
    public override void B2P3_EndingComplete() => Boss002Phase003Ctrl.Get()?.CelebrationOver();

    /// <summary>A blow lands only while he lies stunned; he reels by where it struck, give or take the blow's own scatter.</summary>
    private void DoHitFirstBoss(ClipEvent e)
    {
        if (Manager.IsGameEnd || Boss001Ctrl.Get() is not { IsAbleToBeRegularAttack: true } boss)
        {
            return;
        }

        ClipArguments keys = ClipArguments.Of(e);
        float intensity = keys.Number("intensity") ?? 0;
        float organ = keys.Number("organ") ?? 0;
        float offset = keys.Number("offset") ?? 0;
        // Only an intensity above 0.5 is heavy: exactly 0.5, or a missing key read as 0, gets the
        // light duration.
        StartBossHitStop(intensity > HeavyIntensity);
        CountHit();
        boss.Animator.SetTrigger(HashIDs.DoGetHitNow);
        boss.Animator.SetInt(HashIDs.GenericType, 2);
        // An organ of 0.5 with an offset of 0.1 lands between 0.4 and 0.6. Without an offset no
        // random number is drawn.
        boss.Animator.SetFloat(HashIDs.HurtOrgan, organ + (offset == 0 ? 0 : Rng.Cosmetic.Range(-offset, offset)));
    }

    private void DoReduceFirstBossHP()
    {
        // Stricter than the check for reeling: a dead boss loses nothing more and cannot count as
        // a second kill.
        if (Manager.IsGameEnd || Boss001Ctrl.Get() is not { IsAbleToBeRegularAttack: true, IsDead: false } boss)
        {
            return;
        }

        bool isPerfect = IsPerfect;
        // The perfect damage replaces the regular damage, and the threshold bonus is then added to
        // whichever was chosen.
        int damage = isPerfect ? Chain.GetPerfectAtkAdditiveDamage() : _controller.RodaAttackDamage;
        if (Chain.MetAttackBonusThreshold)
        {
            damage += (int)Tuning.AttackBonusSystemParameter.DamageBonus;
        }

        if (isPerfect)
        {
            // Has to precede DoReduceHP, since it tells a kill by comparing the damage with the
            // hit points still left.
            BonusObjectiveCheck_PerfectAtkKills(damage, boss.HpCtrl.NowHP);
            CountStatistic(PerfectHitsStatistic);
        }

        boss.DoReduceHP(damage);
    }

    private void StartBossHitStop(bool isHeavy)
    {
        HitStopParamStructure stop = Tuning.HitStopParams;
        // Both tweens would drive the same slow-motion id, so the running one is killed before the
        // next starts again from speed 0.
        _hitStopTween?.Kill();
        _hitStopTween = Tween.Value(0f, 1f, isHeavy ? stop.HeavyAttackDuration : stop.LightAttackDuration, speed => Manager.EnableSlowMotion(_hitStopId, speed))
            .WithEase(stop.UsingEase)
            .Unscaled()
            .OwnedBy(this)
            .OnComplete(() => Manager.DisableSlowMotion(_hitStopId));
    }
}
