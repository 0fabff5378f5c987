/*
 * Builds footballers and coaches from small in-memory databases and checks the figures' names,
 * kit, hair and colours. Club registers the built-in templates and returns a generator for one
 * team; Renderer and Active then look up parts of its figures by name. A generator reads the base
 * models when it first makes a figure, not when it is constructed. A test that names its own must
 * therefore call NameBaseModels after Club and before generating anything.
 */
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using FootballSystem;
using FootballSystem.Database;
using FootballSystem.Models;
using WorldInteractionSystem;

namespace Game.Tests.League.Football;

/// <summary>Footballer figures: the base models they are made from, shirt-number cells, hair and beard choice, scalps and the kit colours.</summary>
public sealed class FootballerModelTests
{
    /// <summary>
    /// The squad's numbers become dictionary keys, so giving one number twice throws. The colours
    /// are read by place: shirt, shorts, then the goalkeeper's shirt. The coach's id matches the
    /// team's CoachId, which lets GenerateCoach find him by team. An empty squad is allowed; the
    /// hair tests pass their player straight to the generator.
    /// </summary>
    private static (FootballerModelGenerator Generator, Team Team) Club(HeadlessHost host, List<Colour> colours, params (int Number, Footballer Player)[] squad)
    {
        FigureTemplates.Register();
        var team = new Team { Id = "t1", Name = "Test", CoachId = "c1", ShirtNumbers = squad.ToDictionary(s => s.Number, s => s.Player.Id) };
        team.KitColors.Assets.Colors = colours;
        var teams = new TeamDatabase { Teams = { ["t1"] = team } };
        var players = new FootballerDatabase { Footballers = [.. squad.Select(s => s.Player)] };
        var coaches = new CoachDatabase();
        coaches.Coaches.Add(new Coach("c1", "Coach"));
        return (new FootballerModelGenerator(players, teams, coaches) { Parent = host.Scene }, team);
    }

    // The base models naming these templates, in the order outfield footballer, goalkeeper, coach.
    private static void NameBaseModels(params string[] templates) =>
        Resources.RegisterTemplate(FigureTemplates.BaseModelsPath, p =>
        {
            var root = new SceneObject("BaseModels", p);
            root.AddComponent(new BaseModelContainer { templates = templates });
            return root;
        });

    /// <summary>
    /// Compares figures by the name of their root object, which comes from the template.
    /// GenerateCoach may return null, and the test then fails on Value.
    /// </summary>
    private static (string Outfield, string Keeper, string Coach) Figures(FootballerModelGenerator generator, Footballer outfield, Footballer keeper) =>
        (generator.GenerateFootballer(outfield, FootballerOutfit.Sport).Model.Name,
         generator.GenerateFootballer(keeper, FootballerOutfit.Sport).Model.Name,
         generator.GenerateCoach("t1", FootballerOutfit.Casual)!.Value.Model.Name);

    [Fact]
    public void EachFigureIsMadeFromTheTemplateTheBaseModelsNameForIt()
    {
        using var host = HeadlessHost.Create();
        var outfield = new Footballer { Id = "p1" };
        var keeper = new Footballer { Id = "k1", Position = FootballerPosition.Goalkeeper };
        var (generator, _) = Club(host, [Colour.White], (9, outfield), (1, keeper));
        Assert.Equal(("Footballer", "Goalkeeper", "Coach"), Figures(generator, outfield, keeper));

        // A generator reads its base models once, so a new one sees them renamed.
        (generator, _) = Club(host, [Colour.White], (9, outfield), (1, keeper));
        // A bare object without any parts is enough for a coach template, so dressing the coach
        // must cope with parts that are not there.
        Resources.RegisterTemplate("Test/Manager", p => new SceneObject("Manager", p));
        // Outfield and goalkeeper paths are swapped, which proves that the container's order
        // decides the figure and not the player's position.
        NameBaseModels(FigureTemplates.GoalkeeperPath, FigureTemplates.OutfieldPath, "Test/Manager");
        Assert.Equal(("Goalkeeper", "Footballer", "Manager"), Figures(generator, outfield, keeper));
        // The container is created only to be read; none may stay behind in the scenes.
        Assert.Empty(host.Scenes.FindAll<BaseModelContainer>());
    }

