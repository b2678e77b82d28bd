namespace Brawler.Game.Debug;

/// <summary>The time line's tooltip: a note's whole text beside the pointer, gone after a while of game time.</summary>
public sealed class DebugToolTip : Component
{
    private static DebugToolTip? instance;

    internal Label _text = null!;

    public static DebugToolTip? Get() => instance.OrNull();

    /// <summary>Where the tooltip's middle goes so that it lies on the <paramref name="anchor"/> side of the point, touching it.</summary>
    public static Vector3 CalcPosition(Vector3 origin, eAnchor anchor, Vector2 size)
    {
        (float sx, float sy) = anchor switch
        {
            eAnchor.BOTTOM_LEFT => (-1, -1),
            eAnchor.LEFT => (-1, 0),
            eAnchor.TOP_LEFT => (-1, 1),
            eAnchor.TOP => (0, 1),
            eAnchor.TOP_RIGHT => (1, 1),
            eAnchor.RIGHT => (1, 0),
            eAnchor.BOTTOM_RIGHT => (1, -1),
            eAnchor.BOTTOM => (0, -1),
            _ => (0f, 0f),
        };
        return origin + new Vector3(sx * size.X / 2, sy * size.Y / 2, 0);
    }

    public Vector3 CalcPosition(Vector3 origin, eAnchor anchor) => CalcPosition(origin, anchor, UiRect.Of(Owner).Size);

    public DebugToolTip ShowToolTip(string msg, Vector3 position, eAnchor anchor)
    {
        _text.Text = msg;
        Owner.Transform.Position = CalcPosition(position, anchor);
        Owner.SetActive(true);
        return this;
    }

    /// <summary>Hides it after so many seconds of game time; asking again starts the wait again.</summary>
    public DebugToolTip SetAutoHide(float duration)
    {
        Timer.Register(duration, Hide);
        return this;
    }

    public void RemoveAllCallback() => Timer.Unregister(Hide);

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        RemoveAllCallback();
        if (instance == this)
        {
            instance = null;
        }
    }
}
