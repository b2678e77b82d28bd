namespace Brawler.Content.Scenes.BonusRun;

/// <summary>The citizens whom Vud has freed, on scooters of their own, who ride behind him until he sends them home.</summary>
public static class RunCitizens
{
    private const float BabyScale = 0.7f;

    public static ObjectPoolPrefabInfo[] Pools =>
    [
        Pool(eObjetPoolType.CITIZEN_ADULT_RUNNER, new Template("RunnerCitizenAdult", root => Build(root, look: 1, scale: 1))),
        Pool(eObjetPoolType.CITIZEN_BABY_RUNNER, new Template("RunnerCitizenBaby", root => Build(root, look: 2, scale: BabyScale))),
    ];

    private static ObjectPoolPrefabInfo Pool(eObjetPoolType type, Template template) =>
        new() { ObjectType = type, Prefab = template, AmountToBuffer = 3 };

    private static void Build(SceneObject root, int look, float scale)
    {
        var graphics = new SceneObject("CitizenGraphics", root);
        graphics.Transform.LocalScale = new Vector3(scale);
        Extras.Citizen(graphics, look);
        graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(CitizenGraph.Path) });
        graphics.Add(new RigidBody { IsKinematic = true });
        graphics.Add<TargetFacing>();
        var scooter = new SceneObject("Scooter", graphics);
        Props.Scooter(scooter);
        root.Add<CitizenCtrl>();

        // The queue copies his path frame by frame, from where his steps left him: it is drawn shifted as he is.
        root.Add<SmoothedMotion>();
    }
}
