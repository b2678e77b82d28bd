/*
 * Pairs background ids with layout recipes in one list; listing a place lays nothing out, since
 * its recipe runs only once the place is prepared or raised.
 */
namespace Brawler.Content.Scenery;

/// <summary>Every background that the stage table can name.</summary>
public static class Places
{
    public static IReadOnlyList<Place> All { get; } =
    [
        new("BG_HomeCafe", set => HomeCafe.LayOut(set, isWrecked: false)),
        new("BG_HomeCafe_Broken", set => HomeCafe.LayOut(set, isWrecked: true)),
        new("BG_Canal_1", BridgeSquare.LayOut),
        new("BG_Canal_2", FlowerMarket.LayOut),
        new("BG_Canal_3", Harbour.LayOut),
        new("BG_RedLight_1", NeonAvenue.LayOut),
        new("BG_RedLight_2", Fairground.LayOut),
        new("BG_RedLight_3", Rooftop.LayOut),
        new("BG_Darad_1", NoodleStreet.LayOut),
        new("BG_Darad_2", WaterGarden.LayOut),
        new("BG_Darad_3", PalaceCourt.LayOut),
    ];

    /// <summary>
    /// The match is exact, case included; an unknown id throws, as would one listed twice.
    /// </summary>
    public static Place Named(string id) => All.Single(place => place.Id == id);
}
