/*
 * Fills a fixed set of places behind the ring with enemies from the roster and sends them into the
 * fight one by one. Get creates the single instance on demand, and Initial builds the places and
 * fills them through TrySpawnEnemy, which takes ids from the front of Manager.LstEnemyID.
 * TryCallOneHopToB empties the first occupied place, hands its enemy to Reinforcement and settles
 * whether he draws a weapon. A place is free when its Enemy reads null.
 */
namespace Brawler.Game.Fight;

/// <summary>The rest of the roster, looking on from behind the ring. One of them hops in for each fighter who falls.</summary>
public sealed class CrowdEnemyManager : Component
{
    public const int MAX_NUMBER_OF_ENEMY = 9;

    /// <summary>With the item that thins out weapons, the share of newcomers who still get to draw one.</summary>
    private const float LessWeaponChance = 0.5f;

    /// <summary>
    /// The places are found by counting up from CROWD_C1, so that value and the eight after it must
    /// stay consecutive in eLocatorType.
    /// </summary>
    public static readonly eLocatorType[] USING_LOCATORS =
        [.. Enumerable.Range((int)eLocatorType.CROWD_C1, MAX_NUMBER_OF_ENEMY).Cast<eLocatorType>()];

    private static CrowdEnemyManager? ms_Instance;
    private bool _initialized;

    public List<CrowdEnemyLocator> CrowdEnemyLocators { get; } = [];

    public static CrowdEnemyManager Get()
    {
        if (!ms_Instance.IsAlive())
        {
            ms_Instance = QuillmooreDefine.SingletonHost().Add<CrowdEnemyManager>();
            ms_Instance.Initial();
        }

        return ms_Instance;
    }

    /// <summary>Whether the enemy is one of the crowd. Unlike <see cref="Get"/> it never calls a crowd into being.</summary>
    public static bool Holds(EnemyCtrlPhase4 enemy) => ms_Instance.IsAlive() && ms_Instance.IsInCrowdEnemy(enemy);

    public void Initial()
    {
        // A second run would add the places again and draw more enemies from the roster.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        CrowdEnemyLocators.AddRange(USING_LOCATORS.Select(type => new CrowdEnemyLocator(Place(type))));
        SpawnEnemiesAll();
    }

    public void SpawnEnemiesAll()
    {
        for (int i = 0; i < MAX_NUMBER_OF_ENEMY; i++)
        {
            TrySpawnEnemy();
        }
    }

    public void TrySpawnEnemy()
    {
        List<string> roster = Manager.LstEnemyID;
        // Both checks come before the id is removed, so a full crowd does not cost the roster an
        // enemy.
        if (roster.Count == 0 || GetNextFreeEnemyLocator() is not { } place)
        {
            return;
        }

        string enemyId = roster[0];
        roster.RemoveAt(0);
        EnemyCtrlPhase4 enemy = PrototypePhase4Manager.BuildEnemy(enemyId, place.Locator);
        enemy.Owner.Tag = BystanderTag;
        enemy.SetSelfFogColor(StageDataMgr.Instance.GetFarEnemyColor_PosC());
        enemy.TweenSelfFog_C(0f);
        SetLooksAtHero(enemy, false);
        place.Enemy = enemy;
    }

    public CrowdEnemyLocator? GetNextFreeEnemyLocator() => CrowdEnemyLocators.Find(place => place.Enemy is null);

    public CrowdEnemyLocator? GetNextEnemyLocator() => CrowdEnemyLocators.Find(place => place.Enemy is not null);

    public int GetEnemiesCount() => CrowdEnemyLocators.Count(place => place.Enemy is not null);

    public bool IsInCrowdEnemy(EnemyCtrlPhase4 enemy)
    {
        foreach (CrowdEnemyLocator place in CrowdEnemyLocators)
        {
            if (place.Enemy == enemy)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends the first of the crowd to a waiting place; null when crowd and roster are both used up.</summary>
    public EnemyCtrlPhase4? TryCallOneHopToB(Transform locator)
    {
        // With three ids left and nobody standing, this fills three places, and the other six
        // tries return early.
        if (GetNextEnemyLocator() is null)
        {
            SpawnEnemiesAll();
        }

        if (GetNextEnemyLocator() is not { Enemy: { } enemy } place)
        {
            return null;
        }

        // The place is freed before the hop, so Holds no longer counts him among the crowd and a
        // newcomer can take the spot.
        place.Enemy = null;
        Reinforcement.HopTo(enemy, locator);
        SetLooksAtHero(enemy, true);
        // The share is drawn only when the hero has EnemyLessWeapon; otherwise each newcomer with
        // a weapon to draw goes on to CheckTakeOutWeapon.
        if (Reinforcement.HasWeaponToDraw(enemy) && (!Player.EnemyLessWeapon || Rng.Play.Value < LessWeaponChance))
        {
            CheckTakeOutWeapon(enemy);
        }

        Manager.CreateEnemyHPBar(enemy);
        return enemy;
    }

    public void CheckTakeOutWeapon(EnemyCtrlPhase4 choosed)
    {
        // With a chance of 0.3, a draw up to 0.3 arms him at once, and a higher one only puts the
        // weapon off by his re-arm time.
        if (Rng.Play.Value <= RecordOf(choosed).ChanceToSpawnWeapon)
        {
            this.RemoveDelayCall(choosed.ReArm);
            choosed.ReArm();
        }
        else
        {
            Reinforcement.DrawWeaponLater(choosed);
        }
    }

    protected override void OnDestroy() => ms_Instance = null;

    private static void SetLooksAtHero(EnemyCtrlPhase4 enemy, bool looks)
    {
        foreach (IKControlState gaze in enemy.AM.Behaviours<IKControlState>())
        {
            gaze.Enable = looks;
        }
    }
}
