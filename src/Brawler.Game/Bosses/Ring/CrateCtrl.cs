namespace Brawler.Game.Bosses.Ring;

/// <summary>A crate of the ring. The bottom one of a stack is open, and a sliding hero passes through it.</summary>
public sealed class CrateCtrl : BaseBoss003Phase002CharacterCtrl
{
    /// <summary>Below this the hero is on the ground rather than on a crate.</summary>
    private const float GroundHeight = 10;
    private const float SlideDelay = 0.4f;

    internal SceneObject? _goBottomPieces;
    internal HurtObstacle? _hurtObstacle;
    internal HitEffectEventData? _onCrateDestructionEffect;

    private Action? _unbind;

    public bool IsOpen => _hurtObstacle?.SlideAvoidDamage == true;

    public HurtObstacle? Obstacle => _hurtObstacle;

    public override void Initial()
    {
        if (_hurtObstacle is { } obstacle && _unbind is null)
        {
            obstacle.PlayerCrashEvents += PlayerCrashHandler;
            _unbind = () =>
            {
                if (obstacle.IsAlive())
                {
                    obstacle.PlayerCrashEvents -= PlayerCrashHandler;
                }
            };
        }
    }

    public void SwitchToOpenCrate()
    {
        _hurtObstacle?.SlideAvoidDamage = true;
        _goBottomPieces?.SetActive(false);
    }

    public void SwitchToSolidCrate()
    {
        _hurtObstacle?.SlideAvoidDamage = false;
        _goBottomPieces?.SetActive(true);
    }

    public void SetBreakSonelEvent(string name) => _hurtObstacle?.SonelBreakEvent = name;

    public override void Break()
    {
        PlayDestruction();
        Sound.PlayOneShot(SoundNames.ThirdBossFightParams.DaradHitOneCageEvent);
        Owner.Destroy();
    }

    /// <summary>He crashed into it: it leaves its stack, and a hero on the ground is made to slide under what settles.</summary>
    public void PlayerCrashHandler()
    {
        RotateSceneManager.Get()?.RemoveSceneObject(this);
        if (PlayerCtrlPhase4.Instance.IsAlive() && Player.AM.Transform.LocalPosition.Y < GroundHeight
            && Player.GetInParent<PlayerCtrlRunnerExt>() is { } runner)
        {
            runner.SetDelayCall(SlideDelay, () =>
            {
                if (runner.IsAlive() && PlayerCtrlPhase4.Instance.IsAlive()
                    && (Player.AM.Transform.LocalPosition.Y < GroundHeight || runner.CharStateMachine.IsInState<RunnerIdle>()))
                {
                    runner.DoSlide();
                }
            });
        }

        Owner.Destroy();
        PlayDestruction();
    }

    protected override void OnDestroy() => _unbind?.Invoke();

    private void PlayDestruction()
    {
        if (_onCrateDestructionEffect is { } effect && Get<RigDictionary>() is { } rigs)
        {
            QuillmooreEffects.Get().EnableOnceParticle(effect, rigs);
        }
    }
}
