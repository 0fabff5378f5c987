using Managers;

namespace SaveLoadSystem;

/// <summary>
/// Fills a save slot's summary (name, team, money, fame, rating) from the loaded career; registered by the module
/// that owns the career's player. Without it a slot keeps the summary it was last given.
/// </summary>
public interface ISaveSlotSummary : IService
{
    void Summarize(SaveSlotInfo slot);
}
