namespace Brawler.Game.Input;

/// <summary>
/// One swipe a finger press, made of a held drag: the drag adds up from the press until it is as long as the range, and is
/// then read as up, right, down or left by its angle clockwise from up (a boundary counts for the direction tested first).
/// A tap, or the swipe made, ends the press's say.
/// </summary>
public sealed class DragSwipe(
    Action<PokrinFinger?> up, Action<PokrinFinger?> right, Action<PokrinFinger?> down, Action<PokrinFinger?> left)
{
    private bool _live;
    private Vector2 _drag;

    public void Press() => (_drag, _live) = (Vector2.Zero, true);

    public void Tap() => (_drag, _live) = (Vector2.Zero, false);

    public void Add(Vector2 delta, float range)
    {
        if (!_live)
        {
            return;
        }

        _drag += delta;
        if (_drag.Length() < range)
        {
            return;
        }

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Normalize(_drag).Y, -1, 1)));
        if (_drag.X < 0)
        {
            angle = 360 - angle;
        }

        _live = false;
        Action<PokrinFinger?> swipe = angle >= 315 || angle <= 45 ? up : angle <= 135 ? right : angle <= 225 ? down : left;
        swipe(null);
    }
}
