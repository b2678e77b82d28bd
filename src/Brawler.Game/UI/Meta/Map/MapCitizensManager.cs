namespace Brawler.Game.UI.Meta;

/// <summary>
/// The rescued citizens who stand about on the map, more of them with every star. Posing them is the last step of the map's
/// start-up: it happens behind the loading page, and ends by lifting it.
/// </summary>
public sealed class MapCitizensManager : Component
{
    public const int CitizensPerDistrict = 15;
    public const int IdleVariants = 5;

    private const float StarsForAllCitizens = 44;
    private const float PosingInterval = 0.05f;

    /// <summary>District by district. Each stands under a parent of its own, which is what the progress shows or hides.</summary>
    internal MapCitizenCtrl[] _citizens = [];

    public static MapCitizensManager Instance { get; private set; } = null!;

    public int GetIdxOfCitizen(MapCitizenCtrl citizen) => _citizens.IndexOf(citizen);

    /// <summary>Gives everybody a new way to face and to idle.</summary>
    public void Change() => _citizens.Zip(Variants()).ForEach(pair => pair.First.CitizenChange(pair.Second));

    public void RefreshCitizensVisibleByProgression()
    {
        string[] districts = [DistrictData.Canal, DistrictData.RedLight, DistrictData.Darad];
        for (int i = 0; i < _citizens.Length; i++)
        {
            int stars = StageDataMgr.Instance.GetCollectedCitizensInWorld(districts[i / CitizensPerDistrict]);
            _citizens[i].Transform.Parent!.Owner.SetActive(
                i % CitizensPerDistrict < (int)(stars / StarsForAllCitizens * CitizensPerDistrict));
        }

        Change();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _citizens.ForEach(citizen => citizen.InitCitizenColor());
        StartRoutine(PoseOneByOne());
        UILoadingPage.Instance.Active();
    }

    /// <summary>Without end; every run of five holds each variant once, so that neighbours seldom match.</summary>
    private static IEnumerable<int> Variants()
    {
        while (true)
        {
            foreach (int variant in Shuffled(Enumerable.Range(1, IdleVariants)))
            {
                yield return variant;
            }
        }
    }

    private static IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => Rng.Cosmetic.Value);

    private IEnumerator<Wait> PoseOneByOne()
    {
        float due = Time.Now;
        foreach ((MapCitizenCtrl citizen, int variant) in Shuffled(_citizens).Zip(Variants()))
        {
            citizen.Owner.SetActive(true);
            citizen.CitizenChange(variant);

            // Against the clock: rounding each short wait up to whole frames would keep the player waiting a third longer.
            for (due += PosingInterval; Time.Now < due;)
            {
                yield return Wait.Frame;
            }
        }

        UILoadingPage.Instance.Close();
        WorldMapCtrl.Instance.UnlockNewStageProcess();
    }
}
