/*
 * Registers the world map and builds it when the loader asks. The tables are loaded first, since
 * stages, roads, buttons and achievements are laid out from them; then come camera, town,
 * controller and figures, and last the windows. Stages are matched to spots in MapLayout by index,
 * so the table's order and the layout's must agree.
 */
using Brawler.Content.Shop;
using Brawler.Content.Tuning;

namespace Brawler.Content.WorldMap;

/// <summary>The world map: the town, the road through it, and every window that opens over it.</summary>
public static class MapScene
{
    /// <summary>
    /// In map units: InWorld scales the height as well, so 2.6 becomes 20.8 in the world.
    /// </summary>
    private const float LockHeight = 2.6f;

    public static void Register() => SceneLoader.Register(SceneNames.WorldMap, Build, Town.Prepare);

    private static void Build()
    {
        MenuScenes.AddServices();

        // The scene is laid out from the tables, so it cannot wait for the creation hooks to load them.
        if (!GameTables.LoadOrStop(GameTables.LoadAll) || !GameTables.LoadOrStop(GameTables.LoadItems))
        {
            // When the tables fail to load, the scene is left with its services only.
            return;
        }

        FightTuning.Build();
        var map = new SceneObject("WorldMap");
        map.Add(new GameplayStrategy { _currentStrategyId = eStrategy.MAIN_MENU });
        map.Add(new WorldMapSonelMusicCtrl { _defines = MapMusic.Districts });
        map.Add<UIResolutionMgr>();
        new SceneObject("PokrinTouch").Add<PokrinTouch>();

        MapCamera.Build();
        Town.Build(map);
        AddController(map);
        MapFigures.AddHero(map);
        MapFigures.AddCitizens(map);

        MapHeader.Build();
        StageInfoWindows.Build();
        AchievementsWindow.Build();
        ShopWindow.Build();
        MoveListWindow.Build();
        // Settings must be built first, because the menu bar is given the parent of its credits
        // button.
        MenuBar.Build(SettingsWindow.Build().btn_Credits.Transform.Parent!);
        LoadingPage.Build();
    }

    private static void AddController(SceneObject map)
    {
        List<GameStage> stages = StageDataMgr.Instance.LstGameStage;
        var places = new SceneObject("Places", map);
        // Zip stops at the shorter list, so a stage without a spot gets no button.
        List<Button> buttons = [.. stages.Zip(MapLayout.Stages, (stage, spot) => MapMarkers.AddStage(places, stage, spot))];
        List<Button> bonusButtons = [];

        // The stick follows the road, however it bends.
        for (int i = 0; i < buttons.Count; i++)
        {
            // At either end of the road the index is clamped, so the first button's Left and the
            // last one's Right lead to themselves.
            buttons[i].Left = buttons[Math.Max(0, i - 1)];
            buttons[i].Right = buttons[Math.Min(buttons.Count - 1, i + 1)];
            buttons[i].Up = buttons[i].Down = buttons[i];
            if (stages[i].Stage.HasBonusStage)
            {
                // A stage that the table marks with a bonus needs an entry under its index in
                // BonusRuns, or the lookup throws.
                Button bonus = MapMarkers.AddBonusRun(places, stages[i], MapLayout.BonusRuns[i]);
                bonus.Left = bonus.Right = bonus.Down = buttons[i];
                // Up from the stage leads to the bonus run, and up from there stays on it; the
                // other three directions return to the stage.
                bonus.Up = buttons[i].Up = bonus;
                bonus.OffThePad();
                bonusButtons.Add(bonus);
            }
        }

        map.Add(new WorldMapCtrl
        {
            BtnStageList = buttons,
            BonusStageBtnList = bonusButtons,
            HomeCafeObj = Town.AddCafe(map, wrecked: false),
            HomeCafeBrokenObj = Town.AddCafe(map, wrecked: true),
            _gates = [AddGate(map, DistrictData.RedLight, 1), AddGate(map, DistrictData.Darad, 2)],
            _smoke = new Template("Puff", Puff.Build),
        });
    }

    /// <summary>
    /// The district counts from 0, and the first has no gate. District 1 begins at stage index 11
    /// behind the river at x = 30, district 2 at index 22 behind the one at 75.
    /// </summary>
    private static DistrictGate AddGate(SceneObject map, string name, int district)
    {
        int firstStage = district * MapLayout.StagesPerDistrict;
        float x = MapLayout.Rivers[district - 1];
        return new DistrictGate
        {
            DistrictName = name,
            FirstStage = firstStage,
            CameraX = x,
            Cloud = Clouds.Cover(map, district),
            Lock = MapMarkers.AddGateLock(map, new Vector2(x, -3.6f).InWorld(LockHeight)),
        };
    }
}
