/*
 * Hooks into the playthrough's step event and lets each entry of a list of conditions fire once,
 * in the scene that was active when the album was made. A condition that holds moves its entry
 * from the list to a table of due times, and a step that finds the time passed takes the picture.
 * The constructor starts the watching; Finish ends it once nothing is due.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>Takes a picture of the first time that each telling moment of a fight comes about.</summary>
internal sealed class FightAlbum
{
    private readonly Playthrough game;
    private readonly string prefix;
    /// <summary>
    /// Unscaled time at which each begun moment is to be photographed. The name is the key, so
    /// names in the list below must differ, or a later one would overwrite the other's time.
    /// </summary>
    private readonly Dictionary<string, float> due = [];
    /// <summary>
    /// Fixed at construction: conditions are tested only while this scene is active, but a picture
    /// already due is still taken after a scene change.
    /// </summary>
    private readonly string scene = SceneLoader.ActiveScene;
    /// <summary>
    /// What has not begun yet; Watch shortens the list as it goes. The number is the delay in
    /// seconds from the condition's first holding to the picture.
    /// </summary>
    private readonly List<(string Name, float After, Func<bool> Begins)> moments =
    [
        ("entry", 2.5f, () => Sight.IsRidingIn),
        ("dialog", 0.3f, () => Sight.IsInDialog),
        ("street", 0.5f, () => Sight.Hero.IsInState<Idle>()),
        ("wind-up", 0.2f, () => Sight.Enemies.Exists(Sight.IsWindingUp)),
        ("throw", 0.4f, () => Sight.Hero.IsInState<VudParryB>()),
        ("parry", 0.3f, () => Sight.Hero.IsInState<VudParryA>()),
        ("perfect-hit", 0.15f, () => Sight.Hero.Temp_IsInPerfectAttackAnimation()),
        ("guard", 0.5f, () => Sight.Opponent is { IsBlocking: true }),
        ("guard-break", 0.15f, () => Sight.Opponent?.AM.CurrentState().Name == "GuardBroken"),
        ("swipe", 0.2f, () => Sight.IsInPattern && World.FindAny<PreciseSwipeArea>() is not null),
        ("frantic", 0.5f, () => Sight.IsInPattern && World.FindAny<FranticTapButton>() is not null),
        ("train", 0.9f, () => Sight.IsInPattern && World.FindAny<UITrain>() is not null),
        ("bomb", 0.1f, () => World.FindAny<CoreCombatBombCtrl>() is { IsBlinking: true }),
        ("bag", 0.4f, () => GoodieBagV2Ctrl.ActiveGoodieBags.Count > 0),
        ("aiming", 0.1f, () => Sight.KoIcon is { IsEffectivelyDragging: true }),
        ("execution", 0.6f, () => Sight.Hero.IsInState<VudExecution>()),
        ("hurt", 0.1f, () => Sight.Hero.IsInState<VudGetHurt>()),
        ("last-blow", 0.6f, () => Sight.Hero.IsDoingLastHitSlowMotion),
        ("defeat", 1, () => Sight.Hero.IsInState<VudDeath>()),
        ("results", 2, () => UIFighterResult.IsShowing),
        ("arena", 0.5f, () => Sight.Arena is not null && Sight.Hero.IsInState<BossFightIdle>()),
        ("arena-wind-up", 0.5f, () => Sight.Arena?.Shadowed.Any() == true),
        ("arena-bomb", 0.2f, () => Sight.Arena?.Projectiles.Any(thing => thing.IsBomb && thing.Share > 0.5f) == true),
        ("arena-catch", 0.15f, () => World.FindAll<BossFightProjectileCitizen>().Any(citizen => citizen.IsCaught)),
        ("arena-hero-down", 0.3f, () => ArenaSight.IsHeroDown),
        ("arena-beat-up", 1, () => ArenaSight.IsBeatingUp),
        ("arena-fury", 2.5f, () => Sight.Arena?.Boss is { IsInFuryMode: true }),
        ("arena-ko", 0.8f, () => Sight.Arena?.Boss?.Animator.CurrentState().Name == "BossKnockedOut"),
    ];

    public FightAlbum(Playthrough game, string prefix)
    {
        (this.game, this.prefix) = (game, prefix);
        game.Stepped += Watch;
    }

    /// <summary>Waits for the pictures of what has already begun.</summary>
    public void Finish()
    {
        // The handler must stay attached during the wait, since Watch alone empties the table.
        game.WaitUntil(() => due.Count == 0);
        game.Stepped -= Watch;
    }

    private void Watch()
    {
        // ToList finishes the query first, because the loop removes entries from the list being
        // queried.
        foreach (var moment in moments.Where(moment => SceneLoader.ActiveScene == scene && moment.Begins()).ToList())
        {
            moments.Remove(moment);
            // With "hurt" first seen at 12.0 s, the picture falls due at 12.1 s, even if the hero
            // has recovered by then.
            due[moment.Name] = Time.UnscaledNow + moment.After;
        }

        // Copied for the same reason: the filter reads the table that the loop shortens.
        foreach (string name in due.Keys.Where(name => due[name] <= Time.UnscaledNow).ToList())
        {
            due.Remove(name);
            game.Shot($"{prefix}-{name}");
        }
    }
}
