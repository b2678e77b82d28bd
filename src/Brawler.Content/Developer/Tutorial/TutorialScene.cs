using Brawler.Content.Enemies;
using Brawler.Content.Developer.Hub;

namespace Brawler.Content.Developer.Tutorial;

/// <summary>
/// The earlier tutorial: the street fight without a roster, in which each lesson puts up its message and brings on the
/// enemies prepared for it. The hub chooses the lesson it starts with.
/// </summary>
public static class TutorialScene
{
    public const string Name = SceneNames.Tutorial;

    /// <summary>The lessons that only a scene can start with; the others follow from these.</summary>
    public static readonly eTutorialState[] StartingStates =
    [
        eTutorialState.CLICK_PLAY, eTutorialState.REGULAR_ATK, eTutorialState.TIME_ATK, eTutorialState.COUNTER,
        eTutorialState.SHOP, eTutorialState.BUILD_COMBO, eTutorialState.SPECIAL_ATK,
        eTutorialState.SUPER_COUNTER_MED, eTutorialState.SUPER_COUNTER_SML, eTutorialState.SUPER_COUNTER_LRG,
    ];

    /// <summary>Who each lesson that brings enemies brings, and where each waits.</summary>
    private static readonly (eTutorialState State, (eEnemyType Size, eLocatorType Place)[] Members)[] Groups =
    [
        (eTutorialState.REGULAR_ATK, [(eEnemyType.SMALL, eLocatorType.B_1)]),
        (eTutorialState.TIME_ATK, [(eEnemyType.MEDIUM, eLocatorType.B_2)]),
        (eTutorialState.COUNTER, [(eEnemyType.SMALL, eLocatorType.B_1), (eEnemyType.MEDIUM, eLocatorType.B_2), (eEnemyType.LARGE, eLocatorType.B_3)]),
        (eTutorialState.BUILD_COMBO, [(eEnemyType.SMALL, eLocatorType.B_1), (eEnemyType.MEDIUM, eLocatorType.B_2), (eEnemyType.SMALL, eLocatorType.B_3)]),
        (eTutorialState.EXECUTION, [(eEnemyType.SMALL, eLocatorType.B_1), (eEnemyType.MEDIUM, eLocatorType.B_2), (eEnemyType.LARGE, eLocatorType.B_3)]),
        (eTutorialState.SPECIAL_ATK, [(eEnemyType.SMALL, eLocatorType.B_1), (eEnemyType.MEDIUM, eLocatorType.B_2), (eEnemyType.LARGE, eLocatorType.B_3)]),
        (eTutorialState.SUPER_COUNTER_MED, [(eEnemyType.MEDIUM, eLocatorType.B_2)]),
        (eTutorialState.SUPER_COUNTER_SML, [(eEnemyType.SMALL, eLocatorType.B_2)]),
        (eTutorialState.SUPER_COUNTER_LRG, [(eEnemyType.LARGE, eLocatorType.B_2)]),
    ];

    /// <summary>Above the fight's HUD, below the tutorial's messages and finger.</summary>
    private const int StoreOrder = CanvasOrder.Hud + 20;

    /// <summary>Where the store stands from the screen's centre, so that the lesson's finger points where it should.</summary>
    private static readonly Vector2 StoreShift = new(20, 20);

    /// <summary>The lesson that the next load of the scene starts with.</summary>
    public static eTutorialState StartingState { get; set; } = eTutorialState.COUNTER;

    public static void Register()
    {
        SceneLoader.Register(Name, Build, FightPreparation.Begin);
        DeveloperScenes.Add("Earlier tutorial", Name);
    }

    /// <summary>Every lesson that brings enemies, with their sizes in order.</summary>
    public static IEnumerable<(eTutorialState State, eEnemyType[] Sizes)> Lessons =>
        Groups.Select(group => (group.State, group.Members.Select(member => member.Size).ToArray()));

    /// <summary>An enemy of a size, tagged as the fight tags the enemies it brings on: the KO icon finds only those.</summary>
    private static Template Fighter(eEnemyType size) => EnemyTemplates.Of(size, extra: static root => root.Tag = Tags.ENEMY_NPC);

    /// <summary>
    /// The shop lesson's store, under the tutorial's finger and messages. It is the hub's older store, placed so that the
    /// lesson's finger points at the first shirt and then at the buy button; the only way out is its back button, which
    /// moves the lesson on.
    /// </summary>
    private static void AddStore(SceneObject parent)
    {
        Canvas canvas = Pieces.NewCanvas("LessonStore", StoreOrder, parent);
        UIStore store = HubStore.Add(canvas, "Store");
        SceneObject panel = store.win_Store.Transform.Children[0].Owner;
        panel.Find("btn_Close")!.SetActive(false);
        panel.Require<UiRect>().AnchoredPosition += StoreShift;
        canvas.Owner.Add<ShopLessonOpener>();
    }

    private static void Build() => FightScene.Build(eStrategy.TUTORIAL, DeveloperScenes.BuildServices, static (manager, layout) =>
    {
        manager.Require<NewTutorialMgr>().CurrentState = StartingState;
        AddStore(manager.Owner);
        manager.Map_TutorialEnemy = [.. Groups.Select(group => new TutorialEnemyMap(group.State, new EnemySet(
            [.. group.Members.Select(member => new EnemyLoc(Fighter(member.Size), layout.RequireLocator(member.Place)))])))];
    });
}
