using Brawler.Content.Cameras;
using Brawler.Content.Developer.Panel;
using Brawler.Content.Enemies;

namespace Brawler.Content.Developer.Viewer;

/// <summary>
/// The animation viewer: the street fight's scene run by the viewer's strategy, with one enemy of each size waiting on B, to
/// set off their clips from the keyboard, from the column of buttons on the left or from the audio panel on the right; a
/// bolt drawn on the screen opens the pattern of the enemy at A.
/// </summary>
public static class ViewerScene
{
    public const string Name = SceneNames.AnimationViewer;

    /// <summary>The look of the column of buttons that the strategy lays out each frame: the developers' panel's small buttons.</summary>
    private static readonly GuiSkin ColumnSkin = new(
        new Template("GuiButton", root => DebugPanel.SmallButton(root, "btn_Gui", "", 175).Fills()), ButtonHeight: 22, Gap: 2);

    /// <summary>A bolt drawn from the top: down to the left, across to the right, down to the left again.</summary>
    public static readonly StrokeTemplate Thunder = StrokeTemplate.Of(
        TestAnimationStrategy.ThunderGesture, new(0.62f, 1), new(0.22f, 0.48f), new(0.72f, 0.52f), new(0.3f, 0));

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
        Assets.Register(ViewerHeroGraph.Path, ViewerHeroGraph.Build);
        ViewerModelSets.Register();
        StateDescriptions.Register();
    }

    private static void Build()
    {
        FightScene.Build(eStrategy.TEST_ANIMATION, DeveloperScenes.BuildServices, static (manager, layout) =>
            manager.EnemyGroup =
            [
                new EnemySet([.. Cast.Select(member => new EnemyLoc(
                    EnemyTemplates.Of(member.Size, member.Name, GlowsLikeTreasure), layout.RequireLocator(member.Place)))]),
            ]);

        ObjectPoolManager pools = World.FindAny<ObjectPoolManager>()!;
        pools._objPoolInfos = [.. pools._objPoolInfos, ViewerBag.Pool];

        PlayerCtrlPhase4 hero = World.FindAny<PlayerCtrlPhase4>()!;
        var graph = Assets.Require<AnimationGraph>(ViewerHeroGraph.Path);
        hero.defaultAnimatorController = graph;
        hero.GetInChildren<Animator>()!.Graph = graph;

        TestAnimationStrategy._columnSkin = ColumnSkin;
        TestAnimationStrategy._rhythmButtonTemplate = Hud.WidgetTemplates.Rhythm;
        AudioPanel.Build();
        new SceneObject("Strokes").Add(new StrokeRecognizer { _templates = [Thunder] });
    }

    /// <summary>A gold rim and a warm flash, which 5 plays there and back.</summary>
    private static void GlowsLikeTreasure(SceneObject enemy)
    {
        MaterialEffects effects = enemy.GetInChildren<MaterialEffects>()!;
        effects._materialEffects =
        [
            .. effects._materialEffects,
            new(TestAnimationStrategy.TreasureGoblinEffect, new MaterialEffect
            {
                _playDuration = 0.6f,
                GoalValues = [new("_RimColor", Emitters.Gold), new("_FlashColor", Color.Hex(0xffc830, 0.3f))],
            }),
        ];
    }
}