    [Fact]
    public void ATemplateTheBaseModelsNameButNothingRegistersIsLoggedOnceAndTheBuiltInFigureStandsIn()
    {
        using var host = HeadlessHost.Create();
        var outfield = new Footballer { Id = "p1" };
        var keeper = new Footballer { Id = "k1", Position = FootballerPosition.Goalkeeper };
        // Only the third colour differs from white, so a green shirt can only be the goalkeeper's.
        var (generator, _) = Club(host, [Colour.White, Colour.White, new Colour(0, 200, 0)], (9, outfield), (1, keeper));
        NameBaseModels(FigureTemplates.OutfieldPath, "Prefabs/Footballers/Gone", FigureTemplates.CoachPath);
        Assert.Equal(("Footballer", "Goalkeeper", "Coach"), Figures(generator, outfield, keeper));
        // A second goalkeeper needs the missing template again, which makes the count of one log
        // line below meaningful.
        var second = generator.GenerateFootballer(keeper, FootballerOutfit.Sport).Model;

        Assert.Equal(1, host.LogLines.Count("the goalkeeper template 'Prefabs/Footballers/Gone', which is not registered"));
        Assert.Equal(new Colour(0, 200, 0), Renderer(second, FootballerModelGenerator.Shirt).Colour); // in the keeper's kit
        Assert.Equal(2, Active(second, "glove_").Count);
    }

    /// <summary>
    /// Digits 1, 2 and 3 lie at x 0 to 2 in row 3, 5 in the middle of row 2, 7 at the start of row
    /// 1 and 0 at (1, 0). So 23 gives (1, 3) for the tens and (2, 3) for the units. For 105 the
    /// units digit 5 still gives (1, 2), while the tens cell stays at (0, 0). Two cells that differ
    /// are drawn closer, at 0.945.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 0, 1, 1f)] // one digit: both cells show it
    [InlineData(23, 1, 3, 2, 3, 0.945f)]
    [InlineData(10, 0, 3, 1, 0, 0.945f)]
    [InlineData(105, 0, 0, 1, 2, 0.945f)] // tens 10 has no cell
    public void TheShirtNumberPicksItsAtlasCells(int number, int x1, int y1, int x2, int y2, float spacing)
    {
        using var host = HeadlessHost.Create();
        var player = new Footballer { Id = "p1" };
        var (generator, _) = Club(host, [Colour.White], (number, player));
        var kit = generator.GenerateFootballer(player, "t1", FootballerOutfit.Sport).Model.GetComponent<KitLook>()!;
        Assert.Equal(((x1, y1), (x2, y2), spacing), (kit.Number1, kit.Number2, kit.Spacing));
    }

    [Fact]
    public void AFootballerOfNoClubWearsNoKitAndAKitOfTwoColoursFillsTheThirdWithWhite()
    {
        using var host = HeadlessHost.Create();
        var stray = new Footballer { Id = "stray" };
        var player = new Footballer { Id = "p1" };
        var (generator, _) = Club(host, [new Colour(200, 0, 0), new Colour(0, 0, 200)], (9, player));
        // The stray is in no squad, so no team is found for him and the figure is left without a
        // KitLook rather than given an empty one.
        Assert.Null(generator.GenerateFootballer(stray, FootballerOutfit.Sport).Model.GetComponent<KitLook>());

        var figure = generator.GenerateFootballer(player, FootballerOutfit.Sport).Model;
        Assert.Equal([new Colour(200, 0, 0), new Colour(0, 0, 200), Colour.White], figure.GetComponent<KitLook>()!.TeamColours);
        Assert.Equal(new Colour(200, 0, 0), Renderer(figure, FootballerModelGenerator.Shirt).Colour);
        // The sleeves go with the shirt, the limbs with the skin, the shorts stay apart from the shirt.
        Assert.Equal(new Colour(200, 0, 0), Renderer(figure, FootballerModelGenerator.Shirt + ".sleeve_l").Colour);
        Assert.Equal(new Colour(0, 0, 200), Renderer(figure, FootballerModelGenerator.Shorts).Colour);
        // The limbs are compared with the body's own colour, so the test holds whatever skin the
        // generator picks.
        var skin = Renderer(figure, FootballerModelGenerator.Body).Colour;
        Assert.All(["leg_l", "leg_r", "arm_l", "arm_r"], limb => Assert.Equal(skin, Renderer(figure, FootballerModelGenerator.Body + "." + limb).Colour));
    }

