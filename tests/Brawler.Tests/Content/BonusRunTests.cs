using Brawler.Content.Cameras;
using Brawler.Content.Graphs;
using Brawler.Content.Scenery.Runner;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Content;

/// <summary>The first bonus run as a player meets it, and the graphs that carry Vud and his scooter through it.</summary>
public class BonusRunTests
{
    /// <summary>Of the road, in units, from his middle: 1.2 s at his speed, the least that a 4:3 screen may show ahead of him.</summary>
    private const float RoadAhead = 48;

    /// <summary>Above this he rides a platform, and the camera keeps its height.</summary>
    private const float Street = 2;

    /// <summary>The top of his head at the top of a jump, above the street that he rides.</summary>
    private const float JumpTop = 17.55f + 8;

    /// <summary>
    /// By touch and by pad, an average rider wins the run and brings in most of the seeds that he passes; on a 4:3 screen the
    /// road 1.2 s ahead of him and the top of a jump from the street stay in the picture all the while.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAverageRiderWinsTheFirstRunAndSeesTheRoadAhead(bool byPad) => Fresh.Run(() =>
    {
        Screen.Resize(1024, 768);
        using var game = new Playthrough(seed: 7000, byPad ? InputKind.Pad : InputKind.Touch);
        StageKind kind = game.OpenStage("1-3_Bonus");
        List<string> unseen = [];
        game.Stepped += Look;
        Outcome outcome = StageRun.Play(game, kind.PlayerOf(PlayerKind.Average, game));
        game.Stepped -= Look;

        RunFigures figures = ((BonusRun)kind).Figures;
        Assert.Equal(Outcome.Won, outcome);
        Assert.True(figures.SeedsCollected >= 0.7f * figures.SeedPassed, $"{figures}");
        Assert.True(unseen.Count == 0, string.Join("; ", unseen.Distinct().Take(3)));

        void Look()
        {
            if (!Sight.IsInRun || !Sight.Hero.IsInState<RunnerIdle>() || Sight.Feet > Street || Camera.Main is not { } camera)
            {
                return;
            }

            Vector3 hero = Sight.Hero.Transform.Position;
            Rect view = camera.PixelRect;
            foreach (var (what, point) in (ReadOnlySpan<(string, Vector3)>)[
                ("the road ahead", new Vector3(0, Sight.Feet, hero.Z + RoadAhead)), ("the top of a jump", new Vector3(0, Sight.Feet + JumpTop, hero.Z))])
            {
                Vector2 seen = camera.WorldToScreen(point).XY();
                if (!view.Contains(seen))
                {
                    unseen.Add($"{what} at {seen} is outside {view}");
                }
            }
        }
    });

    /// <summary>A district's second run streams its own course, none of whose chunks the first run rides.</summary>
    [Theory]
    [InlineData("1-7_Bonus", "World001")]
    [InlineData("2-7_Bonus", "World002")]
    [InlineData("3-7_Bonus", "World003")]
    public void TheSecondRunOfADistrictRidesACourseOfItsOwn(string stage, string worldID) => Fresh.Run(() =>
    {
        using var game = new Playthrough(seed: 1000);
        game.OpenStage(stage);
        game.Wait(2);
        BonusRunnerChunkStructure laid = SceneObjectManager.Get()!.Data.GetChunkDataByWorldID(worldID)!;
        RunnerWorld first = RunnerWorlds.Of(worldID, 1), second = RunnerWorlds.Of(worldID, 2);
        Assert.Equal([.. second.Chunks.Select(chunk => chunk.Template)], [laid.FirstChunk!, .. laid.RunnTimeChunk, laid.FinalChunk!]);
        Assert.Empty(second.Chunks.Select(chunk => chunk.Template).Intersect(first.Chunks.Select(chunk => chunk.Template)));
    });

    /// <summary>
    /// A street car comes at the street record's distance ahead of him and shows its district's car; a jailer comes at the
    /// jailers' distance in the jailers' own car, whatever the district, so that the car to catch never looks like the cars to
    /// jump.
    /// </summary>
    [Theory]
    [InlineData("1-3_Bonus", RunnerNames.SmallCar)]
    [InlineData("2-7_Bonus", RunnerNames.MediumCar)]
    [InlineData("3-3_Bonus", RunnerNames.LargeCar)]
    public void A_street_car_shows_its_districts_car_and_a_jailer_the_jailers_own(string stage, string streetCar) => Fresh.Run(() =>
    {
        using var game = new Playthrough(seed: 1000);
        game.OpenStage(stage);
        game.Wait(1);
        PrototypePhase4Manager manager = PrototypePhase4Manager.Instance;
        ParameterDescription tuning = QuillmooreParameter.Instance.UsingParam;
        foreach (var (type, record, car) in (ReadOnlySpan<(eRunnerEnemyType, RunnerEnemyStructure, string)>)
            [(eRunnerEnemyType.REGULAR, tuning.RegularEnemy, streetCar), (eRunnerEnemyType.JAILER, tuning.Jailer, RunnerNames.JailerCar)])
        {
            float hero = PlayerCtrlPhase4.Instance.Transform.LocalPosition.Z;
            EnemyCtrlPhase4 enemy = manager.CreateRunnerEnemy(type)!;
            Transform joint = enemy.AM.Transform.FindDeep(RunnerNames.CarWorldJoint)!;
            Assert.Equal(record.SpawnDistance, enemy.Owner.Transform.LocalPosition.Z - hero, 0.01f);
            Assert.Equal([car], joint.Children.Where(child => child.Owner.IsActive && child.Name.StartsWith("EnemyCar_", StringComparison.Ordinal)).Select(child => child.Name));
            enemy.Owner.Destroy();
        }
    });

    /// <summary>Escape holds the count-down until it is pressed again; and the panel's Retry rides the run afresh.</summary>
    [Fact]
    public void PausingHoldsTheCountDownAndRetryRidesAgain() => Fresh.Run(() =>
    {
        using var game = new Playthrough(seed: 7000);
        StageKind kind = game.OpenStage("1-3_Bonus");
        game.Wait(3);
        game.Press(Key.Escape);
        game.Step();
        int paused = RunFigures.Read().TimeSpent;
        float along = Sight.Hero.Transform.Position.Z;
        game.Wait(3);
        Assert.Equal((paused, along), (RunFigures.Read().TimeSpent, Sight.Hero.Transform.Position.Z));
        game.Press(Key.Escape);
        game.Wait(2.5f);
        Assert.True(RunFigures.Read().TimeSpent > paused);

        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game)));
        game.Click(UIBonusRunner.Instance!.btn_Retry);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.BonusRun && UIBonusRunner.Instance is { IsShown: false }
            && UITutorialOtherStage.Instance.IsRunnerHintShown);
        Assert.Equal(0, RunFigures.Read().SeedPassed);
    });

    /// <summary>His runner logic plays the two falls by name on both animators and sets both the same: so both need every state.</summary>
    [Fact]
    public void TheScootersGraphHasHisStatesUnderTheSameNames()
    {
        AnimationGraph hero = RunnerGraph.Hero(), scooter = RunnerGraph.Scooter();
        Assert.Equal(hero.Base.States.Select(state => state.Name), scooter.Base.States.Select(state => state.Name));
        foreach (string fall in (string[])[RunnerGraph.Descend, RunnerGraph.ForceFall])
        {
            Assert.True(hero.Base[fall].IsPlayedByName && scooter.Base[fall].IsPlayedByName, fall);
        }

        Assert.Equal(RunnerView.SecondsAhead * RunnerView.Speed, RunnerView.RoadAhead(4f / 3), 0.5f);
    }

    /// <summary>
    /// The obstacles that a slide passes under ask his animator whether he is sliding, from the slide's first frame; and a hurt,
    /// whose flag stays on until the ride takes over, plays once and hands him back to it.
    /// </summary>
    [Fact]
    public void HisSlideShieldsHimAtOnceAndHisHurtPlaysOnce() => Fresh.Run(() =>
    {
        var figure = new SceneObject("Figure");
        figure.Add<CharacterAnimationStateInfo>();
        Animator animator = figure.Add(new Animator { Graph = RunnerGraph.Hero() });
        Frames.Run(4);
        animator.SetTrigger(HashIDs.DoSlide);
        Frames.Run();
        Assert.Equal(("RunnerSlide", true), (animator.NextState().Name, animator.GetFloat(HashIDs.IsSliding) > 0));

        animator.SetTrigger(HashIDs.DoSkip);
        Frames.Run(16);
        animator.SetBool(HashIDs.ToGetHit, true);
        List<string> states = [];
        for (int frame = 0; frame < 40; frame++)
        {
            Frames.Run();
            string now = animator.IsInTransition() ? animator.NextState().Name : animator.CurrentState().Name;
            if (states.Count == 0 || states[^1] != now)
            {
                states.Add(now);
            }

            // As the ride's logic takes over from the hurt's, it turns the flag off.
            if (now == "RunnerRide")
            {
                animator.SetBool(HashIDs.ToGetHit, false);
            }
        }

        Assert.Equal(["RunnerHurt", "RunnerRide"], states);
    });
}
