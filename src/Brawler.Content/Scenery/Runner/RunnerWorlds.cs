namespace Brawler.Content.Scenery.Runner;

/// <summary>One district's set of bonus-run chunks: where a run begins, what comes at random while it lasts, and its end.</summary>
/// <param name="WorldID">The world, as the stage table's district gives it ("World001" to "World003").</param>
/// <param name="Course">1 for the district's first bonus run, 2 for its second, which rides streets of its own.</param>
/// <param name="RunnerID">Its row in the run table, which gives the run's length and the kinds of its run-time chunks.</param>
/// <param name="First">Centred where the hero starts.</param>
/// <param name="RunTime">Drawn at random while the count-down lasts.</param>
/// <param name="Final">Carries the end point.</param>
public sealed record RunnerWorld(string WorldID, int Course, string RunnerID, Chunk First, IReadOnlyList<Chunk> RunTime, Chunk Final)
{
    public IEnumerable<Chunk> Chunks => [First, .. RunTime, Final];

    /// <summary>The world's chunks as the scenery streamer takes them.</summary>
    public BonusRunnerChunkStructure Structure() => new()
    {
        _worldID = WorldID,
        _firstChunk = First.Template,
        _runTimeChunk = [.. RunTime.Select(chunk => chunk.Template)],
        _finalChunk = Final.Template,
    };

    /// <summary>Starts building every mesh and picture of the world's chunks, as the run's loading page must.</summary>
    public void Prepare() => Preparation.Prepare([.. Chunks.Select(chunk => chunk.Template)]);
}

/// <summary>
/// The chunks of the six bonus runs, two courses for each district: its first run and its second ride different streets of
/// the same town. A run-time chunk's name begins with a kind that the run table names, a street or its roofs.
/// </summary>
public static class RunnerWorlds
{
    /// <summary>The second bonus run of a district branches from its seventh stage.</summary>
    private const string SecondRunStage = "-7";

    // The courses stand before the worlds laid out by them, which are built in this order.

    /// <summary>
    /// The first course: where he starts in the middle, four run-time chunks, then the last gallery and the finish line.
    /// </summary>
    private static readonly Course FirstCourse = new(
        1,
        ("First", First),
        [
            ("Street_1", StreetWithGallery, 0),
            ("Street_2", StreetWithWire, 1),
            ("Roofs_1", RoofsAndBridge, -1),
            ("Roofs_2", RoofsAndWires, 0),
        ],
        ("Final", Final));

    /// <summary>The district's second course: the same town, its streets laid out again, and another district's own chunk.</summary>
    private static readonly Course SecondCourse = new(
        2,
        ("Gate", Gate),
        [
            ("Street_4", SewageAndGallery, 0),
            ("Street_5", WireOverSewage, 1),
            ("Roofs_4", BridgeAndRoofs, 0),
            ("Roofs_5", GalleryAndWire, 0),
        ],
        ("Finish", Finish));

    public static IReadOnlyList<RunnerWorld> All { get; } =
    [
        FirstCourse.Of("World001", "Run_Canal", Townscape.Canal, deck: 11, named => SlopAndBars(named.Named("Street_3"), deck: 11)),
        FirstCourse.Of("World002", "Run_RedLight", Townscape.RedLight, deck: 12, named => Wires(named.Named("Street_3"), wire: 12)),
        FirstCourse.Of("World003", "Run_Darad", Townscape.Darad, deck: 13, named => Bridges(named.Named("Roofs_3"))),
        SecondCourse.Of("World001", "Run_Canal", Townscape.Canal, deck: 11, named => Wires(named.Named("Street_6"), wire: 12)),
        SecondCourse.Of("World002", "Run_RedLight", Townscape.RedLight, deck: 12, named => Bridges(named.Named("Roofs_6"))),
        SecondCourse.Of("World003", "Run_Darad", Townscape.Darad, deck: 13, named => SlopAndBars(named.Named("Street_6"), deck: 13)),
    ];

    /// <summary>A course of a world; an empty id is the first world's, as the streamer reads it.</summary>
    public static RunnerWorld Of(string worldID, int course) =>
        All.Single(world => world.WorldID == (worldID == "" ? "World001" : worldID) && world.Course == course);

