/*
 * Stores a team id in the player's career, loads the stadium and compares the crest's applied
 * colour with the colour its single renderer shows.
 */
using Engine.Rendering;
using Game.Tests.World;
using PlayerSystem.StatSystem;
using TimeSave;
using WorldInteractionSystem;

namespace Game.Tests.Match;

/// <summary>The board over the stadium's north stand, in the player's club emblem.</summary>
public sealed class StadiumCrestTests
{
    [Theory]
    [InlineData("uk1_01", true)]
    [InlineData("", false)] // no club yet: the board stays as built
    public void TheCrestTakesThePlayersClubEmblemWhenTheStadiumStands(string team, bool coloured)
    {
        using var town = TownCareer.StartInHome();
        // The id is set before the switch because the crest is examined straight after loading,
        // with nothing in between to refresh it.
        town.Stats.GetStat<TeamStat>()!.SetBaseValue(team);
        town.SwitchTo(SceneNames.StadiumScene);
        var crest = town.Host.Scenes.FindFirst<TeamLogoApplier>()!;
        var board = crest.Renderers.Single();
        if (!coloured)
        {
            Assert.Null(crest.AppliedColour);
            Assert.Equal(Colour.White, board.Colour);
            return;
        }

        Assert.Equal(team, TeamKitApplier.PlayerTeam()!.Id);
        Assert.NotNull(crest.AppliedColour);
        Assert.NotEqual(Colour.White, board.Colour);
        // Comparing the two colours shows that the applied one really reached the renderer.
        Assert.Equal(crest.AppliedColour, board.Colour);
    }
}
