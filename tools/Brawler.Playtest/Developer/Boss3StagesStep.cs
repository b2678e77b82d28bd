/*
 * Runs two visits from the hub in turn, the ring first and then the beat-up, with a Backspace
 * between them because each visit starts by waiting for the hub. Every finding goes through Check,
 * which records it and lets the run go on. A visit ends early only where its later steps would
 * have nothing to act on: the scene did not open, no defeat page came, or the retry led elsewhere.
 * CheckOpening holds the first beat-up and the retried one to the same conditions.
 */
using Brawler.Game.Bosses.BeatUp;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using static System.FormattableString;

namespace Brawler.Playtest.Developer;

/// <summary>
/// Boss 3's ring and beat-up, each opened from the hub on its own. The ring opens with Vud on its edge and the boss at its
/// middle; the beat-up with Vud on his place before the boss, on the boss's own stage. Left alone in the beat-up he loses;
/// the defeat page's retry opens the beat-up again, and played through it is won.
/// </summary>
internal sealed class Boss3StagesStep : DeveloperStep
{
    /// <summary>
    /// Seconds to wait for a result page while nobody plays; when they run out, the check fails
    /// with "no page".
    /// </summary>
    private const float LongestLoss = 240;

    public override string Name => "boss3";

    public override void Run(Playthrough game)
    {
        VisitRing(game);
        game.Press(Key.Backspace);
        if (!Check("Backspace returns to the hub from the ring", game.TryWaitUntil(IsInHub, 30), SceneLoader.ActiveScene))
        {
            return;
        }

        VisitBeatUp(game);
    }

    private void VisitRing(Playthrough game)
    {
        OpenFromHub(game, SceneNames.Boss3Run);
        // OpenFromHub returns without clicking when the hub shows no button, and has already
        // recorded that failure, so the active scene tells whether to go on.
        if (SceneLoader.ActiveScene != SceneNames.Boss3Run)
        {
            return;
        }

        bool ring = game.TryWaitUntil(() => RingSight.IsOnRing, 10);
        Transform? stand = Sight.Hero.Transform.Parent;
        Check("the ring opens on its own", ring && stand == LocatorManager.Get().RequireLocator(eLocatorType.THIRD_BOSS_FIGHT_RUNNER_PHASE_PLAYER_LOCATOR)
            && Boss003RunnerPhaseCtrlExists(), $"strategy {Strategy}, Vud under {stand?.Owner.Name ?? "nothing"}");
        // Read before the wait, so that any different slot 3 s later counts as turning.
        int slot = RingSight.HeroSlot;
        game.Wait(3);
        Check("the ring turns under him", RingSight.HeroSlot != slot, $"from slot {slot} to {RingSight.HeroSlot} in 3 s");
        game.Shot("boss3-ring-alone");
    }

    private void VisitBeatUp(Playthrough game)
    {
        OpenFromHub(game, SceneNames.Boss3BeatUp);
        if (SceneLoader.ActiveScene != SceneNames.Boss3BeatUp)
        {
            return;
        }

        CheckOpening(game, "the beat-up opens on its own");
        game.Shot("boss3-beatup-alone");

        float start = Time.UnscaledNow;
        bool lost = game.TryWaitUntil(() => UIFighterResult.IsShowing, LongestLoss);
        // A result page alone is no defeat, since a win shows one too: with the success group
        // active, lost is true, failed is false and the line reads "the clear page". Without a
        // page, the success group is not read.
        bool failed = lost && !UIFighterResult.Instance.grp_Success.IsActive;
        Check("left alone he loses", failed, Invariant($"{(lost ? failed ? "the defeat page" : "the clear page" : "no page")} after {Time.UnscaledNow - start:0} s"));
        if (!failed)
        {
            return;
        }

        NextEntry.Leave(game, "", NextEntry.Retry, won: false);
        if (!Check("the retry opens the beat-up again", SceneLoader.ActiveScene == SceneNames.Boss3BeatUp, SceneLoader.ActiveScene))
        {
            return;
        }

        CheckOpening(game, "the retried beat-up opens as before");
        StageKind kind = StageKinds.For(SceneNames.Boss3BeatUp)!;
        Outcome outcome = StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind);
        Check("played through, it is won", outcome == Outcome.Won && UIFighterResult.IsShowing, $"{outcome}; {kind.Describe()}");
        game.Shot("boss3-beatup-won");
    }

    private void CheckOpening(Playthrough game, string name)
    {
        bool started = game.TryWaitUntil(() => BeatUpSight.IsInBeatUp && BeatUpSight.Boss is not null, 10);
        Transform? stand = Sight.Hero.Transform.Parent;
        Transform heroPlace = LocatorManager.Get().RequireLocator(eLocatorType.PLAYER_LOCATOR);
        // Without a boss this stays null, so the check fails and reports "nothing" instead of
        // throwing.
        Transform? bossStand = BeatUpSight.Boss?.Transform.Parent;
        Check(name, started && stand == heroPlace && bossStand == LocatorManager.Get().RequireLocator(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR)
            && StageDataMgr.Instance.NowStageID == ThirdBossFight_BeatUpStageStrategy.StageID && Sight.Hero.IsInState<ThirdBossFightBeatUpPhaseIdle>(),
            $"strategy {Strategy} on {StageDataMgr.Instance.NowStageID}, Vud under {stand?.Owner.Name ?? "nothing"}, the boss under {bossStand?.Owner.Name ?? "nothing"}, Vud {Sight.Hero.GetCurrentStateName()}");
    }

    private static bool Boss003RunnerPhaseCtrlExists() => Brawler.Game.Bosses.Ring.Boss003RunnerPhaseCtrl.Get() is not null;

    /// <summary>
    /// Serves only the report lines and decides no check; 0 stands for no strategy object.
    /// </summary>
    private static int Strategy => (int)(GameplayStrategy.Get().OrNull()?.GetCurrentStrategy().StrategyEnumId ?? 0);
}
