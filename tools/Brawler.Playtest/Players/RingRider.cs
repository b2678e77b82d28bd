using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>
/// Rides boss 3's ring by swipes: over the tail and under the ladle by his height, through the open bottoms of the stacks
/// that come round at him, onto single crates, and into the citizens on them. Each stack is planned once as it comes into
/// view and each sweep once as the boss starts it, off by the player's spread, or too late when fumbled.
/// </summary>
internal sealed class RingRider(Playthrough game, Hands hands, Reflexes reflexes, Rng dice)
{
    private const float FumbleSeconds = 1.2f;

    /// <summary>The swept bone reaches the slot before the hero's 0.6 s into its clip, and his own a little after.</summary>
    private const float SweepHits = 0.61f;

    /// <summary>A jump's rise; he is over a crate's hurt sides 0.2 s into it, and above the ladle at its top.</summary>
    private const float Rise = 0.25f;

    /// <summary>
    /// Jumps are made this long before the moment they are for: a swipe takes a few frames to draw, and his feet are above
    /// the tail from 0.14 s to 0.51 s into a jump from the ground, and above the ladle from 0.19 s to 0.46 s into one from a crate.
    /// </summary>
    private const float SwipeFrames = 0.04f;
    private const float SweepLead = 0.33f + SwipeFrames;
    private const float ClimbLead = Rise + SwipeFrames + 0.03f;
    private const float SlideLead = 0.1f + SwipeFrames;

    /// <summary>How far into a slot, in degrees, the next slot's stack meets him: its half width and his own.</summary>
    private const float StackMeets = 15 - 7.6f;

    private const float CrateTop = 14.7f;

    private readonly Dictionary<int, float> stackPlans = [];
    private (RingSight.Sweep Kind, float Offset, float NoticedAt, bool Done) sweep;
    private RingSight.Sweep lastSweep;

    private float lastHP = float.NaN;

    public void Play()
    {
        float hp = Sight.Hero.RodaHPCtrl.NowHP;
        if (BonusRun.IsTelling && hp < lastHP)
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] hurt {lastHP - hp}: {RingSight.Describe()}, into {RingSight.DegreesIntoSlot():0.0}, state {Sight.Hero.AM.CurrentState().Name}, boss {RingSight.SweepSeconds:0.00}");
        }

        lastHP = hp;
        WatchSweep();
        if (!Sight.Hero.IsInState<RunnerIdle>())
        {
            game.Step();
            return;
        }

        float feet = RingSight.Feet;
        if (SweepMove(feet) is { } up)
        {
            Swipe(up);
            return;
        }

        if (StackMove(feet) is { } move)
        {
            Swipe(move);
            return;
        }

        game.Step();
    }

    private void WatchSweep()
    {
        RingSight.Sweep now = RingSight.Sweeping;
        if (now != lastSweep && now is RingSight.Sweep.Tail or RingSight.Sweep.Hand)
        {
            float offset = dice.Value < reflexes.FumbleRate ? -FumbleSeconds : dice.Range(-reflexes.Spread, reflexes.Spread);
            sweep = (now, offset, Time.Now + reflexes.Reaction, false);
        }

        lastSweep = now;
    }

    /// <summary>Up, when the tail comes at him on the ground or the ladle at him on a crate.</summary>
    private Vector2? SweepMove(float feet)
    {
        if (sweep.Done || sweep.Kind != RingSight.Sweeping || Time.Now < sweep.NoticedAt)
        {
            return null;
        }

        float hitIn = SweepHits - RingSight.SweepSeconds;
        // On a single crate the tail passes under him, but the crate may go from under him first: he jumps for it there too.
        bool threatened = sweep.Kind == RingSight.Sweep.Tail ? feet < 20 : feet > 12 && feet < 28;
        float lead = SweepLead + sweep.Offset;
        if (!threatened || hitIn < 0 || hitIn > lead)
        {
            return null;
        }

        sweep.Done = true;
        return Vector2.UnitY;
    }

    /// <summary>Through an open bottom, onto a single crate, or up onto a higher stack from the one he stands on.</summary>
    private Vector2? StackMove(float feet)
    {
        float into = RingSight.DegreesIntoSlot();
        int p = RingSight.HeroSlot;

        // A stack left behind is forgotten: when its slot comes round again, it holds another.
        stackPlans.Remove((p + 23) % 24);
        int ahead = into < StackMeets ? 1 : 2;
        float arrives = ((15 * (ahead - 1)) + StackMeets - into) / RingSight.DegreesPerSecond;
        int slot = (p + ahead) % 24;
        RingSight.Stack stack = RingSight.StackIn(slot);
        if (stack.Crates == 0)
        {
            return null;
        }

        int key = slot;
        if (!stackPlans.TryGetValue(key, out float offset))
        {
            offset = dice.Value < reflexes.FumbleRate ? -FumbleSeconds : dice.Range(-reflexes.Spread, reflexes.Spread);
            stackPlans[key] = offset;
        }

        if (float.IsNaN(offset))
        {
            return null;
        }

        bool onGround = feet < 5;
        float top = stack.Crates * CrateTop;

        // A single crate is climbed, where the tail cannot reach him; a higher stack is slid through, or climbed from a crate.
        (Vector2 Way, float Lead)? plan = onGround
            ? stack.Crates == 1 ? (Vector2.UnitY, ClimbLead) : (-Vector2.UnitY, SlideLead)
            : top > feet + 1 ? (Vector2.UnitY, ClimbLead) : null;
        if (plan is not { } chosen || arrives > chosen.Lead + offset || arrives < -0.3f)
        {
            return null;
        }

        // No slide while the tail he has seen coming is yet to pass: he could not jump it from a slide.
        if (chosen.Way.Y < 0 && RingSight.Sweeping == RingSight.Sweep.Tail && RingSight.SweepSeconds < SweepHits + 0.05f)
        {
            return null;
        }

        stackPlans[key] = float.NaN;
        return chosen.Way;
    }

    private void Swipe(Vector2 way)
    {
        if (BonusRun.IsTelling)
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] {(way.Y > 0 ? "up" : "down")}: {RingSight.Describe()}, into {RingSight.DegreesIntoSlot():0.0}, boss {RingSight.SweepSeconds:0.00}");
        }

        hands.Swipe(Screen.Size * new Vector2(0.7f, 0.5f), way);
        game.Step();
    }
}
