using Brawler.Game.Bosses.Arena;

namespace Brawler.Playtest.Players;

/// <summary>
/// What a person sees of the plane arena: where the hero stands, which columns a hand is coming down on (its shadow grows
/// there), where a hand rests, what is flying at which column and how far it has come, and whether the boss sees stars.
/// </summary>
internal sealed class ArenaSight
{
    public static ArenaSight? Current => BossFightManager.Get() is { } manager && BossFightObjects.Get() is { } objects ? new(manager, objects) : null;

    /// <summary>From this share of its flight a bomb's plane is left, or not stepped onto.</summary>
    private const float BombDangerShare = 0.45f;

    private readonly BossFightManager manager;
    private readonly BossFightObjects objects;

    private ArenaSight(BossFightManager manager, BossFightObjects objects) => (this.manager, this.objects) = (manager, objects);

    public static PlayerCtrlBossFightExt? Hero => PlayerCtrlPhase4.Instance.Get<PlayerCtrlBossFightExt>();

    public int HeroColumn => Hero?.CurrentLocIndex ?? 1;

    public Boss001Ctrl? Boss => Boss001Ctrl.Get();

    /// <summary>Mini-boss 1, in his own fight.</summary>
    public MiniBoss001Ctrl? MiniBoss => MiniBoss001Ctrl.Get();

    /// <summary>The columns under a growing smash shadow.</summary>
    public IEnumerable<int> Shadowed => Enumerable.Range(0, 3).Where(column => objects.ShadowAnimators[column].Owner.IsActive
        && objects.ShadowAnimators[column].CurrentState().Name == "Grow");

    /// <summary>Where a hand lies on the board.</summary>
    public IEnumerable<int> HandsResting => Enumerable.Range(0, 3).Where(column => manager.PlaneDatas[column].CurrentStatus == eBossFightPlaneStatus.HAS_BOSS_HAND);

    /// <summary>Bombs and citizens on their way to a front plane: kind, column and the share of the way flown.</summary>
    public IEnumerable<(bool IsBomb, int Column, float Share)> Projectiles => Flying.Select(thing => (thing.IsBomb, thing.Column, thing.Share));

    /// <summary>The same, with what is flying.</summary>
    public IEnumerable<(Component Thing, bool IsBomb, int Column, float Share)> Flying =>
        World.FindAll<BombCtrl>().Where(bomb => bomb.Owner.IsActive && bomb.PlaneFlight is not null)
            .Select(bomb => ((Component)bomb, bomb.FlyingObjectType == eBossProjectileType.BOMB, ColumnOf(bomb.PlaneFlight!.Value.Goal), bomb.PlaneFlight.Value.Share))
            .Concat(World.FindAll<BossFightProjectileCitizen>().Where(citizen => citizen.Owner.IsActive && citizen.PlaneFlight is not null)
                .Select(citizen => ((Component)citizen, false, ColumnOf(citizen.PlaneFlight!.Value.Goal), citizen.PlaneFlight.Value.Share)));

    /// <summary>Everything that asks the hero to be somewhere, or not to be: a wind-up, with all its shadows, and what is flying.</summary>
    public IEnumerable<SceneEntity> Threats =>
        (Shadowed.Any() && Boss is { } boss ? [boss] : Array.Empty<SceneEntity>()).Concat(Flying.Select(thing => (SceneEntity)thing.Thing));

    public bool IsBossDizzy => Boss?.DizzyStar is { IsActive: true };

    /// <summary>The hero stands centred, beating the boss up.</summary>
    public static bool IsBeatingUp => PlayerCtrlPhase4.Instance.IsInState<BossFightAttacking>();

    /// <summary>The hero swings at the boss in the air, in one of the blows after which he blinks; the launches from the ground do not.</summary>
    public static bool IsBlowInTheAir => PlayerCtrlPhase4.Instance.AM.CurrentState().Name is "ArenaBlow0" or "ArenaBlow1" or "ArenaBlow2" or "ArenaBlow3" or "ArenaBlow4" or "ArenaBlow5";

    public static bool IsHeroDown => PlayerCtrlPhase4.Instance.IsInState<BossFightBeatUp>();

    /// <summary>What changes on screen while the fight goes on.</summary>
    public void AddProgress(ref HashCode hash)
    {
        hash.Add((Boss?.HpCtrl.NowHP, Boss?.AttachedCitizens, IsBossDizzy, HeroColumn));
        hash.Add(Boss?.Animator.CurrentState().Name);
        hash.Add((MiniBoss?.BarSlider?.Value, MiniBoss?.Animator.CurrentState().Name));
        foreach (int column in Shadowed)
        {
            hash.Add(column);
        }

        hash.Add(Projectiles.Count());
    }

    /// <summary>
    /// Where a player who has seen it all would stand: under a citizen if that is safe, else where no hand is coming down and no
    /// bomb is falling, as near as the hands on the board let him get.
    /// </summary>
    /// <param name="noticed">Only what the player has noticed so far counts; all of it when none is given.</param>
    public int Goal(Func<SceneEntity, bool>? noticed = null)
    {
        noticed ??= _ => true;
        var flying = Flying.Where(thing => noticed(thing.Thing)).ToList();

        // A bomb far from its plane does not stop him crossing it, or standing there a while.
        HashSet<int> danger =
        [
            .. (Boss is { } boss && noticed(boss) ? Shadowed : []),
            .. flying.Where(thing => thing.IsBomb && thing.Share > BombDangerShare).Select(thing => thing.Column),
        ];
        HashSet<int> blocked = [.. HandsResting];
        int here = HeroColumn;
        List<int> reachable = [.. Enumerable.Range(0, 3).Where(column => CanReach(here, column, blocked))];
        var citizen = flying.Where(thing => !thing.IsBomb && !danger.Contains(thing.Column) && reachable.Contains(thing.Column))
            .OrderByDescending(thing => thing.Share).Select(thing => (int?)thing.Column).FirstOrDefault();
        if (citizen is { } wanted)
        {
            return wanted;
        }

        if (!danger.Contains(here))
        {
            return here;
        }

        return reachable.Where(column => !danger.Contains(column)).OrderBy(column => Math.Abs(column - here)).Select(column => (int?)column)
            .FirstOrDefault() ?? here;
    }

    public string Describe() =>
        (MiniBoss is { } mini ? $"mini-boss \"{mini.Animator.CurrentState().Name}\" bar {mini.BarSlider?.Value:0.0}, wave {mini.FightDataIdx}, " : "")
        + $"boss {Boss?.CurrentState.Name} \"{Boss?.Animator.CurrentState().Name}\" {Boss?.HpCtrl.NowHP} HP, hero in column {HeroColumn}, "
        + $"shadows [{string.Join(',', Shadowed)}], hands [{string.Join(',', HandsResting)}], "
        + $"flying [{string.Join(',', Projectiles.Select(thing => $"{(thing.IsBomb ? "bomb" : "citizen")}>{thing.Column}@{thing.Share:0.00}"))}]";

    /// <summary>Steps go one column at a time, and never onto a hand.</summary>
    private static bool CanReach(int from, int to, HashSet<int> blocked)
    {
        int step = Math.Sign(to - from);
        for (int column = from + step; column != to + step; column += step)
        {
            if (blocked.Contains(column))
            {
                return false;
            }
        }

        return true;
    }

    private static int ColumnOf(Transform goal) =>
        Enumerable.Range(0, 3).FirstOrDefault(column => BossFightManager.GetMoveLocatorByIndex(column, 0) == goal);
}
