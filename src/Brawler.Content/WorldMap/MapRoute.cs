/*
 * Turns the roads of the layout into one flat list of way-points, and yields records that point
 * into it by index. The list and the dots come into being only as Lay is enumerated, so it must be
 * run through, and just once, before WayPoints is used. A second pass would append the points and
 * dots again.
 */
namespace Brawler.Content.WorldMap;

/// <summary>Lays the way-points that the hero rides along, and the dots that mark them.</summary>
public sealed class MapRoute(SceneObject parent)
{
    private const float DotSpacing = 0.62f;

    private static readonly Material DotPaint = new("Road dot", Shader.Scenery);

    public List<Vector3> WayPoints { get; } = [];

    /// <summary>A record for every stage and every bonus run.</summary>
    public IEnumerable<StageWayPointsDataStructure> Lay()
    {
        List<GameStage> stages = StageDataMgr.Instance.LstGameStage;
        (int From, int To) back = default;
        for (int i = 0; i < stages.Count; i++)
        {
            string number = stages[i].Stage.StageNumber;
            // The last stage has no road onwards, but still adds its own spot, so that its button
            // has a point.
            Vector2[] road = i + 1 < stages.Count ? MapLayout.RoadFrom(i) : [MapLayout.Stages[i]];
            Vector2[] sideRoad = MapLayout.BonusRuns.ContainsKey(i) ? MapLayout.BonusRoadFrom(i) : [];
            (int From, int To) onwards = Add(road);
            (int From, int To) aside = Add(sideRoad);
            yield return new StageWayPointsDataStructure
            {
                StageString = number,
                StageBtnPointIdx = onwards.From,
                ToPreviousStage = back,
                ToNextStage = onwards,
                ToBonusStage = aside,
                UnlockNextStageDots = AddDots(road),
                UnlockBonusDots = AddDots(sideRoad),
            };

            if (sideRoad.Length > 0)
            {
                yield return new StageWayPointsDataStructure
                {
                    StageString = MapPlace.BonusOf(number),
                    StageBtnPointIdx = aside.To,
                };
            }

            // The way back is the same stretch with its ends swapped. The first stage keeps (0,
            // 0), which is no point, as indices start at 1.
            back = (onwards.To, onwards.From);
        }
    }

    private (int From, int To) Add(Vector2[] road)
    {
        WayPoints.AddRange(road.Select(spot => spot.InWorld(MapLayout.PadHeight)));
        // Indices count from 1, both ends included. The first road's seven points give (1, 7) and
        // the second's (8, 14). An empty road gives a From one above its To.
        return (WayPoints.Count - road.Length + 1, WayPoints.Count);
    }

    /// <summary>Evenly spaced over what lies between the two pads.</summary>
    private SceneObject[] AddDots(Vector2[] road)
    {
        if (road.Length < 2)
        {
            return [];
        }

        var (x, y) = (new Curve(), new Curve());
        float length = 0;
        for (int i = 0; i < road.Length; i++)
        {
            length += Vector2.Distance(road[i], road[Math.Max(0, i - 1)]);
            x.Add(length, road[i].X);
            y.Add(length, road[i].Y);
        }

        // For a road 5.2 long, 3.3 is open, which holds five dots 0.66 apart. The first is at
        // 1.28, half a step beyond the pad's edge.
        float open = length - (2 * MapLayout.PadRadius);
        int count = (int)(open / DotSpacing);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => MapLayout.PadRadius + (open * (i + 0.5f) / count))
                .Select(along => AddDot(new Vector2(x.Evaluate(along), y.Evaluate(along)))),
        ];
    }

    private SceneObject AddDot(Vector2 spot)
    {
        var dot = new SceneObject("Dot", parent);
        dot.Transform.LocalPosition = spot.InWorld(MapLayout.PadHeight / 2);
        dot.Add(new MeshRenderer { Mesh = Roadworks.Dot, SharedMaterial = DotPaint });
        return dot;
    }
}
