namespace Brawler.Game.Data;

/// <summary>Reads one row of a table.</summary>
public delegate void DoWithTypeConvertArray(TypeConvert[] cells);

/// <summary>Runs after a table's last row.</summary>
public delegate void DoWithNoParam();

/// <summary>Receives the text of an error.</summary>
public delegate void DoWithString(string text);

/// <summary>Hands each row of a table to a row reader.</summary>
public sealed class XMLPasser : XmlFileReader
{
    private DoWithTypeConvertArray? m_DoLoadNodeData;
    private DoWithNoParam? m_DoComplete;
    private string oXmlFileName = "";

    /// <summary>Hears of a completion callback that failed.</summary>
    public static DoWithString? ERROR_REPORTER { get; set; }

    public void InitPasser(string fileName, DoWithTypeConvertArray? readRow, DoWithNoParam? complete)
    {
        oXmlFileName = fileName;
        m_DoLoadNodeData = readRow;
        m_DoComplete = complete;
        LoadXML(fileName);
    }

    protected override void LoadNodeData()
    {
        var cells = new TypeConvert[GetNodeChildCount()];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = this[i];
        }

        m_DoLoadNodeData?.Invoke(cells);
    }

    protected override void IsComplete()
    {
        try
        {
            m_DoComplete?.Invoke();
        }
        catch (Exception error)
        {
            string text = $"{oXmlFileName} , {error}";
            ERROR_REPORTER?.Invoke(text);
            Log.Error(text);
        }
    }
}

/// <summary>Making one loads a table; it has been read whole when the constructor returns.</summary>
public sealed class XmlLoader
{
    public XmlLoader(string fileName, DoWithTypeConvertArray readRow, DoWithNoParam? complete = null) =>
        ToLoad(fileName, readRow, complete);

    public static void ToLoad(string fileName, DoWithTypeConvertArray readRow, DoWithNoParam? complete = null) =>
        new XMLPasser().InitPasser(fileName, readRow, complete);
}
