namespace UI.Widgets;

/// <summary>Opens web and store links through the window's openers: web addresses in the browser, others with the application of their scheme.</summary>
public static class PlatformLinks
{
    /// <summary>Opens a link; returns false when it is empty, not an absolute address or there is no window.</summary>
    public static bool Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var address))
        {
            Log.Warning($"'{url}' is not an address; nothing is opened.");
            return false;
        }

        if (EngineLoop.Current?.Backend.Window is not { } window)
            return false;
        if (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            window.OpenWebAddress(address);
        else
            window.OpenAppAddress(address);
        return true;
    }
}
