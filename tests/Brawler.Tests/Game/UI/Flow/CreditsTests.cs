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
    /// A group of the cast and the names under it come and go as one: its names show only while its figures are filmed, and
    /// never more clearly than the figures, so that no names linger in the top fade after their figures have gone; and, in the
    /// middle of the view, both are seen whole. The page's first frame, before the roll is laid out, shows none of it.
    /// </summary>
    [Fact]
    public void EachGroupsNamesComeAndGoWithItsFigures() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.EndCredits);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits);
        Transform roll = Roll();
        Assert.All(roll.Children, line => Assert.Equal(0, line.Owner.Require<CanvasGroup>().Alpha));
        game.Step();
        string[] groups = ["Family", "Neighbours", "Gang", "Bosses"];
        var cast = groups.Select(name => (
            Name: name,
            Room: World.Roots.Select(root => root.Owner).Single(root => root.Name == $"Cast {name}"),
            Names: roll.Children.Single(line => line.Owner.Name == name),
            Picture: roll.Children.Single(line => line.Owner.Name == $"{name} Picture"))).ToList();

        List<string> apart = [];
        Dictionary<string, float> clearest = groups.ToDictionary(name => name, _ => 0f);
        game.Stepped += () =>
        {
            foreach (var group in cast.Where(group => group.Room.IsAlive()))
            {
                float names = Clearest(group.Names), figures = Clearest(group.Picture);
                if (names > 0 && !group.Room.ActiveSelf || names > figures + 1e-4f || figures > 0 != group.Room.ActiveSelf)
                {
                    apart.Add($"{group.Name}'s names at {names:0.00} with its figures at {figures:0.00}, {(group.Room.ActiveSelf ? "filmed" : "gone")}, at {Time.Now:0.00} s");
                }

                clearest[group.Name] = Math.Max(clearest[group.Name], Math.Min(names, Wholly(group.Picture)));
            }
        };
        game.WaitUntil(() => cast.TrueForAll(group => !group.Room.IsAlive() || clearest[group.Name] > 0 && !group.Room.ActiveSelf), 30);
        Assert.True(apart.Count == 0, string.Join("; ", apart.Take(3)));
        Assert.All(groups, name => Assert.True(clearest[name] > 0.99f, $"{name} is at most {clearest[name]:0.00} clear"));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The roll reads on: from its first line to its last, the view never stands as empty dusk for longer than a breath, since
    /// the next line, or group of the cast, comes in as the one before goes; yet nothing that reaches past the view's top or
    /// bottom edge is drawn, so nothing is seen cut off there. It still takes its time, and then leaves for the title.
    /// </summary>
    [Fact]
    public void TheRollNeverStandsEmptyAndCutsNothingAtTheEdges() => Fresh.Run(() =>
    {
        const float Seen = 0.25f, LongestEmpty = 0.8f;
        using var game = new Playthrough();
        SceneLoader.Load(SceneNames.EndCredits);
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.EndCredits);
        float start = Time.Now;
        Transform roll = Roll();
        UiRect view = roll.Parent!.Require<UiRect>();
        List<Graphic> graphics = [.. roll.Children.SelectMany(line => line.Owner.GetAllInChildren<Graphic>())];
        float? firstSeen = null, lastSeen = null, end = null;
        float longestEmpty = 0, longestFrom = 0;
        List<string> cut = [];
        game.Stepped += () =>
        {
            if (end is not null)
            {
                return;
            }

            if (SceneLoader.ActiveScene != SceneNames.EndCredits || !view.Owner.IsAlive())
            {
                end = Time.Now - start;
                return;
            }

            var (bottom, top) = Span(view);
            bool anySeen = false;
            foreach (Graphic graphic in graphics)
            {
                var (low, high) = Span(graphic.Owner.Require<UiRect>());
                float opacity = Opacity(graphic);
                if (opacity > 0 && high > bottom && low < top && (high > top + 0.5f || low < bottom - 0.5f))
                {
                    cut.Add($"{graphic.Owner.Name} of {graphic.Transform.Parent!.Owner.Name} at {opacity:0.00} across an edge at {Time.Now - start:0.00} s");
                }

                anySeen |= opacity >= Seen && high > bottom && low < top;
            }

            if (anySeen)
            {
                if (lastSeen is { } before && Time.Now - before > longestEmpty)
                {
                    (longestEmpty, longestFrom) = (Time.Now - before, before - start);
                }

                firstSeen ??= Time.Now - start;
                lastSeen = Time.Now;
            }
        };
        game.WaitUntil(() => end is not null, 60);
        Assert.True(cut.Count == 0, string.Join("; ", cut.Take(3)));
        Assert.True(firstSeen < 0.1f, $"the roll is first seen at {firstSeen:0.00} s");
        Assert.True(longestEmpty < LongestEmpty, $"the view stands empty for {longestEmpty:0.00} s from {longestFrom:0.00} s");
        Assert.InRange(end!.Value, 47.9f, 49);
        Assert.Empty(game.Errors);
    });

    private static Transform Roll() =>
        World.Roots.SelectMany(root => root.Owner.GetAllInChildren<StackLayout>()).Single(column => column.Owner.Name == "Roll").Transform;

    /// <summary>How clearly the most clearly drawn part of a line is seen.</summary>
    private static float Clearest(Transform line) => line.Owner.GetAllInChildren<Graphic>().Select(Opacity).DefaultIfEmpty(0).Max();

    /// <summary>How clearly the least clearly drawn part of a line is seen: it is seen whole when this is 1.</summary>
    private static float Wholly(Transform line) => line.Owner.GetAllInChildren<Graphic>().Select(Opacity).DefaultIfEmpty(0).Min();

    /// <summary>A graphic's own opacity, times that of each group that fades it.</summary>
    private static float Opacity(Graphic graphic)
    {
        float opacity = graphic.Alpha;
        for (Transform? node = graphic.Transform; node is not null; node = node.Parent)
        {
            opacity *= node.Owner.Get<CanvasGroup>()?.Alpha ?? 1;
        }

        return opacity;
    }

    /// <summary>Where a rectangle reaches from and to, up the screen.</summary>
    private static (float Low, float High) Span(UiRect rect)
    {
        float low = rect.Transform.TransformPoint(rect.Min.WithZ(0)).Y, high = rect.Transform.TransformPoint(rect.Max.WithZ(0)).Y;
        return (MathF.Min(low, high), MathF.Max(low, high));
    }
}
