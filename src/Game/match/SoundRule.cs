/*
 * Cross-checks three JSON resources and the sound ids held in code constants, reporting each
 * mismatch to the given ContentCheck. One pass over the sound libraries tests their clips against
 * the recipe ids and gathers the record ids. The later passes look up the code's constants and the
 * match positions' clips in that set, so it must be filled first.
 */
using FootbalSystem.MatchEngine;
using Newtonsoft.Json.Linq;
using UI.Audio;

namespace GameContent;

/// <summary>
/// Every sound record plays clips the recipes make, and every sound the code and the match configuration play by has a
/// record: a missing one plays nothing and warns on every play.
/// </summary>
internal sealed class SoundRule : IContentRule
{
    private const string Config = AudioManager.ConfigResource + ".json";
    private const string Recipes = GameSounds.RecipesResource + ".json";
    private const string MatchConfig = MatchEngineConfig.ResourceName + ".json";

    public string Name => "sounds";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        if (check.Json(Config) is not JObject config || check.Json(Recipes) is not JArray recipes)
            return;
        // Ids compare ordinally, so a clip that differs from its recipe only in case is reported.
        var clips = recipes.Select(r => ContentCheck.Text(r, "id")).OfType<string>().ToHashSet(StringComparer.Ordinal);
        var records = new HashSet<string>(StringComparer.Ordinal);
        // Missing libraries count as empty: no record is gathered, and every sound named below is
        // then reported.
        foreach (var record in (config["libraries"] as JArray ?? []).SelectMany(l => l["clips"] as JArray ?? []))
        {
            if (ContentCheck.Text(record, "id") is { } id)
                records.Add(id);
            foreach (var entry in record["entries"] as JArray ?? [])
            {
                // An entry with no clip text is reported too, with nothing between the quotes.
                if (ContentCheck.Text(entry, "clip") is not { } clip || !clips.Contains(clip))
                    check.Report(Config, entry, $"The clip '{ContentCheck.Text(entry, "clip")}' of {ContentCheck.Text(record, "id")} is no recipe of {Recipes}.");
            }
        }

        // FootstepInterval is left out because it holds seconds, not a sound id. Whistle, for
        // example, requires a record with the id "FootballStart".
        var named = ContentCheck.Constants(typeof(SoundIds), f => !f.Name.EndsWith("Source", StringComparison.Ordinal))
            .Concat(ContentCheck.Constants(typeof(FootballSoundPlayer), f => f.Name != nameof(FootballSoundPlayer.FootstepInterval)))
            .Append((MatchSimulation.WhistleClip, $"{nameof(MatchSimulation)}.{nameof(MatchSimulation.WhistleClip)}"))
            .Append((StadiumSceneBuilder.CrowdSound, $"{nameof(StadiumSceneBuilder)}.{nameof(StadiumSceneBuilder.CrowdSound)}"));
        foreach (var (sound, source) in named)
        {
            if (!records.Contains(sound))
                check.Report(Config, "libraries", $"There is no sound record '{sound}' ({source} plays it).");
        }

        if (check.Json(MatchConfig) is not JObject match)
            return;
        foreach (var position in match["DefaultPositions"] as JArray ?? [])
        {
            foreach (var field in new[] { "SuccessClipId", "FailureClipId" })
            {
                // A blank id passes, so a position may go without either clip.
                if (ContentCheck.Text(position, field) is { } clip && !string.IsNullOrWhiteSpace(clip) && !records.Contains(clip))
                    check.Report(MatchConfig, position, $"The {field} '{clip}' of {ContentCheck.Text(position, "Id")} has no sound record in {Config}.");
            }
        }
    }
}
