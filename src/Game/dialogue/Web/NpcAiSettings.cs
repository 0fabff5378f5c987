using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;

namespace DialogNetwork;

/// <summary>
/// Where the NPC-AI, time and old dialogue services live and the gateway key, read from <see cref="FileName"/> in the
/// save root with environment variables over it. None of it is in the repository or the build, and the key is never logged.
/// </summary>
public sealed record NpcAiSettings
{
    /// <summary>The settings file in the save root.</summary>
    public const string FileName = "NpcAiSettings.json";

    public const string UrlVariable = "TOUCHLINE_NPCAI_URL";
    public const string TimeUrlVariable = "TOUCHLINE_NPCAI_TIME_URL";
    public const string KeyVariable = "TOUCHLINE_NPCAI_KEY";
    public const string DialogUrlVariable = "TOUCHLINE_DIALOG_URL";

    private const string Channel = "AI Dialogue";

    private static NpcAiSettings? current;

    static NpcAiSettings() => ProcessStatics.OnReset(() => current = null);

    /// <summary>Base address of the NPC-AI service, without a trailing separator; empty when not set up.</summary>
    public string NpcAiBaseUrl { get; init; } = "";

    /// <summary>Base address of the time service; the NPC-AI address when not given.</summary>
    public string TimeServiceBaseUrl { get; init; } = "";

    /// <summary>Base address of the old dialogue service, ending with a separator; empty when not set up.</summary>
    public string DialogServiceBaseUrl { get; init; } = "";

    /// <summary>The gateway subscription key; empty sends no key header.</summary>
    public string SubscriptionKey { get; init; } = "";

    /// <summary>The two three-character separators of the request key, as agreed with the service.</summary>
    public string KeySeparatorA { get; init; } = "|:|";

    public string KeySeparatorB { get; init; } = ":|:";

    /// <summary>The default time for one more chat of the shared allowance.</summary>
    public static readonly TimeSpan DefaultChatRefillPeriod = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The real time after which the shared chat allowance gains one chat. Each chat is a paid request to the service,
    /// so a deployment that must limit its cost sets a longer period ("chatRefillSeconds" in the file).
    /// </summary>
    public TimeSpan ChatRefillPeriod { get; init; } = DefaultChatRefillPeriod;

    /// <summary>Whether the NPC-AI service has an address; without one nothing is requested.</summary>
    public bool IsNpcAiConfigured => NpcAiBaseUrl.Length > 0;

    public bool IsTimeServiceConfigured => TimeServiceBaseUrl.Length > 0;

    public bool IsDialogServiceConfigured => DialogServiceBaseUrl.Length > 0;

    /// <summary>The settings in force: read once from the save root and the environment, or as <see cref="Use"/> set them.</summary>
    public static NpcAiSettings Current => current ??= Load(Path.Combine(DataPaths.GetPersistentDataPath(), FileName), Environment.GetEnvironmentVariable);

    /// <summary>Replaces the settings in force (a developer pointing the game at a stand-in, tests).</summary>
    public static void Use(NpcAiSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        current = settings.Normalized();
    }

    /// <summary>Reads <paramref name="path"/> (missing is fine) and lays the variables <paramref name="environment"/> gives over it.</summary>
    public static NpcAiSettings Load(string path, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var settings = ReadFile(path);
        settings = settings with
        {
            NpcAiBaseUrl = Pick(environment(UrlVariable), settings.NpcAiBaseUrl),
            TimeServiceBaseUrl = Pick(environment(TimeUrlVariable), settings.TimeServiceBaseUrl),
            DialogServiceBaseUrl = Pick(environment(DialogUrlVariable), settings.DialogServiceBaseUrl),
            SubscriptionKey = Pick(environment(KeyVariable), settings.SubscriptionKey),
        };
        return settings.Normalized();
    }