    /// <summary>The course of the bonus run that branches from a stage ("1-7", or the run's own "1-7_Bonus").</summary>
    public static int CourseOf(string stageNumber) =>
        stageNumber.Split('_')[0].EndsWith(SecondRunStage, StringComparison.Ordinal) ? 2 : 1;

    /// <summary>He starts in the middle: the street behind him is only for the look, and the first jump comes gently.</summary>
    private static Chunk First(Chunk chunk) => chunk
        .SeedLine(60, 80)
        .SeedArc(96, 120, 10, 14, count: 4)
        .Hurdle(150).JumpSeeds(over: 150).BigSeed(150, 13)
        .HomeButton(185)
        .Bar(215).SeedLine(211, 219, height: 2);

    private static Chunk StreetWithGallery(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -212)
        .Hurdle(-190).JumpSeeds(over: -190)
        .SeedLine(-170, -150)
        .Bar(-120)
        .Heavy(-60).JumpSeeds(over: -60)
        .SeedLine(-40, -20)
        .Sewage(0, 20).SeedArc(-4, 24, 10, 15, count: 6)
        .SeedArc(34, 54, 10, deck + 5, count: 4)
        .Platform(50, 140, deck).SeedLine(64, 136, height: deck + 3)
        .Heavy(100)
        .HomeButton(160)
        .Heavy(190).JumpSeeds(over: 190)
        .SeedLine(206, 236);

    private static Chunk StreetWithWire(Chunk chunk, float wire) => chunk
        .SeedLine(-236, -216)
        .Bar(-190)
        .SeedLine(-186, -166)
        .Hurdle(-130).JumpSeeds(over: -130)
        .Sewage(-78, -58).SeedArc(-82, -54, 10, 15, count: 7)
        .Heavy(0).JumpSeeds(over: 0).BigSeed(0, 14)
        .HomeButton(-30)
        .SeedArc(26, 46, 10, wire + 5, count: 4)
        .Wire(40, 110, wire).SeedLine(52, 106, height: wire + 3)
        .Heavy(75)
        .Bar(150)
        .Heavy(210).JumpSeeds(over: 210)
        .SeedLine(222, 238);

    /// <summary>Gallery roofs one after another, then a bridge: the street below keeps its dangers for whoever falls.</summary>
    private static Chunk RoofsAndBridge(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -204)
        .SeedArc(-200, -180, 10, deck + 5, count: 4)
        .Platform(-184, -100, deck).SeedLine(-172, -108, height: deck + 3)
        .Heavy(-140)
        .Wire(-100, -44, deck + 0.5f).SeedLine(-92, -52, height: deck + 3.5f)
        .SeedArc(-42, -14, deck + 3, deck + 8, count: 5)
        .Heavy(-20)
        .Platform(-12, 76, deck + 1).SeedLine(0, 68, height: deck + 4)
        .HomeButton(30)
        .SeedArc(78, 106, deck + 4, deck + 8, count: 5)
        .Bridge(104, 196, deck + 3).SeedLine(116, 188, height: deck + 6)
        .Heavy(150)
        .SeedLine(212, 238);

    private static Chunk RoofsAndWires(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -212)
        .Hurdle(-196).JumpSeeds(over: -196)
        .SeedArc(-160, -140, 10, deck + 5, count: 4)
        .Platform(-144, -70, deck).SeedLine(-132, -76, height: deck + 3)
        .Heavy(-110)
        .Wire(-70, -10, deck).SeedLine(-62, -16, height: deck + 3)
        .Heavy(-30)
        .SeedLine(10, 30)
        .Bar(50)
        .HomeButton(80)
        .SeedArc(96, 116, 10, deck + 5, count: 4)
        .Platform(112, 200, deck + 1).SeedLine(124, 196, height: deck + 4)
        .Heavy(150)
        .SeedLine(214, 238);

