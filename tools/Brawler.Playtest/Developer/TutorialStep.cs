using Brawler.Content.Developer.Tutorial;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Developer;

/// <summary>
/// The earlier tutorial, started from the hub in one lesson after another. In the counter lesson: three enemies, only the
/// second in front of the hero; the first message; an enemy at the back winding up every 7 s; and, once the enemy in front
/// has lost a tenth of his hit points, the next message standing the game still until it is closed. Then the dodge lesson,
/// the shop lesson's store, the combo lesson played on through the drag and the executions, and the three super counters, each
/// at full speed whatever slow motion the lesson before was left in, and in each of which the hero lets the enemy beat him
/// and the lesson has him try again.
/// </summary>
internal sealed partial class TutorialStep : DeveloperStep
{
    private const float PlaceTolerance = 0.5f;
    private const float IntervalTolerance = 0.5f;
    private const float TypingTime = 2.5f;

    /// <summary>The swipe's flash, a frame more as the clock rounds, and the frame in which the hero takes it up.</summary>
    private const float DodgeWithin = 0.2f;

    public override string Name => "tutorial";

    public override void Run(Playthrough game)
    {
        if (!OpenLesson(game, eTutorialState.COUNTER))
        {
            return;
        }

        Hands hands = Hands.For(game);
        game.Wait(1);
        if (!Placing())
        {
            return;
        }

        FirstMessage(game, hands);
        WindUps(game);
        NextMessage(game, hands);

        game.Press(Key.Backspace);
        if (OpenLesson(game, eTutorialState.SPECIAL_ATK))
        {
            SpecialAttack(game, hands);
        }

        game.Press(Key.Backspace);
        if (OpenLesson(game, eTutorialState.SHOP))
        {
            Shop(game, hands);
        }

        game.Press(Key.Backspace);
        if (OpenLesson(game, eTutorialState.BUILD_COMBO))
        {
            ComboToExecution(game, hands);
        }

        foreach ((eTutorialState lesson, eEnemyType size, string text) in SuperCounters)
        {
            game.Press(Key.Backspace);
            if (OpenLesson(game, lesson))
            {
                SuperCounter(game, hands, lesson, size, text);
            }
        }
    }

    private static Label Message => UITutorial.Instance.lab_BtnMsg;

    private static string Shown => Message.Text.Replace('\n', ' ');

    private bool OpenLesson(Playthrough game, eTutorialState state)
    {
        game.WaitUntil(IsInHub);
        game.Click(World.Find("btn_Lessons")!);
        game.Wait(0.7f);
        game.Shot("tutorial-lessons");
        SceneObject? button = World.Find(HubLessons.ButtonName(state));
        if (!Check("the hub offers each starting lesson", button is { IsActive: true } && TutorialScene.StartingStates.All(each => World.Find(HubLessons.ButtonName(each)) is { IsActive: true }),
            button is null ? "no button" : $"{TutorialScene.StartingStates.Length} buttons"))
        {
            return false;
        }

        game.Click(button!);
        bool opened = game.TryWaitUntil(() => SceneLoader.ActiveScene == SceneNames.Tutorial && !UILoadingPage.IsShowing, 30);
        return Check($"the lesson button opens the tutorial in {state}", opened && NewTutorialMgr.Instance.CurrentState == state
            && GameplayStrategy.Get().GetCurrentStrategy() is NewTutorialStrategy,
            $"{SceneLoader.ActiveScene} in {(opened ? NewTutorialMgr.Instance.CurrentState : "-")}");
    }

    /// <summary>Three enemies, and only the second stands in front of the hero.</summary>
    private bool Placing()
    {
        Vector3 a = PrototypePhase4Manager.Instance.AttackPositionA.Position;
        List<EnemyCtrlPhase4> enemies = Sight.Enemies;
        bool[] atA = [.. enemies.Select(enemy => Vector3.Distance(enemy.Transform.Position, a) < PlaceTolerance)];
        string line = string.Join(", ", enemies.Select((enemy, i) => $"{enemy.EnemyID} {(atA[i] ? "at A" : "behind")} {enemy.NowLocatorState}"));
        return Check("three enemies, only the second at A", enemies.Count == 3 && atA is [false, true, false]
            && enemies[1].IsInner && PrototypePhase4Manager.Instance.CurrentEnemyInA == enemies[1], line);
    }

    private void FirstMessage(Playthrough game, Hands hands)
    {
        bool shows = Sight.IsInDialog && Message.Text.StartsWith("Enemies don’t just stand around", StringComparison.Ordinal);

        // The message types itself out; the picture waits for the whole of it.
        game.Wait(TypingTime);
        game.Shot("tutorial-first-message");
        Check("the lesson's first message shows", shows, $"\"{Message.Text.Replace('\n', ' ')}\"");
        hands.Confirm();
        game.Wait(0.5f);
        Check("continue closes it", !Sight.IsInDialog, Sight.IsInDialog ? "still up" : "closed");
    }

    /// <summary>Leaves the enemies alone and times the starts of their wind-ups.</summary>
    private void WindUps(Playthrough game)
    {
        List<float> starts = [];
        bool was = false;
        float end = Time.Now + 24;
        while (Time.Now < end && starts.Count < 3)
        {
            game.Step();
            bool winding = Sight.Enemies.Exists(enemy => !enemy.IsInner && Sight.IsWindingUp(enemy));
            if (winding && !was)
            {
                starts.Add(Time.Now);
            }

            was = winding;
        }

        float[] gaps = [.. starts.Zip(starts.Skip(1), (first, second) => second - first)];
        Check("an enemy at the back winds up every 7 s", gaps.Length >= 2 && gaps.All(gap => MathF.Abs(gap - NewTutorialStrategy.NextAttackDelay) < IntervalTolerance),
            FormattableString.Invariant($"{starts.Count} wind-ups, {string.Join(" s, ", gaps.Select(gap => gap.ToString("0.00")))} s apart"));
    }

