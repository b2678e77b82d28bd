namespace Brawler.Game.Bosses.Arena;

/// <summary>One of the citizens that hang on boss 1, shown one more for each bomb hit and moved by his clips.</summary>
public sealed class BossFightCitizen : Component
{
    private const float RetrySeconds = 0.01f;

    internal int _genericType;
    internal Animator _animator = null!;
    internal HitEffectEventData? _onAttachHitEffect;

    /// <summary>Waits for its animator, then shows its attach effect and starts its pose.</summary>
    public void DoReset()
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }

        if (_animator.CurrentState().State is null)
        {
            this.SetDelayCall(RetrySeconds, DoReset);
            return;
        }

        if (_onAttachHitEffect is not null && Get<RigDictionary>() is { } rig)
        {
            QuillmooreEffects.Get().EnableOnceParticle(_onAttachHitEffect, rig);
        }

        _animator.SetTrigger(HashIDs.Reset);
        _animator.SetInt(HashIDs.GenericType, _genericType);
        _animator.SetFloat(HashIDs.GenericFloatType, _genericType);
    }

    public void DoNext()
    {
        if (_animator.CurrentState().State is not null)
        {
            _animator.SetTrigger(HashIDs.DoNext);
        }
    }

    [ClipEventHandler]
    public void Boss001_ResetAttachedCitizens() => Boss001Ctrl.Get()?.HideAttachedCitizens();

    protected override void OnStart()
    {
        base.OnStart();
        DoReset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveDelayCall(DoReset);
    }
}