    /// <summary>Sewage spilt twice across the canal street, and a cheese shop's board to duck under.</summary>
    private static Chunk SlopAndBars(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -212)
        .Sewage(-190, -170).SeedArc(-194, -166, 10, 15, count: 6)
        .Bar(-110).SeedLine(-116, -104, height: 2)
        .Heavy(-40).JumpSeeds(over: -40)
        .SeedArc(-16, 4, 10, deck + 5, count: 4)
        .Platform(0, 90, deck).SeedLine(12, 86, height: deck + 3)
        .Heavy(45)
        .Sewage(120, 140).SeedArc(116, 144, 10, 15, count: 6)
        .HomeButton(170)
        .Heavy(200).JumpSeeds(over: 200)
        .SeedLine(214, 238);

    /// <summary>Three strings of bulbs along the avenue, each over a skip.</summary>
    private static Chunk Wires(Chunk chunk, float wire) => chunk
        .SeedLine(-236, -216)
        .Hurdle(-200).JumpSeeds(over: -200)
        .SeedArc(-170, -150, 10, wire + 5, count: 4)
        .Wire(-154, -90, wire).SeedLine(-146, -94, height: wire + 3)
        .Heavy(-120)
        .Wire(-90, -30, wire).SeedLine(-86, -34, height: wire + 3)
        .Bar(20)
        .SeedLine(40, 60)
        .Heavy(90).JumpSeeds(over: 90)
        .HomeButton(110)
        .SeedArc(120, 140, 10, wire + 5, count: 4)
        .Wire(136, 200, wire).SeedLine(144, 196, height: wire + 3)
        .Heavy(170)
        .SeedLine(214, 238);

    /// <summary>Two red bridges over Darad's street, with a gallery between them.</summary>
    private static Chunk Bridges(Chunk chunk) => chunk
        .SeedLine(-236, -210)
        .SeedArc(-200, -176, 10, 20, count: 5)
        .Bridge(-180, -90, 14).SeedLine(-170, -96, height: 17)
        .Heavy(-130)
        .SeedArc(-66, -46, 10, 18, count: 4)
        .Platform(-50, 40, 13).SeedLine(-40, 36, height: 16)
        .Heavy(0)
        .HomeButton(60)
        .Bar(80)
        .SeedArc(94, 114, 10, 20, count: 4)
        .Bridge(110, 200, 15).SeedLine(120, 196, height: 18)
        .Heavy(160)
        .SeedLine(214, 238);

    /// <summary>A last gallery, a thug lying in wait before the finish line, and room beyond it to stop and cheer.</summary>
    private static Chunk Final(Chunk chunk, float deck) => chunk
        .SeedLine(-232, -204)
        .Hurdle(-170).JumpSeeds(over: -170)
        .SeedArc(-140, -120, 10, deck + 5, count: 4)
        .Platform(-124, -50, deck).SeedLine(-116, -56, height: deck + 3).BigSeed(-40, deck + 2)
        .HomeButton(-10)
        .SeedLine(20, 60)
        .Attacker(80)
        .EndPoint(100);

    /// <summary>The second course's start: a bar to slide under first, then a hurdle with a big seed over it.</summary>
    private static Chunk Gate(Chunk chunk) => chunk
        .SeedLine(60, 76)
        .SeedArc(92, 116, 10, 14, count: 4)
        .Bar(140).SeedLine(136, 144, height: 2)
        .HomeButton(175)
        .Hurdle(205).JumpSeeds(over: 205).BigSeed(205, 13);

    /// <summary>A shop board, a gallery over a skip, and sewage spilt where the gallery ends.</summary>
    private static Chunk SewageAndGallery(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -220)
        .Bar(-196).SeedLine(-202, -190, height: 2)
        .SeedArc(-160, -140, 10, deck + 5, count: 4)
        .Platform(-144, -60, deck).SeedLine(-132, -66, height: deck + 3)
        .Heavy(-100)
        .Sewage(-20, 0).SeedArc(-24, 4, 10, 15, count: 6)
        .Hurdle(56).JumpSeeds(over: 56)
        .HomeButton(84)
        .Bar(120).SeedLine(114, 126, height: 2)
        .Heavy(190).JumpSeeds(over: 190)
        .SeedLine(206, 236);

