/*
 * Resolves a bone once in Start, then projects its world position onto the screen for the proxy's
 * created widget at each UpdatePosition. The owning proxy calls Initial before it spawns the
 * widget, Start when its step runs, and UpdatePosition from its own update.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>Keeps a proxy's widget over a bone. Without a character or that bone, the widget stays where it was placed.</summary>
public sealed class FollowCustomRigWorldObject
{
    internal eFollowTargetType _followTargetType = eFollowTargetType.NONE;
    internal string _rigName = "";

    private Transform? _followTarget;
    private BaseProxyIAWidget? _iaWidget;

    public bool IsFollowing { get; set; } = true;

    public void Initial(BaseProxyIAWidget proxy)
    {
        _iaWidget = proxy;
        _followTarget = null;
        IsFollowing = true;
    }

    public void Start()
    {
        Animator? character = _followTargetType switch
        {
            eFollowTargetType.TARGET_ENEMY => PrototypePhase4Manager.Instance.CurrentTargetEnemy.OrNull()?.AM,
            eFollowTargetType.PLAYER => PlayerCtrlPhase4.Instance.OrNull()?.AM,
            _ => null,
        };

        // The bone is looked up once per Start, so a later change of target enemy does not move
        // the widget to the new one.
        _followTarget = character?.Get<RigDictionary>()?.FindRigTransformByName(_rigName);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        // Until Start has found a bone this test fails, so the proxy's earlier updates leave the
        // widget alone.
        if (IsFollowing && _followTarget.IsAlive() && Camera.Main is { } camera)
        {
            _iaWidget?.IAWidget?.Transform.Position = camera.WorldToScreen(Arcwell_Assistant.Bend(_followTarget.Position)).WithZ(0);
        }
    }
}

/// <summary>Whose bone a widget follows.</summary>
public enum eFollowTargetType
{
    NONE = 0,
    PLAYER = 1,
    TARGET_ENEMY = 2,
}
