namespace Brawler.Game.Data;

/// <summary>The look of the chain counter over a range of counts.</summary>
public sealed class ComboCounterParameters
{
    internal int _comboFrom = 0;
    internal int _comboTo = 0;
    internal int _fontSize = 0;
    internal Color _fontColor = default;
    internal float _shakeAmount = 0;

    public int ComboFrom => _comboFrom;
    public int ComboTo => _comboTo;
    public int FontSize => _fontSize;
    public Color FontColor => _fontColor;
    public float ShakeAmount => _shakeAmount;
}

/// <summary>The look of the chain counter for a kind of attack.</summary>
public sealed class ComboCounterParam
{
    internal eExecutionPointType _attackType = default;
    internal int _fontSize = 0;
    internal Color _fontColor = default;
    internal float _shakeAmount = 0;

    public eExecutionPointType AttackType => _attackType;
    public int FontSize => _fontSize;
    public Color FontColor => _fontColor;
    public float ShakeAmount => _shakeAmount;
}

/// <summary>The kinds of damage number.</summary>
public enum eDamageLabelType
{
    NORMAL = 0,
    PERFECT_ATK = 1,
    CHARGE_ATK = 2,
    KO = 3,
}

/// <summary>The look of the damage number over an enemy.</summary>
public sealed class DamageLabelParam
{
    internal eDamageLabelType _damageType = default;
    internal int _fontSize = 0;
    internal float _showTime = 0;

    public eDamageLabelType DamageType => _damageType;
    public int FontSize => _fontSize;
    public float ShowTime => _showTime;
}
