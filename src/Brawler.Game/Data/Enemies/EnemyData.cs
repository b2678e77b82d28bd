namespace Brawler.Game.Data;

/// <summary>A row of the enemy table.</summary>
public sealed class EnemyData
{
    /// <summary>The key. One that begins "Special" is a jailer.</summary>
    public string EnemyID = "";

    public eEnemyType EnemyType;
    public int MaxHP;
    public float HPBarScale;

    /// <summary>The executions that it takes to finish the enemy.</summary>
    public int HowManyKOToDead;

    public eCostumeType CostumeType;
    public string CostumeMaterial = "";
    public eWeaponType Weapon;

    /// <summary>How intact the weapon is at first; 0 is unarmed.</summary>
    public int ArmedLevel;

    public bool CanBlock;
    public float ChanceToSpawnWeapon;
    public float ReArmTimer_Min;
    public float ReArmTimer_Max;

    // Factors on the damage that the hero deals.
    public float DmgFromExecution;
    public float DmgFromPushCounter;
    public float DmgFromLastMultiWindup;
    public float DmgFromNormal;
    public float DmgFromPerfectTimed;
    public float DmgFromTIA;

    /// <summary>The enemy makes off with its treasure instead of fighting to the end.</summary>
    public bool RunAway;

    public string ThrownObject = "";

    /// <summary>What the hero regains by the kill, under the stamina rules.</summary>
    public int HealAmount;

    // Damage to the hero.
    public int NormalDmg;
    public int TIADmg;
    public int SpecialDmg;

    public bool HasArmor;

    /// <summary>The factor of the armour's ability.</summary>
    public float SpecialAbility = 1;

    /// <summary>The armour level at first.</summary>
    public int SpawnedLevel;

    // Weights in the choice of attack.
    public float RegularAtkProbability;
    public float MultiRegularAtkProbability;
    public float SpecialAtkProbability;

    public eDebuffType DebuffType;
    public float DebuffStrength;
    public float DebuffDuration;
    public bool DebuffByRegularAttack;

    public List<string> LstTIAPattern = [];

    /// <summary>Unless empty, replaces <see cref="LstTIAPattern"/> while the hero wears the item that shortens sequences.</summary>
    public List<string> LstTIAPattern_SortenTIAItem = [];

    public List<string> LstSpecialPattern = [];

    // Playback speed of the regular attack.
    public float RegularCounterTimeBoxSpeed_Normal;
    public float RegularCounterTimeBoxSpeed_Difficult;

    public float DizzyTime_Min;
    public float DizzyTime_Max;
}
