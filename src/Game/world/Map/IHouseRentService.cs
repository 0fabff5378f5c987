using Managers;

namespace WorldMap;

/// <summary>The player's house and its weekly rent. There is one rent at a time: renting settles and replaces the last.</summary>
public interface IHouseRentService : IManager
{
    /// <summary>The running rent; null before the first house.</summary>
    HouseRentData? Current { get; }

    /// <summary>Whether the player has <paramref name="house"/> (a name key of the owned-houses stat).</summary>
    bool Owns(string house);

    /// <summary>
    /// Pays what the running rent owes up to now and settles it with one last week's rent, then makes
    /// <paramref name="house"/> the player's and starts its weekly rent, first due one week from now.
    /// </summary>
    void Rent(HouseData house);

    /// <summary>Takes every weekly rent due by the current game day.</summary>
    void ProcessDue();
}