    [Theory]
    [InlineData(3, "p1", "Hair_02")] // style k shows mesh k − 1
    [InlineData(1, "p1", null)] // style 1 shows none
    [InlineData(0, "abc", "Hair_04")] // style 0: the id length chooses, 3 mod 4 + 1
    public void TheHairStyleChoosesOneMesh(int style, string id, string? shown)
    {
        using var host = HeadlessHost.Create();
        // The hair colour is set so that the palette stays out of this test; only the style and
        // the id's length vary.
        var player = new Footballer { Id = id, Appearance = { HairStyle = style, HairColor = new Colour(10, 10, 10) } };
        var (generator, _) = Club(host, []);
        var figure = generator.GenerateFootballer(player, FootballerOutfit.Sport).Model;
        var active = Active(figure, "Hair_");
        Assert.Equal(shown is null ? [] : [shown], active);
        // The scalp goes with the hair: exactly one is shown under a hair mesh and none when the
        // style shows no hair.
        Assert.Equal(shown is null ? 0 : 1, Active(figure, "scalp").Count);
    }

    [Fact]
    public void AnAllZeroHairColourTakesThePaletteByIdLength()
    {
        using var host = HeadlessHost.Create();
        // Style 2 shows Hair_01, the mesh whose colour is read below. The id's six characters
        // choose the palette entry.
        var player = new Footballer { Id = "abcdef", Appearance = { HairStyle = 2, HairColor = Colour.Clear } };
        var (generator, _) = Club(host, []);
        var figure = generator.GenerateFootballer(player, FootballerOutfit.Sport).Model;
        Assert.Equal(Colour.Hex("#783421"), Renderer(figure, "Hair_01").Colour);
    }

    [Fact]
    public void AHairTakesTheLastScalpThatListsItsKeyElseTheFirst()
    {
        using var host = HeadlessHost.Create();
        // The scalps are bare objects, so only their names and their order can decide the choice.
        SceneObject[] Scalps(params string[] names) => [.. names.Select(n => new SceneObject(n, host.Scene))];
        // Both names list 07, and the later one wins. In the next check neither does, so the first
        // is the fallback.
        Assert.Equal("scalp-07", FootballerModelGenerator.ScalpFor("Hair_07", Scalps("scalp-03-07", "scalp-07"))!.Name);
        Assert.Equal("scalp-01", FootballerModelGenerator.ScalpFor("Hair_07", Scalps("scalp-01", "scalp-02"))!.Name);
    }

    /// <summary>
    /// Matches the whole name, so "Shirt" does not also catch its sleeves. Hidden parts count too,
    /// and Single fails on a missing or doubled one.
    /// </summary>
    private static MeshRenderer Renderer(SceneObject figure, string part) =>
        figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single(r => r.SceneObject.Name == part);

    /// <summary>
    /// Hidden parts are fetched as well and then filtered by their own active flag, so the list
    /// holds what the generator switched on.
    /// </summary>
    private static List<string> Active(SceneObject figure, string prefix) =>
        [.. figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(r => r.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal) && r.SceneObject.ActiveSelf).Select(r => r.SceneObject.Name)];
}
