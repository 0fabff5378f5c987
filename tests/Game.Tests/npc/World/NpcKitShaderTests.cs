/*
 * Checks that the kit painter puts the first forward's number and the club's colours, logo and
 * sprite on a kit figure's shirt, and paints nothing when the NPC, club or forward is absent. The
 * two painted-by-hand tests boot a career, shape the team from Club(), build a station and figure
 * with KitNpc, attach NpcKitShader.Beside and then raise the occupied event. That order matters,
 * because the event sets off the painting. Results are read back from the shirt renderer's
 * property block and its NpcKitShirt. The last test lets the training scene do the same work by
 * itself.
 */
using Engine.Rendering;
using Engine.Scenes;
using FootballSystem;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSave;
using util.NPCSystem;
using WorldInteractionSystem;

namespace Game.Tests.Npc.World;

/// <summary>The kit painter over a booted career whose club is the first one offered; the tests reshape its squad and kit.</summary>
public sealed class NpcKitShaderTests
{
    public enum Missing
    {
        Npc,
        Club,
        Forward,
    }

    [Theory]
    [InlineData(7, 0, 1, 0, 1, 1f, "7")]        // one digit: both cells are the ones digit's
    [InlineData(10, 1, 0, 0, 3, 0.945f, "10")]  // two digits: ones 0, tens 1, squeezed
    [InlineData(100, 1, 0, 0, 0, 0.945f, " 0")] // a tens value above 9 has no digit: the cell (0, 0)
    [InlineData(0, 1, 0, 1, 0, 1f, "0")]        // the number a forward without one is painted with
    public void TheFirstForwardsNumberGoesToTheAtlasCellsAndTheBack(int number, int onesX, int onesY, int tensX, int tensY, float spacing, string shown)
    {
        using var town = TownCareer.StartInHome();
        var club = Club();
        var (midfielder, forward) = (Player(FootballerPosition.Midfielder), Player(FootballerPosition.Forward));
        // The midfielder listed first must be passed over for his position, and the forward at 11
        // must lose to the one listed before him. With 100 the expected forward is still the
        // earlier entry, so listing order decides and not the lowest number.
        club.ShirtNumbers = new() { [8] = midfielder.Id, [number] = forward.Id, [11] = Player(FootballerPosition.Forward, skip: forward).Id };
        club.KitColors.Assets.Colors = [new Colour(200, 20, 30), new Colour(20, 20, 90)];
        var (station, shirt) = KitNpc(town, atStation: true);
        NpcKitShader.Beside(station);

        station.RaiseOccupied();

        var block = new MaterialPropertyBlock();
        shirt.GetPropertyBlock(block);
        // The Number2 pair carries the ones digit and the Number1 pair the tens. For 10 that gives
        // digit 0 at cell (1, 0) and digit 1 at cell (0, 3), while 7 repeats its own cell (0, 1)
        // in both pairs.
        Assert.Equal((onesX, onesY), ((int)block.GetFloat(NpcKitShader.Number2X), (int)block.GetFloat(NpcKitShader.Number2Y)));
        Assert.Equal((tensX, tensY), ((int)block.GetFloat(NpcKitShader.Number1X), (int)block.GetFloat(NpcKitShader.Number1Y)));
        Assert.Equal(spacing, block.GetFloat(NpcKitShader.Float));
        Assert.Equal(shown, shirt.GetComponent<NpcKitShirt>()!.ShownNumber);
        // A two-colour kit: white for the third.
        Assert.Equal([new Colour(200, 20, 30), new Colour(20, 20, 90), Colour.White], NpcKitShader.TeamColors.Select(block.GetColour));
        Assert.Equal(club.KitColors.NumberColor, block.GetColour(NpcKitShader.NumberColor));
        Assert.Same(club.GetLogo(), block.GetTexture(NpcKitShader.TeamLogo));
        Assert.Same(club.GetKitSprite(FootballerPosition.Forward, 0), block.GetTexture(NpcKitShader.MainTex));
        // The renderer's own colour is set apart from the property block and takes the first kit
        // colour.
        Assert.Equal(new Colour(200, 20, 30), shirt.Colour);
        var marks = shirt.Transform.Parent!.SceneObject.GetComponentsInChildren<MeshRenderer>().Where(r => r.SceneObject.Name == NpcKitShirt.MarkName).ToList();
        // Assert.All passes on an empty list, so the marks must be shown to exist before their
        // colour is checked.
        Assert.NotEmpty(marks);
        Assert.All(marks, m => Assert.Equal(club.KitColors.NumberColor, m.Colour));
    }

