namespace Brawler.Game.Legacy;

/// <summary>Health with callbacks for a rise, a fall, and death, which is called on every change while it lasts.</summary>
public sealed class HealthComponent : Component
{
    internal float _health;
    internal float _maxHealth;

    private float _prevHealth;

    public Action? OnHealthDecreased { get; set; }

    public Action? OnHealthIncreased { get; set; }

    public Action<Animator?>? OnDeadCallback { get; set; }

    public float Value => _health;

    public float MaxValue => _maxHealth;

    public bool isAlive => _health > 0;

    public void ChangeHealth(float changeValue)
    {
        _health += changeValue;
        if (_health <= 0 && OnDeadCallback is { } dead)
        {
            dead(GetInChildren<Animator>());
        }
        else if (_health > _prevHealth)
        {
            OnHealthIncreased?.Invoke();
        }
        else if (_health < _prevHealth)
        {
            OnHealthDecreased?.Invoke();
        }

        _prevHealth = _health;
    }

    /// <summary>Back to full, without callbacks; the last value seen is left as it was.</summary>
    public void DebugRevive() => _health = _maxHealth;

    protected override void OnCreate() => _prevHealth = _health;

    protected override void OnDestroy() => (OnHealthDecreased, OnHealthIncreased, OnDeadCallback) = (null, null, null);
}
