using Managers;
using util.NPCSystem;

namespace NPCWorldGeneratorSystem;

/// <summary>
/// The current world's NPC generator, for the rest of the game: move, place and remove NPCs at stations and make
/// strangers. Between worlds there is none; the operations on it then do nothing, so callers test <see cref="HasGenerator"/>.
/// </summary>
public interface INpcWorldManager : IManager, IInGameManager
{
    void Register(NpcWorldGenerator generator);

    void Unregister(NpcWorldGenerator generator);

    NpcWorldGenerator? GetGenerator();

    /// <summary>Places the registry's NPC of that id at the station; its saved station does not change.</summary>
    void MoveNpcToStation(string npcId, string npcStationID);

    void ClearStation(string npcStationID);

    void RemoveNpc(string npcId);

    bool HasGenerator();

    /// <summary>A new anonymous record that no station holds; null between worlds.</summary>
    NPCRecord? GenerateNpc();

    void PlaceNpcAtStation(NPCRecord record, string npcStationID);

    void ResetPools();
}
