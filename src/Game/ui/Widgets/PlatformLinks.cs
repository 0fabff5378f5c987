using Engine.Diagnostics;

namespace UI.Widgets;

/// <summary>Opens web and store links through the platform's URL opener, once the host provides one.</summary>
public static class PlatformLinks
{
    static PlatformLinks() => Engine.Loop.ProcessStatics.OnReset(() => Opener = null);

    /// <summary>Opens a link; returns false when it could not. Set by the host; unset, links are only logged.</summary>
    public static Func<string, bool>? Opener { get; set; }

    public static bool Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return false;
        if (Opener is { } open)
            return open(url);
        Log.Warning($"This platform cannot open links; '{url}' was not opened.");
        return false;
    }
}
