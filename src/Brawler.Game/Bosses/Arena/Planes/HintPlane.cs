namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// The two hint objects of one plane. The danger hints show nothing on purpose: a coming hand is told by its sound, the
/// wind-up, the shadow under it and the sparks of its clip.
/// </summary>
public sealed class HintPlane
{
    internal SceneObject _regularPlane = null!;
    internal SceneObject _dangerPlane = null!;
    private bool _initialized;

    public SceneObject RegularPlane => _regularPlane;

    public SceneObject DangerPlane => _dangerPlane;

    public void Initial()
    {
        if (!_initialized)
        {
            _initialized = true;
            DeactivateAllEffectPlane();
        }
    }

    public void DeactivateAllEffectPlane()
    {
        this.RemoveDelayCall(DoDangerEffect);
        _dangerPlane.SetActive(false);
        _regularPlane.SetActive(false);
    }

    public void ShowRegularEffectPlane()
    {
        DeactivateAllEffectPlane();
        _regularPlane.SetActive(true);
    }

    public void ShowDangerEffectPlane()
    {
    }

    public void ShowVeryDangerEffectPlane()
    {
    }

    public void DoDangerEffect() => _dangerPlane.SetActive(!_dangerPlane.ActiveSelf);

    public void ShowDangerPlane() => _dangerPlane.SetActive(true);

    public void HideDangerPlane() => _dangerPlane.SetActive(false);

    public bool IsLeftPlane() => _regularPlane.Transform.LocalPosition.X < 0;

    public bool IsCenterPlane() => _regularPlane.Transform.LocalPosition.X == 0;

    public bool IsRightPlane() => _regularPlane.Transform.LocalPosition.X > 0;
}