    /// <summary>A string of bulbs over a spill of sewage; whoever stays below jumps it.</summary>
    private static Chunk WireOverSewage(Chunk chunk, float wire) => chunk
        .SeedLine(-236, -216)
        .Hurdle(-196).JumpSeeds(over: -196)
        .SeedArc(-150, -130, 10, wire + 5, count: 4)
        .Wire(-134, -50, wire).SeedLine(-126, -56, height: wire + 3)
        .Sewage(-102, -82)
        .Bar(-10).SeedLine(-16, -4, height: 2)
        .HomeButton(20)
        .Heavy(60).JumpSeeds(over: 60).BigSeed(60, 14)
        .SeedLine(84, 100)
        .Hurdle(130).JumpSeeds(over: 130)
        .Heavy(200).JumpSeeds(over: 200)
        .SeedLine(214, 236);

    /// <summary>A bridge first, a hop down onto a gallery, and a second gallery after a hurdle.</summary>
    private static Chunk BridgeAndRoofs(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -212)
        .SeedArc(-206, -186, 10, deck + 8, count: 5)
        .Bridge(-190, -100, deck + 3).SeedLine(-178, -106, height: deck + 6)
        .Heavy(-150)
        .SeedArc(-98, -70, deck + 4, deck + 8, count: 5)
        .Platform(-74, 10, deck + 1).SeedLine(-62, 4, height: deck + 4)
        .Heavy(-30)
        .HomeButton(30)
        .Hurdle(60).JumpSeeds(over: 60)
        .SeedArc(84, 104, 10, deck + 5, count: 4)
        .Platform(100, 190, deck).SeedLine(112, 184, height: deck + 3)
        .Heavy(146)
        .SeedLine(206, 236);

    /// <summary>A gallery that runs on into a string of bulbs, over a skip and a spill.</summary>
    private static Chunk GalleryAndWire(Chunk chunk, float deck) => chunk
        .SeedLine(-236, -216)
        .Bar(-190).SeedLine(-196, -184, height: 2)
        .Heavy(-130).JumpSeeds(over: -130)
        .SeedArc(-96, -76, 10, deck + 5, count: 4)
        .Platform(-80, -10, deck).SeedLine(-68, -16, height: deck + 3)
        .Wire(-10, 60, deck).SeedLine(-4, 54, height: deck + 3)
        .Heavy(-40)
        .Sewage(20, 40)
        .HomeButton(90)
        .SeedLine(84, 104)
        .Hurdle(140).JumpSeeds(over: 140)
        .Bar(200).SeedLine(194, 206, height: 2);

    /// <summary>The second course's end: a board to duck, a last gallery over a hurdle, a thug in wait, then the finish line.</summary>
    private static Chunk Finish(Chunk chunk, float deck) => chunk
        .SeedLine(-232, -212)
        .Bar(-180).SeedLine(-186, -174, height: 2)
        .SeedArc(-140, -120, 10, deck + 5, count: 4)
        .Platform(-124, -40, deck).SeedLine(-116, -46, height: deck + 3).BigSeed(-30, deck + 2)
        .Hurdle(-80)
        .HomeButton(-10)
        .SeedLine(20, 40)
        .Attacker(80)
        .EndPoint(100);

    /// <summary>
    /// How a course is laid out in any district: its opening, its run-time chunks with their decks against the district's, and
    /// its end. A district adds a run-time chunk of its own last.
    /// </summary>
    private sealed record Course(
        int Number,
        (string Kind, Func<Chunk, Chunk> Lay) Opening,
        (string Kind, Func<Chunk, float, Chunk> Lay, float Rise)[] RunTime,
        (string Kind, Func<Chunk, float, Chunk> Lay) End)
    {
        /// <param name="own">A chunk that only this district has, given a way to name it.</param>
        public RunnerWorld Of(string worldID, string runnerID, Townscape town, float deck, Func<Namer, Chunk> own)
        {
            var named = new Namer(town);
            Chunk first = Opening.Lay(named.Named(Opening.Kind));
            Chunk[] runTime = [.. RunTime.Select(street => street.Lay(named.Named(street.Kind), deck + street.Rise)), own(named)];
            return new(worldID, Number, runnerID, first, runTime, End.Lay(named.Named(End.Kind), deck));
        }
    }

    /// <summary>Names a district's chunks by their kind and number, as "Canal_Street_1".</summary>
    private sealed class Namer(Townscape town)
    {
        public Chunk Named(string kind) => new($"{town.Name}_{kind}", town);
    }
}
