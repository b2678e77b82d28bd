/*
 * Shared helpers that build pieces at known places, feed input and step the game loop by hand.
 * Click and Press queue a whole gesture first and only then run frames.
 */
using Brawler.Content.Screens;

namespace Brawler.Tests.Engine.UI;

/// <summary>A bare canvas, and raw input to work it with.</summary>
internal static class UiBench
{
    public static readonly Vector2 Middle = new(640, 360);

    public static Canvas NewCanvas(int order = 0) => Pieces.NewCanvas("Canvas", order);

    /// <summary>
    /// Gives the piece a box of 100 by 60 placed from the parent's centre; tests rely on those
    /// sizes to hit or miss.
    /// </summary>
    public static T Put<T>(this SceneEntity parent, float x, float y, T component) where T : Component =>
        new SceneObject(typeof(T).Name, parent).At(x, y, 100, 60).Add(component);

    public static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            GameLoop.Step(1 / 30f);
        }
    }

    /// <summary>Presses, moves and lets go, all between two frames.</summary>
    public static void Click(Vector2 at, Vector2 drag = default)
    {
        InputFeed.MouseMove(at);
        InputFeed.MouseButton(0, true);
        InputFeed.MouseMove(at + drag);
        InputFeed.MouseButton(0, false);
        Frames(4);
    }

    /// <summary>
    /// Uses pad 0, which the tests connect beforehand.
    /// </summary>
    public static void Press(PadButton button)
    {
        InputFeed.PadButton(0, button, true);
        InputFeed.PadButton(0, button, false);
        Frames(3);
    }
}
