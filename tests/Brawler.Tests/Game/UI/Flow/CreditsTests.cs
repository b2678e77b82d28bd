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

    /// <summary>
    /// A group of the cast and the names under it come and go as one: its names show exactly while its figures are filmed, so
    /// that no names linger in the top fade after their figures have gone; and, in the middle of the view, both are seen whole.
    /// The page's first frame, before the roll is laid out, shows none of it.
    /// </summary>
    [Fact]
    public void EachGroupsNamesComeAndGoWithItsFigures() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.EndCredits);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits);
        Transform roll = World.Roots.SelectMany(root => root.Owner.GetAllInChildren<StackLayout>()).Single(column => column.Owner.Name == "Roll").Transform;
        Assert.All(roll.Children, line => Assert.Equal(0, line.Owner.Require<CanvasGroup>().Alpha));
        game.Step();
        string[] groups = ["Family", "Neighbours", "Gang", "Bosses"];
        var cast = groups.Select(name => (
            Name: name,
            Room: World.Roots.Select(root => root.Owner).Single(root => root.Name == $"Cast {name}"),
            Names: roll.Children.Single(line => line.Owner.Name == name).Owner.Require<CanvasGroup>(),
            Picture: roll.Children.Single(line => line.Owner.Name == $"{name} Picture").Owner.Require<CanvasGroup>())).ToList();

        List<string> apart = [];
        Dictionary<string, float> clearest = groups.ToDictionary(name => name, _ => 0f);
        game.Stepped += () =>
        {
            foreach (var group in cast.Where(group => group.Room.IsAlive()))
            {
                if (group.Names.Alpha > 0 != group.Room.ActiveSelf)
                {
                    apart.Add($"{group.Name}'s names at {group.Names.Alpha:0.00} with its figures {(group.Room.ActiveSelf ? "filmed" : "gone")} at {Time.Now:0.00} s");
                }

                clearest[group.Name] = Math.Max(clearest[group.Name], Math.Min(group.Names.Alpha, group.Picture.Alpha));
            }
        };
        game.WaitUntil(() => cast.TrueForAll(group => !group.Room.IsAlive() || clearest[group.Name] > 0 && !group.Room.ActiveSelf), 30);
        Assert.True(apart.Count == 0, string.Join("; ", apart.Take(3)));
        Assert.All(groups, name => Assert.True(clearest[name] > 0.99f, $"{name} is at most {clearest[name]:0.00} clear"));
        Assert.Empty(game.Errors);
    });
}
