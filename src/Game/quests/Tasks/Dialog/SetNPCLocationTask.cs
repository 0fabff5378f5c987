/*
 * Assigns an NPC to a station, either on its saved record or directly in the current world.
 * OnExecute hands the work to Place, which returns false through Fail when an input, service or
 * record is missing. Finish then ends the action, whatever the outcome.
 */
using Managers;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Stores a station on the NPC's record (the world places it there when built), or with <see cref="moveNow"/> moves the
/// NPC to the station of the current world at once. A failure is logged and still ends with success, so a placement
/// that cannot happen never blocks the quest.
/// </summary>
public sealed class SetNPCLocationTask : QuestActionTask
{
    public bool moveNow;
    public BBParameter<string> npcId = new("");
    public BBParameter<string> setupId = new("");
    public BBParameter<string> stationId = new("");

    /// <summary>
    /// Matches the branch in Place: setupId is read only when moveNow is false.
    /// </summary>
    public bool UsesSetup => !moveNow;

    protected override void OnExecute()
    {
        // With IsSaved set, Place is not run, so neither the record nor the world is touched.
        if (IsSaved)
        {
            Finish(true);
            return;
        }

        // Only these three exception types become a logged failure; others propagate to the
        // caller.
        try
        {
            Finish(Place());
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException)
        {
            LogChannel.Error(NpcTaskLookup.Channel, "Unexpected error in SetNPCLocationTask: " + e.Message);
            Finish(false);
        }
    }

    private bool Place()
    {
        string id = npcId.Value ?? "";
        string station = stationId.Value ?? "";
        if (string.IsNullOrEmpty(id))
            return Fail("NPCId is null or empty");
        if (string.IsNullOrEmpty(station))
            return Fail("Station is null or empty");
        if (!moveNow)
        {
            string setup = setupId.Value ?? "";
            if (string.IsNullOrEmpty(setup))
                return Fail("Setup is null or empty");
            if (ServiceLocator.Get<INPCManager>() is not { } npcs)
                return Fail("INPCManager service not found");
            if (npcs.GetNpc(id) is not { } record)
                return Fail("NPC data not found for ID: " + id);
            // The record in memory changes before the save, and a failed save does not roll it
            // back.
            record.station = new NPCStationRef(setup, station);
            try
            {
                record.SaveToContainer();
            }
            catch (Exception e) when (e is InvalidOperationException or IOException)
            {
                return Fail("Error updating NPC data container: " + e.Message);
            }

            return true;
        }

        if (ServiceLocator.Get<INpcWorldManager>() is not { } world)
            return Fail("INpcWorldManager service not found");
        // The move counts as done unless it throws, as no result is examined.
        world.MoveNpcToStation(id, station);
        return true;
    }

    private static bool Fail(string message)
    {
        LogChannel.Error(NpcTaskLookup.Channel, message);
        return false;
    }

    /// <summary>
    /// The flag only decides whether the warning is written, so a failure logs twice: the error
    /// with its cause, then this line naming the NPC.
    /// </summary>
    private void Finish(bool success)
    {
        if (!success)
            LogChannel.Warning(NpcTaskLookup.Channel, "SetNPCLocationTask failed for NPC: " + (npcId is null ? "unknown" : npcId.Value));
        EndAction(true);
    }
}
