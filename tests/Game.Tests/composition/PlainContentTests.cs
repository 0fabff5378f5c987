using Engine.Resources;
using Engine.Testing;
using Engine.UI;
using Managers;
using Newtonsoft.Json;

namespace Game.Tests.Composition;

public sealed class PlainContentTests
{
    public static TheoryData<string, Type> Files()
    {
        var files = new TheoryData<string, Type>();
        foreach (var (path, type) in PlainContent.Files)
            files.Add(path, type);
        // Every other language's texts are read as the first one's.
        foreach (string table in Directory.GetFiles(Path.Combine(Resources.ContentRoot, Localization.TablesFolder), "*.json"))
        {
            string path = $"{Localization.TablesFolder}/{Path.GetFileNameWithoutExtension(table)}";
            if (!PlainContent.Files.Any(f => f.Path == path))
                files.Add(path, typeof(Dictionary<string, string>));
        }
        return files;
    }

    // Written back by the library, both reads give the same text: every member the library reads holds the same value.
    [Theory]
    [MemberData(nameof(Files))]
    public void EachFileReadsAsTheLibraryReadsIt(string path, Type type)
    {
        // Files that name dialogue trees load them, on the loop, with the game's node and task kinds.
        using var host = HeadlessHost.Create();
        GameGraphKinds.RegisterAll();
        PlainContent.Register();
        string json = File.ReadAllText(Resources.FindFile(path)!);

        object? plain = PlainJsonReader.Read(json, type);
        object? library = JsonConvert.DeserializeObject(json, type, Resources.DataAssetSettings);

        Assert.NotNull(plain);
        Assert.Equal(JsonConvert.SerializeObject(library, Formatting.Indented), JsonConvert.SerializeObject(plain, Formatting.Indented));
        Assert.True(PlainJsonReader.Reads(type));
        Assert.Empty(host.LogLines.Lines);
    }
}
