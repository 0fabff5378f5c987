/*
 * Checks that props which use the next fixture's home club take that club's colours, whichever
 * side the player is on. The fixture is found first for uk1_01, then the player is moved to its
 * home or away club, so one match serves both cases. The kit is read after two steps of the host.
 */
using Engine.Rendering;
using Engine.Scenes;
using PlayerSystem.StatSystem;
using WorldInteractionSystem;

namespace Game.Tests.League.LeagueSystem;

/// <summary>Props dressed for the next fixture's home club, as the stadium's banners are.</summary>
public sealed class HomeClubKitTests
{
    [Theory]
    [InlineData(true)]  // the player's club plays at home: its own colours
    [InlineData(false)] // it plays away: the opponent's
    public void PropsTakeTheColoursOfTheClubThatPlaysTheNextFixtureAtHome(bool atHome)
    {
        using var world = new LeagueWorld("uk1_01");
        var stats = world.Player.GetStatRules()!.Registry;
        stats.GetOrAddStat<LeagueStat>()!.SetBaseValue("uk_1");
        var fixture = world.Runner("uk_1").GetNextFixture("uk1_01", inMatch: false)!;
        string player = atHome ? fixture.HomeTeamId : fixture.AwayTeamId;
        stats.GetOrAddStat<TeamStat>()!.SetBaseValue(player);

        var props = new SceneObject("Banners", world.Host.Scene);
        var banners = Enumerable.Range(0, 4).Select(i => new SceneObject("Banner" + i, props.Transform).AddComponent(new MeshRenderer())).ToList();
        var kit = props.AddComponent(new TeamKitApplier { KitRenderers = banners, UseNextFixtureHomeClub = true });
        world.Host.Step(2);

        var home = world.Football.Database!.Teams.GetTeam(world.Runner("uk_1").GetNextFixture(player, inMatch: false)!.HomeTeamId)!;
        // The lookup now runs for the player's possibly changed club, so this proves it still
        // lands on the fixture chosen above before the colours are compared.
        Assert.Equal(fixture.HomeTeamId, home.Id);
        Assert.Equal(TeamKitApplier.ColoursOf(home), kit.KitColours);
    }
}
