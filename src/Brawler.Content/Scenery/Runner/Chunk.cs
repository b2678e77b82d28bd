namespace Brawler.Content.Scenery.Runner;

/// <summary>
/// One piece of a bonus run's street, 500 long along +Z and centred on its origin, with the street's top at its own height 0
/// (the streamer raises it to 0.55). Written as a list of what the rider meets, in the order of the road:
/// <code>
/// new Chunk("Canal_Street_1", Townscape.Canal)
///     .SeedLine(-230, -200)
///     .Hurdle(-170).JumpSeeds(over: -170)
///     .Bar(-110).SeedLine(-120, -100, height: 2)
///     .Platform(-40, 60, height: 11).SeedLine(-30, 50, height: 14);
/// </code>
/// Heights are above the street, lengths along the road. Nothing here checks the rules of a ride: `./playtest check` does,
/// on the built chunk.
/// </summary>
/// <param name="name">The template's name, which begins with the kind of chunk that the run table names.</param>
/// <param name="town">What the street looks like.</param>
public sealed class Chunk(string name, Townscape town)
{
    /// <summary>From the chunk's middle to either end.</summary>
    public const float HalfLength = 250;

    /// <summary>Across, the street and its pavements; houses stand beyond.</summary>
    public const float StreetWidth = 40;

    /// <summary>The step between seeds in a row.</summary>
    private const float SeedSpacing = 4;

    /// <summary>The middle of his jump: his feet rise about 17.5, and his body is 8 tall.</summary>
    private const float JumpRise = 12;

    /// <summary>Half a jump, in units of road at his speed.</summary>
    private const float HalfJump = 11;

    private readonly List<Piece> pieces = [];
    private Template? template;

    public string Name => name;

    public Townscape Town => town;

    internal IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Whether houses stand on both sides of the street, for a camera that looks along it.</summary>
    public bool HasHousesAcross { get; private set; }

    /// <summary>The chunk as the streamer places it. Built on first use; every copy shares its meshes.</summary>
    public Template Template => template ??= ChunkRaiser.Raise(this);

    /// <summary>A jump obstacle: crates or the like, 4 high and 4 long, across the road.</summary>
    public Chunk Hurdle(float at) => Add(new Hazard(HazardKind.Hurdle, at));

    /// <summary>A heavy obstacle, 6 high and 6 long: it costs hit points as well as a seed.</summary>
    public Chunk Heavy(float at) => Add(new Hazard(HazardKind.Heavy, at));

    /// <summary>A low bar from 5 up, 16 long: he slides under it unharmed.</summary>
    public Chunk Bar(float at) => Add(new Hazard(HazardKind.Bar, at));

    /// <summary>A stretch of sewage on the street, at most 24 long, that costs a seed every so often while he rides it.</summary>
    public Chunk Sewage(float from, float to) => Add(new Deck(DeckKind.Sewage, from, to, SewageTop, IsPermeable: false));

    /// <summary>An upper platform: a gallery roof that he jumps onto, rising through it from below unless told not to.</summary>
    public Chunk Platform(float from, float to, float height, bool permeable = true) =>
        Add(new Deck(DeckKind.Platform, from, to, height, permeable));

    /// <summary>A wire strung along the road at a height, on which he rides faster.</summary>
    public Chunk Wire(float from, float to, float height) => Add(new Deck(DeckKind.Wire, from, to, height, IsPermeable: true));

    /// <summary>A bridge over the street, which the ground probe prefers when it is about as near as the street.</summary>
    public Chunk Bridge(float from, float to, float height = 14) => Add(new Deck(DeckKind.Bridge, from, to, height, IsPermeable: true));

