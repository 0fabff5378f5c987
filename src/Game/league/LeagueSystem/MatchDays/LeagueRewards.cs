using Managers;
using Quarn.Utilities.Reward;

namespace FootballSystem.LeagueSystem;

/// <summary>The items and platform items the league hands out.</summary>
internal static class LeagueRewards
{
    public const string ManOfTheMatchItem = "etc_cup_mom";
    public const string ChampionItem = "etc_cup_league-champion";

    /// <summary>One of the named item into the player's stash; a stash that is missing or refuses the name is logged.</summary>
    public static void AddItem(string itemName)
    {
        string problem = "there is no stash.";
        if (ServiceLocator.Get<IRewardStash>() is not { } stash || !stash.TryAdd(itemName, out problem))
            LogChannel.Error(LeagueManager.Channel, $"Item with Name : {itemName} cannot be added: {problem}");
    }

    public static void GrantPlatformItem(int id) => PlatformServices.GrantItem(id).Forget($"granting platform item {id}");
}
