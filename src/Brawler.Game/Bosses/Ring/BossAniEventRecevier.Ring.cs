using Brawler.Game.Bosses.Ring;

namespace Brawler.Game.Bosses.Arena;

// Boss 3's keys on his ring: his sweeps open and close the hit window, his reset lays the ring out again, and his fall
// under the scaffold is counted.
public sealed partial class BossAniEventRecevier
{
    [ClipEventHandler]
    public void Boss003_02_ResetSceneObjects(ClipEvent e) => RotateSceneManager.Get()?.BreakAndRespawnAllCrates(true);

    [ClipEventHandler]
    public void Boss003_02_StartLowAttackDetect(ClipEvent e) => RotateSceneManager.Get()?.StartLowAttackDetecting();

    [ClipEventHandler]
    public void Boss003_02_StartMidAttackDetect(ClipEvent e) => RotateSceneManager.Get()?.StartMidAttackDetecting();

    [ClipEventHandler]
    public void Boss003_02_StopAttackDetect(ClipEvent e) => RotateSceneManager.Get()?.StopAttackDetecting();

    [ClipEventHandler]
    public void Boss003_02_UpdateScaffolfFallingAmount(ClipEvent e) => RotateSceneManager.Get()?.CountScaffoldFall();

    /// <summary>A second way to the beat-up, without the fade; the ring's clips never send it.</summary>
    [ClipEventHandler]
    public void Boss003_02_GoToNextPhase(ClipEvent e) =>
        this.SetDelayCall(2, static () => GameplayStrategy.Get().SwitchToThirdBossBeatUpStage());
}
