using Engine.Loop;
using InventorySystem;
using Managers;
using Quarn.Utilities;

namespace FootballSystem.LeagueSystem;

/// <summary>The items and platform items the league hands out.</summary>
internal static class LeagueRewards
{
    public const string ManOfTheMatchItem = "etc_cup_mom";
    public const string ChampionItem = "etc_cup_league-champion";

    /// <summary>One of the named item into the player's stash; a stash that is missing or refuses the name is logged.</summary>
    public static void AddItem(string itemName)
    {
        if (ServiceLocator.Get<IInventoryService>()?.Stash is not { } stash)
        {
            LogChannel.Error(LeagueManager.Channel, $"Item with Name : {itemName} cannot be added: there is no stash.");
            return;
        }

        try
        {
            stash.Add(itemName);
        }
        catch (ItemStashException e)
        {
            LogChannel.Error(LeagueManager.Channel, $"Item with Name : {itemName} cannot be added: {e.Message}");
        }
    }

    public static void GrantPlatformItem(int id) => PlatformServices.GrantItem(id).Forget($"granting platform item {id}");
}
