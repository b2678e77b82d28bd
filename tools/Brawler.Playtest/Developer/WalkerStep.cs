using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The walker: he pivots on the spot for turns of 40° or more and waits 2 s at the delayed waypoint; clicks reel him
/// "Reel" and "Reel2" in turn while his bar shrinks from green to red; beaten, he starts again.
/// </summary>
internal sealed class WalkerStep : YardStep
{
    public override string Name => "walker";

    protected override string Station => "Walker";

    protected override void Visit(Playthrough game)
    {
        YardWalker walker = World.FindAny<YardWalker>()!;
        Transform delayed = World.Find("Waypoint1")!.Transform;
        var (pivotTurn, pivotDrift, lingered) = (0f, 0f, 0f);
        Vector3 pivotStart = default;
        bool wasPivoting = false;
        game.TryWaitUntil(() =>
        {
            if (walker.Pivoting && !wasPivoting && walker.CurrentWaypoint is { } goal)
            {
                pivotStart = walker.position;
                pivotTurn = MathF.Max(pivotTurn, CharacterBehaviour.Angle(walker.MovementDirection, (goal.position - walker.position) with { Y = 0 }));
            }

            if (walker.Pivoting)
            {
                pivotDrift = MathF.Max(pivotDrift, Vector3.Distance(walker.position with { Y = 0 }, pivotStart with { Y = 0 }));
            }

            wasPivoting = walker.Pivoting;
            // Waiting is standing there neither walking nor turning: the turn to the next waypoint comes after.
            if (Vector3.Distance(walker.position with { Y = 0 }, delayed.Position with { Y = 0 }) < 0.5f && walker is { Velocity: 0, Pivoting: false })
            {
                lingered += Time.Delta;
            }

            return walker.CurrentWaypoint?.Owner.Name == "Waypoint3";
        }, 20);
        Check("he pivots on the spot for a turn of 40° or more", pivotTurn >= 40 && pivotDrift < 0.05f,
            FormattableString.Invariant($"a pivot of {pivotTurn:0}° drifted {pivotDrift:0.###}"));
        Check("he waits 2 s at the delayed waypoint", MathF.Abs(lingered - 2) < 0.25f, FormattableString.Invariant($"{lingered:0.##} s there"));
        string composite = walker.State?.GetType().BaseType?.Name ?? "";
        Check("stepping onto the doormat reaches the pacing inside his composite walking state", walker.Touched.Contains("Mat")
            && composite.StartsWith("CompositeCharacterState", StringComparison.Ordinal), $"touched: {string.Join(", ", walker.Touched)}; walking is a {composite}");
        game.Shot("walker");

        SpriteRenderer bar = walker.tempHealthBarRenderer as SpriteRenderer ?? throw new InvalidOperationException("no bar");
        Color full = bar.Color;
        string[] reels = [Hit(game, walker), Hit(game, walker), Hit(game, walker)];
        Check("hits reel him Reel and Reel2 in turn", reels.SequenceEqual(["Reel2", "Reel", "Reel2"]) || reels.SequenceEqual(["Reel", "Reel2", "Reel"]),
            string.Join(", ", reels));
        StateLabelMonitor monitor = walker.Require<StateLabelMonitor>();
        Label label = World.Find("txt_WalkerState")!.Require<Label>();
        Check("a monitor names his state as it changes", monitor.Shown.FirstOrDefault() == "Walking"
            && monitor.Shown.Contains(nameof(CharacterBehaviour.HitLockedState)) && label.Text.EndsWith(StateLabelMonitor.NameOf(walker.State), StringComparison.Ordinal),
            $"{string.Join(", ", monitor.Shown)}; it reads \"{label.Text}\"");
        Hit(game, walker);
        Hit(game, walker);
        float width = bar.Transform.LocalScale.X;
        Check("his bar shrinks from green to red", full.G > full.R && bar.Color.R > bar.Color.G && MathF.Abs(width - 0.25f) < 0.01f,
            FormattableString.Invariant($"{width:0.##} wide, from {full} to {bar.Color}"));
        game.Shot("walker-hurt");
        Hit(game, walker);
        Hit(game, walker);
        Check("beaten, he starts again", walker.Defeats == 1 && walker.CurrentHealth == walker.MaxHealth,
            $"{walker.Defeats} defeats, health {walker.CurrentHealth}");
    }

    /// <summary>Clicks his body and says which reel then plays.</summary>
    private static string Hit(Playthrough game, YardWalker walker)
    {
        Vector2 body = Camera.Main!.WorldToScreen(walker.Require<CapsuleCollider>().WorldCenter).XY();
        game.Click(body);
        game.Step(2);
        string playing = walker.CharacterAnimator["Reel"] is { TargetWeight: 1 } ? "Reel" : walker.CharacterAnimator["Reel2"] is { TargetWeight: 1 } ? "Reel2" : "none";
        game.Wait(0.3f);
        return playing;
    }
}
