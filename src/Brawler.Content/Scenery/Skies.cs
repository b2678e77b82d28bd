/*
 * Pairs, for each stage, an Atmosphere that sets the light, shade and haze with a callback that
 * tells a SkyPainter what to paint. The atmospheres derive from one another through with, starting
 * at Dusk, so an edit to one also reaches its descendants wherever they do not set the same
 * property. Static initializers run in the order they are written, so an atmosphere has to stand
 * above those derived from it, and above All. StageScenery registers the whole list under the
 * skies' names and prepares a single sky through Named. The callbacks use only constants and the
 * painter they are given.
 */
namespace Brawler.Content.Scenery;

/// <summary>
/// The skies, three to a district: sunset over the canals, night over the neon, and morning in Darad; and a clear morning of
/// its own over Darad's palace, where the last boss is fought, and over its town, where the cage tower is climbed.
/// </summary>
public static class Skies
{
    /// <summary>From over the resting camera's right shoulder, so that faces are lit and shadows fall away.</summary>
    private static readonly Atmosphere Dusk = new() { TowardsSun = new(-0.58f, 0.62f, -0.52f), HasFloor = true };

    /// <summary>
    /// No atmosphere derived from Dusk sets TowardsSun or HasFloor again, so the light keeps one
    /// direction in all of them, even at night. Moving the painted sun does not move it: sky.Sun
    /// gets 58, 58 in the first canal sky and 70, 14 in the third, under the same TowardsSun.
    /// </summary>
    private static readonly Atmosphere GoldenHour = Dusk with
    {
        SceneryLight = (new(0.74f, 0.64f, 0.62f), new(1.08f, 0.92f, 0.70f)),
        SceneryShade = (new(0.42f, 0.40f, 0.58f), new(0.60f, 0.52f, 0.70f)),
        Haze = (new(1, 0.76f, 0.58f), new(0.94f, 0.68f, 0.62f)),
        GroundShade = new(0.58f, 0.50f, 0.68f),
        HazeDensity = 0.0024f,
    };

    /// <summary>
    /// Derived from Dusk and not from GoldenHour, so SceneryShade and GroundShade stay as Dusk has
    /// them, and a change to GoldenHour's violet shades does not show here.
    /// </summary>
    private static readonly Atmosphere Afterglow = Dusk with
    {
        SceneryLight = (new(0.52f, 0.46f, 0.68f), new(1, 0.70f, 0.70f)),
        Haze = (new(0.84f, 0.46f, 0.62f), new(0.62f, 0.40f, 0.70f)),
        HazeDensity = 0.0022f,
    };

    private static readonly Atmosphere Night = Dusk with
    {
        Sunlight = new(1.02f, 0.97f, 0.98f),
        Shade = new(0.62f, 0.52f, 0.86f),
        Rim = new(0.20f, 0.52f, 0.66f),
        SceneryLight = (new(0.62f, 0.42f, 0.68f), new(0.40f, 0.40f, 0.72f)),
        SceneryShade = (new(0.36f, 0.26f, 0.54f), new(0.22f, 0.22f, 0.48f)),
        Haze = (new(0.56f, 0.20f, 0.58f), new(0.24f, 0.16f, 0.52f)),
        HazeDensity = 0.003f,
        GroundShade = new(0.50f, 0.46f, 0.70f),
        Bloom = new(1.1f, 0.95f, 1.1f),
        Vignette = new(0.58f, 0.54f, 0.80f),
    };

    /// <summary>
    /// The base of all five Darad skies, though not every value reaches them all. Only Sky_Darad_1
    /// shows this Haze, as the second and third give their own and ClearMorning replaces it for the
    /// palace and the tower. Shade, Rim, SceneryShade, GroundShade, Bloom and Vignette are set
    /// nowhere further down, so an edit to those changes all five.
    /// </summary>
    private static readonly Atmosphere Morning = Dusk with
    {
        Shade = new(0.62f, 0.60f, 0.82f),
        Rim = new(0.40f, 0.50f, 0.54f),
        SceneryLight = (new(0.86f, 0.82f, 0.76f), new(1.06f, 0.98f, 0.84f)),
        SceneryShade = (new(0.48f, 0.52f, 0.64f), new(0.62f, 0.66f, 0.76f)),
        Haze = (new(0.74f, 0.88f, 0.82f), new(0.66f, 0.84f, 0.86f)),
        HazeDensity = 0.0022f,
        GroundShade = new(0.52f, 0.60f, 0.72f),
        Bloom = new(0.7f, 0.55f, 0.35f),
        Vignette = new(0.58f, 0.70f, 0.78f),
    };

