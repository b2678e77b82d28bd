using Brawler.Content.Scenery.Runner;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves the laws of a ride on every bonus-run chunk. Each chunk is laid where the streamer would lay it, far from anything
/// else, and its ride line is sampled every unit with the game's own ray casts and ground probe: a floor everywhere, drops of
/// at most 1 or of more than 5, platforms that the probe and the jump can use, nothing on Default, seeds within the counting
/// box and mostly behind moves, hazards of a size and spacing that a move clears, and the end point in final chunks only.
/// Every problem names the chunk and the z (along the chunk, from -250 to 250) where it is.
/// </summary>
internal static class RunnerChunkCheck
{
    /// <summary>The streamer raises each chunk so that every seam meets at this height.</summary>
    public const float StreetHeight = 0.55f;

    /// <summary>A ride down-swipe never drops him through a floor at this height or lower.</summary>
    private const float HighestFloor = 1;

    /// <summary>The probe reaches this far below his feet; beyond it he falls, but a fall starts only beyond <see cref="Hover"/>.</summary>
    private const float ProbeReach = 1;

    private const float Hover = 5;
    private const float BodyHeight = 8;
    private const float JumpTop = 17.55f;

    /// <summary>A seed this far above what he rides on is touched by riding past it.</summary>
    private const float PlainReach = BodyHeight + 1.6f;

    private const float SeedBox = 5;
    private const float PlainShare = 0.4f;
    private const float LesserShare = 0.15f;
    private const float HazardGap = 48;
    private const float JumpLength = 26;
    private const float SlideLength = 60;

    /// <summary>Far from the origin, so that nothing else in the world is cast against.</summary>
    private static readonly Vector3 Ground = new(5000, StreetHeight, 0);

    private static int Terrain => Layers.Named(RunnerNames.TerrainLayer);

    /// <summary>Every world's chunk set, and every chunk in it.</summary>
    public static List<string> Problems()
    {
        List<string> problems = [.. Sets()];
        foreach (RunnerWorld world in RunnerWorlds.All)
        {
            problems.AddRange(world.Chunks.SelectMany(chunk => Problems(chunk.Name, chunk.Template, chunk == world.Final)));
        }

        return problems;
    }

    /// <summary>
    /// The same, for a stage kind's rules: each bonus run hears of its own district's chunks, under its own number. The object
    /// is the chunk and the z, or the district's set of chunks.
    /// </summary>
    public static IEnumerable<StageProblem> Problems(IReadOnlyList<StagePlace> runs)
    {
        List<string> sets = [.. Sets()];
        Dictionary<(string, int), List<string>> byWorld = [];
        foreach (StagePlace run in runs)
        {
            string worldID = $"World{run.Number[0] - '0':000}";
            int course = RunnerWorlds.CourseOf(run.Number);
            if (!byWorld.TryGetValue((worldID, course), out List<string>? found))
            {
                RunnerWorld? world = RunnerWorlds.All.FirstOrDefault(set => set.WorldID == worldID && set.Course == course);
                byWorld[(worldID, course)] = found = world is null ? []
                    : [.. world.Chunks.SelectMany(chunk => Problems(chunk.Name, chunk.Template, chunk == world.Final))];
            }

            foreach (string line in sets.Where(line => line.StartsWith(worldID, StringComparison.Ordinal)))
            {
                yield return new StageProblem(run.Number, $"the chunks of {worldID}", line[(worldID.Length + 1)..]);
            }

            foreach (string line in found)
            {
                int colon = line.IndexOf(": ", StringComparison.Ordinal);
                yield return new StageProblem(run.Number, $"chunk {line[..colon]}", line[(colon + 2)..]);
            }
        }
    }

