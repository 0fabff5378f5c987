using System.Globalization;
using Engine.Resources;
using InventorySystem;
using Managers;
using util.DialogSystem;
using Res = Engine.Resources.Resources;

namespace Bench;

/// <summary>
/// Reads the content start-up reads before the main menu, as the game reads it, in a process of its own, and lists the
/// assemblies that the JSON library's first contract would have loaded for it (data, XML, type converters): none is
/// the figure. "dotnet run -c Release --project bench -- content-assemblies" exits 1 when one is loaded.
/// </summary>
internal static class ContentAssemblies
{
    private static readonly string[] unwanted = ["System.Data", "System.Xml", "System.Private.Xml", "System.ComponentModel.TypeConverter"];

    public static int Run()
    {
        PlainContent.Register();
        // Read as start-up reads them ahead: the dialogue trees they name are left to the loop, which loads them later.
        var treesLeft = new PlainJsonReader.Overrides(
            new Dictionary<Type, PlainJsonReader.KindReader> { [typeof(DialogueTreeReferenceConverter)] = static (_, _, _, _) => null });
        int read = 0;
        foreach (var (path, type) in PlainContent.Files)
        {
            if (Res.Load<string>(path) is not { } json || PlainJsonReader.Read(json, type, treesLeft) is null)
                throw new InvalidOperationException($"The content file '{path}' did not read.");
            read++;
        }

        if (!ItemCatalogueReader.TryRead(Res.Load<string>(ItemCatalogueReader.ResourcePath)!, out _, out string? error))
            throw new InvalidOperationException($"The item catalogue did not read: {error}");
        read++;

        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetName().Name ?? "")
            .Where(name => unwanted.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"content read before the main menu: {read} files; data, XML and type-converter assemblies loaded: {(loaded.Count == 0 ? "none" : string.Join(", ", loaded))}"));
        return loaded.Count == 0 ? 0 : 1;
    }
}
