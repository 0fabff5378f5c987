/*
 * Tests the authored scenario files as raw JSON tokens, without building ScenarioData from them.
 * Check sorts each file by its path into Catalog or Scenario, then looks up the scenarios that the
 * match configuration's default actions name. Scenario works out the kind and passes it to
 * Branches, which must gather the branch indices before it can test steps and selector against
 * them. No state is kept between calls: findings go to the ContentCheck handed down, and Reference
 * does the file lookup for scenarios and catalogs alike.
 */
using FootbalSystem.MatchEngine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerSystem.EquipmentSystem;
using util.DialogSystem;
using util.RequirementSystem;

namespace GameContent;

/// <summary>
/// Scenarios and their catalogs can be played: kinds and outcomes that exist, references to scenarios, catalogs and
/// dialogue trees that are files, branches named once, minigame steps and fixed selectors that name existing branches,
/// a celebration branch for every goal celebration, catalog entries with readable requirements and known text kinds,
/// and match actions whose scenarios exist.
/// </summary>
internal sealed class ScenarioContentRule : IContentRule
{
    private const string Folder = "Scenarios";
    private const string Catalogs = Folder + "/Catalogs";
    private const string MatchConfig = MatchEngineConfig.ResourceName + ".json";
    private static readonly string[] choicePanels = [ScenarioPanels.ChoicePanel, ScenarioPanels.TimedChoicePanel, ScenarioPanels.CelebrationPanel];

    public string Name => "scenarios and catalogs";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        foreach (string file in check.JsonFiles(Folder))
        {
            // A null from Json fails this pattern too, so it is reported here and neither branch
            // below has to expect it.
            if (check.Json(file) is not JObject asset)
                check.Report(file, "", "A scenario or catalog file must hold one object.");
            else if (file.StartsWith(Catalogs + "/", StringComparison.Ordinal))
                Catalog(check, file, asset);
            else
                Scenario(check, file, asset);
        }

