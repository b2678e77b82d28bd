/*
 * Turns one row of the enemy table into an EnemyData record and files it under its ID in
 * EnemyDataMgr. Cells are found by position alone, so an inserted column shifts the fields after
 * it. Numbers, flags and lists that may be blank go through OptionalNumber, OptionalTexts or a
 * guard, since the plain conversions refuse an empty string. The Read helpers map words to enum
 * members and fall back to a default member for a word they do not list.
 */
namespace Brawler.Game.Data;

public sealed partial class XmlAnalyze
{
    public void XML_EnemyData_Analyze(TypeConvert[] row)
    {
        string id = row[0].ToString();
        // Blank rows and the heading row carry no enemy. They must leave before the conversions
        // below, which would throw on a heading's words.
        if (id is "" or "EnemyID")
        {
            return;
        }

        // Looks at the text, not at what ReadWeapon makes of it: a non-empty name makes columns 9
        // and 10 compulsory, while a blank one leaves them unread.
        bool hasWeapon = !row[8].IsEmpty;
        // Read ahead because it also decides whether column 29 is parsed. Without armor the
        // ability is 1 whatever that cell holds; with armor 0.5 stays 0.5 and 0 becomes 1.
        bool hasArmor = row[28].ToBoolean();
        // Column 43 is the highest one used, so the row needs at least 44 cells; on a shorter one
        // the index error is reported by LoadXML with the row number. Columns 20 and 27 are not
        // read.
        var enemy = new EnemyData
        {
            EnemyID = id,
            EnemyType = ReadEnemyType(row[1]),
            SpawnedLevel = row[2].ToInt32(),
            MaxHP = row[3].ToInt32(),
            HPBarScale = row[4].ToString() switch { "small" => 0.5f, "medium" => 0.75f, _ => 1 },
            HowManyKOToDead = row[5].ToInt32(),
            CostumeType = ReadCostume(row[6]),
            CostumeMaterial = row[7].ToString(),
            Weapon = ReadWeapon(row[8]),
            ArmedLevel = hasWeapon ? row[9].ToInt32() : 0,
            CanBlock = hasWeapon && row[10].ToBoolean(),
            ChanceToSpawnWeapon = row[11].ToSingle(),
            ReArmTimer_Min = OptionalNumber(row[12]),
            ReArmTimer_Max = OptionalNumber(row[13]),
            DmgFromExecution = row[14].ToSingle(),
            DmgFromPushCounter = row[15].ToSingle(),
            DmgFromLastMultiWindup = row[16].ToSingle(),
            DmgFromNormal = row[17].ToSingle(),
            DmgFromPerfectTimed = row[18].ToSingle(),
            DmgFromTIA = row[19].ToSingle(),
            RunAway = row[21].ToBoolean(),
            ThrownObject = row[22].ToString(),
            HealAmount = row[23].ToInt32(),
            NormalDmg = row[24].ToInt32(),
            TIADmg = row[25].ToInt32(),
            SpecialDmg = row[26].ToInt32(),
            HasArmor = hasArmor,
            SpecialAbility = hasArmor && row[29].ToSingle() is not 0 and float ability ? ability : 1,
            RegularAtkProbability = row[30].ToSingle(),
            MultiRegularAtkProbability = row[31].ToSingle(),
            SpecialAtkProbability = row[32].ToSingle(),
            DebuffType = ReadDebuff(row[33]),
            DebuffStrength = Math.Max(0, OptionalNumber(row[34])),
            DebuffDuration = Math.Max(0, OptionalNumber(row[35])),
            DebuffByRegularAttack = !row[36].IsEmpty && row[36].ToBoolean(),
            LstTIAPattern = OptionalTexts(row[37]),
            LstTIAPattern_SortenTIAItem = OptionalTexts(row[38]),
            LstSpecialPattern = OptionalTexts(row[39]),
            RegularCounterTimeBoxSpeed_Normal = row[40].ToSingle(),
            RegularCounterTimeBoxSpeed_Difficult = row[41].ToSingle(),
            DizzyTime_Min = row[42].ToSingle(),
            DizzyTime_Max = row[43].ToSingle(),
        };
        AddUnique(EnemyDataMgr.Instance.dic_EnemyData, row[0], enemy);
    }

    private static float OptionalNumber(TypeConvert cell) => cell.IsEmpty ? 0 : cell.ToSingle();

    /// <summary>
    /// The guard matters because Texts turns an empty string into a list of one empty text, not
    /// into an empty list.
    /// </summary>
    private static List<string> OptionalTexts(TypeConvert cell) => cell.IsEmpty ? [] : Texts(cell);

    /// <summary>
    /// Matching is exact and case-sensitive, here and in the readers below: "med" comes out as
    /// SMALL without an error.
    /// </summary>
    private static eEnemyType ReadEnemyType(TypeConvert cell) => cell.ToString() switch
    {
        "Med" => eEnemyType.MEDIUM,
        "Lrg" => eEnemyType.LARGE,
        "PLK" => eEnemyType.Plankel,
        _ => eEnemyType.SMALL,
    };

    private static eCostumeType ReadCostume(TypeConvert cell) => cell.ToString() switch
    {
        "CANAL" => eCostumeType.CANAL,
        "RED_LIGHT" => eCostumeType.RED_LIGHT,
        "DARAD" => eCostumeType.DARAD,
        "SPECIAL" => eCostumeType.SPECIAL,
        "RED" => eCostumeType.RED,
        _ => eCostumeType.NONE,
    };

    private static eWeaponType ReadWeapon(TypeConvert cell) => cell.ToString() switch
    {
        "GarbageCanLid" => eWeaponType.GARBAGE_CAN_LID,
        "SewerCover" => eWeaponType.SEWER_COVER,
        "RiotShield" => eWeaponType.RIOT_SHIELD,
        "Bat" => eWeaponType.BAT,
        "Board" => eWeaponType.BOARD,
        "Pan" => eWeaponType.PAN,
        "Beer" => eWeaponType.BEER,
        "Champagne" => eWeaponType.CHAMPAGNE,
        _ => eWeaponType.NONE,
    };

    private static eDebuffType ReadDebuff(TypeConvert cell) => cell.ToString() switch
    {
        "DOT" => eDebuffType.DOT,
        "Drunk" => eDebuffType.DRUNK,
        "Scared" => eDebuffType.SCARED,
        "Blind" or "Blinded" => eDebuffType.BLINDED,
        "KO Absorb" => eDebuffType.KO_ABSORB,
        "Heal Absorb" => eDebuffType.HEAL_ABSORB,
        _ => eDebuffType.NONE,
    };
}
