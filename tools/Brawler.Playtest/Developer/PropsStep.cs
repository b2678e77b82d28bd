/*
 * Checks the small props one after another by stepping the game and reading transforms, renderers
 * and labels. Visit handles the moving things and the stack itself, and hands the stars and the
 * pickups to CheckStars and CheckPickups. The stack's button is clicked twice, once to hide and
 * once to show, so the second half of that check depends on the first click having been made.
 */
using Brawler.Content.Developer.Yard;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The small scene components: the spinner turns 0.2° a frame, the shadow keeps to the ground, the stack's drawing
/// switches; 2000 grey stars lie on a sphere of 100, hundreds of them in view behind the props.
/// </summary>
internal sealed class PropsStep : YardStep
{
    public override string Name => "props";

    protected override string Station => "Props";

    protected override void Visit(Playthrough game)
    {
        Transform spinner = World.Find("Spinner")!.Transform;
        Quaternion before = spinner.Rotation;
        game.Step(30);
        float turned = Rotations.Angle(before, spinner.Rotation);
        // At 0.2° a frame, 30 frames come to 6°, and 0.05° either way is accepted.
        Check("the spinner turns 0.2° a frame", MathF.Abs(turned - 30 * rotate.DegreesPerFrame) < 0.05f, FormattableString.Invariant($"{turned:0.##}° in 30 frames"));

        Transform hopper = World.Find("Hopper")!.Transform;
        Transform shadow = World.Find("HopperShadow")!.Transform;
        game.Wait(0.4f);
        // Height and X are compared exactly, so a shadow that merely trails the crate fails. The
        // crate must be above 1 at this very moment, which ties the check to the wait before it.
        Check("the shadow keeps to the ground under the hopping crate",
            shadow.Position.Y == 0 && hopper.Position.Y > 1 && shadow.Position.X == hopper.Position.X,
            FormattableString.Invariant($"crate at {hopper.Position.Y:0.##}, shadow at {shadow.Position.Y:0.##}"));
        Check("the watched crate is seen", World.FindAny<RendererEvent>() is { IsSeen: true }, "its view is noted");
        Check("the first-frame crate is gone", World.Find("Gone") is null, "nothing is left of it");

        CheckStars();
        CheckPickups();
        MeshesInChildren stack = World.FindAny<MeshesInChildren>()!;
        game.Click(World.Find("btn_Meshes")!);
        // Kept now because the next click undoes it. The owner must still be active, so the stack
        // counts as hidden only when its renderers are off, not when the whole object is.
        bool hidden = stack.Meshes.Count == 3 && stack.Meshes.All(renderer => !renderer.Enabled) && stack.Owner.IsActive;
        game.Shot("props");
        game.Click(World.Find("btn_Meshes")!);
        Check("the button switches the stack's drawing", hidden && stack.Meshes.All(renderer => renderer.Enabled),
            $"{stack.Meshes.Count} renderers, hidden then shown: {hidden}");
    }

    /// <summary>Each pickup's label names a health share and a damage boost exactly when the pickup grants them.</summary>
    private void CheckPickups()
    {
        List<string> wrong = [];
        for (int i = 0; i < PropsStation.Pickups.Length; i++)
        {
            PickupData data = PropsStation.Pickups[i].Data;
            string text = World.Find($"txt_Pickup{i}")?.Require<Label>().Text ?? "";
            // Comparing with != catches both mistakes: a label that promises what the pickup does
            // not grant, and a grant the label leaves out. A missing label reads as empty text,
            // which is wrong for a pickup that grants either.
            if (text.Contains("% health", StringComparison.Ordinal) != data.GrantsHealth
                || text.Contains("damage for", StringComparison.Ordinal) != data.GrantsDamageMultiplier)
            {
                wrong.Add(text == "" ? $"pickup {i} unlabelled" : text);
            }
        }

        Check("the pickups' labels say what each grants", wrong.Count == 0 && PropsStation.Pickups.Length == 4,
            wrong.Count == 0 ? "seeds, coffee, a pepper, and a pepper of no time" : string.Join("; ", wrong));
    }

    private void CheckStars()
    {
        StarLine? line = World.FindAny<CreateStars>()?.stars;
        // A missing line fails the pattern too, so past the return the line is known not to be
        // null.
        if (!Check("the star field is made", line is { Name: "Stars", Points.Length: 2000 }, $"{line?.Points.Length ?? 0} stars"))
        {
            return;
        }

        bool drawn = line!.Points.All(point => MathF.Abs(point.Length() - CreateStars.Radius) < 0.01f)
            && line.Widths.All(width => width is >= 1.5f and <= 2.5f) && line.Colors.All(color => color.R is >= 0.25f and <= 1 && color.R == color.B);
        Camera camera = Camera.Main!;
        // The depth test drops stars behind the camera, which could otherwise project to
        // coordinates inside the screen. Pixel 0 counts as in view, while Width and Height
        // themselves do not.
        int inView = line.Points.Count(point => camera.WorldToScreen(point) is var seen && seen.Z > camera.Near
            && seen.X >= 0 && seen.Y >= 0 && seen.X < Screen.Width && seen.Y < Screen.Height);
        Check("its grey stars lie on a sphere of 100, many in view", drawn && inView > 100, $"{inView} in view");
    }
}
