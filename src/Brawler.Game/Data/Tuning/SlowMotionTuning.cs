namespace Brawler.Game.Data;

/// <summary>The freeze as the hero's hit lands.</summary>
public sealed class HitStopParamStructure
{
    internal Ease usingEase = Ease.InOutQuad;
    internal float heavyAttackDuration = 1;
    internal float lightAttackDuration = 0.1f;

    public Ease UsingEase => usingEase;
    public float HeavyAttackDuration => heavyAttackDuration;
    public float LightAttackDuration => lightAttackDuration;
}

/// <summary>The slow motion on a stage's last hit.</summary>
public sealed class LastHitSlowMotionStructure
{
    internal float _lastHitTimeScale = 0;
    internal float _duration = 0;
    internal bool _testInEachRegularAtk = false;

    public float LastHitTimeScale => _lastHitTimeScale;
    public float Duration => _duration;
    public bool TestInEachRegularAtk => _testInEachRegularAtk;
}

/// <summary>The slow motion that gives time to read a multi-attack.</summary>
public sealed class SlowdownParamsOfMultiAttack
{
    internal float startDelay = 0.5f;
    internal float duration = 0.3f;
    internal float timeScale = 0.5f;

    public float StartDelay => startDelay;
    public float Duration => duration;
    public float TimeScale => timeScale;
}
