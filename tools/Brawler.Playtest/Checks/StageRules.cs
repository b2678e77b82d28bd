using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Checks;

/// <summary>A rule of a stage kind that some object of a stage breaks.</summary>
internal sealed record StageProblem(string Stage, string Object, string Rule)
{
    public override string ToString() => $"Stage {Stage}, {Object}: {Rule}";
}

/// <summary>Hands each stage kind the built stages that it plays, for its own rules.</summary>
internal static class StageRules
{
    public static IEnumerable<StageProblem> Problems(Playthrough game) => Problems(StageKinds.All, game);

    /// <summary>Also finds every stage whose scene is built but that no kind plays, since no playtest could judge it.</summary>
    public static List<StageProblem> Problems(IReadOnlyList<StageKind> kinds, Playthrough game)
    {
        StagePlace[] built = [.. StagePlace.All().Where(place => place.IsBuilt)];
        List<StageProblem> problems = [.. built.Where(place => !kinds.Any(kind => kind.Scenes.Contains(place.Scene)))
            .Select(place => new StageProblem(place.Number, $"scene {place.Scene}", "is played by no stage kind"))];
        foreach (StageKind kind in kinds)
        {
            problems.AddRange(kind.Problems([.. built.Where(place => kind.Scenes.Contains(place.Scene))], game));
        }

        return problems;
    }
}
