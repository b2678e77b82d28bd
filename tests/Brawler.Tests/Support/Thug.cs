/*
 * Builds enemy records for staged fights from one base. Plain makes a new record, and the other
 * extension methods change that same record through With and return it, so calls chain, as in
 * Plain().Armed().Showy(). Later calls overwrite earlier ones field by field: InPairs followed by
 * Showy leaves both the multi-attack and the special probability at 1.
 */
namespace Brawler.Tests;

/// <summary>Enemies with round numbers, so that tests of the rules do not move when the campaign is rebalanced.</summary>
internal static class Thug
{
    public const int Blow = 10;
    public const int HeavyBlow = 20;

    /// <summary>Unarmed, and only ever makes regular attacks.</summary>
    public static EnemyData Plain(int hitPoints = 1000, eEnemyType size = eEnemyType.MEDIUM) => new()
    {
        EnemyID = "Thug",
        EnemyType = size,
        MaxHP = hitPoints,
        HPBarScale = 1,
        HowManyKOToDead = 1,
        CostumeType = eCostumeType.CANAL,
        DmgFromExecution = 1,
        DmgFromPushCounter = 1,
        DmgFromLastMultiWindup = 1,
        DmgFromNormal = 1,
        DmgFromPerfectTimed = 1,
        DmgFromTIA = 1,
        NormalDmg = Blow,
        TIADmg = HeavyBlow,
        SpecialDmg = HeavyBlow,
        RegularAtkProbability = 1,
        RegularCounterTimeBoxSpeed_Normal = 1,
        RegularCounterTimeBoxSpeed_Difficult = 1,
        DizzyTime_Min = 2,
        DizzyTime_Max = 2,
        LstSpecialPattern = [$"Special_{SizeName(size)}"],
    };

    /// <summary>
    /// Changes the record it is given and makes no copy, so whoever else holds that thug sees the
    /// change too.
    /// </summary>
    public static EnemyData With(this EnemyData thug, Action<EnemyData> change)
    {
        change(thug);
        return thug;
    }

    public static EnemyData Harmless(this EnemyData thug) => thug.With(_ => thug.NormalDmg = thug.TIADmg = thug.SpecialDmg = 0);

    /// <summary>
    /// Plain leaves the regular probability at 1, so it has to drop to 0 here as the multi-attack
    /// rises to 1.
    /// </summary>
    public static EnemyData InPairs(this EnemyData thug) => thug.With(_ => (thug.RegularAtkProbability, thug.MultiRegularAtkProbability) = (0, 1));

    /// <summary>Every turn is a special attack, or a rush if he is armed.</summary>
    public static EnemyData Showy(this EnemyData thug) => thug.With(_ => (thug.RegularAtkProbability, thug.SpecialAtkProbability) = (0, 1));

    public static EnemyData Armed(this EnemyData thug) => thug.With(_ =>
    {
        // The size is read at the time of the call, so an EnemyType changed afterwards keeps the
        // old size's weapon and patterns. A medium thug gets BAT, TIA_Med_A and TIA_Med_Short.
        string size = SizeName(thug.EnemyType);
        (thug.ArmedLevel, thug.SpawnedLevel, thug.ChanceToSpawnWeapon, thug.ReArmTimer_Min, thug.ReArmTimer_Max) = (1, 1, 1, 4, 4);
        thug.Weapon = thug.EnemyType switch
        {
            eEnemyType.SMALL => eWeaponType.BEER,
            eEnemyType.MEDIUM => eWeaponType.BAT,
            _ => eWeaponType.GARBAGE_CAN_LID,
        };
        // The small pattern's name carries no "_A", unlike the other sizes.
        thug.LstTIAPattern = [thug.EnemyType == eEnemyType.SMALL ? "TIA_Sml" : $"TIA_{size}_A"];
        thug.LstTIAPattern_SortenTIAItem = [$"TIA_{size}_Short"];
    });

    /// <summary>His every blow leaves a debuff of strength 1.</summary>
    public static EnemyData Inflicting(this EnemyData thug, eDebuffType debuff, float seconds = 4) =>
        thug.With(_ => (thug.DebuffType, thug.DebuffStrength, thug.DebuffDuration, thug.DebuffByRegularAttack) = (debuff, 1, seconds, true));

    /// <summary>
    /// A size other than small or medium counts as large, as in Armed's choice of weapon.
    /// </summary>
    private static string SizeName(eEnemyType size) => size switch
    {
        eEnemyType.SMALL => "Sml",
        eEnemyType.MEDIUM => "Med",
        _ => "Lrg",
    };
}