        // A missing configuration or a DefaultActions that is no array gives an empty loop, not a
        // report.
        foreach (var action in check.Json(MatchConfig)?["DefaultActions"] as JArray ?? [])
            Reference(check, MatchConfig, action, "Scenario", "scenario");
    }

    private static void Scenario(ContentCheck check, string file, JObject scenario)
    {
        // An absent Kind counts as Shooting, the default ScenarioData itself starts with.
        string kindText = ContentCheck.Text(scenario, "Kind") ?? nameof(ScenarioKind.Shooting);
        // TryParse alone also takes numbers and comma lists, so IsDefined refuses a sum without a
        // name: "Shooting, Minigame" gives 3, which is Both and passes, while "Shooting, Filler"
        // gives 5 and is reported. Text that does not parse leaves the kind at None, so Branches
        // then asks for no minigame steps.
        if (!Enum.TryParse<ScenarioKind>(kindText, out var kind) || !Enum.IsDefined(kind))
            check.Report(file, "Kind", $"'{kindText}' is no scenario kind.");
        foreach (string link in new[] { "LeadIn", "SuccessFollowUp", "FailureFollowUp" })
            Reference(check, file, scenario, link, "scenario");
        Reference(check, file, scenario, "Catalog", "catalog");
        if (ContentCheck.Text(scenario, "ChoicePanelId") is { Length: > 0 } panel && !choicePanels.Contains(panel))
            check.Report(file, "ChoicePanelId", $"'{panel}' is no choice panel (known: {string.Join(", ", choicePanels)}).");
        Reference(check, file, scenario, "FallbackOutcomeDialogue", "dialogue tree");
        foreach (var dialogue in (scenario["OutcomeDialogues"] as JObject)?.Properties() ?? [])
        {
            if (!Enum.TryParse<ScenarioOutcome>(dialogue.Name, out _))
                check.Report(file, dialogue, $"'{dialogue.Name}' is no scenario outcome.");
            // The loop body runs only when OutcomeDialogues is an object, which is why the
            // null-forgiving operator holds.
            Reference(check, file, scenario["OutcomeDialogues"]!, dialogue.Name, "dialogue tree");
        }

        Branches(check, file, scenario, kind);
    }

    private static void Branches(ContentCheck check, string file, JObject scenario, ScenarioKind kind)
    {
        var indices = new HashSet<int>();
        foreach (var branch in scenario["Branches"] as JArray ?? [])
        {
            // A missing Index counts as 0, so a branch without one clashes with a branch numbered
            // 0. ScenarioData.FindBranch returns the first match, which leaves a later duplicate
            // out of reach.
            if (!indices.Add(branch["Index"]?.Value<int>() ?? 0))
                check.Report(file, branch, "Two branches have this index; only the first could ever be taken.");
        }

        var steps = scenario["MinigameSteps"] as JArray ?? [];
        // Tests the bit rather than the exact kind, so Both (3) and All (7) need steps as well.
        if ((kind & ScenarioKind.Minigame) != 0 && steps.Count == 0)
            check.Report(file, "MinigameSteps", "A minigame scenario has no minigame step.");
        foreach (var step in steps)
        {
            if (string.IsNullOrEmpty(ContentCheck.Text(step, "MinigameTemplate")))
                check.Report(file, step, "The step names no minigame template.");
            foreach (string result in new[] { "SuccessBranch", "FailureBranch" })
            {
                // A result left out reads as 0, the default of the step's int property, and passes
                // only if the scenario has a branch 0.
                if (!indices.Contains(step[result]?.Value<int>() ?? 0))
                    check.Report(file, step, $"The {result} is no branch of the scenario.");
            }
        }

        var selector = scenario["BranchSelector"];
        string? selectorKind = ContentCheck.Text(selector, KindJsonConverter<ScenarioBranchSelector>.KindProperty);
        // A scenario without a selector is valid, because ScenarioData then keeps its
        // FirstBranchSelector.
        if (selector is not null && !KindJsonConverter<ScenarioBranchSelector>.TryGetKind(selectorKind, out _))
            check.Report(file, selector, $"'{selectorKind}' is no branch selector.");
        if (selectorKind == nameof(FixedBranchSelector) && !indices.Contains(selector?["BranchIndex"]?.Value<int>() ?? 0))
            check.Report(file, selector!, "The fixed branch is no branch of the scenario.");
        // What follows concerns the celebration selector alone; a check for every scenario must go
        // above this return.
        if (selectorKind != nameof(CelebrationBranchSelector))
            return;
        foreach (string celebration in EquipmentManager.defaultGoalCelebrations)
        {
            // The name must yield a number, and that number must be the Index of a branch.
            if (!GoalCelebrationNumber.TryParse(celebration, out int number) || !indices.Contains(number))
                check.Report(file, "Branches", $"The goal celebration '{celebration}' has no branch.");
        }
    }

    private static void Catalog(ContentCheck check, string file, JObject catalog)
    {
        foreach (var entry in catalog["Entries"] as JArray ?? [])
        {
            // Skipped after the report, since reading a property by name from a plain value or an
            // array throws in Json.NET.
            if (entry is not JObject)
            {
                check.Report(file, entry, "The entry is no object.");
                continue;
            }

            Reference(check, file, entry, "Dialogue", "dialogue tree");
            // An absent time passes; only a written value of 0 or less is reported.
            if (entry["DialogueTime"] is { } time && time.Value<float>() <= 0f)
                check.Report(file, entry, "The dialogue time must lie above 0: it divides the text length.");
            string? textKind = ContentCheck.Text(entry["DisplayText"], KindJsonConverter<ScenarioText>.KindProperty);
            if (entry["DisplayText"] is not null && !KindJsonConverter<ScenarioText>.TryGetKind(textKind, out _))
                check.Report(file, entry, $"'{textKind}' is no scenario text kind.");
            Requirements(check, file, entry);
        }
    }

    private static void Requirements(ContentCheck check, string file, JToken entry)
    {
        if (ContentCheck.Text(entry, "RequirementsJson") is not { Length: > 0 } json)
            return;
        try
        {
            // Deserialized only to see whether it throws; the resulting set is discarded.
            JsonConvert.DeserializeObject<RequirementSet>(json);
        }
        catch (JsonException e)
        {
            check.Report(file, entry, $"The requirements do not read: {e.Message}");
        }
    }

    private static void Reference(ContentCheck check, string file, JToken owner, string property, string what)
    {
        // Authored paths carry no extension, so "Scenarios/OneOnOne" is looked up as
        // "Scenarios/OneOnOne.json". A property without text is an optional link left out and
        // passes.
        if (ContentCheck.Text(owner, property) is { } path && !check.Exists(path + ".json"))
            check.Report(file, owner, $"The {what} '{path}' of {property} is no file.");
    }
}
