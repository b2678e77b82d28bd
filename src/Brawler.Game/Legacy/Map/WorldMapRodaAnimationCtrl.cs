/*
 * Moves one of three map markers along stored curve points in a chain of short tweens, turning a
 * separate model to match. Run stores the marker, the paths and the callback; MoveOnAllPath then
 * picks a path and MoveInOnePath tweens from point to point, handing back at the path's end. After
 * the last path the model rests and the callback runs. Stage strings and SetRodaPosition count
 * from 1, while the lookups and path indexes count from 0. The model, its animators and the camera
 * are found in OnStart and may be null, so they are used conditionally.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// Rides the hero's marker over a district's flat map along its curved paths, from stage to stage, while his model on the
/// scooter, filmed by a camera of its own, turns to the way he goes.
/// </summary>
public sealed class WorldMapRodaAnimationCtrl : Component
{
    /// <summary>
    /// Time for one step between neighbouring points, whatever their distance; a path of 11 points
    /// takes ten steps, about a second.
    /// </summary>
    private const float SegmentSeconds = 0.1f;
    private static readonly Quaternion FacingRight = Rotations.Euler(0, 165, 0);
    private static readonly Quaternion FacingLeft = Rotations.Euler(0, -30, 0);
    private static readonly Quaternion Resting = Rotations.Euler(0, -120, 0);

    internal UiRect rodaOnMap_World1 = null!;
    internal UiRect rodaOnMap_World2 = null!;
    internal UiRect rodaOnMap_World3 = null!;
    internal List<UIMapCurvePathCtrl> World1Path = [];
    internal List<UIMapCurvePathCtrl> World2Path = [];
    internal List<UIMapCurvePathCtrl> World3Path = [];

    public Action? OnRunningCompleteEvent;

    /// <summary>
    /// Holds the current step's tween and is replaced at the next step; IsRunning reads it.
    /// </summary>
    private Tween? _rodaMoveTween;
    private UiRect? currentRunningRoda;
    private List<UIMapCurvePathCtrl> currentRunningWorldPathList = [];

    public static WorldMapRodaAnimationCtrl Instance { get; private set; } = null!;

    public SceneObject? RodaModel { get; private set; }

    public Animator? RodaAniCtrl { get; private set; }

    public Animator? ScooterAniCtrl { get; private set; }

    public Camera? MapModelCamera { get; private set; }

    /// <summary>Whether a ride is under way.</summary>
    public bool IsRunning => _rodaMoveTween is { IsActive: true };

    public UiRect? GetRodaOnMap(int worldIdx) => worldIdx switch
    {
        0 => rodaOnMap_World1,
        1 => rodaOnMap_World2,
        2 => rodaOnMap_World3,
        _ => Missing<UiRect>("Find NO Obj : worldIdx = ", worldIdx),
    };

    public List<UIMapCurvePathCtrl>? GetWorldPath(int worldIdx) => worldIdx switch
    {
        0 => World1Path,
        1 => World2Path,
        2 => World3Path,
        _ => Missing<List<UIMapCurvePathCtrl>>("Find NO path : worldIdx = ", worldIdx),
    };

    /// <summary>Puts the marker on a stage, such as "2-5".</summary>
    public void SetRodaPosition(string stageString)
    {
        var (world, stage) = Parse(stageString);
        SetRodaPosition(world, stage);
    }

    /// <summary>Puts the marker of a world on a stage, both counted from 1; a stage beyond the world's paths changes nothing.</summary>
    public void SetRodaPosition(int world, int stage)
    {
        // Stage n stands on the path at index n - 1, so a world with four paths accepts stages 1
        // to 4.
        if (GetWorldPath(world - 1) is not { } paths || stage - 1 >= paths.Count || stage < 1)
        {
            return;
        }

        // Hides the markers of all three worlds first, so that a change of world leaves one
        // showing. Indexes 0 to 2 have a lookup arm, hence the null-forgiving mark.
        for (int i = 0; i < 3; i++)
        {
            GetRodaOnMap(i)!.Owner.SetActive(false);
        }

        UiRect marker = GetRodaOnMap(world - 1)!;
        UIMapCurvePathCtrl path = paths[stage - 1];
        marker.AnchoredPosition = UiRect.Of(path.Owner).AnchoredPosition;
        marker.Owner.SetActive(true);
        // With a controller in use, the selection moves to the stage's own button.
        if (GamepadController.Get().GetCurrentControllerType() != eControllerType.NONE)
        {
            path.GetInChildren<Button>()?.Select();
        }
    }

    /// <summary>Rides from one stage to another of the first stage's world, then calls <paramref name="onComplete"/> once.</summary>
    public void Run(string from, string to, Action? onComplete)
    {
        // Replaces any callback still waiting from an earlier ride.
        OnRunningCompleteEvent = onComplete;
        var (world, start) = Parse(from);
        // Only the stage is taken from the destination; the world comes from the start.
        int end = Parse(to).Stage;
        currentRunningRoda = GetRodaOnMap(world - 1);
        // A copy, so changes to the world's list do not disturb the ride. An unknown world gives
        // an empty list, and the ride ends at once.
        currentRunningWorldPathList = [.. GetWorldPath(world - 1) ?? []];
        SetRodaPosition(world, start);
        RodaAniCtrl?.SetTrigger("DoHopOnScooter");
        ScooterAniCtrl?.SetTrigger("DoHopOnScooter");
        RodaModel?.Transform.LocalRotation = FacingRight;
        // The path at index i leads from stage i + 1 to the next: "1-2" to "1-4" passes 1 and 3,
        // and rides indexes 1 and 2.
        MoveOnAllPath(start - 1, end - 1);
    }

    /// <summary>While the shop is open the scooter is hidden and its camera stops.</summary>
    public void SetUIShopOpenState(bool open)
    {
        ScooterAniCtrl?.Owner.SetActive(!open);
        MapModelCamera?.Enabled = !open;
    }

    /// <summary>The world and the stage of a string such as "1-4".</summary>
    public static (int World, int Stage) Parse(string stageString) =>
        (stageString[0] - '0', int.Parse(stageString.AsSpan(2), System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        RodaModel = World.Find("ModelRoot/Player_ph4");
        RodaAniCtrl = RodaModel?.Transform.Find("PlayerGraphics")?.Owner.Get<Animator>();
        ScooterAniCtrl = RodaModel?.Transform.Find("Scooter")?.Owner.Get<Animator>();
        MapModelCamera = World.Find("ModelRoot/MapModelCamera")?.Get<Camera>();
    }

    private static T? Missing<T>(string message, int worldIdx) where T : class
    {
        Log.Error(message + worldIdx);
        return null;
    }

    private void MoveOnAllPath(int pathIdx, int endIdx)
    {
        // The end index is exclusive. An equal or earlier destination therefore skips the ride and
        // goes straight to the resting pose and the callback.
        if (pathIdx < endIdx && pathIdx < currentRunningWorldPathList.Count)
        {
            MoveInOnePath(pathIdx, endIdx, 0);
            return;
        }

        RodaAniCtrl?.SetTrigger("DoIdle");
        ScooterAniCtrl?.SetTrigger("DoIdle");
        RodaModel?.Transform.LocalRotation = Resting;
        // Cleared before the call, so a callback that starts another ride does not have its new
        // callback wiped.
        Action? complete = OnRunningCompleteEvent;
        OnRunningCompleteEvent = null;
        complete?.Invoke();
    }

    private void MoveInOnePath(int pathIdx, int endIdx, int pointIdx)
    {
        _rodaMoveTween?.Kill();
        List<Vector2> points = currentRunningWorldPathList[pathIdx].GetAllPoints();
        // The last point has no successor, so the next path takes over. Without a marker, the
        // paths are passed over in turn until the ride completes.
        if (pointIdx >= points.Count - 1 || currentRunningRoda is not { } marker)
        {
            MoveOnAllPath(pathIdx + 1, endIdx);
            return;
        }

        _rodaMoveTween = Tween.Value(points[pointIdx], points[pointIdx + 1], SegmentSeconds, value =>
        {
            float x = marker.AnchoredPosition.X;
            // Compared with the marker's present place; an equal X keeps the facing, so a vertical
            // step does not flip the model.
            if (value.X != x)
            {
                RodaModel?.Transform.LocalRotation = value.X > x ? FacingRight : FacingLeft;
            }

            marker.AnchoredPosition = value;
        }).WithEase(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            // Sets the exact end point before the next step begins from it.
            marker.AnchoredPosition = points[pointIdx + 1];
            MoveInOnePath(pathIdx, endIdx, pointIdx + 1);
        });
    }
}
