using Brawler.Content.Scenery.Runner;

namespace Brawler.Content.Bosses.MiniBoss2;

/// <summary>
/// The road of mini-boss 2, in the red-light district. The bombs are the danger, so the street is clear of hazards: seeds
/// only, low and in reach. Each chunk of A, C and D has a phase trigger across the road, which asks the fight for its next
/// phase; E's have none, for a next phase there would free the hero's jump in the ending. Far towers beyond the houses are
/// grouped, so that D can switch off those out of view and set the ending's tube beyond them.
/// </summary>
public static class MiniBoss2Chunks
{
    public const string PhaseTriggerName = "SecondMiniBossGoToNextPhase";

    /// <summary>Where the trigger crosses the road, from a chunk's middle.</summary>
    private const float TriggerAt = 200;

    private const float TowerLine = 95;
    private const float TowerSpacing = 60;

    public static Chunk First { get; } = new Chunk("MiniBoss2_First", Townscape.RedLight).SeedLine(60, 100).SeedLine(160, 200);

    /// <summary>The run-time chunks of each phase that lays any.</summary>
    public static IReadOnlyList<(eSecondMiniBossPhase Phase, Chunk[] Chunks)> Phases { get; } =
    [
        (eSecondMiniBossPhase.A_1, [Road("MiniBoss2_A_1", 0), Road("MiniBoss2_A_2", 1)]),
        (eSecondMiniBossPhase.C_1, [Road("MiniBoss2_C_1", 2), Road("MiniBoss2_C_2", 3)]),
        (eSecondMiniBossPhase.D_1, [Road("MiniBoss2_D_1", 4)]),
        (eSecondMiniBossPhase.E_1, [Road("MiniBoss2_E_1", 5)]),
    ];

    public static IEnumerable<Chunk> All => [First, .. Phases.SelectMany(phase => phase.Chunks)];

    /// <summary>What the streamer lays: the chunk with its trigger in A, C and D, and its far towers.</summary>
    public static Template TemplateOf(eSecondMiniBossPhase phase, Chunk chunk) =>
        Templates.TryGetValue(chunk, out Template? made) ? made : Templates[chunk] = new Template(chunk.Name + "_Phase", root =>
        {
            chunk.Template.Spawn(root);
            if (phase != eSecondMiniBossPhase.E_1)
            {
                AddPhaseTrigger(root);
            }

            AddFarTowers(root);
        });

    /// <summary>The first chunk, with its towers and no trigger: A has only just begun.</summary>
    public static Template FirstTemplate => TemplateOf(eSecondMiniBossPhase.E_1, First);

    public static SecondMiniBossChunkStructure Structure() => new()
    {
        _firstChunk = FirstTemplate,
        _phaseChunkSetting = [.. Phases.Select(phase => new SecondMiniBossPhase2ChunkStructure
        {
            _phase = phase.Phase,
            _runnTimeChunk = [.. phase.Chunks.Select(chunk => TemplateOf(phase.Phase, chunk))],
        })],
    };

    private static readonly Dictionary<Chunk, Template> Templates = [];

    /// <summary>It says its box, since whether it is in view is asked of it in runs that build no mesh.</summary>
    private static Mesh Tower { get; } = new("MiniBoss2Tower", level => new Maquette()
        .Put(Matrix4x4.Identity, new Sculpture(Pigment.Of(0x3a2458)).Add(Shapes.Box(new Vector3(0, 40, 0), new Vector3(12, 40, 12), 1)))
        .Cast(level))
    {
        Bounds = new Bounds(new Vector3(-12, 0, -12), new Vector3(12, 80, 12)),
        IsAlwaysNear = true,
    };

    private static Chunk Road(string name, int variant) => (variant % 2 == 0
            ? new Chunk(name, Townscape.RedLight).SeedLine(-230, -190).SeedLine(-80, -40).SeedLine(100, 140)
            : new Chunk(name, Townscape.RedLight).SeedLine(-160, -120).SeedLine(0, 40).SeedLine(170, 210));

    private static void AddPhaseTrigger(SceneObject root)
    {
        var trigger = new SceneObject(PhaseTriggerName, root) { Layer = Layers.IgnoreRays };
        trigger.Transform.LocalPosition = new Vector3(0, 10, TriggerAt);
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Chunk.StreetWidth, 40, 4) });
        DisposableObject hook = trigger.Add<DisposableObject>();
        hook._triggerMessenger = trigger.Add(new TriggerMessenger { _onTriggerEnter = hook.EnterTrigger_SecondMiniBossGoToNextPhase });
    }

    private static void AddFarTowers(SceneObject root)
    {
        var group = new SceneObject("FarTowers", root);
        for (float z = -Chunk.HalfLength + TowerSpacing / 2; z < Chunk.HalfLength; z += TowerSpacing)
        {
            SceneObject tower = Props.Show("Tower", Tower, group);
            tower.Transform.LocalPosition = new Vector3(TowerLine, 0, z);
        }

        group.Add<ScenePlatformGroup>();
    }
}
