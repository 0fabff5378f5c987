using Managers;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// The names the phone shows for the messenger's parties and the directory's numbers: an NPC's id gives its
/// translated name (through its name key); any other text is shown as it is.
/// </summary>
public static class PartyNames
{
    public static string Of(string? party)
    {
        if (string.IsNullOrEmpty(party))
            return "";
        if (!ServiceLocator.TryGet<INPCManager>(out var npcs))
            return party;
        return npcs.GetLocalizedName(Npc(party)?.nameKey is { Length: > 0 } key ? key : party);
    }

    /// <summary>The NPC whose id is <paramref name="party"/>, else null (the player, a number, an unknown text).</summary>
    public static NPCRecord? Npc(string? party) =>
        string.IsNullOrEmpty(party) || !ServiceLocator.TryGet<INPCManager>(out var npcs)
            ? null
            : npcs.GetAllNpcs().Find(r => string.Equals(r.id, party, StringComparison.Ordinal));

    /// <summary>The entry's NPC's name, else its display name translated as a name key.</summary>
    public static string Of(PhoneDirectoryEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (!string.IsNullOrEmpty(entry.NpcId))
            return Of(entry.NpcId);
        return ServiceLocator.TryGet<INPCManager>(out var npcs) ? npcs.GetLocalizedName(entry.DisplayName) : entry.DisplayName;
    }
}
