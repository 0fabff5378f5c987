namespace UI;

/// <summary>The explanatory popups by id, loaded once from "UI/" + <see cref="AssetName"/> on first use. Main thread only.</summary>
public sealed class PopupDatabase
{
    public const string AssetName = nameof(PopupDatabase);
    public const string ResourcePath = "UI/" + AssetName;
    private const string Channel = "Popup";

    private static PopupDatabase? loaded;
    private static Dictionary<string, string>? lookup;

    static PopupDatabase() => ProcessStatics.OnReset(() =>
    {
        loaded = null;
        lookup = null;
    });

    public IReadOnlyList<PopupEntry> Entries { get; init; } = [];

    /// <summary>The template of <paramref name="popupId"/>, or null (logged) when the database has none.</summary>
    public static string? GetPopup(string popupId)
    {
        if (lookup is null)
            Load();
        if (popupId != null && lookup!.TryGetValue(popupId, out var template)) // Load always sets the lookup
            return template;
        LogChannel.Error(Channel, $"Popup with {popupId} could not be found!");
        return null;
    }

    private static void Load()
    {
        loaded = Resources.Load<PopupDatabase>(ResourcePath);
        lookup = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in loaded?.Entries ?? [])
        {
            // A repeated id keeps its first template instead of breaking every look-up.
            if (!lookup.TryAdd(entry.PopupId, entry.Template))
                LogChannel.Error(Channel, $"Popup id {entry.PopupId} is listed twice in {ResourcePath}; the first entry is kept.");
        }
    }
}
