/*
 * Turns taps, drags and pad input into progress towards breaking the bag. EnableScribble
 * subscribes the handlers once the bag is live, and DisableScribble takes them off again. Taps and
 * edge crossings share _accuScribbleCount through CountTouch, while the break button skips the
 * count altogether.
 */
namespace Brawler.Game.Fight;

// Counting touches: each tap on the bag, and each time a dragging finger crosses its edge.
public sealed partial class GoodieBagV2Ctrl
{
    internal Collider _collider = null!;
    internal int _requireScribbleCount = 5;

    private int _accuScribbleCount;
    private bool _scribbleOn;

    /// <summary>The bag was touched and has not broken yet.</summary>
    public event Action? Touched;

    public void EnableScribble()
    {
        // Removing a handler that is not subscribed does nothing, so clearing first keeps repeated
        // calls from counting one touch twice.
        DisableScribble();
        PokrinTouch.OnFingerTap += OnTap;
        PokrinTouch.OnFingerDrag += OnDrag;
        GamepadController.OnGetGoodieEvent += OnBreakButton;
        MotionController.Get().LeftSnap.Left += OnBreakButton;
    }

    public void DisableScribble()
    {
        PokrinTouch.OnFingerTap -= OnTap;
        PokrinTouch.OnFingerDrag -= OnDrag;
        GamepadController.OnGetGoodieEvent -= OnBreakButton;
        MotionController.Get().LeftSnap.Left -= OnBreakButton;
    }

    public void OnTap(PokrinFinger finger)
    {
        if (IsUnder(finger))
        {
            CountTouch();
        }
    }

    public void OnDrag(PokrinFinger finger) => SetScribble(IsUnder(finger));

    public void ScribbleOn() => SetScribble(true);

    public void ScribbleOff() => SetScribble(false);

    public void ScribbleAccuCountCheckProcess()
    {
        if (_accuScribbleCount >= _requireScribbleCount)
        {
            GoodieBagV2BreakProcess();
        }
    }

    private void OnBreakButton()
    {
        if (!Fighting.IsPaused)
        {
            GoodieBagV2BreakProcess();
        }
    }

    private void SetScribble(bool isOver)
    {
        // Only a change counts, in either direction. With 5 required, a finger going in, out, in,
        // out and in again breaks the bag.
        if (isOver != _scribbleOn)
        {
            // The state is stored even if CountTouch then ignores the touch, so a crossing made
            // during a pause is not counted later.
            _scribbleOn = isOver;
            CountTouch();
        }
    }

    private void CountTouch()
    {
        if (Fighting.IsPaused || !ActiveGoodieBags.Contains(this))
        {
            return;
        }

        _accuScribbleCount++;
        Touched?.Invoke();
        ScribbleAccuCountCheckProcess();
    }

    private bool IsUnder(PokrinFinger finger)
    {
        // The mask holds just the bag's layer, for example 1 << 3 = 8, and all hits are searched
        // because another collider may lie in front.
        foreach (RayHit hit in PhysicsWorld.RaycastAll(finger.GetRay(), float.PositiveInfinity, 1 << _collider.Owner.Layer))
        {
            if (hit.Collider == _collider)
            {
                return true;
            }
        }

        return false;
    }
}
