using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>
/// The NPC service: at career load it reads the library, copies each definition into a record, loads each record's
/// saved state from the career's data containers (loaded before it, by an earlier row of start-up) and keeps them with
/// the pools in a registry until the return to the main menu.
/// </summary>
public sealed class NPCManager : INPCManager, ISaveListener
{
    private NPCRegistry? registry;

    public NPCRegistry? GetRegistry() => registry;

    public async Task LoadAsync()
    {
        var library = NPCLibraryAsset.Load();
        var data = ServiceLocator.Require<IDataManager>();
        await data.LoadContainerAsync(new NPCSaveContainer());
        var built = library.CreateRegistry();
        built.Initialize();
        registry = built;
        data.AddSaveListener(this);
    }

    public void ResetForMenu()
    {
        ServiceLocator.Get<IDataManager>()?.RemoveSaveListener(this);
        registry?.Clear();
        registry = null;
    }

    public List<NPCRecord> GetAllNpcs() => Registry()?.GetRecords() ?? [];

    public NPCRecord? GetNpc(string npc) => Registry()?.GetNpc(npc);

    public NPCFigureTemplate? GetNpcFromPool(string theme) => Registry()?.GetNpcFromPool(theme);

    public NPCFigureTemplate? GetNpcFromPool(string theme, string category) => Registry()?.GetNpcFromPool(theme, category);

    public List<NPCRecord> GetNpcsByLevel(FriendshipLevel level) => Registry()?.GetNpcsByLevel(level) ?? [];

    public List<NPCRecord> GetNpcsByTag(string tag) => Registry()?.GetNpcsByTag(tag) ?? [];

    public List<NPCRecord> GetMetNpcs() => Registry()?.GetMetNpcs() ?? [];

    public string GetDefaultNpcTemplate() => Registry()?.defaultNpcTemplate ?? "";

    public string GetLocalizedName(string nameKey) => LocalizedName(nameKey, PlayerCountry());

    public void ResetPools() => Registry()?.ResetPools();

    void ISaveListener.OnBeforeContainerSave(string id)
    {
    }

    void ISaveListener.OnBeforeSaveAll()
    {
    }

    /// <summary>The text of "Names/" + key + "/" + <paramref name="countryCode"/>, else of the key without blanks, else of "Names/" + key alone, else the key.</summary>
    public static string LocalizedName(string nameKey, string countryCode)
    {
        ArgumentNullException.ThrowIfNull(nameKey);
        if (Localization.TryTranslate("Names/" + nameKey + "/" + countryCode, out string text))
            return text;
        string joined = string.Concat(nameKey.Where(c => !char.IsWhiteSpace(c)));
        if (Localization.TryTranslate("Names/" + joined + "/" + countryCode, out text) && !string.IsNullOrWhiteSpace(text))
            return text;
        // A role rather than a person ("Stranger") is called the same in every country.
        return Localization.TryTranslate("Names/" + joined, out text) && !string.IsNullOrWhiteSpace(text) ? text : nameKey;
    }

    // The country of the player's league; before the first contract, the player's own nation.
    private static string PlayerCountry()
    {
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        string leagueId = stats?.GetStat<LeagueStat>()?.BaseValue ?? "";
        if (leagueId.Length > 0 && ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeague(leagueId) is { } league)
            return league.Country.ToString();
        return stats?.GetStat<NationalityStat>()?.BaseValue ?? "";
    }

    private NPCRegistry? Registry()
    {
        if (registry is null)
            LogChannel.Warning(NPCRecord.LogChannelName, "The NPCs were asked for with no career loaded.");
        return registry;
    }
}