    /// <summary>
    /// The palace's morning has cleared: its ring is filmed across a yard three times as deep as a street, so the haze starts
    /// beyond the ring and is thin and blue, and the far halls keep their lacquer.
    /// </summary>
    private static readonly Atmosphere ClearMorning = Morning with
    {
        SceneryLight = (new(0.92f, 0.88f, 0.82f), new(1.08f, 1.00f, 0.88f)),
        Haze = (new(0.80f, 0.92f, 0.96f), new(0.70f, 0.86f, 0.96f)),
        HazeStart = 150,
        HazeDensity = 0.0012f,
    };

    /// <summary>
    /// The same morning seen from high on the cage tower, where the town's roofs lie five hundred and more below the camera:
    /// the haze starts farther off and is thinner still, so that they keep their tiles until far out.
    /// </summary>
    private static readonly Atmosphere HighMorning = ClearMorning with { HazeStart = 280, HazeDensity = 0.001f };

    /// <summary>
    /// Built once, when the class is initialized, so Named hands out the same Sky objects that
    /// StageScenery registers, and a panorama prepared by name belongs to the registered sky.
    /// </summary>
    public static IReadOnlyList<Sky> All { get; } =
    [
        SkyPainter.Paint("Sky_Canal_1", Dusk, sky =>
        {
            sky.Bands(0xffffe4a0, 0xffffb47c, 0xffd870a0, 0xff5848a8, 0xff202060);
            sky.Sun(58, 58, 38, 0xfffffae0, 0xd0ffe0a0);
            sky.Stars(260, 165);
            sky.Clouds(0xffc078c0, 0xffff98a0, 0xffffc8a0, (-170, 138, 0.7f), (235, 146, 0.8f), (-20, 86, 0.36f), (130, 94, 0.3f));
            sky.Birds(60, 150, 0xff7a3c70);
        }),
        SkyPainter.Paint("Sky_Canal_2", GoldenHour, sky =>
        {
            sky.Bands(0xffffeab0, 0xffffcc88, 0xfff8a088, 0xff9880c8, 0xff4058a8);
            sky.Sun(-130, 72, 30, 0xfffffce8, 0xe0fff0b0);
            sky.Clouds(0xffe898b0, 0xffffd0a8, 0xfffff0c8, (-300, 120, 0.8f), (20, 140, 0.6f), (380, 96, 0.7f), (-70, 60, 0.35f));
            sky.Peaks(0xffd89898, 0xfff8c098, 26, 190);
            sky.Birds(-40, 110, 0xff905068);
        }),
        SkyPainter.Paint("Sky_Canal_3", Afterglow, sky =>
        {
            sky.Bands(0xffffb878, 0xfff87888, 0xffa050a8, 0xff403890, 0xff181850);
            sky.Sun(70, 14, 52, 0xffffe8b0, 0xe0ffb070);
            sky.Stars(520, 115);
            sky.Clouds(0xff7850a8, 0xffe87098, 0xffffa888, (-220, 118, 0.8f), (290, 132, 0.7f), (120, 62, 0.42f), (-10, 40, 0.3f));
            sky.Birds(110, 112, 0xff48285c);
        }),
        SkyPainter.Paint("Sky_RedLight_1", Night, sky =>
        {
            sky.Bands(0xffe858a8, 0xff9038a8, 0xff402888, 0xff1c1858, 0xff0c0c30);
            sky.Stars(700, 90);
            sky.Moon(92, 140, 24);
            sky.Searchlight(-60, -110, 0x7080e8ff);
            sky.Searchlight(20, 150, 0x60ffa0e0);
            sky.Skyline(0xff602c90, 0xffe088b8, 92);
        }),
        SkyPainter.Paint("Sky_RedLight_2", Night, sky =>
        {
            sky.Bands(0xffc050b8, 0xff6038a8, 0xff282878, 0xff141850, 0xff0c0c30);
            sky.Stars(700, 70);
            sky.Firework(-250, 130, 42, 0xffffc850);
            sky.Firework(-130, 100, 26, 0xff60e8ff);
            sky.Firework(-40, 148, 32, 0xffff68b8);
            sky.Firework(390, 135, 34, 0xff80ffa8);
            sky.Skyline(0xff4c2c88, 0xffc080c0, 58);
        }),
        SkyPainter.Paint("Sky_RedLight_3", Night, sky =>
        {
            sky.Bands(0xffd058b0, 0xff6840b0, 0xff2c3490, 0xff162060, 0xff0a1038);
            sky.Stars(900, 60);
            sky.Moon(20, 92, 64);
            sky.Clouds(0xff383888, 0xff6050b0, 0xffb8a8f0, (-110, 72, 0.55f), (160, 118, 0.5f), (-340, 140, 0.7f));
            sky.Searchlight(-260, 90, 0x5080e8ff);
            sky.Searchlight(300, -70, 0x50ffa0e0);
            sky.Skyline(0xff582c90, 0xffd888c0, 50);
        }),
        SkyPainter.Paint("Sky_Darad_1", Morning, sky =>
        {
            sky.Bands(0xfffff4c8, 0xffd0f0d8, 0xff88d8d8, 0xff48a8d0, 0xff2868b8);
            sky.Sun(-110, 128, 20, 0xfffffff0, 0xc0fff8c8);
            sky.Clouds(0xffffffff, 0xffe0f4f0, 0xffb0dce0, (170, 140, 0.6f), (-260, 150, 0.6f));
            MistyPeaks(sky, 0xff88c4c8, 0xff58a4a8, 0xffc8e8d8);
        }),
        SkyPainter.Paint("Sky_Darad_2", Morning with { Haze = (new(0.92f, 0.86f, 0.80f), new(0.78f, 0.84f, 0.86f)) }, sky =>
        {
            sky.Bands(0xfffff0c8, 0xffffdcc0, 0xffc8dcd8, 0xff78bcd0, 0xff3878b8);
            sky.Sun(-30, 100, 34, 0xfffff8e8, 0xd0ffe0b8);
            sky.Clouds(0xfffff8f0, 0xffffe0d8, 0xffe8c0c8, (-200, 140, 0.6f), (90, 150, 0.5f));
            MistyPeaks(sky, 0xffa8c0cc, 0xff70a8b0, 0xfff0e0d0);
            sky.Birds(-20, 128, 0xff587888);
        }),
        SkyPainter.Paint("Sky_Darad_3", Morning with { Haze = (new(0.96f, 0.84f, 0.62f), new(0.72f, 0.80f, 0.76f)) }, sky =>
        {
            sky.Bands(0xffffe098, 0xffffd890, 0xffa8d0b8, 0xff3890a8, 0xff204880);
            sky.Sun(0, 120, 78, 0xfffff0c0, 0xc0ffd070);
            sky.Clouds(0xfffff4d8, 0xffffd8a0, 0xffe8a878, (-250, 128, 0.7f), (270, 140, 0.7f));
            // The last colour, the mist, is kept near the first Haze colour of the sky's
            // atmosphere: 0xf0d8a0 is about (0.94, 0.85, 0.63), against (0.96, 0.84, 0.62) here.
            // Change the two together, or the painted peaks and the hazy scenery before them drift
            // apart in colour.
            MistyPeaks(sky, 0xff88b0a8, 0xff508c90, 0xfff0d8a0);
        }),
        SkyPainter.Paint("Sky_Darad_Palace", ClearMorning, PalaceMorning),
        SkyPainter.Paint("Sky_Darad_Tower", HighMorning, PalaceMorning),
    ];

