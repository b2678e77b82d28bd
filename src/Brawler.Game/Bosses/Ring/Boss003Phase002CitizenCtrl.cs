/*
 * Carries one citizen from the hero's touch to the scaffold. EnterTouch marks him rescued, takes
 * him out of his stack and sets the DoNext trigger; clip events then call CitizenMoveToRope, which
 * hands him to the scaffold, and TryAddRescueCitizen, which adds him to the ring's count. Touch
 * and count have separate flags, since they happen at different moments and each may happen once
 * only. Break is the other way out, and destroys him.
 */
namespace Brawler.Game.Bosses.Ring;

/// <summary>A citizen on top of a stack. Touched, he climbs a rope onto the scaffold; broken by the boss, he is lost.</summary>
public sealed class Boss003Phase002CitizenCtrl : BaseBoss003Phase002CharacterCtrl
{
    public const string RescueAchievement = "ACHIEVE20";

    private static readonly int DoNext = NameHash.Of("DoNext");

    internal AnimationGraph? _offsensiveAnimatorController;
    internal Renderer? _citizenRenderer;
    internal SceneObject? _goRope;

    private bool _rescued;
    private bool _hasRescued;

    public Animator? Animator => _animator;

    public bool IsRescued => _rescued;

    /// <summary>
    /// One preset colours all his materials alike; without a preset or a renderer he keeps the look
    /// he has.
    /// </summary>
    public override void Initial()
    {
        if (RandomCitizenColorsDescription.Get().GetRandomPreset() is { } preset && _citizenRenderer is { } body)
        {
            Array.ForEach(body.Materials, material => RandomCitizenColorsDescription.Get().SetCitizenMaterial(material, preset));
        }
    }

    public override void Break()
    {
        // _isAttackByBoss starts true, so a break costs the no-miss record unless
        // SetIsAttackByBoss(false) came first.
        if (_isAttackByBoss)
        {
            StageDataMgr.Instance.NoMissBrambixInBoss3Phase2 = false;
        }

        Owner.Destroy();
    }

    public void CitizenMoveToRope()
    {
        _goRope?.SetActive(false);
        if (_animator is { } animator && _offsensiveAnimatorController is { } graph)
        {
            animator.Graph = graph;
        }

        RotateSceneManager.Get()?.RemoveSceneObject(this);
        RotateSceneManager.Get()?.ScaffoldObjectMgr?.TryAddCitizen(this);
    }

    /// <summary>Counted once; the citizen who fills the scaffold stops the attacks and starts its fall.</summary>
    public void TryAddRescueCitizen()
    {
        if (_hasRescued)
        {
            return;
        }

        // Set before anything is counted, so a repeated clip event can't add him twice.
        _hasRescued = true;
        RotateSceneManager manager = RotateSceneManager.Get()!;
        manager.RescueCitizen();
        if (manager.ScaffoldObjectMgr is not { } scaffold || !scaffold.IsFull())
        {
            return;
        }

        // The attacks stop first, so none lands while the camera changes; the scaffold's jump
        // follows 1 s later.
        manager.StopAttacking();
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetAnimationCamera(0.1f);
        camera.Animator.SetTrigger(NameHash.Of("DoPreDetach"));
        scaffold.SetDelayCall(1, scaffold.DoSyncJump);
    }

    /// <summary>Something entered his touch trigger; only the hero rescues him, once.</summary>
    public void EnterTouch(Collider other)
    {
        if (_rescued || other.Tag != RunnerNames.PlayerTag)
        {
            return;
        }

        _rescued = true;
        _goRope?.SetActive(false);
        _animator?.SetTrigger(DoNext);
        RotateSceneManager.Get()?.RemoveSceneObject(this);
        AchievementDataMgr.Instance.SetAchievementDataValue(RescueAchievement, 1);
    }
}
