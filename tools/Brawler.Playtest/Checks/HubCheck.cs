using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Checks;

/// <summary>The hub's names that code reads: the flat maps' path numbers and the older load screen's start menu.</summary>
internal static class HubCheck
{
    /// <summary>A path's line is named for the character at this place of the path's own name.</summary>
    private const int NumberIndex = 12;

    public static IEnumerable<string> Problems(Playthrough game)
    {
        SceneMenuMgr.SetDeveloper(true);
        SceneLoader.Load(SceneNames.Hub);
        game.Step(2);
        List<string> problems = [];
        for (int world = 0; world < 3; world++)
        {
            foreach (var (index, path) in (WorldMapRodaAnimationCtrl.Instance.GetWorldPath(world) ?? []).Index())
            {
                if (path.Name.ElementAtOrDefault(NumberIndex) != (char)('0' + index))
                {
                    problems.Add($"Hub, flat map {world + 1}, {path.Name}: path {index} needs its number at index {NumberIndex}");
                }
            }
        }

        SceneLoader.Load(SceneNames.LoadScreen);
        game.Step();
        string next = World.FindAny<LoadScreen>()?.LoadingLevel ?? "";
        if (!SceneLoader.Exists(next))
        {
            problems.Add($"LoadScreen: its start menu \"{next}\" is no scene");
        }
        else if (!game.TryWaitUntil(() => SceneLoader.ActiveScene == next, 10))
        {
            problems.Add($"LoadScreen: it never went on to {next}");
        }

        SceneMenuMgr.SetDeveloper(false);
        return problems;
    }
}
