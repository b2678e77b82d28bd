namespace Brawler.Game.Animation;

/// <summary>Hit points. While locked, only <see cref="InitHP"/> and <see cref="SetZeroHP"/> change them.</summary>
public sealed class HPCtrl : Component
{
    private const float WeakEnemyHP = 20;

    private bool _lock;

    /// <summary>The change that was asked for, even where a limit cut it short.</summary>
    public event Action<float>? HPChangeEvent;

    public event Action? HPOverEvent;

    public float NowHP { get; private set; }

    /// <summary>Whoever listened to its change and its end is forgotten, for hit points whose owner is gone.</summary>
    public void ClearListeners() => (HPChangeEvent, HPOverEvent) = (null, null);

    public float MaxHP { get; private set; }

    public void InitHP() =>
        NowHP = Name is not ("Player_ph4" or "Boss001") && DebugWeakEnemyToggle.Get() is { IsEnable: true } ? WeakEnemyHP : MaxHP;

    public void Lock() => _lock = true;

    public void UnLock() => _lock = false;

    public void SetMaxHP(float value)
    {
        if (!_lock)
        {
            MaxHP = value;
            InitHP();
        }
    }

    public void IncreaseHP(float value)
    {
        if (!_lock && NowHP > 0)
        {
            NowHP = Math.Clamp(NowHP + value, 0, MaxHP);
            HPChangeEvent?.Invoke(value);
        }
    }

    /// <param name="minHP">A floor, for harm that must not kill.</param>
    public void ReduceHP(float value, float minHP = 0)
    {
        if (!_lock && NowHP > 0)
        {
            NowHP = MathF.Max(NowHP - value, minHP);
            Announce(-value);
        }
    }

    /// <summary>Unlike the others, this announces a drop as a positive change.</summary>
    public void SetNowHP(float value)
    {
        if (!_lock)
        {
            float before = NowHP;
            NowHP = Math.Clamp(value, 0, MaxHP);
            Announce(before - NowHP);
        }
    }

    /// <summary>Empties them without any event.</summary>
    public void SetZeroHP() => NowHP = 0;

    public bool IsDead() => MathF.Round(NowHP) <= 0;

    private void Announce(float change)
    {
        HPChangeEvent?.Invoke(change);
        if (NowHP <= 0)
        {
            HPOverEvent?.Invoke();
        }
    }
}
