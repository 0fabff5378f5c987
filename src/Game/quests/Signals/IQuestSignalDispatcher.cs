using Managers;

namespace QuestSystem;

/// <summary>Calls every listener registered for a quest signal, addressed by its group and signal id.</summary>
public interface IQuestSignalDispatcher : IService
{
    /// <summary>Raises the signal (<paramref name="groupId"/>, <paramref name="signalId"/>); an id nobody registered is created on the fly.</summary>
    void Raise(string groupId, string signalId);
}
