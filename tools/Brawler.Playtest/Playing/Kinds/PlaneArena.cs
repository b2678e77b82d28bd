/*
 * Serves two fights that share one board, and tells them apart by scene only where they differ.
 * Progress hashes the hero, the enemies and whatever the arena adds, so that a change in any of
 * them can be noticed. The framing test and the start-up check concern mini-boss 1 alone:
 * FrameFault reports only during his fight, and Problems looks for his stage in the list. Nothing
 * is remembered between calls.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>Boss 1 on the board of nine planes, with the throwers beside it; and mini-boss 1, who throws for himself.</summary>
internal sealed class PlaneArena : StageKind
{
    /// <summary>
    /// Both scenes share the limit, moments and progress below, so a change made for one fight has
    /// to suit the other.
    /// </summary>
    public override IReadOnlyCollection<string> Scenes { get; } = [SceneNames.Boss1, SceneNames.MiniBoss1];

    public override float LongestStage => 600;

    /// <summary>
    /// Most conditions go through Sight.Arena with null checks, so they are false until there is a
    /// board. In "arena-mini-boss-lift" a missing rig or head gives a null height, and a comparison
    /// with null is false. "arena-knock-out" and "arena-knocked-out" test the same animation, at
    /// 0.25 and at 1.5.
    /// </summary>
    public override IReadOnlyList<Moment> Moments { get; } =
    [
        new("arena", 0.5f, () => Sight.Arena is not null && Sight.Hero.IsInState<BossFightIdle>()),
        new("arena-wind-up", 0.5f, () => Sight.Arena?.Shadowed.Any() == true),
        new("arena-bomb", 0.2f, () => Sight.Arena?.Projectiles.Any(thing => thing.IsBomb && thing.Share > 0.5f) == true),
        new("arena-catch", 0.15f, () => World.FindAll<BossFightProjectileCitizen>().Any(citizen => citizen.IsCaught)),
        new("arena-hero-down", 0.3f, () => ArenaSight.IsHeroDown),
        new("arena-beat-up", 1, () => ArenaSight.IsBeatingUp),
        new("arena-blow", 0.1f, () => Sight.Arena?.Boss?.GoHpBar?.Find("lab_Damage")?.Get<Label>() is { Owner.IsActive: true, Text.Length: > 0 }),
        new("arena-bonus", 0.1f, () => UIBossHP.Instance?.grp_BonusDamage?.IsActive == true && UIBossHP.Instance.lab_BonusDamage?.Text.Length > 0),
        new("arena-fury", 2.5f, () => Sight.Arena?.Boss is { IsInFuryMode: true }),
        new("arena-mini-boss-lift", 0, () => Sight.Arena?.MiniBoss is { } mini && mini._bombOnHand.IsActive
            && mini._bombOnHand.Transform.Position.Y > mini.Animator.Get<RigDictionary>()?.FindRigTransformByName("Head")?.Position.Y),
        new("arena-mini-boss-hurt", 0.3f, () => Sight.Arena?.MiniBoss?.Animator.CurrentState().Name == "MiniBossHurt"),
        new("arena-mini-boss-beaten", 1.2f, () => Sight.Arena?.MiniBoss?.Animator.CurrentState().Name == "MiniBossBeaten"),
        new("arena-celebrate", 1, () => Sight.Hero.AM.CurrentState().Name == "ArenaCelebrate"),
        new("arena-ko", 0.8f, () => Sight.Arena?.Boss?.Animator.CurrentState().Name == "BossKnockedOut"),
        new("arena-knock-out", 0.25f, () => Sight.Hero.AM.CurrentState().Name == "ArenaKnockOut"),
        new("arena-knocked-out", 1.5f, () => Sight.Hero.AM.CurrentState().Name == "ArenaKnockOut"),
        new("defeat", 1, () => Sight.Hero.IsInState<VudDeath>()),
        new("results", 2, () => UIFighterResult.IsShowing),
    ];

    /// <summary>What a person sees of the boss and the board change, and the hero's hit points; not a blow into air.</summary>
    public override int Progress()
    {
        // The number serves to tell a change from standstill within this process; HashCode's
        // random seed makes it useless across runs, and its size says nothing.
        var hash = new HashCode();
        // The dialog flag is included so that a conversation's opening or closing changes the
        // number while hit points stand still.
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, Sight.IsInDialog));
        // Each enemy adds its hit points and whether it is attacking, so a wind-up counts as
        // change before any blow lands. With no enemies the loop adds nothing.
        foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
        {
            hash.Add((enemy.EnemyHPCtrl.NowHP, enemy.IsInAttackAct));
        }

        // Passed by reference because HashCode is a struct: a copy would take the arena's
        // additions and leave this one unchanged. Without an arena the hash stands as it is.
        Sight.Arena?.AddProgress(ref hash);
        return hash.ToHashCode();
    }

    /// <summary>
    /// Undecided, as null, until the results page is up. Testing IsShowing first also keeps
    /// Instance from being read too early.
    /// </summary>
    public override Outcome? Result() =>
        UIFighterResult.IsShowing ? UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost : null;

    public override string Describe() => Sight.Describe();

    /// <summary>Mini-boss 1's fight keeps the whole hero in the picture, from his first stance to the results page.</summary>
    public override string? FrameFault() =>
        SceneLoader.ActiveScene == SceneNames.MiniBoss1 && Sight.Arena is not null && Sight.Hero.AM.CurrentState().Name.StartsWith("Arena", StringComparison.Ordinal)
            && !UIFighterResult.IsShowing && HeroInSight.Fault() is { } fault
            ? $"Vud is not whole in the picture ({Sight.Hero.AM.CurrentState().Name}): {fault}"
            : null;

    /// <summary>
    /// Looks for mini-boss 1's own stage instead of taking the first in the list, as that may be
    /// boss 1's. A list with boss 1 alone therefore gives no problems, and those found carry the
    /// mini-boss stage's number.
    /// </summary>
    public override IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> stages, Playthrough game) =>
        stages.FirstOrDefault(stage => stage.Scene == SceneNames.MiniBoss1) is { } miniBoss
            ? MiniBoss1Check.Problems().Select(problem => new StageProblem(miniBoss.Number, "mini-boss 1", problem))
            : [];
}
