namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>A citizen locked in a cage of the wall. He draws one of his idles as he is made, and plays it once his animator runs.</summary>
public sealed class ThirdBossFightCitizen : Component
{
    private const float RetrySeconds = 0.01f;

    internal int _rndBlendStartIndex = 1;
    internal int _rndBlendEndIndex = 7;
    internal Animator _animator = null!;

    private float _blendParameter;

    /// <summary>The idle drawn, from the first to the last of the blend, both included.</summary>
    public float BlendParameter => _blendParameter;

    protected override void OnCreate()
    {
        base.OnCreate();
        _blendParameter = Rng.Cosmetic.Range(_rndBlendStartIndex, _rndBlendEndIndex + 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetBlendTreeType();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveDelayCall(SetBlendTreeType);
    }

    private void SetBlendTreeType()
    {
        if (!Owner.IsActive)
        {
            return;
        }

        if (_animator.CurrentState().State is null)
        {
            this.SetDelayCall(RetrySeconds, SetBlendTreeType);
            return;
        }

        _animator.SetFloat(HashIDs.GenericFloatType, _blendParameter);
    }
}
