/*
 * Turns dialogue requests into HTTP calls and their answers into replies. The public operations
 * build a path with a query or JSON body and pass it to Get or Post, which read the current
 * settings on each call and send through WebRequestHelper. Reply then maps the result, using Read
 * to parse and clean the body. The class keeps no state, so calls need no order.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DialogNetwork;

/// <summary>
/// The client of the old dialogue service, which serves dialogue by NPC, category and language. No flow of the game
/// calls it. With no address set nothing is requested; failures and malformed answers give a reply with only a status.
/// </summary>
public static class DialogNetworkServiceOld
{
    /// <summary>Time-out of every request, in seconds.</summary>
    public const int TimeoutSeconds = 5;

    /// <summary>The longest line or option text kept.</summary>
    public const int MaxTextLength = 2000;

    /// <summary>
    /// Only 200 counts as healthy; another success code such as 204 gives false.
    /// </summary>
    public static async Task<bool> CheckHealth() => (await Get("health/", null)).status == 200;

    /// <summary>
    /// Completes alike whether or not the reset succeeded, as the result is dropped.
    /// </summary>
    public static async Task ResetDatabase() => await Post("reset_db/", "");

    /// <summary>
    /// The id is escaped to stay one path segment: "a/b" is sent as "dialog/a%2Fb".
    /// </summary>
    public static async Task<DialogServiceReply> GetDialog(DialogQuery request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Reply(await Get("dialog/" + Uri.EscapeDataString(request.npcId ?? ""), request.ToQueryString()));
    }

    public static async Task<DialogServiceReply> RequestDialog(DialogRequestBody request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Reply(await Post("dialog/", JsonConvert.SerializeObject(request, Formatting.None)));
    }

    public static async Task<DialogServiceReply> SendDialogResponse(DialogResponseBody request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Reply(await Post("dialog/response/", JsonConvert.SerializeObject(request, Formatting.None)));
    }

    /// <summary>The headers of every request: none.</summary>
    public static Dictionary<string, string> GetHeaders() => [];

    /// <summary>
    /// The query is appended as it stands, so callers escape its values first, as ToQueryString
    /// does.
    /// </summary>
    public static Task<WebResult> Get(string path, string? query)
    {
        var settings = NpcAiSettings.Current;
        if (!settings.IsDialogServiceConfigured)
            return Task.FromResult(NotConfigured());
        // No separator is added, and the paths used here start without a slash, so the base
        // address must end in one.
        string url = settings.DialogServiceBaseUrl + path;
        if (!string.IsNullOrEmpty(query))
            url += "?" + query;
        return WebRequestHelper.Send(HttpMethod.Get, url, path, GetHeaders(), null, TimeoutSeconds, "GetRequest");
    }

    public static Task<WebResult> Post(string path, string body)
    {
        var settings = NpcAiSettings.Current;
        if (!settings.IsDialogServiceConfigured)
            return Task.FromResult(NotConfigured());
        return WebRequestHelper.Send(HttpMethod.Post, settings.DialogServiceBaseUrl + path, path, GetHeaders(), body ?? "", TimeoutSeconds, "PostRequest");
    }

    private static WebResult NotConfigured() =>
        new(WebRequestResult.NotConfigured, "The old dialogue service is not set up: give its address in " + NpcAiSettings.FileName + " or in " + NpcAiSettings.DialogUrlVariable + ".");

    /// <summary>
    /// Even a 201 gives a reply with only its status; the body is read for 200 alone.
    /// </summary>
    private static DialogServiceReply Reply(WebResult result)
    {
        if (result.status != 200)
            return new DialogServiceReply { statusCode = result.status };
        if (Read(result.text) is { } reply)
        {
            // Set after parsing, so a statusCode inside the body cannot replace the real one.
            reply.statusCode = 200;
            return reply;
        }

        // Logs the length, not the text, which keeps the service's content out of the log.
        LogChannel.Warning("AI Dialogue", $"The old dialogue service answered 200 with {result.text.Length} characters that are not a dialogue reply.");
        return new DialogServiceReply { statusCode = WebRequestResult.DataProcessingError };
    }

    /// <summary>
    /// Returns null for anything but a JSON object that fits the reply, such as an array or a score
    /// too large for an int; one bad field rejects the whole answer.
    /// </summary>
    private static DialogServiceReply? Read(string text)
    {
        try
        {
            if (JToken.Parse(text) is not JObject json || json.ToObject<DialogServiceReply>() is not { } reply)
                return null;
            reply.dialogId = RemoteText.Clean(reply.dialogId, 200);
            reply.text = RemoteText.Clean(reply.text, MaxTextLength);
            // JSON may hold a null list or null entries; both are removed here because the loop
            // below dereferences each option.
            reply.options = (reply.options ?? []).Where(o => o is not null).ToList();
            foreach (var option in reply.options)
                option.text = RemoteText.Clean(option.text, MaxTextLength);
            return reply;
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }
}
