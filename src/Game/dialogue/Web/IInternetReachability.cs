using Managers;

namespace NetworkChecker;

/// <summary>Whether the NPC-AI service answers its health probe, checked every few seconds while the game has the focus.</summary>
public interface IInternetReachability : IManager
{
    bool IsReachable();

    Task<bool> CheckNow();
}
