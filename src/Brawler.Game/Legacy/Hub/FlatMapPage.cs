namespace Brawler.Game.Legacy;

/// <summary>
/// The hub's page of the flat district maps: entering a district shows its map with the marker on stage 1, a stage button
/// rides the marker there, and Back returns to the district select.
/// </summary>
public sealed class FlatMapPage : Component
{
    /// <summary>How far a nudge moves each path's middle point, which makes the path draw itself.</summary>
    private const float Nudge = 36;

    internal SceneObject win_FlatMap = null!;

    /// <summary>The flat map of each world, in world order.</summary>
    internal SceneObject[] _maps = [];

    internal Button btn_Back = null!;
    internal Button btn_Bend = null!;
    internal Button? btn_Controls;

    private int world;
    private int stage = 1;

    public static FlatMapPage Instance { get; private set; } = null!;

    /// <summary>The world shown, from 1, and the stage the marker stands on.</summary>
    public (int World, int Stage) Place => (world, stage);

    /// <summary>Shows world <paramref name="worldIdx"/> + 1 with the marker on its first stage.</summary>
    public void Enter(int worldIdx)
    {
        (world, stage) = (worldIdx + 1, 1);
        win_FlatMap.SetActive(true);
        _maps.Index().ForEach(map => map.Item.SetActive(map.Index == worldIdx));
        WorldMapRodaAnimationCtrl.Instance.SetRodaPosition(world, stage);
    }

    /// <summary>Rides from the stage the marker stands on to another of the same world, unless a ride is under way.</summary>
    public void ClickStage(int target)
    {
        WorldMapRodaAnimationCtrl rider = WorldMapRodaAnimationCtrl.Instance;
        if (!rider.IsRunning)
        {
            rider.Run($"{world}-{stage}", $"{world}-{target}", () => stage = target);
        }
    }

    public void ClickBack()
    {
        if (!WorldMapRodaAnimationCtrl.Instance.IsRunning)
        {
            win_FlatMap.SetActive(false);
            UIStageSelect.Instance.UIActive(true);
        }
    }

    /// <summary>Bends every path of the world shown, each the other way from the one before.</summary>
    public void BendPaths()
    {
        List<UIMapCurvePathCtrl> paths = WorldMapRodaAnimationCtrl.Instance.GetWorldPath(world - 1) ?? [];
        foreach (var (index, path) in paths.Index())
        {
            path.MiddlePoint += new Vector2(0, index % 2 == 0 ? Nudge : -Nudge);
        }
    }

    /// <summary>Gives every path of the world shown a pair of markers to drag its curve by, on its next two points.</summary>
    public void AddControlPoints() => WorldMapRodaAnimationCtrl.Instance.GetWorldPath(world - 1)?.ForEach(path => path.AddControlObjects());

    protected override void OnCreate()
    {
        Instance = this;
        UIStageSelect.EnterDistrictMapEvents += Enter;
        btn_Back.Clicked += ClickBack;
        btn_Bend.Clicked += BendPaths;
        btn_Controls?.Clicked += AddControlPoints;
    }

    protected override void OnDestroy() => UIStageSelect.EnterDistrictMapEvents -= Enter;
}
