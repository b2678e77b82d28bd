namespace Brawler.Game.Fight.Hero;

/// <summary>The hero parries the enemy in front. With a bomb in the air, time slows so that he can deal with that too.</summary>
public sealed class VudParryA : Idle
{
    private const float SlowScale = 0.5f;
    private const float SlowSeconds = 1.5f;
    private const float SlowDelay = 0.5f;

    private readonly object _slowMotionObjectId = new();

    public override void OnPostEnter()
    {
        if (Manager.GetThrowingBombCounts() > 0)
        {
            Manager.EnableCustomSlowMotion(_slowMotionObjectId, SlowScale, SlowSeconds, SlowDelay);
        }
    }

    protected override void Begin()
    {
        base.Begin();
        CameraPanningInBattle.Get().OrNull()?.EnterBattleProcess();
    }

    protected override void End()
    {
        base.End();
        Manager.DisableSlowMotion(_slowMotionObjectId);
        CameraPanningInBattle.Get().OrNull()?.ExitBattleProcess();
        UITelegraph.EnableRegister();
    }
}
