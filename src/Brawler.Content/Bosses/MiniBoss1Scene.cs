using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena;

namespace Brawler.Content.Bosses;

/// <summary>
/// Mini-boss 1's stage: boss 1's plane arena on the canal, without the throwers; the mini-boss stands beyond the board and
/// throws for himself, and the hint of the two swipes waits for the hero's first step.
/// </summary>
public static class MiniBoss1Scene
{
    public const string Name = SceneNames.MiniBoss1;

    /// <summary>Further back than boss 1, who must reach the board: the mini-boss only throws, and the hero hides less of him.</summary>
    public static readonly Vector3 BossPlace = new(30, 0, 0);

    /// <summary>The hint of the two swipes, smaller and to the left, clear of the mini-boss and of the lanes.</summary>
    private static readonly Vector2 HintPlace = new(-370, 150);

    public static void Register()
    {
        MiniBoss1Figure.Register();
        SceneLoader.Register(Name, Build, Prepare);
    }

    /// <summary>The arena's places, and the camera's root of this fight, where boss 1's is.</summary>
    public static (eLocatorType Type, string Name, Vector3 Position, Vector3 Facing)[] Locators =>
    [
        .. ArenaBoard.Locators,
        (eLocatorType.FIRST_MINI_BOSS_CAMERA_LOCATOR, "FirstMiniBossCamera", ArenaBoard.CameraRoot, Vector3.Zero),
    ];

    private static void Build()
    {
        Boss1Scene.BuildArena(
            Locators, MiniBoss1Figure.Bar, "MiniBossPlace", BossPlace, place => MiniBoss1Figure.Build(place), hud =>
            {
                BossBar.Build(hud).win_BossHP.SetActive(false);
                AddHint(hud);
            },
            eStrategy.FIRST_MINI_BOSS_FIGHT);

        // The mini-boss's set-up lays his arena's chunk: the stage's background, which stands round the board as boss 1's does.
        // It stands where boss 1's does, its floor level with the board.
        CustomSceneObjectManagerData chunks = World.FindAll<SceneObjectManager>().Single()._customSceneObjData;
        chunks._firstMiniBossFightChunk = Places.Named(SceneObjectManager.GetBackgroundID(FirstMiniBossFightStrategy.StageID)).Template;
        chunks._sceneSpawnInitialOffsetPosition = Vector3.Zero;
    }

    /// <summary>Builds, behind the loading page, every mesh that the fight can show.</summary>
    private static void Prepare() => Boss1Scene.PrepareArena(FirstMiniBossFightStrategy.StageID, MiniBoss1Figure.Prepare);

    /// <summary>The runs' hint, which pops in at its own size, inside a smaller holder.</summary>
    private static void AddHint(SceneObject hud)
    {
        SceneObject holder = hud.AddGroup("MiniBossHint").At(HintPlace.X, HintPlace.Y, 0, 0);
        holder.Transform.LocalScale = new Vector3(0.7f);
        RunnerHud.AddHint(hud);
        SceneObject hint = hud.Find("RunnerHint")!;
        hint.Transform.SetParent(holder.Transform, false);
        UiRect.Of(hint).AnchoredPosition = Vector2.Zero;

        // A step is the stick alone: the runs' jump and slide buttons have no place here, and each stick goes under its caption.
        SceneObject pad = hint.Find("grp_RunnerController")!;
        pad.Find("JumpButton")!.SetActive(false);
        pad.Find("SlideButton")!.SetActive(false);
        UiRect.Of(pad.Find("JumpStick")!).AnchoredPosition = new Vector2(-150, -10);
        UiRect.Of(pad.Find("SlideStick")!).AnchoredPosition = new Vector2(150, -10);
    }
}
