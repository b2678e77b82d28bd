namespace Brawler.Game.Data;

/// <summary>
/// Reads a table: the root's first child holds the rows, and a row's children are its cells, by position. Element names do not
/// matter. Comments may stand between rows, but inside a row one would count as a cell.
/// </summary>
public abstract class XmlFileReader
{
    private TableMarkup m_NodeData = null!;

    /// <summary>A cell of the current row.</summary>
    public TypeConvert this[int index] => new(m_NodeData.Children[index].InnerText, index);

    public int GetNodeChildCount() => m_NodeData.Children.Count;

    /// <exception cref="TableException">The table is missing or malformed, or a row could not be read.</exception>
    public void LoadXML(string fileName)
    {
        int number = 0;
        foreach (TableMarkup row in Open(fileName)?.Children ?? [])
        {
            if (row.IsComment)
            {
                continue;
            }

            m_NodeData = row;
            number++;
            try
            {
                LoadNodeData();
            }
            catch (Exception error) when (error is CellException or IndexOutOfRangeException)
            {
                string problem = error is CellException ? error.Message : $"column {GetNodeChildCount()}: the row ends too early";
                throw new TableException($"{fileName}, row {number} ({row.FirstChild?.InnerText}), {problem}", error);
            }
        }

        IsComplete();
    }

    protected abstract void LoadNodeData();

    protected virtual void IsComplete()
    {
    }

    private static TableMarkup? Open(string fileName)
    {
        string text = Assets.Load<string>("XML/" + fileName) ?? throw new TableException($"{fileName} is missing");
        try
        {
            return TableMarkup.Read(text).FirstChild;
        }
        catch (FormatException error)
        {
            throw new TableException($"{fileName} is not well-formed: {error.Message}", error);
        }
    }
}
