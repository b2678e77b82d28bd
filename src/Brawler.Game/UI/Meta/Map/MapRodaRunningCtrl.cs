/*
 * Moves the hero and his scooter along numbered way-points. MovingToStage turns the current place
 * and the target into a list of point numbers, Points looks up their positions, and
 * MovingBetweenPoint rides them segment by segment, each tween starting the next when it
 * completes. Stop ends the ride, turns him back to the viewer and runs the caller's callback.
 * InitRodaPosition or SetRodaOnStageBtn must have placed him first, because the route starts from
 * currentRodaStageString.
 */
namespace Brawler.Game.UI.Meta;

/// <summary>The hero on the map: he stands where he last played, and rides his scooter to the stage that is entered.</summary>
public sealed class MapRodaRunningCtrl : Component
{
    private const string HopOn = "DoHopOnScooter";
    private const float SecondsPerSegment = 0.2f;
    private const float SeedReturnDelay = 0.5f;

    /// <summary>The way-points of all roads, in the world.</summary>
    internal List<Vector3> PathCtrl = [];

    /// <summary>
    /// Looked up by StageString, the first match winning. The point numbers in it count from 1, so
    /// number 1 is PathCtrl[0].
    /// </summary>
    internal StageWayPointsDataStructure[] StageWayPointsData = [];

    /// <summary>What is moved and turned: the hero together with his scooter.</summary>
    internal SceneObject RodaModelRoot = null!;

    internal Animator RodaAniCtrl = null!;
    internal Animator ScooterAniCtrl = null!;

    private HeroDresser _dresser = null!;
    private Tween? _rodaMoveTween;
    private Quaternion _towardsViewer;

    public static MapRodaRunningCtrl Instance { get; private set; } = null!;

    /// <summary>Stays set after a ride, since a ride is the beginning of leaving the map.</summary>
    public bool IsRunning { get; set; }

    /// <summary>The place where the hero stands.</summary>
    public string currentRodaStageString { get; private set; } = "";

    public void InitRodaPosition() => SetRodaOnStageBtn(MapPlace.Latest());

    public void SetRodaOnStageBtn(string stageString)
    {
        RodaModelRoot.Transform.Position = PathCtrl[GetPointsData(stageString)!.StageBtnPointIdx - 1];
        currentRodaStageString = stageString;
    }

    public StageWayPointsDataStructure? GetPointsData(string stageString)
    {
        StageWayPointsDataStructure? ways = Array.Find(StageWayPointsData, place => place.StageString == stageString);
        if (ways == null)
        {
            Log.Error("No This Way Points Data : " + stageString);
        }

        return ways;
    }

    public void UpdateRodaEquipment() => _dresser.DressEquipped();

    /// <summary>Rides along the road, by way of the root stage when a bonus place is left or entered.</summary>
    public void MovingToStage(string target, Action? arrived = null)
    {
        IsRunning = true;
        SetTrigger(HopOn);
        string from = MapPlace.RootOf(currentRodaStageString);
        string to = MapPlace.RootOf(target);
        List<int> route = [];
        if (MapPlace.IsBonus(currentRodaStageString))
        {
            // The branch is stored from the root outwards, so leaving a bonus place rides it
            // backwards.
            route.AddRange(Walk(GetPointsData(from)!.ToBonusStage).Reverse());
            this.SetDelayCall(SeedReturnDelay, () => ButtonAt(from).SetSeedFlag("ToRodaLeave"));
        }

        // Adds nothing when the root stays the same, as on the way from 1-5_Bonus to 1-5, where
        // the branch is the whole ride.
        route.AddRange(RouteBetween(from, to));
        ButtonAt(from).BossIcon?.SetBool("ToIconOff", true);
        MovingOnPath(Points(route), () =>
        {
            if (MapPlace.IsBonus(target))
            {
                ButtonAt(to).SetSeedFlag("ToRodaOn");
                MovingOnPath(Points(Walk(GetPointsData(to)!.ToBonusStage)), () => Stop(to, arrived));
            }
            else
            {
                Stop(to, arrived);
            }
        });
    }

    /// <summary>Every segment takes the same time, whatever its length.</summary>
    public void MovingOnPath(List<Vector3> points, Action? arrived = null) => MovingBetweenPoint(points, 0, arrived);

    protected override void OnCreate()
    {
        Instance = this;
        _towardsViewer = RodaModelRoot.Transform.Rotation;
        _dresser = new HeroDresser(RodaModelRoot);
    }

    protected override void OnDisable() => _rodaMoveTween?.Kill();

    private static UIStageObj ButtonAt(string stageNumber) => WorldMapCtrl.Instance.GetUIStageObjByStageNum(stageNumber)!;

    /// <summary>
    /// Both ends are included, in either direction: (5, 8) gives 5, 6, 7, 8 and (8, 5) gives 8, 7,
    /// 6, 5.
    /// </summary>
    private static IEnumerable<int> Walk((int From, int To) range) =>
        Enumerable.Sequence(range.From, range.To, range.To < range.From ? -1 : 1);

    private IEnumerable<int> RouteBetween(string from, string to)
    {
        StageDataMgr stages = StageDataMgr.Instance;
        (int first, int last) = (stages.GetStageNumberProgressionIdx(from), stages.GetStageNumberProgressionIdx(to));
        // Each stage holds the roads to its neighbours, so the last stage adds no road of its own.
        // From index 2 to 4 this joins the next-roads of 2 and 3; from 4 to 2, the previous-roads
        // of 4 and 3.
        return Walk((first, last)).SkipLast(1)
            .Select(index => GetPointsData(stages.LstGameStage[index].Stage.StageNumber)!)
            .SelectMany(ways => Walk(first < last ? ways.ToNextStage : ways.ToPreviousStage));
    }

    /// <summary>The point that two ranges share is ridden once.</summary>
    private List<Vector3> Points(IEnumerable<int> route)
    {
        Vector3[] all = [.. route.Select(number => PathCtrl[number - 1])];
        return [.. all.Where((point, i) => i == 0 || point != all[i - 1])];
    }

    private void MovingBetweenPoint(List<Vector3> points, int k, Action? arrived)
    {
        _rodaMoveTween?.Kill();
        // A list of one point or none has no segment to ride, so it arrives at once without moving
        // him.
        if (k >= points.Count - 1)
        {
            arrived?.Invoke();
            return;
        }

        Transform rider = RodaModelRoot.Transform;
        rider.Position = points[k];
        // Aims at the next point at his own height, so that a slope does not tilt him.
        rider.LookAt(points[k + 1].WithY(points[k].Y));
        _rodaMoveTween = rider.TweenPosition(points[k + 1], SecondsPerSegment).WithEase(Ease.Linear)
            .OnComplete(() => MovingBetweenPoint(points, k + 1, arrived));
    }

    private void Stop(string place, Action? arrived)
    {
        // A ride without segments can get here before the animators have used the hop-on trigger,
        // which could otherwise still fire after the idle one.
        RodaAniCtrl.ResetTrigger(HopOn);
        ScooterAniCtrl.ResetTrigger(HopOn);
        SetTrigger("DoIdle");
        // Kept in the same field as the ride, so that OnDisable or a new ride stops the turn as
        // well.
        _rodaMoveTween = RodaModelRoot.Transform.TweenRotation(_towardsViewer, SecondsPerSegment);
        currentRodaStageString = place;
        ButtonAt(place).BossIcon?.SetBool("ToIconOn", true);
        arrived?.Invoke();
    }

    private void SetTrigger(string trigger)
    {
        RodaAniCtrl.SetTrigger(trigger);
        ScooterAniCtrl.SetTrigger(trigger);
    }
}
