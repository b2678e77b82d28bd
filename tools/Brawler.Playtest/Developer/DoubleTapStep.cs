using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The trial executions: the stage test's first button opens the older fight on Stage001 at once, where every enemy carries
/// the double-tap and scribble detectors. Once an execution is earned, the KO icon's drag is refused there, a double tap on
/// an enemy executes him, and so, the next time, does scribbling across one three times. Both switches belong to the whole
/// run, so the step then plays a campaign fight from the hub and drags the KO icon there, which must work again.
/// </summary>
internal sealed class DoubleTapStep : DeveloperStep
{
    private const float Settling = 0.7f;
    private const float TapGap = 0.15f;


    public override string Name => "double-tap";

    public override void Run(Playthrough game)
    {
        game.WaitUntil(IsInHub);
        OpenStageTest(game);
        game.Click(UIStageTest.Instance.btn_Stage[0]);
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.DiffEnemy, 5);
        if (!Check("button 1 loads Stage001 at once", opened && StageDataMgr.Instance.NowStageID == "Stage001",
            $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}"))
        {
            return;
        }

        SceneMenuMgr switches = SceneMenuMgr.Instance;
        Check("the scene turns both switches on", switches.DoubleTapToExecution && switches.ScribbleToExecution,
            $"double tap {switches.DoubleTapToExecution}, scribble {switches.ScribbleToExecution}");
        game.WaitUntil(() => Sight.Enemies.Exists(Sight.IsStanding), 10, "an enemy to stand");
        game.Wait(1);
        DetectorsFound();
        DoubleTap(game);
        Scribble(game);

        game.Press(Key.Backspace);
        bool inHub = game.TryWaitUntil(IsInHub, 30);
        Check("leaving the scene turns both switches off", inHub && !switches.DoubleTapToExecution && !switches.ScribbleToExecution,
            $"in {SceneLoader.ActiveScene}: double tap {switches.DoubleTapToExecution}, scribble {switches.ScribbleToExecution}");
        if (inHub)
        {
            CampaignDrag(game);
        }
    }

    private static void OpenStageTest(Playthrough game)
    {
        game.Click(World.Find("btn_StageTest")!.Get<Button>()!);
        game.Wait(Settling);
    }

    /// <summary>Each enemy's body carries both detectors, and each knows its enemy.</summary>
    private void DetectorsFound()
    {
        var found = Sight.Enemies.Select(enemy => (enemy, tap: enemy.Transform.FindDeep(ExecutionGestureTrial.BodyColliderName)?.Owner.Get<ExecuDoubleTapDetector>(),
            scribble: enemy.Transform.FindDeep(ExecutionGestureTrial.BodyColliderName)?.Owner.Get<ScribbleDetector>())).ToList();
        int ready = found.Count(each => each.tap?.Enemy == each.enemy && each.scribble is not null);
        Check("every enemy's body carries both detectors", found.Count > 0 && ready == found.Count, $"{ready} of {found.Count} enemies");
    }

    /// <summary>
    /// Fights until an execution is earned; there the KO icon's drag is refused, and a double tap on an enemy executes him.
    /// </summary>
    private void DoubleTap(Playthrough game)
    {
        // A skilled player would drag the icon, which this scene refuses: this one only attacks and counters.
        Hands hands = Hands.For(game);
        FightUntilExecutionEarned(game, hands);
        if (!Check("the fight earns an execution", IsExecutionEarned && Sight.Opponent is not null, Sight.Describe()))
        {
            return;
        }

        if (Sight.KoIcon is { } icon)
        {
            hands.Execute(icon, Sight.Opponent!);
            bool refused = !game.TryWaitUntil(() => Sight.Hero.IsInState<VudExecution>(), 1);
            Check("the KO drag is refused here", refused, refused ? "no execution" : "the hero executes");
            game.TryWaitUntil(() => !Sight.Hero.IsInState<VudExecution>(), 10);
        }

        // Each tap also throws a jab at the enemy in front, and the first may fell him before the second comes: the player
        // double taps one who stands off the front.
        if (!AwaitQuietMoment(game, hands, () => OffTheFront() is not null) || OffTheFront() is not { } victim)
        {
            Check("an enemy stands off the front to double tap", false, Sight.Describe());
            return;
        }

        game.Click(Sight.Body(victim));
        game.Wait(TapGap);
        game.Click(Sight.Body(victim));
        bool executed = game.TryWaitUntil(() => Sight.Hero.IsInState<VudExecution>(), 2);
        bool his = PrototypePhase4Manager.Instance.LstEnemyToExcu.Contains(victim);
        game.Shot("double-tap-execution");
        Check("a double tap on an enemy executes him", executed && his,
            executed ? $"the hero executes {(his ? victim.EnemyID : "another enemy")}" : $"the hero is in {Sight.Hero.GetCurrentStateName()}");
        game.TryWaitUntil(() => !Sight.Hero.IsInState<VudExecution>(), 10);
    }

