namespace Brawler.Game.Fight.Hero;

/// <summary>The hero has dashed out to a waiting enemy and is throwing him.</summary>
public sealed class VudParryB : BaseStateOfVud
{
    protected override void Begin()
    {
        CameraPanningInBattle.Get().OrNull()?.EnterBattleProcess();
        UIExecution.Instance.DisableDragExecuBtn();
    }

    protected override void End()
    {
        CameraPanningInBattle.Get().OrNull()?.ExitBattleProcess();
        UIExecution.Instance.OrNull()?.EnableDragExecuBtn();
        UITelegraph.EnableRegister();
    }
}
