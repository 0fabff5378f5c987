using Managers;

namespace util.RequirementSystem;

/// <summary>The finance service, as far as requirements read it.</summary>
public interface IFinanceManager : IManager
{
    /// <summary>Whether <paramref name="amount"/> is not above the player's money.</summary>
    bool CanAfford(float amount);
}
