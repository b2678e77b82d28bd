using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Players;

/// <summary>
/// Rides boss 3's ring by swipes. He looks five seconds ahead at what he can see coming: the stacks turning in at him, how
/// high each is and who stands on it, the boss's wind-up and sweep, whose kind he knows only once the sweep begins, and the
/// next wind-up, which the boss's rhythm tells him. For each moment he could jump or slide he plays out where that would put
/// him, crate by crate and sweep by sweep, and finds the ride that costs him least, with the citizens he would meet on the way
/// as a gain; a sweep of a kind not yet shown counts half as the tail and half as the ladle. Stacks and sweeps are weighed
/// together, so a slide is not begun under a tail that may come, nor a climb into the ladle. He moves when moving now beats
/// waiting a moment longer, a moment his spread makes longer or shorter, and when he fumbles he lets the chance go by.
/// </summary>
internal sealed partial class RingRider(Playthrough game, Hands hands, Reflexes reflexes, Rng dice)
{
    private const float Step = Time.FixedStep;
    private const int Steps = 250;

    /// <summary>A crate's height; its hurt sides end a unit under its top.</summary>
    private const float Level = 14.7f;
    private const float SideTop = Level - 1;

    /// <summary>Degrees from a stack's middle within which its sides meet his body, its top holds him, and its citizen meets him.</summary>
    private const float SideReach = 7.55f;
    private const float TopReach = 7.4f;
    private const float CitizenReach = 4.3f;
    private const float CitizenHeight = 11;

    private const float Body = 8;
    private const float SlideBody = 4;

    /// <summary>His jump: up so far in a quarter second, a hover, then down as fast; a slide lasts while he is under a crate.</summary>
    private const float JumpRise = 17.55f;
    private const float RiseSeconds = 0.25f;
    private const float HoverSeconds = 0.15f;
    private const float DropSpeed = JumpRise / RiseSeconds;
    private const float SlideSeconds = 1.5f;
    private int SwipeSteps => game.Input == InputKind.Pad ? 2 : 3;
    private const int LandingSteps = 3;
    private const int StandUpSteps = 5;

    /// <summary>From the wind-up to the sweep, and from the sweep's start to the tail's or the ladle's reaching his slot.</summary>
    private const float WindUpToSweep = 1.37f;
    private const float TailHits = 0.815f;
    private const float HandHits = 0.815f;

    /// <summary>
    /// He winds up this long after his last attack, or after his last stamp of the ring, half as long once the scaffold has
    /// fallen on him.
    /// </summary>
    private const float Period = 4;
    private const float FuryPeriod = 2;

    private const float TailTop = 10;
    private const float Clear = 1.5f;
    private const float Leeway = 0.04f;
    private const float HandBottom = 14;
    private const float HandTop = 28;

    private const float CrateCost = 6;
    private const float SweepCost = 10;
    private const float CitizenGain = 3;

    /// <summary>How much better than riding on a move must be.</summary>
    private const float Worth = 1;

    /// <summary>He acts this long before his last chance; a fumble lets his chance go by.</summary>
    private const float Margin = 0.12f;
    private const float FumbleSeconds = 0.2f;

    private const int Ahead = 6;

    private enum Move
    {
        Ride,
        Jump,
        Slide,
    }

    private readonly float[,] value = new float[Steps + 1, 3];
    private readonly float[,,] moveCost = new float[Steps + 1, 3, 3];
    private readonly float[] rel = new float[Ahead];
    private readonly float[] trace = new float[Steps + 1];
    private readonly int[] crates = new int[Ahead];
    private readonly int[] citizens = new int[Ahead];
    private readonly List<(float At, float Tail, float Hand)> hits = [];

    /// <summary>Each sweep to come: when it passes, the slot he was in as it wound up, and how likely it is the tail.</summary>
    private readonly List<(float At, int Facing, float Tail)> sweeps = [];
    private readonly int[] brokenTo = new int[Ahead];
    private readonly float[] brokenAt = new float[Ahead];
    private int windUpSlot;

