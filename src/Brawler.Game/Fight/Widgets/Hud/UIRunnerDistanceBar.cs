namespace Brawler.Game.Fight.Widgets;

public enum eUIRunnerDistanceBarMode
{
    WORLD_TRANSFORM = 0,
    TIME_ELAPSED = 1,
}

/// <summary>
/// A run's progress strip: icons stand for moving things of the run and walk from the start mark to the end mark as their
/// owners near a goal in the world. The run's scene registers the icons and sets them following.
/// </summary>
public sealed class UIRunnerDistanceBar : Component
{
    internal UiRect rtRoot = null!;
    internal UiRect rtEndPoint = null!;
    internal UiRect rtStartPoint = null!;
    internal UiRect rtSpawnIconRoot = null!;
    internal UIRunnerDistanceBar_Icon iconPlayer = null!;
    internal Template? goEnemyIcon;
    internal SceneObject? goEncounter;

    private static UIRunnerDistanceBar? ms_Instance;

    private readonly List<UIRunnerDistanceBar_Icon> iconList = [];

    public UiRect RtEndPoint => rtEndPoint;

    public UiRect RtStartPoint => rtStartPoint;

    public IReadOnlyList<UIRunnerDistanceBar_Icon> Icons => iconList;

    public static UIRunnerDistanceBar? Get() => ms_Instance.OrNull() ?? World.FindAny<UIRunnerDistanceBar>();

    public void Initial() => Deactivate();

    public void Activate() => rtRoot.Owner.SetActive(true);

    public void Deactivate() => rtRoot.Owner.SetActive(false);

    public UIRunnerDistanceBar_Icon? RegisterIcon(SceneObject owner)
    {
        if (goEnemyIcon is null)
        {
            return null;
        }

        UIRunnerDistanceBar_Icon icon = goEnemyIcon.Spawn(rtSpawnIconRoot).GetInChildren<UIRunnerDistanceBar_Icon>()!;
        icon.Activate();
        icon.SetOwner(owner);
        iconList.Add(icon);
        return icon;
    }

    public void UnRegisterIcon(UIRunnerDistanceBar_Icon icon)
    {
        iconList.Remove(icon);
        icon.Owner.Destroy();
    }

    /// <summary>Re-attaches the transform under the icon root, last, so it is drawn on top.</summary>
    public void MoveToTop(Transform transform)
    {
        transform.SetParent(null);
        transform.SetParent(rtSpawnIconRoot.Transform);
    }

    public UIRunnerDistanceBar_Icon GetPlayerIcon() => iconPlayer;

    /// <summary>Shows the bar with the hero's icon walking from where he stands now to the goal.</summary>
    public void TrackHero(Transform hero, Transform goal)
    {
        Activate();
        iconPlayer.SetOwner(hero.Owner);
        iconPlayer.SetIconRectTransforms(rtStartPoint, rtEndPoint);
        iconPlayer.SetWorldTransformsMode(hero, goal);
        iconPlayer.SetStatus(true);
        iconPlayer.EnableUpdate();
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy()
    {
        if (ms_Instance == this)
        {
            ms_Instance = null;
        }
    }
}

/// <summary>One icon of the distance bar, following its owner from the start mark to the end mark.</summary>
public sealed class UIRunnerDistanceBar_Icon : Component
{
    internal UiRect? rtRoot;
    internal UiRect? _rtOnImage;
    internal UiRect? _rtOffImage;

    private SceneObject? _goOwner;
    private UiRect? _rtIconStart;
    private UiRect? _rtIconGoal;
    private Vector3 _startIconPosition;
    private Vector3 _goalIconPosition;
    private Transform? _startWorldTransform;
    private Transform? _goalWorldTransform;
    private Vector3 _startWorldPosition;
    private Vector3 _goalWorldPosition;
    private bool _update;
    private eUIRunnerDistanceBarMode _usingMode;

    public eUIRunnerDistanceBarMode Mode => _usingMode;

    public bool IsFollowing => _update;

    public UiRect Root => rtRoot!;

    /// <summary>
    /// How far along the run its owner is: 0 at the start, 1 at the goal. It is measured along the run's direction, so an
    /// owner who rides past the goal stays at the end mark rather than walking back.
    /// </summary>
    public static float Progress(Vector3 owner, Vector3 start, Vector3 goal, Vector3 direction)
    {
        float whole = Vector3.Dot(goal - start, direction);
        return whole == 0 ? 1 : Math.Clamp(Vector3.Dot(owner - start, direction) / whole, 0, 1);
    }

    public void SetOwner(SceneObject owner) => _goOwner = owner;

    public void SetStatus(bool isOn)
    {
        if (_rtOnImage is null || _rtOffImage is null)
        {
            return;
        }

        _rtOnImage.Owner.SetActive(isOn);
        _rtOffImage.Owner.SetActive(!isOn);
    }

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    public void SetPosition(Vector3 position) => rtRoot!.Transform.Position = position;

    public void EnableUpdate() => _update = true;

    public void DisableUpdate() => _update = false;

    public void SetIconRectTransforms(UiRect start, UiRect goal)
    {
        (_rtIconStart, _rtIconGoal) = (start, goal);
        _startIconPosition = start.Transform.Position;
        _goalIconPosition = goal.Transform.Position;
    }

    public void ClearIconRectTransforms() => (_rtIconStart, _rtIconGoal) = (null, null);

    public void SetWorldTransformsMode(Transform start, Transform goal)
    {
        _usingMode = eUIRunnerDistanceBarMode.WORLD_TRANSFORM;
        (_startWorldTransform, _goalWorldTransform) = (start, goal);
        _startWorldPosition = start.Position;
        _goalWorldPosition = goal.Position;
    }

    public void SetTimeElapsedMode(float startTime, float currentTime, float goalTime) =>
        _usingMode = eUIRunnerDistanceBarMode.TIME_ELAPSED;

    protected override void OnCreate()
    {
        rtRoot ??= Get<UiRect>();
        SetStatus(false);
    }

    protected override void OnUpdate()
    {
        if (!_update)
        {
            return;
        }

        if (!_goOwner.IsAlive())
        {
            UIRunnerDistanceBar.Get()?.UnRegisterIcon(this);
            return;
        }

        if (_rtIconStart is null || _rtIconGoal is null)
        {
            return;
        }

        float done = Progress(_goOwner.Transform.Position, _startWorldPosition, _goalWorldPosition, PlayerCtrlRunnerExt.H_DIR);
        SetPosition(Vector3.Lerp(_startIconPosition, _goalIconPosition, done));
    }
}
