/*
 * Hands direction, strictness, area and time limit to the spawned PreciseSwipeArea, then
 * initialises it. The limit is stretched by worn items and by a lesson factor that is also stored
 * stage-wide.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>A step that is one swipe in a given direction.</summary>
public sealed class ProxyPreciseSwipeArea : BaseProxyIAWidget
{
    /// <summary>Whether a swipe in a wrong direction fails.</summary>
    public static bool STRICT_MODE;

    private const float UntaughtStretch = 1.8f;
    private const float UntaughtRightStretch = 2.5f;

    internal bool _useWholeScreenArea = false;
    internal float _preFailDuration = 0;

    public ePreciseSwipeType SwipeType { get; init; }

    /// <summary>
    /// The cases are tried in order: TeachLrgTIANow gives 1.8 even when the swipe has been taught,
    /// and the longer 2.5 is left for an untaught swipe to the right.
    /// </summary>
    private float LessonStretch => StageDataMgr.Instance switch
    {
        { TeachLrgTIANow: true } => UntaughtStretch,
        { AlreadyTeachSwipePattern: true } => 1,
        _ => SwipeType == ePreciseSwipeType.SWIPE_RIGHT ? UntaughtRightStretch : UntaughtStretch,
    };

    public override void InitialGameObject(SceneObject created)
    {
        base.InitialGameObject(created);
        if (CreatedAs<PreciseSwipeArea>() is { } area)
        {
            area.SwipeType = SwipeType;
            area.StrictMode = STRICT_MODE;
            area.UseWholeScreenArea = _useWholeScreenArea;
            area.PreFailDuration = _preFailDuration * ItemStretch * TutorialStretch(LessonStretch);
            area.Initial();
        }
    }
}