    // Most installations have no file: the library's token objects, and the assemblies they load, are reached only when there is one.
    private static NpcAiSettings ReadFile(string path) => File.Exists(path) ? ReadExisting(path) : new NpcAiSettings();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static NpcAiSettings ReadExisting(string path)
    {
        try
        {
            var json = JObject.Parse(File.ReadAllText(path));
            var defaults = new NpcAiSettings();
            return new NpcAiSettings
            {
                NpcAiBaseUrl = Text(json, "npcAiBaseUrl"),
                TimeServiceBaseUrl = Text(json, "timeServiceBaseUrl"),
                DialogServiceBaseUrl = Text(json, "dialogServiceBaseUrl"),
                SubscriptionKey = Text(json, "subscriptionKey"),
                KeySeparatorA = Separator(json, "keySeparatorA", defaults.KeySeparatorA, path),
                KeySeparatorB = Separator(json, "keySeparatorB", defaults.KeySeparatorB, path),
                ChatRefillPeriod = RefillPeriod(json, path),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The message names the file and the fault only: it never quotes the content, which holds the key.
            LogChannel.Warning(Channel, $"The NPC-AI settings in '{path}' cannot be read ({e.GetType().Name}); the NPC-AI service is not set up.");
            return new NpcAiSettings();
        }
    }

    private static string Text(JObject json, string name) =>
        json.GetValue(name, StringComparison.OrdinalIgnoreCase) is JValue { Type: JTokenType.String } value ? (string?)value ?? "" : "";

    private static string Separator(JObject json, string name, string fallback, string path)
    {
        string value = Text(json, name);
        if (value.Length == 0)
            return fallback;
        if (value.Length == 3)
            return value;
        LogChannel.Warning(Channel, $"'{name}' in '{path}' is not three characters long; the default is used.");
        return fallback;
    }

    // Whole seconds from one second to a day; anything else keeps the default, as a zero period would divide by zero.
    private static TimeSpan RefillPeriod(JObject json, string path)
    {
        var token = json.GetValue("chatRefillSeconds", StringComparison.OrdinalIgnoreCase);
        if (token is null)
            return DefaultChatRefillPeriod;
        if (token is JValue { Type: JTokenType.Integer or JTokenType.Float } number && number.Value<double>() is >= 1 and <= 86400 and var seconds)
            return TimeSpan.FromSeconds(Math.Floor(seconds));
        LogChannel.Warning(Channel, $"'chatRefillSeconds' in '{path}' is not a number of seconds from 1 to 86400; the default of {DefaultChatRefillPeriod.TotalSeconds} s is used.");
        return DefaultChatRefillPeriod;
    }

    private static string Pick(string? variable, string fromFile) => string.IsNullOrWhiteSpace(variable) ? fromFile : variable;

    private NpcAiSettings Normalized()
    {
        string npcAi = Address(NpcAiBaseUrl, "npcAiBaseUrl").TrimEnd('/');
        string time = Address(TimeServiceBaseUrl, "timeServiceBaseUrl").TrimEnd('/');
        string dialog = Address(DialogServiceBaseUrl, "dialogServiceBaseUrl");
        if (dialog.Length > 0 && !dialog.EndsWith('/'))
            dialog += "/";
        return this with
        {
            NpcAiBaseUrl = npcAi,
            TimeServiceBaseUrl = time.Length > 0 ? time : npcAi,
            DialogServiceBaseUrl = dialog,
            SubscriptionKey = SubscriptionKey.Trim(),
        };
    }

    // Only absolute http(s) addresses are used: anything else would fail on every request, so it counts as not set up.
    private static string Address(string value, string name)
    {
        string trimmed = value.Trim();
        if (trimmed.Length == 0)
            return "";
        if (Uri.TryCreate(trimmed, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return trimmed;
        LogChannel.Warning(Channel, $"The {name} setting is not an http or https address; that service is not set up.");
        return "";
    }

    // The key is left out so that a record printed by mistake cannot leak it.
    public override string ToString() =>
        $"{{ NpcAiBaseUrl = {NpcAiBaseUrl}, TimeServiceBaseUrl = {TimeServiceBaseUrl}, DialogServiceBaseUrl = {DialogServiceBaseUrl}, SubscriptionKey = {(SubscriptionKey.Length > 0 ? "(set)" : "(none)")}, ChatRefillPeriod = {ChatRefillPeriod} }}";
}
