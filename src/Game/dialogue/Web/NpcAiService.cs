using System.Security.Cryptography;
using Managers;
using NetworkChecker;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DialogNetwork;

/// <summary>
/// The client of the NPC-AI service (start, send and summarize a conversation) and of the time service. With no address
/// in <see cref="NpcAiSettings"/> nothing is requested and the reply says so (<see cref="WebRequestResult.NotConfigured"/>).
/// A malformed answer gives <see cref="WebRequestResult.DataProcessingError"/>; no call raises for what the service sends.
/// </summary>
public static class NpcAiService
{
    /// <summary>Time-out of every request, in seconds.</summary>
    public const int TimeoutSeconds = 10;

    /// <summary>The most a single reply may move an NPC's social score, either way.</summary>
    public const float MaxSocialScoreDelta = 5f;

    /// <summary>The most history entries sent; older ones are left out (a leading context entry is kept).</summary>
    public const int MaxHistoryEntries = 40;

    internal const string StartPath = "api/Npc/start-conversation/";
    internal const string SendPath = "api/Npc/send-conversation/";
    internal const string SummaryPath = "api/Npc/summary-conversation/";
    internal const string TimePath = "api/time/utc-now";

    private const string Channel = "AI Dialogue";

    /// <summary>The text a reply gets when the service answered 200 with something that is not a reply.</summary>
    public const string MalformedReplyText = "Data Processing Error: the answer is not a reply of the NPC-AI service.";

    public static Task<NpcAiReply> StartConversation(string npcId, string language, string topic, IReadOnlyList<ChatHistoryEntry>? conversationHistory) =>
        Converse(StartPath, npcId, null, RemoteText.MaxReplyLength, Body(topic, language, null, conversationHistory));

    public static Task<NpcAiReply> SendConversation(string npcId, string language, string topic, string message, IReadOnlyList<ChatHistoryEntry>? conversationHistory) =>
        Converse(SendPath, npcId, "SendMessage", RemoteText.MaxReplyLength, Body(topic, language, message ?? "", conversationHistory));

    public static Task<NpcAiReply> SummarizeConversation(string npcId, string language, string topic, IReadOnlyList<ChatHistoryEntry>? conversationHistory) =>
        Converse(SummaryPath, npcId, "GenerateSummary", RemoteText.MaxSummaryLength, Body(topic, language, null, conversationHistory));

    /// <summary>The time service's answer; a failed exchange or a malformed answer gives a response with only its status set.</summary>
    public static Task<ServerTimeResponse> GetServerTime() => GetServerTime(quiet: false);

    /// <summary>As <see cref="GetServerTime()"/>; <paramref name="quiet"/> leaves failures to the poller, which logs a change once.</summary>
    internal static async Task<ServerTimeResponse> GetServerTime(bool quiet)
    {
        var settings = NpcAiSettings.Current;
        if (!settings.IsTimeServiceConfigured)
            return new ServerTimeResponse { StatusCode = WebRequestResult.NotConfigured };
        var result = await WebRequestHelper.Get(settings.TimeServiceBaseUrl, TimePath, BuildHeaders(), "", TimeoutSeconds, quiet);
        if (result.status != 200)
        {
            // The result's text is the helper's error line, never the answer's body.
            if (!quiet)
                LogChannel.Warning(Channel, $"Get time request returned with status : {result.status}, message : {result.text}");
            return new ServerTimeResponse { StatusCode = result.status };
        }

        if (ReadServerTime(result.text) is { } time)
            return time with { StatusCode = 200 };
        if (!quiet)
            LogChannel.Warning(Channel, $"Get time request returned with status : {WebRequestResult.DataProcessingError}, message : the answer of {result.text.Length} characters is not a time answer");
        return new ServerTimeResponse { StatusCode = WebRequestResult.DataProcessingError };
    }

    /// <summary>The four headers every request carries, in order; the key header only when a key is set.</summary>
    public static Dictionary<string, string> BuildHeaders()
    {
        var headers = new Dictionary<string, string>
        {
            ["apiKey"] = BuildRequestKey(),
            ["macAddress"] = GetMacAddress(),
            ["steamId"] = GetPlatformUserId(),
        };
        string key = GetSubscriptionKey();
        if (key.Length > 0)
            headers["Ocp-Apim-Subscription-Key"] = key;
        return headers;
    }

    /// <summary>The request key the service asks for, from this install's id and the last server timestamp (0 before the first).</summary>
    public static string BuildRequestKey()
    {
        long timestamp = ServiceLocator.TryGet<IServerTimeService>(out var time) ? time.GetServerTimestamp() : 0;
        return HashRequestKey(GetMacAddress(), GetPlatformUserId(), ((double)timestamp).ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>The MD5 digest of the three parts joined by the agreed separators, as 32 uppercase hexadecimal digits.</summary>
    public static string HashRequestKey(string mac, string platformId, string serverTime)
    {
        var settings = NpcAiSettings.Current;
        string joined = mac + settings.KeySeparatorA + platformId + settings.KeySeparatorB + serverTime;
#pragma warning disable CA5351 // the service's agreed request key, not a security measure
        return Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(joined)));
#pragma warning restore CA5351
    }

    /// <summary>This install's random id: the hardware address never leaves the machine.</summary>
    public static string GetMacAddress() => InstallId.Current;

    /// <summary>This install's random id: no platform account id leaves the machine.</summary>
    public static string GetPlatformUserId() => InstallId.Current;