    /// <summary>Fights until the next execution is earned, then scribbles across an enemy: the third entry executes him.</summary>
    private void Scribble(Playthrough game)
    {
        Hands hands = Hands.For(game);
        // A finger over the bare street meets no collider, and leaves nobody: the scribble swings onto another enemy between entries.
        if (!AwaitQuietMoment(game, hands, () => ScribbleVictim() is { } each && ScribbleOther(each) is not null)
            || ScribbleVictim() is not { } victim || ScribbleOther(victim) is not { } other)
        {
            Check(IsExecutionEarned ? "another enemy stands to scribble onto" : "the fight earns another execution", false, Sight.Describe());
            return;
        }

        game.PointerDown(Sight.Body(other));
        int entries = 0;
        for (int swing = 0; swing < 5 && !Sight.Hero.IsInState<VudExecution>(); swing++)
        {
            bool onto = swing % 2 == 0;
            game.PointerMove(onto ? Sight.Body(victim) : Sight.Body(other));
            game.Step();
            entries += onto ? 1 : 0;
        }

        game.PointerUp();
        bool executed = game.TryWaitUntil(() => Sight.Hero.IsInState<VudExecution>(), 2);
        Check("scribbling across an enemy three times executes him", executed && entries == 3,
            executed ? $"the hero executes {victim.EnemyID} after {entries} entries" : $"the hero is in {Sight.Hero.GetCurrentStateName()} after {entries} entries");
        game.TryWaitUntil(() => !Sight.Hero.IsInState<VudExecution>(), 10);
    }

    private static EnemyCtrlPhase4? OffTheFront() => Sight.Enemies.Find(enemy => enemy != Sight.Opponent && IsInSight(enemy));

    private static EnemyCtrlPhase4? ScribbleVictim() => Sight.Opponent ?? Sight.Enemies.Find(IsInSight);

    private static EnemyCtrlPhase4? ScribbleOther(EnemyCtrlPhase4 victim) => Sight.Enemies.Find(enemy => enemy != victim && IsInSight(enemy));

    /// <summary>A standing enemy whose body is on screen, where a finger can reach it.</summary>
    private static bool IsInSight(EnemyCtrlPhase4 enemy) =>
        Sight.IsStanding(enemy) && Sight.Body(enemy) is var body && body.X > 0 && body.Y > 0 && body.X < Screen.Size.X && body.Y < Screen.Size.Y;

    /// <summary>A campaign fight from the hub, fought until the KO icon lights; then it is dragged onto an enemy.</summary>
    private void CampaignDrag(Playthrough game)
    {
        OpenStageTest(game);
        UItestProgress menu = UItestProgress.Instance;
        game.Click(menu.WorldGridPanel.Owner.GetAllInChildren<Button>()[1]);
        game.Wait(Settling);
        UIStageBtnObject stage = menu.LstUIStage[1];
        game.Click(stage.grp_Stage.Get<Button>()!);
        if (!Check("the hub starts a campaign fight", game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight && !UILoadingPage.IsShowing, 30),
            $"{SceneLoader.ActiveScene} on {StageDataMgr.Instance.NowStageID}"))
        {
            return;
        }

