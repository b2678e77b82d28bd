/*
 * Turns the fight's moves into gamepad buttons, stick and triggers. Attack, charge and frantic
 * buttons share one button, while a swipe's start and the button to hit go unused, as these inputs
 * carry no position. Both execute moves hold the triggers while the stick steers the icon, aiming
 * afresh from the current positions at each push.
 */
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
        // There is no frame limit here: the loop ends when the icon is no longer dragged, the
        // victim dies or the icon is over him.
        while (icon.IsEffectivelyDragging && victim.IsAlive() && !IsOver(icon, victim))
        {
            game.Stick((Sight.Body(victim) - icon.Transform.Position.XY()).Normalized());
        }

        // The stick is centred before the triggers are let go, so that nothing still pushes the
        // icon as it is dropped.
        game.Stick(Vector2.Zero);
        game.Triggers(pulled: false);
    }

    /// <summary>The icon can pass over another enemy on its way, and clings to him until the cursor moves on.</summary>
    private static bool IsOver(UIDragExecuBtn icon, EnemyCtrlPhase4 victim) =>
        icon.GetRaycastHitEnemyOnMouse(icon.Transform.Position.XY(), out EnemyCtrlPhase4? under) && under == victim;

    public override void Strike(GoodieBagV2Ctrl bag) => game.Press(PadButton.North);

    /// <summary>Triggers held, the stick pushes the icon towards the point until it is over it.</summary>
    public override void ExecuteAt(UIDragExecuBtn icon, Func<Vector2> point, Func<Vector2, bool> isOver)
    {
        const int LongestFrames = 300;
        game.Triggers(pulled: true);
        for (int frame = 0; frame < LongestFrames && icon.IsEffectivelyDragging && !isOver(icon.Transform.Position.XY()); frame++)
        {
            game.Stick((point() - icon.Transform.Position.XY()).Normalized());
        }

        game.Stick(Vector2.Zero);
        game.Triggers(pulled: false);
    }
}
