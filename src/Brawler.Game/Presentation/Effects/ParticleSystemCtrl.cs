namespace Brawler.Game.Presentation;

/// <summary>Fires bursts from the particle system on its object, and removes the object when they have died.</summary>
public sealed class ParticleSystemCtrl : Component
{
    internal bool _autoDestory = true;

    private ParticleSystem? _particleSystem;

    public void Initial() => _particleSystem ??= Owner.Require<ParticleSystem>();

    public void Emit(int count)
    {
        Initial();
        _particleSystem!.Rate = 0;
        _particleSystem.Emit(count);
    }

    protected override void OnCreate() => Initial();

    protected override void OnUpdate()
    {
        if (_autoDestory && _particleSystem is { IsRunning: false })
        {
            Owner.Destroy();
        }
    }
}

/// <summary>Removes its object when the particle system on it has finished.</summary>
public sealed class ParticleSystemPlayOnce : Component
{
    private ParticleSystem? ps;

    protected override void OnCreate() => ps = Get<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (ps is { IsRunning: false })
        {
            Owner.Destroy();
        }
    }
}
