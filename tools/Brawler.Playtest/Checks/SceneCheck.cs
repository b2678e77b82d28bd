using Brawler.Content.Developer;
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Checks;

/// <summary>Loads every resource and scene, and looks at every animator that they hold.</summary>
internal static class SceneCheck
{
    /// <summary>What the loaders themselves find wrong is in the playthrough's errors.</summary>
    public static IEnumerable<string> Problems(Playthrough game)
    {
        game.OpenStage("1-4");
        List<string> problems = [.. InAnimators(), .. InEnemyGraphs()];
        foreach (var (path, _) in Assets.Catalogue.ToList())
        {
            problems.AddRange(Assets.Require<object>(path) is AnimationGraph graph ? GraphCheck.Problems(graph) : []);
        }

        // A player's scene is loaded as a player meets it; a developer scene as a developer does.
        foreach (string scene in SceneLoader.Names)
        {
            SceneMenuMgr.SetDeveloper(DeveloperScenes.Holds(scene));
            SceneLoader.Load(scene);
            game.Step(2);
            problems.AddRange(InAnimators());
            problems.AddRange(HardPanes(scene));
        }

        SceneMenuMgr.SetDeveloper(false);

        return problems;
    }

    public static List<string> Problems(Animator animator) => animator.Graph is not { } graph ? [] :
    [
        .. animator.FindProblems(),
        .. GraphCheck.Problems(graph),
        .. graph.Clips.SelectMany(clip => SoundCheck.Problems(clip).Concat(EffectCheck.Problems(clip, animator))),
    ];

    /// <summary>
    /// A see-through quad of one flat colour ends in hard edges, which on the ground read as a pane of glass laid on the
    /// cobbles; what is see-through fades at its rim, through its picture.
    /// </summary>
    private static IEnumerable<string> HardPanes(string scene) => World.FindAll<MeshRenderer>(includeInactive: true)
        .Where(renderer => renderer.Mesh == Mesh.Quad && renderer.SharedMaterial is { Color.A: < 1, Texture: null or { Name: "White" } })
        .Select(renderer => $"{scene}: {renderer.Owner.Path} is a see-through quad with hard edges ({renderer.SharedMaterial!.Name})")
        .Distinct();

    private static List<string> InAnimators() => [.. World.FindAll<Animator>(includeInactive: true).SelectMany(Problems)];

    /// <summary>Each size, armed and not, whoever this stage's roster happens to hold.</summary>
    private static List<string> InEnemyGraphs()
    {
        List<string> problems = [];
        foreach (eEnemyType size in (eEnemyType[])[eEnemyType.SMALL, eEnemyType.MEDIUM, eEnemyType.LARGE])
        {
            var shelf = new SceneObject("Check");
            shelf.SetActive(false);
            Animator animator = Content.Enemies.EnemyTemplates.Of(size).Spawn(shelf).GetInChildren<Animator>()!;
            foreach (bool armed in (bool[])[false, true])
            {
                animator.Graph = Content.Enemies.EnemyGraphs.Of(size, armed);
                problems.AddRange(Problems(animator));
            }

            shelf.DestroyNow();
        }

        return problems;
    }
}
