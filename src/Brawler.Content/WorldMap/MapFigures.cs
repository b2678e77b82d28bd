/*
 * Builds the figures that stand on the map and wires each to its controller and animation graph.
 * The hero's rider object holds both man and scooter, while the dots of his road hang beside it,
 * so they stay put as he rides. Citizens are numbered straight through the districts, and that
 * number decides their place, look and voice.
 */
namespace Brawler.Content.WorldMap;

/// <summary>Vud with his scooter, and the citizens. They are larger than life, like the pieces of a board game.</summary>
public static class MapFigures
{
    private const float HeroScale = 2.3f;
    private const int CitizensPerVoice = 3;
    private const float CitizenScale = 1.7f;

    /// <summary>An ink line is measured in the world, and the map's camera is far away.</summary>
    private const float InkWidth = 0.34f;

    public static MapRodaRunningCtrl AddHero(SceneObject parent)
    {
        var rider = new SceneObject("Rider", parent);
        rider.Transform.SetLocal(Vector3.Zero, Rotations.Euler(0, 165, 0), new Vector3(HeroScale));
        FigureModel vud = HeroModel.Build(rider);
        SceneObject scooter = Props.Scooter(rider);
        // Only renderers that already exist are reached, so this must follow the building of the
        // man and the scooter.
        ThickenInk(rider);

        var route = new MapRoute(new SceneObject("Dots", parent));
        // Lay is a lazy iterator that fills WayPoints as the spread runs through it, so
        // StageWayPointsData has to be set before PathCtrl.
        return parent.Add(new MapRodaRunningCtrl
        {
            RodaModelRoot = rider,
            RodaAniCtrl = vud.Graphics.Add(new Animator { Graph = MapGraphs.Rider }),
            ScooterAniCtrl = scooter.Add(new Animator { Graph = MapGraphs.Scooter }),
            StageWayPointsData = [.. route.Lay()],
            PathCtrl = route.WayPoints,
        });
    }

    public static void AddCitizens(SceneObject parent)
    {
        const int PerDistrict = MapCitizensManager.CitizensPerDistrict;
        var crowd = new SceneObject("Citizens", parent);
        // With PerDistrict citizens to a district, number PerDistrict is the first of the second
        // district: the quotient gives the district, the remainder the place in it.
        crowd.Add(new MapCitizensManager
        {
            _citizens = [.. Enumerable.Range(0, 3 * PerDistrict)
                .Select(i => AddCitizen(crowd, MapLayout.CitizenSpot(i / PerDistrict, i % PerDistrict), i))],
        });
    }

    private static MapCitizenCtrl AddCitizen(SceneObject crowd, Vector2 spot, int look)
    {
        var stand = new SceneObject("Stand", crowd);
        stand.Transform.SetLocal(spot.InWorld(), Rotations.Euler(0, 180, 0), new Vector3(CitizenScale));
        stand.SetActive(false);
        var citizen = new SceneObject("Citizen", stand);
        Extras.Citizen(citizen, look);
        ThickenInk(citizen);
        // Citizens 0, 3, 6 and so on get the looping voice.
        if (look % CitizensPerVoice == 0)
        {
            citizen.Add<SonelCitizenLoopSound>();
        }

        return citizen.Add(new MapCitizenCtrl
        {
            _animator = citizen.Add(new Animator { Graph = MapGraphs.Citizen }),
            _citizenRenderer = citizen.GetInChildren<SkinnedMeshRenderer>()!,
        });
    }

    private static void ThickenInk(SceneObject figure) =>
        figure.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material.SetFloat("_InkWidth", InkWidth));
}
