using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The older fight: the thrower at the back throws between the wind-ups; dragging the push-and-counter icon slows time to a
/// tenth and outlines the enemies, dropping it on the enemy in front opens his pattern, and a drag held 2 s ends by itself.
/// </summary>
internal sealed class DiffEnemyStep : DeveloperStep
{
    private const float DragScale = 0.1f;

    public override string Name => "diff-enemy";

    public override void Run(Playthrough game)
    {
        OpenFromHub(game, SceneNames.DiffEnemy);
        Check("strategy 2000 runs", Strategy == eStrategy.LEGACY_PROJECTILE_PHASE_4, $"the strategy is {Strategy}");
        game.Wait(1);
        SceneObject icon = World.Find("win_PnC/btn_PnC")!;
        game.Click(World.Find("btn_PnCToggle")!);
        Check("the toggle shows the icon", icon.IsActive, icon.IsActive ? "the icon is up" : "the icon stays hidden");
        UIDragPnCBtn drag = icon.Require<UIDragPnCBtn>();
        Vector2 home = UiRect.Of(icon).ScreenCentre;

        // Held past its two seconds, a drag ends by itself and the icon flies home.
        game.PointerDown(home);
        game.PointerMove(home + new Vector2(40, 40));
        game.PointerMove(home + new Vector2(140, 120));
        float scale = Time.Scale / Timer.GetBaseTimeScale();
        int outlined = Sight.Enemies.Count(enemy => enemy.IsAlive() && enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST).ProgressValue > 0);
        game.Wait(0.3f);
        outlined = Math.Max(outlined, Sight.Enemies.Count(enemy => enemy.IsAlive() && enemy.MaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST).ProgressValue > 0));
        Check("dragging slows time to a tenth", drag.isEffectivelyDragging && MathF.Abs(scale - DragScale) < 0.001f,
            FormattableString.Invariant($"dragging {drag.isEffectivelyDragging}, time at {scale:0.###} of its pace"));
        Check("dragging outlines the enemies", outlined > 0, $"{outlined} of {Sight.Enemies.Count} outlined");
        game.Shot("diff-enemy-drag");
        game.Wait(1.9f);
        Check("a drag ends after 2 s", !drag.isEffectivelyDragging, drag.isEffectivelyDragging ? "still dragging" : "the drag has ended");
        game.PointerUp();
        game.Wait(0.4f);
        float away = Vector2.Distance(UiRect.Of(icon).ScreenCentre, home);
        Check("the icon flies back", away < 2, FormattableString.Invariant($"{away:0.#} px from home"));

        Player player = Player.Of(PlayerKind.Perfect, game);
        WatchThrowsAndWindUps(game, player);
        DropOnEnemyInA(game, player, icon, home);
    }

    private static eStrategy Strategy => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId;

    /// <summary>Fights as a good player would, and counts the throws and the wind-ups on either side of the first throw.</summary>
    private void WatchThrowsAndWindUps(Playthrough game, Player player)
    {
        EnemyCtrlPhase4? thrower = World.Find("ProjectileThrower")?.Get<EnemyCtrlPhase4>();
        Check("a thrower stands at D_1", thrower is not null && thrower.Transform.Parent == LocatorManager.Get().GetLocator(eLocatorType.D_1),
            thrower is null ? "nobody" : $"{thrower.Name} under {thrower.Transform.Parent?.Name}");
        // Looks for a wind-up, then a throw, then another wind-up.
        var (phase, windUps, throws) = (0, 0, 0);
        var (wasThrowing, wasWindingUp) = (false, false);
        float end = Time.UnscaledNow + 90;
        while (phase < 3 && Time.UnscaledNow < end && !PrototypePhase4Manager.Instance.IsGameEnd)
        {
            player.Act();
            bool throwing = thrower?.AM.CurrentState().Name == "ThrowsCan";
            bool windingUp = Sight.Enemies.Exists(Sight.IsWindingUp);
            if (windingUp && !wasWindingUp)
            {
                windUps++;
                phase = phase is 0 or 2 ? phase + 1 : phase;
            }

            if (throwing && !wasThrowing)
            {
                throws++;
                if (phase == 1)
                {
                    phase = 2;
                    game.Shot("diff-enemy-throw");
                }
            }

            (wasThrowing, wasWindingUp) = (throwing, windingUp);
        }

        Check("the thrower throws between the wind-ups", phase == 3,
            $"{windUps} wind-ups and {throws} throws, {(phase == 3 ? "one throw between two wind-ups" : "no throw between two")}");
    }

    /// <summary>Fights on until an enemy stands in front; then drops the icon on him.</summary>
    private void DropOnEnemyInA(Playthrough game, Player player, SceneObject icon, Vector2 home)
    {
        float end = Time.UnscaledNow + 60;
        while (!(Sight.Opponent is not null && !Sight.IsInPattern) && Time.UnscaledNow < end)
        {
            player.Act();
        }

        bool standing = Sight.Opponent is not null;
        if (!Check("an enemy comes to A", standing, standing ? Sight.Opponent!.Name : "nobody came"))
        {
            return;
        }

        Vector2 body = Sight.Body(Sight.Opponent!);
        game.PointerDown(home);
        game.PointerMove(Vector2.Lerp(home, body, 0.5f));
        game.PointerMove(body);
        game.PointerMove(body);
        game.PointerUp();
        game.Step(3);
        Check("dropped on the enemy in A, the icon opens his pattern", Sight.IsInPattern,
            Sight.IsInPattern ? "a pattern runs" : "no pattern");
        float off = Vector2.Distance(UiRect.Of(icon).ScreenCentre, body);
        Check("the icon stays where it was dropped", off < 40, FormattableString.Invariant($"{off:0} px from the drop"));
        game.Shot("diff-enemy-pattern");
    }
}
