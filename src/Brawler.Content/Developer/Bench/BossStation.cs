using Brawler.Content.Arena.Cages;

namespace Brawler.Content.Developer.Bench;

/// <summary>
/// The third boss's wind-ups from the keyboard: the keypad digits set a fist and wind him up, Q, W and E pick a column and
/// A, S and D a row. He plays the poses only: the states' behaviours and clip events belong to his fight.
/// </summary>
internal static class BossStation
{
    public static DeveloperStations.Station Build()
    {
        var root = new SceneObject("Boss");
        StationScenes.Camera(root, new Vector3(0, 14, -40), new Vector3(0, 10, 0));
        var boss = new SceneObject("Boss003", root);
        boss.Transform.LocalScale = new Vector3(1.6f);
        FigureModel model = BenchFigures.Thug(boss, CageWallGraphs.Darad, Gangs.OutfitOf(eCostumeType.DARAD, CageWallGraphs.Darad));
        Animator animator = model.Graphics.Add(new Animator { Graph = Assets.Require<AnimationGraph>(CageWallGraphs.BossPath), PosesOnly = true });
        model.Graphics.Add(new TestBoss003AnimatorController { _animator = animator });
        root.Add(new BenchReadout
        {
            _area = new Rect(24, 24, 700, 200),
            _color = Color.Hex(0x1a1030),
            _lines = () =>
            [
                "State: " + animator.CurrentState().Name,
                string.Join("   ", ((string[])["LeftPunchIndex", "RightPunchIndex", "Row", "Column"]).Select(name => $"{name} {animator.GetInt(name)}")),
            ],
        });
        return new("Third boss's wind-ups", root, "Keypad 1-9: a fist and a wind-up   Q W E: column   A S D: row");
    }
}
