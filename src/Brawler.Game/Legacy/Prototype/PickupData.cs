namespace Brawler.Game.Legacy;

/// <summary>What a pickup of the first prototype would give: seeds, a share of health, chain, and a timed damage boost.</summary>
public sealed class PickupData
{
    public int flowerReward;
    public float healthPercentageReward;
    public int comboReward;
    public float damageMultiplier = 1;

    /// <summary>Seconds.</summary>
    public float damageMultiplierDuration;

    /// <summary>A boost counts only while it lasts, whatever its factor.</summary>
    public bool GrantsDamageMultiplier => damageMultiplierDuration > 0;

    public bool GrantsHealth => healthPercentageReward > 0;

    /// <summary>Its rewards in a line, the way the props yard labels them.</summary>
    public string Describe()
    {
        List<string> parts = [];
        if (flowerReward != 0)
        {
            parts.Add($"{flowerReward} seeds");
        }

        if (GrantsHealth)
        {
            parts.Add($"{healthPercentageReward:0.#}% health");
        }

        if (comboReward != 0)
        {
            parts.Add($"+{comboReward} chain");
        }

        if (GrantsDamageMultiplier)
        {
            parts.Add($"x{damageMultiplier:0.##} damage for {damageMultiplierDuration:0.#} s");
        }

        return parts.Count == 0 ? "nothing" : string.Join(", ", parts);
    }
}
