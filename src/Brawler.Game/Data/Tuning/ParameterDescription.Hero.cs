namespace Brawler.Game.Data;

/// <summary>The designers' tuning of the whole game. Times are in seconds and chances run from 0 to 1.</summary>
public sealed partial class ParameterDescription
{
    /// <summary>How long a chain survives without a hit.</summary>
    public float ChainTimeout;

    public int RodaHP;
    public int RodaAttackDamage;
    public int RodaCounterAttackDamage = 80;
    public int RodaPushAndCounterDamage;

    // How long the attack must be held.
    public float RodaChargeAtkThreshold_Medium;
    public float RodaChargeAtkThreshold_Full;

    internal RodaPerfectAtkDmgSetting _rodaPerfectAttackDamage = new();
    internal Template _chargingEffect_Init = null!;
    internal Template _chargingEffect_Charging = null!;
    internal Template _chargingEffect_Full = null!;

    public RodaPerfectAtkDmgSetting RodaPerfectAttackDamage => _rodaPerfectAttackDamage;
    public Template ChargingEffect_Init => _chargingEffect_Init;
    public Template ChargingEffect_Charging => _chargingEffect_Charging;
    public Template ChargingEffect_Full => _chargingEffect_Full;
}
