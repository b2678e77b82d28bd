namespace Brawler.Game.UI.Flow;

/// <summary>Opens web pages for the link buttons.</summary>
public static class OpenBrowser
{
    /// <summary>Opens an http or https address. An empty one, a link that has not been set up, does nothing.</summary>
    public static void OpenHTML(string url)
    {
        if (url.Length > 0)
        {
            Application.OpenUrl(url);
        }
    }
}