    /// <summary>Attacks the enemy in front until he has lost a tenth; the message that follows stands the game still.</summary>
    private void NextMessage(Playthrough game, Hands hands)
    {
        float end = Time.UnscaledNow + 30;
        while (NewTutorialMgr.Instance.CurrentState == eTutorialState.COUNTER && Time.UnscaledNow < end)
        {
            if (Sight.Enemies.Find(enemy => !enemy.IsInner && Sight.IsWindingUp(enemy)) is { } attacker)
            {
                hands.Counter(attacker);
            }
            else if (Sight.Hero.IsInState<Idle>())
            {
                hands.Attack();
            }

            game.Step(3);
        }

        // Whoever stands in front when the lesson moves on is the one it judges.
        EnemyCtrlPhase4? judged = Sight.Enemies.Find(enemy => enemy.IsInner);
        float share = judged is null ? 1 : judged.EnemyHPCtrl.NowHP / judged.EnemyHPCtrl.MaxHP;
        bool moved = NewTutorialMgr.Instance.CurrentState == eTutorialState.COUNTER_AND_ATK;
        Check("at 90 % of his hit points the lesson moves on", moved && share <= 0.9f,
            FormattableString.Invariant($"{NewTutorialMgr.Instance.CurrentState} with {judged?.EnemyID ?? "nobody"} in front at {share:P0}; {Sight.Describe()}"));
        float gameTime = Time.Now;
        game.Wait(1);
        bool frozen = Time.Scale == 0 && Time.Now == gameTime;
        game.Shot("tutorial-next-message");
        Check("its message stops the game", frozen && Sight.IsInDialog && Message.Text.StartsWith("Let’s put attacking", StringComparison.Ordinal),
            FormattableString.Invariant($"time scale {Time.Scale}, {Time.Now - gameTime:0.00} s of game time in 1 s, \"{Message.Text.Replace('\n', ' ')}\""));
        hands.Confirm();
        game.Wait(0.5f);
        Check("continue lets the game run again", Time.Scale > 0 && !Sight.IsInDialog,
            FormattableString.Invariant($"time scale {Time.Scale}, message {(Sight.IsInDialog ? "up" : "closed")}"));
    }

    /// <summary>
    /// The special-attack lesson: after its message, an enemy at the back winds up his special attack; soon after, the game
    /// stands still under an arrow that points the way to swipe, and the swipe that way dodges and lets the game run again.
    /// </summary>
    private void SpecialAttack(Playthrough game, Hands hands)
    {
        game.Wait(0.5f);
        Check("its message stands the game still", Sight.IsInDialog && Time.Scale == 0 && Message.Text.StartsWith("Enemies also have special attack", StringComparison.Ordinal),
            FormattableString.Invariant($"time scale {Time.Scale}, \"{Message.Text.Replace('\n', ' ')}\""));
        hands.Confirm();
        UITutorial panel = UITutorial.Instance;
        (SceneObject Arrow, eEnemyType Size, Vector2 Way)[] arrows =
        [
            (panel.pic_Arrow_Up, eEnemyType.LARGE, Vector2.UnitY),
            (panel.pic_Arrow_Right, eEnemyType.SMALL, Vector2.UnitX),
            (panel.pic_Arrow_Left, eEnemyType.MEDIUM, -Vector2.UnitX),
        ];
        bool pointed = game.TryWaitUntil(() => arrows.Any(arrow => arrow.Arrow.IsActive) && Time.Scale == 0, 10);
        var shown = arrows.Where(arrow => arrow.Arrow.IsActive).ToArray();
        EnemyCtrlPhase4? attacker = PrototypePhase4Manager.Instance.SpeciakAttackEnemy;
        game.Shot("tutorial-special-attack");
        if (!Check("a special wind-up freezes the game under the arrow of its side", pointed && shown.Length == 1 && shown[0].Size == attacker?.EnemyType,
            $"arrows {string.Join(", ", shown.Select(arrow => arrow.Arrow.Name))} for {attacker?.EnemyType.ToString() ?? "nobody"}, time scale {Time.Scale}"))
        {
            return;
        }

        // The special attack's own arrow takes the swipe, on it and its way.
        if (World.FindAny<PreciseSwipeArea>() is not { HasEnded: false } area)
        {
            Check("the special attack's arrow is up", false, "no swipe area");
            return;
        }

        Vector2 way = Rotations.Euler(0, 0, area.Roll).Rotate(Vector3.UnitX).XY();
        game.Wait(0.5f);
        Check("the game stays still until the swipe", Time.Scale == 0 && shown[0].Arrow.IsActive,
            FormattableString.Invariant($"time scale {Time.Scale}, arrow {(shown[0].Arrow.IsActive ? "shown" : "gone")}"));
        hands.Swipe(area.SwipeArea.ScreenCentre, way);
        bool runs = Time.Scale > 0 && !shown[0].Arrow.IsActive;

        // The dodge waits for the swipe's flash, 3 frames or, as the clock's seconds round, 4.
        float swiped = Time.Now;
        bool dodged = game.TryWaitUntil(() => Sight.Hero.IsInState<BreakAttack>(), DodgeWithin);
        Check("the swipe the arrow shows dodges, and the game runs", runs && dodged,
            FormattableString.Invariant($"time scale {Time.Scale}, arrow {(shown[0].Arrow.IsActive ? "shown" : "gone")}, the hero in {Sight.Hero.GetCurrentStateName()} {Time.Now - swiped:0.000} s after the swipe"));
    }
}
