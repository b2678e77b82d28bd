using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using SDL;
using static SDL.SDL3;

namespace Brawler.Playtest.Measuring;

/// <summary>Times a tap from SDL's event queue to the start of the hero's blow.</summary>
internal static class InputDelay
{
    private const int GiveUpAfter = 30;

    /// <summary>The frames that run after the release, up to and including the one in which the hero moves.</summary>
    public static int Measure(Playthrough game)
    {
        Animator hero = Sight.Hero.AM;
        game.WaitUntil(() => Sight.Hero.IsInState<Idle>() && !hero.IsInTransition());
        Push(down: true);
        game.Step(2);

        int resting = hero.CurrentState().PathHash;
        Push(down: false);
        int frames = 0;
        for (; frames < GiveUpAfter && !hero.IsInTransition() && hero.CurrentState().PathHash == resting; frames++)
        {
            game.Step();
        }

        return frames;
    }

    private static unsafe void Push(bool down)
    {
        SDL_Event message = default;
        message.button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)SDL_BUTTON_LEFT,
            down = down,
            x = Sight.OpenGround.X,
            y = Screen.Height - Sight.OpenGround.Y,
        };
        SDL_PushEvent(&message);
    }
}