        // A skilled player drags the KO icon onto an enemy whenever it lights: an execution that follows a drag is one.
        Player player = Player.Of(PlayerKind.Perfect, game);
        UIDragExecuBtn icon = UIExecution.Instance.dragExecuBtnCmp;
        bool dragged = false, executes = false;
        void Watch()
        {
            player.Watch();
            dragged |= icon.IsEffectivelyDragging;
            executes |= dragged && Sight.Hero.IsInState<VudExecution>();
        }

        game.Stepped += Watch;
        float end = Time.UnscaledNow + 240;
        while (!executes && Time.UnscaledNow < end && !PrototypePhase4Manager.Instance.IsGameEnd)
        {
            player.Act();
        }

        game.Stepped -= Watch;
        game.Shot("campaign-ko-drag");
        Check("in a campaign fight afterwards, the KO drag works", executes,
            executes ? "a drag of the KO icon sets off an execution" : dragged ? $"dragged, and the hero is in {Sight.Hero.GetCurrentStateName()}" : $"the KO icon was never dragged: {Sight.Describe()}");

        // The street fight knows no hub: quit to the map, and go back from there.
        game.TryWaitUntil(() => !Sight.Hero.IsInState<VudExecution>(), 10);
        game.Press(Key.Escape);
        game.Wait(Settling);
        game.Click(UIPauseMenu.Instance.btn_Quit);
        if (game.TryWaitUntil(() => Navigator.IsMapReady, 30))
        {
            game.Click(UIProgressMenu.Instance.btn_DebugSetting);
            game.Click(UIProgressMenu.Instance.btn_DeveloperScenes);
            game.TryWaitUntil(IsInHub, 30);
        }
    }

    /// <summary>Whether the KO meter is full, so that the hero may execute: the older fight's own bar opens executions too, for a moment.</summary>
    private static bool IsExecutionEarned => PrototypePhase4Manager.Instance.CanExecution && Sight.KoIcon is not null;

    /// <summary>Attacks the enemy in front and counters every wind-up, until the KO meter is full and an enemy stands in front.</summary>
    private static void FightUntilExecutionEarned(Playthrough game, Hands hands)
    {
        float end = Time.UnscaledNow + 120;
        while (!(IsExecutionEarned && Sight.Opponent is not null && !Sight.IsInPattern) && Time.UnscaledNow < end
            && !PrototypePhase4Manager.Instance.IsGameEnd)
        {
            if (Sight.IsInDialog)
            {
                hands.Confirm();
            }
            else if (Sight.Enemies.Find(Sight.IsWindingUp) is { } attacker)
            {
                hands.Counter(attacker);
            }
            else if (Sight.Hero.IsInState<Idle>() && Sight.Opponent is not null)
            {
                hands.Attack();
            }

            game.Step(2);
        }
    }

    /// <summary>
    /// Waits for the moment a player would try a gesture on an enemy: the execution earned (fought for again if it lapsed),
    /// every wind-up countered and the hero back to idle, with no blow of his still on its way to fell the enemy meant.
    /// </summary>
    private static bool AwaitQuietMoment(Playthrough game, Hands hands, Func<bool> isReady)
    {
        float end = Time.UnscaledNow + 30;
        while (Time.UnscaledNow < end && !PrototypePhase4Manager.Instance.IsGameEnd)
        {
            if (!IsExecutionEarned)
            {
                FightUntilExecutionEarned(game, hands);
            }
            else if (Sight.IsInDialog)
            {
                hands.Confirm();
            }
            else if (Sight.Enemies.Find(Sight.IsWindingUp) is { } attacker)
            {
                hands.Counter(attacker);
            }
            else if (Sight.Hero.IsInState<Idle>() && !Sight.IsInPattern && isReady())
            {
                return true;
            }

            game.Step(2);
        }

        return false;
    }
}
