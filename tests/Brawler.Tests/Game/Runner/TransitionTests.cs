/*
 * Plays the way from a fight through the scooter ride into a run, and checks that leaving a run
 * also drops its pad handling. Both tests start a calm street fight, give the hero the parts a
 * ride needs through EquipForTheRide, fill in the scenery data and only then switch strategy. In
 * the ride test, triggers made by Trigger note their names in Met before they call the real
 * handlers, so the list shows the order in which he met them.
 */
namespace Brawler.Tests.Game.Runner;

public sealed class TransitionTests
{
    private static readonly List<string> Met = [];

    /// <summary>
    /// A fight's scene with a ride laid out on it: the hero on his scooter rides past three caged citizens, is asked to
    /// unlock them and to hand over, and the last trigger turns the ride into a run.
    /// </summary>
    [Fact]
    public void The_ride_lays_out_its_cages_and_triggers_and_hands_over_to_the_run() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()) { Tune = Street.Calm });
        SceneMenuMgr.Instance.ProgressPrototype = false;
        SceneMenuMgr.Instance.testNewRunner = false;
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        EquipForTheRide(hero);
        _ = new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _objPoolInfos =
            [
                Pool("Adult", eObjetPoolType.CITIZEN_ADULT_TRANSITION), Pool("Baby", eObjetPoolType.CITIZEN_BABY_TRANSITION),
                Pool("Cage", eObjetPoolType.CAGE_TRANSITION),
            ],
        });
        SceneObjectManager scenery = SceneObjectManager.Get();
        Template plane = new("Plane", _ => { });
        scenery._customSceneObjData = new()
        {
            _defaultBattlePlane = plane,
            _emptyPlane = plane,
            _bonusRunnerChunk = [new() { _worldID = "World001", _firstChunk = plane, _runTimeChunk = [plane], _finalChunk = plane }],
        };
        // The last two triggers come out 30 farther along than their own offsets: 10 becomes 40
        // and 25 becomes 55. The first stays at 20, ahead of the cages.
        scenery._spawningTransitionObjects = new()
        {
            _triggerPlayerDoUnlockAnim = Trigger("unlock", 20, d => d.EnterTrigger_PlayerDoUnlockCageAnimation),
            _triggerDoUnlockToRunnerAnim = Trigger("hand over", 10, d => d.EnterTrigger_DoUnlockToRunnerAnimation),
            _triggerSwitchToRunnerStrategy = Trigger("switch", 25, d => d.EnterTrigger_SwitchToRunner),
            _spawnFirstCageLocalPosition = new Vector3(0, 0, 30),
            _distanceBetweenEachCage = 10,
        };
        // Has to be set before the switch to the transition, which lays out the cages: three of
        // them, 10 apart from 30 on, stand at 30, 40 and 50.
        scenery.CageCount = 3;
        scenery.Initial();
        Vector3 start = hero.Transform.Position;

        GameplayStrategy.Get().SwitchToTransition();
        Transform layout = scenery.TransitionSpawningLocator!.Transform;
        // Gives the distance from the hero's start to the nearest child whose name begins so, or
        // -1 if there is none, which no expected distance matches.
        float Along(string name) => layout.Children.Where(child => child.Owner.Name.StartsWith(name, StringComparison.Ordinal))
            .Select(child => child.Position.Z - start.Z).Order().FirstOrDefault(-1);
        Assert.Equal(20, Along("TriggerPlayerDoUnlockAnim"), 2);
        Assert.Equal([30f, 40f, 50f], layout.Children.Where(child => child.Owner.Name == "Cage").Select(child => MathF.Round(child.Position.Z - start.Z)));
        // One citizen for each cage; the mix of adults and babies is left open.
        Assert.Equal(3, layout.Children.Count(child => child.Owner.Name is "Adult" or "Baby"));
        Assert.Equal(40, Along("TriggerDoUnlockToRunnerAnim"), 2);
        Assert.Equal(55, Along("TriggerSwitchToRunnerStrategy"), 2);
        Assert.NotNull(World.FindAny<ScooterCtrl>());

        street.Game.WaitUntil(() => GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId == eStrategy.TEST_RUNNER, 5);
        // The order follows the distances 20, 40 and 55, and the exact list also rules out a
        // trigger that fires twice.
        Assert.Equal(["unlock", "hand over", "switch"], Met);
        Assert.True(hero.AM.GetBool(HashIDs.DoUnlockCage));
        Assert.True(hero.AM.GetBool(HashIDs.DoUnlockToRunner));
        // The ride's objects have to be gone from the layout once the run has begun.
        Assert.Empty(layout.Children);
        Assert.True(hero.Transform.Position.Z - start.Z > 30, "he rode on along the run");
    });

    /// <summary>A pad plugged in during a run pauses it; once the run is left, no handler of it is left behind.</summary>
    [Fact]
    public void A_pad_plugged_in_mid_run_pauses_it_and_leaves_nothing_behind_the_run() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()) { Tune = Street.Calm });
        SceneMenuMgr.Instance.testNewRunner = false;
        EquipForTheRide(PlayerCtrlPhase4.Instance);
        Template plane = new("Plane", _ => { });
        SceneObjectManager.Get()._customSceneObjData = new()
        {
            _bonusRunnerChunk = [new() { _worldID = "World001", _firstChunk = plane, _runTimeChunk = [plane], _finalChunk = plane }],
        };
        GameplayStrategy.Get().SwitchToRunner();
        street.Game.Step();

        // The pad comes only after the run has begun, so the run itself must notice it and start
        // to heed its Start button.
        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        street.Game.Step();
        street.Game.Press(PadButton.Start);
        Assert.True(Sight.IsPaused);
        UIPauseMenu.Instance.ClickResume();
        street.Game.Step();
        Assert.False(Sight.IsPaused);

        // Taken out and plugged in again after the run is left, so that a handler still listening
        // for pads would hook up Start once more and pause the game.
        InputFeed.PadDisconnected(Playthrough.PadId);
        GameplayStrategy.Get().SwitchToDummy();
        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        street.Game.Step();
        street.Game.Press(PadButton.Start);
        Assert.False(Sight.IsPaused);
    });

    /// <summary>
    /// Adds what the ride and the run look for on the hero. The probe and the joint are made first,
    /// because the two controllers are handed them when they are created.
    /// </summary>
    private static void EquipForTheRide(PlayerCtrlPhase4 hero)
    {
        SceneObject model = hero.AM.Owner;
        model.Add(new CapsuleCollider { IsTrigger = true, Center = new Vector3(0, 4, 0), Radius = 2, Height = 8 });
        PlayerRunnerBelowRaycast probe = model.Add<PlayerRunnerBelowRaycast>();
        var joint = new SceneObject(RunnerNames.WorldJoint, model);
        hero.Owner.Add(new PlayerCtrlRunnerExt { _belowRaycast = probe });
        var ride = new AnimationGraph("Ride");
        ride.Base.Add("Ride");
        ride.Default("RunningSpeedMultiplier", 1);
        hero.Owner.Add(new PlayerCtrlTransitionExt
        {
            WorldJoint = joint.Transform,
            RideGraph = ride,
            ScooterTemplate = new Template("Scooter", scooter =>
            {
                // The scooter needs a child of its own to serve as its joint, so the template
                // builds one for each scooter made.
                var graphics = new SceneObject("ScooterGraphics", scooter);
                graphics.Add<Animator>();
                scooter.Add(new ScooterCtrl { _worldJoint = graphics.Transform });
            }),
        });
    }

    /// <summary>
    /// Three of each kind are buffered, enough for three cages even if all the citizens are of one
    /// kind.
    /// </summary>
    private static ObjectPoolPrefabInfo Pool(string name, eObjetPoolType type) =>
        new() { Prefab = new Template(name, _ => { }), ObjectType = type, AmountToBuffer = 3 };

    /// <summary>
    /// The hook is a function from DisposableObject to handler because the component doesn't exist
    /// until the template is built; only then can its own method be picked.
    /// </summary>
    private static CustomPrefabLocalPosition Trigger(string name, float ahead, Func<DisposableObject, CustomTriggerEvent> hook) => new()
    {
        _localPosition = new Vector3(0, 0, ahead),
        _prefab = new Template(name, trigger =>
        {
            trigger.Layer = Layers.IgnoreRays;
            // Wide and high enough to span his path but only 2 deep, so he enters it close to its
            // stated distance.
            trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 40, 2) });
            DisposableObject hooks = trigger.Add<DisposableObject>();
            CustomTriggerEvent enter = hook(hooks);
            trigger.Add(new TriggerMessenger
            {
                _onTriggerEnter = other =>
                {
                    // Noted before the handler runs, so the name is in the list whatever the
                    // handler sets off, even a change of strategy.
                    Met.Add(name);
                    enter(other);
                },
            });
        }),
    };
}