    /// <summary>
    /// Paints both the palace's sky and the tower's, so an edit here shows in both. They differ
    /// only by their atmospheres, in HazeStart (150 and 280) and HazeDensity (0.0012 and 0.001).
    /// </summary>
    private static void PalaceMorning(SkyPainter sky)
    {
        sky.Bands(0xfffff0c8, 0xffc8ecf0, 0xff80c8e8, 0xff4898d8, 0xff2c64b8);
        sky.Sun(0, 120, 56, 0xfffffaea, 0xb0fff0c0);
        sky.Clouds(0xffffffff, 0xffe8f4f8, 0xffb8d8e8, (-250, 128, 0.7f), (270, 140, 0.7f), (40, 150, 0.4f));
        MistyPeaks(sky, 0xff90c0c8, 0xff5898a8, 0xffd8f0f0);
        sky.Birds(-140, 132, 0xff587888);
    }

    /// <summary>
    /// The match is exact, case included. Single throws when no sky or more than one has the name,
    /// so a mistyped or doubled name fails here, and in StageScenery.Prepare that is before the
    /// background is begun.
    /// </summary>
    public static Sky Named(string name) => All.Single(sky => sky.Name == name);

    /// <summary>
    /// Every Darad sky gets its mountains here, so these numbers move the peaks of all five, while
    /// the colours stay with each caller. Both rows share one mist.
    /// </summary>
    private static void MistyPeaks(SkyPainter sky, uint far, uint near, uint mist)
    {
        sky.Peaks(far, mist, 128, 74);
        sky.Peaks(near, mist, 84, 66);
    }
}
