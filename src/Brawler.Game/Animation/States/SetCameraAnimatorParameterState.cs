namespace Brawler.Game.Animation;

/// <summary>Lets a character's state direct the camera: hands it to or from its animation, and sets its animator's parameters.</summary>
public sealed class SetCameraAnimatorParameterState : SetParameterState
{
    /// <summary>Off during an execution, which keeps the camera to itself.</summary>
    public static bool ENABLE = true;

    internal bool setEnemyTypeFromEnemyCtrl = false;
    internal bool initialAnimationCamera = false;
    internal bool initialNonAnimationCamera = false;
    internal float tweeningDuration = 0.5f;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (!ENABLE || !Enable)
        {
            return;
        }

        CameraCtrl? camera = CameraCtrl.Get().OrNull();
        if (camera is null || !camera.Animator.IsAlive())
        {
            Log.Error("Can't find animator of camera from CameraCtrl.");
            return;
        }

        if (initialAnimationCamera)
        {
            camera.SetAnimationCamera(tweeningDuration);
        }

        if (initialNonAnimationCamera)
        {
            camera.SetNonAnimationCamera(tweeningDuration);
        }

        EnemyCtrlPhase4? enemy = setEnemyTypeFromEnemyCtrl ? RegularAttackSpeedTweak.EnemyOf(animator) : null;
        SetParameters(camera.Animator, enemy is null ? null : new IntegerParameterStructure(AnimatorParameters.ENEMY_TYPE, (int)enemy.EnemyType));
    }
}