    /// <summary>What is wrong with one chunk, laid as the streamer lays it.</summary>
    public static List<string> Problems(string name, Template template, bool isFinal)
    {
        var shelf = new SceneObject("Chunk check");
        SceneObject chunk = template.Spawn(shelf);
        chunk.Transform.LocalPosition = Ground;
        var probe = new SceneObject("Probe", shelf) { Layer = Layers.Named(RunnerNames.PlayerLayer) };
        probe.Add(new CapsuleCollider { IsTrigger = true, Height = BodyHeight, Radius = 1.5f, Center = Vector3.UnitY * BodyHeight / 2 });
        var below = probe.Add(new PlayerRunnerBelowRaycast());
        try
        {
            var found = new Findings(name);
            var (floors, uppers) = Ride(chunk, below, found);
            Layering(chunk, found);
            Seeds(chunk, uppers, found);
            Hazards(chunk, floors, found);
            EndPoint(chunk, isFinal, found);
            Buttons(chunk, found);
            return found.Lines;
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    /// <summary>
    /// Each world has two courses, each with a first chunk, three run-time ones or more, a final one, and a chunk of each kind its
    /// row names; the second course shares no chunk with the first.
    /// </summary>
    private static IEnumerable<string> Sets()
    {
        GameTables.LoadAll();
        foreach (string world in (string[])["World001", "World002", "World003"])
        {
            RunnerWorld[] courses = [.. RunnerWorlds.All.Where(set => set.WorldID == world).OrderBy(set => set.Course)];
            if (courses.Select(set => set.Course).SequenceEqual([1, 2]) is false)
            {
                yield return $"{world} has bonus-run courses {string.Join(", ", courses.Select(set => set.Course))}, not 1 and 2";
                continue;
            }

            foreach (Chunk chunk in courses[1].Chunks)
            {
                if (courses[0].Chunks.FirstOrDefault(first => Road(first) == Road(chunk)) is { } same)
                {
                    yield return $"{world}'s second course rides in {chunk.Name} the road of its first course's {same.Name}";
                }
            }

            foreach (string line in courses.SelectMany(Set))
            {
                yield return $"{world} {line}";
            }
        }
    }

    /// <summary>A chunk's hazards and decks, where they are: two chunks of the same road ride alike whatever their seeds.</summary>
    private static string Road(Chunk chunk) => string.Join("; ", chunk.Pieces.Where(piece => piece is Hazard or Deck));

    /// <summary>What one course lacks, each line to follow its world's id.</summary>
    private static IEnumerable<string> Set(RunnerWorld set)
    {
        string course = $"course {set.Course}";
        if (set.RunTime.Count < 3)
        {
            yield return $"{course} has {set.RunTime.Count} run-time chunks, not three or more";
        }

        if (!StageDataMgr.Instance.dic_RunnerData.TryGetValue(set.RunnerID, out RunnerData? row))
        {
            yield return $"{course}'s run {set.RunnerID} is not in XML_RunnerData";
            yield break;
        }

        foreach (string kind in row.Chunks.Where(kind => !set.RunTime.Any(chunk => chunk.Name.StartsWith(kind, StringComparison.Ordinal))))
        {
            yield return $"{course} has no run-time chunk of the kind {kind} that {set.RunnerID} names";
        }
    }

    /// <summary>
    /// Rules 1 to 4 along the ride line: the floor at every z, and each surface's next step as the probe takes it. Answers the
    /// floor's top at each z and the upper surfaces met.
    /// </summary>
    private static (Dictionary<int, float> Floors, HashSet<Collider> Uppers) Ride(SceneObject chunk, PlayerRunnerBelowRaycast below, Findings found)
    {
        Dictionary<int, float> floors = [];
        HashSet<Collider> uppers = [];
        for (int z = -(int)Chunk.HalfLength; z <= Chunk.HalfLength; z++)
        {
            RayHit[] hits = Surfaces(z);
            if (hits.Length == 0)
            {
                found.At(z, "no floor: he rides on air");
                continue;
            }

            RayHit floor = hits[0];
            floors[z] = floor.Point.Y;
            if (floor.Collider.Tag != RunnerNames.PlatformTag)
            {
                found.At(z, $"the floor {floor.Collider.Owner.Path} is not tagged {RunnerNames.PlatformTag}");
            }

            if (floor.Point.Y > HighestFloor + 0.001f)
            {
                found.At(z, $"the floor is {floor.Point.Y:0.##} high, above {HighestFloor}: a down swipe drops him through it");
            }

            foreach (RayHit upper in hits.Where(hit => hit.Point.Y > floor.Point.Y + ProbeReach))
            {
                uppers.Add(upper.Collider);
                float height = upper.Point.Y - floor.Point.Y;
                var info = upper.Collider.Get<PlatformInfo>();
                if (info?.PlatformType == ePlatformType.BRIDGE)
                {
                    if (height < 13)
                    {
                        found.At(z, $"a bridge {height:0.##} above the floor, under 13: the probe would take it from the street");
                    }
                }
                else if (height is < 9 or > 14)
                {
                    found.At(z, $"a platform {height:0.##} above the floor, outside 9 to 14");
                }

                if (info is { PermeableFromBelow: false } && height - Thickness(upper.Collider) < JumpTop + BodyHeight)
                {
                    found.At(z, "a platform within reach of his jump is closed from below: he bumps his head and falls");
                }
            }

            if (z < Chunk.HalfLength)
            {
                foreach (RayHit surface in hits)
                {
                    Step(below, surface, z, found);
                }
            }
        }

        return (floors, uppers);
    }

    /// <summary>Rides the probe from a surface at one z to the next: it finds the next surface, or he falls more than 5.</summary>
    private static void Step(PlayerRunnerBelowRaycast below, RayHit from, int z, Findings found)
    {
        below.Transform.Position = new Vector3(Ground.X, from.Point.Y, z + 1);
        if (below.UpdateCollisionInfos())
        {
            return;
        }

        float landing = Surfaces(z + 1).Select(hit => hit.Point.Y).Where(top => top < from.Point.Y).DefaultIfEmpty(float.NaN).Max();
        float drop = from.Point.Y - landing;
        if (drop <= Hover)
        {
            found.At(z, $"a drop of {drop:0.##} from {from.Collider.Owner.Path}: more than {ProbeReach} and at most {Hover}, he hovers for good");
        }
    }

    /// <summary>Rules 2, 5 and 9: every Terrain collider a platform with its kind; nothing on Default; wires under "wire…".</summary>
    private static void Layering(SceneObject chunk, Findings found)
    {
        foreach (Collider collider in chunk.GetAllInChildren<Collider>())
        {
            SceneObject owner = collider.Owner;
            float z = Along(collider);
            if (owner.Layer == Layers.Default)
            {
                found.At(z, $"{owner.Path} is on Default, where it would cap his jump");
            }

            if (owner.Layer == Terrain)
            {
                if (collider.Get<PlatformInfo>() is not { } info)
                {
                    found.At(z, $"{owner.Path} is on {RunnerNames.TerrainLayer} without a PlatformInfo: the floor check would keep the last kind it met");
                }
                else if (info.PlatformType == ePlatformType.WIRE && owner.Transform.Parent?.Owner.Name.StartsWith("wire", StringComparison.Ordinal) != true)
                {
                    found.At(z, $"the wire {owner.Path} is not under an object named wire…");
                }

                if (owner.Tag != RunnerNames.PlatformTag)
                {
                    found.At(z, $"{owner.Path} is on {RunnerNames.TerrainLayer} but not tagged {RunnerNames.PlatformTag}");
                }
            }

            bool mustMissRays = collider.Get<CollectibleSeed>() is not null || collider.Get<HurtObstacle>() is not null
                || owner.Name == RunnerNames.EndPointCollider;
            if (mustMissRays && owner.Layer != Layers.IgnoreRays)
            {
                found.At(z, $"{owner.Path} is not on layer {Layers.IgnoreRays}, which rays miss");
            }
        }

        foreach (EndGameTrigger trigger in chunk.GetAllInChildren<EndGameTrigger>())
        {
            found.At(Along(trigger.Transform.Position), $"{trigger.Owner.Path} would end the game from a chunk");
        }
    }

    /// <summary>Rule 6: within the counting box, at most 40 % on the plain ride line, at most 15 % on the lesser of split routes.</summary>
    private static void Seeds(SceneObject chunk, HashSet<Collider> uppers, Findings found)
    {
        List<(Vector3 At, int Worth, Collider? Route)> seeds = [];
        foreach (CollectibleSeed seed in chunk.GetAllInChildren<CollectibleSeed>())
        {
            Vector3 at = seed.Transform.Position;
            if (MathF.Abs(at.X - Ground.X) > SeedBox)
            {
                found.At(Along(at), $"a seed {at.X - Ground.X:0.##} off the ride line, outside the counting box's ±{SeedBox}");
            }

            // The surface he rides on while he touches it, or none for a seed that only a jump reaches.
            RayHit[] hits = Surfaces(Along(at));
            Collider? route = hits.Where(hit => hit.Point.Y <= at.Y && at.Y - hit.Point.Y <= PlainReach).Select(hit => hit.Collider)
                .LastOrDefault();
            seeds.Add((at, seed.RewardCount, route));
        }

        float total = seeds.Sum(seed => seed.Worth);
        if (total == 0)
        {
            return;
        }

        bool IsPlain((Vector3 At, int Worth, Collider? Route) seed) => seed.Route is not null && !uppers.Contains(seed.Route);
        float plain = seeds.Where(IsPlain).Sum(seed => seed.Worth);
        if (plain > PlainShare * total)
        {
            found.At(null, $"{plain / total:P0} of its seeds' worth lies on the plain ride line, above {PlainShare:P0}");
        }

        float lesser = 0;
        foreach (Collider upper in uppers)
        {
            var (min, max) = upper.Bounds;
            var under = seeds.Where(seed => IsPlain(seed) && seed.At.Z >= min.Z && seed.At.Z <= max.Z).Sum(seed => seed.Worth);
            var over = seeds.Where(seed => seed.Route == upper).Sum(seed => seed.Worth);
            lesser += Math.Min(under, over);
        }

        if (lesser > LesserShare * total)
        {
            found.At(null, $"{lesser / total:P0} of its seeds' worth lies on the lesser of split routes, above {LesserShare:P0}");
        }
    }

    /// <summary>Rule 7: jump obstacles, slide bars and sewage of a size that a move clears, 48 apart unless one move clears both.</summary>
    private static void Hazards(SceneObject chunk, Dictionary<int, float> floors, Findings found)
    {
        List<(float From, float To, bool IsBar, string What)> hazards = [];
        foreach (HurtObstacle obstacle in chunk.GetAllInChildren<HurtObstacle>())
        {
            if (obstacle.Get<Collider>() is not { } collider)
            {
                found.At(Along(obstacle.Transform.Position), $"{obstacle.Owner.Path} has no collider");
                continue;
            }

            var (min, max) = collider.Bounds;
            float floor = floors.GetValueOrDefault((int)MathF.Round(min.Z), StreetHeight);
            float from = min.Z, to = max.Z, length = to - from;
            if (obstacle.SlideAvoidDamage)
            {
                if (min.Y - floor < 5 - 0.001f)
                {
                    found.At(from, $"the bar {obstacle.Owner.Path} comes down to {min.Y - floor:0.##}, under 5: a slide does not pass it");
                }

                if (length > 40)
                {
                    found.At(from, $"the bar {obstacle.Owner.Path} is {length:0.##} long, over 40: the slide ends under it");
                }
            }
            else if (max.Y - floor > 6 + 0.001f || length > 6 + 0.001f)
            {
                found.At(from, $"the obstacle {obstacle.Owner.Path} is {max.Y - floor:0.##} high and {length:0.##} long, over 6 by 6: a jump does not clear it");
            }

            hazards.Add((from, to, obstacle.SlideAvoidDamage, obstacle.Owner.Path));
        }

        foreach (PlatformInfo sewage in chunk.GetAllInChildren<PlatformInfo>().Where(info => info.PlatformType == ePlatformType.SEWAGE_SURFACE))
        {
            var (min, max) = sewage.Require<Collider>().Bounds;
            if (max.Z - min.Z > 24 + 0.001f)
            {
                found.At(min.Z, $"the sewage {sewage.Owner.Path} is {max.Z - min.Z:0.##} long, over 24: a jump does not clear it");
            }

            hazards.Add((min.Z, max.Z, false, sewage.Owner.Path));
        }

        hazards.Sort((a, b) => a.From.CompareTo(b.From));
        for (int i = 0; i < hazards.Count; i++)
        {
            var hazard = hazards[i];
            if (hazard.From < Ground.Z - Chunk.HalfLength + HazardGap / 2 || hazard.To > Ground.Z + Chunk.HalfLength - HazardGap / 2)
            {
                found.At(hazard.From, $"{hazard.What} is within {HazardGap / 2} of the chunk's end, where the next chunk's hazards may come too close");
            }

            if (i > 0 && hazards[i - 1] is var last && hazard.From - last.To < HazardGap)
            {
                bool oneMove = last.IsBar == hazard.IsBar && hazard.To - last.From <= (hazard.IsBar ? SlideLength : JumpLength);
                if (!oneMove)
                {
                    found.At(hazard.From, $"{hazard.What} is {hazard.From - last.To:0.##} after {last.What}, under {HazardGap}");
                }
            }
        }
    }

    /// <summary>Rule 8: one end point in a final chunk, across the road, 60 high and 2 deep, with 100 of road after it; none elsewhere.</summary>
    private static void EndPoint(SceneObject chunk, bool isFinal, Findings found)
    {
        List<SceneObject> ends = [.. chunk.GetAllInChildren<Transform>().Select(transform => transform.Owner)
            .Where(owner => owner.Name == RunnerNames.EndPointCollider)];
        if (!isFinal)
        {
            ends.ForEach(end => found.At(Along(end.Transform.Position), $"an {RunnerNames.EndPointCollider} outside a final chunk would end the run early"));
            return;
        }

        if (ends.Count != 1)
        {
            found.At(null, $"a final chunk needs one {RunnerNames.EndPointCollider}, not {ends.Count}");
            return;
        }

        if (ends[0].Get<BoxCollider>() is not { IsTrigger: true } box)
        {
            found.At(Along(ends[0].Transform.Position), $"its {RunnerNames.EndPointCollider} is not a trigger box");
            return;
        }

        var (min, max) = box.Bounds;
        bool across = min.X <= Ground.X - 10 + 0.01f && max.X >= Ground.X + 10 - 0.01f;
        bool tall = min.Y <= StreetHeight + 0.01f && max.Y >= StreetHeight + 60 - 0.01f;
        if (!across || !tall || MathF.Abs(max.Z - min.Z - 2) > 0.01f)
        {
            found.At(min.Z, $"its {RunnerNames.EndPointCollider} is not ±10 across, 0 to 60 high and 2 deep");
        }

        if (Ground.Z + Chunk.HalfLength - max.Z < 100)
        {
            found.At(min.Z, $"its {RunnerNames.EndPointCollider} leaves {Ground.Z + Chunk.HalfLength - max.Z:0.##} of road, under 100");
        }
    }

    /// <summary>Home buttons stand beside the road: a tap on the ride line must never send a citizen home.</summary>
    private static void Buttons(SceneObject chunk, Findings found)
    {
        foreach (CitizenHomeButton button in chunk.GetAllInChildren<CitizenHomeButton>())
        {
            Transform plane = button._tapPlaneButton;
            if (MathF.Abs(plane.Position.X - Ground.X) < 8)
            {
                found.At(Along(plane.Position), $"the tap plane of {button.Owner.Path} is on the ride line");
            }
        }
    }

    private static RayHit[] Surfaces(float z)
    {
        float end = Math.Clamp(z, Ground.Z - Chunk.HalfLength + 0.01f, Ground.Z + Chunk.HalfLength - 0.01f);
        var ray = new Ray(new Vector3(Ground.X, Ground.Y + 200, end), -Vector3.UnitY);
        return [.. PhysicsWorld.RaycastAll(ray, 400, 1 << Terrain).OrderBy(hit => hit.Point.Y)];
    }

    private static float Thickness(Collider collider)
    {
        var (min, max) = collider.Bounds;
        return max.Y - min.Y;
    }

    /// <summary>Where a long collider begins, or where a small one is.</summary>
    private static float Along(Collider collider)
    {
        var (min, max) = collider.Bounds;
        return max.Z - min.Z < 4 ? (min.Z + max.Z) / 2 : min.Z;
    }

    private static float Along(Vector3 point) => point.Z;

    /// <summary>Problems by the z where they are, each line once however many units in a row it holds for.</summary>
    private sealed class Findings(string chunk)
    {
        private readonly List<(int? From, int? To, string What)> found = [];

        public List<string> Lines => [.. found.Select(line => line.From is not { } from ? $"{chunk}: {line.What}"
            : line.To == from ? $"{chunk} z {from}: {line.What}" : $"{chunk} z {from} to {line.To}: {line.What}")];

        public void At(float? z, string what)
        {
            int? at = z is { } value ? (int)MathF.Round(value - Ground.Z) : null;
            int last = found.FindLastIndex(line => line.What == what);
            if (at is not null && last >= 0 && found[last].To is { } to && at - to is 0 or 1)
            {
                found[last] = found[last] with { To = at };
                return;
            }

            found.Add((at, at, what));
        }
    }
}
