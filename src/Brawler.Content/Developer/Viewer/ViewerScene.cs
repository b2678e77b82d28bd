using Brawler.Content.Enemies;
using Brawler.Content.Scenes;

namespace Brawler.Content.Developer.Viewer;

/// <summary>
/// The animation viewer: the street fight's scene run by the viewer's strategy, with one enemy of each size waiting on B, to
/// set off their clips from the keyboard.
/// </summary>
public static class ViewerScene
{
    public const string Name = SceneNames.AnimationViewer;

    private static readonly (eEnemyType Size, string Name, eLocatorType Place)[] Cast =
    [
        (eEnemyType.SMALL, TestAnimationStrategy.SmallName, eLocatorType.B_1),
        (eEnemyType.MEDIUM, TestAnimationStrategy.MediumName, eLocatorType.B_2),
        (eEnemyType.LARGE, TestAnimationStrategy.LargeName, eLocatorType.B_3),
    ];

    public static void Register()
    {
        SceneLoader.Register(Name, Build, FightPreparation.Begin);
        DeveloperScenes.Add("Animation viewer", Name);
    }

    private static void Build() => FightScene.Build(eStrategy.TEST_ANIMATION, DeveloperScenes.BuildServices, static (manager, layout) =>
        manager.EnemyGroup =
        [
            new EnemySet([.. Cast.Select(member => new EnemyLoc(EnemyTemplates.Of(member.Size, member.Name), layout.RequireLocator(member.Place)))]),
        ]);
}
