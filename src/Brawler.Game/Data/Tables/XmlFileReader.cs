using System.Xml;

namespace Brawler.Game.Data;

/// <summary>
/// Reads a table: the root's first child holds the rows, and a row's children are its cells, by position. Element names do not
/// matter. Comments may stand between rows, but inside a row one would count as a cell.
/// </summary>
public abstract class XmlFileReader
{
    private XmlNode m_NodeData = null!;

    /// <summary>A cell of the current row.</summary>
    public TypeConvert this[int index] => new(m_NodeData.ChildNodes[index]!.InnerText, index);

    public int GetNodeChildCount() => m_NodeData.ChildNodes.Count;

    /// <exception cref="TableException">The table is missing or malformed, or a row could not be read.</exception>
    public void LoadXML(string fileName)
    {
        int number = 0;
        for (XmlNode? row = Open(fileName)?.FirstChild; row != null; row = row.NextSibling)
        {
            if (row is XmlComment)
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

    private static XmlNode? Open(string fileName)
    {
        string text = Assets.Load<string>("XML/" + fileName) ?? throw new TableException($"{fileName} is missing");
        try
        {
            var document = new XmlDocument();
            document.LoadXml(text);
            return document.DocumentElement!.FirstChild;
        }
        catch (XmlException error)
        {
            throw new TableException($"{fileName} is not well-formed: {error.Message}", error);
        }
    }
}
