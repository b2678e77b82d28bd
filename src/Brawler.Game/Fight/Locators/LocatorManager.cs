/*
 * Maps place ids to scene transforms by scanning a small table, and moves some of those places
 * during a fight. OnCreate publishes the instance and runs Initial, which records the resting
 * local poses of POSITION_A and B_3. The drag tween slides these two, and its reset writes the
 * recorded poses back, so Initial must have run first or zero positions would be restored. Two
 * further methods move the whole layout by its root.
 */
namespace Brawler.Game.Fight;

/// <summary>The layout of a fight scene: everything that needs a place asks here by <see cref="eLocatorType"/>.</summary>
public sealed class LocatorManager : Component
{
    private const string FirstTutorialStage = "1-1";
    private const float DragSlideSeconds = 0.6f;
    /// <summary>
    /// Added to POSITION_A and subtracted from B_3, so the two move 4 units each in opposite
    /// directions along local z.
    /// </summary>
    private static readonly Vector3 DragSlide = new(0, 0, 4);

    internal Transform _playerAnchor = null!;
    internal Transform _originPoint = null!;
    internal EnumTransformData[] _fixedLocators = [];

    private bool _initialized;
    private Vector3 _originalLocPosA;
    private Vector3 _originalLocPosB3;
    private Quaternion _originalLocRotA = Quaternion.Identity;
    private Quaternion _originalLocRotB3 = Quaternion.Identity;
    private Tween? _tweenPosA;
    private Tween? _tweenPosB3;

    public static LocatorManager Instance { get; private set; } = null!;

    /// <summary>The scene's layout. It is not created on demand: outside a fight it is absent.</summary>
    public static LocatorManager Get() => Instance;

    /// <summary>
    /// Only the first call counts. A later one could record a pose in the middle of a slide and
    /// make it the resting pose.
    /// </summary>
    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        if (GetLocator(eLocatorType.POSITION_A) is { } placeA)
        {
            _originalLocPosA = placeA.LocalPosition;
            _originalLocRotA = placeA.LocalRotation;
        }

        if (GetLocator(eLocatorType.B_3) is { } placeB3)
        {
            // The tutorial pose is applied before the pose is recorded, so a reset after dragging
            // returns B_3 to the tutorial place and not to the scene's.
            if (StageDataMgr.Instance.CurrentStageString == FirstTutorialStage)
            {
                placeB3.LocalPosition = Fighting.Tuning.TutorialB3Position;
                placeB3.LocalEulerAngles = Fighting.Tuning.TutorialB3Rotation;
            }

            _originalLocPosB3 = placeB3.LocalPosition;
            _originalLocRotB3 = placeB3.LocalRotation;
        }
    }

    /// <summary>The first place registered under the id; null when the scene has none.</summary>
    public Transform? GetLocator(eLocatorType eType)
    {
        foreach (EnumTransformData locator in _fixedLocators)
        {
            if (locator.EnumType == eType)
            {
                return locator.Root;
            }
        }

        return null;
    }

    /// <summary>A place that every fight scene must have.</summary>
    public Transform RequireLocator(eLocatorType eType) =>
        GetLocator(eType) ?? throw new InvalidOperationException($"The scene has no locator {eType}.");

    /// <summary>
    /// The reverse of GetLocator: the first entry with this transform wins, and DUMMY stands for
    /// not found.
    /// </summary>
    public eLocatorType GetLocatorType(Transform? locator)
    {
        foreach (EnumTransformData entry in _fixedLocators)
        {
            if (entry.Root == locator)
            {
                return entry.EnumType;
            }
        }

        return eLocatorType.DUMMY;
    }

    /// <summary>
    /// Tests the numeric range 5000 to 5008, so a new crowd id must fall inside it. The scan goes
    /// on past entries with other ids, so a transform registered under several still counts if one
    /// is a crowd place.
    /// </summary>
    public bool CheckIsCrowdCLocator(Transform? locator)
    {
        foreach (EnumTransformData entry in _fixedLocators)
        {
            if (entry.Root == locator && entry.EnumType is >= eLocatorType.CROWD_C1 and <= eLocatorType.CROWD_C9)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The strike place that belongs to a waiting place.</summary>
    public Transform? TryGetRegularALocator(Transform? locatorB)
    {
        // Pairs places by their number: the transform of B_2 (1100) leads to that of A_2 (2100).
        // Anything else is logged and gives null, as does a strike place the scene lacks.
        switch (GetLocatorType(locatorB))
        {
            case eLocatorType.B_1:
                return GetLocator(eLocatorType.A_1);
            case eLocatorType.B_2:
                return GetLocator(eLocatorType.A_2);
            case eLocatorType.B_3:
                return GetLocator(eLocatorType.A_3);
            default:
                Log.Info("TryGetRegularALocator(Transform locatorB)");
                return null;
        }
    }

    /// <summary>Shifts the whole layout so that its root stands where its origin point was.</summary>
    public void ResetOrigin()
    {
        // The offset is read before it is zeroed. With an unrotated, unscaled root at z 10 and the
        // origin point at local z 5, the origin point goes to local 0 and the root to z 15.
        Vector3 shift = _originPoint.LocalPosition;
        _originPoint.LocalPosition = Vector3.Zero;
        Transform.Position += shift;
    }

    public void RepositionToPlayerAnchor()
    {
        // The world position must be read first, because zeroing the local position moves the
        // anchor.
        Vector3 anchor = _playerAnchor.Position;
        _playerAnchor.LocalPosition = Vector3.Zero;
        Transform.Position = anchor;
    }

    /// <summary>Slides the two nearest enemies apart, so that the KO icon can be dropped on either.</summary>
    public void DoDraggingExecutionTween()
    {
        // Starting from the resting poses keeps repeated calls from adding up: a place at z 2
        // slides to 6 each time, not to 6 and then 10.
        ResetDraggingExecutionTween();
        _tweenPosA = Slide(eLocatorType.POSITION_A, DragSlide);
        _tweenPosB3 = Slide(eLocatorType.B_3, -DragSlide);
    }

    public void ResetDraggingExecutionTween()
    {
        // The tweens die before the poses are written, or a running one would overwrite them on
        // its next step.
        _tweenPosA?.Kill();
        _tweenPosB3?.Kill();
        Restore(eLocatorType.POSITION_A, _originalLocPosA, _originalLocRotA);
        Restore(eLocatorType.B_3, _originalLocPosB3, _originalLocRotB3);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Initial();
    }

    /// <summary>
    /// The goal is relative to where the place stands now. Unscaled time keeps the slide at 0.6
    /// real seconds although dragging slows the fight; a missing place gives no tween.
    /// </summary>
    private Tween? Slide(eLocatorType type, Vector3 offset) =>
        GetLocator(type) is { } place ? place.TweenLocalPosition(place.LocalPosition + offset, DragSlideSeconds).Unscaled() : null;

    private void Restore(eLocatorType type, Vector3 position, Quaternion rotation)
    {
        if (GetLocator(type) is { } place)
        {
            place.LocalPosition = position;
            place.LocalRotation = rotation;
        }
    }
}
