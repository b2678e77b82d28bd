/*
 * Checks small data records and helpers: item looks found by name, the star field's line, combo
 * nodes, and graph nodes with their owners. The tests build their objects in memory and call the
 * lookup, generator or hook directly, with no frames to run. Nodes and Node are empty subclasses,
 * so what the graph tests see is the behaviour of their base classes.
 */
namespace Brawler.Tests.Game.Legacy;

public sealed class ItemLookTests
{
    /// <summary>Hats and eyewear are found whatever the case; prints and icons only by their exact names.</summary>
    [Theory]
    [InlineData("HAT_01", true, false, false)]
    [InlineData("hat_01", true, true, true)]
    [InlineData("hat_02", false, false, false)]
    public void Item_looks_are_found_by_name(string asked, bool template, bool texture, bool icon)
    {
        // All three lists hold the same name, so differing answers within a row come from the
        // lookups alone: HAT_01 finds the template but neither texture nor icon.
        var looks = new ItemCustomizationDescription
        {
            _templateData = [new Template("hat_01", _ => { })],
            _textureData = [Texture.Paint("hat_01", 1, 1, _ => { })],
            _itemIconData = [new Sprite("hat_01", Texture.White, new Rect(0, 0, 1, 1), Vector2.One)],
        };
        Assert.Equal(template, looks.GetHatOrEyesTemplate(asked) is not null);
        Assert.Equal(texture, looks.GetJacketTexture(asked) is not null);
        Assert.Equal(icon, looks.GetItemIcon(asked) is not null);
    }
}

public sealed class StarFieldTests
{
    /// <summary>No stars make an empty line; any others lie on the sphere, 1.5 to 2.5 wide and grey from 0.25 to 1.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void Stars_lie_on_a_sphere_of_100_in_greys(int count)
    {
        // The same argument of 7 is used for both rows. With a count of 0 there are no items to
        // check one by one, so the lengths are what test that case.
        StarLine line = CreateStars.Scatter(count, new Rng(7));
        Assert.Equal(("Stars", count, count, count), (line.Name, line.Points.Length, line.Widths.Length, line.Colors.Length));
        Assert.All(line.Points, point => Assert.Equal(100, point.Length(), 3));
        Assert.All(line.Widths, width => Assert.InRange(width, 1.5f, 2.5f));
        Assert.All(line.Colors, color => Assert.True(color.R >= 0.25f && color.R <= 1 && color.R == color.G && color.G == color.B && color.A == 1));
    }
}

public sealed class EarlyRecordTests
{
    [Theory]
    [InlineData(PlayerAction.HeavyAttack, "heavy")]
    [InlineData(PlayerAction.LightAttack, "light")]
    public void A_combo_node_leads_on_by_the_kind_of_blow(PlayerAction action, string next)
    {
        var node = new ComboNode { lightAttackPath = new ComboNode { animationName = "light" }, heavyAttackPath = new ComboNode { animationName = "heavy" } };
        Assert.Equal(next, node.GetNextNode(action)?.animationName);
        // A node with neither effect set reports neither; a stunTime range that reaches above
        // zero, here 0 to 0.5, is enough to count as stunning.
        Assert.False(node.CausesKnockback || node.CausesStun);
        Assert.True(new ComboNode { stunTime = new VeskRange(0, 0.5f) }.CausesStun);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("kept", "kept")]
    public void A_node_keeps_an_empty_comment_for_nothing(string? given, string kept) =>
        Assert.Equal(kept, new Node { Comment = given }.Comment);

    [Fact]
    public void A_graph_owns_the_nodes_added_before_it_was_enabled()
    {
        var graph = new Nodes { nodes = [new Node(), new Node()] };
        // The initializer only fills the array; OnEnable is what hands each node its Owner.
        graph.OnEnable();
        Assert.All(graph.nodes, node => Assert.Same(graph, node.Owner));
    }

    private sealed class Nodes : Graph;

    private sealed class Node : GraphNode;
}
