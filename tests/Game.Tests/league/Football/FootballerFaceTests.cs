/*
 * Follows face presets from JSON text to the parts of a generated figure. FacePresetConverter.Read
 * checks the template list, BuildTemplates makes the heads in a scene, and CapturePresets fills
 * Presets from them; only then can ConvertFootballerTable rewrite a table on disk, because it
 * throws while Presets is empty. The rewritten table is read back and handed to
 * FootballerModelGenerator, whose figures are searched by part name. Other tests compare faces
 * from the shipped data and check that bad preset or table text is refused.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using FootballSystem;
using FootballSystem.Database;
using FootballSystem.Models;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace Game.Tests.League.Football;

/// <summary>Footballers' faces: presets captured from template heads, handed out over a table and shaping the figures.</summary>
public sealed class FootballerFaceTests
{
    /// <summary>
    /// The two templates share no shape, so a footballer's weights alone tell which preset he was
    /// given.
    /// </summary>
    private const string TwoTemplates = """
        { "Templates": [
          { "Name": "Square", "Shapes": { "JawWide": 60, "BrowsHeavy": 0 } },
          { "Name": "Long", "Shapes": { "ChinLong": 40, "NoseLong": 100 } } ] }
        """;

    private static FootballerModelGenerator Generator(HeadlessHost host, params Footballer[] players) =>
        new(new FootballerDatabase { Footballers = [.. players] }, new TeamDatabase(), new CoachDatabase()) { Parent = host.Scene };

    /// <summary>
    /// Single throws when no renderer, or more than one, bears the name, so a missing or doubled
    /// part fails the test at once.
    /// </summary>
    private static SceneObject Part(SceneObject figure, string name) =>
        figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Single(r => r.SceneObject.Name == name).SceneObject;

    [Fact]
    public void PresetsCapturedFromTheTemplatesGoToTheTableInTurnAndShapeTheFigures()
    {
        using var host = HeadlessHost.Create();
        var converter = FacePresetConverter.Read(TwoTemplates, "test");
        converter.CapturePresets(converter.BuildTemplates(host.Scene));
        // A zero weight is not captured.
        Assert.Equal(
            [new Dictionary<string, float> { ["JawWide"] = 60f }, new Dictionary<string, float> { ["ChinLong"] = 40f, ["NoseLong"] = 100f }],
            converter.Presets.Select(p => p.BlendShapes));

        // A fresh Guid in the name keeps runs at the same time from writing to one another's file.
        string path = Path.Combine(Path.GetTempPath(), $"faces-{Guid.NewGuid():N}.json");
        try
        {
            // Each row tests something different: a1 has a hair colour of its own, b2 already has
            // a shape that must give way to the preset, and c3 has neither. The ids are two
            // characters long, which later decides the palette entry.
            File.WriteAllText(path, """
                {"Footballers":[
                 {"Id":"a1","Name":"A","Position":"Defender","Appearance":{"SkinColor":"#C68E68","HairColor":"#112233FF","HairStyle":0}},
                 {"Id":"b2","Name":"B","Position":"Forward","Appearance":{"SkinColor":"#8D5A3B","BlendShapes":{"EyesWide":100}}},
                 {"Id":"c3","Name":"C","Position":"Goalkeeper","Appearance":{"SkinColor":"#E0B594"}}]}
                """);
            // The result counts the footballers converted, and the table is rewritten in the same
            // file.
            Assert.Equal(3, converter.ConvertFootballerTable(path));
            string text = File.ReadAllText(path);
            Assert.Contains("\n", text, StringComparison.Ordinal); // indented
            Assert.DoesNotContain("HairStyle", text, StringComparison.Ordinal); // defaults left out
            // The position must be written as its name, not as the enum's number.
            Assert.Contains("\"Goalkeeper\"", text, StringComparison.Ordinal);

            var table = JsonConvert.DeserializeObject<FootballerDatabase>(text, Res.DataAssetSettings)!;
            // Three footballers over two presets get 0, 1 and then 0 again. FindIndex gives -1
            // where no preset matches, and SequenceEqual also needs the shapes in the preset's
            // order.
            Assert.Equal([0, 1, 0], table.Footballers.Select(f => converter.Presets.FindIndex(p => p.BlendShapes.SequenceEqual(f.Appearance.BlendShapes!))));
            // The colour #112233FF that a1 came with is cleared too, not just left unset for the
            // others.
            Assert.All(table.Footballers, f => Assert.Equal(Colour.Clear, f.Appearance.HairColor));
            Assert.Equal(FootballerPosition.Defender, table.Footballers[0].Position);

            var figure = Generator(host, [.. table.Footballers]).GenerateFootballer(table.Footballers[1], FootballerOutfit.Sport).Model;
            var head = Part(figure, FootballerModelGenerator.Head).GetComponent<BlendShapes>()!;
            // Footballer b2 holds preset 1, so the head has its 40 and 100, while his earlier
            // EyesWide of 100 is gone: presets replace shapes and are not merged into them.
            Assert.Equal((40f, 100f, 0f), (head.GetWeight("ChinLong"), head.GetWeight("NoseLong"), head.GetWeight("EyesWide")));
            // The chin drops 0.08 of the head at full weight; 40 drops it 0.032.
            Assert.Equal(-0.22f - 0.032f, Part(figure, "face_jaw").Transform.LocalPosition.Y, 4);
            // Brows take the hair colour, which the all-zero hair now takes from the palette (id length 2).
            Assert.Equal(FootballerModelGenerator.HairPalette[2].Shade(0.8f), Part(figure, "face_brow_l").GetComponent<MeshRenderer>()!.Colour);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Runs on the shipped presets and table, so a change to either data file can fail it.
    /// </summary>
    [Fact]
    public void NeighboursInTheShippedTableGetFacesOfTheirOwn()
    {
        using var host = HeadlessHost.Create();
        var converter = FacePresetConverter.Read(Res.Load<string>(FacePresetConverter.AssetPath)!, FacePresetConverter.AssetPath);
        var table = JsonConvert.DeserializeObject<FootballerDatabase>(Res.Load<string>(FootballerCollection.SeedPath)!, Res.DataAssetSettings)!;
        Assert.All(table.Footballers, f => Assert.NotEmpty(f.Appearance.BlendShapes!));

        var generator = Generator(host, [.. table.Footballers]);
        // Turns a face into text from the name, position and scale of its parts, so two faces are
        // equal when their strings are. Colours are left out, and skin or hair alone cannot make
        // two faces differ.
        string Face(Footballer f)
        {
            var head = Part(generator.GenerateFootballer(f, FootballerOutfit.Sport).Model, FootballerModelGenerator.Head);
            return string.Join(";", head.GetComponentsInChildren<MeshRenderer>().Where(r => r.SceneObject.Name.StartsWith(FootballerFace.Prefix, StringComparison.Ordinal))
                .Select(r => $"{r.SceneObject.Name}@{r.Transform.LocalPosition}x{r.Transform.LocalScale}"));
        }

        // Presets go round in turn, so only as many neighbours as there are templates can be
        // expected to differ. Take gives fewer if the table is shorter, hence the comparison with
        // faces.Count.
        var faces = table.Footballers.Take(converter.Templates.Count).Select(Face).ToList();
        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    /// <summary>
    /// Each text breaks one rule. A template without a name is reported by its position counted
    /// from 1, as in "template 1".
    /// </summary>
    [Theory]
    [InlineData("{ \"Templates\": [ ", "do not read")]
    [InlineData("{ }", "list no face templates")]
    [InlineData("{ \"Templates\": [ { \"Name\": \"Odd\", \"Shapes\": { \"EarsBig\": 50 } } ] }", "template 'Odd' names the shape 'EarsBig', which no head has")]
    [InlineData("{ \"Templates\": [ { \"Shapes\": { \"JawWide\": 150 } } ] }", "template 1 weights 'JawWide' 150, outside 0 to 100")]
    [InlineData("{ \"Templates\": [ { \"Name\": \"Empty\", \"Shapes\": null } ] }", "template 'Empty' has no shapes")]
    public void ABrokenPresetFileIsRefusedSayingWhy(string text, string reason)
    {
        var refused = Assert.Throws<InvalidDataException>(() => FacePresetConverter.Read(text, "faces.json"));
        Assert.Contains("faces.json", refused.Message, StringComparison.Ordinal);
        Assert.Contains(reason, refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ATableIsNotConvertedWithoutPresetsAndIsLeftAsItWas()
    {
        string path = Path.Combine(Path.GetTempPath(), $"faces-{Guid.NewGuid():N}.json");
        // This table is well formed, so the first refusal can only come from the missing presets.
        const string table = "{\"Footballers\":[{\"Id\":\"a1\"}]}";
        File.WriteAllText(path, table);
        try
        {
            var converter = FacePresetConverter.Read(TwoTemplates, "test");
            Assert.Throws<InvalidOperationException>(() => converter.ConvertFootballerTable(path));
            // Even an empty preset gets past the check for presets, so the next refusal comes from
            // the cut-off table text.
            converter.Presets.Add(new FacePreset());
            File.WriteAllText(path, "{\"Footballers\":[");
            Assert.Contains("does not read", Assert.Throws<InvalidDataException>(() => converter.ConvertFootballerTable(path)).Message, StringComparison.Ordinal);
            // The broken text is still there unchanged, which shows that the table is parsed
            // before anything is written.
            Assert.Equal("{\"Footballers\":[", File.ReadAllText(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
