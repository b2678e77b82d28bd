/*
 * Holds and presses test keys in the yard and measures what the characters do. Visit takes the
 * ring, the keypad and the thug in turn, releasing a held key before it measures, and Press
 * returns the animation state that a keypad key started.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>The keyboard test controllers: the arrows turn the ring about its post, the keypad plays blows and throws in turn, and W pushes the thug.</summary>
internal sealed class KeysStep : YardStep
{
    public override string Name => "keys";

    protected override string Station => "Keys";

    protected override void Visit(Playthrough game)
    {
        Transform circling = World.Find("CirclePlayer")!.Transform;
        Transform core = World.Find("Core")!.Transform;
        // Offsets from the post, not positions, give both the angle turned and the distance kept.
        Vector3 before = circling.Position - core.Position;
        game.Hold(Key.Right, true);
        game.Wait(1);
        game.Hold(Key.Right, false);
        Vector3 after = circling.Position - core.Position;
        // Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp.
        // The angle has no direction and cannot exceed 180.
        float turned = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)), -1, 1)));
        Check("the right arrow turns him round the post", turned > 30 && MathF.Abs(after.Length() - before.Length()) < 0.01f,
            FormattableString.Invariant($"{turned:0}° round, {after.Length():0.##} from it"));

        Animator tester = World.Find("TestPlayer/PlayerGraphics")!.Require<Animator>();
        // Elements are evaluated left to right, so the second press of a key shows its alternate
        // move.
        string[] played = [Press(game, Key.Keypad0, tester), Press(game, Key.Keypad0, tester), Press(game, Key.Keypad1, tester), Press(game, Key.Keypad1, tester)];
        Check("the keypad plays heavy blows and throws in turn", played.SequenceEqual(["Heavy1", "Heavy0", "ThrowMedium", "ThrowSmall"]),
            string.Join(", ", played));

        Transform thug = World.Find("SimpleMover/PlayerGraphics")?.Transform ?? World.FindAny<TestMoveAnimator>()!.Transform;
        Vector3 start = thug.Position;
        game.Hold(Key.W, true);
        game.Wait(0.5f);
        game.Shot("keys");
        game.Hold(Key.W, false);
        Vector3 pushed = thug.Position - start;
        Check("W pushes the thug forwards", pushed.Z > 3 && MathF.Abs(pushed.X) < 0.01f, FormattableString.Invariant($"moved {pushed}"));
    }

    private static string Press(Playthrough game, Key key, Animator animator)
    {
        game.Press(key);
        // Three frames let the state change; its name is read before the longer wait, during which
        // it could change again.
        game.Step(3);
        string state = animator.CurrentState().Name;
        game.Wait(0.8f);
        return state;
    }
}
