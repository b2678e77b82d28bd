namespace Brawler.Game.Fight;

/// <summary>Marks an enemy who stands apart, such as the thrower, and brings him into the fight when his turn comes.</summary>
public sealed class MinorMove : Component
{
    private EnemyCtrlPhase4 _controller = null!;

    public void JumpToB(Transform LocatorB)
    {
        Reinforcement.HopTo(_controller, LocatorB);
        if (Reinforcement.HasWeaponToDraw(_controller))
        {
            Reinforcement.DrawWeaponLater(_controller);
        }

        Owner.Tag = Fighting.FighterTag;
    }

    protected override void OnCreate()
    {
        _controller = Require<EnemyCtrlPhase4>();
        _controller.EnableFartherEffect(0f, 0f);
        Owner.Tag = Fighting.BystanderTag;
    }
}
