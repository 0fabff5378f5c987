namespace Quarn.PhoneSystem;

/// <summary>The browser's pages, read from "phone/BrowserPages".</summary>
public sealed class BrowserPageSet
{
    public const string ResourceName = "phone/BrowserPages";

    public List<BrowserPageAsset> pages = [];

    /// <summary>The pages of the content, or none (logged) when the file cannot be read.</summary>
    public static IReadOnlyList<BrowserPageAsset> Load()
    {
        if (Resources.Load<BrowserPageSet>(ResourceName) is { } set)
            return [.. set.pages.Where(p => p is not null)];
        LogChannel.Error("Phone", $"The browser's pages ({ResourceName}) could not be read; every address shows nothing.");
        return [];
    }
}
