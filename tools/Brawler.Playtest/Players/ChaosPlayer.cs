/*
 * Feeds the game random pad, pointer, touch and key input without looking at what is on screen.
 * Act replaces the base player's handling of prompts and pauses: it draws one move, sends it, then
 * steps a random number of frames. Frame lengths come from the same dice as the moves, so one
 * extra draw anywhere shifts everything after it.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>Sends whatever the devices can send, at frame steps from a millisecond to the longest. It works on any screen.</summary>
internal sealed class ChaosPlayer : Player
{
    private const int Fingers = 3;

    /// <summary>
    /// The base constructor runs first and creates the dice this callback reads on each frame.
    /// About one frame in five gets a random length, the rest that of the target rate.
    /// </summary>
    public ChaosPlayer(Playthrough game)
        : base(game) => game.RunFrame = () => GameLoop.Step(Dice.Value < 0.2f ? Dice.Range(0.001f, Time.MaxStep) : 1f / Time.TargetFrameRate);

    private bool Coin => Dice.Value < 0.5f;

    private Vector2 Anywhere => Screen.Size * new Vector2(Dice.Value, Dice.Value);

    public override void Act()
    {
        if (Dice.Value < 0.003f)
        {
            Game.Press(Key.Escape);
        }
        else if (Game.Input == InputKind.Pad && Dice.Value < 0.8f)
        {
            UsePad();
        }
        else
        {
            UsePointers();
        }

        Game.Step(Dice.Range(0, 4));
    }

    private void UsePointers()
    {
        // Downs, moves and releases are drawn independently, so a finger can move without having
        // landed, or land twice.
        switch (Dice.Range(0, 8))
        {
            case 0: Game.PointerDown(Anywhere); break;
            case 1: Game.PointerUp(); break;
            case 2: Game.Drag(Anywhere, Anywhere, Dice.Range(1, 8)); break;
            case 3: InputFeed.TouchDown(Dice.Range(0, Fingers), Anywhere); break;
            case 4: InputFeed.TouchMove(Dice.Range(0, Fingers), Anywhere); break;
            case 5: InputFeed.ReleaseAll(); break;
            default: Game.Click(Anywhere); break;
        }
    }

    private void UsePad()
    {
        switch (Dice.Range(0, 8))
        {
            case 0: Game.Hold(PadButton.West, Coin); break;
            case 1: Game.Triggers(Coin); break;
            case 2: Game.Stick(Coin ? Vector2.Zero : Dice.OnSphere.XY()); break;
            case 3: Game.Flick(Dice.OnSphere.XY().Normalized()); break;
            case 4: Game.Press(Dice.Value < 0.03f ? PadButton.Start : (PadButton)Dice.Range(0, (int)PadButton.Start)); break;

            // Confirm, as often as attack: a lesson's message waits for it, and a pad player presses it there.
            case 5: Game.Press(PadButton.South); break;
            default: Game.Press(PadButton.West); break;
        }
    }
}
