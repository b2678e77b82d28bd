namespace Brawler.Content.Developer;

/// <summary>The developers' scenes, which no player meets: each registers itself here with one line.</summary>
public static class DeveloperContent
{
    public static void Register()
    {
        Hub.HubScene.Register();
        Prototype.PrototypeScene.Register();
        DiffEnemy.DiffEnemyScene.Register();
        Yard.YardScene.Register();
        Viewer.ViewerScene.Register();
        Tutorial.TutorialScene.Register();
        Bench.BenchScene.Register();
        Ride.TransitionScene.Register();
    }
}
