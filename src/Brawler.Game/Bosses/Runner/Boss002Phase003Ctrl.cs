using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// Darad in the last phase, rolling ahead of the hero while his throwers come in turn. Each crash of a beaten thrower's car
/// lowers his bar; the last bursts his ball in a shower of seeds and starts the ending, in which the hero celebrates.
/// </summary>
public sealed class Boss002Phase003Ctrl : BaseCharacterCtrl
{
    public const string GetHitTrigger = "DoGetHitNow";
    public const string LastHitTrigger = "DoLastHit";
    public const int SeedReward = 100;

    /// <summary>The whole reward is paid within this long of the burst, however slow the frames.</summary>
    public const float SeedPaySeconds = 0.8f;

    /// <summary>From the hero's celebration to the results.</summary>
    public const float ResultsAfterCheerSeconds = 0.8f;
    public const float WonSection = 4;
    public const string EndingCameraTrigger = "DoB2P3Ending";
    public const string RiderDazedTrigger = "DoDazed";
    private const float EndingCameraSeconds = 0.1f;

    private static readonly float[] BarByCrash = [35, 10, 0];

    private static Boss002Phase003Ctrl? ms_Instance;

    internal SceneObject _rollingBall = null!;
    internal SceneObject _ballPieces = null!;
    internal SceneObject _dizzyStar = null!;

    /// <summary>Darad's own figure in the ball, which is left dazed when it bursts.</summary>
    internal Animator? _riderAnimator;

    /// <summary>The camera's graph for the ending show; without one the camera keeps the run's view.</summary>
    internal AnimationGraph? cameraEndingAniCtrl;

    private int _seedsPaid;
    private float _seedsSince;
    private bool _lastHitTaken;
    private bool _ended;
    private bool _celebrated;

    public event Action? StartProjectileAttackEvents;

    public Animator Animator => _animator;

    /// <summary>Seeds of the burst paid so far.</summary>
    public int SeedsPaid => _seedsPaid;

    public bool IsBurst => _ballPieces.ActiveSelf;

    public static Boss002Phase003Ctrl? Get() => ms_Instance.IsAlive() ? ms_Instance : ms_Instance = World.FindAny<Boss002Phase003Ctrl>();

    /// <summary>
    /// A beaten thrower's car has hit him, with this many kicked things arrived in all. The first two take his bar to 35 and
    /// 10; any count from the kill count up is his last hit, once: a second citizen or a shape kicked at a thrower must not
    /// leave him without his animation, and the fight without its end.
    /// </summary>
    public void TakeCrash(int hitCount)
    {
        var (trigger, bar) = CrashOf(hitCount, Tuning.SecondBossFightPhase3Parameter.HitCountsToKillBoss);
        if (trigger is null || (trigger == LastHitTrigger && _lastHitTaken))
        {
            return;
        }

        _lastHitTaken |= trigger == LastHitTrigger;
        _animator.SetTrigger(trigger);
        UIBossHP.Instance?.SetHP(bar);
    }

    /// <summary>
    /// What a crash at a count does: his hit and the bar it leaves, his last hit from the kill count up, or nothing. The third
    /// crash is his last hit whatever the kill count: his bar is empty by then, and a higher count would stall the fight there.
    /// </summary>
    public static (string? Trigger, float Bar) CrashOf(int hitCount, int kill) =>
        hitCount >= Math.Min(kill, BarByCrash.Length) ? (LastHitTrigger, 0)
        : hitCount >= 1 ? (GetHitTrigger, BarByCrash[Math.Min(hitCount, BarByCrash.Length) - 1])
        : (null, 0);

    public void RaiseStartProjectileAttack() => StartProjectileAttackEvents?.Invoke();

    /// <summary>His ball bursts: stars, pieces flying, a shower of seeds and the reward counted up.</summary>
    public void BrambixBallExplode()
    {
        SecondBossFightPhase3Structure tuning = Tuning.SecondBossFightPhase3Parameter;
        Sound.PlayOneShot(SoundNames.SecondBossFightParams.DaradBrambixBallExplodeEvent);
        _dizzyStar.SetActive(true);
        _rollingBall.SetActive(false);
        _ballPieces.SetActive(true);
        _riderAnimator?.SetTrigger(RiderDazedTrigger);
        var force = new Vector3(
            Rng.Cosmetic.Range(tuning.RandomExplosionForce_X_Min, tuning.RandomExplosionForce_X_Max),
            Rng.Cosmetic.Range(tuning.RandomExplosionForce_Y_Min, tuning.RandomExplosionForce_Y_Max),
            Rng.Cosmetic.Range(tuning.RandomExplosionForce_Z_Min, tuning.RandomExplosionForce_Z_Max));
        _ballPieces.Add<EquipmentBoom>().Boom(force, Math.Max(tuning.BallPiecesMass, 0.01f), tuning.BallPiecesDisappearTimer);
        Manager.CreateSeedExplosion(_dizzyStar.Transform, new Vector3(0, -20, 0), isRooted: false);
        (_seedsPaid, _seedsSince) = (0, 0);
        this.SetDelayCall(0, PaySeeds, -1);
        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE05", SeedReward);
    }