    private RingSight.Sweep lastSweep;
    private float windUpAt = float.NaN;
    private float windUpSeen = float.NaN;
    private float sweepAt = float.NaN;
    private float sweepSeen = float.NaN;
    private RingSight.Sweep sweepKind;

    private float margin = Margin;
    private float cycleAt = float.NaN;
    private bool wasStamping;
    private float blockedUntil = float.NegativeInfinity;
    private float lastHP = float.NaN;
    private int boneSlotSeen = -1;

    public void Play()
    {
        Tell();
        WatchSweep();
        if (Sight.Hero.IsInState<RunnerSlide>() && Time.Now >= blockedUntil && OutOfTheSlide())
        {
            Swipe(Move.Jump);
            return;
        }

        if (!Sight.Hero.IsInState<RunnerIdle>() || Time.Now < blockedUntil)
        {
            game.Step();
            return;
        }

        float feet = RingSight.Feet;
        int level = (int)MathF.Round(feet / Level);
        if (level is < 0 or > 2 || MathF.Abs(feet - (level * Level)) > 3)
        {
            game.Step();
            return;
        }

        Look();
        if (Choose(level) is { } move)
        {
            Swipe(move);
            return;
        }

        game.Step();
    }

    private void Tell()
    {
        if (!BonusRun.IsTelling)
        {
            return;
        }

        float hp = Sight.Hero.RodaHPCtrl.NowHP;
        if (float.IsNaN(lastHP))
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] onto the ring with {hp} HP");
        }

        if (hp < lastHP)
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] hurt {lastHP - hp}: {RingSight.Describe()}, into {RingSight.DegreesIntoSlot():0.0}, state {Sight.Hero.AM.CurrentState().Name}, boss {RingSight.SweepSeconds:0.00}");
        }

        lastHP = hp;
        RingSight.Sweep now = RingSight.Sweeping;
        if (now is RingSight.Sweep.Tail or RingSight.Sweep.Hand && RingSight.BoneDegrees(now) is float bone)
        {
            int slot = (int)(bone / 15) % 24;
            if (slot == RingSight.HeroSlot && boneSlotSeen != slot)
            {
                Console.Error.WriteLine($"[{Time.Now:0.00} s] {now} at his slot {RingSight.SweepSeconds:0.00} s into it, {sweepAt - windUpAt:0.00} s after the wind-up");
            }

            boneSlotSeen = slot == RingSight.HeroSlot ? slot : boneSlotSeen;
        }
        else
        {
            boneSlotSeen = -1;
        }
    }

    /// <summary>
    /// Up out of a slide, when the tail is about to pass and no crate is over him or about to be: under one, his head would
    /// meet its top.
    /// </summary>
    private bool OutOfTheSlide()
    {
        int tail = hits.FindIndex(hit => hit.Tail == 1);
        if (tail < 0 || hits[tail].At - Time.Now is < 0.2f or > 0.3f)
        {
            return false;
        }

        Look();
        for (int k = 0; k < Ahead; k++)
        {
            if (crates[k] > 0 && MathF.Abs(Offset(k, 0)) < SideReach + 5)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>When the wind-up and the sweep began, by how far into them the boss is, and when he noticed each.</summary>
    private void WatchSweep()
    {
        RingSight.Sweep now = RingSight.Sweeping;
        if (now != lastSweep)
        {
            if (now == RingSight.Sweep.WindUp)
            {
                windUpAt = Time.Now - RingSight.SweepSeconds - (RingSight.IsReady ? 0.67f : 0);
                windUpSeen = Time.Now + reflexes.Reaction;
                cycleAt = windUpAt + WindUpToSweep;
                windUpSlot = RingSight.HeroSlot;
                sweepAt = float.NaN;
            }
            else if (now is RingSight.Sweep.Tail or RingSight.Sweep.Hand)
            {
                sweepAt = Time.Now - RingSight.SweepSeconds;
                sweepSeen = Time.Now + reflexes.Reaction;
                sweepKind = now;
                cycleAt = sweepAt;
            }
            else
            {
                windUpAt = float.NaN;
            }
        }

        lastSweep = now;
        bool stamping = RingSight.IsStamping;
        if (stamping && !wasStamping)
        {
            cycleAt = Time.Now - RingSight.SweepSeconds;
        }

        wasStamping = stamping;
        hits.Clear();
        sweeps.Clear();
        if (!float.IsNaN(sweepAt) && Time.Now >= sweepSeen && Time.Now < sweepAt + HandHits + 0.2f)
        {
            bool tail = sweepKind == RingSight.Sweep.Tail;
            hits.Add((sweepAt + (tail ? TailHits : HandHits), tail ? 1 : 0, tail ? 0 : 1));
            sweeps.Add((sweepAt + TailHits, windUpSlot, tail ? 1 : 0));
        }
        else if (!float.IsNaN(windUpAt) && Time.Now >= windUpSeen && Time.Now < windUpAt + WindUpToSweep + HandHits + 0.2f)
        {
            Unknown(windUpAt, windUpSlot);
        }

        // The next wind-up comes a period after the last attack or stamp: any sweep of his may follow it.
        if (!float.IsNaN(cycleAt))
        {
            float period = RingSight.Falls > 0 ? FuryPeriod : Period;
            float next = cycleAt + period;
            while (next + WindUpToSweep + HandHits < Time.Now)
            {
                next += period;
            }

            if (float.IsNaN(windUpAt) || next > windUpAt + 0.5f)
            {
                Unknown(next, (int)((RingSight.HeroDegrees + (RingSight.DegreesPerSecond * (next - Time.Now))) / 15) % 24);
            }
        }
    }

    private void Unknown(float windUp, int facing)
    {
        sweeps.Add((windUp + WindUpToSweep + TailHits, facing, 0.5f));
        hits.Add((windUp + WindUpToSweep + TailHits, 0.5f, 0));
        hits.Add((windUp + WindUpToSweep + HandHits, 0, 0.5f));
    }

    /// <summary>The stacks from the one he is in to those a few slots ahead: where each is, how high, and who stands on it.</summary>
    private void Look()
    {
        int p = RingSight.HeroSlot;
        float into = RingSight.DegreesIntoSlot();
        for (int k = 0; k < Ahead; k++)
        {
            RingSight.Stack stack = RingSight.StackIn(p + k - 1);
            rel[k] = (15 * (k - 1)) - into;
            crates[k] = stack.Crates;
            citizens[k] = stack.CitizenLevel ?? -1;

            // A sweep breaks a level of each stack from two slots behind where he faces to three ahead: the tail the bottom
            // crate, the ladle the second. Either way a stack of two is left one high.
            (brokenAt[k], brokenTo[k]) = (float.PositiveInfinity, crates[k]);
            int slot = (p + k - 1 + 24) % 24;
            foreach ((float at, int facing, float tail) in sweeps.OrderBy(sweep => sweep.At))
            {
                int from = (slot - facing + 24) % 24;
                if (from is <= 3 or >= 22)
                {
                    (brokenAt[k], brokenTo[k]) = (at, tail == 1 ? Math.Max(crates[k] - 1, 0) : tail == 0 ? Math.Min(crates[k], 1) : crates[k] >= 2 ? crates[k] - 1 : crates[k]);
                    break;
                }
            }
        }
    }

    private int CratesAt(int k, int i) => Time.Now + (i * Step) >= brokenAt[k] ? brokenTo[k] : crates[k];

    private float Offset(int k, int i) => rel[k] - (RingSight.DegreesPerSecond * i * Step);

    private void Swipe(Move move)
    {
        if (BonusRun.IsTelling)
        {
            Console.Error.WriteLine($"[{Time.Now:0.00} s] {move}: {RingSight.Describe()}, into {RingSight.DegreesIntoSlot():0.0}, boss {RingSight.SweepSeconds:0.00}, hits {string.Join(' ', hits.Select(hit => $"{hit.At - Time.Now:0.00}/{hit.Tail}/{hit.Hand}"))}");
        }

        hands.Swipe(Screen.Size * new Vector2(0.7f, 0.5f), move == Move.Jump ? Vector2.UnitY : -Vector2.UnitY);
        game.Step();
    }
}
