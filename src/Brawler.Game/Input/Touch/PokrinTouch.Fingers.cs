/*
 * Matches the finger records to the touches or the mouse once a frame. RollFrame clears Set,
 * PollDevices sets it again for what is still down, and a record left unset therefore reads as Up.
 * That record stays in Fingers for one frame, so that the broadcasts can see the release, and the
 * next RollFrame moves it to InactiveFingers, from where Revive fetches it for a later touch with
 * its index.
 */
namespace Brawler.Game.Input;

// Keeping the finger records in step with the devices.
public sealed partial class PokrinTouch
{
    private void UpdateFingers()
    {
        // Runs before RollFrame, so a record retired in this frame keeps age 0 until the next.
        foreach (PokrinFinger finger in InactiveFingers)
        {
            finger.Age += Time.UnscaledDelta;
        }

        RollFrame();
        PollDevices();

        foreach (PokrinFinger finger in Fingers)
        {
            if (finger.Up)
            {
                finger.Tap = finger.Age <= TapThreshold;
                finger.TapCount = finger.Tap ? finger.TapCount + 1 : 0;
            }
            else if (!finger.Down)
            {
                finger.Age += Time.UnscaledDelta;
                finger.HeldSet = finger.Age >= HeldThreshold;
            }
        }
    }

    private static void RollFrame()
    {
        // Backwards, because RemoveAt shifts the records behind the removed one.
        for (int i = Fingers.Count - 1; i >= 0; i--)
        {
            PokrinFinger finger = Fingers[i];
            if (finger.Up)
            {
                Fingers.RemoveAt(i);
                InactiveFingers.Add(finger);
                finger.Age = 0;
                continue;
            }

            finger.LastSet = finger.Set;
            finger.LastHeldSet = finger.HeldSet;
            finger.LastScreenPosition = finger.ScreenPosition;
            finger.Set = finger.HeldSet = finger.Tap = false;
        }
    }

    private void PollDevices()
    {
        for (int i = 0; i < RawInput.Touches.Count; i++)
        {
            if (RawInput.Touches[i] is { IsDown: true } touch)
            {
                AddFinger(touch.Id, touch.Position);
            }
        }

        Vector2 mouse = RawInput.Mouse.Position;
        bool onScreen = mouse.X >= 0 && mouse.X < Screen.Width && mouse.Y >= 0 && mouse.Y < Screen.Height;
        if (RawInput.Touches.Count > 0 || !AnyMouseButtonSet || !onScreen)
        {
            return;
        }

        AddFinger(0, mouse);
        if (SimulateMultiFingers && RawInput.Key(PinchTwistKey).IsDown)
        {
            // The mouse mirrored through the screen's centre: (300, 200) on 1000 by 600 gives
            // (700, 400), so the midpoint of the two fingers stays put.
            AddFinger(1, new Vector2(Screen.Width, Screen.Height) - mouse);
        }
        else if (SimulateMultiFingers && RawInput.Key(MultiDragKey).IsDown)
        {
            AddFinger(1, mouse);
        }
    }

    private void AddFinger(int index, Vector2 position)
    {
        PokrinFinger? finger = WithIndex(Fingers, index);
        if (finger == null)
        {
            finger = Revive(index) ?? new PokrinFinger { Index = index };
            // Equal positions make the first frame's delta zero instead of a jump from where the
            // record was last used.
            finger.StartScreenPosition = finger.LastScreenPosition = position;
            Fingers.Add(finger);
        }

        finger.Set = true;
        finger.ScreenPosition = position;
    }

    private PokrinFinger? Revive(int index)
    {
        if (WithIndex(InactiveFingers, index) is not { } finger)
        {
            return null;
        }

        InactiveFingers.Remove(finger);
        if (finger.Age > TapThreshold)
        {
            finger.TapCount = 0;
        }

        finger.Age = 0;
        // A retired record still has LastSet true from its release; left so, the new touch would
        // not read as Down.
        finger.LastSet = finger.LastHeldSet = finger.Set = finger.HeldSet = finger.Tap = false;
        return finger;
    }

    private static PokrinFinger? WithIndex(List<PokrinFinger> fingers, int index)
    {
        foreach (PokrinFinger finger in fingers)
        {
            if (finger.Index == index)
            {
                return finger;
            }
        }

        return null;
    }
}