    /// <summary>The seeds are paid by the time since the burst, not one a frame: slow frames must not stretch the count.</summary>
    public void PaySeeds()
    {
        _seedsSince += Time.Delta;
        int due = SeedsDue(_seedsSince);
        if (due > _seedsPaid)
        {
            UICollectedSeed.Get().OrNull()?.Plus(due - _seedsPaid);
            _seedsPaid = due;
        }

        if (_seedsPaid >= SeedReward)
        {
            this.RemoveDelayCall(PaySeeds);
        }
    }

    /// <summary>Seeds of the reward due this long after the burst.</summary>
    public static int SeedsDue(float seconds) => Math.Clamp((int)MathF.Ceiling(SeedReward * seconds / SeedPaySeconds), 0, SeedReward);

    /// <summary>The ending: the goals and the world's progress are counted, he stops and celebrates, and the results follow.</summary>
    public void StartBoss02End()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        ResetRunnerLayers();
        if (Switches.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE02", 4);
        EndingShow();
    }

    public void EndingShow()
    {
        if (_animator.GetLayerIndex("Additive Variation") is >= 0 and var layer)
        {
            _animator.SetLayerWeight(layer, 0);
        }

        Manager.IsGameEnd = true;
        PlayerCtrlRunnerExt runner = Player.Require<PlayerCtrlRunnerExt>();
        runner.StopMoving();
        runner.IsControlLock = true;
        FilmEnding();
        // He cheers on the road, the scooter under him, wherever a jump or a lane had left them: its wheels meet the road at 0.
        runner.JumpLocator.LocalPosition = Vector3.Zero;
        runner.Animator.Transform.LocalPosition = Vector3.Zero;
        if (runner.ScooterAnimator is { } scooter)
        {
            scooter.Transform.LocalPosition = Vector3.Zero;
        }

        foreach (Animator? animator in (Animator?[])[runner.Animator, runner.ScooterAnimator])
        {
            if (animator is null)
            {
                continue;
            }

            animator.SetInt("Acting", 0);
            foreach (string trigger in (string[])["Jump", "Fall", "DoSlide", "DoBeKO", "RunToIdle", "ToGetHit", "ToForceFall", "DoPositiveReaction"])
            {
                animator.ResetTrigger(trigger);
            }

            animator.SetTrigger("DoCelebrate");
        }
    }

    /// <summary>The hero's and the scooter's runner layers back to the plain run's, when he rides.</summary>
    private static void ResetRunnerLayers() => Player.Get<PlayerCtrlRunnerExt>()?.ResetRunnerLayerWeight();

    /// <summary>
    /// The camera's animator takes the show over with the ending's own graph, its rig hung on the locator set's camera place,
    /// which rides with the hero at the phase's view.
    /// </summary>
    private void FilmEnding()
    {
        if (cameraEndingAniCtrl is null)
        {
            return;
        }

        CameraCtrl camera = CameraCtrl.Get();
        if (Boss02Phase03Locators.Get() is { } locators)
        {
            camera.Transform.SetParent(locators.CameraLocator, keepWorld: false);
            camera.Transform.LocalPosition = Vector3.Zero;
            camera.Transform.LocalRotation = Quaternion.Identity;
        }

        camera.SetAnimationCamera(EndingCameraSeconds);
        camera.Animator.Graph = cameraEndingAniCtrl;
        camera.Animator.SetTrigger(EndingCameraTrigger);
    }

    /// <summary>His cheer has ended: the results follow a moment later, once.</summary>
    public void CelebrationOver()
    {
        if (!_ended || _celebrated)
        {
            return;
        }

        _celebrated = true;
        this.SetDelayCall(ResultsAfterCheerSeconds, EndingComplete);
    }

    /// <summary>The theme in its winning section, and the results.</summary>
    public void EndingComplete()
    {
        Sound.PlayLoopSound(SoundNames.SecondBossFightParams.MainMusicEvent);
        Sound.SetParameterOnMainBossMusic(RunnerBossMusic.Section, WonSection);
        UIFighterResult.Instance.StageClearUIOpen();
    }

    protected override void OnCreate()
    {
        ms_Instance = this;
        _animator = GetInChildren<Animator>()!;
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(PaySeeds);
        this.RemoveDelayCall(EndingComplete);
        SceneSingleton.Release(ref ms_Instance, this);
    }
}
