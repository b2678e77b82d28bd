using Brawler.Content.Scenes.BonusRun;

namespace Brawler.Content.Developer.Ride;

/// <summary>
/// What the ride needs of its scene: Vud's ride controller with its scooter and graph, the layout of cages and triggers, and
/// the pools of caged citizens and cages.
/// </summary>
internal static class TransitionRide
{
    /// <summary>From Vud to the first cage: beside the road, on the side away from the camera, and a little ahead.</summary>
    private static readonly Vector3 FirstCage = new(7, 0, 40);

    /// <summary>Where the door stands in its cage: on the side towards the road.</summary>
    private static readonly float DoorSide = -MathF.Sign(FirstCage.X) * CageSide / 2;

    /// <summary>The ride's triggers answer whatever enters them, so they are on a layer that meets only him.</summary>
    public const string TriggerLayer = "RideTrigger";

    /// <summary>Above the street, and low enough to meet his body, which stands 8 tall from his feet.</summary>
    private const float TriggerFloor = 2;

    /// <summary>The triggers' layer meets only the hero's.</summary>
    public static void SetLayers()
    {
        int ride = Layers.Named(TriggerLayer);
        int hero = Layers.Named(HeroTemplate.Layer);
        for (int layer = 0; layer < 32; layer++)
        {
            LayerMatrix.Set(ride, layer, layer == hero);
        }
    }

    private const float CageSide = 5;
    private const float CageHeight = 8;

    private static readonly Material Built = new("TransitionCage", Shader.Scenery);

    private static readonly Mesh CageFrame = Mason.Build("Transition cage", mason =>
    {
        Pigment iron = Pigment.Of(0x3a3a44).Metal;
        Pigment wood = Pigment.Of(0x7a5030);
        mason.Box(wood, 0, 0, 0, CageSide + 1, 0.6f, CageSide + 1);
        mason.Box(wood, 0, CageHeight, 0, CageSide + 1, 0.6f, CageSide + 1);
        for (int bar = 0; bar < 5; bar++)
        {
            float along = -CageSide / 2 + bar * CageSide / 4;
            mason.Box(iron, -DoorSide, 0.6f, along, 0.3f, CageHeight - 0.6f, 0.3f);
            mason.Box(iron, along, 0.6f, -CageSide / 2, 0.3f, CageHeight - 0.6f, 0.3f);
            mason.Box(iron, along, 0.6f, CageSide / 2, 0.3f, CageHeight - 0.6f, 0.3f);
        }
    });

    /// <summary>The side towards the road, which slides up when he unlocks it.</summary>
    private static readonly Mesh CageDoor = Mason.Build("Transition cage door", mason =>
    {
        Pigment brass = Paints.Gold;
        for (int bar = 0; bar < 5; bar++)
        {
            mason.Box(brass, 0, 0.6f, -CageSide / 2 + bar * CageSide / 4, 0.3f, CageHeight - 0.6f, 0.3f);
        }

        mason.Box(brass, 0, CageHeight / 2, 0, 0.4f, 0.4f, CageSide);
    });

    public static SpawningTransitionSceneObjects Layout => new()
    {
        _triggerPlayerDoUnlockAnim = Trigger("TriggerPlayerDoUnlockAnim", 25, hooks => hooks.EnterTrigger_PlayerDoUnlockCageAnimation),
        _triggerDoUnlockToRunnerAnim = Trigger("TriggerDoUnlockToRunnerAnim", 45, hooks => hooks.EnterTrigger_DoUnlockToRunnerAnimation),
        _triggerSwitchToRunnerStrategy = Trigger("TriggerSwitchToRunnerStrategy", 70, hooks => hooks.EnterTrigger_SwitchToRunner),
        _spawnFirstCageLocalPosition = FirstCage,
        _distanceBetweenEachCage = 10,
    };

    public static ObjectPoolPrefabInfo[] Pools =>
    [
        Pool(eObjetPoolType.CITIZEN_ADULT_TRANSITION, new Template("TransitionCitizenAdult", root => Citizen(root, look: 1, scale: 1))),
        Pool(eObjetPoolType.CITIZEN_BABY_TRANSITION, new Template("TransitionCitizenBaby", root => Citizen(root, look: 2, scale: 0.7f))),
        Pool(eObjetPoolType.CAGE_TRANSITION, new Template("Cage", Cage)),
    ];

    /// <summary>Gives the run's hero his ride: the scooter that he mounts when the ride starts, and the ride's own graph.</summary>
    public static void Equip(Transform hero, Transform figure) =>
        hero.Owner.Add(new PlayerCtrlTransitionExt
        {
            WorldJoint = figure.Find(RunnerNames.WorldJoint)!,
            ScooterTemplate = new Template("TransitionScooter", Scooter),
            RideGraph = HeroGraph(),
        });

