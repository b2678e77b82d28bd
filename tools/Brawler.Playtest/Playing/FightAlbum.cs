using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>Takes a picture of the first time that each telling moment of a fight or a run comes about.</summary>
internal sealed class FightAlbum
{
    private readonly Playthrough game;
    private readonly string prefix;
    private readonly Dictionary<string, float> due = [];
    private readonly string scene = SceneLoader.ActiveScene;
    private readonly List<(string Name, float After, Func<bool> Begins)> moments;

    private static readonly (string Name, float After, Func<bool> Begins)[] FightMoments =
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
    ];

    private static readonly (string Name, float After, Func<bool> Begins)[] RunMoments =
    [
        ("hint", 0.8f, () => UITutorialOtherStage.Instance.IsRunnerHintShown),
        ("ride", 3, () => Sight.Hero.IsInState<RunnerIdle>()),
        ("jump", 0.2f, () => Sight.Hero.IsInState<RunnerJumpUp>()),
        ("top", 0.4f, () => Sight.Hero.IsInState<RunnerJumpUp>() && Time.UnscaledNow > 8),
        ("slide", 0.25f, () => Sight.Hero.IsInState<RunnerSlide>()),
        ("platform", 0.3f, () => Sight.Hero.IsInState<RunnerIdle>() && Sight.Hero.AM.Transform.Position.Y > 5),
        ("wire", 0.3f, () => Sight.Runner.StandPlatformType == ePlatformType.WIRE),
        ("bar", 0, () => Sight.Ahead().Any(thing => thing is { Kind: Sight.RoadThing.Bar, Near: < 40 })),
        ("car", 0, () => Sight.Ahead().Any(thing => thing is { Kind: Sight.RoadThing.Car, Near: < 30 })),
        ("citizens", 2, () => CitizenFollowManager.Get() is { Citizens.Count: >= 3 }),
        ("hurt", 0.1f, () => Sight.Hero.IsInState<RunnerGetHurt>()),
        ("cheer", 1.2f, () => Sight.Hero.AM.CurrentState().Name == "RunnerFinish"),
        ("panel", 1.5f, () => UIBonusRunner.Instance?.IsShown == true),
        ("defeat", 1, () => Sight.Hero.AM.CurrentState().Name == "RunnerKnockOut"),
        ("fail-page", 2, () => UIFighterResult.IsShowing),
    ];

    public FightAlbum(Playthrough game, string prefix)
    {
        (this.game, this.prefix) = (game, prefix);
        moments = [.. scene == SceneNames.BonusRun ? RunMoments : FightMoments];
        game.Stepped += Watch;
    }

    /// <summary>Waits for the pictures of what has already begun.</summary>
    public void Finish()
    {
        game.WaitUntil(() => due.Count == 0);
        game.Stepped -= Watch;
    }

    private void Watch()
    {
        foreach (var moment in moments.Where(moment => SceneLoader.ActiveScene == scene && moment.Begins()).ToList())
        {
            moments.Remove(moment);
            due[moment.Name] = Time.UnscaledNow + moment.After;
        }

        foreach (string name in due.Keys.Where(name => due[name] <= Time.UnscaledNow).ToList())
        {
            due.Remove(name);
            game.Shot($"{prefix}-{name}");
        }
    }
}
