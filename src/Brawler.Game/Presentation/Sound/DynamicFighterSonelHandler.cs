/*
 * Listens to the manager's spawn and refill events and compares the enemies still waiting with the
 * stage's full roster, counted once shortly after the start.
 */
namespace Brawler.Game.Presentation;

/// <summary>Moves the fight music on to its late section once most of the roster has joined the fight.</summary>
public sealed class DynamicFighterSonelHandler : Component
{
    private const string Intensity = "Intensity";
    private const float FightSection = 1;
    private const float LateSection = 2;
    private const float LateWaitingShare = 0.35f;

    private int _totalEnemyCount;

    public void EnemyLeftCountChangeHandler(EnemyCtrlPhase4? enemy)
    {
        var audio = SonelAudioManager.Get();
        // The total stays 0 until DelayStart has counted a roster, which also guards the division.
        // The intensity test stops the switch from repeating. Of 10 enemies, 4 waiting give 0.4
        // and change nothing; 3 give 0.3, below 0.35, and start the late section.
        if (_totalEnemyCount > 0
            && audio.GetParameterOnMainCoreFightMusic(Intensity) <= FightSection
            && (float)PrototypePhase4Manager.Instance.LstEnemyID.Count / _totalEnemyCount < LateWaitingShare)
        {
            audio.SetParameterOnMainCoreFightMusic(Intensity, LateSection);
        }
    }

    protected override void OnStart()
    {
        PrototypePhase4Manager.EnemySpawnCompleteEvent += EnemyLeftCountChangeHandler;
        PrototypePhase4Manager.CrowdRefilledEvent += EnemyLeftCountChangeHandler;
        this.SetDelayCall(0.01f, DelayStart);
    }

    protected override void OnDestroy()
    {
        // The events are static and would keep calling a destroyed handler.
        PrototypePhase4Manager.EnemySpawnCompleteEvent -= EnemyLeftCountChangeHandler;
        PrototypePhase4Manager.CrowdRefilledEvent -= EnemyLeftCountChangeHandler;
        this.RemoveDelayCall(DelayStart);
    }

    private void DelayStart()
    {
        // Under another strategy the total remains 0, so the music is left alone.
        if (GameplayStrategy.Get().GetCurrentStrategy()?.StrategyEnumId == eStrategy.PROTOTYPE_PHASE_4)
        {
            _totalEnemyCount = EnemyDataMgr.Instance.GetBattleEnemyID(StageDataMgr.Instance.NowStageID).Count;
        }
    }
}