    public static string GetSubscriptionKey() => NpcAiSettings.Current.SubscriptionKey;

    private static async Task<NpcAiReply> Converse(string operationPath, string npcId, string? logName, int maxLength, string body)
    {
        var settings = NpcAiSettings.Current;
        if (!settings.IsNpcAiConfigured)
            return new NpcAiReply(WebRequestResult.NotConfigured, WebRequestResult.NotConfiguredText, 0);

        string path = operationPath + Uri.EscapeDataString(npcId ?? "");
        // Sizes only: the body holds what the player typed.
        if (logName is not null)
            LogChannel.Info(Channel, $"{logName}: {Encoding.UTF8.GetByteCount(body)} bytes");
        var result = await WebRequestHelper.PostJson(settings.NpcAiBaseUrl, path, BuildHeaders(), body, TimeoutSeconds);
        if (result.status != 200)
            return new NpcAiReply(result.status, result.text, 0);
        if (logName is not null)
            LogChannel.Info(Channel, $"{logName} Response: status 200, {Encoding.UTF8.GetByteCount(result.text)} bytes");

        if (ReadReply(result.text) is not { } value)
        {
            LogChannel.Warning(Channel, $"{WebRequestHelper.PathOnly(operationPath)} answered 200 with {result.text.Length} characters that are not a reply.");
            return new NpcAiReply(WebRequestResult.DataProcessingError, MalformedReplyText, 0);
        }

        return new NpcAiReply(200, RemoteText.Clean(value.reply, maxLength), Bounded(value.socialScoreDelta));
    }

    private static float Bounded(float delta) =>
        float.IsFinite(delta) ? Math.Clamp(delta, -MaxSocialScoreDelta, MaxSocialScoreDelta) : 0f;

    internal static string Body(string topic, string language, string? message, IReadOnlyList<ChatHistoryEntry>? history)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text) { Formatting = Formatting.None })
        {
            json.WriteStartObject();
            json.WritePropertyName("topic");
            json.WriteValue(topic ?? "");
            json.WritePropertyName("language");
            json.WriteValue(language ?? "");
            if (message is not null)
            {
                json.WritePropertyName("message");
                json.WriteValue(message);
            }

            json.WritePropertyName("conversationHistory");
            json.WriteStartArray();
            foreach (var entry in Sendable(history))
            {
                json.WriteStartObject();
                json.WritePropertyName("role");
                json.WriteValue(entry.role ?? "");
                json.WritePropertyName("content");
                json.WriteValue(entry.content ?? "");
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return text.ToString();
    }

    /// <summary>
    /// The entries sent: a context line repeated word for word is sent once, and past <see cref="MaxHistoryEntries"/>
    /// only the newest are sent, after the first entry when that one is the context.
    /// </summary>
    internal static List<ChatHistoryEntry> Sendable(IReadOnlyList<ChatHistoryEntry>? history)
    {
        var kept = new List<ChatHistoryEntry>();
        if (history is null)
            return kept;
        var contexts = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in history)
        {
            if (entry is null)
                continue;
            if (entry.role == "system" && !contexts.Add(entry.content ?? ""))
                continue;
            kept.Add(entry);
        }

        if (kept.Count <= MaxHistoryEntries)
            return kept;
        bool keepContext = kept[0].role == "system";
        var newest = kept.GetRange(kept.Count - (MaxHistoryEntries - (keepContext ? 1 : 0)), MaxHistoryEntries - (keepContext ? 1 : 0));
        if (keepContext)
            newest.Insert(0, kept[0]);
        return newest;
    }

    // The envelope's keys and the value's keys are matched regardless of letter case.
    internal static NpcAiReplyValue? ReadReply(string text)
    {
        try
        {
            if (JToken.Parse(text) is not JObject envelope
                || envelope.GetValue("Value", StringComparison.OrdinalIgnoreCase) is not JObject value
                || value.GetValue("reply", StringComparison.OrdinalIgnoreCase) is not JValue { Type: JTokenType.String } reply)
                return null;
            float delta = value.GetValue("socialScoreDelta", StringComparison.OrdinalIgnoreCase) switch
            {
                JValue { Type: JTokenType.Float or JTokenType.Integer } number => number.Value<float>(),
                null or JValue { Type: JTokenType.Null } => 0f,
                _ => float.NaN,
            };
            return float.IsNaN(delta) ? null : new NpcAiReplyValue((string?)reply ?? "", delta);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    // A time without a zone is the server's UTC, not this machine's local time.
    private static DateTime AsUtc(DateTime time) =>
        time.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : time.ToUniversalTime();

    internal static ServerTimeResponse? ReadServerTime(string text)
    {
        try
        {
            if (JToken.Parse(text) is not JObject json)
                return null;
            var utc = json.GetValue("UtcNow", StringComparison.OrdinalIgnoreCase);
            var stamp = json.GetValue("Timestamp", StringComparison.OrdinalIgnoreCase);
            if (utc is not JValue { Type: JTokenType.Date or JTokenType.String } || stamp is not JValue { Type: JTokenType.Integer or JTokenType.Float })
                return null;
            var ip = json.GetValue("YourIp", StringComparison.OrdinalIgnoreCase);
            return new ServerTimeResponse
            {
                UtcNow = AsUtc(utc.Value<DateTime>()),
                Timestamp = stamp.Value<long>(),
                YourIp = ip is JValue { Type: JTokenType.String } ? RemoteText.Clean((string?)ip, 64) : null,
            };
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
