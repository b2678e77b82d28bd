namespace Brawler.Tests.Game.UI.Flow;

public class CreditsTests
{
    /// <summary>
    /// Each group of the cast stands in its own figures and idles while the roll shows it; its room is lit only then, so that
    /// no more than two are filmed at once and none before the cast's heading has come up.
    /// </summary>
    [Fact]
    public void TheCastIdleInTheirOwnFiguresOnlyWhileTheRollShowsThem() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.EndCredits);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits);
        List<SceneObject> rooms = [.. World.Roots.Select(root => root.Owner).Where(root => root.Name.StartsWith("Cast ", StringComparison.Ordinal))];
        Assert.Equal(["Cast Family", "Cast Neighbours", "Cast Gang", "Cast Bosses"], rooms.Select(room => room.Name));
        // The first frame lays the roll out.
        game.Step();
        Assert.All(rooms, room => Assert.False(room.ActiveSelf));

        Dictionary<Animator, Vector3> last = [];
        HashSet<string> lit = [], idled = [];
        int mostLit = 0;
        game.Stepped += () =>
        {
            mostLit = Math.Max(mostLit, rooms.Count(room => room.IsAlive() && room.ActiveSelf));
            foreach (SceneObject room in rooms.Where(room => room.IsAlive() && room.ActiveSelf))
            {
                lit.Add(room.Name);
                foreach (Animator figure in room.GetAllInChildren<Animator>())
                {
                    Vector3 hips = figure.Transform.Children[0].LocalPosition;
                    if (last.TryGetValue(figure, out Vector3 before) && before != hips)
                    {
                        idled.Add(room.Name);
                    }

                    last[figure] = hips;
                }
            }
        };
        game.WaitUntil(() => rooms.TrueForAll(room => !room.IsAlive() || lit.Contains(room.Name) && !room.ActiveSelf), 30);
        Assert.Equal(rooms.Select(room => room.Name).ToHashSet(), idled);
        Assert.InRange(mostLit, 1, 2);
        Assert.Equal(10, last.Count);
        Assert.Empty(game.Errors);
    });
}
