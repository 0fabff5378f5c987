/*
 * Checks the NPC library's raw JSON tokens instead of the loaded asset, because loading would fill
 * absent fields with defaults and drop unknown ones without a trace. The check first walks the
 * whole tree against the serializer's contracts to find unread properties, then examines figures,
 * definitions and pools. Figures go first, since the set of paths they yield is what the templates
 * of definitions and pools are looked up in. Problems are reported to the ContentCheck passed
 * through the methods and the walk continues, so one run can list many of them. The static fields
 * are only read, so no state carries over between runs.
 */
using System.Collections;
using FootballSystem;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using util.NPCSystem;

namespace GameContent;

/// <summary>
/// The NPC library reads as the game reads it: no field the game does not know, ids and pool themes of their own, every
/// theme a world asks for, names in every language for every country, stations in worlds that have NPCs, figures and
/// level tables that exist and hold.
/// </summary>
internal sealed class NPCLibraryRule : IContentRule
{
    private const string File = NPCLibraryAsset.ResourceName + ".json";

    /// <summary>
    /// Gives the serializer's own view of a type's members, so property names are judged by the
    /// contract and not by a list kept here.
    /// </summary>
    private static readonly DefaultContractResolver contracts = new();
    /// <summary>
    /// The comparison is case-sensitive, so "Male" is reported while "male" passes.
    /// </summary>
    private static readonly HashSet<string> genders = ["male", "female"];
    private static readonly HashSet<string> outfits = ["casual", "kit", "work", "sport", "smart"];

    public string Name => "NPC library";

    /// <summary>
    /// Forwards to the static method, which can also be called without an instance of the rule.
    /// </summary>
    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        // Two cases end here: a file that yields no token is left without a report by this rule,
        // while one that holds something other than an object, such as an array, is reported.
        if (check.Json(File) is not JObject root)
        {
            if (check.Json(File) is not null)
                check.Report(File, "", "The library must be one object.");
            return;
        }

