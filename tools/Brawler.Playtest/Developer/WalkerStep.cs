/*
 * Checks two patrolling characters at one station of the yard, through figures gathered frame by
 * frame and then asserted together. YardStep.Run calls Visit only once the station is live. Visit
 * first lets both walk: its wait condition samples the walker, while a Slider hooked to
 * game.Stepped samples the other beside the fence. It then clicks the walker seven times through
 * Hit, and the checks between the clicks depend on how many have landed, so their order and number
 * matter.
 */
using Brawler.Content.Developer.Yard;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The walker: he pivots on the spot for turns of 40° or more and waits 2 s at the delayed waypoint; clicks reel him
/// "Reel" and "Reel2" in turn while his bar shrinks from green to red; beaten, he starts again.
/// </summary>
internal sealed class WalkerStep : YardStep
{
    public override string Name => "walker";

    /// <summary>
    /// Run compares this with the live station's name and with the end of the title, case included,
    /// so it must match both.
    /// </summary>
    protected override string Station => "Walker";

    protected override void Visit(Playthrough game)
    {
        YardWalker walker = World.Find("YardWalker")!.Require<YardWalker>();
        var slider = new Slider(World.Find("SlidingWalker")!.Require<YardWalker>(), World.Find("Fence")!.Transform);
        // Hooked up before the wait below, so that one stretch of play supplies the figures for
        // both characters.
        game.Stepped += slider.Watch;
        Transform delayed = World.Find("Waypoint1")!.Transform;
        var (pivotTurn, pivotDrift, lingered) = (0f, 0f, 0f);
        Vector3 pivotStart = default;
        bool wasPivoting = false;
        game.TryWaitUntil(() =>
        {
            // True only on a pivot's first frame, when the angle still left to the goal is the
            // whole turn; heights are dropped so that only the turn seen from above counts.
            if (walker.Pivoting && !wasPivoting && walker.CurrentWaypoint is { } goal)
            {
                pivotStart = walker.position;
                pivotTurn = MathF.Max(pivotTurn, CharacterBehaviour.Angle(walker.MovementDirection, (goal.position - walker.position) with { Y = 0 }));
            }

            if (walker.Pivoting)
            {
                // Keeps the worst drift of all the pivots, each measured from its own start.
                pivotDrift = MathF.Max(pivotDrift, Vector3.Distance(walker.position with { Y = 0 }, pivotStart with { Y = 0 }));
            }

            // Must follow the test above: set any earlier, it would hide each pivot's first frame.
            wasPivoting = walker.Pivoting;
            // Waiting is standing there neither walking nor turning: the turn to the next waypoint comes after.
            if (Vector3.Distance(walker.position with { Y = 0 }, delayed.Position with { Y = 0 }) < 0.5f && walker is { Velocity: 0, Pivoting: false })
            {
                lingered += Time.Delta;
            }

            // Ends the walk once he heads for Waypoint3. The wait's result is not used, so a walk
            // cut short shows only in the figures checked below.
            return walker.CurrentWaypoint?.Owner.Name == "Waypoint3";
        }, 20);
        Check("he pivots on the spot for a turn of 40° or more", pivotTurn >= 40 && pivotDrift < 0.05f,
            FormattableString.Invariant($"a pivot of {pivotTurn:0}° drifted {pivotDrift:0.###}"));
        Check("he waits 2 s at the delayed waypoint", MathF.Abs(lingered - 2) < 0.25f, FormattableString.Invariant($"{lingered:0.##} s there"));
        // The base type's name is compared by its start, which also admits a generic type, whose
        // name ends in a backtick and a number. With no state the name is empty and the check
        // fails.
        string composite = walker.State?.GetType().BaseType?.Name ?? "";
        Check("stepping onto the doormat reaches the pacing inside his composite walking state", walker.Touched.Contains("Mat")
            && composite.StartsWith("CompositeCharacterState", StringComparison.Ordinal), $"touched: {string.Join(", ", walker.Touched)}; walking is a {composite}");
        // Unhooked here so that the frames played for the clicks cannot alter the slider's
        // figures.
        game.Stepped -= slider.Watch;
        Check("the thug on the engine's controller slides along the slanted fence and round it, never into it",
            slider.Turns >= 2 && slider.Nearest >= slider.Radius - 0.05f && slider.Aside > 2 && slider.Grounded,
            FormattableString.Invariant($"{slider.Turns} waypoints reached, {slider.Nearest:0.##} from the fence at the nearest, {slider.Aside:0.##} aside of his line, {(slider.Grounded ? "on" : "off")} the ground"));
        game.Shot("walker");

        SpriteRenderer bar = walker.tempHealthBarRenderer as SpriteRenderer ?? throw new InvalidOperationException("no bar");
        // Read before the first hit, as the colour to compare with after the fifth.
        Color full = bar.Color;
        // The elements are evaluated left to right, so they keep the order of the hits. Either
        // reel may come first, but they must alternate.
        string[] reels = [Hit(game, walker), Hit(game, walker), Hit(game, walker)];
        Check("hits reel him Reel and Reel2 in turn", reels.SequenceEqual(["Reel2", "Reel", "Reel2"]) || reels.SequenceEqual(["Reel", "Reel2", "Reel"]),
            string.Join(", ", reels));
        // Read after the hits, since the hit-locked state must already be among the names shown.
        StateLabelMonitor monitor = walker.Require<StateLabelMonitor>();
        Label label = World.Find("txt_WalkerState")!.Require<Label>();
        Check("a monitor names his state as it changes", monitor.Shown.FirstOrDefault() == "Walking"
            && monitor.Shown.Contains(nameof(CharacterBehaviour.HitLockedState)) && label.Text.EndsWith(StateLabelMonitor.NameOf(walker.State), StringComparison.Ordinal),
            $"{string.Join(", ", monitor.Shown)}; it reads \"{label.Text}\"");
        Hit(game, walker);
        Hit(game, walker);
        // Five hits have landed by now, and the expected width of 0.25 belongs to that count.
        float width = bar.Transform.LocalScale.X;
        Check("his bar shrinks from green to red", full.G > full.R && bar.Color.R > bar.Color.G && MathF.Abs(width - 0.25f) < 0.01f,
            FormattableString.Invariant($"{width:0.##} wide, from {full} to {bar.Color}"));
        game.Shot("walker-hurt");
        // The sixth and seventh hits must bring exactly one defeat, with health back at its
        // maximum.
        Hit(game, walker);
        Hit(game, walker);
        Check("beaten, he starts again", walker.Defeats == 1 && walker.CurrentHealth == walker.MaxHealth,
            $"{walker.Defeats} defeats, health {walker.CurrentHealth}");
    }