    [Theory]
    [InlineData(Missing.Npc)]     // the kit figure stands elsewhere: the station is empty
    [InlineData(Missing.Club)]    // the player has no club
    [InlineData(Missing.Forward)] // the club lists no forward
    public void NothingIsPaintedWithoutAnNpcAClubOrAForward(Missing missing)
    {
        using var town = TownCareer.StartInHome();
        // The list still holds two players, so it is the search by position that comes up empty,
        // not the list.
        if (missing == Missing.Forward)
            Club().ShirtNumbers = new() { [4] = Player(FootballerPosition.Defender).Id, [8] = Player(FootballerPosition.Midfielder).Id };
        var (station, shirt) = KitNpc(town, atStation: missing != Missing.Npc);
        var before = shirt.Colour;
        NpcKitShader.Beside(station);
        // The stat changes after Beside has attached, so the test passes only if the club is
        // looked up when the event is raised.
        if (missing == Missing.Club)
            town.Stats.GetStat<TeamStat>()!.SetBaseValue("");

        station.RaiseOccupied();

        // Painting must stop before a block is set at all; a half-filled block would fail here.
        Assert.False(shirt.HasPropertyBlock);
        Assert.Equal(before, shirt.Colour);
        Assert.Equal("", shirt.GetComponent<NpcKitShirt>()!.ShownNumber);
    }

    [Fact]
    public void TheTrainingGroundsTeamMateShowsTheClubsNumberOnHisBackOnceHeStandsThere()
    {
        using var town = TownCareer.StartInHome();
        var club = Club();
        var forward = club.GetFootballers().First(f => f.Position == FootballerPosition.Forward);
        // Single throws if the forward wears no number or more than one, so the expected value is
        // unambiguous.
        int number = club.ShirtNumbers.Single(p => p.Value == forward.Id).Key;

        town.SwitchTo(SceneNames.TrainingArea);

        // No event is raised by hand here: entering the scene has to place the team mate and paint
        // him.
        var mate = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record?.id == "teammate_captain");
        var shirt = mate.Transform.FindRecursive(NpcKitShader.ShirtPart)!.SceneObject.GetComponent<NpcKitShirt>()!;
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), shirt.ShownNumber);
        Assert.True(shirt.BadgeColour.HasValue);
        Assert.Contains(shirt.Transform.Parent!.SceneObject.GetComponentsInChildren<MeshRenderer>(), r => r.SceneObject.Name == NpcKitShirt.BadgeName);
    }

    /// <summary>
    /// Throws instead of returning null, so a career without a club fails in the set-up and not in
    /// a later assertion.
    /// </summary>
    private static Team Club() => TeamKitApplier.PlayerTeam() ?? throw new InvalidOperationException("The career has no club.");

    /// <summary>
    /// Searches the whole football database, not the club's squad. Without a skip nobody is left
    /// out; with one, the next player of that position is returned.
    /// </summary>
    private static Footballer Player(FootballerPosition position, Footballer? skip = null) =>
        ServiceLocator.Require<IFootballManager>().Database!.Footballers.Footballers.First(f => f.Position == position && f != skip);

    // A station, and a kit figure under an NPC controller at it (or beside it); the figure's shirt renderer.
    private static (NpcStationMarker Station, MeshRenderer Shirt) KitNpc(TownCareer town, bool atStation)
    {
        var station = new SceneObject("NpcStation kit_1", town.Host.Scene).AddComponent(new NpcStationMarker());
        // The parent is the only difference between the cases: under the station the figure counts
        // as its NPC, at the scene root the station stays empty.
        var npc = new SceneObject("Npc", atStation ? station.Transform : town.Host.Scene);
        npc.AddComponent(new NpcController());
        NpcBody.Build(npc.Transform, new NPCFigureTemplate { name = "kit_test", outfit = "kit" });
        return (station, npc.Transform.FindRecursive(NpcKitShader.ShirtPart)!.SceneObject.GetComponent<MeshRenderer>()!);
    }
}
