namespace IronSaddle.Platform;

/// <summary>Opens web pages, and nothing else that the system could be talked into opening.</summary>
/// <param name="openInBrowser">Hands an address to the system, without a shell.</param>
public sealed class WebLinks(Log log, Action<string> openInBrowser)
{
    /// <summary>Whether this is an http or https address, and so deserves a button.</summary>
    public static bool CanOpen(string address) => WebPageAt(address) is not null;

    public void Open(string address)
    {
        if (WebPageAt(address) is { } page)
            openInBrowser(page.AbsoluteUri);
        else
            log.Write($"link not opened: \"{address}\" is not an http or https address");
    }

    static Uri? WebPageAt(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
