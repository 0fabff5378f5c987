using Newtonsoft.Json;

namespace UI.Animation;

/// <summary>The authored list of one-off animations by name, in categories; loaded from the resource named after this type.</summary>
public sealed class AnimationLibrary
{
    public const string ResourcePath = nameof(AnimationLibrary);

    public AnimationCategory[] categories = [];

    /// <summary>Every entry of every category, in category order then entry order; built at load.</summary>
    [JsonIgnore]
    public List<AnimationEntry> index = [];

    /// <summary>
    /// Loads the library, looks up each entry's clip and builds the index. A missing or unreadable resource gives an
    /// empty library; an entry naming a clip that does not exist stays listed without a clip; both are logged.
    /// </summary>
    public static AnimationLibrary Load()
    {
        var library = Resources.Load<AnimationLibrary>(ResourcePath);
        if (library is null)
        {
            Log.Error($"The animation library ({ResourcePath}) could not be read; no named animation will play.");
            library = new AnimationLibrary();
        }

        library.BuildIndex();
        return library;
    }

    /// <summary>Lists every entry in order and gives each entry read from the file the clip it names (an entry built with its clip keeps it).</summary>
    public void BuildIndex()
    {
        index = [.. categories.SelectMany(c => c.entries ?? [])];
        foreach (var entry in index)
        {
            entry.layers ??= new AnimationLayerFlags();
            entry.clip ??= HumanoidClips.Find(entry.clipName);
            if (entry.clip is null)
                Log.Error($"The animation library's entry '{entry.name}' names the clip '{entry.clipName}', which does not exist; it will not play.");
        }
    }

    /// <summary>The first entry called <paramref name="animId"/>, or null.</summary>
    public AnimationEntry? Find(string animId)
    {
        // Asked each time an NPC or a figure starts a move: walked without a closure.
        foreach (var entry in index)
        {
            if (entry.name == animId)
                return entry;
        }

        return null;
    }

    /// <summary>The names of the entries of the first category called <paramref name="category"/>, in order; empty when none is.</summary>
    public List<string> GetNamesInCategory(string category) =>
        categories.FirstOrDefault(c => c.name == category)?.entries.Select(e => e.name).ToList() ?? [];
}
