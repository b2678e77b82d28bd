namespace Brawler.Game.Legacy;

/// <summary>An additive flash over the whole screen, which a clip event starts and which fades to nothing.</summary>
public sealed class FlashEffectTest : Component
{
    internal RawImage _flashAdditive = null!;
    internal float _maxAlpha = 0.8f;
    internal float _decayTime = 1;

    private float _accuTime;

    public static FlashEffectTest? Instance { get; private set; }

    /// <summary>Starts the fade from full, also during one.</summary>
    public static void PlayFightAdditiveEffect()
    {
        if (Instance.OrNull() is { } flash)
        {
            flash._accuTime = 0;
            flash._flashAdditive.Alpha = flash._maxAlpha;
        }
    }

    public void DecayFlashMaterialAlpha()
    {
        _accuTime += Time.Delta;
        _flashAdditive.Alpha = Scalar.Lerp(_maxAlpha, 0, Scalar.Clamp01(_accuTime / _decayTime));
    }

    protected override void OnCreate()
    {
        Instance = this;
        _flashAdditive.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnUpdate()
    {
        if (_flashAdditive.Alpha != 0)
        {
            DecayFlashMaterialAlpha();
        }
    }
}
