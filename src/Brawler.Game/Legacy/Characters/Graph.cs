namespace Brawler.Game.Legacy;

/// <summary>The data of a node graph: its nodes, each of which knows the graph that holds it once the graph is enabled.</summary>
public abstract class Graph
{
    public List<GraphNode> nodes = [];

    /// <summary>Each time the asset is enabled, loaded or again, it becomes the owner of every node it holds.</summary>
    public void OnEnable() => nodes.ForEach(node => node.Owner = this);
}

/// <summary>One node of a graph: where it stands in the editor, and what its maker noted on it.</summary>
public abstract class GraphNode
{
    private string comment = "";

    public Rect nodePosition;

    public Graph? Owner { get; set; }

    /// <summary>Nothing, or an empty text, is kept as the empty text.</summary>
    public string? Comment
    {
        get => comment;
        set => comment = string.IsNullOrEmpty(value) ? "" : value;
    }
}
