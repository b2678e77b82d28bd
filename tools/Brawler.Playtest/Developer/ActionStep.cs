/*
 * Plays the early action fight through simulated input and checks how the figures answer. Visit
 * hangs a Watch on the game's Stepped event, which notes frame by frame the blows, reactions and
 * attacks that begin, and takes it off again even if a check throws. The checks share one fight
 * and one Watch, so their order matters: WatchAttacks reads the lists from their start, including
 * what came in while ChainTaps was tapping. The others remember a count first and look at what was
 * added after it.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The early action fight: taps chain light blows, never the last one again; the thugs attack one at a time, at least 2 s
/// apart; every third hit outside a dodge knocks Vud down, and a swipe up as a blow comes dodges it; S slows every figure;
/// the arrows act as gestures do, but a key too soon after the last is refused.
/// </summary>
internal sealed class ActionStep : YardStep
{
    public override string Name => "action";

    protected override string Station => "Action";

    /// <summary>How far into a thug's swing to dodge: the blow lands at 0.55, and a swipe takes three frames.</summary>
    private const float SwipeAt = 0.4f;

    /// <summary>
    /// Searches the world again at each read, and Player and Vud go through it, so the yard must be
    /// in the scene whenever one of them is used.
    /// </summary>
    private static ActionYard Yard => World.FindAny<ActionYard>()!;

    private static PlayerManager Player => Yard._player;

    private static Animator Vud => Player.Animator!;

    protected override void Visit(Playthrough game)
    {
        var watch = new Watch();
        game.Stepped += watch.Step;
        try
        {
            ChainTaps(game, watch);
            WatchAttacks(game, watch);
            Dodge(game, watch);
            SlowMotion(game);
            Arrows(game, watch);
        }
        finally
        {
            game.Stepped -= watch.Step;
        }
    }

    private void ChainTaps(Playthrough game, Watch watch)
    {
        // Marks where the list stands, so that the check below sees just the blows these taps
        // bring.
        int from = watch.Blows.Count;
        for (int tap = 0; tap < 10; tap++)
        {
            game.Click(Screen.Size * new Vector2(0.5f, 0.4f));
            game.Wait(0.3f);
        }

        List<string> blows = watch.Blows[from..];
        // Finds the object that each thug's pennant hangs from. A thug without a pennant gives
        // "none", which fails the check instead of throwing.
        string[] hooked = [.. Yard._enemies.Select(enemy => enemy.GetAllInChildren<MeshRenderer>()
            .FirstOrDefault(renderer => renderer.Owner.Name == "Pennant")?.Transform.Parent?.Owner.Name ?? "none")];
        Check("each thug's hook-up hangs his pennant on his head", hooked.All(name => name == "Head"), string.Join(", ", hooked));
        // Ten taps need to bring at least four blows. Pairing the list with itself shifted by one
        // compares neighbours: A, B, A passes, and A, A fails.
        bool chained = blows.Count >= 4 && blows.All(blow => blow.StartsWith("Light", StringComparison.Ordinal))
            && blows.Zip(blows.Skip(1)).All(pair => pair.First != pair.Second);
        Check("taps chain light blows, never the last one again", chained, string.Join(", ", blows));
        game.Shot("action");
    }

    private void WatchAttacks(Playthrough game, Watch watch)
    {
        // Two knock-downs at one in three hits take six reactions, the number read below. A
        // timeout needs no handling here, as the checks then fail on what is missing.
        game.TryWaitUntil(() => Yard.KnockDowns >= 2, 40);
        game.Step(3);
        // Takes the time between neighbouring starts: attacks at 1, 3.1 and 5.3 s give gaps of 2.1
        // and 2.2.
        List<float> gaps = [.. watch.Attacks.Zip(watch.Attacks.Skip(1)).Select(pair => pair.Second.At - pair.First.At)];
        // Both thugs must have attacked. The limit is 1.95 and not 2 because starts are noted on
        // whole frames.
        Check("the thugs attack one at a time, at least 2 s apart", watch.Attacks.Count >= 4 && watch.Attacks.Select(a => a.Who).Distinct().Count() == 2
            && gaps.All(gap => gap >= 1.95f),
            FormattableString.Invariant($"{watch.Attacks.Count} attacks by {string.Join("", watch.Attacks.Select(a => a.Who[^1]))}, gaps {string.Join(", ", gaps.Select(g => g.ToString("0.##")))} s"));
        // Covers the first two rounds of three since the Watch began, so hits after the second
        // knock-down don't disturb the comparison.
        List<string> reactions = [.. watch.Reactions.Take(6)];
        Check("every third hit outside a dodge knocks him down", reactions.SequenceEqual(["HitHigh", "HitHigh", "Down", "HitHigh", "HitHigh", "Down"]),
            string.Join(", ", reactions));
        string line = World.Find("txt_ActionStatus")!.Require<Label>().Text;
        // The exact count in the text relies on the wait above ending soon after the second
        // knock-down. A defeat serves as well as lowered health to show that Vud's blows landed.
        Check("the status line counts the blows that land", line.Contains("Knock-downs: 2", StringComparison.Ordinal)
            && (Yard.Defeats > 0 || Yard._enemies.Any(enemy => enemy.Health!.Value < enemy.Health.MaxValue)) && Yard.Swooshes >= 4, line);
    }

    private void Dodge(Playthrough game, Watch watch)
    {
        // Wait for a thug's swing, and swipe up a moment before it lands.
        Animator? swinging = null;
        // The condition also stores the thug it found, and looks for one just while Vud stands, so
        // a true result guarantees that swinging is set.
        bool seen = game.TryWaitUntil(() => Vud.CurrentState().IsTag("Stance") && (swinging = Swinging(SwipeAt)) is not null, 20);
        if (!Check("a thug swings while Vud stands", seen, seen ? swinging!.Transform.Parent!.Name : "none did"))
        {
            return;
        }

        int reactions = watch.Reactions.Count;
        Swipe(game, Vector2.UnitY);
        game.Step(2);
        // Read now, since the dodge may be over by the time the wait below ends.
        string state = Vud.CurrentState().Name;
        // The blow lands at 0.55 of the swing, so by 0.7, or once the attack has ended, a hit
        // would be in the reactions.
        game.TryWaitUntil(() => swinging!.CurrentState().NormalizedTime > 0.7f || !swinging.CurrentState().IsTag("Attack"), 2);
        game.Shot("action-dodge");
        Check("a swipe up as the blow comes dodges it", state == "Dodge" && watch.Reactions.Count == reactions,
            $"Vud {state}, reactions after it: {string.Join(", ", watch.Reactions.Skip(reactions))}");
    }

    private void SlowMotion(Playthrough game)
    {
        RadialMotionBlurEffects blur = Camera.Main!.Require<RadialMotionBlurEffects>();
        game.Press(Key.S);
        game.Wait(ActionYard.SlowMoDelay + 0.1f);
        // Read 0.1 s into the slow motion. The wait of its full length further down therefore ends
        // about 0.1 s after it is over.
        bool slowed = Yard._enemies.All(enemy => enemy.Animator!.Speed == AnimatorEffectManager.SlowSpeed) && Vud.Speed == AnimatorEffectManager.SlowSpeed;
        bool blurred = blur.Enabled;
        game.Shot("action-slow");
        game.Wait(ActionYard.SlowMoSeconds);
        Check("S slows every figure with a blur, then lets them go", slowed && blurred && Vud.Speed == 1 && !blur.Enabled,
            FormattableString.Invariant($"slowed {slowed}, blurred {blurred}; after: speed {Vud.Speed}, blur {blur.Enabled}"));

        game.Press(Key.B);
        // Stops halfway through the delay, where the blur must still be off. The next wait goes
        // 0.1 s past the delay, where it must be on with the speeds untouched.
        game.Wait(PlayerActionController.TempSlowDelay / 2);
        bool early = blur.Enabled;
        game.Wait(PlayerActionController.TempSlowDelay / 2 + 0.1f);
        bool blurredAlone = blur.Enabled && Vud.Speed == 1 && Yard._enemies.All(enemy => enemy.Animator!.Speed == 1);
        game.Wait(PlayerActionController.TempSlowSeconds);
        Check("B blurs the camera for half a second and slows nobody", !early && blurredAlone && !blur.Enabled && Time.Scale == 1,
            FormattableString.Invariant($"blur before its delay {early}, during {blurredAlone}; after: blur {blur.Enabled}, time {Time.Scale}"));
    }

    private void Arrows(Playthrough game, Watch watch)
    {
        var input = World.FindAny<CHTestInput>()!;
        Animator? swinging = null;
        // A key needs no three-frame swipe, so it can come later: between 0.45 and 0.5 of the
        // swing, still ahead of the blow at 0.55.
        bool seen = game.TryWaitUntil(() => Vud.CurrentState().IsTag("Stance") && (swinging = Swinging(SwipeAt + 0.05f)) is not null, 20);
        int reactions = watch.Reactions.Count;
        game.Press(Key.Up);
        string dodged = Vud.CurrentState().Name;
        game.TryWaitUntil(() => !swinging!.CurrentState().IsTag("Attack"), 2);
        Check("the up arrow dodges the blow", seen && dodged == "Dodge" && watch.Reactions.Count == reactions,
            $"Vud {dodged}, reactions after it: {string.Join(", ", watch.Reactions.Skip(reactions))}");

        // The left arrow is pressed from the guard, so that the dodge before it doesn't get in its
        // way.
        game.TryWaitUntil(() => Vud.CurrentState().IsTag("Stance"), 2);
        game.Press(Key.Left);
        game.Step();
        string first = Vud.CurrentState().Name;
        game.Wait(0.2f);
        game.Press(Key.Right);
        game.Step();
        float since = input.TimeSinceLastAttack;
        // Refusal is judged by two signs: Vud is in no heavy blow, and the input's time since the
        // last attack is still below zero.
        bool refused = !Vud.CurrentState().Name.StartsWith("Heavy", StringComparison.Ordinal) && since < 0;
        Check("the left arrow is a light blow; the right too soon after is refused", first.StartsWith("Light", StringComparison.Ordinal) && refused,
            FormattableString.Invariant($"first {first}, then {Vud.CurrentState().Name}, {since:0.##} s since"));
    }

    /// <summary>A thug's animator in an attack, past a share of its swing.</summary>
    private static Animator? Swinging(float past) => Yard._enemies.Select(enemy => enemy.Animator!)
        .FirstOrDefault(animator => animator.CurrentState() is { } state && state.IsTag("Attack") && state.NormalizedTime >= past && state.NormalizedTime < past + 0.05f);

    /// <summary>Notes every state that a figure enters, frame by frame.</summary>
    private sealed class Watch
    {
        /// <summary>
        /// Holds the state last noted for each animator. One not seen yet gives null, so its first
        /// state counts as entered.
        /// </summary>
        private readonly Dictionary<Animator, string> last = [];

        public List<string> Blows { get; } = [];

        public List<string> Reactions { get; } = [];

        public List<(string Who, float At)> Attacks { get; } = [];

        public void Step()
        {
            // Blows go by the start of their name, so numbered variants count, while reactions
            // must match exactly. Other states are dropped.
            Note(Vud, state =>
            {
                if (state.StartsWith("Light", StringComparison.Ordinal) || state.StartsWith("Heavy", StringComparison.Ordinal))
                {
                    Blows.Add(state);
                }
                else if (state is "HitHigh" or "Down")
                {
                    Reactions.Add(state);
                }
            });
            foreach (EnemyManager enemy in Yard._enemies)
            {
                Note(enemy.Animator!, state =>
                {
                    if (state.StartsWith("Attack", StringComparison.Ordinal))
                    {
                        Attacks.Add((enemy.Name, Time.Now));
                    }
                });
            }
        }

        /// <summary>
        /// Reports a change of state name. Two hits in a row are thus two entries when another
        /// state lies between them.
        /// </summary>
        private void Note(Animator animator, Action<string> entered)
        {
            // During a transition the state being blended to counts, so an entry is noted as the
            // blend begins and not when it ends.
            string state = animator.IsInTransition() ? animator.NextState().Name : animator.CurrentState().Name;
            if (last.GetValueOrDefault(animator) != state)
            {
                last[animator] = state;
                entered(state);
            }
        }
    }
}
