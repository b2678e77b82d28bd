/*
 * Sets the scene of defeat once, on entering: fighters and crowd change to the same idle, and the
 * stars on the hero's head are switched on.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The hero is down for good, seeing stars, and the whole street jeers.</summary>
public sealed class VudDeath : BaseStateOfVud
{
    private const int VictoryIdle = 401;

    protected override void Begin()
    {
        var crowd = CrowdEnemyManager.Get().CrowdEnemyLocators.Select(place => place.Enemy);
        foreach (EnemyCtrlPhase4? enemy in Fighting.Manager.arrEnemy.Concat(crowd))
        {
            // Places in either group can be empty or hold an enemy already gone.
            if (enemy.IsAlive())
            {
                enemy.AM.SetTrigger(HashIDs.DoIdle);
                // The integer and float parameters get the same number and should stay in step.
                enemy.AM.SetInt(HashIDs.EnemyIdleType, VictoryIdle);
                enemy.AM.SetFloat(HashIDs.EnemyFloatIdleType, VictoryIdle);
            }
        }

        _controller.FindBone("Head")?.Find("StarSpinnerOffset")?.Owner.SetActive(true);
    }
}