        Fields(check, root, typeof(NPCLibraryAsset));
        // A missing list counts as an empty one: with no "figures", every template path named
        // later is reported, and with no "pools", every theme is.
        var figures = CheckFigures(check, root["figures"] as JArray ?? []);
        CheckDefinitions(check, root["npcDefinitions"] as JArray ?? [], figures);
        CheckPools(check, root["pools"] as JArray ?? [], figures);
    }

    /// <summary>
    /// Returns the figures' full paths, the form in which records and pools name them: a figure
    /// called "guard" becomes "NPC/Figures/guard". A nameless figure adds nothing, so no path can
    /// match it.
    /// </summary>
    private static HashSet<string> CheckFigures(ContentCheck check, JArray figures)
    {
        var firstByName = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var figure in figures)
        {
            string? name = ContentCheck.Text(figure, "name");
            // TryAdd keeps the first holder of a name and fails for later ones, so the report can
            // point from the duplicate back to the first.
            if (string.IsNullOrEmpty(name))
                check.Report(File, figure, "The figure has no name.");
            else if (!firstByName.TryAdd(name, ContentCheck.Where(figure)))
                check.Report(File, figure, $"The figure name '{name}' is taken already, by {firstByName[name]}.");
            if (ContentCheck.Text(figure, "gender") is { } gender && !genders.Contains(gender))
                check.Report(File, figure, $"The gender '{gender}' is not one of {string.Join(", ", genders)}.");
            if (ContentCheck.Text(figure, "outfit") is { } outfit && !outfits.Contains(outfit))
                check.Report(File, figure, $"The outfit '{outfit}' is not one of {string.Join(", ", outfits)}.");
            // The type is tested before the cast, so text in this field never reaches the
            // conversion. Both bounds are allowed: 0.5 and 2.5 pass, 2.6 is reported, and a figure
            // without a height is not judged.
            if (figure["height"] is { } height && height.Type is JTokenType.Float or JTokenType.Integer && (float)height is < 0.5f or > 2.5f)
                check.Report(File, figure, $"The height {(float)height} m is no person's.");
            Colours(check, figure, "skin", "hair", "top", "bottom");
        }

        return [.. firstByName.Keys.Select(NPCFigureTemplate.PathOf)];
    }

    private static void CheckDefinitions(ContentCheck check, JArray definitions, HashSet<string> figures)
    {
        // The text tables are gathered once for all NPCs. Dropping those that are not objects here
        // is what lets CheckName use the texts without a null test.
        var tables = check.JsonFiles(Localization.TablesFolder).Select(f => (File: f, Texts: check.Json(f) as JObject)).Where(t => t.Texts != null).ToList();
        var firstById = new Dictionary<string, string>(StringComparer.Ordinal);
        // Shared by all definitions and keyed by scene and station together, so the same station
        // id may occur in two different scenes but only once in each.
        var stations = new Dictionary<(string, string), string>();
        foreach (var definition in definitions)
        {
            Fields(check, definition, typeof(NPCDefinitionAsset));
            // The remaining checks read from the record, so a definition without one gets this
            // single report and is passed over.
            if (definition["record"] is not JObject record)
            {
                check.Report(File, definition, "The definition has no record.");
                continue;
            }

            string where = ContentCheck.Where(definition);
            string? id = ContentCheck.Text(record, "id");
            if (string.IsNullOrWhiteSpace(id))
                check.Report(File, record, "The NPC has no id, so nothing of it would be saved.");
            else if (!firstById.TryAdd(id, where))
                check.Report(File, record, $"The NPC id '{id}' is taken already, by {firstById[id]}; the second would never be found.");
            CheckName(check, record, tables);
            CheckStation(check, record, stations);
            // An empty or absent path is accepted; only a path that is given must match a figure.
            if (ContentCheck.Text(record, "templatePath") is { Length: > 0 } path && !figures.Contains(path))
                check.Report(File, record, $"The figure '{path}' is not among the library's figures.");
            CheckLevels(check, record["social"]?["levelThresholds"] as JArray);
            Colours(check, definition["portrait"], "skin", "hair", "shirt", "nameColor");
        }
    }

    /// <summary>
    /// Requires a name for each country in every table, and makes one report per table that lists
    /// all the countries it lacks.
    /// </summary>
    private static void CheckName(ContentCheck check, JObject record, List<(string File, JObject? Texts)> tables)
    {
        string? key = ContentCheck.Text(record, "nameKey");
        if (string.IsNullOrWhiteSpace(key))
        {
            check.Report(File, record, "The NPC has no name key.");
            return;
        }

        // A text counts as present under the key as written or with its white space removed: for
        // "Old Tom", either "Names/Old Tom/<country>" or "Names/OldTom/<country>" will do. The
        // report names the joined form.
        string joined = string.Concat(key.Where(c => !char.IsWhiteSpace(c)));
        foreach (var (table, texts) in tables)
        {
            var missing = Enum.GetNames<CountryCode>().Where(c => texts![$"Names/{key}/{c}"] is null && texts[$"Names/{joined}/{c}"] is null).ToList();
            if (missing.Count > 0)
                check.Report(File, record, $"There is no name 'Names/{joined}/<country>' in {table} for {string.Join(", ", missing)}; the name key would show.");
        }
    }

    private static void CheckStation(ContentCheck check, JObject record, Dictionary<(string, string), string> taken)
    {
        if (record["station"] is not JObject station)
        {
            check.Report(File, record, "The NPC has no station.");
            return;
        }

        string scene = ContentCheck.Text(station, "sceneName") ?? "";
        string stationId = ContentCheck.Text(station, "npcStationId") ?? "";
        // An unknown scene does not end the check; the station id is still tested and recorded
        // under that scene name.
        if (!NPCWorlds.Scenes.Contains(scene))
            check.Report(File, station, $"The scene '{scene}' is no world with NPC stations ({string.Join(", ", NPCWorlds.Scenes)}).");
        if (stationId.Length == 0)
            check.Report(File, station, "The station has no id.");
        else if (!taken.TryAdd((scene, stationId), ContentCheck.Where(record)))
            check.Report(File, station, $"The station '{stationId}' of {scene} is taken already, by {taken[(scene, stationId)]}.");
    }

    /// <summary>
    /// Friendship levels are tied to row positions, so the order of rows matters as much as their
    /// content. A record without a table is accepted, but an empty table is reported.
    /// </summary>
    private static void CheckLevels(ContentCheck check, JArray? rows)
    {
        if (rows is null)
            return;
        // Lets the first row hold any finite limit, since there is no row before it to exceed.
        float previous = float.NegativeInfinity;
        for (int i = 0; i < rows.Count; i++)
        {
            var level = rows[i]["level"];
            // A level may be written as its name or its number, but its value must equal the row
            // index: row 2 passes with 2 or with the name of the level whose value is 2.
            bool named = level is { Type: JTokenType.String } && Enum.TryParse<FriendshipLevel>((string?)level, out var read) && (int)read == i
                || level is { Type: JTokenType.Integer } && (int)level == i;
            if (!named)
                check.Report(File, rows[i], $"Row {i} must be the level {(FriendshipLevel)Math.Min(i, 4)}: one row per level, in ascending order.");
            // A missing or non-numeric limit becomes NaN so that the comparison below handles it
            // too.
            float limit = rows[i]["scoreLimit"] is { Type: JTokenType.Float or JTokenType.Integer } value ? (float)value : float.NaN;
            // Written as a negated "greater than" because comparisons with NaN are false: "limit
            // <= previous" would let a missing limit through. Equal limits fail as well, so 10,
            // 25, 25 is reported at the third row.
            if (!(limit > previous))
                check.Report(File, rows[i], $"The score limit {limit} does not rise above the row before it.");
            previous = limit;
        }

        if (rows.Count == 0)
            check.Report(File, rows, "The level table is empty.");
        else if (previous > NPCSocialData.ScoreCeiling)
            check.Report(File, rows, $"The last score limit {previous} is above {NPCSocialData.ScoreCeiling}, the highest score a save holds.");
    }

    private static void CheckPools(ContentCheck check, JArray pools, HashSet<string> figures)
    {
        var firstByTheme = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pool in pools)
        {
            // Only a known theme is recorded, so a misspelt one is reported here and its intended
            // theme is also reported as missing after the loop. The pool's categories are checked
            // either way.
            string theme = ContentCheck.Text(pool, "theme") ?? "";
            if (!NPCWorlds.Themes.Contains(theme))
                check.Report(File, pool, $"The theme '{theme}' is not one a world asks for ({string.Join(", ", NPCWorlds.Themes)}).");
            else if (!firstByTheme.TryAdd(theme, ContentCheck.Where(pool)))
                check.Report(File, pool, $"The theme '{theme}' is taken already, by {firstByTheme[theme]}; the second pool would never be used.");
            // Started anew for each pool, because a category name need only be unique within its
            // own pool.
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var category in pool["categories"] as JArray ?? [])
            {
                string name = ContentCheck.Text(category, "category") ?? "";
                // The name is the key under which a non-repeating pool remembers the figures it
                // handed out. A pool that repeats keeps no such count, so its categories may stay
                // nameless.
                if (name.Length == 0 && pool["nonRepeating"]?.Type == JTokenType.Boolean && (bool)pool["nonRepeating"]!)
                    check.Report(File, category, "A category of a non-repeating pool needs a name to count its figures under.");
                else if (name.Length > 0 && !names.Add(name))
                    check.Report(File, category, $"The category '{name}' is in the pool twice; only the first is asked.");
                var paths = category["templatePaths"] as JArray ?? [];
                if (paths.Count == 0)
                    check.Report(File, category, "The category has no figures, so it would give no stranger.");
                // The type test comes first so that only strings are cast and looked up; any other
                // token is reported as it stands.
                foreach (var path in paths.Where(p => p.Type != JTokenType.String || !figures.Contains((string)p!)))
                    check.Report(File, path, $"The figure '{path}' is not among the library's figures.");
            }
        }

        foreach (string theme in NPCWorlds.Themes.Where(t => !firstByTheme.ContainsKey(t)))
            check.Report(File, "pools", $"There is no pool of the theme '{theme}', which a world asks its strangers from.");
    }

    /// <summary>
    /// Uses the parser that portraits are drawn with, so a portrait colour that passes here is not
    /// replaced by white there. A colour that is not given is not reported.
    /// </summary>
    private static void Colours(ContentCheck check, JToken? owner, params string[] properties)
    {
        foreach (string property in properties)
        {
            if (ContentCheck.Text(owner, property) is { } text && !NPCPortraitArt.IsColour(text))
                check.Report(File, owner!, $"The {property} colour '{text}' is not a colour such as #RRGGBB.");
        }
    }

    // Reports each property the game would not read, then looks into the members that are the library's own types.
    private static void Fields(ContentCheck check, JToken? token, Type type)
    {
        // Tokens that are not objects, and types the serializer does not treat as objects, end the
        // descent. Recursion follows the JSON's own nesting, so it stops where the document does.
        if (token is not JObject obj || contracts.ResolveContract(type) is not JsonObjectContract contract)
            return;
        // An abstract type or interface does not say which fields are legal, so the object's
        // "kind" must name a concrete class in the assembly of NPCRecord that can be assigned to
        // it. That class's contract then replaces the declared one.
        bool byKind = type.IsAbstract || type.IsInterface;
        if (byKind)
        {
            string? kind = ContentCheck.Text(obj, "kind");
            var concrete = typeof(NPCRecord).Assembly.GetTypes().FirstOrDefault(t => t.Name == kind && type.IsAssignableFrom(t) && !t.IsAbstract);
            if (concrete is null)
            {
                check.Report(File, obj, $"The {type.Name} kind '{kind}' does not exist.");
                return;
            }

            contract = (JsonObjectContract)contracts.ResolveContract(concrete);
        }

        foreach (var property in obj.Properties())
        {
            // "kind" selects the class and need not be one of its fields, so it would otherwise be
            // reported as unknown.
            if (byKind && property.Name == "kind")
                continue;
            // Prefers an exact name and falls back to one that differs only in case, as the
            // serializer does when it reads.
            var member = contract.Properties.GetClosestMatchProperty(property.Name);
            // Members marked to be ignored count as unread: "spawnedIndices" in a pool or
            // "templates" in a category is reported although the class has such a field.
            if (member is null || member.Ignored || !member.Writable)
            {
                check.Report(File, property, $"'{property.Name}' is no field of {contract.UnderlyingType.Name}; the game would ignore it.");
                continue;
            }

            var memberType = member.PropertyType!; // every resolved member has a type
            var element = ElementOf(memberType);
            if (element is not null && IsOwn(element))
            {
                foreach (var item in property.Value as JArray ?? [])
                    Fields(check, item, element);
            }
            else if (IsOwn(memberType))
            {
                Fields(check, property.Value, memberType);
            }
        }
    }

    /// <summary>
    /// Takes the last type argument, which is the item of a list and the value of a dictionary.
    /// Strings are excluded because they are enumerable too.
    /// </summary>
    private static Type? ElementOf(Type type) =>
        type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type) && type.IsGenericType ? type.GetGenericArguments()[^1] : null;

    // The NPC system's own types; dialog branches and requirements are checked by their own rules' readers.
    private static bool IsOwn(Type type) => type.Namespace is { } ns && (ns == "util.NPCSystem" || ns.StartsWith("NPCBehaviorSystem", StringComparison.Ordinal));
}
