/*
 * Checks which country an NPC's name is taken from: GetLocalizedName uses the country of the
 * player's league and falls back to the player's nationality while the league is empty.
 */
using Engine.UI;
using Game.Tests.League.LeagueSystem;
using Managers;
using PlayerSystem.StatSystem;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NPCNameTests
{
    [Theory]
    [InlineData("tr_1", "DE", "TR")] // the league's country wins over the player's own
    [InlineData("", "DE", "DE")]     // before the first contract, the player's nation
    public void AnNpcIsNamedForTheCountryOfThePlayersLeague(string league, string nation, string country)
    {
        using var world = new LeagueWorld();
        Localization.Language = "en";
        var stats = world.Player.GetStatRules()!.Registry;
        // The first row pairs league 'tr_1' with nation DE, so the expected TR can only come from
        // the league.
        stats.GetOrAddStat<LeagueStat>()!.SetBaseValue(league);
        stats.GetOrAddStat<NationalityStat>()!.SetBaseValue(nation);
        var npcs = new NPCManager();
        ServiceLocator.Register<INPCManager>(npcs);

        Assert.Equal(Localization.Translate("Names/HeadCoach/" + country), npcs.GetLocalizedName("HeadCoach"));
    }
}