    private static ObjectPoolPrefabInfo Pool(eObjetPoolType type, Template template) =>
        new() { ObjectType = type, Prefab = template, AmountToBuffer = TransitionScene.Cages };

    /// <summary>He rides on as he reaches out to each cage, and waves the freed citizens on as he hands over to the run.</summary>
    private static AnimationGraph HeroGraph()
    {
        static AnimationClip Of(FigureClip clip) => clip.For(Physique.Hero);
        var graph = new AnimationGraph("TransitionRide");
        graph.Default("RunningSpeedMultiplier", 1);
        GraphState ride = graph.Base.Add("TransitionRide", Of(RunnerClips.Ride));
        GraphState unlock = graph.Base.Add("TransitionUnlock", Of(RunnerClips.Cheers[0]));
        GraphState handOver = graph.Base.Add("TransitionHandOver", Of(RunnerClips.AdvanceIdles[0]));
        graph.Base.FromAny(unlock, 0.1f).On("DoUnlockCage");
        graph.Base.FromAny(handOver, 0.1f).On("DoUnlockToRunner");
        unlock.To(ride, 0.2f).After();
        handOver.To(ride, 0.2f).After();
        return graph;
    }

    /// <summary>As the run's scooter is built, so that the run's scooter graph drives it too; it shows as the ride begins.</summary>
    private static void Scooter(SceneObject root)
    {
        var group = new SceneObject("Ani_grp", root);
        group.Transform.LocalPosition = -RunHero.WorldJointPlace;
        Props.Scooter(new SceneObject("Base", group));
        var graph = new AnimationGraph("TransitionScooter");
        GraphState parked = graph.Base.Add("Parked");
        GraphState arrive = graph.Base.Add("Arrive", new AnimationClip("ScooterArrive", 0.3f).Event(0, nameof(ScooterCtrl.ShowScooter)));
        parked.To(arrive).On("DoCombatSuccess");
        parked.To(arrive).On("DoCombatFail");
        root.Add(new Animator { Graph = graph });
        root.Add(new ScooterCtrl { _worldJoint = group.Transform });
        root.SetLayerRecursive(Layers.Named(HeroTemplate.Layer));
    }

    private static void Citizen(SceneObject root, int look, float scale)
    {
        var graphics = new SceneObject("CitizenGraphics", root);
        graphics.Transform.LocalScale = new Vector3(scale);
        graphics.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Extras.Citizen(graphics, look);
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(CitizenGraph.Path) });
    }

    /// <summary>A cage whose door slides up as he rides past it: its trigger reaches across the road to him.</summary>
    private static void Cage(SceneObject root)
    {
        var frame = new SceneObject("Frame", root);
        frame.Add(new MeshRenderer { Mesh = CageFrame, SharedMaterial = Built });
        var door = new SceneObject("Door", root);
        door.Transform.LocalPosition = new Vector3(DoorSide, 0, 0);
        door.Add(new MeshRenderer { Mesh = CageDoor, SharedMaterial = Built });

        var graph = new AnimationGraph("TransitionCage");
        GraphState locked = graph.Base.Add("Locked");
        GraphState open = graph.Base.Add("Open", new AnimationClip("CageOpen", 0.5f)
            .Move("Door", time => new Vector3(DoorSide, CageHeight * Ease.OutBack.Apply(Scalar.Clamp01(time / 0.5f)), 0))).Final();
        locked.To(open).On("DoUnlockCage");
        root.Add(new Animator { Graph = graph });

        // The hook sets the trigger on the animator of its own object: the cage's.
        root.Layer = Layers.Named(TriggerLayer);
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(-2 * FirstCage.X + 4, 20, 3),
            Center = new Vector3(-FirstCage.X / 2, TriggerFloor + 10, 0),
        });
        DisposableObject hooks = root.Add<DisposableObject>();
        hooks._triggerMessenger = root.Add(new TriggerMessenger { _onTriggerEnter = hooks.EnterTrigger_DoUnlockCageAnimation });
    }

    private static CustomPrefabLocalPosition Trigger(string name, float ahead, Func<DisposableObject, CustomTriggerEvent> hook) => new()
    {
        _localPosition = new Vector3(0, 0, ahead),
        _prefab = new Template(name, trigger =>
        {
            trigger.Layer = Layers.Named(TriggerLayer);
            trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(40, 40, 2), Center = Vector3.UnitY * (TriggerFloor + 20) });
            DisposableObject hooks = trigger.Add<DisposableObject>();
            hooks._triggerMessenger = trigger.Add(new TriggerMessenger { _onTriggerEnter = hook(hooks) });
        }),
    };
}