    /// <summary>Follows the sliding thug: how near the fence he comes, how far aside of his line the fence puts him.</summary>
    private sealed class Slider(YardWalker walker, Transform fence)
    {
        /// <summary>
        /// Starts as the waypoint he is already heading for, so that only later changes count as
        /// turns.
        /// </summary>
        private Waypoint? goal = walker.CurrentWaypoint;

        public float Radius => walker.Require<CapsuleCollider>().Radius;

        /// <summary>
        /// Starts at the largest float so that the first frame watched replaces it.
        /// </summary>
        public float Nearest { get; private set; } = float.MaxValue;

        public float Aside { get; private set; }

        public int Turns { get; private set; }

        /// <summary>
        /// Once false it stays false, so a single frame off the ground fails the check.
        /// </summary>
        public bool Grounded { get; private set; } = true;

        public void Watch()
        {
            // How far his axis keeps from the fence's box, seen from above.
            Vector3 from = (walker.position - fence.Position) with { Y = 0 };
            Vector3 half = WalkerStation.FenceSize / 2;
            // Projects the offset on the fence's own axes, since it stands slanted, and takes off
            // half its size, with 0 meaning within that extent. With half sizes 2 and 0.5, an
            // offset of 5 across and 4.5 along leaves 3 and 4, a distance of 5. It is measured
            // from his axis, so touching the fence reads as his radius.
            float across = MathF.Max(MathF.Abs(Vector3.Dot(from, fence.Right)) - half.X, 0);
            float along = MathF.Max(MathF.Abs(Vector3.Dot(from, fence.Forward)) - half.Z, 0);
            Nearest = MathF.Min(Nearest, MathF.Sqrt((across * across) + (along * along)));
            Aside = MathF.Max(Aside, MathF.Abs(walker.position.Z - WalkerStation.SlideLine));
            Grounded &= walker.position.Y < 0.1f;
            if (walker.CurrentWaypoint != goal)
            {
                (goal, Turns) = (walker.CurrentWaypoint, Turns + 1);
            }
        }
    }

    /// <summary>Clicks his body and says which reel then plays.</summary>
    private static string Hit(Playthrough game, YardWalker walker)
    {
        Vector2 body = Camera.Main!.WorldToScreen(walker.Require<CapsuleCollider>().WorldCenter).XY();
        game.Click(body);
        game.Step(2);
        // Reads the target weight two frames after the click, before the wait lets the reel play
        // on. "none" matches neither accepted order, so a click without a reel fails the check.
        string playing = walker.CharacterAnimator["Reel"] is { TargetWeight: 1 } ? "Reel" : walker.CharacterAnimator["Reel2"] is { TargetWeight: 1 } ? "Reel2" : "none";
        game.Wait(0.3f);
        return playing;
    }
}
