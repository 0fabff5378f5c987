using Managers;

namespace util.NPCSystem;

/// <summary>
/// The one place the game finds NPCs: the career's records by id, level, tag and "met", stranger figures from the
/// themed pools, and names localized for the player's country. Between the return to the menu and the next career load
/// there is no registry: the look-ups then log and answer nothing.
/// </summary>
public interface INPCManager : IManager, IInGameManager
{
    NPCRegistry? GetRegistry();

    /// <summary>The registry's own list, not a copy.</summary>
    List<NPCRecord> GetAllNpcs();

    NPCRecord? GetNpc(string npc);

    NPCFigureTemplate? GetNpcFromPool(string theme);

    NPCFigureTemplate? GetNpcFromPool(string theme, string category);

    /// <summary>A new list, in registry order.</summary>
    List<NPCRecord> GetNpcsByLevel(FriendshipLevel level);

    /// <summary>A new list, in registry order.</summary>
    List<NPCRecord> GetNpcsByTag(string tag);

    /// <summary>The NPCs the player has talked to (the phone's contacts): a new list, in registry order.</summary>
    List<NPCRecord> GetMetNpcs();

    string GetDefaultNpcTemplate();

    /// <summary>The name under "Names/" + key + "/" + the country code of the player's league; the key itself when there is none.</summary>
    string GetLocalizedName(string nameKey);

    /// <summary>Forgets the figures the pools handed out; called before each world is populated.</summary>
    void ResetPools();
}
