using Newtonsoft.Json.Linq;
using WorldSetupSystem;

namespace GameContent;

/// <summary>Every world setup has an id of its own and names a registered scene; every setup the code names exists.</summary>
internal sealed class WorldSetupRule : IContentRule
{
    private const string File = WorldSetupDatabase.ResourcePath + ".json";

    public string Name => "world setups";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(File) is not { } root)
            return;
        if (root["setups"] is not JArray setups)
        {
            check.Report(File, "setups", "There is no list of world setups.");
            return;
        }

        var firstById = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var setup in setups)
        {
            string where = ContentCheck.Where(setup);
            string? id = ContentCheck.Text(setup, "id");
            if (string.IsNullOrEmpty(id))
                check.Report(File, where, "The setup has no id.");
            else if (firstById.TryGetValue(id, out var first))
                check.Report(File, where, $"The id '{id}' is taken already, by {first}.");
            else
                firstById[id] = where;

            string? scene = ContentCheck.Text(setup, "sceneName");
            if (string.IsNullOrEmpty(scene) || !check.Scenes.IsRegistered(scene))
                check.Report(File, where, $"The setup names the scene '{scene}', which no scene builder registers.");
        }

        foreach (var (id, source) in ContentCheck.Constants(typeof(WorldIds)))
        {
            if (!firstById.ContainsKey(id))
                check.Report(File, "setups", $"There is no setup '{id}', which the code names ({source}).");
        }
    }
}
