using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The drum: 1.5 s in it turns; a crate stops it; a swipe up lifts Vud to 6 and it turns again; at 6 a bar stops it until a
/// second swipe lifts him to 13; leaving the bar on a later turn lowers him.
/// </summary>
internal sealed class DrumStep : YardStep
{
    public override string Name => "drum";

    protected override string Station => "Drum";

    private static WorldCtrl Drum => WorldCtrl.Instance!;

    private static PlayerCtrl_Runner Runner => PlayerCtrl_Runner.Instance!;

    private static float Height => Runner.PlayerObj.Transform.LocalPosition.Y;

    protected override void Visit(Playthrough game)
    {
        Check("the drum rests at first", !Drum.IsRunning, $"turning {Drum.IsRunning}");
        game.TryWaitUntil(() => Drum.IsRunning, 3);
        float after = Time.Now - Drum.StartedAt;
        Check("1.5 s in, it turns", Drum.IsRunning && MathF.Abs(after - 1.5f) < 0.1f, FormattableString.Invariant($"it turned {after:0.##} s in"));

        bool stopped = game.TryWaitUntil(() => !Drum.IsRunning, 5);
        Check("a crate stops it", stopped && Runner.IsInLow && Height == 0, Where());
        Swipe(game, Vector2.UnitY);
        bool turns = Drum.IsRunning;
        bool lifted = game.TryWaitUntil(() => Height == PlayerCtrl_Runner.LowHeight, 1);
        Check("a swipe up lifts him to 6 and it turns", turns && lifted, Where());

        stopped = game.TryWaitUntil(() => !Drum.IsRunning, 5);
        Check("at 6 a bar stops it", stopped && Runner.IsInAir && Height == PlayerCtrl_Runner.LowHeight, Where());
        game.Shot("drum-at-6");
        game.Wait(0.5f);
        Check("it stays stopped until he swipes", !Drum.IsRunning, Where());
        Swipe(game, Vector2.UnitY);
        turns = Drum.IsRunning;
        lifted = game.TryWaitUntil(() => Height == PlayerCtrl_Runner.AirHeight, 1);
        Check("a swipe lifts him to 13 and it turns", turns && lifted, Where());
        bool lowered = game.TryWaitUntil(() => Height == 0, 5);
        Check("leaving the bar lowers him", lowered, Where());
    }

    private static string Where() => FormattableString.Invariant(
        $"height {Height:0.##}, drum {(Drum.IsRunning ? "turning" : "still")} at {Drum.delta:0}°, low {Runner.IsInLow}, air {Runner.IsInAir}");
}
