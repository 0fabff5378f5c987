using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace GameContent;

/// <summary>
/// Checks a content folder (laid out as content/) against itself and against what the code registers and names. Every
/// JSON file must read; then each rule of <see cref="Rules"/> reports what is wrong, naming the file and the entry.
/// Nothing is changed or loaded into the game. Run it once the game's scenes and UI content are registered, as at start-up.
/// </summary>
public sealed class ContentCheck
{
    private static readonly JsonLoadSettings loadSettings = new()
    {
        LineInfoHandling = LineInfoHandling.Load,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    private readonly Dictionary<string, JToken?> read = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> problems = [];

    private ContentCheck(string contentRoot, SceneManager scenes)
    {
        ContentRoot = contentRoot;
        Scenes = scenes;
    }

    private static readonly List<IContentRule> gameRules = FindRules();

    /// <summary>The rules <see cref="Run"/> applies: every <see cref="IContentRule"/> of the game, by type name.</summary>
    public static IReadOnlyList<ContentRule> Rules { get; } = [.. gameRules.Select(r => new ContentRule(r.Name, r.Check))];

    /// <summary>The files whose "$type" names are classes of the game, as the rules declare them; every other "$type" is a requirement kind.</summary>
    public static IReadOnlySet<string> TypedFiles { get; } = gameRules.SelectMany(r => r.TypedFiles).ToHashSet(StringComparer.Ordinal);

    public string ContentRoot { get; }

    /// <summary>The scenes as the game registers them.</summary>
    public SceneManager Scenes { get; }

    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>Checks <paramref name="contentRoot"/> with <paramref name="rules"/> (by default all of <see cref="Rules"/>); empty when all is well.</summary>
    public static IReadOnlyList<ContentProblem> Run(string contentRoot, SceneManager scenes, IEnumerable<ContentRule>? rules = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(contentRoot);
        ArgumentNullException.ThrowIfNull(scenes);
        var check = new ContentCheck(contentRoot, scenes);
        if (!Directory.Exists(contentRoot))
        {
            check.Report(contentRoot, "", "The content folder does not exist.");
            return check.problems;
        }

        foreach (string file in check.JsonFiles())
            check.Json(file);
        foreach (var rule in rules ?? Rules)
            rule.Check(check);
        return check.problems;
    }

    /// <summary>The string constants of <paramref name="type"/> (those <paramref name="which"/> picks): the values the code names, with the field that names each.</summary>
    public static IEnumerable<(string Value, string Source)> Constants(Type type, Func<FieldInfo, bool>? which = null) =>
        type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && (which is null || which(f)))
            .Select(f => ((string)f.GetRawConstantValue()!, $"{type.Name}.{f.Name}")); // a string literal field has a string value

    /// <summary>Where <paramref name="token"/> stands: its JSON path and line, for a problem's entry.</summary>
    public static string Where(JToken token)
    {
        string path = token.Path.Length == 0 ? "(top level)" : token.Path;
        return token is IJsonLineInfo line && line.HasLineInfo() ? $"{path} (line {line.LineNumber})" : path;
    }

    /// <summary>The text of a string property, or null when it is missing or not a string.</summary>
    public static string? Text(JToken? owner, string property) =>
        owner is JObject o && o[property] is { Type: JTokenType.String } value ? (string?)value : null;

    public void Report(string file, string entry, string message) => problems.Add(new ContentProblem(file, entry, message));

    public void Report(string file, JToken at, string message) => Report(file, Where(at), message);

    public bool Exists(string file) => File.Exists(FullPath(file));

    /// <summary>The JSON files under <paramref name="folder"/> (all of them by default), relative to the content folder with "/" between names.</summary>
    public IEnumerable<string> JsonFiles(string folder = "")
    {
        string from = FullPath(folder);
        if (!Directory.Exists(from))
            return [];
        return Directory.EnumerateFiles(from, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ContentRoot, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The file read as JSON; null, and reported once, when it is missing or does not read.</summary>
    public JToken? Json(string file)
    {
        if (read.TryGetValue(file, out var known))
            return known;
        JToken? token = null;
        try
        {
            token = JToken.Parse(File.ReadAllText(FullPath(file)), loadSettings);
        }
        catch (FileNotFoundException)
        {
            Report(file, "", "The file is missing.");
        }
        catch (JsonException e)
        {
            Report(file, "", $"The file is not valid JSON: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Report(file, "", $"The file could not be read: {e.Message}");
        }

        read[file] = token;
        return token;
    }

    /// <summary>The file's text; null, and reported, when it is missing.</summary>
    public string? ReadText(string file)
    {
        if (Json(file) is null)
            return null;
        return File.ReadAllText(FullPath(file));
    }

    private string FullPath(string file) => Path.Combine(ContentRoot, file);

    private static List<IContentRule> FindRules() =>
        [.. typeof(IContentRule).Assembly.GetTypes()
            .Where(t => typeof(IContentRule).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (IContentRule)Activator.CreateInstance(t, nonPublic: true)!)]; // every rule has a parameterless constructor
}
