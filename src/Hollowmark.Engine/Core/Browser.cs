namespace Hollowmark.Engine;

/// <summary>The player's web browser. Without a window nobody listens, and nothing opens.</summary>
public static class Browser
{
    public static event Action<Uri>? Requested;

    /// <summary>Opens a web page. Any other kind of address is refused, because the system would run whatever it names.</summary>
    public static void Open(string address)
    {
        if (
            Uri.TryCreate(address, UriKind.Absolute, out Uri? page)
            && (page.Scheme == Uri.UriSchemeHttps || page.Scheme == Uri.UriSchemeHttp)
        )
            Log.Guard(Requested, page);
        else
            Log.Warning($"'{address}' is not the address of a web page.");
    }
}
