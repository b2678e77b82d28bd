using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>A gamepad.</summary>
internal sealed class PadHands(Playthrough game) : Hands
{
    public override void Confirm() => game.Press(PadButton.South);

    public override void Attack() => game.Press(PadButton.West);

    public override void HoldCharge(bool held) => game.Hold(PadButton.West, held);

    public override void Counter(EnemyCtrlPhase4 enemy) => game.Flick(enemy.IsInner || enemy.Idx == 0 ? -Vector2.UnitX : Vector2.UnitY);

    public override void Swipe(Vector2 from, Vector2 direction) => game.Flick(direction);

    public override void Hit(Button button) => game.Press(PadButton.West);

    public override void Execute(UIDragExecuBtn icon, EnemyCtrlPhase4 victim)
    {
        game.Triggers(pulled: true);
        // Another enemy may stand on the way, and the icon clings to whoever is under it.
        while (icon.IsEffectivelyDragging && victim.IsAlive()
            && !(icon.GetRaycastHitEnemyOnMouse(icon.Transform.Position.XY(), out EnemyCtrlPhase4? under) && under == victim))
        {
            game.Stick((Sight.Body(victim) - icon.Transform.Position.XY()).Normalized());
        }

        game.Stick(Vector2.Zero);
        game.Triggers(pulled: false);
    }

    public override void Strike(GoodieBagV2Ctrl bag) => game.Press(PadButton.North);
}
