using Brawler.Game.Bosses.Ring;

namespace Brawler.Playtest.Players;

/// <summary>
/// What a player sees of boss 3's ring: the stacks coming round at him, slot by slot, how high each is and whether its bottom
/// crate is open, the citizens on top, and which sweep the boss is making by the look of him.
/// </summary>
internal static class RingSight
{
    public enum Sweep
    {
        None,
        WindUp,
        Tail,
        Hand,
    }

    /// <summary>One stack: its slot, its crates, whether the bottom one is open, and the level a citizen stands on, if any.</summary>
    public readonly record struct Stack(int Slot, int Crates, bool IsOpen, int? CitizenLevel);

    public static RotateSceneManager? Ring => RotateSceneManager.Existing;

    public static bool IsOnRing => Ring is { IsInitialized: true } && GameplayStrategy.Get().OrNull()?.GetCurrentStrategy().StrategyEnumId == eStrategy.THIRD_BOSS_FIGHT_RUNNER_STAGE;

    public static int HeroSlot => Ring?.SlotManager.GetPlayerLocation() ?? 0;

    /// <summary>His feet above the ring floor.</summary>
    public static float Feet => Sight.Hero.AM.Transform.LocalPosition.Y;

    /// <summary>The stack in a slot.</summary>
    public static Stack StackIn(int slot)
    {
        RotateSceneObjectSlot at = Ring!.SlotManager.Slots[((slot % 24) + 24) % 24];
        BaseBoss003Phase002CharacterCtrl[] entries = [.. at.Objects.Where(entry => entry.IsAlive())];
        int crates = entries.Count(entry => entry is CrateCtrl);
        int citizen = Array.FindIndex(entries, entry => entry is Boss003Phase002CitizenCtrl { IsRescued: false });
        return new Stack(at.Index, crates, entries.FirstOrDefault() is CrateCtrl { IsOpen: true }, citizen < 0 ? null : citizen);
    }

    /// <summary>How far round his own slot he has come, in degrees from 0 to 15.</summary>
    public static float DegreesIntoSlot() => HeroDegrees % 15;

    /// <summary>Where he is round the ring, in degrees from the first slot's start, the way the slots are counted.</summary>
    public static float HeroDegrees => Ring is null ? 0 : DegreesOf(Sight.Hero.Transform.Position);

    /// <summary>Where the swinging tail or ladle is round the ring, as he sees it swing.</summary>
    public static float? BoneDegrees(Sweep kind) =>
        Boss003RunnerPhaseCtrl.Get()?.RigDictionary?.FindRigTransformByName(kind == Sweep.Tail ? "Tail" : "RightHand") is { } bone
            ? DegreesOf(bone.Position)
            : null;

    private static float DegreesOf(Vector3 world)
    {
        Vector3 local = Ring!.SlotManager.Root.InverseTransformPoint(world);
        return (float.RadiansToDegrees(MathF.Atan2(local.Z, -local.X)) + 360) % 360;
    }

    /// <summary>Degrees of the ring a scaled second, the way the stacks come at him.</summary>
    public static float DegreesPerSecond => Ring?.Root.Get<SelfSpinScript>() is { Enabled: true } spin ? MathF.Abs(spin.Strength) / Time.FixedStep : 0;

    /// <summary>Scaled seconds since the boss's state began.</summary>
    public static float SweepSeconds => Boss003RunnerPhaseCtrl.Get()?.Animator.CurrentState() is { } state ? state.NormalizedTime * state.Length : 0;

    public static Sweep Sweeping
    {
        get
        {
            if (Boss003RunnerPhaseCtrl.Get()?.Animator is not { } boss)
            {
                return Sweep.None;
            }

            string state = boss.CurrentState().Name;
            return state switch
            {
                "Boss3Ring_TailSweep" => Sweep.Tail,
                "Boss3Ring_HandSweep" => Sweep.Hand,
                "Boss3Ring_WindUp" or "Boss3Ring_Ready" => Sweep.WindUp,
                _ => Sweep.None,
            };
        }
    }

    /// <summary>Wound up and holding, his wind-up done.</summary>
    public static bool IsReady => Boss003RunnerPhaseCtrl.Get()?.Animator.CurrentState().Name == "Boss3Ring_Ready";

    /// <summary>Stamping the ring flat for a new layout, in place of an attack.</summary>
    public static bool IsStamping => Boss003RunnerPhaseCtrl.Get()?.Animator.CurrentState().Name == "Boss3Ring_Reset";

    public static int Falls => Ring?.ScaffoldFallingTimes ?? 0;

    public static int Rescued => Ring?.RescuedCitizens ?? 0;

    public static string Counter => UICageKeyCount.Get().OrNull()?.RtRoot.GetInChildren<Label>()?.Text ?? "";

    /// <summary>The ring is won as the screen fades for the beat-up; a fall there ends on the defeat page.</summary>
    public static bool IsWon => Ring is { HasGoToNextPhase: true };

    /// <summary>What a player sees change on the ring: his hit points and slot, the stacks, the sweep, the rescues and falls.</summary>
    public static int Progress()
    {
        var hash = new HashCode();
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, HeroSlot, Sweeping, Rescued, Falls, Counter));
        for (int k = 0; k < 24; k++)
        {
            hash.Add(StackIn(k));
        }

        return hash.ToHashCode();
    }

    public static string Describe() => Ring is null
        ? ""
        : $"ring: hero slot {HeroSlot} at {Feet:0.0}, next {string.Join(' ', Enumerable.Range(0, 4).Select(k => StackIn(HeroSlot + k)).Select(s => $"{s.Crates}{(s.IsOpen ? "o" : "")}{(s.CitizenLevel is int c ? $"c{c}" : "")}"))}, "
            + $"sweep {Sweeping}, rescued {Rescued}, falls {Falls}, counter {Counter}";
}
