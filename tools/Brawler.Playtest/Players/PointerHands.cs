/*
 * Carries out the fight's moves with one pointer, by clicks, presses and drags at screen
 * positions. Taps without a target go to open ground, the others to the button or bag itself. Both
 * execute moves press on the icon, glide towards the target in up to six steps and release.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>A mouse, or one finger.</summary>
internal sealed class PointerHands(Playthrough game) : Hands
{
    private const float SwipeLength = 120;

    public override void Confirm()
    {
        SceneObject button = UITutorial.Instance.btn_Msg;
        game.Click(button.IsActive ? button.Require<UiRect>().ScreenCentre : Sight.OpenGround);
    }

    public override void Attack() => game.Click(Sight.OpenGround);

    public override void HoldCharge(bool held)
    {
        if (held)
        {
            game.PointerDown(Sight.OpenGround);
        }
        else
        {
            game.PointerUp();
        }
    }

    public override void Counter(EnemyCtrlPhase4 enemy)
    {
        Vector2 body = Sight.Body(enemy);
        // Half the length on each side: the drag runs from 60 on one side of the body to 60 on the
        // other, with the body in the middle.
        Vector2 across = Vector2.UnitX * SwipeLength / 2;
        game.Drag(body + across, body - across);
    }

    public override void Swipe(Vector2 from, Vector2 direction) => game.Drag(from, from + direction * SwipeLength, frames: 1);

    public override void Hit(Button button) => game.Click(button);

    public override void Execute(UIDragExecuBtn icon, EnemyCtrlPhase4 victim)
    {
        const int Frames = 6;
        Vector2 from = icon.Require<UiRect>().ScreenCentre;
        game.PointerDown(from);
        for (int frame = 1; frame <= Frames && victim.IsAlive(); frame++)
        {
            // The body is read again at each step, so a moving victim is followed. The shares run
            // 1/6, 2/6 and so on to 1, which lands on him.
            game.PointerMove(Vector2.Lerp(from, Sight.Body(victim), frame / (float)Frames));
        }

        game.PointerUp();
    }

    /// <summary>
    /// The isOver test is not consulted, since the last step has share 1 and puts the pointer on
    /// the point itself.
    /// </summary>
    public override void ExecuteAt(UIDragExecuBtn icon, Func<Vector2> point, Func<Vector2, bool> isOver)
    {
        const int Frames = 6;
        Vector2 from = icon.Require<UiRect>().ScreenCentre;
        game.PointerDown(from);
        for (int frame = 1; frame <= Frames; frame++)
        {
            game.PointerMove(Vector2.Lerp(from, point(), frame / (float)Frames));
        }

        game.PointerUp();
    }

    public override void Strike(GoodieBagV2Ctrl bag) => game.Click(Sight.OnScreen(bag._collider.WorldCenter));
}