    /// <summary>Seeds in a straight row, one every 4 units, at a height above the street.</summary>
    public Chunk SeedLine(float from, float to, float height = 3, int worth = 1)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / SeedSpacing) + 1);
        return Add(new Seeds([.. Enumerable.Range(0, count).Select(index => new Vector3(0, height, Along(from, to, index, count)))], worth));
    }

    /// <summary>Seeds in an arc from one point of the road to another, rising from a height to a peak.</summary>
    public Chunk SeedArc(float from, float to, float low, float peak, int count = 7, int worth = 1) =>
        Add(new Seeds([.. Enumerable.Range(0, count).Select(index =>
        {
            float share = count == 1 ? 0.5f : (float)index / (count - 1);
            return new Vector3(0, low + (peak - low) * 4 * share * (1 - share), float.Lerp(from, to, share));
        })], worth));

    /// <summary>Seeds along the middle of a jump that clears a hazard at a point, from a floor at a height.</summary>
    public Chunk JumpSeeds(float over, float floor = 0, int count = 5) =>
        SeedArc(over - HalfJump * 0.7f, over + HalfJump * 0.7f, floor + JumpRise * 0.85f, floor + JumpRise + 3, count);

    /// <summary>One seed worth five.</summary>
    public Chunk BigSeed(float at, float height) => Add(new Seeds([new Vector3(0, height, at)], Worth: 5));

    /// <summary>A button beside the road that sends a citizen home to the nearest door.</summary>
    public Chunk HomeButton(float at) => Add(new Button(at));

    /// <summary>
    /// A thug on the far pavement who swings at Vud as he rides by on the street: struck first from the saddle, or jumped
    /// past, he does no harm. The street before him must be clear of decks for some 70 units.
    /// </summary>
    public Chunk Attacker(float at) => Add(new Ambush(at));

    /// <summary>The end of the run, across the road; the road goes on to the chunk's end.</summary>
    public Chunk EndPoint(float at) => Add(new Finish(at));

    /// <summary>
    /// Houses on the near side too, with the far side's pavement and lamps before them, in place of its low kerb: for a street
    /// filmed along its length, which would otherwise show nothing beyond the kerb.
    /// </summary>
    public Chunk HousesAcross()
    {
        if (template is not null)
        {
            throw new InvalidOperationException($"{name} is already built.");
        }

        HasHousesAcross = true;
        return this;
    }

    /// <summary>Starts building every mesh and picture of the chunk, as a loading page must.</summary>
    public void Prepare() => Preparation.Prepare(Template);

    /// <inheritdoc/>
    public override string ToString() => name;

    /// <summary>Sewage lies a little above the street, so that the probe, taking the nearest surface, finds it.</summary>
    internal const float SewageTop = 0.3f;

    private static float Along(float from, float to, int index, int count) => count == 1 ? from : float.Lerp(from, to, (float)index / (count - 1));

    private Chunk Add(Piece piece)
    {
        if (template is not null)
        {
            throw new InvalidOperationException($"{name} is already built.");
        }

        pieces.Add(piece);
        return this;
    }
}

/// <summary>Something along the road, from one point of it to another.</summary>
internal abstract record Piece(float From, float To);

internal enum HazardKind
{
    Hurdle,
    Heavy,
    Bar,
}

internal sealed record Hazard(HazardKind Kind, float At) : Piece(At - Hazard.LengthOf(Kind) / 2, At + Hazard.LengthOf(Kind) / 2)
{
    public static float LengthOf(HazardKind kind) => kind switch { HazardKind.Hurdle => 4, HazardKind.Heavy => 6, _ => RoadProps.BarLength };
}

internal enum DeckKind
{
    Sewage,
    Platform,
    Wire,
    Bridge,
}

/// <summary>A ride surface above the street, or the sewage on it.</summary>
internal sealed record Deck(DeckKind Kind, float From, float To, float Height, bool IsPermeable) : Piece(From, To);

internal sealed record Seeds(Vector3[] Points, int Worth) : Piece(Points.Min(point => point.Z), Points.Max(point => point.Z));

internal sealed record Button(float At) : Piece(At, At);

internal sealed record Finish(float At) : Piece(At, At);

/// <summary>A roadside attacker, and the stretch of road before him where he winds up and swings.</summary>
internal sealed record Ambush(float At) : Piece(At - Scenes.BonusRun.RoadsideAttacker.WindUpFrom, At + Scenes.BonusRun.RoadsideAttacker.AttackTo);
