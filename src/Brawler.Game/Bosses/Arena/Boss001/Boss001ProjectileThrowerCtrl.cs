namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// One of the three throwers beside the board, one per front column. It shows a bomb or a citizen in its hand and, on the throw
/// key of its clip, has the manager send it off. Mini-boss 1 throws for himself through the same three operations.
/// </summary>
public class Boss001ProjectileThrowerCtrl : BaseCharacterCtrl
{
    internal SceneObject _bombOnHand = null!;
    internal SceneObject _citizenOnHand = null!;
    internal Renderer? _citizenRenderer;

    private bool _inThrowingAnimation;
    private bool _lockBehaviour;
    private int _index;
    private eBossProjectileType _throwType = eBossProjectileType.BOMB;
    private ColorTwoValueAtttribute? _citizenColorPreset;

    public bool IsInThrowingAnimation => _inThrowingAnimation;

    public Animator Animator => _animator;

    /// <summary>What it has in hand, or is about to take.</summary>
    public eBossProjectileType ThrowType => _throwType;

    public int Index => _index;

    /// <summary>The citizen colours picked for the latest throw.</summary>
    protected ColorTwoValueAtttribute? CitizenColorPreset => _citizenColorPreset;

    protected bool IsLocked => _lockBehaviour;

    public void Initial(int index)
    {
        _index = index;
        HideProjectileOnHand();
    }

    public void DoThrowAnimation(eBossProjectileType type)
    {
        if (_lockBehaviour)
        {
            return;
        }

        _throwType = type;
        _inThrowingAnimation = true;
        _animator.SetTrigger(HashIDs.DoThrow);
        if (type != eBossProjectileType.BOMB && RandomCitizenColorsDescription.Get().GetRandomPreset() is { } preset)
        {
            _citizenColorPreset = preset;
            if (_citizenRenderer is not null)
            {
                Array.ForEach(_citizenRenderer.Materials, material => RandomCitizenColorsDescription.Get().SetCitizenMaterial(material, preset));
            }
        }
    }

    public void ShowProjectileOnHand()
    {
        HideProjectileOnHand();
        (_throwType == eBossProjectileType.BOMB ? _bombOnHand : _citizenOnHand).SetActive(true);
    }

    /// <summary>The throw key of its clip.</summary>
    public virtual void DoThrow()
    {
        _inThrowingAnimation = false;
        if (_lockBehaviour)
        {
            return;
        }

        HideProjectileOnHand();
        Vector3 spawn = _bombOnHand.Transform.Position.WithY(0);
        SceneObject? thrown = BossFightManager.Get()?.DoThrowProjectileElement(_index, _throwType, spawn);
        if (_throwType != eBossProjectileType.BOMB && thrown?.Get<BossFightProjectileCitizen>() is { } citizen)
        {
            if (_citizenColorPreset is not null)
            {
                citizen.SetColorPreset(_citizenColorPreset);
            }

            citizen.BossTransform = GetCitizenBossTransform();
            citizen.HitBossCallback = CitizenHitBossCallback;
        }
    }

    public virtual Transform GetCitizenBossTransform() => Boss001Ctrl.Get()!.Transform;

    public virtual void CitizenHitBossCallback(BossFightProjectileCitizen? citizen) => Boss001Ctrl.Get()?.DoGetHitByBomb(_citizenColorPreset);

    public void HideProjectileOnHand()
    {
        _bombOnHand.SetActive(false);
        _citizenOnHand.SetActive(false);
    }

    /// <summary>Drops a throw under way, and refuses new ones until <see cref="Enable"/>.</summary>
    public void Disable()
    {
        _inThrowingAnimation = false;
        _lockBehaviour = true;
        _animator.SetTrigger(HashIDs.DoReset);
        _animator.ResetTrigger(HashIDs.DoThrow);
        HideProjectileOnHand();
    }

    public void Enable() => _lockBehaviour = false;

    /// <summary>Nothing in the hand and no throw under way, as after a release.</summary>
    protected void ClearThrow()
    {
        _inThrowingAnimation = false;
        HideProjectileOnHand();
    }

    protected void SetLane(int index) => _index = index;

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
    }
}
