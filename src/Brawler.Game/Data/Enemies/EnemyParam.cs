/*
 * Holds the tuning for one size of enemy and picks the damage that suits the district being
 * played. The two damage getters ask their DamagePerWorld, which looks up the current world at
 * each call, so a change of stage needs no refresh here.
 */
namespace Brawler.Game.Data;

/// <summary>The tuning that all enemies of one size share.</summary>
public sealed class EnemyParam
{
    public int Point;

    /// <summary>
    /// Both graphs are null until assigned from outside this class, whereas the damages start at
    /// zero.
    /// </summary>
    internal AnimationGraph _defaultAniController = null!;
    internal AnimationGraph _weaponAniController = null!;
    internal DamagePerWorld _dmgFromRodaTIA = new(0, 0, 0);
    internal DamagePerWorld _dmgFromRodaSpecialAtkCounter = new(0, 0, 0);

    /// <summary>The graph while unarmed.</summary>
    public AnimationGraph DefaultAniController => _defaultAniController;

    public AnimationGraph WeaponAniController => _weaponAniController;

    public DamagePerWorld DmgFromRodaTIA => _dmgFromRodaTIA;

    public DamagePerWorld DmgFromRodaSpecialAtkCounter => _dmgFromRodaSpecialAtkCounter;

    public int GetTIADmgFromRoda() => _dmgFromRodaTIA.InPlayedWorld;

    public int GetSpecialAtkCounterDmgFromRoda() => _dmgFromRodaSpecialAtkCounter.InPlayedWorld;
}

/// <summary>A damage that grows from district to district.</summary>
public sealed record DamagePerWorld(int Dmg_W1, int Dmg_W2, int Dmg_W3)
{
    /// <summary>
    /// With 10, 20 and 30, World002 gives 20, and an ID other than the first two gives 30.
    /// </summary>
    public int InPlayedWorld => StageDataMgr.Instance.GetWorldIDByStageID() switch
    {
        "World001" => Dmg_W1,
        "World002" => Dmg_W2,
        _ => Dmg_W3,
    };
}
