/*
 * Lets the player aim a frozen projectile by dragging. A swipe that BrickDetect reports opens the
 * arrow and stops time, each drag then picks the enemy on slot 0 or 2, and lifting the finger
 * restores time and breaks the projectile toward him. OnStart finds the arrow in one scene only;
 * elsewhere OpenArrow returns early, so _isDragArrow stays false and the finger handlers do
 * nothing.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// A variant for one developer scene: the swipe freezes time, and pulling back like a catapult picks the target.
public partial class ProjectileCtrl
{
    private SceneObject? _arrowWindow;
    private Transform? _arrow;
    private bool _isDragArrow;
    private Vector2 _dragOrigin;
    private EnemyCtrlPhase4? _aimedAt;

    public void OpenArrow(float x, float y)
    {
        // BrickDetect can report the same swipe frame after frame; a second opening would move the
        // drag's origin.
        if (_isDragArrow || _arrowWindow is null || _arrow is null)
        {
            return;
        }
        Manager.EnableSlowMotion(this, 0);
        _arrowWindow.SetActive(true);
        _arrow.Position = Camera.Main!.WorldToScreen(Transform.Position).WithZ(0);
        _dragOrigin = new Vector2(x, y);
        _isDragArrow = true;
    }

    protected override void OnStart()
    {
        if (SceneLoader.ActiveScene == "CoreMechanicPhase_POSD")
        {
            _arrowWindow = UIThrowBtn.Instance.Owner.Find("win_Arrow");
            _arrow = _arrowWindow?.Transform.Find("pic_Arrow");
        }
    }

    protected override void OnEnable()
    {
        PokrinTouch.OnFingerDrag += Aim;
        PokrinTouch.OnFingerUp += Release;
    }

    protected override void OnDisable()
    {
        // The touch events are static and would go on calling a projectile that is no longer
        // enabled.
        PokrinTouch.OnFingerDrag -= Aim;
        PokrinTouch.OnFingerUp -= Release;
    }

    private static MaterialEffect? EffectOnSlot(int slot, string name) => Manager.arrEnemy[slot].OrNull()?.MaterialEffect(name);

    private void Aim(PokrinFinger finger)
    {
        if (!_isDragArrow)
        {
            return;
        }
        // Points against the drag. From x 300 to x 200 the pull is +100 and picks slot 2; a drag
        // to the right, or straight up or down, picks slot 0.
        var pull = _dragOrigin - finger.ScreenPosition;
        int slot = pull.X <= 0 ? 0 : 2;
        // The effects start only when the target changes, not on each drag report.
        if (Manager.arrEnemy[slot] != _aimedAt)
        {
            _aimedAt = Manager.arrEnemy[slot];
            EffectOnSlot(slot, QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST)?.PlaySimpleForward();
            // 2 - slot is the opposite side: 0 gives 2, and 2 gives 0.
            EffectOnSlot(2 - slot, QuillmooreDefine.ME_OUTLINE_TEST)?.PlaySimpleForward();
        }
        _arrow!.LocalRotation = Rotations.Euler(0, 0, MathF.Atan2(pull.Y, pull.X) / Scalar.DegToRad);
    }

    private void Release(PokrinFinger finger)
    {
        if (!_isDragArrow)
        {
            return;
        }
        _isDragArrow = false;
        _arrowWindow!.SetActive(false);
        Manager.DisableSlowMotion(this);
        // Without a drag _aimedAt may still be null, and BeBreak then falls back to the thrower.
        BeBreak(_aimedAt);
        EffectOnSlot(0, QuillmooreDefine.ME_OUTLINE_TEST)?.ResetMaterial();
        EffectOnSlot(2, QuillmooreDefine.ME_OUTLINE_TEST)?.ResetMaterial();
    }
}
